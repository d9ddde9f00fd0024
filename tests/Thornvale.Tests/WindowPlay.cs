namespace Thornvale.Tests;

/// <summary>
/// Plays the real program in a real window, by pointer alone. A twin of the game in this process takes each
/// step too, and so tells where a control is and what it looks like. The test waits until the window shows
/// just that before it clicks, and therefore depends neither on the layout nor on the machine's speed.
/// </summary>
public abstract class WindowPlay : IDisposable
{
    private static readonly Vector2 besideAnyWindow = new(4, 950);

    protected readonly DirectoryInfo data = Directory.CreateTempSubdirectory("thornvale-");
    private protected readonly VirtualScreen screen;
    protected readonly GameRig twin;

    protected WindowPlay()
    {
        try
        {
            screen = new();
            twin = new GameRig().Launch(starterData: true);
        }
        catch
        {
            // A test whose class could not be made is not disposed of.
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        screen?.Dispose();
        data.Delete(recursive: true);
        twin?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void SignIn()
    {
        See("● 单人游戏");
        Press("登录");
        Press("确认");
        Press("进入游戏");
        See("公告");
        Click(besideAnyWindow);
    }

    protected void Press(string caption, Node? within = null) => Click(See(caption, within).Center);

    protected void Click(Vector2 point)
    {
        screen.Click(point);
        twin.Click(point);
    }

    /// <summary>Waits until the window shows the text where, and as, the twin does.</summary>
    protected Rect See(string text, Node? within = null)
    {
        // Until windows have popped up and floating messages have gone.
        twin.Step(1.2);
        var label = (within ?? Screen.Current)
            .Descendants<Label>()
            .Last(label => label.IsLive && ColorTags.Strip(label.Text) == text);
        return Show(label, text);
    }

    /// <summary>Waits until the window shows the node where, and as, the twin does.</summary>
    /// <param name="what">Says what it is, should it never show.</param>
    protected void See(Node node, string what)
    {
        twin.Step(1.2);
        Show(node, what);
    }

    protected T The<T>()
        where T : Node => twin.Shown<T>().Single();

    private Rect Show(Node node, string what)
    {
        var patch = new Patch(node);
        screen.WaitUntilItShows(patch, what);
        return patch.Area;
    }
}
