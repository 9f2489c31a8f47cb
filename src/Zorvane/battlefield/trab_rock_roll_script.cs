namespace Zorvane;

/// <summary>A rolling stone of the trap stages.</summary>
public partial class trab_rock_roll_script : Component
{
    public GameObject player_obj = null!;

    /// <summary>The stone's step per move: +7 rolling right, -7 rolling left.</summary>
    public float dir;

    /// <summary>One roll across the field; until the battlefield props come the stone leaves the field at once.</summary>
    public IEnumerator rock_roll_corou()
    {
        Log.Write("rock_roll_corou " + Name);
        GameObject.SetActive(false);
        yield break;
    }
}
