namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// Skills in battle: the heroine's skill colliders and the wind wheel's drawing, the dark backdrop, the soul orb,
    /// the cooldown fills and labels over the two skill buttons, the skill effects of the effect manager, her arrows
    /// with the quiver's icons and warning, and the seven magic missiles. Ray casts pass the heroine's own areas,
    /// her pet, the baby, the drops and every projectile.
    /// </summary>
    private static void build_skill_battle(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        var body = p.player_obj;

        player.skill_1_long_BoxCollider2D = area(k, body, "skill_1_long", 0.55f, 0.25f, 1.2f, 0.6f);
        player.skill_1_long_BoxCollider2D.Enabled = false;
        player.skill_8_BoxCollider2D = area(k, body, "skill_8", 0.25f, 0.25f, 0.8f, 0.6f);
        player.skill_8_BoxCollider2D.Enabled = false;
        player.skill_3_wind_BoxCollider2D = area(k, body, "skill_wind_col", 0f, 0.25f, 1.4f, 0.6f);
        player.skill_3_wind_BoxCollider2D.Enabled = false;
        player.player_SkeletonAnimation.SetSlotAlpha("wind", 0);

        var camera_main = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");
        player.camera_main_Camera = camera_main.Get<Camera>();
        var black = k.Sprite("bg_black_skill", camera_main, "skill_backdrop", 0, 0, 3200, 2000, order: 899);
        black.Color = new Color(0, 0, 0, 0);
        player.bg_black_skill = black;

        player.skill_9_magic_missile_soul_obj = k.Sprite("skill_9_magic_missile_soul_obj", null, "skill_9_soul", 0, -1000, 70, 70,
            order: 13).GameObject;
        var top = k.Sprite("skill_9_magic_missile_soul_top_obj", null, "skill_9_soul_top", 0, -1000, 0.25f, 0.25f, order: 14);
        top.Transform.LocalScale = new Vector3(0, 0, 1);
        player.skill_9_magic_missile_soul_top_obj = top.GameObject;

        // The hidden big slash: an unseen button over the battle clock, for the nicknames of the program's setting. It
        // belongs to the attack set (at 545, -125), so it goes with the other action buttons.
        var attack_set = k.Scene.Find("atk_btn_set_obj") ?? p.gm.canvas_battle_ui;
        var at = attack_set.Transform.LocalPosition;
        var big = k.Image("skill_big_btn", attack_set, -at.X, 240 - at.Y, 160, 44, "skill_backdrop", new Color(0, 0, 0, 0));
        k.Add<Button>(big.GameObject).Clicked += player.skill_act_1_big_start;

        build_skill_cooldowns(p);
        build_skill_effects(p);
        build_arrows(p);
        build_missiles(p);
        pass_rays(p);
    }

    private static void build_skill_cooldowns(PlaySceneParts p)
    {
        var k = p.K;
        var s = p.skill;
        (s.skill_1_coll_Image, s.skill_1_coll_text) = cooldown_cover(k, k.Scene.Find("skill_btn_1") ?? s.skill_1_btn_Image.GameObject, 1);
        (s.skill_2_coll_Image, s.skill_2_coll_text) = cooldown_cover(k, k.Scene.Find("skill_btn_2") ?? s.skill_2_btn_Image.GameObject, 2);
    }

    private static (Image cover, Label text) cooldown_cover(SceneKit k, GameObject button, int slot)
    {
        var size = button.Transform.Size;
        var cover = k.Image("skill_" + slot + "_coll_img", button, 0, 0, size.X * 0.82f, size.Y * 0.82f, "btn_cooldown",
            new Color(0, 0, 0, 0.6f), active: false);
        cover.FillMethod = FillMethod.Radial;
        var text = k.Label("skill_" + slot + "_coll_text", button, 0, 0, size.X, 40, "", 28);
        return (cover, text);
    }

    // Her effects draw beneath every boss warning, strike and projectile, so nothing of hers hides what is coming.
    internal const int player_effect_order = 1;

    /// <summary>
    /// The heroine's effects. Those played where they stand ride on her; those put at her x, the arrows, the stone
    /// puffs and the pick-up sparkle stand in the battlefield, in her own space, whatever the effect manager's place.
    /// </summary>
    private static void build_skill_effects(PlaySceneParts p)
    {
        var k = p.K;
        var fx = p.player.effect_manager_effect_script;
        var body = p.player_obj;
        fx.player_obj = body;
        fx.player_SkeletonAnimation = p.player.player_SkeletonAnimation;
        var field = k.Obj("player_effects");
        fx.skill_spark_ParticleSystem = particle_at(k, field, "skill_spark", "skill_spark", -10, 0.4f);
        fx.skill_circle_ParticleSystem = particle_at(k, field, "skill_circle", "skill_circle", -94, 0.6f);
        fx.skill_5_ParticleSystem = particle_at(k, field, "skill_5_particle", "skill_5_blast", -85, 0.7f);
        fx.skill_heal_ParticleSystem = ordered(particle(k, body, "heal_particle", "heal", 0f, 0.25f, 1f));
        fx.skill_8_ParticleSystem = ordered(particle(k, body, "skill_8_particle", "skill_8_dash", 0f, 0.25f, 0.6f));
        fx.combo_2_ParticleSystem = ordered(particle(k, body, "combo_2_particle", "combo_2_burst", 0.3f, 0.25f, 0.5f));

        var slash = k.Obj("skill_3_slash_ParticleSystem_obj", body, 0, 0.25f, active: false);
        held(k.Add<ParticleSystem>(slash), "wind_wheel", 0.4f);
        fx.skill_3_slash_ParticleSystem_obj = slash;

        // The aura's two glows last as long as the buff with its runes (the skill screen sets their lifetime).
        var buff = k.Obj("skill_7_buff_obj", body, active: false);
        foreach (var glow in new[] { p.skill.skill_7_bless_1, p.skill.skill_7_bless_2 })
        {
            glow.Transform.SetParent(buff.Transform);
            glow.PlayOnEnable = true;
            ordered(glow);
        }
        fx.skill_7_buff_obj = buff;

        fx.player_damage_ParticleSystem_obj = k.Obj("player_damage_ParticleSystem_obj", field, 0, -10);
        fx.player_damage_ParticleSystem = ordered(k.Add<ParticleSystem>(fx.player_damage_ParticleSystem_obj));
        fx.player_damage_ParticleSystem.EffectName = "player_hurt";
        fx.player_damage_ParticleSystem.Duration = 0.45f;
        fx.player_stone_damage_ParticleSystem = particle_at(k, field, "player_stone_damage_particle", "stone_hit", 20, 0.4f);
        fx.run_dash_attack_final_ParticleSystem_obj = k.Obj("run_dash_attack_final_ParticleSystem_obj", field, 0, -60);
        fx.run_dash_attack_final_ParticleSystem = ordered(k.Add<ParticleSystem>(fx.run_dash_attack_final_ParticleSystem_obj));
        fx.run_dash_attack_final_ParticleSystem.EffectName = "dash_final_burst";
        fx.run_dash_attack_final_ParticleSystem.Duration = 0.5f;
        fx.item_get_ParticleSystem = particle_at(k, field, "item_get_particle", "item_sparkle", 0, 0.6f);
        var puffs = new ParticleSystem[6];
        for (int i = 0; i < puffs.Length; i++) puffs[i] = particle_at(k, field, "stone_hide_particle_" + (i + 1), "stone_puff", 0, 0.35f);
        (fx.stone_hide_ParticleSystem, fx.stone_hide_ParticleSystem_2, fx.stone_hide_ParticleSystem_3, fx.stone_hide_ParticleSystem_4,
            fx.stone_hide_ParticleSystem_5, fx.stone_hide_ParticleSystem_6) = (puffs[0], puffs[1], puffs[2], puffs[3], puffs[4], puffs[5]);

        var arrows = new GameObject[7];
        for (int i = 0; i < arrows.Length; i++)
        {
            // At her chest, flying level.
            var arrow = k.Sprite("skill_6_arrow", field, "skill_6_arrow", 0, -30, 0.4f, 0.06f, order: player_effect_order, active: false)
                .GameObject;
            arrow.Transform.LocalScale = new Vector3(300, 300, 300);
            k.Add<BoxCollider2D>(arrow).Size = new Vector2(0.35f, 0.12f);
            arrows[i] = arrow;
        }
        (fx.skill_6_arrow_1, fx.skill_6_arrow_2, fx.skill_6_arrow_3, fx.skill_6_arrow_4, fx.skill_6_arrow_5, fx.skill_6_arrow_6,
            fx.skill_6_arrow_7) = (arrows[0], arrows[1], arrows[2], arrows[3], arrows[4], arrows[5], arrows[6]);
    }

    /// <summary>A particle of her effects standing in the battlefield at that height, put at an x when it plays.</summary>
    private static ParticleSystem particle_at(SceneKit k, GameObject field, string name, string effect, float y, float seconds)
    {
        var ps = ordered(k.Add<ParticleSystem>(k.Obj(name, field, 0, y)));
        ps.EffectName = effect;
        ps.Duration = seconds;
        return ps;
    }

    // A particle that plays for as long as its object is shown.
    private static void held(ParticleSystem ps, string effect, float seconds)
    {
        ps.EffectName = effect;
        ps.Duration = seconds;
        ps.Loop = true;
        ps.PlayOnEnable = true;
        ordered(ps);
    }

    private static ParticleSystem ordered(ParticleSystem ps)
    {
        ps.SortingOrder = player_effect_order;
        return ps;
    }

    private static void build_arrows(PlaySceneParts p)
    {
        var k = p.K;
        var fly = p.player.fly_obj_set_fly_script_manager;
        fly.player_obj = p.player_obj;
        for (int i = 0; i < fly.player_arrow.Length; i++)
        {
            var arrow = k.Sprite("player_arrow", fly.GameObject, "player_arrow", 0, 0, 0.3f, 0.05f, order: 12, active: false).GameObject;
            arrow.Transform.LocalScale = new Vector3(300, 300, 300);
            k.Add<BoxCollider2D>(arrow).Size = new Vector2(0.3f, 0.1f);
            fly.player_arrow[i] = arrow;
        }
        // The quiver stands under the kill counter: fifteen arrows in a row, and the red warning over them. It is part
        // of the arrow stage's own interface, so it leaves with it and no later battle shows it.
        var arrow_ui = p.bg.act_no_btn_set_obj;
        var at = arrow_ui.Transform.LocalPosition;
        var quiver = k.Obj("arrow_icon_set", arrow_ui, 470 - at.X, 200 - at.Y);
        for (int n = 1; n <= fly_script_manager.arrow_max; n++)
            fly.arrow_icon[n - 1] = k.Image("arrow_icon_" + n, quiver, -98 + (n - 1) * 14, 0, 12, 40, "arrow_icon", active: false)
                .GameObject;
        fly.arrow_red_obj = k.Image("arrow_red_obj", quiver, 0, 0, 230, 50, "arrow_red_warning", active: false).GameObject;
    }

    private static void build_missiles(PlaySceneParts p)
    {
        var k = p.K;
        var fly = p.player.fly_obj_set_fly_script_manager;
        fly.magic_missile_drift_sprite = new Sprite("magic_missile");
        fly.magic_missile_streak_sprite = new Sprite("magic_missile_streak");
        for (int i = 0; i < fly_script_manager.missile_count; i++)
        {
            var sprite = k.Sprite("magic_missile", fly.GameObject, "magic_missile", 0, -20, 0.22f, 0.1f, order: 13, active: false);
            fly.magic_missile_SpriteRenderer[i] = sprite;
            var missile = sprite.GameObject;
            missile.Transform.LocalScale = new Vector3(300, 300, 300);
            var c = k.Add<CircleCollider2D>(missile);
            c.Radius = 0.08f;
            c.Enabled = false;
            fly.magic_missile[i] = missile;
            fly.magic_missile_CircleCollider2D[i] = c;
        }
    }

    private static void pass_rays(PlaySceneParts p)
    {
        foreach (var c in p.K.Scene.FindAll<Collider2D>())
        {
            var o = c.GameObject;
            if (o.Tag is "stone" or "item" || o.Name is "player_arrow" or "magic_missile" or "skill_6_arrow" or "baby_obj"
                || under(o, p.player_obj) || under(o, p.pet_obj))
                c.IgnoreRaycast = true;
        }
    }

    private static bool under(GameObject o, GameObject root)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.GameObject == root) return true;
        return false;
    }
}
