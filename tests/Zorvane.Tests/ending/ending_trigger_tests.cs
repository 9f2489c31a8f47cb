/*
 * Wins battles through EndingKit and checks when the story's ending follows. A test builds a
 * battle, sets any statics that affect the win, calls Win and then, in most cases, Home, which
 * runs the return through the black fade. The result is read from static game_state, from the log
 * and from which canvas is active. The order matters, because the win raises
 * game_ending_last_stage_clear_bool and the later fade acts on it.
 */
namespace Zorvane.Tests.ending;

public class ending_trigger_tests
{
    public static TheoryData<bool, string, int, bool> wins => new()
    {
        // hard mode, stage won, GAME_ENDING_CHK stored, whether the ending plays
        { false, "e030", 0, true },
        { true, "e030", 0, false },
        { false, "e029", 0, false },
        { false, "e150", 0, false },
        { false, "e030", 1, false },
    };

    [Theory]
    [MemberData(nameof(wins))]
    public void only_a_normal_mode_win_of_e030_before_the_story_is_complete_plays_the_ending_at_the_next_fade(bool hard, string code,
        int ending_chk, bool plays)
    {
        using var game = EndingKit.Battle(code, hard, ending_chk);
        EndingKit.Win(game);

        var cover = game.Manager.all_black_image;
        // The frame that starts the ending resumes the fade behind a full cover and begins to clear it.
        float cover_alpha_before = -1, cover_alpha_at_start = -1, last_alpha = 0;
        bool home_arranged_at_start = false;
        // The callback compares with the alpha of its own previous call, so last_alpha is stored
        // after the check. The -1 start value marks "not seen yet" and limits the capture to the
        // first call in the ending state.
        EndingKit.Home(game, () =>
        {
            if (cover_alpha_at_start < 0 && game_manager.game_state == "ending")
            {
                cover_alpha_before = last_alpha;
                cover_alpha_at_start = cover.Color.A;
                home_arranged_at_start = game.Get("canvas_main").ActiveSelf;
            }
            last_alpha = cover.Color.A;
        });

        Assert.Equal(plays ? "ending" : "main", game_manager.game_state);
        Assert.Equal(plays, Log.Lines.Contains("!!!!! ENDING !!!!!"));
        Assert.Equal(plays, game.Get("canvas_end_ui").ActiveSelf);
        Assert.Equal(!plays, game.Get("canvas_main").ActiveSelf);
        // Without the ending both captured alphas stay -1, so these bounds mean something only
        // when it plays.
        if (plays)
        {
            Assert.True(cover_alpha_before >= 1, $"the ending started behind a cover of alpha {cover_alpha_before}");
            Assert.True(cover_alpha_at_start < 1);
            Assert.False(home_arranged_at_start);
        }
    }

    [Fact]
    public void once_the_ending_has_started_a_later_fade_in_the_same_run_arranges_its_screen()
    {
        using var game = EndingKit.Battle();
        EndingKit.Win(game);
        EndingKit.Home(game);
        Assert.Equal("ending", game_manager.game_state);
        Log.Clear();

        // The state is put back by hand and the fade started directly, so a flag still raised from
        // the win would show as a second ending.
        game_manager.game_state = "main";
        game.Manager.StartCoroutine(game.Manager.all_black_start_corou());
        game.RunSeconds(1.5f);

        Assert.Equal("main", game_manager.game_state);
        Assert.DoesNotContain("!!!!! ENDING !!!!!", Log.Lines);
        Assert.True(game.Get("canvas_main").ActiveSelf);
    }

    [Fact]
    public void while_the_flag_is_raised_the_gem_counter_keeps_the_shop_closed()
    {
        using var game = EndingKit.Battle();
        EndingKit.Win(game);
        Assert.True(game.Manager.game_ending_last_stage_clear_bool);
        game_manager.game_state = "main";

        game.Get("top_gem_btn").Get<Button>().Click();

        Assert.False(game.Get("contents_shop").ActiveSelf);
    }

    [Fact]
    public void a_dungeon_played_after_e030_keeps_the_code_but_does_not_end_the_story()
    {
        using var game = EndingKit.Battle();
        // Set between Battle and Win, so the battle keeps its stage code while the win is judged
        // as a dungeon's.
        game_manager.stage_select_string = StageTable.DungeonRankKind;
        EndingKit.Win(game);
        Assert.False(game.Manager.game_ending_last_stage_clear_bool);
    }
}
