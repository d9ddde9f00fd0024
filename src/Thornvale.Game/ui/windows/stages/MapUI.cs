/*
 * Shows every scene as a cell. Initialize must create the cells before Refresh can fill them, and
 * a cell's position is also its scene's index in AllScene.
 */
namespace Thornvale.Game;

/// <summary>The map, on which the player travels to another scene.</summary>
[UI(UIType.Window)]
public sealed class MapUI : WindowUI
{
    private readonly Flow sceneGrid = new(gap: 8);

    public override void Refresh()
    {
        foreach (var (index, cell) in sceneGrid.Children.Cast<SceneSlot>().Index())
            cell.SetData(SceneCfg.AllScene[index], index);
    }

    protected override Node Template() =>
        new Dialog("地图", help: "Help_Map") { sceneGrid.InWell(maxHeight: 700) };

    protected internal override void Initialize() =>
        BalancePrefabs(() => new SceneSlot(), SceneCfg.AllScene.Count, sceneGrid);
}
