namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The hearts' counts and refill times on the top bar, the map's stamina and hunting pop-ups and the mine, the top
    /// bar's plus button, and the potion button's pictures and cooldown cover.
    /// </summary>
    private static void build_growth(PlaySceneParts p)
    {
        build_growth_hearts(p);
        build_growth_potion(p);
    }

    private static void build_growth_hearts(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var scene = k.Scene;

        // The frames and the plus button start shown: the first timer step hides them once the hearts are full.
        var top = gm.heart_time_set;
        gm.heart_text = Find(scene, "heart_now_text").Get<Label>();
        gm.heart_time_text = k.Label("heart_time_text", top, 82, 0, 90, 30, "", 18, color: heart_time_colour);
        gm.heart_plus_btn_top = k.Button("heart_plus_btn_top", top, 148, 0, 34, 34, "btn_heart_plus", "",
            gm.heart_plus_btn_top_click).GameObject;

        var pop = Find(scene, "heart_pop");
        k.Image("heart_pop_icon", pop, -70, 112, 34, 34, "icon_heart");
        gm.heart_pop_text = k.Label("heart_pop_count_text", pop, -20, 112, 70, 40, "", 26);
        gm.heart_map_pop_frame_obj = k.Image("heart_map_pop_frame_obj", pop, 85, 112, 110, 34, "heart_time_frame").GameObject;
        gm.heart_pop_time_text = k.Label("heart_pop_time_text", gm.heart_map_pop_frame_obj, 0, 0, 110, 34, "", 20,
            color: heart_time_colour);

        var rabbit = Find(scene, "map_pop_rabbit_body");
        k.Image("heart_pop_rabbit_icon", rabbit, -200, 112, 26, 26, "icon_heart");
        gm.heart_pop_rabbit_text = k.Label("heart_pop_rabbit_text", rabbit, -162, 112, 50, 30, "", 20);
        gm.heartpop_rabbit_time_obj = k.Image("heartpop_rabbit_time_obj", rabbit, -95, 112, 80, 26, "heart_time_frame").GameObject;
        gm.heart_pop_rabbit_time_text = k.Label("heart_pop_rabbit_time_text", gm.heartpop_rabbit_time_obj, 0, 0, 80, 26, "", 16,
            color: heart_time_colour);

        // The mining interface shows the stamina too, above the visit's gains.
        var mine = k.Obj("heart_mine_holder", p.mine!.mine_ui_obj, -330, 250);
        k.Image("heart_mine_icon", mine, -50, 0, 30, 30, "icon_heart");
        gm.heart_mine_text = k.Label("heart_mine_text", mine, 0, 0, 70, 40, "", 24);
        gm.heart_mine_time_obj = k.Image("heart_mine_time_obj", mine, 90, 0, 110, 34, "heart_time_frame").GameObject;
        gm.heart_mine_time_text = k.Label("heart_mine_time_text", gm.heart_mine_time_obj, 0, 0, 110, 34, "", 20,
            color: heart_time_colour);
    }

    private static readonly Color heart_time_colour = new(1f, 0.86f, 0.55f, 1f);

    private static void build_growth_potion(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        var button = player.potion_btn;
        player.potion_btn_Image = button.Get<Image>();
        player.potion_get_text = Find(k.Scene, "potion_get_text").Get<Label>();
        var sprites = k.Add<sprite_script>(k.Obj("potion_sprite", button));
        sprites.sprite_img.Add(new Sprite("btn_potion"));
        for (int kind = 1; kind <= 6; kind++) sprites.sprite_img.Add(new Sprite("btn_potion_" + kind));
        player.potion_sprite_script = sprites;

        var size = button.Transform.Size;
        var cover = k.Image("potion_coll_img", button, 0, 0, size.X, size.Y, "btn_cooldown", new Color(0, 0, 0, 0.6f), active: false);
        cover.FillMethod = FillMethod.Radial;
        p.skill.potion_coll_Image = cover;
        p.skill.potion_coll_text = k.Label("potion_coll_text", button, 0, 0, size.X, 40, "", 26);
        // The count is hung again under the button, last, so it is drawn over the cooldown cover.
        var count = player.potion_get_text.Transform;
        count.SetParent(null);
        count.SetParent(button.Transform);
    }
}
