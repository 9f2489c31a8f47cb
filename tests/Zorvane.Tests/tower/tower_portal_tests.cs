/*
 * Checks the portal that a joined player finds after winning certain floors, what it costs and
 * where it leads. Battle goes through the real list, pop-up and fade into a fight; the tests then
 * win the floor, open the portal's pop-up by a strike or a direct call, and pay. Gems, selected
 * floor and highest floor are static, so they can be read at once after a click, while the fight
 * itself starts some frames later.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.tower;

/// <summary>The season's portal: when it grows on the battlefield, its price, and the jump it buys.</summary>
public class tower_portal_tests
{
    /// <summary>A season player in a tower battle of a floor, entered through the floor pop-up's battle button and the fade.</summary>
    private static TowerKit Battle(int highest, int floor, int gems)
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 7);
            s.SetInt("TOWER_CLEAR_FLOOR", highest);
            s.SetInt("GEM_TOTAL", gems);
        });
        // The list starts at the highest open floor and scrolls downwards, so floor must not be
        // above highest: 80 and 70 give a scroll of 10.
        kit.ScrollTo(highest - floor);
        Assert.Equal(floor, tower_script.floor_select_num);
        kit.Click("tower_floor_enter_btn");
        kit.Click("tower_pop_battle_btn");
        // The fade takes a number of frames, so the loop waits for the state. The limit of 300
        // turns a fight that does not start into a failed assertion instead of an endless loop.
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) kit.Game.Tick();
        Assert.Equal(game_manager.state_battle, game_manager.game_state);
        return kit;
    }

    [Theory]
    [InlineData(70, true)]
    [InlineData(75, false)]
    [InlineData(1, true)]
    public void the_portal_grows_after_floor_1_and_every_tenth_floor_while_joined(int floor, bool shown)
    {
        var kit = Battle(80, floor, 0);
        using var game = kit.Game;
        kit.Win(floor);
        Assert.Equal(shown, kit.Tower.potal_obj.ActiveSelf);
        if (!shown) return;
        var portal = kit.Tower.potal_obj.Transform;
        // It stands 300 ahead of where the camera was; the camera has followed her a little since.
        Assert.InRange(portal.Position.X - game.Manager.camera_main.Transform.Position.X, 290, 310);
        Assert.Equal(0, portal.Position.Y);
        game.RunSeconds(2);
        Assert.Equal(395, portal.LocalScale.X);
        // It turns through its four frames.
        var seen = new HashSet<string>();
        // Names are gathered over 24 frames and sorted, so the check does not depend on which
        // picture the turn had reached.
        for (int i = 0; i < 24; i++)
        {
            game.Tick();
            seen.Add(kit.Tower.potal_spriteRenderer.Sprite!.Name);
        }
        Assert.Equal(new[] { "tower_potal_0", "tower_potal_1", "tower_potal_2", "tower_potal_3" }, seen.Order().ToArray());
        // The next floor's battle takes it away.
        game.Manager.tower_next_btn_click();
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        game.RunSeconds(0.5f);
        Assert.False(kit.Tower.potal_obj.ActiveSelf);
    }

    [Fact]
    public void outside_the_season_no_portal_grows()
    {
        var kit = Battle(80, 70, 0);
        using var game = kit.Game;
        // Cleared only once the fight is on, at floor 70, which does grow a portal for a joined
        // player, so the season alone decides.
        kit.Tower.tower_join_bool = false;
        kit.Win(70);
        Assert.False(kit.Tower.potal_obj.ActiveSelf);
    }

    /// <summary>
    /// The pairs 99 and 100, and 990 and 1000, stand on both sides of a price step, and 1500 shows
    /// the price staying at 500.
    /// </summary>
    [Theory]
    [InlineData(99, 100)]
    [InlineData(100, 120)]
    [InlineData(250, 140)]
    [InlineData(610, 250)]
    [InlineData(990, 400)]
    [InlineData(1000, 500)]
    [InlineData(1500, 500)]
    public void the_portals_price_grows_with_the_floor(int floor, int gems)
    {
        Assert.Equal(gems, TowerPortalCostTable.Cost(floor));
    }

    [Fact]
    public void a_strike_on_the_portal_opens_its_pop_up_with_the_floors_price()
    {
        var kit = Battle(260, 250, 1000);
        using var game = kit.Game;
        kit.Win(250);
        game.RunSeconds(2);
        // The heroine's swing reaches the portal's prop.
        game.Get("potal_obj").Get<box_hit_script>().OnTriggerEnter2D(game.Get("hit_area").Get<Collider2D>());
        Assert.True(kit.Shown("tower_potal_pop"));
        Assert.Equal("140", kit.Text("tower_potal_pop_btn_gem_cost"));
    }

    /// <summary>
    /// Floor 250 costs 140, so 139 is the nearest amount that must be refused.
    /// </summary>
    [Fact]
    public void one_gem_short_sounds_the_alarm_and_changes_nothing()
    {
        var kit = Battle(260, 250, 139);
        using var game = kit.Game;
        kit.Win(250);
        game.Manager.tower_potal_pop_open();
        // Drops the sounds made so far, so the alarm found below comes from the click.
        FlowGame.Sounds(game);
        kit.Click("tower_potal_pay_btn");
        Assert.Contains("alarm", FlowGame.Sounds(game));
        Assert.Equal(139, game_manager.gem_total);
        Assert.Equal(250, tower_script.floor_select_num);
        Assert.Equal(260, game_manager.tower_clear_floor);
        Assert.True(kit.Shown("tower_potal_pop"));
    }

    /// <summary>
    /// The target is ten floors up, except that floor 1 leads to 10. The highest floor becomes the
    /// larger of itself and the target: 41 rises to 50, while 85 stays when the target is 30.
    /// </summary>
    [Theory]
    [InlineData(85, 20, 30, 85)]
    [InlineData(41, 40, 50, 50)]
    [InlineData(80, 1, 10, 80)]
    [InlineData(100, 30, 40, 100)]
    public void paying_fights_ten_floors_up_and_the_highest_floor_never_falls(int highest, int floor, int target, int after)
    {
        var kit = Battle(highest, floor, 100);
        using var game = kit.Game;
        kit.Win(floor);
        game.Manager.tower_potal_pop_open();
        kit.Click("tower_potal_pay_btn");

        Assert.Equal(0, game_manager.gem_total);
        Assert.Equal(target, tower_script.floor_select_num);
        Assert.Equal(after, game_manager.tower_clear_floor);
        Assert.Equal(after, game.Settings.GetInt("TOWER_CLEAR_FLOOR"));
        Assert.False(kit.Shown("tower_potal_pop"));
        Assert.Equal(game_manager.state_battle_ready, game_manager.game_state);
        int hearts = game_manager.heart_now;
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        Assert.Equal(game_manager.state_battle, game_manager.game_state);
        // Monster power follows the floor jumped to, plus 20, so floor 30 fights at 50.
        Assert.Equal(target + 20, game_manager.stage_monster_power);
        Assert.Equal(hearts, game_manager.heart_now);
    }

    /// <summary>
    /// The first payment takes 100 of 500 gems and leads from 70 to 80. A second one going through
    /// would leave 300 gems and floor 90.
    /// </summary>
    [Fact]
    public void a_portal_is_paid_for_once_each_time_it_is_shown()
    {
        var kit = Battle(80, 70, 500);
        using var game = kit.Game;
        kit.Win(70);
        game.Manager.tower_potal_pop_open();
        kit.Click("tower_potal_pay_btn");
        game.Manager.tower_potal_pop_open();
        kit.Click("tower_potal_pay_btn");
        Assert.Equal(400, game_manager.gem_total);
        Assert.Equal(80, tower_script.floor_select_num);
    }
}
