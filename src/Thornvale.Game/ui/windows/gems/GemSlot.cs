/*
 * Shows one gem's icon, level and attribute as a button that opens the upgrade window for it;
 * GemUI places the slots and calls SetData on each redraw.
 */
namespace Thornvale.Game;

/// <summary>One gem in its socket, over the attribute that it raises.</summary>
public sealed class GemSlot : Button
{
    private const float SocketSize = 92;

    private readonly Image imgIcon = new Image().Square(68);
    private readonly Label textLevel = new Label("", Theme.Small with { Color = Theme.Gold, Bold = true })
        .On(Theme.Well)
        .Padded(8, 1);
    private readonly Label textAttr = new("", Theme.OutlinedSmall);

    public GemSlot()
    {
        // A radius of half the side, 92 / 2 = 46, turns the square socket into a circle.
        var socket = Theme.Chosen with { Fill = Theme.Plum, Radius = SocketSize / 2 };
        Add(
            new Column(gap: 4)
            {
                new Node { imgIcon, textLevel.At(Anchor.Bottom, 0, 4) }
                    .On(socket)
                    .Square(SocketSize),
                textAttr,
            }
        );
    }

    public void SetData(GemData data)
    {
        var info = GemCfg.AllGem[data.type];
        imgIcon.Picture = info.gemIcon;
        textLevel.Text = $"Lv{data.level}";
        textAttr.Text = $"{info.attr.type}";
        // The type's number is passed as an index into the player's gems, so that list must be in
        // GemType order.
        SetListener(() => GemUpgradeUI.ShowGemUpgrade((int)data.type));
    }
}
