/*
 * Checks that her effects are drawn by different methods and sorted beneath the bosses' warnings
 * and strikes. A table of causes, read from the effect singleton once the game has started, feeds
 * both checks. Looks are compared by the method behind the drawing delegate, so two effect names
 * that share a method fail.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.battle;

namespace Zorvane.Tests.window;

public class player_effect_looks_tests
{
    /// <summary>
    /// Accepts a particle system or the game object that carries one, as the effect fields come in
    /// both forms; another type fails at the cast.
    /// </summary>
    private static ParticleSystem Ps(object o) => o as ParticleSystem ?? ((GameObject)o).GetComponent<ParticleSystem>()!;

    [Fact]
    public void each_of_her_effects_is_drawn_by_a_look_of_its_own_beneath_every_boss_warning_and_strike()
    {
        using var game = BattleGame.Home();
        var looks = LookRegistry.CreateDefault();
        var e = effect_script.effect_script_singleton;
        var causes = new (string cause, ParticleSystem ps)[]
        {
            ("spark", e.skill_spark_ParticleSystem), ("circle", e.skill_circle_ParticleSystem),
            ("slash", Ps(e.skill_3_slash_ParticleSystem_obj)), ("heal", e.skill_heal_ParticleSystem),
            ("burst", e.skill_5_ParticleSystem), ("aura", e.skill_7_buff_obj.Transform.Children[0].GameObject.GetComponent<ParticleSystem>()!),
            ("trail", e.skill_8_ParticleSystem), ("combo", e.combo_2_ParticleSystem), ("hurt", e.player_damage_ParticleSystem),
            ("dash", e.run_dash_attack_final_ParticleSystem), ("stone hit", e.player_stone_damage_ParticleSystem),
            ("puff", e.stone_hide_ParticleSystem_6), ("pick-up", e.item_get_ParticleSystem),
            ("rock break", e.ground_rock_ParticleSystem_golem_2),
        };
        var drawings = causes.Select(c => looks.FindEffect(c.ps.EffectName).Method).ToList();
        Assert.DoesNotContain(drawings, m => m.Name == nameof(Placeholders.Effect));
        // Fourteen causes need fourteen methods; a shared one would make the distinct count 13 or
        // less.
        Assert.Equal(causes.Length, drawings.Distinct().Count());
        Assert.True(looks.HasSprite(e.skill_6_arrow_1.GetComponent<SpriteRenderer>()!.Sprite!.Name));

        // Her own effects and arrows lie under the lowest of the bosses' warnings and strikes.
        int lowest = effect_cancel_table.AllWarnings.Concat(effect_cancel_table.AllStrikes)
            .SelectMany(f => Sprites(effect_cancel_table.Object(e, f))).Min(r => r.SortingOrder);
        // The rock break is exempt from the order, though not from the look checks above. The
        // comparison is strict, so an order equal to the lowest warning fails too.
        foreach (var (cause, ps) in causes.Where(c => c.cause != "rock break"))
            Assert.True(ps.SortingOrder < lowest, cause + " is drawn over a boss's warning");
        Assert.True(e.skill_6_arrow_1.GetComponent<SpriteRenderer>()!.SortingOrder < lowest);
    }

    /// <summary>
    /// Yields the renderers of an object and its descendants, parent first. An object without one
    /// adds nothing, but if no warning or strike had any, Min would throw on the empty sequence.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Sprites(GameObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } r) yield return r;
        foreach (var c in o.Transform.Children)
            foreach (var s in Sprites(c.GameObject)) yield return s;
    }
}
