namespace Zorvane;

/// <summary>The cloud save and cloud load pop-ups with their waiting texts.</summary>
public partial class option_script
{
    public GameObject cloud_save_pop = null!, cloud_pop_save_btn = null!, cloud_pop_save_no_btn = null!;
    public Label cloud_pop_save_text = null!;
    public GameObject cloud_load_pop = null!, cloud_pop_load_btn = null!, cloud_pop_load_no_btn = null!;
    public Label cloud_pop_load_text = null!;

    /// <summary>The word of the running save and load waiting texts.</summary>
    public string save_text_string = "", load_text_string = "";

    private Coroutine? save_text_corou, load_text_corou;

    // The dots the waiting texts show from their third step on, one step each half second.
    private static readonly int[] later_dots = [3, 4, 5, 6, 6, 7, 7, 8];

    public void cloud_save_pop_open()
    {
        if (google_login_chk != 1) return;
        cloud_save_pop.SetActive(true);
        cloud_pop_save_btn.SetActive(true);
        cloud_pop_save_no_btn.SetActive(true);
        cloud_pop_save_text.Text = text_script.cloud_save_pop_text;
    }

    /// <summary>The save pop-up's confirm button.</summary>
    public void cloud_pop_save_click()
    {
        if (text_script.language_string == "KOREA") cloud_pop_save_text.Text = "저장 준비중...";
        else if (Languages.IndexOf(text_script.language_string) >= 0) cloud_pop_save_text.Text = "Please wait...";
        CLOUD_CLOUD_script.cloud_save();
    }

    /// <summary>Starts the saving text, which owns the pop-up until it closes it.</summary>
    public void save_text_start() => save_text_corou = StartCoroutine(save_text_ani());

    public IEnumerator save_text_ani()
    {
        cloud_ing_bool = true;
        cloud_pop_save_btn.SetActive(false);
        cloud_pop_save_no_btn.SetActive(false);
        if (text_script.language_string == "KOREA") save_text_string = "데이터 저장 중";
        else if (Languages.IndexOf(text_script.language_string) >= 0) save_text_string = "Save";
        cloud_pop_save_text.Text = dotted(save_text_string, 1);
        yield return WaitCache.Seconds(0.5f);
        CLOUD_CLOUD_script.cloud_save();
        cloud_pop_save_text.Text = dotted(save_text_string, 2);
        yield return WaitCache.Seconds(0.5f);
        foreach (int dots in later_dots)
        {
            cloud_pop_save_text.Text = dotted(save_text_string, dots);
            yield return WaitCache.Seconds(0.5f);
        }
        save_text_corou = null;
        cloud_save_pop_close();
    }

    /// <summary>The cloud save failed: the waiting ends and the buttons come back under "Network error!".</summary>
    public void cloud_save_fail()
    {
        StopCoroutine(save_text_corou);
        save_text_corou = null;
        cloud_ing_bool = false;
        cloud_pop_save_btn.SetActive(true);
        cloud_pop_save_no_btn.SetActive(true);
        cloud_pop_save_text.Text = "Network error!";
    }

    public void cloud_save_pop_close()
    {
        StopCoroutine(save_text_corou);
        save_text_corou = null;
        cloud_ing_bool = false;
        cloud_save_pop.SetActive(false);
    }

    /// <summary>
    /// Shows the load pop-up with its close button and its text; its confirm stays hidden, as restores come through
    /// the support.
    /// </summary>
    public void cloud_load_pop_open()
    {
        if (google_login_chk != 1) return;
        cloud_load_pop.SetActive(true);
        cloud_pop_load_btn.SetActive(false);
        cloud_pop_load_no_btn.SetActive(true);
        cloud_pop_load_text.Text = text_script.cloud_load_pop_text;
    }

    /// <summary>Loads the cloud's progress; the support restore calls it too.</summary>
    public void cloud_pop_load_click()
    {
        Debug.Log("game_load");
        cloud_pop_load_btn.SetActive(false);
        cloud_pop_load_no_btn.SetActive(false);
        load_text_corou = StartCoroutine(load_text_ani());
        CLOUD_CLOUD_script.cloud_load();
    }

    public IEnumerator load_text_ani()
    {
        cloud_ing_bool = true;
        if (text_script.language_string == "KOREA") load_text_string = "로드 중";
        else if (Languages.IndexOf(text_script.language_string) >= 0) load_text_string = "Load";
        cloud_pop_load_text.Text = dotted(load_text_string, 1);
        yield return WaitCache.Seconds(0.5f);
        cloud_pop_load_text.Text = dotted(load_text_string, 2);
        yield return WaitCache.Seconds(0.5f);
        while (true)
        {
            foreach (int dots in later_dots)
            {
                if (!cloud_load_pop.ActiveSelf) break;
                cloud_pop_load_text.Text = dotted(load_text_string, dots);
                yield return WaitCache.Seconds(0.5f);
            }
            if (!cloud_load_pop.ActiveSelf) break;
            cloud_pop_load_text.Text = dotted(load_text_string, 1);
            yield return WaitCache.Seconds(0.5f);
            cloud_pop_load_text.Text = dotted(load_text_string, 2);
            yield return WaitCache.Seconds(0.5f);
        }
        load_text_corou = null;
        cloud_load_pop_close();
    }

    /// <summary>The cloud load failed: the waiting ends on "Network error!" with the close button.</summary>
    public void cloud_load_fail()
    {
        StopCoroutine(load_text_corou);
        load_text_corou = null;
        cloud_ing_bool = false;
        cloud_pop_load_no_btn.SetActive(true);
        cloud_pop_load_text.Text = "Network error!";
    }

    public void cloud_load_pop_close()
    {
        StopCoroutine(load_text_corou);
        load_text_corou = null;
        cloud_ing_bool = false;
        cloud_load_pop.SetActive(false);
    }

    private static string dotted(string word, int dots) => word + "\n" + new string('.', dots);
}
