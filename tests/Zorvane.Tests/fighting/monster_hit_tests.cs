/*
 * Hands colliders to a monster's contact handling and checks what each touch does: damage, combo,
 * reaction, reach flags or relocation. Tests place a monster, tick once, set the statics that the
 * hit reads, and then call Touch, Leave or a damage method directly. What happens depends on the
 * collider's name, the monster's animation and rank, and static player state such as
 * monster_down_attack. Positions and health are therefore recorded before the touch and compared
 * afterwards.
 */
using Zorvane.Platform;
using Zorvane.Tests.monsters;
using static Zorvane.Tests.fighting.FightKit;

namespace Zorvane.Tests.fighting;

public class monster_hit_tests
{
    /// <summary>
    /// Writes the static values that enter a damage sum, so no earlier test's setting leaks in.
    /// With the defaults a hit deals exactly its base roll: multiplier 1, no critical, no skill and
    /// no artifact levels.
    /// </summary>
    private static void Stats(float damage_plus = 1, float cri_rate = 0, bool skill_7 = false, int artifact_19 = 0)
    {
        game_manager.damage_plus = damage_plus;
        game_manager.cri_rate = cri_rate;
        game_manager.cri_damage = 1.5f;
        game_manager.skill_7_damage_plus = 0.3f;
        game_manager.skill_7_lune_damage_plus = 0.1f;
        inven_script.skill_7_plus = 0;
        player_script.skill_7_act_bool = skill_7;
        game_manager.skill_9_damage_plus = 0.7f;
        game_manager.artifact_19_increase = 0.02f;
        game_manager.artifact_19_total = artifact_19;
        game_manager.artifact_20_increase = 0.01f;
    }

    /// <summary>
    /// Looks through the 30 damage labels for an active one with exactly this text, and returns
    /// null if there is none. The active check matters because a hidden label may still hold an old
    /// number.
    /// </summary>
    private static GameObject? NumberShowing(TestGame game, string text)
    {
        for (int n = 1; n <= 30; n++)
        {
            var o = game.Get("damage_" + n);
            if (o.ActiveSelf && o.Get<Label>().Text == text) return o;
        }
        return null;
    }

    /// <summary>
    /// Results are truncated: a critical on 11 is 16.5 and costs 16. Skill 7 adds 0.3 + 0.1, so 10
    /// becomes 14. The missile takes 0.7 of the base and ignores both multiplier and critical,
    /// giving 7. In the artifact rows exact arithmetic would give 10 x 1.1 = 11 and 5 x 1.4 = 7,
    /// but 0.02 as a float is slightly too small and truncation leaves 10 and 6. At 50 levels the
    /// bonus rounds to a full 1 and 10 becomes 20.
    /// </summary>
    [Theory]
    // stage kind, hit object, strike kind, base, multiplier, skill 7, critical rate, artifact 19 levels -> lost, number shown
    [InlineData("", "hit_area", 0, 11, 1f, false, 0f, 0, 11, "11")]
    [InlineData("", "hit_area", 0, 11, 1f, false, 1f, 0, 16, "CRITICAL\n16")]
    [InlineData("", "hit_area", 0, 10, 2.5f, false, 0f, 0, 25, "25")]
    [InlineData("", "hit_area", 0, 10, 1f, true, 0f, 0, 14, "14")]
    [InlineData("top_arrow", "hit_area", 0, 11, 1f, false, 1f, 0, 11, null)]
    [InlineData("", "magic_missile", 0, 10, 3f, false, 1f, 0, 7, "7")]
    [InlineData("", "hit_area", 10, 10, 1f, false, 0f, 5, 10, "10")]
    [InlineData("", "hit_area", 10, 5, 1f, false, 0f, 20, 6, "6")]
    [InlineData("", "hit_area", 10, 10, 1f, false, 0f, 50, 20, "20")]
    public void the_damage_of_a_hit_follows_the_roll_the_multipliers_and_the_critical_roll_in_32_bit_floats(string stage,
        string hit, int strike, int roll, float damage_plus, bool skill_7, float cri_rate, int artifact_19, int lost, string? shown)
    {
        using var game = Arena(stage);
        var s = Monster(game, "slime_1", 300);
        game.Tick();
        Base(roll);
        Stats(damage_plus, cri_rate, skill_7, artifact_19);
        player_script.monster_down_attack = strike;
        int before = s.monster_hp_now;
        // Taken before the touch, because the hit may move the monster and the number is placed
        // relative to where it stood.
        float x = MonsterKit.X(s), y = s.Transform.LocalPosition.Y;
        int dir = s.monster_direct;

        Touch(game, s, hit);

        Assert.Equal(lost, before - s.monster_hp_now);
        Assert.Equal(lost, s.damage_final);
        game.Tick(8);
        // A null means that no number may appear, in either the plain or the critical form,
        // although the health is still lost.
        if (shown is null)
        {
            Assert.Null(NumberShowing(game, lost.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.Null(NumberShowing(game, "CRITICAL\n" + lost));
            return;
        }
        var number = NumberShowing(game, shown);
        Assert.NotNull(number);
        // The number appears 50 behind the monster, against its facing.
        Assert.Equal(x - 50 * dir, number.Transform.LocalPosition.X);
        Assert.InRange(number.Transform.LocalPosition.Y, y + 70, y + 90);
        Assert.Equal(shown.StartsWith("CRITICAL", StringComparison.Ordinal) ? game_manager.color_orange : game_manager.color_yellow,
            number.Get<Label>().Color);
    }

    [Fact]
    public void rolls_exclude_the_upper_bound_and_critical_chance_5_percent_means_rolls_0_to_4()
    {
        using var game = Arena();
        var s = Monster(game, "slime_1", 300);
        game.Tick();
        inven_script.player_atk_low = 10;
        // The upper bound is excluded, so the possible rolls are 10, 11 and 12.
        inven_script.player_atk_high = 13;
        Stats(cri_rate: 0.05f);
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            // Refilled before each hit so that 200 hits cannot bring the monster to 0.
            s.monster_hp_now = 100000;
            s.damage_start();
            bool critical = s.cri_chk < 5;
            int roll = critical ? -1 : s.damage_final;
            // The rolls times 1.5, truncated: 15, 16 (from 16.5) and 18. Critical hits say nothing
            // direct about the roll, so they stay out of the set.
            if (!critical) seen.Add(roll);
            else Assert.Contains(s.damage_final, new[] { 15, 16, 18 });
        }
        // With some 190 plain rolls over three values, each one is all but certain to turn up,
        // while a 13 would show that the bound was included.
        Assert.Equal(new HashSet<int> { 10, 11, 12 }, seen);
    }

    [Fact]
    public void every_plain_or_upper_hit_feeds_the_combo_but_a_magic_missile_does_not()
    {
        using var game = Arena();
        var s = Monster(game, "slime_1", 300);
        game.Tick();
        Base(10);
        Stats();
        player_script.player_combo = 0;
        // Starts above 0 so that the reset made by a hit can be seen.
        player_script.combo_act_count = 5;
        s.damage_start();
        s.damage_start_up();
        Assert.Equal(2, player_script.player_combo);
        Assert.Equal(0, player_script.combo_act_count);
        s.damage_start_mm();
        Assert.Equal(2, player_script.player_combo);
    }

    [Fact]
    public void a_monster_at_0_hit_points_ignores_every_touch()
    {
        using var game = Arena();
        var s = Monster(game, "slime_1", 300);
        game.Tick();
        s.monster_hp_now = 0;
        // Raised beforehand because the end of a player_area touch normally clears it; if it stays
        // up, the touch was ignored.
        s.attack_ready = true;
        string animation = s.monster_SkeletonAnimation.AnimationName;
        Touch(game, s, "hit_area");
        Leave(game, s, "player_area");
        Assert.Equal(0, s.monster_hp_now);
        Assert.True(s.attack_ready);
        Assert.Equal(animation, s.monster_SkeletonAnimation.AnimationName);
    }

    /// <summary>
    /// What a touch did, as seen from outside. None and Flinch cost no health, and Flinch still
    /// plays the damage animation. Hit costs health without a damage, launch or knock-down
    /// reaction. Launch and Down both play groggy and differ only in how far the monster is pushed.
    /// </summary>
    public enum Outcome { None, Flinch, Hit, Damage, Launch, Down }

    [Theory]
    // hit object, monster's animation, who (o ordinary, b boss, w large boss kind), strike kind, extra state -> outcome
    [InlineData("combo_2_diving", "idle", 'b', 0, "", Outcome.Damage)]
    [InlineData("combo_2_diving", "idle", 'o', 0, "", Outcome.Down)]
    [InlineData("skill_push_col", "idle", 'b', 0, "skill2", Outcome.Down)]
    [InlineData("skill_push_col", "idle", 'w', 0, "skill5", Outcome.Down)]
    [InlineData("skill_push_col", "idle", 'b', 0, "skill1", Outcome.Hit)]
    [InlineData("skill_push_col", "idle", 'o', 0, "skill3", Outcome.Hit)]
    [InlineData("skill_push_col", "idle", 'o', 0, "skill3 rune", Outcome.Down)]
    [InlineData("skill_1_long", "idle", 'b', 0, "rune", Outcome.Down)]
    [InlineData("skill_1_long", "idle", 'w', 0, "rune", Outcome.Damage)]
    [InlineData("skill_1_long", "idle", 'o', 0, "", Outcome.Damage)]
    [InlineData("skill_8", "idle", 'o', 0, "rune", Outcome.Down)]
    [InlineData("hit_area", "attack_jump", 'o', 0, "", Outcome.None)]
    [InlineData("hit_area", "attack_fly", 'o', 2, "", Outcome.Down)]
    [InlineData("hit_area", "attack_jump", 'b', 2, "", Outcome.Hit)]
    [InlineData("hit_area", "idle", 'o', 1, "", Outcome.Launch)]
    [InlineData("hit_area", "idle", 'o', 10, "", Outcome.Launch)]
    [InlineData("hit_area", "idle", 'b', 1, "", Outcome.Damage)]
    [InlineData("hit_area", "attack", 'o', 0, "", Outcome.Hit)]
    [InlineData("hit_area", "attack_ready", 'b', 2, "", Outcome.None)]
    [InlineData("hit_area", "walk", 'o', 10, "run", Outcome.Flinch)]
    [InlineData("skill_6_arrow", "walk", 'o', 0, "skill6", Outcome.Hit)]
    [InlineData("player_arrow", "walk", 'o', 0, "", Outcome.Damage)]
    [InlineData("run_attack_area", "idle", 'o', 0, "run", Outcome.None)]
    [InlineData("player_area", "idle", 'o', 0, "", Outcome.None)]
    public void a_touch_is_routed_by_the_hit_object_name(string hit, string animation, char who, int strike, string extra,
        Outcome expected)
    {
        using var game = Arena();
        var s = who == 'o' ? Monster(game, "slime_1", 300) : Boss(game, who == 'w' ? "medusa" : "orcking", 300);
        game.Tick();
        Base(10);
        Stats();
        player_script.monster_down_attack = strike;
        player_script.run_attack_bool = extra.Contains("run");
        // Reads the single digit after "skill", so "skill3 rune" gives 3. Without that word the
        // number is 0, meaning no skill is active.
        player_script.skill_act_number = extra.Contains("skill") ? extra[extra.IndexOf("skill", StringComparison.Ordinal) + 5] - '0' : 0;
        bool rune = extra.Contains("rune");
        // The three rune flags go up together; the hit object and the skill number decide which of
        // them counts.
        game_manager.skill_1_4_lune_chk = rune;
        game_manager.skill_8_4_lune_chk = rune;
        game_manager.skill_3_4_lune_chk = rune;
        // Set after the tick and right before the touch, so the AI has no frame in which to
        // replace it.
        s.monster_SkeletonAnimation.SetAnimation(0, animation, true);
        int before = s.monster_hp_now;
        float x = MonsterKit.X(s);
        int dir = s.monster_direct;

        Touch(game, s, hit);

        bool lost = s.monster_hp_now < before;
        string now = s.monster_SkeletonAnimation.AnimationName;
        // The arms are tried in order, so the groggy cases must come before the general loss of
        // health. The push target separates them: at x 300 with direction -1, a Down aims at 660
        // and a Launch at 440.
        Outcome seen = (lost, now) switch
        {
            (true, "groggy") when s.critical_push_target_x_pos == x - 360 * dir => Outcome.Down,
            (true, "groggy") when s.critical_push_target_x_pos == x - 140 * dir => Outcome.Launch,
            (true, "damage") => Outcome.Damage,
            (true, _) => Outcome.Hit,
            (false, "damage") => Outcome.Flinch,
            _ => Outcome.None,
        };
        Assert.Equal(expected, seen);
    }

    [Theory]
    // reach area, who, monster's animation, a jump-attack kind -> melee, middle, long reach after the touch
    [InlineData("player_area", 'o', "idle", false, true, false, false)]
    [InlineData("player_area_3", 'o', "idle", false, false, false, false)]
    [InlineData("player_area_3", 'b', "idle", false, true, false, false)]
    [InlineData("player_area_2", 'o', "idle", false, false, true, false)]
    [InlineData("player_area_2", 'b', "idle", false, true, true, false)]
    [InlineData("player_area_2", 'o', "groggy", false, false, false, false)]
    [InlineData("player_long_area", 'o', "idle", false, false, false, true)]
    public void the_reach_areas_set_the_flags_the_ai_reads(string area, char who, string animation, bool jumper,
        bool ready, bool ready_2, bool long_ready)
    {
        using var game = Arena();
        // At 3000 the monster is 3300 away from the heroine, so the flags come from the touch
        // handed over here and not from her own reach areas.
        var s = who == 'o' ? Monster(game, jumper ? "frog_knight" : "slime_1", 3000) : Boss(game, "orcking", 3000);
        game.Tick();
        s.monster_SkeletonAnimation.SetAnimation(0, animation, true);
        Touch(game, s, area);
        Assert.Equal((ready, ready_2, long_ready), (s.attack_ready, s.attack_ready_2, s.attack_long_ready));
    }

    [Fact]
    public void a_walking_jump_attacker_entering_the_middle_reach_stops_and_draws_an_attack()
    {
        using var game = Arena();
        var s = Monster(game, "frog_knight", 3000);
        game.Tick();
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        // Any value other than 0 will do; it makes the drop to 0 on contact visible.
        s.ai_ran = 5;
        Touch(game, s, "player_area_2");
        Assert.Equal(0, s.ai_ran);
        Assert.True(s.attack_ready_2);
    }

    /// <summary>
    /// Leaving player_area_2 clears the melee flag as well as the middle one. Leaving player_area_3
    /// clears the melee flag only for a jump attacker.
    /// </summary>
    [Theory]
    [InlineData("player_area", false, false, true, true)]
    [InlineData("player_area_3", true, false, true, true)]
    [InlineData("player_area_3", false, true, true, true)]
    [InlineData("player_area_2", false, false, false, true)]
    [InlineData("player_long_area", false, true, true, false)]
    public void a_touch_end_clears_its_flags(string area, bool jumper, bool ready, bool ready_2, bool long_ready)
    {
        using var game = Arena();
        var s = Monster(game, jumper ? "frog_knight" : "slime_1", 3000);
        game.Tick();
        // All three start raised, so a flag found down was cleared by this touch end.
        s.attack_ready = s.attack_ready_2 = s.attack_long_ready = true;
        Leave(game, s, area);
        Assert.Equal((ready, ready_2, long_ready), (s.attack_ready, s.attack_ready_2, s.attack_long_ready));
    }

    [Theory]
    [InlineData("idle", true)]
    [InlineData("attack_big", false)]
    [InlineData("attack_ready", false)]
    public void a_monster_touching_the_right_boundary_reappears_beside_the_camera_unless_it_is_winding_up(string animation, bool moves)
    {
        using var game = Arena();
        var s = Boss(game, "orcking", 3000);
        game.Tick();
        s.monster_SkeletonAnimation.SetAnimation(0, animation, true);
        float camera = MonsterKit.Camera(game).LocalPosition.X;
        // Far outside the range where it may reappear, so a monster that stayed put cannot be
        // mistaken for one that was moved.
        MonsterKit.PlaceX(s.GameObject, camera + 5000);
        Touch(game, s, "bg_col_right");
        if (moves) Assert.InRange(MonsterKit.X(s), camera + 1000, camera + 1499);
        else Assert.Equal(camera + 5000, MonsterKit.X(s));
    }

    [Fact]
    public void a_magic_missile_hides_itself_and_a_boss_draws_7_or_8()
    {
        using var game = Arena();
        var s = Boss(game, "orcking", 300);
        game.Tick();
        Base(10);
        Stats();
        // Built here instead of with Toucher, which deactivates its object: the missile has to
        // start active for its hiding to be observable.
        var missile = new GameObject("magic_missile", game.Scene);
        var box = missile.AddComponent<BoxCollider2D>();
        s.OnTriggerEnter2D(box);
        Assert.False(missile.ActiveSelf);
        Assert.InRange(s.ai_ran, 7, 8);
    }
}
