/*
 * Draws one scene of the map as a button that travels there. SetData derives the look from whether
 * the scene is unlocked and whether the player is in it, and the map calls it again after a press.
 */
namespace Thornvale.Game;

/// <summary>A scene on the map: how far the player has come in it, or the level that opens it.</summary>
public sealed class SceneSlot : Button
{
    private readonly Image icon = new Image().Square(116);
    private readonly Image padlock = new("ui/Lock", 44);
    private readonly Label textName = new("", Theme.Strong);
    private readonly Label textProgress = new("", Theme.Quiet);

    public SceneSlot()
    {
        this.Padded(4, 8).Sized(width: 148);
        Add(
            new Column(gap: 0)
            {
                new Node { icon, padlock },
                textName,
                textProgress,
            }
        );
    }

    public void SetData(SceneInfo scene, int index)
    {
        var player = Player.localPlayer;
        var isOpen = player.IsSceneUnlocked(index);
        Background = index == player.currentScene ? Theme.Chosen : Theme.Card;
        (icon.Picture, icon.Tint) = (scene.sceneIcon, isOpen ? Color.White : Theme.LockedTint);
        padlock.Active = !isOpen;
        textName.Text = scene.sceneName;
        // An open scene shows the level after the last cleared one: with 4 cleared it reads 难度 5.
        textProgress.Text = isOpen ? $"难度 {player.ClearedLevel(index) + 1}" : $"Lv{scene.unlockLevel}开启";
        SetListener(() =>
        {
            player.ClientChangeScene(index);
            // The whole map is redrawn, since the chosen background has to leave one cell and
            // appear on another.
            Ancestor<MapUI>()?.Refresh();
        });
    }
}
