/*
 * Puts a saved game in the cloud, by a commit through the game services or by writing the file
 * directly, then runs the options screen's load and looks at the stored settings, the game state
 * and the pop-up. The loads that must fail are compared with a snapshot of the settings taken just
 * before the click, so a stray write shows up. The good load is followed further, past the title
 * and into a second game, because some loaded values are only checked at that start.
 */
using static Zorvane.Tests.cloud.CloudKit;

namespace Zorvane.Tests.cloud;

/// <summary>Loading the cloud's saved game over the progress: what is taken, what is refused, and the restart.</summary>
public class cloud_load_tests
{
    /// <summary>
    /// Builds bytes that each depart from a readable record in one way: a wrong class name, a
    /// missing last member, a changed kind, a cut, an oversized text or no bytes.
    /// </summary>
    private static byte[] Refused(string what)
    {
        // Numbers are written as 5 and the other members as "x", so a record wrongly let through
        // would leave plain marks in the progress.
        var members = SaveDataTable.Members;
        object? value(int i) => members[i].Kind == SaveDataKind.Int32 ? 5 : "x";
        switch (what)
        {
            case "class":
                return SaveDataBytes.Write("SaveDataX", members, value);
            case "227 members":
                // Dropping the last member leaves 227 only while the table has 228, so the case's
                // name depends on the table's length.
                return SaveDataBytes.Write("SaveData", members[..^1], value);
            case "member 47 a text":
                var changed = members.ToArray();
                // Index 46 is member 47 counted from one. The kind is changed in a copy, which
                // leaves the shared table as it was for the other tests.
                changed[46] = changed[46] with { Kind = SaveDataKind.String };
                return SaveDataBytes.Write("SaveData", changed, value);
            case "cut":
                var whole = SaveDataBytes.Write("SaveData", members, value);
                return whole[..(whole.Length / 2)];
            case "2 MiB":
                var big = members.ToArray();
                // 2 << 20 is 2,097,152 characters in the one member at index 11, so that text
                // alone brings the record to the size in the case's name.
                return SaveDataBytes.Write("SaveData", big, i => i == 11 ? new string('n', 2 << 20) : value(i));
            case "empty":
                return [];
            default:
                throw new ArgumentException(what);
        }
    }

    [Theory]
    [InlineData("class")]
    [InlineData("227 members")]
    [InlineData("member 47 a text")]
    [InlineData("cut")]
    [InlineData("2 MiB")]
    [InlineData("empty")]
    public void bytes_not_of_our_record_are_refused_with_the_log_line_and_change_nothing(string what)
    {
        // 40 differs from the 5 that the planted records carry, so a load that got through would
        // change the gems.
        using var game = SignedIn(s => s.SetInt("GEM_TOTAL", 40));
        Plant(game, Refused(what));
        var option = Option(game);
        option.cloud_load_pop_open();
        // The snapshot comes after the pop-up has opened, so only what is written from the click
        // on can make it differ.
        var before = Stored(game);
        int gems = game_manager.gem_total;

        option.cloud_pop_load_click();
        // A good load goes to the title about a second after its read. Two seconds outlast that,
        // so a scene still at "play" means no restart was on its way.
        game.RunSeconds(2);

        // Only the start of the line is compared, as the reason after it may differ by case, but
        // there must be exactly one such line.
        Assert.Single(Log.Lines, l => l.StartsWith("Failed to read binary data: ", StringComparison.Ordinal));
        Assert.Equal(before, Stored(game));
        Assert.Equal(gems, game_manager.gem_total);
        Assert.Equal(0, option_script.cloud_lock_chk);
        Assert.Equal("play", game.Scene.Name);
        // The waiting text ends on the failure, with the close button to leave.
        Assert.Equal("Network error!", option.cloud_pop_load_text.Text);
        Assert.True(option.cloud_pop_load_no_btn.ActiveSelf);
        Assert.False(option_script.cloud_ing_bool);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("read")]
    public void a_load_whose_open_or_read_fails_ends_its_waiting_text_with_network_error(string failing)
    {
        using var game = SignedIn();
        // Planting asserts that its own open and commit succeed, so the cloud is made to fail only
        // afterwards.
        Plant(game, Record());
        if (failing == "open") GameServices.OpenWorks = false;
        else GameServices.ReadWorks = false;
        var option = Option(game);
        option.cloud_load_pop_open();
        var before = Stored(game);

        option.cloud_pop_load_click();
        // No frame has run since the click, so the waiting state and its first dot must be set
        // within the click itself.
        Assert.True(option_script.cloud_ing_bool);
        Assert.Equal("Load\n.", option.cloud_pop_load_text.Text);
        game.RunSeconds(2);

        Assert.Equal("Network error!", option.cloud_pop_load_text.Text);
        Assert.True(option.cloud_pop_load_no_btn.ActiveSelf);
        // The load button stays hidden after a failure and only the close button is offered,
        // unlike the save pop-up, which brings both of its buttons back.
        Assert.False(option.cloud_pop_load_btn.ActiveSelf);
        Assert.False(option_script.cloud_ing_bool);
        Assert.Equal(before, Stored(game));
        Assert.Equal("play", game.Scene.Name);
    }

    /// <summary>A saved-game file on disk damaged in its frame, before the record's bytes.</summary>
    private static byte[] DamagedFile(string what)
    {
        // The frame is the text "ZSG1", the played time as a long, the description, the length of
        // the data as an int, then the data. Each case spoils one of these.
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms, new System.Text.UTF8Encoding(false));
        w.Write("ZSG1");
        switch (what)
        {
            case "magic length":
                // BinaryWriter puts a length before each string, in at most five bytes for an int.
                // These bytes stand in that place and still announce more after the fifth. The
                // text already written to the stream is dropped by this return.
                return [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01];
            case "description length":
                w.Write(3L);
                w.Write(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01 });
                break;
            case "played time":
                // The rest of this frame is whole, with a readable description and a length of 3
                // that matches the three bytes, so only the played time can be what is refused.
                w.Write(long.MaxValue / 2);
                w.Write("planted");
                w.Write(3);
                w.Write(new byte[] { 1, 2, 3 });
                break;
        }
        w.Flush();
        return ms.ToArray();
    }

    [Theory]
    [InlineData("magic length")]
    [InlineData("description length")]
    [InlineData("played time")]
    public void a_damaged_saved_game_file_ends_the_load_with_network_error_is_kept_aside_and_the_next_save_is_kept(string what)
    {
        using var game = SignedIn(s => s.SetInt("GEM_TOTAL", 40));
        var path = GameServices.SavedGamePath(CLOUD_script.save_name);
        var damaged = DamagedFile(what);
        // The file is written directly because a commit through the game services would give it a
        // proper frame.
        File.WriteAllBytes(path, damaged);
        var option = Option(game);
        option.cloud_load_pop_open();
        var before = Stored(game);

        option.cloud_pop_load_click();
        game.RunSeconds(2);

        Assert.Equal("Network error!", option.cloud_pop_load_text.Text);
        Assert.False(option_script.cloud_ing_bool);
        Assert.Equal(before, Stored(game));
        Assert.Contains(Log.Lines, l => l.StartsWith("game services: the saved game Zorvane is damaged (", StringComparison.Ordinal)
            && l.EndsWith("it was kept as savedgame-Zorvane.dat.damaged and the saved game starts empty", StringComparison.Ordinal));
        // The file set aside must match the damaged one byte for byte, so nothing of it is lost
        // when the next save takes its place.
        Assert.Equal(damaged, File.ReadAllBytes(path + GameServices.DamagedSuffix));
        // The selection screen lists no saved game, which shows that the damaged one now counts as
        // empty.
        option.CLOUD_CLOUD_script.ShowSelectUI();
        Assert.Empty(GameServices.ShownScreen!.Lines);

        // The cloud takes the next save again, and it reads back.
        option.cloud_load_pop_close();
        Click(game, game.Get("cloud_save_btn"), open_screen: true);
        Click(game, option.cloud_pop_save_btn);
        // Six seconds outlast the saving text, which makes its second save at half a second and
        // closes the pop-up at five.
        game.RunSeconds(6);
        Assert.NotNull(SaveDataBytes.FromBytes(Cloud(game).Data, out _));
        Assert.Equal(40, SaveDataBytes.FromBytes(Cloud(game).Data, out _)!.gem_total);
    }

    [Fact]
    public void a_loaded_record_is_stored_and_meets_the_next_start_s_checks_after_the_title()
    {
        using var first = SignedIn(s =>
        {
            s.SetString("PLAYER_NAME", "Aru");
            s.SetInt("SHAKE_ON_OFF", 1);
            s.SetInt("AD_BUFF_NUM", 1);
            s.SetInt("AD_BUFF_TIME", 100);
            s.SetInt("GEM_TOTAL", 5);
        });
        // The record starts as a copy of the running game and five members are changed, so these
        // values can be told from the ones prefilled above.
        Plant(first, Record(d =>
        {
            d.player_name = "";
            d.inven_max_int = 31;
            d.gem_total = 777;
            d.ad_remove_chk = 1;
            d.free_pet_2_total = 3;
        }));
        // Counted after planting, so a higher number later belongs to the load.
        int flushes = first.Settings.FlushCount;

        Option(first).cloud_pop_load_click();
        // 0.9 seconds stops between the two effects of a load: the settings are already stored,
        // but the title has not come yet.
        first.RunSeconds(0.9f);

        // Stored at once by the full save; the title follows a second after the read.
        Assert.Equal("play", first.Scene.Name);
        Assert.True(first.Settings.FlushCount > flushes);
        Assert.Equal(777, first.Settings.GetInt("GEM_TOTAL"));
        // The load stores 31 as it came. It is the next start that brings it down to 30, as
        // checked below.
        Assert.Equal(31, first.Settings.GetInt("INVEN_MAX_INT"));
        Assert.Equal("", first.Settings.GetString("PLAYER_NAME"));
        Assert.Equal(1, first.Settings.GetInt("CLOUD_LOCK_CHK"));
        Assert.Equal(1, first.Settings.GetInt("AD_REMOVE_CHK"));
        Assert.Equal(3, first.Settings.GetInt("FREE_PET_2_TOTAL"));
        // This makes 1.1 seconds since the click, enough for the frames of the open and the read
        // plus the second of waiting.
        first.RunSeconds(0.2f);
        Assert.Equal("title", first.Scene.Name);

        using var next = first.Restart(frames: 90);
        Assert.Equal("", game_manager.player_name);
        Assert.Equal(30, game_manager.inven_max_int);
        Assert.Equal(777, game_manager.gem_total);
        Assert.Equal(1, game_manager.ad_remove_chk);
        Assert.Equal(1, next.Settings.GetInt("SHAKE_ON_OFF"));
        Assert.Equal(1, option_script.shake_on_off);
        Assert.Equal(1, next.Settings.GetInt("AD_BUFF_NUM"));
        Assert.Equal(1, game_manager.ad_buff_num);
        // The lock counts its hour at the new start.
        Assert.False(Option(next).load_btn_obj.ActiveSelf);
        Assert.Equal(1, option_script.cloud_lock_chk);
    }
}
