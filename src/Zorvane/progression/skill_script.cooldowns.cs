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

    // The running sequences of each member; a new start stops the old ones, so two never count the same cooldown.
    private Coroutine? potion_time, potion_fill, dash_time, dash_fill, skill_1_time, skill_1_fill, skill_2_time, skill_2_fill;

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
        restart(ref potion_time, potion_coll_time_start_corou());
        restart(ref potion_fill, potion_coll_image_start_corou());
    }

    /// <summary>Starts the dash cooldown: 2 s, or 1 s under the advertisement booster 4.</summary>
    public void dash_coll_time_start()
    {
        dash_coll_bool = true;
        cover_full(dash_coll_Image);
        dash_colltime_ing = 0;
        game_manager.dash_colltime = 2;
        if (game_manager.ad_buff_num == 4) game_manager.dash_colltime = 1;
        restart(ref dash_time, dash_coll_time_start_corou());
        restart(ref dash_fill, dash_coll_image_start_corou());
    }

    /// <summary>Starts slot 1's cooldown with the cooldown its skill has now.</summary>
    public void skill_1_coll_time_start()
    {
        skill_1_coll_bool = true;
        cover_full(skill_1_coll_Image);
        skill_1_colltime_ing = 0;
        if (SkillCooldownTable.IsSkill(game_manager.skill_slot_1))
            skill_1_eqip_colltime = SkillCooldownTable.Cooldown(game_manager.skill_slot_1);
        restart(ref skill_1_time, skill_1_coll_time_start_corou());
        restart(ref skill_1_fill, skill_1_coll_image_start_corou());
    }

    /// <summary>Starts slot 2's cooldown with the cooldown its skill has now.</summary>
    public void skill_2_coll_time_start()
    {
        skill_2_coll_bool = true;
        cover_full(skill_2_coll_Image);
        skill_2_colltime_ing = 0;
        if (SkillCooldownTable.IsSkill(game_manager.skill_slot_2))
            skill_2_eqip_colltime = SkillCooldownTable.Cooldown(game_manager.skill_slot_2);
        restart(ref skill_2_time, skill_2_coll_time_start_corou());
        restart(ref skill_2_fill, skill_2_coll_image_start_corou());
    }

    public IEnumerator potion_coll_time_start_corou()
    {
        while (potion_colltime_ing < game_manager.potion_colltime)
        {
            potion_coll_text.Text = seconds_text(game_manager.potion_colltime - potion_colltime_ing);
            yield return WaitCache.Seconds(0.1f);
        }
        potion_coll_text.Text = "";
        potion_coll_Image.GameObject.SetActive(false);
        potion_coll_bool = false;
    }

    public IEnumerator potion_coll_image_start_corou()
    {
        while (potion_coll_bool)
        {
            potion_colltime_ing += Time.DeltaTime;
            fill(potion_coll_Image, potion_colltime_ing, game_manager.potion_colltime);
            yield return null;
        }
    }

    // The flag can stay up to one 0.1 s step longer than the total.
    public IEnumerator dash_coll_time_start_corou()
    {
        while (dash_colltime_ing < game_manager.dash_colltime)
        {
            dash_coll_text.Text = seconds_text(game_manager.dash_colltime - dash_colltime_ing);
            yield return WaitCache.Seconds(0.1f);
        }
        dash_coll_text.Text = "";
        dash_coll_Image.GameObject.SetActive(false);
        dash_coll_bool = false;
    }

    public IEnumerator dash_coll_image_start_corou()
    {
        while (dash_coll_bool)
        {
            dash_colltime_ing += Time.DeltaTime;
            fill(dash_coll_Image, dash_colltime_ing, game_manager.dash_colltime);
            yield return null;
        }
    }

    public IEnumerator skill_1_coll_time_start_corou()
    {
        skill_1_coll_text.Color = game_manager.color_white;
        while (skill_1_colltime_ing < skill_1_eqip_colltime)
        {
            skill_1_coll_text.Text = seconds_text(skill_1_eqip_colltime - skill_1_colltime_ing);
            yield return null;
        }
        skill_1_coll_text.Text = "";
        skill_1_coll_Image.GameObject.SetActive(false);
        skill_1_coll_bool = false;
    }

    public IEnumerator skill_1_coll_image_start_corou()
    {
        while (skill_1_coll_bool)
        {
            skill_1_colltime_ing += Time.DeltaTime;
            fill(skill_1_coll_Image, skill_1_colltime_ing, skill_1_eqip_colltime);
            yield return null;
        }
    }

    public IEnumerator skill_2_coll_time_start_corou()
    {
        skill_2_coll_text.Color = game_manager.color_white;
        while (skill_2_colltime_ing < skill_2_eqip_colltime)
        {
            skill_2_coll_text.Text = seconds_text(skill_2_eqip_colltime - skill_2_colltime_ing);
            yield return null;
        }
        skill_2_coll_text.Text = "";
        skill_2_coll_Image.GameObject.SetActive(false);
        skill_2_coll_bool = false;
    }

    public IEnumerator skill_2_coll_image_start_corou()
    {
        while (skill_2_coll_bool)
        {
            skill_2_colltime_ing += Time.DeltaTime;
            fill(skill_2_coll_Image, skill_2_colltime_ing, skill_2_eqip_colltime);
            yield return null;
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
        clear(ref skill_1_time, ref skill_1_fill, ref skill_1_colltime_ing, skill_1_coll_text, skill_1_coll_Image);
        skill_1_coll_bool = false;
        clear(ref skill_2_time, ref skill_2_fill, ref skill_2_colltime_ing, skill_2_coll_text, skill_2_coll_Image);
        skill_2_coll_bool = false;
        clear(ref dash_time, ref dash_fill, ref dash_colltime_ing, dash_coll_text, dash_coll_Image);
        dash_coll_bool = false;
        clear(ref potion_time, ref potion_fill, ref potion_colltime_ing, potion_coll_text, potion_coll_Image);
        potion_coll_bool = false;
        player_script.skill_9_act_bool = false;
        player_script.skill_7_act_bool = false;
        player_script.skill_wind_act_bool = false;
    }

    private void clear(ref Coroutine? time, ref Coroutine? fill_seq, ref float elapsed, Label label, Image cover)
    {
        StopCoroutine(time);
        StopCoroutine(fill_seq);
        time = fill_seq = null;
        elapsed = 10000;
        label.Text = "";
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
