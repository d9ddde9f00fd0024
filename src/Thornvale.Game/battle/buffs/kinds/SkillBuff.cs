/*
 * Contributes skills while it is held; any change to it raises refreshSkill, so the carrier's
 * RefreshAll rebuilds the skill list once the callback is done.
 */
namespace Thornvale.Game;

/// <summary>Lends the carrier skills.</summary>
public sealed class SkillBuff : ScriptableBuff
{
    public required IReadOnlyList<ScriptableSkill> skills { get; init; }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{技能}"
            ? string.Concat(skills.Select(skill => skill.ToolTip(level)))
            : base.GetValue(placeholder, level);

    private protected override void OnChanged(Buffs carrier) => carrier.refreshSkill = true;
}
