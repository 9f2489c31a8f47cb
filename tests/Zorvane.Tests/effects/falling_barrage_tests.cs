/*
 * Tests attacks that fall on circles laid around the player: the lich's bolts, the golem's rocks,
 * the executioner's blades and the arachne's blow, plus the effect manager following the camera. A
 * warning start fixes the positions and a later drop or strike call uses them, so the tests make
 * the calls in that order. Between calls they tick the arena and sample positions, visibility,
 * sounds and logged stone throws. Where a position is random, the draw is fixed at both ends of
 * its range.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class falling_barrage_tests
{
    /// <summary>
    /// Her z is carried over, so moving her leaves her depth as the scene set it.
    /// </summary>
    private static void Her(TestGame game, float x, float y)
    {
        var t = game.Get("player_obj").Transform;
        t.LocalPosition = new Vector3(x, y, t.LocalPosition.Z);
    }

    private static float CameraY(TestGame game) => game.Get("camera_main").Transform.LocalPosition.Y;

    [Fact]
    public void the_lich_lays_nine_circles_about_her_and_sends_tilted_bolts_from_where_it_stood()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Her(game, 100, 0);
        e.lich_ground_warning_start(300);
        var xs = Enumerable.Range(1, 9).Select(k => e.GetType().GetField("lich_ground_warning_obj_" + k)!.GetValue(e))
            .Cast<GameObject>().Select(o => o.Transform.LocalPosition.X).ToList();
        // Measured from her x of 100, the offsets are 0, 200, -200, 400, -400, 0, -800, 800 and 0.
        // Circle 2 therefore lies right at the lich's own x of 300, which matters for its bolt
        // below.
        Assert.Equal(new float[] { 100, 300, -100, 500, -300, 100, -700, 900, 100 }, xs);
        Assert.Equal(300, e.lich_start_pos_x);
        // Circle 1 grows at once, the others wait 0.1 s times their number.
        Assert.Equal(20, e.lich_ground_warning_obj_1.Transform.LocalScale.X);
        Assert.Equal(0, e.lich_ground_warning_obj_2.Transform.LocalScale.X);
        game.RunSeconds(0.9f);

        Log.Clear();
        FlowGame.Sounds(game);
        e.lich_rock_drop_start();
        GameObject[] bolts = [e.lich_col_obj_1, e.lich_col_obj_2, e.lich_col_obj_3, e.lich_col_obj_4, e.lich_col_obj_5,
            e.lich_col_obj_6, e.lich_col_obj_7, e.lich_col_obj_8, e.lich_col_obj_9];
        // These six circles lie left of the lich's x of 300, so their bolts keep a positive scale
        // and tilt by 45.
        foreach (int k in new[] { 1, 3, 5, 6, 7, 9 })
        {
            Assert.Equal(400, bolts[k - 1].Transform.LocalScale.X);
            Assert.Equal(45, bolts[k - 1].Transform.LocalRotation);
        }
        // Circles 2, 4 and 8 stand at 300, 500 and 900, level with the lich or to its right, so
        // their bolts are mirrored and tilt the other way.
        foreach (int k in new[] { 2, 4, 8 })
        {
            Assert.Equal(-400, bolts[k - 1].Transform.LocalScale.X);
            Assert.Equal(-45, bolts[k - 1].Transform.LocalRotation);
        }
        Assert.Equal(0, e.lich_pos_minus_2);
        // Bolt 4 moves 16 a step, so ten moves take it from 300 to 460, where its burst is
        // expected. Bolt 2 has no sideways distance to cover, hence the 0 above.
        Assert.Equal(16, e.lich_pos_minus_4);
        Assert.True(bolts[0].ActiveSelf);
        Assert.All(bolts.Skip(1), b => Assert.False(b.ActiveSelf));
        Assert.Equal(["monster_jump"], FlowGame.Sounds(game));

        // Bolt 4 leaves at 0.6 s and strikes at (460, 0) after ten moves, with a bomb and shake 2.
        float rest = CameraY(game);
        float? launched = null, struck = null;
        bool shook = false;
        var seen = new List<(float t, bool[] shown)>();
        float t = 0;
        // The strike is recognised by bolt 4 hiding after it was seen shown. The limit of 3 s ends
        // the loop if that does not happen, and the null check below then fails.
        while (struck is null && t < 3)
        {
            game.Tick();
            t += Time.FrameSeconds;
            seen.Add((t, bolts.Select(b => b.ActiveSelf).ToArray()));
            if (launched is null && bolts[3].ActiveSelf) launched = t;
            if (launched is not null && !bolts[3].ActiveSelf)
            {
                struck = t;
            }
        }
        // Sampling goes on to 1.2 s so that the late bolts are recorded too. The camera is
        // compared before the tick, so the strike frame itself counts among the six frames watched
        // for the shake.
        for (int i = 0; t < 1.2f; i++)
        {
            if (i < 6) shook |= CameraY(game) != rest;
            game.Tick();
            t += Time.FrameSeconds;
            seen.Add((t, bolts.Select(b => b.ActiveSelf).ToArray()));
        }
        Assert.NotNull(struck);
        Assert.Equal(10, (int)MathF.Round((struck!.Value - launched!.Value) / Time.FrameSeconds));
        Assert.Equal(460, e.Particle_obj_lich_4.Transform.LocalPosition.X);
        Assert.Equal(0, e.Particle_obj_lich_4.Transform.LocalPosition.Y);
        Assert.Equal(1, e.ParticleSystem_lich_4.PlayCount);
        Assert.False(e.lich_ground_warning_obj_4.ActiveSelf);
        Assert.Contains("bomb_1", FlowGame.Sounds(game));
        Assert.Equal(1, e.ParticleSystem_lich_4.PlayCount);
        Assert.True(shook);
        // Bolt 2 falls straight down over the lich.
        Assert.Equal(300, e.Particle_obj_lich_2.Transform.LocalPosition.X);
        // Bolts 6 to 9 leave together.
        var together = seen.First(s => s.shown[5]);
        Assert.True(together.shown[6] && together.shown[7] && together.shown[8]);
        Assert.All(seen.Where(s => s.t < together.t), s => Assert.False(s.shown[8]));
    }

    [Theory]
    [InlineData("golem", 0)]
    [InlineData("golem", 1 << 24)]
    [InlineData("executioner", 0)]
    [InlineData("executioner", 1 << 24)]
    public void the_side_circles_fall_250_to_500_either_side_of_her_whatever_x_is_given(string family, int step)
    {
        using var game = Arena();
        // The draw runs over whole numbers from 0 to 1 << 24, so the two steps in the data are its
        // lowest and highest results. It has to be fixed before the warning start, which places
        // the circles.
        RangeRandom_Install().Fix(0, (1 << 24) + 1, step);
        var e = effect_script.effect_script_singleton;
        Her(game, -200, -100);
        if (family == "golem") e.golem_ground_warning_start(5000);
        else e.executioner_ground_warning_start(5000);
        var f = falling_barrage_table.Families.Single(x => x.Name == family);
        var at = Enumerable.Range(1, 3).Select(k => falling_barrage_table.Object(e, f.Warning, k).Transform.LocalPosition.X).ToList();
        Assert.Equal(-200, at[0]);
        // From her x of -200 the lowest draw gives offsets of -500 and 250, the highest -250 and
        // 500. The 5000 passed in appears in none of them.
        Assert.Equal(step == 0 ? -700 : -450, at[1]);
        Assert.Equal(step == 0 ? 50 : 300, at[2]);
        Assert.Equal(at[1], falling_barrage_table.Float(e, f.PosX + 2));
    }

    private static bosses.RangeRandom RangeRandom_Install() => bosses.RangeRandom.Install();

    [Fact]
    public void a_blade_strikes_below_250_stays_then_rises_and_is_shown_until_above_700()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.executioner_ground_warning_start(0);
        e.executioner_drop_start();
        var blade = e.executioner_col_1;
        var ys = new List<float> { blade.Transform.LocalPosition.Y };
        while (blade.ActiveSelf)
        {
            game.Tick();
            if (blade.ActiveSelf) ys.Add(blade.Transform.LocalPosition.Y);
            Assert.True(ys.Count < 200);
        }
        // Skip drops the height before the first tick and Distinct folds repeated frames, keeping
        // first appearances in order. The blade falls 90 a move and is still falling at 250, so it
        // stops only at 160.
        Assert.Equal(new float[] { 610, 520, 430, 340, 250, 160 }, ys.Skip(1).Distinct().Take(6));
        Assert.Equal(-90, e.executioner_ParticleSystem_1.Transform.LocalPosition.Y);
        // Heights are recorded only while the blade is shown, so 710 is the last one seen before
        // it hides on the way up.
        Assert.Equal(710, ys[^1]);
        Assert.False(e.executioner_ground_warning_obj_1.ActiveSelf);
    }

    [Fact]
    public void the_cancel_of_everything_hides_bolts_and_blades_but_not_rocks_and_every_drop_still_comes()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Her(game, 0, -100);
        e.lich_ground_warning_start(300);
        e.golem_ground_warning_start(0);
        e.executioner_ground_warning_start(0);
        e.lich_rock_drop_start();
        e.golem_rock_drop_start();
        e.executioner_drop_start();
        // One tick puts the first of each family in the air while the later ones are still
        // waiting, so the cancel lands in the middle of all three sequences.
        game.Tick();
        Assert.True(e.golem_rock_1.ActiveSelf);
        e.attack_ready_cancel_all();
        Assert.False(e.lich_col_obj_1.ActiveSelf);
        Assert.False(e.executioner_col_1.ActiveSelf);
        Assert.True(e.golem_rock_1.ActiveSelf);
        Assert.False(e.golem_ground_warning_obj_1.ActiveSelf);
        game.RunSeconds(1.5f);
        // The last bolt, rock and blade must each burst once after the cancel: hiding the objects
        // does not stop the sequences that drop them.
        Assert.Equal(1, e.ParticleSystem_lich_9.PlayCount);
        Assert.Equal(1, e.ground_rock_ParticleSystem_golem_3.PlayCount);
        Assert.Equal(1, e.executioner_ParticleSystem_3.PlayCount);
    }

    [Fact]
    public void arachne_strikes_its_circle_with_two_bursts_a_tenth_of_a_second_collider_and_stones_about_the_manager()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, -50);
        e.arachne_ground_warning_start(300);
        Assert.Equal(-50, e.player_pos_x);
        Assert.Equal(300, e.arachne_ground_warning_obj.Transform.LocalPosition.X);
        game.RunSeconds(0.3f);
        // The height is read before the blow so that the bursts can be checked against it, 30
        // lower.
        float circle_y = e.arachne_ground_warning_obj.Transform.LocalPosition.Y;
        Log.Clear();
        e.arachne_ParticleSystem_start();
        Assert.False(e.arachne_ground_warning_obj.ActiveSelf);
        foreach (var o in new[] { e.ParticleSystem_arachne_obj, e.ParticleSystem_arachne_obj_2 })
            Assert.Equal((300f, circle_y - 30), (o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y));
        Assert.Equal(1, e.ParticleSystem_arachne.PlayCount);
        Assert.Equal(1, e.ParticleSystem_arachne_2.PlayCount);
        Assert.True(e.arachne_big_col_obj.ActiveSelf);
        Assert.Equal(300, e.arachne_big_col_obj.Transform.LocalPosition.X);
        float shown = Until(game, () => !e.arachne_big_col_obj.ActiveSelf);
        Assert.InRange(shown, 0.09f, 0.12f);
        game.RunSeconds(0.2f);
        // A logged throw is split at its spaces: field 1 is the x it starts from and field 4 the x
        // it lands at.
        var targets = Log.Lines.Where(l => l.StartsWith("stone_attack ", StringComparison.Ordinal))
            .Select(l => l.Split(' ')).ToList();
        Assert.All(targets, a => Assert.Equal("300", a[1]));
        // Each pair lands either side of the manager's x as it stands at the throw.
        var land = targets.Select(a => float.Parse(a[4], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(6, land.Count);
        // Subtracting within a pair removes the manager's x, which may differ from throw to throw.
        // The gaps are twice 400, 750 and 550.
        Assert.Equal(new float[] { 800, 1500, 1100 }, new[] { land[0] - land[1], land[2] - land[3], land[4] - land[5] });
    }

    [Fact]
    public void the_manager_keeps_to_the_cameras_x()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var camera = game.Get("camera_main").Transform;
        camera.LocalPosition = new Vector3(1234, camera.LocalPosition.Y, camera.LocalPosition.Z);
        float y = e.Transform.LocalPosition.Y;
        e.follow_camera();
        Assert.Equal(1234, e.Transform.LocalPosition.X);
        Assert.Equal(y, e.Transform.LocalPosition.Y);
        // What it shows stays on the field.
        e.crab_ground_warning_start(100);
        game.Tick();
        // If the circle hung under the manager, its world x would be shifted by the camera's 1234
        // instead of staying at 100.
        Assert.Equal(100, e.crab_ground_warning_obj.Transform.Position.X);
    }
}
