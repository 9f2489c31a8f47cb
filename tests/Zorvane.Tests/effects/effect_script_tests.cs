/*
 * Checks effect_script's scene objects and its cancel methods against effect_cancel_table, whose
 * rows map a name to the warnings it hides. The helpers turn the table's field names into live
 * objects by reflection, so an object added to the table is covered without a new test. Objects
 * start hidden, which is why the cancel tests first show what they expect to be hidden or left
 * alone. The rest cover the hit names, the noted player position and the clean-up when a battle
 * starts.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.effects;

public class effect_script_tests
{
    /// <summary>
    /// The cast throws if the named field does not hold a GameObject, so a wrong table entry fails
    /// loudly instead of being skipped.
    /// </summary>
    private static GameObject Obj(effect_script e, string field) => (GameObject)effect_cancel_table.Field(field).GetValue(e)!;

    /// <summary>
    /// Concat keeps duplicates, which lets the first test notice a field listed twice, even once as
    /// a warning and once as a strike.
    /// </summary>
    private static List<string> AllFields() => effect_cancel_table.AllWarnings.Concat(effect_cancel_table.AllStrikes).ToList();

    /// <summary>
    /// Without this a cancel test would pass on objects that were hidden from the start.
    /// </summary>
    private static void ShowAll(effect_script e)
    {
        foreach (var f in AllFields()) Obj(e, f).SetActive(true);
    }

    [Fact]
    public void the_manager_is_reached_through_its_singleton_and_every_object_of_the_table_is_in_the_scene_hidden()
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;

        Assert.NotNull(e);
        Assert.Single(game.Scene.FindAll<effect_script>());
        var fields = AllFields();
        // Field names have to be unique here; the last assertion of this test makes the same
        // demand of the objects, since two fields could still point at one object.
        Assert.Equal(fields.Count, fields.Distinct().Count());
        Assert.Equal(30, effect_cancel_table.Rows.Count(r => r.Name is not null));
        Assert.Equal(8, effect_cancel_table.ChargeColliders.Length);
        foreach (var f in fields)
        {
            var o = Obj(e, f);
            Assert.False(o.ActiveSelf, f);
            // The charge colliders run beside the bosses, under the bosses' own parent; the rest lie on the field,
            // not under the manager, which keeps to the camera.
            var parent = effect_cancel_table.ChargeColliders.Contains(f) ? game.Manager.monster_set_monster_manager.GameObject
                : game.Get("effect_objects");
            Assert.Same(parent.Transform, o.Transform.Parent);
        }
        // The bomb blasts round; every other strike is a box.
        foreach (var f in effect_cancel_table.AllStrikes)
            Assert.True(Obj(e, f).GetComponent<BoxCollider2D>() is not null
                || f == "cgking_col_obj_bomb" && Obj(e, f).GetComponent<CircleCollider2D>() is not null, f);
        Assert.Equal(fields.Count, fields.Select(f => Obj(e, f)).Distinct().Count());
    }

    [Fact]
    public void the_strike_objects_bear_hit_names_the_heroine_knows()
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;

        Assert.Equal("boss_big_attack_col_medusa", e.medusa_col_obj.Name);
        Assert.Equal("boss_big_attack_col_arachne", e.arachne_col_obj.Name);
        Assert.Equal("boss_big_attack_col_bapho", e.baphomet_hit_obj_3.Name);
        // Two different ripper fields are expected to bear one name, so the name tells the kind of
        // attack and not the single object.
        Assert.Equal("boss_big_attack_col_ripper", e.ripper_col_obj_9.Name);
        Assert.Equal("boss_big_attack_col_ripper", e.ripper_col_obj.Name);
        Assert.Equal("boss_big_attack_col", e.crab_big_col_obj.Name);
    }

    /// <summary>
    /// Rows without a name cannot be cancelled by name and are filtered out before they become test
    /// cases.
    /// </summary>
    public static IEnumerable<object[]> Names() =>
        effect_cancel_table.Rows.Where(r => r.Name is not null).Select(r => new object[] { r.Name! });

    [Theory]
    [MemberData(nameof(Names))]
    public void a_cancel_by_name_hides_only_that_kinds_warnings(string name)
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;
        ShowAll(e);
        // Single throws when two rows share a name, so this also keeps the names in the table
        // unique.
        var row = effect_cancel_table.Rows.Single(r => r.Name == name);

        e.attack_ready_cancel(name);

        // The expectation is inverted: a field in the row's warnings must be hidden, while other
        // kinds' warnings and the strikes, this kind's own included, must still be shown.
        foreach (var f in AllFields())
            Assert.Equal(!row.Warnings.Contains(f), Obj(e, f).ActiveSelf);
    }

    [Theory]
    [InlineData("medusa")]
    [InlineData("")]
    [InlineData("mino")]
    [InlineData("slime_1")]
    [InlineData("goblin_mage")]
    public void a_cancel_by_a_name_without_a_row_changes_nothing(string name)
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;
        ShowAll(e);

        e.attack_ready_cancel(name);

        Assert.All(AllFields(), f => Assert.True(Obj(e, f).ActiveSelf, f));
    }

    [Fact]
    public void the_minotaurus_is_cancelled_by_its_skin_name_and_hides_the_mino_line()
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;
        e.mino_ground_warning_obj.SetActive(true);

        // The lookup key differs from the field prefix: "mino" has no row, as the test above
        // shows, while "minotaurus" reaches the mino object.
        e.attack_ready_cancel("minotaurus");

        Assert.False(e.mino_ground_warning_obj.ActiveSelf);
    }

    [Fact]
    public void the_cancel_of_everything_hides_every_warning_strike_and_charge_collider_and_nothing_else()
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;
        ShowAll(e);
        var warning = e.crab_ground_warning_obj.Transform;
        // Unusual values make a reset visible: a cancel may hide the warning but must leave its
        // position and scale alone.
        warning.LocalPosition = new Vector3(321, -100, 0);
        warning.LocalScale = new Vector3(0.5f, 0.5f, 1);

        e.attack_ready_cancel_all();

        Assert.All(AllFields(), f => Assert.False(Obj(e, f).ActiveSelf, f));
        Assert.Equal(new Vector3(321, -100, 0), warning.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), warning.LocalScale);

        // A second call finds the objects already hidden and must leave them so, which lets
        // callers cancel without checking first.
        e.attack_ready_cancel_all();
        Assert.All(AllFields(), f => Assert.False(Obj(e, f).ActiveSelf, f));
    }

    [Fact]
    public void player_pos_x_chk_notes_the_heroines_local_x()
    {
        using var game = FlowGame.Home();
        var e = effect_script.effect_script_singleton;
        var t = game.Get("player_obj").Transform;
        // A negative value with a fraction would expose rounding or a lost sign.
        t.LocalPosition = new Vector3(-742.5f, -100, 0);

        e.player_pos_x_chk();

        Assert.Equal(-742.5f, e.player_pos_x);
    }

    [Fact]
    public void a_battle_start_clears_what_an_earlier_battle_left_shown()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        var e = effect_script.effect_script_singleton;
        e.lich_col_obj_4.SetActive(true);
        e.boss_big_attack_col_obj_bear.SetActive(true);
        // The map is chosen through static state, so it has to be set before the battle button is
        // clicked.
        game_manager.game_map_select_string = "a004";

        game.Manager.battle_btn_click();
        game.RunSeconds(1.5f);

        Assert.False(e.lich_col_obj_4.ActiveSelf);
        Assert.False(e.boss_big_attack_col_obj_bear.ActiveSelf);
    }
}
