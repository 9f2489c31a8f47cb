/*
 * Starts the game in a stored language, calls the text singleton's line choosers and compares what
 * they leave in the heroine's and captives' labels. For the lines drawn at random, ScriptedRandom
 * is installed just before the call, so the draw is either dictated or recorded and the expected
 * line is known. The fixed lines are run through every language by changing the static language
 * string between calls. The last test reaches a chooser through the dash button in a running
 * battle, where the draw is left free and the expected line is looked up from it.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.items;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class bubble_text_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Reads the label afresh on each use, so the value must be taken before another chooser
    /// overwrites it.
    /// </summary>
    private static string Her => Text.player_text.Text;

    private static string People => Text.people_text.Text;

    [Theory]
    [InlineData("CHINA", 2, "...要等了...")]
    [InlineData("TAIWAN", 2, "...要等了...")]
    [InlineData("KOREA", 4, "안돼! 아직이야..")]
    [InlineData("ENGLISH", 1, "I can't do it yet!")]
    public void the_not_ready_line_is_the_drawn_one(string code, int pick, string expected)
    {
        // The language comes from the stored setting, and the scripted pick has to be in place
        // before the chooser draws.
        using var game = Start(storedCode: code);
        ScriptedRandom.Install(pick);

        Text.player_text_skill_no();

        // Comparing the pair checks the wording and the remembered draw together: Korean with pick
        // 4 must give its fourth line and leave 4 in text_ran_int.
        Assert.Equal((expected, pick), (Her, Text.text_ran_int));
    }

    /// <summary>
    /// Each row pairs a language with a pick from the range 1 to 4, so a swapped language or a
    /// shifted index gives a different line and fails.
    /// </summary>
    [Theory]
    [InlineData("RUSIA", 2, "должны спасти Корин! ")]
    [InlineData("JAPAN", 4, "だめ! コリーヌが危ない!")]
    [InlineData("ENGLISH", 3, "Baby is lost! Find baby!")]
    public void the_lost_baby_line_is_the_drawn_one(string code, int pick, string expected)
    {
        using var game = Start(storedCode: code);
        ScriptedRandom.Install(pick);

        Text.player_text_baby_lost();

        Assert.Equal(expected, Her);
    }

    /// <summary>
    /// Korean picks 1 and 3 expect different pleas, while Taiwanese picks 1 and 3 expect the same
    /// one, so the draw must not change the text there.
    /// </summary>
    [Theory]
    [InlineData("KOREA", 1, "제발 도와주세요!")]
    [InlineData("KOREA", 3, "우릴 버려두고 가지 마세요....")]
    [InlineData("TAIWAN", 1, "請幫忙!")]
    [InlineData("TAIWAN", 3, "請幫忙!")]
    [InlineData("CHINA", 2, "请帮忙！")]
    [InlineData("ENGLISH", 2, "Please help us!!")]
    public void the_captives_plea_differs_by_pick_only_in_korean(string code, int pick, string expected)
    {
        using var game = Start(storedCode: code);
        ScriptedRandom.Install(pick);

        Text.people_text_set_help();

        Assert.Equal(expected, People);
    }

    [Fact]
    public void the_plea_draws_one_to_three_and_the_thanks_one_to_four()
    {
        using var game = Start(storedCode: "ENGLISH");
        // With no picks given, the returned object is used for its record of the bounds each draw
        // asked for.
        var random = ScriptedRandom.Install();

        Text.people_text_set_help();
        Text.people_text_set();
        Text.player_text_baby_lost();
        Text.player_text_skill_no();

        // The upper bound is exclusive, so (1, 4) yields 1 to 3 and (1, 5) yields 1 to 4. The list
        // is compared in order, which ties the first pair to the plea and the second to the
        // thanks.
        Assert.Equal(new[] { (1, 4), (1, 5), (1, 5), (1, 5) }, random.Draws);
    }

    [Fact]
    public void the_thanks_line_is_the_drawn_one()
    {
        // Pick 2 must select the second Japanese thanks line, written to the captives' label and
        // not to the heroine's.
        using var game = Start(storedCode: "JAPAN");
        ScriptedRandom.Install(2);

        Text.people_text_set();

        Assert.Equal("私が生きているのはあなたのおかげです.", People);
    }

    [Fact]
    public void an_unknown_language_writes_nothing_but_keeps_the_draw()
    {
        // These two calls put known English lines in both labels, so the final check can tell an
        // untouched label from a rewritten one.
        using var game = Start(storedCode: "ENGLISH");
        Text.player_text_potion();
        Text.people_text_set_help();
        text_script.language_string = "FRENCH";
        // The refusal takes the 3 and the thanks takes the 4. The 4 found in text_ran_int at the
        // end shows that the draw is stored even when the language matches no line.
        ScriptedRandom.Install(3, 4);

        Text.player_text_skill_no();
        Text.people_text_set();
        Text.player_text_stone_roll();

        Assert.Equal(("I think I need a health potion...", "Please help us!!", 4), (Her, People, Text.text_ran_int));
    }

    // Each fixed chooser's line in the six languages, Korean, English, Japanese, Chinese, Taiwanese and Russian.
    public static IEnumerable<object[]> FixedLines() => new (string chooser, string[] line)[]
    {
        (nameof(text_script.player_text_potion),
            ["체력 물약이 필요할지도...", "I think I need a health potion...", "ヒーリングポーションが必要になるだろみたい...", "我认为我们需要一种治疗药水...", "我認為我們需要一種治療藥水...", "Я думаю, что нам нужно лечебное зелье..."]),
        (nameof(text_script.player_text_world_boss),
            ["강력한 적이 있어!! 아직은 무리야!!", "Powerful monster!...have to challenge later!", "強力なモンスターがいる！...後で挑戦しよう！", "那边有个强大的怪物！ ...以后再挑战吧!", "那邊有個強大的怪物！ ...以後再挑戰吧!", "Там есть мощный монстр! ... давайте поспорим позже!"]),
        (nameof(text_script.player_text_dungeon_first),
            ["바닥의 함정은 구르기로 빠르게 넘어가야해!", "The traps have to be evaded quickly!", "トラップは、すぐに回避しなければなり!", "陷阱必须尽快规避!", "陷阱必須盡快規避!", "Ловушки нужно быстро уклоняться!"]),
        (nameof(text_script.player_text_arrow_first),
            ["남아있는 화살을 확인하면서 쏴야해!", "Attack while checking the remaining arrows!", "残りの矢を確認しながら攻撃しなければして!", "一边检查花箭，一边战斗!", "一邊檢查花箭，一邊戰鬥!", "Сражайтесь, проверяя израсходованные стрелы!"]),
        (nameof(text_script.player_text_puzzle_number),
            ["테이블의 숫자를 합해 9,9,9,9를 완성해야해...", "If sum the numbers.. 9,9,9,9..?", "数字を合計すれば.. 9,9,9,9..?", "如果将数字加起来.. 9,9,9,9..?", "如果將數字加起來.. 9,9,9,9..?", "Если вы сложите числа.. 9,9,9,9..?"]),
        (nameof(text_script.player_text_puzzle_shape),
            ["붉은 깃발의 모양을 모든 테이블에 완성해야해...", "Let's add a line that looks like a red flag.", "赤い旗の形のように線を追加しましょう.", "让我们添加一条看起来像一个红旗的线.", "讓我們添加一條看起來像一個紅旗的線.", "Давайте добавим строку, которая выглядит как красный флаг."]),
        (nameof(text_script.player_text_stone_roll),
            ["굴러오는 바위는 파괴할 수 있을 것 같아!", "Rocks can be destroyed!", "動く岩は破壊することができている!", "移动的岩石可以被摧毁!", "移動的岩石可以被摧毀!", "Движущиеся камни могут быть уничтожены!"]),
        (nameof(text_script.player_text_clear_box),
            ["상자를 히트시키면 열릴 것 같아!", "Attack the box to open it!", "宝箱を攻撃すると開かれるよ!", "攻击宝藏，它将打开!", "攻擊寶藏，它將打開!", "Атакуй сундук с сокровищами и он откроется!"]),
        (nameof(text_script.player_text_inven_no),
            ["가방이 가득 찼어...", "No empty space in the bag.", "インベントリーが不足する", "包里缺少空间", "包裡缺少空間", "Моя сумка полна."]),
    }.Select(r => new object[] { r.chooser, r.line });

    /// <summary>
    /// Each row is one chooser with its six lines, so a failure names the chooser, and a new fixed
    /// line needs only a new row.
    /// </summary>
    [Theory]
    [MemberData(nameof(FixedLines))]
    public void a_fixed_chooser_writes_its_line_in_each_language(string chooser, string[] line)
    {
        using var game = Start(storedCode: "ENGLISH");
        var said = new List<string>();
        // Codes has to run in the same order as the lines of a row, since the two lists are
        // matched by position at the end.
        foreach (var code in Codes)
        {
            text_script.language_string = code;
            // The lookup by name finds public methods only and needs a single overload without
            // parameters; a chooser that gains a parameter makes Invoke throw.
            typeof(text_script).GetMethod(chooser)!.Invoke(Text, null);
            said.Add(Her);
        }

        Assert.Equal(line, said);
    }

    [Fact]
    public void a_dash_in_its_cooldown_refuses_in_the_current_language_with_the_drawn_line()
    {
        // The setting is stored through the start-up callback, so the battle already runs in
        // Korean when the first dash is pressed.
        using var game = BattleGame.InControl(s => s.SetString("LANGUAGE_STRING", "KOREA"));
        var player = BattleGame.Player(game);
        player.dash_btn_click();
        game.RunSeconds(0.5f);

        // Half a second after the first dash the cooldown is still running, so this press is
        // refused and brings up the bubble.
        player.dash_btn_click();
        game.RunSeconds(0.2f);

        Assert.True(game.Get("player_text_obj").ActiveSelf);
        Assert.InRange(Text.text_ran_int, 1, 4);
        // Picks count from 1 and the table from 0, so a draw of 3 reads SkillNo[2]. The range
        // check above keeps a bad draw from failing as an index error here.
        Assert.Equal(BubbleTextTable.SkillNo[Text.text_ran_int - 1][Languages.Korean], Her);
    }
}
