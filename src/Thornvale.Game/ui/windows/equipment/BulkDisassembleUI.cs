namespace Thornvale.Game;

/// <summary>Dismantles all spare gear of a kind up to a rarity. The highest rarity asks first.</summary>
/// <param name="rule">Says which pieces are spared.</param>
/// <param name="emblem">The picture that stands for the kind.</param>
public abstract class BulkDisassembleUI(string title, string rule, string emblem) : WindowUI
{
    private const string Warning = "装备价值较高，分解后无法恢复,是否继续分解";

    private readonly Grid btnGrid = new(columns: 3, gap: 10);

    /// <summary>From the lowest to the highest.</summary>
    protected abstract IEnumerable<(string Name, Picture Frame)> Rarities { get; }

    protected abstract SyncedCollection Bag { get; }

    public override void Refresh()
    {
        foreach (var (rarity, card) in btnGrid.Children.Cast<ChoiceCard>().Index())
            card.SetNote(
                CountUpTo(rarity) is > 0 and var count
                    ? $"可分解 {$"{count}".AddColor(Theme.Gold)} 件"
                    : "暂无可分解"
            );
    }

    /// <summary>How many pieces <see cref="Disassemble"/> would take.</summary>
    protected abstract int CountUpTo(int rarity);

    protected abstract void Disassemble(int rarity);

    protected override Node Template() =>
        new Dialog(title) { btnGrid, Paragraph(rule, Theme.Quiet, Fit.Center).On(Theme.Well).Padded(12) };

    protected internal override void Initialize()
    {
        Follow(Bag);
        foreach (var (rarity, (name, frame)) in Rarities.Index())
        {
            var art = new Image(frame) { new Image(emblem, 62) }.Square(ItemSlot.Regular);
            var button = btnGrid.Add(new ChoiceCard(art, rarity == 0 ? name : $"{name}及以下"));
            button.SetListener(() => Choose(rarity));
        }
    }

    private void Choose(int rarity)
    {
        if (rarity < btnGrid.Children.Count - 1)
            Disassemble(rarity);
        else
            ConfirmWindowUI.ShowWindow(Warning, () => Disassemble(rarity), cancel: null);
    }
}
