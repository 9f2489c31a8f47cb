using System.Globalization;
using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.core;

/// <summary>
/// The settings file a full save writes, for a game whose every saved field holds its own value (and the counted
/// items over their caps): byte for byte the file kept in fixtures, and every key back after a restart.
/// </summary>
public class save_file_tests
{
    private static readonly string fixture = Path.Combine(AppContext.BaseDirectory, "core", "fixtures", "rich_save.json");

    private static FieldInfo Field(string name) =>
        typeof(game_manager).GetField(name, BindingFlags.Public | BindingFlags.Static)
        ?? throw new InvalidOperationException("no field " + name);

    private static SaveKey[] LoadRows => SaveKeyTable.All.Take(SaveKeyTable.LoadGameCount).ToArray();

    // Distinct values the loading keeps as they are, so that a key written from or read into another field shows.
    private static object Value(int i, SaveKey k) => k.Key switch
    {
        "PLAYER_LV" => 33,
        "CHALLENGER_LV" => 12,
        "INVEN_MAX_INT" => 25,
        "STORAGE_MAX_INT" => 12,
        "AD_BUFF_NUM" => 0,
        "HEART_NOW" => 5,
        "PLAYER_EQIP_POTION_STRING" => "potiL101101potion150",
        _ when k.Key.EndsWith("_EQIP_STRING", StringComparison.Ordinal) =>
            k.Key.Substring(7, 4).ToLowerInvariant() + "N101" + (101 + i).ToString(CultureInfo.InvariantCulture),
        _ when (k.Key.StartsWith("INVEN_", StringComparison.Ordinal) || k.Key.StartsWith("STORAGE_", StringComparison.Ordinal))
            && k.Kind == SaveKind.String => "weapN101" + (101 + i).ToString(CultureInfo.InvariantCulture),
        _ => k.Kind switch { SaveKind.Int => 1000 + i, SaveKind.Float => 0.5f + i, _ => "v" + i },
    };

    /// <summary>Every saved field set, the counted items past their caps, then a full save into an emptied store.</summary>
    private static TestGame SaveRichGame()
    {
        var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var rows = LoadRows;
        for (int i = 0; i < rows.Length; i++) Field(rows[i].Field).SetValue(null, Value(i, rows[i]));
        game_manager.stone_2_total = 2000000;
        game_manager.stone_legend_1_total = 200000;
        game_manager.key_3_total = 150;
        game_manager.artifact_4_total = 25;
        game_manager.achieve_mine_total = 3000000;
        game_manager.gold_total = 4321;
        game_manager.game_heart_time = 95;
        game_manager.review_pop_open_chk = 1;
        game_manager.event_load_string = "ev12";
        game.Settings.DeleteAll();
        game.Manager.save_game();
        return game;
    }

    [Fact]
    public void a_full_save_writes_the_same_file_as_before()
    {
        using var game = SaveRichGame();

        var written = File.ReadAllBytes(Path.Combine(game.DataFolder, StoredSettings.FileName));

        Assert.Equal(File.ReadAllText(fixture), System.Text.Encoding.UTF8.GetString(written));
        Assert.Equal(File.ReadAllBytes(fixture), written);
    }

    [Fact]
    public void every_key_a_full_save_writes_is_back_after_a_restart()
    {
        var first = SaveRichGame();
        // The keys that only change where they are set (the ad removal, the free tickets, …) are not a full save's.
        var rows = LoadRows.Where(r => first.Settings.WriteLog.Contains(r.Key)).ToArray();
        Assert.Equal(LoadRows.Length - 7, rows.Length);
        var saved = rows.Select(r => Field(r.Field).GetValue(null)).ToArray();
        Assert.Equal(999999, game_manager.stone_2_total);
        // The emptied store forgot that the opening was played.
        first.Settings.SetInt("TUTORIAL_SAVE_CHK", 1);

        using var again = first.Restart();

        for (int i = 0; i < rows.Length; i++)
            Assert.True(Equals(saved[i], Field(rows[i].Field).GetValue(null)),
                $"{rows[i].Field} holds {Field(rows[i].Field).GetValue(null)} after a restart, {saved[i]} was saved");
        Assert.Equal(95, again.Settings.GetInt("GAME_HEART_TIME"));
        Assert.Equal(1, game_manager.review_pop_open_chk);
        // An offered gift is marked taken only by its claim, never by a save.
        Assert.False(again.Settings.HasKey("EVENT_NUMBER_STRING"));
    }
}
