/*
 * Builds the Tower of Challenge interface and its battlefield objects, and stores in tower_script
 * what changes during play. build_tower is the entry: it makes the canvas and the screen, then
 * calls one builder each for the floor list, the challenger box, the season box, the pop-ups and
 * the battlefield. The first three attach to the screen, the pop-ups to its canvas, and the
 * battlefield part makes a world sprite and a second canvas. Buttons call tower or gm, and many
 * labels start empty for tower to write. p.tower must be set beforehand.
 */
using System.Globalization;

namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// Shared by the builders below: gold for points, medals and places, the dim tone for locked
    /// floors and the season's day text, and the stone tone behind the screen.
    /// </summary>
    private static readonly Color tower_gold = new(1f, 0.84f, 0.35f, 1f), tower_dim = new(0.7f, 0.72f, 0.8f, 1f),
        tower_stone = new(0.2f, 0.19f, 0.3f, 1f);

    /// <summary>
    /// The tower screen over the world map: the floor list with its marker, scroll and enter buttons, the seven locked
    /// floors above it, the challenger's level, bar and points, the Hall of Fame, the medals and the season's notices,
    /// then its pop-ups (floor, stat points, reset, join, network error) and, for the battlefield, the portal, its pop-up
    /// and the medal banner.
    /// </summary>
    private static void build_tower(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        // The ! only quiets the compiler. With p.tower null, the first assignment to it below
        // throws.
        var tower = p.tower!;
        var canvas = k.Canvas("canvas_tower_screen", 33);
        var screen = tower.canvas_tower = k.Image("canvas_tower", canvas, 0, 0, 1180, 640, "panel", tower_stone, active: false).GameObject;
        p.TextLabel("tower_title_text", screen, 0, 280, 700, 50, "Tower of Challenge", 30);
        // The close button hangs on the canvas, not on the screen, so hiding the screen does not
        // hide it. It is switched off separately below, and code that opens or closes the tower
        // has to switch both.
        tower.tower_btn_x = CaptionButton(p, "tower_btn_x", canvas, 520, 280, 110, 50, "btn_close", "canvas_tower_close_text", "Close", 18,
            gm.tower_canvas_close);
        tower.tower_btn_x.SetActive(false);
        p.TextLabel("tower_info_text", screen, 150, 240, 800, 40,
            "In the Tower of Challenge, you can upgrade your abilities with points for each challenger levelup.", 16);

        build_tower_list(p, tower, screen);
        build_tower_challenger(p, tower, screen);
        build_tower_honor(p, tower, screen);
        // The pop-ups get the canvas as parent instead of the screen, so their visibility does not
        // depend on the screen being active.
        build_tower_pops(p, tower, canvas);
        build_tower_battle(p, tower);
        tower.map_manager_map_script = p.map;
    }

    // The list stands on the left: row 1 level with the marker, lower floors below it, the locked floors above.
    private static void build_tower_list(PlaySceneParts p, tower_script tower, GameObject screen)
    {
        var k = p.K;
        var list = k.Obj("floor_list", screen, -400, 40);
        k.Image("floor_list_bg", list, 0, -120, 220, 300, "tower_list_bg");
        // Row 0 belongs to the marker, so locked floors start one RowHeight above it, 20 higher
        // still, and go upwards.
        for (int i = 0; i < tower_script.UpRows; i++)
            tower.floor_up_text[i] = k.Label("floor_up_text_" + (i + 1).ToString(CultureInfo.InvariantCulture), list, 0,
                (i + 1) * tower_script.RowHeight + 20, 160, 24, "", 18, color: tower_dim);
        // Uses the same height formula as the labels above, which keeps each lock beside its
        // floor. Change both together.
        for (int i = 0; i < tower_script.UpRows; i++)
            k.Image("floor_up_lock_" + (i + 1).ToString(CultureInfo.InvariantCulture), list, -60, (i + 1) * tower_script.RowHeight + 20,
                14, 14, "icon_lock");
        // Sits at y 0, level with the first floor label. The scale below shrinks it from 500 by 80
        // to 175 by 28.
        tower.floor_select_obj = k.Image("floor_select_obj", list, 0, 0, 500, 80, "tower_floor_marker").GameObject;
        tower.floor_select_obj.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1);
        var content = tower.floor_contents_RectTransform = k.Obj("floor_contents", list);
        // One row plus the margin, the same height as the view set below, so content and view
        // start out equal.
        content.Transform.Size = new Vector2(200, tower_script.ListMargin + tower_script.RowHeight);
        var window = k.Add<ScrollWindow>(content);
        window.ViewHeight = tower_script.ListMargin + tower_script.RowHeight;
        window.Slack = tower_script.RowHeight / 2;
        // Makes a fixed set of labels, whatever number of floors there is to show. The first is at
        // y 0, level with the marker, and each next one is a RowHeight lower. tower fills them by
        // index.
        for (int n = 0; n < tower_script.Rows; n++)
            tower.floor_text[n] = k.Label("floor_text_" + (n + 1).ToString(CultureInfo.InvariantCulture), content, 0,
                -n * tower_script.RowHeight, 160, 24, "", 20);

        // The sparkles are children of this icon and have PlayOnEnable and Loop set, so showing
        // the icon is enough to start them and keep them running.
        tower.medal_icon_obj = k.Image("medal_icon_obj", list, -80, 0, 30, 30, "tower_medal_mark", active: false).GameObject;
        var sparkles = new ParticleSystem[2];
        for (int i = 0; i < sparkles.Length; i++)
        {
            var sparkle = sparkles[i] = k.Add<ParticleSystem>(k.Obj("medal_icon_ParticleSystem_" + (i + 1).ToString(CultureInfo.InvariantCulture),
                tower.medal_icon_obj));
            sparkle.EffectName = "tower_medal_sparkle_" + (i + 1).ToString(CultureInfo.InvariantCulture);
            sparkle.Duration = 1.6f;
            sparkle.Loop = true;
            sparkle.PlayOnEnable = true;
            sparkle.SortingOrder = tower_script.MedalMarkOverList;
        }
        (tower.medal_icon_ParticleSystem_1, tower.medal_icon_ParticleSystem_2) = (sparkles[0], sparkles[1]);
        // The sign of rows gives the direction: negative towards the top of the list, positive
        // towards the bottom. The window is moved by a distance, so -10 becomes -10 times
        // RowHeight.
        void scroll(string name, float x, float y, string sprite, int rows)
        {
            k.Button(name, list, x, y, 56, 40, sprite, "", () => window.Scroll(rows * tower_script.RowHeight));
        }
        scroll("floor_scroll_up_10", 150, 130, "tower_scroll_up_10", -10);
        scroll("floor_scroll_up", 150, 80, "tower_scroll_up", -1);
        scroll("floor_scroll_down", 150, -80, "tower_scroll_down", 1);
        scroll("floor_scroll_down_10", 150, -130, "tower_scroll_down_10", 10);
        // Stands on the marker's row at y 0. Its own caption stays empty because
        // floor_select_text, a child of the same size, carries the text that tower writes.
        var enter = p.K.Button("tower_floor_enter_btn", list, 150, 0, 110, 50, "btn_battle", "", tower.tower_pop_open);
        tower.floor_select_text = k.Label("floor_select_text", enter.GameObject, 0, 0, 110, 50, "", 24);
    }

    // The challenger's level, bar, points and the seven allocations in the middle.
    private static void build_tower_challenger(PlaySceneParts p, tower_script tower, GameObject screen)
    {
        var k = p.K;
        var box = k.Obj("challenger_box", screen, -20, 60);
        k.Label("challenger_lv_caption", box, -90, 130, 120, 30, "Challenger Lv.", 16, color: tower_gold);
        tower.challenger_lv_text = k.Label("tower_challenger_lv_text", box, 30, 130, 100, 30, "", 24);
        k.Image("tower_challenger_exp_bar_bg", box, 0, 95, 260, 16, "tower_exp_bar_bg");
        // An empty object at the bar's left edge, -130. The fill is 260 wide and centred 130 to
        // its right, so it begins exactly at this origin. Scaling this object in x therefore
        // shortens the bar from the right: at 0.5 it covers -130 to 0.
        var bar = tower.challenger_exp_bar = k.Obj("tower_challenger_exp_bar", box, -130, 95);
        k.Image("challenger_exp_bar_fill", bar, 130, 0, 260, 12, "tower_exp_bar");
        k.Label("challenger_point_caption", box, -70, 55, 160, 30, "Points", 18);
        tower.challenger_point_text = k.Label("tower_challenger_point_text", box, 40, 55, 80, 30, "", 24, color: tower_gold);
        CaptionButton(p, "tower_point_btn", box, 0, 15, 170, 40, "btn_round", "tower_point_use_btn_text", "Use Point", 18,
            tower.tower_point_pop_open);
        var labels = new Label[7];
        // The order decides three things: the icon number, the row and, through the tuple below,
        // the field. cri_rate is at index 3, so it gets tower_stat_4 and the fourth field.
        // build_tower_pops repeats this list, and both must keep the same order for the icons to
        // agree.
        string[] names = { "hp", "atk", "def", "cri_rate", "cri_atk", "atk_rate", "block_rate" };
        for (int i = 0; i < 7; i++)
        {
            // Rows are 30 apart, from hp at -30 down to block_rate at -210. The value label uses
            // the same formula to stay level with its icon.
            k.Image("challenger_stat_icon_" + names[i], box, -100, -30 - i * 30, 22, 22, "tower_stat_" + (i + 1).ToString(CultureInfo.InvariantCulture));
            labels[i] = k.Label("challenger_point_" + names[i] + "_text", box, 0, -30 - i * 30, 120, 26, "", 18);
        }
        (tower.challenger_point_hp_text, tower.challenger_point_atk_text, tower.challenger_point_def_text,
            tower.challenger_point_cri_rate_text, tower.challenger_point_cri_atk_text, tower.challenger_point_atk_rate_text,
            tower.challenger_point_block_rate_text) = (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5], labels[6]);
    }

    // The season on the right: the medals, the Hall of Fame with its day text, the join button and the notices.
    private static void build_tower_honor(PlaySceneParts p, tower_script tower, GameObject screen)
    {
        var k = p.K;
        var box = k.Obj("honor_box", screen, 330, 40);
        k.Image("honor_medal_icon", box, -60, 160, 34, 34, "tower_medal_mark");
        tower.honor_point_text = k.Label("honor_point_text", box, 20, 160, 120, 34, "0", 26, color: tower_gold);
        p.TextLabel("tower_medal_honor_title_text", box, 0, 110, 360, 36, "Hall of Fame", 24);
        tower.tower_honor_day_text = k.Label("tower_honor_day_text", box, 0, 80, 360, 26, "", 16, color: tower_dim);
        // One row per place in the answer, so honor_rank_name and honor_rank_floor need at least
        // TowerHonorAnswer.Places entries. Rows step down by 32: 45, 13, -19 and so on.
        for (int i = 0; i < TowerHonorAnswer.Places; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            float y = 45 - i * 32;
            // The place number is fixed text and needs no field; name and floor stay empty until
            // tower writes them.
            k.Label("honor_rank_place_" + n, box, -150, y, 40, 28, n, 20, color: tower_gold);
            tower.honor_rank_name[i] = k.Label("honor_rank_name_" + n, box, -30, y, 200, 28, "", 18);
            tower.honor_rank_floor[i] = k.Label("honor_rank_floor_" + n, box, 130, y, 100, 28, "", 18);
        }
        // Shares its spot at y -150 with the notice below. Both start switched off, and showing
        // both at once would draw them over each other.
        tower.tower_reset_btn_obj = CaptionButton(p, "tower_reset_btn_obj", box, 0, -150, 220, 50, "btn_battle", "tower_medal_join_btn_text",
            "Weekly challenge", 20, tower.tower_honor_join_pop_open);
        tower.tower_reset_btn_obj.SetActive(false);
        // The holder is what gets switched; the label inside stays active and appears with it.
        tower.tower_now_info_text_obj = k.Obj("tower_now_info_text_obj", box, 0, -150, active: false);
        p.TextLabel("tower_medal_now_text", tower.tower_now_info_text_obj, 0, 0, 380, 60,
            "Earn medals every 10 floors. You can try again every Thursday.", 16);
        // Set lower, at y -210, so it clears both the join button and the notice above and can
        // show along with either.
        tower.tower_server_work_text_obj = k.Obj("tower_server_work_text_obj", box, 0, -210, active: false);
        tower.tower_server_work_text = p.TextLabel("tower_medal_server_work_text", tower.tower_server_work_text_obj, 0, 0, 380, 40,
            "... Working with servers ...", 20);
    }

    /// <summary>
    /// Creates every pop-up of the tower screen switched off. The floor, point, reset and join
    /// pop-ups close through gm, while the network error closes through tower; the actions
    /// themselves go to tower.
    /// </summary>
    private static void build_tower_pops(PlaySceneParts p, tower_script tower, GameObject canvas)
    {
        var k = p.K;
        var gm = p.gm;

        // The floor pop-up in a stage pop-up's frame.
        var pop = tower.tower_pop_obj = k.Image("tower_pop_obj", canvas, 0, 0, 1180, 640, "black", new Color(0, 0, 0, 0.55f), active: false)
            .GameObject;
        // The frame is a child of the half-transparent cover, which is as large as the tower
        // screen, so switching the cover shows or hides both.
        var frame = tower.map_pop_pop_obj = k.Image("tower_pop_frame", pop, 0, 0, 460, 300, "panel", pop_body).GameObject;
        tower.map_pop_text = k.Label("tower_pop_title_text", frame, -20, 110, 340, 50, "", 28);
        k.Button("tower_pop_close_btn", frame, 190, 110, 50, 44, "btn_close", "", gm.tower_pop_close);
        tower.boss_stage_info_obj = k.Image("tower_boss_stage_info_obj", frame, 0, 30, 380, 60, "panel", panel, active: false).GameObject;
        k.Image("tower_pop_picture", frame, 0, 20, 120, 110, "tower_floor_door");
        k.Button("tower_pop_battle_btn", frame, 0, -100, 220, 70, "btn_battle", "BATTLE", tower.tower_battle_btn_click, captionSize: 28);

        // The stat-point pop-up: points, seven lines with their frames and effects, and the roll and reset buttons.
        var points = tower.tower_point_pop_obj = k.Image("tower_point_pop_obj", canvas, 0, 0, 900, 560, "panel", pop_body, active: false)
            .GameObject;
        // Uses the same close handler as the floor pop-up, so a change to gm.tower_pop_close
        // affects both.
        k.Button("tower_point_pop_close_btn", points, 400, 240, 50, 44, "btn_close", "", gm.tower_pop_close);
        k.Label("point_pop_caption", points, -80, 230, 200, 40, "Points", 22);
        tower.point_pop_challenger_point_text = k.Label("point_pop_challenger_point_text", points, 40, 230, 100, 40, "", 28, color: tower_gold);
        p.TextLabel("tower_point_random_info_text", points, 0, 190, 700, 30, "Randomly increases one stat.", 16);
        // Same order as in build_tower_challenger. The index also ties frame, icon, line, count
        // and effect of one stat together, and the tuples below depend on it.
        string[] names = { "hp", "atk", "def", "cri_rate", "cri_atk", "atk_rate", "block_rate" };
        var counts = new Label[7];
        var lines = new Label[7];
        for (int i = 0; i < 7; i++)
        {
            // Four cells in the first row and three in the second. The integer division picks the
            // row: i = 5 gives column 1 and row 1, so x is -100 and y is -70.
            float x = -300 + (i % 4) * 200, y = 100 - (i / 4) * 170;
            // Icon, line and count are siblings of this frame, not children, so the frame can be
            // switched to mark a stat without hiding its texts.
            tower.point_frame_obj[i] = k.Image("point_frame_" + (i + 1).ToString(CultureInfo.InvariantCulture) + "_obj", points, x, y, 180, 150,
                "tower_point_frame", active: false).GameObject;
            k.Image("point_stat_icon_" + names[i], points, x, y + 45, 34, 34, "tower_stat_" + (i + 1).ToString(CultureInfo.InvariantCulture));
            lines[i] = k.Label("point_" + names[i] + "_line", points, x, y - 5, 170, 60, "", 15);
            counts[i] = k.Label("point_pop_point_" + names[i] + "_text", points, x, y - 55, 100, 26, "", 18, color: tower_gold);
            // Centred on the cell and stored under the stat's index, so the effect can play on the
            // stat that was raised.
            var effect = k.Obj("point_up_particle_" + (i + 1).ToString(CultureInfo.InvariantCulture), points, x, y);
            tower.point_up_ParticleSystem[i] = k.Add<ParticleSystem>(effect);
            tower.point_up_ParticleSystem[i].EffectName = "tower_point_up";
        }
        (tower.point_pop_point_hp_text, tower.point_pop_point_atk_text, tower.point_pop_point_def_text, tower.point_pop_point_cri_rate_text,
            tower.point_pop_point_cri_atk_text, tower.point_pop_point_atk_rate_text, tower.point_pop_point_block_rate_text)
            = (counts[0], counts[1], counts[2], counts[3], counts[4], counts[5], counts[6]);
        (tower.potin_hp_text, tower.point_atk_text, tower.point_def_text, tower.point_cri_rate_text, tower.point_cri_atk_text,
            tower.point_atk_rate_text, tower.point_block_rate_text) = (lines[0], lines[1], lines[2], lines[3], lines[4], lines[5], lines[6]);
        CaptionButton(p, "tower_point_1_btn", points, -250, -230, 200, 56, "btn_battle", "tower_point_1_btn_text", "Use 1 point", 18,
            tower.tower_point_click);
        CaptionButton(p, "tower_point_all_btn", points, 0, -230, 200, 56, "btn_battle", "tower_point_all_btn_text", "Use all points", 18,
            tower.tower_point_click_all);
        // Only opens the reset dialog built below; the reset itself hangs on that dialog's first
        // button.
        CaptionButton(p, "tower_point_reset_btn", points, 250, -230, 200, 56, "btn_round", "tower_point_reset_text", "Reset Point", 18,
            tower.tower_point_reset_pop_open);

        // Each tuple gives a button's object name, its label's name, the caption and the action.
        // The 500 is a literal written here, not read from the code that performs the reset.
        var reset = tower.tower_point_reset_pop = Dialog(p, "tower_point_reset_pop", canvas, "tower_point_reset_info_text",
            "Do you want to reset all your points?",
            ("tower_point_reset_ok_btn", "tower_point_reset_ok_text", "500", tower.tower_point_reset_click),
            ("tower_point_reset_close_btn", "tower_point_reset_close_btn_text", "Cancel", gm.tower_point_reset_pop_close));
        // Placed by hand in the dialog's coordinates, so it will not follow if Dialog lays out its
        // buttons differently.
        k.Image("tower_point_reset_gem", reset, -160, -110, 26, 26, "tower_gem");
        tower.tower_point_pop_reset_point_text = k.Label("tower_point_pop_reset_point_text", reset, 0, 0, 200, 40, "", 26, color: tower_gold);

        // The join pop-up: from floor 1, or the jump offer beside it.
        var join = tower.tower_honor_join_pop_obj = k.Image("tower_honor_join_pop_obj", canvas, 0, 0, 760, 420, "panel", pop_body,
            active: false).GameObject;
        k.Button("tower_join_pop_close_btn", join, 340, 170, 50, 44, "btn_close", "", gm.tower_join_pop_close);
        p.TextLabel("tower_medal_pop_info_text", join, 0, 130, 640, 60,
            "Reset the Tower of Challenge to the first floor. You earn medals every 10th floors.", 18);
        // This group and the jump group below are alternatives inside one pop-up. Both start off,
        // and the opener has to switch on one of them; the info text and the close button belong
        // to join itself and serve both.
        var plain = tower.tower_join_no_jump_pop_obj = k.Obj("tower_join_no_jump_pop_obj", join, active: false);
        // Passes 1, as the jump group's first button does, so starting from the first floor takes
        // the same path from either group. The jump offer passes 2.
        CaptionButton(p, "tower_join_btn_1", plain, 0, -120, 240, 60, "btn_battle", "tower_medal_pop_join_btn_text", "Weekly challenge", 20,
            () => tower.tower_honor_join_btn_click(1));
        var jump = tower.tower_join_jump_pop_obj = k.Obj("tower_join_jump_pop_obj", join, active: false);
        CaptionButton(p, "tower_join_jump_btn_1", jump, -170, -120, 240, 60, "btn_round", "tower_join_jump_first_text", "1st", 22,
            () => tower.tower_honor_join_btn_click(1));
        // Its caption is empty because the start floor, the medal icon and the medal count are
        // added as children side by side, and the two labels are kept for tower to write.
        var take = CaptionButton(p, "tower_join_jump_btn_2", jump, 170, -120, 240, 60, "btn_battle", "tower_join_jump_take_text", "", 22,
            () => tower.tower_honor_join_btn_click(2));
        tower.tower_join_jump_pop_start_floor_text = k.Label("tower_join_jump_pop_start_floor_text", take, -30, 0, 120, 50, "", 24);
        k.Image("tower_join_jump_medal_icon", take, 40, 0, 24, 24, "tower_medal_mark");
        tower.tower_join_jump_pop_medal_text = k.Label("tower_join_jump_pop_medal_text", take, 85, 0, 60, 50, "", 22, color: tower_gold);
        p.TextLabel("tower_jump_info_text", jump, 0, 10, 640, 80, "It starts at 50% of the previous highest floor. (Max : 200th)", 18);

        // Fully opaque, unlike the floor pop-up's cover with its alpha of 0.55, so it blacks out
        // the whole tower screen area.
        tower.tower_black_pop_obj = k.Image("tower_black_pop_obj", canvas, 0, 0, 1180, 640, "black", new Color(0, 0, 0, 1), active: false)
            .GameObject;
        tower.network_error_pop_obj = Dialog(p, "tower_network_error_pop_obj", canvas, "tower_network_error_text",
            "Please connect to a network.", ("tower_network_error_btn", "tower_network_error_btn_text", "Close", tower.network_error_pop_close));
    }

    // The battlefield's side: the portal beside the heroine, its pop-up and the medal banner over the battle.
    private static void build_tower_battle(PlaySceneParts p, tower_script tower)
    {
        var k = p.K;
        // A world sprite without a parent, measured in world units and not in canvas units. It
        // starts with portal frame 0 and inactive.
        var portal = tower.potal_spriteRenderer = k.Sprite("potal_obj", null, "tower_potal_0", 0, 0, 0.6f, 0.8f, order: 4, active: false);
        tower.potal_obj = portal.GameObject;
        tower.potal_sprite_Script = k.Add<sprite_script>(k.Obj("potal_sprite", tower.potal_obj));
        // Frames are added in number order, so index i in sprite_img is tower_potal_i.
        // PortalFrames must match the sprites that exist.
        for (int i = 0; i < tower_script.PortalFrames; i++)
            tower.potal_sprite_Script.sprite_img.Add(new Sprite("tower_potal_" + i.ToString(CultureInfo.InvariantCulture)));
        // Same size as the sprite, so the area that can be hit matches what is drawn.
        k.Add<BoxCollider2D>(tower.potal_obj).Size = new Vector2(0.6f, 0.8f);
        // Makes the portal a hittable prop; the what value below marks it as the tower's portal.
        // Its spark sits on the portal object itself.
        var prop = k.Add<box_hit_script>(tower.potal_obj);
        prop.what = box_hit_script.TowerPortal;
        prop.hit_spark = k.Add<ParticleSystem>(tower.potal_obj);
        prop.hit_spark.EffectName = "hit_spark";

        // A canvas of its own keeps the battle pop-up and banner independent of the tower screen's
        // canvas.
        var canvas = k.Canvas("canvas_tower_battle", 58);
        // The pay button gets an empty caption because the gem and the cost are added to it below.
        var pop = tower.tower_potal_pop = Dialog(p, "tower_potal_pop", canvas, "tower_potal_pop_text", "Do you want to teleport +10 floors?",
            ("tower_potal_pay_btn", "tower_potal_pay_text", "", tower.tower_potal_click),
            ("tower_potal_close_btn", "tower_potal_close_text", "Close", tower.tower_potal_pop_close));
        // Looks through direct children by name, so the string must equal the one given to Dialog
        // above. If the name changes or Dialog nests its buttons deeper, First throws while the
        // scene is being built.
        var pay = pop.Transform.Children.First(c => c.GameObject.Name == "tower_potal_pay_btn").GameObject;
        k.Image("tower_potal_gem", pay, -50, 0, 26, 26, "tower_gem");
        tower.tower_potal_pop_btn_gem_cost = k.Label("tower_potal_pop_btn_gem_cost", pay, 20, 0, 100, 50, "", 24);

        // Text and picture are switched as one, since the label is a child of the banner.
        tower.medal_get_obj = k.Image("medal_get_obj", canvas, 0, 200, 520, 80, "tower_medal_banner", active: false).GameObject;
        p.TextLabel("medal_get_text", tower.medal_get_obj, 20, 0, 440, 60, "Challenger Medal Acquired!", 26);
    }
}
