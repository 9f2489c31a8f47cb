namespace Zorvane;

/// <summary>
/// The heroine's speech bubble: first-visit hints, refusals and the puzzle rooms' hints. Each line is a timed
/// sequence of the heroine that writes the bubble's label, pops the bubble and hides it when its own time is up.
/// </summary>
public partial class player_script
{
    /// <summary>The bubble's pop animation runs.</summary>
    public bool player_text_ani_bool;

    /// <summary>The bag-full line was shown less than 2 s ago.</summary>
    public bool inven_no_time_delay;

    /// <summary>The puzzle rooms' attempt counter, 0 to 20, shared by every room of the scene.</summary>
    public static int hint_num;

    private static text_script text => text_script.text_script_singlton;

    /// <summary>Hides the bubble at once.</summary>
    public void player_text_obj_hide()
    {
        Log.Write("player_text_obj_hide");
        player_text_obj.SetActive(false);
    }

    /// <summary>The bubble swells and returns to its size in 0.165 s.</summary>
    public IEnumerator player_text_ani() => Steps<player_script>.Start(text_ani_runs, this, text_ani_step);

    private static readonly float[] text_ani_scale = { 0.1f, 0.1f, 0.1f, -0.1f, -0.1f, -0.1f };

    private static readonly Func<player_script, Steps<player_script>, object?> text_ani_step = static (o, s) =>
    {
        if (s.At == 0) o.player_text_ani_bool = true;
        if (s.At < text_ani_scale.Length)
        {
            float step = text_ani_scale[s.At];
            var t = o.player_text_obj.Transform;
            var scale = t.LocalScale;
            t.LocalScale = new Vector3(scale.X + step, scale.Y + step, scale.Z);
            return game_manager.wait_0033;
        }
        o.player_text_ani_bool = false;
        return StepsEnd.Value;
    };

    // The kept pops and refusals: a hint and a refusal may pop the bubble at once, and a refusal's timer may still
    // run under a new one.
    private readonly Steps<player_script>?[] text_ani_runs = new Steps<player_script>?[4];
    private readonly Steps<player_script>?[] refusal_runs = new Steps<player_script>?[4];

    private void keep_text_runs()
    {
        Steps<player_script>.Keep(text_ani_runs, this, text_ani_step);
        Steps<player_script>.Keep(refusal_runs, this, refusal_step);
        Steps<player_script>.Keep(inven_no_delay_run, this, inven_no_delay_step);
    }

    /// <summary>The arrow stage's first-visit hint.</summary>
    public void arrow_first_text_view() => hint("arrow_first", text.player_text_arrow_first);

    /// <summary>The trap stage's first-visit hint.</summary>
    public void dungeon_first_text_view() => hint("dungeon_first", text.player_text_dungeon_first);

    /// <summary>The hint that a health potion is needed.</summary>
    public void potion_no_text_view() => hint("potion", text.player_text_potion);

    /// <summary>The hint that the enemy is too strong yet.</summary>
    public void world_boss_text_view() => hint("world_boss", text.player_text_world_boss);

    /// <summary>The hint that rolling rocks can be destroyed.</summary>
    public void stone_roll_text_view() => hint("stone_roll", text.player_text_stone_roll);

    /// <summary>The reward box hint: it always pops and shows, whatever the bubble and her hit points.</summary>
    public void clear_box_text_view()
    {
        Log.Write("player text: clear_box");
        RunCoroutine(clear_box_text_corou());
    }

    /// <summary>The refusal while the baby lies on the field.</summary>
    public void baby_lost_text_view() => refusal("baby_lost", refusal_baby_lost, 1.5f);

    /// <summary>The refusal of the dash, a potion or a skill during its cooldown.</summary>
    public void skill_no_text_view() => refusal("skill_no", refusal_skill_no, 1f);

    /// <summary>The refusal of an item that does not fit into the full bag, at most once in 2 s.</summary>
    public void inven_no_text_view()
    {
        if (inven_no_time_delay) return;
        RunCoroutine(inven_no_time_delay_start());
        refusal("inven_no", refusal_inven_no, 1f);
    }

    /// <summary>Keeps the bag-full line away for 2 s.</summary>
    public IEnumerator inven_no_time_delay_start() => Steps<player_script>.Start(inven_no_delay_run, this, inven_no_delay_step);

    private static readonly Func<player_script, Steps<player_script>, object?> inven_no_delay_step = static (o, s) =>
    {
        if (s.At == 0)
        {
            o.inven_no_time_delay = true;
            return WaitCache.Seconds(2f);
        }
        o.inven_no_time_delay = false;
        return StepsEnd.Value;
    };

    private readonly Steps<player_script>?[] inven_no_delay_run = new Steps<player_script>?[1];

    /// <summary>
    /// A full but wrong attempt in a puzzle room (1 the number puzzle, 2 the shape puzzle): the eighth attempt at
    /// the number puzzle or the eleventh at the shape puzzle shows its hint, and again every 21 attempts.
    /// </summary>
    public void puzzle_text_view(int num)
    {
        if (Log.Keeps) Log.Write("player text: puzzle " + (num == 1 ? "1" : num == 2 ? "2" : "other"));
        RunCoroutine(puzzle_text_corou(num));
    }

    private void hint(string name, Action builder)
    {
        if (Log.Keeps) Log.Write("player text: " + name);
        RunCoroutine(hint_corou(builder));
    }

    // Which line a refusal writes, as its run's kind.
    private const int refusal_baby_lost = 0, refusal_skill_no = 1, refusal_inven_no = 2;

    private void refusal(string name, int line, float seconds)
    {
        if (Log.Keeps) Log.Write("player text: " + name);
        var run = Steps<player_script>.Start(refusal_runs, this, refusal_step);
        run.Kind = line;
        run.Arg = seconds;
        RunCoroutine(run);
    }

    // A hint while the bubble is shown only changes its line; the shown bubble keeps its own timer.
    private IEnumerator hint_corou(Action builder)
    {
        sound.score_up_play();
        builder();
        if (player_text_obj.ActiveSelf) yield break;
        yield return show_for(3f);
    }

    private static readonly Func<player_script, Steps<player_script>, object?> refusal_step = static (o, s) =>
    {
        if (s.At == 0)
        {
            if (o.player_text_obj.ActiveSelf) return StepsEnd.Value;
            if (!o.player_text_ani_bool)
            {
                o.RunCoroutine(o.player_text_ani());
                sound.baby_warning_play();
            }
            switch (s.Kind)
            {
                case refusal_baby_lost: text.player_text_baby_lost(); break;
                case refusal_skill_no: text.player_text_skill_no(); break;
                default: text.player_text_inven_no(); break;
            }
            if (game_manager.player_hp_now > 0) o.player_text_obj.SetActive(true);
            return WaitCache.Seconds(s.Arg);
        }
        o.player_text_obj.SetActive(false);
        return StepsEnd.Value;
    };

    private IEnumerator clear_box_text_corou()
    {
        sound.score_up_play();
        text.player_text_clear_box();
        pop_and_show();
        yield return WaitCache.Seconds(3f);
        player_text_obj.SetActive(false);
    }

    // The counter moves on only after a shown hint's time is up.
    private IEnumerator puzzle_text_corou(int num)
    {
        sound.score_up_play();
        if (num == 1 && hint_num == 7)
        {
            text.player_text_puzzle_number();
            if (!player_text_obj.ActiveSelf) yield return show_for(3f);
        }
        if (num == 2 && hint_num == 10)
        {
            text.player_text_puzzle_shape();
            if (!player_text_obj.ActiveSelf) yield return show_for(3f);
        }
        hint_num += 1;
        if (hint_num > 20) hint_num = 0;
    }

    private IEnumerator show_for(float seconds)
    {
        if (game_manager.player_hp_now > 0) pop_and_show();
        yield return new WaitForSeconds(seconds);
        player_text_obj.SetActive(false);
    }

    private void pop_and_show()
    {
        RunCoroutine(player_text_ani());
        player_text_obj.SetActive(true);
    }
}
