/*
 * Checks the texts for goods in the medal shop and for weekdays, both picked by a short key and
 * the current language. medal_item_text_set fills three static strings with name, description and
 * tap hint, and for stones it also puts in the owned count from game_manager. daily_text_set fills
 * day_string. An unknown key keeps the old name, so the tests with such keys first set a known
 * one.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class medal_text_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Reads the three strings as one tuple, so a single assertion also catches a field that
    /// changed when it should not have.
    /// </summary>
    private static (string, string, string) Shown() =>
        (text_script.medla_name_string, text_script.medla_info_string, text_script.medal_onemore_tab_string);

    /// <summary>
    /// Each stone reads its own counter: with 4 and 12 set, stone_2 shows 12, and with 0 and 5 set,
    /// stone_1 shows 0. The other goods have descriptions without a count.
    /// </summary>
    [Theory]
    [InlineData("JAPAN", "stone_2", 0, 3, "古代の伝説ストーン", "交換しますか？\n保有ストーン： <color='#5DEC67'>3</color>")]
    [InlineData("KOREA", "stone_1", 0, 5, "전설 스톤", "전설 스톤으로\n교환합니다. \n보유 수량 : <color='#5DEC67'>0</color>")]
    [InlineData("KOREA", "stone_2", 4, 12, "고대 전설 스톤", "고대 전설 스톤으로\n교환합니다. \n보유 수량 : <color='#5DEC67'>12</color>")]
    [InlineData("ENGLISH", "stone_1", 0, 0, "Legend Stone", "Would you like to exchange?\npossess : <color='#5DEC67'>0</color>")]
    [InlineData("TAIWAN", "w001", 0, 0, "天使的翅膀", "跑步時有可能會出現翅膀。當機翼出現時，運動速度增加.")]
    [InlineData("CHINA", "w001", 0, 0, "天使的翅膀", "跑步时有可能会出现翅膀。 当机翼出现时，运动速度增加.")]
    [InlineData("RUSIA", "m002", 0, 0, "Кастрюля", "Скорость восстановления еды увеличена на 10%.")]
    [InlineData("ENGLISH", "a002", 0, 0, "Mole", "With the mole, mining speed increases.")]
    public void a_good_has_its_name_and_description_and_a_stone_its_count(string code, string what, int firstGrade,
        int secondGrade, string name, string info)
    {
        using var game = Start(storedCode: code);
        game_manager.stone_legend_1_total = firstGrade;
        game_manager.stone_legend_2_total = secondGrade;

        Text.medal_item_text_set(what);

        Assert.Equal((name, info, MedalTextTable.OneMoreTap[Languages.IndexOf(code)]), Shown());
    }

    [Fact]
    public void an_unknown_good_refreshes_only_the_hint_and_an_unknown_language_changes_nothing()
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.medal_item_text_set("a001");
        // The code is assigned directly, without a switch, so only the next chooser call sees the
        // new language. That is why the English name and description can stand beside a Korean
        // hint.
        text_script.language_string = "KOREA";

        Text.medal_item_text_set("z999");
        Assert.Equal(("Magic Cloth", "Normal attacks from monsters will not make you lose your baby anymore.",
            "<color='#FFB31C'>한번 더 탭하시면 교환합니다.</color>"), Shown());

        // Here the key m001 is a known good and the language is not, so the result shows that the
        // hint too depends on a known language.
        text_script.language_string = "FRENCH";
        Text.medal_item_text_set("m001");
        Assert.Equal(("Magic Cloth", "Normal attacks from monsters will not make you lose your baby anymore.",
            "<color='#FFB31C'>한번 더 탭하시면 교환합니다.</color>"), Shown());
    }

    [Theory]
    [InlineData("ENGLISH", "Thu", "Thursday")]
    [InlineData("KOREA", "Sat", "토요일")]
    [InlineData("KOREA", "Mon", "월요일")]
    [InlineData("ENGLISH", "Sun", "Sunday")]
    [InlineData("JAPAN", "Wed", "水曜日")]
    [InlineData("TAIWAN", "Fri", "星期五")]
    [InlineData("RUSIA", "Tue", "Вторник")]
    public void a_weekday_has_its_name_in_the_current_language(string code, string day, string expected)
    {
        using var game = Start(storedCode: code);

        Text.daily_text_set(day);

        Assert.Equal(expected, text_script.day_string);
    }

    /// <summary>
    /// Keys are the three-letter forms with a capital, matched exactly. Neither the full name nor
    /// the lower-case form counts as a day.
    /// </summary>
    [Fact]
    public void a_day_that_is_none_of_the_seven_keeps_the_last_name()
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.daily_text_set("Mon");

        Text.daily_text_set("Monday");

        Assert.Equal("Monday", text_script.day_string);
        Text.daily_text_set("mon");
        Assert.Equal("Monday", text_script.day_string);
    }
}
