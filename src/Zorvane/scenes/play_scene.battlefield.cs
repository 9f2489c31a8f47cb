namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // The strip is tiled from x -2200; twelve tiles of 1600 reach past the trap stages' far limit.
    private const float tile_width = 1600, tile_height = 1200, tile_first_x = -1400, ground_y = -35;

    /// <summary>
    /// The battlefield: the background tiles with their far and sky layers, the scroll limits and markers, the
    /// drums, the arrow tower, the puzzle room, the trap stage with its traps, stones, legend item and key door,
    /// the white flash, the damage numbers, and the projectile and effect managers.
    /// </summary>
    static void build_battlefield(PlaySceneParts p)
    {
        var k = p.K;
        var bg = p.bg;
        var camera_main = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");
        bg.camera_obj = camera_main;
        bg.player_obj = p.player_obj;
        bg.player_SkeletonAnimation = p.player.player_SkeletonAnimation;

        // The component's own trigger trails the camera far on its left, narrower than the limit's jump of 1500. The
        // limit it meets lands 1100 behind the camera, further than a baby knocked off her back can slide behind her
        // (she faces the way the camera leads): a limit landing nearer could shut the baby out where she cannot reach it.
        bg.Transform.SetParent(camera_main.Transform);
        var trail = k.Add<BoxCollider2D>(bg.GameObject);
        trail.Offset = new Vector2(-3150, 0);
        trail.Size = new Vector2(1000, 3000);

        build_backgrounds(p, camera_main);
        build_limits(p);
        build_drums(p);
        build_stage_sets(p);
        build_trap_stage(p);
        build_screen_effects(p, camera_main);
        build_damage_numbers(p, camera_main);

        k.Add<fly_script_manager>(k.Obj("fly_manager"));
        k.Add<effect_script>(k.Obj("effect_manager"));
    }

    private static void build_backgrounds(PlaySceneParts p, GameObject camera_main)
    {
        var k = p.K;
        var bg = p.bg;
        var list = k.Add<sprite_script>(k.Obj("bg_sprite_list"));
        for (int i = 0; i < BattlefieldTable.BackgroundCount; i++) list.sprite_img.Add(new Sprite("stage_bg_" + i));
        bg.bg_sprite_script = list;

        var tiles = k.Obj("bg_tiles");
        var first = bg.bg_SpriteRenderer;
        first.Transform.SetParent(tiles.Transform);
        first.Transform.LocalPosition = new Vector3(tile_first_x, ground_y, 0);
        first.Size = new Vector2(tile_width, tile_height);
        first.Sprite = list.sprite_img[0];
        bg.bg_tile_SpriteRenderer[0] = first;
        for (int i = 1; i < bg.bg_tile_SpriteRenderer.Length; i++)
            bg.bg_tile_SpriteRenderer[i] = k.Sprite("bg_" + (i + 1), tiles, "stage_bg_0", tile_first_x + i * tile_width, ground_y,
                tile_width, tile_height, order: -100);

        var far = k.Sprite("bg_far", null, "stage_bg_0_far", 0, ground_y, 5000, tile_height, order: -110);
        var far_layer = k.Add<BackdropLayer>(far.GameObject);
        far_layer.Source = first;
        far_layer.Suffix = "_far";
        far_layer.Camera = camera_main.Transform;
        far_layer.Follow = 0.75f;
        far_layer.Period = tile_width;

        var sky = k.Sprite("bg_sky", camera_main, "stage_bg_0_sky", 0, 0, 2600, 1500, order: -120);
        var sky_layer = k.Add<BackdropLayer>(sky.GameObject);
        sky_layer.Source = first;
        sky_layer.Suffix = "_sky";
    }

    private static GameObject marker(PlaySceneParts p, string name, float x, bool active = true)
    {
        var o = p.K.Obj(name, null, x, ground_y, active: active);
        p.K.Add<BoxCollider2D>(o).Size = new Vector2(100, 1400);
        return o;
    }

    private static void build_limits(PlaySceneParts p)
    {
        var bg = p.bg;
        bg.bg_limit_left = marker(p, "bg_limit_left", -1500);
        bg.bg_limit_right = marker(p, "bg_limit_right", 2500);
        bg.wave_clear_chk_obj = marker(p, "wave_clear_chk", 3300);
        // A trap stage's end gate stands before its key door: the stage is won without the keys, and the door and the
        // legend rock behind it wait for a player who has them, after the win as before it.
        bg.stage_clear_chk_col = marker(p, "stage_clear_chk", BattlefieldTable.TrapEndGateX, active: false);
        p.K.Sprite("stage_clear_gate", bg.stage_clear_chk_col, "stage_clear_gate", 0, -95 + 180 - ground_y, 240, 360, order: -6);
    }

    private static void build_drums(PlaySceneParts p)
    {
        var k = p.K;
        float[] xs = { 350, 950, 1450, 1850, 2250 };
        for (int i = 0; i < xs.Length; i++)
        {
            var renderer = k.Sprite("drum_" + (i + 1), null, "drum_0", xs[i], -108, 90, 100, order: 3, active: false);
            var o = renderer.GameObject;
            var box = k.Add<BoxCollider2D>(o);
            box.Size = new Vector2(90, 100);
            box.Enabled = false;
            var pictures = k.Add<sprite_script>(o);
            for (int n = 0; n < 5; n++) pictures.sprite_img.Add(new Sprite("drum_" + n));
            var drum = k.Add<drum_script>(o);
            drum.this_BoxCollider2D = box;
            drum.this_SpriteRenderer = renderer;
            drum.this_sprite_script = pictures;
            drum.hit_spark = k.Add<ParticleSystem>(o);
            drum.hit_spark.EffectName = "hit_spark";
            p.bg.drum[i] = o;
            p.bg.drum_drum_script[i] = drum;
        }
    }

    // The arrow tower, the puzzle room, the GO sign and the arrow stage's interface.
    private static void build_stage_sets(PlaySceneParts p)
    {
        var k = p.K;
        var bg = p.bg;
        bg.top_start_obj = k.Obj("top_start_obj", active: false);
        k.Sprite("arrow_tower", bg.top_start_obj, "arrow_tower", -200, -330, 440, 480, order: -5);

        bg.puzzle_obj = k.Obj("puzzle_obj", active: false);
        k.Sprite("puzzle_room", bg.puzzle_obj, "puzzle_room", 0, ground_y, 1400, 760, order: -90);
        bg.player_area_puzzle = k.Obj("player_area_puzzle", null, 0, -100, active: false);
        k.Add<BoxCollider2D>(bg.player_area_puzzle).Size = new Vector2(1080, 300);
        p.puzzle ??= k.Add<puzzle_script>(k.Obj("puzzle"));
        bg.puzzle_puzzle_script = p.puzzle;

        // Drawn with the battle interface, which is built later: the canvas follows it by name.
        var ui = k.Canvas("canvas_battlefield_ui", 13);
        k.Add<CanvasShownWith>(ui).TargetName = "canvas_battle_ui";
        bg.gogo_obj = k.Image("gogo_obj", ui, 470, 110, 220, 110, "gogo_sign", active: false).GameObject;
        bg.act_no_btn_set_obj = k.Image("act_no_btn_set_obj", ui, -475, -255, 330, 160, "act_no_btn_set", active: false).GameObject;
    }

    private static void build_trap_stage(PlaySceneParts p)
    {
        var k = p.K;
        var bg = p.bg;
        var set = bg.bg_adven_set_obj = k.Obj("bg_adven_set_obj", active: false);
        // The scenery stands behind the path, its foot at the path's far edge.
        k.Sprite("adven_gate_in", set, "adven_gate", 150, -90 + 230, 320, 460, order: -8);
        for (int x = 700; x < 15000; x += 1000)
            k.Sprite("adven_pillar_" + x, set, x % 2000 == 700 ? "adven_pillar" : "adven_torch", x, -90 + 200, 140, 400, order: -8);

        for (int t = 0; t < bg.trab_obj.Length; t++)
        {
            var trap = bg.trab_obj[t] = k.Obj("trab_" + t + "_obj", set, (t + 1) * 1000, -60);
            int parts = BattlefieldTable.TrapParts[t];
            bg.trab_trab_ground_script[t] = new trab_ground_script[parts];
            for (int j = 0; j < parts; j++)
            {
                string name = j == 0 ? "trab_" + t : "trab_" + t + "_" + j;
                var picture = k.Sprite(name, trap, "trab_0", j * 85, 0, 84, 120, order: 2);
                var pictures = k.Add<sprite_script>(picture.GameObject);
                for (int n = 0; n < 6; n++) pictures.sprite_img.Add(new Sprite("trab_" + n));
                var col = k.Obj("trab_col", picture.GameObject, 0, 0, active: false);
                k.Add<BoxCollider2D>(col).Size = new Vector2(70, 100);
                var part = k.Add<trab_ground_script>(picture.GameObject);
                part.trab_sprite_script = pictures;
                part.this_SpriteRenderer = picture;
                part.this_col_obj = col;
                bg.trab_trab_ground_script[t][j] = part;
            }
        }

        for (int n = 0; n < bg.stone_roll_obj.Length; n++)
        {
            var stone = k.Sprite("stone_roll_obj_" + (n + 1), null, "rock_roll", 0, -50, 110, 110, order: 6, active: false).GameObject;
            k.Add<CircleCollider2D>(stone).Radius = 50;
            // The stone's own collider takes her strikes; its blow is a part of its own, which her contact handling
            // knows by name.
            var blow = k.Obj(BattlefieldTable.RollingStoneBlow, stone, 0, 0);
            k.Add<CircleCollider2D>(blow).Radius = 45;
            var roll = k.Add<trab_rock_roll_script>(stone);
            roll.player_obj = p.player_obj;
            bg.stone_roll_obj[n] = stone;
            bg.stone_roll_obj_trab_rock_roll_script[n] = roll;
        }

        bg.door_legend_obj = k.Sprite("door_legend_obj", null, "door_legend", 14000, -100 + 210, 180, 420, order: 5, active: false)
            .GameObject;
        build_door_parts(p, bg.door_legend_obj);
        bg.legend_item_SpriteRenderer = k.Sprite("legend_item_obj", null, "legend_item_0", 14250, -60, 120, 120, order: 4,
            active: false);
        bg.legend_item_obj = bg.legend_item_SpriteRenderer.GameObject;
        k.Add<BoxCollider2D>(bg.legend_item_obj).Size = new Vector2(120, 120);
        var legend_prop = k.Add<box_hit_script>(bg.legend_item_obj);
        legend_prop.what = box_hit_script.Legend;
        legend_prop.hit_spark = k.Add<ParticleSystem>(bg.legend_item_obj);
        legend_prop.hit_spark.EffectName = "hit_spark";
        p.gm.legend_item_obj = bg.legend_item_obj;
        var legend_pictures = k.Add<sprite_script>(k.Obj("legend_item_sprite_list"));
        for (int n = 0; n <= 6; n++) legend_pictures.sprite_img.Add(new Sprite("legend_item_" + n));
        bg.legend_item_sprite_script = legend_pictures;
    }

    // The door's lock and gate move in small steps of their own units: 360 pixels to one unit, so the gate's rise
    // from 0.1 to above 1 lifts it out of the doorway. The lock's collider is what her touch finds.
    private static void build_door_parts(PlaySceneParts p, GameObject door)
    {
        var k = p.K;
        var parts = k.Obj("door_legend_parts", door, 0, -81);
        parts.Transform.LocalScale = new Vector3(360, 360, 1);
        p.map.door_gate_obj = k.Sprite("door_gate_obj", parts, "door_gate", 0, 0.1f, 0.4f, 0.92f, order: 4).GameObject;
        var lock_obj = k.Sprite("legend_door_lock", parts, "door_lock", -0.097f, -0.105f, 0.16f, 0.16f, order: 6).GameObject;
        lock_obj.Transform.LocalPosition = new Vector3(-0.097f, -0.105f, -0.01f);
        k.Add<BoxCollider2D>(lock_obj).Size = new Vector2(0.25f, 1f);
        p.map.door_lock_obj = lock_obj;
    }

    private static void build_screen_effects(PlaySceneParts p, GameObject camera_main)
    {
        var white = p.K.Sprite("bg_white", camera_main, "white", 0, 0, 3200, 2000, order: 900);
        white.Color = new Color(1, 1, 1, 0);
        p.gm.bg_white = white;
        p.player.bg_white = white;
    }

    private static void build_damage_numbers(PlaySceneParts p, GameObject camera_main)
    {
        var k = p.K;
        var canvas = k.Canvas("canvas_damage_text", 5);
        k.Add<WorldCanvas>(canvas).Camera = camera_main.Get<Camera>();
        var pool_obj = k.Obj("damage_text", canvas);
        var pool = k.Add<damage_script>(pool_obj);
        p.gm.damage_text_damage_script = pool;

        damage_num_script slot(string name)
        {
            var label = k.Label(name, pool_obj, 0, 0, 420, 150, "", 26);
            var num = k.Add<damage_num_script>(label.GameObject);
            num.damage_num_text = label;
            num.player_obj = p.player_obj;
            return num;
        }

        for (int n = 1; n <= pool.damage_obj.Length; n++)
        {
            var num = slot("damage_" + n);
            pool.damage_obj[n - 1] = num.GameObject;
            pool.damage_num_damage_num_script[n - 1] = num;
        }
        pool.heal_num_damage_num_script = slot("heal_obj");
        pool.heal_obj = pool.heal_num_damage_num_script.GameObject;
        pool.heal_2_num_damage_num_script = slot("heal_obj_2");
        pool.heal_obj_2 = pool.heal_2_num_damage_num_script.GameObject;
    }
}
