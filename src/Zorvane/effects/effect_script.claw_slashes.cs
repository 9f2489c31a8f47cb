namespace Zorvane;

/// <summary>
/// The wolves' claw combo: two red lines run from the wolf to both sides, thicken, hold and thin away blinking,
/// and each dash shows a four-frame claw slash in front of the wolf. Line 2 follows line 1 in every step; only
/// line 1 is tested.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer werewolf_ground_warning_SpriteRenderer = null!, werewolf_ground_warning_SpriteRenderer_2 = null!,
        albinowolf_ground_warning_SpriteRenderer = null!, albinowolf_ground_warning_SpriteRenderer_2 = null!,
        werewolf_attack_SpriteRenderer = null!, albinowolf_attack_SpriteRenderer = null!;

    public GameObject werewolf_attack_obj = null!, albinowolf_attack_obj = null!;

    public sprite_script werewolf_attack_sprite_script = null!, albinowolf_attack_sprite_script = null!;

    /// <summary>The lines at the wolf's x, reaching to both sides; dir plays no part.</summary>
    public void werewolf_ground_warning_start(float pos_x, int dir) => claw_lines_start(claw_slash_table.Werewolf, pos_x);

    public void albinowolf_ground_warning_start(float pos_x, int dir) =>
        claw_lines_start(claw_slash_table.Albinowolf, pos_x);

    public void werewolf_attack_start(float pos_x, int dir) => claw_slash_start(claw_slash_table.Werewolf, pos_x, dir);

    public void albinowolf_attack_start(float pos_x, int dir) =>
        claw_slash_start(claw_slash_table.Albinowolf, pos_x, dir);

    private void claw_lines_start(claw_slash_table.Claw c, float pos_x)
    {
        var one = claw_slash_table.Get<GameObject>(this, c.Line);
        var two = claw_slash_table.Get<GameObject>(this, c.Line2);
        claw_line_lay(one, claw_slash_table.Reach, pos_x);
        claw_line_lay(two, -claw_slash_table.Reach, pos_x);
        RunCoroutine(claw_lines_grow(one, two));
        RunCoroutine(claw_lines_blink(c, one));
    }

    private static void claw_line_lay(GameObject o, float width, float pos_x)
    {
        o.SetActive(true);
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(pos_x, p.Y, p.Z);
        o.Transform.LocalScale = new Vector3(width, 0, o.Transform.LocalScale.Z);
    }

    private static void thicken(GameObject o, float by)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(s.X, s.Y + by, s.Z);
    }

    // Target is line 1, Tag line 2; Kind: 0 thickening, 1 thinning after the hold.
    private IEnumerator claw_lines_grow(GameObject one, GameObject two)
    {
        var run = Steps<effect_script>.Start(claw_grow_runs, this, static (_, s) =>
        {
            var one = s.Target!;
            var two = (GameObject)s.Tag!;
            if (s.Kind == 0)
            {
                if (one.ActiveSelf && one.Transform.LocalScale.Y <= claw_slash_table.Limit)
                {
                    thicken(one, claw_slash_table.Step);
                    thicken(two, claw_slash_table.Step);
                    return game_manager.wait_0033;
                }
                s.Kind = 1;
                return game_manager.wait_03;
            }
            if (one.Transform.LocalScale.Y > 0 && one.ActiveSelf)
            {
                thicken(one, -claw_slash_table.Thinning);
                thicken(two, -claw_slash_table.Thinning);
                return null;
            }
            one.SetActive(false);
            two.SetActive(false);
            return StepsEnd.Value;
        });
        (run.Target, run.Tag) = (one, two);
        return run;
    }

    // Tag is the wolf's row, Target line 1; Flag is set while the low step shows.
    private IEnumerator claw_lines_blink(claw_slash_table.Claw c, GameObject one)
    {
        var run = Steps<effect_script>.Start(claw_blink_runs, this, static (o, s) =>
        {
            var c = (claw_slash_table.Claw)s.Tag!;
            var a = claw_slash_table.Get<SpriteRenderer>(o, c.LineSprite);
            var b = claw_slash_table.Get<SpriteRenderer>(o, c.LineSprite2);
            if (s.Flag)
            {
                a.Color = b.Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
                s.Flag = false;
                return game_manager.wait_0033;
            }
            if (!s.Target!.ActiveSelf) return StepsEnd.Value;
            a.Color = b.Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
            s.Flag = true;
            return game_manager.wait_0033;
        });
        (run.Tag, run.Target) = (c, one);
        return run;
    }

    // dir 1 puts the slash 150 to the wolf's left, any other dir 150 to its right, mirrored.
    private void claw_slash_start(claw_slash_table.Claw c, float pos_x, int dir)
    {
        var o = claw_slash_table.Get<GameObject>(this, c.Slash);
        o.SetActive(true);
        var t = o.Transform;
        t.LocalPosition = new Vector3(dir == 1 ? pos_x - claw_slash_table.SlashAhead : pos_x + claw_slash_table.SlashAhead,
            claw_slash_table.SlashY, t.LocalPosition.Z);
        t.LocalScale = new Vector3(dir == 1 ? claw_slash_table.SlashWidth : -claw_slash_table.SlashWidth,
            claw_slash_table.SlashHeight, t.LocalScale.Z);
        RunCoroutine(claw_slash_frames(c, o));
    }

    // Each frame for two 0.033 s waits, hidden after the fourth; it does not look whether it was hidden meanwhile.
    private IEnumerator claw_slash_frames(claw_slash_table.Claw c, GameObject o)
    {
        var run = Steps<effect_script>.Start(claw_slash_runs, this, static (e, s) =>
        {
            int frame = s.At / claw_slash_table.WaitsPerFrame;
            if (frame >= claw_slash_table.SlashFrames)
            {
                s.Target!.SetActive(false);
                return StepsEnd.Value;
            }
            if (s.At % claw_slash_table.WaitsPerFrame == 0)
            {
                var c = (claw_slash_table.Claw)s.Tag!;
                claw_slash_table.Get<SpriteRenderer>(e, c.SlashSprite).Sprite =
                    claw_slash_table.Get<sprite_script>(e, c.SlashFrames).sprite_img[frame];
            }
            return game_manager.wait_0033;
        });
        (run.Tag, run.Target) = (c, o);
        return run;
    }

    // Kept lines, blinks and slashes; the wolves' lines and slashes overlap the last ones' tails.
    private readonly Steps<effect_script>?[] claw_grow_runs = new Steps<effect_script>?[3],
        claw_blink_runs = new Steps<effect_script>?[3], claw_slash_runs = new Steps<effect_script>?[4];
}
