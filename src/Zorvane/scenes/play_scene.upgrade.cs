/*
 * Builds the item upgrade window and stores the parts that change later in inven. build_upgrade
 * makes the frame first, because the star, level and result panels are placed in its coordinates.
 * The star and level panels both take their stone rows from cost_rows, which fills label arrays
 * that inven already holds. The gold, level and result buttons all call inven.upgrade_click, told
 * apart by 2, 1 and 0, while paying with gems goes through upgrade_click_gem. The gm and inven of
 * the scene parts must be set before build_upgrade runs.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The blacksmith's upgrade window over the item pop-ups: the stone counts on top, the star panel (right) and
    /// the level panel (left) with the item now and next, power, level, announcement and cost rows, the gem payment
    /// pop-up, and the result panel with the new option lines, their cover and the grade's particles.
    /// </summary>
    private static void build_upgrade(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var gm = p.gm;
        var inven = p.inven;

        var pop = item_pop_frame(p, canvas, "upgrade_pop", 0, gm.inven_upgrade_pop_close);
        // Everything parented to the frame moves with this offset: the stone row at y 128 ends up
        // at 108 in the frame's parent.
        pop.Transform.LocalPosition = new Vector3(0, -20, 0);
        inven.upgrade_pop = pop;

        var totals = new Label[5];
        for (int n = 1; n <= 5; n++)
        {
            // The icons step 50 apart from -150, so grade 1 stands at -150 and grade 5 at 50; each
            // count starts from a point 22 further right, which puts grade 5's at 72.
            float x = -150 + 50 * (n - 1);
            k.Image("upgrade_pop_stone_" + n + "_icon", pop, x, 128, 14, 14, "stone_icon_" + n);
            totals[n - 1] = k.Label("stone_" + n + "_total_text", pop, x + 22, 128, 30, 14, "0", 8, TextAlign.Left);
        }
        (inven.stone_1_total_text, inven.stone_2_total_text, inven.stone_3_total_text) = (totals[0], totals[1], totals[2]);
        (inven.stone_4_total_text, inven.stone_5_total_text) = (totals[3], totals[4]);

        // These three need the finished frame as their parent. The star panel spans x 4 to 168 and
        // the level panel -188 to -24, so they stand side by side, while the result panel reaches
        // from -170 to 170 across both and starts hidden.
        build_upgrade_star_panel(p, pop);
        build_upgrade_lv_panel(p, pop);
        build_upgrade_end_pop(p, pop);

        // The level upgrade closes the window at once: its hit frames play over the item pop-up's picture.
        inven.upgrade_effect_Image_lv = k.Image("upgrade_effect_Image_lv", canvas, -192, 111, 125, 125, "hit_effect_0",
            new Color(1, 1, 1, 0));
    }

    /// <summary>
    /// Fills the right-hand panel, where the present item stands at x -42 and the upgraded one at x
    /// 42, so the two columns must keep matching offsets. Payment is by gold directly or by gems
    /// through a nested pop-up.
    /// </summary>
    private static void build_upgrade_star_panel(PlaySceneParts p, GameObject pop)
    {
        var k = p.K;
        var inven = p.inven;
        var panel = k.Image("upgrade_class_up_pop", pop, 86, -12, 164, 256, "item_pop_tag").GameObject;
        inven.upgrade_class_up_pop = panel;

        inven.upgrade_pop_frame_Image = k.Image("upgrade_pop_frame_Image", panel, -42, 96, 44, 44, "item_frame_1");
        // The icon is a child of its frame, so 0, 0 keeps it on the frame wherever that moves, and
        // 36 inside 44 leaves a border of 4 on each side.
        inven.upgrade_pop_icon_Image = k.Image("upgrade_pop_icon_Image", inven.upgrade_pop_frame_Image.GameObject, 0, 0, 36, 36, "item_weap_01");
        // The picture is a downward arrow; the quarter turn lays it along the row between the two
        // items.
        k.Image("upgrade_pop_arrow", panel, 0, 96, 14, 14, "arrow_down").GameObject.Transform.LocalRotation = 90;
        inven.up_next_frame = k.Image("up_next_frame", panel, 42, 96, 44, 44, "item_frame_1");
        inven.up_next_Image = k.Image("up_next_Image", inven.up_next_frame.GameObject, 0, 0, 36, 36, "item_weap_01");
        inven.upgrade_star_icon_1 = k.Image("upgrade_star_icon_1", panel, -42, 68, 48, 8, "item_star_1");
        inven.upgrade_star_icon_2 = k.Image("upgrade_star_icon_2", panel, 42, 68, 48, 8, "item_star_1");
        k.Label("upgrade_pop_lv_caption", panel, -70, 56, 20, 12, "Lv.", 7);
        inven.upgrade_pop_lv_text = k.Label("upgrade_pop_lv_text", panel, -42, 56, 30, 12, "", 8);
        inven.upgrade_pop_lv_next_text = k.Label("upgrade_pop_lv_next_text", panel, 42, 56, 30, 12, "", 8);
        inven.upgrade_pop_item_what_text = k.Label("upgrade_pop_item_what_text", panel, -40, 40, 80, 14, "", 8, TextAlign.Right);
        inven.upgrade_pop_item_power_text = k.Label("upgrade_pop_item_power_text", panel, 46, 40, 76, 14, "", 9, TextAlign.Left);
        inven.up_plus_option_text = k.Label("up_plus_option_text", panel, 0, 24, 156, 14, "", 8);

        p.TextLabel("upgrade_need_stone_text", panel, 0, 8, 156, 12, "Required upgrade stone", 7);
        var rows = cost_rows(p, panel, "", inven.need_stone_text);
        // Grade 1 is skipped because its row has no slot in need_stone_obj, which therefore runs
        // one behind the rows: grade 2 goes from rows[1] to slot 0 and grade 5 from rows[4] to
        // slot 3.
        for (int g = 2; g <= 5; g++) inven.need_stone_obj[g - 2] = rows[g - 1];
        k.Image("need_gold_icon", panel, -30, -68, 12, 12, "icon_gold");
        inven.need_gold_text = k.Label("need_gold_text", panel, 14, -68, 70, 12, "0", 8, TextAlign.Left);

        // The lambda reads inven when clicked, and the 2 is what marks this as the star upgrade;
        // the level panel's button calls the same method with 1.
        inven.upgrade_pop_btn_ok = CaptionButton(p, "upgrade_pop_btn_ok", panel, -36, -100, 72, 26, "btn_small", "btn_upgrade_gold_text",
            "Upgrade", 9, () => inven.upgrade_click(2));
        k.Image("upgrade_pop_btn_ok_gold", inven.upgrade_pop_btn_ok, -28, 0, 10, 10, "icon_gold");

        // The gem payment: a button opens its small pop-up with the gem price and the pay button.
        var gem_btn = k.Button("upgrade_gem_pop_btn", panel, 42, -100, 60, 26, "btn_small", "",
            () => inven.gem_upgrade_pop_obj.SetActive(true)).GameObject;
        k.Image("upgrade_gem_pop_btn_gem", gem_btn, 0, 0, 14, 14, "icon_gem");
        // Hidden at first and parented to the star panel, so hiding that panel hides the payment
        // pop-up too, though its own active state stays as it was.
        var gem_pop = k.Image("gem_upgrade_pop_obj", panel, 0, -70, 150, 70, "item_pop_bg", active: false).GameObject;
        inven.gem_upgrade_pop_obj = gem_pop;
        k.Image("need_gem_icon", gem_pop, -30, 14, 14, 14, "icon_gem");
        inven.need_gem_text = k.Label("need_gem_text", gem_pop, 14, 14, 70, 14, "0", 9, TextAlign.Left);
        CaptionButton(p, "upgrade_gem_btn", gem_pop, -30, -14, 60, 22, "btn_small", "btn_upgrade_gem_text", "Upgrade", 8, () =>
        {
            // The payment attempt has to come first, since upgrade_ok_bool is read straight after
            // it to decide whether the pop-up goes. When the flag is false the pop-up stays open,
            // and the player can try again or cancel.
            inven.upgrade_click_gem();
            if (inven.upgrade_ok_bool) gem_pop.SetActive(false);
        });
        CaptionButton(p, "gem_upgrade_pop_close_btn", gem_pop, 40, -14, 50, 22, "btn_small", "upgrade_close_btn_text", "Cancel", 8,
            () => gem_pop.SetActive(false));
    }

    /// <summary>
    /// Mirrors the star panel on the left with its own set of inven fields, so one panel can be
    /// refreshed without touching the other. It has a single gold-priced button and no gem payment.
    /// </summary>
    private static void build_upgrade_lv_panel(PlaySceneParts p, GameObject pop)
    {
        var k = p.K;
        var inven = p.inven;
        var panel = k.Image("upgrade_lv_up_pop", pop, -106, -12, 164, 256, "item_pop_tag").GameObject;
        inven.upgrade_lv_up_pop = panel;

        inven.upgrade_lv_pop_frame_Image = k.Image("upgrade_lv_pop_frame_Image", panel, -42, 96, 44, 44, "item_frame_1");
        inven.upgrade_lv_pop_icon_Image = k.Image("upgrade_lv_pop_icon_Image", inven.upgrade_lv_pop_frame_Image.GameObject, 0, 0, 36, 36,
            "item_weap_01");
        k.Image("upgrade_lv_pop_arrow", panel, 0, 96, 14, 14, "arrow_down").GameObject.Transform.LocalRotation = 90;
        inven.upgrade_lv_next_pop_frame_Image = k.Image("upgrade_lv_next_pop_frame_Image", panel, 42, 96, 44, 44, "item_frame_1");
        inven.upgrade_lv_next_pop_icon_Image = k.Image("upgrade_lv_next_pop_icon_Image", inven.upgrade_lv_next_pop_frame_Image.GameObject,
            0, 0, 36, 36, "item_weap_01");
        k.Label("upgrade_lv_pop_lv_caption", panel, -70, 64, 20, 12, "Lv.", 7);
        inven.upgrade_lv_pop_lv_text = k.Label("upgrade_lv_pop_lv_text", panel, -42, 64, 30, 12, "", 9);
        inven.upgrade_lv_pop_lv_next_text = k.Label("upgrade_lv_pop_lv_next_text", panel, 42, 64, 30, 12, "", 9,
            color: new Color(0, 0.92f, 0.24f, 1));
        inven.upgrade_lv_pop_item_what_text = k.Label("upgrade_lv_pop_item_what_text", panel, -40, 40, 80, 14, "", 8, TextAlign.Right);
        inven.upgrade_lv_pop_item_power_text = k.Label("upgrade_lv_pop_item_power_text", panel, 46, 40, 76, 14, "", 9, TextAlign.Left);
        inven.up_plus_option_text_lv = k.Label("up_plus_option_text_lv", panel, 0, 24, 156, 14, "", 7);

        // The name must differ from the star panel's caption: TextLabel moves an existing label
        // when a name is repeated, so reusing it would pull the caption out of the other panel.
        p.TextLabel("upgrade_need_stone_text_lv", panel, 0, 8, 156, 12, "Required upgrade stone", 7);
        // The "_lv" tag ends each row, icon and label name, which keeps these objects distinct
        // from the star panel's, built with an empty tag.
        var rows = cost_rows(p, panel, "_lv", inven.need_stone_text_lv);
        for (int g = 2; g <= 5; g++) inven.need_stone_obj_lv[g - 2] = rows[g - 1];
        k.Image("need_gold_icon_lv", panel, -30, -68, 12, 12, "icon_gold");
        inven.need_gold_text_lv = k.Label("need_gold_text_lv", panel, 14, -68, 70, 12, "0", 8, TextAlign.Left);

        inven.upgrade_pop_btn_ok_lv = CaptionButton(p, "upgrade_pop_btn_ok_lv", panel, 0, -100, 80, 26, "btn_small", "btn_upgrade_text_lv",
            "Upgrade", 9, () => inven.upgrade_click(1));
    }

    /// <summary>Five cost rows, one per stone grade with its own stone picture; rows 2 to 5 are objects the code shows and hides.</summary>
    private static GameObject[] cost_rows(PlaySceneParts p, GameObject panel, string tag, Label[] labels)
    {
        // Labels is filled in place and must already have room for five entries; a shorter array
        // would throw in the loop. The returned array holds all five rows, grade g at index g - 1,
        // and the callers pick out grades 2 to 5.
        var k = p.K;
        var rows = new GameObject[5];
        for (int g = 1; g <= 5; g++)
        {
            // Rows go down 12 at a time, from -4 for grade 1 to -52 for grade 5, which leaves the
            // gold line at -68 below the last one.
            var row = k.Obj(g == 1 ? "need_stone_1_row" + tag : "need_stone_" + g + "_obj" + tag, panel, 0, -4 - 12 * (g - 1));
            rows[g - 1] = row;
            k.Image("need_stone_" + g + "_icon" + tag, row, -30, 0, 11, 11, "stone_icon_" + g);
            labels[g - 1] = k.Label("need_stone_" + g + "_text" + tag, row, 14, 0, 70, 12, "0", 8, TextAlign.Left);
        }
        return rows;
    }

    /// <summary>
    /// Prepares the panel that shows the finished upgrade. It starts inactive, and its contents
    /// stay out of sight with it until it is activated elsewhere.
    /// </summary>
    private static void build_upgrade_end_pop(PlaySceneParts p, GameObject pop)
    {
        var k = p.K;
        var inven = p.inven;
        var end = k.Image("upgrade_end_pop", pop, 0, -12, 340, 256, "item_pop_tag", active: false).GameObject;
        inven.upgrade_end_pop = end;
        inven.upgrade_end_pop_frame_Image = k.Image("upgrade_end_pop_frame_Image", end, -110, 80, 60, 60, "item_frame_1");
        inven.upgrade_end_pop_icon_Image = k.Image("upgrade_end_pop_icon_Image", inven.upgrade_end_pop_frame_Image.GameObject, 0, 0, 50, 50,
            "item_weap_01");
        // Fully transparent at the start, so the hit picture stays invisible until its colour is
        // changed. At 80 it overlaps the 60-wide frame by 10 on each side.
        inven.upgrade_effect_Image = k.Image("upgrade_effect_Image", inven.upgrade_end_pop_frame_Image.GameObject, 0, 0, 80, 80,
            "hit_effect_0", new Color(1, 1, 1, 0));
        k.Label("upgrade_end_pop_lv_caption", end, -40, 100, 24, 14, "Lv.", 9);
        inven.upgrade_end_pop_lv_text = k.Label("upgrade_end_pop_lv_text", end, -10, 100, 40, 14, "", 10, TextAlign.Left);
        inven.upgrade_end_pop_what_text = k.Label("upgrade_end_pop_what_text", end, -60, 74, 90, 16, "", 9, TextAlign.Right);
        inven.upgrade_end_pop_power_text = k.Label("upgrade_end_pop_power_text", end, 62, 74, 100, 18, "", 12, TextAlign.Left);

        // The option lines stand 20 apart around y -8.5 of this half-size box, so whatever the star grade the line the
        // reveal's cover is placed on (-8.5, -18.5 or -28.5) is the new option's.
        var options = k.Obj("item_final_option_box", end, 0, 16);
        // Sizes and offsets inside the box count half: the text is 300 wide within the 340 panel
        // and its font about 8.3, and a cover at y -28.5 sits at 16 - 14.25 = 1.75 in the panel.
        options.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        inven.item_final_option_text = k.Label("item_final_option_text", options, 0, -8.5f, 600, 110, "", 50f / 3, TextAlign.Left);
        // One line step high, so it hides a single option line and leaves the neighbouring ones
        // readable.
        inven.hide_option_obj = k.Image("hide_option_obj", options, 0, -8.5f, 600, 20, "black", new Color(0.1f, 0.08f, 0.06f, 1),
            active: false).GameObject;
        // A sibling of the option box at the same place, not a child, so the particles don't
        // inherit its half scale.
        var sparks = k.Obj("item_final_option_sparks", end, 0, 16);
        inven.ParticleSystem_green = smith_particle(k, sparks, "ParticleSystem_green", "skill_get", new Color(0.36f, 0.84f, 0.36f, 1));
        inven.ParticleSystem_blue = smith_particle(k, sparks, "ParticleSystem_blue", "skill_get", new Color(0.29f, 0.61f, 0.94f, 1));
        inven.ParticleSystem_epic = smith_particle(k, sparks, "ParticleSystem_epic", "skill_get", new Color(0.7f, 0.4f, 0.95f, 1));
        inven.ParticleSystem_yellow = smith_particle(k, sparks, "ParticleSystem_yellow", "skill_get", new Color(1f, 0.85f, 0.2f, 1));

        // The button doesn't hide the panel itself; whatever follows OK is left to
        // upgrade_click(0).
        CaptionButton(p, "upgrade_end_pop_ok_btn", end, 0, -104, 80, 26, "btn_small", "upgrade_end_pop_ok_text", "OK", 9,
            () => inven.upgrade_click(0));
    }

    /// <summary>
    /// Makes one emitter at its parent's origin and only configures it, without starting it. The
    /// four callers pass the same effect and differ in name and colour.
    /// </summary>
    private static ParticleSystem smith_particle(SceneKit k, GameObject parent, string name, string effect, Color colour)
    {
        var ps = k.Add<ParticleSystem>(k.Obj(name, parent));
        ps.EffectName = effect;
        ps.Color = colour;
        ps.Duration = 1f;
        return ps;
    }
}
