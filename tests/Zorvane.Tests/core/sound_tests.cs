/*
 * Checks, through a running game, which clip each sound method plays, how quickly a repeated call
 * gets through, and how the random voices are drawn. Start opens a game and hands over the shared
 * sound_script; a test calls its methods, lets game time pass where a lock has to run out, and
 * reads the clip names with FlowGame.Sounds. That read also empties the list, so a later read sees
 * only what has played since.
 */
using System.Reflection;

namespace Zorvane.Tests.core;

public class sound_tests
{
    /// <summary>
    /// Reads the sounds once and drops them, so clips played while the game opened don't count in a
    /// test. The caller must dispose the game.
    /// </summary>
    private static (TestGame game, sound_script sound) Start()
    {
        var game = FlowGame.Home();
        FlowGame.Sounds(game);
        return (game, sound_script.sound_singleton);
    }

    /// <summary>
    /// Pairs a method with its clip. Names in the plain list follow the rule clip plus _play, so
    /// coin gives coin_play; a method that breaks the rule needs its own dictionary entry, as
    /// sword_play does for sword_1.
    /// </summary>
    public static TheoryData<string, string> plain_effects
    {
        get
        {
            var renamed = new Dictionary<string, string>
            {
                ["mm_sound_play"] = "mm_sound_1", ["sword_play"] = "sword_1", ["kill_play_1"] = "kill_1",
                ["voice_skill_wind_wheel_play"] = "voice_windwheel", ["bomb_play_1"] = "bomb_1", ["bomb_play_2"] = "bomb_2",
            };
            string[] same =
            {
                "upper_attack_sound", "ripper_sound", "mine_sound", "roll_sound", "stone_heavy", "fly_sound", "box_open_sound",
                "stone_roll", "spin", "potion", "warning_1", "talk", "gem_drop", "alarm", "boss_run", "item_epip", "sword_set",
                "heal", "stone_block", "monster_jump", "boss_slash", "monster_slash", "item_drop", "item_get", "coin",
                "coin_many", "dash", "thunder", "skill_act", "hit_1", "punch", "voice_skill", "voice_skill_2",
                "voice_skill_5", "voice_skill_8",
            };
            var data = new TheoryData<string, string>();
            foreach (var (method, clip) in renamed) data.Add(method, clip);
            foreach (var clip in same) data.Add(clip + "_play", clip);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(plain_effects))]
    public void each_plain_effect_plays_its_own_clip_every_time(string method, string clip)
    {
        var (game, sound) = Start();
        using var _ = game;
        var play = typeof(sound_script).GetMethod(method, BindingFlags.Public | BindingFlags.Instance)!;

        // Two calls with no time between them must give two entries, which shows that these
        // effects have no lock.
        play.Invoke(sound, null);
        play.Invoke(sound, null);

        Assert.Equal(new[] { clip, clip }, FlowGame.Sounds(game));
        var field = (AudioClip)typeof(sound_script).GetField(clip)!.GetValue(sound)!;
        Assert.Equal(clip, field.Name);
    }

    [Fact]
    public void the_scene_holds_all_64_clips_with_distinct_names()
    {
        var (game, sound) = Start();
        using var _ = game;
        // A clip field left null makes the name lookup below throw, so an unfilled one can't pass.
        // Adding a clip field changes the count of 64.
        var clips = typeof(sound_script).GetFields().Where(f => f.FieldType == typeof(AudioClip))
            .Select(f => (AudioClip)f.GetValue(sound)!).ToList();
        Assert.Equal(64, clips.Count);
        Assert.Equal(64, clips.Select(c => c.Name).Distinct().Count());
        Assert.All(clips, c => Assert.InRange(c.Length, 0.05f, 1f));
        Assert.Equal(0.9f, sound.sound_manager_AudioSource.Volume);
    }

    [Fact]
    public void the_button_sound_sounds_once_for_three_presses_within_a_tenth_of_a_second()
    {
        var (game, sound) = Start();
        using var _ = game;

        sound.score_up_play();
        game.RunSeconds(0.03f);
        sound.score_up_play();
        game.RunSeconds(0.03f);
        sound.score_up_play();
        Assert.Equal(new[] { "score_up" }, FlowGame.Sounds(game));

        // Brings the time since the first press to 0.11 s. The clip sounds again, so the lock runs
        // from the first press and the swallowed ones don't extend it. btn_play shares both clip
        // and lock with score_up_play.
        game.RunSeconds(0.05f);
        sound.btn_play();
        Assert.Equal(new[] { "score_up" }, FlowGame.Sounds(game));
    }

    /// <summary>
    /// A sound_on_off of 0 means the sound is on. Only then does hit_play set hit_play_bool, which
    /// swallows the second hit; with 1 the flag stays false and both calls reach the list.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void two_hits_in_one_frame_sound_once_with_the_sound_on_and_twice_silently_with_it_off(int sound_on_off, int plays)
    {
        var (game, sound) = Start();
        using var _ = game;
        option_script.sound_on_off = sound_on_off;

        sound.hit_play();
        sound.hit_play();

        var played = FlowGame.Sounds(game);
        Assert.Equal(plays, played.Count);
        Assert.All(played, c => Assert.Contains(c, new[] { "hit_1", "hit_2", "hit_3" }));
        Assert.Equal(sound_on_off == 0, sound_script.hit_play_bool);
        game.RunSeconds(0.22f);
        Assert.False(sound_script.hit_play_bool);
        sound.hit_play();
        Assert.Single(FlowGame.Sounds(game));
    }

    [Theory]
    // method, lock-out in seconds, locks with the sound off
    [InlineData("kill_play", 0.033f, false)]
    [InlineData("kill_play_3", 0.033f, true)]
    [InlineData("player_pain_play", 0.3f, false)]
    [InlineData("baby_warning_play", 1f, true)]
    public void each_locked_effect_waits_out_its_lock(string method, float seconds, bool locks_when_off)
    {
        var (game, sound) = Start();
        using var _ = game;
        var play = typeof(sound_script).GetMethod(method)!;

        play.Invoke(sound, null);
        play.Invoke(sound, null);
        Assert.Single(FlowGame.Sounds(game));
        game.RunSeconds(seconds + 0.02f);
        play.Invoke(sound, null);
        Assert.Single(FlowGame.Sounds(game));

        // The call just made has locked the effect again. Without this wait the first call with
        // the sound off could be swallowed, and the count would say nothing about locking in that
        // mode.
        game.RunSeconds(seconds + 0.02f);
        option_script.sound_on_off = 1;
        play.Invoke(sound, null);
        play.Invoke(sound, null);
        Assert.Equal(locks_when_off ? 1 : 2, FlowGame.Sounds(game).Count);
    }

    /// <summary>
    /// Draws run from 1 to 29 and only six of them speak: 2 gives voice_2, 5 gives voice_4, and 7
    /// gives nothing.
    /// </summary>
    [Fact]
    public void the_attack_voice_speaks_on_draws_1_to_6_with_the_fourth_voice_for_4_to_6()
    {
        var (game, sound) = Start();
        using var _ = game;
        var seen = new HashSet<int>();
        // Holds the source's own list and clears it in each pass, so a call is matched with the
        // draw it left in sound_ran.
        var history = sound.sound_manager_AudioSource.History;
        for (int i = 0; i < 3000; i++)
        {
            history.Clear();
            sound.voice_play();
            int draw = sound.sound_ran;
            seen.Add(draw);
            string? expected = draw switch
            {
                1 => "voice_1", 2 => "voice_2", 3 => "voice_3", 4 or 5 or 6 => "voice_4", _ => null,
            };
            Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, history.ToArray());
        }
        Assert.Equal(Enumerable.Range(1, 29), seen.OrderBy(d => d));
    }

    [Fact]
    public void the_voice_sound_always_speaks_one_of_the_four_voices()
    {
        var (game, sound) = Start();
        using var _ = game;
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            sound.voice_play_sound();
            seen.Add(sound.sound_ran);
            // Draws 1 to 3 name their voice and 4 to 6 share the fourth, so 5 expects voice_4. No
            // draw is silent here.
            string expected = sound.sound_ran <= 3 ? "voice_" + sound.sound_ran : "voice_4";
            Assert.Equal(new[] { expected }, FlowGame.Sounds(game));
        }
        Assert.Equal(Enumerable.Range(1, 6), seen.OrderBy(d => d));
    }

    [Fact]
    public void the_baby_always_cries_her_third_cry_in_the_tutorial_and_is_silent_without_hit_points()
    {
        var (game, sound) = Start();
        using var _ = game;
        game_manager.player_hp_now = 10;
        game_manager.tutorial_save_chk = 0;
        for (int i = 0; i < 20; i++) sound.voice_baby_play();
        Assert.All(FlowGame.Sounds(game), c => Assert.Equal("voice_baby_3", c));
        Assert.Equal(3, sound.sound_ran);

        game_manager.tutorial_save_chk = 1;
        var seen = new HashSet<string>();
        for (int i = 0; i < 60; i++) sound.voice_baby_play();
        foreach (var c in FlowGame.Sounds(game)) seen.Add(c);
        Assert.Equal(new[] { "voice_baby_1", "voice_baby_2", "voice_baby_3" }, seen.OrderBy(c => c));

        // The read above emptied the list, so the empty result below belongs to this one call
        // without hit points.
        game_manager.player_hp_now = 0;
        sound.voice_baby_play();
        Assert.Empty(FlowGame.Sounds(game));
    }

    [Fact]
    public void the_death_cry_picks_one_of_three()
    {
        var (game, sound) = Start();
        using var _ = game;
        for (int i = 0; i < 60; i++) sound.voice_death_play();
        Assert.Equal(new[] { "death_1", "death_2", "death_3" }, FlowGame.Sounds(game).Distinct().OrderBy(c => c));
    }

    [Fact]
    public void the_tower_roll_is_skipped_while_the_effects_source_plays_a_clip()
    {
        var (game, sound) = Start();
        using var _ = game;
        var source = sound.sound_manager_AudioSource;
        // A clip started through Play does not show up in the list, so the empty result speaks
        // only for the tower roll.
        source.Clip = new AudioClip("busy");
        source.Play();
        sound.tower_roll_sound_play();
        Assert.Empty(FlowGame.Sounds(game));

        source.Stop();
        sound.tower_roll_sound_play();
        Assert.Equal(new[] { "tower_roll_sound" }, FlowGame.Sounds(game));
    }
}
