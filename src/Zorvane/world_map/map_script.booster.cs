using System.Globalization;

namespace Zorvane;

/// <summary>
/// The booster panel of the stage pop-up: an advertisement (or ad removal alone) turns a short roulette over the five
/// booster icons, and the booster drawn stays for 900 count units of three 0.3 s waits, counted down on the panel.
/// </summary>
public partial class map_script
{
    /// <summary>The countdown's working copy of the elapsed units; it counts up in spite of its name.</summary>
    public static float ad_buff_time_left;

    /// <summary>The booster the running roulette drew and stored; 0 while no roulette turns.</summary>
    public static int ad_buff_drawn;

    /// <summary>Minutes and seconds last shown on the countdown.</summary>
    public int ad_buff_time_min, ad_buff_time_sec;

    /// <summary>The highlight frame over one of the five icons; only its local x changes.</summary>
    public GameObject ad_buff_frame_obj = null!;

    /// <summary>The advertisement button and the countdown panel.</summary>
    public GameObject ad_btn_obj = null!, buff_time_obj = null!;

    /// <summary>The countdown, and the info text or the active booster's description.</summary>
    public Label map_pop_text_1 = null!, map_pop_text_2 = null!;

    /// <summary>The panel that carries the icons, the frame, the button, the countdown and the two lines.</summary>
    public GameObject booster_panel = null!;

    /// <summary>The gap between a pop-up's body and the booster panel under it.</summary>
    public const float booster_panel_gap = 10;

    /// <summary>The frame's hidden place.</summary>
    public const float booster_frame_hidden_x = -5000;

    /// <summary>The frame's x over booster 1 to 5.</summary>
    public static readonly float[] booster_frame_x = [-228, -115, 0, 115, 228];

    /// <summary>How many count units a booster lasts.</summary>
    public const int booster_units = 900;

    /// <summary>Redraws the panel from the active booster: the advertisement button when none runs.</summary>
    public void ad_buff_icon_set()
    {
        booster_icon_reset();
        ad_btn_obj.SetActive(false);
        buff_time_obj.SetActive(true);
        int num = game_manager.ad_buff_num;
        if (num == 0)
        {
            booster_icon_reset();
            buff_time_obj.SetActive(false);
            map_pop_text_2.Text = text_script.booster_text_info;
            ad_btn_obj.SetActive(true);
        }
        else if (num is >= 1 and <= 5)
        {
            booster_frame_to(num);
            booster_text_set(num);
        }
    }

    /// <summary>
    /// Hangs the booster panel under the body of the pop-up that opens: the stage pop-up's, or the tower floor's or a
    /// dungeon's, which carry the same panel.
    /// </summary>
    public void booster_panel_under(GameObject body)
    {
        var t = booster_panel.Transform;
        t.SetParent(body.Transform);
        float y = -(body.Transform.Size.Y + t.Size.Y) / 2 - booster_panel_gap;
        t.LocalPosition = new Vector3(0, y, t.LocalPosition.Z);
    }

    /// <summary>Moves the frame out of sight.</summary>
    public void booster_icon_reset() => frame_x(booster_frame_hidden_x);

    /// <summary>Writes booster 1 to 5's description into the panel; any other number changes nothing.</summary>
    public void booster_text_set(int num)
    {
        string? line = num switch
        {
            1 => text_script.booster_string_1,
            2 => text_script.booster_string_2,
            3 => text_script.booster_string_3,
            4 => text_script.booster_string_4,
            5 => text_script.booster_string_5,
            _ => null,
        };
        if (line is not null) map_pop_text_2.Text = line;
    }

    /// <summary>The advertisement button: at once with ad removal, else once a rewarded advertisement pays "buff".</summary>
    public void ad_buff_random_start()
    {
        if (rolling_start_bool) return;
        if (game_manager.ad_remove_chk == 1)
        {
            RunCoroutine(ad_buff_random_start_corou());
            return;
        }
        game_manager.ad_reward_what_string = "buff";
        game_manager.game_manager_singlton.ADMOB_video_show();
    }

    /// <summary>The advertisement paid the booster: the roulette starts.</summary>
    public void ad_buff_random_start_ad_show() => RunCoroutine(ad_buff_random_start_corou());

    /// <summary>
    /// The roulette: three sweeps over the five icons with a blank beat between them, then the booster. It is drawn
    /// and stored as the roulette starts, so a game closed while it turns keeps the booster it paid for.
    /// </summary>
    public IEnumerator ad_buff_random_start_corou()
    {
        var wait = game_manager.wait_0033;
        game_manager.ad_buff_num = 0;
        rolling_start_bool = true;
        ad_buff_drawn = Random.Range(1, 6);
        Prefs.SetInt("AD_BUFF_NUM", ad_buff_drawn);
        Prefs.SetInt("AD_BUFF_TIME", 0);
        Prefs.Save();

        sound_script.sound_singleton.talk_play();
        booster_show(1);
        yield return wait;
        for (int n = 2; n <= 5; n++)
        {
            booster_icon_reset();
            booster_show(n);
            yield return wait;
        }
        for (int sweep = 0; sweep < 2; sweep++)
        {
            booster_icon_reset();
            yield return wait;
            booster_show(1);
            yield return wait;
            for (int n = 2; n <= 5; n++)
            {
                booster_icon_reset();
                booster_show(n);
                yield return wait;
            }
        }

        booster_icon_reset();
        game_manager.ad_buff_num = ad_buff_drawn;
        rolling_start_bool = false;
        ad_buff_drawn = 0;
        sound_script.sound_singleton.alarm_play();
        ad_buff_icon_set();
        Prefs.SetInt("AD_BUFF_NUM", game_manager.ad_buff_num);
        RunCoroutine(adbuff_time_start());
    }

    /// <summary>The countdown: one unit every three waits of 0.3 s of game time; at 900 the booster ends.</summary>
    public IEnumerator adbuff_time_start()
    {
        var wait = WaitCache.Seconds(0.3f);
        ad_buff_time_left = game_manager.ad_buff_time;
        while (true)
        {
            if (ad_buff_time_left >= booster_units)
            {
                game_manager.ad_buff_num = 0;
                ad_buff_icon_set();
                Prefs.SetInt("AD_BUFF_NUM", 0);
                game_manager.ad_buff_time = 0;
                Prefs.SetInt("AD_BUFF_TIME", 0);
                yield break;
            }
            if (game_manager.game_state != game_manager.state_battle)
            {
                float left = booster_units - ad_buff_time_left;
                ad_buff_time_min = (int)(left / 60);
                ad_buff_time_sec = (int)(left % 60);
                map_pop_text_1.Text = ad_buff_time_min.ToString(CultureInfo.InvariantCulture) + " : "
                    + ad_buff_time_sec.ToString(CultureInfo.InvariantCulture);
            }
            ad_buff_time_left += 1;
            game_manager.ad_buff_time += 1;
            for (int i = 0; i < 3; i++)
            {
                yield return wait;
                if (rolling_start_bool) yield break;
            }
        }
    }

    private void booster_show(int num)
    {
        booster_frame_to(num);
        booster_text_set(num);
    }

    private void booster_frame_to(int num) => frame_x(booster_frame_x[num - 1]);

    private void frame_x(float x)
    {
        var at = ad_buff_frame_obj.Transform.LocalPosition;
        ad_buff_frame_obj.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }
}
