/*
 * Checks the things on the battlefield that are not fighters: box, legend rock, drums, rolling
 * stones, ground traps, the marker for a lost baby and the item drops. Battle prepares a trap
 * stage, and the tests then strike a prop or start its coroutine and run the clock. Results are
 * read from the objects, from counters on game_manager and from the log of sounds and drops. Those
 * counters and the flags on player_script and bg_script are static, so Battle zeroes the counters
 * and tests lower the win, lost and trap-day flags they raised.
 */
using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.items;
using static Zorvane.Tests.battlefield.BattlefieldKit;
using static Zorvane.Tests.outcome.stage_events_tests;

namespace Zorvane.Tests.battlefield;

public class props_tests
{
    private static TestGame Battle()
    {
        var game = Home();
        game_manager.game_state = game_manager.state_battle;
        game_manager.stage_select_string = "adven";
        game_manager.game_map_select_string = "a003";
        // The tests compare these counters with exact values such as 1, so each battle has to
        // start them at zero.
        game_manager.box_hit_count = 0;
        game_manager.legend_hit_count = 0;
        game_manager.stone_rock_roll_chk_int = 0;
        return game;
    }

    // Whether one strike of a name (with or without the run attack flagged) hits the prop.
    private static bool Takes(string prop, string name, bool run)
    {
        // Each strike gets a game of its own, so no hit carries over to the next row.
        using var game = Battle();
        player_script.run_attack_bool = run;
        switch (prop)
        {
            case "box":
            {
                var box = game.Manager.box_obj;
                box.SetActive(true);
                Strike(game, box, name);
                // The box and the rock are judged by their counters after 0.2 seconds, while the
                // drum and the stone are read straight after the strike. Exactly 1 is required, so
                // a strike counted twice would read as a miss.
                game.RunSeconds(0.2f);
                return game_manager.box_hit_count == 1;
            }
            case "legend":
            {
                var rock = game.Get("legend_item_obj");
                rock.SetActive(true);
                Strike(game, rock, name);
                game.RunSeconds(0.2f);
                return game_manager.legend_hit_count == 1;
            }
            case "drum":
            {
                var drum = game.Get("drum_1");
                drum.SetActive(true);
                // The collider has to be on before the strike, since finding it off afterwards is
                // the only sign of a hit.
                Bg(game).drum_drum_script[0].drum_BoxCollider2D_true();
                Strike(game, drum, name);
                return !drum.Get<BoxCollider2D>().Enabled;
            }
            default:
            {
                var stone = game.Get("stone_roll_obj_1");
                stone.SetActive(true);
                Strike(game, stone, name);
                // Both signs are needed, because a stone that meets an edge of the field is hidden
                // too but not counted.
                return !stone.ActiveSelf && game_manager.stone_rock_roll_chk_int == 1;
            }
        }
    }

    public static TheoryData<string, string, bool, bool> Hits()
    {
        var rows = new TheoryData<string, string, bool, bool>();
        var strikes = new[] { "hit_area", "skill_1_long", "skill_wind_col", "skill_6_arrow", "skill_8", "skill_push_col" };
        foreach (var prop in new[] { "box", "legend", "drum", "stone" })
        {
            // Four props with six ordinary strikes and three special rows each give 36 rows. The
            // run attack hits the drum alone, and only while its flag is up; the heroine's own
            // body hits nothing.
            foreach (var s in strikes) rows.Add(prop, s, false, true);
            rows.Add(prop, "run_attack_area", true, prop == "drum");
            rows.Add(prop, "run_attack_area", false, false);
            rows.Add(prop, "player_area", false, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Hits))]
    public void each_prop_takes_exactly_its_hit_names(string prop, string name, bool run, bool hit) =>
        Assert.Equal(hit, Takes(prop, name, run));

    [Theory]
    [InlineData("bg_col_left")]
    [InlineData("bg_col_right")]
    public void an_edge_hides_a_stone_without_counting_it(string edge)
    {
        using var game = Battle();
        var stone = game.Get("stone_roll_obj_2");
        stone.SetActive(true);
        // Clears what the setup logged, so that RockBreaks counts only what this strike causes.
        Log.Clear();
        Strike(game, stone, edge);
        Assert.False(stone.ActiveSelf);
        Assert.Equal(0, game_manager.stone_rock_roll_chk_int);
        Assert.Equal(0, RockBreaks());
    }

    /// <summary>
    /// The rolls sit on both sides of the border: 7 still gives food and 8 gives normal.
    /// </summary>
    [Theory]
    [InlineData(8, "normal")]
    [InlineData(9, "normal")]
    [InlineData(0, "food")]
    [InlineData(7, "food")]
    public void a_drum_breaks_into_its_drop_and_is_gone_after_about_a_quarter_second(int roll, string source)
    {
        using var game = Battle();
        var drum = game.Get("drum_2");
        drum.SetActive(true);
        var d = Bg(game).drum_drum_script[1];
        d.drum_BoxCollider2D_true();
        // Read before the drum breaks, because the drop is expected 10 above this place.
        var at = drum.Transform.LocalPosition;
        ScriptedRandom.Install(roll);
        Log.Clear();
        Strike(game, drum, "hit_area");
        // The second strike must do nothing: the log below may hold only one drop.
        Strike(game, drum, "hit_area");
        game.RunSeconds(0.2f);
        Assert.True(drum.ActiveSelf);
        game.RunSeconds(0.1f);

        Assert.False(drum.ActiveSelf);
        // The invariant culture keeps the decimal point on any machine, so the text can match the
        // log line.
        var line = string.Create(CultureInfo.InvariantCulture, $"item_drop {source} {at.X} {at.Y + 10} {at.Z}");
        Assert.Equal(1, LogCount(line));
        Assert.Equal(1, LogCountStarting("item_drop "));
        // The hidden drum is back on its first sprite, ready to be shown whole again.
        Assert.Equal("drum_0", d.this_SpriteRenderer.Sprite!.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void a_ground_trap_rests_springs_strikes_for_a_second_and_retracts(int first_wait)
    {
        using var game = Battle();
        game.Get("bg_adven_set_obj").SetActive(true);
        var part = Bg(game).trab_trab_ground_script[0][0];
        var strike = part.this_col_obj;
        ScriptedRandom.Install(first_wait);
        part.RunCoroutine(part.trab_start_corou());
        Assert.False(strike.ActiveSelf);

        // The strike appears between 0.08 and 0.18 seconds after the drawn wait plus one second.
        // It is still out at 1.03 and gone at 1.18, which puts its stay at about a second.
        game.RunSeconds(first_wait + 1 + 0.08f);
        Assert.False(strike.ActiveSelf);
        game.RunSeconds(0.1f);
        Assert.True(strike.ActiveSelf);
        game.RunSeconds(0.85f);
        Assert.True(strike.ActiveSelf);
        game.RunSeconds(0.15f);
        Assert.False(strike.ActiveSelf);
        Assert.True(part.trap_act_bool);

        // A second start while the cycle runs ends at once, drawing nothing.
        var random = ScriptedRandom.Install();
        part.RunCoroutine(part.trab_start_corou());
        Assert.Empty(random.Draws);

        // After the win it stops at its next rest, the strike hidden.
        player_script.battle_win_bool = true;
        game.RunSeconds(1.5f);
        Assert.False(part.trap_act_bool);
        Assert.False(strike.ActiveSelf);
        player_script.battle_win_bool = false;
    }

    /// <summary>
    /// A roll of 0 or less starts the stone 1000 to her left, rolling right; 1 or more starts it
    /// 1000 to her right, rolling left. With her at 4000 that is 3000 or 5000.
    /// </summary>
    [Theory]
    [InlineData(-2, 3000, 7)]
    [InlineData(0, 3000, 7)]
    [InlineData(1, 5000, -7)]
    [InlineData(3, 5000, -7)]
    public void a_rolling_stone_comes_in_1000_from_her_and_rolls_across(int roll, float start, float dir)
    {
        using var game = Battle();
        Heroine(game, 4000, 1);
        var stone = game.Get("stone_roll_obj_1");
        var roller = stone.Get<trab_rock_roll_script>();
        stone.SetActive(true);
        ScriptedRandom.Install(roll);
        roller.RunCoroutine(roller.rock_roll_corou());
        // No frame has run yet, so the coroutine must place the stone before its first wait.
        Assert.Equal(start, X(game, "stone_roll_obj_1"));
        Assert.Equal(dir, roller.dir);

        game.RunSeconds(0.5f);
        float moved = X(game, "stone_roll_obj_1") - start;
        Assert.Equal(MathF.Sign(dir), MathF.Sign(moved));
        // The stone moves in whole steps of 7 and turns 10 against its direction with each: 70 to
        // the right goes with a rotation of -100.
        Assert.Equal(0, moved % 7);
        Assert.Equal(-10 * moved / 7, stone.Transform.LocalRotation, 3);

        player_script.battle_win_bool = true;
        // The log is not cleared here, so the break is checked as one more than the count before.
        int breaks = RockBreaks();
        game.RunSeconds(0.05f);
        Assert.False(stone.ActiveSelf);
        Assert.Equal(breaks + 1, RockBreaks());
        player_script.battle_win_bool = false;
    }

    [Fact]
    public void a_lost_baby_off_the_right_edge_gets_the_right_marker_until_she_is_back_in_view()
    {
        using var game = Battle();
        var baby = game.Get("baby_obj");
        baby.SetActive(true);
        // The battle camera follows the heroine; the baby is put against wherever it stands.
        void BabyAt(float from_camera) => baby.Transform.LocalPosition = new Vector3(Camera(game).Position.X + from_camera, -90, 0);
        // Lets the camera settle first, because BabyAt measures from where it stands at that
        // moment.
        game.RunSeconds(0.5f);
        BabyAt(1500);
        player_script.baby_lost_bool = true;
        var chk = baby.Get<baby_drop_camera_chk>();
        // The heroine's baby-drop sequence starts the loop on her own object.
        game.Manager.player_obj_player_script.RunCoroutine(chk.baby_camera_chk_corou());
        Assert.True(game.Get("baby_camera_lost_right").ActiveSelf);
        Assert.False(game.Get("baby_camera_lost_left").ActiveSelf);
        // The screen position runs from 0 to 1 across the view, so above 1 is past the right edge.
        Assert.True(chk.this_screen_pos.X > 1);

        BabyAt(100);
        game.RunSeconds(0.55f);
        Assert.False(game.Get("baby_camera_lost_right").ActiveSelf);

        BabyAt(-1500);
        game.RunSeconds(0.5f);
        Assert.True(game.Get("baby_camera_lost_left").ActiveSelf);
        // The baby is still out of view, so it is leaving the battle that clears the marker.
        game_manager.game_state = game_manager.state_map;
        game.RunSeconds(0.5f);
        Assert.False(game.Get("baby_camera_lost_left").ActiveSelf);
        player_script.baby_lost_bool = false;
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void after_a_won_trap_stage_every_source_rolls_gold(bool won, bool trap_day, bool gold)
    {
        using var game = Battle();
        Bg(game).stage_clear_chk_col.SetActive(true);
        player_script.battle_win_bool = won;
        bg_script.dungeon_day_adven_bool = trap_day;
        var d = game.Manager.item_drop_obj_item_drop_script;
        d.item_drop_what_set("normal");
        // No roll is fixed, so the rows without gold only show that something else was drawn.
        Assert.Equal(gold, item_drop_script.item_what == "gold");
        player_script.battle_win_bool = false;
        bg_script.dungeon_day_adven_bool = false;
    }

    [Theory]
    [InlineData(61, 4)]
    [InlineData(41, 3)]
    [InlineData(21, 2)]
    [InlineData(20, 1)]
    public void while_the_rescued_person_is_shown_a_potion_follows_the_level_alone(int level, int potion)
    {
        using var game = Battle();
        // Replaces the trap stage that Battle selected.
        game_manager.stage_select_string = "";
        game_manager.player_lv = level;
        game.Manager.people_e018_set();
        game.Manager.people_e018_hide();
        // The person is still shown right after the hide call, and the potion rule below depends
        // on that.
        Assert.True(game.Get("people_obj").ActiveSelf);
        var d = game.Manager.item_drop_obj_item_drop_script;
        d.item_drop_what_set("potion");
        // Potions are numbered from 1 and the table from 0, so level 61 expects potion 4 at index
        // 3. Level 21 already gives potion 2, while 20 still gives 1.
        Assert.Equal(ItemCodeTable.PotionCodes[potion - 1], item_drop_script.item_what);
    }
}
