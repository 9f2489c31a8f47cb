namespace Zorvane;

/// <summary>
/// The particles of the heroine's blows and hurts: the second combo's effect, the dash attack's closing burst,
/// her hurt, the stone that strikes her, the puffs of thrown stones that vanish (a pool of six) and the sparkle
/// of a pick-up.
/// </summary>
public partial class effect_script
{
    public ParticleSystem combo_2_ParticleSystem = null!;

    public GameObject player_damage_ParticleSystem_obj = null!;
    public ParticleSystem player_damage_ParticleSystem = null!;

    public ParticleSystem item_get_ParticleSystem = null!;
    public ParticleSystem player_stone_damage_ParticleSystem = null!;

    public ParticleSystem stone_hide_ParticleSystem = null!, stone_hide_ParticleSystem_2 = null!,
        stone_hide_ParticleSystem_3 = null!, stone_hide_ParticleSystem_4 = null!, stone_hide_ParticleSystem_5 = null!,
        stone_hide_ParticleSystem_6 = null!;

    public GameObject run_dash_attack_final_ParticleSystem_obj = null!;
    public ParticleSystem run_dash_attack_final_ParticleSystem = null!;

    public void player_combo_2_start() => combo_2_ParticleSystem.Play();

    /// <summary>The dash attack's closing burst, 100 past pos_x on the side she faces.</summary>
    public void player_run_dash_attack_final_ParticleSystem(float pos_x)
    {
        at_x(run_dash_attack_final_ParticleSystem_obj, pos_x + (player_faces_right ? 100 : -100));
        run_dash_attack_final_ParticleSystem.Play();
    }

    public void player_damage_start()
    {
        player_pos_x_chk();
        at_x(player_damage_ParticleSystem_obj, player_pos_x);
        player_damage_ParticleSystem.Play();
    }

    /// <summary>The stone-block sound, and a puff where the stone vanished while one of the six is free.</summary>
    public void player_stone_hide_start(float pos_x, float pos_y, float pos_z)
    {
        sound_script.sound_singleton.stone_block_play();
        foreach (var puff in stone_puffs)
        {
            if (puff.IsPlaying) continue;
            puff.Transform.LocalPosition = new Vector3(pos_x, pos_y, pos_z);
            puff.Play();
            return;
        }
    }

    /// <summary>The stone-block sound and the stone's hit on her; her x is read off her, not the one last noted.</summary>
    public void player_stone_damage_start()
    {
        sound_script.sound_singleton.stone_block_play();
        at_x(player_stone_damage_ParticleSystem.GameObject, player_obj.Transform.LocalPosition.X);
        player_stone_damage_ParticleSystem.Play();
    }

    /// <summary>The sparkle where an item was picked up.</summary>
    public void item_get_particle_start(float pos_x, float pos_y)
    {
        var t = item_get_ParticleSystem.Transform;
        t.LocalPosition = new Vector3(pos_x, pos_y, t.LocalPosition.Z);
        item_get_ParticleSystem.Play();
    }

    // Looked up once: a stone that lands takes the first puff not playing, and stones land often.
    private ParticleSystem[] stone_puffs => stone_puff_set ??= [stone_hide_ParticleSystem, stone_hide_ParticleSystem_2,
        stone_hide_ParticleSystem_3, stone_hide_ParticleSystem_4, stone_hide_ParticleSystem_5, stone_hide_ParticleSystem_6];

    private ParticleSystem[]? stone_puff_set;
}
