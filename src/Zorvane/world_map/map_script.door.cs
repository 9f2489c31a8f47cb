using System.Globalization;

namespace Zorvane;

/// <summary>
/// The key doors of the trap stages: the pop-up the heroine's strike at the lock opens, the open button that spends
/// one of each key the door takes, the door's animation, and the red-and-white blink of a missing key count.
/// </summary>
public partial class map_script
{
    /// <summary>The open button's working flag: a slot it looked at reads "0".</summary>
    public bool door_open_chk;

    public GameObject door_key_pop = null!;
    public Label key_1_text = null!, key_2_text = null!, key_3_text = null!, key_4_text = null!, key_5_text = null!;
    public Label key_1_info_text = null!, key_2_info_text = null!, key_3_info_text = null!, key_4_info_text = null!,
        key_5_info_text = null!;
    public GameObject key_empty_1 = null!, key_empty_2 = null!, key_empty_3 = null!, key_empty_4 = null!, key_empty_5 = null!;
    /// <summary>The fifth slot's key picture and empty mark, chosen by the door's fifth key.</summary>
    public Image key_icon_Image_5 = null!, key_empty_Image_5 = null!;
    /// <summary>The open button's picture: 1 of the key button list ready, 0 a key is missing.</summary>
    public Image door_pop_btn_Image = null!;
    public GameObject chapter_5_key_pop_obj = null!, key_icon_09 = null!, key_icon_10 = null!;
    public Label key_09_text = null!, key_10_text = null!;

    private Label[] key_texts => new[] { key_1_text, key_2_text, key_3_text, key_4_text, key_5_text };

    private Label[] key_info_texts => new[] { key_1_info_text, key_2_info_text, key_3_info_text, key_4_info_text, key_5_info_text };

    private GameObject[] key_empties => new[] { key_empty_1, key_empty_2, key_empty_3, key_empty_4, key_empty_5 };

    private static string count_text(int key) => game_manager.key_total(key).ToString(CultureInfo.InvariantCulture);

    /// <summary>Opens the key door pop-up of the stage in play.</summary>
    public void door_key_pop_open()
    {
        string code = game_manager.game_map_select_string;
        chapter_5_key_pop_obj.SetActive(false);
        door_pop_btn_Image.Sprite = key_button_sprite_script.sprite_img[1];
        foreach (var mark in key_empties) mark.SetActive(false);

        var texts = key_texts;
        var infos = key_info_texts;
        for (int slot = 1; slot <= DoorTable.SharedKeys; slot++)
        {
            texts[slot - 1].Text = count_text(slot);
            infos[slot - 1].Text = DoorTable.SharedCaption(slot);
        }
        if (DoorTable.FifthOf(code) is var (fifth, caption))
        {
            key_icon_Image_5.Sprite = key_icon_sprite_script.sprite_img[fifth];
            key_empty_Image_5.Sprite = key_empty_sprite_script.sprite_img[fifth];
            key_5_text.Text = count_text(fifth);
            key_5_info_text.Text = caption;
        }
        for (int slot = 0; slot < texts.Length; slot++)
        {
            if (texts[slot].Text != "0") continue;
            key_empties[slot].SetActive(true);
            door_pop_btn_Image.Sprite = key_button_sprite_script.sprite_img[0];
        }
        door_key_pop.SetActive(true);

        if (code != DoorTable.ChapterFiveCode) return;
        game_manager.game_manager_singlton.people_help_text_view();
        chapter_5_key_pop_obj.SetActive(true);
        foreach (var info in infos) info.Text = "";
        key_09_text.Text = count_text(DoorTable.ChapterFiveFirstKey);
        key_10_text.Text = count_text(DoorTable.ChapterFiveSecondKey);
        key_icon_09.SetActive(key_09_text.Text != "0");
        key_icon_10.SetActive(key_10_text.Text != "0");
        // This door takes keys 9 and 10 alone, so they alone say whether it can open.
        bool ready = key_09_text.Text != "0" && key_10_text.Text != "0";
        door_pop_btn_Image.Sprite = key_button_sprite_script.sprite_img[ready ? 1 : 0];
    }

    /// <summary>The pop-up's close button.</summary>
    public void door_key_pop_close() => door_key_pop.SetActive(false);

    /// <summary>The open button: with one of each key the door takes it spends them and the door opens.</summary>
    public void door_open_click()
    {
        string code = game_manager.game_map_select_string;
        if (code == DoorTable.ChapterFiveCode)
        {
            if (key_09_text.Text == "0" || key_10_text.Text == "0") return;
            door_key_pop_close();
            RunCoroutine(door_open_ani());
            spend_key(DoorTable.ChapterFiveFirstKey);
            spend_key(DoorTable.ChapterFiveSecondKey);
            game_manager.game_manager_singlton.artifact_save();
            return;
        }
        if (DoorTable.FifthOf(code) is not var (fifth, _)) return;

        door_open_chk = false;
        var texts = key_texts;
        for (int slot = 0; slot < texts.Length; slot++)
        {
            if (texts[slot].Text != "0") continue;
            door_open_chk = true;
            RunCoroutine(slot switch
            {
                0 => key_1_red(),
                1 => key_2_red(),
                2 => key_3_red(),
                3 => key_4_red(),
                _ => key_5_red(),
            });
        }
        if (door_open_chk) return;
        door_key_pop_close();
        RunCoroutine(door_open_ani());
        for (int key = 1; key <= DoorTable.SharedKeys; key++) spend_key(key);
        spend_key(fifth);
        game_manager.game_manager_singlton.artifact_save();
    }

    // The counts read "0" when empty, so a count shown above 0 is always there to spend.
    private static void spend_key(int key) => game_manager.set_key_total(key, Math.Max(0, game_manager.key_total(key) - 1));

    /// <summary>
    /// The door opens: her controls are off while the lock shakes back to its place, drops and vanishes, and the gate
    /// rises until it stands above 1; on e018 the freed captives speak.
    /// </summary>
    public IEnumerator door_open_ani()
    {
        var gm = game_manager.game_manager_singlton;
        var sound = sound_script.sound_singleton;
        var lock_t = door_lock_obj.Transform;
        var wait = new WaitForSeconds(0.1f);

        player_script.player_control_bool = false;
        sound.bomb_play_1();
        gm.camera_shake(1);
        lock_t.LocalPosition += new Vector3(0.02f, 0, 0);
        yield return wait;
        float[] shakes = [-0.04f, 0.04f, -0.02f, 0.02f, -0.02f];
        for (int i = 0; i < shakes.Length; i++)
        {
            lock_t.LocalPosition += new Vector3(shakes[i], 0, 0);
            yield return i < shakes.Length - 1 ? wait : WaitCache.Seconds(0.3f);
        }
        for (int i = 1; i <= 5; i++)
        {
            lock_t.LocalPosition -= new Vector3(0, 0.01f * i, 0);
            yield return game_manager.wait_0033;
        }

        door_lock_obj.SetActive(false);
        adven_door_open = true;
        sound.stone_roll_play();
        gm.baby_get_ani();

        var gate = door_gate_obj.Transform;
        while (gate.LocalPosition.Y <= 1)
        {
            gate.LocalPosition += new Vector3(0, 0.01f, 0);
            yield return game_manager.wait_0033;
        }
        gm.camera_shake(1);
        sound.box_open_sound_play();
        player_script.player_control_bool = true;
        if (game_manager.game_map_select_string == DoorTable.ChapterFiveCode) gm.people_chapter_5_adven_ok();
    }

    /// <summary>Blinks slot 1's count red and white.</summary>
    public IEnumerator key_1_red() => blink(key_1_text);

    /// <summary>Blinks slot 2's count red and white.</summary>
    public IEnumerator key_2_red() => blink(key_2_text);

    /// <summary>Blinks slot 3's count red and white.</summary>
    public IEnumerator key_3_red() => blink(key_3_text);

    /// <summary>Blinks slot 4's count red and white.</summary>
    public IEnumerator key_4_red() => blink(key_4_text);

    /// <summary>Blinks slot 5's count red and white.</summary>
    public IEnumerator key_5_red() => blink(key_5_text);

    /// <summary>Blinks the hunting pop-up's key count red and white when no key is left.</summary>
    public IEnumerator key_no_ani() => blink(key_count_text);

    private static IEnumerator blink(Label label)
    {
        var wait = new WaitForSeconds(0.1f);
        label.Color = game_manager.color_red;
        yield return wait;
        label.Color = game_manager.color_white;
        yield return wait;
        label.Color = game_manager.color_red;
        yield return wait;
        label.Color = game_manager.color_white;
    }
}
