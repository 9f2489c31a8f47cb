namespace Zorvane;

/// <summary>
/// The idle mine: the heroine walks in and swings her pickaxe by herself, one roll on the drop table a swing,
/// while the pickaxe's energy lasts; the energy is repaired for gold. Its lasting state lives in the game state.
/// </summary>
public partial class mine_script : Component
{
    // Entrance pop-up.
    public GameObject canvas_mine_pop_obj = null!, mine_top_left_back_btn = null!;
    public Label pop_total_stone_1 = null!, pop_total_stone_2 = null!, pop_total_stone_3 = null!, pop_total_stone_4 = null!,
        pop_total_stone_5 = null!, mine_pop_energy_text = null!;
    public Image mine_pop_eqip_Image = null!;

    // Home screen parts put away while mining.
    public GameObject canvas_main = null!, Canvas_top_ui = null!, baby_icon_spine_obj = null!;

    /// <summary>The home scenery with its decorations, behind the mine's own while mining.</summary>
    public GameObject home_bg = null!;

    // The mine scene.
    /// <summary>The mine's world: the scenery, the rock, the cart, the drop and the mole.</summary>
    public GameObject mine_world_obj = null!;

    public GameObject mine_bg_obj = null!, mine_ui_obj = null!, mine_cart_obj = null!, mine_stone_obj = null!, mine_drop_obj = null!,
        all_black_image_obj = null!, mine_end_btn = null!;
    public SpriteRenderer cart_SpriteRenderer = null!, mine_drop_SpriteRenderer = null!;
    public sprite_script cart_sprite_script = null!, mine_drop_sprite_script = null!, mine_eqip_sprite_script = null!;
    public Image all_black_image = null!;

    // The mining interface.
    public Label total_stone_1_text = null!, total_stone_2_text = null!, total_stone_3_text = null!, total_stone_4_text = null!,
        total_stone_5_text = null!;
    public Label plus_gold_text = null!, plus_gem_text = null!, plus_stone_1_text = null!, plus_stone_2_text = null!,
        plus_stone_3_text = null!, plus_stone_4_text = null!, plus_stone_5_text = null!;
    public Label mine_energy_text = null!, mine_battery_save_text = null!;
    public Image mine_eqip_Image = null!;
    public GameObject battery_save_btn_on = null!, battery_save_btn_off = null!;

    // Pop-ups.
    public GameObject mine_end_pop = null!, mine_repair_pop = null!;
    public Image mine_repair_pop_Image = null!;
    public Label mine_repair_pop_energy_text = null!, mine_repair_gold_text = null!;
    public ParticleSystem repair_ParticleSystem = null!;

    // Characters.
    public GameObject player_obj = null!, pet_spine_obj = null!, pet_mole_spine_obj = null!;
    public SkeletonAnimation player_SkeletonAnimation = null!, pet_SkeletonAnimation = null!, pet_mole_SkeletonAnimation = null!;

    public music_script music_manager_music_script = null!;

    public int plus_gold, plus_gem, plus_stone_1, plus_stone_2, plus_stone_3, plus_stone_4, plus_stone_5;
    public int mine_act_count, mine_act_total_count, mine_repair_gold;

    /// <summary>The repair pop-up has opened by itself at zero energy; only a paid repair clears it.</summary>
    public bool main_energy_0_bool;

    public string mine_energy_total_string = "";

    /// <summary>The battery-saving label in the language the game started in.</summary>
    protected internal override void Start()
    {
        string? label = text_script.language_string switch
        {
            "KOREA" => "배터리 절약",
            "ENGLISH" => "Battery Save",
            "JAPAN" => "バッテリー節約",
            "CHINA" => "节省电池",
            "TAIWAN" => "節省電池",
            "RUSIA" => "Экономия батареи",
            _ => null,
        };
        if (label is not null) mine_battery_save_text.Text = label;
    }

    private static bool in_mine => game_manager.game_state.Contains(game_manager.state_mine, StringComparison.Ordinal);

    private static int level => Math.Clamp(game_manager.mine_eqip_num, MineDropTable.MinLevel, MineDropTable.MaxLevel);

    private static string shown_total(int total) => total > MineDropTable.ShownMost ? "99999+" : TextNumbers.Int(total);

    private Sprite pickaxe_picture => mine_eqip_sprite_script.sprite_img[level];

    /// <summary>Opens the entrance pop-up with the stones held and the pickaxe's energy.</summary>
    public void mine_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_mine_pop;
        game_manager.stage_select_string = StageTable.NormalKind;
        mine_top_left_back_btn.SetActive(true);
        canvas_mine_pop_obj.SetActive(true);
        pop_total_stone_1.Text = shown_total(game_manager.stone_1_total);
        pop_total_stone_2.Text = shown_total(game_manager.stone_2_total);
        pop_total_stone_3.Text = shown_total(game_manager.stone_3_total);
        pop_total_stone_4.Text = shown_total(game_manager.stone_4_total);
        pop_total_stone_5.Text = shown_total(game_manager.stone_5_total);
        mine_energy_total_string = TextNumbers.Int(MineDropTable.CapacityOf(level));
        mine_pop_eqip_Image.Sprite = pickaxe_picture;
        mine_eqip_Image.Sprite = pickaxe_picture;
        mine_energy_text_set();
    }

    /// <summary>Closes the entrance pop-up, back to the home screen.</summary>
    public void mine_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_main;
        canvas_mine_pop_obj.SetActive(false);
        mine_top_left_back_btn.SetActive(false);
    }

    /// <summary>Writes the energy left out of the capacity on the three energy labels.</summary>
    public void mine_energy_text_set()
    {
        if (game_manager.mine_energy < 0) game_manager.mine_energy = 0;
        string text = TextNumbers.Int(game_manager.mine_energy) + " / " + mine_energy_total_string;
        mine_energy_text.Text = text;
        mine_repair_pop_energy_text.Text = text;
        mine_pop_energy_text.Text = text;
    }

    /// <summary>The entrance pop-up's start button: into the mine, the visit's counts cleared.</summary>
    public void mine_start()
    {
        game_manager.game_state = game_manager.state_mine;
        mine_drop_obj.SetActive(false);
        cart_SpriteRenderer.Sprite = cart_sprite_script.sprite_img[0];
        mine_act_count = mine_act_total_count = 0;
        plus_gold = plus_gem = plus_stone_1 = plus_stone_2 = plus_stone_3 = plus_stone_4 = plus_stone_5 = 0;
        mine_plus_set();
        sound_script.sound_singleton.skill_act_play();
        RunCoroutine(mine_start_corou());
        mine_energy_text_set();
        music_manager_music_script.music_play("mine");
        battery_save_btn_on.SetActive(true);
        battery_save_btn_off.SetActive(false);
    }

    /// <summary>Refreshes the cart picture, the stone totals and the visit's gain labels.</summary>
    public void mine_plus_set()
    {
        if (mine_act_total_count > 50) cart_SpriteRenderer.Sprite = cart_sprite_script.sprite_img[1];
        if (mine_act_total_count > 200) cart_SpriteRenderer.Sprite = cart_sprite_script.sprite_img[2];
        total_stone_1_text.Text = shown_total(game_manager.stone_1_total);
        total_stone_2_text.Text = shown_total(game_manager.stone_2_total);
        total_stone_3_text.Text = shown_total(game_manager.stone_3_total);
        total_stone_4_text.Text = shown_total(game_manager.stone_4_total);
        total_stone_5_text.Text = shown_total(game_manager.stone_5_total);
        foreach (var kind in kinds) gain_label(kind).Text = gain_text(counter(kind));
    }

    private static string gain_text(int count) => count == 0 ? "" : "+" + TextNumbers.Int(count);

    /// <summary>Opens the repair pop-up with the price of the missing energy.</summary>
    public void mine_repair_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        mine_repair_pop_Image.Sprite = pickaxe_picture;
        mine_energy_text_set();
        game_manager.game_state = game_manager.state_mine_repair_pop;
        mine_repair_pop.SetActive(true);
        mine_repair_gold = Math.Max(0, MineDropTable.CapacityOf(level) - game_manager.mine_energy) * MineDropTable.RepairGoldPerPoint;
        mine_repair_gold_text.Text = TextNumbers.Int(mine_repair_gold);
    }

    public void mine_repair_pop_close()
    {
        game_manager.game_state = game_manager.state_mine;
        mine_repair_pop.SetActive(false);
    }

    /// <summary>The repair pop-up's accept button: the energy refilled for the price, or the price flashes.</summary>
    public void mine_repair_click()
    {
        if (game_manager.gold_total < mine_repair_gold)
        {
            sound_script.sound_singleton.baby_warning_play();
            RunCoroutine(repair_gold_no_corou());
            return;
        }
        mine_repair_pop_close();
        if (mine_repair_gold == 0) return;
        sound_script.sound_singleton.alarm_play();
        game_manager.mine_energy += (int)(mine_repair_gold * 0.1f);
        mine_energy_text_set();
        repair_ParticleSystem.Play();
        game_manager.game_manager_singlton.gold_plus(-mine_repair_gold);
        mine_act_count = 0;
        main_energy_0_bool = false;
    }

    private IEnumerator repair_gold_no_corou()
    {
        for (int i = 0; i < 3; i++)
        {
            mine_repair_gold_text.Color = game_manager.color_red;
            yield return game_manager.wait_0033;
            mine_repair_gold_text.Color = game_manager.color_white;
            if (i < 2) yield return game_manager.wait_0033;
        }
    }

    public void mine_end_pop_open()
    {
        game_manager.game_state = game_manager.state_mine_end_pop;
        mine_end_pop.SetActive(true);
    }

    public void mine_end_pop_close()
    {
        game_manager.game_state = game_manager.state_mine;
        mine_end_pop.SetActive(false);
    }

    /// <summary>The leave confirmation's accept button: normal frame pacing, the banner away, and the way home.</summary>
    public void mine_end_click()
    {
        Application.VSyncCount = 1;
        var gm = game_manager.game_manager_singlton;
        gm.ADMOB_banner_hide();
        mine_end_btn.SetActive(false);
        mine_end_pop.SetActive(false);
        gm.battle_out_click();
        RunCoroutine(cart_out_corou());
    }

    private IEnumerator cart_out_corou()
    {
        bool pet = game_manager.pet_now_string.Length > 0;
        if (pet)
        {
            pet_SkeletonAnimation.SetAnimation(0, "run", true);
            face(pet_spine_obj, -300);
        }
        while (mine_cart_obj.Transform.LocalPosition.X > -0.1f)
        {
            move_x(pet_spine_obj, -1);
            move_x(mine_cart_obj, -0.005f);
            yield return null;
        }
        if (pet)
        {
            pet_SkeletonAnimation.SetAnimation(0, "idle", true);
            face(pet_spine_obj, 300);
        }
    }

    /// <summary>At full black on the way home: the home screen back, the mine away, her own weapon in her hand.</summary>
    public void mine_end()
    {
        Canvas_top_ui.SetActive(true);
        canvas_main.SetActive(true);
        home_bg.SetActive(true);
        mine_bg_obj.SetActive(false);
        mine_world_obj.SetActive(false);
        mine_ui_obj.SetActive(false);
        string weapon = game_manager.player_weap_eqip_string ?? "";
        string look = weapon.Length == 0 ? "00" : weapon.Length >= 8 ? weapon.Substring(6, 2) : "00";
        player_SkeletonAnimation.SetAttachment("weapon", "img/weapon_" + look);
    }

    /// <summary>Battery saving on: every second screen refresh, only in the mine.</summary>
    public void battery_save_btn_on_click()
    {
        if (!in_mine) return;
        battery_save_btn_on.SetActive(false);
        battery_save_btn_off.SetActive(true);
        Application.VSyncCount = 2;
    }

    /// <summary>Battery saving off: every screen refresh again.</summary>
    public void battery_save_btn_off_click()
    {
        if (!in_mine) return;
        battery_save_btn_on.SetActive(true);
        battery_save_btn_off.SetActive(false);
        Application.VSyncCount = 1;
    }

    private static void move_x(GameObject o, float dx)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(p.X + dx, p.Y, p.Z);
    }

    private static void set_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private static void face(GameObject o, float scale_x)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(scale_x, s.Y, s.Z);
    }
}
