/*
 * Checks how StoredSettings keeps typed values on disk through reopening, damage, failed writes
 * and values of the wrong kind. xUnit makes a new instance for each case, so each has its own
 * folder, which Dispose removes. Most tests start from saved() or from a file built by File3, then
 * open another StoredSettings on the folder to see what a restart would read. The order of saves
 * matters, because the backup lags one save behind the main file. Log is static and outlives a
 * test, so tests that count its lines clear it first.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.platform;

public class stored_settings_tests : IDisposable
{
    /// <summary>
    /// Only the path is made here. A test that writes a file before anything was saved must create
    /// the folder itself.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zorvane-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException, so a test that never made the folder also
        // ends quietly.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// Saves once and returns the store still open, so a test can go on changing it. That one save
    /// already leaves a usable backup, which the damage tests rely on.
    /// </summary>
    private StoredSettings saved()
    {
        var s = new StoredSettings(folder);
        s.SetInt("PLAYER_LV", 12);
        // 123.25 has an exact binary form, so the tests can compare it without a tolerance.
        s.SetFloat("DUNGEON_RANK_MY_SCORE", 123.25f);
        s.SetString("PLAYER_NAME", "Ари 하나 花");
        s.Save();
        return s;
    }

    [Fact]
    public void values_survive_a_reopen_with_their_kinds()
    {
        saved();
        var again = new StoredSettings(folder);
        Assert.Null(again.LoadProblem);
        Assert.Equal(12, again.GetInt("PLAYER_LV"));
        Assert.Equal(123.25f, again.GetFloat("DUNGEON_RANK_MY_SCORE"));
        Assert.Equal("Ари 하나 花", again.GetString("PLAYER_NAME"));
        // A key read with another kind than it was written with reads as missing.
        Assert.Equal(0, again.GetInt("PLAYER_NAME"));
        Assert.Equal("", again.GetString("MISSING"));
    }

    [Fact]
    public void the_record_of_writes_keeps_the_newest_in_a_session_that_never_ends()
    {
        var s = new StoredSettings(null);
        for (int i = 0; i < 100_000; i++) s.SetInt("KEY_" + (i % 40).ToString(System.Globalization.CultureInfo.InvariantCulture), i);
        // The last 40 writes are i = 99960 to 99999, and 99960 % 40 is 0, so the expected tail
        // below runs from KEY_0 to KEY_39.
        Assert.InRange(s.WriteLog.Count, StoredSettings.WriteLogKept / 2, StoredSettings.WriteLogKept - 1);
        // The newest writes are all there, in order.
        Assert.Equal(Enumerable.Range(100_000 - 40, 40).Select(i => "KEY_" + (i % 40).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            s.WriteLog.TakeLast(40));
        // The log counts writes, the store counts keys: 100,000 writes went to 40 keys.
        Assert.Equal(40, s.Count);
    }

    [Fact]
    public void writes_without_a_flush_are_not_lasting()
    {
        var s = saved();
        s.SetInt("PLAYER_LV", 40);
        Assert.Equal(40, s.GetInt("PLAYER_LV"));
        // The second store reads the folder and finds the 12 of the last save, while the 40 exists
        // only in the memory of the first.
        Assert.Equal(12, new StoredSettings(folder).GetInt("PLAYER_LV"));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("wrong shape")]
    public void a_damaged_file_is_reported_kept_aside_and_the_last_good_copy_used(string damage)
    {
        saved();
        var main = Path.Combine(folder, StoredSettings.FileName);
        var text = File.ReadAllText(main);
        // The cut text loses its closing braces, while the last case is valid JSON with an array
        // at the top, so it shows that parsing alone is not enough to accept a file.
        File.WriteAllText(main, damage switch
        {
            "cut" => text[..(text.Length / 2)],
            "garbage" => "\u0001\u0002 not json at all {{{",
            "empty" => "",
            _ => "[1, 2, 3]",
        });

        var reopened = new StoredSettings(folder);

        Assert.NotNull(reopened.LoadProblem);
        Assert.Contains(reopened.LoadProblem!, Log.Lines);
        Assert.Equal(12, reopened.GetInt("PLAYER_LV"));
        Assert.Equal("Ари 하나 花", reopened.GetString("PLAYER_NAME"));
        // The name is written out here, so a change of the name on disk fails this test, while
        // tests using DamagedName would follow it.
        Assert.True(File.Exists(Path.Combine(folder, "settings.damaged.json")));

        // The next save writes a sound file again.
        reopened.Save();
        Assert.Null(new StoredSettings(folder).LoadProblem);
    }

    [Fact]
    public void with_both_copies_damaged_the_game_starts_fresh_without_failing()
    {
        saved();
        // This overwrites every file in the folder, so neither the main file nor the backup can be
        // parsed.
        foreach (var f in Directory.GetFiles(folder)) File.WriteAllText(f, "###");
        var reopened = new StoredSettings(folder);
        Assert.NotNull(reopened.LoadProblem);
        Assert.Equal(0, reopened.Count);
    }

    [Fact]
    public void a_save_leaves_no_temporary_file_and_delete_all_empties_the_store()
    {
        var s = saved();
        Assert.DoesNotContain(Directory.GetFiles(folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
        s.DeleteAll();
        s.Save();
        // The backup still holds the values of the save before. A count of 0 therefore also shows
        // that an empty store is a valid main file and does not cause a fall back to the backup.
        Assert.Equal(0, new StoredSettings(folder).Count);
    }

    private string MainFile => Path.Combine(folder, StoredSettings.FileName);
    private string BackupFile => Path.Combine(folder, StoredSettings.BackupName);
    private string DamagedFile => Path.Combine(folder, StoredSettings.DamagedName);

    /// <summary>
    /// The arguments are raw JSON members, quotes and commas included, so a test can write double
    /// keys or bad values. File3("\"A\": 1") gives an "int" object with A and leaves "float" and
    /// "string" empty.
    /// </summary>
    private static string File3(string ints, string floats = "", string strings = "") =>
        "{\"format\": 1, \"int\": {" + ints + "}, \"float\": {" + floats + "}, \"string\": {" + strings + "}}";

    [Fact]
    public void a_key_written_twice_is_damage_and_the_good_backup_is_used()
    {
        var s = saved();
        s.SetInt("GOLD_TOTAL", 500);
        s.Save();
        // Only the main file is replaced. The backup is still the first save, made before
        // GOLD_TOTAL was set, which is why that key reads as 0 below.
        File.WriteAllText(MainFile, File3("\"GOLD_TOTAL\": 1, \"GOLD_TOTAL\": 12345"));

        var reopened = new StoredSettings(folder);

        Assert.Contains("written twice", reopened.LoadProblem);
        // The backup holds the save before the last one.
        Assert.Equal(0, reopened.GetInt("GOLD_TOTAL"));
        Assert.Equal(12, reopened.GetInt("PLAYER_LV"));
        Assert.Contains("GOLD_TOTAL", File.ReadAllText(DamagedFile));
    }

    [Fact]
    public void a_key_written_twice_without_any_copy_keeps_what_can_be_read()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(MainFile, File3("\"GOLD_TOTAL\": 1, \"GOLD_TOTAL\": 12345, \"PLAYER_LV\": 7"));

        var reopened = new StoredSettings(folder);

        Assert.Contains("what could be read", reopened.LoadProblem);
        // With no backup to turn to, the later of the two values wins: 12345, not 1.
        Assert.Equal(12345, reopened.GetInt("GOLD_TOTAL"));
        Assert.Equal(7, reopened.GetInt("PLAYER_LV"));
    }

    [Fact]
    public void a_damaged_backup_with_no_main_file_keeps_what_can_be_read_and_is_kept_aside_before_it_is_written_over()
    {
        Directory.CreateDirectory(folder);
        var damaged = File3("\"GOLD_TOTAL\": 1, \"GOLD_TOTAL\": 12345, \"PLAYER_LV\": 7");
        // Only the backup name exists here, so the load has to go on to it without a main file.
        File.WriteAllText(BackupFile, damaged);

        var reopened = new StoredSettings(folder);

        Assert.Contains("what could be read", reopened.LoadProblem);
        Assert.Equal(12345, reopened.GetInt("GOLD_TOTAL"));
        Assert.Equal(7, reopened.GetInt("PLAYER_LV"));
        // The copy is compared as a whole text, so it must be the damaged file as it was, not what
        // could be read from it.
        Assert.Equal(damaged, File.ReadAllText(DamagedFile));
        // Two saves later the backup has been written over; what was read of it lives on in the saves.
        reopened.Save();
        reopened.SetInt("PLAYER_LV", 8);
        reopened.Save();
        var again = new StoredSettings(folder);
        Assert.Null(again.LoadProblem);
        // 12345 was read from the damaged file and not set again, while 8 was set after the first
        // save, so both the rescued and the new value reached the disk.
        Assert.Equal((12345, 8), (again.GetInt("GOLD_TOTAL"), again.GetInt("PLAYER_LV")));
        Assert.Equal(damaged, File.ReadAllText(DamagedFile));
    }

    /// <summary>
    /// The largest float is about 3.4e38, so 1e39 overflows in either direction; the two strings
    /// name values that are not finite.
    /// </summary>
    [Theory]
    [InlineData("\"DUNGEON_RANK_MY_SCORE\": 1e39")]
    [InlineData("\"DUNGEON_RANK_MY_SCORE\": -1e39")]
    [InlineData("\"DUNGEON_RANK_MY_SCORE\": \"NaN\"")]
    [InlineData("\"DUNGEON_RANK_MY_SCORE\": \"Infinity\"")]
    public void a_float_beyond_float_range_reads_as_missing_and_saves_go_on(string score)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(MainFile, File3("\"PLAYER_LV\": 9", score));
        Log.Clear();

        var s = new StoredSettings(folder);

        // One unusable value is not damage to the file: there is no load problem, only a log line
        // naming the key.
        Assert.Null(s.LoadProblem);
        // HasKey tells a missing key from a stored 0, which GetFloat alone cannot do.
        Assert.False(s.HasKey("DUNGEON_RANK_MY_SCORE"));
        Assert.Equal(0f, s.GetFloat("DUNGEON_RANK_MY_SCORE"));
        Assert.Contains(Log.Lines, l => l.Contains("DUNGEON_RANK_MY_SCORE") && l.Contains("missing"));
        s.SetInt("PLAYER_LV", 10);
        s.Save();
        Assert.Equal(10, new StoredSettings(folder).GetInt("PLAYER_LV"));
    }

    [Fact]
    public void a_float_that_is_no_number_keeps_the_previous_value_and_the_save_goes_through()
    {
        var s = saved();
        Log.Clear();
        s.SetFloat("DUNGEON_RANK_MY_SCORE", float.PositiveInfinity);
        s.SetFloat("DUNGEON_RANK_MY_SCORE", float.NaN);
        s.SetFloat("NEVER_SET", float.NegativeInfinity);
        // A lone surrogate has no UTF-8 form. It does not stop the save, and it comes back as
        // U+FFFD after the reopen.
        s.SetString("PLAYER_NAME", "half \ud800 pair");
        s.SetInt("PLAYER_LV", 13);
        s.Save();

        Assert.Equal(123.25f, s.GetFloat("DUNGEON_RANK_MY_SCORE"));
        Assert.False(s.HasKey("NEVER_SET"));
        // Each of the three refused calls logs its own line, also when the key is the same.
        Assert.Equal(3, Log.Lines.Count(l => l.Contains("no number to keep")));
        var again = new StoredSettings(folder);
        Assert.Null(again.LoadProblem);
        Assert.Equal(13, again.GetInt("PLAYER_LV"));
        Assert.Equal(123.25f, again.GetFloat("DUNGEON_RANK_MY_SCORE"));
        Assert.Equal("half \ufffd pair", again.GetString("PLAYER_NAME"));
    }

    /// <summary>
    /// A value converts exactly when it is a whole number within int range. 12.0 gives 12 and the
    /// float 300 gives 300, but 12.5 has a fraction and 1e12 is above 2147483647, so both read as
    /// 0.
    /// </summary>
    [Theory]
    // A value stored under another kind is read when it converts exactly.
    [InlineData("\"GOLD_TOTAL\": 12345", "", "", 12345)]
    [InlineData("", "", "\"GOLD_TOTAL\": \"12345\"", 12345)]
    [InlineData("\"GOLD_TOTAL\": \"-40\"", "", "", -40)]
    [InlineData("\"GOLD_TOTAL\": 12.0", "", "", 12)]
    [InlineData("", "\"GOLD_TOTAL\": 300", "", 300)]
    // Otherwise it reads as missing.
    [InlineData("\"GOLD_TOTAL\": 12.5", "", "", 0)]
    [InlineData("\"GOLD_TOTAL\": 1e12", "", "", 0)]
    [InlineData("\"GOLD_TOTAL\": true", "", "", 0)]
    [InlineData("\"GOLD_TOTAL\": null", "", "", 0)]
    [InlineData("\"GOLD_TOTAL\": {\"a\": 1}", "", "", 0)]
    [InlineData("", "", "\"GOLD_TOTAL\": \"12 345\"", 0)]
    [InlineData("", "\"GOLD_TOTAL\": 1.5", "", 0)]
    public void a_value_of_another_kind_is_read_when_it_converts_exactly(string ints, string floats, string strings, int gold)
    {
        Directory.CreateDirectory(folder);
        // The comma is added only when ints has content, or the JSON would be broken. PLAYER_LV
        // stands in the same object to show that a bad neighbour does not cost it its value.
        File.WriteAllText(MainFile, File3(ints + (ints.Length > 0 ? ", " : "") + "\"PLAYER_LV\": 9", floats, strings));
        Log.Clear();

        var s = new StoredSettings(folder);

        Assert.Null(s.LoadProblem);
        Assert.Equal(9, s.GetInt("PLAYER_LV"));
        Assert.Equal(gold, s.GetInt("GOLD_TOTAL"));
        // Every value that was not of its kind says so.
        if (ints != "\"GOLD_TOTAL\": 12345") Assert.Contains(Log.Lines, l => l.Contains("GOLD_TOTAL"));
    }

    [Fact]
    public void a_file_starting_with_the_utf8_mark_is_read()
    {
        saved();
        var bytes = File.ReadAllBytes(MainFile);
        // The three bytes go in front of an otherwise unchanged save.
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. bytes]);
        var s = new StoredSettings(folder);
        // Without this check the name below could have come from the backup and would prove
        // nothing about the marked file.
        Assert.Null(s.LoadProblem);
        Assert.Equal("Ари 하나 花", s.GetString("PLAYER_NAME"));
    }

    [Fact]
    public void the_backup_holds_the_save_before_the_last_one()
    {
        var s = saved();
        s.SetInt("GOLD_TOTAL", 100);
        s.Save(); // A
        s.SetInt("GOLD_TOTAL", -999);
        s.SetString("PLAYER_NAME", "wrong");
        s.Save(); // B: readable, but wrong

        Assert.Equal(-999, new StoredSettings(folder).GetInt("GOLD_TOTAL"));
        // Putting the backup in the main file's place makes the next load read it as the main
        // file, which shows its content through the normal path.
        File.Copy(BackupFile, MainFile, overwrite: true);
        var fromBackup = new StoredSettings(folder);
        // Save A is what comes back: 100 and the first name, with neither change of save B.
        Assert.Equal(100, fromBackup.GetInt("GOLD_TOTAL"));
        Assert.Equal("Ари 하나 花", fromBackup.GetString("PLAYER_NAME"));
    }

    [Fact]
    public void a_main_file_set_aside_as_damaged_never_becomes_the_backup()
    {
        var s = saved();
        s.SetInt("GOLD_TOTAL", 100);
        s.Save();
        File.WriteAllText(MainFile, "{ damaged");
        // These are the bytes of the first save, the only sound copy once the main file is
        // damaged.
        var good = File.ReadAllBytes(BackupFile);

        var reopened = new StoredSettings(folder);
        Assert.NotNull(reopened.LoadProblem);
        reopened.SetInt("GOLD_TOTAL", 150);
        reopened.Save();

        // The save after a damaged load replaces the main file without rotating it. Rotating would
        // put the damaged text over the only sound copy.
        Assert.Equal(good, File.ReadAllBytes(BackupFile));
        Assert.Equal(150, new StoredSettings(folder).GetInt("GOLD_TOTAL"));
        // From then on the saves rotate as usual.
        reopened.SetInt("GOLD_TOTAL", 175);
        reopened.Save();
        File.Copy(BackupFile, MainFile, overwrite: true);
        // The save of 175 moved the 150 into the backup.
        Assert.Equal(150, new StoredSettings(folder).GetInt("GOLD_TOTAL"));
    }

    [Fact]
    public void a_damaged_file_that_cannot_be_set_aside_is_reported_as_such_and_the_backup_used()
    {
        saved();
        File.WriteAllText(MainFile, "{ damaged");
        // The folder refuses the copy: writing it is denied.
        Directory.CreateDirectory(DamagedFile + ".tmp");

        var reopened = new StoredSettings(folder);

        // The directory made above occupies the temporary name the copy is written under, so the
        // copy fails. The message must say so and must not claim that a copy was kept.
        Assert.Contains("could not be kept aside", reopened.LoadProblem);
        Assert.DoesNotContain("was kept", reopened.LoadProblem);
        Assert.Equal(12, reopened.GetInt("PLAYER_LV"));
    }

    [Fact]
    public void a_full_disk_leaves_no_empty_damaged_copy_and_says_so()
    {
        // /dev/full is a device that refuses writes for lack of space. Where it does not exist,
        // the test passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        saved();
        File.WriteAllText(MainFile, "{ damaged");
        // The link sits at the temporary name, so the bytes of the copy go to the full device.
        File.CreateSymbolicLink(DamagedFile + ".tmp", "/dev/full");

        var reopened = new StoredSettings(folder);

        Assert.Contains("could not be kept aside", reopened.LoadProblem);
        // The final name is given only after a complete write, so a failed one leaves nothing
        // there.
        Assert.False(File.Exists(DamagedFile));
        Assert.Equal(12, reopened.GetInt("PLAYER_LV"));
    }

    [Fact]
    public void an_unwritable_folder_says_once_that_progress_will_not_be_kept_and_never_throws()
    {
        var s = saved();
        var before = File.ReadAllBytes(MainFile);
        // A directory at the temporary name makes each save fail before the main file is touched.
        Directory.CreateDirectory(MainFile + ".tmp");
        Log.Clear();

        for (int i = 0; i < 3; i++)
        {
            s.SetInt("PLAYER_LV", 20 + i);
            s.Save();
        }

        Assert.Contains("progress will not be kept", s.SaveProblem);
        // Three saves fail in the loop, but the warning is logged for the first alone.
        Assert.Equal(1, Log.Lines.Count(l => l.StartsWith("The data folder", StringComparison.Ordinal)));
        Assert.Equal(before, File.ReadAllBytes(MainFile));
        // Memory keeps the last value, 20 + 2 = 22, although no save went through.
        Assert.Equal(22, s.GetInt("PLAYER_LV"));

        // A folder that can be written again keeps the progress again.
        Directory.Delete(MainFile + ".tmp");
        s.Save();
        // A successful save clears the problem. Nothing was set in between, so the 22 it writes is
        // the value held in memory.
        Assert.Null(s.SaveProblem);
        Assert.Equal(22, new StoredSettings(folder).GetInt("PLAYER_LV"));
    }

    [Fact]
    public void a_folder_where_the_backup_goes_keeps_the_saves_in_the_main_file_and_says_so_once()
    {
        var s = saved();
        File.Delete(BackupFile);
        Directory.CreateDirectory(BackupFile);
        Log.Clear();

        for (int i = 0; i < 3; i++)
        {
            s.SetInt("PLAYER_LV", 20 + i);
            s.Save();
        }

        // A missing backup does not count as a save problem, because the main file was still
        // written; it is only logged.
        Assert.Null(s.SaveProblem);
        Assert.Equal(22, new StoredSettings(folder).GetInt("PLAYER_LV"));
        Assert.Single(Log.Lines, l => l.Contains("without a backup", StringComparison.Ordinal));
        // With the folder gone, the save before the last one is the backup again.
        Directory.Delete(BackupFile);
        s.SetInt("PLAYER_LV", 23);
        s.Save();
        Assert.Equal(23, new StoredSettings(folder).GetInt("PLAYER_LV"));
        File.Copy(BackupFile, MainFile, overwrite: true);
        // The last save of the loop held 22 and the next one 23, so the backup is at 22.
        Assert.Equal(22, new StoredSettings(folder).GetInt("PLAYER_LV"));
    }

    [Fact]
    public void a_folder_where_the_main_file_goes_plays_from_the_backup_and_leaves_it_whole()
    {
        var s = saved();
        s.SetInt("PLAYER_LV", 13);
        s.Save();
        var backup = File.ReadAllBytes(BackupFile);
        File.Delete(MainFile);
        // A directory in the main file's place can be neither read as settings nor replaced by a
        // save.
        Directory.CreateDirectory(MainFile);

        var reopened = new StoredSettings(folder);
        // The 13 was only in the deleted main file; the backup holds the 12 of the save before.
        Assert.Equal(12, reopened.GetInt("PLAYER_LV"));
        reopened.SetInt("PLAYER_LV", 14);
        reopened.Save();

        Assert.Contains("progress will not be kept", reopened.SaveProblem);
        // The failed save must leave the backup alone, since it is the only copy left to play
        // from.
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    [Fact]
    public void a_main_file_another_program_holds_is_neither_set_aside_nor_written_over_and_plays_from_the_copy()
    {
        var s = saved();
        s.SetInt("PLAYER_LV", 13);
        s.Save();
        var newest = File.ReadAllBytes(MainFile);

        StoredSettings reopened;
        // FileShare.None makes other attempts to open the file fail until the block ends.
        using (new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            reopened = new StoredSettings(folder);
            // A file that cannot be opened may be perfectly sound, so it is treated differently
            // from a damaged one: no copy is set aside and no save replaces it.
            Assert.Contains("could not be opened", reopened.LoadProblem);
            Assert.Contains("progress will not be kept", reopened.LoadProblem);
            Assert.Equal(12, reopened.GetInt("PLAYER_LV"));
            reopened.SetInt("PLAYER_LV", 14);
            reopened.Save();
            Assert.NotNull(reopened.SaveProblem);
        }

        Assert.False(File.Exists(DamagedFile));
        Assert.Equal(newest, File.ReadAllBytes(MainFile));
        // The held file kept its 13. The 14 set during the session did not reach the disk.
        Assert.Equal(13, new StoredSettings(folder).GetInt("PLAYER_LV"));
    }

    [Fact]
    public void a_save_onto_a_full_disk_leaves_the_last_save_and_its_backup_whole()
    {
        if (!File.Exists("/dev/full")) return;
        var s = saved();
        s.SetInt("PLAYER_LV", 30);
        s.Save();
        var main = File.ReadAllBytes(MainFile);
        var backup = File.ReadAllBytes(BackupFile);
        // The new content is written to this name first, so the device refuses it before the main
        // file or the backup is changed.
        File.CreateSymbolicLink(MainFile + ".tmp", "/dev/full");

        s.SetInt("PLAYER_LV", 31);
        s.Save();

        Assert.Contains("progress will not be kept", s.SaveProblem);
        Assert.Equal(main, File.ReadAllBytes(MainFile));
        Assert.Equal(backup, File.ReadAllBytes(BackupFile));
        // The link must be gone too, or the next save would write to the full device again.
        Assert.False(File.Exists(MainFile + ".tmp"));
        // With room again, the next save goes through.
        s.Save();
        // The 31 stayed in memory through the failed save, so saving again is enough to keep it.
        Assert.Equal(31, new StoredSettings(folder).GetInt("PLAYER_LV"));
    }
}
