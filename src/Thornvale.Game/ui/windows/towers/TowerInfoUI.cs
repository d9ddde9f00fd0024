namespace Thornvale.Game;

/// <summary>One owned tower: what it does, its next level, and its switch.</summary>
[UI(UIType.Window)]
public sealed class TowerInfoUI : WindowUI
{
    private readonly Dialog frame = new("", Dialog.Narrow);
    private readonly Showpiece slot = new(130);
    private readonly Label textinfo = Paragraph().Padded(4).At(Anchor.AcrossTop);
    private readonly Label textPiece = new("", Theme.Quiet);
    private readonly PieceBar pieces = new();
    private readonly Button btnUpgrade = new("升级", Theme.Primary);
    private readonly Toggle toggle = new();
    private readonly Label toggleText = new("", Theme.Strong, Fit.Start);

    public override void Refresh()
    {
        if (!player.tower.towerDic.TryGetValue(GetIndexData(), out var tower))
            return;

        var definition = TowerCfg.AllTower[tower.id];
        frame.Title = definition.itemName;
        slot.SetData(definition.icon, tower.isLock ? Color.Clear : Theme.Gold);
        textinfo.Text = definition.ToolTip(tower.level).TrimEnd();
        textPiece.Text = $"{definition.itemName}碎片";
        pieces.SetData(
            RarityCfg.HeroRarityToPiece[HeroRarity.黄铜],
            tower.piece,
            PlayerTower.pieceConsume(tower.level)
        );
        btnUpgrade.SetListener(() => player.tower.ClientUpgradeTower(tower.id));
        toggle.SetSilently(!tower.isLock);
        toggle.SetListener(_ => player.tower.ClientLockTower(tower.id));
        toggleText.Text = tower.isLock ? "未启用" : "使用中";
    }

    protected internal override void Initialize() => Follow(player.tower.towerDic);

    protected override Node Template()
    {
        frame.Add(new Stage(186) { slot.At(Anchor.Bottom, 0, -10) });
        frame.Add(textinfo.InWell().Sized(height: 190));
        frame.Add(new Row(gap: 12) { textPiece, pieces.Grow() });
        frame.Add(new Row { toggle, toggleText.Grow(), btnUpgrade.Sized(170) });
        return frame;
    }
}
