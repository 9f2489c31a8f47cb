namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The top bar: level, hit points, experience, gold, gems and the stamina hearts.</summary>
    private static void build_top_bar(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var top = k.Canvas("canvas_top_gold_ui", 20);
        k.Image("top_bar_bg", top, 0, 330, 2000, 60, "panel", panel);
        gm.player_lv_text = k.Label("player_lv_text", top, -560, 330, 80, 40, "1", 26);
        k.Image("player_hp_bar", top, -400, 330, 200, 22, "bar_red");
        // The dark cover is scaled from the bar's right end, so the red part left of it is what remains.
        gm.player_hp_black_bar = BarFromEnd(k, "player_hp_black_bar", top, -400, 330, 200, 22, "bar_dark", fromRight: true);
        gm.player_hp_now_text = k.Label("player_hp_now_text", top, -430, 330, 100, 30, "0", 18);
        gm.player_hp_max_text = k.Label("player_hp_max_text", top, -360, 330, 100, 30, "0", 18);
        gm.player_exp_bar = BarFromEnd(k, "player_exp_bar", top, -400, 312, 200, 6, "bar_green", fromRight: false);
        gm.challenger_lv_text = k.Label("challenger_lv_text", top, -400, 290, 260, 24, "", 14);
        gm.challenger_exp_bar = BarFromEnd(k, "challenger_exp_bar", top, -400, 276, 200, 4, "bar_blue", fromRight: false);
        k.Image("gold_icon", top, 120, 330, 30, 30, "icon_gold");
        gm.gold_total_text = k.Label("gold_total_text", top, 210, 330, 150, 40, "0", 24, TextAlign.Left);
        k.Image("gem_icon", top, 320, 330, 30, 30, "icon_gem");
        gm.gem_total_text = k.Label("gem_total_text", top, 410, 330, 150, 40, "0", 24, TextAlign.Left);
        gm.heart_time_set = k.Obj("heart_time_set", top, -100, 330);
        k.Image("heart_icon", gm.heart_time_set, -40, 0, 30, 30, "icon_heart");
        k.Label("heart_now_text", gm.heart_time_set, 10, 0, 60, 40, "5", 24);
    }

    /// <summary>
    /// A bar picture whose named object stands at one end of it, so that the object's horizontal scale shortens
    /// the bar toward that end; x and y are the middle of the whole bar.
    /// </summary>
    private static GameObject BarFromEnd(SceneKit k, string name, GameObject parent, float x, float y, float w, float h,
        string sprite, bool fromRight)
    {
        float end = fromRight ? w / 2 : -w / 2;
        var holder = k.Obj(name, parent, x + end, y);
        k.Image(name + "_img", holder, -end, 0, w, h, sprite);
        return holder;
    }

    /// <summary>The home screen: the name, the side buttons and the menu row of nine features.</summary>
    private static void build_home(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var canvas_main = k.Canvas("canvas_main", 10);
        gm.canvas_main = canvas_main;
        gm.player_name_top_text = k.Label("player_name_top_text", canvas_main, -480, 260, 300, 40, "", 24, TextAlign.Left);
        gm.storage_main_btn = k.Button("storage_main_btn", canvas_main, 560, -60, 90, 90, "btn_round", "").GameObject;
        // The storage's name stands under the chest, clear of its latch.
        p.TextLabel("storage_text", gm.storage_main_btn, 0, -36, 90, 18, "Storage", 14);
        var day_btn = k.Button("day_bonus_btn", canvas_main, 560, 180, 90, 90, "btn_round", "BONUS", gm.day_bonus_icon_click,
            captionSize: 14);
        gm.day_free_icon = k.Image("day_free_icon", day_btn.GameObject, 30, 30, 24, 24, "mark_free").GameObject;
        var roll_btn = k.Button("roll_bonus_btn", canvas_main, 560, 70, 90, 90, "btn_round", "ROULETTE", p.roll.roll_bonus_pop_open,
            captionSize: 14);
        p.roll.roll_free_icon = k.Image("roll_free_icon", roll_btn.GameObject, 30, 30, 24, 24, "mark_free").GameObject;
        gm.main_baby_icon = k.Image("main_baby_icon", canvas_main, -560, 180, 70, 70, "icon_baby", active: false).GameObject;
        p.shop.shop_free_icon = k.Image("shop_free_icon", canvas_main, 0, 0, 24, 24, "mark_free", active: false).GameObject;

        // The menu row is part of the home screen: hiding the home screen for a battle hides it too.
        var canvas_main_ui = k.Obj("canvas_main_ui", canvas_main, active: false);
        gm.canvas_main_ui = canvas_main_ui;
        // The row's local positions are the layout's own numbers; the group places and sizes it on the canvas.
        var menu_set = k.Obj("menu_set", canvas_main_ui, 130, -80);
        menu_set.Transform.LocalScale = new Vector3(2.6f, 2.6f, 1);
        // The first four carry the menu's own words; the last four are covered by their lock marks' words.
        (string label, string caption)[] captions =
        {
            ("inven_text", "Inventory"), ("skill_text", "Skill"), ("pet_text", "Pet"), ("shop_text", "Shop"), ("menu_5_text", "QUEST"),
            ("menu_6_text", "RELIC"), ("menu_7_text", "MEDAL"), ("menu_8_text", "MINE"), ("menu_9_text", "DUNGEON"),
        };
        var menus = new GameObject[9];
        for (int i = 0; i < 9; i++)
        {
            menus[i] = k.Button("menu_" + (i + 1), menu_set, 0, 0, 36, 36, "btn_menu", "").GameObject;
            p.TextLabel(captions[i].label, menus[i], 0, 0, 36, 36, captions[i].caption, 7);
        }
        (gm.menu_1, gm.menu_2, gm.menu_3, gm.menu_4, gm.menu_5) = (menus[0], menus[1], menus[2], menus[3], menus[4]);
        (gm.menu_6, gm.menu_7, gm.menu_8, gm.menu_9) = (menus[5], menus[6], menus[7], menus[8]);
        gm.col_chk_2 = k.Obj("col_chk_2", menu_set, -260, -87.2f);
        k.Add<menu_col_chk>(gm.col_chk_2);
        k.Add<BoxCollider2D>(gm.col_chk_2).Size = new Vector2(4, 4);
        var map_btn = k.Button("map_btn", canvas_main_ui, 520, -250, 160, 110, "btn_map", "").GameObject;
        p.TextLabel("stage_text", map_btn, 0, 0, 160, 110, "Stage", 30);
    }
}
