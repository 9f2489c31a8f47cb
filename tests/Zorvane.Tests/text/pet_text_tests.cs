/*
 * Tests the texts built for pets: the coloured name, the skill lines, the gain shown for an
 * upgrade and the grade name. pet_text_set takes a kind, a string of skill letters, a grade and a
 * level; pet_skill_text_set builds one line and pet_class_text_set one grade name. Results land in
 * static fields of text_script, which the tests read back after the call. Those fields keep their
 * last value, and several tests use that to show that unknown input changes nothing. The two label
 * tables at the end feed a test that crosses letters, languages and the own or plain look.
 */
using System.Text.RegularExpressions;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class pet_text_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// In "fh" the f comes first and so is the pet's own skill, in light blue; h follows on a new
    /// line in the plain look. The value is a float written without rounding, so 8.200001 is the
    /// exact text to expect.
    /// </summary>
    [Fact]
    public void an_otter_shows_its_own_skill_in_light_blue_and_the_next_one_plainly()
    {
        using var game = Start(storedCode: "ENGLISH");

        Text.pet_text_set("c", "fh", 3, 8);

        Assert.Equal("<color='#00CCFF'>Otter</color>", text_script.pet_name_string);
        Assert.Equal("<color='#80FFFF'>Acc rate</color> <color='#5DEC67'>+8.200001%</color>\nMove SPD <color='#5DEC67'>+3.4%</color>",
            text_script.pet_info_string_final);
        // pet_skill_text_set reads this static flag to choose the light blue look, so it has to be
        // false again once the lines are built, or a later plain line would come out coloured.
        Assert.False(text_script.pet_my_skill_bool);
    }

    /// <summary>
    /// Rows give grade, level, letters and the exact text. In "adi" only the a is light blue, while
    /// d and i are plain and both reach 5.8% at grade 4, level 20. The two spaces after ATK SPD
    /// belong to the game's own label and have to stay.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "a", "<color='#80FFFF'>ATK </color> <color='#5DEC67'>+220</color>")]
    [InlineData(1, 1, "b", "<color='#80FFFF'>HP </color> <color='#5DEC67'>+60</color>")]
    [InlineData(4, 20, "adi",
        "<color='#80FFFF'>ATK </color> <color='#5DEC67'>+440</color>\nCri Rate <color='#5DEC67'>+5.8%</color>\nBlock <color='#5DEC67'>+5.8%</color>")]
    [InlineData(2, 5, "e", "<color='#80FFFF'>Cri ATK</color> <color='#5DEC67'>+56%</color>")]
    [InlineData(1, 10, "gd", "<color='#80FFFF'>ATK SPD</color>  <color='#5DEC67'>+2.4%</color>\nCri Rate <color='#5DEC67'>+1.9%</color>")]
    public void the_values_follow_grade_level_and_the_own_skill(int grade, int level, string letters, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");

        Text.pet_text_set("a", letters, grade, level);

        Assert.Equal(expected, text_script.pet_info_string_final);
    }

    /// <summary>
    /// The letters a to e fill the five lines. Adding f as a sixth must leave the text identical,
    /// so the surplus letter is dropped without an error and without pushing out an earlier line.
    /// </summary>
    [Fact]
    public void five_letters_give_five_lines_and_a_sixth_is_not_shown()
    {
        using var game = Start(storedCode: "ENGLISH");

        Text.pet_text_set("m", "abcde", 5, 1);
        var five = text_script.pet_info_string_final;
        Text.pet_text_set("m", "abcdef", 5, 1);

        Assert.Equal(5, five.Split('\n').Length);
        Assert.Equal(five, text_script.pet_info_string_final);
    }

    [Fact]
    public void no_letter_gives_no_line()
    {
        using var game = Start(storedCode: "ENGLISH");
        // Puts a line in the static field first, so the empty result below proves that the second
        // call cleared it, not that it was never filled.
        Text.pet_text_set("a", "b", 1, 1);

        Text.pet_text_set("a", "", 1, 1);

        Assert.Equal("", text_script.pet_info_string_final);
        Assert.False(text_script.pet_my_skill_bool);
    }

    /// <summary>
    /// With the last argument true, the gain of the next level follows in brackets. HP at grade 1,
    /// level 1 reads +60 with (+20), the same +60 that pet_text_set gives above. For h the gain
    /// grows with the grade, from 0.1% at grade 1 to 0.3% at grade 3. The f row has the flag off
    /// and so lacks the light blue.
    /// </summary>
    [Theory]
    [InlineData(1, true, "b", "<color='#80FFFF'>HP </color> <color='#5DEC67'>+60</color><color='#5DEC67'> (+20)</color>")]
    [InlineData(1, true, "h", "<color='#80FFFF'>Move SPD </color> <color='#5DEC67'>+1.5%</color><color='#5DEC67'> (+0.1%)</color>")]
    [InlineData(3, true, "h", "<color='#80FFFF'>Move SPD </color> <color='#5DEC67'>+3%</color><color='#5DEC67'> (+0.3%)</color>")]
    [InlineData(3, false, "f", "Acc rate <color='#5DEC67'>+2%</color><color='#5DEC67'> (+0.3%)</color>")]
    public void upgrade_mode_adds_the_gain_of_the_next_level(int grade, bool own, string letter, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");
        // pet_text_set is not involved here, so the test itself chooses the own or plain look
        // through the static flag.
        text_script.pet_my_skill_bool = own;

        Text.pet_skill_text_set(letter, grade, 1, true);
        // Reset before the assert, because a failing assert would leave the method and hand the
        // flag on to later tests.
        text_script.pet_my_skill_bool = false;

        Assert.Equal(expected, text_script.pet_info_string);
    }

    /// <summary>
    /// Grade 7 is not known, so the text of grade 3 has to survive the call. The space before the
    /// Russian word is part of the expected name. Writing language_string directly is enough for
    /// the next call to build its text in Korean.
    /// </summary>
    [Fact]
    public void grade_names_come_with_their_colour_and_an_unknown_grade_keeps_the_last()
    {
        using var game = Start(storedCode: "RUSIA");

        Text.pet_class_text_set("3");
        Assert.Equal("<color='#00CCFF'> редкий</color>", text_script.pet_class_string);
        Text.pet_class_text_set("7");
        Assert.Equal("<color='#00CCFF'> редкий</color>", text_script.pet_class_string);

        text_script.language_string = "KOREA";
        Text.pet_class_text_set("6");
        Assert.Equal("<color='#FF8000'>고대 전설 등급</color>", text_script.pet_class_string);
    }

    [Fact]
    public void an_unknown_letter_changes_neither_line_nor_value_and_an_unknown_language_keeps_the_line()
    {
        using var game = Start(storedCode: "JAPAN");
        Text.pet_skill_text_set("a", 2, 3, false);
        Assert.Equal("攻撃力増加 <color='#5DEC67'>+50</color>", text_script.pet_info_string);

        // Even with the gain asked for, an unknown letter leaves the line and the value of 50 as
        // they were and builds no bracket text.
        Text.pet_skill_text_set("z", 2, 3, true);
        Assert.Equal(("攻撃力増加 <color='#5DEC67'>+50</color>", 50f, ""),
            (text_script.pet_info_string, Text.skill_plus, Text.skill_up_string));

        // An unknown language stops only the label. The value for c is still worked out as 25, and
        // its gain of 5 is appended to the line kept from letter a, so the expected text joins the
        // attack line +50 with (+5).
        text_script.language_string = "FRENCH";
        Text.pet_skill_text_set("c", 2, 3, true);
        Assert.Equal(25f, Text.skill_plus);
        Assert.Equal("攻撃力増加 <color='#5DEC67'>+50</color><color='#5DEC67'> (+5)</color>", text_script.pet_info_string);
    }

    /// <summary>
    /// All three rows use grade 5 and expect the same colour, so the difference between them lies
    /// in the kind and the language alone.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "l", "<color='#FFCC00'>고스트</color>")]
    [InlineData("TAIWAN", "g", "<color='#FFCC00'>貓咪</color>")]
    [InlineData("CHINA", "i", "<color='#FFCC00'>小猪</color>")]
    public void the_name_follows_the_language(string code, string kind, string expected)
    {
        using var game = Start(storedCode: code);

        Text.pet_text_set(kind, "a", 5, 1);

        Assert.Equal(expected, text_script.pet_name_string);
    }

    // The game's own labels of skill letters a to i, columns KOREA, ENGLISH, JAPAN, CHINA, TAIWAN, RUSIA.
    private static readonly string[][] GivenNormalLabels =
    {
        new[] { "공격력 <color='#5DEC67'>+", "ATK <color='#5DEC67'>+", "攻撃力増加 <color='#5DEC67'>+", "增加攻击力 <color='#5DEC67'>+", "增加攻擊力 <color='#5DEC67'>+", "атаки <color='#5DEC67'>+" },
        new[] { "최대 체력 <color='#5DEC67'>+", "HP <color='#5DEC67'>+", "体力増加 <color='#5DEC67'>+", "增加体力 <color='#5DEC67'>+", "增加體力 <color='#5DEC67'>+", "HP <color='#5DEC67'>+" },
        new[] { "방어력 <color='#5DEC67'>+", "Armor <color='#5DEC67'>+", "防御力増加 <color='#5DEC67'>+", "增加防御力 <color='#5DEC67'>+", "增加防禦力 <color='#5DEC67'>+", "броня <color='#5DEC67'>+" },
        new[] { "치명타 확률 <color='#5DEC67'>+", "Cri Rate <color='#5DEC67'>+", "CRI 確率 <color='#5DEC67'>+", "致命概率 <color='#5DEC67'>+", "致命概率 <color='#5DEC67'>+", "CRI Rate <color='#5DEC67'>+" },
        new[] { "치명타 공격력 <color='#5DEC67'>+", "Cri ATK <color='#5DEC67'>+", "CRI 攻撃力 <color='#5DEC67'>+", "致命攻击力 <color='#5DEC67'>+", "致命攻击力 <color='#5DEC67'>+", "CRI атаки <color='#5DEC67'>+" },
        new[] { "적중률 <color='#5DEC67'>+", "Acc rate <color='#5DEC67'>+", "ヒット率 <color='#5DEC67'>+", "命中率 <color='#5DEC67'>+", "命中率 <color='#5DEC67'>+", "HIT rate <color='#5DEC67'>+" },
        new[] { "공격속도 <color='#5DEC67'>+", "ATK SPD <color='#5DEC67'>+", "攻撃速度増加 <color='#5DEC67'>+", "攻击速度提高 <color='#5DEC67'>+", "攻擊速度提高 <color='#5DEC67'>+", "атаки SPD <color='#5DEC67'>+" },
        new[] { "이동속도 <color='#5DEC67'>+", "Move SPD <color='#5DEC67'>+", "移動速度増加 <color='#5DEC67'>+", "移动速度提高 <color='#5DEC67'>+", "移動速度提高 <color='#5DEC67'>+", "Движение SPD <color='#5DEC67'>+" },
        new[] { "무기 막기 확률 <color='#5DEC67'>+", "Block <color='#5DEC67'>+", "武器防御確率 <color='#5DEC67'>+", "武器防御 <color='#5DEC67'>+", "武器防禦  <color='#5DEC67'>+", "Оборона оружия <color='#5DEC67'>+" },
    };

    // The pet's own skill: the stat word in light blue, with the game's own spacing around the closing tag.
    private static readonly string[][] GivenOwnLabels =
    {
        new[] { "<color='#80FFFF'>공격력 </color><color='#5DEC67'>+", "<color='#80FFFF'>ATK </color> <color='#5DEC67'>+", "<color='#80FFFF'>攻撃力増加</color> <color='#5DEC67'>+", "<color='#80FFFF'>增加攻击力</color> <color='#5DEC67'>+", "<color='#80FFFF'>增加攻擊力</color> <color='#5DEC67'>+", "<color='#80FFFF'>атаки</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>최대 체력</color> <color='#5DEC67'>+", "<color='#80FFFF'>HP </color> <color='#5DEC67'>+", "<color='#80FFFF'>体力増加</color> <color='#5DEC67'>+", "<color='#80FFFF'>增加体力</color> <color='#5DEC67'>+", "<color='#80FFFF'>增加體力</color> <color='#5DEC67'>+", "<color='#80FFFF'>HP</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>방어력 </color> <color='#5DEC67'>+", "<color='#80FFFF'>Armor </color> <color='#5DEC67'>+", "<color='#80FFFF'>防御力増加</color> <color='#5DEC67'>+", "<color='#80FFFF'>增加防御力</color> <color='#5DEC67'>+", "<color='#80FFFF'>增加防禦力</color> <color='#5DEC67'>+", "<color='#80FFFF'>броня</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>치명타 확률</color> <color='#5DEC67'>+", "<color='#80FFFF'>Cri Rate</color> <color='#5DEC67'>+", "<color='#80FFFF'>CRI 確率</color> <color='#5DEC67'>+", "<color='#80FFFF'>致命概率</color> <color='#5DEC67'>+", "<color='#80FFFF'>致命概率</color> <color='#5DEC67'>+", "<color='#80FFFF'>CRI Rate</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>치명타 공격력</color> <color='#5DEC67'>+", "<color='#80FFFF'>Cri ATK</color> <color='#5DEC67'>+", "<color='#80FFFF'>CRI 攻撃力</color> <color='#5DEC67'>+", "<color='#80FFFF'>致命攻击力</color> <color='#5DEC67'>+", "<color='#80FFFF'>致命攻击力</color> <color='#5DEC67'>+", "<color='#80FFFF'>CRI атаки</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>적중률</color> <color='#5DEC67'>+", "<color='#80FFFF'>Acc rate</color> <color='#5DEC67'>+", "<color='#80FFFF'>ヒット率</color> <color='#5DEC67'>+", "<color='#80FFFF'>命中率</color> <color='#5DEC67'>+", "<color='#80FFFF'>命中率</color> <color='#5DEC67'>+", "<color='#80FFFF'>HIT rate</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>공격속도</color> <color='#5DEC67'>+", "<color='#80FFFF'>ATK SPD</color>  <color='#5DEC67'>+", "<color='#80FFFF'>攻撃速度増加</color> <color='#5DEC67'>+", "<color='#80FFFF'>攻击速度提高</color> <color='#5DEC67'>+", "<color='#80FFFF'>攻擊速度提高</color> <color='#5DEC67'>+", "<color='#80FFFF'>атаки SPD</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>이동속도 </color> <color='#5DEC67'>+", "<color='#80FFFF'>Move SPD </color> <color='#5DEC67'>+", "<color='#80FFFF'>移動速度増加 </color><color='#5DEC67'>+", "<color='#80FFFF'>移动速度提高</color> <color='#5DEC67'>+", "<color='#80FFFF'>移動速度提高</color> <color='#5DEC67'>+", "<color='#80FFFF'>Движение SPD</color> <color='#5DEC67'>+" },
        new[] { "<color='#80FFFF'>무기 막기 확률 </color> <color='#5DEC67'>+", "<color='#80FFFF'>Block </color> <color='#5DEC67'>+", "<color='#80FFFF'>武器防御確率 </color> <color='#5DEC67'>+", "<color='#80FFFF'>武器防御 </color> <color='#5DEC67'>+", "<color='#80FFFF'>武器防禦 </color> <color='#5DEC67'>+", "<color='#80FFFF'>Оборона оружия </color> <color='#5DEC67'>+" },
    };

    /// <summary>
    /// Crosses 9 letters, 6 languages and 2 looks into 108 cases. The letter picks the table row, 0
    /// for "a" up to 8 for "i", and the language picks the column, so Codes must keep the column
    /// order of the two tables. A new letter needs a row in both tables and a larger range here.
    /// </summary>
    public static IEnumerable<object[]> GivenLabels() =>
        from letter in Enumerable.Range(0, 9)
        from language in Enumerable.Range(0, 6)
        from own in new[] { true, false }
        select new object[] { Codes[language], ((char)('a' + letter)).ToString(), own,
            (own ? GivenOwnLabels : GivenNormalLabels)[letter][language] };

    [Theory]
    [MemberData(nameof(GivenLabels))]
    public void each_skill_line_opens_with_the_game_s_own_label_in_each_language(string code, string letter, bool own, string label)
    {
        using var game = Start(storedCode: code);

        // The first letter is the pet's own skill, the second a plain one.
        Text.pet_text_set("a", own ? letter : "a" + letter, 3, 7);

        // A plain letter is put behind an "a" and is therefore read from the second line. For the
        // letter a itself this gives "aa", so the same skill twice must still produce two lines.
        var line = text_script.pet_info_string_final.Split('\n')[own ? 0 : 1];
        // Attack, health and armour (a, b and c) are flat amounts; the other six letters are
        // percentages and carry the sign inside the closing tag.
        var close = "abc".Contains(letter, StringComparison.Ordinal) ? "</color>" : "%</color>";
        // Only the form of the number is checked here, digits with an optional point and decimals,
        // since the values are covered by the tests above. The label has to be escaped because it
        // ends in a plus sign, which a pattern would read as a repeat. The anchors reject stray
        // text on either side.
        Assert.Matches("^" + Regex.Escape(label) + @"[0-9]+(\.[0-9]+)?" + Regex.Escape(close) + "$", line);
    }
}
