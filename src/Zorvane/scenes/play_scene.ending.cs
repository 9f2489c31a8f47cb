namespace Zorvane.Scenes;

internal static partial class play_scene
{
    private const float ending_ground_y = -100, ending_float_y = -125;

    // The monsters that come for her: kinds and their places in the group, far behind the group's own x.
    private static readonly (float x, string kind)[] ending_monsters =
    [
        (-2420, "goblin_soldier"), (-2330, "goblin_stone"), (-2250, "goblin_worker"), (-2160, "goblin_soldier"),
        (-2070, "goblin_stone"), (-1990, "goblin_soldier"),
    ];

    /// <summary>
    /// The story ending: the end of the world (a shore and the water beyond it) that slides in, the float the
    /// baby is set on with the water under it, the monster group, the heroine's bubble over the field, the
    /// black cover over the scenery, the narration, the closing page with its cover and the next button.
    /// </summary>
    private static void build_ending(PlaySceneParts p)
    {
        var k = p.K;
        var e = p.game_ending ?? throw new InvalidOperationException("the play scene has no ending");
        var camera = Find(k.Scene, "camera_main");
        e.camera_obj = camera;
        e.music_manager_music_script = p.music;
        e.player_obj = p.player_obj;
        e.player_SkeletonAnimation = p.player.player_SkeletonAnimation;
        e.pet_obj = p.pet_obj;
        e.canvas_top_ui = Find(k.Scene, "canvas_top_ui");
        e.canvas_top_gold = Find(k.Scene, "canvas_top_gold_ui");

        e.ending_set = k.Obj("ending_set", null, -1000, 0);
        // In front of the battlefield's own backdrop, which stays behind the cover's reset.
        k.Sprite("ending_sky", e.ending_set, "ending_sky", 0, 120, 6000, 1100, order: -60);
        k.Sprite("ending_sea", e.ending_set, "ending_sea", 1300, ending_ground_y - 10 - 320, 2800, 640, order: -40);
        k.Sprite("ending_shore", e.ending_set, "ending_shore", -1350, ending_ground_y - 300, 2500, 600, order: -30);

        // The float line: the baby rides it, the water under her is drawn on it. The drift's own frame is
        // stretched sideways, so the water keeps pace with the baby in its small steps.
        var float_line = k.Obj("ending_float", null, 0, ending_float_y);
        var baby = k.Skeleton("ending_baby", float_line, "ending_baby", -10000, 0, 1.4f, "idle");
        baby.SortingOrder = 12;
        e.baby_icon_spine_obj = baby.GameObject;
        e.baby_SkeletonAnimation = baby;
        // Hidden until the ending starts: the float line stands on the battlefield, where every stage begins.
        e.baby_water_1 = k.Sprite("baby_water_1", float_line, "ending_water_calm", -20, 0, 150, 36, order: 11, active: false)
            .GameObject;
        var drift = k.Obj("ending_drift", float_line);
        drift.Transform.LocalScale = new Vector3(300, 1, 1);
        e.baby_water_2 = k.Sprite("baby_water_2", drift, "ending_water_glint", -20 / 300f, 0, 0.5f, 44, order: 11, active: false)
            .GameObject;

        e.monster_set_obj = k.Obj("ending_monster_set", null, -5000, ending_ground_y);
        foreach (var (x, kind) in ending_monsters)
        {
            var m = k.Skeleton("ending_monster", e.monster_set_obj, "monster", x, 0, 300, "walk");
            // They face the way they walk, toward her.
            m.Transform.LocalScale = new Vector3(-300, 300, 300);
            m.SetSkin(kind);
            m.SortingOrder = 8;
        }

        // Over the scenery, under the interface: the picture goes black in the dark of her last fight.
        e.end_black_bg = k.Sprite("end_black_bg", camera, "black", 0, 0, 4000, 2000, order: 55);
        e.end_black_bg.Color = new Color(0, 0, 0, 0);

        build_ending_bubble(p, camera);
        build_ending_ui(p);
    }

    private static void build_ending_bubble(PlaySceneParts p, GameObject camera)
    {
        var k = p.K;
        var e = p.game_ending!;
        var canvas = k.Canvas("canvas_ending_text", 7);
        k.Add<WorldCanvas>(canvas).Camera = camera.Get<Camera>();
        k.Add<CanvasShownWith>(canvas).TargetName = "canvas_end_ui";
        e.player_text_obj_tuto = k.Image("ending_player_text_obj", canvas, -195, 170, 460, 92, "speech_bubble", active: false).GameObject;
        k.Add<StaysInFrame>(e.player_text_obj_tuto);
        e.player_text_tuto = k.Label("ending_player_text", e.player_text_obj_tuto, 0, 6, 430, 76, "", 19,
            color: new Color(0.16f, 0.12f, 0.22f, 1));
        var typewriter = k.Add<Typewriter>(e.player_text_tuto.GameObject);
        typewriter.this_text = e.player_text_tuto;
        e.player_text_TW_MultiStrings_All = typewriter;
    }

    private static void build_ending_ui(PlaySceneParts p)
    {
        var k = p.K;
        var e = p.game_ending!;
        e.canvas_end_ui = k.Canvas("canvas_end_ui", 45);

        // The narration stands shown from the start, empty, so that its typewriter has started before the ending
        // hides it: each line then types once, from its restart.
        var narration_canvas = k.Canvas("canvas_end_narration", 46);
        e.end_text_obj = k.Obj("end_text_obj", narration_canvas, 0, 40);
        e.end_text = k.Label("end_text", e.end_text_obj, 0, 0, 1000, 160, "", 30, color: new Color(0.92f, 0.94f, 1, 1));
        var narration = k.Add<Typewriter>(e.end_text.GameObject);
        narration.this_text = e.end_text;
        e.end_text_TW_MultiStrings_All = narration;

        e.end_text_set = k.Obj("end_text_set", e.canvas_end_ui);
        k.Image("end_page", e.end_text_set, 0, 0, 4000, 2000, "ending_page");
        e.final_text = k.Label("final_text", e.end_text_set, 0, 20, 1100, 200, "", 32, color: new Color(1, 0.95f, 0.82f, 1));
        e.end_set_black_bg = k.Image("end_set_black_bg", e.end_text_set, 0, 0, 4000, 2000, "black", new Color(1, 1, 1, 0));

        e.next_btn_ending = k.Button("next_btn_ending", e.canvas_end_ui, 540, -230, 150, 64, "ending_next_btn", "", e.ending_next,
            active: false).GameObject;
    }
}
