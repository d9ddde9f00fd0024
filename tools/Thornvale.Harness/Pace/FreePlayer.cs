using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Plays a new account as a sensible player who pays nothing would: through the client alone, in real fights,
/// on three visits a day. What it achieves, and when, is the measure of the game's pace.
/// </summary>
public sealed class FreePlayer
{
    /// <summary>After so many scenes have each stopped it, the player farms instead.</summary>
    private const int Patience = 3;

    private const int WinsBetweenUpgrades = 10;
    private const int FastSpeed = 1;

    /// <summary>From the first login of the day: morning, afternoon and evening.</summary>
    private static readonly int[] visitHours = [0, 5, 12];

    /// <summary>No fight starts later than this into a visit.</summary>
    private static readonly TimeSpan visitLength = TimeSpan.FromMinutes(30);

    private readonly GameRig rig;
    private readonly Hands hands;
    private readonly Claims claims;
    private readonly Shopping shopping;
    private readonly Squad squad;
    private readonly Wardrobe wardrobe;
    private readonly Estate estate;
    private readonly Campaign campaign;
    private DateTime arrival;

    /// <param name="rig">A game that has not been launched yet.</param>
    public FreePlayer(GameRig rig)
    {
        this.rig = rig.Launch(starterData: true);
        hands = new Hands(rig);
        (claims, campaign) = (new(hands, Diary), new(hands, Diary));
        (shopping, squad, wardrobe, estate) = (new(hands), new(hands), new(hands), new(hands));
    }

    public Diary Diary { get; } = new();

    private Player Me => hands.Me;

    public DayRecord PlayDay()
    {
        var morning = Diary.Start.AddDays(Diary.Days.Count);
        var played = TimeSpan.Zero;
        foreach (var hour in visitHours)
        {
            if (morning.AddHours(hour) - Clock.Now is { Ticks: > 0 } away)
                rig.Pass(away);
            Visit();
            played += Clock.Now - arrival;
        }
        // By the second day it has found the switch for faster fights.
        SavedSettings.Set(SettingKeys.SpeedType, FastSpeed);
        rig.LogLines.Clear();
        return Diary.CloseDay(Me, played);
    }

    private bool HasTime() => Clock.Now - arrival < visitLength;

    private void Visit()
    {
        rig.LogIn();
        arrival = Clock.Now;
        claims.OnArrival();
        // A newcomer wants to see a fight before anything else.
        if (Me.playNormalCount > 0)
            Upgrade();
        Push();
        campaign.ChallengeLords(HasTime);
        campaign.DailyTrials();
        campaign.Farm(HasTime);
        shopping.Shop();
        Upgrade();
        Push();
        claims.Earned();
        Diary.NoteLineup(Me);
        rig.LogOut();
    }

    /// <summary>Clears new stages. A defeat sends the player upgrading; one that upgrades cannot mend ends the scene's turn.</summary>
    private void Push()
    {
        List<int> givenUp = [];
        var winsSinceUpgrade = 0;
        while (
            givenUp.Count < Patience
            && HasTime()
            && campaign.HasEnergy(fights: 1)
            && campaign.NextScene(givenUp) is { } scene
        )
        {
            // Until a stage has proved too hard, a defeat is put down to bad luck.
            var won =
                campaign.TryNextStage(scene) || (Diary.FirstWall is null && campaign.TryNextStage(scene));
            if (!won && winsSinceUpgrade == 0)
                givenUp.Add(scene);
            else if (!won || ++winsSinceUpgrade == WinsBetweenUpgrades || IsSentOnErrand())
            {
                Upgrade();
                winsSinceUpgrade = 0;
            }
        }
    }

    /// <summary>Hands in the main quests that are done, and says whether that brought up one that no fight will do.</summary>
    private bool IsSentOnErrand()
    {
        if (!claims.IsQuestDone)
            return false;
        claims.MainQuests();
        return Me.quest is { HasQuest: true, currentQuest.type: > QuestType.通关雪原 };
    }

    /// <summary>Claims and spends, again and again while that completes quests, whose rewards may pay for more.</summary>
    private void Upgrade()
    {
        do
        {
            claims.Earned();
            shopping.Draw();
            estate.Build();
            estate.Tend();
            wardrobe.HatchPets();
            squad.Muster();
            wardrobe.Dress();
            squad.Train();
        } while (claims.IsQuestDone);
    }
}
