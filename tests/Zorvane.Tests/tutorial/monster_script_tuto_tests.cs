/*
 * Tests the seven tutorial monsters: their hit points, their deaths, the drop of the first one,
 * and the damage given and taken. Most tests call ToFight, which plays the tutorial up to step 7,
 * and then strike the monsters directly instead of pressing the attack button. Each death adds to
 * the static counter tuto_monster_kill_int, and the seventh moves the tutorial script on to step
 * 8. Player values and combat flags are static as well, so a test sets them after ToFight and
 * before the blow that reads them.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.tutorial;

public class monster_script_tuto_tests
{
    /// <summary>
    /// No monster starts with more than 29 hit points, so a single blow of 1000 kills any of them.
    /// </summary>
    private static void Kill(monster_script_tuto m) => m.monster_hp_down(1000);

    /// <summary>
    /// Looks through the twenty drop slots for an item with exactly this code.
    /// </summary>
    private static bool Dropped(string code) =>
        Enumerable.Range(1, 20).Any(n => item_drop_script.item_string(n) == code);

    [Fact]
    public void the_first_monster_has_10_hit_points_and_the_others_20_to_29()
    {
        using var game = TutorialKit.Start();
        var monsters = game.Monsters().ToList();

        Assert.Equal(10, monsters[0].monster_hp_max);
        Assert.Equal(10, monsters[0].monster_hp_now);
        // Only the first monster has a fixed value; the others are held to a range of 20 to 29,
        // both ends included.
        Assert.All(monsters.Skip(1), m => Assert.InRange(m.monster_hp_max, 20, 29));
        Assert.All(monsters, m => Assert.Equal(3f, m.move_speed));
        Assert.All(monsters, m => Assert.False(m.hp_bar.ActiveSelf));
    }

    [Fact]
    public void six_deaths_change_nothing_and_the_seventh_starts_step_8_once_also_when_two_fall_in_one_frame()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        var monsters = game.Monsters().ToList();
        foreach (var m in monsters.Take(5)) Kill(m);
        // The pause leaves time for the death reports, so that a count of 5 with the step still at
        // 7 shows that early deaths do not end the fight.
        game.RunSeconds(2);
        Assert.Equal(5, tutorial_script.tuto_monster_kill_int);
        Assert.Equal(7, game.Tutorial().tutorial_step);
        Assert.True(player_script.player_control_bool);

        // The last two fall in the same frame, so their reports come in the same frame too.
        Kill(monsters[5]);
        Kill(monsters[6]);
        // The sound count is taken before step 8 begins. Exactly one more talk afterwards proves a
        // single start, since a second start would play the sound again.
        int talks = game.Get("sound_manager").Get<AudioSource>().History.Count(c => c == "talk");
        game.RunUntil(() => game.Tutorial().tutorial_step == 8, 3, "step 8");
        Assert.Equal(7, tutorial_script.tuto_monster_kill_int);
        Assert.False(player_script.player_control_bool);
        Assert.False(game.Get("canvas_battle_ui").ActiveSelf);
        Assert.Equal("", player_script.move_string);

        game.RunSeconds(2.5f);
        Assert.Equal(talks + 1, game.Get("sound_manager").Get<AudioSource>().History.Count(c => c == "talk"));
        Assert.Equal("Fortunately they were weak monsters. ", game.Get("player_text_tuto").Get<Label>().Text);
        Assert.All(monsters, m => Assert.False(m.GameObject.ActiveSelf));

        // A report after the fight has moved on starts nothing again.
        game.PressNext();
        // The counter is pushed past seven and the check called by hand at step 9. The step must
        // stay at 9, so the count alone may not start step 8 again.
        tutorial_script.tuto_monster_kill_int = 8;
        game.Tutorial().monster_tuto_kill_chk();
        game.RunSeconds(1);
        Assert.Equal(9, game.Tutorial().tutorial_step);
    }

    [Fact]
    public void each_monster_dies_once_however_many_blows_reach_it()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        var m = game.Monsters().Skip(2).First();
        Kill(m);
        // Blows on a dead monster must neither add to the kill counter nor take its hit points
        // below 0.
        Kill(m);
        m.monster_hp_down(5);
        game.RunSeconds(3);

        Assert.Equal(1, tutorial_script.tuto_monster_kill_int);
        Assert.Equal(0, m.monster_hp_now);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("ringN101105", false)]
    public void the_first_monster_drops_the_first_weapon_only_into_an_empty_first_slot(string slot_1, bool drops)
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        // The slot is set before the kill because the drop depends on it at that moment. A ring
        // blocks the drop as well, so what counts is that the slot is empty, not whether it holds
        // the weapon.
        game_manager.inven_1_string = slot_1;
        Kill(game.Monsters().First());
        game.RunSeconds(0.5f);

        Assert.Equal(drops, Dropped("weapN101101"));
    }

    [Fact]
    public void the_other_monsters_drop_nothing()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        // The first monster is left standing, so the fight stays open with six dead and every drop
        // slot has to be empty.
        foreach (var m in game.Monsters().Skip(1)) Kill(m);
        game.RunSeconds(2);

        Assert.DoesNotContain(Enumerable.Range(1, 20), n => item_drop_script.item_string(n).Length > 0);
    }

    [Fact]
    public void her_hit_points_never_fall_below_1_in_the_fight()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        game_manager.player_hp_now = 3;
        // She stands among the monsters and lets them strike.
        var near = game.Monsters().ElementAt(3).Transform.LocalPosition.X;
        var body = game.Get("player_obj").Transform;
        body.LocalPosition = new Vector3(near, body.LocalPosition.Y, body.LocalPosition.Z);
        int lowest = int.MaxValue;
        // Forty seconds at 60 frames each give the monsters time to strike. The lowest value must
        // be exactly 1, which shows both that she was hit, as she began with 3, and that the
        // damage stopped there.
        for (int i = 0; i < 60 * 40; i++)
        {
            game.Tick();
            lowest = Math.Min(lowest, game_manager.player_hp_now);
        }

        Assert.Equal(1, lowest);
        Assert.Equal("battle", game_manager.game_state);
        Assert.False(game.Get("game_over_btn_set_obj").ActiveSelf);
    }

    [Fact]
    public void a_plain_hit_deals_the_roll_between_three_quarters_and_five_quarters_of_the_attack()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        game_manager.player_atk = 20;
        // The attack rate, critical rate, damage factor and skill flag are set to have no effect,
        // so damage_final holds nothing but the roll.
        game_manager.player_atk_rate = 0;
        game_manager.damage_plus = 1;
        game_manager.cri_rate = 0;
        player_script.skill_7_act_bool = false;
        var m = game.Monsters().ElementAt(4);
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            // Hit points are restored before every blow, or the monster would be dead long before
            // the 300 rolls are done.
            m.monster_hp_now = 1000;
            m.damage_start();
            seen.Add(m.damage_final);
        }

        // With an attack of 20 the ends are 20 × 0.75 = 15 and 20 × 1.25 = 25. Both must turn up,
        // and 300 rolls over eleven whole values make a miss very unlikely.
        Assert.Equal(15, seen.Min());
        Assert.Equal(25, seen.Max());
    }

    [Fact]
    public void a_launching_strike_knocks_down_and_hits_only_after_three_short_waits()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        var m = game.Monsters().ElementAt(2);
        m.monster_hp_now = 1000;
        player_script.monster_down_attack = 1;
        m.StartCoroutine(m.groggy_corou());
        // A started coroutine runs at once up to its first wait, so the groggy animation is
        // already set while the hit points are still untouched.
        Assert.Equal(1000, m.monster_hp_now);
        Assert.Equal("groggy", m.monster_SkeletonAnimation.AnimationName);
        // 0.15 seconds is enough for the three waits, after which the hit must have landed.
        game.RunSeconds(0.15f);
        player_script.monster_down_attack = 0;

        Assert.True(m.monster_hp_now < 1000);
    }
}
