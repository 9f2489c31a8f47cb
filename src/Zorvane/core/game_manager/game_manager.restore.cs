using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>Presses of the hidden restore button since the last restore.</summary>
    public int restore_count;

    /// <summary>A restore request is out and its answer not yet in; no second one starts meanwhile.</summary>
    public bool restore_wait_bool;

    // A restore may carry up to two items, each needing a bag slot of its own.
    private const int restore_item_fields = 2;

    /// <summary>The hidden restore button: every tenth press asks the server for a support restore.</summary>
    public void restore_click()
    {
        restore_count++;
        Debug.Log(restore_count.ToString(CultureInfo.InvariantCulture));
        if (restore_count < 10) return;
        restore_count = 0;
        if (restore_wait_bool)
        {
            Debug.Log("restore: one is already awaited");
            return;
        }
        // The server hands a restore out once: a full bag would refuse its items and lose them for good.
        inven_manager_inven_script.inven_number_chk();
        if (inven_max_int - inven_script.inven_get_number < restore_item_fields)
        {
            Debug.Log("restore: the bag needs two free slots");
            player_obj_player_script.inven_no_text_view();
            return;
        }
        RunCoroutine(restore_corou());
    }

    /// <summary>
    /// The support restore: the server grants it only to the sign-in the nickname belongs to. The whole answer is
    /// read before anything is granted; then gems, items, medals, the pet, ad removal and the cloud load follow in
    /// that order and are flushed together.
    /// </summary>
    public IEnumerator restore_corou()
    {
        restore_wait_bool = true;
        var request = ServerForm.Restore(player_name);
        yield return request;
        restore_wait_bool = false;
        Debug.Log(request.Text);
        if (RestoreGrant.Read(request.Text.Trim(), out var grant) is { } problem)
        {
            Debug.Log("restore: nothing granted: " + problem);
            yield break;
        }
        if (restore_paid_tags().Contains(grant!.Tag))
        {
            // Paid before, and the server never heard so: only the word that it was paid goes again.
            Debug.Log("restore: " + grant.Tag + " was paid before");
            RunCoroutine(restore_paid_corou(grant.Tag));
            yield break;
        }
        restore_apply(grant);
    }

    // The restores paid and stored whose payment the server has not confirmed yet; kept out of the cloud record.
    private const string restore_paid_key = "RESTORE_PAID";

    // Far more than the restores a player ever has waiting for the server at once.
    private const int restore_paid_kept = 16;

    private static List<string> restore_paid_tags() =>
        Prefs.GetString(restore_paid_key, "").Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();

    private static void restore_paid_store(List<string> tags) =>
        Prefs.SetString(restore_paid_key, string.Join(",", tags.TakeLast(restore_paid_kept)));

    /// <summary>Tells the server a restore has been paid; once it confirms, the game forgets the tag.</summary>
    public IEnumerator restore_paid_corou(string tag)
    {
        var request = ServerForm.RestorePaid(player_name, tag);
        yield return request;
        Debug.Log(request.Text);
        if (request.Text.Trim() != "restore_paid") yield break;
        var tags = restore_paid_tags();
        if (tags.Remove(tag)) restore_paid_store(tags);
    }

    private void restore_apply(RestoreGrant g)
    {
        Debug.Log("restore " + g.Tag);
        var sound = sound_script.sound_singleton;
        gem_plus(g.Gems);
        sound.alarm_play();
        inven_manager_inven_script.item_insert(g.Item1);
        inven_manager_inven_script.item_insert(g.Item2);
        if (g.Medals is int medals)
        {
            if (medals >= 0)
            {
                medal_plus(medals);
                sound.alarm_play();
            }
            else medal_join_now_int--;
        }
        if (g.Pet.Length != 0) pet_manger_pet_script.pet_insert(g.Pet);
        if (g.AdRemove)
        {
            ad_remove_chk = 1;
            Prefs.SetInt("AD_REMOVE_CHK", 1);
        }
        // What it granted and the mark that it was paid reach the disk together, before the server hears of it, so
        // a restore whose word never arrives is answered again but not paid twice.
        SavedFields.Write(SaveKeyTable.Medal);
        bool told = g.Tag.Length != 0;
        if (told)
        {
            var tags = restore_paid_tags();
            tags.Add(g.Tag);
            restore_paid_store(tags);
        }
        Prefs.Save();
        if (told) RunCoroutine(restore_paid_corou(g.Tag));
        if (g.CloudLoad) option_manager_option_script.cloud_pop_load_click();
    }
}
