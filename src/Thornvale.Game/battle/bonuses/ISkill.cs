namespace Thornvale.Game;

/// <summary>A part of a fighter that gives it skills when it is reset.</summary>
public interface ISkill
{
    List<Skill> GetBouns();
}
