using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>The event pop-up with its text and the four gift marks; the marks shown decide what a claim grants.</summary>
    public GameObject event_pop_obj = null!, event_gem = null!, event_box = null!, event_pet = null!, event_legend = null!;

    /// <summary>The event pop-up's text and the gem mark's amount.</summary>
    public Label event_text = null!, gem_text = null!;

    /// <summary>The last event answer.</summary>
    public string event_split_string = "";

    /// <summary>The gem amount of a gem gift.</summary>
    public int gem_bonus;

    /// <summary>The event check, for Korean-language players: the server may offer a gift once per nickname.</summary>
    public IEnumerator event_chk()
    {
        event_split_string = "no";
        event_number_string = Prefs.GetString("EVENT_NUMBER_STRING");
        event_marks_hide();
        event_pop_obj.SetActive(false);
        string google_id = ServerForm.GoogleId();
        if (player_name.Length == 0) yield break;

        var request = ServerForm.Post("/db/zorvane_event.php", ("nickname", player_name), ("google_id", google_id),
            ("language", ServerForm.Language), ("event_insert", "0"));
        yield return request;
        event_split_string = request.Text.Trim();
        Debug.Log(event_split_string + ",    " + event_number_string);

        if (EventOffer.Read(event_split_string, out var offer) is { } problem)
        {
            if (event_split_string.Length != 0 && !event_split_string.Contains("no", StringComparison.Ordinal))
                Debug.Log("event answer not offered: " + problem);
            yield break;
        }
        event_load_string = offer!.Id;
        if (event_load_string == event_number_string)
        {
            Debug.Log("already gift get");
            event_marks_hide();
            event_pop_obj.SetActive(false);
            yield break;
        }
        event_text.Text = offer.Text;
        switch (offer.Gift)
        {
            case EventOffer.GemGift:
                gem_bonus = offer.Gems;
                gem_text.Text = "+" + gem_bonus.ToString(CultureInfo.InvariantCulture);
                event_gem.SetActive(true);
                break;
            case EventOffer.BoxGift:
                event_box.SetActive(true);
                break;
            case EventOffer.PetGift:
                event_pet.SetActive(true);
                break;
            case EventOffer.LegendGift:
                event_legend.SetActive(true);
                break;
        }
        event_pop_obj.SetActive(true);
    }

    /// <summary>
    /// The claim button: grants the gift of every mark shown and stores the event's id with it in one flush, so the
    /// gift and the mark of having taken it are kept together; then reports the claim.
    /// </summary>
    public void event_pop_click()
    {
        if (!event_pop_obj.ActiveSelf || event_load_string.Length == 0) return;
        sound_script.sound_singleton.alarm_play();
        if (event_gem.ActiveSelf) gem_plus(gem_bonus);
        if (event_box.ActiveSelf)
        {
            free_item_box_2_total = Saturating.Add(free_item_box_2_total, 2);
            save_free_box();
        }
        if (event_pet.ActiveSelf)
        {
            free_pet_2_total = Saturating.Add(free_pet_2_total, 1);
            save_free_box();
        }
        if (event_legend.ActiveSelf)
        {
            stone_legend_1_total = Saturating.Add(stone_legend_1_total, 10);
            stone_legend_2_total = Saturating.Add(stone_legend_2_total, 5);
            stone_save();
        }
        event_number_string = event_load_string;
        Prefs.SetString("EVENT_NUMBER_STRING", event_load_string);
        Prefs.Save();
        Debug.Log(event_load_string);
        event_marks_hide();
        event_pop_obj.SetActive(false);
        RunCoroutine(send_event_name());
    }

    /// <summary>Closes the event pop-up; nothing is stored, so the next start offers the gift again.</summary>
    public void event_pop_close() => event_pop_obj.SetActive(false);

    /// <summary>Reports a claimed event gift, after which the server no longer offers it to this nickname.</summary>
    public IEnumerator send_event_name()
    {
        var request = ServerForm.Post("/db/zorvane_event.php", ("nickname", player_name), ("google_id", option_script.google_id),
            ("language", ServerForm.Language), ("event_insert", "1"));
        yield return request;
        Debug.Log(request.Text);
    }

    private void event_marks_hide()
    {
        event_gem.SetActive(false);
        event_box.SetActive(false);
        event_pet.SetActive(false);
        event_legend.SetActive(false);
    }
}
