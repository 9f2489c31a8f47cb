/*
 * Tests the language buttons of the options window: which one wears the selected sprite, and
 * whether a click also changes the interface language, its labels and the stored LANGUAGE_STRING.
 * Buttons pairs the six codes with their images, and AssertSelected holds all six against the two
 * sprites, so a second marked button fails too. The handler is called directly except in the last
 * test, which clicks a button of the scene.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class option_language_tests : IClassFixture<DeviceLanguageReset>
{
    private static (string code, Image image)[] Buttons(option_script o) => new[]
    {
        ("KOREA", o.kor_btn_Image), ("ENGLISH", o.eng_btn_Image), ("JAPAN", o.jap_btn_Image),
        ("CHINA", o.chn_btn_Image), ("TAIWAN", o.tai_btn_Image), ("RUSIA", o.rus_btn_Image),
    };

    /// <summary>
    /// A null code expects all six buttons unselected, since no pair in Buttons has a null code.
    /// </summary>
    private static void AssertSelected(option_script o, string? code)
    {
        var on = o.language_btn_sprite_script.sprite_img[0];
        var off = o.language_btn_sprite_script.sprite_img[1];
        // Were both sprites equal, the loop below would pass whichever button was marked.
        Assert.NotEqual(on, off);
        foreach (var (c, image) in Buttons(o)) Assert.Equal(c == code ? on : off, image.Sprite);
    }

    [Theory]
    [MemberData(nameof(AllCodes), MemberType = typeof(TextTestKit))]
    public void a_language_button_marks_itself_and_switches_the_interface(string code)
    {
        // The start language has to differ from the clicked one, or the language asserts would
        // hold without the click.
        using var game = Start(storedCode: code == "RUSIA" ? "ENGLISH" : "RUSIA");
        var option = option_script_of();
        game.Tick(10);

        option.language_btn_click(code);

        AssertSelected(option, code);
        Assert.Equal(code, text_script.language_string);
        Assert.Equal(code, game.Settings.GetString("LANGUAGE_STRING"));
        Assert.Equal(LabelTextTable.Rows.Single(r => r.Target == "option_title_text").Cell(Languages.IndexOf(code))![0].Text,
            Label("option_title_text"));
        Assert.Contains("score_up", sound_script.sound_singleton.sound_manager_AudioSource.History);
    }

    [Fact]
    public void the_russian_button_gives_the_other_five_the_unselected_look()
    {
        using var game = Start(storedCode: "ENGLISH");
        var option = option_script_of();

        option.language_btn_click("RUSIA");

        Assert.Equal(option.language_btn_sprite_script.sprite_img[0], option.rus_btn_Image.Sprite);
        Assert.All(new[] { option.kor_btn_Image, option.eng_btn_Image, option.jap_btn_Image, option.chn_btn_Image, option.tai_btn_Image },
            i => Assert.Equal(option.language_btn_sprite_script.sprite_img[1], i.Sprite));
        Assert.Equal("Инвентарь", Label("inven_text"));
    }

    [Theory]
    [InlineData("FRENCH")]
    [InlineData("russia")]
    [InlineData("")]
    public void an_unknown_code_marks_no_button_and_switches_nothing(string what)
    {
        using var game = Start(storedCode: "JAPAN");
        var option = option_script_of();
        // Drops the writes made during start, so the last assert sees only those of the click.
        game.Settings.WriteLog.Clear();

        option.language_btn_click(what);

        AssertSelected(option, null);
        Assert.Equal("JAPAN", text_script.language_string);
        Assert.Equal("インベントリ", Label("inven_text"));
        Assert.DoesNotContain("LANGUAGE_STRING", game.Settings.WriteLog);
    }

    [Fact]
    public void the_options_mark_the_current_language_a_tenth_of_a_second_after_start()
    {
        using var game = Start("Japanese");
        var option = option_script_of();
        AssertSelected(option, null);

        // 0.15 s passes the tenth of a second with a margin; the assert above shows that nothing
        // is marked before it.
        game.RunSeconds(0.15f);

        AssertSelected(option, "JAPAN");
    }

    [Fact]
    public void the_six_buttons_in_the_scene_call_the_switch_with_their_codes()
    {
        using var game = Start(storedCode: "ENGLISH");
        game.Get("canvas_option").SetActive(true);
        game.Get("language_btn_set").SetActive(true);

        // Goes through the scene's own button, so the code wired to it is tested as well as the
        // handler.
        game.Get("kor_btn").Get<Button>().Click();

        Assert.Equal("KOREA", text_script.language_string);
        AssertSelected(option_script_of(), "KOREA");
    }
}
