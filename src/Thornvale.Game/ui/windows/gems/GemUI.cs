/*
 * Lays the player's gems out in a ring and offers two buttons that lead to other activities.
 * Initialize creates one slot for each GemType, and Refresh then only fills those slots, so the
 * slots must exist before the first redraw.
 */
using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>The seven gems in their setting, and the two ways to earn the pearls that raise them.</summary>
[UI(UIType.Window)]
public sealed class GemUI : WindowUI
{
    private static readonly Vector2 ringRadii = new(168, 164);

    private readonly Node gemGrid = new Node().Square(460);
    private readonly List<GemSlot> gems = [];
    private readonly TopSlot pearls = new();
    private readonly Button btnMatch3 = Gateway("entrances/Match3", "三消游戏", Theme.Positive);
    private readonly Button btnGemBattle = Gateway("entrances/GemRealm", "宝石秘境", Theme.Secondary);

    protected override Node Template() =>
        new Dialog("宝石", help: "Help_Gems")
        {
            new Showcase(new Node { gemGrid, pearls }, height: 480) { Glow = Theme.Lilac },
            new Row(gap: 12) { btnMatch3.Grow(), btnGemBattle.Grow() },
        };

    protected internal override void Initialize()
    {
        var count = Enum.GetValues<GemType>().Length;
        for (var index = 0; index < count; index++)
        {
            // Equal steps round an ellipse: index 0 has sine 0 and cosine 1, so it lands at (0, 8
            // - 164) = (0, -156). With seven gems, index 1 is about 51 degrees on, near (131,
            // -94).
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
            gems.Add(gemGrid.Add(new GemSlot().At(Anchor.Center, sin * ringRadii.X, 8 - cos * ringRadii.Y)));
        }

        btnMatch3.SetListener(() => Match3Mgr.I.PlayMatch3());
        // The second listener closes this window, so one click both opens the game and leaves the
        // gems.
        btnMatch3.AddListener(() => Close());
        btnGemBattle.SetListener(() => UIMgr.Show<GemBattleUI>());
        btnGemBattle.AddListener(() => Close());
        Follow(player.gem.gemData, player.inventory.items);
    }

    public override void Refresh()
    {
        pearls.SetData(player.inventory.GetItem(ItemId.Pearl));
        // Slots and gems are paired by position, and Zip stops at the shorter of the two.
        foreach (var (cell, gem) in gems.Zip(player.gem.gemData))
            cell.SetData(gem);
    }

    private static Button Gateway(string picture, string caption, ButtonStyle style) =>
        new Button
        {
            new Row { new Image(picture, 56), new Label(caption, style.Text) },
        }.With(button => button.Style = style with { Height = 78 });
}
