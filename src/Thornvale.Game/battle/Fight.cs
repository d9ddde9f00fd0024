namespace Thornvale.Game;

/// <summary>What the battle reads from the local player. Templates are also used before anyone has logged in.</summary>
internal static class Fight
{
    public static bool IsRunning => Player.HasLocalPlayer && Player.localPlayer.isInCombat;

    public static PlayerHero Lineup => Player.localPlayer.hero;
}
