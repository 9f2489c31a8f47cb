namespace Zorvane.Scenes;

/// <summary>Builds the "play" scene: the home screen, the battlefield and every component of play.</summary>
internal static class play_scene
{
    private static readonly Color panel = new(0.12f, 0.13f, 0.2f, 0.85f);

    public static Scene Build()
    {
        var scene = new Scene(SceneNames.Play);
        var k = new SceneKit(scene);

        // World: camera, home scenery, the heroine with the baby, her pet, the battlefield.
        var camera_main = k.Obj("camera_main", x: 0, y: -35);
        k.Add<Camera>(camera_main).OrthographicSize = 340;

        var bg = k.Obj("bg");
        var bg_script = k.Add<bg_script>(bg);
        bg_script.bg_SpriteRenderer = k.Sprite("bg_img", bg, "bg_0", 0, -35, 1400, 700, order: -100);

        var home_bg = k.Obj("home_bg");
        var main_bg_obj = k.Obj("main_bg_obj", home_bg, active: false);
        var main_bg = k.Skeleton("main_bg", main_bg_obj, "home_scenery", 0, -35, 1, "idle");

        var player_obj = k.Obj("player_obj", x: -230, y: -100);
        player_obj.Transform.LocalScale = new Vector3(300, 300, 300);
        var player = k.Add<player_script>(player_obj);
        player.player_SkeletonAnimation = k.Add<SkeletonAnimation>(player_obj);
        player.player_SkeletonAnimation.SkeletonName = "heroine";
        player.player_SkeletonAnimation.SortingOrder = 10;
        var player_icon_obj = k.Obj("player_icon", player_obj, 0, 0.6f, active: false);
        player_icon_obj.Transform.LocalScale = new Vector3(1f / 300, 1f / 300, 1);
        player.player_icon_obj = player_icon_obj;
        player.player_icon_SkeletonAnimation = k.Add<SkeletonAnimation>(player_icon_obj);
        player.player_icon_SkeletonAnimation.SkeletonName = "player_icon";
        var player_baby = k.Skeleton("player_baby", player_obj, "baby", 0.05f, 0.25f, 1f / 300 * 0.5f, "idle");

        var pet_obj = k.Obj("pet_obj", x: -350, y: -100, z: 2);
        pet_obj.Transform.LocalScale = new Vector3(300, 300, 300);
        var pet_skel = k.Add<SkeletonAnimation>(pet_obj);
        pet_skel.SkeletonName = "pet";

        var tutorial_obj = k.Obj("tutorial_obj", active: false);
        k.Sprite("tuto_obj", tutorial_obj, "tuto_box", 600, -120, 120, 120);

        // Managers.
        var gm_obj = k.Obj("game_manager");
        var gm = k.Add<game_manager>(gm_obj);
        var sound = k.Obj("sound_manager");
        var sound_script = k.Add<sound_script>(sound);
        sound_script.sound_AudioSource = k.Add<AudioSource>(sound);
        var music = k.Obj("music_manager");
        var music_script = k.Add<music_script>(music);
        music_script.music_AudioSource = k.Add<AudioSource>(music);
        music_script.music_AudioSource.Loop = true;
        k.Add<text_script>(k.Obj("text_manager"));
        k.Add<option_script>(k.Obj("option_manager"));
        var inven_manager = k.Obj("inven_manager");
        var inven = k.Add<inven_script>(inven_manager);
        inven.item_manager_item_script = k.Add<item_script>(inven_manager);
        var item_drop = k.Add<item_drop_script>(k.Obj("item_drop_set"));
        var pet = k.Add<pet_script>(k.Obj("pet_manager"));
        var skill = k.Add<skill_script>(k.Obj("skill_manager"));
        var map = k.Add<map_script>(k.Obj("map_manager"));
        var monsters = k.Add<monster_manager>(k.Obj("monster_set"));
        var shop = k.Add<shop_script>(k.Obj("shop_manager"));
        var medal = k.Add<medal_script>(k.Obj("medal_manager"));
        var achieve = k.Add<achieve_script>(k.Obj("achieve_manager"));
        var roll = k.Add<roll_bonus_script>(k.Obj("roll_bonus_manager"));
        var tutorial = k.Add<tutorial_script>(k.Obj("tutorial_manager"));
        tutorial.player_baby_obj = player_baby.GameObject;

        // Top bar: level, hit points, gold, gems, hearts.
        var top = k.Canvas("canvas_top_gold_ui", 20);
        k.Image("top_bar_bg", top, 0, 330, 2000, 60, "panel", panel);
        gm.player_lv_text = k.Label("player_lv_text", top, -560, 330, 80, 40, "1", 26);
        k.Image("player_hp_bar", top, -400, 330, 200, 22, "bar_red");
        gm.player_hp_black_bar = k.Image("player_hp_black_bar", top, -400, 330, 200, 22, "bar_dark").GameObject;
        gm.player_hp_now_text = k.Label("player_hp_now_text", top, -430, 330, 100, 30, "0", 18);
        gm.player_hp_max_text = k.Label("player_hp_max_text", top, -360, 330, 100, 30, "0", 18);
        gm.player_exp_bar = k.Image("player_exp_bar", top, -400, 312, 200, 6, "bar_green").GameObject;
        gm.challenger_lv_text = k.Label("challenger_lv_text", top, -400, 290, 260, 24, "", 14, active: true);
        gm.challenger_exp_bar = k.Image("challenger_exp_bar", top, -400, 276, 200, 4, "bar_blue").GameObject;
        k.Image("gold_icon", top, 120, 330, 30, 30, "icon_gold");
        gm.gold_total_text = k.Label("gold_total_text", top, 210, 330, 150, 40, "0", 24, TextAlign.Left);
        k.Image("gem_icon", top, 320, 330, 30, 30, "icon_gem");
        gm.gem_total_text = k.Label("gem_total_text", top, 410, 330, 150, 40, "0", 24, TextAlign.Left);
        gm.heart_time_set = k.Obj("heart_time_set", top, -100, 330);
        k.Image("heart_icon", gm.heart_time_set, -40, 0, 30, 30, "icon_heart");
        k.Label("heart_now_text", gm.heart_time_set, 10, 0, 60, 40, "5", 24);

        // Home screen: name, storage, daily bonus, menus.
        var canvas_main = k.Canvas("canvas_main", 10);
        gm.canvas_main = canvas_main;
        gm.home_bg = home_bg;
        gm.player_name_top_text = k.Label("player_name_top_text", canvas_main, -480, 260, 300, 40, "", 24, TextAlign.Left);
        gm.storage_main_btn = k.Button("storage_main_btn", canvas_main, 560, -60, 90, 90, "btn_round", "STORAGE", captionSize: 14).GameObject;
        var day_btn = k.Button("day_bonus_btn", canvas_main, 560, 180, 90, 90, "btn_round", "BONUS", captionSize: 14);
        gm.day_free_icon = k.Image("day_free_icon", day_btn.GameObject, 30, 30, 24, 24, "mark_free").GameObject;
        roll.roll_start_btn = k.Button("roll_start_btn", canvas_main, 560, 70, 90, 90, "btn_round", "ROULETTE", captionSize: 14).GameObject;
        gm.main_baby_icon = k.Image("main_baby_icon", canvas_main, -560, 180, 70, 70, "icon_baby", active: false).GameObject;
        shop.shop_free_icon = k.Image("shop_free_icon", canvas_main, 0, 0, 24, 24, "mark_free", active: false).GameObject;
        map.ad_buff_icon = k.Image("ad_buff_icon", canvas_main, 480, 260, 60, 60, "icon_buff", active: false).GameObject;

        var canvas_main_ui = k.Canvas("canvas_main_ui", 11, active: false);
        gm.canvas_main_ui = canvas_main_ui;
        var menu_set = k.Obj("menu_set", canvas_main_ui, 130, -80);
        menu_set.Transform.LocalScale = new Vector3(2.6f, 2.6f, 1);
        string[] captions = { "BAG", "SKILL", "PET", "SHOP", "QUEST", "RELIC", "MEDAL", "MINE", "DUNGEON" };
        var menus = new GameObject[9];
        for (int i = 0; i < 9; i++)
            menus[i] = k.Button("menu_" + (i + 1), menu_set, 0, 0, 36, 36, "btn_menu", captions[i], captionSize: 7).GameObject;
        (gm.menu_1, gm.menu_2, gm.menu_3, gm.menu_4, gm.menu_5) = (menus[0], menus[1], menus[2], menus[3], menus[4]);
        (gm.menu_6, gm.menu_7, gm.menu_8, gm.menu_9) = (menus[5], menus[6], menus[7], menus[8]);
        gm.col_chk_2 = k.Obj("col_chk_2", menu_set, -260, -87.2f);
        k.Add<menu_col_chk>(gm.col_chk_2);
        k.Add<BoxCollider2D>(gm.col_chk_2).Size = new Vector2(4, 4);
        k.Button("map_btn", canvas_main_ui, 520, -250, 160, 110, "btn_map", "MAP", captionSize: 30);

        // Screen panels that slide in from the right.
        var screens = k.Canvas("canvas_screens", 30);
        gm.contents_skill = k.Image("contents_skill", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_shop = k.Image("contents_shop", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_pet = k.Image("contents_pet", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_archieve = k.Image("contents_archieve", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        pet.pet_now_name_text = k.Label("pet_now_name_text", gm.contents_pet, 0, 220, 400, 40, "", 24);
        skill.skill_btn_1_text = k.Label("skill_btn_1_text", gm.contents_skill, -100, 0, 80, 40, "", 24);
        skill.skill_btn_2_text = k.Label("skill_btn_2_text", gm.contents_skill, 100, 0, 80, 40, "", 24);

        var inven_canvas = k.Canvas("canvas_inven", 31, active: false);
        inven.inven_slot_text = new Label[30];
        for (int i = 0; i < 30; i++)
        {
            float x = -300 + (i % 6) * 100, y = 200 - (i / 6) * 100;
            var slot = k.Image("inven_slot_" + (i + 1), inven_canvas, x, y, 90, 90, "slot_frame");
            inven.inven_slot_text[i] = k.Label("inven_slot_" + (i + 1) + "_text", slot.GameObject, 0, 0, 90, 90, "", 10);
        }

        gm.canvas_battle_ui = k.Canvas("canvas_battle_ui", 12);

        // The black cover of the fades, over everything.
        var black = k.Canvas("canvas_all_black", 100);
        gm.all_black_image = k.Image("all_black_image", black, 0, 0, 4000, 2000, "black", Color.White, active: false);
        gm.all_black_image_obj = gm.all_black_image.GameObject;

        gm.main_bg_SkeletonAnimation = main_bg;
        gm.main_bg_obj = main_bg_obj;
        gm.tutorial_obj = tutorial_obj;
        gm.pet_obj = pet_obj;
        gm.player_obj_player_script = player;
        gm.inven_manager_inven_script = inven;
        gm.pet_manger_pet_script = pet;
        gm.skill_manager_skill_script = skill;
        gm.map_manager_map_script = map;
        gm.monster_set_monster_manager = monsters;
        gm.shop_manager_shop_script = shop;
        gm.medal_manager_medal_script = medal;
        gm.achieve_manager_achieve_script = achieve;
        gm.roll_bonus_manager_roll_bonus_script = roll;
        gm.tutorial_manager_tutorial_script = tutorial;
        gm.music_manager_music_script = music_script;
        gm.bg_bg_script = bg_script;
        gm.item_drop_obj_item_drop_script = item_drop;
        return scene;
    }
}
