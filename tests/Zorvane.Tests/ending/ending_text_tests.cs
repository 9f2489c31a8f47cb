/*
 * Checks the ending's texts, first straight from ending_text_table and then as the player sees
 * them on the closing page, in the bubble and in the narration. The played tests start a battle in
 * the given language, win it, go home and press through the steps, reading the labels only after
 * typing has had time to finish.
 */
using Zorvane.Tests.text;

namespace Zorvane.Tests.ending;

public class ending_text_tests : IClassFixture<DeviceLanguageReset>
{
    [Fact]
    public void the_texts_keep_their_own_spaces_and_line_5_is_one_text_for_both_chinese_scripts()
    {
        Assert.Equal(ending_text_table.line(5, "CHINA"), ending_text_table.line(5, "TAIWAN"));
        Assert.Equal("...啊啊...  ", ending_text_table.line(5, "TAIWAN"));
        Assert.Equal("Is this the end of the world?  ", ending_text_table.line(3, "ENGLISH"));
        Assert.Equal("谢谢你 故事完成了！\n 从现在开始，挑战审判塔！", ending_text_table.closing("CHINA", "Mira"));
        // Codes are matched with their case, so a lower-case one finds no text and gives null.
        Assert.Null(ending_text_table.line(7, "korea"));
        Assert.Null(ending_text_table.closing("", "Mira"));
    }

    /// <summary>
    /// The Korean rows differ by the nickname, which adds a greeting in front, while the two
    /// Japanese rows expect the same text with and without one.
    /// </summary>
    public static TheoryData<string, string, string> closings => new()
    {
        { "KOREA", "", "감사합니다! 스토리를 완료했습니다!\n추가 에피소드 업데이트를 기다려주세요!" },
        { "KOREA", "Mira", "Mira 님! 감사합니다! 스토리를 완료했습니다!\n추가 에피소드 업데이트를 기다려주세요!" },
        { "JAPAN", "Mira", "ありがとうございます！ストーリーを完了しました！\nこれから試練の塔に挑戦してみてください！" },
        { "JAPAN", "", "ありがとうございます！ストーリーを完了しました！\nこれから試練の塔に挑戦してみてください！" },
        { "ENGLISH", "Mira", "Thank you! The story is complete!\nFrom now on, challenge the tower of challenge!" },
        { "RUSIA", "Mira", "Спасибо История закончена! \nОтныне бросайте вызов башне испытаний!" },
    };

    [Theory]
    [MemberData(nameof(closings))]
    public void the_closing_page_thanks_the_player_and_only_the_korean_text_names_them(string code, string nickname, string text)
    {
        using var game = EndingKit.Battle(language: code, more: s => s.SetString("PLAYER_NAME", nickname));
        game_manager.player_name = nickname;
        EndingKit.Win(game);
        EndingKit.Home(game);
        EndingKit.NextUntil(game, 16);
        // The button comes after the cover has cleared, so the text and the cover can be checked
        // right away.
        EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 10, "the closing page's button");

        Assert.Equal(text, game.Get("final_text").Get<Label>().Text);
        Assert.True(game.Get("end_text_set").ActiveSelf);
        Assert.True(game.Get("end_set_black_bg").Get<Image>().Color.A <= 0);
    }

    [Theory]
    [MemberData(nameof(TextTestKit.AllCodes), MemberType = typeof(TextTestKit))]
    public void every_line_of_the_ending_is_typed_into_its_bubble_or_the_narration_and_stays_inside_the_frame(string code)
    {
        using var game = EndingKit.Battle(language: code);
        EndingKit.Win(game);
        EndingKit.Home(game);
        var watch = BubbleKit.Watch(game);
        // Each frame overwrites the entry of its step, so what remains is the text as last seen,
        // fully typed.
        var typed = new Dictionary<int, string>();
        var ending = game.Ending();
        var bubble = game.Get("ending_player_text_obj");
        var narration = game.Get("end_text");
        void keep()
        {
            int step = ending.end_step;
            // Step 10 has no line and is left out. The "or" belongs to the pattern, so the bubble
            // must be showing for both ranges.
            if (step is (>= 3 and <= 9) or (>= 11 and <= 13) && bubble.ActiveSelf) typed[step] = EndingKit.Bubble(game);
            if (step is 14 or 15 && narration.ActiveInHierarchy) typed[step] = narration.Get<Label>().Text;
        }
        for (int step = 3; step <= 15; step++)
        {
            // Step 3 is reached without a press, so pressing starts with step 4.
            if (step > 3) EndingKit.NextUntil(game, step, keep);
            EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 40, "step " + step, keep);
            // The longest lines are still being typed when the button comes.
            for (int i = 0; i < 180; i++)
            {
                game.Tick();
                keep();
            }
        }

        foreach (var (step, text) in typed) Assert.Equal(ending_text_table.line(step, code), text);
        // The loop above checks just the steps that were recorded; this shows that none with a
        // line is missing.
        Assert.Equal(new[] { 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14, 15 }, typed.Keys.Order());
        // Shows that the watcher did follow this bubble, without which its empty list of findings
        // would prove nothing.
        Assert.Contains("ending_player_text_obj", watch.Shown);
        Assert.Empty(watch.Seen);
    }
}
