/*
 * Pins the exact rich text, colour tags and cap marks included, that the text component writes for
 * artifacts. Each test starts a game in a stored language, sets the artifact levels through
 * Levels, then calls the component and reads its static results: artifact_text_each for a single
 * line, artifact_text_final for the summary. Levels and results are static, so every test sets its
 * levels before asking for text.
 */
using System.Globalization;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

/// <summary>
/// The fixture restores the device language after the last test of the class, since Start
/// overwrites it on every call.
/// </summary>
public class artifact_text_tests : IClassFixture<DeviceLanguageReset>
{
    private static void Levels(params (int n, int level)[] levels)
    {
        // Zeroing all 21 first keeps levels from an earlier test or the game's start out of the
        // summary; if a number is passed twice, the last level wins.
        for (int n = 1; n <= 21; n++) game_manager.set_artifact_total(n, 0);
        foreach (var (n, level) in levels) game_manager.set_artifact_total(n, level);
    }

    /// <summary>
    /// The value is level times a step, held at a cap: artifact 12 at level 15 gives 15 × 2 = 30%,
    /// while artifact 13 at level 12 stops at 1000 instead of 1200. The cap mark's case and spacing
    /// differ between artifacts and are compared exactly.
    /// </summary>
    [Theory]
    [InlineData(12, 15, "Crossbow ATK<color='#5DEC67'> +30%</color>")]
    [InlineData(9, 50, "Ground smash ATK<color='#5DEC67'> +200% (Max)</color>")]
    [InlineData(13, 12, "<color='#FFCC00'>Increase HP</color><color='#5DEC67'> +1000 (Max)</color>")]
    [InlineData(1, 10, "Increase HP<color='#5DEC67'> +300</color>")]
    [InlineData(7, 10, "Whirlwind ATK<color='#5DEC67'> +10%</color>")]
    [InlineData(5, 5, "Slash ATK<color='#5DEC67'> +10%</color>")]
    [InlineData(5, 60, "Slash ATK<color='#5DEC67'> +120% (Max)</color>")]
    [InlineData(6, 60, "Burst ATK<color='#5DEC67'> +120% (max)</color>")]
    [InlineData(19, 50, "Upper blow ATK<color='#5DEC67'> +100%(Max)</color>")]
    [InlineData(17, 3, "<color='#FFCC00'>Increased damage</color><color='#5DEC67'> +150</color>")]
    public void an_artifact_line_writes_its_value_and_marks_its_cap(int n, int level, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");
        Levels((n, level));

        Text.artifact_text_set(n);

        Assert.Equal(expected, text_script.artifact_text_each);
    }

    /// <summary>
    /// Half a second per level: 3 gives 1.5 and 7 gives 3.5, while 25 is held at 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(3, "Reduced HP potion cooldown<color='#5DEC67'> -1.5sec</color>")]
    [InlineData(7, "Reduced HP potion cooldown<color='#5DEC67'> -3.5sec</color>")]
    [InlineData(25, "Reduced HP potion cooldown<color='#5DEC67'> -10sec (Max)</color>")]
    public void the_potion_artifact_writes_seconds_in_the_unit_the_summary_chose(int level, string expected)
    {
        using var game = Start(storedCode: "ENGLISH");
        Levels((4, level));
        // The summary must run first, because it sets the seconds unit that the single line then
        // uses.
        Text.artifact_text_set_all();

        Text.artifact_text_set(4);

        Assert.Equal(expected, text_script.artifact_text_each);
    }

    /// <summary>
    /// Each level adds 15 and each artifact counts up to 70: 75 is written back as 70, giving (70 +
    /// 70) × 15 = 2100. The cap mark needs both at 70, so 40 and 70 give a plain 1650.
    /// </summary>
    [Theory]
    [InlineData(70, 75, 70, 70, " +2100 (Max)</color>")]
    [InlineData(40, 70, 40, 70, " +1650</color>")]
    [InlineData(70, 20, 70, 20, " +1350</color>")]
    public void the_armour_pair_adds_both_levels_and_writes_capped_levels_back(int two, int eighteen, int twoAfter,
        int eighteenAfter, string ending)
    {
        using var game = Start(storedCode: "ENGLISH");
        Levels((2, two), (18, eighteen));

        Text.artifact_text_set(ArtifactTextTable.ArmourPair);

        Assert.Equal("Increase armor<color='#5DEC67'>" + ending, text_script.artifact_text_each);
        Assert.Equal((twoAfter, eighteenAfter), (game_manager.artifact_2_total, game_manager.artifact_18_total));
    }

    [Fact]
    public void the_summary_walks_its_order_and_ends_with_artifact_21_without_a_break()
    {
        using var game = Start(storedCode: "ENGLISH");
        // Artifacts left at level 0 add no line; the four set here are expected in the order 18,
        // 20, 19, 21.
        Levels((18, 3), (20, 2), (19, 1), (21, 1));

        Text.artifact_text_set_all();

        Assert.Equal("Increase armor<color='#5DEC67'> +45</color>\n"
            + "Sword Missile ATK<color='#5DEC67'> +2%</color>\n"
            + "Upper blow ATK<color='#5DEC67'> +2%</color>\n"
            + "<color='#FFCC00'>Reduced Sword Missile cooldown</color><color='#5DEC67'> -1sec</color>", text_script.artifact_text_final);
    }

    [Fact]
    public void one_artifact_gives_one_line_with_its_break_and_none_gives_the_message()
    {
        using var game = Start(storedCode: "ENGLISH");
        Levels((1, 1));
        Text.artifact_text_set_all();
        Assert.Equal("Increase HP<color='#5DEC67'> +30</color>\n", text_script.artifact_text_final);

        // Artifact 1 still has level 1 here, so this call replaces the summary with the message
        // whatever the levels are.
        Text.artifact_text_first_set();
        Assert.Equal("No artifacts obtained!\nAll artifacts and keys can\nonly be acquired in the boss stage.",
            text_script.artifact_text_final);
    }

    [Fact]
    public void russian_seconds_use_a_point_under_a_russian_locale()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // This culture writes 3.5 as "3,5", so the test fails if the seconds are formatted
            // with the current culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");
            using var game = Start(storedCode: "RUSIA");
            Levels((4, 7));
            Text.artifact_text_set_all();

            Assert.Equal("Латентность зелья HP уменьшена<color='#5DEC67'> -3.5секунд</color>\n", text_script.artifact_text_final);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("KOREA", 14, "<color='#FFCC00'>그라운드스매쉬 대기시간 감소</color><color='#5DEC67'> -2초</color>")]
    [InlineData("JAPAN", 3, "攻撃力<color='#5DEC67'> +40</color>")]
    [InlineData("CHINA", 19, "Upper blow ATK<color='#5DEC67'> +4%</color>")]
    [InlineData("TAIWAN", 16, "<color='#FFCC00'>火弩 - 潛伏期減少</color><color='#5DEC67'> -2秒</color>")]
    public void the_names_follow_the_language(string code, int n, string expected)
    {
        using var game = Start(storedCode: code);
        Levels((n, 2));
        // Run for the unit, which also follows the language: artifacts 14 and 16 end in that
        // language's word for seconds.
        Text.artifact_text_set_all();

        Text.artifact_text_set(n);

        Assert.Equal(expected, text_script.artifact_text_each);
    }

    [Fact]
    public void an_unknown_number_changes_nothing_and_an_unknown_language_keeps_the_last_name()
    {
        using var game = Start(storedCode: "ENGLISH");
        Levels((3, 2), (13, 1));
        Text.artifact_text_set(3);

        // 22 and 0 lie just outside the range 1 to 21, so the line of artifact 3 must survive both
        // calls.
        Text.artifact_text_set(22);
        Text.artifact_text_set(0);
        Assert.Equal("Increase ATK<color='#5DEC67'> +40</color>", text_script.artifact_text_each);

        text_script.language_string = "FRENCH";
        Text.artifact_text_set(13);
        // Only the name is left over from artifact 3; the colour tag around it and the +100
        // already belong to artifact 13.
        Assert.Equal("<color='#FFCC00'>Increase ATK</color><color='#5DEC67'> +100</color>", text_script.artifact_text_each);
        var final = text_script.artifact_text_final;
        // With no message for the language, the summary text must also stay as it was.
        Text.artifact_text_first_set();
        Assert.Equal(final, text_script.artifact_text_final);
    }
}
