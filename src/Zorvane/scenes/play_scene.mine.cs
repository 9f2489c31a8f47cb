/*
 * Builds the mine's objects once and stores them in p.mine, whose script moves and switches them
 * later. The start button of the entrance pop-up calls mine_start; from the mining interface,
 * leaving and repairing each go through a dialog whose confirm button calls the mine script and
 * whose cancel button calls the general manager. World, interface, pop-ups and cover are separate
 * trees, so each is shown and hidden by itself. Moving things in the world sit under scaled
 * holders, which lets their positions be small local numbers. The heroine, the pet, the music and
 * the home canvases must exist beforehand.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The mine: the entrance pop-up, the mine's world (scrolling rock, the rock she strikes, the cart, the drop, the
    /// mole), the mining interface with its labels, battery switch and buttons, the leave and repair pop-ups and the
    /// mine's own cover.
    /// </summary>
    private static void build_mine(PlaySceneParts p, GameObject pops)
    {
        var k = p.K;
        var gm = p.gm;
        // The mine must already be set in p; the mark only quiets the compiler, and a null would
        // fail at the next assignment.
        var mine = p.mine!;
        mine.player_obj = p.player_obj;
        mine.player_SkeletonAnimation = p.player_obj.Get<SkeletonAnimation>();
        mine.pet_spine_obj = p.pet_obj;
        mine.pet_SkeletonAnimation = p.pet_obj.Get<SkeletonAnimation>();
        mine.music_manager_music_script = p.music;
        mine.canvas_main = gm.canvas_main;
        mine.home_bg = gm.home_bg;
        // Found by name in the scene, so the top canvas has to be built earlier and keep this
        // name.
        mine.Canvas_top_ui = Find(k.Scene, "canvas_top_ui");

        var pickaxes = mine.mine_eqip_sprite_script = k.Add<sprite_script>(k.Obj("mine_eqip_sprite_list", mine.GameObject));
        // The upper bound is included, giving MaxLevel + 1 pictures, so that a picture's index
        // equals the number in its name.
        for (int i = 0; i <= MineDropTable.MaxLevel; i++) pickaxes.sprite_img.Add(new Sprite("pickaxe_" + i));

        // The entrance pop-up.
        var pop = mine.canvas_mine_pop_obj = Panel(p, "canvas_mine_pop_obj", pops, 760, 460, "mine_pop_title_text", "Mine",
            gm.canvas_all_close, veiled: true);
        p.TextLabel("mine_pop_info_text_1", pop, 0, 150, 680, 36, "Mines the Upgrade Stone.", 20);
        p.TextLabel("mine_pop_info_text_2", pop, 0, 105, 680, 50,
            "Mines automatically.When the mining equipment reaches 0, it stops progressing.", 16);
        var pop_stones = new Label[5];
        for (int g = 1; g <= 5; g++)
        {
            // Five columns centred on the pop-up: grade 1 at -260, grade 3 at 0, grade 5 at 260,
            // each with its icon left and its count right of that point.
            float x = -260 + (g - 1) * 130;
            k.Image("pop_stone_icon_" + g, pop, x - 30, 30, 40, 40, "stone_icon_" + g);
            pop_stones[g - 1] = k.Label("pop_total_stone_" + g, pop, x + 25, 30, 80, 30, "0", 18, TextAlign.Left);
        }
        (mine.pop_total_stone_1, mine.pop_total_stone_2, mine.pop_total_stone_3, mine.pop_total_stone_4, mine.pop_total_stone_5)
            = (pop_stones[0], pop_stones[1], pop_stones[2], pop_stones[3], pop_stones[4]);
        mine.mine_pop_eqip_Image = k.Image("mine_pop_eqip_Image", pop, -150, -70, 90, 90, "pickaxe_1");
        mine.mine_pop_energy_text = k.Label("mine_pop_energy_text", pop, -20, -70, 180, 40, "", 24, TextAlign.Left);
        k.Button("mine_start_btn", pop, 210, -150, 180, 70, "btn_mine_start", "", mine.mine_start);
        // Under the top bar, so the heroine's level and hit points stay readable beside the entrance.
        mine.mine_top_left_back_btn = CaptionButton(p, "mine_top_left_back_btn", pops, -540, 250, 160, 54, "btn_back",
            "mine_pop_back_btn_text", "Mine", 20, gm.canvas_all_close);
        // The button hangs on pops and not on the entrance pop-up, so hiding the pop-up does not
        // hide it; it has to be switched separately.
        mine.mine_top_left_back_btn.SetActive(false);

        // The mine's world.
        var world = mine.mine_world_obj = k.Obj("mine_world_obj", active: false);
        var bg_holder = k.Obj("mine_bg_holder", world, 0, -35);
        // One local unit is 20 world units: the scenery's start at 15 is 300 to the right of the
        // holder, and its 110 by 36 picture covers 2200 by 720.
        bg_holder.Transform.LocalScale = new Vector3(20, 20, 1);
        mine.mine_bg_obj = k.Obj("mine_bg_obj", bg_holder, 15, 0, active: false);
        k.Sprite("mine_bg_img", mine.mine_bg_obj, "mine_scenery", 0, 0, 110, 36, order: 1);

        var cart_holder = k.Obj("mine_cart_holder", world, 140, -150);
        cart_holder.Transform.LocalScale = new Vector3(600, 600, 1);
        mine.mine_cart_obj = k.Obj("mine_cart_obj", cart_holder, -0.5f, 0);
        // Undoes the holder's scale, so the cart's picture keeps its 150 by 100 size while its
        // position is still counted in steps of 600. Its start at -0.5 is 300 left of the holder,
        // at x -160 in the world.
        mine.mine_cart_obj.Transform.LocalScale = new Vector3(1f / 600, 1f / 600, 1);
        mine.cart_SpriteRenderer = k.Sprite("mine_cart_img", mine.mine_cart_obj, "mine_cart_0", 0, 0, 150, 100, order: 3);
        var carts = mine.cart_sprite_script = k.Add<sprite_script>(k.Obj("cart_sprite_list", cart_holder));
        for (int i = 0; i < 3; i++) carts.sprite_img.Add(new Sprite("mine_cart_" + i));

        // The rock she strikes and the drop share one frame: x 1.5 is the rock, 1.313 the cart; its rise and fall
        // are flatter, so that the drop comes down into the cart.
        var drop_holder = k.Obj("mine_drop_holder", world, -1370, -60);
        // In world units x 1.5 is -1370 + 1800 = 430, and 1.313 is about 206. Changing the
        // holder's place or scale moves both ends of the drop's path, and the cart, which has its
        // own holder, would not follow.
        drop_holder.Transform.LocalScale = new Vector3(1200, 500, 1);
        mine.mine_stone_obj = k.Obj("mine_stone_obj", drop_holder, 1.5f, -0.1f);
        mine.mine_stone_obj.Transform.LocalScale = new Vector3(1f / 1200, 1f / 500, 1);
        k.Sprite("mine_stone_img", mine.mine_stone_obj, "mine_rock", 0, 0, 180, 160, order: 2);
        mine.mine_drop_obj = k.Obj("mine_drop_obj", drop_holder, 1.5f, 0, active: false);
        mine.mine_drop_obj.Transform.LocalScale = new Vector3(1f / 1200, 1f / 500, 1);
        // Order 12 draws the drop over the rock, the cart and the mole, so it stays visible while
        // it falls.
        mine.mine_drop_SpriteRenderer = k.Sprite("mine_drop_img", mine.mine_drop_obj, "mine_drop_1", 0, 0, 46, 46, order: 12);
        var drops = mine.mine_drop_sprite_script = k.Add<sprite_script>(k.Obj("mine_drop_sprite_list", drop_holder));
        for (int i = 0; i <= 7; i++) drops.sprite_img.Add(new Sprite("mine_drop_" + i));

        var mole_holder = k.Obj("mine_mole_holder", world, -300, -100);
        mole_holder.Transform.LocalScale = new Vector3(600, 600, 1);
        // The size 0.5 times the holder's 600 gives 300, the figure the camp's mole is built with
        // directly.
        var mole = mine.pet_mole_SkeletonAnimation = k.Skeleton("pet_mole_spine_obj", mole_holder, "mole", 0, 0, 0.5f, "idle", active: false);
        mole.SortingOrder = 6;
        mine.pet_mole_spine_obj = mole.GameObject;

        // The mining interface.
        var ui = mine.mine_ui_obj = k.Canvas("mine_ui_obj", 22, active: false);
        var totals = new Label[5];
        for (int g = 1; g <= 5; g++)
        {
            float x = 130 + (g - 1) * 110;
            k.Image("mine_total_stone_icon_" + g, ui, x - 28, 250, 36, 36, "stone_icon_" + g);
            totals[g - 1] = k.Label("total_stone_" + g + "_text", ui, x + 22, 250, 70, 30, "0", 18, TextAlign.Left);
        }
        (mine.total_stone_1_text, mine.total_stone_2_text, mine.total_stone_3_text, mine.total_stone_4_text, mine.total_stone_5_text)
            = (totals[0], totals[1], totals[2], totals[3], totals[4]);
        // Icons, label names and the assignment after the loop share one order: gold, gem, then
        // stones 1 to 5. Changing one of them alone would put a gain beside the wrong icon.
        string[] gain_icons = { "icon_gold", "icon_gem", "stone_icon_1", "stone_icon_2", "stone_icon_3", "stone_icon_4", "stone_icon_5" };
        string[] gain_names = { "plus_gold_text", "plus_gem_text", "plus_stone_1_text", "plus_stone_2_text", "plus_stone_3_text",
            "plus_stone_4_text", "plus_stone_5_text" };
        var gains = new Label[7];
        for (int i = 0; i < 7; i++)
        {
            // Rows run downwards from 200 in steps of 46, so the seventh stands at -76.
            float y = 200 - i * 46;
            k.Image("mine_gain_icon_" + i, ui, -600, y, 34, 34, gain_icons[i]);
            gains[i] = k.Label(gain_names[i], ui, -540, y, 90, 34, "", 22, TextAlign.Left, new Color(0.6f, 1f, 0.6f, 1f));
        }
        (mine.plus_gold_text, mine.plus_gem_text, mine.plus_stone_1_text, mine.plus_stone_2_text, mine.plus_stone_3_text,
            mine.plus_stone_4_text, mine.plus_stone_5_text) = (gains[0], gains[1], gains[2], gains[3], gains[4], gains[5], gains[6]);
        mine.mine_eqip_Image = k.Image("mine_eqip_Image", ui, -590, -290, 70, 70, "pickaxe_1");
        mine.mine_energy_text = k.Label("mine_energy_text", ui, -440, -290, 220, 40, "", 26, TextAlign.Left);
        CaptionButton(p, "mine_repair_btn", ui, -230, -290, 140, 54, "btn_round", "mine_repair_btn_text", "Repair", 20,
            mine.mine_repair_pop_open);
        mine.mine_battery_save_text = k.Label("mine_battery_save_text", ui, 430, -250, 240, 30, "Battery Save", 18);
        // Two buttons share one spot and only this one starts active, so saving starts off. Each
        // bears the picture of the present state and is named for what a press does, hence the off
        // picture here; the script has to keep just one of them active.
        mine.battery_save_btn_on = k.Button("battery_save_btn_on", ui, 430, -295, 120, 50, "battery_off", "",
            mine.battery_save_btn_on_click).GameObject;
        mine.battery_save_btn_off = k.Button("battery_save_btn_off", ui, 430, -295, 120, 50, "battery_on", "",
            mine.battery_save_btn_off_click, active: false).GameObject;
        // Opens the leave dialog only; the mine is left through mine_end_click, once the player
        // confirms.
        mine.mine_end_btn = k.Button("mine_end_btn", ui, 590, 310, 80, 80, "btn_mine_home", "", gm.mine_end_pop_open).GameObject;

        // The leave and repair pop-ups.
        mine.mine_end_pop = Dialog(p, "mine_end_pop", pops, "mine_home_pop_text", "Go to Camp?",
            ("mine_home_pop_btn_ok", "mine_home_pop_btn_ok_text", "Confirm", mine.mine_end_click),
            ("mine_home_pop_btn_no", "mine_home_pop_btn_no_text", "Cancel", gm.mine_end_pop_close));
        var repair = mine.mine_repair_pop = Dialog(p, "mine_repair_pop", pops, "mine_repair_pop_text", "Repair the equipment?",
            ("mine_repair_pop_btn_ok", "mine_repair_btn_text_ok", "Repair", mine.mine_repair_click),
            ("mine_repair_pop_btn_no", "mine_repair_pop_btn_no_text", "Cancel", gm.mine_repair_pop_close));
        // The shared dialog is enlarged to make room for the pickaxe, its energy and the price in
        // gold.
        repair.Get<Image>().Transform.Size = new Vector2(700, 400);
        foreach (var child in repair.Transform.Children)
            if (child.GameObject.Name == "mine_repair_pop_text") child.LocalPosition = new Vector3(0, 140, 0);
        mine.mine_repair_pop_Image = k.Image("mine_repair_pop_Image", repair, -200, 30, 90, 90, "pickaxe_1");
        mine.mine_repair_pop_energy_text = k.Label("mine_repair_pop_energy_text", repair, -60, 50, 220, 36, "", 24, TextAlign.Left);
        k.Image("mine_repair_gold_icon", repair, -45, 5, 28, 28, "icon_gold");
        mine.mine_repair_gold_text = k.Label("mine_repair_gold_text", repair, 30, 5, 160, 34, "0", 24, TextAlign.Left);
        // Placed at the same point as the pickaxe picture, so the sparkle plays over the tool
        // being repaired.
        var sparkle = mine.repair_ParticleSystem = k.Add<ParticleSystem>(k.Obj("repair_ParticleSystem", repair, -200, 30));
        sparkle.EffectName = "mine_repair";
        sparkle.Duration = 1f;

        // The mine's own cover.
        var cover = k.Canvas("canvas_mine_cover", 85);
        // Only the image starts inactive, not its canvas, so switching this one object shows or
        // hides the cover.
        mine.all_black_image = k.Image("mine_all_black_image", cover, 0, 0, 4000, 2000, "black", Color.White, active: false);
        mine.all_black_image_obj = mine.all_black_image.GameObject;
    }
}
