namespace Thornvale.Game;

/// <summary>The auto-play switch. The stage panel and the battle panel each have one, and the two agree.</summary>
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
