/*
 * Shows one owned tower, looked up in player.tower.towerDic by the window's index data, with its
 * piece count, an upgrade button and a switch. Template arranges the controls, Initialize passes
 * the dictionary to Follow, and Refresh fills the controls and points the listeners at the tower
 * it has just found.
 */
namespace Thornvale.Game;

/// <summary>One owned tower: what it does, its next level, and its switch.</summary>
[UI(UIType.Window)]
public sealed class TowerInfoUI : WindowUI
{
    private readonly Dialog frame = new("", Dialog.Narrow);
    private readonly FigureStage slot = new(height: 230, figureSize: 160);
    private readonly Label textinfo = Paragraph().Padded(4);
    private readonly PieceBar pieces = new();
    private readonly Button btnUpgrade = new("升级", Theme.Primary);
    private readonly Toggle toggle = new();
    private readonly Label toggleText = new("", Theme.Strong, Fit.Start);
    private readonly GrowthWatch growth = new();

    public override void Refresh()
    {
        if (!player.tower.towerDic.TryGetValue(GetIndexData(), out var tower))
            return;

        var definition = TowerCfg.AllTower[tower.id];
        frame.Title = definition.itemName;
        slot.SetData(definition.icon, tower.isLock ? Color.Clear : Theme.Gold);
        if (growth.HasRisen(tower.id, tower.level))
            slot.Celebrate();
        textinfo.Text = definition.ToolTip(tower.level).TrimEnd();
        // CreateSaturating clamps the cost to the int range, so a cost above 2147483647 shows as
        // that limit instead of wrapping to a negative number.
        pieces.SetData(
            definition.itemName,
            HeroRarity.黄铜,
            tower.piece,
            int.CreateSaturating(PlayerTower.pieceConsume(tower.level))
        );
        // The closure captures the tower found by this refresh, so the listener is set here and
        // not in Initialize.
        btnUpgrade.SetListener(() => player.tower.ClientUpgradeTower(tower.id));
        toggle.SetSilently(!tower.isLock);
        // The toggle's new value is ignored: the request carries just the id, and the position
        // shown comes from isLock at the next refresh.
        toggle.SetListener(_ => player.tower.ClientLockTower(tower.id));
        toggleText.Text = tower.isLock ? "未启用" : "使用中";
    }

    protected internal override void Initialize() => Follow(player.tower.towerDic);

    protected override void OnEnabled() => growth.Forget();

    protected override Node Template()
    {
        frame.Add(slot);
        frame.Add(textinfo.InWell(maxHeight: 240));
        frame.Add(pieces);
        frame.Add(new Row { toggle, toggleText.Grow(), btnUpgrade.Sized(170) });
        return frame;
    }
}
