/*
 * Plays the scripted tutorial as coroutines that share the scene and tutorial_step. A step stores
 * its number there, waits, changes pose, position or bubbles, and writes a line from
 * tutorial_text_table; all but steps 4, 7 and 24 finish by showing next_btn, and none waits for
 * the press. The opening walk starts step 1 itself, step_corou turns a number into a later step's
 * coroutine, and step 24 starts the end sequence. Step 20 starts a colour pass that runs beside
 * the later steps until tutorial_step is 23. Steps rely on the position, facing and slot alphas
 * earlier ones left, so they must run in order.
 */
namespace Zorvane;

/// <summary>The tutorial's opening walk, its 24 steps, the walks and the cross-fade they use, the colour pass and the end.</summary>
public partial class tutorial_script
{
    /// <summary>
    /// step_move is added once per pass of a walking loop and isn't scaled by elapsed time. From
    /// -700 she reaches -100 after 120 moves, but the test is strict, so one more takes her to -95.
    /// </summary>
    private const float walk_in_from = -700, walk_in_stop = -100, step_move = 5;
    /// <summary>
    /// The stop window from carriage_goal to carriage_goal_end must be at least step_move wide.
    /// With steps of 5 she can't jump it: 2078 goes to 2083, and 2087 to 2082. With steps of 10 she
    /// would swing between 2078 and 2088 forever.
    /// </summary>
    private const float carriage_goal = 2080, carriage_goal_end = 2085, baby_reach = 1630, run_off = 4500;

    /// <summary>The opening walk from x -700; step 1 starts where she stops, at -95.</summary>
    public IEnumerator tutorial_1_corou()
    {
        top_inven_obj.SetActive(false);
        set_x(player_obj, walk_in_from);
        her_animation("run");
        while (true)
        {
            // The first fade-in dresses her in her set-up pose, which carries the baby.
            player_SkeletonAnimation.SetSlotAlpha("baby_0", 0);
            if (her_x > walk_in_stop)
            {
                her_animation("idle");
                // Step 1 runs as a coroutine of its own, so this one can end here without cutting
                // it off.
                RunCoroutine(tuto_step_1_corou());
                yield break;
            }
            move_her_x(step_move);
            yield return null;
        }
    }

    /// <summary>
    /// Calling this only builds the iterator; nothing in the step runs, not even its change of
    /// tutorial_step, until the coroutine is advanced. Step 7 has no entry because it is a plain
    /// method to be called directly, so 7 throws just as 0 or 25 does.
    /// </summary>
    private IEnumerator step_corou(int step) => step switch
    {
        1 => tuto_step_1_corou(),
        2 => tuto_step_2_corou(),
        3 => tuto_step_3_corou(),
        4 => tuto_step_4_corou(),
        5 => tuto_step_5_corou(),
        6 => tuto_step_6_corou(),
        8 => tuto_step_8_corou(),
        9 => tuto_step_9_corou(),
        10 => tuto_step_10_corou(),
        11 => tuto_step_11_corou(),
        12 => tuto_step_12_corou(),
        13 => tuto_step_13_corou(),
        14 => tuto_step_14_corou(),
        15 => tuto_step_15_corou(),
        16 => tuto_step_16_corou(),
        17 => tuto_step_17_corou(),
        18 => tuto_step_18_corou(),
        19 => tuto_step_19_corou(),
        20 => tuto_step_20_corou(),
        21 => tuto_step_21_corou(),
        22 => tuto_step_22_corou(),
        23 => tuto_step_23_corou(),
        24 => tuto_step_24_corou(),
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "the tutorial has no such step"),
    };

    // Talk sound, the player label over her with the line of the language code, and its typing restarted.
    private void line(int number, bool restart = true)
    {
        sound.talk_play();
        player_text_obj_tuto.SetActive(true);
        // The label takes her x at this moment and isn't moved again here, so a step that walks
        // her must call line after the walk.
        set_x(player_text_obj_tuto, her_x);
        write(player_text_tuto, number);
        if (restart) player_text_TW_MultiStrings_All.string_reset();
    }

    private static void write(Label label, int number)
    {
        // The language is read at each call. If the table has no text for the number, the label
        // keeps what it showed before instead of going blank.
        string? text = tutorial_text_table.line(number, text_script.language_string);
        if (text is not null) label.Text = text;
    }

    private IEnumerator next()
    {
        // The step that yields this ends as soon as the button is up; going on to another step is
        // left to whatever handles the press.
        yield return WaitCache.Seconds(1);
        next_btn.SetActive(true);
    }

    private IEnumerator line_step(int step, int number)
    {
        // The number changes before the wait, so code watching tutorial_step sees the new step 0.5
        // s before its line appears and 1.5 s before the button does.
        tutorial_step = step;
        yield return WaitCache.Seconds(0.5f);
        line(number);
        yield return next();
    }

    private void baby_bubble(string face)
    {
        // SetAnimation replaces whatever track 0 holds, including a queued face. The new face is
        // queued behind the opening animation, which doesn't loop, and then loops until the next
        // bubble call.
        baby_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
        baby_SkeletonAnimation.AddAnimation(0, face, true, 0);
    }

    private void baby_bubble_off() => baby_SkeletonAnimation.SetAnimation(0, "bubble_off", false);

    // The first line is typed by the label's own start, the first time it is shown.
    public IEnumerator tuto_step_1_corou()
    {
        tutorial_step = 1;
        line(1, restart: false);
        yield return next();
    }

    public IEnumerator tuto_step_2_corou() => line_step(2, 2);

    public IEnumerator tuto_step_3_corou() => line_step(3, 3);

    /// <summary>The move lesson: she answers the move buttons until she reaches the trigger box.</summary>
    public IEnumerator tuto_step_4_corou()
    {
        tutorial_step = 4;
        yield return WaitCache.Seconds(0.5f);
        game_manager.game_state = game_manager.state_battle;
        // Control stays with the player after this coroutine returns. The step shows no next_btn,
        // because walking is what carries the lesson on.
        player_script.player_control_bool = true;
        canvas_battle.SetActive(true);
        battle_out_btn.SetActive(false);
        act_btn_set.SetActive(false);
        time_obj.SetActive(false);
        monster_kill_obj.SetActive(false);
        top_inven_obj.SetActive(false);
        info_text_1_obj.SetActive(true);
        write(info_text_1, 4);
    }

    public IEnumerator tuto_step_5_corou()
    {
        tutorial_step = 5;
        yield return WaitCache.Seconds(1);
        // Her bubble closes at 1 s, her line comes at 1.5 s, the reply at 2.5 s and the button at
        // 3.5 s.
        player_icon_SkeletonAnimation.SetAnimation(0, "bubble_off", false);
        yield return WaitCache.Seconds(0.5f);
        line(5);
        yield return WaitCache.Seconds(1);
        sound.talk_play();
        monster_text_obj_tuto.SetActive(true);
        write(monster_text_tuto, 6);
        yield return next();
    }

    public IEnumerator tuto_step_6_corou() => line_step(6, 7);

    /// <summary>The lesson: everything stands still while the panel explains evading and attacking.</summary>
    public void tuto_step_7()
    {
        battle_btn_noclick_obj.SetActive(true);
        tutorial_step = 7;
        battle_info_obj.SetActive(true);
        // Time is still stopped when this method returns, so the code that ends the lesson has to
        // set it running again.
        Time.TimeScale = 0;
        player_script.attack_bool = false;
        canvas_battle.SetActive(true);
        battle_out_btn.SetActive(true);
        act_btn_set.SetActive(true);
        monster_kill_obj.SetActive(false);
        top_inven_obj.SetActive(false);
        top_pause_obj.SetActive(false);
        write(info_text_2, 8);
        write(info_text_3, 9);
    }

    public IEnumerator tuto_step_8_corou()
    {
        tutorial_step = 8;
        yield return WaitCache.Seconds(1);
        gm.music_manager_music_script.music_play("");
        line(10);
        yield return next();
    }

    public IEnumerator tuto_step_9_corou()
    {
        tutorial_step = 9;
        yield return WaitCache.Seconds(0.5f);
        // Yielding the walk holds back the pause and the line until she has stopped, so the label
        // appears where she stands.
        yield return walk_to_carriage();
        yield return WaitCache.Seconds(1);
        line(11);
        yield return next();
    }

    // She stops anywhere from 2080 to 2085, whichever side she comes from, and turns to the wreck.
    private IEnumerator walk_to_carriage()
    {
        her_animation("run");
        face(her_x > carriage_goal ? -300 : 300);
        while (!(her_x >= carriage_goal && her_x <= carriage_goal_end))
        {
            move_her_x(her_x > carriage_goal ? -step_move : step_move);
            // Testing again right after the move turns her and sets her idle in the same pass,
            // without one more frame of running on the spot.
            if (her_x >= carriage_goal && her_x <= carriage_goal_end) break;
            yield return null;
        }
        face(-300);
        her_animation("idle");
    }

    public IEnumerator tuto_step_10_corou()
    {
        tutorial_step = 10;
        yield return WaitCache.Seconds(0.5f);
        marker_at_her();
        player_icon_SkeletonAnimation.SetSkin("q_mark");
        // A new skin's attachments show only once the slots are reset, so this follows SetSkin and
        // comes before the bubble animation.
        player_icon_SkeletonAnimation.SetToSetupPose();
        player_icon_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
        sound.voice_baby_play();
        monster_text_obj_tuto.SetActive(true);
        // The baby's text and bubble both go 400 to her left: if she stopped at 2083, they appear
        // at 1683.
        set_x(monster_text_obj_tuto, her_x - 400);
        write(monster_text_tuto, 12);
        baby_icon_spine_obj.SetActive(true);
        var b = baby_icon_spine_obj.Transform.LocalPosition;
        baby_icon_spine_obj.Transform.LocalPosition = new Vector3(her_x - 400, her_y + 200, b.Z);
        baby_bubble("face_4");
        yield return WaitCache.Seconds(1);
        player_icon_SkeletonAnimation.SetAnimation(0, "bubble_off", false);
        yield return WaitCache.Seconds(0.5f);
        line(13);
        yield return next();
    }

    /// <summary>She runs to the baby and lifts it.</summary>
    public IEnumerator tuto_step_11_corou()
    {
        game_manager.game_state = game_manager.state_none;
        tutorial_step = 11;
        baby_bubble_off();
        yield return WaitCache.Seconds(0.5f);
        // There is no face call because walk_to_carriage left her facing left, the way she now
        // runs.
        her_animation("run");
        while (true)
        {
            move_her_x(-step_move);
            // The move comes before this strict test, so she ends just below the mark: from 2083,
            // 91 moves bring her to 1628.
            if (her_x < baby_reach) break;
            yield return null;
        }
        sound.alarm_play();
        face(300);
        her_animation("idle_baby");
        // The weapon stays hidden through the baby scenes until step 24 sets its alpha back to 1.
        player_SkeletonAnimation.SetSlotAlpha("weapon", 0);
        player_SkeletonAnimation.SetSlotAlpha("img/wshadow", 0);
        baby_bubble("face_2");
        yield return WaitCache.Seconds(1);
        line(14);
        yield return next();
    }

    public IEnumerator tuto_step_12_corou() => line_step(12, 15);

    public IEnumerator tuto_step_13_corou()
    {
        tutorial_step = 13;
        baby_bubble_off();
        yield return WaitCache.Seconds(0.5f);
        baby_bubble("face_1");
        yield return WaitCache.Seconds(1);
        line(16);
        yield return next();
    }

    public IEnumerator tuto_step_14_corou() => line_step(14, 17);

    public IEnumerator tuto_step_15_corou() => line_step(15, 18);

    /// <summary>The baby goes onto her back.</summary>
    public IEnumerator tuto_step_16_corou()
    {
        tutorial_step = 16;
        baby_bubble_off();
        her_animation("idle");
        // Undoes the hiding done on every pass of the opening walk.
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 1);
        player_SkeletonAnimation.SetSlotAlpha("img/wshadow", 0);
        yield return WaitCache.Seconds(0.5f);
        line(19);
        yield return next();
    }

    /// <summary>The wreck gives way to the second carriage picture.</summary>
    public IEnumerator tuto_step_17_corou()
    {
        tutorial_step = 17;
        // alpha_float is a field and keeps its last value, so it must be zeroed or the fade could
        // be skipped.
        alpha_float = 0;
        while (alpha_float < 1)
        {
            set_alpha(carriage_SkeletonAnimation, 1 - alpha_float);
            set_alpha(carriage_2_SkeletonAnimation, alpha_float);
            alpha_float += 0.01f;
            yield return null;
        }
        carriage_obj.SetActive(false);
        // Inside the loop alpha_float is below 1, so neither picture reaches its final alpha
        // there; these two lines set it exactly.
        set_alpha(carriage_SkeletonAnimation, 0);
        set_alpha(carriage_2_SkeletonAnimation, 1);
        line(20);
        yield return next();
    }

    public IEnumerator tuto_step_18_corou()
    {
        tutorial_step = 18;
        yield return WaitCache.Seconds(0.5f);
        player_SkeletonAnimation.ClearTrack(0);
        her_animation("idle_baby");
        baby_bubble("face_4");
        player_SkeletonAnimation.SetSlotAlpha("img/wshadow", 0);
        yield return WaitCache.Seconds(1);
        line(21);
        yield return next();
    }

    public IEnumerator tuto_step_19_corou()
    {
        tutorial_step = 19;
        yield return WaitCache.Seconds(0.5f);
        baby_bubble_off();
        line(22);
        yield return next();
    }

    /// <summary>She names the baby; its name shows in green until the hint of step 23.</summary>
    public IEnumerator tuto_step_20_corou()
    {
        // The pass is already running when the line is written 0.5 s later, so the name turns
        // green within about 0.1 s.
        RunCoroutine(corin_name_color());
        tutorial_step = 20;
        yield return WaitCache.Seconds(0.5f);
        line(23);
        yield return WaitCache.Seconds(1);
        baby_bubble("face_2");
        next_btn.SetActive(true);
    }

    public IEnumerator tuto_step_21_corou() => line_step(21, 24);

    public IEnumerator tuto_step_22_corou()
    {
        tutorial_step = 22;
        yield return WaitCache.Seconds(0.5f);
        baby_bubble_off();
        her_animation("idle");
        line(25);
        yield return next();
    }

    public IEnumerator tuto_step_23_corou()
    {
        // This number also ends the colour pass, at its next tick.
        tutorial_step = 23;
        sound.alarm_play();
        tuto_baby_info_obj.SetActive(true);
        write(info_text_baby, 26);
        yield return WaitCache.Seconds(1);
        next_btn.SetActive(true);
    }

    /// <summary>She runs off to the right while the end sequence fades to the home screen.</summary>
    public IEnumerator tuto_step_24_corou()
    {
        tuto_baby_info_obj.SetActive(false);
        player_SkeletonAnimation.SetSlotAlpha("weapon", 1);
        tutorial_step = 24;
        her_animation("run");
        RunCoroutine(tuto_end_corou());
        // The end sequence runs alongside, and a tutorial_save_chk of 1 stops her early. Otherwise
        // 4500 still passes the test, so she can end up to one step beyond it.
        while (her_x <= run_off && game_manager.tutorial_save_chk != 1)
        {
            move_her_x(step_move);
            yield return null;
        }
    }

    /// <summary>The colour pass: every tick wraps each form of the baby's name not yet coloured, until step 23.</summary>
    public IEnumerator corin_name_color()
    {
        while (tutorial_step != 23)
        {
            string text = player_text_tuto.Text;
            string coloured = colour_names(text);
            // colour_names hands back the same string object when it wraps nothing, so the label
            // is written only on a real change. Repeating the pass is needed because later steps
            // put fresh text in this label.
            if (!ReferenceEquals(coloured, text)) player_text_tuto.Text = coloured;
            yield return WaitCache.Seconds(0.1f);
        }
    }

    /// <summary>The text with every form of the baby's name wrapped in green, each occurrence once.</summary>
    public static string colour_names(string text)
    {
        const string close = "</color>";
        string open = tutorial_text_table.name_color_tag;
        foreach (string name in tutorial_text_table.baby_names)
        {
            // The search restarts for each name. Names must not be empty: an empty one would be
            // found at every position and the loop would never end.
            int from = 0;
            while (true)
            {
                int at = text.IndexOf(name, from, StringComparison.Ordinal);
                if (at < 0) break;
                // A name counts as wrapped only with the open tag directly before it and the close
                // tag directly after. The length test comes first because a negative index would
                // make CompareOrdinal throw.
                bool wrapped = at >= open.Length && string.CompareOrdinal(text, at - open.Length, open, 0, open.Length) == 0
                    && string.CompareOrdinal(text, at + name.Length, close, 0, close.Length) == 0;
                if (wrapped)
                {
                    from = at + name.Length + close.Length;
                    continue;
                }
                text = text[..at] + open + name + close + text[(at + name.Length)..];
                // Resumes behind the inserted close tag. With a 15-character open tag and a
                // 5-letter name found at 4, that is 4 + 15 + 5 + 8 = 32. On the next tick the name
                // is found at 19, counts as wrapped, and the search again goes on at 32.
                from = at + open.Length + name.Length + close.Length;
            }
        }
        return text;
    }

    /// <summary>The end: the battle clock's place back, then the fade home after 2 s.</summary>
    public IEnumerator tuto_end_corou()
    {
        time_obj.SetActive(true);
        player_icon_obj.Transform.LocalScale = new Vector3(350, 350, 350);
        // She keeps running during this wait, since step 24 moves her in its own coroutine.
        yield return WaitCache.Seconds(2);
        gm.tuto_end();
    }
}
