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

    public void player_skill_6_start() => RunCoroutine(player_skill_6_corou());

    // Kind counts the arrows loosed; Flag is the fourth rune's seven.
    public IEnumerator player_skill_6_corou() => Steps<effect_script>.Start(ref volley_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.player_pos_x_chk();
            bool right = o.player_faces_right;
            o.skill_6_target_pos_x = o.player_pos_x + (right ? 1000 : -1000);
            o.skill_6_arrow_speed = right ? 40 : -40;
            s.Flag = game_manager.skill_6_string.Contains(skill_6_rune_4, StringComparison.Ordinal);
        }
        int count = s.Flag ? 7 : 5;
        if (s.Kind >= count) return StepsEnd.Value;
        // Knocked down or stunned, she looses no more; the arrows already out fly on.
        if (o.player_SkeletonAnimation.AnimationName is "groggy" or "stun_1") return StepsEnd.Value;
        s.Kind++;
        o.RunCoroutine(o.skill_6_flight(o.skill_6_arrow(s.Kind)));
        return s.Kind < count ? WaitCache.Seconds(s.Flag ? 0.11f : 0.15f) : StepsEnd.Value;
    });

    private GameObject skill_6_arrow(int n) => n switch
    {
        1 => skill_6_arrow_1,
        2 => skill_6_arrow_2,
        3 => skill_6_arrow_3,
        4 => skill_6_arrow_4,
        5 => skill_6_arrow_5,
        6 => skill_6_arrow_6,
        _ => skill_6_arrow_7,
    };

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
        var run = Steps<effect_script>.Start(arrow_runs, this, static (o, s) =>
        {
            var arrow = s.Target!;
            if (s.At == 0)
            {
                sound_script.sound_singleton.bomb_play_1();
                o.player_skill_6_1_start();
                at_x(arrow, o.player_pos_x);
                if (arrow.GetComponent<SpriteRenderer>() is { } look) look.FlipX = o.skill_6_arrow_speed < 0;
                arrow.SetActive(true);
            }
            float x = arrow.Transform.LocalPosition.X;
            bool right = o.player_faces_right;
            if ((right && x > o.skill_6_target_pos_x) || (!right && x < o.skill_6_target_pos_x))
            {
                arrow.SetActive(false);
                return StepsEnd.Value;
            }
            arrow.Transform.Translate(o.skill_6_arrow_speed, 0);
            return null;
        });
        run.Target = arrow;
        return run;
    }

    // The kept volley and its arrows in flight.
    private Steps<effect_script>? volley_run;
    private readonly Steps<effect_script>?[] arrow_runs = new Steps<effect_script>?[8];
}
