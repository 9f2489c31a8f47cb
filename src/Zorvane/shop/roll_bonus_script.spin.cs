using System.Collections;

namespace Zorvane;

public partial class roll_bonus_script
{
    /// <summary>The spin button: draws the outcome and sets the wheel turning from its starting angle.</summary>
    public void roll_start()
    {
        roll_contents.Transform.LocalRotation = roll_turn_table.StartAngle;
        roll_bonus_ran_num = Random.Range(1, 7);
        roll_start_bool = true;
        roll_spin = StartCoroutine(roll_start_corou());
        sound_script.sound_singleton.score_up_play();
        StartCoroutine(roll_bullet_start_corou());
        StartCoroutine(roll_sound_play());
    }

    /// <summary>Turns the wheel clockwise.</summary>
    private void turn(float degrees) => roll_contents.Transform.LocalRotation -= degrees;

    /// <summary>The spin: the day's spin is used at once, then the wheel speeds up, runs to the outcome and pays.</summary>
    public IEnumerator roll_start_corou()
    {
        roll_btn_hide();
        game_manager.day_roll_chk = 1;
        roll_prize_pending_store();
        roll_count = 0;
        turn(roll_turn_table.FirstTurn);
        yield return game_manager.wait_0033;
        foreach (float step in roll_turn_table.SpeedUp)
        {
            turn(step);
            yield return game_manager.wait_0033;
        }
        while (roll_count < roll_turn_table.FullSpeedSteps)
        {
            turn(roll_turn_table.FullSpeedTurn);
            yield return game_manager.wait_0033;
            roll_count++;
        }
        int run_out = roll_turn_table.RunOutSteps[Math.Clamp(roll_bonus_ran_num, 1, 6)];
        for (int i = 0; i < run_out; i++)
        {
            turn(roll_turn_table.FullSpeedTurn);
            yield return game_manager.wait_0033;
        }
        roll_prize_grant(roll_bonus_ran_num, roll_gold_bonus_int);
        roll_select_icon_Image = icon(roll_bonus_ran_num);
        StartCoroutine(roll_stop_corou());
        StartCoroutine(roll_arrow_corou());
    }

    /// <summary>The stop: the wheel slows to rest, shines and blinks the won prize.</summary>
    public IEnumerator roll_stop_corou()
    {
        foreach (float step in roll_turn_table.Stop)
        {
            turn(step);
            yield return game_manager.wait_0033;
        }
        roll_start_bool = false;
        shine_ParticleSystem.Play();
        sound_script.sound_singleton.alarm_play();
        StartCoroutine(roll_bull_end_corou());
    }

    /// <summary>The pointer bobs until the pop-up is closed.</summary>
    public IEnumerator roll_arrow_corou()
    {
        while (game_manager.game_state != game_manager.state_main)
        {
            foreach (float step in roll_turn_table.ArrowBob)
            {
                roll_arrow.Transform.Translate(0, step);
                yield return game_manager.wait_0033;
            }
        }
    }

    /// <summary>The two sets of bulbs take turns while the wheel turns.</summary>
    public IEnumerator roll_bullet_start_corou()
    {
        while (roll_start_bool)
        {
            roll_bullet_set_1.SetActive(true);
            roll_bullet_set_2.SetActive(false);
            yield return game_manager.wait_03;
            roll_bullet_set_1.SetActive(false);
            roll_bullet_set_2.SetActive(true);
            yield return game_manager.wait_03;
        }
    }

    /// <summary>After the stop the won prize and all bulbs blink until the pop-up is closed, leaving the prize opaque.</summary>
    public IEnumerator roll_bull_end_corou()
    {
        var won = roll_select_icon_Image ?? roll_icon_1_Image;
        while (true)
        {
            if (game_manager.game_state == game_manager.state_main)
            {
                won.Color = new Color(1, 1, 1, 1);
                yield break;
            }
            won.Color = won.Color with { A = 0.5f };
            roll_bullet_set_1.SetActive(true);
            roll_bullet_set_2.SetActive(true);
            yield return game_manager.wait_03;
            won.Color = won.Color with { A = 1f };
            roll_bullet_set_1.SetActive(false);
            roll_bullet_set_2.SetActive(false);
            yield return game_manager.wait_03;
        }
    }

    /// <summary>The spin's sounds: the roll at once, then three clicks 0.7 s apart.</summary>
    public IEnumerator roll_sound_play()
    {
        var sound = sound_script.sound_singleton;
        sound.roll_sound_play();
        for (int i = 0; i < 3; i++)
        {
            yield return WaitCache.Seconds(0.7f);
            sound.talk_play();
        }
    }
}
