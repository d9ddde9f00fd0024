namespace Thornvale.Game.Match3;

/// <summary>The scenes that levels are played and chosen in. Whoever builds them also connects board and rules.</summary>
public interface ILevelScenes
{
    /// <summary>The name of the scene that is shown. A level's best star count is saved under it.</summary>
    string Active { get; }

    void Load(string name);
}
