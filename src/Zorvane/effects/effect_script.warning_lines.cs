namespace Zorvane;

/// <summary>
/// The charge warning lines of the minotaurus, orcking, frogking, reptilian and sphinx: each starts at the boss,
/// reaches out ahead of it, thickens, holds, thins away and hides, blinking all the while. The members differ only
/// by their row of <see cref="warning_line_table"/>.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer mino_ground_warning_SpriteRenderer = null!, orcking_ground_warning_SpriteRenderer = null!,
        frogking_ground_warning_SpriteRenderer = null!, reptilian_ground_warning_SpriteRenderer = null!,
        sphinx_ground_warning_SpriteRenderer = null!, gladiator_ground_line_warning_SpriteRenderer = null!,
        bearwolf_ground_warning_SpriteRenderer = null!, bebop_ground_warning_SpriteRenderer = null!;

    /// <summary>The gladiator's charge lane; no cancel hides it, only its own end or the battle's.</summary>
    public GameObject gladiator_ground_line_warning_obj = null!;

    public void mino_ground_warning_start(float pos_x, int dir) => ground_warning_line_start(warning_line_table.Mino, pos_x, dir);

    public void orcking_ground_warning_start(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Orcking, pos_x, dir);

    public void frogking_ground_warning_start(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Frogking, pos_x, dir);

    public void reptilian_ground_warning_start(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Reptilian, pos_x, dir);

    public void sphinx_ground_warning_start(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Sphinx, pos_x, dir);

    /// <summary>Hides the minotaurus line at once; its sequences end at their next test.</summary>
    public void mino_mino_ground_warning_hide() => mino_ground_warning_obj.SetActive(false);

    /// <summary>Shows a member's line at pos_x, thin, reaching out by dir, and starts its thickness and blink.</summary>
    public void ground_warning_line_start(warning_line_table.Line line, float pos_x, int dir)
    {
        var o = warning_line_table.Object(this, line);
        o.SetActive(true);
        var t = o.Transform;
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(pos_x, p.Y, p.Z);
        t.LocalScale = new Vector3(dir == 1 ? line.Length : -line.Length, 0, t.LocalScale.Z);
        RunCoroutine(ground_red_line_thickness(line, o));
        RunCoroutine(warning_blink(warning_line_table.Renderer(this, line), o, warning_line_table.AlphaLow, warning_line_table.AlphaHigh));
    }

    // Kept line runs; several bosses may warn at once.
    private readonly Steps<effect_script>?[] line_runs = new Steps<effect_script>?[8];

    // Grows per 0.033 s while shown, holds, thins per frame while shown, hides.
    private IEnumerator ground_red_line_thickness(warning_line_table.Line line, GameObject o)
    {
        // Kind is the phase (0 growing, 1 holding, 2 thinning), Arg the holds done.
        var run = Steps<effect_script>.Start(line_runs, this, static (_, s) =>
        {
            var line = (warning_line_table.Line)s.Tag!;
            var o = s.Target!;
            var t = o.Transform;
            if (s.Kind == 0)
            {
                if (t.LocalScale.Y <= line.Limit && o.ActiveSelf)
                {
                    var g = t.LocalScale;
                    t.LocalScale = new Vector3(g.X, g.Y + line.Step, g.Z);
                    return game_manager.wait_0033;
                }
                s.Kind = 1;
            }
            if (s.Kind == 1)
            {
                if (s.Arg < line.Holds)
                {
                    s.Arg++;
                    return game_manager.wait_03;
                }
                s.Kind = 2;
            }
            if (t.LocalScale.Y > 0 && o.ActiveSelf)
            {
                var g = t.LocalScale;
                t.LocalScale = new Vector3(g.X, g.Y - line.Thinning, g.Z);
                return null;
            }
            o.SetActive(false);
            return StepsEnd.Value;
        });
        run.Tag = line;
        run.Target = o;
        return run;
    }

    /// <summary>
    /// At the fade's full black: every sequence of the manager ends and everything it shows is hidden, so no
    /// warning or strike of the battle left is still to come in the next one.
    /// </summary>
    public void effect_all_end()
    {
        StopAllCoroutines();
        attack_ready_cancel_all();
        gladiator_ground_line_warning_obj?.SetActive(false);
        cgking_ground_warning_obj_bomb?.SetActive(false);
        ground_rock_ParticleSystem_obj?.SetActive(false);
        ground_rock_ParticleSystem_obj_2?.SetActive(false);
        foreach (var spike in ent_hit_obj) spike?.SetActive(false);
        if (werewolf_attack_obj is not null) werewolf_attack_obj.SetActive(false);
        if (albinowolf_attack_obj is not null) albinowolf_attack_obj.SetActive(false);
        medusa_col_2_act_bool = false;
    }
}
