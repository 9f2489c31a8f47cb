/*
 * Checks the two texts that are chosen by number: the map title for a chapter and the message that
 * says why a chapter is locked. Each chooser takes the number and the current language, then
 * writes its result to the title label or to the static chapter_lock_pop_string. A number out of
 * range leaves the earlier text in place, so those tests set a valid text first. The last test
 * examines the tables behind both choosers.
 */
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class map_text_tests : IClassFixture<DeviceLanguageReset>
{
    [Theory]
    [InlineData("JAPAN", 1, "章 1. 森林")]
    [InlineData("JAPAN", 2, "章 2. 沼地")]
    [InlineData("CHINA", 2, "章 2. 荒野")]
    [InlineData("TAIWAN", 2, "章 2. 荒野")]
    [InlineData("TAIWAN", 4, "章 4. 廢墟")]
    [InlineData("KOREA", 1, "Chapter 1. 고요한 숲")]
    [InlineData("ENGLISH", 5, "Chapter 5. Chaos Cave")]
    [InlineData("ENGLISH", 6, "Chapter 6. End of the world")]
    [InlineData("RUSIA", 5, "глава 5. Пещера Хаоса")]
    public void the_map_title_is_the_chapter_in_the_current_language(string code, int chapter, string expected)
    {
        using var game = Start(storedCode: code);

        Text.map_title_text_set(chapter);

        Assert.Equal(expected, Text.map_title_text.Text);
    }

    /// <summary>
    /// The title of chapter 3 is set first, so it must survive the numbers just below and just
    /// above the range as well as a negative one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void a_chapter_outside_one_to_six_leaves_the_title(int chapter)
    {
        using var game = Start(storedCode: "JAPAN");
        Text.map_title_text_set(3);

        Text.map_title_text_set(chapter);

        Assert.Equal("章 3. 砂漠", Text.map_title_text.Text);
    }

    /// <summary>
    /// The title is written only when asked for, so after a switch the English "Swamp" stays until
    /// map_title_text_set is called again.
    /// </summary>
    [Fact]
    public void a_language_switch_leaves_the_title_until_the_map_sets_it_again()
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.map_title_text_set(2);

        Switch("KOREA");

        Assert.Equal("Chapter 2. Swamp", Text.map_title_text.Text);
    }

    /// <summary>
    /// Reasons 1 to 3 name the chapter to be cleared, 4 asks for level 10 and 5 for 10 stages.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", 4, "You must achieve level 10.")]
    [InlineData("ENGLISH", 5, "You must finish 10 stages.")]
    [InlineData("KOREA", 2, "챕터 2를 클리어해야 합니다.")]
    [InlineData("JAPAN", 1, "第1章を終えなければならいます.")]
    [InlineData("CHINA", 3, "须完成第3章。")]
    [InlineData("TAIWAN", 5, "須達到10個階段。")]
    [InlineData("RUSIA", 4, "Вы должны достичь уровня 10.")]
    public void the_lock_message_names_the_reason_in_the_current_language(string code, int reason, string expected)
    {
        using var game = Start(storedCode: code);

        Text.chapter_lock_text_set(reason);

        Assert.Equal(expected, text_script.chapter_lock_pop_string);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void a_reason_outside_one_to_five_keeps_the_last_message(int reason)
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.chapter_lock_text_set(4);

        Text.chapter_lock_text_set(reason);

        Assert.Equal("You must achieve level 10.", text_script.chapter_lock_pop_string);
    }

    [Fact]
    public void the_lock_pop_up_shows_the_chosen_message()
    {
        using var game = Start(storedCode: "ENGLISH");
        // Level 9 is one short of the level 10 that reason 4 asks for.
        game_manager.player_lv = 9;

        game.Manager.lock_pop_open(4);

        Assert.Equal("You must achieve level 10.", game.Manager.chapter_lock_text.Text);
    }

    [Fact]
    public void both_tables_have_a_text_for_every_number_and_language()
    {
        Assert.Equal(6, MapTextTable.Titles.Length);
        Assert.Equal(5, MapTextTable.LockTexts.Length);
        Assert.All(MapTextTable.Titles.Concat(MapTextTable.LockTexts), row =>
        {
            // A row is indexed by language, so a missing entry would shift or cut off the
            // languages after it.
            Assert.Equal(Codes.Length, row.Length);
            Assert.All(row, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        });
        Assert.All(MapTextTable.Titles, row => Assert.StartsWith("章 ", row[Languages.Japanese]));
        Assert.All(MapTextTable.Titles, row => Assert.StartsWith("глава ", row[Languages.Russian]));
    }
}
