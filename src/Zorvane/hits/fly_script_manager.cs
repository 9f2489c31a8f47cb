namespace Zorvane;

/// <summary>The battle's projectile pools: ten thrown stones here, the heroine's arrows and missiles beside them.</summary>
public partial class fly_script_manager : Component
{
    /// <summary>The one projectile manager, set when it starts.</summary>
    public static fly_script_manager fly_script_manager_singlton = null!;

    /// <summary>The ten stones (stone n at index n - 1), tagged "stone", with their flights and sprites.</summary>
    public GameObject[] stone_obj = new GameObject[stone_count];
    public fly_script[] stone_obj_fly_script = new fly_script[stone_count];
    public SpriteRenderer[] stone_SpriteRenderer = new SpriteRenderer[stone_count];

    /// <summary>The projectile pictures: 1 a stone, 2 an arrow, 3 a magic bolt, 4 a gnoll's arrow, 5 a spear.</summary>
    public sprite_script stone_sprite_script = null!;

    public const int stone_count = 10;

    protected internal override void Start()
    {
        fly_script_manager_singlton = this;
        foreach (var s in stone_obj) s.SetActive(false);
    }

    /// <summary>One throw from a point toward a target x with a picture of the list; dropped when all ten fly.</summary>
    public void stone_attack(float pos_x, float pos_y, float pos_z, float target_pos_x, int fly_what)
    {
        if (Log.Keeps) Debug.Log(FormattableString.Invariant($"stone_attack {pos_x} {pos_y} {pos_z} {target_pos_x} {fly_what}"));
        int slot = -1;
        // Stone 1 starts lower than the others.
        if (!stone_obj[0].ActiveSelf)
        {
            slot = 0;
            pos_y -= 40;
        }
        else
        {
            for (int i = 1; i < stone_count && slot < 0; i++)
                if (!stone_obj[i].ActiveSelf) slot = i;
            if (slot < 0) return;
            pos_y -= 20;
        }
        var stone = stone_obj[slot];
        stone.SetActive(true);
        stone.Transform.LocalPosition = new Vector3(pos_x, pos_y, pos_z);
        stone_SpriteRenderer[slot].Sprite = stone_sprite_script.sprite_img[fly_what];
        RunCoroutine(stone_obj_fly_script[slot].stone_fly(pos_x, target_pos_x));
    }
}
