using Zorvane.Tests.battle;
using Zorvane.Tests.items;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class bubble_text_tests : IClassFixture<DeviceLanguageReset>
{
    private static string Her => Text.player_text.Text;

    private static string People => Text.people_text.Text;

    [Theory]
    [InlineData("CHINA", 2, "...要等了...")]
    [InlineData("TAIWAN", 2, "...要等了...")]
    [InlineData("KOREA", 4, "안돼! 아직이야..")]
    [InlineData("ENGLISH", 1, "I can't do it yet!")]
    public void the_not_ready_line_is_the_drawn_one(string code, int pick, string expected)
    {
        using var game = Start(storedCode: code);
        ScriptedRandom.Install(pick);

        Text.player_text_skill_no();

        Assert.Equal((expected, pick), (Her, Text.text_ran_int));
    }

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
        var random = ScriptedRandom.Install();

        Text.people_text_set_help();
        Text.people_text_set();
        Text.player_text_baby_lost();
        Text.player_text_skill_no();

        Assert.Equal(new[] { (1, 4), (1, 5), (1, 5), (1, 5) }, random.Draws);
    }

    [Fact]
    public void the_thanks_line_is_the_drawn_one()
    {
        using var game = Start(storedCode: "JAPAN");
        ScriptedRandom.Install(2);

        Text.people_text_set();

        Assert.Equal("私が生きているのはあなたのおかげです.", People);
    }

    [Fact]
    public void an_unknown_language_writes_nothing_but_keeps_the_draw()
    {
        using var game = Start(storedCode: "ENGLISH");
        Text.player_text_potion();
        Text.people_text_set_help();
        text_script.language_string = "FRENCH";
        ScriptedRandom.Install(3, 4);

        Text.player_text_skill_no();
        Text.people_text_set();
        Text.player_text_stone_roll();

        Assert.Equal(("I think I need a health potion...", "Please help us!!", 4), (Her, People, Text.text_ran_int));
    }

    public static IEnumerable<object[]> FixedLines() => new (string chooser, string[] line)[]
    {
        (nameof(text_script.player_text_potion), BubbleTextTable.Potion),
        (nameof(text_script.player_text_world_boss), BubbleTextTable.WorldBoss),
        (nameof(text_script.player_text_dungeon_first), BubbleTextTable.DungeonFirst),
        (nameof(text_script.player_text_arrow_first), BubbleTextTable.ArrowFirst),
        (nameof(text_script.player_text_puzzle_number), BubbleTextTable.PuzzleNumber),
        (nameof(text_script.player_text_puzzle_shape), BubbleTextTable.PuzzleShape),
        (nameof(text_script.player_text_stone_roll), BubbleTextTable.StoneRoll),
        (nameof(text_script.player_text_clear_box), BubbleTextTable.ClearBox),
        (nameof(text_script.player_text_inven_no), BubbleTextTable.InvenNo),
    }.Select(r => new object[] { r.chooser, r.line });

    [Theory]
    [MemberData(nameof(FixedLines))]
    public void a_fixed_chooser_writes_its_line_in_each_language(string chooser, string[] line)
    {
        using var game = Start(storedCode: "ENGLISH");
        var said = new List<string>();
        foreach (var code in Codes)
        {
            text_script.language_string = code;
            typeof(text_script).GetMethod(chooser)!.Invoke(Text, null);
            said.Add(Her);
        }

        Assert.Equal(line, said);
    }

    [Fact]
    public void a_dash_in_its_cooldown_refuses_in_the_current_language_with_the_drawn_line()
    {
        using var game = BattleGame.InControl(s => s.SetString("LANGUAGE_STRING", "KOREA"));
        var player = BattleGame.Player(game);
        player.dash_btn_click();
        game.RunSeconds(0.5f);

        player.dash_btn_click();
        game.RunSeconds(0.2f);

        Assert.True(game.Get("player_text_obj").ActiveSelf);
        Assert.InRange(Text.text_ran_int, 1, 4);
        Assert.Equal(BubbleTextTable.SkillNo[Text.text_ran_int - 1][Languages.Korean], Her);
    }
}
