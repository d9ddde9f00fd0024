/*
 * Runs the real game twice on one data folder. The first run signs in and so leaves a database and
 * a preferences file behind; both are edited while no game has them open, and the second run opens
 * the wish editor on the result and saves. The twin lives through both runs and reads neither
 * file, so each edit is repeated on it by hand, or the two would show different things and See
 * would time out.
 */
using System.Text.Json;
using SQLite;

namespace Thornvale.Tests;

/// <summary>The wish editor in the real window, on a list saved on the device.</summary>
[Trait("Speed", "Slow")]
public sealed class WishEditorTests : WindowPlay
{
    private static readonly string setting = DrawRules.Heroes.WishSetting;

    private string Preferences => Path.Combine(data.FullName, "preferences.json");

    [Fact]
    public void AWishThatNamesNoCardIsDroppedFromItsSlotAndStaysDropped()
    {
        using (var game = new GameProcess(screen, data.FullName))
        {
            SignIn();
            screen.CloseWindow();
            game.ExpectCleanExit();
        }
        // First a wish that names no card, then 青岚.
        const string saved = "[999,9]";
        using (var database = new SQLiteConnection(Path.Combine(data.FullName, Database.FileName)))
            database.Execute("UPDATE player_data SET heroAll = ?", DrawBanner.DrawsForWishes);
        var preferences = SavedPreferences();
        preferences[setting] = saved;
        File.WriteAllText(Preferences, JsonSerializer.Serialize(preferences));
        // The twin keeps its settings in this process.
        SavedSettings.Set(setting, saved);

        using (var game = new GameProcess(screen, data.FullName))
        {
            // Still signed in from the first run, while the new process starts at its login
            // screen.
            twin.LogOut();
            See("● 单人游戏");
            Press("进入游戏");
            // Matches the UPDATE made to the database above.
            twin.Server.hero.cardAll = DrawBanner.DrawsForWishes;
            Press("英雄");
            Press("召唤");
            Press("许愿单");
            Press("不在卡池");
            See(
                twin.Shown<CaptionedSlot>().First(cell => cell.caption.Text == "第一心愿").slot,
                "青岚 as the first wish"
            );
            Press("保存");
            screen.CloseWindow();
            game.ExpectCleanExit();
        }

        // Of [999,9] only 9 is left, moved up from second place to first.
        Assert.Equal("[9]", SavedPreferences()[setting]);
    }

    private Dictionary<string, string> SavedPreferences() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Preferences))!;
}
