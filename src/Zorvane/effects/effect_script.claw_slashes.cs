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
        foreach (var (o, w) in new[] { (one, claw_slash_table.Reach), (two, -claw_slash_table.Reach) })
        {
            o.SetActive(true);
            var p = o.Transform.LocalPosition;
            o.Transform.LocalPosition = new Vector3(pos_x, p.Y, p.Z);
            o.Transform.LocalScale = new Vector3(w, 0, o.Transform.LocalScale.Z);
        }
        StartCoroutine(claw_lines_grow(one, two));
        StartCoroutine(claw_lines_blink(one, claw_slash_table.Get<SpriteRenderer>(this, c.LineSprite),
            claw_slash_table.Get<SpriteRenderer>(this, c.LineSprite2)));
    }

    private static void thicken(GameObject o, float by)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(s.X, s.Y + by, s.Z);
    }

    private IEnumerator claw_lines_grow(GameObject one, GameObject two)
    {
        while (one.ActiveSelf && one.Transform.LocalScale.Y <= claw_slash_table.Limit)
        {
            thicken(one, claw_slash_table.Step);
            thicken(two, claw_slash_table.Step);
            yield return game_manager.wait_0033;
        }
        yield return game_manager.wait_03;
        while (one.Transform.LocalScale.Y > 0 && one.ActiveSelf)
        {
            thicken(one, -claw_slash_table.Thinning);
            thicken(two, -claw_slash_table.Thinning);
            yield return null;
        }
        one.SetActive(false);
        two.SetActive(false);
    }

    private IEnumerator claw_lines_blink(GameObject one, SpriteRenderer a, SpriteRenderer b)
    {
        while (one.ActiveSelf)
        {
            a.Color = b.Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
            yield return game_manager.wait_0033;
            a.Color = b.Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
            yield return game_manager.wait_0033;
        }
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
        StartCoroutine(claw_slash_frames(o, claw_slash_table.Get<SpriteRenderer>(this, c.SlashSprite),
            claw_slash_table.Get<sprite_script>(this, c.SlashFrames)));
    }

    // Each frame for two 0.033 s waits, hidden after the fourth; it does not look whether it was hidden meanwhile.
    private static IEnumerator claw_slash_frames(GameObject o, SpriteRenderer sprite, sprite_script frames)
    {
        for (int i = 0; i < claw_slash_table.SlashFrames; i++)
        {
            sprite.Sprite = frames.sprite_img[i];
            for (int w = 0; w < claw_slash_table.WaitsPerFrame; w++) yield return game_manager.wait_0033;
        }
        o.SetActive(false);
    }
}
