using System.Text;

namespace Thornvale.Engine;

/// <summary>Where a line of Chinese may end: anywhere but inside a word or number, or next to certain marks.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…·%,.;:!?)] ";
    private const string NeverLast = "（《「『【“‘([+-×";

    public static bool MayBreak(Rune before, Rune after) =>
        !Among(NeverFirst, after) && !Among(NeverLast, before) && !(InWord(before) && InWord(after));

    private static bool InWord(Rune character) => character.IsAscii && character.Value != ' ';

    private static bool Among(string marks, Rune character) =>
        character.IsBmp && marks.Contains((char)character.Value);
}
