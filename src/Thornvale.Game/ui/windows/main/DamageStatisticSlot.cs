namespace Thornvale.Game;

/// <summary>One hero's row of the damage statistic. It is see-through, since monsters walk under it.</summary>
public sealed class DamageStatisticSlot : Row
{
    private readonly Image icon = new Image().Square(24);
    private readonly Bar bar = new Bar(Theme.Red.WithAlpha(0.8f), 20).On(
        new Box(Theme.Night.WithAlpha(0.45f), 10)
    );
    private readonly Label text = new("", Theme.OutlinedTiny);

    public DamageStatisticSlot()
        : base(gap: 0)
    {
        bar.Add(text);
        Add(icon);
        Add(bar.Grow());
    }

    public void SetData(Picture hero, long damage, float percent, float fillAmount)
    {
        icon.Picture = hero;
        text.Text = $"{damage} {percent * 100:F0}%";
        bar.Fill = fillAmount;
    }
}
