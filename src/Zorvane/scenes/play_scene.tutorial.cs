namespace Zorvane.Scenes;

internal static partial class play_scene
{
    private const float tuto_ground_y = -100;

    // The seven monsters stand between the trigger box and the wreck; the first is the weakest and nearest.
    private static readonly (float x, string kind)[] tuto_monsters =
    [
        (950, "goblin_worker"), (1060, "goblin_soldier"), (1170, "goblin_stone"), (1280, "goblin_worker"),
        (1390, "goblin_soldier"), (1500, "goblin_stone"), (1610, "goblin_soldier"),
    ];

    /// <summary>
    /// The tutorial's battlefield and interface: the trigger box, the wreck of the refugees' carriage, the seven
    /// tutorial monsters and the baby's bubble (all removed with the tutorial), the speech labels over the field,
    /// the next button, the hints and the lesson panel (drawn only while the tutorial's objects exist), the
    /// battle-leave button of the lesson and the hint of the first battle afterwards.
    /// </summary>
    private static void build_tutorial(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var t = p.tutorial;
        var camera = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");

        var tutorial_obj = k.Obj("tutorial_obj", active: false);
        gm.tutorial_obj = tutorial_obj;
        var box = k.Sprite("tuto_obj", tutorial_obj, "tuto_box", 600, -120, 120, 120);
        t.tuto_BoxCollider2D = k.Add<BoxCollider2D>(box.GameObject);
        t.tuto_BoxCollider2D.Size = new Vector2(120, 300);
        t.tuto_BoxCollider2D.Offset = new Vector2(0, 100);

        t.player_obj = p.player_obj;
        t.player_SkeletonAnimation = p.player.player_SkeletonAnimation;
        t.player_player_script = p.player;
        t.player_icon_obj = p.player.player_icon_obj;
        t.player_icon_SkeletonAnimation = p.player.player_icon_SkeletonAnimation;

        t.carriage_obj = k.Obj("carriage_obj", tutorial_obj, 1820, tuto_ground_y);
        t.carriage_SkeletonAnimation = k.Skeleton("carriage_spine", t.carriage_obj, "tuto_carriage", 0, 0, 1, "idle");
        t.carriage_SkeletonAnimation.SortingOrder = 1;
        t.carriage_2_SkeletonAnimation = k.Skeleton("carriage_2_spine", tutorial_obj, "tuto_carriage_2", 1820, tuto_ground_y, 1, "idle");
        t.carriage_2_SkeletonAnimation.SortingOrder = 1;

        var baby = k.Skeleton("baby_icon_spine_obj", tutorial_obj, "baby_bubble", 0, 5000, 300, active: false);
        baby.SortingOrder = 21;
        t.baby_icon_spine_obj = baby.GameObject;
        p.mine!.baby_icon_spine_obj = baby.GameObject;
        t.baby_SkeletonAnimation = baby;

        var slots = new monster_script_tuto[tuto_monsters.Length];
        for (int i = 0; i < slots.Length; i++) slots[i] = tuto_monster(p, camera, tutorial_obj, i);
        (t.monster_1_tuto_monster_script_tuto, t.monster_2_tuto_monster_script_tuto, t.monster_3_tuto_monster_script_tuto,
            t.monster_4_tuto_monster_script_tuto, t.monster_5_tuto_monster_script_tuto, t.monster_6_tuto_monster_script_tuto,
            t.monster_7_tuto_monster_script_tuto) = (slots[0], slots[1], slots[2], slots[3], slots[4], slots[5], slots[6]);

        build_tutorial_speech(p, camera);
        build_tutorial_panels(p);
        build_tutorial_battle_parts(p);
    }

    private static monster_script_tuto tuto_monster(PlaySceneParts p, GameObject camera, GameObject parent, int i)
    {
        var k = p.K;
        var (x, kind) = tuto_monsters[i];
        var root = k.Obj("monster_" + (i + 1) + "_tuto", parent, x, tuto_ground_y);
        root.Tag = "monster";
        var s = k.Add<monster_script_tuto>(root);
        s.tutorial_manager_tutorial_script = p.tutorial;
        (s.camera_obj, s.player_obj, s.damage_text_damage_script, s.bg_left_limit, s.bg_right_limit) = monster_links(p, camera);
        (s.this_BoxCollider2D, s.monster_SkeletonAnimation, s.hp_bar, s.hp_black_bar, s.hit_spark) = monster_body(k, root, kind);
        s.monster_obj = s.monster_SkeletonAnimation.GameObject;
        return s;
    }

    // Interface text standing over the field: its canvas follows the camera, and it is drawn only while the tutorial lasts.
    private static void build_tutorial_speech(PlaySceneParts p, GameObject camera)
    {
        var k = p.K;
        var t = p.tutorial;
        var canvas = k.Canvas("canvas_tutorial_text", 7);
        k.Add<WorldCanvas>(canvas).Camera = camera.Get<Camera>();
        k.Add<CanvasShownWith>(canvas).TargetName = "tutorial_obj";

        t.player_text_obj_tuto = k.Image("player_text_obj_tuto", canvas, -95, 170, 460, 92, "speech_bubble", active: false).GameObject;
        k.Add<StaysInFrame>(t.player_text_obj_tuto);
        t.player_text_tuto = k.Label("player_text_tuto", t.player_text_obj_tuto, 0, 6, 430, 76, "", 19,
            color: new Color(0.16f, 0.12f, 0.22f, 1));
        var typewriter = k.Add<Typewriter>(t.player_text_tuto.GameObject);
        typewriter.this_text = t.player_text_tuto;
        t.player_text_TW_MultiStrings_All = typewriter;

        t.monster_text_obj_tuto = k.Image("monster_text_obj_tuto", canvas, 1060, 150, 380, 84, "tuto_shout_bubble", active: false).GameObject;
        k.Add<StaysInFrame>(t.monster_text_obj_tuto);
        t.monster_text_tuto = k.Label("monster_text_tuto", t.monster_text_obj_tuto, 0, 4, 330, 70, "", 19,
            color: new Color(0.35f, 0.05f, 0.05f, 1));
    }

    // The next button, the move hint, the lesson panel with its cover and the baby hint, over the battle interface.
    private static void build_tutorial_panels(PlaySceneParts p)
    {
        var k = p.K;
        var t = p.tutorial;
        var canvas = k.Canvas("canvas_tutorial", 15);
        k.Add<CanvasShownWith>(canvas).TargetName = "tutorial_obj";

        t.battle_btn_noclick_obj = k.Image("battle_btn_noclick_obj", canvas, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.45f),
            active: false).GameObject;
        k.Add<Button>(t.battle_btn_noclick_obj);

        t.next_btn = k.Button("next_btn", canvas, 540, -230, 150, 64, "tuto_next_btn", "", t.tutorial_next, active: false).GameObject;

        t.info_text_1_obj = k.Image("info_text_1_obj", canvas, 0, 200, 760, 110, "tuto_hint_panel", active: false).GameObject;
        t.info_text_1 = k.Label("info_text_1", t.info_text_1_obj, 0, 0, 720, 96, "", 22);

        t.battle_info_obj = k.Image("battle_info_obj", canvas, 0, 60, 820, 330, "tuto_lesson_panel", active: false).GameObject;
        t.info_text_2 = k.Label("info_text_2", t.battle_info_obj, 60, 80, 640, 70, "", 22, TextAlign.Left);
        t.info_text_3 = k.Label("info_text_3", t.battle_info_obj, 60, -10, 640, 90, "", 22, TextAlign.Left);
        k.Image("info_icon_dash", t.battle_info_obj, -340, 80, 70, 70, "btn_dash");
        k.Image("info_icon_attack", t.battle_info_obj, -340, -10, 80, 80, "btn_attack");
        k.Button("tutorial_next_2_btn", t.battle_info_obj, 0, -120, 190, 64, "tuto_ok_btn", "OK", t.tutorial_next_2, 26);

        t.tuto_baby_info_obj = k.Image("tuto_baby_info_obj", canvas, 0, 160, 900, 150, "tuto_hint_panel", active: false).GameObject;
        k.Image("tuto_baby_info_icon", t.tuto_baby_info_obj, -390, 0, 80, 80, "icon_baby");
        t.info_text_baby = k.Label("info_text_baby", t.tuto_baby_info_obj, 40, 0, 780, 130, "", 20);

        // The scene keeps a second hint panel that the tutorial never shows.
        t.info_text_2_obj = k.Image("info_text_2_obj", canvas, 0, 200, 760, 110, "tuto_hint_panel", active: false).GameObject;
    }

    // What the tutorial shows and hides of the battle interface, and the first battle's hint, which outlives the tutorial.
    private static void build_tutorial_battle_parts(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var t = p.tutorial;
        var ui = gm.canvas_battle_ui;
        t.canvas_battle = ui;
        t.top_inven_obj = gm.top_inven_obj;
        t.top_pause_obj = gm.top_pause_obj;
        t.monster_kill_obj = p.monsters.kill_chk_obj;
        // The battle clock: its own object where the scene has one, else its label.
        t.time_obj = k.Scene.Find("time_obj") ?? k.Scene.Find("battle_time_text") ?? k.Obj("time_obj", ui, 0, 322);

        // The action buttons as one group, so the move lesson can show the move buttons alone.
        t.act_btn_set = k.Obj("act_btn_set", ui);
        foreach (var name in new[] { "atk_btn_set_obj", "potion_btn" })
            k.Scene.Find(name)?.Transform.SetParent(t.act_btn_set.Transform);

        t.battle_out_btn = k.Button("battle_out_btn", ui, 610, 270, 50, 50, "btn_pause", "", gm.battle_out_pop_open, active: false).GameObject;

        // Below the kill counter, which comes up with it; its arrow points past the counter at the inventory button.
        t.tuto_inven_top_battle_btn = k.Button("tuto_inven_top_battle_obj", ui, 425, 155, 380, 84, "tuto_hint_panel", "",
            t.tuto_battle_top_close, active: false);
        t.tuto_inven_top_battle_obj = t.tuto_inven_top_battle_btn.GameObject;
        k.Image("tuto_inven_top_battle_arrow", t.tuto_inven_top_battle_obj, 95, 55, 30, 26, "tuto_arrow_up");
        p.TextLabel("totp_top_inven_text", t.tuto_inven_top_battle_obj, 0, 0, 340, 70,
            "IItems acquired during the battle can be equipped in the inventory.", 17);
    }
}
