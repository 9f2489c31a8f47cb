/*
 * Builds the daily roulette pop-up, the achievement list and the artifact collection, and stores
 * their objects on the scripts that run them. build_rewards calls one builder for each, and none
 * of the three uses what another has made. They add to objects that must already exist: the
 * achievement and artifact screens, the home menu entries menu_5 and menu_6, and the scripts on p.
 * Clicks go straight to methods of those scripts, with prizes, achievements, artifacts and keys
 * numbered from 1.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The daily roulette's pop-up, the achievement list and the artifact collection with their home badges.</summary>
    static void build_rewards(PlaySceneParts p)
    {
        build_roulette(p);
        build_achievements(p);
        build_artifacts(p);
    }

    /// <summary>The wheel's radius, and where prize 1 sits on the wheel: under the pointer at the starting angle.</summary>
    private const float roll_radius = 170, roll_first_prize_angle = 90 - roll_turn_table.StartAngle;

    /// <summary>
    /// The roulette pop-up: the wheel of six sectors with their prizes (prize 1 under the pointer at the starting
    /// angle, the others following it counter-clockwise), two sets of bulbs round it, the pointer, the spin button
    /// and the shine of the stop.
    /// </summary>
    private static void build_roulette(PlaySceneParts p)
    {
        var k = p.K;
        var roll = p.roll;
        // The mark after p.dungeon only quiets the compiler; a null would be stored as it is, so
        // the dungeon script has to be set before this runs.
        roll.dungeon_manager_dungeon_script = p.dungeon!;
        var canvas = k.Canvas("canvas_roll_bonus_pop", 58);
        var pop = Panel(p, "roll_bonus_pop", canvas, 900, 580, "roll_title", "Daily Roulette Bonus", roll.roll_bonus_pop_close,
            veiled: true);
        roll.roll_bonus_pop = pop;
        p.TextLabel("roll_info", pop, 220, 150, 380, 60, "Get roulette bonus once a day!", 20);

        const float cx = -160, cy = -30;
        var wheel = k.Image("roll_contents", pop, cx, cy, roll_radius * 2, roll_radius * 2, "roll_wheel");
        roll.roll_contents = wheel.GameObject;
        // Prize 1 is drawn at 90 - StartAngle on the wheel, so turning the wheel by StartAngle
        // brings it to 90 degrees, straight up under the pointer. Both places must use the same
        // angle, or the wheel would start with another spot under the pointer.
        wheel.Transform.LocalRotation = roll_turn_table.StartAngle;
        string[] pictures = { "shop_product_2", "shop_product_3", "roll_gems_1", "roll_gems_2", "roll_gems_3", "roll_gold" };
        // Captions are read only for prizes 3 to 5; the empty entries keep the index at n - 1, in
        // step with the pictures.
        string[] captions = { "", "", "+100", "+200", "+300", "" };
        var icons = new Image[6];
        for (int n = 1; n <= 6; n++)
        {
            // With the wheel at its starting angle, prize n stands at 90 + 60 * (n - 1) degrees on
            // the screen: prize 2 at 150, prize 4 at 270, straight down. The division by 180 turns
            // degrees into the radians that MathF needs.
            float a = (roll_first_prize_angle + 60 * (n - 1)) * MathF.PI / 180;
            // The prize's picture near the rim and its label nearer the hub, on the sector's middle line, so
            // both stay in the sector as the wheel turns.
            float x = MathF.Cos(a) * roll_radius * 0.7f, y = MathF.Sin(a) * roll_radius * 0.7f;
            icons[n - 1] = k.Image("roll_icon_" + n, wheel.GameObject, x, y, 56, 56, pictures[n - 1]);
            // Labels lie 68 from the hub (0.4 of 170) and icons 119 (0.7 of 170), on the same
            // line.
            float lx = MathF.Cos(a) * roll_radius * 0.4f, ly = MathF.Sin(a) * roll_radius * 0.4f;
            // Only the gold label is kept on roll, because it starts empty and its text has to be
            // set later; the other labels get their words here.
            if (n == 1) p.TextLabel("roll_box", wheel.GameObject, lx, ly, 90, 24, "Advanced box", 11);
            else if (n == 2) p.TextLabel("roll_pet", wheel.GameObject, lx, ly, 90, 24, "Regular pet", 11);
            else if (n == 6) roll.roll_gold_text = k.Label("roll_gold_text", wheel.GameObject, lx, ly, 90, 24, "", 15);
            else k.Label("roll_gem_text_" + n, wheel.GameObject, lx, ly, 90, 24, captions[n - 1], 15);
        }
        (roll.roll_icon_1_Image, roll.roll_icon_2_Image, roll.roll_icon_3_Image) = (icons[0], icons[1], icons[2]);
        (roll.roll_icon_4_Image, roll.roll_icon_5_Image, roll.roll_icon_6_Image) = (icons[3], icons[4], icons[5]);

        // Twelve bulbs round the rim, every other one in each set.
        roll.roll_bullet_set_1 = k.Obj("roll_bullet_set_1", pop, cx, cy, active: false);
        roll.roll_bullet_set_2 = k.Obj("roll_bullet_set_2", pop, cx, cy, active: false);
        // Bulbs stand 30 degrees apart and 14 outside the rim: even i (0, 60, 120 and so on) goes
        // to set 1 and odd i (30, 90, 150) to set 2, so switching between the sets makes the
        // lights alternate. Their parent is the pop-up and not the wheel, so they stay put while
        // it turns.
        for (int i = 0; i < 12; i++)
        {
            float a = i * 30 * MathF.PI / 180;
            var set = i % 2 == 0 ? roll.roll_bullet_set_1 : roll.roll_bullet_set_2;
            k.Image("roll_bulb_" + (i + 1), set, MathF.Cos(a) * (roll_radius + 14), MathF.Sin(a) * (roll_radius + 14), 20, 20, "roll_bulb");
        }
        // The pointer also hangs from the pop-up and stays at the top during a spin. Its centre is
        // 12 above the rim and it is 54 high, so it reaches 15 into the wheel.
        roll.roll_arrow = k.Image("roll_arrow", pop, cx, cy + roll_radius + 12, 44, 54, "roll_arrow").GameObject;

        roll.roll_start_btn = CaptionButton(p, "roll_start_btn", pop, 220, -60, 220, 90, "btn_roll_spin", "roll_start_text", "SPIN", 30,
            roll.roll_start);
        var shine = k.Obj("roll_shine", pop, cx, cy);
        roll.shine_ParticleSystem = k.Add<ParticleSystem>(shine);
        roll.shine_ParticleSystem.EffectName = "roll_shine";
        roll.shine_ParticleSystem.Duration = 1f;
    }

    /// <summary>The achievement list: two columns of six rows, each with its title, progress, claim button and effects.</summary>
    private static void build_achievements(PlaySceneParts p)
    {
        var k = p.K;
        var a = p.achieve;
        // The rows are added to the existing achievement screen, so achieve_obj must be set before
        // this runs.
        var screen = a.achieve_obj;
        // The order is the order of the achievements: row n takes titles[n - 1].
        string[] titles =
        {
            "achieve_1_stage_text", "achieve_2_lv_text", "achieve_3_chapter_text", "achieve_4_monter_kill_text",
            "achieve_5_skill_use_text", "achieve_6_battle_count_text", "achieve_7_dungeon_count_text", "achieve_8_mine_count_text",
            "achieve_9_item_up_count_text", "achieve_10_potion_use_text", "achieve_11_artifact_count_text",
            "achieve_12_revive_count_text",
        };
        for (int n = 1; n <= 12; n++)
        {
            // The click handler needs its own copy, since a for loop has one n for all passes;
            // captured directly, every button would report 13.
            int num = n;
            // Rows 1 to 6 fill the left column from 170 down to -190 in steps of 72; row 7 starts
            // again at 170 on the right.
            float x = n <= 6 ? -215 : 215, y = 170 - ((n - 1) % 6) * 72;
            var row = k.Image("achieve_row_" + n, screen, x, y, 420, 64, "achieve_row").GameObject;
            k.Image("achieve_" + n + "_icon", row, -180, 0, 44, 44, "achieve_icon_" + n);
            p.TextLabel(titles[n - 1], row, -70, 12, 170, 28, "", 16, TextAlign.Left);
            // The script's arrays are indexed by the achievement number itself, so they need at
            // least 13 entries, and index 0 is not filled here.
            a.achieve_text[n] = k.Label("achieve_" + n + "_text", row, -70, -14, 170, 26, "", 16, TextAlign.Left);
            var btn = k.Button("achieve_" + n + "_btn", row, 140, 0, 120, 50, "btn_claim", "", () => a.achieve_btn_click(num));
            a.achieve_btn[n] = btn.GameObject;
            k.Image("achieve_" + n + "_btn_gem", btn.GameObject, -38, 0, 22, 22, "icon_gem");
            a.achieve_btn_text[n] = k.Label("achieve_" + n + "_btn_text", btn.GameObject, 14, 0, 80, 40, "", 18);
            // The effects stand at the button's place but hang from the row, so they do not vanish
            // if the button is hidden after a claim.
            a.shine_ParticleSystem[n] = k.Add<ParticleSystem>(k.Obj("achieve_shine_" + n, row, 140, 0));
            a.shine_ParticleSystem[n].EffectName = "achieve_shine";
            a.gem_ParticleSystem[n] = k.Add<ParticleSystem>(k.Obj("achieve_gem_" + n, row, 140, 0));
            a.gem_ParticleSystem[n].EffectName = "achieve_gem";
        }
        // This mark hangs on the home menu entry and not on the list, so it can be seen while the
        // list is closed.
        a.achieve_main_free_obj = k.Image("achieve_main_free_obj", p.gm.menu_5, 13, 13, 11, 11, "mark_free", active: false).GameObject;
    }

    /// <summary>
    /// The artifact collection: the 21 artifacts in three rows and the 10 keys on a shelf of their own below, each
    /// with its count, new mark and (artifacts) maximum mark, the ability summary beside them and the detail pop-up.
    /// </summary>
    private static void build_artifacts(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        // The script is reached through gm and its artifact_pop is the parent of everything below,
        // so both must be set by now.
        var art = gm.artifact_manager_artifact_script;
        var screen = art.artifact_pop;
        art.item_final_text = p.text.item_text_final;

        var shelf = k.Image("artifact_shelf", screen, -170, 40, 530, 230, "artifact_shelf").GameObject;
        for (int n = 1; n <= 21; n++)
        {
            int num = n;
            // Seven to a row by integer division: artifact 1 is at (-225, 75), artifact 8 at
            // (-225, 0) and artifact 21 at (225, -75).
            float x = -225 + ((n - 1) % 7) * 75, y = 75 - ((n - 1) / 7) * 75;
            // The cell is separate from the slot, so an empty frame remains in view while the slot
            // is inactive.
            k.Image("artifact_" + n + "_cell", shelf, x, y, 66, 66, "slot_frame");
            var slot = k.Button("artifact_" + n + "_obj", shelf, x, y, 66, 66, "item_artifact_" + n, "", () => art.artifact_view_pop_open(num),
                active: false).GameObject;
            art.artifact_obj[n] = slot;
            art.artifact_number_text[n] = k.Label("artifact_" + n + "_number_text", slot, 4, -24, 40, 20, "", 14, TextAlign.Right);
            art.max_artifact_obj[n] = k.Image("max_artifact_obj_" + n, slot, 0, -22, 40, 16, "artifact_max", active: false).GameObject;
            // The new mark hangs on the shelf, unlike the count and the maximum mark, so hiding
            // the slot does not hide it; it has to be switched by itself.
            art.new_artifact[n] = k.Image("new_artifact_" + n, shelf, x - 24, y + 24, 22, 22, "item_new", active: false).GameObject;
        }
        var keys = k.Image("key_shelf", screen, -170, -170, 530, 80, "key_shelf").GameObject;
        for (int n = 1; n <= 10; n++)
        {
            int num = n;
            // Ten keys at steps of 52 run from -234 to 234, and at 48 wide they end at 258, within
            // the shelf's half width of 265.
            float x = -234 + (n - 1) * 52;
            k.Image("key_" + n + "_cell", keys, x, 0, 48, 48, "slot_frame");
            // Keys open the pop-up through a method of their own because their numbers overlap
            // with the artifacts': 3 is both a key and an artifact.
            var slot = k.Button("key_" + n + "_obj", keys, x, 0, 48, 48, "key_icon_" + n, "", () => art.artifact_view_pop_open_key(num),
                active: false).GameObject;
            art.key_obj[n] = slot;
            art.key_number_text[n] = k.Label("key_" + n + "_number_text", slot, 12, -18, 30, 16, "", 12, TextAlign.Right);
            art.new_key[n] = k.Image("new_key_" + n, keys, x - 18, 18, 18, 18, "item_new", active: false).GameObject;
        }
        var summary = k.Image("artifact_state_bg", screen, 270, -60, 320, 400, "artifact_summary_bg").GameObject;
        art.artifact_state_text = k.Label("artifact_state_text", summary, 0, 0, 300, 380, "", 13, TextAlign.Left);

        var view = art.artifact_view_pop_obj = k.Image("artifact_view_pop_obj", screen, 0, 0, 560, 340, "panel", panel, active: false).GameObject;
        art.artifact_view_icon_Image = k.Image("artifact_view_icon", view, -190, 40, 110, 110, "item_artifact_1");
        art.artifact_view_name_text = k.Label("artifact_view_name_text", view, 60, 110, 380, 40, "", 24);
        art.artifact_view_info_2_text = k.Label("artifact_view_info_2_text", view, 60, 70, 380, 30, "", 16);
        art.artifact_view_info_1_text = k.Label("artifact_view_info_1_text", view, 60, 10, 380, 80, "", 16);
        art.count_text = k.Label("count_text", view, -190, -40, 110, 30, "", 20);
        CaptionButton(p, "artifact_view_close_btn", view, 0, -120, 200, 56, "btn_round", "artifact_pop_close_text", "Close", 22,
            gm.artifact_view_pop_close);
        var icons = k.Add<sprite_script>(k.Obj("artifact_view_icon_sprite", view));
        var key_icons = k.Add<sprite_script>(k.Obj("artifact_view_icon_key_sprite", view));
        // Both lists start at picture 0, so an artifact's or key's number is its index; starting
        // at 1 would show the neighbour's picture.
        for (int n = 0; n <= 21; n++) icons.sprite_img.Add(new Sprite("item_artifact_" + n));
        for (int n = 0; n <= 10; n++) key_icons.sprite_img.Add(new Sprite("key_icon_" + n));
        art.artifact_view_icon_sprite_script = icons;
        art.artifact_view_icon_key_sprite_script = key_icons;

        art.main_new_artifact = k.Image("main_new_artifact", gm.menu_6, -13, 13, 11, 11, "item_new", active: false).GameObject;
    }
}
