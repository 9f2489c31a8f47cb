using System.Globalization;

namespace Zorvane;

/// <summary>
/// The cooldowns the battle entry resets and the dash starts: the dash cooldown with its cover and countdown, and
/// the flags of the potion and the two skill slots, whose own countdowns come with the skills.
/// </summary>
public partial class skill_script
{
    /// <summary>The dash cooldown runs; the dash button refuses meanwhile.</summary>
    public static bool dash_coll_bool;

    /// <summary>The potion cooldown and the cooldowns of skill slots 1 and 2 run.</summary>
    public static bool potion_coll_bool, skill_1_coll_bool, skill_2_coll_bool;

    /// <summary>The dash button's cooldown cover and its countdown text.</summary>
    public Image dash_coll_Image = null!;
    public Label dash_coll_text = null!;

    private Coroutine? dash_coll;

    /// <summary>Starts the dash cooldown: 2 s, or 1 s under the advertisement booster 4.</summary>
    public void dash_coll_time_start()
    {
        dash_coll_bool = true;
        game_manager.dash_colltime = game_manager.ad_buff_num == 4 ? 1 : 2;
        StopCoroutine(dash_coll);
        dash_coll = StartCoroutine(dash_coll_corou(game_manager.dash_colltime));
    }

    private IEnumerator dash_coll_corou(float total)
    {
        float elapsed = 0, next_text = 0;
        dash_coll_Image.GameObject.SetActive(true);
        while (elapsed < total)
        {
            dash_coll_Image.FillAmount = 1 - elapsed / total;
            if (elapsed >= next_text)
            {
                dash_coll_text.Text = (total - elapsed).ToString("0.0", CultureInfo.InvariantCulture);
                next_text += 0.1f;
            }
            yield return null;
            elapsed += Time.DeltaTime;
        }
        dash_coll_clear();
    }

    private void dash_coll_clear()
    {
        dash_coll_text.Text = "";
        dash_coll_Image.GameObject.SetActive(false);
        dash_coll_bool = false;
    }

    /// <summary>Ends every cooldown at once and switches the timed skills off.</summary>
    public void skill_colltime_reset()
    {
        StopCoroutine(dash_coll);
        dash_coll = null;
        dash_coll_clear();
        potion_coll_bool = skill_1_coll_bool = skill_2_coll_bool = false;
        player_script.skill_9_act_bool = false;
        player_script.skill_7_act_bool = false;
        player_script.skill_wind_act_bool = false;
    }
}
