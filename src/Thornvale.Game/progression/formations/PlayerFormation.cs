namespace Thornvale.Game;

/// <summary>
/// One formation for each lineup slot, a bonus to whoever stands there. A drawn formation waits until
/// the player places or discards it.
/// </summary>
public sealed partial class PlayerFormation : PlayerComponent
{
    private const int TauntSpread = 25;

    private static readonly RewardData book = new(ItemId.MilitaryBook, 1);

    public SyncedList<FormationData> formationList { get; } = new();

    [Synced(OnChange = nameof(NewFormationChange))]
    public partial FormationData newFormation { get; set; }

    public bool noNewFormation => newFormation == default;

    /// <summary>The gold that a draw costs beside its military book.</summary>
    /// <returns>Null where the price is more than a count holds (<see cref="Price"/>).</returns>
    public RewardData? consume
    {
        get
        {
            float size = playerLevel + 3L;
            return Price.Line(ItemId.GoldCoin, (long)(size * MyUtils.GetMathAmount2_float(size) * 0.5f));
        }
    }

    /// <summary>Draws a formation. The name is part of the protocol.</summary>
    [Command]
    public partial void CmdDrawPet();

    [Command]
    public partial void CmdSelectNewFormation(int position);

    [Command]
    public partial void CmdRemoveNewFormation();

    // Server

    /// <summary>Gives a new player an empty formation in every slot.</summary>
    public void InitFormation()
    {
        while (formationList.Count < Const.maxBattleHero)
            formationList.Add(default);
    }

    public FormationData DrawFormation()
    {
        if (!RequireServer())
            return default;

        var level = playerLevel;
        return new FormationData
        {
            taunt = Chance.Range(-TauntSpread, TauntSpread),
            career = (int)RandomHelper.Pick(Enum.GetValues<Career>()),
            extraAttr = GearRolls.Stat(level),
            modifier = (int)RandomHelper.WeightRandom(ModifierCfg.formationModifierAttribute),
            value = GearRolls.Stat(level),
        };
    }

    private void OnCmdDrawPet()
    {
        if (noNewFormation && consume is { } gold && inventory.Remove([book, gold]))
            newFormation = DrawFormation();
    }

    private void OnCmdSelectNewFormation(int position)
    {
        if (noNewFormation || !formationList.SafeIndex(position))
            return;

        formationList[position] = newFormation;
        newFormation = default;
    }

    private void OnCmdRemoveNewFormation() => newFormation = default;

    // Client

    public void ClientDrawFormation()
    {
        if (!RequireClient() || !noNewFormation)
            return;

        if (CanPay(book, "兵书不足") && CanPay(consume, "金币不足"))
            CmdDrawPet();
    }

    public void ClientSelectNewFormation(int position)
    {
        if (RequireClient() && formationList.SafeIndex(position))
            CmdSelectNewFormation(position);
    }

    public void ClientRemoveNewFormation()
    {
        if (RequireClient() && !noNewFormation)
            CmdRemoveNewFormation();
    }

    private void NewFormationChange(FormationData oldValue, FormationData newValue) =>
        UIMgr.GetUI<FormationUI>()?.RefreshCallBack();
}
