/*
 * Runs the title scene as coroutines launched from Start, which first reads the stored preferences
 * and fills the labels. One coroutine fades the logo while another lifts the cover, plays the
 * title animation and finally shows the start button. From there start_click either loads at once
 * or opens the nickname pop-up, whose checking, sending and storing are left to nickname_form.
 * Every route ends in loading, which polls the asynchronous scene load and writes its percentage
 * on the bottom line. game_load_ing_bool, set as a load begins, keeps start_click from beginning
 * another.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// The title scene: sign-in, the version, the logo and title animations, the start button, the first
/// nickname of a new player, and the asynchronous loading of the play scene.
/// </summary>
public class title_script : Component
{
    public Label v_text = null!;
    public Image tarnell_logo_Image = null!;
    public Image bg_black = null!;
    public GameObject bg_black_obj = null!;
    public SkeletonAnimation title_SkeletonAnimation = null!;
    public Label sub_title_text = null!, sub_title_text_2 = null!;
    public GameObject bottom_text_set = null!;
    public GameObject bottom_text_obj = null!;
    public Label bottom_text = null!;
    public GameObject start_btn = null!;
    public AudioSource bgm_AudioSource = null!;
    public AudioSource title_music_AudioClip = null!;
    public GameObject canvas_policy = null!;
    public GameObject player_name_input_pop = null!;
    public Label player_name_insert_text = null!;
    public Label player_name_pop_text_1 = null!, player_name_pop_text_2 = null!;
    public GameObject player_name_btn = null!;
    public Label player_name_pop_ok_btn_text = null!;
    public GameObject next_btn = null!;
    public Label player_name_next_btn_text = null!;
    public Label bottom_info_wrong_nick = null!, load_text = null!;

    public int player_now_exp;
    public string player_name = "";
    public string language_string = "";
    public int bgm_on_off;
    public bool game_load_ing_bool;

    /// <summary>A nickname registration is under way or has succeeded; the confirm button is ignored meanwhile.</summary>
    public bool player_name_ok_bool
    {
        // The flag lives in the form, so even reading it here builds the form if nothing has used
        // it yet.
        get => name_form.busy;
        set => name_form.busy = value;
    }

    public float load_progress;
    public int load_progress_int;

    /// <summary>
    /// Filled by title_text_write and empty until then, so text_set has to run before anything
    /// shows them.
    /// </summary>
    public string player_name_insert = "", player_name_info = "", player_name_same_name = "", player_name_space = "",
        player_name_ok = "", player_name_wrong = "";

    private nickname_form? form;

    /// <summary>
    /// Built on first use, because it takes the scene objects as they are at that moment and they
    /// must be assigned by then. The four messages go in as a lambda, so they are read when the
    /// form asks for them and follow the language written last.
    /// </summary>
    private nickname_form name_form => form ??= new(this, player_name_input_pop, player_name_insert_text,
        player_name_pop_text_1, player_name_btn,
        () => new(player_name_space, player_name_wrong, player_name_same_name, player_name_ok)) { postpone = next_btn };

    protected internal override void Start()
    {
        google_active();
        v_text.Text = "V 1.17";
        game_load_ing_bool = false;
        bottom_text_set.SetActive(false);
        start_btn.SetActive(false);

        player_now_exp = Prefs.GetInt("PLAYER_NOW_EXP");
        player_name = Prefs.GetString("PLAYER_NAME");
        language_string = Prefs.GetString("LANGUAGE_STRING");
        // A language chosen for the run speaks from the first screen on; the play scene stores it.
        if (option_script.start_language_code() is { } chosen) language_string = chosen;
        bgm_on_off = Prefs.GetInt("BGM_ON_OFF");

        // A non-zero BGM_ON_OFF means muted; zero, also the usual result for a missing key, plays
        // at 0.8.
        bgm_AudioSource.Volume = bgm_on_off != 0 ? 0 : 0.8f;
        // The fades below start from these alphas: logo and subtitles at 0, the cover at 1. They
        // must be set before the coroutines start, since each loop tests the current alpha to
        // decide whether to go on.
        tarnell_logo_Image.Color = new Color(1, 1, 1, 0);
        bg_black.Color = new Color(1, 1, 1, 1);
        sub_title_text.Color = with_alpha(sub_title_text.Color, 0);
        sub_title_text_2.Color = with_alpha(sub_title_text_2.Color, 0);

        // Must come before the two pop-up labels are set, as it fills the fields they copy.
        text_set();
        player_name_pop_text_1.Text = player_name_insert;
        player_name_pop_text_2.Text = player_name_info;

        RunCoroutine(logo_ani_corou());
        RunCoroutine(bg_black_hide());
    }

    /// <summary>Signs in to the game services; nothing waits for the outcome.</summary>
    public void google_active()
    {
        // The callback may come at any time or report failure, in which case the login fields of
        // option_script keep their values.
        GameServices.Authenticate(ok =>
        {
            if (!ok) return;
            option_script.google_login_chk = 1;
            option_script.google_id = GameServices.DisplayName;
        });
    }

    /// <summary>Writes the title texts in the stored language, or in the device's when none is stored.</summary>
    public void text_set()
    {
        if (language_string.Length == 0)
        {
            // A device language outside these five falls back to English.
            switch (Application.SystemLanguage)
            {
                case "Korean": title_text_korea_set(); break;
                case "Russian": title_text_rusia_set(); break;
                case "Japanese": title_text_japan_set(); break;
                case "ChineseSimplified": title_text_china_set(); break;
                case "ChineseTraditional": title_text_taiwan_set(); break;
                default: title_text_english_set(); break;
            }
            return;
        }
        // There is no default here: a stored code other than these six writes no text at all.
        switch (language_string)
        {
            case "KOREA": title_text_korea_set(); break;
            case "ENGLISH": title_text_english_set(); break;
            case "JAPAN": title_text_japan_set(); break;
            case "CHINA": title_text_china_set(); break;
            case "TAIWAN": title_text_taiwan_set(); break;
            case "RUSIA": title_text_rusia_set(); break;
        }
    }

    public void title_text_korea_set() => title_text_write(title_text_table.texts["KOREA"]);
    public void title_text_english_set() => title_text_write(title_text_table.texts["ENGLISH"]);
    public void title_text_japan_set() => title_text_write(title_text_table.texts["JAPAN"]);
    public void title_text_china_set() => title_text_write(title_text_table.texts["CHINA"]);
    public void title_text_taiwan_set() => title_text_write(title_text_table.texts["TAIWAN"]);
    public void title_text_rusia_set() => title_text_write(title_text_table.texts["RUSIA"]);

    private void title_text_write(title_texts t)
    {
        sub_title_text.Text = t.sub_title;
        sub_title_text_2.Text = t.sub_title;
        bottom_text.Text = t.bottom_text;
        // These six are only kept: Start copies the first two to the pop-up, and the form reads
        // the other four through its lambda.
        player_name_insert = t.player_name_insert;
        player_name_info = t.player_name_info;
        player_name_same_name = t.player_name_same_name;
        player_name_space = t.player_name_space;
        player_name_ok = t.player_name_ok;
        player_name_wrong = t.player_name_wrong;
        player_name_pop_ok_btn_text.Text = t.player_name_pop_ok_btn_text;
        player_name_next_btn_text.Text = t.player_name_next_btn_text;
        bottom_info_wrong_nick.Text = t.bottom_info_wrong_nick;
        load_text.Text = t.load_text;
    }

    /// <summary>The maker's logo fades in over ten frames, stays a second and fades out.</summary>
    public IEnumerator logo_ani_corou()
    {
        while (tarnell_logo_Image.Color.A < 1)
        {
            tarnell_logo_Image.Color = with_alpha(tarnell_logo_Image.Color, tarnell_logo_Image.Color.A + 0.1f);
            yield return null;
        }
        yield return WaitCache.Seconds(1f);
        while (tarnell_logo_Image.Color.A > 0)
        {
            tarnell_logo_Image.Color = with_alpha(tarnell_logo_Image.Color, tarnell_logo_Image.Color.A - 0.1f);
            yield return null;
        }
    }

    /// <summary>The black cover lifts as the title plays, then the start button appears.</summary>
    public IEnumerator bg_black_hide()
    {
        yield return WaitCache.Seconds(1.2f);
        // "load" plays once and "main" is queued behind it on the same track, looping from then
        // on.
        title_SkeletonAnimation.SetAnimation(0, "load", false);
        title_SkeletonAnimation.AddAnimation(0, "main", true, 0);
        RunCoroutine(sub_title_start());
        // Steps of 0.01 from 1 take about 100 frames, so the length depends on the frame rate,
        // unlike the timed waits around it.
        while (bg_black.Color.A > 0)
        {
            bg_black.Color = new Color(1, 1, 1, bg_black.Color.A - 0.01f);
            yield return null;
        }
        bg_black_obj.SetActive(false);
        yield return WaitCache.Seconds(0.5f);
        start_btn.SetActive(true);
        bottom_text_set.SetActive(true);
        Debug.Log("title: waiting for the tap to start");
        RunCoroutine(bottom_text_ani());
    }

    public IEnumerator sub_title_start()
    {
        while (true)
        {
            // The first label's alpha alone ends the loop; the second keeps pace because Start
            // sets both to 0 and both take the same step. At 0.02 a frame this takes about 50
            // frames.
            if (sub_title_text.Color.A > 1) yield break;
            sub_title_text.Color = with_alpha(sub_title_text.Color, sub_title_text.Color.A + 0.02f);
            sub_title_text_2.Color = with_alpha(sub_title_text_2.Color, sub_title_text_2.Color.A + 0.02f);
            yield return null;
        }
    }

    /// <summary>The bottom line blinks, except while the nickname pop-up is open.</summary>
    public IEnumerator bottom_text_ani()
    {
        while (true)
        {
            // While the pop-up is open the line stays hidden and the pop-up is looked at again
            // once a second, so blinking can resume up to a second after it closes.
            if (player_name_input_pop.ActiveSelf)
            {
                bottom_text_obj.SetActive(false);
                yield return WaitCache.Seconds(1f);
                continue;
            }
            bottom_text_obj.SetActive(true);
            yield return WaitCache.Seconds(0.5f);
            bottom_text_obj.SetActive(false);
            yield return WaitCache.Seconds(0.5f);
        }
    }

    /// <summary>The start button: a returning player loads at once, a new one is asked for a nickname.</summary>
    public void start_click()
    {
        Debug.Log(player_name);
        if (game_load_ing_bool) return;
        // Either sign is enough: a player who postponed the name but has gained experience is not
        // asked again here. Only this path fades the title music.
        if (player_name.Length != 0 || player_now_exp != 0)
        {
            RunCoroutine(volume_down());
            game_load();
            return;
        }
        // Goes by the device's language, not the chosen one, and opens together with the nickname
        // pop-up.
        if (Application.SystemLanguage == "Korean") canvas_policy.SetActive(true);
        player_name_pop_open();
    }

    public void policy_close() => canvas_policy.SetActive(false);

    public void player_name_pop_open()
    {
        // Clears the busy mark so that the confirm button responds again each time the pop-up
        // opens.
        player_name_ok_bool = false;
        player_name_input_pop.SetActive(true);
        player_name_btn.SetActive(true);
        Debug.Log("title: asking for a nickname");
    }

    /// <summary>The confirm button of the nickname pop-up.</summary>
    public void player_name_input_ok()
    {
        if (name_form.may_send()) RunCoroutine(player_name_db_set_corou());
    }

    /// <summary>
    /// Hands player_name_set_ok to the form as the step that takes the accepted name, which is how
    /// registration leads on to loading.
    /// </summary>
    public IEnumerator player_name_db_set_corou() => name_form.register(player_name_set_ok);

    /// <summary>Stores the name the server accepted, even if the field changed meanwhile, and loads.</summary>
    public IEnumerator player_name_set_ok(string name)
    {
        player_name = name;
        // Storing is yielded on before the load begins, so the name is handed to storage ahead of
        // the scene change.
        yield return name_form.store(name);
        game_load();
    }

    /// <summary>The postpone button: no name now, loading after a pause.</summary>
    public void player_name_pop_next()
    {
        player_name_input_pop.SetActive(false);
        // player_name stays empty on this path, so the next visit to the title asks again unless
        // experience has been gained by then.
        game_load_next();
    }

    public void game_load()
    {
        game_load_begin();
        RunCoroutine(loading_start_corou());
    }

    public void game_load_next()
    {
        game_load_begin();
        RunCoroutine(loading_start_corou_next());
    }

    private void game_load_begin()
    {
        // Set before the loading coroutine is started, so a further tap is turned away even during
        // the three-second pause of the postponed route.
        game_load_ing_bool = true;
        bottom_text_obj.SetActive(true);
        bottom_text.Text = "Loading...0%";
    }

    /// <summary>
    /// Not an iterator: the collection and the load request happen as soon as it is called, and
    /// only the polling is left to the coroutine. loading_start_corou_next is an iterator, so its
    /// load request waits until its pause is over.
    /// </summary>
    public IEnumerator loading_start_corou()
    {
        GC.Collect();
        return loading(Engine.Current.LoadSceneAsync(SceneNames.Play));
    }

    public IEnumerator loading_start_corou_next()
    {
        GC.Collect();
        yield return WaitCache.Seconds(3f);
        yield return loading(Engine.Current.LoadSceneAsync(SceneNames.Play));
    }

    private IEnumerator loading(SceneLoad load)
    {
        while (!load.IsDone)
        {
            // bottom_text_ani never ends and goes on hiding this line, so it is shown again on
            // every frame of the load.
            bottom_text_obj.SetActive(true);
            load_progress = load.Progress * 100;
            load_progress_int = loading_percent(load.Progress);
            bottom_text.Text = loading_text(load_progress_int);
            yield return null;
        }
    }

    /// <summary>The percentage shown for a load progress of 0 to 1: nearest, halves to even, 100 from 90 on.</summary>
    public static int loading_percent(float progress)
    {
        // For example, 0.125 gives 12.5 and shows 12, 0.375 gives 37.5 and shows 38, and 0.9 shows
        // 100. The values 90 to 99 are never returned.
        int p = (int)MathF.Round(progress * 100, MidpointRounding.ToEven);
        return p >= 90 ? 100 : p;
    }

    /// <summary>
    /// A percentage of 42 becomes "Loading...42 % "; the invariant culture keeps the number's
    /// format independent of the device's settings.
    /// </summary>
    public static string loading_text(int percent) => "Loading..." + percent.ToString(CultureInfo.InvariantCulture) + " % ";

    /// <summary>The title music fades out, a step a frame.</summary>
    public IEnumerator volume_down()
    {
        // From full volume this takes about 50 frames and runs beside the scene load, which does
        // not wait for it. bgm_AudioSource is left alone.
        while (title_music_AudioClip.Volume > 0)
        {
            title_music_AudioClip.Volume -= 0.02f;
            yield return null;
        }
    }

    /// <summary>
    /// Returns a new colour with the same red, green and blue, so a fade keeps whatever tint the
    /// scene gave the object.
    /// </summary>
    private static Color with_alpha(Color c, float a) => new(c.R, c.G, c.B, a);
}
