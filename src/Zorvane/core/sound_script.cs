namespace Zorvane;

/// <summary>
/// The one sound-effect player of the play scene: one named method per effect, each a one-shot on the
/// shared effects source. A few effects lock themselves out for a moment after they played, so that a burst
/// of hits, kills or button presses sounds once.
/// </summary>
public partial class sound_script : Component
{
    public static sound_script sound_singleton = null!;

    /// <summary>Locks the hit sound out for 0.2 s after it played with the sound on.</summary>
    public static bool hit_play_bool;

    /// <summary>The shared effects source; the options screen sets its volume (0.9 on, 0 off).</summary>
    public AudioSource sound_manager_AudioSource = null!;

    /// <summary>The effects source under the name the scene's managers give it.</summary>
    public AudioSource sound_AudioSource
    {
        get => sound_manager_AudioSource;
        set => sound_manager_AudioSource = value;
    }

    /// <summary>The last random draw of an effect with a choice.</summary>
    public int sound_ran;

    public bool kill_play_bool, kill_play_3_bool, score_up_play_bool, voice_pain_delay_bool, warning_play_bool;

    // The clips, as the editor assigned them; the window synthesizes each by its name.
    public AudioClip hit_1 = new("hit_1", 0.15f), hit_2 = new("hit_2", 0.15f), hit_3 = new("hit_3", 0.15f);
    public AudioClip sword_1 = new("sword_1", 0.2f), punch = new("punch", 0.15f);
    public AudioClip kill_1 = new("kill_1", 0.3f), kill_2 = new("kill_2", 0.3f), kill_3 = new("kill_3", 0.3f);
    public AudioClip baby_warning = new("baby_warning", 0.5f);
    public AudioClip voice_baby_1 = new("voice_baby_1", 0.5f), voice_baby_2 = new("voice_baby_2", 0.5f),
        voice_baby_3 = new("voice_baby_3", 0.5f);
    public AudioClip voice_1 = new("voice_1", 0.3f), voice_2 = new("voice_2", 0.3f), voice_3 = new("voice_3", 0.3f),
        voice_4 = new("voice_4", 0.3f), voice_5 = new("voice_5", 0.3f), voice_6 = new("voice_6", 0.3f);
    public AudioClip voice_skill = new("voice_skill", 0.4f), voice_skill_2 = new("voice_skill_2", 0.4f),
        voice_windwheel = new("voice_windwheel", 0.5f), voice_skill_5 = new("voice_skill_5", 0.4f),
        voice_skill_8 = new("voice_skill_8", 0.4f);
    public AudioClip talk = new("talk", 0.1f);
    public AudioClip pain_1 = new("pain_1", 0.3f), pain_2 = new("pain_2", 0.3f), pain_3 = new("pain_3", 0.3f),
        pain_4 = new("pain_4", 0.3f);
    public AudioClip death_1 = new("death_1", 0.6f), death_2 = new("death_2", 0.6f), death_3 = new("death_3", 0.6f);
    public AudioClip thunder = new("thunder", 0.8f), warning_1 = new("warning_1", 0.5f), skill_act = new("skill_act", 0.4f);
    public AudioClip bomb_1 = new("bomb_1", 0.6f), bomb_2 = new("bomb_2", 0.6f), dash = new("dash", 0.25f);
    public AudioClip item_drop = new("item_drop", 0.25f), gem_drop = new("gem_drop", 0.3f), item_get = new("item_get", 0.2f);
    public AudioClip coin = new("coin", 0.2f), coin_many = new("coin_many", 0.5f), heal = new("heal", 0.5f);
    public AudioClip monster_slash = new("monster_slash", 0.2f), monster_jump = new("monster_jump", 0.25f),
        boss_slash = new("boss_slash", 0.3f);
    public AudioClip stone_block = new("stone_block", 0.2f), boss_run = new("boss_run", 0.4f), sword_set = new("sword_set", 0.2f);
    public AudioClip item_epip = new("item_epip", 0.25f), alarm = new("alarm", 0.3f), spin = new("spin", 0.4f);
    public AudioClip potion = new("potion", 0.35f), score_up = new("score_up", 0.1f), stone_roll = new("stone_roll", 0.8f);
    public AudioClip box_open_sound = new("box_open_sound", 0.5f), fly_sound = new("fly_sound", 0.4f),
        stone_heavy = new("stone_heavy", 0.5f);
    public AudioClip roll_sound = new("roll_sound", 0.1f), mine_sound = new("mine_sound", 0.3f),
        ripper_sound = new("ripper_sound", 0.4f);
    public AudioClip upper_attack_sound = new("upper_attack_sound", 0.3f), tower_roll_sound = new("tower_roll_sound", 0.6f),
        mm_sound_1 = new("mm_sound_1", 0.3f);

    protected internal override void Awake()
    {
        sound_singleton = this;
        Steps<sound_script>.Keep(warning_unlock_run, this, warning_unlock_step);
    }

    private void play(AudioClip clip) => sound_manager_AudioSource.PlayOneShot(clip);

    /// <summary>The button sound; the same as <see cref="score_up_play"/>.</summary>
    public void btn_play() => score_up_play();

    public void mm_sound_play() => play(mm_sound_1);
    public void upper_attack_sound_play() => play(upper_attack_sound);
    public void ripper_sound_play() => play(ripper_sound);
    public void mine_sound_play() => play(mine_sound);
    public void roll_sound_play() => play(roll_sound);
    public void stone_heavy_play() => play(stone_heavy);
    public void fly_sound_play() => play(fly_sound);
    public void box_open_sound_play() => play(box_open_sound);
    public void stone_roll_play() => play(stone_roll);
    public void spin_play() => play(spin);
    public void potion_play() => play(potion);
    public void warning_1_play() => play(warning_1);
    public void talk_play() => play(talk);
    public void gem_drop_play() => play(gem_drop);
    public void alarm_play() => play(alarm);
    public void boss_run_play() => play(boss_run);
    public void item_epip_play() => play(item_epip);
    public void sword_set_play() => play(sword_set);
    public void heal_play() => play(heal);
    public void stone_block_play() => play(stone_block);
    public void monster_jump_play() => play(monster_jump);
    public void boss_slash_play() => play(boss_slash);
    public void monster_slash_play() => play(monster_slash);
    public void item_drop_play() => play(item_drop);
    public void item_get_play() => play(item_get);
    public void coin_play() => play(coin);
    public void coin_many_play() => play(coin_many);
    public void dash_play() => play(dash);
    public void sword_play() => play(sword_1);
    public void thunder_play() => play(thunder);
    public void skill_act_play() => play(skill_act);
    public void hit_1_play() => play(hit_1);
    public void punch_play() => play(punch);
    public void kill_play_1() => play(kill_1);
    public void voice_skill_play() => play(voice_skill);
    public void voice_skill_2_play() => play(voice_skill_2);
    public void voice_skill_wind_wheel_play() => play(voice_windwheel);
    public void voice_skill_5_play() => play(voice_skill_5);
    public void voice_skill_8_play() => play(voice_skill_8);
    public void bomb_play_1() => play(bomb_1);
    public void bomb_play_2() => play(bomb_2);

    /// <summary>The button sound of nearly every button and switch; once per 0.1 s.</summary>
    public void score_up_play()
    {
        if (score_up_play_bool) return;
        RunCoroutine(score_up_play_corou());
        play(score_up);
    }

    private Steps<sound_script>? score_up_play_run;

    private IEnumerator score_up_play_corou() => Steps<sound_script>.Start(ref score_up_play_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.score_up_play_bool = true;
            return WaitCache.Seconds(0.1f);
        }
        o.score_up_play_bool = false;
        return StepsEnd.Value;
    });

    /// <summary>The baby's warning, also the refusal sound of many screens; once per second.</summary>
    public void baby_warning_play()
    {
        if (warning_play_bool) return;
        warning_play_bool = true;
        play(baby_warning);
        RunCoroutine(warning_unlock());
    }

    /// <summary>Plays only while the effects source is not playing a clip of its own.</summary>
    public void tower_roll_sound_play()
    {
        if (sound_manager_AudioSource.IsPlaying) return;
        play(tower_roll_sound);
    }

    public void hit_play()
    {
        if (hit_play_bool) return;
        sound_ran = Random.Range(1, 4);
        play(sound_ran switch { 1 => hit_1, 2 => hit_2, _ => hit_3 });
        // With the sound off the hit never locks, so every silent call still counts as played.
        if (option_script.sound_on_off == 0) RunCoroutine(hit_lock_corou());
    }

    private Steps<sound_script>? hit_lock;

    private IEnumerator hit_lock_corou() => Steps<sound_script>.Start(ref hit_lock, this, static (_, s) =>
    {
        if (s.At == 0)
        {
            hit_play_bool = true;
            return WaitCache.Seconds(0.2f);
        }
        hit_play_bool = false;
        return StepsEnd.Value;
    });

    public void kill_play()
    {
        if (kill_play_bool) return;
        sound_ran = Random.Range(1, 4);
        play(sound_ran switch { 1 => kill_1, 2 => kill_2, _ => kill_3 });
        if (option_script.sound_on_off == 0) RunCoroutine(kill_lock_corou());
    }

    private Steps<sound_script>? kill_lock_run;

    private IEnumerator kill_lock_corou() => Steps<sound_script>.Start(ref kill_lock_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.kill_play_bool = true;
            return game_manager.wait_0033;
        }
        o.kill_play_bool = false;
        return StepsEnd.Value;
    });

    public void kill_play_3()
    {
        if (kill_play_3_bool) return;
        play(kill_3);
        RunCoroutine(kill_3_lock_corou());
    }

    private Steps<sound_script>? kill_3_lock_run;

    private IEnumerator kill_3_lock_corou() => Steps<sound_script>.Start(ref kill_3_lock_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.kill_play_3_bool = true;
            return game_manager.wait_0033;
        }
        o.kill_play_3_bool = false;
        return StepsEnd.Value;
    });

    public void player_pain_play()
    {
        if (voice_pain_delay_bool) return;
        sound_ran = Random.Range(1, 5);
        play(sound_ran switch { 1 => pain_1, 2 => pain_2, 3 => pain_3, _ => pain_4 });
        if (option_script.sound_on_off == 0) RunCoroutine(pain_lock_corou());
    }

    private Steps<sound_script>? pain_lock;

    private IEnumerator pain_lock_corou() => Steps<sound_script>.Start(ref pain_lock, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.voice_pain_delay_bool = true;
            return WaitCache.Seconds(0.3f);
        }
        o.voice_pain_delay_bool = false;
        return StepsEnd.Value;
    });

    public void voice_death_play()
    {
        sound_ran = Random.Range(1, 4);
        play(sound_ran switch { 1 => death_1, 2 => death_2, _ => death_3 });
    }

    /// <summary>The heroine's attack shout: speaks on 6 draws of 29, the fourth voice three times as often.</summary>
    public void voice_play()
    {
        sound_ran = Random.Range(1, 30);
        var clip = voice_clip(sound_ran);
        if (clip is not null) play(clip);
    }

    /// <summary>The same voices as <see cref="voice_play"/>, always speaking.</summary>
    public void voice_play_sound()
    {
        sound_ran = Random.Range(1, 7);
        play(voice_clip(sound_ran)!);
    }

    private AudioClip? voice_clip(int draw) => draw switch
    {
        1 => voice_1,
        2 => voice_2,
        3 => voice_3,
        4 or 5 or 6 => voice_4,
        _ => null,
    };

    /// <summary>The baby's voice; always the third before the tutorial is over, silent once hit points are gone.</summary>
    public void voice_baby_play()
    {
        if (game_manager.player_hp_now <= 0) return;
        sound_ran = Random.Range(1, 4);
        if (game_manager.tutorial_save_chk == 0) sound_ran = 3;
        play(sound_ran switch { 1 => voice_baby_1, 2 => voice_baby_2, _ => voice_baby_3 });
    }

    // The warning may sound again a second after it last did.
    private IEnumerator warning_unlock() => Steps<sound_script>.Start(warning_unlock_run, this, warning_unlock_step);

    private static readonly Func<sound_script, Steps<sound_script>, object?> warning_unlock_step = static (o, s) =>
    {
        if (s.At == 0) return WaitCache.Seconds(1f);
        o.warning_play_bool = false;
        return StepsEnd.Value;
    };

    // Made with the sound manager, so the first warning of a session makes nothing.
    private readonly Steps<sound_script>?[] warning_unlock_run = new Steps<sound_script>?[1];
}
