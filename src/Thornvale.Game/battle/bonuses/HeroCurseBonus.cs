namespace Thornvale.Game;

/// <summary>The curses on every hero at the highest monster levels: six entries, other ones at each level.</summary>
public sealed class HeroCurseBonus : ICombatBonus
{
    // The table starts with rows of two entries, each picked by one bit of the level; a longer row follows.
    private const int PairRows = 5;
    private const int LastRowLength = 7;
    private const int LevelsPerValue = 5;

    public static bool Fits(IEnumerable<AttributeTypeAndValueList> rows) =>
        rows.Select(row => row.list.Count).SequenceEqual([.. Enumerable.Repeat(2, PairRows), LastRowLength]);

    public static List<AttributeTypeAndValue> GetShowBonus(int selectLevel)
    {
        if (selectLevel <= Const.curseLevel)
            return [];

        var depth = selectLevel - Const.curseLevel;
        var rows = HeroCfg.curseAttr;
        List<AttributeTypeAndValue> entries = [rows[PairRows].list[depth % LastRowLength]];
        for (var bit = 0; bit < PairRows; bit++)
            entries.Add(rows[((depth >> PairRows) + bit) % PairRows].list[depth >> bit & 1]);
        return entries.ConvertAll(entry => entry with { value = depth * entry.value / LevelsPerValue });
    }

    public Dictionary<AttributeType, int> GetBonus()
    {
        Dictionary<AttributeType, int> bonus = [];
        bonus.AddEntries(GetShowBonus(Player.localPlayer.monsterLevel));
        return bonus;
    }
}
