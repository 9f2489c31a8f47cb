namespace Zorvane;

/// <summary>
/// The heroine's skill effects: the spark and circle particles, the heal, the wind wheel's slash, skill 5's blast
/// and ground rocks, skill 6's arrow volley, skill 7's buff aura and skill 8's dash trail. They stand on her, so
/// they play where she is.
/// </summary>
public partial class effect_script
{
    public ParticleSystem skill_spark_ParticleSystem = null!, skill_circle_ParticleSystem = null!,
        heal_ParticleSystem = null!, skill_5_ParticleSystem = null!, skill_8_ParticleSystem = null!;

    /// <summary>The wind wheel's slash while it spins.</summary>
    public ParticleSystem skill_3_wind_ParticleSystem = null!;

    /// <summary>The ground-rock eruption of skill 5, out for 2 s at the heroine's x.</summary>
    public GameObject skill_5_rock_obj = null!;

    /// <summary>Skill 7's buff aura (the two glows of the skill screen's aura).</summary>
    public ParticleSystem skill_7_bless_1 = null!, skill_7_bless_2 = null!;

    /// <summary>Skill 6's seven arrows, named "skill_6_arrow".</summary>
    public GameObject[] skill_6_arrow = new GameObject[7];

    private Coroutine? skill_5_rock, skill_6_volley;

    public void player_skill_1_start() => skill_spark_ParticleSystem.Play();

    public void player_skill_2_start()
    {
        skill_circle_ParticleSystem.Play();
        skill_spark_ParticleSystem.Play();
    }

    public void player_skill_3_start()
    {
        skill_spark_ParticleSystem.Play();
        skill_3_wind_ParticleSystem.Play();
    }

    public void player_skill_3_end() => skill_3_wind_ParticleSystem.Stop();

    /// <summary>The heal sound and particle, for skill 4 and the potions.</summary>
    public void player_skill_4_start()
    {
        sound_script.sound_singleton.heal_play();
        heal_ParticleSystem.Play();
    }

    public void player_skill_5_start() => skill_spark_ParticleSystem.Play();

    public void player_skill_5_start_2()
    {
        skill_5_ParticleSystem.Play();
        var p = skill_5_rock_obj.Transform.LocalPosition;
        skill_5_rock_obj.Transform.LocalPosition = new Vector3(player_obj.Transform.LocalPosition.X, p.Y, p.Z);
        StopCoroutine(skill_5_rock);
        skill_5_rock = StartCoroutine(skill_5_rock_corou());
    }

    private IEnumerator skill_5_rock_corou()
    {
        skill_5_rock_obj.SetActive(true);
        yield return WaitCache.Seconds(2f);
        skill_5_rock_obj.SetActive(false);
    }

    /// <summary>The volley: five arrows 0.15 s apart, seven 0.11 s apart with skill 6's fourth rune.</summary>
    public void player_skill_6_start()
    {
        StopCoroutine(skill_6_volley);
        skill_6_volley = StartCoroutine(skill_6_volley_corou());
    }

    private IEnumerator skill_6_volley_corou()
    {
        bool more = game_manager.skill_6_string.Contains("s064", StringComparison.Ordinal);
        int count = more ? 7 : 5;
        float gap = more ? 0.11f : 0.15f;
        for (int i = 0; i < count; i++)
        {
            // Knocked down or stunned, she stops shooting.
            if (player_SkeletonAnimation.AnimationName is "groggy" or "stun_1") yield break;
            StartCoroutine(skill_6_arrow_corou(skill_6_arrow[i]));
            yield return WaitCache.Seconds(gap);
        }
    }

    // Each arrow leaves from her chest the way she faces and flies 30 a frame for 1400 units.
    private IEnumerator skill_6_arrow_corou(GameObject arrow)
    {
        var from = player_obj.Transform.LocalPosition;
        float dir = player_obj.Transform.LocalScale.X < 0 ? -1 : 1;
        arrow.Transform.LocalPosition = new Vector3(from.X + 40 * dir, from.Y + 70, arrow.Transform.LocalPosition.Z);
        var s = arrow.Transform.LocalScale;
        arrow.Transform.LocalScale = new Vector3(MathF.Abs(s.X) * dir, s.Y, s.Z);
        arrow.SetActive(true);
        for (float flown = 0; flown < 1400; flown += 30)
        {
            yield return null;
            arrow.Transform.Translate(30 * dir, 0);
        }
        arrow.SetActive(false);
    }

    public void player_skill_7_start()
    {
        skill_circle_ParticleSystem.Play();
        skill_7_bless_1.Play();
        skill_7_bless_2.Play();
    }

    public void player_skill_7_end()
    {
        skill_7_bless_1.Stop();
        skill_7_bless_2.Stop();
    }

    public void player_skill_8_start() => skill_8_ParticleSystem.Play();
}
