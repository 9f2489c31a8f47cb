namespace Zorvane;

// Stand-in until the bosses' special attacks come: the one place the AI performs its kind's special, which
// for now does nothing, so the AI settles and goes on deciding.
public partial class monster_script
{
    /// <summary>The boss kind's special attack, performed by the AI with long reach and no cool-down running.</summary>
    public IEnumerator boss_special_attack()
    {
        yield break;
    }
}
