using System.Globalization;

namespace Zorvane;

// The day's spin is stored as used the moment it starts. So that a game ending mid-spin does not lose the day's
// prize, the drawn outcome is stored with it as a pending prize and cleared in the same flush as the grant; a
// pending prize found when play begins is granted then.
public partial class roll_bonus_script
{
    public const string pending_key = "DAY_ROLL_PRIZE", pending_gold_key = "DAY_ROLL_PRIZE_GOLD";

    /// <summary>Stores the used spin with its outcome and gold amount as a pending prize, flushed.</summary>
    private void roll_prize_pending_store()
    {
        Prefs.SetInt("DAY_ROLL_CHK", game_manager.day_roll_chk);
        Prefs.SetInt(pending_key, roll_bonus_ran_num);
        Prefs.SetInt(pending_gold_key, roll_gold_bonus_int);
        Prefs.Save();
    }

    /// <summary>Grants an outcome's prize, stores what it grants and clears the pending prize, in one flush.</summary>
    public static void roll_prize_grant(int outcome, int gold)
    {
        var gm = game_manager.game_manager_singlton;
        switch (outcome)
        {
            case 1:
                game_manager.free_item_box_2_total = Saturating.Add(game_manager.free_item_box_2_total, 1);
                gm.save_free_box();
                break;
            case 2:
                game_manager.free_pet_1_total = Saturating.Add(game_manager.free_pet_1_total, 1);
                gm.save_free_box();
                break;
            case 3: gm.gem_plus(100); break;
            case 4: gm.gem_plus(200); break;
            case 5: gm.gem_plus(300); break;
            case 6:
                gm.gold_plus(gold);
                SavedFields.Write("GOLD_TOTAL");
                break;
        }
        Prefs.DeleteKey(pending_key);
        Prefs.DeleteKey(pending_gold_key);
        Prefs.Save();
    }

    // The spin while it turns to its prize.
    private Coroutine? roll_spin;

    /// <summary>
    /// A loaded progress has replaced the one the spin was taken in: the spin stops, and its prize, not paid yet,
    /// goes with the replaced progress instead of into the loaded one now or at the next start.
    /// </summary>
    public void roll_drop()
    {
        StopCoroutine(roll_spin);
        roll_spin = null;
        roll_start_bool = false;
        Prefs.DeleteKey(pending_key);
        Prefs.DeleteKey(pending_gold_key);
    }

    /// <summary>When play begins: grants the prize of a spin that the last game ended before it paid.</summary>
    public void roll_prize_pending_chk()
    {
        if (!Prefs.HasKey(pending_key)) return;
        int outcome = Prefs.GetInt(pending_key);
        int gold = Prefs.GetInt(pending_gold_key);
        if (outcome < 1 || outcome > 6 || gold < 0 || gold > gold_prize(game_manager.player_max_lv_limit))
        {
            Debug.Log("roulette: the stored pending prize " + outcome.ToString(CultureInfo.InvariantCulture) + " / "
                + gold.ToString(CultureInfo.InvariantCulture) + " is not a prize and is dropped");
            outcome = 0;
        }
        else
        {
            Debug.Log("roulette: the unfinished spin's prize " + outcome.ToString(CultureInfo.InvariantCulture) + " is granted");
        }
        roll_prize_grant(outcome, gold);
    }
}
