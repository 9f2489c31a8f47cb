using Zorvane.Platform;
using Zorvane.Tests.tutorial;

namespace Zorvane.Tests.core;

/// <summary>Every fade saves the whole game at full black, so a process that dies without a quit keeps it.</summary>
public class fade_save_tests
{
    // What a process that died now would find: the data folder's file, read afresh.
    private static StoredSettings OnDisk(TestGame game) => new(game.DataFolder);

    private static void Click(TestGame game, string button)
    {
        var b = game.Get(button).Get<Button>();
        Assert.True(b.IsActiveAndEnabled, button + " is not shown");
        b.Click();
        game.Tick();
    }

    // The map, a001's stage pop-up and its battle button, up to the frame in which the cover has built the battle.
    private static void EnterA001(TestGame game)
    {
        Click(game, "map_btn");
        game.Manager.map_manager_map_script.map_pop_open("a001");
        Click(game, "map_pop_battle_btn");
        for (int i = 0; i < 120 && game_manager.game_state != "battle"; i++) game.Tick();
        Assert.Equal("battle", game_manager.game_state);
    }

    // The back key's leave question and its confirm button, up to the frame in which the home screen is built.
    private static void LeaveHome(TestGame game)
    {
        for (int i = 0; i < 400 && !player_script.player_control_bool; i++) game.Tick();
        game.RunSeconds(0.25f);
        FlowGame.PressBack(game);
        Assert.Equal("battle_out_pop", game_manager.game_state);
        Click(game, "battle_out_pop_ok");
        var home = game.Get("canvas_main");
        for (int i = 0; i < 120 && !home.ActiveSelf; i++) game.Tick();
        Assert.True(home.ActiveSelf);
    }

    [Fact]
    public void a_battle_entry_and_exit_each_leave_the_settings_file_on_disk_with_the_play_so_far()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetInt("GOLD_TOTAL", 100);
        });
        game.Manager.gold_plus(40);

        EnterA001(game);
        var entered = OnDisk(game);
        Assert.Equal(4, entered.GetInt("HEART_NOW"));
        Assert.Equal(420, entered.GetInt("GAME_HEART_TIME"));
        Assert.Equal(140, entered.GetInt("GOLD_TOTAL"));
        Assert.Equal(DeviceTime.ToText(game.Clock.Now), entered.GetString("GAME_CLOSE_TIME"));

        // Gold and experience of the battle reach the store only through a full save.
        game.Manager.gold_plus(250);
        game_manager.player_now_exp = 7;
        LeaveHome(game);
        var left = OnDisk(game);
        Assert.Equal(390, left.GetInt("GOLD_TOTAL"));
        Assert.Equal(7, left.GetInt("PLAYER_NOW_EXP"));
        Assert.Equal(4, left.GetInt("HEART_NOW"));
    }

    [Theory]
    [InlineData("main")]
    [InlineData("map")]
    [InlineData("tower")]
    [InlineData("dungeon")]
    [InlineData("dungeon_day")]
    public void every_arrival_behind_the_cover_is_saved(string state)
    {
        using var game = FlowGame.Home(s => s.SetInt("PLAYER_LV", 12));
        game.Manager.gold_plus(77);
        int flushes = game.Settings.FlushCount;
        game_manager.game_state = state;

        FlowGame.Fade(game);

        Assert.Equal(flushes + 1, game.Settings.FlushCount);
        Assert.Equal(77, OnDisk(game).GetInt("GOLD_TOTAL"));
    }

    [Fact]
    public void the_first_arrival_home_after_the_tutorial_leaves_its_flag_and_the_first_weapon_on_disk()
    {
        using var game = TutorialKit.Start(language: null);
        var file = Path.Combine(game.DataFolder, StoredSettings.FileName);
        game.ToFight();
        foreach (var m in game.Monsters()) m.monster_hp_down(1000);
        game.NextUntilStep(24);
        Assert.False(File.Exists(file));

        game.RunUntil(() => game_manager.tutorial_save_chk == 1, 5, "the flag 1");

        Assert.True(File.Exists(file));
        var disk = OnDisk(game);
        Assert.Equal(1, disk.GetInt("TUTORIAL_SAVE_CHK"));
        // The first weapon: the one the first looter dropped if she walked over it in the fight, else the tutorial's own.
        Assert.Contains(disk.GetString("INVEN_1_STRING"), new[] { "weapN101101", "weapL101101" });
        Assert.Equal(game_manager.inven_1_string, disk.GetString("INVEN_1_STRING"));
        Assert.Equal("ENGLISH", disk.GetString("LANGUAGE_STRING"));
    }

    [Fact]
    public void an_offered_event_gift_left_unclaimed_is_not_stored_by_the_fade()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("EVENT_NUMBER_STRING", "ev7");
        });
        // The event check read the claimed id and the server then offered a new gift.
        game_manager.event_number_string = "ev7";
        game_manager.event_load_string = "ev8";

        EnterA001(game);

        Assert.Equal("ev7", OnDisk(game).GetString("EVENT_NUMBER_STRING"));
        Assert.Equal("ev8", game_manager.event_load_string);
        using var next = game.Crash();
        Assert.Equal("ev7", next.Settings.GetString("EVENT_NUMBER_STRING"));
    }

    [Fact]
    public void a_running_booster_restarts_from_the_count_saved_at_the_last_fade()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetInt("AD_BUFF_NUM", 2);
            s.SetInt("AD_BUFF_TIME", 100);
        });
        game.RunSeconds(45);
        Assert.InRange(game_manager.ad_buff_time, 140, 160);

        EnterA001(game);
        int saved = OnDisk(game).GetInt("AD_BUFF_TIME");
        Assert.Equal(game_manager.ad_buff_time, saved);
        Assert.Equal(2, OnDisk(game).GetInt("AD_BUFF_NUM"));
        game.RunSeconds(30);
        Assert.True(game_manager.ad_buff_time >= saved + 30);

        using var next = game.Crash();
        // The countdown counts its first unit as it starts again.
        Assert.Equal(2, game_manager.ad_buff_num);
        Assert.Equal(saved + 1, game_manager.ad_buff_time);
        Assert.Equal(saved + 1, map_script.ad_buff_time_left);
        next.RunSeconds(9.05f);
        Assert.Equal(saved + 11, game_manager.ad_buff_time);
    }

    [Fact]
    public void after_a_fade_save_more_play_and_a_focus_loss_the_catch_up_credits_only_the_time_away()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 3);
            s.SetInt("GAME_HEART_TIME", 800);
            s.SetString("GAME_CLOSE_TIME", DeviceTime.ToText(TestGame.DefaultNow));
        });
        EnterA001(game);
        var at_fade = OnDisk(game);
        Assert.Equal(DeviceTime.ToText(game.Clock.Now), at_fade.GetString("GAME_CLOSE_TIME"));
        Assert.Equal(game_manager.game_heart_time, at_fade.GetInt("GAME_HEART_TIME"));

        // A minute of the battle, the local clock running with it.
        for (int s = 0; s < 60; s++)
        {
            game.RunSeconds(1);
            game.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        int before_away = game_manager.game_heart_time;
        Assert.InRange(at_fade.GetInt("GAME_HEART_TIME") - before_away, 59, 61);

        game.Engine.Focus(false);
        Assert.Equal(before_away, game.Settings.GetInt("GAME_HEART_TIME"));
        game.Clock.Advance(TimeSpan.FromSeconds(100));
        game.Engine.Focus(true);

        Assert.Equal(100, game.Manager.comback_second);
        Assert.Equal(before_away - 100, game_manager.game_heart_time);
    }
}
