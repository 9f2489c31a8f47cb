namespace Zorvane;

/// <summary>The world map of five zones.</summary>
public partial class map_script : Component
{
    public static int zone_select_num;
    public static string map_artifact_stage = "", map_people_stage = "";
    public static int people_icon_number;
    public static bool adven_door_open;
    public static float ad_buff_time_left;

    public GameObject ad_buff_icon = null!;

    /// <summary>May mark a cleared boss stage with the artifact or the rescue marker.</summary>
    public void map_artifact_show_random() { }

    /// <summary>Shows the running booster on the map, or the advertisement button when none runs.</summary>
    public void ad_buff_icon_set() => ad_buff_icon.SetActive(game_manager.ad_buff_num != 0);

    /// <summary>The booster clock: one count every three waits of 0.3 s; at 900 the booster ends.</summary>
    public IEnumerator adbuff_time_start()
    {
        var wait = new WaitForSeconds(0.3f);
        while (game_manager.ad_buff_num != 0)
        {
            if (game_manager.ad_buff_time >= 900)
            {
                game_manager.ad_buff_num = 0;
                game_manager.ad_buff_time = 0;
                Prefs.SetInt("AD_BUFF_NUM", 0);
                Prefs.SetInt("AD_BUFF_TIME", 0);
                ad_buff_icon_set();
                yield break;
            }
            yield return wait;
            yield return wait;
            yield return wait;
            game_manager.ad_buff_time++;
            ad_buff_time_left++;
        }
    }
}
