namespace Zorvane;

public partial class game_manager
{
    /// <summary>The calendar pop-up.</summary>
    public GameObject day_bonus_pop = null!;

    /// <summary>The ten days' labels, claim buttons and claim effects, day 1 at index 0.</summary>
    public Label[] day_text = [];
    public GameObject[] day_btn = [];
    public ParticleSystem[] day_ParticleSystem = [];

    /// <summary>The line with the time left until the daily reset.</summary>
    public Label day_reset_time_text = null!;

    /// <summary>The label of today's day, which blinks while the calendar is open.</summary>
    public Label? select_ani_text;

    /// <summary>The calendar's button on the home menu: needs the network; asks the server time and opens at once.</summary>
    public void day_bonus_icon_click()
    {
        if (!Engine.Current.Network.Reachable)
        {
            dungeon_manager_dungeon_script.canvas_network_error_pop_open();
            return;
        }
        RunCoroutine(GetInternetTime());
        day_bonus_pop_open();
    }

    /// <summary>
    /// Builds and shows the calendar: each day's reward, and while online the days received ("GET !", in yellow) and
    /// today's claim button with its blinking label.
    /// </summary>
    public void day_bonus_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_state = state_day_bonus_pop;
        var t = text_script.text_script_singlton;
        string[] rewards = { t.day_1_string, t.day_2_string, t.day_3_string, t.day_4_string, t.day_5_string, t.day_6_string,
            t.day_7_string, t.day_8_string, t.day_9_string, t.day_10_string };
        for (int d = 1; d <= DayBonusTable.Days; d++)
        {
            day_text[d - 1].Text = rewards[d - 1];
            day_btn[d - 1].SetActive(false);
        }
        int n = day_bonus_get_number;
        bool online = Engine.Current.Network.Reachable && online_chk_bool;
        if (online)
        {
            if (day_bonus_get_chk == 0)
            {
                day_free_icon.SetActive(true);
                received_up_to(n - 1);
                if (n >= 1 && n <= DayBonusTable.Days) day_btn[n - 1].SetActive(true);
            }
            else received_up_to(n);
        }
        foreach (var label in day_text) label.Color = label.Text == DayBonusTable.Received ? color_yellow : color_white;
        if (online && day_bonus_get_chk == 0) text_color_ani();
        day_bonus_pop.SetActive(true);
        day_reset_time_text.Text = text_script.dungeon_reset_time + time_left_final;
    }

    private void received_up_to(int last)
    {
        for (int d = 1; d <= Math.Min(last, DayBonusTable.Days); d++) day_text[d - 1].Text = DayBonusTable.Received;
    }

    /// <summary>
    /// A day's claim button ("day_1" to "day_10"): grants the day's reward and stores it with the claim in one flush,
    /// so neither is kept without the other.
    /// </summary>
    public void day_bonus_btn_click(string num)
    {
        if (!Engine.Current.Network.Reachable || day_bonus_get_chk != 0) return;
        sound_script.sound_singleton.alarm_play();
        day_bonus_get_chk = 1;
        day_free_icon.SetActive(false);
        int day = DayBonusTable.Day(num);
        if (day != 0)
        {
            day_bonus_grant(DayBonusTable.Rewards[day].Key, DayBonusTable.Rewards[day].Amount);
            day_ParticleSystem[day - 1].Play();
        }
        save_free_box();
        Prefs.SetInt("DAY_BONUS_GET_CHK", day_bonus_get_chk);
        Prefs.Save();
        day_bonus_pop_open();
    }

    private void day_bonus_grant(string key, int amount)
    {
        switch (key)
        {
            case "GEM_TOTAL":
                gem_plus(amount);
                return;
            case "FREE_ITEM_BOX_1_TOTAL":
                free_item_box_1_total = Saturating.Add(free_item_box_1_total, amount);
                return;
            case "FREE_ITEM_BOX_2_TOTAL":
                free_item_box_2_total = Saturating.Add(free_item_box_2_total, amount);
                return;
            case "FREE_PET_1_TOTAL":
                free_pet_1_total = Saturating.Add(free_pet_1_total, amount);
                return;
            case "FREE_PET_2_TOTAL":
                free_pet_2_total = Saturating.Add(free_pet_2_total, amount);
                return;
            case "STONE_LEGEND_1_TOTAL":
                stone_legend_1_total = Saturating.Add(stone_legend_1_total, amount);
                stone_save();
                return;
            case "STONE_LEGEND_2_TOTAL":
                stone_legend_2_total = Saturating.Add(stone_legend_2_total, amount);
                stone_save();
                return;
            case "PET_FOOD_TOTAL":
                pet_food_total = Saturating.Add(pet_food_total, amount);
                pet_save();
                return;
        }
    }

    /// <summary>Closes the calendar, back to the home screen.</summary>
    public void day_bonus_pop_close()
    {
        game_state = state_main;
        day_bonus_pop.SetActive(false);
    }

    /// <summary>Starts the blink of today's label.</summary>
    public void text_color_ani() => RunCoroutine(text_color_ani_corou());

    /// <summary>Today's label turns yellow and white every 0.3 s while the calendar is open, and ends white.</summary>
    private IEnumerator text_color_ani_corou()
    {
        int n = day_bonus_get_number;
        if (n >= 1 && n <= DayBonusTable.Days) select_ani_text = day_text[n - 1];
        var label = select_ani_text;
        if (label is null) yield break;
        var step = WaitCache.Seconds(0.3f);
        while (game_state == state_day_bonus_pop)
        {
            label.Color = color_yellow;
            yield return step;
            label.Color = color_white;
            yield return step;
        }
    }
}
