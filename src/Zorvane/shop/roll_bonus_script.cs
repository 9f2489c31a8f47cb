using System.Globalization;

namespace Zorvane;

/// <summary>The daily roulette: one spin a server day for a free ticket, gems or gold.</summary>
public partial class roll_bonus_script : Component
{
    /// <summary>True while the wheel turns, from the spin until the stop has ended.</summary>
    public bool roll_start_bool;

    /// <summary>The outcome 1 to 6 of the current spin.</summary>
    public int roll_bonus_ran_num;

    /// <summary>Counts the full-speed steps.</summary>
    public int roll_count;

    /// <summary>The gold prize, set when the pop-up opens.</summary>
    public int roll_gold_bonus_int;

    /// <summary>The won prize's icon, set at the grant.</summary>
    public Image? roll_select_icon_Image;

    public GameObject roll_bonus_pop = null!, roll_contents = null!, roll_arrow = null!, roll_start_btn = null!, roll_free_icon = null!;
    public GameObject roll_bullet_set_1 = null!, roll_bullet_set_2 = null!;
    public Label roll_gold_text = null!;
    public Image roll_icon_1_Image = null!, roll_icon_2_Image = null!, roll_icon_3_Image = null!, roll_icon_4_Image = null!,
        roll_icon_5_Image = null!, roll_icon_6_Image = null!;
    public ParticleSystem shine_ParticleSystem = null!;
    public dungeon_script dungeon_manager_dungeon_script = null!;

    /// <summary>Shows the spin button and the free badge.</summary>
    public void roll_btn_view()
    {
        roll_start_btn.SetActive(true);
        roll_free_icon.SetActive(true);
    }

    /// <summary>Hides the spin button and the free badge.</summary>
    public void roll_btn_hide()
    {
        roll_start_btn.SetActive(false);
        roll_free_icon.SetActive(false);
    }

    /// <summary>The home menu's roulette button: the pop-up with today's gold prize, or the network-error pop-up.</summary>
    public void roll_bonus_pop_open()
    {
        roll_bullet_set_1.SetActive(false);
        roll_bullet_set_2.SetActive(false);
        roll_bonus_pop.SetActive(true);
        game_manager.game_state = game_manager.state_roll_bonus_pop;
        if (game_manager.day_roll_chk == 1) roll_btn_hide();
        roll_gold_bonus_int = gold_prize(game_manager.player_lv);
        roll_gold_text.Text = "+" + roll_gold_bonus_int.ToString(CultureInfo.InvariantCulture);
        if (!Engine.Current.Network.Reachable)
        {
            dungeon_manager_dungeon_script.canvas_network_error_pop_open();
            roll_bonus_pop_close();
        }
    }

    /// <summary>Closes the pop-up, back to the home screen; nothing happens while the wheel turns.</summary>
    public void roll_bonus_pop_close()
    {
        if (roll_start_bool) return;
        roll_bonus_pop.SetActive(false);
        game_manager.game_state = game_manager.state_main;
    }

    /// <summary>The gold prize at a player level: 250 a level and 5000.</summary>
    public static int gold_prize(int player_lv) => player_lv * 250 + 5000;

    private Image icon(int outcome) => outcome switch
    {
        1 => roll_icon_1_Image, 2 => roll_icon_2_Image, 3 => roll_icon_3_Image,
        4 => roll_icon_4_Image, 5 => roll_icon_5_Image, _ => roll_icon_6_Image,
    };
}
