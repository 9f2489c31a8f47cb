/*
 * Checks how music_script turns a cue into a track: music_play fades the current one out frame by
 * frame, then picks the next from the cue and the static stage fields, and the home cue brings in
 * the owl sound some seconds later. Start gives each test a game whose first home track is already
 * playing. Tests set the static fields first, play a cue, then run long enough for the fade, as
 * the track does not change before it ends.
 */
namespace Zorvane.Tests.core;

public class music_tests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it, which the tests do with "using var _
    /// = game". There the underscore is a real variable, not a discard.
    /// </summary>
    private static (TestGame game, music_script music, AudioSource source) Start()
    {
        var game = FlowGame.Home();
        // The owl of the first home track has spoken by then.
        game.RunSeconds(2);
        var music = game.Get("music_manager").Get<music_script>();
        return (game, music, music.music_manager_AudioSource);
    }

    /// <summary>
    /// With an empty kind the stage code decides: a030 gives the world boss track and a029 the
    /// battle track. Under "dungeon_rank" the same a030 gives the battle track. The puzzle flag
    /// wins even over the kind "rabbit". A null track means that no clip is set and nothing plays.
    /// </summary>
    [Theory]
    // cue, stage kind, stage code, battlefield flag, track, volume, owl silenced
    [InlineData("battle", "", "a030", "", "music_world_boss", 0.85f, true)]
    [InlineData("battle", "", "e030", "", "music_world_boss", 0.85f, true)]
    [InlineData("battle", "", "a029", "", "music_battle", 0.85f, true)]
    [InlineData("battle", "rabbit", "a999", "", "music_rabbit", 0.85f, true)]
    [InlineData("battle", "top_arrow", "a004", "", "music_top_arrow", 0.85f, true)]
    [InlineData("battle", "boss_normal", "a010", "", "music_boss", 0.85f, true)]
    [InlineData("battle", "boss_stage", "a120", "", "music_world_boss", 0.85f, true)]
    [InlineData("battle", "world_boss", "a150", "", "music_world_boss", 0.85f, true)]
    [InlineData("battle", "adven", "a007", "", "music_adven", 0.85f, true)]
    [InlineData("battle", "dungeon_rank", "a030", "", "music_battle", 0.85f, true)]
    [InlineData("battle", "dungeon_day_boss", "", "", "music_battle", 0.85f, true)]
    [InlineData("battle", "dungeon_day_arrow", "", "day_arrow", "music_top_arrow", 0.85f, true)]
    [InlineData("battle", "dungeon_day_trap", "", "day_adven", "music_adven", 0.85f, true)]
    [InlineData("battle", "skill_puzzle", "s014", "puzzle", "music_adven", 0.85f, true)]
    [InlineData("battle", "rabbit", "a999", "puzzle", "music_adven", 0.85f, true)]
    [InlineData("clear", "", "a004", "", "music_win", 0.7f, false)]
    [InlineData("home", "", "a004", "", "music_home", 0.85f, false)]
    [InlineData("mine", "", "", "", null, 0.85f, true)]
    [InlineData("ending", "", "", "", null, 0.85f, true)]
    public void each_cue_settles_on_its_track(string cue, string kind, string code, string flag, string? track, float volume,
        bool owl_silenced)
    {
        var (game, music, source) = Start();
        using var _ = game;
        music.owl_sound.Volume = 0.3f;
        game_manager.game_state = "battle";
        game_manager.stage_select_string = kind;
        game_manager.game_map_select_string = code;
        bg_script.dungeon_day_arrow_bool = flag == "day_arrow";
        bg_script.dungeon_day_adven_bool = flag == "day_adven";
        bg_script.puzzle_start_bool = flag == "puzzle";

        music.music_play(cue);
        game.RunSeconds(1);

        Assert.Equal(track, source.Clip?.Name);
        Assert.Equal(volume, source.Volume);
        Assert.Equal(track is not null, source.IsPlaying);
        Assert.Equal(owl_silenced ? 0f : 0.3f, music.owl_sound.Volume);
    }

    [Theory]
    [InlineData("battle")]
    [InlineData("home")]
    [InlineData("clear")]
    [InlineData("")]
    public void with_the_music_off_every_cue_is_ignored(string cue)
    {
        var (game, music, source) = Start();
        using var _ = game;
        // The value 1 turns the music off. The cue must then leave the old clip in place and the
        // volume at 0, where a fade would have begun again from full volume.
        option_script.bgm_on_off = 1;
        source.Volume = 0;

        music.music_play(cue);
        game.RunSeconds(1);

        Assert.Equal("music_home", source.Clip?.Name);
        Assert.Equal(0, source.Volume);
    }

    [Fact]
    public void the_fade_from_full_volume_takes_43_frames_before_the_new_track()
    {
        var (game, music, source) = Start();
        using var _ = game;
        game_manager.stage_select_string = "rabbit";

        music.music_play("battle");
        // A sequence started between frames first runs again in the second frame after.
        game.Tick();
        // The call itself takes the first step of 0.02 and the frame before this adds none, so 41
        // more make 42 steps: 0.85 - 42 * 0.02 = 0.01. Step 43 reaches zero or below, and the new
        // track comes one frame later.
        game.Tick(41);
        Assert.Equal("music_home", source.Clip?.Name);
        Assert.InRange(source.Volume, 0.005f, 0.015f);
        game.Tick();
        Assert.True(source.Volume <= 0);
        Assert.Equal("music_home", source.Clip?.Name);

        game.Tick();
        Assert.Equal("music_rabbit", source.Clip?.Name);
        Assert.Equal(0.85f, source.Volume);
    }

    [Fact]
    public void the_track_is_chosen_when_the_fade_ends_not_when_asked()
    {
        var (game, music, source) = Start();
        using var _ = game;
        music.music_play("battle");
        game.Tick(10);
        // The kind changes ten frames into the fade, and the track that follows is the one for the
        // new kind.
        game_manager.stage_select_string = "top_arrow";
        game.RunSeconds(1);
        Assert.Equal("music_top_arrow", source.Clip?.Name);
    }

    [Fact]
    public void after_the_win_music_the_next_cue_fades_from_full_volume()
    {
        var (game, music, source) = Start();
        using var _ = game;
        music.music_play("clear");
        game.RunSeconds(1);
        Assert.Equal(0.7f, source.Volume);

        music.music_play("home");
        // The fade counts down from 0.85 although the win music plays at 0.7. From 0.7 it would
        // need only 35 steps, and the home track would be on before the 43 frames are over.
        Assert.Equal(0.85f - 0.02f, source.Volume, 5);
        game.Tick(43);
        Assert.Equal("music_win", source.Clip?.Name);
    }

    [Fact]
    public void the_empty_cue_fades_to_silence_and_an_unknown_cue_replays_the_last_track()
    {
        var (game, music, source) = Start();
        using var _ = game;
        music.music_play("");
        game.RunSeconds(1);
        Assert.False(source.IsPlaying);
        Assert.Equal("music_home", source.Clip?.Name);

        // PlayId tells a restart from a clip that merely stayed in place. It must rise by exactly
        // one.
        int plays = source.PlayId;
        music.music_play("map");
        game.RunSeconds(1);
        Assert.True(source.IsPlaying);
        Assert.Equal("music_home", source.Clip?.Name);
        Assert.Equal(plays + 1, source.PlayId);
    }

    [Fact]
    public void any_cue_ends_in_silence_while_the_ending_plays()
    {
        var (game, music, source) = Start();
        using var _ = game;
        // The "ending" state overrides the cue: even "home" ends with no clip and the owl at 0.
        game_manager.game_state = "ending";
        music.music_play("home");
        game.RunSeconds(1);
        Assert.Null(source.Clip);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, music.owl_sound.Volume);
    }

    [Theory]
    [InlineData("main", 0, 0.3f)]
    [InlineData("map", 0, 0f)]
    public void the_owl_is_heard_two_or_three_seconds_after_the_home_cue_only_on_the_home_screen(string state, int bgm, float owl)
    {
        var (game, music, _) = Start();
        using var __ = game;
        // 0.5 is neither of the expected results, so an untouched owl can be told from one that
        // was set to 0.3 or 0.
        music.owl_sound.Volume = 0.5f;
        game_manager.game_state = state;
        option_script.bgm_on_off = bgm;

        music.music_play("home");
        // 0.8 s covers the fade and 1.85 s stays below the shortest wait of 2 s, so nothing has
        // changed yet. Another 1.2 s brings the total to 3.85 s, past the longest wait of 3 s.
        game.RunSeconds(0.8f + 1.85f);
        Assert.Equal(0.5f, music.owl_sound.Volume);
        game.RunSeconds(1.2f);

        Assert.Equal(owl, music.owl_sound.Volume);
        Assert.Contains(music.ran_time, new[] { 2, 3 });
    }

    [Fact]
    public void the_first_home_track_starts_at_once_and_the_owl_follows_on_the_home_screen()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var music = game.Get("music_manager").Get<music_script>();
        var source = music.music_manager_AudioSource;

        // The first track needs no fade: it plays right after the start at 0.7, while the maximum
        // checked at the end is 0.85.
        Assert.Equal("music_home", source.Clip?.Name);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.7f, source.Volume);
        // The options screen's start gives the owl its volume at once for a player past the tutorial.
        Assert.Equal(0.3f, music.owl_sound.Volume);
        game.RunSeconds(3.1f);
        Assert.Equal(0.3f, music.owl_sound.Volume);
        Assert.Equal(0.85f, music.music_volume_max);
    }
}
