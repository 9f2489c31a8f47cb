/*
 * Checks how map_artifact_show_random turns the clear records into at most one marked stage. Its
 * first draw comes from a range set by the furthest listed stage and decides between artifact,
 * rescue and nothing; the last draw is an index into the list of cleared boss stages.
 * ScriptedRandom is installed before the call, supplies those draws and records their bounds. The
 * outcome lands in static fields of map_script and monster_manager and in the map's markers, and
 * the later tests follow the bob and the events that clear the marks.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.items;

namespace Zorvane.Tests.world_map;

/// <summary>The map's artifact and rescue markers: the draw range, the candidate lists, marking, the bob and the resets.</summary>
public class map_marker_tests
{
    /// <summary>
    /// Looks through 5 zones of 8 markers, 40 names, so a count of 1 also proves that no other zone
    /// kept a marker.
    /// </summary>
    private static int Shown(TestGame game, string prefix) =>
        Enumerable.Range(1, 5).SelectMany(z => Enumerable.Range(1, 8).Select(s => prefix + z + "_" + s)).Count(n => MapGame.Shown(game, n));

    /// <summary>
    /// The rows that start at 400 and 90 lie wholly above the draws 0 to 49, which are the ones
    /// that mark a stage in the a008 range tested further down.
    /// </summary>
    [Theory]
    [InlineData(false, "", "b018", "", "", "", 0, 259)]
    [InlineData(false, "a008", "", "", "", "", 0, 299)]
    [InlineData(false, "", "", "c030", "d007", "", 0, 209)]
    [InlineData(false, "", "", "", "d020", "", 0, 199)]
    [InlineData(false, "a002", "", "", "", "", 400, 499)]
    [InlineData(true, "", "", "c007", "", "", 0, 179)]
    [InlineData(true, "a030", "", "", "", "e006", 0, 159)]
    [InlineData(true, "a021", "", "", "", "", 90, 99)]
    public void the_furthest_listed_stage_of_the_mode_gives_the_draw_range(bool hard, string a, string b, string c, string d,
        string e, int min, int max)
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        // Without a010 in the normal record nothing is drawn, in hard mode either. The call also
        // empties the other nine records.
        MapGame.Records(a: "a010");
        game_manager.hard_mode_chk = hard ? 1 : 0;
        // Empty cells are skipped so they don't wipe the a010 set above, and a normal zone 1
        // record is appended to a010 for the same reason.
        foreach (var (zone, record) in new[] { a, b, c, d, e }.Select((r, i) => (i + 1, r)))
            if (record.Length > 0)
                MapGame.Record(zone, hard, zone == 1 && !hard ? "a010" + record : record);
        var random = ScriptedRandom.Install();

        map.map_artifact_show_random();

        // The upper bound of a draw is exclusive, so a highest value of 259 is recorded as 260.
        Assert.Equal((min, max + 1), random.Draws[0]);
    }

    [Fact]
    public void before_a010_is_won_nothing_is_drawn_in_either_mode()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        // The hard record does hold a010, which shows that the condition looks at the normal
        // record alone.
        MapGame.Records(a: "a001a002a008", hard_a: "a010a030");
        foreach (int hard in new[] { 0, 1 })
        {
            game_manager.hard_mode_chk = hard;
            var random = ScriptedRandom.Install();
            map.map_artifact_show_random();
            Assert.Empty(random.Draws);
        }
    }

    [Fact]
    public void the_lists_count_each_cleared_boss_stage_by_its_weight_and_skip_artifacts_at_their_cap()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        MapGame.Records(a: "a001a002a008a010a013a018a021a024", e: "e024e002");

        map.map_clear_list_set_people();
        // Six entries from zone 1, three for e024 and one for e002.
        Assert.Equal(6 + 3 + 1, map.map_clear_stage_list.Count);
        Assert.Equal(3, map.map_clear_stage_list.Count(c => c == "e024"));

        MapGame.Records(a: "a001a002a008a010a013a018a021a024");
        map.map_clear_list_set_artifact();
        // The list is rebuilt by each call, not extended: 8 entries follow 10, and the next call
        // gives 6. In the artifact list a024 counts three times, while in the rescue list it
        // counts once.
        Assert.Equal(8, map.map_clear_stage_list.Count);
        Assert.Equal(3, map.map_clear_stage_list.Count(c => c == "a024"));
        map.map_clear_list_set_people();
        Assert.Equal(6, map.map_clear_stage_list.Count);

        // With artifact 1 at its cap its stages drop out, among them the three a024 entries, and 8
        // becomes 3.
        game_manager.artifact_1_total = game_manager.artifact_1_max_lv;
        map.map_clear_list_set_artifact();
        // Sorted first, so the test doesn't depend on the order of the list.
        Assert.Equal(new[] { "a008", "a013", "a021" }, map.map_clear_stage_list.Order());
        // Building the lists must leave the whole record string in this field.
        Assert.Equal("a001a002a008a010a013a018a021a024", map.game_stage_clear_string_a);
    }

    [Theory]
    [InlineData(3, "artifact")]
    [InlineData(14, "artifact")]
    [InlineData(15, "rescue")]
    [InlineData(30, "rescue")]
    [InlineData(49, "rescue")]
    [InlineData(50, "")]
    [InlineData(200, "")]
    public void a_low_draw_marks_an_artifact_stage_a_middle_one_a_rescue_stage_and_a_high_one_nothing(int n, string mark)
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        // a008 opens the draw range 0 to 299 and comes first in both lists.
        MapGame.Records(a: "a008a010a013");
        // The script follows the order of the draws: n decides the kind, a rescue then draws its
        // face number, and the final 1 is the list index. a010 is not in the list, so index 1
        // after a008 is a013.
        var random = ScriptedRandom.Install(n);
        if (mark == "rescue") random.Then(3);
        random.Then(1);

        map.map_artifact_show_random();

        Assert.Equal(mark == "artifact" ? "a013" : "", map_script.map_artifact_stage);
        Assert.Equal(mark == "rescue" ? "a013" : "", map_script.map_people_stage);
        Assert.Equal(mark == "artifact", monster_manager.artifact_boss_stage_bool);
        Assert.Equal(mark == "rescue", monster_manager.people_boss_stage_bool);
        Assert.Equal(mark == "rescue" ? 3 : 0, map_script.people_icon_number);
        Assert.Equal((0, 300), random.Draws[0]);
        // The bounds 1 and 5 give a face from 1 to 4, drawn for a rescue only.
        Assert.Equal(mark == "rescue", random.Draws.Contains((1, 5)));
        Assert.Equal(mark != "", MapGame.Shown(game, "zone_1_ex_mark"));
        Assert.Equal(mark == "artifact" ? 1 : 0, Shown(game, "map_artifact_stage_icon_"));
        Assert.Equal(mark == "rescue" ? 1 : 0, Shown(game, "people_stage_obj_"));
        if (mark == "rescue")
        {
            // The two 3s are unrelated: a013 is the third marker of zone 1, while the face number
            // comes from the scripted draw.
            Assert.True(MapGame.Shown(game, "people_stage_obj_1_3"));
            Assert.Equal("people_face_3", game.Get("people_stage_Image_1_3").Get<Image>().Sprite!.Name);
        }
        if (mark == "artifact") Assert.True(MapGame.Shown(game, "map_artifact_stage_icon_1_3"));
    }

    [Fact]
    public void marking_a024_shows_its_zone_mark_and_its_sixth_marker_and_a_later_draw_starts_afresh()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        MapGame.Records(a: "a008a010a024", d: "d030");
        // 3 is low enough for an artifact, and index 1 steps past a008 to a024.
        ScriptedRandom.Install(3, 1);
        map.map_artifact_show_random();
        Assert.Equal("a024", map_script.map_artifact_stage);
        Assert.True(MapGame.Shown(game, "zone_1_ex_mark"));
        Assert.True(MapGame.Shown(game, "map_artifact_stage_icon_1_6"));

        // The rescue list counts a008, a024 and d030 once each.
        ScriptedRandom.Install(20, 2, 2);
        // 20 means a rescue, the first 2 is the face and the second 2 is the index of d030.
        map.map_artifact_show_random();
        Assert.Equal("", map_script.map_artifact_stage);
        Assert.Equal("d030", map_script.map_people_stage);
        // The second draw has to take down the zone 1 mark and the artifact marker left by the
        // first.
        Assert.False(MapGame.Shown(game, "zone_1_ex_mark"));
        Assert.True(MapGame.Shown(game, "zone_4_ex_mark"));
        Assert.Equal(1, Shown(game, "people_stage_obj_"));
        Assert.Equal(0, Shown(game, "map_artifact_stage_icon_"));
        Assert.True(MapGame.Shown(game, "people_stage_obj_4_8"));
    }

    [Fact]
    public void the_bob_raises_the_groups_21_and_grows_the_marks_by_0_42_and_ends_after_a_fall_in_a_battle()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        MapGame.Records(a: "a002a008a010");
        var group = game.Get("artifact_set_1").Transform;
        // The marked stage is in zone 1, yet the mark of zone 3 is measured: the bob also scales
        // marks that belong to other zones.
        var mark = game.Get("zone_3_ex_mark").Transform;
        float y0 = group.LocalPosition.Y, s0 = mark.LocalScale.X;
        ScriptedRandom.Install(0, 0);
        map.map_artifact_show_random();
        Assert.True(map.artifact_set_ani_bool);

        var ys = new List<float>();
        var scales = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            game.Tick();
            ys.Add(group.LocalPosition.Y);
            scales.Add(mark.LocalScale.X);
        }
        // One step of 0.016 s a frame: twenty frames up, twenty down.
        Assert.Equal(y0 + 21, ys[19], 3);
        Assert.Equal(s0 + 0.42f, scales[19], 4);
        Assert.Equal(y0 + 21, ys.Max(), 3);
        Assert.Equal(y0, ys[39], 3);
        Assert.Equal(s0, scales[39], 4);

        // A battle begun mid-rise lets the bob finish its fall, then it ends where it began.
        game.Tick(10);
        game_manager.game_state = game_manager.state_battle;
        // Ten frames of rise and twenty of fall are left, so 40 frames are enough for the bob to
        // end.
        game.Tick(40);
        Assert.False(map.artifact_set_ani_bool);
        Assert.Equal(y0, group.LocalPosition.Y, 3);
        Assert.Equal(s0, mark.LocalScale.X, 4);
        float still = group.LocalPosition.Y;
        // Thirty more frames without movement show that no new rise begins.
        game.Tick(30);
        Assert.Equal(still, group.LocalPosition.Y);
    }

    /// <summary>
    /// Leaves a002 marked for the two clearing tests. a010 allows the draw, the first 0 means an
    /// artifact and the second 0 picks the first list entry. The closing assert stops a test whose
    /// starting mark is missing, since its later checks for empty marks would then pass for
    /// nothing.
    /// </summary>
    private static void MarkA002(TestGame game)
    {
        MapGame.Records(a: "a002a008a010");
        ScriptedRandom.Install(0, 0);
        MapGame.Map(game).map_artifact_show_random();
        Assert.Equal("a002", map_script.map_artifact_stage);
    }

    [Fact]
    public void picking_up_an_artifact_on_the_field_clears_the_marks_and_both_flags()
    {
        using var game = MapGame.Open();
        MarkA002(game);
        game_manager.game_state = game_manager.state_battle;
        var drops = game.Manager.item_drop_obj_item_drop_script;
        drops.item_drop(0, -90, 0, "artifact_01");
        game.RunSeconds(1);

        drops.item_get("item_1");
        game.RunSeconds(0.5f);

        Assert.Equal("", map_script.map_artifact_stage);
        Assert.False(monster_manager.artifact_boss_stage_bool);
        Assert.False(MapGame.Shown(game, "zone_1_ex_mark"));
        Assert.Equal(0, Shown(game, "map_artifact_stage_icon_") + Shown(game, "people_stage_obj_"));
    }

    [Fact]
    public void leaving_a_battle_through_its_pop_up_clears_the_marks()
    {
        using var game = MapGame.Open();
        MarkA002(game);
        game_manager.game_state = game_manager.state_battle;
        player_script.player_control_bool = true;
        game.Manager.battle_out_pop_open();
        // The marks are checked with no tick after the click, so they must be cleared within the
        // click itself.
        game.Manager.battle_out_click();

        Assert.Equal("", map_script.map_artifact_stage);
        Assert.False(monster_manager.artifact_boss_stage_bool);
        Assert.False(MapGame.Shown(game, "zone_1_ex_mark"));
        Assert.Equal(0, Shown(game, "map_artifact_stage_icon_"));
    }
}
