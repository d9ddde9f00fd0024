namespace Thornvale;

/// <summary>
/// What the game does once its window or its display is gone: warns once, however many ways it hears of it, and
/// asks to end as a closed window does. Throws nothing: it is called from C, where an exception ends the process
/// unsaved.
/// </summary>
internal sealed class DisplayLoss
{
    public bool IsLost { get; private set; }

    public void Lose(string reason)
    {
        var isFirst = !IsLost;
        IsLost = true;
        if (isFirst)
            Write(reason, Log.Warning);
        try
        {
            Application.Quit();
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Asking the game to end failed: {fault}");
        }
    }

    /// <summary>Something learnt after the loss, for an operator who reads how the game ended.</summary>
    public void Note(string text) => Write(text, Log.Info);

    private static void Write(string text, Action<string> log)
    {
        try
        {
            log(text);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{text} Logging it failed: {fault}");
        }
    }
}
