/*
 * Builds the world map under map.canvas_map, which must exist beforehand, as must p.tower and
 * p.text. Positions come from zone_layout, which turns the stage and unlock tables into one point
 * per button code, measured on the zone panel. The zone buttons are made from those points and
 * entered by object name in map.map_objects, and a tap hands the stage code to map_pop_open. The
 * remaining steps build the zone bar and the pop-ups and store in the map's fields the objects it
 * works with at run time.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // The zone content's local x; the map moves it there when it starts, so the layout is drawn around it.
    private const float contents_x = 300;

    // A room stands this far above the stage that opens it and a boss this far below the stage that leads to it, so a
    // boss between two rows stays clear of a room over the stage beneath it.
    private const float room_rise = 48, boss_drop = 50, boss_size = 52;

    // The pop-ups' bodies are opaque, so the map's buttons do not show through them.
    private static readonly Color pop_body = new(0.12f, 0.13f, 0.2f, 1f);

    /// <summary>
    /// The world map: five zone panels with every stage, room and boss button laid out as a path, the zone row,
    /// the hard-mode switch with its banner, the tower entrance, and the stage and hunting pop-ups.
    /// </summary>
    static void build_map(PlaySceneParts p)
    {
        var k = p.K;
        var map = p.map;
        var canvas_map = map.canvas_map;

        // Zones count from 1 and these arrays from 0, so zone 3 is entry 2. They only gather the
        // objects until the tuples below copy them into the map's numbered fields.
        var zones = new GameObject[5];
        var contents = new GameObject[5];
        var hard_bgs = new GameObject[5];
        for (int zone = 1; zone <= 5; zone++)
        {
            // All five zones start hidden, so nothing of a zone shows until one is switched on.
            var obj = zones[zone - 1] = k.Obj("zone_" + zone + "_obj", canvas_map, active: false);
            k.Image("zone_" + zone + "_bg", obj, 0, 5, 1160, 470, "map_zone_" + zone);
            hard_bgs[zone - 1] = k.Image("zone_" + zone + "_hard_bg", obj, 0, 5, 1160, 470, "map_zone_hard_" + zone, active: false)
                .GameObject;
            // Stands at x 300 inside the panel, so positions from zone_layout must have contents_x
            // taken off before they are used under it.
            contents[zone - 1] = k.Obj("contents_" + zone, obj, contents_x);
            build_zone_buttons(p, zone, contents[zone - 1]);
        }
        (map.zone_1_obj, map.zone_2_obj, map.zone_3_obj, map.zone_4_obj, map.zone_5_obj) =
            (zones[0], zones[1], zones[2], zones[3], zones[4]);
        (map.contents_1, map.contents_2, map.contents_3, map.contents_4, map.contents_5) =
            (contents[0], contents[1], contents[2], contents[3], contents[4]);
        (map.zone_1_hard_bg, map.zone_2_hard_bg, map.zone_3_hard_bg, map.zone_4_hard_bg, map.zone_5_hard_bg) =
            (hard_bgs[0], hard_bgs[1], hard_bgs[2], hard_bgs[3], hard_bgs[4]);

        // The banner waits below the zone row, which hides it until it rises.
        var banner_holder = k.Obj("hard_mode_text_holder", canvas_map, 0, -110);
        // With its holder at -110 the banner starts at -260, nearly the centre of the bar at -265.
        // It is 60 high and the bar 90, so it fits wholly behind it.
        map.hard_mode_text_obj = k.Image("hard_mode_text_obj", banner_holder, 0, -150, 900, 60, "hard_banner").GameObject;
        p.TextLabel("hard_mode_text", map.hard_mode_text_obj, 0, 0, 860, 50, "In Hard Mode, you can earn the fourth skill option.", 20);

        // The order matters further down: the booster panel hangs on the body that build_map_pop
        // creates, and build_map_markers finds the zone buttons that build_map_bar creates.
        build_map_bar(p, canvas_map);
        build_map_pop(p, canvas_map);
        build_map_rabbit_pop(p, canvas_map);
        build_map_heart_pop(p);
        build_map_holders(p);
        build_booster_panel(p);
        build_door_pop(p);
        build_map_markers(p, contents);
    }

    /// <summary>Where a stage of a zone sits: thirty stages in three rows that turn at the ends like a path.</summary>
    private static Vector2 stage_place(int number)
    {
        // The number counts from 1, so one is taken off before dividing: stage 10 gives row 0,
        // column 9, and stage 11 gives row 1, column 0.
        int row = (number - 1) / 10, col = (number - 1) % 10;
        // The middle row runs right to left. Stage 11 moves from column 0 to 9 and lands right
        // under stage 10, and stage 20 ends at column 0, right above stage 21.
        if (row % 2 == 1) col = 9 - col;
        // Ten columns 105 apart run from -472.5 to 472.5, centred on the panel, and the rows lie
        // at 165, 20 and -125. Stage 11 is thus at (472.5, 20).
        return new Vector2(-472.5f + 105 * col, 165 - 145 * row);
    }

    /// <summary>
    /// Where every button of a zone sits: rooms above the stage that opens them, bosses below the stage that leads to them.
    /// </summary>
    private static Dictionary<string, Vector2> zone_layout(int zone)
    {
        // The entries are filled in order of dependence: stages first, then the rooms placed from
        // them, then bosses and hunting. Reading a code that has no place yet throws.
        var at = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        for (int n = 1; n <= StageTable.StagesPerZone; n++) at[StageTable.StageCode(zone, n)] = stage_place(n);
        foreach (var room in StageTable.NormalRoomsOf(zone)) at[room.Code] = at[room.Opening] + new Vector2(0, room_rise);
        // Two rooms share one opening stage here, so they stand side by side, 50 apart; at 40 wide
        // that leaves a gap of 10. This must follow the loop above, because it overwrites any
        // centred place the paired room got there.
        foreach (var rune in StageTable.RuneRoomsOf(zone))
        {
            at[rune.Paired] = at[rune.Opening] + new Vector2(-25, room_rise);
            at[rune.Code] = at[rune.Opening] + new Vector2(25, room_rise);
        }
        var graph = UnlockTable.Graph[zone];
        char l = StageTable.Letter(zone);
        // A special stage that is led to by another special one needs that one placed already, so
        // the order of this list counts.
        foreach (var special in new[] { l + StageTable.BossNumber, l + StageTable.WorldBossNumber, l + StageTable.HuntingNumber })
        {
            // If several rules lead to the stage, the first one in the graph decides where it
            // hangs. A special stage that no rule leads to makes First throw.
            var from = graph.First(r => r.To.Contains(special)).From;
            // A room is swapped for the stage that opens it. Hung from the room itself, the button
            // would be 48 up and 50 down, only 2 below the stage's centre and so on top of it.
            string stage = StageCode.IsRoom(from) ? StageTable.FindNormalRoom(from)!.Value.Opening : from;
            // Under a first-row stage this gives 165 - 50 = 115. A room over the stage beneath
            // stands at 20 + 48 = 68, so the centres are 47 apart; half of 52 plus half of 40 is
            // 46, which just clears. Check this sum when changing a size or an offset.
            at[special] = at[stage] + new Vector2(0, -boss_drop);
        }
        return at;
    }

    /// <summary>
    /// Makes one zone's buttons with their icons, then the path dots. Icons and dots are children
    /// of the buttons, so they move and hide with them, and the button must exist before anything
    /// is hung on it.
    /// </summary>
    private static void build_zone_buttons(PlaySceneParts p, int zone, GameObject contents)
    {
        var k = p.K;
        var map = p.map;
        var at = zone_layout(zone);
        // Keyed by stage code for use inside this method, while map.map_objects is keyed by object
        // name and outlives it.
        var buttons = new Dictionary<string, GameObject>(StringComparer.Ordinal);

        GameObject button(string code, string sprite, float size, string caption)
        {
            // Changes a place on the panel into one inside the contents: stage 1 at -472.5 becomes
            // -772.5, and the contents' own 300 brings it back to -472.5.
            var place = at[code] - new Vector2(contents_x, 0);
            // The tap handler holds this call's own code, so every button opens its own stage.
            var b = k.Button(UnlockTable.Button(code), contents, place.X, place.Y, size, size, sprite, caption,
                () => map.map_pop_open(code), captionSize: 16);
            buttons[code] = b.GameObject;
            map.map_objects[b.GameObject.Name] = b.GameObject;
            return b.GameObject;
        }

        foreach (var code in UnlockTable.StageCodes(zone))
        {
            // The first match wins, so the special codes are tested before the ordinary ones, and
            // a stage that counts as both trap and arrow gets the trap picture.
            string sprite = StageCode.IsBoss(code) ? "map_boss"
                : StageCode.IsWorldBoss(code) ? "map_world_boss"
                : StageCode.IsHunting(code) ? (StageTable.HuntsMimics(zone) ? "map_hunt_mimic" : "map_hunt_rabbit")
                : StageTable.IsBossNormal(code) ? "map_stage_boss"
                : StageTable.IsTrap(code) ? "map_stage_trap"
                : StageTable.IsArrow(code) ? "map_stage_arrow"
                : "map_stage";
            int number = StageCode.Number(code);
            // Numbers above the ordinary range belong to boss, world boss and hunting stages. They
            // get the larger button and no caption, as their picture alone identifies them.
            bool special = number > StageTable.StagesPerZone;
            var b = button(code, sprite, special ? boss_size : 48,
                special ? "" : number.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (special || !StageTable.HasSwordIcon(code)) continue;
            string sword = UnlockTable.SwordIcon(code);
            // The sword is entered under its own name beside its button, so the map can reach it
            // separately.
            map.map_objects[sword] = k.Image(sword, b, -18, 18, 20, 20, "map_sword").GameObject;
        }
        foreach (var room in StageTable.NormalRoomsOf(zone))
        {
            // Rooms carry no number; the book in the middle of the button takes the caption's
            // place.
            var b = button(room.Code, "map_room", 40, "");
            string book = UnlockTable.BookIcon(room.Code);
            map.map_objects[book] = k.Image(book, b, 0, 0, 24, 24, "map_book").GameObject;
        }
        // Looks the room's button up by code, so a marked room must have been built by the loops
        // above. The rune rooms come after this and would not be found.
        foreach (var room in UnlockTable.MarkedRooms(zone))
            map.map_objects[UnlockTable.Marker(room.Code)] =
                k.Image(UnlockTable.Marker(room.Code), buttons[room.Code], 15, 15, 18, 18, "map_marker").GameObject;
        // Only rune.Code gets a button here. The paired room's place was set in zone_layout, but
        // its button has to come from the loops above.
        foreach (var rune in StageTable.RuneRoomsOf(zone)) button(rune.Code, "map_rune_room", 40, "");

        // A few dots lead to each button from the first stage or room that opens it; they show and hide with it.
        var led = new HashSet<string>(StringComparer.Ordinal);
        foreach (var rule in UnlockTable.Graph[zone])
        {
            foreach (var to in rule.To)
            {
                // Add returns false for a code already seen, so a button that several rules open
                // gets dots from the first rule only and no dot name is used twice.
                if (!led.Add(to)) continue;
                // Points from the opened button back to its opener, because the dots are children
                // of the opened button and are placed from its centre.
                var step = at[rule.From] - at[to];
                for (int i = 1; i <= 2; i++)
                {
                    // Puts the dots at one and two thirds of the way. From stage 2 back to stage 1
                    // the step is (-105, 0), giving -35 and -70. The 3f matters: whole-number
                    // division would put both at 0.
                    var dot = step * (i / 3f);
                    k.Image(buttons[to].Name + "_path_" + i, buttons[to], dot.X, dot.Y, 8, 8, "map_path_dot");
                }
            }
        }
        foreach (var rune in StageTable.RuneRoomsOf(zone))
        {
            // A rune room is so near its stage that a single dot halfway is drawn: the step is
            // (-25, -48), the dot at (-12.5, -24).
            var step = at[rune.Opening] - at[rune.Code];
            k.Image(buttons[rune.Code].Name + "_path_1", buttons[rune.Code], step.X / 2, step.Y / 2, 8, 8, "map_path_dot");
        }
    }

    /// <summary>The bar along the map's foot: the five zone buttons, the hard-mode switch and the tower entrance.</summary>
    private static void build_map_bar(PlaySceneParts p, GameObject canvas_map)
    {
        var k = p.K;
        var map = p.map;
        var bar = k.Image("map_zone_bar", canvas_map, 0, -265, 1180, 90, "map_zone_bar").GameObject;

        var zone_sprites = k.Add<sprite_script>(k.Obj("zone_btn_sprite", bar));
        // Adds eleven pictures in order, so the list index equals the number in the picture's
        // name.
        for (int i = 0; i <= 10; i++) zone_sprites.sprite_img.Add(new Sprite("zone_btn_" + i));
        map.zone_btn_sprite_script = zone_sprites;
        var zone_buttons = new Image[5];
        for (int zone = 1; zone <= 5; zone++)
        {
            // The handler needs its own copy. A for loop has one variable for all its rounds, so
            // without this every button would pass 6, the value after the last round.
            int n = zone;
            // Zones 1 to 5 stand at -260, -130, 0, 130 and 260 and start with the odd pictures 1,
            // 3, 5, 7 and 9.
            var b = k.Button("zone_" + zone + "_btn", bar, -260 + 130 * (zone - 1), 0, 120, 56, "zone_btn_" + (2 * zone - 1),
                zone.ToString(System.Globalization.CultureInfo.InvariantCulture), () => map.zone_btn_click(n), captionSize: 22);
            zone_buttons[zone - 1] = b.GameObject.Get<Image>();
        }
        (map.zone_1_btn_Image, map.zone_2_btn_Image, map.zone_3_btn_Image, map.zone_4_btn_Image, map.zone_5_btn_Image) =
            (zone_buttons[0], zone_buttons[1], zone_buttons[2], zone_buttons[3], zone_buttons[4]);

        var hard = k.Button("hard_mode_btn", bar, -500, 0, 130, 56, "btn_hard_0", "HARD", map.hard_mode_btn_click, captionSize: 20);
        map.hard_btn_Image = hard.GameObject.Get<Image>();
        var hard_sprites = k.Add<sprite_script>(k.Obj("hard_btn_sprite", bar));
        // Index 0 is the picture the button starts with, index 1 the other state.
        hard_sprites.sprite_img.Add(new Sprite("btn_hard_0"));
        hard_sprites.sprite_img.Add(new Sprite("btn_hard_1"));
        map.hard_btn_sprite_script = hard_sprites;
        map.hard_mode_lock_obj = k.Image("hard_mode_lock_obj", hard.GameObject, 50, 16, 28, 28, "icon_lock").GameObject;
        var particle = k.Obj("hard_mode_particle", hard.GameObject);
        map.hard_mode_ParticleSystem = k.Add<ParticleSystem>(particle);
        map.hard_mode_ParticleSystem.EffectName = "hard_mode";

        // The handler is bound to the tower object found here, so p.tower must be set before the
        // map is built and replacing it later would not change this button.
        var tower = k.Button("tower_entrance", bar, 500, 0, 130, 56, "map_tower", "", p.tower!.tower_canvas_open).GameObject;
        k.Label("tower_entrance_text", tower, 0, 0, 130, 56, "TOWER", 20);
        map.tower_lock_obj = k.Image("tower_lock_obj", tower, 50, 16, 28, 28, "icon_lock").GameObject;
        map.tower_new_obj = k.Image("tower_new_obj", tower, -50, 16, 34, 20, "map_mark_new", active: false).GameObject;
    }

    /// <summary>The stage pop-up: its body with the title, boss icons, info line and battle button, and the drop list beside it.</summary>
    private static void build_map_pop(PlaySceneParts p, GameObject canvas_map)
    {
        var k = p.K;
        var map = p.map;
        // Body and drop list are both children of the cover, so hiding the cover closes the whole
        // pop-up.
        var pop = map.map_pop_obj = Cover(p, "map_pop_obj", canvas_map);

        var body = map.map_pop_pop_obj = k.Image("map_pop_pop_obj", pop, 0, 0, 460, 380, "panel", pop_body).GameObject;
        map.map_pop_stage_text = p.TextLabel("map_pop_stage_text", body, -30, 150, 300, 50, "", 30);
        k.Button("map_pop_close_btn", body, 200, 150, 50, 44, "btn_close", "", map.map_pop_close);

        var boss_sprites = k.Add<sprite_script>(k.Obj("boss_icon_sprite", body));
        // Runs to 26 inclusive, 27 pictures, with the index equal to the number in the name.
        for (int i = 0; i <= 26; i++) boss_sprites.sprite_img.Add(new Sprite("boss_icon_" + i));
        map.boss_icon_sprite_script = boss_sprites;
        var icons = new Image[6];
        for (int i = 0; i < 6; i++)
        {
            // The icons are active but fully transparent, so an icon needs its colour changed as
            // well as its picture before it can be seen.
            icons[i] = k.Image("boss_icon_" + (i + 1), body, -150 + 60 * i, 70, 52, 52, "boss_icon_0", new Color(1, 1, 1, 0));
        }
        (map.boss_icon_1_Image, map.boss_icon_2_Image, map.boss_icon_3_Image) = (icons[0], icons[1], icons[2]);
        (map.boss_icon_4_Image, map.boss_icon_5_Image, map.boss_icon_6_Image) = (icons[3], icons[4], icons[5]);

        map.map_boss_info_obj = k.Obj("map_boss_info_obj", body, 0, 0, active: false);
        map.boss_info_text = p.TextLabel("boss_info_text", map.map_boss_info_obj, 0, 0, 420, 60, "", 18);
        map.item_drop_tier_text = p.TextLabel("item_drop_tier_text", body, 0, -55, 420, 30, "", 16);
        k.Button("map_pop_battle_btn", body, 0, -130, 220, 70, "btn_battle", "BATTLE", map.battle_btn_click_map_pop, captionSize: 28);

        // Hangs on the cover and not on the body, so list and body can be moved or hidden
        // separately.
        var drops = map.drop_item_pop_obj =
            k.Image("drop_item_pop_obj", pop, -250, 0, 220, 380, "panel", pop_body, active: false).GameObject;
        var slots = new GameObject[6];
        var images = new Image[6];
        var texts = new Label[6];
        for (int i = 0; i < 6; i++)
        {
            // Rows go down from 150 in steps of 58, the sixth at -140. Picture and text are
            // children of the row, so hiding an unused row hides both.
            slots[i] = k.Obj("drop_item_obj_" + (i + 1), drops, 0, 150 - 58 * i, active: false);
            images[i] = k.Image("drop_item_Image_" + (i + 1), slots[i], -70, 0, 48, 48, "map_drop_empty");
            texts[i] = k.Label("drop_item_text_" + (i + 1), slots[i], 30, 0, 140, 48, "", 14, TextAlign.Left);
        }
        (map.drop_item_obj_1, map.drop_item_obj_2, map.drop_item_obj_3) = (slots[0], slots[1], slots[2]);
        (map.drop_item_obj_4, map.drop_item_obj_5, map.drop_item_obj_6) = (slots[3], slots[4], slots[5]);
        (map.drop_item_Image_1, map.drop_item_Image_2, map.drop_item_Image_3) = (images[0], images[1], images[2]);
        (map.drop_item_Image_4, map.drop_item_Image_5, map.drop_item_Image_6) = (images[3], images[4], images[5]);
        (map.drop_item_text_1, map.drop_item_text_2, map.drop_item_text_3) = (texts[0], texts[1], texts[2]);
        (map.drop_item_text_4, map.drop_item_text_5, map.drop_item_text_6) = (texts[3], texts[4], texts[5]);
        var pictures = k.Obj("drop_item_pictures", drops, active: false);
        // Range takes a start and a count, so this gives artifacts 0 to 21 and the line below keys
        // 0 to 10. The inactive parent keeps the lists as data that is not drawn.
        map.artifact_sprite_script = sprite_list(k, pictures, "map_artifact_sprite_script",
            Enumerable.Range(0, 22).Select(n => "item_artifact_" + n));
        map.key_sprite_script = sprite_list(k, pictures, "map_key_sprite_script", Enumerable.Range(0, 11).Select(n => "key_icon_" + n));
    }

    /// <summary>The hunting pop-up: the zone's key with its count, the no-key mark and the enter button.</summary>
    private static void build_map_rabbit_pop(PlaySceneParts p, GameObject canvas_map)
    {
        var k = p.K;
        var map = p.map;
        var pop = map.map_pop_rabbit_obj = Cover(p, "map_pop_rabbit_obj", canvas_map);
        var body = k.Image("map_pop_rabbit_body", pop, 0, 0, 460, 380, "panel", pop_body).GameObject;
        map.map_pop_stage_text_rabbit = p.TextLabel("map_pop_stage_text_rabbit", body, -30, 150, 300, 50, "", 30);
        // Closing and entering call the same map methods as the stage pop-up, so a change to
        // either method affects both pop-ups.
        k.Button("map_pop_rabbit_close_btn", body, 200, 150, 50, 44, "btn_close", "", map.map_pop_close);

        var key_sprites = k.Add<sprite_script>(k.Obj("key_icon_sprite", body));
        var empty_sprites = k.Add<sprite_script>(k.Obj("key_empty_sprite", body));
        // Both lists are filled in step, so one index picks a key's picture and its empty
        // counterpart.
        for (int i = 0; i <= 10; i++)
        {
            key_sprites.sprite_img.Add(new Sprite("key_icon_" + i));
            empty_sprites.sprite_img.Add(new Sprite("key_empty_" + i));
        }
        map.key_icon_sprite_script = key_sprites;
        map.key_empty_sprite_script = empty_sprites;
        // The empty picture, the key and the no-key mark share one spot, made in that order; only
        // the mark starts hidden.
        map.key_rabbit_empty_icon_Image = k.Image("key_rabbit_empty_icon", body, -120, 60, 80, 80, "key_empty_1");
        map.key_rabbit_icon_Image = k.Image("key_rabbit_icon", body, -120, 60, 70, 70, "key_icon_1");
        map.key_empty_icon_rabbit = k.Image("key_empty_icon_rabbit", body, -120, 60, 86, 86, "map_no_key", active: false).GameObject;
        map.key_name_text = p.TextLabel("key_name_text", body, 60, 80, 240, 40, "", 22);
        map.key_count_text = p.TextLabel("key_count_text", body, 60, 35, 240, 40, "0", 26);
        p.TextLabel("rabbit_stage_info", body, 0, -40, 420, 60, "1 key is required. Keys can be obtained from the boss stage.", 16);

        var enter = k.Button("map_pop_rabbit_battle_btn", body, 0, -130, 220, 70, "btn_hunt_1", "", map.battle_btn_click_map_pop);
        p.TextLabel("rabbit_stage_btn_text", enter.GameObject, 0, 0, 220, 70, "Enter", 26);
        map.key_button_Image = enter.GameObject.Get<Image>();
        var button_sprites = k.Add<sprite_script>(k.Obj("key_button_sprite", body));
        // Index 1 is the picture the enter button starts with; index 0 is the other state.
        button_sprites.sprite_img.Add(new Sprite("btn_hunt_0"));
        button_sprites.sprite_img.Add(new Sprite("btn_hunt_1"));
        map.key_button_sprite_script = button_sprites;
    }

    /// <summary>The stamina refill pop-up, over whatever screen is open.</summary>
    private static void build_map_heart_pop(PlaySceneParts p)
    {
        var k = p.K;
        var map = p.map;
        // Has a canvas of its own and not the map's, so it can open while the map is closed.
        var canvas = k.Canvas("canvas_heart_pop", 65);
        map.heart_pop = k.Image("heart_pop", canvas, 0, 0, 640, 300, "panel", panel, active: false).GameObject;
        p.TextLabel("heart_pop_text", map.heart_pop, 0, 40, 580, 100, "Would you like to watch the ad and recharge it all?", 22);
        CaptionButton(p, "heart_pop_close_btn", map.heart_pop, -120, -90, 200, 60, "btn_round", "heart_pop_close_text", "Close", 22,
            map.heart_pop_close);
        CaptionButton(p, "heart_pop_btn", map.heart_pop, 120, -90, 200, 60, "btn_ad", "heart_pop_btn_text", "Watch AD", 22,
            map.heart_ad_start);
    }

    /// <summary>
    /// Objects the map reaches that other areas show: the item caption the hunting pop-up copies its key name from.
    /// </summary>
    private static void build_map_holders(PlaySceneParts p)
    {
        var k = p.K;
        var holder = k.Obj("map_holders", active: false);
        // One label is shared by two managers: the map reads the very object that the text manager
        // holds. Its parent is inactive, so it carries text without being drawn.
        p.text.item_text_final = p.TextLabel("item_text_final", holder, 0, 0, 300, 40, "", 20);
        p.map.item_final_text = p.text.item_text_final;
    }

    /// <summary>A hidden full-screen cover that keeps taps from the map beneath while a pop-up is open.</summary>
    private static GameObject Cover(PlaySceneParts p, string name, GameObject parent)
    {
        // Starts hidden and is slightly transparent black, so the map stays dimly visible behind
        // the pop-up.
        var img = p.K.Image(name, parent, 0, 0, 1180, 620, "black", new Color(0, 0, 0, 0.55f), active: false);
        return img.GameObject;
    }
}
