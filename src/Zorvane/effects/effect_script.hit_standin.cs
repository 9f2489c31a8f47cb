using System.Globalization;

namespace Zorvane;

// Stand-ins until the heroine's hit effects come: the particles are only noted; the stone hits play their sound.
public partial class effect_script
{
    /// <summary>The item-pickup particle at a point.</summary>
    public void item_get_particle_start(float pos_x, float pos_y)
    {
        if (Log.Keeps) Log.Write(string.Create(CultureInfo.InvariantCulture, $"item_get_particle_start {pos_x} {pos_y}"));
    }

    /// <summary>The stone-block sound and the stone-damage particle at the heroine.</summary>
    public void player_stone_damage_start()
    {
        sound_script.sound_singleton.stone_block_play();
        Log.Write("player_stone_damage_start");
    }

    /// <summary>The player-damage particle at the heroine.</summary>
    public void player_damage_start() => Log.Write("player_damage_start");

    /// <summary>The stone-block sound and a stone-break particle where a thrown stone lands.</summary>
    public void player_stone_hide_start(float pos_x, float pos_y, float pos_z)
    {
        sound_script.sound_singleton.stone_block_play();
        if (Log.Keeps) Log.Write(string.Create(CultureInfo.InvariantCulture, $"player_stone_hide_start {pos_x} {pos_y} {pos_z}"));
    }
}
