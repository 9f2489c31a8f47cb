/*
 * Follows the ending step by step and checks positions, animations, sounds and text against exact
 * frame counts. Most tests begin with Started, which wins a battle and presses the home button,
 * then use EndingKit to press on to a step and wait for its button. Movement is measured with
 * Moves, which keeps each change between two looks, so a look has to run once per frame through
 * the each_frame callback. A Moves object takes its starting value when it is made, and so must
 * exist before the movement it measures.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.ending;

/// <summary>The ending's steps as a player sees them, from the result screen's home button on.</summary>
public class ending_steps_tests
{
    /// <summary>
    /// The callback is passed to Home because the ending begins within the frames that Home runs.
    /// </summary>
    private static TestGame Started(string language = "ENGLISH", Action? each_frame = null)
    {
        var game = EndingKit.Battle(language: language);
        EndingKit.Win(game);
        EndingKit.Home(game, each_frame);
        return game;
    }

    [Fact]
    public void the_water_under_the_baby_is_not_seen_in_a_battle_and_shows_once_the_ending_starts()
    {
        using var game = EndingKit.Battle();
        var water = game.Get("baby_water_1");
        // A battle's field runs over the water's place by the start of every stage.
        Assert.False(water.ActiveInHierarchy);
        bool shown = false;
        EndingKit.Win(game);
        Assert.False(water.ActiveInHierarchy);
        // Gathers over all frames of the fade, so one ending frame with the water visible is
        // enough.
        EndingKit.Home(game, () => shown |= game_manager.game_state == "ending" && water.ActiveInHierarchy);

        Assert.True(shown);
    }

    [Fact]
    public void steps_1_and_2_run_without_a_press_and_line_3_is_typed_by_the_bubble_itself_with_the_button_a_second_later()
    {
        using var game = EndingKit.Battle();
        EndingKit.Win(game);
        EndingKit.Moves? scenery = null, heroine = null;
        float scenery_from = 0, heroine_from = 0;
        void look()
        {
            if (scenery is null)
            {
                if (game_manager.game_state != "ending") return;
                // The scenery has already made its first move of 2 when this look first sees the
                // ending, so 2 is taken off to get its starting place.
                scenery_from = EndingKit.X(game, "ending_set") - 2;
                heroine_from = EndingKit.X(game, "player_obj");
                scenery = new EndingKit.Moves(() => EndingKit.X(game, "ending_set"));
                heroine = new EndingKit.Moves(() => EndingKit.X(game, "player_obj"));
                // This frame only sets the starting values; changes are counted from the next one.
                return;
            }
            scenery.Look();
            heroine!.Look();
        }
        EndingKit.Home(game, look);
        var ending = game.Ending();
        var bubble = game.Get("ending_player_text_obj");
        EndingKit.RunUntil(game, () => ending.end_step == 3, 20, "step 3", look);

        Assert.Equal(-1000, scenery_from);
        // From -998, 500 moves of 2 end at 2.
        Assert.Equal(Enumerable.Repeat(2f, 500), scenery!.Steps);
        Assert.Equal(2, scenery.Last);
        Assert.Equal(-1000, heroine_from);
        // 161 moves of 5 make 805, which takes her from -1000 to -195.
        Assert.Equal(Enumerable.Repeat(5f, 161), heroine!.Steps);
        Assert.Equal(-195, heroine.Last);
        Assert.Equal("idle", BattleGameBody(game).AnimationName);

        // Shown with its whole line, which the bubble's typewriter then types by itself.
        Assert.True(bubble.ActiveSelf);
        Assert.Equal("Is this the end of the world?  ", EndingKit.Bubble(game));
        Assert.Equal(-195, EndingKit.X(game, "ending_player_text_obj"));
        game.Tick();
        // The full line has 31 characters, counting its two closing spaces, so a shorter text
        // shows that typing has begun.
        Assert.True(EndingKit.Bubble(game).Length < 31);
        // The added 1 is the tick made just above, so the count runs from the frame in which the
        // bubble appeared.
        int frames = EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 3, "the first button") + 1;
        Assert.InRange(frames, 59, 62);
        game.RunSeconds(0.5f);
        Assert.Equal("Is this the end of the world?  ", EndingKit.Bubble(game));
        Assert.Equal(3, ending.end_step);
    }

    private static SkeletonAnimation BattleGameBody(TestGame game) => game.Get("player_obj").Get<SkeletonAnimation>();

    [Fact]
    public void a_later_line_restarts_its_typewriter_even_when_an_unknown_language_code_leaves_the_text_as_it_was()
    {
        using var game = Started();
        var ending = game.Ending();
        EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 20, "the first button");
        game.RunSeconds(0.5f);
        // After half a second the line is fully typed, which makes it the text to compare the
        // retyped one with.
        string line_3 = EndingKit.Bubble(game);
        text_script.language_string = "KLINGON";

        EndingKit.Next(game);
        var bubble = game.Get("ending_player_text_obj");
        EndingKit.RunUntil(game, () => bubble.ActiveSelf, 2, "line 4");

        // Typed anew from its start: the label holds only the first characters of the same text.
        Assert.Equal(4, ending.end_step);
        Assert.True(EndingKit.Bubble(game).Length < line_3.Length);
        Assert.StartsWith(EndingKit.Bubble(game), line_3);
        game.RunSeconds(2);
        Assert.Equal(line_3, EndingKit.Bubble(game));
    }

    [Fact]
    public void step_5_pans_left_drifts_on_while_the_monsters_walk_in_and_pans_back_with_them_still_walking()
    {
        using var game = Started();
        var ending = game.Ending();
        EndingKit.NextUntil(game, 4);
        var camera = new EndingKit.Moves(() => EndingKit.X(game, "camera_main"));
        var monsters = new EndingKit.Moves(() => EndingKit.X(game, "ending_monster_set"));
        var pairs = new List<(float camera, float monsters)>();
        void look()
        {
            // Keeps the old values before Look replaces them, so each pair holds what both objects
            // did in the same frame.
            float c = camera.Last, m = monsters.Last;
            camera.Look();
            monsters.Look();
            pairs.Add((camera.Last - c, monsters.Last - m));
        }
        EndingKit.Next(game);
        Assert.Equal(0, camera.Last);
        EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 30, "step 5's button", look);

        Assert.Equal(5, ending.end_step);
        // Frames in which neither moved, such as waits, are dropped, so the counts below are of
        // moving frames.
        var moving = pairs.Where(p => p.camera != 0 || p.monsters != 0).ToList();
        // 150 frames of 10 to -1500, then the slow drift of 1 to -1700 with the walk, the walk alone to 900,
        // then back 10 a frame to -100 with the monsters still walking.
        Assert.Equal(Enumerable.Repeat((-10f, 0f), 150), moving.Take(150));
        var drifting = moving.Skip(150).TakeWhile(p => p.camera == -1).ToList();
        // 200 frames of 1 take the camera from -1500 to -1700.
        Assert.Equal(200, drifting.Count);
        // The first drifting frame is left out because the monsters are put in their place in it,
        // a jump and not a step of 2.
        Assert.All(drifting.Skip(1), p => Assert.Equal(2, p.monsters));
        // Skips the pan, the drift and the frames where the monsters walk alone. The way back from
        // -1700 to -100 is 1600, or 160 frames of 10.
        var back = moving.SkipWhile(p => p.camera <= 0).ToList();
        Assert.Equal(160, back.Count);
        Assert.All(back, p => Assert.Equal((10f, 2f), p));
        Assert.Equal(-100, camera.Last);
        Assert.Equal(900 + 160 * 2, monsters.Last);
        // Placed at 100 and walked 2 in the same frame; 400 frames to 900 and 160 more.
        Assert.Equal(102 + 5000, monsters.Steps[0]);
        Assert.Equal(Enumerable.Repeat(2f, 400 + 160 - 1), monsters.Steps.Skip(1));
        Assert.Equal(-300, game.Get("player_obj").Transform.LocalScale.X);
        Assert.Equal("e_mark", BattleGame.Player(game).player_icon_SkeletonAnimation.Skin);
        Assert.True(BattleGame.Player(game).player_icon_obj.ActiveSelf);
        game.RunSeconds(1);
        Assert.Equal("No ... no ... ", EndingKit.Bubble(game));
    }

    [Fact]
    public void she_faces_left_in_steps_5_and_13_and_right_in_step_7()
    {
        using var game = Started();
        float scale() => game.Get("player_obj").Transform.LocalScale.X;
        var seen = new List<(int step, float scale)>();
        // The steps must be in rising order, since NextUntil can only press forward. Each facing
        // is read when the step's button shows, after the step has done its turning.
        foreach (int step in new[] { 5, 7, 13 })
        {
            EndingKit.NextUntil(game, step);
            EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 30, "step " + step);
            seen.Add((game.Ending().end_step, scale()));
        }
        Assert.Equal(new[] { (5, -300f), (7, 300f), (13, -300f) }, seen);
    }

    [Fact]
    public void step_10_shows_no_line_and_sets_the_baby_adrift_until_it_passes_x_800()
    {
        using var game = Started();
        var bubble = game.Get("ending_player_text_obj");
        EndingKit.NextUntil(game, 10);
        bool spoke = false;
        Vector3? set_down = null;
        var baby = new EndingKit.Moves(() => EndingKit.X(game, "ending_baby"));
        EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 5, "step 10's button", () =>
        {
            spoke |= bubble.ActiveSelf;
            baby.Look();
            var p = game.Get("ending_baby").Transform.LocalPosition;
            // Keeps just the first frame at height 20, before the drift has carried the baby on
            // from there.
            if (set_down is null && p.Y == 20) set_down = p;
        });
        Assert.False(spoke);
        Assert.Equal(10, game.Ending().end_step);
        Assert.True(game.Get("baby_water_2").ActiveSelf);
        // Set down at (-20, 20) after the drift's first move, which it made where she held it.
        Assert.NotNull(set_down);
        Assert.Equal(-20, set_down!.Value.X);

        float water_from = EndingKit.X(game, "baby_water_2");
        // From -20 to 800 at 0.6 a frame takes about 1367 frames, or 23 s, well within the limit
        // of 40.
        int frames = EndingKit.RunUntil(game, () => EndingKit.X(game, "ending_baby") > 800, 40, "the drift past 800", baby.Look);
        float stopped_at = EndingKit.X(game, "ending_baby");
        game.RunSeconds(1);
        Assert.Equal(stopped_at, EndingKit.X(game, "ending_baby"));
        // The drift stops on the first frame past 800, so it can overshoot by one step of 0.6 at
        // most.
        Assert.InRange(stopped_at, 800, 800.7f);
        // The water under the baby keeps pace in its stretched frame: 0.002 a frame there is 0.6 on the field.
        Assert.Equal(frames * 0.002f, EndingKit.X(game, "baby_water_2") - water_from, 0.01f);
        // The first change is left out because it can include the move to the place where the baby
        // is set down.
        Assert.All(baby.Steps.Skip(1), d => Assert.Equal(0.6f, d, 0.001f));
    }

    [Fact]
    public void step_14_runs_her_off_plays_the_fight_in_the_dark_and_the_voice_comes_3_s_after_the_cover_is_opaque()
    {
        using var game = Started();
        EndingKit.NextUntil(game, 13);
        EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 5, "step 13's button");
        // Empties the sound list, so that the first sound collected below belongs to step 14.
        FlowGame.Sounds(game);
        var cover = game.Get("end_black_bg").Get<SpriteRenderer>();
        var narration = game.Get("end_text_obj");
        // A value of -1 means not seen yet, and each mark is set once, on the first frame that
        // meets its condition.
        int frame = 0, opaque_at = -1, voice_at = -1, ran_off_at = -1;
        var fight = new List<(int frame, string sound)>();
        void look()
        {
            frame++;
            if (ran_off_at < 0 && EndingKit.X(game, "player_obj") < -1000) ran_off_at = frame;
            foreach (var s in FlowGame.Sounds(game)) fight.Add((frame, s));
            if (opaque_at < 0 && cover.Color.A >= 1) opaque_at = frame;
            if (voice_at < 0 && narration.ActiveSelf) voice_at = frame;
        }
        EndingKit.Next(game, look);
        EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveSelf, 40, "step 14's button", look);

        Assert.Equal(14, game.Ending().end_step);
        Assert.Equal("run", game.Get("player_obj").Get<SkeletonAnimation>().AnimationName);
        string[] series =
        [
            "voice_windwheel", "sword", "dash", "hit", "kill", "pain", "hit", "voice", "kill", "hit", "voice", "hit", "pain", "hit",
            "sword", "pain", "death",
        ];
        // The sounds score_up and talk are not part of the fight and can fall between its sounds,
        // so they are removed before the order is compared.
        var heard = fight.Where(f => f.sound is not ("score_up" or "talk")).ToList();
        Assert.Equal(series, heard.Select(f => kind(f.sound)));
        // Her last step takes her below -1000; the fight starts as her run's next frame finds her there.
        Assert.Equal(ran_off_at + 1, heard[0].frame);
        // 5.4 s are 324 frames. The 17 sounds have 16 gaps, and each gap can run up to a frame
        // long, hence the wider upper bound.
        Assert.InRange(heard[^1].frame - heard[0].frame, 5.4f * 60 - 1, 5.4f * 60 + 17);
        // Three seconds are 180 frames, with a small margin for rounding.
        Assert.InRange(voice_at - opaque_at, 179, 182);
        game.RunSeconds(2);
        Assert.Equal("?? There's something on the water! ", game.Get("end_text").Get<Label>().Text);
        // The camera caught up with the baby before its slow pan.
        Assert.True(EndingKit.X(game, "camera_main") >= EndingKit.X(game, "ending_baby") - 400);

        EndingKit.Next(game);
        Assert.Equal(15, game.Ending().end_step);
    }

    /// <summary>
    /// Reduces a clip name to its kind by cutting from the last underscore, so that hit_2 would
    /// count as hit; a name without one stays whole. The windwheel voice has to be matched first,
    /// or the next case would turn it into a plain voice.
    /// </summary>
    private static string kind(string clip) => clip switch
    {
        "voice_windwheel" => clip,
        _ when clip.StartsWith("voice_", StringComparison.Ordinal) => "voice",
        _ => clip[..(clip.LastIndexOf('_') is > 0 and var i ? i : clip.Length)],
    };
}
