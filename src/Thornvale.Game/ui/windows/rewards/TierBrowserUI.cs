/*
 * Draws one tier at a time with its rewards, a progress bar and a single button whose caption,
 * style and click follow the state of that tier. Subclasses supply the tier data and the claim
 * request, while this class holds the shown tier and the rules for moving between tiers.
 * Initialize starts at the next tier to claim. After that the stepper and the button move through
 * ShowTier, which clamps the number and redraws.
 */
namespace Thornvale.Game;

/// <summary>
/// Shows one tier of rewards at a time. Tiers count from 1 and are claimed strictly in order: the button of
/// any other tier leads back to the next one.
/// </summary>
public abstract class TierBrowserUI(string title, string picture, string help) : WindowUI
{
    private readonly Stepper stepper = new();
    private readonly Label textReward = new("", Theme.Heading);
    private readonly RewardShelf itemSlots = new();
    private readonly Label textClaimed = new("", Theme.OutlinedSmall);
    private readonly Bar claimedBar = new(Theme.Green);
    private readonly Button button = new("", Theme.Primary.Large);

    protected int ShownTier { get; set; }

    protected abstract int TierCount { get; }

    protected abstract int ClaimedTiers { get; }

    /// <summary>
    /// Capped at TierCount so that it still names a real tier once all are claimed: of 7 tiers, 3
    /// claimed gives 4, and 7 claimed gives 7 instead of 8.
    /// </summary>
    private int NextTier => Math.Min(ClaimedTiers + 1, TierCount);

    public override void Refresh()
    {
        stepper.SetData(ShownTier, TierCount);
        textReward.Text = Describe(ShownTier);
        itemSlots.SetData(RewardsOf(ShownTier));
        // The cast has to come before the division, since 3 / 7 in integers would leave the bar
        // empty.
        claimedBar.Fill = (float)ClaimedTiers / TierCount;
        textClaimed.Text = $"领取进度 {ClaimedTiers}/{TierCount}";

        // With 3 tiers claimed and 5 reached, tier 6 reads as not reached, tier 2 as claimed, tier
        // 4 can be claimed, and tier 5 looks claimable but its click leads back to tier 4.
        if (!IsReached(ShownTier))
            Offer("未达成", Theme.Spent, () => ShowTier(NextTier));
        else if (ShownTier <= ClaimedTiers)
            Offer("已领取", Theme.Spent, () => ShowTier(NextTier));
        else
            Offer("领取", Theme.Primary, ShownTier == NextTier ? Claim : InsistOnOrder);
    }

    protected abstract bool IsReached(int tier);

    protected abstract IReadOnlyList<RewardData> RewardsOf(int tier);

    protected abstract string Describe(int tier);

    /// <summary>Tells the player to claim this tier before a later one.</summary>
    protected abstract string ClaimFirstMessage(int tier);

    /// <summary>Asks the server for the next tier.</summary>
    protected abstract void Claim();

    protected sealed override Node Template()
    {
        claimedBar.Add(textClaimed);
        return new Dialog(title, help: help)
        {
            new Sunburst(picture, side: 140, reach: 220).Padded(0, 14),
            stepper,
            textReward,
            itemSlots.InWell().Sized(height: 120),
            claimedBar,
            button.At(Anchor.Center),
        };
    }

    protected internal sealed override void Initialize()
    {
        // At either end the step asks for tier 0 or TierCount + 1, and ShowTier turns that back
        // into the end tier.
        stepper.btnLeft.SetListener(() => ShowTier(ShownTier - 1));
        stepper.btnRight.SetListener(() => ShowTier(ShownTier + 1));
        ShownTier = NextTier;
    }

    private void ShowTier(int tier)
    {
        // Math.Clamp throws when its upper bound is below its lower one, so TierCount must be at
        // least 1.
        ShownTier = Math.Clamp(tier, 1, TierCount);
        Refresh();
    }

    private void InsistOnOrder()
    {
        ShowTier(NextTier);
        PopupMessagePool.ShowMessage(ClaimFirstMessage(NextTier), MessageType.normal);
    }

    /// <summary>
    /// Runs on each Refresh, so the click always belongs to the tier now shown.
    /// </summary>
    private void Offer(string caption, ButtonStyle style, Action click)
    {
        button.Caption = caption;
        button.Style = style.Large;
        button.SetListener(click);
    }
}
