namespace Thornvale.Game;

/// <summary>A picker that dresses the hero it was opened for.</summary>
/// <param name="kind">What the title calls the gear.</param>
/// <param name="help">The language key of the kind's explanation.</param>
public abstract class HeroGearUI<TRecord>(string kind, string help, string empty)
    : GearPickerUI<TRecord>(empty)
    where TRecord : struct, IWearable
{
    protected Dialog frame { get; } = new("", help: help);

    protected Button btnEquip { get; } = new("装备", Theme.Primary);

    protected Hero hero =>
        GetData<Hero>() ?? throw new InvalidOperationException($"{Name} is not open for a hero.");

    /// <summary>Whether the hero wears something in the place that the listed gear takes.</summary>
    protected virtual bool IsPlaceTaken => Bag.TryGetWornBy(hero.id, out _);

    public override void Refresh()
    {
        frame.Title = $"{hero.entityName}的{kind}";
        base.Refresh();
    }

    protected internal override void Initialize()
    {
        base.Initialize();
        OnSelected(btnEquip, Equip);
    }

    /// <summary>Asks to put the piece on the hero, or to take it off if the hero wears it.</summary>
    protected abstract void Equip(int id);

    protected override void OnSelectionShown() =>
        btnEquip.Caption =
            SelectedId is { } id && Bag[id].hero == hero.id ? "卸下"
            : IsPlaceTaken ? "替换"
            : "装备";
}
