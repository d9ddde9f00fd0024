/*
 * Edits one line of text at a single caret, with all-or-nothing selection. Keyboard hands typed
 * text, composed text and keys to Insert, Compose and Press, and changes to the text from typing
 * and deleting go through Replace. Setting Value there runs OnValueSet, which sends the caret to
 * the end, then the listener, and only then does Replace put the caret behind the new text.
 * Composed text stays out of Value and is merely painted at the caret.
 */
using System.Globalization;

namespace Thornvale.Engine;

/// <summary>One line of text that the user edits, with a keyboard or an input method.</summary>
public sealed class InputField : ValueControl<string>
{
    private const float Margin = 12;

    private string composition = "";
    /// <summary>
    /// An index into Value in UTF-16 units, from 0 to Value.Length.
    /// </summary>
    private int caret;
    private bool allSelected;

    public InputField()
        : base("")
    {
        Height = 46;
        Background = Skin.Current.Well;
    }

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Placeholder { get; set; } = "";

    public int MaxLength { get; init; } = 200;

    private bool HasFocus => Screen.Current.Keyboard.Focus == this;

    /// <summary>Takes the keyboard, with the text selected so that typing replaces it.</summary>
    public void Focus()
    {
        // Setting the focus first ends a running composition, during which Press would ignore the
        // key.
        Screen.Current.Keyboard.Focus = this;
        Press(Key.SelectAll);
    }

    internal void Compose(string text) => composition = text;

    internal void Insert(string text)
    {
        composition = "";
        var (start, end) = allSelected ? (0, Value.Length) : (caret, caret);
        // Replaced text gives its room back. With 198 of 200 units used and nothing selected, an
        // emoji of two units fits, while of three letters the third is dropped.
        var room = MaxLength - Value.Length + (end - start);
        // Whole characters only: half of a surrogate pair cannot be sent as UTF-8.
        var typed = text.EnumerateRunes()
            .Where(rune => !System.Text.Rune.IsControl(rune))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0);
        Replace(start, end, string.Concat(typed));
    }

    internal void Press(Key key)
    {
        // While an input method composes, the keys are its own.
        if (composition != "")
            return;
        // Both steps go by text elements, so a letter and its combining accent count as one. At
        // either end the step is empty and deletes nothing.
        var previous = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(Value, caret);
        switch (key)
        {
            case Key.Backspace or Key.Delete when allSelected:
                Replace(0, Value.Length, "");
                break;
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            default:
                allSelected = key == Key.SelectAll;
                caret = key switch
                {
                    Key.Left => previous,
                    Key.Right => next,
                    Key.Home => 0,
                    _ => Value.Length,
                };
                break;
        }
    }

    protected override void OnValueSet() => (caret, allSelected) = (Value.Length, false);

    protected override void OnPointerDown(Vector2 point)
    {
        Screen.Current.Keyboard.Focus = this;
        // Measured from where the text was painted for the old caret, so the caret must not move
        // before this.
        var x = point.X - TextLeft(WidthOf(Value[..caret]));
        caret = StringInfo
            .ParseCombiningCharacters(Value)
            .Append(Value.Length)
            .MinBy(at => Math.Abs(WidthOf(Value[..at]) - x));
        allSelected = false;
    }

    protected override void Paint(Canvas canvas)
    {
        var skin = Skin.Current;
        base.Paint(canvas);
        if (HasFocus)
            canvas.Stroke(Area.Inset(1), skin.Accent, 2, skin.Well.Radius);
        canvas.Clip(Area.Inset(Margin / 2));

        var shown = Value.Insert(caret, composition);
        var caretX = WidthOf(shown[..(caret + composition.Length)]);
        using var text =
            shown == ""
                ? new TextBlock(Placeholder, skin.Placeholder)
                : new TextBlock(shown, skin.Text, tags: false);
        // In a field 200 wide, a caret 300 into the text puts its left at -112, so the caret shows
        // at 188.
        var line = new Rect(new Vector2(TextLeft(caretX), (Area.Height - text.Size.Y) / 2), text.Size);
        if (HasFocus && allSelected && shown != "")
            canvas.Fill(line, skin.Accent.WithAlpha(0.35f), 3);
        canvas.Draw(text, line.Position);

        if (composition != "")
            canvas.Fill(
                new Rect(line.X + caretX - WidthOf(composition), line.Bottom, WidthOf(composition), 1.5f),
                skin.Accent
            );
        if (HasFocus && Time.RealNow % 1 < 0.6)
            canvas.Fill(line with { X = line.X + caretX, Width = 2 }, skin.Accent);
    }

    /// <summary>Slides long text to the left far enough to keep the caret in view.</summary>
    private float TextLeft(float caretX) => Math.Min(Margin, Area.Width - Margin - caretX);

    private static float WidthOf(string text)
    {
        using var block = new TextBlock(text, Skin.Current.Text, tags: false);
        return block.Size.X;
    }

    private void Replace(int start, int end, string text)
    {
        Value = string.Concat(Value.AsSpan(0, start), text, Value.AsSpan(end));
        // The listener has already run and may have shortened Value, so the caret is held within
        // it.
        caret = Math.Min(start + text.Length, Value.Length);
    }
}
