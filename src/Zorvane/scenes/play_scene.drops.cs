namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // How far below the point it is dropped from a drop comes to rest; that point is a monster's feet on the road.
    private const float field_lift = 89;

    /// <summary>
    /// The field drops: twenty field items (named "item_1" … "item_20", tagged "item") with their name labels and
    /// glows in the world, the drop pictures of artifacts, keys, stones and glows, the dropped baby's arc, the
    /// field's edge "bg_manager" that takes items away, the six-line pickup banner, and the inventory's picture lists.
    /// </summary>
    static void build_drops(PlaySceneParts p)
    {
        var k = p.K;
        var d = p.item_drop;
        var pictures = k.Scene.Find("item_drop_pictures") ?? k.Obj("item_drop_pictures", d.GameObject, active: false);
        d.artifact_sprite_script = sprite_list(k, pictures, "artifact_sprite_script",
            Enumerable.Range(0, 22).Select(n => "item_artifact_" + n));
        d.key_sprite_script = sprite_list(k, pictures, "key_sprite_script", Enumerable.Range(0, 11).Select(n => "key_icon_" + n));
        d.shine_sprite_script = sprite_list(k, pictures, "shine_sprite_script", new[] { "item_shine_0", "item_shine_1" });
        d.people_stone_1_SpriteRenderer = k.Sprite("people_stone_1_sprite", pictures, "item_people_stone_1", 0, 0, 60, 60);
        d.people_stone_2_SpriteRenderer = k.Sprite("people_stone_2_sprite", pictures, "item_people_stone_2", 0, 0, 60, 60);
        d.item_frame_sprite_script = sprite_list(k, pictures, "item_frame_sprite_script",
            Enumerable.Range(0, 7).Select(n => "item_frame_" + n));
        d.item_text_final = p.text.item_text_final;
        d.inven_manager_inven_script = p.inven;
        d.artifact_manager_artifact_script = p.gm.artifact_manager_artifact_script;
        d.player_player_script = p.player;

        var camera = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");
        var labels = k.Canvas("canvas_item_text", 5);
        k.Add<WorldCanvas>(labels).Camera = camera.Get<Camera>();
        // The field and its labels stand higher by that fall, so a drop comes to rest on the road where she walks.
        var field = k.Obj("item_field", null, 0, field_lift);
        var label_field = k.Obj("item_text_field", labels, 0, field_lift);
        for (int i = 0; i < item_drop_script.field_slot_count; i++)
        {
            string name = "item_" + (i + 1);
            // Made shown: the field item's own component hides it when the scene starts.
            var sprite = k.Sprite(name, field, "item_gold", 0, -1000, 60, 60, order: 7);
            var o = sprite.GameObject;
            o.Tag = "item";
            var box = k.Add<BoxCollider2D>(o);
            box.Size = new Vector2(60, 60);
            d.item_obj[i] = o;
            d.item_SpriteRenderer[i] = sprite;
            d.item_BoxCollider2D[i] = box;
            d.item_obj_get_script[i] = k.Add<item_get_script>(o);

            // The glow stands behind the name and shows and hides with it.
            var holder = k.Obj(name + "_text_obj", label_field, 0, -1000, active: false);
            var glow = k.Image(name + "_shine", holder, 0, 0, 300, 44, "item_shine_0", new Color(1, 1, 1, 0));
            var label = k.Label(name + "_text", holder, 0, 0, 320, 30, "", 20);
            d.item_text_obj[i] = holder;
            d.item_text[i] = label;
            d.item_shine_Image[i] = glow;
        }

        d.baby_obj = p.player.baby_obj;
        d.baby_BoxCollider2D = p.player.baby_obj_BoxCollider2D;
        d.baby_obj.SetActive(true);
        d.baby_obj_get_script = k.Add<item_get_script>(d.baby_obj);
        d.baby_shine_obj = p.player.baby_shine_obj;
        d.baby_shine = d.baby_shine_obj.Get<SpriteRenderer>();

        // Far under the ground, where nothing thrown ever lands: the field's edge of the drops.
        var edge = k.Obj("bg_manager", null, 0, -3000);
        k.Add<BoxCollider2D>(edge).Size = new Vector2(200000, 400);

        build_pickup_banner(p);
        build_inventory_pictures(p);
    }

    private static void build_pickup_banner(PlaySceneParts p)
    {
        var k = p.K;
        var d = p.item_drop;
        var canvas = k.Canvas("canvas_item_get_bottom", 14);
        for (int i = 0; i < item_drop_script.banner_line_count; i++)
        {
            var line = k.Obj("item_get_bottom_obj_" + (i + 1), canvas, 0, -300 + i * 44, active: false);
            line.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
            d.item_get_bottom_obj[i] = line;
            d.item_get_bottom_frame_Image[i] = k.Image("item_get_bottom_frame_" + (i + 1), line, -90, 0, 26, 26, "item_frame_0");
            d.item_get_bottom_icon_Image[i] = k.Image("item_get_bottom_icon_" + (i + 1), line, -90, 0, 22, 22, "item_gold");
            d.item_get_bottom_text[i] = k.Label("item_get_bottom_text_" + (i + 1), line, 20, 0, 190, 24, "", 13, TextAlign.Left);
        }
        d.select_get_item_icon_Image = k.Image("select_get_item_icon", canvas, 0, -2000, 10, 10, "item_gold", active: false);
    }

    private static void build_inventory_pictures(PlaySceneParts p)
    {
        var k = p.K;
        var d = p.item_drop;
        var inven = p.inven;
        var lists = k.Obj("inven_picture_lists", inven.GameObject, active: false);
        inven.item_sword_icon_sprite_script = d.weap_sprite_script;
        inven.item_armo_icon_sprite_script = d.armo_sprite_script;
        inven.item_helm_icon_sprite_script = d.helm_sprite_script;
        inven.item_belt_icon_sprite_script = d.belt_sprite_script;
        inven.item_ring_icon_sprite_script = d.ring_sprite_script;
        inven.item_neck_icon_sprite_script = d.neck_sprite_script;
        inven.item_potion_icon_sprite_script = sprite_list(k, lists, "item_potion_icon_sprite_script",
            Enumerable.Range(0, 7).Select(n => "item_potion_" + n));
        inven.item_frame_sprite_script = d.item_frame_sprite_script;
        inven.item_up_iceon_sprite_script = sprite_list(k, lists, "item_up_iceon_sprite_script",
            Enumerable.Range(0, 3).Select(n => "item_up_" + n));
        inven.hit_effect_sprite_script = sprite_list(k, lists, "inven_hit_effect_sprite_script",
            Enumerable.Range(0, 4).Select(n => "hit_effect_" + n));
    }
}
