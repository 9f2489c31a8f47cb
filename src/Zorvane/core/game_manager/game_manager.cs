namespace Zorvane;

/// <summary>
/// The director of the play scene: owns the global game state, starts play, routes the flow and keeps the
/// saved progress. Split by concern across partial files.
/// </summary>
public partial class game_manager : Component
{
    // Scene references, filled when the play scene is built.
    public GameObject contents_skill = null!, contents_shop = null!, contents_pet = null!, contents_archieve = null!;
    public GameObject storage_main_btn = null!;
    public GameObject canvas_battle_ui = null!;
    public GameObject day_free_icon = null!;
    public SkeletonAnimation main_bg_SkeletonAnimation = null!;
    public GameObject canvas_main_ui = null!;
    public GameObject main_baby_icon = null!;
    public GameObject main_bg_obj = null!;
    public GameObject? tutorial_obj;
    public GameObject heart_time_set = null!;
    public GameObject all_black_image_obj = null!;
    public Image all_black_image = null!;
    public Label player_name_top_text = null!;
    public Label gold_total_text = null!;
    public Label gem_total_text = null!;

    public GameObject menu_1 = null!, menu_2 = null!, menu_3 = null!, menu_4 = null!, menu_5 = null!,
        menu_6 = null!, menu_7 = null!, menu_8 = null!, menu_9 = null!;
    public GameObject col_chk_2 = null!;

    public player_script player_obj_player_script = null!;
    public inven_script inven_manager_inven_script = null!;
    public pet_script pet_manger_pet_script = null!;
    public skill_script skill_manager_skill_script = null!;
    public map_script map_manager_map_script = null!;
    public monster_manager monster_set_monster_manager = null!;
    public shop_script shop_manger_shop_script = null!;
    public medal_script medal_manager_medal_script = null!;
    public achieve_script archieve_manager_archieve_script = null!;
    public roll_bonus_script roll_bonus_pop_manager_roll_bonus_script = null!;
    public tutorial_script tutorial_manager_tutorial_script = null!;
    public music_script music_manager_music_script = null!;
    public bg_script bg_bg_script = null!;
    public item_drop_script item_drop_obj_item_drop_script = null!;

    /// <summary>Version number of this build; the version check compares the server's number with it.</summary>
    public int game_v_now;

    protected internal override void Awake()
    {
        game_manager_singlton = this;
        keep_shakes();
    }
}
