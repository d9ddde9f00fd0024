namespace Thornvale.Game;

/// <summary>The frame of a ranking by scene. It has no contents, and nothing opens it.</summary>
[UI(UIType.Window)]
public sealed class SceneRankUI : WindowUI
{
    protected override Node Template() => new Dialog("关卡排行", Dialog.Narrow);
}
