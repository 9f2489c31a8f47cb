namespace Zorvane;

/// <summary>
/// The pool of floating numbers: 30 number slots and 2 heal slots, all scene objects, each busy while shown.
/// Slots 1 to 12 serve ordinary numbers, 19 and 20 the heroine's damage, the heal slots heals and blocks; the
/// other slots are never handed out.
/// </summary>
public partial class damage_script : Component
{
    /// <summary>The 30 number slots, damage_1 to damage_30 (slot n at index n - 1), and their components.</summary>
    public GameObject[] damage_obj = new GameObject[30];
    public damage_num_script[] damage_num_damage_num_script = new damage_num_script[30];

    /// <summary>The two heal slots and their components.</summary>
    public GameObject heal_obj = null!, heal_obj_2 = null!;
    public damage_num_script heal_num_damage_num_script = null!, heal_2_num_damage_num_script = null!;

    private const int ordinary_slots = 12, player_slot_1 = 19, player_slot_2 = 20;

    protected internal override void Start()
    {
        foreach (var o in damage_obj) o.SetActive(false);
        heal_obj.SetActive(false);
        heal_obj_2.SetActive(false);
    }

    /// <summary>Shows one number of a kind at a position; when every slot of the kind's group is busy nothing shows.</summary>
    public void damage_start(int damage, float pos_x, float pos_y, string color_string)
    {
        var (obj, num) = free_slot(color_string);
        if (obj is null || num is null) return;
        obj.SetActive(true);
        RunCoroutine(num.damage_scale_corou(damage, pos_x, pos_y, color_string));
    }

    private (GameObject?, damage_num_script?) free_slot(string color_string)
    {
        if (color_string is "green" or "defend")
        {
            if (!heal_obj.ActiveSelf) return (heal_obj, heal_num_damage_num_script);
            if (!heal_obj_2.ActiveSelf) return (heal_obj_2, heal_2_num_damage_num_script);
            return (null, null);
        }
        if (color_string is "red" or "red_2")
        {
            if (!damage_obj[player_slot_1 - 1].ActiveSelf) return (damage_obj[player_slot_1 - 1], damage_num_damage_num_script[player_slot_1 - 1]);
            if (!damage_obj[player_slot_2 - 1].ActiveSelf) return (damage_obj[player_slot_2 - 1], damage_num_damage_num_script[player_slot_2 - 1]);
            return (null, null);
        }
        for (int i = 0; i < ordinary_slots; i++)
            if (!damage_obj[i].ActiveSelf) return (damage_obj[i], damage_num_damage_num_script[i]);
        return (null, null);
    }
}
