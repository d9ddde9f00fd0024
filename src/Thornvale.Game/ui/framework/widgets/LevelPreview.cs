/*
 * Lays out a level heading above three rows, for health, attack and defence, each showing a value
 * now against its value at the next level. The constructor builds the rows once and fixes their
 * order; SetData only rewrites the four labels, so one card can be filled again for another hero
 * or weapon.
 */
namespace Thornvale.Game;

/// <summary>A card of what the next level makes of the health, attack and defence of a hero or a weapon.</summary>
public sealed class LevelPreview : Column
{
    private readonly Label textLevelUp = new("", Theme.Title with { Color = Theme.Cream });
    private readonly Label textHp = new("", Theme.Strong, Fit.End);
    private readonly Label textAtk = new("", Theme.Strong, Fit.End);
    private readonly Label textDef = new("", Theme.Strong, Fit.End);

    public LevelPreview()
        : base(gap: 4, Fit.Center)
    {
        this.On(Theme.Card).Padded(84, 6);
        Add(textLevelUp);
        Add(Line(AttributeType.生命, textHp));
        Add(Line(AttributeType.攻击, textAtk));
        Add(Line(AttributeType.防御, textDef));
    }

    public void SetData(
        string levelStep,
        IReadOnlyDictionary<AttributeType, int> now,
        IReadOnlyDictionary<AttributeType, int> next
    )
    {
        textLevelUp.Text = levelStep;
        textHp.Text = Step(AttributeType.生命);
        textAtk.Text = Step(AttributeType.攻击);
        textDef.Text = Step(AttributeType.防御);

        // An attribute missing from a dictionary counts as 0: with nothing in now and 5 in next,
        // the pair is 0 and 5.
        string Step(AttributeType type) =>
            MyUtils.TextNumberA2B(now.GetValueOrDefault(type), next.GetValueOrDefault(type));
    }

    private static Row Line(AttributeType type, Label value) =>
        [new Image(AttributeSigns.Of(type)).Square(28), new Label($"{type}"), value.Grow()];
}
