/*
 * Plays the options screen in a running test game and checks what its buttons leave in the stored
 * settings, in option_script's statics, in the sound volumes and in the fake cloud services. A
 * test starts a game through FlowGame.Home or SignedIn, optionally seeding stored values first,
 * fetches the option script and clicks real buttons. Assertions then read the settings, the
 * objects' active flags or GameServices. The language code, sign-in flag, google_id and
 * GameServices are static, so a test sets what it depends on after the game has started and before
 * the click or opening that reads it.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.cloud.CloudKit;

namespace Zorvane.Tests.cloud;

/// <summary>The options screen: its switches, its opening, sign-in and out, the services' screens and the share.</summary>
public class option_screen_tests
{
    /// <summary>
    /// The stored values run against the button names' sense: 1 means off and 0 means on. For
    /// sound_off_btn the setting starts at 0, the click stores 1, and sound_on_btn takes the
    /// clicked button's place.
    /// </summary>
    [Theory]
    // switch, key, stored, static after
    [InlineData("sound_off_btn", "SOUND_ON_OFF", 1)]
    [InlineData("sound_on_btn", "SOUND_ON_OFF", 0)]
    [InlineData("bgm_off_btn", "BGM_ON_OFF", 1)]
    [InlineData("bgm_on_btn", "BGM_ON_OFF", 0)]
    [InlineData("shake_off_btn", "SHAKE_ON_OFF", 1)]
    [InlineData("shake_on_btn", "SHAKE_ON_OFF", 0)]
    public void each_switch_stores_its_value_at_once_and_swaps_its_pair(string button, string key, int value)
    {
        // Every setting starts the other way round, so each switch's button is the one shown.
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("SOUND_ON_OFF", value == 1 ? 0 : 1);
            s.SetInt("BGM_ON_OFF", value == 1 ? 0 : 1);
            s.SetInt("SHAKE_ON_OFF", value == 1 ? 0 : 1);
        });
        var option = Option(game);
        option.canvas_option_open();
        // The partner's name comes from swapping the suffix, so bgm_off_btn gives bgm_on_btn and
        // the other way round. The shared part of the two names must stay identical for this to
        // find the right object.
        var pair = button.EndsWith("_off_btn", StringComparison.Ordinal) ? button.Replace("_off_btn", "_on_btn") : button.Replace("_on_btn", "_off_btn");
        // Counted after the screen has opened, so that only a flush caused by the click itself can
        // change the number.
        int flushes = game.Settings.FlushCount;

        Click(game, game.Get(button));

        Assert.Equal(value, game.Settings.GetInt(key));
        Assert.False(game.Get(button).ActiveSelf);
        Assert.True(game.Get(pair).ActiveSelf);
        // The last arm stands for SHAKE_ON_OFF, so a new switch needs an arm of its own or it
        // would be compared with the shake's static.
        int now = key switch { "SOUND_ON_OFF" => option_script.sound_on_off, "BGM_ON_OFF" => option_script.bgm_on_off, _ => option_script.shake_on_off };
        Assert.Equal(value, now);
        // The click writes the value to the settings but forces no flush, so storing "at once"
        // means readable at once, not yet written to disk.
        Assert.Equal(flushes, game.Settings.FlushCount);
    }

    [Fact]
    public void sound_off_silences_the_effects_and_its_own_button_sound()
    {
        using var game = FlowGame.Home();
        var option = Option(game);
        option.canvas_option_open();
        game.RunSeconds(0.2f);
        // The result is dropped on purpose. The call takes the sounds made by opening the screen
        // out of the way, so the Single further down concerns the click alone.
        FlowGame.Sounds(game);

        Click(game, option.sound_off_obj);

        Assert.Equal(1, game.Settings.GetInt("SOUND_ON_OFF"));
        Assert.Equal(0, option.sound_obj.Volume);
        // The button sound is played on the source already at 0.
        Assert.Single(FlowGame.Sounds(game));
        game.RunSeconds(0.2f);
        Click(game, option.sound_on_obj);
        // Switching on again brings back the volume of 0.9 rather than full volume.
        Assert.Equal(0.9f, option.sound_obj.Volume);
    }

    [Fact]
    public void music_on_sets_the_music_and_the_owl_off_silences_both()
    {
        // Seeding 1 before the start shows that music and owl are silenced while the game loads,
        // before the options screen is opened. The two sources share one switch but return to
        // different volumes, 0.7 and 0.3.
        using var game = FlowGame.Home(s => s.SetInt("BGM_ON_OFF", 1));
        var option = Option(game);
        Assert.Equal(0, option.bmg_obj.Volume);
        Assert.Equal(0, option.owl_sound.Volume);
        option.canvas_option_open();

        Click(game, option.bgm_on_obj);
        Assert.Equal(0.7f, option.bmg_obj.Volume);
        Assert.Equal(0.3f, option.owl_sound.Volume);

        Click(game, option.bgm_off_obj);
        Assert.Equal(0, option.bmg_obj.Volume);
        Assert.Equal(0, option.owl_sound.Volume);
    }

    [Theory]
    [InlineData("SOUND_ON_OFF", 3)]
    [InlineData("BGM_ON_OFF", 2)]
    [InlineData("SHAKE_ON_OFF", 2)]
    public void a_stored_setting_other_than_0_reads_off(string key, int stored)
    {
        using var game = FlowGame.Home(s => s.SetInt(key, stored));
        var option = Option(game);
        switch (key)
        {
            case "SOUND_ON_OFF":
                // The sound and music statics keep the raw number, here 3, so code that tests them
                // for off has to compare with 0 and not with 1.
                Assert.Equal(3, option_script.sound_on_off);
                Assert.True(option.sound_on_obj.ActiveSelf);
                Assert.False(option.sound_off_obj.ActiveSelf);
                Assert.Equal(0, option.sound_obj.Volume);
                break;
            case "BGM_ON_OFF":
                Assert.Equal(2, option_script.bgm_on_off);
                Assert.True(option.bgm_on_obj.ActiveSelf);
                Assert.Equal(0, option.bmg_obj.Volume);
                break;
            default:
                // The shake's static is 1 whatever off value was stored.
                Assert.Equal(1, option_script.shake_on_off);
                Assert.True(option.shake_on_obj.ActiveSelf);
                break;
        }
        // Reading an unusual value does not tidy it up: a stored 3 is still 3 after the game has
        // started.
        Assert.Equal(stored, game.Settings.GetInt(key));
    }

    [Fact]
    public void opening_reports_the_cleared_stages_routes_to_option_and_offers_the_nickname_only_without_one()
    {
        // Each cleared stage is a four-character code, so these twelve characters are three stages
        // and the leaderboard score expected below is 3.
        using var game = SignedIn(s => s.SetString("GAME_STAGE_CLEAR_A", "a001a002a003"));
        var option = Option(game);
        // The screen is closed and the state put back to main, so that the option button's click
        // has to produce the state, the open canvas and the score by itself.
        option.canvas_option_close();
        game_manager.game_state = "main";
        game.Manager.canvas_all_close();

        Click(game, game.Get("option_btn"));

        Assert.Equal(3, GameServices.LeaderboardScore);
        Assert.Equal("option", game_manager.game_state);
        Assert.True(option.canvas_option.ActiveSelf);
        Assert.True(option.nick_btn.ActiveSelf);

        // canvas_all_close has to take the options canvas down too. The name is set while the
        // screen is closed, because the nickname button's visibility is decided on opening.
        game.Manager.canvas_all_close();
        Assert.False(option.canvas_option.ActiveSelf);
        game_manager.player_name = "Aru";
        option.canvas_option_open();
        Assert.False(option.nick_btn.ActiveSelf);
    }

    [Theory]
    [InlineData("KOREA", "데이터 복원은 이메일로 문의해 주세요.")]
    [InlineData("ENGLISH", "Please contact us by email to restore your data.")]
    [InlineData("RUSIA", "Пожалуйста, свяжитесь с нами по электронной почте, чтобы восстановить ваши данные.")]
    [InlineData("TAIWAN", "請通過電子郵件與我們聯繫以恢復您的數據。")]
    [InlineData("", "unchanged")]
    public void the_restore_notice_follows_the_language_code(string code, string text)
    {
        using var game = FlowGame.Home();
        var option = Option(game);
        // A marker text that no language uses. With the empty code it must survive the opening,
        // which shows that an unmatched code leaves the text as it was instead of blanking it.
        option.cloud_save_info_text.Text = "unchanged";
        text_script.language_string = code;

        option.canvas_option_open();

        Assert.Equal(text, option.cloud_save_info_text.Text);
    }

    [Fact]
    public void signed_out_the_cloud_buttons_do_nothing_and_the_display_name_stays()
    {
        using var game = SignedIn();
        var option = Option(game);
        // Remembered before signing out, since the sign-out clears the flag but must leave this
        // name in place.
        var id = option_script.google_id;
        Assert.StartsWith("player-", id);

        Click(game, option.google_off_obj);
        Assert.Equal(0, option_script.google_login_chk);
        Assert.Equal(id, option_script.google_id);
        Assert.True(option.google_on_obj.ActiveSelf);
        Assert.False(GameServices.SignedIn);

        Click(game, game.Get("cloud_save_btn"));
        Click(game, game.Get("cloud_load_btn"));
        // A second of game time gives a wrongly started save or load the chance to open its pop-up
        // or write its log line before the checks.
        game.RunSeconds(1);
        Assert.False(option.cloud_save_pop.ActiveSelf);
        Assert.False(option.cloud_load_pop.ActiveSelf);
        Assert.DoesNotContain("savegame", Log.Lines);

        Click(game, option.google_on_obj);
        Assert.Equal(1, option_script.google_login_chk);
        Assert.True(option.google_off_obj.ActiveSelf);
    }

    [Fact]
    public void a_failed_sign_in_changes_neither_the_flag_nor_the_name()
    {
        using var game = FlowGame.Home();
        var option = Option(game);
        // A marker that a sign-in would replace, so finding it afterwards proves the name was not
        // touched.
        option_script.google_id = "kept";
        GameServices.SignInWorks = false;
        // SignInWorks is static and outlives this game, so it is restored even when an assertion
        // fails. Otherwise later tests would be unable to sign in.
        try
        {
            Click(game, option.google_on_obj, open_screen: true);
            Assert.Equal(0, option_script.google_login_chk);
            Assert.Equal("kept", option_script.google_id);
        }
        finally { GameServices.SignInWorks = true; }
    }

    [Theory]
    [InlineData("ENGLISH", "Zorvane")]
    [InlineData("KOREA", "조르베인")]
    [InlineData("JAPAN", "Zorvane")]
    public void share_hands_the_title_and_the_store_link_to_the_share_sheet_at_the_frame_s_end(string code, string subject)
    {
        using var game = FlowGame.Home();
        text_script.language_string = code;

        Click(game, game.Get("share_btn"), open_screen: true);
        // Nothing has been handed over right after the click; the share happens only once the next
        // tick runs. Last is static, so this also relies on no earlier share being left in it.
        Assert.Null(ShareIntent.Last);
        game.Tick();
        Assert.Equal((subject, game_manager.store_page_address), ShareIntent.Last);
    }

    [Fact]
    public void the_services_screens_show_the_leaderboard_and_the_saved_game()
    {
        // Two stage codes, so the player's leaderboard line has to end in 2.
        using var game = SignedIn(s => s.SetString("GAME_STAGE_CLEAR_A", "a001a002"));
        Option(game).canvas_option_open();

        Click(game, game.Get("google_rank_btn"));
        Assert.Equal(GameServicesScreenKind.Leaderboard, GameServices.ShownScreen!.Kind);
        Assert.Contains(GameServices.ShownScreen.Lines, l => l.Contains(option_script.google_id) && l.EndsWith(" 2"));

        Click(game, game.Get("cloud_show_btn"));
        Assert.Equal("Saved game", GameServices.ShownScreen!.Title);
        Assert.Empty(GameServices.ShownScreen.Lines);

        // The screen is opened a second time after planting the record, and the new opening is
        // what is expected to list it.
        Plant(game, Record());
        Click(game, game.Get("cloud_show_btn"));
        Assert.Single(GameServices.ShownScreen!.Lines);
        Assert.Equal(5, GameServices.ShownScreen.MaxEntries);
        // Deleting goes straight to the service without a click. The screen already shown must
        // lose its line and the cloud its bytes.
        GameServices.Delete(GameServices.ShownScreen.SavedGames![0]);
        Assert.Empty(GameServices.ShownScreen!.Lines);
        Assert.Empty(Cloud(game).Data);
    }
}
