using System.Globalization;

namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The six equipment kinds as their icons are named.</summary>
    internal static readonly string[] item_icon_kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };

    /// <summary>
    /// The items' objects: the heroine's inventory preview, the stats lines, the roll's pictures, the adventure
    /// marker and rescued people, and the skill slots with their icons, lock covers, rune markers and flash.
    /// </summary>
    static void build_items(PlaySceneParts p)
    {
        build_item_look(p);
        build_item_roll(p);
        build_skill_slots(p);
    }

    private static void build_item_look(PlaySceneParts p)
    {
        var k = p.K;
        var inven_canvas = k.Scene.Find("canvas_inven") ?? k.Canvas("canvas_inven", 31, active: false);
        p.item.player_SkeletonAnimation = p.player.player_SkeletonAnimation;
        var preview = k.Skeleton("player_inven", inven_canvas, "heroine", -470, -120, 260, "idle");
        preview.SortingOrder = 11;
        p.item.player_canvas = preview;
        p.inven.player_state_text = p.TextLabel("player_state_text", inven_canvas, -470, -250, 220, 200, "", 18, TextAlign.Left);
    }

    private static void build_item_roll(PlaySceneParts p)
    {
        var k = p.K;
        var d = p.item_drop;
        var pictures = k.Obj("item_drop_pictures", d.GameObject, active: false);
        d.weap_sprite_script = icon_list(k, pictures, "weap");
        d.armo_sprite_script = icon_list(k, pictures, "armo");
        d.helm_sprite_script = icon_list(k, pictures, "helm");
        d.belt_sprite_script = icon_list(k, pictures, "belt");
        d.ring_sprite_script = icon_list(k, pictures, "ring");
        d.neck_sprite_script = icon_list(k, pictures, "neck");
        // The legendary pictures are the kinds' tier-99 icons, in the order weapon, helmet, armour, belt, ring, necklace.
        d.legend_sprite_script = sprite_list(k, pictures, "legend_sprite_script",
            new[] { "", "item_weap_99", "item_helm_99", "item_armo_99", "item_belt_99", "item_ring_99", "item_neck_99" });
        d.potion_1_SpriteRenderer = k.Sprite("potion_1_sprite", pictures, "item_potion_1", 0, 0, 60, 60);
        d.potion_2_SpriteRenderer = k.Sprite("potion_2_sprite", pictures, "item_potion_2", 0, 0, 60, 60);
        d.potion_3_SpriteRenderer = k.Sprite("potion_3_sprite", pictures, "item_potion_3", 0, 0, 60, 60);
        d.potion_4_SpriteRenderer = k.Sprite("potion_4_sprite", pictures, "item_potion_4", 0, 0, 60, 60);
        d.food_1_SpriteRenderer = k.Sprite("food_1_sprite", pictures, "item_food_1", 0, 0, 60, 60);
        d.food_2_SpriteRenderer = k.Sprite("food_2_sprite", pictures, "item_food_2", 0, 0, 60, 60);
        d.food_3_SpriteRenderer = k.Sprite("food_3_sprite", pictures, "item_food_3", 0, 0, 60, 60);
        d.gold_SpriteRenderer = k.Sprite("gold_sprite", pictures, "item_gold", 0, 0, 60, 60);
        d.gold_bag_SpriteRenderer = k.Sprite("gold_bag_sprite", pictures, "item_gold_bag", 0, 0, 60, 60);
        d.gem_SpriteRenderer = k.Sprite("gem_sprite", pictures, "item_gem", 0, 0, 60, 60);
        d.adven_chk_obj = k.Obj("adven_chk_obj", d.GameObject, active: false);
        d.people_obj = k.Obj("people_obj", d.GameObject, active: false);
    }

    /// <summary>A kind's icons: entry t is tier t (1 to 17), entry 99 the legendary one.</summary>
    private static sprite_script icon_list(SceneKit k, GameObject parent, string kind)
    {
        var names = new string[100];
        for (int t = 0; t < names.Length; t++) names[t] = item_icon_name(kind, t);
        return sprite_list(k, parent, kind + "_sprite_script", names);
    }

    /// <summary>The picture name of a kind's icon of tier t (1 to 17, 99 legendary).</summary>
    internal static string item_icon_name(string kind, int tier) =>
        "item_" + kind + "_" + tier.ToString("00", CultureInfo.InvariantCulture);

    private static sprite_script sprite_list(SceneKit k, GameObject parent, string name, IEnumerable<string> sprites)
    {
        var list = k.Add<sprite_script>(k.Obj(name, parent));
        foreach (var s in sprites) list.sprite_img.Add(new Sprite(s));
        return list;
    }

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

        var screen = p.gm.contents_skill;
        var grid = k.Obj("skill_grid", screen, -300, 40);
        for (int n = 1; n <= SkillCode.SkillCount; n++)
        {
            float x = ((n - 1) % 3) * 130, y = -((n - 1) / 3) * 130;
            var cell = k.Image("skill_cell_" + n, grid, x, y, 110, 110, "skill_icon_" + n).GameObject;
            s.skill_lock[n] = k.Image("skill_lock_" + n, cell, 0, 0, 110, 110, "skill_lock").GameObject;
            for (int r = 1; r <= SkillCode.RunesPerSkill; r++)
                s.skill_lune_obj[n, r] = k.Image("skill_lune_obj_" + n + "_" + r, cell, -42 + (r - 1) * 28, -48, 22, 22,
                    "lune_icon_" + SkillRuneTable.Runes[(n - 1) * 4 + r - 1].Icon, active: false).GameObject;
        }
        s.select_lune_icon_Image = k.Image("select_lune_icon", screen, 380, -220, 60, 60, "lune_icon_0");

        // The flash sits over the slots at x 355 and 510 of this group.
        var eqip = k.Obj("skill_eqip_set", screen, -300, 0);
        s.skill_1_eqip_Image = k.Image("skill_1_eqip", eqip, 355, 200, 110, 110, "skill_battle_icon_0");
        s.skill_2_eqip_Image = k.Image("skill_2_eqip", eqip, 510, 200, 110, 110, "skill_battle_icon_0");
        s.hit_effect_Image = k.Image("hit_effect_obj", eqip, -10000, 200, 130, 130, "hit_effect_0");
        s.hit_effect_obj = s.hit_effect_Image.GameObject;
        s.skill_change_btn_1 = k.Button("skill_change_btn_1", eqip, 355, 110, 110, 44, "btn_small", "EQUIP", () => s.skill_change(1),
            16, active: false).GameObject;
        s.skill_change_btn_2 = k.Button("skill_change_btn_2", eqip, 510, 110, 110, 44, "btn_small", "EQUIP", () => s.skill_change(2),
            16, active: false).GameObject;
        s.skill_eqip_arrow_1 = k.Image("skill_eqip_arrow_1", eqip, 355, 280, 30, 30, "arrow_down", active: false).GameObject;
        s.skill_eqip_arrow_2 = k.Image("skill_eqip_arrow_2", eqip, 510, 280, 30, 30, "arrow_down", active: false).GameObject;

        s.skill_7_bless_1 = aura(k, p.player_obj, "skill_7_bless_1");
        s.skill_7_bless_2 = aura(k, p.player_obj, "skill_7_bless_2");
    }

    private static ParticleSystem aura(SceneKit k, GameObject parent, string name)
    {
        var ps = k.Add<ParticleSystem>(k.Obj(name, parent));
        ps.EffectName = "bless_aura";
        ps.StartLifetime = 12;
        return ps;
    }
}
