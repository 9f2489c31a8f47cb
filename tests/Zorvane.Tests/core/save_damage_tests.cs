/*
 * Starts games on settings files written by hand with one kind of damage each, and checks that the
 * undamaged progress survives. The callback given to TestGame.StartIn prepares the folder before
 * the game loads from it. The results are then read from the static fields of game_manager, from
 * the log and from the problems the settings store reports.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class save_damage_tests
{
    /// <summary>
    /// Since ints follows the tutorial entry, it must begin with a comma; floats and strings fill
    /// empty objects and must not.
    /// </summary>
    private static string Settings(string ints, string floats = "", string strings = "") =>
        "{\"format\": 1, \"int\": {\"TUTORIAL_SAVE_CHK\": 1" + ints + "}, \"float\": {" + floats + "}, \"string\": {" + strings + "}}";

    [Fact]
    public void a_score_beyond_float_range_loads_as_none_and_the_quit_save_keeps_the_progress()
    {
        using var game = TestGame.StartIn(folder => File.WriteAllText(Path.Combine(folder, StoredSettings.FileName),
            Settings(", \"GOLD_TOTAL\": 500", "\"DUNGEON_RANK_MY_SCORE\": 1e39")), frames: 5);
        Assert.Equal(0f, game_manager.dungeon_rank_my_score);
        Assert.Contains(Log.Lines, l => l.Contains("DUNGEON_RANK_MY_SCORE") && l.Contains("missing"));
        // This changes only the field, so reading 500 + 250 = 750 after the restart proves that
        // closing the game saved it.
        game.Manager.gold_plus(250);

        using var again = game.Restart(frames: 5);

        Assert.Null(again.Settings.LoadProblem);
        Assert.Equal(750, game_manager.gold_total);
    }

    [Fact]
    public void an_unwritable_folder_with_a_damaged_main_file_plays_on_from_the_backup_and_says_progress_is_not_kept()
    {
        using var game = TestGame.StartIn(folder =>
        {
            var main = Path.Combine(folder, StoredSettings.FileName);
            File.WriteAllText(Path.Combine(folder, StoredSettings.BackupName), Settings(", \"GOLD_TOTAL\": 4321, \"PLAYER_LV\": 12"));
            File.WriteAllText(main, "{\"int\": {\"GOLD_TOT");
            // Nothing can be written in this folder: every file the store would make is refused.
            Directory.CreateDirectory(main + ".tmp");
            // A directory at the .tmp path keeps a file of that name from being created.
            Directory.CreateDirectory(Path.Combine(folder, StoredSettings.DamagedName) + ".tmp");
        }, frames: 5);

        Assert.Contains("could not be kept aside", game.Settings.LoadProblem);
        Assert.Equal(4321, game_manager.gold_total);
        Assert.Equal(12, game_manager.player_lv);
        game.RunSeconds(2);
        game.Engine.Pause(true);
        game.Engine.Pause(false);
        game.Engine.Quit();

        Assert.Contains("progress will not be kept", game.Settings.SaveProblem);
        // Pausing and quitting must not repeat the warning.
        Assert.Single(Log.Lines, l => l.StartsWith("The data folder", StringComparison.Ordinal));
    }
}
