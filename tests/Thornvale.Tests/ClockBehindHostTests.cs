using SQLite;

namespace Thornvale.Tests;

/// <summary>A host whose clock reads far earlier than its file: what the player and whoever started it are told.</summary>
[Trait("Speed", "Slow")]
public sealed class ClockBehindHostTests : WindowPlay
{
    [Fact]
    public void TheWindowTellsWhyAndTellsAgainAtTheEnterButtonWhileTheErrorOutputHasTheOperatorsLine()
    {
        using (var game = new GameProcess(screen, data.FullName))
        {
            SignIn();
            screen.CloseWindow();
            game.ExpectCleanExit();
        }
        using (var database = new SQLiteConnection(Path.Combine(data.FullName, Database.FileName)))
            database.Execute(
                "UPDATE player_data SET lastSave = ?",
                DateTime.Now.AddHours(2).ToString(TimeHelper.Pattern)
            );
        twin.RelaunchBehindTheFile();

        using (var game = new GameProcess(screen, data.FullName))
        {
            // The twin's clock is not the program's, but its dialog has as many lines, and so its button is in
            // the same place.
            Press("确认", within: Dialog());
            Press("进入游戏");
            Press("确认", within: Dialog());
            screen.CloseWindow();
            game.ExpectExit();

            var refusal = Assert.Single(game.ErrorOutput);
            Assert.StartsWith("The clock reads", refusal);
            Assert.Contains("--trust-clock", refusal);
            var log = File.ReadAllLines(Path.Combine(data.FullName, "host.log"));
            Assert.Contains(log, line => line.EndsWith($"[Warning] {refusal}"));
            Assert.Contains(log, line => line.Contains($"since its start was refused: {refusal}"));
        }
    }

    private Node Dialog() => twin.Shown<Question>().Single();
}
