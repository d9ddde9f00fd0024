namespace Thornvale.Harness;

// Rigs that begin on the main screen, with no window over it.
public sealed partial class GameRig
{
    public static GameRig NewPlayer(int seed = 1) => new GameRig(seed).LogIn();

    /// <summary>A <see cref="Veteran"/>, with a full lineup.</summary>
    public static GameRig LateGame(int seed = 1)
    {
        var rig = NewPlayer(seed);
        Veteran.Fill(rig.Server);
        rig.Reconnect();
        rig.Local.hero.DestroyAllHero();
        rig.Local.hero.CreatHero(Veteran.Lineup);
        rig.Settle();
        return rig;
    }
}
