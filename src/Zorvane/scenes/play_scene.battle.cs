namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The heroine on the battlefield: her own colliders and wing effect, the icon over her head, her speech bubble,
    /// the baby figure and the dropped baby, and the battle interface's controls (move, attack, dash, skills,
    /// potion), the tower's floor banner and challenger bar, and the combo display.
    /// </summary>
    static void build_battle(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        player.player_obj = p.player_obj;
        player.pet_obj = p.pet_obj;
        player.pet_SkeletonAnimation = p.pet_obj.Get<SkeletonAnimation>();
        player.monster_set_monster_manager = p.monsters;
        player.skill_manager_skill_script = p.skill;
        player.effect_manager_effect_script = k.Scene.Find("effect_manager")?.GetComponent<effect_script>()
            ?? k.Add<effect_script>(k.Obj("effect_manager"));
        player.fly_obj_set_fly_script_manager = k.Scene.Find("fly_manager")?.GetComponent<fly_script_manager>()
            ?? k.Add<fly_script_manager>(k.Obj("fly_manager"));

        build_heroine_parts(p);
        build_speech_bubble(p);
        build_battle_controls(p);
        build_tower_displays(p);
        build_fighting(p);
    }

    private static void build_heroine_parts(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        var body = p.player_obj;

        // Her attack areas stand in front of her in her own units, so they turn with her.
        var hit_area = k.Obj("hit_area", body, 0.3f, 0.25f);
        player.hit_area_BoxCollider2D = k.Add<BoxCollider2D>(hit_area);
        player.hit_area_BoxCollider2D.Size = new Vector2(0.55f, 0.6f);
        player.hit_area_BoxCollider2D.Enabled = false;
        var push = k.Obj("skill_push_col", body, 0.35f, 0.25f);
        player.skill_push_col_BoxCollider2D = k.Add<BoxCollider2D>(push);
        player.skill_push_col_BoxCollider2D.Size = new Vector2(1.2f, 0.7f);
        player.fly_effect = k.Sprite("fly_effect", body, "fly_wings", -0.08f, 0.3f, 0.6f, 0.45f, order: 9, active: false).GameObject;

        // The icon stands over her on its own, so its scale is not hers.
        var icon = player.player_icon_obj;
        icon.Transform.SetParent(null);
        icon.Transform.LocalPosition = new Vector3(body.Transform.LocalPosition.X, 55, -1);
        icon.Transform.LocalScale = new Vector3(350, 350, 350);
        player.player_icon_SkeletonAnimation.SortingOrder = 20;

        player.baby_SkeletonAnimation_obj = k.Skeleton("baby_SkeletonAnimation_obj", null, "baby_bubble", 0, 5000, 300).GameObject;
        player.baby_obj = k.Scene.Find("baby_obj") ?? k.Sprite("baby_obj", null, "baby_dropped", 0, -90, 110, 70, order: 6,
            active: false).GameObject;

        player.bg_lock_left_obj = k.Scene.Find("bg_limit_left") ?? k.Obj("bg_limit_left", null, -1500, -35);
        player.bg_lock_right_obj = k.Scene.Find("bg_limit_right") ?? k.Obj("bg_limit_right", null, 2500, -35);
        player.door_obj = k.Scene.Find("door_legend_obj") ?? k.Obj("door_legend_obj", null, 14000, 20, active: false);
    }

    // The bubble is interface text standing in the world: its canvas follows the battle camera.
    private static void build_speech_bubble(PlaySceneParts p)
    {
        var k = p.K;
        var canvas = k.Canvas("canvas_player_text", 6);
        var camera = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");
        k.Add<WorldCanvas>(canvas).Camera = camera.Get<Camera>();
        var bubble = k.Image("player_text_obj", canvas, p.player_obj.Transform.LocalPosition.X, 150, 340, 74, "speech_bubble",
            active: false).GameObject;
        // She can stand at the edge of the view against a scroll limit; her line stays inside it.
        k.Add<StaysInFrame>(bubble);
        p.player.player_text_obj = bubble;
        p.text.player_text = p.TextLabel("player_text", bubble, 0, 4, 320, 62, "", 19);
        p.text.player_text.Color = new Color(0.16f, 0.12f, 0.22f, 1);

        // The captives' bubble: their stage events show it over them.
        var people = k.Image("people_text_obj", canvas, 0, 180, 340, 74, "speech_bubble", active: false).GameObject;
        k.Add<StaysInFrame>(people);
        p.gm.people_text_obj = people;
        p.text.people_text = p.TextLabel("people_text", people, 0, 4, 320, 62, "", 19);
        p.text.people_text.Color = new Color(0.16f, 0.12f, 0.22f, 1);
    }

    private static void build_battle_controls(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        var ui = p.gm.canvas_battle_ui;

        (player.btn_left_obj, player.btn_left_obj_2) = move_button(p, ui, "btn_left_obj", -545, false,
            player.player_left_down, player.player_left_up, player.player_left_enter);
        (player.btn_right_obj, player.btn_right_obj_2) = move_button(p, ui, "btn_right_obj", -405, true,
            player.player_right_down, player.player_right_up, player.player_right_enter);

        // The attack set holds every action button but the potion, so hiding the battle controls hides them all.
        var attack_set = k.Obj("atk_btn_set_obj", ui, 545, -125);
        held_button(k, "attack_btn", attack_set, 0, 0, 130, "btn_attack", () =>
        {
            // The press strikes before it marks the button held, so a tap during a run attack is combo 1.
            player.player_attack();
            player.player_attack_btn_press();
        }, player.player_attack_btn_release);

        var dash = held_button(k, "dash_btn", attack_set, -135, -15, 96, "btn_dash", player.dash_btn_click, null);
        var cover = k.Image("dash_coll_img", dash, 0, 0, 96, 96, "btn_cooldown", new Color(0, 0, 0, 0.6f), active: false);
        cover.FillMethod = FillMethod.Radial;
        p.skill.dash_coll_Image = cover;
        p.skill.dash_coll_text = k.Label("dash_coll_text", dash, 0, 0, 96, 40, "", 26);

        // The skill icons of the two slots are drawn over these frames; a press on the rim or the key reaches them.
        held_button(k, "skill_btn_1", attack_set, -125, -135, 124, "btn_skill_frame", () => player.skill_attack(1), null);
        held_button(k, "skill_btn_2", attack_set, -5, -135, 124, "btn_skill_frame", () => player.skill_attack(2), null);

        var potion = held_button(k, "potion_btn", ui, -560, -105, 84, "btn_potion", player.potion_click, null);
        player.potion_btn = potion;
        k.Label("potion_get_text", potion, 24, -26, 50, 30, "", 20);
    }

    // A finger sliding onto a move button from the other one takes its direction without lifting.
    private static (GameObject ring, GameObject arrow) move_button(PlaySceneParts p, GameObject ui, string name, float x, bool right,
        Action down, Action up, Action enter)
    {
        var k = p.K;
        var ring = k.Image(name, ui, x, -255, 40, 40, "btn_move");
        ring.Transform.LocalScale = new Vector3(3, 3, 1);
        var button = k.Add<Button>(ring.GameObject);
        button.Pressed += down;
        button.Released += up;
        button.Entered += enter;
        // The arrow is the ring's child, so a press on it still reaches the button.
        var arrow = k.Image(name + "_2", ring.GameObject, 0, 0, 26, 26, right ? "btn_move_arrow_right" : "btn_move_arrow_left");
        return (ring.GameObject, arrow.GameObject);
    }

    private static GameObject held_button(SceneKit k, string name, GameObject parent, float x, float y, float size, string sprite,
        Action press, Action? release)
    {
        var img = k.Image(name, parent, x, y, size, size, sprite);
        var b = k.Add<Button>(img.GameObject);
        b.Pressed += press;
        if (release is not null) b.Released += release;
        return img.GameObject;
    }

    private static void build_tower_displays(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        var gm = p.gm;
        var ui = gm.canvas_battle_ui;

        player.floor_top_text = p.TextLabel("floor_top_text", ui, 0, 285, 420, 40, "", 24);

        // The banner rests a little right of its own x; its text is shifted back to the middle.
        player.floot_battle_text_obj = k.Obj("floot_battle_text_obj", ui, 1000, 150);
        k.Image("floot_battle_text_bg", player.floot_battle_text_obj, -170, 0, 640, 96, "floor_banner");
        player.floot_battle_text = p.TextLabel("floot_battle_text", player.floot_battle_text_obj, -170, 0, 600, 80, "", 46);

        var bar = player.challenger_exp_bar_set_obj = k.Obj("challenger_exp_bar_set_obj", ui, 0, -450);
        k.Image("challenger_exp_bar_bg", bar, 0, 0, 300, 12, "bar_dark");
        // The challenger's level and bar belong to this set, which only tower battles show.
        const float fill_width = 296;
        gm.challenger_exp_bar.Transform.SetParent(bar.Transform);
        gm.challenger_exp_bar.Transform.LocalPosition = new Vector3(-fill_width / 2, 0, 0);
        var fill = gm.challenger_exp_bar.Transform.Find("challenger_exp_bar_img")!;
        fill.LocalPosition = new Vector3(fill_width / 2, 0, 0);
        fill.Size = new Vector2(fill_width, 8);
        gm.challenger_lv_text.Transform.SetParent(bar.Transform);
        gm.challenger_lv_text.Transform.LocalPosition = new Vector3(0, 22, 0);
        gm.challenger_lv_text.FontSize = 18;
        player.challenger_info_obj = k.Obj("challenger_info_obj", bar, 0, 80, active: false);
        k.Image("challenger_info_bg", player.challenger_info_obj, 0, 0, 420, 64, "hint_bubble");
        p.TextLabel("challenger_info_text", player.challenger_info_obj, 0, 0, 400, 56,
            "Win floors to raise your challenger level!", 18);

        var combo = k.Obj("combo_set_obj", ui, -470, 150, active: false);
        player.combo_text_num = p.TextLabel("combo_text_num", combo, 0, 0, 200, 70, "", 54);
        p.TextLabel("combo_text", combo, 0, -48, 200, 30, "COMBO", 22);
    }
}
