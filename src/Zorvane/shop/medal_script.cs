namespace Zorvane;

/// <summary>
/// The medal shop: tower medals buy five perks, once each, and legendary stones by the piece. The bought and the
/// switched-on perk codes live in the game state; this component turns them into the four perk flags that the
/// battle, the food and the mine read, and into the home screen's decorations.
/// </summary>
public partial class medal_script : Component
{
    /// <summary>"a001": an ordinary hit no longer puts the carried baby at risk.</summary>
    public static bool medal_item_a001_bool;

    /// <summary>"a002": the mole keeps her company in the mine, and she swings faster.</summary>
    public static bool medal_item_a002_bool;

    /// <summary>"m002" owned and switched on: field food heals a tenth more.</summary>
    public static bool medal_item_m002_bool;

    /// <summary>"w001" owned and switched on: her run may show wings.</summary>
    public static bool medal_item_w001_bool;

    public int item_1_medal_cost, item_2_medal_cost, item_3_medal_cost, item_4_medal_cost, item_5_medal_cost,
        item_6_medal_cost, item_7_medal_cost;

    // The home screen's decorations.
    public Image storage_Image = null!, storage_Image_skin_1 = null!, storage_Image_skin_2 = null!;
    public GameObject main_cook_pot_obj = null!, pet_mole = null!;

    // The perks' frames and price tags in the list, and the owned frame's picture.
    public Image medal_item_1_frame = null!, medal_item_2_frame = null!, medal_item_3_frame = null!, medal_item_4_frame = null!,
        medal_item_5_frame = null!, frame_get_Image = null!;

    public GameObject medal_1_cost_obj = null!, medal_2_cost_obj = null!, medal_3_cost_obj = null!, medal_4_cost_obj = null!,
        medal_5_cost_obj = null!;

    protected internal override void Start() => set_costs();

    // The costs of the seven goods, in the order of the list.
    private void set_costs()
    {
        int[] c = MedalItemTable.Items.Select(i => i.Cost).ToArray();
        (item_1_medal_cost, item_2_medal_cost, item_3_medal_cost, item_4_medal_cost, item_5_medal_cost, item_6_medal_cost,
            item_7_medal_cost) = (c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
    }

    /// <summary>The cost of a good by its place in the list (1 to 7).</summary>
    public int cost_of(int number) => number switch
    {
        1 => item_1_medal_cost, 2 => item_2_medal_cost, 3 => item_3_medal_cost, 4 => item_4_medal_cost,
        5 => item_5_medal_cost, 6 => item_6_medal_cost, 7 => item_7_medal_cost, _ => 0,
    };

    private static bool bought(string code) => game_manager.medal_item_get_string.Contains(code, StringComparison.Ordinal);

    private static bool switched_on(string code) => game_manager.medal_item_use_string.Contains(code, StringComparison.Ordinal);

    /// <summary>Turns the bought and the switched-on perks into the four flags and the home screen's decorations.</summary>
    public void medal_use_chk()
    {
        medal_item_a001_bool = medal_item_a002_bool = medal_item_m002_bool = medal_item_w001_bool = false;
        main_cook_pot_obj.SetActive(false);
        pet_mole.SetActive(false);
        storage_Image.Sprite = storage_Image_skin_1.Sprite;

        if (bought(MedalItemTable.Alpaca))
        {
            owned(medal_item_2_frame, medal_2_cost_obj);
            if (switched_on(MedalItemTable.Alpaca)) storage_Image.Sprite = storage_Image_skin_2.Sprite;
        }
        if (bought(MedalItemTable.CookingPot))
        {
            owned(medal_item_3_frame, medal_3_cost_obj);
            if (switched_on(MedalItemTable.CookingPot))
            {
                main_cook_pot_obj.SetActive(true);
                medal_item_m002_bool = true;
            }
        }
        if (bought(MedalItemTable.MagicCloth))
        {
            owned(medal_item_1_frame, medal_1_cost_obj);
            medal_item_a001_bool = true;
        }
        if (bought(MedalItemTable.Mole))
        {
            owned(medal_item_4_frame, medal_4_cost_obj);
            medal_item_a002_bool = true;
            pet_mole.SetActive(true);
        }
        if (bought(MedalItemTable.AngelWings))
        {
            owned(medal_item_5_frame, medal_5_cost_obj);
            if (switched_on(MedalItemTable.AngelWings)) medal_item_w001_bool = true;
        }
    }

    private void owned(Image frame, GameObject tag)
    {
        frame.Sprite = frame_get_Image.Sprite;
        tag.SetActive(false);
    }
}
