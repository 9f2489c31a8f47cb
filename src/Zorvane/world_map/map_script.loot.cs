namespace Zorvane;

/// <summary>The stage pop-up's drop list: the artifacts and keys a boss can give, with their pictures and captions.</summary>
public partial class map_script
{
    public Image drop_item_Image_1 = null!, drop_item_Image_2 = null!, drop_item_Image_3 = null!, drop_item_Image_4 = null!,
        drop_item_Image_5 = null!, drop_item_Image_6 = null!;
    public Label drop_item_text_1 = null!, drop_item_text_2 = null!, drop_item_text_3 = null!, drop_item_text_4 = null!,
        drop_item_text_5 = null!, drop_item_text_6 = null!;
    /// <summary>Artifact pictures by artifact number 1 to 21, key pictures by key number 1 to 10.</summary>
    public sprite_script artifact_sprite_script = null!, key_sprite_script = null!;

    private Image[] drop_item_images =>
        new[] { drop_item_Image_1, drop_item_Image_2, drop_item_Image_3, drop_item_Image_4, drop_item_Image_5, drop_item_Image_6 };

    private Label[] drop_item_texts =>
        new[] { drop_item_text_1, drop_item_text_2, drop_item_text_3, drop_item_text_4, drop_item_text_5, drop_item_text_6 };

    /// <summary>Shows the list panel and fills one slot per item the stage can give; a stage without a list shows it empty.</summary>
    public void drop_item_set(string code)
    {
        drop_item_pop_obj.SetActive(true);
        var items = StageLootTable.ItemsOf(code);
        var slots = drop_item_objs;
        var images = drop_item_images;
        var texts = drop_item_texts;
        var text = text_script.text_script_singlton;
        for (int k = 0; k < items.Length; k++)
        {
            slots[k].SetActive(true);
            var (key, number) = StageLootTable.Picture(items[k]);
            images[k].Sprite = (key ? key_sprite_script : artifact_sprite_script).sprite_img[number];
            text.item_name_set(items[k]);
            texts[k].Text = text.item_text_final.Text;
        }
    }

    /// <summary>The tier line of a boss stage for the current mode; any other code leaves it as it is.</summary>
    public void item_drop_tier_text_set(string code)
    {
        if (!StageLootTable.TierLines.TryGetValue(code, out var line)) return;
        item_drop_tier_text.Text = game_manager.hard_mode_chk == 1 ? line.Hard : line.Normal;
    }
}
