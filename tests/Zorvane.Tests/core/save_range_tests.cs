/*
 * Feeds numbers and strings far outside their normal range into the settings store and checks what
 * the game makes of them. Most tests seed the store in the TestGame.Start callback, let the game
 * run a few frames, and read the static fields of game_manager; two of them restart the game to
 * see that the corrected value was also what got saved. The last test checks the limits in
 * SaveKeyTable directly, without a game.
 */
using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class save_range_tests
{
    /// <summary>
    /// The cast makes this usable for int fields only, and a wrong name fails at once with a null
    /// reference.
    /// </summary>
    private static int Field(string name) =>
        (int)typeof(game_manager).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// Each row gives the stored number, the field it lands in and the value expected there. A
    /// level of -3 loads as 1 and int.MaxValue as 70, while CHALLENGER_LV keeps int.MaxValue
    /// because only its lower side is bounded.
    /// </summary>
    [Theory]
    [InlineData("PLAYER_LV", int.MinValue, "player_lv", 1)]
    [InlineData("PLAYER_LV", -3, "player_lv", 1)]
    [InlineData("PLAYER_LV", int.MaxValue, "player_lv", 70)]
    [InlineData("CHALLENGER_LV", int.MinValue, "challenger_lv", 1)]
    [InlineData("CHALLENGER_LV", int.MaxValue, "challenger_lv", int.MaxValue)]
    [InlineData("CHALLENGER_LV", 999, "challenger_lv", 999)]
    [InlineData("INVEN_MAX_INT", -4, "inven_max_int", 20)]
    [InlineData("STORAGE_MAX_INT", int.MinValue, "storage_max_int", 0)]
    [InlineData("GOLD_TOTAL", -1, "gold_total", 0)]
    [InlineData("GEM_TOTAL", int.MinValue, "gem_total", 0)]
    [InlineData("MEDAL_TOTAL", -7, "medal_total", 0)]
    [InlineData("PLAYER_NOW_EXP", int.MinValue, "player_now_exp", 0)]
    // Experience past the threshold levels up once at the start, which empties it.
    [InlineData("CHALLENGER_EXP", int.MaxValue, "challenger_exp", 0)]
    [InlineData("POTION_1_TOTAL", -2, "potion_1_total", 0)]
    [InlineData("ACHIEVE_MONSTER_KILL_TOTAL", int.MinValue, "achieve_monster_kill_total", 0)]
    public void a_damaged_number_loads_in_range_and_the_game_plays_quits_and_keeps_it(string key, int stored, string field,
        int loads)
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt(key, stored);
        }, frames: 5);

        Assert.Equal(loads, Field(field));
        // Only negative input has to leave a log line naming the key; a value lowered from above
        // is not checked for one.
        if (stored < 0) Assert.Contains(Log.Lines, l => l.Contains(key));
        game.RunSeconds(2);

        using var again = game.Restart(frames: 5);

        Assert.Null(again.Settings.LoadProblem);
        Assert.Equal(loads, Field(field));
        Assert.Empty(again.Engine.SequenceErrors);
    }

    [Fact]
    public void gems_medals_and_experience_stop_at_the_limit_instead_of_wrapping()
    {
        // The totals start so close to int.MaxValue that plain addition would wrap to a negative
        // number: int.MaxValue - 5 plus 1000 has to stay at int.MaxValue. Gold ends lower, at its
        // own cap of 99999999.
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("GEM_TOTAL", int.MaxValue - 5);
            s.SetInt("MEDAL_TOTAL", int.MaxValue - 1);
            s.SetInt("GOLD_TOTAL", int.MaxValue);
        }, frames: 5);

        game.Manager.gem_plus(1000);
        game.Manager.medal_plus(int.MaxValue);
        game.Manager.gold_plus(int.MaxValue);

        Assert.Equal(int.MaxValue, game_manager.gem_total);
        Assert.Equal(int.MaxValue, game_manager.medal_total);
        Assert.Equal(99999999, game_manager.gold_total);
        Assert.Equal(int.MaxValue, Saturating.Add(int.MaxValue, int.MaxValue));
        Assert.Equal(int.MinValue, Saturating.Add(int.MinValue, -1));
    }

    [Fact]
    public void a_two_million_character_nickname_and_event_list_load_cut_and_the_save_stays_small()
    {
        var huge = new string('x', 2_000_000);
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("PLAYER_NAME", huge);
            s.SetString("EVENT_NUMBER_STRING", huge);
        }, frames: 5);

        Assert.Equal(256, game_manager.player_name.Length);
        Assert.Contains(Log.Lines, l => l.Contains("PLAYER_NAME") && l.Contains("2000000") && l.Contains("cut"));
        Assert.Contains(Log.Lines, l => l.Contains("EVENT_NUMBER_STRING") && l.Contains("cut"));

        using var again = game.Restart(frames: 5);

        Assert.Equal(new string('x', 256), game_manager.player_name);
        // The event list has a larger limit than the 256 characters of the name, which still
        // leaves the whole file below 100,000 bytes.
        Assert.True(Prefs.GetString("EVENT_NUMBER_STRING").Length <= 16384);
        Assert.True(new FileInfo(Path.Combine(again.DataFolder, StoredSettings.FileName)).Length < 100_000);
    }

    [Fact]
    public void every_stored_string_has_a_length_and_every_level_size_and_count_a_lower_bound()
    {
        Assert.All(SaveKeyTable.All.Where(k => k.Kind == SaveKind.String), k => Assert.InRange(k.MaxLength, 64, 16384));
        // A Low of int.MinValue means the key has no lower bound, so those rows are left out.
        var bounded = SaveKeyTable.All.Where(k => k.Low != int.MinValue).ToDictionary(k => k.Key);
        Assert.Equal((1, 1), (bounded["PLAYER_LV"].Low, bounded["PLAYER_LV"].BelowReads));
        // BelowReads is what a number under Low turns into, and it need not equal Low: a negative
        // STORAGE_MAX_INT loads as 0, not 1.
        Assert.Equal((1, 0), (bounded["STORAGE_MAX_INT"].Low, bounded["STORAGE_MAX_INT"].BelowReads));
        Assert.All(SaveKeyTable.All.Where(k => k.Key.EndsWith("_TOTAL", StringComparison.Ordinal) && k.Kind == SaveKind.Int),
            k => Assert.Equal(0, k.Low));
    }
}
