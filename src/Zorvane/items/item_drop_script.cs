using System.Globalization;

namespace Zorvane;

/// <summary>
/// The drop manager: lays what a monster, prop, box, boss or rescued person yields into the first free of twenty
/// field slots, throws it up with its name label and, for rare drops, a pulsing glow; and clears the field.
/// </summary>
public partial class item_drop_script : Component
{
    public const int field_slot_count = 20;

    /// <summary>The field values of the twenty slots; a value outlives its slot until the next drop into it.</summary>
    public static string item_1_string = "", item_2_string = "", item_3_string = "", item_4_string = "", item_5_string = "",
        item_6_string = "", item_7_string = "", item_8_string = "", item_9_string = "", item_10_string = "",
        item_11_string = "", item_12_string = "", item_13_string = "", item_14_string = "", item_15_string = "",
        item_16_string = "", item_17_string = "", item_18_string = "", item_19_string = "", item_20_string = "";

    // Slot n (1 to 20) is entry n - 1 of each.
    public GameObject[] item_obj = new GameObject[field_slot_count];
    public SpriteRenderer[] item_SpriteRenderer = new SpriteRenderer[field_slot_count];
    public BoxCollider2D[] item_BoxCollider2D = new BoxCollider2D[field_slot_count];
    public item_get_script[] item_obj_get_script = new item_get_script[field_slot_count];
    public GameObject[] item_text_obj = new GameObject[field_slot_count];
    public Label[] item_text = new Label[field_slot_count];
    public Image[] item_shine_Image = new Image[field_slot_count];

    public GameObject? select_item_obj, select_item_text_obj;
    public sprite_script artifact_sprite_script = null!, key_sprite_script = null!, shine_sprite_script = null!;
    public SpriteRenderer people_stone_1_SpriteRenderer = null!, people_stone_2_SpriteRenderer = null!;
    public string artifact_sprite_img_num_string = "";
    public int artifact_sprite_img_num;
    public Label item_text_final = null!;

    // Each slot's kept label and glow sequences; Kind is the slot.
    private readonly Steps<item_drop_script>?[] text_view = new Steps<item_drop_script>?[field_slot_count];
    private readonly Steps<item_drop_script>?[] shine = new Steps<item_drop_script>?[field_slot_count];
    // When each slot was last filled, so a drop that must not be lost can take the oldest ordinary one.
    private readonly long[] dropped_at = new long[field_slot_count];
    private long drop_count;

    /// <summary>The field value of slot 1 to 20, "" for other numbers.</summary>
    public static string item_string(int n) => n switch
    {
        1 => item_1_string, 2 => item_2_string, 3 => item_3_string, 4 => item_4_string, 5 => item_5_string,
        6 => item_6_string, 7 => item_7_string, 8 => item_8_string, 9 => item_9_string, 10 => item_10_string,
        11 => item_11_string, 12 => item_12_string, 13 => item_13_string, 14 => item_14_string, 15 => item_15_string,
        16 => item_16_string, 17 => item_17_string, 18 => item_18_string, 19 => item_19_string, 20 => item_20_string,
        _ => "",
    };

    public static void set_item_string(int n, string value)
    {
        switch (n)
        {
            case 1: item_1_string = value; break; case 2: item_2_string = value; break;
            case 3: item_3_string = value; break; case 4: item_4_string = value; break;
            case 5: item_5_string = value; break; case 6: item_6_string = value; break;
            case 7: item_7_string = value; break; case 8: item_8_string = value; break;
            case 9: item_9_string = value; break; case 10: item_10_string = value; break;
            case 11: item_11_string = value; break; case 12: item_12_string = value; break;
            case 13: item_13_string = value; break; case 14: item_14_string = value; break;
            case 15: item_15_string = value; break; case 16: item_16_string = value; break;
            case 17: item_17_string = value; break; case 18: item_18_string = value; break;
            case 19: item_19_string = value; break; case 20: item_20_string = value; break;
        }
    }

    /// <summary>What kind a field value is: "gold", "gem", "food", "artifact", "key", "stone", "potion" or "item".</summary>
    public static string field_kind(string value)
    {
        switch (value)
        {
            // The roll's plain gold outcome can read "goldN"; it is gold all the same, never an item for the bag.
            case "gold" or "goldN" or "gold_bag": return "gold";
            case "gem": return "gem";
            case "food300" or "food150" or "food50": return "food";
        }
        if (value.Contains("artifact", StringComparison.Ordinal)) return "artifact";
        if (value.Contains("key", StringComparison.Ordinal)) return "key";
        if (value.Contains("people_stone", StringComparison.Ordinal)) return "stone";
        if (value.Contains("potion", StringComparison.Ordinal)) return "potion";
        return "item";
    }

    /// <summary>
    /// Drops what the source yields at a place of the battlefield: a named artifact, key or legendary stone, or the
    /// item roll's result. With all twenty slots taken an ordinary drop is lost; an artifact, key, stone or legendary item takes
    /// the slot of the oldest ordinary drop lying there instead.
    /// </summary>
    public void item_drop(float pos_x, float pos_y, float pos_z, string monster)
    {
        bool named = true;
        if (monster.Contains("artifact", StringComparison.Ordinal))
            named_drop(monster, "artifact_", artifact_sprite_script);
        else if (monster.Contains("key", StringComparison.Ordinal))
            named_drop(monster, "key_", key_sprite_script);
        else if (monster.Contains("people", StringComparison.Ordinal))
        {
            item_what = monster;
            sound_script.sound_singleton.gem_drop_play();
            if (monster == "people_stone_1") item_what_Sprite = people_stone_1_SpriteRenderer.Sprite;
            else if (monster == "people_stone_2") item_what_Sprite = people_stone_2_SpriteRenderer.Sprite;
        }
        else
        {
            // A legendary item is rolled like any drop, but a full field never loses it.
            named = StageEventTable.IsLegendSource(monster);
            item_drop_what_set(monster);
        }

        int slot = free_slot();
        if (slot == 0 && named) slot = oldest_ordinary_slot();
        if (slot == 0) return;

        int i = slot - 1;
        pos_x = inside_limits(item_obj[i], pos_x);
        text_view[i]?.Stop();
        shine[i]?.Stop();
        set_item_string(slot, item_what);
        dropped_at[i] = ++drop_count;
        select_item_obj = item_obj[i];
        select_item_text_obj = item_text_obj[i];
        select_obj_set(pos_x, pos_y, pos_z);
        item_obj_get_script[i].item_drop_ani_start();
        RunCoroutine(item_text_view_corou(slot));
        item_SpriteRenderer[i].Sprite = item_what_Sprite;
    }

    // How far inside a scroll limit a drop lands at the least: she reaches it with her back to the wall.
    private const float limit_margin = 100;

    /// <summary>
    /// A monster struck down at a scroll limit slides past it; its drop lands just inside instead, where she can walk,
    /// rather than out of her reach until the stage is over.
    /// </summary>
    private static float inside_limits(GameObject drop, float pos_x)
    {
        var bg = game_manager.game_manager_singlton?.bg_bg_script;
        if (bg is null || game_manager.game_state != game_manager.state_battle) return pos_x;
        if (!bg.bg_limit_left.ActiveInHierarchy || !bg.bg_limit_right.ActiveInHierarchy) return pos_x;
        float field_x = drop.Transform.Parent?.Position.X ?? 0;
        float left = bg.bg_limit_left.Transform.Position.X + limit_margin - field_x;
        float right = bg.bg_limit_right.Transform.Position.X - limit_margin - field_x;
        return left < right ? Math.Clamp(pos_x, left, right) : pos_x;
    }

    /// <summary>Shows and places the chosen slot's label and field item.</summary>
    public void select_obj_set(float pos_x, float pos_y, float pos_z)
    {
        if (select_item_obj is null || select_item_text_obj is null) return;
        select_item_text_obj.SetActive(true);
        select_item_obj.SetActive(true);
        var label_at = select_item_text_obj.Transform.LocalPosition;
        select_item_text_obj.Transform.LocalPosition = new Vector3(pos_x, pos_y - 140, label_at.Z);
        select_item_obj.Transform.LocalPosition = new Vector3(pos_x, pos_y - 10, pos_z);
    }

    /// <summary>The name label of a slot: the localized name in its grade colour, with a glow for rare drops.</summary>
    public IEnumerator item_text_view_corou(int slot)
    {
        var run = Steps<item_drop_script>.Start(ref text_view[slot - 1], this, static (o, s) => o.text_view_step(s));
        run.Kind = slot;
        return run;
    }

    private object? text_view_step(Steps<item_drop_script> s)
    {
        int slot = s.Kind, i = slot - 1;
        if (s.At > 0)
        {
            if (!item_obj[i].ActiveSelf) item_text_obj[i].SetActive(false);
            return StepsEnd.Value;
        }
        string value = item_string(slot);
        string kind = field_kind(value);
        var label = item_text[i];
        if (kind is "gold" or "gem" or "food") item_text_obj[i].SetActive(false);
        else
        {
            text_script.text_script_singlton.item_name_set(value);
            label.Text = item_text_final.Text;
            label.Color = item_text_final.Color;
        }

        var glow = item_shine_Image[i];
        glow.Sprite = shine_sprite_script.sprite_img[0];
        if (kind is "artifact" or "key")
        {
            glow.Sprite = shine_sprite_script.sprite_img[1];
            RunCoroutine(item_shine_start_corou(slot));
            label.Color = game_manager.color_sky;
        }
        glow.Color = new Color(1, 1, 1, 0);
        if ((value.Length > 14 && kind != "potion") || kind == "stone")
            RunCoroutine(item_shine_start_corou(slot));
        return WaitCache.Seconds(1);
    }

    /// <summary>Pulses a slot's glow while its label is shown.</summary>
    public IEnumerator item_shine_start_corou(int slot)
    {
        // Flag is set while the bright step shows.
        var run = Steps<item_drop_script>.Start(ref shine[slot - 1], this, static (o, s) =>
        {
            int i = s.Kind - 1;
            if (s.Flag)
            {
                o.item_shine_Image[i].Color = new Color(1, 1, 1, 0.5f);
                s.Flag = false;
                return game_manager.wait_0033;
            }
            if (!o.item_text_obj[i].ActiveSelf) return StepsEnd.Value;
            o.item_shine_Image[i].Color = new Color(1, 1, 1, 0.7f);
            s.Flag = true;
            return game_manager.wait_0033;
        });
        run.Kind = slot;
        return run;
    }

    /// <summary>Clears the field: every drop and its label, then the dropped baby. Field values and glows stay.</summary>
    public void item_all_hide()
    {
        for (int i = 0; i < field_slot_count; i++)
        {
            item_obj[i].SetActive(false);
            item_text_obj[i].SetActive(false);
        }
        baby_obj.SetActive(false);
        baby_BoxCollider2D.Enabled = false;
        foreach (var c in item_BoxCollider2D) c.Enabled = false;
    }

    /// <summary>True while slot 1 to 20 holds a drop (falling, lying or being picked up).</summary>
    public bool slot_busy(int slot) => slot >= 1 && slot <= field_slot_count && item_obj[slot - 1].ActiveSelf;

    private void named_drop(string monster, string prefix, sprite_script pictures)
    {
        item_what = monster;
        sound_script.sound_singleton.gem_drop_play();
        int at = monster.IndexOf(prefix, StringComparison.Ordinal);
        artifact_sprite_img_num_string = at < 0 ? "" : monster[(at + prefix.Length)..];
        // The callers only name artifacts 1 to 21 and keys 1 to 10; another number keeps the previous picture.
        if (!int.TryParse(artifact_sprite_img_num_string, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return;
        artifact_sprite_img_num = n;
        if (n >= 0 && n < pictures.sprite_img.Count) item_what_Sprite = pictures.sprite_img[n];
    }

    private int free_slot()
    {
        for (int n = 1; n <= field_slot_count; n++)
            if (!item_obj[n - 1].ActiveSelf) return n;
        return 0;
    }

    // The slot of the ordinary drop that came first among those lying or falling; its sequences stop before reuse.
    private int oldest_ordinary_slot()
    {
        int best = 0;
        for (int n = 1; n <= field_slot_count; n++)
        {
            int i = n - 1;
            if (item_obj_get_script[i].get_ani_bool) continue;
            if (field_kind(item_string(n)) is "artifact" or "key" or "stone") continue;
            if (best == 0 || dropped_at[i] < dropped_at[best - 1]) best = n;
        }
        if (best == 0) return 0;
        int b = best - 1;
        item_obj_get_script[b].StopAllCoroutines();
        item_BoxCollider2D[b].Enabled = false;
        return best;
    }
}
