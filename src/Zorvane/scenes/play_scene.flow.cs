namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// What the flow routes: the components of the screens, every screen panel and pop-up with its title
    /// and close button, the home menu's lock marks and buttons, the top bar's shortcuts, the battle's
    /// result objects that the fade clears, and the music's owl ambience.
    /// </summary>
    static void build_flow(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var scene = k.Scene;

        p.dungeon ??= k.Add<dungeon_script>(k.Obj("dungeon_manager"));
        p.tower ??= k.Add<tower_script>(k.Obj("tower_manager"));
        p.mine ??= k.Add<mine_script>(k.Obj("mine_manager"));
        p.puzzle ??= k.Add<puzzle_script>(k.Obj("puzzle"));
        p.game_ending ??= k.Add<game_ending_script>(k.Obj("game_endding"));
        var artifact = k.Add<artifact_script>(k.Obj("artifact_manager"));
        gm.dungeon_manager_dungeon_script = p.dungeon;
        gm.tower_manager_tower_script = p.tower;
        gm.mine_manager_mine_script = p.mine;
        gm.puzzle_puzzle_script = p.puzzle;
        gm.game_endding_game_ending_script = p.game_ending;
        gm.artifact_manager_artifact_script = artifact;
        gm.option_manager_option_script = p.option;

        gm.player_obj = p.player_obj;
        gm.pet_SkeletonAnimation = p.pet_obj.Get<SkeletonAnimation>();
        gm.camera_main = Find(scene, "camera_main");
        gm.canvas_top_gold_ui = Find(scene, "canvas_top_gold_ui");

        build_flow_sound(p);
        build_flow_results(p);
        build_flow_top(p);
        build_flow_home(p);
        build_flow_screens(p, artifact);
        build_flow_pop_ups(p);
    }

    private static GameObject Find(Scene scene, string name) =>
        scene.Find(name) ?? throw new InvalidOperationException("the play scene has no " + name);

    private static void build_flow_sound(PlaySceneParts p)
    {
        // The scene's volumes, as the options screen sets them with sound and music on.
        p.sound.sound_manager_AudioSource.Volume = 0.9f;
        p.music.music_manager_AudioSource.Volume = 0.7f;
        var owl = p.K.Obj("owl_sound", p.music.GameObject);
        var source = p.K.Add<AudioSource>(owl);
        source.Clip = new AudioClip("owl", 4f);
        source.Loop = true;
        source.Volume = 0;
        source.Play();
        p.music.owl_sound = source;
    }

    /// <summary>The battle's result objects, hidden until a battle ends; every fade clears them.</summary>
    private static void build_flow_results(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        gm.box_obj = k.Sprite("box_obj", null, "box_0", 0, -120, 90, 90, order: 5, active: false).GameObject;
        // It rides with the battle camera, so it dims the whole view wherever the battle ended.
        var backdrop = k.Sprite("clear_bg_black", Find(k.Scene, "camera_main"), "black", 0, 0, 4000, 2000, order: 50);
        backdrop.Color = new Color(0, 0, 0, 0);
        gm.clear_bg_black_SpriteRenderer = backdrop;
        var results = k.Canvas("canvas_result", 40);
        gm.clear_spine_obj = k.Skeleton("clear_spine_obj", results, "clear_banner", 0, 160, 1, active: false).GameObject;
        gm.clear_btn_set = k.Obj("clear_btn_set", results, active: false);
        gm.game_over_btn_set_obj = k.Obj("game_over_btn_set_obj", results, active: false);
        gm.clear_win_particle_obj = k.Obj("clear_win_particle_obj", results, 0, 100, active: false);
        k.Add<ParticleSystem>(gm.clear_win_particle_obj).EffectName = "clear_win";
    }

    /// <summary>The top bar's inventory and pause buttons, and the gem counter's shortcut to the shop.</summary>
    private static void build_flow_top(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var top_ui = k.Canvas("canvas_top_ui", 21);
        gm.top_inven_obj = CaptionButton(p, "top_inven_btn", top_ui, 520, 330, 90, 50, "btn_round", "btn_quick_inven_text",
            "Inventory", 14, gm.canvas_inven_open_battle);
        gm.top_pause_obj = k.Button("top_pause_btn", top_ui, 610, 330, 50, 50, "btn_pause", "", gm.battle_out_pop_open).GameObject;
        var gem_btn = k.Button("top_gem_btn", gm.canvas_top_gold_ui, 370, 330, 180, 50, "hit_area", "", gm.top_gem_btn_click);
        gem_btn.GameObject.Get<Image>().Color = new Color(1, 1, 1, 0);
    }

    /// <summary>The home menu's buttons, their lock marks, the dungeon and command buttons and the tutorial's hints.</summary>
    private static void build_flow_home(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var scene = k.Scene;
        void on(GameObject button, Action click) => button.Get<Button>().Clicked += click;
        on(gm.menu_1, gm.canvas_inven_open);
        on(gm.menu_2, gm.canvas_skill_open);
        on(gm.menu_3, gm.canvas_pet_open);
        on(gm.menu_4, gm.canvas_shop_open);
        on(gm.menu_5, gm.canvas_archieve_open);
        on(gm.menu_6, gm.canvas_artifact_open);
        on(gm.menu_7, gm.medal_exchange_btn_click);
        on(gm.menu_8, gm.mine_pop_open);
        on(gm.menu_9, gm.canvas_dungeon_open);
        on(Find(scene, "map_btn"), gm.map_btn_click);

        var canvas_main_ui = gm.canvas_main_ui;
        var dungeon_day_btn = k.Button("dungeon_day_btn", canvas_main_ui, 520, -140, 160, 70, "btn_small", "",
            gm.canvas_dungeon_day_open).GameObject;

        (gm.lock_artifact, gm.artifact_text_obj) = LockMark(p, gm.menu_6, "menu_6_text", "lock_artifact", "artifact_text_obj",
            "artifact_text", "Artifact", 36, 36);
        (gm.medal_lock_obj, gm.medal_text_obj) = LockMark(p, gm.menu_7, "menu_7_text", "medal_lock_obj", "medal_text_obj",
            "medal_menu_text", "Medal", 36, 36);
        (gm.lock_mine, gm.mine_text_obj) = LockMark(p, gm.menu_8, "menu_8_text", "lock_mine", "mine_text_obj",
            "mine_text", "Mine", 36, 36);
        (gm.lock_dungeon, gm.dungeon_text_obj) = LockMark(p, gm.menu_9, "menu_9_text", "lock_dungeon", "dungeon_text_obj",
            "dungeon_text", "Ranking", 36, 36);
        (gm.lock_dungeon_day, gm.dungeon_day_text_obj) = LockMark(p, dungeon_day_btn, "", "lock_dungeon_day",
            "dungeon_day_text_obj", "dungeon_day_text", "Dungeons", 60, 160);

        var command_btn = CaptionButton(p, "command_btn", gm.canvas_main, -560, 60, 90, 90, "btn_round", "command_btn_text",
            "Moves", 14, gm.canvas_command_action_open);

        gm.tuto_inven_weap_obj = k.Obj("tuto_inven_weap_obj", gm.menu_1, 0, 32, active: false);
        k.Image("tuto_inven_weap_bg", gm.tuto_inven_weap_obj, 0, 0, 120, 22, "hint_bubble");
        p.TextLabel("tuto_inven_weap_text", gm.tuto_inven_weap_obj, 0, 0, 116, 20,
            "Tap on the Inventory menu to equip your weapon.", 4);
        gm.tuto_inven_command_atk_obj = k.Obj("tuto_inven_command_atk_obj", command_btn, 0, 75, active: false);
        // The button sits near the screen's left edge: the hint is narrow enough to stay on screen, its line wraps.
        k.Image("tuto_command_bg", gm.tuto_inven_command_atk_obj, 0, 0, 150, 52, "hint_bubble");
        p.TextLabel("command_atk_tuto_info_text", gm.tuto_inven_command_atk_obj, 0, 0, 138, 46, "Check for manual attack!", 14);
    }

    /// <summary>
    /// A lockable feature's marks on its button: the lock icon until the feature opens, then its name in the
    /// icon's place (the button's own caption gives way to it).
    /// </summary>
    private static (GameObject icon, GameObject text) LockMark(PlaySceneParts p, GameObject button, string caption_obj, string lock_icon,
        string text_obj, string label, string caption, float size, float w)
    {
        var k = p.K;
        k.Scene.Find(caption_obj)?.SetActive(false);
        var icon = k.Image(lock_icon, button, 0, 0, size, size, "icon_lock").GameObject;
        var obj = k.Obj(text_obj, button);
        p.TextLabel(label, obj, 0, 0, w, size, caption, size * 0.2f);
        return (icon, obj);
    }

    /// <summary>Every screen the routing opens: a panel with its title and a close button.</summary>
    private static void build_flow_screens(PlaySceneParts p, artifact_script artifact)
    {
        var k = p.K;
        var gm = p.gm;
        var scene = k.Scene;
        Action close_all = gm.canvas_all_close;
        var screens = k.Canvas("canvas_flow_screens", 32);

        p.map.canvas_map = Panel(p, "canvas_map", screens, 1180, 620, "map_title_text", "World Map", close_all);

        var inven = Find(scene, "canvas_inven");
        p.inven.canvas_inven = inven;
        // The screen's backdrop goes behind the slots that were placed on it before.
        var backdrop = k.Image("inven_bg", inven, 0, 0, 1180, 620, "panel", panel).Transform;
        foreach (var placed in inven.Transform.Children.Where(c => c != backdrop).ToArray())
        {
            placed.SetParent(null);
            placed.SetParent(inven.Transform);
        }
        Decorate(p, Cover(p, inven), 1180, 620, "inven_title_text", "Inventory", close_all);

        p.skill.canvas_skill = Decorate(p, Cover(p, gm.contents_skill), 900, 560, "skill_title_text", "Skill", close_all);
        p.pet.pet_canvas = Decorate(p, Cover(p, gm.contents_pet), 900, 560, "pet_title_text", "Pet", close_all);
        CaptionButton(p, "pet_buy_btn", gm.contents_pet, 330, -230, 160, 50, "btn_round", "pet_buy_btn_text", "Buy pet", 18,
            gm.pet_buy_click);
        p.shop.canvas_shop = Decorate(p, Cover(p, gm.contents_shop), 900, 560, "shop_title_text", "Shop", close_all);
        CaptionButton(p, "btn_quick_inven", gm.contents_shop, 330, -230, 160, 50, "btn_round", "shop_quick_inven_text",
            "Inventory", 18, gm.shop_inven_click);
        p.achieve.achieve_obj = Decorate(p, Cover(p, gm.contents_archieve), 900, 560, "achieve_title_text", "Achievements", close_all);

        artifact.artifact_pop = Panel(p, "canvas_artifact", screens, 900, 560, "artifact_title_text", "Artifact", close_all,
            covered: true);
        p.TextLabel("artifact_info_1", artifact.artifact_pop, 0, 180, 800, 40,
            "As you collect more artifacts of the same type, abilities increase.", 18);
        build_medal(p, screens);

        build_dungeon_screens(p, screens, close_all);

        build_tower(p);

        p.option.canvas_option = Panel(p, "canvas_option", screens, 900, 560, "option_title_text", "Settings", close_all,
            "option_close_text", covered: true);
    }

    /// <summary>The pop-ups the flow opens itself, over the screens.</summary>
    private static void build_flow_pop_ups(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var pops = k.Canvas("canvas_flow_pop", 60);

        build_mine(p, pops);

        build_dungeon_pop_ups(p, pops);
        var dungeon = p.dungeon!;
        dungeon.canvas_network_error_pop = Dialog(p, "canvas_network_error_pop", pops, "network_error_text",
            "Please connect to a network.", ("network_error_btn", "network_error_btn_text", "Close", dungeon.canvas_network_error_pop_close));

        gm.battle_out_pop = Dialog(p, "battle_out_pop", pops, "battle_out_pop_text", "Go to Camp?",
            ("battle_out_pop_ok", "battle_out_pop_ok_text", "Confirm", gm.battle_out_click),
            ("battle_out_pop_cancle", "battle_out_pop_cancle_text", "Close", gm.battle_out_pop_close));
        gm.end_pop = Dialog(p, "end_pop", pops, "game_end_text", "Do you want to exit the game?",
            ("end_pop_ok", "ok_text", "Confirm", gm.game_exit),
            ("end_pop_cancel", "cancel_text", "Cancel", gm.game_end_pop_close));
        gm.review_pop_obj = Dialog(p, "review_pop_obj", pops, "review_info_text",
            "Are you enjoying the game?\nIf you give us your feedback, we will update the game to improve it.Thank you!",
            ("review_btn", "review_btn_text", "Confirm", gm.review_click),
            ("review_close_btn", "review_close_btn_text", "Close", gm.review_pop_close));

        gm.canvas_command_actoin = Panel(p, "canvas_command_actoin", pops, 760, 460, "command_title_text", "Commands",
            gm.canvas_command_action_close, veiled: true);
        (string name, string text)[] moves =
        {
            ("command_info_1_text", "Quick hit"), ("command_info_2_text", "Upper blow"), ("command_info_3_text", "Combo Smash"),
            ("command_info_1_1_text", "Spin hit"), ("command_info_1_2_text", "Diving blow"),
        };
        var move_labels = new Label[moves.Length];
        for (int i = 0; i < moves.Length; i++)
            move_labels[i] = p.TextLabel(moves[i].name, gm.canvas_command_actoin, 0, 110 - i * 55, 600, 44, moves[i].text, 24);
        (gm.command_info_1_text, gm.command_info_2_text, gm.command_info_3_text, gm.command_info_1_1_text, gm.command_info_1_2_text)
            = (move_labels[0], move_labels[1], move_labels[2], move_labels[3], move_labels[4]);

        var lock_canvas = k.Canvas("canvas_lock_pop", 70);
        gm.chapter_lock_pop = k.Image("chapter_lock_pop", lock_canvas, 0, 0, 700, 320, "panel", panel, active: false).GameObject;
        Veil(p, gm.chapter_lock_pop);
        gm.chapter_lock_title_obj = k.Obj("chapter_lock_title_obj", gm.chapter_lock_pop, 0, 110, active: false);
        gm.chapter_lock_title_text = p.TextLabel("chapter_lock_title_text", gm.chapter_lock_title_obj, 0, 0, 600, 50, "", 30);
        gm.chapter_lock_text = p.TextLabel("chapter_lock_text", gm.chapter_lock_pop, 0, 20, 640, 80, "", 24);
        CaptionButton(p, "chapter_lock_close_btn", gm.chapter_lock_pop, 0, -100, 200, 60, "btn_round", "chapter_lock_close_text",
            "Close", 22, gm.lock_pop_close);
    }

    /// <summary>
    /// A hidden panel with its title at the top and a close button in its top-right corner; a veiled one is a pop-up
    /// over the home screen that waits for its own buttons (see <see cref="Veil"/>), a covered one a full screen the
    /// home menu opens (see <see cref="Cover"/>).
    /// </summary>
    private static GameObject Panel(PlaySceneParts p, string name, GameObject parent, float w, float h, string title_label, string title,
        Action close, string? close_label = null, bool veiled = false, bool covered = false)
    {
        var o = p.K.Image(name, parent, 0, 0, w, h, "panel", panel, active: false).GameObject;
        if (veiled) Veil(p, o);
        if (covered) Cover(p, o);
        return Decorate(p, o, w, h, title_label, title, close, close_label);
    }

    /// <summary>
    /// The pop-up's first child: a veil over the whole screen, under the pop-up's own contents, that dims what lies
    /// behind and takes the presses meant for it, so nothing behind opens while the pop-up waits.
    /// </summary>
    private static void Veil(PlaySceneParts p, GameObject pop) =>
        p.K.Image(pop.Name + "_veil", pop, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.35f));

    /// <summary>
    /// A full screen's first child: a cover over the whole view below the top bar, under the screen's own contents,
    /// that dims the home screen behind and takes the presses meant for it. The top bar stays in reach, as it is a
    /// part of every screen that leaves it shown.
    /// </summary>
    private static GameObject Cover(PlaySceneParts p, GameObject screen)
    {
        const float bar_foot = 300, below = 1000;
        var at = screen.Transform.Position;
        p.K.Image(screen.Name + "_cover", screen, -at.X, (bar_foot - below) / 2 - at.Y, 4000, bar_foot + below, "black",
            new Color(0, 0, 0, 0.35f)).Transform.SetAsFirstSibling();
        return screen;
    }

    /// <summary>Gives an existing panel its title and close button (whose caption is the panel's own unless named).</summary>
    private static GameObject Decorate(PlaySceneParts p, GameObject o, float w, float h, string title_label, string title, Action close,
        string? close_label = null)
    {
        p.TextLabel(title_label, o, 0, h / 2 - 40, w - 260, 50, title, 30);
        CaptionButton(p, o.Name + "_close_btn", o, w / 2 - 70, h / 2 - 40, 110, 50, "btn_close", close_label ?? o.Name + "_close_text",
            "Close", 18, close);
        return o;
    }

    /// <summary>A hidden pop-up with a message and one or two buttons along its bottom.</summary>
    private static GameObject Dialog(PlaySceneParts p, string name, GameObject parent, string message_label, string message,
        params (string name, string label, string caption, Action click)[] buttons)
    {
        var o = p.K.Image(name, parent, 0, 0, 700, 340, "panel", panel, active: false).GameObject;
        Veil(p, o);
        p.TextLabel(message_label, o, 0, 50, 640, 160, message, 24);
        float gap = 240, x0 = -(buttons.Length - 1) * gap / 2;
        for (int i = 0; i < buttons.Length; i++)
            CaptionButton(p, buttons[i].name, o, x0 + i * gap, -110, 200, 60, "btn_round", buttons[i].label, buttons[i].caption, 22,
                buttons[i].click);
        return o;
    }

    /// <summary>A button whose caption is a named label, so the language switch can find it.</summary>
    private static GameObject CaptionButton(PlaySceneParts p, string name, GameObject parent, float x, float y, float w, float h, string sprite,
        string label, string caption, float size, Action click)
    {
        var b = p.K.Button(name, parent, x, y, w, h, sprite, "", click);
        if (sprite is "btn_close" or "btn_revive" or "btn_ad")
        {
            // A close button carries its cross, the revive button its play mark, at the left end (about 0.6 of its
            // height wide): the caption takes the rest. The ad button's mark sits further in and its right end is
            // round, so a long caption ("Смотреть рекламу") wraps between them.
            bool ad = sprite == "btn_ad";
            float left = -w / 2 + h * (ad ? 0.77f : 0.66f), right = w / 2 - (ad ? h * 0.25f : 4);
            p.TextLabel(label, b.GameObject, (left + right) / 2, 0, right - left, h, caption, size);
        }
        else p.TextLabel(label, b.GameObject, 0, 0, w, h, caption, size);
        return b.GameObject;
    }
}
