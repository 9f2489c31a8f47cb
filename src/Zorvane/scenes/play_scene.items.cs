using System.Globalization;

namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The six equipment kinds as their icons are named.</summary>
    internal static readonly string[] item_icon_kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };

    /// <summary>
    /// The items' objects: the heroine's inventory preview, the stats lines, the roll's pictures, the adventure
    /// marker and rescued people; then the skills' objects.
    /// </summary>
    static void build_items(PlaySceneParts p)
    {
        build_inventory_screen(p);
        build_item_roll(p);
        build_skill_slots(p);
        build_pets(p);
    }

    /// <summary>
    /// The heroine's preview on the inventory's equipment panel and, under it, her stats: the names on the left, the
    /// numbers the stats rules write right-aligned beside them.
    /// </summary>
    private static void build_item_look(PlaySceneParts p, GameObject inven_canvas)
    {
        var k = p.K;
        p.item.player_SkeletonAnimation = p.player.player_SkeletonAnimation;
        var preview = k.Skeleton("player_inven", inven_canvas, "heroine", -340, -150, 260, "idle");
        preview.SortingOrder = 11;
        p.item.player_canvas = preview;
        // Between the belt slot and the panel's bottom edge, left of the potion slot. The numbers end with a line
        // break, an empty eighth line: they stand half a line lower so each sits beside its name.
        // Both stay inside the blacksmith's backdrop, which is narrower than the two panels.
        const float size = 15, y = -177;
        p.TextLabelAs("player_state_text", "player_state_names", inven_canvas, -472, y, 200, 150, "", size, TextAlign.Left);
        p.inven.player_state_text = k.Label("player_state_text", inven_canvas, -415, y - size * 0.6f, 90, 170, "", size,
            TextAlign.Right);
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
        d.adven_chk_obj = p.bg.stage_clear_chk_col;
        d.people_obj = p.gm.people_obj;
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
}
