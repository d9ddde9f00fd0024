/*
 * Drives controls through the screen's pointer and keyboard, as the window's events do, and checks
 * their values and what their listeners hear. Show adds a control and lays it out under the middle
 * of the screen, where most clicks are aimed. EngineTest supplies the helpers and fails a test
 * that logs an error.
 */
namespace Thornvale.Engine.Tests;

public sealed class ControlTests : EngineTest
{
    private static readonly Vector2 middle = Screen.Size / 2;

    private static Keyboard Keyboard => Screen.Current.Keyboard;

    [Fact]
    public void AClickNeedsAnUncoveredButtonUnderPressAndRelease()
    {
        var clicks = 0;
        var button = Show(new Button().Square(100));
        button.SetListener(() => clicks++);

        Click(middle);
        Click(middle);
        Assert.Equal(2, clicks);

        // None of the attempts from here on may count. This one lets go away from the button.
        Pointer.Down(middle);
        Pointer.Up(Vector2.Zero);

        // Switching the button off gives up the press, even though it is on again at the release.
        Pointer.Down(middle);
        button.Active = false;
        button.Active = true;
        Pointer.Up(middle);

        button.Interactable = false;
        Click(middle);
        button.Interactable = true;

        // A painted node on a higher layer takes the click, though it has no listener.
        Screen.Current.Layer(1).Add(new Node().On(new Box(Color.Black)));
        Click(middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADragOverAListScrollsItAndClicksNothing()
    {
        var clicks = 0;
        var row = new Button().Sized(height: 1000);
        row.SetListener(() => clicks++);
        var scroll = Show(new Scroll(row).Square(200));

        // The drag up by 50 scrolls by 50, and the release back at the start does not undo it. The
        // later click lies 150 below the middle, outside the list's 200 square, so the part of the
        // row cut off there must not hear it.
        Pointer.Down(middle);
        Pointer.Move(middle - new Vector2(0, 50));
        Pointer.Up(middle);
        Click(middle + new Vector2(0, 150));
        Assert.Equal((50, 0), (scroll.Position, clicks));

        // Far more than the list can scroll: it stops at 1000 - 200 = 800. With the row at 250 the
        // layout pulls it back to 50.
        Pointer.Wheel(middle, notches: 100);
        Play(1);
        Assert.Equal(800, scroll.Position);

        row.Height = 250;
        Screen.Current.Layout();
        Assert.Equal(50, scroll.Position);
    }

    [Fact]
    public void ASliderKeepsToItsRange()
    {
        List<int> heard = [];
        var slider = Show(new Slider(-1, 5).Sized(width: 200));
        slider.SetListener(heard.Add);

        // Halfway between -1 and 5 is 2, and the far right gives 5. The release repeats nothing,
        // but the narrower range moves 5 to 3 and tells the listener.
        Pointer.Down(middle);
        Pointer.Move(Screen.Size);
        Pointer.Up(Screen.Size);
        slider.SetRange(0, 3);
        Assert.Equal([2, 5, 3], heard);
    }

    [Fact]
    public void ADropdownClosesOnAChoiceOrOnAClickBesideIt()
    {
        var dropdown = Show(new Dropdown("甲", "乙", "丙").Sized(width: 200));
        // The open list hangs below the control, one row per height, so the third choice is three
        // heights down.
        var third = middle + new Vector2(0, 3 * dropdown.Frame.Height);

        Click(middle);
        Click(Vector2.One);
        // The click beside the list has closed it, so this one finds nothing to choose.
        Click(third);
        Assert.Equal(0, dropdown.Value);

        Click(middle);
        Click(third);
        Assert.Equal(2, dropdown.Value);
        Assert.Null(Pointer.ControlAt(third));
    }

    [Fact]
    public void AnInputFieldEditsWholeCharacters()
    {
        var field = Show(new InputField { MaxLength = 6 });
        // No field has the focus yet, so this text is lost.
        Keyboard.Type("未聚焦");
        Click(middle);

        Keyboard.Type("你😀好");
        Keyboard.Press(Key.Left);
        Keyboard.Press(Key.Backspace);
        // While a composition is open, Backspace belongs to it and leaves the field's own text
        // alone.
        Keyboard.Compose("men");
        Keyboard.Press(Key.Backspace);
        Assert.Equal("你好", field.Value);

        // The line break is dropped. The field then holds five UTF-16 units, and the emoji needs
        // two where one is left, so it is left out whole, not split.
        Keyboard.Type("们\n都很😀");
        Assert.Equal("你们都很好", field.Value);

        Keyboard.Press(Key.SelectAll);
        Keyboard.Type("新");
        Assert.Equal("新", field.Value);
    }
}
