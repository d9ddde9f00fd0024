namespace Thornvale.Game.Tests;

/// <summary>A test that walks from the main screen into a window, as a player to whom every entrance is open.</summary>
public abstract class EconomyWindowTest : PlayerTest
{
    protected EconomyWindowTest()
    {
        Rig.SetLevel(20);
        UIMgr.Close<PlayerLevelUpUI>();
    }

    /// <summary>Clicks the captions one after another.</summary>
    protected void Walk(params IEnumerable<string> captions)
    {
        foreach (var caption in captions)
            Rig.Click(caption);
    }

    protected void Sees(params IEnumerable<string> texts) =>
        Assert.All(texts, text => Assert.True(Rig.Shows(text), $"'{text}' is not shown."));

    /// <summary>The buttons of a cell that are shown, without its item cells.</summary>
    protected static Button[] ButtonsOf(Node cell) =>
        [.. cell.Descendants<Button>().Where(button => button.IsLive && button is not ItemSlot)];

    /// <summary>Drags the open window's slider to its right end.</summary>
    protected void SlideToMost()
    {
        Screen.Current.Layout();
        var track = Rig.Shown<Slider>().Single().Bounds;
        Rig.Drag(track.Center, track.Center with { X = track.Right });
    }
}
