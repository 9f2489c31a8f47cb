using Zorvane.Platform;

namespace Zorvane.Tests.platform;

public class stored_settings_tests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zorvane-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private StoredSettings saved()
    {
        var s = new StoredSettings(folder);
        s.SetInt("PLAYER_LV", 12);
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
    public void writes_without_a_flush_are_not_lasting()
    {
        var s = saved();
        s.SetInt("PLAYER_LV", 40);
        Assert.Equal(40, s.GetInt("PLAYER_LV"));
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
        Assert.True(File.Exists(Path.Combine(folder, "settings.damaged.json")));

        // The next save writes a sound file again.
        reopened.Save();
        Assert.Null(new StoredSettings(folder).LoadProblem);
    }

    [Fact]
    public void with_both_copies_damaged_the_game_starts_fresh_without_failing()
    {
        saved();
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
        Assert.Equal(0, new StoredSettings(folder).Count);
    }
}
