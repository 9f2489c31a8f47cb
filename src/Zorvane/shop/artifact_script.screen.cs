using System.Globalization;

namespace Zorvane;

public partial class artifact_script
{
    /// <summary>Opens the collection on its main view, rebuilt.</summary>
    public void artifact_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_artifact;
        artifact_pop.SetActive(true);
        artifact_view_pop_obj.SetActive(false);
        artifact_set();
    }

    /// <summary>Closes the collection; from its main view that also clears the new marks and the home badge.</summary>
    public void artifact_pop_close()
    {
        artifact_pop.SetActive(false);
        if (game_manager.game_state == game_manager.state_artifact) artifact_new_all_hide();
    }

    /// <summary>Redraws the owned slots with their counts and maximum marks, and the ability summary.</summary>
    public void artifact_set()
    {
        artifact_reset();
        int sum = 0;
        for (int n = 1; n <= 21; n++)
        {
            int level = game_manager.artifact_total(n);
            sum = Saturating.Add(sum, Math.Max(level, 0));
            if (level <= 0) continue;
            artifact_obj[n].SetActive(true);
            artifact_number_text[n].Text = level.ToString(CultureInfo.InvariantCulture);
        }
        for (int n = 1; n <= 10; n++)
        {
            int count = game_manager.key_total(n);
            if (count <= 0) continue;
            key_obj[n].SetActive(true);
            key_number_text[n].Text = count.ToString(CultureInfo.InvariantCulture);
        }
        for (int n = 1; n <= 21; n++)
        {
            int cap = game_manager.artifact_max_lv(n);
            if (game_manager.artifact_total(n) < cap) continue;
            game_manager.set_artifact_total(n, cap);
            max_artifact_obj[n].SetActive(true);
        }
        var text = text_script.text_script_singlton;
        if (sum < 1) text.artifact_text_first_set();
        else text.artifact_text_set_all();
        artifact_state_text.Text = text_script.artifact_text_final;
    }

    /// <summary>Hides every slot and maximum mark and empties every count label.</summary>
    public void artifact_reset()
    {
        for (int n = 1; n <= 21; n++)
        {
            artifact_obj[n].SetActive(false);
            max_artifact_obj[n].SetActive(false);
            artifact_number_text[n].Text = "";
        }
        for (int n = 1; n <= 10; n++)
        {
            key_obj[n].SetActive(false);
            key_number_text[n].Text = "";
        }
    }

    /// <summary>Hides the home badge and all new marks.</summary>
    public void artifact_new_all_hide()
    {
        main_new_artifact.SetActive(false);
        for (int n = 1; n <= 21; n++) new_artifact[n].SetActive(false);
        for (int n = 1; n <= 10; n++) new_key[n].SetActive(false);
    }

    /// <summary>The detail of artifact num: its picture, ability line, name, grade caption and count.</summary>
    public void artifact_view_pop_open(int num)
    {
        game_manager.game_state = game_manager.state_artifact_view;
        artifact_view_pop_obj.SetActive(true);
        artifact_view_icon_Image.Sprite = artifact_view_icon_sprite_script.sprite_img[num];
        var text = text_script.text_script_singlton;
        text.artifact_text_set(num);
        artifact_view_info_1_text.Text = text_script.artifact_text_each;
        view_caption(item_name("artifact_", num));
        if (num >= 1 && num <= 21) count_text.Text = artifact_number_text[num].Text;
    }

    /// <summary>The detail of key num: its picture, name, grade caption and count.</summary>
    public void artifact_view_pop_open_key(int num)
    {
        game_manager.game_state = game_manager.state_artifact_view;
        artifact_view_pop_obj.SetActive(true);
        artifact_view_icon_Image.Sprite = artifact_view_icon_key_sprite_script.sprite_img[num];
        artifact_view_info_1_text.Text = "";
        view_caption(item_name("key_", num));
        if (num >= 1 && num <= 10) count_text.Text = key_number_text[num].Text;
    }

    private void view_caption(string name)
    {
        text_script.text_script_singlton.item_name_set(name);
        artifact_view_name_text.Text = item_final_text.Text;
        artifact_view_name_text.Color = item_final_text.Color;
        artifact_view_info_2_text.Text = text_script.item_class_string;
    }

    /// <summary>Closes the detail, back to the collection.</summary>
    public void artifact_view_pop_close()
    {
        artifact_view_pop_obj.SetActive(false);
        game_manager.game_state = game_manager.state_artifact;
    }
}
