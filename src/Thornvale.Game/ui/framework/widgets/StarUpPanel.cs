namespace Thornvale.Game;

/// <summary>The stars of a hero or a weapon now and next, what they grant, and the pieces towards the next.</summary>
public sealed class StarUpPanel : Column
{
    private readonly RosterRules rules;
    private readonly Label textStarCurrent = new("", Theme.Title);
    private readonly Image arrow = new("ui/ArrowRight", 24);
    private readonly Label textStarNext = new("", Theme.Title);
    private readonly PieceBar pieces = new();

    /// <param name="grants">Says what the stars bring.</param>
    public StarUpPanel(RosterRules rules, Node grants)
        : base(gap: 10)
    {
        this.rules = rules;
        Add(new Row(gap: 14) { textStarCurrent, arrow, textStarNext });
        Add(grants.InWell().Grow());
        Add(new Row(gap: 12) { pieces.Grow(), btnStarUp });
    }

    public Button btnStarUp { get; } = new("升星", Theme.Primary);

    public void SetData(string name, HeroRarity rarity, int star, int owned, int needed)
    {
        var atTop = star >= rules.MaxStar;
        textStarCurrent.Text = MyUtils.TextStar(star);
        textStarNext.Text = MyUtils.TextStar(star + 1);
        arrow.Active = textStarNext.Active = !atTop;
        pieces.SetData(name, rarity, owned, needed);
        // A request that is short of pieces gets no message, so the button itself has to say no.
        btnStarUp.Interactable = owned >= needed || atTop;
    }
}
