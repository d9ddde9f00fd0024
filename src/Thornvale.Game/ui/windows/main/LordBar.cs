namespace Thornvale.Game;

/// <summary>The name and health of the lord on the field, where no crowd can hide them.</summary>
public sealed class LordBar : Row
{
    private readonly Label textName = new("", Theme.Heading with { Size = 16 });
    private readonly Bar health = new(Theme.Red, 18);

    public LordBar()
        : base(gap: 6)
    {
        this.On(Theme.Glass with { Border = Theme.Red, BorderWidth = 2 }).Padded(8, 2).Sized(width: 436);
        Add(new Image("ui/Skull", 26));
        Add(textName);
        Add(health.Grow());
    }

    public void SetData(Monster? lord)
    {
        Active = lord is not null;
        if (lord is not null)
            (textName.Text, health.Fill) = (lord.entityName, lord.combat.percentHealth);
    }
}
