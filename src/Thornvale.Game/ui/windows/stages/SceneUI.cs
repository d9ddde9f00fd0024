namespace Thornvale.Game;

/// <summary>The stage panel.</summary>
[UI(UIType.Main)]
public sealed class SceneUI : BaseUI
{
    public int selectLevel { get; set; }

    public static void ChangeScene() { }

    protected override Node Template() => new();
}
