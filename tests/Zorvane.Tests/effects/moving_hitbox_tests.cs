/*
 * Checks the boss hitboxes that slide ahead of a boss, blink, fade and hide, and the burst played
 * when a lock catches the heroine. Each test builds an arena, starts an attack through
 * effect_script_singleton and ticks frames, comparing position, alpha, rotation and visibility
 * with expected numbers. The table-driven test takes its rows from Members, finds the game's own
 * row with Row and records the run with Watch. Rotation stays on an object between attacks, so
 * later starts are compared with an earlier reading and not with zero.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class moving_hitbox_tests
{
    private sealed record Frame(float T, float X, float Alpha, float Turn, bool Shown);

    /// <summary>The hitbox every frame from its start until it hides (and the frame it hid in).</summary>
    private static List<Frame> Watch(TestGame game, GameObject o, SpriteRenderer sprite)
    {
        // Each entry is read after its tick, so the state left by the start call is not in the
        // list and has to be checked before. An object that is already hidden gives an empty list.
        var frames = new List<Frame>();
        float t = 0;
        while (o.ActiveSelf)
        {
            game.Tick();
            t += Time.FrameSeconds;
            frames.Add(new Frame(t, o.Transform.LocalPosition.X, sprite.Color.A, o.Transform.LocalRotation, o.ActiveSelf));
            if (t > 10) throw new InvalidOperationException("the hitbox never hid");
        }
        return frames;
    }

    /// <summary>
    /// In each row the hitbox is placed 100 or 150 from x along dir, and the scale has the opposite
    /// sign to dir. For scorpionking that is 1000 - 150 = 850, then 830 after one step of 20.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float, float> Members() => new()
    {
        // member, x, dir, x scale, placed at, in the start frame, life, fade step
        { "scorpionking", 1000, -1, 400, 850, 830, 1.7f, 0.05f },
        { "medusa", 0, 1, -400, 100, 120, 2, 0.03f },
        { "arachne", 200, -1, 400, 100, 80, 2, 0.03f },
        { "baphomet", -300, 1, -350, -150, -130, 1.7f, 0.05f },
    };

    private static moving_hitbox_table.Member Row(string name) => moving_hitbox_table.Members.Single(m => m.Name == name);

    [Theory]
    [MemberData(nameof(Members))]
    public void a_hitbox_slides_ahead_of_the_boss_blinks_then_fades_out_and_hides(string member, float x, float dir,
        float scale, float placed, float first, float life, float fade)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var row = Row(member);
        var o = moving_hitbox_table.Object(e, row);
        var sprite = moving_hitbox_table.Renderer(e, row);
        e.moving_hitbox_start(row, x, dir);

        Assert.True(o.ActiveSelf);
        Assert.Equal(scale, o.Transform.LocalScale.X);
        Assert.Equal(moving_hitbox_table.StartY, o.Transform.LocalPosition.Y);
        // The first slide step and the first blink are inside the start.
        Assert.Equal(first, o.Transform.LocalPosition.X);
        Assert.Equal(first - placed, row.Speed * dir);
        Assert.Equal(0.6f, sprite.Color.A);
        Assert.False(moving_hitbox_table.Hidden(e, row));

        var frames = Watch(game, o, sprite);
        // X repeats in frames between slide steps, so Distinct leaves one entry per step. Travel
        // goes one way, so no position comes back.
        var steps = frames.Select(f => f.X).Prepend(first).Distinct().ToList();
        Assert.All(steps.Zip(steps.Skip(1), (a, b) => b - a), d => Assert.Equal(row.Speed * dir, d));
        var before = frames.Where(f => f.T < life - 0.02f).ToList();
        Assert.All(before, f => Assert.Contains(f.Alpha, new[] { 0.6f, 0.8f }));
        // Equal neighbours are dropped first, so each alpha left must lie at least about one fade
        // step below the one before it.
        var fading = frames.Where(f => f.T > life + 0.1f && f.Shown).Select(f => f.Alpha).Distinct().ToList();
        Assert.True(fading.Count > 3);
        Assert.All(fading.Zip(fading.Skip(1), (a, b) => a - b), d => Assert.InRange(d, fade - 0.001f, 0.8f));
        Assert.True(moving_hitbox_table.Hidden(e, row));
        Assert.True(sprite.Color.A <= fade + 1e-6f);
        // The fade has at most 0.8 / fade steps. For 0.05 that is 16 steps, 0.544 s at 0.034 each,
        // plus 0.1 s of slack, so a life of 1.7 may end as late as 2.344.
        Assert.InRange(frames[^1].T, life, life + 0.8f / fade * 0.034f + 0.1f);
        if (member != "baphomet") Assert.All(frames, f => Assert.Equal(0, f.Turn));
    }

    [Fact]
    public void the_second_gaze_turns_as_it_slides_and_blocks_another_until_its_own_fade_hides_it()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var o = e.medusa_col_2_obj;
        e.medusa_big_attact_start_2(500, 1);
        Assert.Equal(-400, o.Transform.LocalScale.X);
        Assert.Equal(655, o.Transform.LocalPosition.X);
        Assert.Equal(-2, o.Transform.LocalRotation);
        Assert.True(effect_script.medusa_col_2_act_bool);

        // A cancel hides it at once, but the flag waits for the fade to hide it again.
        game.RunSeconds(1);
        e.attack_ready_cancel_all();
        float x = o.Transform.LocalPosition.X, turn = o.Transform.LocalRotation;
        // With the second before the cancel, the flag is still up 4.9 s after the start. While
        // hidden, the object neither slides nor turns.
        game.RunSeconds(3.9f);
        Assert.True(effect_script.medusa_col_2_act_bool);
        Assert.Equal(x, o.Transform.LocalPosition.X);
        Assert.Equal(turn, o.Transform.LocalRotation);
        Assert.InRange(Until(game, () => !effect_script.medusa_col_2_act_bool), 0.05f, 1.2f);
        Assert.False(o.ActiveSelf);

        // The next starts where this one stopped turning.
        e.medusa_big_attact_start_2(0, -1);
        // The direction is -1 this time, so the first step adds 2 where direction 1 took 2 away.
        Assert.Equal(turn + 2, o.Transform.LocalRotation);
    }

    [Fact]
    public void the_sigil_spins_by_the_latest_baphomet_line_and_not_at_all_before_one()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var o = e.baphomet_big_col_obj;
        e.baphomet_big_attack_start(0, 1);
        game.RunSeconds(0.5f);
        Assert.Equal(0, o.Transform.LocalRotation);
        Until(game, () => !o.ActiveSelf);

        e.baphomet_ground_warning_start(0, -1);
        // The turn follows rotate_z, set by the warning's -1, and not the direction 1 passed to
        // the attack below: -1 gives +5 per step.
        Assert.Equal(-1, e.rotate_z);
        float start = o.Transform.LocalRotation;
        e.baphomet_big_attack_start(0, 1);
        Assert.Equal(start + 5, o.Transform.LocalRotation);
        int blinks = 0;
        float last = o.Transform.LocalRotation;
        for (int i = 0; i < 40; i++)
        {
            game.Tick();
            if (o.Transform.LocalRotation != last) blinks++;
            Assert.True(o.Transform.LocalRotation >= last);
            last = o.Transform.LocalRotation;
        }
        // One turn of 5 per 0.033 s blink step.
        Assert.InRange(last - start, 5 * 18, 5 * 22);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_lock_bursts_stone_or_web_at_her_feet(bool medusa)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 420);
        if (medusa) e.player_rock_start();
        else e.player_rock_start_arachne();
        var o = medusa ? e.player_rock : e.player_rock_arachne;
        var ps = medusa ? e.player_rock_ParticleSystem : e.player_rock_arachne_ParticleSystem;
        Assert.Equal(420, o.Transform.LocalPosition.X);
        Assert.Equal(-80, o.Transform.LocalPosition.Y);
        // The x taken from her is also noted in player_pos_x.
        Assert.Equal(420, e.player_pos_x);
        Assert.Equal(1, ps.PlayCount);
        Assert.Equal(0, (medusa ? e.player_rock_arachne_ParticleSystem : e.player_rock_ParticleSystem).PlayCount);
    }
}
