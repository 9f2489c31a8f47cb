namespace Zorvane;

public partial class map_script
{
    /// <summary>The key-door pop-up; until the doors come it only marks the call, and the captives plead on their stage.</summary>
    public void door_key_pop_open()
    {
        Log.Write("door_key_pop_open");
        if (game_manager.game_map_select_string == BattlefieldTable.CaptivesCode)
            game_manager.game_manager_singlton.people_help_text_view();
    }

    /// <summary>
    /// The key door's opening; until the doors come the gate is simply open: the camera shakes, the box-open sound
    /// plays, and on the captives' stage they are freed.
    /// </summary>
    public void door_open_standin()
    {
        Log.Write("door_open_standin");
        adven_door_open = true;
        var gm = game_manager.game_manager_singlton;
        gm.camera_shake(2);
        sound_script.sound_singleton.box_open_sound_play();
        if (game_manager.game_map_select_string == BattlefieldTable.CaptivesCode) gm.people_chapter_5_adven_ok();
    }

    /// <summary>Blinks the hunting pop-up's key count red and white when no key is left.</summary>
    public IEnumerator key_no_ani()
    {
        var wait = new WaitForSeconds(0.1f);
        key_count_text.Color = game_manager.color_red;
        yield return wait;
        key_count_text.Color = game_manager.color_white;
        yield return wait;
        key_count_text.Color = game_manager.color_red;
        yield return wait;
        key_count_text.Color = game_manager.color_white;
    }
}
