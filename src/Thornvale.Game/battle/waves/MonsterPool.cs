namespace Thornvale.Game;

/// <summary>Summons the waves of monsters.</summary>
public sealed class MonsterPool : Singleton<MonsterPool>
{
    public static int GetLevelAmount(int level) => MyUtils.GetMathAmount2(level) + 3;

    public void StartSummon(LevelType levelType, int currentScene, int level) { }

    public void ClearMonster() { }
}
