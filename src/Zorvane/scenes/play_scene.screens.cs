namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The content panels of the skill, shop, pet and achievement screens.</summary>
    private static void build_screens(PlayScene p)
    {
        var k = p.K;
        var gm = p.gm;
        var screens = k.Canvas("canvas_screens", 30);
        gm.contents_skill = k.Image("contents_skill", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_shop = k.Image("contents_shop", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_pet = k.Image("contents_pet", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_archieve = k.Image("contents_archieve", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        p.pet.pet_now_name_text = k.Label("pet_now_name_text", gm.contents_pet, 0, 220, 400, 40, "", 24);
        p.skill.skill_btn_1_text = k.Label("skill_btn_1_text", gm.contents_skill, -100, 0, 80, 40, "", 24);
        p.skill.skill_btn_2_text = k.Label("skill_btn_2_text", gm.contents_skill, 100, 0, 80, 40, "", 24);
    }

    /// <summary>The inventory screen with its thirty slots.</summary>
    private static void build_inventory(PlayScene p)
    {
        var k = p.K;
        var inven_canvas = k.Canvas("canvas_inven", 31, active: false);
        p.inven.inven_slot_text = new Label[30];
        for (int i = 0; i < 30; i++)
        {
            float x = -300 + (i % 6) * 100, y = 200 - (i / 6) * 100;
            var slot = k.Image("inven_slot_" + (i + 1), inven_canvas, x, y, 90, 90, "slot_frame");
            p.inven.inven_slot_text[i] = k.Label("inven_slot_" + (i + 1) + "_text", slot.GameObject, 0, 0, 90, 90, "", 10);
        }
    }

    /// <summary>The battle interface, hidden until a battle starts.</summary>
    private static void build_battle_ui(PlayScene p)
    {
        p.gm.canvas_battle_ui = p.K.Canvas("canvas_battle_ui", 12);
    }

    /// <summary>The black cover of the fades, over everything.</summary>
    private static void build_cover(PlayScene p)
    {
        var black = p.K.Canvas("canvas_all_black", 100);
        p.gm.all_black_image = p.K.Image("all_black_image", black, 0, 0, 4000, 2000, "black", Color.White, active: false);
        p.gm.all_black_image_obj = p.gm.all_black_image.GameObject;
    }
}
