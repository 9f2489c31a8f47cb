namespace Zorvane;

// Stand-in until the heroine's skill particles come: the heal sound plays, the particle is only noted.
public partial class effect_script
{
    /// <summary>The heal sound and particle at the heroine, for skill 4 and the potions.</summary>
    public void player_skill_4_start()
    {
        sound_script.sound_singleton.heal_play();
        Log.Write("player_skill_4_start");
    }
}
