using SQLite;

namespace Thornvale.Tests;

/// <summary>A new player's first visit, and a host that loses its window or display.</summary>
[Trait("Speed", "Slow")]
public sealed class FirstVisitTests : WindowPlay
{
    [Fact]
    public void ANewPlayerFightsCollectsQuitsAndFindsItAllAgain()
    {
        using (var game = new GameProcess(screen, data.FullName))
        {
            SignIn();
            WinTheFirstStage();
            Press("点击领取");
            OpenAChest();
            LetAutoPlayWinThreeStages();
            screen.CloseWindow();
            game.ExpectCleanExit();
        }

        var (saved, pieces) = SavedPlayer();
        Assert.Equal((4, 1, 1), (saved.normalCount, saved.questId, saved.chestCount));
        // The chest held a piece of equipment, or now and then a better chest instead.
        Assert.InRange(saved.equipmentCount, 0, 1);
        Assert.Equal(saved.equipmentCount, pieces);

        using (var game = new GameProcess(screen, data.FullName))
        {
            twin.LogOut();
            See("● 单人游戏");
            Press("进入游戏");
            See($"Lv{saved.level}", within: The<TopBar>());
            See($"{twin.Local.inventory.GetAmount(ItemId.GoldCoin)}", within: The<TopBar>());
            See("5", within: The<Stepper>());
            See("开启宝箱\n(1/5)");
            screen.CloseWindow();
            game.ExpectCleanExit();
        }
    }

    public enum Loss
    {
        WindowDestroyedUnderThePointer,
        WindowDestroyedAwayFromThePointer,
        ConnectionKilled,
        DisplayEnded,
    }

    private const string Destroyed = "The window was destroyed by another program, so the game ends.";
    private const string Disconnected = "The connection to the X server is lost, so the game ends.";

    /// <summary>Under the pointer, SDL asks something of the window at once, and the refusal may come in before
    /// the DestroyNotify; away from it, the DestroyNotify alone may tell. Either is the window's loss.</summary>
    [Theory]
    [InlineData(Loss.WindowDestroyedUnderThePointer, Destroyed)]
    [InlineData(Loss.WindowDestroyedAwayFromThePointer, Destroyed)]
    [InlineData(Loss.ConnectionKilled, Disconnected)]
    [InlineData(Loss.DisplayEnded, Disconnected)]
    public void AHostWhoseWindowOrDisplayGoesAwayEndsAsAClosedWindowDoes(Loss loss, string warning)
    {
        // X's number for a request to destroy a window.
        const int DestroyWindow = 4;
        using (var game = new GameProcess(screen, data.FullName))
        {
            SignIn();
            WinTheFirstStage();
            Assert.True(screen.IsPointerOnWindow());
            if (loss == Loss.WindowDestroyedAwayFromThePointer)
            {
                screen.MovePointerAway();
                Assert.False(screen.IsPointerOnWindow());
            }
            Action lose = loss switch
            {
                Loss.WindowDestroyedUnderThePointer or Loss.WindowDestroyedAwayFromThePointer =>
                    screen.DestroyWindow,
                Loss.ConnectionKilled => screen.KillWindowsClient,
                _ => screen.Stop,
            };
            lose();
            game.ExpectCleanExit(warning);
        }

        var saved = SavedPlayer().Player;
        Assert.Equal((1, twin.Local.level.current), (saved.normalCount, saved.level));
        var log = File.ReadAllLines(Path.Combine(data.FullName, "host.log"));
        Assert.Contains(log, line => line.EndsWith("OnStopServerSavePlayers Begin"));
        Assert.Contains(log, line => line.Contains("saved 1 player(s)"));
        // A window that is gone is not destroyed again, which the X server would refuse too.
        Assert.DoesNotContain(log, line => line.Contains($"request {DestroyWindow},"));
    }

    private void WinTheFirstStage()
    {
        Press("挑战");
        twin.StepUntil(UIMgr.IsActive<RewardUI>);
        Press("确认", within: The<RewardUI>());
        Press("确认", within: The<PlayerLevelUpUI>());
    }

    private void OpenAChest()
    {
        Press("宝箱");
        Press("开启1个");
        Press("确认");
    }

    private void LetAutoPlayWinThreeStages()
    {
        Press("冒险");
        Press("自动");
        Press("挑战");
        twin.StepUntil(() => twin.Local.monsterLevel == 5);
        See("Lv5", within: The<CombatHeroUI>());
    }

    private (PlayerRow Player, int Pieces) SavedPlayer()
    {
        using var database = new SQLiteConnection(Path.Combine(data.FullName, "ThornvaleDatabase.sqlite"));
        return (database.Table<PlayerRow>().Single(), database.Table<EquipmentRow>().Count());
    }
}
