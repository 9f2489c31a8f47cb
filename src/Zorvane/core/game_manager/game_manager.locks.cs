namespace Zorvane;

/// <summary>
/// The home menu's feature locks and the small pop-ups of the home screen: the lock pop-up, the command
/// list, the review request, the flashes of the gold and gem counters, and a few relays to other screens.
/// </summary>
public partial class game_manager
{
    /// <summary>Where the review request sends the player.</summary>
    public const string store_page_address = "https://zorvane.example/store";

    // Per feature a lock icon, and the label that replaces it once the feature is open.
    public GameObject lock_mine = null!, mine_text_obj = null!;
    public GameObject medal_lock_obj = null!, medal_text_obj = null!;
    public GameObject lock_artifact = null!, artifact_text_obj = null!;
    public GameObject lock_dungeon = null!, dungeon_text_obj = null!;
    public GameObject lock_dungeon_day = null!, dungeon_day_text_obj = null!;

    /// <summary>The lock pop-up, its message, and its title line (shown only for the boss stages and the world boss).</summary>
    public GameObject chapter_lock_pop = null!, chapter_lock_title_obj = null!;
    public Label chapter_lock_text = null!, chapter_lock_title_text = null!;

    /// <summary>The command list with the names of the five command moves.</summary>
    public GameObject canvas_command_actoin = null!;
    public Label command_info_1_text = null!, command_info_2_text = null!, command_info_3_text = null!,
        command_info_1_1_text = null!, command_info_1_2_text = null!;

    public GameObject review_pop_obj = null!;

    /// <summary>Shows which home-menu features are still locked; each opener tests its own condition again.</summary>
    public void menu_lock_icon_set()
    {
        foreach (var label in new[] { mine_text_obj, medal_text_obj, artifact_text_obj, dungeon_text_obj, dungeon_day_text_obj })
            label.SetActive(false);
        foreach (var icon in new[] { lock_mine, medal_lock_obj, lock_artifact, lock_dungeon, lock_dungeon_day })
            icon.SetActive(true);
        if (zone_finished(1))
        {
            lock_mine.SetActive(false);
            mine_text_obj.SetActive(true);
            medal_text_obj.SetActive(true);
            medal_lock_obj.SetActive(false);
        }
        if (stage_won(StageTable.FirstArrowStage))
        {
            lock_artifact.SetActive(false);
            artifact_text_obj.SetActive(true);
        }
        if (player_lv > 9)
        {
            lock_dungeon.SetActive(false);
            lock_dungeon_day.SetActive(false);
            dungeon_text_obj.SetActive(true);
            dungeon_day_text_obj.SetActive(true);
        }
    }

    /// <summary>
    /// Tells why a feature is still closed, by lock number 1 to 5. The title line shows only for the boss stage
    /// and the world boss; the flow state is left to the caller.
    /// </summary>
    public void lock_pop_open(int num)
    {
        lock_pop_open_bool = true;
        sound_script.sound_singleton.score_up_play();
        chapter_lock_pop.SetActive(true);
        text_script.text_script_singlton.chapter_lock_text_set(num);
        chapter_lock_text.Text = text_script.chapter_lock_pop_string;
        chapter_lock_title_obj.SetActive(false);
        if (stage_select_string == StageTable.BossKind)
        {
            chapter_lock_title_obj.SetActive(true);
            chapter_lock_title_text.Text = "BOSS STAGE";
        }
        if (stage_select_string == StageTable.WorldBossKind)
        {
            chapter_lock_title_obj.SetActive(true);
            chapter_lock_title_text.Text = "WORLD BOSS";
        }
    }

    public void lock_pop_close()
    {
        lock_pop_open_bool = false;
        chapter_lock_pop.SetActive(false);
    }

    /// <summary>
    /// Closes the top-most open pop-up that has no flow state of its own (the nickname, stamina and review
    /// pop-ups, in the order they are drawn from the top), as its own close button would; false when none is open.
    /// </summary>
    public bool small_pop_close()
    {
        if (player_name_input_pop.ActiveInHierarchy)
        {
            player_name_next_time();
            return true;
        }
        if (map_manager_map_script.heart_pop.ActiveInHierarchy)
        {
            map_manager_map_script.heart_pop_close();
            return true;
        }
        if (review_pop_obj.ActiveInHierarchy)
        {
            review_pop_close();
            return true;
        }
        return false;
    }

    /// <summary>Shows the command list with the move names in the current language.</summary>
    public void canvas_command_action_open()
    {
        game_state = state_command_action;
        sound_script.sound_singleton.score_up_play();
        canvas_command_actoin.SetActive(true);
        string[]? names = text_script.language_string switch
        {
            "KOREA" => new[] { "퀵 히트", "어퍼 블로우", "콤보 스매쉬 ", "스핀 히트", "다이빙 블로우" },
            "JAPAN" => new[] { "クイックヒット", "アッパーブロー", "コンボスマッシュ", "スピンヒット", "ダイビングブロー" },
            "ENGLISH" or "CHINA" or "TAIWAN" or "RUSIA" => new[] { "Quick hit", "Upper blow", "Combo Smash", "Spin hit", "Diving blow" },
            _ => null,
        };
        if (names is null) return;
        command_info_1_text.Text = names[0];
        command_info_2_text.Text = names[1];
        command_info_3_text.Text = names[2];
        command_info_1_1_text.Text = names[3];
        command_info_1_2_text.Text = names[4];
    }

    public void canvas_command_action_close()
    {
        game_state = state_main;
        sound_script.sound_singleton.score_up_play();
        canvas_command_actoin.SetActive(false);
    }

    /// <summary>Asks once per player for a review of the game.</summary>
    public void review_pop_open()
    {
        review_pop_open_chk = 1;
        Prefs.SetInt("REVIEW_POP_OPEN_CHK", 1);
        review_pop_obj.SetActive(true);
    }

    public void review_pop_close() => review_pop_obj.SetActive(false);

    /// <summary>Opens the game's store page and closes the review request.</summary>
    public void review_click()
    {
        StorePage.Open(store_page_address);
        review_pop_obj.SetActive(false);
    }

    /// <summary>Flashes the gold counter red and white when the player cannot pay.</summary>
    public IEnumerator gold_no_corou() => counter_flash(gold_total_text);

    /// <summary>Flashes the gem counter red and white when the player cannot pay.</summary>
    public IEnumerator gem_no_corou() => counter_flash(gem_total_text);

    private static IEnumerator counter_flash(Label counter)
    {
        var step = new WaitForSeconds(0.1f);
        counter.Color = color_red;
        yield return step;
        counter.Color = color_white;
        yield return step;
        counter.Color = color_red;
        yield return step;
        counter.Color = color_white;
    }

    /// <summary>The key-door pop-up of the world map, for the door the heroine stands at.</summary>
    public void static_void_door_key_pop_open() => map_manager_map_script.door_key_pop_open();

    /// <summary>The baby pick-up at the end of the map's door opening.</summary>
    public void baby_get_ani() => RunCoroutine(player_obj_player_script.baby_get_ani());

    /// <summary>Shows the storage button once the storage is bought.</summary>
    public void static_storage_view() => storage_main_btn.SetActive(true);

    public void tower_honor_medal_get_chk(int floor) => tower_manager_tower_script.tower_medal_get_chk(floor);

    public void tower_potal_pop_open() => tower_manager_tower_script.tower_potal_pop_open();

    public void potal_view_chk() => tower_manager_tower_script.potal_view_chk();
}
