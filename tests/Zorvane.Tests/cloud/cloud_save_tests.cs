/*
 * Drives the save pop-up from its confirm button through the two saves, one at the click and one
 * half a second into the saving text, until it closes at five seconds. Failures are caused by
 * switching GameServices.OpenWorks or CommitWorks off at a chosen moment, and must end in "Network
 * error!" with the pop-up still usable. The remaining tests read the record back from the cloud,
 * or save with the pop-up closed. FlowGame.Count("savegame") tells how many saves were made.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.cloud.CloudKit;

namespace Zorvane.Tests.cloud;

/// <summary>The cloud save pop-up: its confirm, its waiting text with the second save, its failures and the file.</summary>
public class cloud_save_tests
{
    // Signed in with the options screen and the save pop-up open.
    private static TestGame SavePop(string language = "ENGLISH")
    {
        var game = SignedIn();
        // Set before the save button is clicked, so the pop-up already opens in this language.
        text_script.language_string = language;
        Click(game, game.Get("cloud_save_btn"), open_screen: true);
        Assert.True(Option(game).cloud_save_pop.ActiveSelf);
        return game;
    }

    /// <summary>
    /// RUSIA is expected to show the English words, while KOREA has its own.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "Please wait...", "Save")]
    [InlineData("RUSIA", "Please wait...", "Save")]
    [InlineData("KOREA", "저장 준비중...", "데이터 저장 중")]
    public void the_confirm_waits_then_the_saving_text_saves_again_at_half_a_second_and_closes_at_five(string code,
        string wait, string word)
    {
        using var game = SavePop(code);
        var option = Option(game);
        Assert.Equal(text_script.cloud_save_pop_text, option.cloud_pop_save_text.Text);

        Click(game, option.cloud_pop_save_btn);
        Assert.Equal(wait, option.cloud_pop_save_text.Text);
        // The save is counted at the click, before the cloud has answered.
        Assert.Equal(1, FlowGame.Count("savegame"));

        // The open and the commit each answer a frame later; then the saving text begins.
        for (int i = 0; i < 10 && !option_script.cloud_ing_bool; i++) game.Tick();
        Assert.True(option_script.cloud_ing_bool);
        Assert.False(option.cloud_pop_save_btn.ActiveSelf);
        Assert.False(option.cloud_pop_save_no_btn.ActiveSelf);
        var seen = new List<string> { option.cloud_pop_save_text.Text };
        float started = Time.Now;
        float second_save = -1;
        // The limit of 7 seconds lies beyond the expected 5, so a pop-up that never closes fails
        // the checks below instead of hanging.
        while (option.cloud_save_pop.ActiveSelf && Time.Now - started < 7)
        {
            game.Tick();
            if (second_save < 0 && FlowGame.Count("savegame") == 2) second_save = Time.Now - started;
            if (seen[^1] != option.cloud_pop_save_text.Text) seen.Add(option.cloud_pop_save_text.Text);
        }

        // The allowance of 0.02 seconds is little more than one frame at 60 frames a second.
        Assert.Equal(0.5f, second_save, 0.02f);
        Assert.Equal(5f, Time.Now - started, 0.05f);
        Assert.False(option.cloud_save_pop.ActiveSelf);
        Assert.False(option_script.cloud_ing_bool);
        // The dots by step: 6 and 7 each show twice, so the texts that change are one fewer each.
        var dots = seen.Select(t => t.Length - t.IndexOf('\n') - 1).ToArray();
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, dots);
        Assert.All(seen, t => Assert.StartsWith(word + "\n", t));
        Assert.Equal(2, FlowGame.Count("savegame"));
    }

    [Fact]
    public void the_saving_text_shows_six_dots_at_its_sixth_and_seventh_steps()
    {
        using var game = SavePop();
        var option = Option(game);
        Click(game, option.cloud_pop_save_btn);
        for (int i = 0; i < 10 && !option_script.cloud_ing_bool; i++) game.Tick();

        var by_step = new List<string>();
        // Each text is read before half a second runs, so index 5 holds the sixth step and index 9
        // the tenth.
        for (int step = 1; step <= 10; step++)
        {
            by_step.Add(option.cloud_pop_save_text.Text);
            game.RunSeconds(0.5f);
        }

        Assert.Equal("Save\n......", by_step[5]);
        Assert.Equal("Save\n......", by_step[6]);
        Assert.Equal("Save\n.......", by_step[7]);
        Assert.Equal("Save\n.......", by_step[8]);
        Assert.Equal("Save\n........", by_step[9]);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("commit")]
    public void a_failed_open_or_commit_brings_back_network_error_and_both_buttons(string failing)
    {
        using var game = SavePop();
        var option = Option(game);
        if (failing == "open") GameServices.OpenWorks = false;
        else GameServices.CommitWorks = false;

        Click(game, option.cloud_pop_save_btn);
        // 0.2 seconds covers the few frames in which the open and the commit answer, and stays
        // short of the second save at half a second.
        game.RunSeconds(0.2f);

        Assert.Equal("Network error!", option.cloud_pop_save_text.Text);
        Assert.True(option.cloud_pop_save_btn.ActiveSelf);
        Assert.True(option.cloud_pop_save_no_btn.ActiveSelf);
        Assert.True(option.cloud_save_pop.ActiveSelf);
        Assert.False(option_script.cloud_ing_bool);
        // A failed save must leave no file behind, not even an empty one.
        Assert.False(File.Exists(GameServices.SavedGamePath("Zorvane")));

        // The player tries again once the cloud answers.
        GameServices.OpenWorks = GameServices.CommitWorks = true;
        Click(game, option.cloud_pop_save_btn);
        game.RunSeconds(0.2f);
        Assert.True(option_script.cloud_ing_bool);
    }

    [Fact]
    public void a_commit_failing_in_the_second_save_ends_the_saving_text_with_network_error()
    {
        using var game = SavePop();
        var option = Option(game);
        Click(game, option.cloud_pop_save_btn);
        game.RunSeconds(0.2f);
        Assert.True(option_script.cloud_ing_bool);

        // The first save has already succeeded and the saving text is running, so only the save at
        // half a second can meet this failure.
        GameServices.CommitWorks = false;
        game.RunSeconds(1);

        Assert.Equal("Network error!", option.cloud_pop_save_text.Text);
        Assert.True(option.cloud_pop_save_btn.ActiveSelf);
        Assert.False(option_script.cloud_ing_bool);
        // These five seconds pass the moment when the saving text would have closed the pop-up. It
        // is still open, so the failure stopped the text for good.
        game.RunSeconds(5);
        Assert.True(option.cloud_save_pop.ActiveSelf);
    }

    [Fact]
    public void the_back_key_waits_while_the_saving_text_runs()
    {
        using var game = SavePop();
        var option = Option(game);
        Click(game, option.cloud_pop_save_btn);
        game.RunSeconds(0.3f);
        Assert.True(option_script.cloud_ing_bool);

        // The two presses come about 0.3 and 0.6 seconds after the confirm, one on each side of
        // the second save, and neither may close anything.
        FlowGame.PressBack(game);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);

        Assert.Equal("option", game_manager.game_state);
        Assert.True(option.canvas_option.ActiveSelf);
        Assert.True(option.cloud_save_pop.ActiveSelf);
    }

    [Fact]
    public void each_save_writes_the_record_with_its_time_and_one_more_minute_played()
    {
        using var game = SavePop();
        var option = Option(game);
        // Both fields are set only in memory, so finding them in the record shows that a save
        // takes the running state.
        game_manager.gem_total = 4321;
        game_manager.inven_5_string = "weapL101101a";

        Click(game, option.cloud_pop_save_btn);
        game.RunSeconds(0.2f);
        var first = Cloud(game);
        // Played time grows by one minute with each save, however little time has passed: 1 minute
        // here and 2 after the second save.
        Assert.Equal(TimeSpan.FromMinutes(1), first.PlayedTime);
        Assert.Equal("Saved at: " + game.Clock.Now.ToString(System.Globalization.CultureInfo.CurrentCulture), first.Description);
        var data = SaveDataBytes.FromBytes(first.Data, out _)!;
        Assert.Equal(4321, data.gem_total);
        Assert.Equal("weapL101101a", data.inven_5_string);

        // The saving text's own save half a second on writes the state of that moment.
        game_manager.gem_total = 99;
        // About 0.7 seconds have now passed since the confirm, so the second save is done and must
        // hold 99 gems.
        game.RunSeconds(0.5f);
        var second = Cloud(game);
        Assert.Equal(TimeSpan.FromMinutes(2), second.PlayedTime);
        Assert.Equal(99, SaveDataBytes.FromBytes(second.Data, out _)!.gem_total);
        Assert.True(File.Exists(GameServices.SavedGamePath("Zorvane")));
        // Once a save is finished, no temporary file may remain beside the saved game.
        Assert.False(File.Exists(GameServices.SavedGamePath("Zorvane") + ".tmp"));
    }

    [Fact]
    public void an_automatic_save_that_fails_only_writes_its_text_into_the_closed_pop_up()
    {
        using var game = SignedIn();
        var option = Option(game);
        // With the options screen closed, the failure has to stay out of sight: the text is set,
        // but the pop-up does not open and the game stays at "main".
        game.Manager.canvas_all_close();
        GameServices.OpenWorks = false;

        game.Manager.cloud_save();
        game.RunSeconds(0.5f);

        Assert.False(option.cloud_save_pop.ActiveSelf);
        Assert.Equal("Network error!", option.cloud_pop_save_text.Text);
        Assert.False(option_script.cloud_ing_bool);
        Assert.Equal("main", game_manager.game_state);
    }
}
