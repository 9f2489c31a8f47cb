/*
 * Adds the parts of the map that hang on objects made earlier in build_map: the booster panel on
 * the stage pop-up's body, and the markers on the zone buttons and zone contents. The key door
 * pop-up stands apart on its own canvas. Much of what is made here starts hidden and is stored in
 * map_script's fields, through which the map shows it, fills in counts and swaps pictures.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The booster panel under the stage pop-up's body: the five booster icons with the sweeping frame, the info or
    /// booster line, and in one place the advertisement button or the countdown.
    /// </summary>
    private static void build_booster_panel(PlaySceneParts p)
    {
        var k = p.K;
        var map = p.map;
        // The body is 380 high and ends at -190; this panel's top is at -275 + 75 = -200, which
        // leaves a gap of 10. As a child of the body it opens and closes with the stage pop-up.
        var panel = map.booster_panel = k.Image("booster_panel", map.map_pop_pop_obj, 0, -275, 580, 150, "panel", pop_body).GameObject;
        // The icon positions come from map_script's own table, so the frame that the map moves
        // lands on them. The table counts from 0 and needs at least five entries.
        for (int n = 1; n <= 5; n++)
            k.Image("booster_icon_" + n, panel, map_script.booster_frame_x[n - 1], 30, 78, 78, "booster_icon_" + n);
        // Starts at the hidden position and not inactive, so the map brings it in by changing its
        // x.
        map.ad_buff_frame_obj = k.Image("ad_buff_frame_obj", panel, map_script.booster_frame_hidden_x, 30, 96, 96, "booster_frame")
            .GameObject;
        map.map_pop_text_2 = p.TextLabel("map_pop_text_2", panel, -80, -45, 400, 50, "", 15);
        var button = CaptionButton(p, "ad_btn_obj", panel, 200, -45, 150, 46, "btn_ad", "booster_get_text", "Watch AD", 18,
            map.ad_buff_random_start);
        map.ad_btn_obj = button;
        // Fills the same rectangle as the advertisement button, so whoever shows one must hide the
        // other. The countdown text is a child and follows the panel.
        map.buff_time_obj = k.Image("buff_time_obj", panel, 200, -45, 150, 46, "booster_time_panel", active: false).GameObject;
        map.map_pop_text_1 = k.Label("map_pop_text_1", map.buff_time_obj, 0, 0, 150, 46, "", 22);
    }

    /// <summary>
    /// The key door pop-up: five key slots with their counts, captions and empty marks, the open button, and the
    /// chapter-5 panel with keys 9 and 10 that covers the slots on the captives' stage.
    /// </summary>
    private static void build_door_pop(PlaySceneParts p)
    {
        var k = p.K;
        var map = p.map;
        var canvas = k.Canvas("canvas_door_pop", 66);
        var pop = map.door_key_pop = k.Image("door_key_pop", canvas, 0, 0, 780, 420, "panel", pop_body, active: false).GameObject;
        p.TextLabel("door_pop_text_1", pop, 0, 170, 640, 36, "Need one key to open the door.", 22);
        p.TextLabel("door_pop_text_2", pop, 0, 135, 680, 30, "Keys can be obtained at boss stages in each chapter.", 16);
        k.Button("door_pop_close_btn", pop, 355, 175, 50, 44, "btn_close", "", map.door_key_pop_close);

        var counts = new Label[5];
        var captions = new Label[5];
        var empties = new GameObject[5];
        for (int slot = 1; slot <= 5; slot++)
        {
            // Slots stand 150 apart from -300 to 300, and everything in a slot is a child of its
            // box.
            var box = k.Image("key_slot_" + slot, pop, -300 + 150 * (slot - 1), 15, 130, 210, "key_slot");
            var icon = k.Image("key_icon_Image_" + slot, box.GameObject, 0, 45, 80, 80, "key_icon_" + slot);
            // Lies on the key's picture and starts hidden: showing it marks the slot as empty,
            // without touching the icon.
            var empty = k.Image("key_empty_" + slot, box.GameObject, 0, 45, 84, 84, "key_empty_" + slot, active: false);
            empties[slot - 1] = empty.GameObject;
            counts[slot - 1] = k.Label("key_" + slot + "_text", box.GameObject, 0, -20, 120, 34, "0", 26);
            captions[slot - 1] = k.Label("key_" + slot + "_info_text", box.GameObject, 0, -72, 126, 60, "", 15);
            // For this slot the map also gets the two images themselves, so it can give them other
            // pictures; for slots 1 to 4 it gets the empty mark's object and the texts.
            if (slot == 5)
            {
                map.key_icon_Image_5 = icon;
                map.key_empty_Image_5 = empty;
            }
        }
        (map.key_1_text, map.key_2_text, map.key_3_text, map.key_4_text, map.key_5_text) =
            (counts[0], counts[1], counts[2], counts[3], counts[4]);
        (map.key_1_info_text, map.key_2_info_text, map.key_3_info_text, map.key_4_info_text, map.key_5_info_text) =
            (captions[0], captions[1], captions[2], captions[3], captions[4]);
        (map.key_empty_1, map.key_empty_2, map.key_empty_3, map.key_empty_4, map.key_empty_5) =
            (empties[0], empties[1], empties[2], empties[3], empties[4]);

        var open = CaptionButton(p, "door_open_btn", pop, 0, -160, 240, 64, "btn_hunt_1", "door_open_btn_text", "Use key", 24,
            map.door_open_click);
        map.door_pop_btn_Image = open.Get<Image>();

        // The slots reach from -365 to 365 and are 210 high at the same y, so this opaque panel of
        // 740 by 220 covers them completely. Widen it along with the slots.
        var chapter = map.chapter_5_key_pop_obj =
            k.Image("chapter_5_key_pop_obj", pop, 0, 15, 740, 220, "panel", pop_body, active: false).GameObject;
        // Works the other way round from the slots: the empty pictures stay in place and the
        // slightly smaller key icons lie on them, so hiding an icon uncovers the empty one.
        k.Image("key_empty_09", chapter, -110, 45, 90, 90, "key_empty_9");
        k.Image("key_empty_10", chapter, 110, 45, 90, 90, "key_empty_10");
        map.key_icon_09 = k.Image("key_icon_09", chapter, -110, 45, 86, 86, "key_icon_9").GameObject;
        map.key_icon_10 = k.Image("key_icon_10", chapter, 110, 45, 86, 86, "key_icon_10").GameObject;
        map.key_09_text = k.Label("key_09_text", chapter, -110, -30, 120, 36, "0", 26);
        map.key_10_text = k.Label("key_10_text", chapter, 110, -30, 120, 36, "0", 26);
        k.Label("chapter_5_key_info_9", chapter, -110, -72, 200, 30, "Chapter. 5", 15);
        k.Label("chapter_5_key_info_10", chapter, 110, -72, 200, 30, "Chapter. 5\nWorld Boss", 15);
    }

    /// <summary>
    /// The map's markers: a mark on each zone button, and per zone a group carrying an artifact marker and a captive
    /// marker over each of its eight boss stages.
    /// </summary>
    private static void build_map_markers(PlaySceneParts p, GameObject[] contents)
    {
        var k = p.K;
        var map = p.map;
        var marks = new GameObject[5];
        var sets = new GameObject[5];
        for (int zone = 1; zone <= 5; zone++)
        {
            // Found by name, so it relies on build_map_bar having run and on its naming; renaming
            // the button there breaks this lookup.
            var button = k.Scene.Find("zone_" + zone + "_btn")!;
            marks[zone - 1] = k.Image("zone_" + zone + "_ex_mark", button, 48, 20, 28, 28, "map_ex_mark", active: false).GameObject;
            var set = sets[zone - 1] = k.Obj("artifact_set_" + zone, contents[zone - 1]);
            // Worked out from the tables again, which gives the same places the buttons were built
            // from.
            var at = zone_layout(zone);
            for (int slot = 1; slot <= MarkerTable.SlotsPerZone; slot++)
            {
                // Takes off contents_x as the buttons do, then goes 36 up. A marker for a stage at
                // (472.5, 165) lands at (172.5, 201) inside the contents.
                var place = at[MarkerTable.Stage(zone, slot)] - new Vector2(contents_x, 0) + new Vector2(0, 36);
                string id = zone + "_" + slot;
                // Zone and slot count from 1, the array from 0, so zone 2, slot 8 is stored at [1,
                // 7].
                map.map_artifact_stage_icon[zone - 1, slot - 1] =
                    k.Image("map_artifact_stage_icon_" + id, set, place.X, place.Y, 34, 34, "map_artifact_marker", active: false).GameObject;
                // Shares the artifact marker's spot, so the two overlap if both are shown. The
                // face is a child and appears with it.
                var person = k.Image("people_stage_obj_" + id, set, place.X, place.Y, 38, 38, "people_marker", active: false);
                map.people_stage_obj[zone - 1, slot - 1] = person.GameObject;
                map.people_stage_Image[zone - 1, slot - 1] =
                    k.Image("people_stage_Image_" + id, person.GameObject, 0, 2, 28, 28, "people_face_1");
            }
        }
        (map.zone_1_ex_mark, map.zone_2_ex_mark, map.zone_3_ex_mark, map.zone_4_ex_mark, map.zone_5_ex_mark) =
            (marks[0], marks[1], marks[2], marks[3], marks[4]);
        (map.artifact_set_1, map.artifact_set_2, map.artifact_set_3, map.artifact_set_4, map.artifact_set_5) =
            (sets[0], sets[1], sets[2], sets[3], sets[4]);
        // Stored under the first zone's contents but inactive, as it only supplies faces 0 to 4 by
        // index for all the zones.
        map.people_sprite_script = sprite_list(k, k.Obj("people_sprite_list", contents[0], active: false), "people_sprite_script",
            Enumerable.Range(0, 5).Select(n => "people_face_" + n));
    }
}
