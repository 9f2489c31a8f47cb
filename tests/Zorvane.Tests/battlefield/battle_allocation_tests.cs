using Xunit.Abstractions;
using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.bosses;
using Zorvane.Tests.core;
using Zorvane.Tests.fighting;
using Zorvane.Tests.skills;

namespace Zorvane.Tests.battlefield;

/// <summary>
/// The fullest battle allocates nothing once it has warmed up: fifteen monsters and six bosses fighting around
/// the heroine with their decisions, strikes, charges, warnings and sparks, and every number slot showing a number.
/// Entering a battle again, from the stage pop-up to the wave's spawn, allocates nothing but the save. Drinking a
/// potion again (the heal, the refreshed equipment and stats, the cooldown's countdown) allocates nothing, and nor
/// does a boss's special again, a knock-down, a hurt or a block again, or a skill again, with all they set off.
/// </summary>
public class battle_allocation_tests(ITestOutputHelper output)
{
    [Fact]
    public void a_warmed_crowded_battle_allocates_nothing_frame_after_frame()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        game_manager.game_map_select_string = "a004";
        game_manager.stage_select_string = "";
        game_manager.stage_monster_power = 4;
        map_script.zone_select_num = 1;
        game.Manager.battle_btn_click();
        for (int i = 0; i < 600 && !player_script.player_control_bool; i++) game.Tick();
        Assert.Equal(game_manager.state_battle, game_manager.game_state);
        for (int i = 0; i < 600 && !BattleCrowd.SpawnOver(); i++) game.Tick();
        Assert.True(BattleCrowd.SpawnOver());
        BattleCrowd.Fill();

        // Debug lines made from values are made only while lines are kept, as in play; the count is taken without.
        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            void frame()
            {
                BattleCrowd.TopUpNumbers();
                game.Tick();
            }
            for (int i = 0; i < 6000; i++) frame();
            var count = new FrameBytes();
            void measure()
            {
                count.Begin();
                for (int i = 0; i < 3000; i++)
                {
                    long mark = count.Mark();
                    frame();
                    count.Add(mark);
                }
                count.End();
            }
            measure();
            string first = count.ToString();
            // Something the runtime did once on this thread (a method compiled here, a cache it filled again) is
            // not in the next stretch; anything the battle makes frame after frame is, so it is counted once more.
            if (count.Bytes != 0)
            {
                measure();
                output.WriteLine($"3000 frames made {first}; counted again, 3000 more made {count}");
            }

            var (monsters, bosses) = BattleCrowd.ShownApart();
            Assert.Equal((15, 6), (monsters, bosses));
            Assert.True(count.Bytes == 0, $"3000 frames made {first}; 3000 more made {count}");
        }
        finally
        {
            Log.Keep = keep;
        }
    }

    [Fact]
    public void entering_a_battle_again_allocates_nothing_but_the_save_behind_the_fade()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        map_script.zone_select_num = 1;
        var map = game.Manager.map_manager_map_script;

        // The pop-up and its battle button, the fade (which saves behind its cover), the walk-in, the clock and the
        // wave's spawn; then out again by the leave button and its fade. Bytes are counted in the last entries.
        var count = new FrameBytes();
        void enter(bool counting)
        {
            // Full hearts, the refill timer with nothing left to count: each entry spends the same heart.
            game_manager.heart_now = 5;
            game_manager.game_heart_time = 0;
            count.Begin();
            long mark = count.Mark();
            map.map_pop_open("a001");
            map.battle_btn_click_map_pop();
            count.Add(mark, counting);
            for (int i = 0; i < 900 && !(player_script.player_control_bool && BattleCrowd.SpawnOver()); i++)
            {
                int saves = game.Settings.FlushCount;
                mark = count.Mark();
                game.Tick();
                count.Add(mark, counting && game.Settings.FlushCount == saves);
            }
            count.End();
            Assert.Equal(game_manager.state_battle, game_manager.game_state);
            Assert.True(BattleCrowd.SpawnOver());
            game.Manager.battle_out_click();
            for (int i = 0; i < 600 && (game_manager.game_state != game_manager.state_main || game.Manager.all_black_image_obj.ActiveSelf); i++)
                game.Tick();
            Assert.Equal(game_manager.state_main, game_manager.game_state);
        }

        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            for (int i = 0; i < 3; i++) enter(false);
            enter(true);
            string first = count.ToString();
            // Something the runtime did once on this thread is not in the next entry; anything entering makes is.
            if (count.Bytes != 0)
            {
                enter(true);
                output.WriteLine($"an entry made {first}; counted again, the next made {count}");
            }
            Assert.True(count.Bytes == 0, $"an entry made {first} (pieces numbered from the click); the next made {count}");
        }
        finally
        {
            Log.Keep = keep;
        }
    }

    [Theory]
    // The potion's kind; the sixth heals a tenth of her most every second, five times.
    [InlineData(2)]
    [InlineData(6)]
    public void drinking_a_potion_again_allocates_nothing_through_its_cooldown(int kind)
    {
        using var game = BattleGame.InControl(s =>
        {
            s.SetInt("PLAYER_LV", 70);
            s.SetString("PLAYER_EQIP_POTION_STRING", ItemCodeTable.PotionCodes[kind - 1]);
            s.SetInt("POTION_" + kind + "_TOTAL", 9);
        });
        var player = BattleGame.Player(game);
        var count = new FrameBytes();
        void drink(bool counting)
        {
            // The same count on the button each time, as a shown number's text is made the first time it is read.
            game_manager.set_potion_total(kind, 9);
            player.potion_set();
            game_manager.player_hp_now = 100;
            int heal = kind == 2 ? 300 : (int)(0.1f * game_manager.player_hp_max);
            count.Begin();
            long mark = count.Mark();
            player.potion_click();
            count.Add(mark, counting);
            Assert.True(skill_script.potion_coll_bool);
            Assert.Equal(100 + heal, game_manager.player_hp_now);
            for (int i = 0; i < 60 * 40 && skill_script.potion_coll_bool; i++)
            {
                mark = count.Mark();
                game.Tick();
                count.Add(mark, counting);
            }
            count.End();
            Assert.False(skill_script.potion_coll_bool);
            if (kind == 6) Assert.Equal(Math.Min(100 + 5 * heal, game_manager.player_hp_max), game_manager.player_hp_now);
        }

        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            drink(false);
            drink(true);
            string first = count.ToString();
            if (count.Bytes != 0)
            {
                drink(true);
                output.WriteLine($"a drink made {first} (pieces numbered from the click); counted again, the next made {count}");
            }
            Assert.True(count.Bytes == 0, $"a drink made {first} (pieces numbered from the click); the next made {count}");
        }
        finally
        {
            Log.Keep = keep;
        }
    }

    // Plays the piece twice uncounted, then counts a third; when that made anything, a fourth is counted too, as
    // something the runtime did once on this thread is not in it, while anything the piece makes is.
    private void again_makes_nothing(string what, Action<FrameBytes, bool> piece)
    {
        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            var count = new FrameBytes();
            piece(count, false);
            piece(count, false);
            piece(count, true);
            string first = count.ToString();
            if (count.Bytes != 0)
            {
                piece(count, true);
                output.WriteLine($"{what} made {first}; counted again, the next made {count}");
                // The runtime may still be compiling a late tier of some method on this thread; a run in which it
                // compiled nothing tells what the game itself makes.
                for (int tries = 0; tries < 4 && count.Bytes != 0 && count.Compiled > 0; tries++)
                {
                    piece(count, true);
                    output.WriteLine($"{what}: methods were compiled meanwhile; once more made {count}");
                }
            }
            Assert.True(count.Bytes == 0, $"{what} made {first} (pieces numbered from its start); the next made {count}");
        }
        finally
        {
            Log.Keep = keep;
        }
    }

    // Every draw gives its lowest value (or every float draw its highest), so each run plays the same wind-ups, forms
    // and damage; the draws are written down in room made now.
    private static void lowest_draws(bool highest_floats = false)
    {
        var draws = RangeRandom.Install().Lowest();
        if (highest_floats) draws.Fix(0, (1 << 24) + 1, 1 << 24);
        draws.Draws.Capacity = 1 << 16;
    }

    // The sounds started so far, taken as the window takes them each frame.
    private static void hear(List<(AudioClip, float)> heard)
    {
        sound_script.sound_singleton.sound_manager_AudioSource.DrainOneShots(heard);
        heard.Clear();
    }

    // Counts the frames while the condition holds, up to the limit in seconds.
    private static void count_frames(TestGame game, FrameBytes count, bool counting, Func<bool> go_on, float limit)
    {
        for (int i = 0; i < limit * 60 && go_on(); i++)
        {
            long mark = count.Mark();
            game.Tick();
            count.Add(mark, counting);
        }
    }

    [Theory]
    // The kinds of the first zone's and the ruined city's boss stages and the chaos cave's, with the other forms
    // their specials share: the drops, the slime's eruption, the swings, a sliding hitbox, the leap, a charge and
    // the two-form arachne; then the rest of the one-form kinds' own follow-ups, runs and dashes.
    [InlineData("ent")]
    [InlineData("naga")]
    [InlineData("golem")]
    [InlineData("lich")]
    [InlineData("executioner")]
    [InlineData("slimeking")]
    [InlineData("orcknight")]
    [InlineData("scorpionking")]
    [InlineData("ogre")]
    [InlineData("sphinx")]
    [InlineData("arachne")]
    [InlineData("sking")]
    [InlineData("croc")]
    [InlineData("medusa")]
    [InlineData("minotaurus")]
    [InlineData("werewolf")]
    [InlineData("deathworm")]
    [InlineData("cgking")]
    [InlineData("gladiator")]
    [InlineData("bearwolf")]
    [InlineData("bebop")]
    [InlineData("baphomet")]
    [InlineData("ripper")]
    // Their other forms, on the highest wind-up: the worm's leap, the bomb, the run, the double leap, the thunder and
    // the rain.
    [InlineData("deathworm", true)]
    [InlineData("cgking", true)]
    [InlineData("gladiator", true)]
    [InlineData("bebop", true)]
    [InlineData("baphomet", true)]
    [InlineData("ripper", true)]
    public void a_boss_special_again_allocates_nothing_through_its_strikes(string kind, bool other_form = false)
    {
        using var game = BossKit.Arena();
        lowest_draws(highest_floats: other_form);
        var heard = new List<(AudioClip, float)>(256);
        var s = BossKit.Still(game, kind, 300);
        var row = boss_special_table.Find(kind)!;
        again_makes_nothing("the " + kind + "'s special" + (other_form ? " in its other form" : ""), (count, counting) =>
        {
            // She outlasts every blow, so the special is all that plays.
            game_manager.player_hp_now = 1_000_000_000;
            hear(heard);
            s.attack_long_ready = true;
            s.attack_ready_2 = row.NeedsReach;
            s.monster_SkeletonAnimation.SetAnimation(0, "idle", true);
            s.ai_ran = 0;
            bool struck = false;
            count.Begin();
            long mark = count.Mark();
            s.RunCoroutine(s.boss_pass());
            count.Add(mark, counting);
            // The pass, its cool-down and the strikes and circles it leaves behind all end within 6 s.
            count_frames(game, count, counting, () =>
            {
                // The ripper's rain strikes from the ground, with no pose of its own.
                struck |= BossKit.State(s).StartsWith("attack_big", StringComparison.Ordinal)
                    || (kind == "ripper" && effect_script.effect_script_singleton.ripper_strike(1).ActiveSelf);
                return true;
            }, 6);
            count.End();
            Assert.True(struck, kind + " never struck");
            Assert.Empty(game.Engine.SequenceErrors);
        });
    }

    public static TheoryData<string> Knocks() => new() { "a monster knocked down", "her knock-down", "her hurt", "her block" };

    [Theory]
    [MemberData(nameof(Knocks))]
    public void a_knock_down_a_hurt_or_a_block_again_allocates_nothing_through_its_recovery(string what)
    {
        using var game = BossKit.Arena();
        lowest_draws();
        var heard = new List<(AudioClip, float)>(256);
        var monster = FightKit.Monster(game, "slime_1", 200);
        monster.StopAllCoroutines();
        game_manager.player_block_rate = what == "her block" ? 1 : 0;
        again_makes_nothing(what, (count, counting) =>
        {
            // She outlasts the blow, so the knock-down is all that follows.
            game_manager.player_hp_now = 1_000_000_000;
            monster.monster_hp_now = 1000;
            hear(heard);
            count.Begin();
            long mark = count.Mark();
            if (what == "a monster knocked down") monster.RunCoroutine(monster.groggy_corou());
            else game.Manager.player_damage(what == "her knock-down" ? 5 : 1, 1);
            count.Add(mark, counting);
            // Up again, her control, immunity and flashes over, within 5 s.
            count_frames(game, count, counting, () => true, 5);
            count.End();
            Assert.True(player_script.player_control_bool, "she never got control back after " + what);
            Assert.False(player_script.player_super_bool);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void a_skill_again_allocates_nothing_through_its_cooldown(int skill)
    {
        using var game = SkillKit.Battle(skill);
        var heard = new List<(AudioClip, float)>(256);
        var button = game.Get("skill_btn_1").Get<Button>();
        again_makes_nothing("skill " + skill, (count, counting) =>
        {
            game_manager.player_hp_now = game_manager.player_hp_max / 2;
            hear(heard);
            count.Begin();
            long mark = count.Mark();
            // A tap of the button as the window gives it.
            button.Press();
            button.Release();
            count.Add(mark, counting);
            // A timed skill's cooldown starts only when its active time is over.
            bool timed = SkillCode.IsTimed(skill);
            Assert.True(timed ? player_script.skill_act_number == skill : skill_script.skill_1_coll_bool,
                "skill " + skill + " did not start");
            if (timed) count_frames(game, count, counting, () => !skill_script.skill_1_coll_bool, 200);
            Assert.True(skill_script.skill_1_coll_bool, "skill " + skill + "'s cooldown did not start");
            count_frames(game, count, counting, () => skill_script.skill_1_coll_bool, 200);
            // Her zoom, backdrop and lift have ended by now; a second more for what the skill left running.
            count_frames(game, count, counting, () => true, 1);
            count.End();
            Assert.False(skill_script.skill_1_coll_bool);
            Assert.Equal(0, player_script.skill_act_number);
        });
    }
}
