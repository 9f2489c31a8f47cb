namespace Zorvane;

// Stand-ins until the heroine's hit and skill particles come: the two strike particles are only noted.
public partial class effect_script
{
    /// <summary>The combo 2 particle at the heroine.</summary>
    public void player_combo_2_start() => Log.Write("player_combo_2_start");

    /// <summary>The dash attack's closing blast, 100 ahead of the heroine at pos_x.</summary>
    public void player_run_dash_attack_final_ParticleSystem(float pos_x) =>
        Log.Write("player_run_dash_attack_final_ParticleSystem");
}
