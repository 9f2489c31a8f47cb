/*
 * Fills the already existing options canvas and wires it to p.option, whose fields receive the
 * objects that have to change later and whose methods answer most of the presses. The audio
 * sources are taken from p.music and p.sound, and the language buttons are found by name and moved
 * in, so all of these must be built first. The cloud pop-ups go on a canvas of their own, and the
 * button that opens the screen goes on the home screen.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The options screen's contents: the music, sound and shake switches, the language buttons, the cloud buttons
    /// with the lock's countdown, the sign-in pair, the game services' screens, the share and nickname buttons and
    /// the restore notice; the cloud save and load pop-ups over it; the cloud save component; and the home
    /// screen's button that opens it.
    /// </summary>
    static void build_options(PlaySceneParts p)
    {
        var k = p.K;
        var option = p.option;
        var gm = p.gm;
        var screen = option.canvas_option;

        option.CLOUD_CLOUD_script = k.Add<CLOUD_script>(k.Obj("CLOUD"));
        // These copy the references as they stand now. The music and sound managers must already
        // have their audio sources, or the options keep null even if the sources are set later.
        option.bmg_obj = p.music.music_manager_AudioSource;
        option.sound_obj = p.sound.sound_manager_AudioSource;
        option.owl_sound = p.music.owl_sound;

        // Two short forms for a button 56 high on this screen. The first takes only a caption; the
        // second goes through CaptionButton and also names the text object, which the first form
        // leaves out.
        GameObject button(string name, float x, float y, float w, string caption, Action click, float size = 20) =>
            k.Button(name, screen, x, y, w, 56, "btn_round", caption, click, size).GameObject;
        GameObject labelled(string name, float x, float y, float w, string label, string caption, Action click) =>
            CaptionButton(p, name, screen, x, y, w, 56, "btn_round", label, caption, 20, click);

        // The switches: each pair shares a place, the one shown tells the setting and turns it round.
        option.bgm_off_obj = button("bgm_off_btn", -280, 190, 230, "Music: ON", option.bgm_off);
        // Names follow the action and captions follow the state: bgm_on_btn reads "Music: OFF" and
        // calls bgm_on, so it is the one to show while the music is off. Swapping the captions to
        // match the names would make the screen tell the opposite of the setting.
        option.bgm_on_obj = button("bgm_on_btn", -280, 190, 230, "Music: OFF", option.bgm_on);
        option.sound_off_obj = button("sound_off_btn", 0, 190, 230, "Sound: ON", option.sound_off);
        option.sound_on_obj = button("sound_on_btn", 0, 190, 230, "Sound: OFF", option.sound_on);
        option.shake_off_obj = button("shake_off_btn", 280, 190, 230, "Shake: ON", option.shake_off);
        option.shake_on_obj = button("shake_on_btn", 280, 190, 230, "Shake: OFF", option.shake_on);

        p.TextLabel("language_set_text", screen, 0, 130, 400, 34, "Language setting", 20);
        // The language buttons are not made here. If the set has not been built yet, or was
        // renamed, building stops with a clear message instead of a null reference on the next
        // line.
        var languages = k.Scene.Find("language_btn_set") ?? throw new InvalidOperationException("the language buttons are missing");
        languages.Transform.SetParent(screen.Transform);
        // LocalPosition is relative to the parent, so it is set after SetParent; the set then
        // stands just below its heading at y 130.
        languages.Transform.LocalPosition = new Vector3(0, 85, 0);
        languages.SetActive(true);

        p.TextLabel("cloud_data_text", screen, -330, 10, 200, 34, "Cloud storage", 20);
        button("cloud_save_btn", -150, 10, 150, "Save", option.cloud_save_pop_open);
        // This button is kept in a field while the save button is not, because the lock concerns
        // loading alone. The countdown label sits 38 below it at the same x and is empty until a
        // text is set.
        option.load_btn_obj = button("cloud_load_btn", 20, 10, 150, "Load", option.cloud_load_pop_open);
        option.load_lock_time_text = k.Label("load_lock_time_text", screen, 20, -28, 150, 24, "", 18);
        labelled("cloud_show_btn", 230, 10, 230, "btn_cloud_data_chk_text", "Saved state", option.cloud_show_btn_click);

        // Sign in and sign out share one place, like the switches above, so only one of them
        // should be active.
        option.google_on_obj = button("google_on_btn", -300, -80, 200, "Sign in", option.google_on);
        option.google_off_obj = button("google_off_btn", -300, -80, 200, "Sign out", option.google_off);
        labelled("google_rank_btn", -90, -80, 200, "ranking_text", "Ranking", option.google_rank_btn_click);
        labelled("google_achieve_btn", 120, -80, 200, "archieve_text", "Achievements", option.googld_achieve_btn_click);
        labelled("share_btn", 330, -80, 180, "share_text", "SNS Sharing", option.share_btn_click);

        // The nickname pop-up belongs to gm, so this press leaves the options script.
        option.nick_btn = labelled("nick_btn", 0, -160, 220, "option_nickname_text", "Nickname", gm.player_name_pop_open);
        option.cloud_save_info_text = k.Label("cloud_save_info_text", screen, 0, -230, 840, 40,
            "Please contact us by email to restore your data.", 18);

        // The pop-ups are children of this canvas and not of the options screen, so hiding the
        // screen does not by itself hide an open pop-up.
        var pops = k.Canvas("canvas_option_pop", 62);
        // Opaque, so the options screen does not show through.
        var pop_colour = new Color(0.12f, 0.13f, 0.2f, 0.98f);
        // Both pop-ups start inactive with an empty message label; the message has to be set when
        // one is opened. The save and load versions have the same layout, so a change to one
        // usually belongs in the other.
        option.cloud_save_pop = k.Image("cloud_save_pop", pops, 0, 0, 760, 400, "panel", pop_colour, active: false).GameObject;
        option.cloud_pop_save_text = k.Label("cloud_pop_save_text", option.cloud_save_pop, 0, 90, 700, 110, "", 28);
        p.TextLabel("cloud_save_pop_info_text", option.cloud_save_pop, 0, -10, 700, 90, "Please check the storage status!", 14);
        option.cloud_pop_save_btn = CaptionButton(p, "cloud_pop_save_btn", option.cloud_save_pop, -130, -140, 200, 60, "btn_round",
            "btn_cloud_save_pop_ok", "Save", 22, option.cloud_pop_save_click);
        option.cloud_pop_save_no_btn = CaptionButton(p, "cloud_pop_save_no_btn", option.cloud_save_pop, 130, -140, 200, 60,
            "btn_round", "btn_cloud_save_pop_no", "Cancel", 22, option.cloud_save_pop_close);

        option.cloud_load_pop = k.Image("cloud_load_pop", pops, 0, 0, 760, 400, "panel", pop_colour, active: false).GameObject;
        option.cloud_pop_load_text = k.Label("cloud_pop_load_text", option.cloud_load_pop, 0, 90, 700, 110, "", 28);
        p.TextLabel("cloud_load_pop_info_text", option.cloud_load_pop, 0, -10, 700, 60, " Please check the storage status!", 16);
        option.cloud_pop_load_btn = CaptionButton(p, "cloud_pop_load_btn", option.cloud_load_pop, -130, -140, 200, 60, "btn_round",
            "btn_cloud_load_pop_ok", "Load", 22, option.cloud_pop_load_click);
        option.cloud_pop_load_no_btn = CaptionButton(p, "cloud_pop_load_no_btn", option.cloud_load_pop, 130, -140, 200, 60,
            "btn_round", "btn_cloud_load_pop_no", "Cancel", 22, option.cloud_load_pop_close);

        // It is parented to the home screen's canvas, since it must be reachable while the options
        // screen is closed.
        k.Button("option_btn", gm.canvas_main_ui, -560, -50, 90, 90, "btn_round", "OPTION", option.canvas_option_open, 14);
    }
}
