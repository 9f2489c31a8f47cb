namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // The strikes built with a shape of their own rather than as a flash over a circle.
    private static readonly HashSet<string> own_shaped_strikes = new(
        moving_hitbox_table.Members.Select(m => m.Obj)
            .Concat(Enumerable.Range(1, 9).Select(k => "lich_col_obj_" + k))
            .Concat(Enumerable.Range(1, 3).Select(k => "executioner_col_" + k))
            .Concat(barrage_strikes),
        StringComparer.Ordinal);

    // Each member's look and hit name; a start scales the unit shape to its x scale, the y scale is the scene's.
    private static readonly Dictionary<string, (string Look, string HitName, float W, float H)> sliding_shapes =
        new(StringComparer.Ordinal)
        {
            ["medusa"] = ("medusa_gaze", "boss_big_attack_col_medusa", 0.5f, 0.9f),
            ["medusa_2"] = ("medusa_gaze", "boss_big_attack_col_medusa", 0.5f, 0.9f),
            ["arachne"] = ("arachne_web", "boss_big_attack_col_arachne", 0.5f, 0.9f),
            ["scorpionking"] = ("scorpion_sand_wave", "boss_big_attack_col", 0.5f, 0.9f),
            ["baphomet"] = ("baphomet_sigil", "boss_big_attack_col_bapho", 0.8f, 0.8f),
        };

    /// <summary>The gaze, web, sand wave and sigil that slide from a boss: each a unit shape with its trigger.</summary>
    private static void build_sliding_hitboxes(SceneKit k, effect_script effects, GameObject holder)
    {
        foreach (var m in moving_hitbox_table.Members)
        {
            var (look, hit, w, h) = sliding_shapes[m.Name];
            var shape = k.Sprite(hit, holder, look, 0, moving_hitbox_table.StartY, w, h, order: 9, active: false);
            shape.Transform.LocalScale = new Vector3(m.Scale, m.Scale, 1);
            k.Add<BoxCollider2D>(shape.GameObject).Size = new Vector2(w, h);
            effect_cancel_table.Field(m.Obj).SetValue(effects, shape.GameObject);
            moving_hitbox_table.Field(m.Sprite).SetValue(effects, shape);
        }
    }

    /// <summary>
    /// The lich's bolts (unit shapes a drop scales to 400, tilted), the executioner's blades (hung from their hilt,
    /// the edge 250 below), the golem's rocks (sitting on their lowest point) with the chips they break into, the
    /// circles' sprites and the bursts.
    /// </summary>
    private static void build_falling_barrages(SceneKit k, effect_script effects, GameObject holder)
    {
        foreach (var f in falling_barrage_table.Families)
            for (int i = 1; i <= f.Count; i++)
                falling_barrage_table.Field(f.Sprite + i).SetValue(effects,
                    falling_barrage_table.Object(effects, f.Warning, i).GetComponent<SpriteRenderer>());

        for (int i = 1; i <= 9; i++)
        {
            var bolt = k.Sprite("boss_big_attack_col", holder, "lich_bolt", 0, 300, 0.4f, 0.14f, order: 11, active: false);
            bolt.Transform.LocalScale = new Vector3(falling_barrage_table.LichScale, falling_barrage_table.LichScale, 1);
            k.Add<BoxCollider2D>(bolt.GameObject).Size = new Vector2(0.3f, 0.14f);
            falling_barrage_table.Field("lich_col_obj_" + i).SetValue(effects, bolt.GameObject);
            falling_barrage_table.Field("Particle_obj_lich_" + i).SetValue(effects, burst(k, holder, "Particle_obj_lich_" + i,
                "lich_burst", effects, "ParticleSystem_lich_" + i));
        }
        for (int i = 1; i <= 3; i++)
        {
            var blade = k.Obj("boss_big_attack_col", holder, 0, 700, active: false);
            k.Sprite("blade_look", blade, "executioner_blade", 0, -125, 90, 250, order: 11);
            var edge = k.Add<BoxCollider2D>(blade);
            edge.Size = new Vector2(80, 250);
            edge.Offset = new Vector2(0, -125);
            falling_barrage_table.Field("executioner_col_" + i).SetValue(effects, blade);
            burst(k, holder, "executioner_ParticleSystem_" + i, "ground_burst", effects, "executioner_ParticleSystem_" + i);

            var rock = k.Obj("boss_big_attack_col_stone", holder, 0, 450, active: false);
            k.Sprite("rock_look", rock, "golem_rock", 0, 60, 130, 120, order: 11);
            var body = k.Add<BoxCollider2D>(rock);
            body.Size = new Vector2(110, 110);
            body.Offset = new Vector2(0, 60);
            falling_barrage_table.Field("golem_rock_" + i).SetValue(effects, rock);
            falling_barrage_table.Field("ground_rock_obj_golem_" + i).SetValue(effects, burst(k, holder,
                "ground_rock_obj_golem_" + i, "rock_chips", effects, "ground_rock_ParticleSystem_golem_" + i));
        }
    }

    /// <summary>The arachne's two bursts at its circle, and the stone and web bursts about the heroine's feet.</summary>
    private static void build_boss_warning_bursts(SceneKit k, effect_script effects, GameObject holder)
    {
        effects.ParticleSystem_arachne_obj = burst(k, holder, "ParticleSystem_arachne_obj", "web_burst", effects,
            "ParticleSystem_arachne");
        effects.ParticleSystem_arachne_obj_2 = burst(k, holder, "ParticleSystem_arachne_obj_2", "ground_burst", effects,
            "ParticleSystem_arachne_2");
        effects.player_rock = burst(k, holder, "player_rock", "stone_lock", effects, "player_rock_ParticleSystem");
        effects.player_rock_arachne = burst(k, holder, "player_rock_arachne", "web_lock", effects,
            "player_rock_arachne_ParticleSystem");
    }

    // A particle carrier on the ground with its system in the named field.
    private static GameObject burst(SceneKit k, GameObject holder, string name, string effect, effect_script effects,
        string system_field)
    {
        var o = k.Obj(name, holder, 0, monster_ground_y);
        var ps = k.Add<ParticleSystem>(o);
        ps.EffectName = effect;
        moving_hitbox_table.Field(system_field).SetValue(effects, ps);
        return o;
    }
}
