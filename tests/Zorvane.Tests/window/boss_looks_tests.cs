/*
 * Checks that the boss and ground attack graphics resolve to looks of their own, and that web and
 * claw strokes stay thin at battle size. Each test builds a game first, then takes its objects
 * from the effect script singleton and the attack tables. The look tests reduce those objects to
 * distinct names, since several can share one picture, and compare the names with fixed lists.
 * Counting distinct drawing methods then catches two names drawn by the same code. The stroke test
 * instead asks the drawing code for its line widths and converts them to pixels.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.battle;

namespace Zorvane.Tests.window;

public class boss_looks_tests
{
    [Fact]
    public void the_bosses_warnings_strikes_charges_and_aura_each_have_their_own_look_in_the_window()
    {
        using var game = BattleGame.Home();
        var looks = LookRegistry.CreateDefault();
        var e = effect_script.effect_script_singleton;
        var boss = game.Manager.monster_set_monster_manager.boss_monster_script[0];

        // Takes the sprite on the object itself, or else that of the first child with a renderer;
        // First throws when no child has one.
        string Picture(GameObject o) => (o.GetComponent<SpriteRenderer>()
            ?? o.Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()).First(r => r is not null))!.Sprite!.Name;

        var warnings = effect_cancel_table.AllWarnings.Select(f => Picture(effect_cancel_table.Object(e, f))).Distinct().ToList();
        var strikes = effect_cancel_table.Rows.SelectMany(r => r.Strikes)
            .Select(f => Picture(effect_cancel_table.Object(e, f))).Distinct().ToList();
        // Charge objects are looked up on a monster, here the first boss, and not on the effect
        // script.
        var charges = boss_charge_table.Colliders.Select(c => Picture(boss_charge_table.Object(boss, c.Field))).Distinct().ToList();
        var names = warnings.Concat(strikes).Concat(charges).ToList();

        Assert.Equal(["warning_circle", "warning_line"], warnings.Order());
        // The whole sorted list is compared, so a new strike picture must be added at its sorted
        // place, and a name that disappears fails too.
        Assert.Equal(["arachne_web", "baphomet_sigil", "boss_strike", "cgking_ball", "cgking_bomb_0", "deathworm_ball",
            "executioner_blade", "lich_bolt", "medusa_gaze", "ripper_close_strike", "ripper_strike", "scorpion_sand_wave",
            "thunder_bolt_0"], strikes.Order());
        Assert.Equal(["charge_rush", "charge_shock_wave"], charges.Order());
        Assert.All(names, n => Assert.True(looks.HasSprite(n), "no look for " + n));
        // The three groups are joined without a further Distinct, so a picture used as both
        // warning and strike would count twice and fail below. Looks built from one lambda with
        // different captured values also share a Method and count as one.
        var drawings = names.Select(n => looks.FindSprite(n).Draw.Method).ToList();
        Assert.Equal(drawings.Count, drawings.Distinct().Count());
        Assert.Equal("boss_artifact_aura", boss.boss_artifact_aura_Particle.GetComponent<ParticleSystem>()!.EffectName);
        Assert.NotEqual(nameof(Placeholders.Effect), looks.FindEffect("boss_artifact_aura").Method.Name);
    }
}

public class ground_strike_looks_tests
{
    [Fact]
    public void the_ground_blows_the_croc_spin_and_the_eruptions_are_drawn_by_their_own_looks()
    {
        using var game = BattleGame.Home();
        var looks = LookRegistry.CreateDefault();
        var e = effect_script.effect_script_singleton;
        var effects = ground_strike_table.AllParticles
            .Select(f => ground_strike_table.Particle(e, f).GetComponent<ParticleSystem>()!.EffectName)
            .Append(e.ground_rock_ParticleSystem_obj.GetComponent<ParticleSystem>()!.EffectName)
            .Distinct().ToList();
        Assert.Equal(["croc_spin", "ground_burst", "ground_rock"], effects.Order());
        var drawings = effects.Select(n => looks.FindEffect(n).Method).ToList();
        Assert.DoesNotContain(drawings, m => m.Name == nameof(Placeholders.Effect));
        Assert.Equal(drawings.Count, drawings.Distinct().Count());
        Assert.True(looks.HasSprite("ground_rock"));
        // Nothing is sorted here: Distinct yields names in first-seen order, so the werewolf's
        // frames come first and the albino wolf's may add no new name.
        var claws = e.werewolf_attack_sprite_script.sprite_img.Concat(e.albinowolf_attack_sprite_script.sprite_img)
            .Select(x => x.Name).Distinct().ToList();
        Assert.Equal(["claw_slash_0", "claw_slash_1", "claw_slash_2", "claw_slash_3"], claws);
        Assert.All(claws, n => Assert.True(looks.HasSprite(n), "no look for " + n));
        // Without Distinct or sorting, the array must hold exactly these four frames in this
        // order.
        var spikes = e.ent_hit_sprite_script.sprite_img.Select(x => x.Name).ToList();
        Assert.Equal(["ent_spike_0", "ent_spike_1", "ent_spike_2", "ent_spike_3"], spikes);
        Assert.All(spikes, n => Assert.True(looks.HasSprite(n), "no look for " + n));
        // Each blow's collider spans its circle at the largest, so a step outside the red is safe.
        foreach (var s in ground_strike_table.Strikes)
            Assert.Equal(s.Circle.PeakX,
                effect_cancel_table.Object(e, s.Collider).GetComponent<BoxCollider2D>()!.Size.X);
    }
}

public class thin_stroke_looks_tests
{
    // The window shows the battle camera's height on 720 pixels.
    private const float ScreenHeight = 720;

    [Fact]
    public void the_arachne_web_and_the_wolves_claws_are_drawn_in_thin_threads_at_the_size_the_battle_shows_them()
    {
        using var game = BattleGame.Home();
        var e = effect_script.effect_script_singleton;
        // Orthographic size is half the visible height in world units, so this is pixels per unit:
        // a size of 3.6 would give 720 / 7.2 = 100.
        float screen = ScreenHeight / (2 * game.Get("camera_main").Get<Camera>().OrthographicSize);

        // The scale each strike takes when it starts: the web's height is the scene's, a slash is stretched to its size.
        (SpriteInfo Info, float PixelsPerUnit) Shown(GameObject o, float scaleX, float scaleY)
        {
            var r = o.GetComponent<SpriteRenderer>()!;
            // An uneven stretch is reduced to one scale by the geometric mean: 4 by 1 counts as 2.
            // Abs keeps a mirrored, negative scale from giving NaN.
            return (new SpriteInfo(r.Sprite!.Name, r.Size.X, r.Size.Y), screen * MathF.Sqrt(Math.Abs(scaleX * scaleY)));
        }

        var webObject = e.arachne_col_obj;
        var (web, webScale) = Shown(webObject, moving_hitbox_table.Arachne.Scale, webObject.Transform.LossyScale.Y);
        float thread = BossSlidingLooks.WebLine(web, webScale) * webScale, webPixels = web.Min * webScale;
        // At least one pixel, at most a twentieth of the web: 200 pixels allow a thread of 10.
        // Below 20 pixels the upper bound drops under 1 and no width can pass.
        Assert.InRange(thread, 1, webPixels * 0.05f);

        foreach (var claw in new[] { e.werewolf_attack_obj, e.albinowolf_attack_obj })
        {
            var (slash, scale) = Shown(claw, claw_slash_table.SlashWidth, claw_slash_table.SlashHeight);
            var (glow, edge) = BossAttackLooks.ClawLines(slash, scale);
            float slashPixels = slash.Min * scale;
            // The glow may take up to a tenth of the slash, 8 pixels of 80, and the edge inside it
            // must be no wider than the glow.
            Assert.InRange(glow * scale, 1, slashPixels * 0.1f);
            Assert.InRange(edge * scale, 1, glow * scale);
        }
    }
}
