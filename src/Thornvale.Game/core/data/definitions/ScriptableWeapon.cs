namespace Thornvale.Game;

/// <summary>A weapon. Anyone may wear it; its star buffs serve one career and its stars one hero.</summary>
public class ScriptableWeapon : ScriptableSlot
{
    /// <summary>A weapon's id is this plus the id of its own hero.</summary>
    public const int IdOffset = 10_000;

    private const int ShownPercentPerStar = 5;

    private static readonly string[] buffPlaceholders = ["{效果1}", "{效果2}", "{效果3}", "{效果4}"];

    public required Career type { get; init; }

    public HeroRarity rarity { get; init; }

    public IReadOnlyList<AttributeTypeAndValue> attributes { get; init; } = [];

    public IReadOnlyList<ScriptableBuff> starBuff { get; init; } = [];

    public int HeroId => id - IdOffset;

    public static new ScriptableWeapon GetDataById(int id) => As<ScriptableWeapon>(Owned(id), "不是武器");

    /// <param name="level">The weapon's star.</param>
    public string ToolTip(int level) =>
        Lines([
            $"<color=#ffff11>以下效果对【{type}】职业角色生效</color>",
            ToolTips.Fill(TipKey, placeholder => GetValue(placeholder, level)),
            .. StarLines(new WeaponStars(level)).Select(line => $"<color=#11FFFF>{line}</color>"),
        ]);

    /// <summary>The text for a placeholder of the tooltip; empty for an unknown one.</summary>
    public virtual string GetValue(string type, int level) =>
        buffPlaceholders.IndexOf(type) is >= 0 and var index ? starBuff[index].ToolTip(level) : "";

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.That(HeroCfg.heroDic.ContainsKey(HeroId), $"HeroConfig has no hero with id {HeroId}");
        check.Text(TipKey, fills: buffPlaceholders.Take(starBuff.Count).Contains);
    }

    private IEnumerable<string> StarLines(WeaponStars stars)
    {
        if (stars.BaseStars > 0)
        {
            yield return $"【{HeroCfg.heroDic[HeroId].entityName}专属】";
            yield return $"武器基础属性+{stars.BaseStars * ShownPercentPerStar}%";
        }
        if (stars.AttackSpeed > 0)
            yield return $"攻速加成+{stars.AttackSpeed / 100f:F1}%";
        if (stars.SkillLevels > 0)
            yield return $"技能等级+{stars.SkillLevels}";
    }
}
