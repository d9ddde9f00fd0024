namespace Thornvale.Engine;

/// <summary>The keys that edit text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    SelectAll,
}

/// <summary>Routes typing to the input field that was pressed last.</summary>
public sealed class Keyboard
{
    public InputField? Focus
    {
        get => field is { IsLive: true } ? field : null;
        set
        {
            field?.Compose("");
            field = value;
        }
    }

    /// <summary>Finished text: typed, pasted, or chosen in an input method.</summary>
    public void Type(string text) => Focus?.Insert(text);

    /// <summary>What an input method shows while the user has not yet chosen.</summary>
    public void Compose(string text) => Focus?.Compose(text);

    public void Press(Key key) => Focus?.Press(key);
}
