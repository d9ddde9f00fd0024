/*
 * Draws a building as a picture with an upgrade arrow in the corner and a name plate along the
 * bottom. SetData reads the level and the arrow's state from the local player at the moment of the
 * call, so the owner must call it again after either changes. A click opens the upgrade window for
 * the same building.
 */
namespace Thornvale.Game;

/// <summary>One building of the territory, with an arrow while it can be raised.</summary>
public sealed class BuildingSlot : Button
{
    private readonly Image picture = new Image().Square(100).At(Anchor.Top);
    private readonly Node canUpgrade = new Node { new Image("ui/ArrowUp", 22) }
        .On(Theme.Glass)
        .Square(28)
        .At(Anchor.TopRight);
    private readonly Label textLevel = new("", Theme.Small with { Color = Theme.Gold, Bold = true });
    private readonly Label textName = new("", Theme.Small with { Bold = true });

    public BuildingSlot()
    {
        Height = 130;
        Add(picture);
        Add(canUpgrade);
        Add(
            new Row(gap: 4) { textName, textLevel }
                .On(Theme.Glass)
                .Padded(8, 3)
                .At(Anchor.Bottom, 0, -4)
        );
    }

    public void SetData(BuildingInfo info)
    {
        var buildings = Player.localPlayer.building;
        picture.Picture = info.buildingIcon;
        textName.Text = info.buildingName;
        textLevel.Text = $"Lv{buildings.Level(info.type)}";
        canUpgrade.Active = buildings.CanUpgrade(info.type);
        // The building's type travels as the window's data, which BuildingUpgradeUI reads back in
        // Refresh.
        SetListener(() => UIMgr.Show<BuildingUpgradeUI>(info.type));
    }
}
