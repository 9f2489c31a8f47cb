/*
 * Builds what the player sees when a battle ends, and stores it in fields of gm, which shows and
 * moves the pieces later. build_outcome places the clock and arrows, borrows the player's controls
 * and prepares the banner, then calls the four helpers for rewards, result buttons, game over and
 * field objects. The helpers share no locals and meet only through p. The player's buttons and
 * gm's containers (clear_spine_obj, clear_btn_set, game_over_btn_set_obj, box_obj) must exist
 * before the first call, because they are used here and not created.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The battle's outcome: the clock and the edge arrows, the result group's panels and buttons, the game-over
    /// buttons with the countdown and the hearts, the reward box on the field and the revive light.
    /// </summary>
    private static void build_outcome(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var player = p.player;
        var ui = gm.canvas_battle_ui;

        gm.battle_time_text = p.TextLabel("battle_time_text", ui, 0, 240, 160, 44, "5:00", 38);
        gm.monster_left_pos_icon = k.Image("monster_left_pos_icon", ui, -590, 40, 44, 60, "edge_arrow_left", active: false).GameObject;
        gm.monster_right_pos_icon = k.Image("monster_right_pos_icon", ui, 590, 40, 44, 60, "edge_arrow_right", active: false).GameObject;

        // gm receives references to the player's own controls, not new ones, so hiding a button
        // through gm hides the one the player presses. If the controls were built after this, gm
        // would hold null.
        gm.left_btn_obj = player.btn_left_obj;
        gm.left_btn_obj_2 = player.btn_left_obj_2;
        gm.right_btn_obj = player.btn_right_obj;
        gm.right_btn_obj_2 = player.btn_right_obj_2;
        // Looked up by name, so the attack button set must already be in the scene and keep this
        // name.
        gm.atk_btn_set_obj = Find(k.Scene, "atk_btn_set_obj");
        gm.potion_btn_obj = player.potion_btn;
        gm.player_icon_spine_obj = player.player_icon_obj;

        // The banner's SkeletonAnimation is already on the object; only its skeleton name is set
        // here. Get does not add one, so the component has to be attached earlier.
        var banner = gm.clear_spine_obj.Get<SkeletonAnimation>();
        banner.SkeletonName = "result_banner";
        gm.clear_spine_SkeletonAnimation = banner;

        build_outcome_rewards(p);
        build_outcome_results(p);
        build_outcome_game_over(p);
        build_outcome_field(p);
    }

    /// <summary>The gold, experience and box panels, which slide in from below one after the other.</summary>
    private static void build_outcome_rewards(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var set = gm.clear_btn_set;

        // Each panel waits at y -500 and inactive, so showing it takes two steps: activate it and
        // move it up. Inside the 380 wide strip the count is centred at 80 and 200 wide, so its
        // right-aligned digits end at 180, 10 short of the strip's edge at 190.
        gm.gold_bonus_obj = k.Image("gold_bonus_obj", set, 0, -500, 380, 36, "reward_strip", active: false).GameObject;
        k.Image("gold_bonus_icon", gm.gold_bonus_obj, -160, 0, 30, 30, "reward_coin");
        p.TextLabel("battle_win_gold_text", gm.gold_bonus_obj, -70, 0, 140, 32, "Gold", 20, TextAlign.Left);
        gm.gold_bonus_count_text = p.TextLabel("gold_bonus_count_text", gm.gold_bonus_obj, 80, 0, 200, 32, "", 22, TextAlign.Right);

        gm.exp_bonus_obj = k.Image("exp_bonus_obj", set, 0, -500, 380, 36, "reward_strip", active: false).GameObject;
        k.Image("exp_bonus_icon", gm.exp_bonus_obj, -160, 0, 30, 30, "reward_exp");
        p.TextLabel("battle_win_exp_text", gm.exp_bonus_obj, -70, 0, 140, 32, "Experience", 20, TextAlign.Left);
        gm.exp_bonus_count_text = p.TextLabel("exp_bonus_count_text", gm.exp_bonus_obj, 80, 0, 200, 32, "", 22, TextAlign.Right);

        gm.box_canvas_obj = k.Image("box_canvas_obj", set, 0, -500, 140, 110, "reward_strip", active: false).GameObject;
        gm.box_Image = k.Image("box_Image", gm.box_canvas_obj, 0, 0, 90, 90, "reward_box_0");
        // As a child of the box panel, the effect moves with the box as it slides and cannot show
        // while the panel is inactive.
        var particles = k.Obj("clear_particle", gm.box_canvas_obj);
        gm.clear_ParticleSystem = k.Add<ParticleSystem>(particles);
        gm.clear_ParticleSystem.EffectName = "clear_win";
    }

    /// <summary>The result buttons: home and map, the two dungeon screens, and the tower's next floor and again.</summary>
    private static void build_outcome_results(PlaySceneParts p)
    {
        var gm = p.gm;
        var set = gm.clear_btn_set;
        // The six buttons differ only in name, x, texts and handler. All start below the view at y
        // -500.
        GameObject button(string name, float x, string label, string caption, Action click)
        {
            var b = CaptionButton(p, name, set, x, -500, 180, 60, "btn_round", label, caption, 22, click);
            // Hidden in a separate step, after CaptionButton has made both the button and its
            // text. Without it all six would be active from the start, several of them on top of
            // each other.
            b.SetActive(false);
            return b;
        }
        gm.clear_home_btn = button("clear_home_btn", -100, "battle_win_home_text", "Home", gm.clear_home_btn_click);
        gm.clear_map_btn = button("clear_map_btn", 100, "battle_win_map_text", "Map", gm.clear_map_btn_click);
        // Map, ranking, dungeons and next floor all use x 100, while home and restart both use
        // -100. They are alternatives for two places: at 180 wide, centres at -100 and 100 leave a
        // gap of 20, so at most one button per side should be active.
        gm.clear_dungeon_btn = button("clear_dungeon_btn", 100, "battle_win_dungeon_text", "Ranking", gm.clear_dungeon_btn_click);
        gm.clear_dungeon_day_btn = button("clear_dungeon_day_btn", 100, "dungeon_clear_day_btn_text", "Dungeons",
            gm.clear_dungeon_day_btn_click);
        gm.tower_again_btn_obj = button("tower_again_btn_obj", -100, "tower_again_text", "Restart", gm.tower_again_btn_click);
        gm.tower_next_btn_obj = button("tower_next_btn_obj", 100, "tower_next_btn_text", "Next Floor", gm.tower_next_btn_click);
    }

    /// <summary>The game-over buttons (retry, home, map and the one revive), the countdown and the hearts left.</summary>
    private static void build_outcome_game_over(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var set = gm.game_over_btn_set_obj;
        // Starts empty; the number is written while the countdown runs.
        gm.game_over_count_text = p.TextLabel("game_over_count_text", set, 0, 40, 160, 90, "", 72);
        k.Image("game_over_heart_icon", set, -60, -40, 30, 30, "icon_heart");
        gm.game_over_heart_text = p.TextLabel("game_over_heart_text", set, 30, -40, 120, 36, "", 24, TextAlign.Left);

        // Restart, home and map are not kept in fields, so they appear and vanish with the whole
        // set. The four centres are 200 apart, from -360 to 240, which leaves 20 between buttons.
        CaptionButton(p, "battle_re_btn", set, -360, -150, 180, 60, "btn_round", "battle_die_re_text", "Restart", 22,
            gm.battle_re_btn_click);
        // Home and map call the same handlers as the result buttons, so a change to
        // clear_home_btn_click or clear_map_btn_click affects both winning and losing.
        CaptionButton(p, "game_over_home_btn", set, -160, -150, 180, 60, "btn_round", "battle_die_home_text", "Home", 22,
            gm.clear_home_btn_click);
        // The map button carries a picture, not a caption.
        k.Button("game_over_map_btn", set, 40, -150, 180, 60, "btn_map_way", "", gm.clear_map_btn_click);
        // Revive alone is kept, so that it can be hidden when no revive is left. Its note is a
        // child and disappears with it.
        gm.revive_btn = CaptionButton(p, "revive_btn", set, 240, -150, 180, 60, "btn_revive", "battle_die_revive_text", "Revival",
            22, gm.revive_start);
        p.TextLabel("revive_info_text", gm.revive_btn, 0, -50, 320, 30, "Resurrection can only be done once.", 14);
    }

    /// <summary>The reward box the clear drops onto the field, its six pictures, and the light over a reviving heroine.</summary>
    private static void build_outcome_field(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        // The renderer is already on the box. Its size and the collider's below are both 110 by
        // 220; change them together, or hits will no longer match the picture.
        gm.box_SpriteRenderer = gm.box_obj.Get<SpriteRenderer>();
        gm.box_SpriteRenderer.Sprite = new Sprite("reward_box_0");
        gm.box_SpriteRenderer.Size = new Vector2(110, 220);
        gm.box_sprite_script = k.Add<sprite_script>(k.Obj("box_sprite", gm.box_obj));
        // The index in the list is the number in the picture's name, so sprite_img[3] is
        // reward_box_3. Add appends, so building twice on one list would double it.
        for (int i = 0; i < 6; i++) gm.box_sprite_script.sprite_img.Add(new Sprite("reward_box_" + i));
        k.Add<BoxCollider2D>(gm.box_obj).Size = new Vector2(110, 220);
        // The hit script is told that it sits on a box and gets its own spark, which is attached
        // to the same object and so plays where the box stands.
        var box_prop = k.Add<box_hit_script>(gm.box_obj);
        box_prop.what = box_hit_script.Box;
        box_prop.hit_spark = k.Add<ParticleSystem>(gm.box_obj);
        box_prop.hit_spark.EffectName = "hit_spark";

        // The rescued person waits off the field, hidden, until a rescue or the chapter 5 captives call it.
        gm.people_SkeletonAnimation = k.Skeleton("people_obj", null, "people", 0, -1500, 350, "idle", active: false);
        gm.people_SkeletonAnimation.SortingOrder = 6;
        gm.people_obj = gm.people_SkeletonAnimation.GameObject;
        // With no parent, these positions are in the field's own coordinates and the three
        // captives stand at fixed spots. Their order 4 puts them behind the rescued person, who
        // has 6.
        gm.npc_2_obj = k.Sprite("npc_2_obj", null, "captive_2", 14560, -103, 90, 150, order: 4, active: false).GameObject;
        gm.npc_3_obj = k.Sprite("npc_3_obj", null, "captive_3", 14640, -103, 90, 150, order: 4, active: false).GameObject;
        gm.npc_4_obj = k.Sprite("npc_4_obj", null, "captive_4", 14860, -103, 90, 150, order: 4, active: false).GameObject;
        // Parented to the camera, so it stays at the same place in the view however far the field
        // scrolls, and order 60 draws it over the other field sprites made here.
        gm.new_rec_obj = k.Sprite("new_rec_obj", Find(k.Scene, "camera_main"), "new_record", 0, 230, 360, 90, order: 60,
            active: false).GameObject;

        // In her own units, so it stands over her wherever she is.
        var light = k.Sprite("revive_light", p.player_obj, "revive_light", 0, 0.5f, 1.1f, 1.6f, order: 12, active: false);
        // Both the object and its renderer are kept: the first switches the light on and off, the
        // second gives access to its picture and colour.
        gm.revive_light_obj = light.GameObject;
        gm.revive_light_SpriteRenderer = light;
    }
}
