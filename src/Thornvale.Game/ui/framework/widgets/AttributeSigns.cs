/*
 * The plain, 额外 and 加成 forms of an attribute share one picture, so 额外攻击 and 攻击加成 both give the
 * sword, and an attribute not listed gets the sparkle rather than an error.
 */
namespace Thornvale.Game;

/// <summary>The small pictures that stand before attributes.</summary>
public static class AttributeSigns
{
    public static Picture Of(AttributeType type) =>
        Resources.Picture(
            type switch
            {
                AttributeType.生命 or AttributeType.额外生命 or AttributeType.生命加成 => "ui/Heart",
                AttributeType.攻击 or AttributeType.额外攻击 or AttributeType.攻击加成 => "ui/Sword",
                AttributeType.防御 or AttributeType.额外防御 or AttributeType.防御加成 => "ui/Shield",
                _ => "ui/Sparkle",
            }
        );
}
