namespace Zorvane;

public partial class map_script
{
    /// <summary>The booster clock's working count of elapsed units.</summary>
    public static float ad_buff_time_left;

    public GameObject ad_buff_icon = null!;

    /// <summary>Shows the running booster, or the advertisement button when none runs; the panel comes with the booster.</summary>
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
