/*
 * Tests the text that describes an item's extra abilities. item_option_set reads tier, level and
 * option letters from a code, stores the two numbers and rebuilds item_option_string, while
 * item_option_text_set and item_option_text_set_sp append one normal or special line to that same
 * static string. Because the string outlasts a call, tests of the line builders must empty or
 * preset it first. The remaining tests check the special option table and that the finished lines
 * can be parsed as coloured text.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

/// <summary>The option block of an item code and the single option lines, with their values from tier and level.</summary>
public class item_option_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// The first three letters give normal lines and later ones gold special lines. In
    /// weapN199110defdi the d stands first and fourth, so it reads as critical probability and then
    /// as health. The rows with fewer than three letters start with a blank line. Upper-case
    /// letters work like lower-case ones, and an unknown letter such as z leaves an empty line.
    /// GERMAN has no texts, so only values and tags remain.
    /// </summary>
    [Theory]
    [InlineData("JAPAN", "armoN104106cb", "\n防御力増加  <color='#5DEC67'>+8</color>\n体力増加 <color='#5DEC67'>+16</color>\n")]
    [InlineData("ENGLISH", "beltN105120abcd",
        "Increase attack power  <color='#5DEC67'>+35</color>\nIncrease Health  <color='#5DEC67'>+55</color>\n"
        + "Increase armor  <color='#5DEC67'>+25</color>\n<color='#FFD45D'>Increase Health <color='#5DEC67'>+75</color></color>\n")]
    [InlineData("ENGLISH", "ringN107120", "\nThere is no item option ability.")]
    [InlineData("KOREA", "ringN107120", "\n아이템 추가 능력이 없습니다.")]
    [InlineData("GERMAN", "ringN107120", "\n")]
    [InlineData("GERMAN", "neckN110110ab", "\n <color='#5DEC67'>+40</color>\n <color='#5DEC67'>+60</color>\n")]
    [InlineData("ENGLISH", "weapN105110ab",
        "\nIncrease attack power  <color='#5DEC67'>+20</color>\nIncrease Health  <color='#5DEC67'>+30</color>\n")]
    [InlineData("ENGLISH", "weapN105110AB",
        "\nIncrease attack power  <color='#5DEC67'>+20</color>\nIncrease Health  <color='#5DEC67'>+30</color>\n")]
    [InlineData("ENGLISH", "weapN199110defdi",
        "Critical Probability  <color='#5DEC67'>+1%</color>\nCritical Damage  <color='#5DEC67'>+10%</color>\n"
        + "Accuracy rate  <color='#5DEC67'>+2%</color>\n<color='#FFD45D'>Increase Health <color='#5DEC67'>+136</color></color>\n"
        + "<color='#FFD45D'>Slash - Increase attack power <color='#5DEC67'>+40%</color></color>\n")]
    [InlineData("KOREA", "helmN103100gza",
        "무기막기 확률  <color='#5DEC67'>+1%</color>\n\n공격력 증가  <color='#5DEC67'>+3</color>\n")]
    [InlineData("GERMAN", "weapN102100abcef",
        " <color='#5DEC67'>+2</color>\n <color='#5DEC67'>+2</color>\n <color='#5DEC67'>+2</color>\n"
        + "<color='#FFD45D'>2</color></color>\n<color='#FFD45D'></color>\n")]
    [InlineData("ENGLISH", "weapN101101potion150", "")]
    public void an_item_code_gets_its_option_block(string language, string code, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.language_string = language;
        // The old text shows that the call replaces the block and doesn't add to it. That holds
        // for the last row too, where a code with a potion part ends with an empty block.
        text_script.item_option_string = "left over";

        Text.item_option_set(code);

        // The expected values of the normal letters a, b and c fit tier × (1 + rate × level), cut
        // to a whole number, with rates of 0.3, 0.5 and 0.2. For armoN104106cb, tier 4 and level
        // 6, c gives 4 × 2.2 = 8.8, shown as 8, and b gives 4 × 4 = 16.
        Assert.Equal(expected, text_script.item_option_string);
        int tier = int.Parse(code.AsSpan(5, 3)) - 100;
        // Tier code 199 is the exception and counts as tier 17, not 99. The special health line of
        // weapN199110defdi shows it: at level 10 it is 17 × (1 + 0.7 × 10) = 136.
        Assert.Equal((tier == 99 ? 17 : tier, int.Parse(code.AsSpan(8, 3)) - 100), (Text.item_what_number, Text.item_lv));
    }

    /// <summary>
    /// A letter has separate meanings in the two builders: b is health as a normal line and
    /// movement speed as a special one, and r exists only as a special one. An unknown letter, an
    /// empty string or two letters at once still add a line, blank or with just the gold tags, so
    /// each call adds one line whatever it is given.
    /// </summary>
    [Theory]
    [InlineData("z", "\n", "<color='#FFD45D'></color>\n")]
    [InlineData("", "\n", "<color='#FFD45D'></color>\n")]
    [InlineData("ab", "\n", "<color='#FFD45D'></color>\n")]
    [InlineData("C", "Increase armor  <color='#5DEC67'>+30</color>\n",
        "<color='#FFD45D'>Increase attack power <color='#5DEC67'>+60</color></color>\n")]
    [InlineData("r", "\n", "<color='#FFD45D'>Weapon Block rate <color='#5DEC67'>+2%</color></color>\n")]
    [InlineData("b", "Increase Health  <color='#5DEC67'>+60</color>\n",
        "<color='#FFD45D'>Increased movement speed + <color='#5DEC67'>+5%</color> (up to 20%)</color>\n")]
    public void each_line_builder_appends_exactly_one_line(string letter, string normal, string special)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.item_option_string = "";
        Text.item_option_text_set(letter, 10, 10);
        Assert.Equal(normal, text_script.item_option_string);

        // The preset text must still stand in front afterwards, which shows that the builder adds
        // to the string and doesn't replace it.
        text_script.item_option_string = "kept\n";
        Text.item_option_text_set_sp(letter, 10, 10);
        Assert.Equal("kept\n" + special, text_script.item_option_string);
    }

    [Theory]
    [InlineData("armoN10")]
    [InlineData("armoN10510")]
    [InlineData("armoN1x5110ab")]
    [InlineData("")]
    public void a_damaged_code_leaves_an_empty_block_and_the_last_tier_and_level(string code)
    {
        using var game = Start(storedCode: "ENGLISH");
        // A good code first leaves tier 5, level 10 and a filled block. The unreadable code must
        // then empty the block, so that the options of the earlier item don't stay on show, but
        // leave both numbers as they are.
        Text.item_option_set("weapN105110ab");
        Text.item_option_set(code);
        Assert.Equal(("", 5, 10), (text_script.item_option_string, Text.item_what_number, Text.item_lv));
    }

    [Fact]
    public void every_special_letter_has_its_own_text_in_each_language_and_the_computed_ones_close_their_value()
    {
        // The special options run from a to r. The lookups at the end confirm that s has no
        // special entry and h no normal one.
        for (char letter = 'a'; letter <= 'r'; letter++)
        {
            var option = ItemOptionTable.SpecialOf(letter)!;
            Assert.Equal(6, option.Text.Length);
            for (int a = 0; a < 6; a++)
            {
                // The text of an option with a computed value ends in an open green tag, because
                // the builder adds the number and the closing tag. A fixed option carries its
                // figure inside the text and closes the tag itself. This is why special letter e
                // in GERMAN, with no text, shows a bare 2 followed by a closing tag.
                Assert.Equal(option.Value is not null, option.Text[a].EndsWith("<color='#5DEC67'>+", StringComparison.Ordinal));
                for (int b = a + 1; b < 6; b++)
                {
                    // The two Chinese columns share four texts, as the game has them.
                    bool shared = (a, b) == (Languages.SimplifiedChinese, Languages.TraditionalChinese) && "fghl".Contains(letter);
                    // Works both ways: the four shared Chinese texts must stay equal, and the
                    // other pairs must stay different.
                    Assert.True(shared == (option.Text[a] == option.Text[b]), $"{letter}: {Languages.Codes[a]} / {Languages.Codes[b]}");
                }
            }
        }
        Assert.Null(ItemOptionTable.SpecialOf('s'));
        Assert.Null(ItemOptionTable.NormalOf('h'));
    }

    [Fact]
    public void every_option_and_potion_line_is_read_by_the_window_as_coloured_text()
    {
        using var game = Start(storedCode: "ENGLISH");
        Assert.True(Color.TryParseHex("#5DEC67", out var green));
        Assert.True(Color.TryParseHex("#FFD45D", out var gold));
        foreach (var code in Codes)
        {
            text_script.language_string = code;
            // Emptied for each language, because the builders would otherwise add their lines
            // after the last potion line of the language before.
            text_script.item_option_string = "";
            // Covers the letters that have an entry, a to g as normal lines and a to r as special
            // ones, so that each text is parsed.
            for (char l = 'a'; l <= 'g'; l++) Text.item_option_text_set(l.ToString(), 17, 50);
            for (char l = 'a'; l <= 'r'; l++) Text.item_option_text_set_sp(l.ToString(), 17, 50);
            var options = text_script.item_option_string;
            var runs = RichText.Parse(options);
            // A tag that the parser understands is gone from the text of the runs, so a "<" left
            // over means a tag that would appear as plain characters.
            Assert.DoesNotContain(runs, r => r.Text.Contains('<'));
            // The value inside a special line is green, inside the gold line.
            Assert.Contains(runs, r => r.Color == green);
            Assert.Contains(runs, r => r.Color == gold);
            for (int n = 1; n <= 6; n++)
            {
                // For a potion this call replaces the option string with its effect and count
                // line, so each pass parses that one line.
                Text.item_name_set(ItemCodeTable.PotionCodes[n - 1]);
                Assert.DoesNotContain(RichText.Parse(text_script.item_option_string), r => r.Text.Contains('<'));
            }
        }
    }

    /// <summary>
    /// Whole texts are spelled out because the place of the value differs: the Korean a has words
    /// after it, while the English c ends with it. Spaces count as well, such as the one that
    /// closes the English a.
    /// </summary>
    [Theory]
    // language, letter, the line's text between the gold tags (tier 5, level 10 for the computed ones)
    [InlineData("ENGLISH", "a", "Increases attack speed <color='#5DEC67'>+5%</color> (up to 20%) ")]
    [InlineData("ENGLISH", "b", "Increased movement speed + <color='#5DEC67'>+5%</color> (up to 20%)")]
    [InlineData("ENGLISH", "c", "Increase attack power <color='#5DEC67'>+30</color>")]
    [InlineData("ENGLISH", "d", "Increase Health <color='#5DEC67'>+40</color>")]
    [InlineData("ENGLISH", "e", "Increase armor <color='#5DEC67'>+20</color>")]
    [InlineData("ENGLISH", "f", "Critical Probability<color='#5DEC67'>+2%</color>")]
    [InlineData("ENGLISH", "g", "Critical Damage <color='#5DEC67'>+20%</color>")]
    [InlineData("ENGLISH", "h", "Accuracy rate <color='#5DEC67'>+5%</color>")]
    [InlineData("ENGLISH", "i", "Slash - Increase attack power <color='#5DEC67'>+40%</color>")]
    [InlineData("ENGLISH", "j", "Burst - Increase attack power <color='#5DEC67'>+30%</color>")]
    [InlineData("ENGLISH", "k", "Whirlwind - Increase attack power <color='#5DEC67'>+10%</color>")]
    [InlineData("ENGLISH", "l", "Cure <color='#5DEC67'>+5%</color>")]
    [InlineData("ENGLISH", "m", "Ground smash - Increase attack power <color='#5DEC67'>+70%</color>")]
    [InlineData("ENGLISH", "n", "Crossbow - Increase attack power <color='#5DEC67'>+10%</color>")]
    [InlineData("ENGLISH", "o", "Bless - Increase attack power <color='#5DEC67'>+5%</color>")]
    [InlineData("ENGLISH", "p", "Dash Attack - Increase attack power <color='#5DEC67'>+30%</color>")]
    [InlineData("ENGLISH", "q", "Sword Missile - Increase attack power <color='#5DEC67'>+10%</color>")]
    [InlineData("ENGLISH", "r", "Weapon Block rate <color='#5DEC67'>+2%</color>")]
    [InlineData("KOREA", "a", "공격속도가 <color='#5DEC67'>+5%</color> 증가합니다.(최대 중첩 20%)")]
    [InlineData("KOREA", "c", "공격력 증가 <color='#5DEC67'>+30</color>")]
    [InlineData("KOREA", "d", "최대 체력 증가 <color='#5DEC67'>+40</color>")]
    [InlineData("KOREA", "e", "방어력 증가 <color='#5DEC67'>+20</color>")]
    [InlineData("KOREA", "f", "치명타 확률이 <color='#5DEC67'>+2%</color> 증가합니다.")]
    [InlineData("KOREA", "i", "슬래시의 공격력이 <color='#5DEC67'>+40%</color> 증가합니다.")]
    [InlineData("KOREA", "l", "큐어의 회복력이 <color='#5DEC67'>+5%</color> 증가합니다.")]
    [InlineData("JAPAN", "a", "攻撃速度増加 <color='#5DEC67'>+5%</color>(最大20％)")]
    [InlineData("CHINA", "a", "攻击速度提高 <color='#5DEC67'>+5%</color>(最高20％)")]
    [InlineData("TAIWAN", "a", "攻擊速度提高 <color='#5DEC67'>+5%</color>(最高20％)")]
    [InlineData("RUSIA", "a", "Увеличивает скорость атаки <color='#5DEC67'>+5%</color> (до 20%)")]
    [InlineData("CHINA", "f", "致命概率 <color='#5DEC67'>+2%</color>")]
    [InlineData("TAIWAN", "f", "致命概率 <color='#5DEC67'>+2%</color>")]
    [InlineData("CHINA", "g", "致命攻击力 <color='#5DEC67'>+20%</color>")]
    [InlineData("TAIWAN", "g", "致命攻击力 <color='#5DEC67'>+20%</color>")]
    [InlineData("CHINA", "h", "命中率 <color='#5DEC67'>+5%</color>")]
    [InlineData("TAIWAN", "h", "命中率 <color='#5DEC67'>+5%</color>")]
    [InlineData("CHINA", "l", "治愈 <color='#5DEC67'>+5%</color>")]
    [InlineData("TAIWAN", "l", "治愈 <color='#5DEC67'>+5%</color>")]
    public void a_special_option_reads_the_game_s_own_words(string language, string letter, string text)
    {
        using var game = Start(storedCode: "ENGLISH");
        text_script.language_string = language;
        text_script.item_option_string = "";

        // Tier comes before level. The computed letters give c 5 × (1 + 0.5 × 10) = 30, d 5 × (1 +
        // 0.7 × 10) = 40 and e 5 × (1 + 0.3 × 10) = 20. The percentages are fixed: i shows 40%
        // here at tier 5 and also in the tier 17 code further up.
        Text.item_option_text_set_sp(letter, 5, 10);

        Assert.Equal("<color='#FFD45D'>" + text + "</color>\n", text_script.item_option_string);
    }
}
