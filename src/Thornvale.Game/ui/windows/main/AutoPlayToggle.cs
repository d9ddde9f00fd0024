namespace Thornvale.Game;

/// <summary>The auto-play switch. It stands wherever the player may be looking, and all its copies agree.</summary>
public sealed class AutoPlayToggle : Node
{
    private readonly Toggle autoPlay = new("自动", Theme.Strong with { Size = 16 });

    public AutoPlayToggle()
    {
        Add(autoPlay);
        autoPlay.SetListener(isOn => Player.localPlayer.autoPlay = isOn);
    }

    protected override void OnEnabled() => FrameTick();

    protected override void FrameTick() => autoPlay.SetSilently(Player.localPlayer.autoPlay);
}
