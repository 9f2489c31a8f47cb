/*
 * Runs the heroine's effects, from skill sparks and buffs to stone puffs and rock bursts, and
 * checks where each lands, whether it plays and when it hides. Effects and operations are mostly
 * named by string: Holder finds the object behind a field and Call runs a method, both by
 * reflection, so a renamed member of effect_script can fail here at run time and not at build
 * time. The Operations table covers single calls. The later tests cover what carries over between
 * calls, such as reused particle systems, a noted x and hide timers still running.
 */
using System.Reflection;
using Zorvane.Platform;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class player_effect_tests
{
    /// <summary>
    /// Looked up on each use, so the helpers work on the current singleton and not on one kept from
    /// an earlier test.
    /// </summary>
    private static effect_script Fx => effect_script.effect_script_singleton;

    private static void Facing(TestGame game, float x, bool right)
    {
        Heroine(game, x);
        var t = game.Get("player_obj").Transform;
        // The sign of the x scale is her facing, and it decides to which side an offset effect
        // goes.
        t.LocalScale = new Vector3(right ? 300 : -300, 300, 300);
    }

    /// <summary>
    /// A field may hold a component or a game object; both come down to the object that carries the
    /// effect. Only public instance fields are found, and a wrong name ends in a null reference.
    /// </summary>
    private static GameObject Holder(string field)
    {
        var v = typeof(effect_script).GetField(field, BindingFlags.Public | BindingFlags.Instance)!.GetValue(Fx)!;
        return v is Component c ? c.GameObject : (GameObject)v;
    }

    private static bool Playing(string field)
    {
        var o = Holder(field);
        // An object without a particle system of its own counts as playing once it is active. One
        // that has a system must also be running it, and an inactive parent makes either false.
        return o.ActiveInHierarchy && (o.GetComponent<ParticleSystem>()?.IsPlaying ?? true);
    }

    /// <summary>
    /// The walk starts at t itself, so root counts as being under root.
    /// </summary>
    private static bool Under(Transform t, Transform root)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private static void Call(string op)
    {
        // The two operations with parameters get fixed arguments that the table's expected x
        // relies on: 500 gives 400 or 600 by her facing, and 120 is the item's own x.
        switch (op)
        {
            case "player_run_dash_attack_final_ParticleSystem": Fx.player_run_dash_attack_final_ParticleSystem(500); break;
            case "item_get_particle_start": Fx.item_get_particle_start(120, -60); break;
            default: typeof(effect_script).GetMethod(op)!.Invoke(Fx, null); break;
        }
    }

    /// <summary>
    /// Skill 6_1 lands 100 ahead of her, so 250 becomes 350 or 150. The dash finish is offset from
    /// the 500 passed in Call, not from her 400. The NaN rows are effects parented to her body,
    /// which need no move.
    /// </summary>
    public static TheoryData<string, float, bool, string, float, string> Operations() => new()
    {
        // operation, her x, faces +x, the effect it moves or plays, its x after (NaN: it stays where it stands), sound
        { "player_skill_1_start", 250, true, "skill_spark_ParticleSystem", 250, "" },
        { "player_skill_2_start", 250, false, "skill_circle_ParticleSystem", 250, "" },
        { "player_skill_2_start", 250, false, "skill_spark_ParticleSystem", 250, "" },
        { "player_skill_3_start", -200, true, "skill_spark_ParticleSystem", -200, "" },
        { "player_skill_3_start", -200, true, "skill_3_slash_ParticleSystem_obj", float.NaN, "" },
        { "player_skill_4_start", 250, true, "skill_heal_ParticleSystem", float.NaN, "heal" },
        { "player_skill_5_start", 250, true, "skill_spark_ParticleSystem", 250, "" },
        { "player_skill_5_start_2", 320, false, "skill_5_ParticleSystem", 320, "" },
        { "player_skill_5_start_2", 320, false, "ground_rock_ParticleSystem_obj", 320, "" },
        { "player_skill_6_1_start", 250, true, "skill_spark_ParticleSystem", 350, "" },
        { "player_skill_6_1_start", 250, false, "skill_spark_ParticleSystem", 150, "" },
        { "player_skill_7_start", 250, true, "skill_circle_ParticleSystem", 250, "" },
        { "player_skill_7_start", 250, true, "skill_7_buff_obj", float.NaN, "" },
        { "player_skill_8_start", 250, true, "skill_8_ParticleSystem", float.NaN, "" },
        { "player_combo_2_start", 250, true, "combo_2_ParticleSystem", float.NaN, "" },
        { "player_damage_start", -80, true, "player_damage_ParticleSystem", -80, "" },
        { "player_run_dash_attack_final_ParticleSystem", 400, false, "run_dash_attack_final_ParticleSystem", 400, "" },
        { "player_run_dash_attack_final_ParticleSystem", 400, true, "run_dash_attack_final_ParticleSystem", 600, "" },
        { "player_stone_damage_start", 180, false, "player_stone_damage_ParticleSystem", 180, "stone_block" },
        { "item_get_particle_start", 0, true, "item_get_ParticleSystem", 120, "" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void each_operation_moves_plays_or_shows_its_effect(string op, float her_x, bool right, string field, float x,
        string sound)
    {
        using var game = Arena();
        Facing(game, her_x, right);
        var o = Holder(field);
        // Somewhere else first, so a move shows.
        var before = o.Transform.LocalPosition = o.Transform.LocalPosition + new Vector3(-777, 0, 0.5f);
        // The result is dropped: this call clears the sounds noted so far, so the later reading
        // holds just those of the operation.
        FlowGame.Sounds(game);

        Call(op);

        Assert.True(Playing(field), field + " plays or shows");
        var now = o.Transform.LocalPosition;
        Assert.Equal(float.IsNaN(x) ? before.X : x, now.X);
        // The item pickup sets y as well as x; the others must keep y. Z was shifted by 0.5 above,
        // so a reset to its old value would show.
        Assert.Equal(op == "item_get_particle_start" ? -60 : before.Y, now.Y);
        Assert.Equal(before.Z, now.Z);
        var sounds = FlowGame.Sounds(game);
        // A row with an empty sound makes no claim about sounds.
        if (sound.Length > 0) Assert.Equal(new[] { sound }, sounds);
    }

    [Fact]
    public void the_effects_put_at_her_x_stand_in_her_own_space_wherever_the_manager_stands_and_the_others_ride_on_her()
    {
        using var game = Arena();
        // With the manager at 900, an x written in its space would be shifted in the world, so the
        // checks below read Position and not LocalPosition.
        Fx.Transform.LocalPosition = new Vector3(900, 40, 0);
        Facing(game, 250, true);
        Fx.player_skill_2_start();
        Fx.player_skill_5_start_2();
        Fx.player_damage_start();
        Fx.player_stone_damage_start();
        foreach (var f in new[] { "skill_spark_ParticleSystem", "skill_circle_ParticleSystem", "skill_5_ParticleSystem",
                     "player_damage_ParticleSystem_obj", "player_stone_damage_ParticleSystem" })
            Assert.Equal(250, Holder(f).Transform.Position.X);
        Fx.player_skill_6_start();
        // The first arrow left from her and moved once in its launch frame.
        Assert.Equal(290, Fx.skill_6_arrow_1.Transform.Position.X);
        Fx.player_run_dash_attack_final_ParticleSystem(250);
        Fx.item_get_particle_start(-40, -70);
        Assert.Equal(350, Fx.run_dash_attack_final_ParticleSystem_obj.Transform.Position.X);
        Assert.Equal(new Vector2(-40, -70), new Vector2(Fx.item_get_ParticleSystem.Transform.Position.X,
            Fx.item_get_ParticleSystem.Transform.Position.Y));

        var body = game.Get("player_obj").Transform;
        foreach (var f in new[] { "skill_heal_ParticleSystem", "skill_8_ParticleSystem", "combo_2_ParticleSystem",
                     "skill_3_slash_ParticleSystem_obj", "skill_7_buff_obj" })
            Assert.Equal(body, Holder(f).Transform.Parent);
    }

    [Fact]
    public void the_stone_hit_reads_her_x_off_her_and_leaves_the_noted_x_alone()
    {
        using var game = Arena();
        Heroine(game, 180);
        // -999 is a marker. A burst at 180 shows that this value was not used, and finding it
        // unchanged shows that it was not overwritten, unlike the locks, which do note her x.
        Fx.player_pos_x = -999;
        Fx.player_stone_damage_start();
        Assert.Equal(180, Fx.player_stone_damage_ParticleSystem.Transform.LocalPosition.X);
        Assert.Equal(-999, Fx.player_pos_x);
    }

    [Theory]
    [InlineData("player_skill_3_start", "player_skill_3_end", "skill_3_slash_ParticleSystem_obj")]
    [InlineData("player_skill_7_start", "player_skill_7_end", "skill_7_buff_obj")]
    public void an_end_hides_what_its_start_showed_and_the_effect_plays_while_it_is_shown(string start, string end, string field)
    {
        using var game = Arena();
        Heroine(game, 0);
        var o = Holder(field);
        Assert.False(o.ActiveSelf);
        Call(start);
        // Under accepts the root, so a system on the object itself is included. The list is kept
        // to check the same systems again after the end.
        var glows = game.Scene.FindAll<ParticleSystem>().Where(ps => Under(ps.Transform, o.Transform)).ToList();
        Assert.NotEmpty(glows);
        game.RunSeconds(3);
        Assert.True(o.ActiveSelf);
        Assert.All(glows, g => Assert.True(g.IsPlaying));
        Call(end);
        Assert.False(o.ActiveSelf);
        Assert.All(glows, g => Assert.False(g.IsPlaying));
    }

    [Fact]
    public void seven_stones_within_a_puffs_lifetime_get_six_puffs_and_seven_sounds_and_a_finished_puff_serves_again()
    {
        using var game = Arena();
        FlowGame.Sounds(game);
        var puffs = new[] { Fx.stone_hide_ParticleSystem, Fx.stone_hide_ParticleSystem_2, Fx.stone_hide_ParticleSystem_3,
            Fx.stone_hide_ParticleSystem_4, Fx.stone_hide_ParticleSystem_5, Fx.stone_hide_ParticleSystem_6 };
        // Calls 0 to 5 each take the next free puff. Call 6, at x 600, finds them all busy, so it
        // sounds but moves and plays none.
        for (int i = 0; i < 7; i++) Fx.player_stone_hide_start(100 * i, -40 - i, 2);
        Assert.Equal(Enumerable.Repeat("stone_block", 7), FlowGame.Sounds(game));
        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(1, puffs[i].PlayCount);
            Assert.Equal(new Vector3(100 * i, -40 - i, 2), puffs[i].Transform.LocalPosition);
        }

        game.RunSeconds(2);
        Assert.All(puffs, p => Assert.False(p.IsPlaying));
        // The first idle puff in order is taken, so puffs[0] reaches its second play while
        // puffs[1] stays at one.
        Fx.player_stone_hide_start(-50, -60, 1);
        Assert.Equal(2, puffs[0].PlayCount);
        Assert.Equal(new Vector3(-50, -60, 1), puffs[0].Transform.LocalPosition);
        Assert.Equal(1, puffs[1].PlayCount);
    }

    [Fact]
    public void rock_breaks_take_set_one_then_set_two_and_a_third_while_both_play_shows_nothing()
    {
        using var game = Arena();
        // The different z values, 3 and 4, show that each set takes its depth from its own rock,
        // while x comes from the argument.
        Fx.golem_rock_1.Transform.LocalPosition = new Vector3(0, 450, 3);
        Fx.golem_rock_2.Transform.LocalPosition = new Vector3(0, 450, 4);
        Fx.adven_rock_broken_ParticleSystem_start(700);
        Fx.adven_rock_broken_ParticleSystem_start(-300);
        Assert.Equal(new Vector3(700, -50, 3), Fx.ground_rock_obj_golem_1.Transform.LocalPosition);
        Assert.Equal(new Vector3(-300, -50, 4), Fx.ground_rock_obj_golem_2.Transform.LocalPosition);

        Fx.adven_rock_broken_ParticleSystem_start(55);
        Assert.Equal((1, 1), (Fx.ground_rock_ParticleSystem_golem_1.PlayCount, Fx.ground_rock_ParticleSystem_golem_2.PlayCount));
        Assert.Equal(700, Fx.ground_rock_obj_golem_1.Transform.LocalPosition.X);
        Assert.Equal(-300, Fx.ground_rock_obj_golem_2.Transform.LocalPosition.X);

        // Two seconds let set one finish, so the next call takes it again and its count goes to 2.
        game.RunSeconds(2);
        Fx.adven_rock_broken_ParticleSystem_start(55);
        Assert.Equal(55, Fx.ground_rock_obj_golem_1.Transform.LocalPosition.X);
        Assert.Equal(2, Fx.ground_rock_ParticleSystem_golem_1.PlayCount);
    }

    [Fact]
    public void the_skill_5_eruption_shows_at_her_x_and_the_first_timer_hides_a_second_cast_early()
    {
        using var game = Arena();
        var rock = Fx.ground_rock_ParticleSystem_obj;
        Heroine(game, 100);
        Fx.player_skill_5_start_2();
        Assert.True(rock.ActiveSelf);
        Assert.Equal(100, rock.Transform.LocalPosition.X);
        Assert.InRange(Until(game, () => !rock.ActiveSelf), 1.98f, 2.03f);

        Fx.player_skill_5_start_2();
        // The next cast moves the object to 420 at once, but the timer of the cast before it keeps
        // running, so about 1 s is left and not 2.
        game.RunSeconds(1);
        Heroine(game, 420);
        Fx.player_skill_5_start_2();
        Assert.Equal(420, rock.Transform.LocalPosition.X);
        Assert.InRange(Until(game, () => !rock.ActiveSelf), 0.98f, 1.03f);
    }

    [Fact]
    public void a_slimeking_eruption_and_skill_5_share_the_object_and_the_earlier_timer()
    {
        using var game = Arena();
        var rock = Fx.ground_rock_ParticleSystem_obj;
        Heroine(game, -150);
        // The warning notes her x of -150. The eruption below uses that, although she has moved to
        // 300 and skill 5 has put the object there.
        Fx.player_ground_warning_start();
        Heroine(game, 300);
        Fx.player_skill_5_start_2();
        game.RunSeconds(1);
        Fx.player_ground_rock_start();
        Assert.Equal(-150, rock.Transform.LocalPosition.X);
        // This wait begins at the eruption, 1 s into the 2 s timer of skill 5, so about 1 s
        // remains.
        Assert.InRange(Until(game, () => !rock.ActiveSelf), 0.98f, 1.03f);
    }
}
