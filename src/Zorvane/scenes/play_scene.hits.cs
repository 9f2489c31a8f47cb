namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// What touches the heroine: her body collider, the dropped baby's collider, glow and off-screen marker, the baby
    /// limits beside the scroll limits, and the pool of ten thrown stones.
    /// </summary>
    static void build_hits(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;

        // Her body in her own units, so it turns with her.
        player.player_area_BoxCollider2D = k.Add<BoxCollider2D>(p.player_obj);
        player.player_area_BoxCollider2D.Size = new Vector2(0.3f, 0.6f);
        player.player_area_BoxCollider2D.Offset = new Vector2(0, 0.3f);
        player.item_drop_set_item_drop_script = p.item_drop;

        player.baby_SkeletonAnimation = player.baby_SkeletonAnimation_obj.Get<SkeletonAnimation>();
        player.baby_SkeletonAnimation.SortingOrder = 21;
        player.baby_obj_BoxCollider2D = k.Add<BoxCollider2D>(player.baby_obj);
        player.baby_obj_BoxCollider2D.Size = new Vector2(90, 90);
        player.baby_shine_obj = k.Sprite("baby_shine_obj", null, "baby_shine", 0, -90, 180, 120, order: 5, active: false).GameObject;
        var marker = player.baby_obj_baby_drop_camera_chk = k.Add<baby_drop_camera_chk>(player.baby_obj);
        var camera = k.Scene.Find("camera_main") ?? throw new InvalidOperationException("the play scene has no camera_main");
        marker.main_camera = camera.Get<Camera>();
        // The markers ride with the camera at the view's edges, at the baby's height.
        marker.baby_camera_lost_left = k.Sprite("baby_camera_lost_left", camera, "baby_lost_left", -590, -60, 70, 90, order: 30,
            active: false).GameObject;
        marker.baby_camera_lost_right = k.Sprite("baby_camera_lost_right", camera, "baby_lost_right", 590, -60, 70, 90, order: 30,
            active: false).GameObject;

        // The baby limits stand inside the scroll limits and move with them. Each reaches back over its scroll limit,
        // so a heroine pressed against the limit touches it too: a baby she drops there flies back into the field
        // rather than beyond the limit, where she could never walk to it.
        baby_limit(p, "bg_limit_left_baby", player.bg_lock_left_obj, 150);
        baby_limit(p, "bg_limit_right_baby", player.bg_lock_right_obj, -150);

        build_stones(p);
    }

    private static void baby_limit(PlaySceneParts p, string name, GameObject scroll_limit, float x)
    {
        var o = p.K.Obj(name, scroll_limit, x, 0);
        p.K.Add<BoxCollider2D>(o).Size = new Vector2(400, 1400);
    }

    private static void build_stones(PlaySceneParts p)
    {
        var k = p.K;
        var fly = p.player.fly_obj_set_fly_script_manager;
        var pictures = k.Add<sprite_script>(k.Obj("stone_sprite_script", fly.GameObject));
        // By the number a thrower passes: 1 a stone, 2 an arrow, 3 a magic bolt, 4 a gnoll's arrow, 5 a spear.
        foreach (var name in new[] { "", "fly_stone", "fly_trap_arrow", "fly_magic_bolt", "fly_gnoll_arrow", "fly_spear" })
            pictures.sprite_img.Add(new Sprite(name));
        fly.stone_sprite_script = pictures;
        for (int i = 0; i < fly_script_manager.stone_count; i++)
        {
            // In the stone's own units: it flies at scale 400.
            var sprite = k.Sprite("stone_" + (i + 1), fly.GameObject, "fly_stone", 0, 0, 0.12f, 0.12f, order: 12);
            var stone = sprite.GameObject;
            stone.Tag = "stone";
            stone.Transform.LocalScale = new Vector3(400, 400, 400);
            k.Add<BoxCollider2D>(stone).Size = new Vector2(0.1f, 0.1f);
            var flight = k.Add<fly_script>(stone);
            flight.this_SpriteRenderer = sprite;
            fly.stone_obj[i] = stone;
            fly.stone_obj_fly_script[i] = flight;
            fly.stone_SpriteRenderer[i] = sprite;
        }
    }
}
