/*
 * Runs the title scene in a real engine and follows a player from the cover through the name
 * pop-up and loading into play. Open stores the settings a test asks for and builds a Title, which
 * starts the engine with a manual clock and runs the first frame. Tests then advance time
 * themselves with RunFrames and RunSeconds, call the button methods of title_script directly, and
 * read texts and active flags. Game time stands still between those calls, so waits can be checked
 * closely.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

/// <summary>The title scene, built as the program opens it.</summary>
public class title_tests
{
    /// <summary>The real game opened on the title, with a temporary data folder and a fake network.</summary>
    private sealed class Title : IDisposable
    {
        /// <summary>
        /// The order matters: settings, statics, sign-in flag, device language and network must be
        /// in place before the start, because the title has used them by the end of its first
        /// frame. GameServices is reset before SignInWorks is set, so the test's choice stands.
        /// </summary>
        public Title(Action<StoredSettings>? prefill, string language, bool sign_in, Func<WebRequest, string?>? answer)
        {
            Folder = Path.Combine(Path.GetTempPath(), "zorvane-title-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Folder);
            if (prefill is not null)
            {
                // Saved through a separate StoredSettings, so the game finds the values in its
                // folder as it would after an earlier run.
                var s = new StoredSettings(Folder);
                prefill(s);
                s.Save();
            }
            TestGame.ResetStatics();
            Log.Clear();
            GameServices.Reset();
            GameServices.SignInWorks = sign_in;
            Application.SystemLanguage = language;
            Network = new FakeNetwork { Reachable = true, Answer = answer };
            Engine = ZorvaneGame.Start(new EngineOptions
            {
                DataFolder = Folder, Clock = new ManualClock(TestGame.DefaultNow), Network = Network, Seed = 1,
            }, SceneNames.Title);
            Engine.RunFrames(1);
        }

        public string Folder { get; }
        public Engine Engine { get; }
        public FakeNetwork Network { get; }
        /// <summary>
        /// Looked up anew in the current scene on each use. Once play is loaded there is no title
        /// to find, so tests go through Engine from then on.
        /// </summary>
        public title_script T => Engine.Scene!.FindComponent<title_script>()!;
        public GameObject Get(string name) => Engine.Scene!.Find(name) ?? throw new InvalidOperationException(name);

        public void Dispose()
        {
            // The engine stops before its folder is removed. Language and services are static, so
            // they are put back for the next test. A folder that is still in use is left behind
            // and does not fail the test.
            Engine.Quit();
            Application.SystemLanguage = "English";
            GameServices.Reset();
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Writes a key only when its argument differs from the default, so a plain Open() is a new
    /// player without name, experience or stored language. TUTORIAL_SAVE_CHK is stored in each
    /// case.
    /// </summary>
    private static Title Open(string name = "", int exp = 0, string language = "English", bool sign_in = true,
        Func<WebRequest, string?>? answer = null, string? stored_language = null, int bgm = 0) =>
        new(s =>
        {
            if (name.Length > 0) s.SetString("PLAYER_NAME", name);
            if (exp != 0) s.SetInt("PLAYER_NOW_EXP", exp);
            if (stored_language is not null) s.SetString("LANGUAGE_STRING", stored_language);
            if (bgm != 0) s.SetInt("BGM_ON_OFF", bgm);
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
        }, language, sign_in, answer);

    [Fact]
    public void the_program_opens_on_the_title_with_its_version_and_a_signed_in_player()
    {
        using var t = Open();
        Assert.Equal("title", t.Engine.Scene!.Name);
        Assert.Equal("V 1.17", t.T.v_text.Text);
        Assert.Equal(1, option_script.google_login_chk);
        Assert.StartsWith("player-", option_script.google_id);
        Assert.Equal(File.ReadAllText(Path.Combine(t.Folder, GameServices.ProfileFile)).Trim(), option_script.google_id);
    }

    /// <summary>
    /// Without a sign-in the id stays empty until a name is sent. The registration then uses the
    /// text google_id, both in the request and in option_script.
    /// </summary>
    [Fact]
    public void a_failed_sign_in_changes_nothing_and_the_registration_sends_the_placeholder()
    {
        using var t = Open(sign_in: false, answer: _ => "");
        Assert.Equal(0, option_script.google_login_chk);
        Assert.Equal("", option_script.google_id);
        // The start button is up at most 3.5 s after the cover's tenth step, as the cover test
        // shows, so four seconds leave a margin. The other tests that press it wait as long.
        t.Engine.RunSeconds(4);
        t.T.start_click();
        t.T.player_name_insert_text.Text = "hana";
        t.T.player_name_input_ok();
        var sent = Assert.Single(t.Network.Sent, r => r.Path == "/db/name_insert.php");
        Assert.Equal("google_id", sent.Field("input_google_id"));
        Assert.Equal("google_id", option_script.google_id);
    }

    [Fact]
    public void the_start_button_appears_once_the_cover_has_lifted()
    {
        using var t = Open();
        Assert.False(t.Get("start_btn").ActiveSelf);
        Assert.False(t.Get("bottom_text_set").ActiveSelf);
        // Ten steps of 0.1, the first in the scene's first frame.
        Assert.Equal(0.1f, t.T.tarnell_logo_Image.Color.A, 5);
        t.Engine.RunFrames(8);
        Assert.True(t.T.tarnell_logo_Image.Color.A < 1);
        t.Engine.RunFrames(1);
        // Ten float steps of 0.1 need not add up to exactly 1, so the test asks for at least 1 and
        // not for equality.
        Assert.True(t.T.tarnell_logo_Image.Color.A >= 1);

        // 1.2 s, then about a hundred frames of fading, then half a second.
        t.Engine.RunSeconds(2.9f);
        Assert.False(t.Get("start_btn").ActiveSelf);
        Assert.Equal("load", t.T.title_SkeletonAnimation.AnimationName);
        t.Engine.RunSeconds(0.6f);
        Assert.True(t.Get("start_btn").ActiveSelf);
        Assert.True(t.Get("bottom_text_set").ActiveSelf);
        Assert.False(t.Get("bg_black").ActiveSelf);
        Assert.True(t.T.sub_title_text.Color.A > 1);
        Assert.True(t.T.tarnell_logo_Image.Color.A <= 0);
    }

    /// <summary>
    /// The rows all store KOREA as the language, so only the device language can decide whether the
    /// policy shows.
    /// </summary>
    [Theory]
    [InlineData("Korean", true)]
    [InlineData("English", false)]
    [InlineData("Japanese", false)]
    public void a_new_player_is_asked_for_a_name_with_the_policy_only_on_a_korean_device(string language, bool policy)
    {
        using var t = Open(language: language, stored_language: "KOREA");
        t.Engine.RunSeconds(4);
        t.T.start_click();
        Assert.True(t.Get("player_name_input_pop").ActiveSelf);
        Assert.True(t.Get("player_name_btn").ActiveSelf);
        Assert.Equal(policy, t.Get("canvas_policy").ActiveSelf);
        Assert.False(t.T.game_load_ing_bool);
        t.T.policy_close();
        Assert.False(t.Get("canvas_policy").ActiveSelf);
        // The blinking bottom line stays hidden while the pop-up is open.
        t.Engine.RunSeconds(2);
        Assert.False(t.Get("bottom_text").ActiveSelf);
    }

    /// <summary>
    /// A name or some experience is enough by itself to count as returning: the second row has no
    /// name but 120 experience.
    /// </summary>
    [Theory]
    [InlineData("hana", 0)]
    [InlineData("", 120)]
    public void a_returning_player_goes_straight_to_loading_and_into_play(string name, int exp)
    {
        using var t = Open(name, exp);
        t.Engine.RunSeconds(4);
        t.T.start_click();
        Assert.True(t.T.game_load_ing_bool);
        Assert.False(t.Get("player_name_input_pop").ActiveSelf);
        // The load begins at once, so its first step already writes the percentage over "Loading...0%".
        Assert.Equal("Loading...0 % ", t.T.bottom_text.Text);
        t.Engine.RunFrames(2);
        Assert.Equal("Loading...3 % ", t.T.bottom_text.Text);
        float volume = t.T.title_music_AudioClip.Volume;
        // The title music plays at 0.8 when it is on, so a lower value shows that loading has
        // begun to fade it.
        Assert.True(volume < 0.8f);

        t.T.start_click();
        t.Engine.RunSeconds(1);
        Assert.Equal("play", t.Engine.Scene!.Name);
        Assert.NotNull(game_manager.game_manager_singlton);
        Assert.Equal(name, game_manager.player_name);
    }

    /// <summary>
    /// A half rounds to the even number: 0.125 is 12.5 percent and shows 12, while 0.135 is 13.5
    /// and shows 14. From 0.9 the shown value jumps to 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.125f, 12)]
    [InlineData(0.135f, 14)]
    [InlineData(0.89f, 89)]
    [InlineData(0.9f, 100)]
    public void the_loading_text_shows_the_rounded_percentage_and_100_from_90_on(float progress, int shown)
    {
        Assert.Equal(shown, title_script.loading_percent(progress));
        Assert.Equal("Loading..." + shown.ToString(System.Globalization.CultureInfo.InvariantCulture) + " % ",
            title_script.loading_text(title_script.loading_percent(progress)));
    }

    [Fact]
    public void the_loading_text_reads_as_the_design_writes_it()
    {
        Assert.Equal("Loading...12 % ", title_script.loading_text(title_script.loading_percent(0.125f)));
        Assert.Equal("Loading...100 % ", title_script.loading_text(title_script.loading_percent(0.9f)));
    }

    [Fact]
    public void postponing_the_name_waits_three_seconds_before_loading()
    {
        using var t = Open();
        t.Engine.RunSeconds(4);
        t.T.start_click();
        t.T.player_name_pop_next();
        Assert.False(t.Get("player_name_input_pop").ActiveSelf);
        Assert.True(t.T.game_load_ing_bool);
        t.Engine.RunSeconds(2.95f);
        Assert.Equal("Loading...0%", t.T.bottom_text.Text);
        Assert.Equal("title", t.Engine.Scene!.Name);
        t.Engine.RunSeconds(0.1f);
        // At 3.05 s the wait is over. Even at zero percent the text now differs, since
        // loading_text puts a space before the percent sign and one after it.
        Assert.NotEqual("Loading...0%", t.T.bottom_text.Text);
        t.Engine.RunSeconds(1);
        Assert.Equal("play", t.Engine.Scene!.Name);
        Assert.Equal("", game_manager.player_name);
    }

    [Fact]
    public void an_accepted_name_is_stored_and_loading_starts_a_second_later()
    {
        using var t = Open(answer: r => r.Path == "/db/name_insert.php" ? "insert_ok" : "");
        t.Engine.RunSeconds(4);
        t.T.start_click();
        t.T.player_name_insert_text.Text = "소녀42";
        t.T.player_name_input_ok();
        // Two frames are enough for the fake answer to arrive and be handled. The name is stored
        // by then, but loading starts only after a further wait, so its flag is still false.
        t.Engine.RunFrames(2);
        Assert.Equal("소녀42", t.Engine.Settings.GetString("PLAYER_NAME"));
        Assert.Equal(t.T.player_name_ok, t.T.player_name_pop_text_1.Text);
        Assert.False(t.T.game_load_ing_bool);
        t.Engine.RunSeconds(1);
        Assert.True(t.T.game_load_ing_bool);
        Assert.False(t.Get("player_name_input_pop").ActiveSelf);
        t.Engine.RunSeconds(1);
        Assert.Equal("play", t.Engine.Scene!.Name);
        Assert.Equal("소녀42", game_manager.player_name);
    }

    /// <summary>
    /// An empty answer counts as a network error and gives back only the next button. A name that
    /// is taken or refused gives back the confirm button too, so another can be entered.
    /// </summary>
    [Theory]
    [InlineData("name_exist", true)]
    [InlineData("wrong_name", true)]
    [InlineData("", false)]
    public void a_refused_or_failed_registration_gives_back_the_buttons_the_answer_allows(string answer, bool confirm)
    {
        using var t = Open(answer: r => r.Path == "/db/name_insert.php" ? answer : "");
        t.Engine.RunSeconds(4);
        t.T.start_click();
        t.T.player_name_insert_text.Text = "hana";
        t.T.player_name_input_ok();
        Assert.False(t.Get("next_btn").ActiveSelf);
        t.Engine.RunFrames(2);
        var expected = answer switch
        {
            "name_exist" => t.T.player_name_same_name,
            "wrong_name" => t.T.player_name_wrong,
            _ => "Network Error !",
        };
        Assert.Equal(expected, t.T.player_name_pop_text_1.Text);
        Assert.Equal(confirm, t.Get("player_name_btn").ActiveSelf);
        Assert.True(t.Get("next_btn").ActiveSelf);
        Assert.False(t.T.game_load_ing_bool);
    }

    /// <summary>
    /// The space check comes first: "ab c!" holds both a space and a refused sign and gets the
    /// space message. The fake network would accept the name, so only the check on the device can
    /// stop it.
    /// </summary>
    [Theory]
    [InlineData("ab c", "space")]
    [InlineData("ab c!", "space")]
    [InlineData("abc?", "wrong")]
    public void a_name_refused_on_the_device_sends_nothing(string name, string message)
    {
        using var t = Open(answer: _ => "insert_ok");
        t.Engine.RunSeconds(4);
        t.T.start_click();
        t.T.player_name_insert_text.Text = name;
        t.T.player_name_input_ok();
        Assert.Equal(message == "space" ? t.T.player_name_space : t.T.player_name_wrong, t.T.player_name_pop_text_1.Text);
        Assert.DoesNotContain(t.Network.Sent, r => r.Path == "/db/name_insert.php");
    }

    /// <summary>
    /// A stored language wins over the device, and null stores none. A device language without
    /// texts, such as German, falls back to English, but an unknown stored one such as FRENCH gives
    /// empty texts even on a Korean device.
    /// </summary>
    [Theory]
    [InlineData("German", null, "Tap to start.", "The Girl and the Little Life")]
    [InlineData("Korean", null, "화면을 탭하시면 시작합니다.", "조르베인 : 소녀와 작은 생명")]
    [InlineData("ChineseTraditional", null, "點按即可開始", "少女與小小的生命")]
    [InlineData("English", "RUSIA", "Нажмите, чтобы начать", "Девочка и маленькая жизнь")]
    [InlineData("English", "JAPAN", "タップすると、開始します.", "少女と小さな命")]
    [InlineData("Korean", "FRENCH", "", "")]
    public void the_texts_follow_the_stored_language_or_else_the_device(string device, string? stored, string bottom, string sub)
    {
        using var t = Open(language: device, stored_language: stored);
        Assert.Equal(bottom, t.T.bottom_text.Text);
        Assert.Equal(sub, t.T.sub_title_text.Text);
        Assert.Equal(sub, t.T.sub_title_text_2.Text);
        Assert.Equal(t.T.player_name_insert, t.T.player_name_pop_text_1.Text);
    }

    [Fact]
    public void every_language_has_every_title_text()
    {
        foreach (var (code, texts) in title_text_table.texts)
        {
            // Goes through the properties by reflection, so a text added to title_texts is checked
            // without a change here.
            foreach (var p in typeof(title_texts).GetProperties())
                Assert.False(string.IsNullOrWhiteSpace((string?)p.GetValue(texts)), code + " " + p.Name);
        }
        // The comparison follows the order of the table, so a new language must be added here in
        // the same place.
        Assert.Equal(new[] { "KOREA", "ENGLISH", "JAPAN", "CHINA", "TAIWAN", "RUSIA" }, title_text_table.texts.Keys);
    }

    /// <summary>
    /// The setting is 0 for music on and 1 for off.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(1, 0f)]
    public void the_title_music_follows_the_music_setting(int bgm, float volume)
    {
        using var t = Open(bgm: bgm);
        Assert.Equal(volume, t.T.bgm_AudioSource.Volume);
    }
}
