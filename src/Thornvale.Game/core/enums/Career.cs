namespace Thornvale.Game;

/// <summary>A hero's career: ranger, assassin, cleric, knight, mage, warrior.</summary>
public enum Career
{
    游侠 = 0,
    刺客 = 1,
    牧师 = 2,
    骑士 = 3,
    法师 = 4,
    战士 = 5,
}
