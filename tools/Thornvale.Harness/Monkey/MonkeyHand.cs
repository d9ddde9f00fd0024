using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Makes one random input after another, mostly on real controls, and on the least used of those.</summary>
/// <param name="presses">How often each kind of control has been chosen so far.</param>
internal sealed class MonkeyHand(GameRig rig, Random random, Dictionary<string, int> presses)
{
    private const int TrailLength = 8;

    private static readonly string[] texts =
    [
        "1",
        "0",
        "-1",
        "99999999999",
        " ",
        "旅人",
        "😀e\u0301",
        "\ud83d",
        "<color=red>",
        "'; --",
        "a\r\n\t\0b",
        new('长', 300),
    ];

    /// <summary>The controls chosen last, the latest at the end.</summary>
    public Queue<string> Trail { get; } = [];

    private static Pointer Pointer => Screen.Current.Pointer;
    private static Keyboard Keyboard => Screen.Current.Keyboard;

    public void Act()
    {
        Action input = random.Next(100) switch
        {
            < 50 when Keyboard.Focus is not null => Type,
            < 66 => () => Click(Aim()),
            < 72 => () => Click(Pointer.PressedAt),
            < 78 => () => Click(Anywhere()),
            < 88 => () => Drag(Aim()),
            < 92 => () => Pointer.Wheel(Aim(), random.Next(-9, 10)),
            < 95 => () => Hold(Aim()),
            // A press that the next input cuts short.
            < 98 => () => Pointer.Down(Aim()),
            _ => Type,
        };
        input();
        Wait();
    }

    /// <summary>Often not at all, so that the next input comes before the server's answer to this one.</summary>
    private void Wait()
    {
        const double LongFrame = 0.05;
        var frames = random.Next(100) switch
        {
            < 25 => 0,
            < 50 => 1,
            < 96 => 5,
            _ => 50,
        };
        rig.Step(frames * LongFrame, LongFrame);
    }

    private static void Click(Vector2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
    }

    private void Hold(Vector2 point)
    {
        Pointer.Down(point);
        rig.Step(1.5, frame: 0.1);
        Pointer.Up(point);
    }

    private void Drag(Vector2 from)
    {
        var to = Vector2.Lerp(from, Anywhere(), random.NextSingle());
        Pointer.Down(from);
        Pointer.Move((from + to) / 2);
        Wait();
        Pointer.Move(to);
        Pointer.Up(to);
    }

    private void Type()
    {
        var text = texts[random.Next(texts.Length)];
        switch (random.Next(8))
        {
            case 0:
                Keyboard.Compose(text);
                break;
            case < 4:
                Keyboard.Type(text);
                break;
            default:
                Keyboard.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
        }
    }

    /// <summary>Also a little beside the screen, as in a window of another shape.</summary>
    private Vector2 Anywhere() => Within(new Rect(Vector2.Zero, Screen.Size).Inset(-20));

    private Vector2 Within(Rect area) =>
        area.Position + area.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2 Aim()
    {
        // Kinds race each other, and one that was chosen often starts far behind.
        var kinds = LiveControls()
            .GroupBy(KindOf)
            .OrderBy(kind => random.NextDouble() * (1 + presses.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            var control = kind.ElementAt(random.Next(kind.Count()));
            if (!rig.CanReach(control))
                continue;
            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            Trail.Enqueue(kind.Key);
            if (Trail.Count > TrailLength)
                Trail.Dequeue();
            return Within(Rect.Around(control.Bounds.Center, control.Bounds.Size * 0.8f));
        }
        return Anywhere();
    }

    /// <summary>Controls that differ only in their numbers, such as the cells of a bag, are of one kind.</summary>
    private static string KindOf(Control control)
    {
        var caption = control is Scroll ? null : control.Descendants<Label>().FirstOrDefault()?.Text;
        var words = string.Concat(ColorTags.Strip(caption ?? "").Where(letter => !char.IsAscii(letter)));
        return $"{control.Ancestor<BaseUI>()?.Name}/{control.Name} {words}".TrimEnd();
    }

    /// <summary>All but those that a window's shade covers.</summary>
    private static List<Control> LiveControls()
    {
        var top = UIMgr.Stack.LastOrDefault(window => window is not GoodNewsUI { IsDocked: true });
        List<Control> found = [];
        Collect(Screen.Current);
        return found;

        void Collect(SceneObject parent)
        {
            if (parent is BaseUI and not GoodNewsUI && top is not null && parent != top)
                return;
            if (parent is Control control)
                found.Add(control);
            foreach (var child in parent.Children)
                if (child.IsLive)
                    Collect(child);
        }
    }
}
