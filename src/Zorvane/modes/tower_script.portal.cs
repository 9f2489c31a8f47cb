using System.Globalization;

namespace Zorvane;

/// <summary>
/// The season's portal: after floor 1 and every tenth floor it grows beside the heroine on the battlefield; struck, it
/// offers ten floors up for gems, and paid, it leads straight into that floor's battle.
/// </summary>
public partial class tower_script
{
    /// <summary>The portal's full size: it grows by 5 each step until its scale passes this.</summary>
    public const float PortalScale = 390, PortalStep = 5, PortalAhead = 300;

    public const int PortalFrames = 4, PortalFloors = 10;

    /// <summary>The portal on the battlefield, its picture and its four frames.</summary>
    public GameObject potal_obj = null!;
    public SpriteRenderer potal_spriteRenderer = null!;
    public sprite_script potal_sprite_Script = null!;

    /// <summary>The portal has been paid for since it was last shown.</summary>
    public bool potal_pop_click_bool;

    public GameObject tower_potal_pop = null!;
    public Label tower_potal_pop_btn_gem_cost = null!;
    public int gem_cost;

    /// <summary>After every won floor: the portal of a season player on floor 1 and every tenth floor.</summary>
    public void potal_view_chk()
    {
        if (tower_join_bool && (floor_select_num % PortalFloors == 0 || floor_select_num == 1)) RunCoroutine(potal_start());
    }

    /// <summary>The portal grows in beside the camera's middle, then turns through its frames until the battle is left.</summary>
    public IEnumerator potal_start()
    {
        potal_pop_click_bool = false;
        potal_obj.SetActive(true);
        sound_script.sound_singleton.monster_jump_play();
        var at = potal_obj.Transform.Position;
        potal_obj.Transform.Position = new Vector3(gm.camera_main.Transform.Position.X + PortalAhead, 0, at.Z);
        potal_obj.Transform.LocalScale = Vector3.Zero;
        while (potal_obj.Transform.LocalScale.X <= PortalScale)
        {
            potal_obj.Transform.LocalScale += new Vector3(PortalStep, PortalStep, PortalStep);
            yield return game_manager.wait_0016;
        }
        while (true)
        {
            for (int frame = 0; frame < PortalFrames; frame++)
            {
                potal_spriteRenderer.Sprite = potal_sprite_Script.sprite_img[frame];
                for (int wait = 0; wait < 3; wait++) yield return game_manager.wait_0033;
            }
            if (game_manager.game_state is game_manager.state_battle_ready or game_manager.state_main or game_manager.state_tower)
            {
                potal_obj.SetActive(false);
                yield break;
            }
        }
    }

    /// <summary>A strike on the portal: its pop-up with the price of the floor fought.</summary>
    public void tower_potal_pop_open()
    {
        gem_cost = 0;
        gem_cost = TowerPortalCostTable.Cost(floor_select_num);
        tower_potal_pop_btn_gem_cost.Text = gem_cost.ToString(CultureInfo.InvariantCulture);
        tower_potal_pop.SetActive(true);
    }

    /// <summary>
    /// The portal pop-up's pay button: ten floors up (floor 1 leads to 10) into that floor's battle; the highest open floor
    /// rises to the target and never falls back, so a portal taken on a replayed floor keeps the climb.
    /// </summary>
    public void tower_potal_click()
    {
        if (game_manager.gem_total < gem_cost || potal_pop_click_bool)
        {
            sound_script.sound_singleton.alarm_play();
            return;
        }
        potal_pop_click_bool = true;
        floor_select_num = floor_select_num == 1 ? PortalFloors : floor_select_num + PortalFloors;
        game_manager.tower_clear_floor = Math.Max(game_manager.tower_clear_floor, floor_select_num);
        Prefs.SetInt("TOWER_CLEAR_FLOOR", game_manager.tower_clear_floor);
        gm.gem_plus(-gem_cost);
        Prefs.Save();
        floor_battle_set(floor_select_num);
        gm.tower_potal_btn_click();
        tower_potal_pop.SetActive(false);
    }

    /// <summary>The portal pop-up's close button.</summary>
    public void tower_potal_pop_close() => tower_potal_pop.SetActive(false);
}
