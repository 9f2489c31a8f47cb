using System.Globalization;

namespace Zorvane;

/// <summary>
/// The tower of challenge: the screen over the world map with its scrolling floor list, the selection that follows the
/// scroll each frame, the floor pop-up that readies a floor's battle, and the screen's closes.
/// </summary>
public partial class tower_script : Component
{
    /// <summary>Rows in the floor list, locked floors drawn above it, and the floors from the top that can be picked.</summary>
    public const int Rows = 110, UpRows = 7, Selectable = 101;

    /// <summary>A row's height and the list's margin, in interface units.</summary>
    public const float RowHeight = 25, ListMargin = 262;

    /// <summary>The selected floor, and the floor fought in a tower battle.</summary>
    public static int floor_select_num;

    /// <summary>The highest open floor as the list shows it: at least 1.</summary>
    public int floor_clear_num;

    public int floor_contents_y_max_limit = Selectable;

    /// <summary>The floor under the selection marker, as last computed.</summary>
    public float floor_contents_y_float;

    /// <summary>How many floor pop-ups opened while the scene lives.</summary>
    public int send_tower_data_int;

    public GameObject canvas_tower = null!, tower_btn_x = null!, network_error_pop_obj = null!;

    /// <summary>The floor list's scrolling content: its height is set, its vertical position read.</summary>
    public GameObject floor_contents_RectTransform = null!;

    /// <summary>The list's rows, row 1 first, and the floor each shows.</summary>
    public Label[] floor_text = new Label[Rows];
    public int[] floor_num = new int[Rows];

    /// <summary>The seven locked floors above the list, the lowest first.</summary>
    public Label[] floor_up_text = new Label[UpRows];

    public Label floor_select_text = null!;

    /// <summary>The selection marker, shrunk and grown back for the pick effect.</summary>
    public GameObject floor_select_obj = null!;

    /// <summary>The floor pop-up inside its frame, the frame's title and the boss panel it hides.</summary>
    public GameObject tower_pop_obj = null!, map_pop_pop_obj = null!, boss_stage_info_obj = null!;
    public Label map_pop_text = null!;
    public map_script map_manager_map_script = null!;

    public Label challenger_point_text = null!, challenger_lv_text = null!;

    /// <summary>The challenger bar: its horizontal scale is its fill.</summary>
    public GameObject challenger_exp_bar = null!;

    private static game_manager gm => game_manager.game_manager_singlton;

    private static bool online => Engine.Current.Network.Reachable;

    /// <summary>The world map's tower button.</summary>
    public void tower_canvas_open()
    {
        if (!online)
        {
            network_error_pop_obj.SetActive(true);
            return;
        }
        if (game_manager.zone_finished(StageTable.TowerZone))
        {
            sound_script.sound_singleton.score_up_play();
            canvas_tower.SetActive(true);
            tower_btn_x.SetActive(true);
            tower_point_pop_obj.SetActive(false);
            tower_point_reset_pop.SetActive(false);
            game_manager.game_state = game_manager.state_tower;
            tower_set();
            tower_exp_set();
            tower_honor_set();
        }
        else
        {
            gm.lock_pop_open(1);
        }
        if (game_manager.challenger_point < 0) point_reset();
        if (TowerPointTable.AnyOver()) point_refund();
    }

    /// <summary>The screen's close button and the back key: only the open pop-up, else the screen, back to the map.</summary>
    public void tower_canvas_close()
    {
        sound_script.sound_singleton.score_up_play();
        if (game_manager.game_state == game_manager.state_tower_pop)
        {
            tower_pop_close();
            return;
        }
        canvas_tower.SetActive(false);
        tower_btn_x.SetActive(false);
        game_manager.game_state = game_manager.state_map;
    }

    /// <summary>The screen stays behind a tower battle out of sight and comes back when the battle is left for it.</summary>
    public void tower_screen_show(bool shown)
    {
        canvas_tower.SetActive(shown);
        tower_btn_x.SetActive(shown);
        if (!shown) tower_pop_obj.SetActive(false);
    }

    /// <summary>Rebuilds the floor list from the highest open floor and selects it.</summary>
    public void tower_set()
    {
        challenger_point_set();
        floor_clear_num = game_manager.tower_clear_floor;
        floor_contents_y_float = floor_clear_num;
        floor_select_num = floor_clear_num;
        honor_point_text.Text = number(game_manager.medal_total);
        floor_medal_icon_chk();
        floor_contents_y_max_limit = Selectable;
        if (floor_clear_num == 0) floor_clear_num = 1;

        int rows = floor_clear_num > Selectable - 1 ? Selectable : floor_clear_num;
        var size = floor_contents_RectTransform.Transform.Size;
        floor_contents_RectTransform.Transform.Size = new Vector2(size.X, rows * RowHeight + ListMargin);

        for (int i = 0; i < UpRows; i++) floor_up_text[i].Text = number(floor_clear_num + i + 1);
        for (int n = 0; n < Rows; n++)
        {
            floor_num[n] = floor_clear_num - n;
            floor_text[n].Text = number(floor_num[n]);
        }
        floor_select_text.Text = floor_text[0].Text;
        floor_text_minus_chk();
    }

    /// <summary>Blanks the rows that would show a floor below 1.</summary>
    public void floor_text_minus_chk()
    {
        for (int n = 1; n < Rows; n++)
            if (floor_num[n] < 1) floor_text[n].Text = "";
    }

    /// <summary>Shows the challenger's points, level and experience bar.</summary>
    public void tower_exp_set()
    {
        challenger_point_text.Text = number(game_manager.challenger_point);
        challenger_lv_text.Text = number(game_manager.challenger_lv);
        var scale = challenger_exp_bar.Transform.LocalScale;
        float fill = game_manager.challenger_lv_next_exp > 0 ? game_manager.challenger_exp / game_manager.challenger_lv_next_exp : 0;
        challenger_exp_bar.Transform.LocalScale = new Vector3(fill, scale.Y, scale.Z);
    }

    // The selection follows the list's scroll once each frame while the list is on show.
    protected internal override void Update()
    {
        if (game_manager.game_state != game_manager.state_tower) return;
        int row = (int)((floor_contents_RectTransform.Transform.LocalPosition.Y + RowHeight / 2) / RowHeight);
        int candidate = floor_clear_num - row;
        floor_contents_y_float = candidate;
        if (candidate != floor_select_num && candidate >= 1 && candidate <= floor_clear_num
            && candidate > floor_clear_num - floor_contents_y_max_limit)
        {
            floor_select_num = candidate;
            floor_select_text.Text = number(candidate);
            floor_medal_icon_chk();
            var s = floor_select_obj.Transform.LocalScale;
            floor_select_obj.Transform.LocalScale = new Vector3(0.1f, 0.1f, s.Z);
        }
        var scale = floor_select_obj.Transform.LocalScale;
        if (scale.X < 0.33f)
        {
            sound_script.sound_singleton.tower_roll_sound_play();
            floor_select_obj.Transform.LocalScale = new Vector3(scale.X + 0.05f, scale.Y + 0.05f, scale.Z);
        }
    }

    /// <summary>
    /// The list's enter button: the selected floor's pop-up, which readies its battle as a tower stage of that floor, and
    /// on the scene's first pop-up in Korean the record report.
    /// </summary>
    public void tower_pop_open()
    {
        if (!online)
        {
            network_error_pop_obj.SetActive(true);
            return;
        }
        game_manager.game_state = game_manager.state_tower_pop;
        floor_battle_set(floor_select_num);
        map_pop_text.Text = game_manager.stage_info.Title;
        map_manager_map_script.booster_panel_under(map_pop_pop_obj);
        map_manager_map_script.ad_buff_icon_set();
        boss_stage_info_obj.SetActive(false);
        tower_pop_obj.SetActive(true);
        map_manager_map_script.boss_icon_hide();
        var at = map_pop_pop_obj.Transform.LocalPosition;
        map_pop_pop_obj.Transform.LocalPosition = new Vector3(0, at.Y, at.Z);
        int before = send_tower_data_int;
        send_tower_data_int = before + 1;
        if (before == 0 && text_script.language_string == "KOREA") RunCoroutine(tower_send());
    }

    /// <summary>
    /// What a floor hands to the battle its battle button starts: the floor fought, the stage kind StageTable.TowerKind and the
    /// floor's monster power; the stage code is left as it is.
    /// </summary>
    public static void floor_battle_set(int floor)
    {
        floor_select_num = floor;
        game_manager.stage_set(StageCode.Floor(floor, game_manager.game_map_select_string, game_manager.hard_mode_chk == 1));
    }

    /// <summary>The floor pop-up's battle button: the world map's battle routine with the floor the pop-up readied.</summary>
    public void tower_battle_btn_click()
    {
        if (game_manager.game_state != game_manager.state_tower_pop || !tower_pop_obj.ActiveSelf) return;
        map_script.rabbit_chk = 0;
        map_manager_map_script.battle_btn_click_map_pop();
    }

    /// <summary>Closes the floor and stat-point pop-ups, back to the list.</summary>
    public void tower_pop_close()
    {
        game_manager.game_state = game_manager.state_tower;
        tower_pop_obj.SetActive(false);
        tower_point_pop_obj.SetActive(false);
        medal_icon_sorting_set(MedalMarkOverList);
    }

    /// <summary>The close button of the tower's network-error pop-up.</summary>
    public void network_error_pop_close() => network_error_pop_obj.SetActive(false);

    private static string number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
