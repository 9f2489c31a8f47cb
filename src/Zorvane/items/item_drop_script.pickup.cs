using System.Globalization;

namespace Zorvane;

/// <summary>
/// The pickup of a field drop: the grant by kind (wallet, healing, collection, stone counters, inventory), its
/// sound, and the six-line banner of what came, which hides as a whole 3 s after its last new line.
/// </summary>
public partial class item_drop_script
{
    public const int banner_line_count = 6;

    /// <summary>Banner line n (1 to 6) pops through these scales, each held one short step, the largest 0.3 s.</summary>
    private static readonly Vector3[] pop_scales =
    {
        new(1.5f, 1.5f, 1.5f), new(1.6f, 1.6f, 1.6f), new(1.7f, 1.7f, 1.7f), new(1.8f, 1.8f, 1.8f),
        new(1.9f, 1.4f, 1.4f), new(2, 2, 2), new(1.9f, 1.9f, 1.9f), new(1.8f, 1.8f, 1.8f),
        new(1.7f, 1.7f, 1.7f), new(1.6f, 1.6f, 1.6f), new(1.5f, 1.5f, 1.5f),
    };

    public bool[] potion_get_bool = new bool[field_slot_count];
    public string select_item_name = "";
    public int food_up;
    public float item_get_bottom_time;

    // Banner line n (1 to 6) is entry n - 1 of each.
    public GameObject[] item_get_bottom_obj = new GameObject[banner_line_count];
    public Image[] item_get_bottom_frame_Image = new Image[banner_line_count];
    public Image[] item_get_bottom_icon_Image = new Image[banner_line_count];
    public Label[] item_get_bottom_text = new Label[banner_line_count];

    public int select_get_item_frame_num;
    public string select_get_item_text = "";
    public Image select_get_item_icon_Image = null!;
    public Color select_get_item_text_color = Color.White;
    public sprite_script item_frame_sprite_script = null!;

    public inven_script inven_manager_inven_script = null!;
    public artifact_script artifact_manager_artifact_script = null!;
    public player_script player_player_script = null!;

    /// <summary>The heroine touched the field drop "item_1" … "item_20": grants it, or says the bag is full.</summary>
    public void item_get(string item_name)
    {
        int n = slot_of(item_name);
        if (n == 0) return;
        string value = item_string(n);
        potion_get_bool[n - 1] = false;
        string kind = field_kind(value);
        if (kind == "potion") item_get_chk_potion(value, n);

        bool takes = kind is "gold" or "gem" or "food" or "stone" or "artifact" or "key" || potion_get_bool[n - 1]
            || inven_script.inven_get_number < game_manager.inven_max_int;
        if (!takes)
        {
            player_player_script.inven_no_text_view();
            return;
        }
        select_item_name = value;
        item_get_bottom_set(n);
        get_sound_play();
        item_text_obj[n - 1].SetActive(false);
        item_obj_get_script[n - 1].item_get_ani_start();
    }

    /// <summary>Marks slot n's potion as of a kind already held (a count above 0, or the kind on the potion button).</summary>
    public void item_get_chk_potion(string potion_item_string, int item_number)
    {
        for (int kind = 1; kind <= 6; kind++)
        {
            string text = ItemCodeTable.PotionTexts[kind - 1];
            if (!potion_item_string.Contains(text, StringComparison.Ordinal)) continue;
            if (game_manager.potion_total(kind) != 0
                || game_manager.player_eqip_potion_string.Contains(text, StringComparison.Ordinal))
                potion_get_bool_true(item_number);
        }
    }

    public void potion_get_bool_true(int item_number)
    {
        if (item_number >= 1 && item_number <= field_slot_count) potion_get_bool[item_number - 1] = true;
    }

    /// <summary>Holds slot num's name, picture and name colour for the next banner line.</summary>
    public void item_get_bottom_set(int num)
    {
        if (num < 1 || num > field_slot_count) return;
        select_get_item_text = item_text[num - 1].Text;
        select_get_item_icon_Image.Sprite = item_SpriteRenderer[num - 1].Sprite;
        select_get_item_text_color = item_text[num - 1].Color;
    }

    /// <summary>Grants <see cref="select_item_name"/> by its kind with its sound; what is not money or food gets a banner line.</summary>
    public void get_sound_play()
    {
        var gm = game_manager.game_manager_singlton;
        var sound = sound_script.sound_singleton;
        string what = select_item_name;
        switch (what)
        {
            case "gold_bag":
                sound.coin_play();
                gm.gold_plus(game_manager.ad_buff_num == 1 ? 400 : 200);
                return;
            case "gold" or "goldN":
                sound.coin_play();
                gm.gold_plus(game_manager.ad_buff_num == 1 ? 2 : 1);
                return;
            case "gem":
                sound.coin_play();
                gm.gem_plus(1);
                return;
            case "food300": food_get(150, 0.15f); return;
            case "food150": food_get(100, 0.10f); return;
            case "food50": food_get(50, 0.05f); return;
        }
        switch (field_kind(what))
        {
            case "key":
                artifact_manager_artifact_script.key_insert(what);
                break;
            case "artifact":
                artifact_manager_artifact_script.artifact_insert(what);
                gm.static_map_artifact_reset();
                break;
            case "stone":
                if (what == "people_stone_1") game_manager.stone_legend_1_total = Saturating.Add(game_manager.stone_legend_1_total, 1);
                if (what == "people_stone_2") game_manager.stone_legend_2_total = Saturating.Add(game_manager.stone_legend_2_total, 1);
                break;
            default:
                inven_manager_inven_script.item_insert(what);
                break;
        }
        sound.item_get_play();
        item_get_bottom_view();
        if (item_get_bottom_time == 0) RunCoroutine(item_get_bottom_time_chk());
        item_get_bottom_time = 0;
    }

    /// <summary>Shows the first hidden banner line with the held name, picture and colour; with six shown, none.</summary>
    public void item_get_bottom_view()
    {
        for (int i = 0; i < banner_line_count; i++)
        {
            if (item_get_bottom_obj[i].ActiveSelf) continue;
            item_get_bottom_obj[i].SetActive(true);
            item_get_bottom_frame_Image[i].Sprite = item_frame_sprite_script.sprite_img[select_get_item_frame_num];
            item_get_bottom_icon_Image[i].Sprite = select_get_item_icon_Image.Sprite;
            item_get_bottom_text[i].Text = select_get_item_text;
            item_get_bottom_text[i].Color = select_get_item_text_color;
            RunCoroutine(item_get_icon_ani_corou(i + 1));
            return;
        }
    }

    // The kept banner timer and the kept pop of each banner line.
    private Steps<item_drop_script>? bottom_timer;
    private readonly Steps<item_drop_script>?[] line_pops = new Steps<item_drop_script>?[banner_line_count];

    /// <summary>The banner timer: once 3 s have passed since the last new line, every line hides.</summary>
    public IEnumerator item_get_bottom_time_chk() => Steps<item_drop_script>.Start(ref bottom_timer, this, static (o, _) =>
    {
        if (o.item_get_bottom_time > 3)
        {
            o.item_get_bottom_all_hide();
            o.item_get_bottom_time = 0;
            return StepsEnd.Value;
        }
        o.item_get_bottom_time += Time.DeltaTime;
        return null;
    });

    /// <summary>The pop of banner line 1 to 6.</summary>
    public IEnumerator item_get_icon_ani_corou(int line)
    {
        // Kind is the line; each step shows the next scale.
        var run = Steps<item_drop_script>.Start(ref line_pops[line - 1], this, static (o, s) =>
        {
            int step = s.At;
            o.item_get_bottom_obj[s.Kind - 1].Transform.LocalScale = pop_scales[step];
            if (step == pop_scales.Length - 1) return StepsEnd.Value;
            return step == 5 ? WaitCache.Seconds(0.3f) : game_manager.wait_0016;
        });
        run.Kind = line;
        return run;
    }

    /// <summary>Hides the six banner lines; a running banner timer goes on.</summary>
    public void item_get_bottom_all_hide()
    {
        foreach (var line in item_get_bottom_obj) line.SetActive(false);
    }

    private void food_get(int base_heal, float share)
    {
        int heal = base_heal + ItemCode.Scale(game_manager.player_hp_max, share);
        food_up = heal;
        if (medal_script.medal_item_m002_bool) food_up = heal + ItemCode.Scale(heal, 0.1f);
        sound_script.sound_singleton.score_up_play();
        game_manager.game_manager_singlton.player_hp_up_potion(game_manager.ad_buff_num == 3 ? food_up * 2 : food_up);
    }

    private static int slot_of(string item_name)
    {
        if (!item_name.StartsWith("item_", StringComparison.Ordinal)) return 0;
        if (!int.TryParse(item_name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return 0;
        // Only the number's own spelling: "item_07" is no slot.
        return n >= 1 && n <= field_slot_count && item_name[5] != '0' ? n : 0;
    }
}
