using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Uses the game at random, as no player would, while fights run and connections break. It plays in rounds,
/// each a fresh game that its seed decides, and notes every logged error and every window it cannot close.
/// </summary>
public sealed class Monkey
{
    public const int RoundLength = 2500;

    private static readonly Func<int, GameRig>[] players = [GameRig.LateGame, Beginner, Wealthy, Cursed];

    private readonly Dictionary<string, int> presses = [];
    private readonly Dictionary<string, string> faults = [];

    /// <summary>Each different fault, with the round and the last inputs that led to it.</summary>
    public IReadOnlyCollection<string> Faults => faults.Values;

    public HashSet<Type> Reached { get; } = [];
    public int InputsInFights { get; private set; }
    public int Disconnects { get; private set; }

    public void Play(int inputs, int seed)
    {
        for (var round = 0; round * RoundLength < inputs; round++)
        {
            var roundSeed = seed * 1000 + round;
            using var rig = players[round % players.Length](roundSeed);
            PlayRound(rig, roundSeed, Math.Min(RoundLength, inputs - round * RoundLength));
        }
    }

    private static GameRig Beginner(int seed) => new GameRig(seed).Launch(starterData: true).LogIn();

    /// <summary>A veteran so far on that the stages bear curses.</summary>
    private static GameRig Cursed(int seed)
    {
        var rig = GameRig.LateGame(seed);
        rig.Server.sceneLevel[0] = Const.curseLevel + Const.bossLevelInterval;
        rig.Reconnect();
        return rig;
    }

    /// <summary>A beginner who can afford anything, and who is the server's administrator.</summary>
    private static GameRig Wealthy(int seed)
    {
        var rig = Beginner(seed);
        Player.AdministratorUID = rig.Local.UID;
        rig.SetLevel(Veteran.Level);
        Veteran.FillInventory(rig.Server);
        return rig;
    }

    private void PlayRound(GameRig rig, int seed, int inputs)
    {
        const int InputsPerPainting = 25;
        const int InputsPerClosing = 150;
        var random = new Random(seed);
        using var pixels = new Framebuffer((int)Screen.Size.X, (int)Screen.Size.Y);
        var hand = new MonkeyHand(rig, random, presses);
        var mishaps = new Mishaps(rig, random);
        for (var input = 0; input < inputs; input++)
        {
            // Guarded as the program guards them: what they throw is a logged error.
            Log.Guard(hand, static hand => hand.Act());
            Log.Guard(mishaps, static mishaps => mishaps.MaybeStrike());
            var isNewSight = NoteWindows();
            if (isNewSight || random.Next(InputsPerPainting) == 0)
                Log.Guard(pixels, Screen.Current.PaintInto);
            if (random.Next(InputsPerClosing) == 0)
                Log.Guard(rig, WayOut.Take);

            InputsInFights += Player.HasLocalPlayer && rig.Local.isInCombat ? 1 : 0;
            foreach (var error in rig.TakeErrors())
                faults.TryAdd(
                    error,
                    $"{error}\n  at input {input} of round {seed}, after: {string.Join(", ", hand.Trail)}"
                );
        }
        Disconnects += mishaps.Disconnects;
    }

    private bool NoteWindows()
    {
        var known = Reached.Count;
        foreach (var layer in Enum.GetValues<UIType>())
        foreach (var window in UIMgr.RootOf(layer).Children.OfType<BaseUI>().Where(window => window.IsLive))
            Reached.Add(window.GetType());
        return Reached.Count > known;
    }
}
