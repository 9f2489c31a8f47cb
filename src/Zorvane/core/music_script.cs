namespace Zorvane;

/// <summary>
/// The background music of the play scene on one source, and the owl ambience of the home screen on a
/// second. A cue ("home", "battle", "clear", "mine", "ending" or empty) fades the current track out and
/// puts the cue's track on; with the music switched off cues are ignored.
/// </summary>
public partial class music_script : Component
{
    /// <summary>The music source; the options screen holds it too and sets its volume.</summary>
    public AudioSource music_manager_AudioSource = null!;

    /// <summary>The music source under the name the scene's managers give it.</summary>
    public AudioSource music_AudioSource
    {
        get => music_manager_AudioSource;
        set => music_manager_AudioSource = value;
    }

    /// <summary>The owl ambience of the home screen, looping at the volume the cues and the options give it.</summary>
    public AudioSource owl_sound = null!;

    // The tracks, as the editor assigned them; the window plays a looping tune for each name.
    public AudioClip home_music = new("music_home", 60f), battle_music_1 = new("music_battle", 60f),
        win_music = new("music_win", 20f), adven_music = new("music_adven", 60f),
        top_arrow_music = new("music_top_arrow", 60f), rabbit_music = new("music_rabbit", 60f),
        world_boss_music = new("music_world_boss", 60f), boss_music = new("music_boss", 60f);

    public float music_volume_max;

    /// <summary>The last owl delay, in whole seconds.</summary>
    public int ran_time;

    // Set on creation rather than at start: play start may already ask for a cue (the tutorial's end)
    // before this component's own start, and that cue must not end at volume 0.
    protected internal override void Awake() => music_volume_max = 0.85f;

    /// <summary>Starts the home track at once, without a fade or a look at the music setting, and schedules the owl.</summary>
    public void music_play_home_first()
    {
        home_music_play();
        music_manager_AudioSource.Play();
        RunCoroutine(owl_delay());
    }

    /// <summary>Changes the music to a cue; ignored while the music is switched off.</summary>
    public void music_play(string music_string)
    {
        if (option_script.bgm_on_off != 0) return;
        music_manager_AudioSource.Volume = music_volume_max;
        RunCoroutine(music_change_corou(music_string));
    }

    private IEnumerator music_change_corou(string music_string)
    {
        var run = Steps<music_script>.Start(ref change_run, this, static (o, s) => o.music_change_step((string)s.Tag!));
        run.Tag = music_string;
        return run;
    }

    // The kept change of music; the cue asked for rides along as its tag.
    private Steps<music_script>? change_run;

    // One pass of the change: the fade-out, then the cue once the volume is down.
    private object? music_change_step(string music_string)
    {
        var source = music_manager_AudioSource;
        if (source.Volume > 0)
        {
            source.Volume -= 0.02f;
            return null;
        }
        source.Stop();

        if (music_string == "home")
        {
            home_music_play();
            RunCoroutine(owl_delay());
        }
        if (music_string == "battle")
        {
            owl_sound.Volume = 0;
            battle_track_play();
        }
        if (music_string == "mine")
        {
            source.Clip = null;
            owl_sound.Volume = 0;
        }
        source.Volume = music_volume_max;
        if (music_string == "clear")
        {
            win_music_play();
            source.Volume = 0.7f;
        }
        if (music_string.Length == 0) source.Stop();
        else source.Play();
        if (music_string == "ending" || game_manager.game_state == game_manager.state_ending)
        {
            owl_sound.Volume = 0;
            source.Clip = null;
            source.Stop();
        }
        return StepsEnd.Value;
    }

    // The stage is read when the fade-out ends, not when the cue was asked for.
    private void battle_track_play()
    {
        string kind = game_manager.stage_select_string;
        if (kind == StageTable.TrapKind) adven_music_play();
        else if (bg_script.dungeon_day_adven_bool || bg_script.puzzle_start_bool) adven_music_play();
        else if (kind == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool) top_arrow_music_play();
        else if (kind == StageTable.HuntingKind) rabbit_music_play();
        else if (kind == StageTable.DungeonRankKind) battle_music_play();
        else if (kind == StageTable.DayDungeonMark) boss_music_play();
        else if (kind == StageTable.WorldBossKind || kind == StageTable.BossKind || game_manager.stage_info.IsZoneEnd)
            world_boss_music_play();
        else if (kind == StageTable.BossNormalKind) boss_music_play();
        else battle_music_play();
    }

    /// <summary>Waits 2 or 3 seconds, then lets the owl be heard only on the home screen with the music on.</summary>
    public IEnumerator owl_delay()
    {
        ran_time = Random.Range(2, 4);
        yield return new WaitForSeconds(ran_time);
        owl_sound.Volume = game_manager.game_state == game_manager.state_main && option_script.bgm_on_off == 0 ? 0.3f : 0f;
    }

    // Each setter only puts its track on the source; the cue change plays it.
    public void home_music_play() => music_manager_AudioSource.Clip = home_music;
    public void battle_music_play() => music_manager_AudioSource.Clip = battle_music_1;
    public void win_music_play() => music_manager_AudioSource.Clip = win_music;
    public void adven_music_play() => music_manager_AudioSource.Clip = adven_music;
    public void top_arrow_music_play() => music_manager_AudioSource.Clip = top_arrow_music;
    public void rabbit_music_play() => music_manager_AudioSource.Clip = rabbit_music;
    public void world_boss_music_play() => music_manager_AudioSource.Clip = world_boss_music;
    public void boss_music_play() => music_manager_AudioSource.Clip = boss_music;
}
