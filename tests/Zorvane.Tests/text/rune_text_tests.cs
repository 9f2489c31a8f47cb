/*
 * Tests the rune descriptions: lune_language_set takes a code such as 8_4 and writes the line for
 * the current language into the static text_script.lune_string. The tests compare chosen lines
 * with their exact words, check that an unknown code or language leaves the string alone, and
 * match the runes of the skill table against the text table.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class rune_text_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Spacing and full stops count: JAPAN has a space before the 5 in 3_3 but none in 6_3, and
    /// CHINA 6_2 ends in two spaces.
    /// </summary>
    [Theory]
    [InlineData("JAPAN", "3_3", "再使用待機時間が 5秒減少します.")]
    [InlineData("JAPAN", "6_3", "再使用待機時間が5秒減少します.")]
    [InlineData("ENGLISH", "9_1", "Increased damage by 30%.")]
    [InlineData("RUSIA", "9_1", "Увеличен урон на 30%.")]
    [InlineData("KOREA", "7_1", "공격력 상승 효과가\n10% 증가합니다.")]
    [InlineData("KOREA", "8_4", "적을 넉다운 시킵니다.\n(월드 보스는 이 효과에 면역)")]
    [InlineData("RUSIA", "4_4", " максимальный HP увеличивается на 20%.")]
    [InlineData("CHINA", "6_2", "选择此技能后，致命概率 +3%  ")]
    [InlineData("ENGLISH", "5_2", "When this skill is selected, Critical Damage +30% ")]
    [InlineData("TAIWAN", "2_2", "冷卻時間縮短3秒.")]
    [InlineData("KOREA", "4_2", "재사용 대기 시간이 10초 감소합니다.")]
    [InlineData("KOREA", "7_2", "재사용 대기시간이 10초 감소합니다.")]
    [InlineData("ENGLISH", "", "No skill options available.")]
    [InlineData("JAPAN", "", "スキルオプションが ありません。")]
    public void a_rune_code_gives_its_line_in_the_current_language(string code, string rune, string expected)
    {
        using var game = Start(storedCode: code);

        Text.lune_language_set(rune);

        Assert.Equal(expected, text_script.lune_string);
    }

    [Fact]
    public void the_pop_up_of_dash_attack_lists_its_four_runes()
    {
        using var game = Start(storedCode: "ENGLISH");
        var lines = new List<string>();
        foreach (var rune in new[] { "8_1", "8_2", "8_3", "8_4" })
        {
            Text.lune_language_set(rune);
            // Stored at once, because the next call overwrites the static string.
            lines.Add(text_script.lune_string);
        }

        Assert.Equal(new[]
        {
            "Increased damage by 70%.", "Reduced cooldown time by 3 seconds.", "Increases attack range.",
            "Knocks enemies down.(World Boss is immune.)",
        }, lines);
    }

    /// <summary>
    /// Three rows have a code with no line; the fourth has a good code but an unknown language.
    /// </summary>
    [Theory]
    [InlineData("10_1", "ENGLISH")]
    [InlineData("0_0", "ENGLISH")]
    [InlineData("1_5", "ENGLISH")]
    [InlineData("3_1", "FRENCH")]
    public void a_code_outside_the_table_or_an_unknown_language_keeps_the_earlier_text(string rune, string language)
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.lune_language_set("1_1");
        // Changed only after 1_1 is written, so the text to be kept is the English one in all
        // rows.
        text_script.language_string = language;

        Text.lune_language_set(rune);

        Assert.Equal("Increased damage by 100%.", text_script.lune_string);
    }

    [Fact]
    public void every_rune_of_the_skill_table_has_a_line_in_every_language()
    {
        using var game = Start(storedCode: "ENGLISH");
        Assert.Equal(37, RuneTextTable.Lines.Count);
        foreach (var code in Codes)
        {
            text_script.language_string = code;
            // Walks the skill table, so a rune added there without a text is caught.
            foreach (var rune in SkillRuneTable.Runes)
            {
                // Emptied first, since a missing line would leave the previous rune's text and
                // pass.
                text_script.lune_string = "";
                Text.lune_language_set(rune.RuneCode);
                Assert.NotEqual("", text_script.lune_string);
            }
        }
    }
}
