namespace Zorvane.Scenes;

internal static partial class play_scene
{
    private const float monster_ground_y = -100, monster_first_x = 1200, monster_slot_step = 120;

    // A line's x scale is its reach and its y scale its thickness: a scale of 400 reaches 800 units, 450 is 45 thick.
    private const float line_length = 2, line_thickness = 0.1f;

    // A circle lies flat: a scale of 560 spans 560 units along the ground and 140 into it.
    private const float circle_width = 1, circle_depth = 0.25f;

    // Line warnings run along the ground from the boss; every other warning is a circle.
    private static readonly HashSet<string> line_warnings = new(StringComparer.Ordinal)
    {
        "orcking_ground_warning_obj", "reptilian_ground_warning_obj", "frogking_ground_warning_obj",
        "sphinx_ground_warning_obj", "mino_ground_warning_obj", "werewolf_ground_warning_obj",
        "werewolf_ground_warning_obj_2", "albinowolf_ground_warning_obj", "albinowolf_ground_warning_obj_2",
        "bearwolf_ground_warning_obj", "bebop_ground_warning_obj", "scorpionking_ground_warning_obj",
        "baphomet_ground_warning_obj",
    };

    // The hit object names the heroine's contact handling judges strikes by; the rest bear "boss_big_attack_col".
    private static string strike_hit_name(string field) => field switch
    {
        "medusa_col_obj" or "medusa_col_2_obj" => "boss_big_attack_col_medusa",
        "arachne_col_obj" => "boss_big_attack_col_arachne",
        "baphomet_big_col_obj" => "boss_big_attack_col_bapho",
        _ when field.StartsWith("baphomet_hit_obj_", StringComparison.Ordinal) => "boss_big_attack_col_bapho",
        _ when field.StartsWith("ripper_col_obj", StringComparison.Ordinal) => "boss_big_attack_col_ripper",
        _ => "boss_big_attack_col",
    };

    /// <summary>
    /// The monsters: the fifteen monster slots and six boss slots with their bars and colliders, the kill counter,
    /// and the warning and strike objects of the effect manager.
    /// </summary>
    static void build_monsters(PlaySceneParts p)
    {
        var k = p.K;
        var m = p.monsters;
        var camera_main = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");
        m.camera_obj = camera_main;
        m.player_player_script = p.player;
        m.bg_bg_script = p.bg;

        for (int i = 0; i < monster_manager.monster_slot_count; i++)
        {
            var slot = monster_slot(p, camera_main, "monster_" + (i + 1), monster_first_x + i * monster_slot_step);
            m.monster_obj[i] = slot.GameObject;
            m.monster_SkeletonAnimation[i] = slot.monster_SkeletonAnimation;
            m.monster_monster_script[i] = slot;
        }
        for (int i = 0; i < monster_manager.boss_slot_count; i++)
        {
            var slot = monster_slot(p, camera_main, "monster_boss", monster_first_x + 1000 + i * 300);
            m.boss_monster_obj[i] = slot.GameObject;
            m.boss_SkeletonAnimation[i] = slot.monster_SkeletonAnimation;
            m.boss_monster_script[i] = slot;
        }
        m.select_monster_obj = m.monster_obj[0];

        m.kill_chk_obj = k.Image("kill_chk_obj", p.gm.canvas_battle_ui, 470, 250, 190, 46, "kill_count_panel").GameObject;
        k.Image("kill_chk_icon", m.kill_chk_obj, -62, 0, 34, 34, "kill_count_icon");
        m.kill_chk_text = k.Label("kill_chk_text", m.kill_chk_obj, 20, 0, 140, 40, "20", 26);

        build_effect_objects(p);
        build_charge_colliders(p);
    }

    // The charge colliders run beside the bosses, so they share the bosses' parent; every boss slot and the
    // effect manager refer to the same ones.
    private static void build_charge_colliders(PlaySceneParts p)
    {
        var k = p.K;
        var effects = k.Scene.FindComponent<effect_script>()!;
        foreach (var c in boss_charge_table.Colliders)
        {
            var col = k.Obj(c.HitName, p.monsters.GameObject, 0, monster_ground_y, active: false);
            var box = k.Add<BoxCollider2D>(col);
            box.Size = new Vector2(220, 260);
            box.Offset = new Vector2(0, 130);
            k.Sprite("charge_look", col, charge_sprite(c.Field), 0, 130, 260, 260, order: 9);
            foreach (var boss in p.monsters.boss_monster_script) boss_charge_table.Field(c.Field).SetValue(boss, col);
            if (c.EffectField is not null) effect_cancel_table.Field(c.EffectField).SetValue(effects, col);
        }
    }

    // The boss rushing is drawn as a rush with its trail; a shock wave as a running wave.
    private static string charge_sprite(string field) =>
        field is "boss_big_attack_col_obj_orcking" or "boss_big_attack_col_obj_frogking" ? "charge_shock_wave" : "charge_rush";

    private static monster_script monster_slot(PlaySceneParts p, GameObject camera_main, string name, float x)
    {
        var k = p.K;
        var root = k.Obj(name, p.monsters.GameObject, x, monster_ground_y, active: false);
        root.Tag = "monster";
        var s = k.Add<monster_script>(root);
        (s.camera_obj, s.player_obj, s.damage_text_damage_script, s.bg_left_limit, s.bg_right_limit) = monster_links(p, camera_main);
        (s.this_BoxCollider2D, s.monster_SkeletonAnimation, s.hp_bar, s.hp_black_bar, s.hit_spark) = monster_body(k, root, null);
        s.monster_obj = s.monster_SkeletonAnimation.GameObject;
        var aura = k.Obj("boss_artifact_aura", root, 0, 0, active: false);
        k.Add<ParticleSystem>(aura).EffectName = "boss_artifact_aura";
        s.boss_artifact_aura_Particle = aura;
        return s;
    }

    /// <summary>What a field monster and a tutorial monster look at: the camera, the heroine, the damage numbers and the field's ends.</summary>
    private static (GameObject camera, GameObject player, damage_script numbers, GameObject left, GameObject right) monster_links(
        PlaySceneParts p, GameObject camera) =>
        (camera, p.player_obj, p.gm.damage_text_damage_script, p.bg.bg_limit_left, p.bg.bg_limit_right);

    /// <summary>
    /// What a field monster and a tutorial monster are built of alike: the body collider, the skeleton (in the kind's
    /// skin, when it is known at build time), the hit-point bar with its black part, and the hit spark.
    /// </summary>
    private static (BoxCollider2D box, SkeletonAnimation skeleton, GameObject bar, GameObject black, ParticleSystem spark) monster_body(
        SceneKit k, GameObject root, string? skin)
    {
        var box = k.Add<BoxCollider2D>(root);
        box.Size = new Vector2(monster_kind_table.DefaultColliderWidth, monster_kind_table.ColliderHeight);
        box.Offset = new Vector2(0, monster_kind_table.ColliderHeight / 2);

        var skeleton = k.Skeleton("monster_obj", root, "monster", 0, 0, 300, "idle");
        if (skin is not null) skeleton.SetSkin(skin);
        skeleton.SortingOrder = 8;

        var bar = k.Sprite("hp_bar", root, "monster_hp_bar", 0, monster_kind_table.DefaultBarY, 0.4f, 0.05f, order: 30,
            active: false);
        bar.Transform.LocalScale = new Vector3(monster_kind_table.BarScale, monster_kind_table.BarScale, 1);
        // The black part grows from the bar's right end as hit points go.
        var black = k.Sprite("hp_black_bar", bar.GameObject, "monster_hp_bar_black", 0.2f, 0, 0.4f, 0.05f, order: 31);
        black.Transform.LocalScale = new Vector3(0, 1, 1);

        var spark = k.Add<ParticleSystem>(k.Obj("hit_spark", root, 0, 120));
        spark.EffectName = "hit_spark";
        return (box, skeleton, bar.GameObject, black.GameObject, spark);
    }

    // Every warning and strike object of the effect table, hidden until its effect shows it.
    private static void build_effect_objects(PlaySceneParts p)
    {
        var k = p.K;
        var effects = k.Scene.FindComponent<effect_script>() ?? k.Add<effect_script>(k.Obj("effect_manager"));
        effects.player_obj = p.player_obj;
        effects.player_SkeletonAnimation = p.player.player_SkeletonAnimation;
        effects.camera_obj = k.Scene.Find("camera_main");
        // The manager's own object keeps to the camera's x; what it shows stays where it is put on the field.
        var holder = k.Obj("effect_objects");
        foreach (var field in effect_cancel_table.AllWarnings)
        {
            bool line = line_warnings.Contains(field);
            var warning = k.Sprite(field, holder, line ? "warning_line" : "warning_circle", 0, monster_ground_y,
                line ? line_length : circle_width, line ? line_thickness : circle_depth, order: 2, active: false);
            effect_cancel_table.Field(field).SetValue(effects, warning.GameObject);
            if (warning_line_table.Lines.FirstOrDefault(l => l.Obj == field) is { } member)
                warning_line_table.Field(member.Sprite).SetValue(effects, warning);
            if (ground_circle_table.Circles.FirstOrDefault(c => c.Obj == field) is { } circle)
                ground_circle_table.Field(circle.Sprite).SetValue(effects, warning);
        }
        foreach (var claw in claw_slash_table.Claws) claw_slash(k, effects, claw, holder);
        naga_and_ent(k, effects, holder);
        var lane = k.Sprite("gladiator_ground_line_warning_obj", holder, "warning_line", 0, monster_ground_y, line_length,
            line_thickness, order: 2, active: false);
        effects.gladiator_ground_line_warning_obj = lane.GameObject;
        effects.gladiator_ground_line_warning_SpriteRenderer = lane;
        foreach (var field in effect_cancel_table.AllStrikes.Except(effect_cancel_table.ChargeColliders)
            .Except(own_shaped_strikes))
        {
            var strike = k.Obj(strike_hit_name(field), holder, 0, monster_ground_y, active: false);
            var box = k.Add<BoxCollider2D>(strike);
            // A blow of a circle covers the circle at its largest, so outside the warning is safe.
            float width = ground_strike_table.Strikes.FirstOrDefault(st => st.Collider == field) is { } s
                ? s.Circle.PeakX * circle_width : 200;
            box.Size = new Vector2(width, 300);
            box.Offset = new Vector2(0, 150);
            k.Sprite("strike_look", strike, "boss_strike", 0, 150, width, 300, order: 9);
            effect_cancel_table.Field(field).SetValue(effects, strike);
        }
        foreach (var field in ground_strike_table.AllParticles)
        {
            var burst = k.Obj(field, holder, 0, monster_ground_y, active: true);
            var ps = k.Add<ParticleSystem>(burst);
            ps.EffectName = field == "ParticleSystem_croc_obj" ? "croc_spin" : "ground_burst";
            ground_circle_table.Field(field).SetValue(effects, burst);
        }
        effects.ground_rock_ParticleSystem_obj = eruption(k, holder, "ground_rock_ParticleSystem_obj");
        effects.ground_rock_ParticleSystem_obj_2 = eruption(k, holder, "ground_rock_ParticleSystem_obj_2");
        build_sliding_hitboxes(k, effects, holder);
        build_falling_barrages(k, effects, holder);
        build_boss_warning_bursts(k, effects, holder);
        build_boss_barrages(k, effects, holder);
    }

    // The two lines' sprites, and the slash: a unit sprite the slash's scale stretches to 600 by 500, with a
    // trigger in its middle bearing the kind's hit name, and its four frames.
    private static void claw_slash(SceneKit k, effect_script effects, claw_slash_table.Claw c, GameObject holder)
    {
        foreach (var (line, sprite) in new[] { (c.Line, c.LineSprite), (c.Line2, c.LineSprite2) })
            ground_circle_table.Field(sprite).SetValue(effects,
                effect_cancel_table.Object(effects, line).GetComponent<SpriteRenderer>());
        var slash = k.Sprite(c.HitName, holder, "claw_slash_0", 0, claw_slash_table.SlashY, 1, 1, order: 9,
            active: false);
        k.Add<BoxCollider2D>(slash.GameObject).Size = new Vector2(0.5f, 0.6f);
        var frames = k.Add<sprite_script>(k.Obj(c.SlashFrames, holder));
        for (int i = 0; i < claw_slash_table.SlashFrames; i++) frames.sprite_img.Add(new Sprite("claw_slash_" + i));
        ground_circle_table.Field(c.Slash).SetValue(effects, slash.GameObject);
        ground_circle_table.Field(c.SlashSprite).SetValue(effects, slash);
        ground_circle_table.Field(c.SlashFrames).SetValue(effects, frames);
    }

    // The naga's and the ent's circle sprites, burst carriers, and the ent's three spikes with their frames: each
    // spike a unit sprite scaled to 220 by 360 standing on the ground, its round trigger at its middle.
    private static void naga_and_ent(SceneKit k, effect_script effects, GameObject holder)
    {
        for (int i = 0; i < 6; i++)
        {
            effects.naga_ground_warning_SpriteRenderer[i] = effect_cancel_table.Object(effects, "naga_ground_warning_obj_" + (i + 1))
                .GetComponent<SpriteRenderer>()!;
            var burst = k.Obj("naga_Particle_obj_" + (i + 1), holder, 0, monster_ground_y);
            k.Add<ParticleSystem>(burst).EffectName = "ground_burst";
            effects.naga_Particle_obj[i] = burst;
        }
        var frames = k.Add<sprite_script>(k.Obj("ent_hit_sprite_script", holder));
        for (int f = 0; f < 4; f++) frames.sprite_img.Add(new Sprite("ent_spike_" + f));
        effects.ent_hit_sprite_script = frames;
        for (int i = 0; i < 3; i++)
        {
            effects.ent_ground_warning_SpriteRenderer[i] = effect_cancel_table.Object(effects, "ent_ground_warning_obj_" + (i + 1))
                .GetComponent<SpriteRenderer>()!;
            var spike = k.Sprite("boss_big_attack_col_ent", holder, "ent_spike_0", 0, 0, 1, 1, order: 9, active: false);
            spike.Transform.LocalScale = new Vector3(220, 360, 1);
            var col = k.Add<CircleCollider2D>(spike.GameObject);
            col.Radius = 0.4f;
            col.Enabled = false;
            effects.ent_hit_obj[i] = spike.GameObject;
            effects.ent_hit_SpriteRenderer[i] = spike;
            effects.ent_hit_obj_CircleCollider2D[i] = col;
            var rock = k.Obj("ground_rock_Particle_ent_obj_" + (i + 1), holder, 0, monster_ground_y);
            k.Add<ParticleSystem>(rock).EffectName = "ground_rock";
            effects.ground_rock_Particle_ent_obj[i] = rock;
        }
    }

    // Rocks bursting out of the ground, as wide as a slime's circle at its largest.
    private static GameObject eruption(SceneKit k, GameObject holder, string name)
    {
        var o = k.Obj(name, holder, 0, monster_ground_y, active: false);
        k.Add<ParticleSystem>(o).EffectName = "ground_rock";
        k.Sprite("ground_rock_look", o, "ground_rock", 0, 60, ground_circle_table.Slimeking.PeakX * circle_width, 120,
            order: 9);
        return o;
    }
}
