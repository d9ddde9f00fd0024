/*
 * Contributes modifiers, filed under the skill's name, while it is held; each change raises
 * refreshSkillPlus for the carrier's next RefreshAll.
 */
namespace Thornvale.Game;

/// <summary>Modifies one skill whenever the carrier casts it.</summary>
public sealed class SkillPlusBuff : ScriptableBuff
{
    public required ScriptableSkill skill { get; init; }

    public required IReadOnlyList<SkillPlus> buffs { get; init; }

    public void AddTo(Dictionary<string, List<SkillPlus>> modifiers, int layer)
    {
        // Each modifier is adjusted to the layers first, so one entry stands for the whole stack.
        foreach (var modifier in buffs)
            modifiers.AddOrUpdateList(skill.name, modifier.AtLayers(layer));
    }

    private protected override void OnChanged(Buffs carrier) => carrier.refreshSkillPlus = true;
}
