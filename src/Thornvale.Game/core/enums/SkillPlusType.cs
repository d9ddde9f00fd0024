namespace Thornvale.Game;

/// <summary>What a skill modifier changes.</summary>
public enum SkillPlusType
{
    技能类型参数 = 0,
    投射物数量 = 1,
    最大目标数 = 2,
    效果范围 = 3,
    buff层数 = 4,
    buff最大层数 = 5,
    技能等级 = 6,
    技能重复 = 7,
    buff基础命中 = 8,
}
