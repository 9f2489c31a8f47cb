/*
 * Checks which language wins when a run starts with a chosen one, and when that choice is stored.
 * Folder writes a save, Run starts an engine on it, IntoPlay goes from the title to the play
 * scene, and AssertSpeaks compares the live code, the stored code, a label and the language
 * buttons. A choice shows on the title at once but reaches the save only on the way into play. The
 * game keeps state in statics, so two Runs must not overlap. The last two tests cover how
 * HostOptions reads --lang.
 */
using Zorvane.Desktop;
using Zorvane.Platform;

namespace Zorvane.Tests.text;

/// <summary>A language chosen for the run (the window's --lang) over a stored one, from the title into play.</summary>
public class start_language_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>One process of the game as the program opens it: the title, on a data folder that outlives it.</summary>
    private sealed class Run : IDisposable
    {
        /// <summary>
        /// Clears statics, log and services before the start, since one test process plays several
        /// runs of the game and leftovers could decide the language. The single frame lets the
        /// first scene come up before a test looks into it.
        /// </summary>
        public Run(string folder, string? language, string first = SceneNames.Title, bool online = false)
        {
            TestGame.ResetStatics();
            Log.Clear();
            GameServices.Reset();
            Engine = ZorvaneGame.Start(new EngineOptions
            {
                DataFolder = folder, Clock = new ManualClock(TestGame.DefaultNow), Seed = 1, Language = language,
                Network = new FakeNetwork { Reachable = online, Answer = _ => "" },
            }, first);
            Engine.RunFrames(1);
        }

        public Engine Engine { get; }

        /// <summary>
        /// Searches the scene loaded now, so a component found at the title has to be fetched again
        /// in play.
        /// </summary>
        public T Of<T>() where T : class => Engine.Scene!.FindComponent<T>()!;

        /// <summary>The title's start button once it shows, then the load into play and a moment of the home screen.</summary>
        public void IntoPlay()
        {
            Engine.RunSeconds(4);
            Of<title_script>().start_click();
            Engine.RunSeconds(2);
            Assert.Equal("play", Engine.Scene!.Name);
        }

        public void Dispose()
        {
            Engine.Quit();
            GameServices.Reset();
        }
    }

    /// <summary>
    /// Writes the save before an engine exists; more runs ahead of Save, so its values are stored
    /// too. The random name keeps tests from sharing a folder, and the caller deletes it.
    /// </summary>
    private static string Folder(string stored, Action<StoredSettings>? more = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-lang-" + Guid.NewGuid().ToString("N"));
        var s = new StoredSettings(folder);
        s.SetString("PLAYER_NAME", "hana");
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
        s.SetString("LANGUAGE_STRING", stored);
        more?.Invoke(s);
        s.Save();
        return folder;
    }

    private static string Inventory(string code) =>
        LabelTextTable.Rows.Single(r => r.Target == "inven_text").Cell(Languages.IndexOf(code))![0].Text;

    private static void AssertSpeaks(Run run, string code)
    {
        Assert.Equal(code, text_script.language_string);
        Assert.Equal(code, run.Engine.Settings.GetString("LANGUAGE_STRING"));
        Assert.Equal(Inventory(code), text_script.text_script_singlton.labels["inven_text"].Text);
        var option = run.Of<option_script>();
        var selected = option.language_btn_sprite_script.sprite_img[0];
        var buttons = new Dictionary<string, Image>
        {
            ["KOREA"] = option.kor_btn_Image, ["ENGLISH"] = option.eng_btn_Image, ["JAPAN"] = option.jap_btn_Image,
            ["CHINA"] = option.chn_btn_Image, ["TAIWAN"] = option.tai_btn_Image, ["RUSIA"] = option.rus_btn_Image,
        };
        // Compares both ways: the button of the code must have the selected sprite and the five
        // others must not.
        foreach (var (c, image) in buttons) Assert.Equal(c == code, image.Sprite == selected);
    }

    /// <summary>
    /// Stored and chosen differ in each row, so the stored language can't pass for the chosen one.
    /// French has no code here and ends as ENGLISH.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "Japanese", "JAPAN")]
    [InlineData("JAPAN", "Russian", "RUSIA")]
    [InlineData("RUSIA", "Korean", "KOREA")]
    [InlineData("ENGLISH", "ChineseTraditional", "TAIWAN")]
    [InlineData("TAIWAN", "ChineseSimplified", "CHINA")]
    [InlineData("CHINA", "French", "ENGLISH")]
    public void a_chosen_language_is_shown_from_the_title_on_and_stored_as_its_button_stores_it(string stored, string chosen,
        string code)
    {
        var folder = Folder(stored);
        try
        {
            using (var run = new Run(folder, chosen))
            {
                Assert.Equal(title_text_table.texts[code].bottom_text, run.Of<title_script>().bottom_text.Text);
                Assert.Equal(stored, run.Engine.Settings.GetString("LANGUAGE_STRING"));

                run.IntoPlay();
                AssertSpeaks(run, code);
                // This sound shows that the choice was applied on entering play; the test without
                // the option checks that it is absent.
                Assert.Contains("score_up", sound_script.sound_singleton.sound_manager_AudioSource.History);
            }

            // The next start without the option keeps the choice.
            using (var next = new Run(folder, null))
            {
                Assert.Equal(title_text_table.texts[code].bottom_text, next.Of<title_script>().bottom_text.Text);
                next.IntoPlay();
                AssertSpeaks(next, code);
            }
        }
        finally
        {
            // Swallows only an IOException, so a folder still in use doesn't hide the test's own
            // result.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    [Fact]
    public void without_the_option_the_stored_language_stays_whatever_the_device_says()
    {
        var folder = Folder("KOREA");
        Application.SystemLanguage = "Japanese";
        try
        {
            // Disposed at the end of the try block, ahead of finally, so the engine has quit
            // before its folder is deleted.
            using var run = new Run(folder, null);
            Assert.Equal(title_text_table.texts["KOREA"].bottom_text, run.Of<title_script>().bottom_text.Text);
            run.IntoPlay();
            AssertSpeaks(run, "KOREA");
            Assert.DoesNotContain("score_up", sound_script.sound_singleton.sound_manager_AudioSource.History);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    [Fact]
    public void a_language_button_pressed_later_in_the_run_wins_over_the_option_after_a_return_to_the_title()
    {
        var folder = Folder("KOREA");
        try
        {
            using var run = new Run(folder, "Japanese");
            run.IntoPlay();
            // Stored KOREA, chosen Japanese, pressed RUSIA: three different languages show which
            // source won. The engine was still started with Japanese when the title opens again.
            run.Of<option_script>().language_btn_click("RUSIA");

            // A full reset or a cloud load opens the title again in the same process.
            run.Engine.LoadScene(SceneNames.Title);
            run.Engine.RunFrames(1);
            Assert.Equal(title_text_table.texts["RUSIA"].bottom_text, run.Of<title_script>().bottom_text.Text);
            run.IntoPlay();
            AssertSpeaks(run, "RUSIA");
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    [Theory]
    [InlineData("ENGLISH", "Korean", true)]
    [InlineData("KOREA", "English", false)]
    public void the_chosen_language_decides_from_the_first_start_what_only_korean_players_get(string stored, string chosen,
        bool event_check)
    {
        var folder = Folder(stored, s => s.SetString("EVENT_NUMBER_STRING", "ev7"));
        try
        {
            // Starts in the play scene, so no title has run first. Korean chosen over ENGLISH
            // gives ev7; English chosen over KOREA leaves the id empty.
            using var run = new Run(folder, chosen, SceneNames.Play, online: true);
            // The event check reads the claimed gift's id; it runs for Korean players only.
            Assert.Equal(event_check ? "ev7" : "", game_manager.event_number_string);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Takes a device name, a short code or a locale, and RUSSIAN shows that case doesn't matter.
    /// The region in zh_TW picks ChineseTraditional, and German falls back to English.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "Japanese")]
    [InlineData("ja", "Japanese")]
    [InlineData("zh_TW", "ChineseTraditional")]
    [InlineData("RUSSIAN", "Russian")]
    [InlineData("de_DE.UTF-8", "English")]
    public void the_window_option_names_the_chosen_language_as_the_device_names_it(string argument, string name)
    {
        Assert.Equal(name, HostOptions.Parse(new[] { "--lang", argument }).ChosenLanguage);
    }

    [Fact]
    public void without_the_window_option_no_language_is_chosen()
    {
        // Null is also what Run passes to leave the stored language in force.
        Assert.Null(HostOptions.Parse(Array.Empty<string>()).ChosenLanguage);
    }
}
