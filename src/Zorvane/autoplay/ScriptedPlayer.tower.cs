using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // How near the portal she strikes it, and how long the season's answer may take.
    private const float PortalReach = 90;
    private const int SeasonWait = 600;

    private int towerFrames, lastTowerWin;
    // Once a portal asked more gems than she has, she leaves the portals standing and climbs on foot.
    private bool portalDeclined;

    /// <summary>The tower's climb in place of the road: the run ends once this floor is won (0: the road is played).</summary>
    public int TowerUntil { get; init; }

    /// <summary>The floors won in the tower, in order.</summary>
    public List<int> TowerFloorsWon { get; } = new();

    /// <summary>The floor the portal led to, 0 while none was taken.</summary>
    public int PortalTo { get; private set; }

    /// <summary>
    /// The tower from the home screen: the map's entrance, the season joined from floor 1, the selected floor's battle, the
    /// next floor after each win, and the portal, struck and paid for the first time it stands.
    /// </summary>
    private void Tower(Scene scene, InputRouter router, game_manager gm)
    {
        var tower = gm.tower_manager_tower_script;
        switch (game_manager.game_state)
        {
            case game_manager.state_day_bonus_pop:
                // A new server day opens the bonus calendar over the home screen; the back key closes it.
                if (tapWait == 0)
                {
                    Press(GameKey.Back);
                    tapWait = 20;
                }
                break;
            case game_manager.state_main:
                if (++homeFrames < 30 || !DayChecked(homeFrames)) return;
                Tap(scene, router, "map_btn");
                break;
            case game_manager.state_map:
                Tap(scene, router, "tower_entrance");
                break;
            case game_manager.state_tower:
                if (Shown(tower.tower_reset_btn_obj))
                {
                    Tap(scene, router, tower.tower_reset_btn_obj);
                    return;
                }
                if (!tower.tower_join_bool)
                {
                    if (++towerFrames > SeasonWait) Fail("the tower's season never answered");
                    return;
                }
                Tap(scene, router, "tower_floor_enter_btn");
                break;
            case game_manager.state_tower_join_pop:
                if (Tap(scene, router, Shown(tower.tower_join_no_jump_pop_obj) ? "tower_join_btn_1" : "tower_join_jump_btn_1"))
                    Log.Notice("autoplay: joined the tower's season " + tower.tower_honor_now.ToString(CultureInfo.InvariantCulture));
                break;
            case game_manager.state_tower_pop:
                Tap(scene, router, "tower_pop_battle_btn");
                break;
            case game_manager.state_battle:
                TowerBattle(scene, router, gm, tower);
                break;
        }
    }

    private void TowerBattle(Scene scene, InputRouter router, game_manager gm, tower_script tower)
    {
        if (Shown(tower.tower_potal_pop))
        {
            // A swing at a monster may strike the portal again; one jump is enough, so that pop-up is closed. Without
            // the gems its price asks she closes it too and climbs on foot.
            if (PortalTo != 0 || portalDeclined) Tap(scene, router, "tower_potal_close_btn");
            else if (game_manager.gem_total < tower.gem_cost)
            {
                portalDeclined = true;
                Log.Notice("autoplay: the portal asks " + tower.gem_cost.ToString(CultureInfo.InvariantCulture) + " gems, she has "
                    + game_manager.gem_total.ToString(CultureInfo.InvariantCulture) + "; on to the next floor");
            }
            else if (Tap(scene, router, "tower_potal_pay_btn"))
            {
                PortalTo = tower_script.floor_select_num == 1 ? tower_script.PortalFloors : tower_script.floor_select_num + tower_script.PortalFloors;
                Log.Notice("autoplay: the portal to floor " + PortalTo.ToString(CultureInfo.InvariantCulture));
            }
            return;
        }
        if (!gm.tower_clear_bool)
        {
            Fight(scene, router, gm);
            return;
        }
        int floor = tower_script.floor_select_num;
        if (lastTowerWin != floor)
        {
            lastTowerWin = floor;
            TowerFloorsWon.Add(floor);
            Log.Notice("autoplay: won tower floor " + floor.ToString(CultureInfo.InvariantCulture) + ", medals "
                + game_manager.medal_total.ToString(CultureInfo.InvariantCulture));
        }
        if (floor >= TowerUntil)
        {
            Finish("the climb ends on floor " + floor.ToString(CultureInfo.InvariantCulture));
            return;
        }
        bool portal_floor = tower.tower_join_bool && (floor == 1 || floor % tower_script.PortalFloors == 0);
        if (PortalTo == 0 && !portalDeclined && portal_floor)
        {
            // The portal grows first; then she walks up to it and strikes it.
            if (!Shown(tower.potal_obj) || tower.potal_obj.Transform.LocalScale.X <= tower_script.PortalScale) return;
            var heroine = gm.player_obj_player_script.Transform;
            float dx = tower.potal_obj.Transform.Position.X - heroine.Position.X;
            if (MathF.Abs(dx) > PortalReach) want.Add(dx > 0 ? GameKey.Right : GameKey.Left);
            else Strike(heroine, dx);
            return;
        }
        Tap(scene, router, "tower_next_btn_obj");
    }
}
