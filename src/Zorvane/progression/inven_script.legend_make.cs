using System.Globalization;

namespace Zorvane;

/// <summary>
/// The blacksmith's legendary crafting: ten legendary stones of one kind and gems make one new item of the chosen
/// kind, five stars from legendary stone 1 and six from legendary stone 2, rolled by the item roll.
/// </summary>
public partial class inven_script
{
    /// <summary>Stones of the recipe's kind that one crafting spends.</summary>
    public const int legend_make_stones = 10;

    /// <summary>Gems of recipe 1 and recipe 2 (entry 0 unused).</summary>
    public static readonly int[] legend_make_gems = { 0, 200, 500 };

    /// <summary>The kind chosen in the crafting window ("weap", "armo", "belt", "ring", "neck", "helm"), or empty; the item roll reads it.</summary>
    public static string make_frame_string = "";

    public GameObject item_legend_make_pop = null!, make_frame_helm = null!, make_frame_weap = null!, make_frame_armo = null!,
        make_frame_neck = null!, make_frame_belt = null!, make_frame_ring = null!, legend_1_ParticleSystem_obj = null!,
        legend_2_ParticleSystem_obj = null!;
    public Label item_legend_make_pop_stone_1_text = null!, item_legend_make_pop_stone_2_text = null!, make_legend_gem_1_text = null!,
        make_legend_gem_2_text = null!;
    public ParticleSystem legend_1_ParticleSystem = null!, legend_2_ParticleSystem = null!;

    /// <summary>The blacksmith's crafting button: no kind chosen, the two legendary stone counts shown.</summary>
    public void item_legend_make_pop_open()
    {
        make_frame_all_hide();
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_item_make_pop;
        item_legend_make_pop.SetActive(true);
        item_legend_make_pop_stone_1_text.Text = game_manager.stone_legend_1_total.ToString(CultureInfo.InvariantCulture);
        item_legend_make_pop_stone_2_text.Text = game_manager.stone_legend_2_total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Closes the crafting window, back to the inventory; the choice stays until the next opening.</summary>
    public void item_legend_make_pop_close()
    {
        game_manager.game_state = game_manager.state_inven;
        item_legend_make_pop.SetActive(false);
    }

    /// <summary>A kind button: that kind chosen, only its frame shown.</summary>
    public void make_frame_click(string what)
    {
        make_frame_all_hide();
        if (make_frame_of(what) is not { } frame) return;
        make_frame_string = what;
        frame.SetActive(true);
    }

    public void make_frame_all_hide() => make_frames_shown(false);

    public void make_frame_all_show() => make_frames_shown(true);

    /// <summary>A crafting button, 1 (five stars) or 2 (six stars): a full bag, no kind, then the prices are checked in turn.</summary>
    public void item_legend_make_click(int num)
    {
        if (num is not (1 or 2)) return;
        inven_number_chk();
        if (inven_get_number >= game_manager.inven_max_int)
        {
            StartCoroutine(inven_full_info_corou());
            return;
        }
        if (make_frame_string.Length == 0)
        {
            sound_script.sound_singleton.baby_warning_play();
            StartCoroutine(make_frame_string_no());
            return;
        }
        int stones = num == 2 ? game_manager.stone_legend_2_total : game_manager.stone_legend_1_total;
        bool enough_stones = stones >= legend_make_stones, enough_gems = game_manager.gem_total >= legend_make_gems[num];
        if (enough_stones && enough_gems)
        {
            sound_script.sound_singleton.skill_act_play();
            item_legend_make(num);
            return;
        }
        sound_script.sound_singleton.baby_warning_play();
        if (!enough_stones) StartCoroutine(num == 2 ? stone_no_lenend_2_corou() : stone_no_lenend_1_corou());
        if (!enough_gems) StartCoroutine(num == 2 ? gem_no_lenend_2_corou() : gem_no_lenend_1_corou());
    }

    /// <summary>Crafts once the checks have passed: pays, rolls the item into the bag and shows the effect on its slot.</summary>
    public void item_legend_make(int num)
    {
        if (num is not (1 or 2)) return;
        var gm = game_manager.game_manager_singlton;
        item_legend_make_pop_close();
        if (num == 2)
        {
            legend_2_ParticleSystem.Play();
            item_drop_item_drop_script.item_drop_what_set("make_l_2");
            game_manager.stone_legend_2_total -= legend_make_stones;
        }
        else
        {
            legend_1_ParticleSystem.Play();
            item_drop_item_drop_script.item_drop_what_set("make_l_1");
            game_manager.stone_legend_1_total -= legend_make_stones;
        }
        gm.gem_plus(-legend_make_gems[num]);
        gm.stone_save();
        black_smith_open_set();

        string code = item_drop_script.item_what;
        Log.Write("legend item made: " + code);
        item_insert(code);
        int slot = legend_insert_inven_num;
        if (slot >= 1 && slot <= slot_count)
        {
            legend_1_ParticleSystem_obj.Transform.LocalPosition = item_pos[slot - 1];
            legend_2_ParticleSystem_obj.Transform.LocalPosition = item_pos[slot - 1];
        }
        Prefs.Save();
    }

    private void make_frames_shown(bool shown)
    {
        make_frame_string = "";
        foreach (var frame in new[] { make_frame_helm, make_frame_weap, make_frame_armo, make_frame_neck, make_frame_belt, make_frame_ring })
            frame.SetActive(shown);
    }

    private GameObject? make_frame_of(string what) => what switch
    {
        "helm" => make_frame_helm,
        "weap" => make_frame_weap,
        "armo" => make_frame_armo,
        "neck" => make_frame_neck,
        "belt" => make_frame_belt,
        "ring" => make_frame_ring,
        _ => null,
    };
}
