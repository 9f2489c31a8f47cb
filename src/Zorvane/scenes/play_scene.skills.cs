namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The skill screen's panel: wider than the other screens, for nine tall skill cells.</summary>
    private const float skill_screen_w = 1060, skill_screen_h = 640;

    /// <summary>
    /// The skills' objects: the sprite lists, the battle buttons' icons and the first skill's arrow, the skill
    /// screen (equipped display with its flash, nine cells with covers, rune markers, new marks and the slot
    /// markers, the level-1 notice, the pop-up with its rune rows and change buttons), the home menu's mark, the
    /// new-skill banner and skill 7's aura.
    /// </summary>
    private static void build_skill_slots(PlaySceneParts p)
    {
        var k = p.K;
        var s = p.skill;
        var lists = k.Obj("skill_sprite_lists", s.GameObject, active: false);
        s.skill_icon_sprite_script = sprite_list(k, lists, "skill_icon_sprite_script",
            Enumerable.Range(0, 10).Select(n => "skill_icon_" + n));
        s.skill_icon_battle_sprite_script = sprite_list(k, lists, "skill_icon_battle_sprite_script",
            Enumerable.Range(0, 10).Select(n => "skill_battle_icon_" + n));
        s.lune_sprite_script = sprite_list(k, lists, "lune_sprite_script",
            Enumerable.Range(0, 15).Select(n => "lune_icon_" + n));
        s.hit_effect_sprite_script = sprite_list(k, lists, "hit_effect_sprite_script",
            Enumerable.Range(0, 4).Select(n => "hit_effect_" + n));
        // The image the rune icon choice lands on before the banner copies it; never shown itself.
        s.select_lune_icon_Image = k.Image("select_lune_icon", lists, 0, 0, 60, 60, "lune_icon_0");

        // The icons sit inside the battle's skill buttons, so a press on an icon reaches its button.
        var battle_ui = p.gm.canvas_battle_ui;
        var slot_1 = k.Scene.Find("skill_btn_1");
        var slot_2 = k.Scene.Find("skill_btn_2");
        s.skill_1_btn_Image = slot_1 is null
            ? k.Image("skill_1_btn", battle_ui, 420, -260, 100, 100, "skill_battle_icon_0")
            : k.Image("skill_1_btn", slot_1, 0, 0, 100, 100, "skill_battle_icon_0");
        s.skill_2_btn_Image = slot_2 is null
            ? k.Image("skill_2_btn", battle_ui, 540, -260, 100, 100, "skill_battle_icon_0")
            : k.Image("skill_2_btn", slot_2, 0, 0, 100, 100, "skill_battle_icon_0");
        s.skill_1_arrow_obj = k.Image("skill_1_arrow_obj", s.skill_1_btn_Image.GameObject, 0, 95, 44, 44, "arrow_down",
            active: false).GameObject;

        build_skill_screen(p);
        build_skill_pop(p);
        build_skill_banner(p);
        s.new_main_skill_icon = k.Image("new_main_skill_icon", p.gm.menu_2, 13, 13, 14, 9, "map_mark_new", active: false).GameObject;

        s.skill_7_bless_1 = aura(k, p.player_obj, "skill_7_bless_1");
        s.skill_7_bless_2 = aura(k, p.player_obj, "skill_7_bless_2");
    }

    /// <summary>The screen: its panel widened, the equipped display across the top and the nine cells in a row.</summary>
    private static void build_skill_screen(PlaySceneParts p)
    {
        var k = p.K;
        var s = p.skill;
        var screen = p.gm.contents_skill;
        screen.Transform.Size = new Vector2(skill_screen_w, skill_screen_h);
        float top = skill_screen_h / 2 - 35;
        var title = p.TextLabel("skill_title_text", screen, -400, top, 220, 50, "", 30);
        title.Align = TextAlign.Center;
        var close = k.Scene.Find(screen.Name + "_close_btn");
        if (close is not null) close.Transform.LocalPosition = new Vector3(skill_screen_w / 2 - 70, top, 0);

        // The equipped display: the slots' icons at x 355 and 510 of this group, where the flash plays; slot 1's
        // texts to its left, slot 2's to its right.
        var eqip = k.Obj("skill_eqip_set", screen, -432, 0);
        s.skill_1_eqip_Image = k.Image("skill_1_eqip", eqip, 355, 175, 96, 96, "skill_battle_icon_0");
        s.skill_2_eqip_Image = k.Image("skill_2_eqip", eqip, 510, 175, 96, 96, "skill_battle_icon_0");
        press(s.skill_1_eqip_Image.GameObject, () => s.eqip_skill_btn_click(1));
        press(s.skill_2_eqip_Image.GameObject, () => s.eqip_skill_btn_click(2));
        k.Label("skill_eqip_num_1", s.skill_1_eqip_Image.GameObject, -36, -36, 24, 24, "1", 18);
        k.Label("skill_eqip_num_2", s.skill_2_eqip_Image.GameObject, -36, -36, 24, 24, "2", 18);
        s.hit_effect_Image = k.Image("hit_effect_obj", eqip, -10000, 175, 130, 130, "hit_effect_0");
        s.hit_effect_obj = s.hit_effect_Image.GameObject;
        (s.skill_eqip_name_1_text, s.skill_eqip_cool_1_text, s.skill_eqip_info_1_text) = eqip_labels(k, screen, 1, -322, TextAlign.Right);
        (s.skill_eqip_name_2_text, s.skill_eqip_cool_2_text, s.skill_eqip_info_2_text) = eqip_labels(k, screen, 2, 322, TextAlign.Left);

        var grid = k.Obj("skill_grid", screen, 0, 0);
        const float cell_y = -120, cell_w = 108, cell_h = 330;
        for (int n = 1; n <= SkillCode.SkillCount; n++)
        {
            int skill = n;
            float x = skill_cell_x(n);
            var cell = k.Image("skill_cell_" + n, grid, x, cell_y, cell_w, cell_h, "skill_cell").GameObject;
            press(cell, () => s.skill_select(skill));
            k.Image("skill_cell_icon_" + n, cell, 0, 112, 84, 84, "skill_icon_" + n);
            for (int r = 1; r <= SkillCode.RunesPerSkill; r++)
                s.skill_lune_obj[n, r] = k.Image("skill_lune_obj_" + n + "_" + r, cell, -36 + (r - 1) * 24, 56, 20, 20,
                    "lune_icon_" + SkillRuneTable.Runes[(n - 1) * 4 + r - 1].Icon, active: false).GameObject;
            s.skill_name_text[n] = k.Label("skill_name_" + n + "_text", cell, 0, 28, 104, 26, "", 15);
            s.skill_info_text[n] = k.Label("skill_info_" + n + "_text", cell, 0, -58, 100, 140, "", 11);
            s.skill_cool_text[n] = k.Label("skill_cool_" + n + "_text", cell, 0, -142, 104, 24, "", 11);
            s.skill_new[n] = k.Image("skill_new_" + n, cell, 36, 152, 34, 20, "map_mark_new", active: false).GameObject;
        }
        // The covers stand in the grid itself: their x is the cell's column, where the slot markers go.
        for (int n = 1; n <= SkillCode.SkillCount; n++)
            s.skill_lock[n] = k.Image("skill_lock_" + n, grid, skill_cell_x(n), cell_y, cell_w, cell_h, "skill_lock").GameObject;
        s.slot_1_top_icon = k.Image("slot_1_top_icon", grid, -10000, 66, 64, 34, "skill_slot_marker_1").GameObject;
        s.slot_2_top_icon = k.Image("slot_2_top_icon", grid, -10000, 66, 64, 34, "skill_slot_marker_2").GameObject;

        s.skill_no_obj = k.Image("skill_no_obj", screen, 0, -120, 1020, 340, "skill_no_notice", active: false).GameObject;
        p.TextLabel("skill_no_text", s.skill_no_obj, 0, 0, 900, 60, "There are no skills available!", 24);
    }

    /// <summary>A hidden button that equips the shown skill into a slot: the equip word and the slot's number at its end.</summary>
    private static GameObject change_button(PlaySceneParts p, GameObject pop, int slot, float y)
    {
        var k = p.K;
        var b = k.Button("skill_change_btn_" + slot, pop, 400, y, 170, 60, "btn_small", "", () => p.skill.skill_change(slot),
            active: false).GameObject;
        p.TextLabel("skill_eqip_text_" + slot, b, -12, 0, 136, 60, "Eqip", 20);
        k.Label("skill_change_btn_" + slot + "_num", b, 68, 0, 24, 60, slot.ToString(System.Globalization.CultureInfo.InvariantCulture),
            22, color: new Color(1f, 0.85f, 0.3f, 1f));
        return b;
    }

    /// <summary>The x of skill n's cell and cover in the grid: nine columns 113 apart.</summary>
    internal static float skill_cell_x(int n) => -452 + (n - 1) * 113;

    private static (Label name, Label cool, Label info) eqip_labels(SceneKit k, GameObject screen, int slot, float x, TextAlign align) =>
        (k.Label("skill_eqip_name_" + slot + "_text", screen, x, 212, 370, 28, "", 20, align),
         k.Label("skill_eqip_cool_" + slot + "_text", screen, x, 188, 370, 22, "", 14, align),
         k.Label("skill_eqip_info_" + slot + "_text", screen, x, 150, 370, 52, "", 13, align));

    /// <summary>The pop-up over the cells: the skill's icon and texts, four rune rows and the two change buttons.</summary>
    private static void build_skill_pop(PlaySceneParts p)
    {
        var k = p.K;
        var s = p.skill;
        var pop = k.Image("skill_pop", p.gm.contents_skill, 0, -110, 1020, 400, "skill_pop_panel", active: false).GameObject;
        s.skill_pop = pop;
        k.Button("skill_pop_close_btn", pop, 455, 160, 80, 50, "btn_close", "", s.skill_pop_close);

        s.skill_pop_skill_icon = k.Image("skill_pop_skill_icon", pop, -400, 110, 110, 110, "skill_icon_0");
        s.skill_pop_name_text = k.Label("skill_pop_name_text", pop, -400, 32, 200, 32, "", 22);
        s.skill_pop_cool_text = k.Label("skill_pop_cool_text", pop, -400, 4, 200, 24, "", 14);
        s.skill_pop_info_text = k.Label("skill_pop_info_text", pop, -400, -80, 200, 130, "", 13);

        for (int r = 1; r <= SkillCode.RunesPerSkill; r++)
        {
            float y = 135 - (r - 1) * 88;
            var row = k.Image("lune_pop_row_" + r, pop, -20, y, 560, 80, "skill_rune_row").GameObject;
            s.lune_pop_Image[r] = k.Image("lune_pop_" + r + "_Image", row, -240, 0, 60, 60, "lune_icon_0");
            s.lune_pop_text[r] = k.Label("lune_pop_text_" + r, row, -10, 0, 380, 70, "", 15, TextAlign.Left);
            s.skill_pop_active_lune_Image[r] = k.Image("skill_pop_active_lune_" + r + "_Image", row, 240, 0, 60, 60, "lune_icon_0");
            s.lune_lock_obj[r] = k.Image("lune_lock_obj_" + r, row, 0, 0, 560, 80, "skill_rune_lock").GameObject;
            s.lune_lock_text[r] = k.Label("lune_lock_text_" + r, s.lune_lock_obj[r], 30, 0, 420, 60, "", 22);
            s.lune_new[r] = k.Image("lune_new_" + r, row, 262, 30, 34, 20, "map_mark_new", active: false).GameObject;
        }

        s.skill_change_btn_1 = change_button(p, pop, 1, 20);
        s.skill_change_btn_2 = change_button(p, pop, 2, -110);
        // The arrows bob on their own local y between 12 and 18, just over their buttons.
        var arrows_1 = k.Obj("skill_eqip_arrows_1", pop, 400, 20 + 36);
        var arrows_2 = k.Obj("skill_eqip_arrows_2", pop, 400, -110 + 36);
        s.skill_eqip_arrow_1 = k.Image("skill_eqip_arrow_1", arrows_1, 0, 12, 30, 30, "arrow_down", active: false).GameObject;
        s.skill_eqip_arrow_2 = k.Image("skill_eqip_arrow_2", arrows_2, 0, 12, 30, 30, "arrow_down", active: false).GameObject;
    }

    /// <summary>The new-skill banner, out of view below the screen until a book is found, with its sparkle.</summary>
    private static void build_skill_banner(PlaySceneParts p)
    {
        var k = p.K;
        var s = p.skill;
        var canvas = k.Canvas("canvas_skill_alarm", 39);
        s.skill_new_alarm_obj = k.Image("skill_new_alarm_obj", canvas, 0, -500, 560, 110, "skill_alarm_banner").GameObject;
        s.skill_new_alarm_Image = k.Image("skill_new_alarm_Image", s.skill_new_alarm_obj, -215, 0, 86, 86, "skill_icon_0");
        s.lune_new_image_obj = k.Obj("lune_new_image_obj", s.skill_new_alarm_obj, -180, -28);
        s.lune_new_alarm_Image = k.Image("lune_new_alarm_Image", s.lune_new_image_obj, 0, 0, 44, 44, "lune_icon_0");
        s.skill_new_alarm_text = k.Label("skill_new_alarm_text", s.skill_new_alarm_obj, 50, 0, 400, 60, "", 28);
        s.skill_get_ParticleSystem = k.Add<ParticleSystem>(k.Obj("skill_get_ParticleSystem", s.skill_new_alarm_obj, -215, 0));
        s.skill_get_ParticleSystem.EffectName = "skill_get";
        s.skill_get_ParticleSystem.Duration = 1.2f;
    }

    /// <summary>Makes a picture pressable, as the scene's buttons are.</summary>
    private static void press(GameObject o, Action click)
    {
        o.AddComponent<Button>().Clicked += click;
        o.AddComponent<btn_script>();
    }

    private static ParticleSystem aura(SceneKit k, GameObject parent, string name)
    {
        var ps = k.Add<ParticleSystem>(k.Obj(name, parent));
        ps.EffectName = "bless_aura";
        ps.StartLifetime = 12;
        return ps;
    }
}
