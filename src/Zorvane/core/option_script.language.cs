namespace Zorvane;

/// <summary>The six language buttons of the options screen.</summary>
public partial class option_script
{
    /// <summary>Entry 0 the selected look of a language button, entry 1 the unselected one.</summary>
    public sprite_script language_btn_sprite_script = null!;

    public Image eng_btn_Image = null!, kor_btn_Image = null!, jap_btn_Image = null!, chn_btn_Image = null!,
        tai_btn_Image = null!, rus_btn_Image = null!;

    /// <summary>A language button: marks it and switches the whole interface to its language.</summary>
    public void language_btn_click(string what)
    {
        sound_script.sound_singleton.score_up_play();
        language_btn_set(what);
        var text = text_script.text_script_singlton;
        switch (what)
        {
            case "ENGLISH": text.text_english_set(); break;
            case "KOREA": text.text_korea_set(); break;
            case "JAPAN": text.text_japan_set(); break;
            case "CHINA": text.text_china_set(); break;
            case "TAIWAN": text.text_taiwan_set(); break;
            case "RUSIA": text.text_rusia_set(); break;
        }
    }

    /// <summary>Shows every language button unselected, then the button of the code selected.</summary>
    public void language_btn_set(string what)
    {
        var off = language_btn_sprite_script.sprite_img[1];
        var on = language_btn_sprite_script.sprite_img[0];
        eng_btn_Image.Sprite = off;
        kor_btn_Image.Sprite = off;
        jap_btn_Image.Sprite = off;
        chn_btn_Image.Sprite = off;
        tai_btn_Image.Sprite = off;
        rus_btn_Image.Sprite = off;
        switch (what)
        {
            case "ENGLISH": eng_btn_Image.Sprite = on; break;
            case "KOREA": kor_btn_Image.Sprite = on; break;
            case "JAPAN": jap_btn_Image.Sprite = on; break;
            case "CHINA": chn_btn_Image.Sprite = on; break;
            case "TAIWAN": tai_btn_Image.Sprite = on; break;
            case "RUSIA": rus_btn_Image.Sprite = on; break;
        }
    }

    /// <summary>The language chosen for the run has been pressed; it acts once per process.</summary>
    public static bool start_language_done;

    /// <summary>The code of the language chosen for the run, until the play scene has pressed its button; else null.</summary>
    public static string? start_language_code()
    {
        if (start_language_done || Engine.Current.Options.Language is not { } name) return null;
        return Languages.Codes[Languages.OfDeviceLanguage(name)];
    }

    /// <summary>
    /// Marks the current language once the text component has made its start-up choice; a language chosen for
    /// the run is pressed instead, so it is shown and stored whatever was stored before.
    /// </summary>
    public IEnumerator language_chk()
    {
        yield return WaitCache.Seconds(0.1f);
        if (start_language_code() is { } code)
        {
            start_language_done = true;
            language_btn_click(code);
            yield break;
        }
        language_btn_set(text_script.language_string);
    }
}
