using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>What befalls a player between two inputs, whatever is open: lag, a lost connection, a night, a fight.</summary>
internal sealed class Mishaps(GameRig rig, Random random)
{
    private const int InputsPerMishap = 100;
    private const int InputsPerLag = 20;
    private const int LongestLag = 16;

    /// <summary>The login screen has few controls, and most of them lead away from the round's player.</summary>
    private const int MostInputsAway = 30;

    private readonly string name = TapTapMgr.I.Name;
    private int inputsAway;
    private int inputsOfLag;

    public int Disconnects { get; private set; }

    private bool IsPlaying => rig.Manager.Client.Player is not null;

    public void MaybeStrike()
    {
        // While the manager is off nothing travels, so answers find other windows than those that asked.
        if (--inputsOfLag <= 0 && random.Next(InputsPerLag) == 0)
            inputsOfLag = random.Next(LongestLag);
        rig.Manager.Active = inputsOfLag <= 0;

        if (!IsPlaying || TapTapMgr.I.Name != name)
        {
            if (++inputsAway > MostInputsAway)
                ComeBack();
        }
        else if (random.Next(InputsPerMishap) == 0)
            Strike();
    }

    private void Strike()
    {
        switch (random.Next(10))
        {
            case < 2:
                Disconnect();
                break;
            case < 4 when !rig.Local.isInCombat:
                rig.Pass(TimeSpan.FromHours(random.Next(1, 30)));
                break;
            case < 6:
                Player.onlinePlayers.GetValueOrDefault(rig.Local.UID)?.energy = Const.maxEnergy;
                break;
            default:
                // As auto-play does, behind whatever is open.
                rig.Local.ClientStartLevel(
                    LevelType.普通模式,
                    rig.Local.currentScene,
                    rig.Local.currentSceneMaxLevel
                );
                break;
        }
    }

    private void Disconnect()
    {
        Disconnects++;
        Action[] ways =
        [
            rig.Manager.Client.Disconnect,
            () => rig.Manager.KickOut(rig.Local.UID, "账号在别处登录"),
            () => rig.Manager.StartServer(ServerMode.Host),
        ];
        ways[random.Next(ways.Length)]();
    }

    private void ComeBack()
    {
        (inputsAway, inputsOfLag, rig.Manager.Active) = (0, 0, true);
        rig.Manager.StartServer(ServerMode.Host);
        rig.Await(() => !rig.Manager.Client.IsActive);
        WayOut.Take(rig);
        rig.LogIn(name);
    }
}
