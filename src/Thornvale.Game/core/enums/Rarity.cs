namespace Thornvale.Game;

/// <summary>The rarity of plain items and equipment, from common to ancient.</summary>
public enum Rarity
{
    普通 = 0,
    高级 = 1,
    稀有 = 2,
    史诗 = 3,
    传说 = 4,
    远古 = 5,
}
