using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>
/// A003 played headless from the map: the battle button and the fade, the end gate before the key door, the door opened
/// with keys after the win, the legend rock broken into its weapon, and the reward box broken open.
/// </summary>
public class trap_stage_run_tests
{
    private static int Drops(string source) => Log.Lines.Count(l => l.StartsWith("item_drop " + source + " ", StringComparison.Ordinal));

    // Frames until the test holds or the limit passes; her hit points are kept up against the traps meanwhile.
    private static void Until(TestGame game, Func<bool> done, int frames, string what)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            game_manager.player_hp_now = game_manager.player_hp_max;
            game.Tick();
        }
        Assert.True(done(), what);
    }

    private static float X(TestGame game) => game.Get("player_obj").Transform.LocalPosition.X;

    private static void Strike(TestGame game, player_script player)
    {
        player.player_attack_btn_press();
        player.player_attack();
        player.player_attack_btn_release();
        game.RunSeconds(0.45f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_rolling_stone_that_reaches_her_knocks_her_down_unless_she_breaks_it_first(bool strikes)
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", "a001s010a002");
        });
        var gm = game.Manager;
        var player = gm.player_obj_player_script;
        gm.map_btn_click();
        gm.map_manager_map_script.map_pop_open("a003");
        MapGame.Click(game, "map_pop_battle_btn");
        Until(game, () => game_manager.game_state == game_manager.state_battle && player_script.player_control_bool, 600,
            "the battle did not start");
        game.RunSeconds(0.5f);

        // A stone comes in from the right, 1000 away, rolling left at her.
        var stone = game.Get("stone_roll_obj_1");
        var roller = stone.Get<trab_rock_roll_script>();
        stone.SetActive(true);
        Zorvane.Tests.items.ScriptedRandom.Install(1);
        roller.RunCoroutine(roller.rock_roll_corou());
        int hp = game_manager.player_hp_now;
        bool knocked = false;
        for (int i = 0; i < 60 * 4 && stone.ActiveSelf; i++)
        {
            // Turned toward it, she strikes once it is near.
            if (strikes && i == 0) player.player_right_down();
            if (strikes && i == 2) player.player_right_up();
            if (strikes && stone.Transform.LocalPosition.X - X(game) < 160 && i % 10 == 0)
            {
                player.player_attack_btn_press();
                player.player_attack();
                player.player_attack_btn_release();
            }
            knocked |= !player_script.player_control_bool;
            game.Tick();
        }

        if (strikes)
        {
            Assert.False(stone.ActiveSelf);
            Assert.Equal(1, game_manager.stone_rock_roll_chk_int);
            Assert.Equal(hp, game_manager.player_hp_now);
            Assert.False(knocked);
        }
        else
        {
            Assert.True(game_manager.player_hp_now < hp, "the stone rolled through her unfelt");
            Assert.True(knocked, "a stone's blow knocks her down");
            Assert.Equal(0, game_manager.stone_rock_roll_chk_int);
        }
    }

    [Fact]
    public void a_new_player_without_keys_walks_through_a003_to_its_end_gate_and_wins_it()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", "a001s010a002");
        });
        var gm = game.Manager;
        var player = gm.player_obj_player_script;
        gm.map_btn_click();
        gm.map_manager_map_script.map_pop_open("a003");
        MapGame.Click(game, "map_pop_battle_btn");
        Until(game, () => game_manager.game_state == game_manager.state_battle && player_script.player_control_bool, 600,
            "the battle did not start");

        // Right all the way, as a player holds it (pressed again once she is back on her feet after a trap's blow), kept
        // immune so the traps' blows cannot end the battle on the way.
        int standing = 0;
        for (int i = 0; i < 60 * 120 && !player_script.battle_win_bool; i++)
        {
            player_script.player_super_bool = true;
            standing = player_script.player_control_bool ? standing + 1 : 0;
            if (standing == 20)
            {
                player.player_right_up();
                player.player_right_down();
            }
            game.Tick();
        }
        Assert.True(player_script.battle_win_bool, "the end gate was not reached: x " + X(game) + ", state " + game_manager.game_state);
        Assert.True(X(game) < 14000 - 70);
        Assert.Contains("a003", game_manager.game_stage_clear_a);
        Assert.All(Enumerable.Range(1, 5), key => Assert.Equal(0, game_manager.key_total(key)));
        // The door was never opened: it and its rock wait behind the gate.
        Assert.False(map_script.adven_door_open);
        Assert.True(game.Get("legend_item_obj").ActiveSelf);
    }

    [Fact]
    public void a003_is_won_at_its_end_gate_then_opens_its_door_with_keys_breaks_the_rock_and_its_box_opens()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", "a001a002");
            for (int key = 1; key <= 5; key++) s.SetInt("KEY_" + key + "_TOTAL", 1);
        });
        var gm = game.Manager;
        var player = gm.player_obj_player_script;
        text_script.language_string = "ENGLISH";
        gm.map_btn_click();
        gm.map_manager_map_script.map_pop_open("a003");
        MapGame.Click(game, "map_pop_battle_btn");
        Until(game, () => game_manager.game_state == game_manager.state_battle && player_script.player_control_bool, 600,
            "the battle did not start");
        Assert.Equal("adven", game_manager.stage_select_string);
        Assert.True(game.Get("door_legend_obj").ActiveInHierarchy);
        Assert.True(game.Get("legend_door_lock").ActiveInHierarchy);

        // She is carried past the last trap and walks on: the end gate before the door wins and records the stage.
        var body = game.Get("player_obj").Transform;
        body.LocalPosition = new Vector3(13000, body.LocalPosition.Y, body.LocalPosition.Z);
        player.player_right_down();
        Until(game, () => player_script.battle_win_bool, 600, "the end gate was not reached");
        Assert.True(X(game) < 14000 - 70, "the gate stands before the door");
        Assert.Contains("a003", game_manager.game_stage_clear_a);
        player.player_right_up();
        Until(game, () => player_script.player_control_bool, 400, "her controls did not come back after the win");

        // After the win the key door still waits: she walks into its lock, which holds her.
        player.player_right_down();
        Until(game, () => player.door_lock_chk == 1, 300, "she never reached the lock");
        game.RunSeconds(0.5f);
        Assert.Equal(14000 - 70, X(game));
        player.player_right_up();
        game.RunSeconds(0.3f);

        Strike(game, player);
        Assert.True(MapGame.Shown(game, "door_key_pop"));
        Assert.Equal("btn_hunt_1", game.Get("door_open_btn").Get<Image>().Sprite!.Name);
        MapGame.Click(game, "door_open_btn");
        Assert.All(Enumerable.Range(1, 5), key => Assert.Equal(0, game_manager.key_total(key)));
        Assert.False(player_script.player_control_bool);
        Until(game, () => player_script.player_control_bool, 400, "the door never opened");
        Assert.True(map_script.adven_door_open);
        Assert.False(game.Get("legend_door_lock").ActiveSelf);
        game.Tick(2);
        Assert.Equal(0, player.door_lock_chk);

        // Through the doorway to the rock, ten strikes.
        player.player_right_down();
        Until(game, () => X(game) >= 14120, 300, "she did not pass the door");
        player.player_right_up();
        game.RunSeconds(0.3f);
        var rock = game.Get("legend_item_obj");
        Log.Clear();
        for (int i = 0; i < 30 && rock.ActiveSelf; i++)
        {
            game_manager.player_hp_now = game_manager.player_hp_max;
            Strike(game, player);
        }
        Assert.False(rock.ActiveSelf, "the rock did not break after " + game_manager.legend_hit_count + " hits");
        Assert.Equal(1, Drops("legend_weap"));

        // The reward box lands before the camera after the rewards; she walks to it and breaks it open.
        var box = gm.box_obj;
        Until(game, () => box.ActiveSelf, 900, "the reward box did not come");
        float box_x = box.Transform.LocalPosition.X;
        bool right = box_x > X(game);
        if (right) player.player_right_down();
        else player.player_left_down();
        Until(game, () => MathF.Abs(box_x - X(game)) < 120, 600, "she did not reach the box");
        if (right) player.player_right_up();
        else player.player_left_up();
        game.RunSeconds(0.3f);
        Log.Clear();
        for (int i = 0; i < 30 && Log.Lines.Count(l => l.StartsWith("item_drop ", StringComparison.Ordinal)) == 0; i++)
            Strike(game, player);
        Assert.True(game_manager.box_hit_count > 0);
        Assert.Contains(Log.Lines, l => l.StartsWith("item_drop ", StringComparison.Ordinal));
    }
}
