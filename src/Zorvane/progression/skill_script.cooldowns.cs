using System.Globalization;

namespace Zorvane;

/// <summary>
/// The four cooldowns of a battle: the potion, the dash and the two skill slots. Each raises its flag, drains the
/// fill over its button and counts the seconds left on its label; the battle refuses the action while the flag is up.
/// </summary>
public partial class skill_script
{
    /// <summary>The potion, the dash and skill slots 1 and 2 are cooling down.</summary>
    public static bool potion_coll_bool, dash_coll_bool, skill_1_coll_bool, skill_2_coll_bool;

    /// <summary>Seconds elapsed in each running cooldown; only the fill sequences advance them.</summary>
    public float potion_colltime_ing, dash_colltime_ing, skill_1_colltime_ing, skill_2_colltime_ing;

    /// <summary>The cooldown of the skill in slot 1 (2), fixed when that cooldown starts.</summary>
    public float skill_1_eqip_colltime, skill_2_eqip_colltime;

    /// <summary>The fills over the four buttons (shown only while counting) and their countdown labels.</summary>
    public Image potion_coll_Image = null!, dash_coll_Image = null!, skill_1_coll_Image = null!, skill_2_coll_Image = null!;
    public Label potion_coll_text = null!, dash_coll_text = null!, skill_1_coll_text = null!, skill_2_coll_text = null!;

    // The kept countdown and fill of each cooldown (the potion, the dash, slots 1 and 2); a new start stops the old
    // ones, so two never count the same cooldown, and a start makes nothing.
    private readonly Steps<skill_script>?[] cool_time_runs = new Steps<skill_script>?[4], cool_fill_runs = new Steps<skill_script>?[4];

    private const int cool_potion = 0, cool_dash = 1, cool_skill_1 = 2, cool_skill_2 = 3;

    /// <summary>The countdown text: one decimal with a point, whatever the locale.</summary>
    public static string seconds_text(float seconds)
    {
        // A countdown shows each tenth for several frames: its text is made once, not every frame.
        Span<char> chars = stackalloc char[32];
        return seconds.TryFormat(chars, out int n, "0.0", CultureInfo.InvariantCulture)
            ? countdown_texts.Of(chars[..n])
            : seconds.ToString("0.0", CultureInfo.InvariantCulture);
    }

    private static readonly KeptTexts countdown_texts = new(4096);

    /// <summary>Starts the potion cooldown; its total is the current <c>potion_colltime</c>, read at every step.</summary>
    public void potion_coll_time_start()
    {
        potion_coll_bool = true;
        cover_full(potion_coll_Image);
        potion_colltime_ing = 0;
        cool_start(cool_potion);
    }

    /// <summary>Starts the dash cooldown: 2 s, or 1 s under the advertisement booster 4.</summary>
    public void dash_coll_time_start()
    {
        dash_coll_bool = true;
        cover_full(dash_coll_Image);
        dash_colltime_ing = 0;
        game_manager.dash_colltime = 2;
        if (game_manager.ad_buff_num == 4) game_manager.dash_colltime = 1;
        cool_start(cool_dash);
    }

    /// <summary>Starts slot 1's cooldown with the cooldown its skill has now.</summary>
    public void skill_1_coll_time_start()
    {
        skill_1_coll_bool = true;
        cover_full(skill_1_coll_Image);
        skill_1_colltime_ing = 0;
        if (SkillCooldownTable.IsSkill(game_manager.skill_slot_1))
            skill_1_eqip_colltime = SkillCooldownTable.Cooldown(game_manager.skill_slot_1);
        cool_start(cool_skill_1);
    }

    /// <summary>Starts slot 2's cooldown with the cooldown its skill has now.</summary>
    public void skill_2_coll_time_start()
    {
        skill_2_coll_bool = true;
        cover_full(skill_2_coll_Image);
        skill_2_colltime_ing = 0;
        if (SkillCooldownTable.IsSkill(game_manager.skill_slot_2))
            skill_2_eqip_colltime = SkillCooldownTable.Cooldown(game_manager.skill_slot_2);
        cool_start(cool_skill_2);
    }

    // Made with the skill manager, so the first cooldowns of a session make nothing.
    protected internal override void Awake()
    {
        Steps<skill_script>.Keep(cool_time_runs, this, cool_time_step);
        Steps<skill_script>.Keep(cool_fill_runs, this, cool_fill_step);
    }

    private void cool_start(int kind)
    {
        cool_time_runs[kind]?.Stop();
        var time = Steps<skill_script>.Start(ref cool_time_runs[kind], this, cool_time_step);
        time.Kind = kind;
        RunCoroutine(time);
        cool_fill_runs[kind]?.Stop();
        var fill_run = Steps<skill_script>.Start(ref cool_fill_runs[kind], this, cool_fill_step);
        fill_run.Kind = kind;
        RunCoroutine(fill_run);
    }

    // The countdown: the potion's and the dash's text each 0.1 s (their flag can stay up to one step longer than the
    // total), the slots' every frame in white; at the end the fill hides and the flag drops.
    private static readonly Func<skill_script, Steps<skill_script>, object?> cool_time_step = static (o, s) =>
    {
        int kind = s.Kind;
        var label = o.cool_label(kind);
        if (s.At == 0 && kind >= cool_skill_1) label.Color = game_manager.color_white;
        float total = o.cool_total(kind), elapsed = o.cool_elapsed(kind);
        if (elapsed < total)
        {
            label.Text = seconds_text(total - elapsed);
            return kind < cool_skill_1 ? WaitCache.Seconds(0.1f) : null;
        }
        label.Text = "";
        o.cool_cover(kind).GameObject.SetActive(false);
        set_cooling(kind, false);
        return StepsEnd.Value;
    };

    // The fill drains each frame while the flag is up.
    private static readonly Func<skill_script, Steps<skill_script>, object?> cool_fill_step = static (o, s) =>
    {
        int kind = s.Kind;
        if (!cooling(kind)) return StepsEnd.Value;
        ref float elapsed = ref o.cool_elapsed(kind);
        elapsed += Time.DeltaTime;
        fill(o.cool_cover(kind), elapsed, o.cool_total(kind));
        return null;
    };

    private ref float cool_elapsed(int kind)
    {
        switch (kind)
        {
            case cool_potion: return ref potion_colltime_ing;
            case cool_dash: return ref dash_colltime_ing;
            case cool_skill_1: return ref skill_1_colltime_ing;
            default: return ref skill_2_colltime_ing;
        }
    }

    private float cool_total(int kind) => kind switch
    {
        cool_potion => game_manager.potion_colltime,
        cool_dash => game_manager.dash_colltime,
        cool_skill_1 => skill_1_eqip_colltime,
        _ => skill_2_eqip_colltime,
    };

    private Label cool_label(int kind) => kind switch
    {
        cool_potion => potion_coll_text, cool_dash => dash_coll_text, cool_skill_1 => skill_1_coll_text, _ => skill_2_coll_text,
    };

    private Image cool_cover(int kind) => kind switch
    {
        cool_potion => potion_coll_Image, cool_dash => dash_coll_Image, cool_skill_1 => skill_1_coll_Image, _ => skill_2_coll_Image,
    };

    private static bool cooling(int kind) => kind switch
    {
        cool_potion => potion_coll_bool, cool_dash => dash_coll_bool, cool_skill_1 => skill_1_coll_bool, _ => skill_2_coll_bool,
    };

    private static void set_cooling(int kind, bool on)
    {
        switch (kind)
        {
            case cool_potion: potion_coll_bool = on; break;
            case cool_dash: dash_coll_bool = on; break;
            case cool_skill_1: skill_1_coll_bool = on; break;
            default: skill_2_coll_bool = on; break;
        }
    }

    /// <summary>
    /// Ends every cooldown at once and switches the timed skills off. A running active time finds its count past
    /// its end at its next frame and starts its slot's cooldown, as at the end of every active time.
    /// </summary>
    public void skill_colltime_reset()
    {
        skill_act_time_slot_1 = 10000;
        skill_act_time_slot_2 = 10000;
        clear(cool_skill_1);
        skill_1_coll_bool = false;
        clear(cool_skill_2);
        skill_2_coll_bool = false;
        clear(cool_dash);
        dash_coll_bool = false;
        clear(cool_potion);
        potion_coll_bool = false;
        player_script.skill_9_act_bool = false;
        player_script.skill_7_act_bool = false;
        player_script.skill_wind_act_bool = false;
    }

    private void clear(int kind)
    {
        cool_time_runs[kind]?.Stop();
        cool_fill_runs[kind]?.Stop();
        cool_elapsed(kind) = 10000;
        cool_label(kind).Text = "";
        var cover = cool_cover(kind);
        cover.GameObject.SetActive(false);
        cover.FillAmount = 0;
    }

    private void restart(ref Coroutine? running, IEnumerator sequence)
    {
        StopCoroutine(running);
        running = StartCoroutine(sequence);
    }

    private static void cover_full(Image cover)
    {
        cover.GameObject.SetActive(true);
        cover.FillAmount = 1;
    }

    // A total that shrinks below the time already run leaves the fill empty, never below it.
    private static void fill(Image cover, float elapsed, float total) =>
        cover.FillAmount = total > 0 ? Math.Clamp(1 - elapsed / total, 0, 1) : 0;
}
