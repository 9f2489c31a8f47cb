namespace Zorvane;

/// <summary>
/// The heroine's skill effects: the spark and circle they open with, the wind wheel's slash held while it spins,
/// the heal, skill 5's burst with the ground erupting under her, skill 7's aura and skill 8's trail. "At her x"
/// puts an effect at the x just noted, keeping its own height and depth; the others play where they stand on her.
/// </summary>
public partial class effect_script
{
    public ParticleSystem skill_spark_ParticleSystem = null!, skill_circle_ParticleSystem = null!,
        skill_heal_ParticleSystem = null!, skill_5_ParticleSystem = null!, skill_8_ParticleSystem = null!;

    /// <summary>The wind wheel's slash, shown while skill 3 lasts.</summary>
    public GameObject skill_3_slash_ParticleSystem_obj = null!;

    /// <summary>Skill 7's aura, shown while the buff lasts.</summary>
    public GameObject skill_7_buff_obj = null!;

    public void player_skill_1_start() => play_at_player(skill_spark_ParticleSystem);

    public void player_skill_2_start()
    {
        play_at_player(skill_circle_ParticleSystem);
        play_at_player(skill_spark_ParticleSystem);
    }

    public void player_skill_3_start()
    {
        play_at_player(skill_spark_ParticleSystem);
        skill_3_slash_ParticleSystem_obj.SetActive(true);
    }

    public void player_skill_3_end() => skill_3_slash_ParticleSystem_obj.SetActive(false);

    /// <summary>The heal sound and glow, for skill 4 and the potions.</summary>
    public void player_skill_4_start()
    {
        sound_script.sound_singleton.heal_play();
        skill_heal_ParticleSystem.Play();
    }

    public void player_skill_5_start() => play_at_player(skill_spark_ParticleSystem);

    /// <summary>
    /// Skill 5's burst, and the ground erupting under her for 2 s. The eruption is the slimeking's: a cast within
    /// 2 s of another, or of a slimeking's blow, moves it, and the earlier timer hides it.
    /// </summary>
    public void player_skill_5_start_2()
    {
        play_at_player(skill_5_ParticleSystem);
        var rock = ground_rock_ParticleSystem_obj;
        rock.SetActive(true);
        at_x(rock, player_pos_x);
        rock.GetComponent<ParticleSystem>()?.Play();
        RunCoroutine(ground_rock_false_corou(rock));
    }

    /// <summary>The spark 100 ahead of her, the way she faces, as each arrow of the volley leaves.</summary>
    public void player_skill_6_1_start()
    {
        player_pos_x_chk();
        at_x(skill_spark_ParticleSystem.GameObject, player_pos_x + (player_faces_right ? 100 : -100));
        skill_spark_ParticleSystem.Play();
    }

    public void player_skill_7_start()
    {
        play_at_player(skill_circle_ParticleSystem);
        skill_7_buff_obj.SetActive(true);
    }

    public void player_skill_7_end() => skill_7_buff_obj.SetActive(false);

    public void player_skill_8_start() => skill_8_ParticleSystem.Play();

    /// <summary>She faces +x while her x scale is above 0.</summary>
    private bool player_faces_right => player_obj.Transform.LocalScale.X > 0;

    // Notes her x and plays the particle there.
    private void play_at_player(ParticleSystem ps)
    {
        player_pos_x_chk();
        at_x(ps.GameObject, player_pos_x);
        ps.Play();
    }

    private static void at_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
