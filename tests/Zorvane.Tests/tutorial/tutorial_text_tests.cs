using Zorvane.Platform;

namespace Zorvane.Tests.tutorial;

public class tutorial_text_tests
{
    /// <summary>
    /// The spelling has to match the table's codes exactly, RUSIA included, as an unmatched code
    /// gets null for ordinary lines.
    /// </summary>
    public static TheoryData<string> Codes => new() { "KOREA", "ENGLISH", "JAPAN", "CHINA", "TAIWAN", "RUSIA" };

    [Fact]
    public void every_line_has_a_text_in_each_of_the_six_languages()
    {
        // The keys are sorted first because a dictionary promises no order. A gap, or a line
        // numbered 27, fails here.
        Assert.Equal(Enumerable.Range(1, 26), tutorial_text_table.lines.Keys.OrderBy(n => n));
        foreach (var (n, texts) in tutorial_text_table.lines)
        {
            Assert.Equal(6, texts.Length);
            Assert.All(texts, t => Assert.False(string.IsNullOrEmpty(t), "line " + n));
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void line_15_is_the_same_in_every_language(string code) =>
        Assert.Equal("......♥♡♥......", tutorial_text_table.line(15, code));

    [Theory]
    [InlineData("KOREA", "응애~ 응애~~ ")]
    [InlineData("CHINA", "哇哇~ 哇哇~~ ")]
    [InlineData("TAIWAN", "哇哇~ 哇哇~~ ")]
    [InlineData("RUSIA", "уа-уа~ уа-уа~~ ")]
    public void the_babys_cry_of_step_10(string code, string cry) => Assert.Equal(cry, tutorial_text_table.line(12, code));

    [Fact]
    public void a_code_that_is_none_of_the_six_gets_no_text_but_line_15()
    {
        Assert.Null(tutorial_text_table.line(5, "GERMAN"));
        Assert.Equal("......♥♡♥......", tutorial_text_table.line(15, "GERMAN"));
    }

    /// <summary>
    /// The comparison is exact, so trailing spaces and line breaks count, and an edit to one of
    /// these lines in the table must be made here too.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", 1, "The Girl and the Little Life ... ")]
    [InlineData("KOREA", 18, "우리 함께 가자! 조르베인 : 소녀와 작은 생명! ")]
    [InlineData("CHINA", 1, "如果您少女与小小的生命... ")]
    [InlineData("ENGLISH", 5, "Monster! People have been attacked! ")]
    [InlineData("JAPAN", 16, "モンスターが世界を破壊するが,\n希望を失っ線ない！ ")]
    [InlineData("RUSIA", 26, "Если на вас нападет враг, вы потеряете своего ребенка с определенной вероятностью. \nВы не можете атаковать, пока не найдете своего ребенка снова!")]
    public void lines_keep_their_spaces_breaks_and_the_titles_subtitle(string code, int n, string text) =>
        Assert.Equal(text, tutorial_text_table.line(n, code));

    /// <summary>
    /// The cases cover the Latin and the Korean name, two names in one text, a mere beginning of
    /// the name, and an empty text.
    /// </summary>
    [Theory]
    [InlineData("... [Corin] How is it?\nDo you like it? ", "... [<color='#5DEC67'>Corin</color>] How is it?\nDo you like it? ")]
    [InlineData(".....코린 어때?\n코린! 마음에 드니? ", ".....<color='#5DEC67'>코린</color> 어때?\n<color='#5DEC67'>코린</color>! 마음에 드니? ")]
    [InlineData("Cor", "Cor")]
    [InlineData("", "")]
    public void the_colour_pass_wraps_every_form_of_the_name_once(string text, string coloured)
    {
        Assert.Equal(coloured, tutorial_script.colour_names(text));
        // A second pass must change nothing, since the game runs the pass again over a label that
        // is already coloured.
        Assert.Equal(coloured, tutorial_script.colour_names(tutorial_script.colour_names(text)));
    }

    [Fact]
    public void in_step_20_the_typed_english_line_turns_the_name_green_and_later_ticks_wrap_it_no_further()
    {
        using var game = TutorialKit.Start();
        game.ToFight();
        foreach (var m in game.Monsters()) m.monster_hp_down(1000);
        game.NextUntilStep(20);
        var label = game.Get("player_text_tuto").Get<Label>();
        var writer = game.Get("player_text_tuto").Get<Typewriter>();
        // Typing is also false before the line has started, so without this pause the wait below
        // could end too early.
        game.RunSeconds(0.6f);
        game.RunUntil(() => !writer.Typing, 10, "the typing of line 23");
        // A further second of ticks gives repeated colour passes the chance to wrap the name
        // twice.
        game.RunSeconds(1);

        const string green = "... [<color='#5DEC67'>Corin</color>] How is it?\nDo you like it? ";
        Assert.Equal(green, label.Text);
        game.PressNext();
        game.RunSeconds(5);
        Assert.Equal("Haha! Are you sure? Your name is <color='#5DEC67'>Corin</color>! ", label.Text);
    }

    [Fact]
    public void with_the_taiwanese_code_the_baby_cries_in_chinese_and_the_heart_line_is_written()
    {
        using var game = TutorialKit.Start("TAIWAN");
        game.ToFight();
        foreach (var m in game.Monsters()) m.monster_hp_down(1000);
        game.NextUntilStep(10);
        game.RunSeconds(1);
        Assert.Equal("哇哇~ 哇哇~~ ", game.Get("monster_text_tuto").Get<Label>().Text);

        game.NextUntilStep(12);
        game.RunSeconds(3);
        Assert.Equal("......♥♡♥......", game.Get("player_text_tuto").Get<Label>().Text);
    }

    [Fact]
    public void an_unknown_language_code_keeps_the_labels_texts_and_the_steps_go_on()
    {
        using var game = TutorialKit.Start("KLINGON");
        game.RunUntil(() => game.NextButton().GameObject.ActiveInHierarchy, 10, "the first next button");
        var label = game.Get("player_text_tuto").Get<Label>();
        // The label is still being typed when the button appears. Two seconds let it finish, so
        // that the kept text is not a half-typed one.
        game.RunSeconds(2);
        string kept = label.Text;

        game.PressNext();
        game.RunSeconds(3);
        // The missing text doesn't hold up the flow: the press still leads from step 1 to step 2
        // and the button comes back.
        Assert.Equal(2, game.Tutorial().tutorial_step);
        Assert.Equal(kept, label.Text);
        Assert.True(game.NextButton().GameObject.ActiveInHierarchy);
    }
}
