namespace Zorvane;

/// <summary>
/// Skill 6's volley: five arrows 0.15 s apart, or seven 0.11 s apart with the skill's fourth rune, each leaving
/// from where she stands and flying level until it passes the spot 1000 ahead of where the volley began. The
/// arrows fly in the battlefield, whatever the effect manager's own place.
/// </summary>
public partial class effect_script
{
    /// <summary>The seven arrows; their colliders bear the hit name "skill_6_arrow".</summary>
    public GameObject skill_6_arrow_1 = null!, skill_6_arrow_2 = null!, skill_6_arrow_3 = null!, skill_6_arrow_4 = null!,
        skill_6_arrow_5 = null!, skill_6_arrow_6 = null!, skill_6_arrow_7 = null!;

    /// <summary>The x where the last volley's arrows vanish, and their move per frame (+40 or -40).</summary>
    public float skill_6_target_pos_x, skill_6_arrow_speed;

    private const string skill_6_rune_4 = "s064";

    public void player_skill_6_start() => StartCoroutine(player_skill_6_corou());

    public IEnumerator player_skill_6_corou()
    {
        player_pos_x_chk();
        bool right = player_faces_right;
        skill_6_target_pos_x = player_pos_x + (right ? 1000 : -1000);
        skill_6_arrow_speed = right ? 40 : -40;
        bool rune = game_manager.skill_6_string.Contains(skill_6_rune_4, StringComparison.Ordinal);
        int count = rune ? 7 : 5;
        float gap = rune ? 0.11f : 0.15f;
        for (int n = 1; n <= count; n++)
        {
            if (n > 1) yield return WaitCache.Seconds(gap);
            // Knocked down or stunned, she looses no more; the arrows already out fly on.
            if (player_SkeletonAnimation.AnimationName is "groggy" or "stun_1") yield break;
            StartCoroutine(n switch
            {
                1 => player_skill_6_arrow_1_start(),
                2 => player_skill_6_arrow_2_start(),
                3 => player_skill_6_arrow_3_start(),
                4 => player_skill_6_arrow_4_start(),
                5 => player_skill_6_arrow_5_start(),
                6 => player_skill_6_arrow_6_start(),
                _ => player_skill_6_arrow_7_start(),
            });
        }
    }

    public IEnumerator player_skill_6_arrow_1_start() => skill_6_flight(skill_6_arrow_1);
    public IEnumerator player_skill_6_arrow_2_start() => skill_6_flight(skill_6_arrow_2);
    public IEnumerator player_skill_6_arrow_3_start() => skill_6_flight(skill_6_arrow_3);
    public IEnumerator player_skill_6_arrow_4_start() => skill_6_flight(skill_6_arrow_4);
    public IEnumerator player_skill_6_arrow_5_start() => skill_6_flight(skill_6_arrow_5);
    public IEnumerator player_skill_6_arrow_6_start() => skill_6_flight(skill_6_arrow_6);
    public IEnumerator player_skill_6_arrow_7_start() => skill_6_flight(skill_6_arrow_7);

    // The end test reads her facing anew each frame; the target and speed are the volley's. A turn makes every
    // arrow in flight stand on the near side of the target, so it vanishes at once.
    private IEnumerator skill_6_flight(GameObject arrow)
    {
        sound_script.sound_singleton.bomb_play_1();
        player_skill_6_1_start();
        at_x(arrow, player_pos_x);
        if (arrow.GetComponent<SpriteRenderer>() is { } look) look.FlipX = skill_6_arrow_speed < 0;
        arrow.SetActive(true);
        while (true)
        {
            float x = arrow.Transform.LocalPosition.X;
            bool right = player_faces_right;
            if ((right && x > skill_6_target_pos_x) || (!right && x < skill_6_target_pos_x))
            {
                arrow.SetActive(false);
                yield break;
            }
            arrow.Transform.Translate(skill_6_arrow_speed, 0);
            yield return null;
        }
    }
}
