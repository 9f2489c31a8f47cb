using System.Globalization;

namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The version pop-up, the event gift pop-up, the hidden restore button and the daily bonus calendar.</summary>
    static void build_server_extras(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var canvas = k.Canvas("canvas_server_pop", 64);

        gm.game_v_pop = Dialog(p, "game_v_pop", canvas, "update_info_text", "Please update to the new version!",
            ("update_btn", "update_btn_text", "Confirm", gm.game_v_click),
            ("game_v_close_btn", "game_v_close_btn_text", "Close", gm.game_v_pop_close));

        var ev = k.Image("event_pop_obj", canvas, 0, 0, 720, 440, "panel", panel, active: false).GameObject;
        gm.event_pop_obj = ev;
        // The server's text may run to 200 characters: its box takes the room down to the gift's picture, where it
        // shrinks and wraps.
        gm.event_text = p.TextLabel("event_text", ev, 0, 142, 660, 120, "", 26);
        gm.event_gem = k.Obj("event_gem", ev, 0, 20, active: false);
        k.Image("event_gem_icon", gm.event_gem, -70, 0, 90, 90, "icon_gem");
        gm.gem_text = k.Label("gem_text", gm.event_gem, 60, 0, 200, 60, "", 34, TextAlign.Left, new Color(0.36f, 0.93f, 0.4f, 1));
        gm.event_box = k.Image("event_box", ev, 0, 20, 110, 110, "reward_box_4", active: false).GameObject;
        gm.event_pet = k.Image("event_pet", ev, 0, 20, 100, 120, "event_pet_egg", active: false).GameObject;
        gm.event_legend = k.Image("event_legend", ev, 0, 20, 110, 110, "item_people_stone_1", active: false).GameObject;
        CaptionButton(p, "event_ok_btn", ev, -120, -150, 200, 60, "btn_round", "event_ok_btn_text", "Confirm", 22, gm.event_pop_click);
        CaptionButton(p, "event_close_btn", ev, 120, -150, 200, 60, "btn_round", "event_close_btn_text", "Close", 22,
            gm.event_pop_close);

        // The restore button is never seen: a touch area at the left end of the nickname under the top bar.
        k.Button("restore_btn", gm.canvas_main, -600, 255, 60, 60, "hit_area", "", gm.restore_click);

        var day = Panel(p, "day_bonus_pop", canvas, 1040, 540, "day_bonus_title", "Daily reward", gm.day_bonus_pop_close, veiled: true);
        // Raised a little, so that its foot stays clear of the home menu's row.
        day.Transform.LocalPosition = new Vector3(0, 20, 0);
        gm.day_bonus_pop = day;
        gm.day_text = new Label[DayBonusTable.Days];
        gm.day_btn = new GameObject[DayBonusTable.Days];
        gm.day_ParticleSystem = new ParticleSystem[DayBonusTable.Days];
        for (int i = 0; i < DayBonusTable.Days; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var tile = k.Image("day_tile_" + n, day, -400 + i % 5 * 200, i < 5 ? 95 : -95, 180, 180, "day_tile").GameObject;
            k.Label("day_number_" + n, tile, 0, 68, 170, 36, "DAY " + n, 18, color: new Color(1, 1, 1, 0.7f));
            gm.day_text[i] = k.Label("day_" + n + "_text", tile, 0, 15, 170, 70, "", 18);
            gm.day_btn[i] = k.Button("day_" + n + "_btn", tile, 0, -60, 130, 54, "btn_day_get", "", () => gm.day_bonus_btn_click("day_" + n),
                active: false).GameObject;
            var spark = k.Add<ParticleSystem>(tile);
            spark.EffectName = "skill_get";
            spark.Duration = 0.8f;
            gm.day_ParticleSystem[i] = spark;
        }
        gm.day_reset_time_text = k.Label("day_reset_time_text", day, 0, -222, 900, 36, "", 20);
    }
}
