/*
 * Tests which stages and rooms the world map shows for a given set of won codes, in normal and
 * hard mode. The expected arrows are written out here as text, parsed by Arrows and compared with
 * the drawn map; further tests compare UnlockTable with StageTable. A map test sets the mode, the
 * owned runes and the win records first and then calls Draw, because the buttons are read as the
 * last drawing left them. Win records are codes joined without a separator, such as
 * "a001s010a002".
 */
namespace Zorvane.Tests.world_map;

/// <summary>The unlock graph of the five zones and its hard-mode rules, on the drawn map.</summary>
public class unlock_table_tests
{
    /// <summary>
    /// Redraws one zone, numbered 1 to 5 for a to e, from the records and mode in force at that
    /// moment; call it again after changing either.
    /// </summary>
    private static void Draw(TestGame game, int zone) => MapGame.Map(game).map_set(zone);

    /// <summary>
    /// Asks for an object visible together with its parents. A name that does not exist gives false
    /// instead of an error.
    /// </summary>
    private static bool Seen(TestGame game, string name) => game.Find(name) is { ActiveInHierarchy: true };

    // The arrows as the map must draw them, zone a to e: "x -> y, z" shows y and z once x is won.
    private static readonly string[] arrows =
    [
        "a001 -> s010; s010 -> a002; a002 -> a003, a004; a003 -> a005; a005 -> s011; s011 -> nothing; " +
        "a004 -> s020; s020 -> a006, a007; a007 -> a999; a006 -> a008; a008 -> a009; a009 -> a010; " +
        "a010 -> a011; a011 -> s080; s080 -> a012; a012 -> a013; a013 -> a014, a015; a014 -> s012; " +
        "s012 -> a120; a015 -> a016; a016 -> a017; a017 -> a018; a018 -> a019; a019 -> s030; s030 -> a020; " +
        "a020 -> a021; a021 -> a022, a023; a023 -> s021; s021 -> nothing; a022 -> a024; a024 -> a025, a026; " +
        "a026 -> s081; s081 -> a029; a029 -> a150; a025 -> a027; a027 -> a028; a028 -> a030",
        "b001 -> b002; b002 -> b003, b004; b004 -> s022; s022 -> nothing; b003 -> s040; s040 -> b005, b006; " +
        "b006 -> s031; s031 -> b008; b008 -> b999; b005 -> b007; b007 -> b009; b009 -> b010; b010 -> b011; " +
        "b011 -> s082; s082 -> b012; b012 -> b013; b013 -> b014; b014 -> b015, b016; b016 -> s032; " +
        "s032 -> nothing; b015 -> b017; b017 -> b018; b018 -> b019, b020; b020 -> s013; s013 -> b025; " +
        "b025 -> b120; b019 -> b021; b021 -> b022; b022 -> s050; s050 -> b023; b023 -> b024; b024 -> b026; " +
        "b026 -> b027; b027 -> b028, b029; b029 -> s041; s041 -> b150; b028 -> b030",
        "c001 -> c002; c002 -> c003, c004; c003 -> s023; s023 -> nothing; c004 -> s083; s083 -> c005; " +
        "c005 -> c006, c007; c006 -> s042; s042 -> nothing; c007 -> c008; c008 -> c009; c009 -> c010, c011; " +
        "c011 -> c999; c010 -> s051; s051 -> c012; c012 -> c013; c013 -> c014; c014 -> c015; " +
        "c015 -> c016, c017; c017 -> s033; s033 -> nothing; c016 -> c018; c018 -> c019, c020; c020 -> s052; " +
        "s052 -> c120; c019 -> c021; c021 -> s043; s043 -> c022; c022 -> s070; s070 -> c023; c023 -> c024; " +
        "c024 -> c025, c026; c025 -> c029; c029 -> c150; c026 -> c027; c027 -> c028; c028 -> c030",
        "d001 -> d002; d002 -> d003; d003 -> s053, d004; d004 -> s071; s071 -> nothing; s053 -> d005; " +
        "d005 -> d006, d007; d006 -> s072; s072 -> d999; d007 -> d008; d008 -> d009; d009 -> d010; " +
        "d010 -> s060; s060 -> d011; d011 -> d012; d012 -> d013; d013 -> d014; d014 -> d015, d016; " +
        "d016 -> s073; s073 -> nothing; d015 -> s061; s061 -> d017; d017 -> d018; d018 -> d019; " +
        "d019 -> d020; d020 -> d021, d022; d021 -> s062; s062 -> d023; d023 -> d120; d022 -> s063; " +
        "s063 -> d024; d024 -> d025; d025 -> d026; d026 -> d027, d028; d027 -> d150; d028 -> d029; " +
        "d029 -> d030",
        "e001 -> e002; e002 -> e003; e003 -> s090; s090 -> e004; e004 -> e005, e006; e005 -> e999; " +
        "e006 -> e007; e007 -> e008; e008 -> e009; e009 -> e010; e010 -> e011; e011 -> e012, e013; " +
        "e013 -> e120; e012 -> s091; s091 -> e014; e014 -> e015; e015 -> e016; e016 -> e017; e017 -> e018; " +
        "e018 -> e019; e019 -> e020; e020 -> e021, e022; e021 -> e023; e023 -> s092; s092 -> nothing; " +
        "e022 -> e024; e024 -> e025, e026; e026 -> s093; s093 -> e029; e029 -> e150; e025 -> e027; " +
        "e027 -> e028; e028 -> e030",
    ];

    /// <summary>
    /// Turns a zone's text into pairs: "a002 -&gt; a003, a004" becomes From a002 with two targets,
    /// and "s011 -&gt; nothing" becomes s011 with an empty list. The separators include their
    /// spaces, so a rule written without them would be split wrongly.
    /// </summary>
    private static (string From, string[] To)[] Arrows(int zone) =>
        arrows[zone - 1].Split("; ").Select(rule => rule.Split(" -> ")).Select(r =>
            (r[0], r[1] == "nothing" ? Array.Empty<string>() : r[1].Split(", "))).ToArray();

    /// <summary>
    /// Ten cases: each of the five zones in both modes, since the same arrows must hold in either.
    /// </summary>
    public static TheoryData<int, bool> zones_and_modes()
    {
        var data = new TheoryData<int, bool>();
        for (int zone = 1; zone <= 5; zone++)
        {
            data.Add(zone, false);
            data.Add(zone, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(zones_and_modes))]
    public void every_arrow_of_the_graph_shows_its_buttons_once_its_code_is_won_and_not_before(int zone, bool hard)
    {
        using var game = MapGame.Open();
        game_manager.hard_mode_chk = hard ? 1 : 0;

        foreach (var rule in Arrows(zone))
        {
            // Wiped for each rule, so that just this one code is won. An arrow therefore depends
            // on its own source and not on the path to it: a013 alone must show a014 and a015.
            MapGame.Records();
            MapGame.Record(zone, hard, rule.From);
            Draw(game, zone);
            foreach (var to in rule.To) Assert.True(MapGame.Shown(game, UnlockTable.Button(to)), rule.From + " -> " + to);
            // Rooms carry a book icon in place of a sword, and some stages have no sword icon, so
            // each kind is asked just for the icon it has.
            if (StageTable.HasSwordIcon(rule.From) && !StageCode.IsRoom(rule.From))
                Assert.False(MapGame.Shown(game, UnlockTable.SwordIcon(rule.From)), rule.From + " keeps its sword icon");
            if (StageCode.IsRoom(rule.From))
                Assert.False(MapGame.Shown(game, UnlockTable.BookIcon(rule.From)), rule.From + " keeps its book icon");

            // Everything else the zone holds is won, but not this arrow's code.
            var others = Arrows(zone).Where(r => r.From != rule.From && !r.To.Intersect(rule.To).Any()).Select(r => r.From);
            // This must replace the earlier record, or the win of rule.From would still show its
            // buttons. Rules that share a target with this one were filtered out, because they
            // would open the same button by another way.
            MapGame.Record(zone, hard, string.Concat(others));
            Draw(game, zone);
            foreach (var to in rule.To) Assert.False(MapGame.Shown(game, UnlockTable.Button(to)), "without " + rule.From + ": " + to);
        }
    }

    [Fact]
    public void a_new_player_sees_in_zone_a_only_the_first_stage_with_its_sword_icon()
    {
        using var game = MapGame.Open();

        // Zone 1 is read as MapGame.Open leaves it, without a Draw; the other zones are drawn in
        // the loop below.
        var seen = UnlockTable.Objects(1).Where(n => Seen(game, n));
        Assert.Equal(new[] { "btn_a_001", "btn_a_001_sword_icon" }, seen);
        for (int zone = 2; zone <= 5; zone++)
        {
            Draw(game, zone);
            Assert.DoesNotContain(UnlockTable.Objects(zone), n => Seen(game, n));
        }
    }

    [Fact]
    public void after_a002_both_ways_open_and_only_the_ordinary_stage_carries_a_sword_icon()
    {
        using var game = MapGame.Open();
        MapGame.Records(a: "a001s010a002");
        Draw(game, 1);

        Assert.True(Seen(game, "btn_a_003"));
        Assert.True(Seen(game, "btn_a_004"));
        // The trap stage a003 has no sword icon object at all, so the check is for a missing
        // object and not for a hidden one.
        Assert.Null(game.Find("btn_a_003_sword_icon"));
        Assert.True(Seen(game, "btn_a_004_sword_icon"));
        Assert.False(Seen(game, "btn_a_001_sword_icon"));
        Assert.False(Seen(game, "book_icon_s010"));
        // Its source a003 is open but not yet won.
        Assert.False(Seen(game, "btn_a_005"));
    }

    [Theory]
    [InlineData(2, "a030")]
    [InlineData(3, "b030")]
    [InlineData(4, "c030")]
    [InlineData(5, "d030")]
    public void a_zone_s_first_stage_waits_for_the_last_stage_of_the_zone_before_it_in_the_same_mode(int zone, string last)
    {
        using var game = MapGame.Open();
        string first = UnlockTable.Button(StageTable.StageCode(zone, 1));
        MapGame.Record(zone - 1, false, last);
        Draw(game, zone);
        Assert.True(MapGame.Shown(game, first));

        // The win recorded so far belongs to normal mode, so changing the mode alone must close
        // the stage again until the hard record gets the same win.
        game_manager.hard_mode_chk = 1;
        Draw(game, zone);
        Assert.False(MapGame.Shown(game, first));
        MapGame.Record(zone - 1, true, last);
        Draw(game, zone);
        Assert.True(MapGame.Shown(game, first));
    }

    [Fact]
    public void a_won_side_room_only_loses_its_book_icon()
    {
        using var game = MapGame.Open();
        // Winning a005 has already opened s011, which leads nowhere, so its own win can take away
        // the book but cannot add a button.
        MapGame.Records(a: "a001s010a002a003a005");
        Draw(game, 1);
        var before = MapGame.ShownOf(game, 1);

        MapGame.Records(a: "a001s010a002a003a005s011");
        Draw(game, 1);
        var after = MapGame.ShownOf(game, 1);

        // The difference is taken in both directions: the first shows what vanished, the second
        // that nothing new appeared.
        Assert.Equal(new[] { "book_icon_s011" }, before.Except(after));
        Assert.Empty(after.Except(before));
    }

    [Fact]
    public void hard_mode_with_an_empty_hard_record_shows_at_most_each_zone_s_first_stage_with_the_books_left_on()
    {
        using var game = MapGame.Open();
        // The normal wins would open further buttons if hard mode read them. The one hard win,
        // a030, has no arrow of its own in zone a but opens b001.
        MapGame.Records(a: "a001s010a002a030", b: "b001b030", c: "c030", d: "d030", e: "e001", hard_a: "a030");
        game_manager.hard_mode_chk = 1;

        Draw(game, 1);
        // Sword icons share the "btn_" prefix with the buttons, so they are filtered out by their
        // ending.
        Assert.Equal(new[] { "btn_a_001" }, UnlockTable.Objects(1).Where(n => n.StartsWith("btn_", StringComparison.Ordinal)
            && !n.EndsWith("_sword_icon", StringComparison.Ordinal) && MapGame.Shown(game, n)));
        Draw(game, 2);
        Assert.Equal(new[] { "btn_b_001" }, UnlockTable.Objects(2).Where(n => n.StartsWith("btn_", StringComparison.Ordinal)
            && !n.EndsWith("_sword_icon", StringComparison.Ordinal) && MapGame.Shown(game, n)));
        // The hard record of zone 2 is still empty, and in that state the books stay on. Once it
        // holds wins they go dark, as the next test checks.
        Assert.All(StageTable.NormalRoomsOf(2), r => Assert.True(MapGame.Shown(game, UnlockTable.BookIcon(r.Code))));
        for (int zone = 3; zone <= 5; zone++)
        {
            Draw(game, zone);
            Assert.DoesNotContain(UnlockTable.Objects(zone), n => n.StartsWith("btn_", StringComparison.Ordinal)
                && !n.EndsWith("_sword_icon", StringComparison.Ordinal) && MapGame.Shown(game, n));
        }
    }

    [Fact]
    public void in_hard_mode_a_won_trap_stage_shows_its_room_with_a_marker_until_the_room_is_passed()
    {
        using var game = MapGame.Open();
        game_manager.hard_mode_chk = 1;
        // In hard mode b003 opens s040, and btn_z_040 marks that room as not yet passed; b005 lies
        // behind the room and has to wait.
        MapGame.Records(b: "b001b002b003", hard_a: "a030", hard_b: "b001b002b003");
        Draw(game, 2);
        Assert.True(MapGame.Shown(game, "btn_s_040"));
        Assert.True(MapGame.Shown(game, "btn_z_040"));
        Assert.False(MapGame.Shown(game, "btn_b_005"));
        Assert.All(StageTable.NormalRoomsOf(2), r => Assert.False(MapGame.Shown(game, UnlockTable.BookIcon(r.Code))));

        // Passing the room takes away its marker but leaves its button, and opens both stages
        // behind it.
        MapGame.Records(hard_a: "a030", hard_b: "b001b002b003s040");
        Draw(game, 2);
        Assert.True(MapGame.Shown(game, "btn_s_040"));
        Assert.False(MapGame.Shown(game, "btn_z_040"));
        Assert.True(MapGame.Shown(game, "btn_b_005"));
        Assert.True(MapGame.Shown(game, "btn_b_006"));
    }

    [Fact]
    public void markers_never_show_in_normal_mode()
    {
        using var game = MapGame.Open();
        // These six wins open the six marked rooms of zone a (a001 opens s010, a026 opens s081),
        // so a hidden marker is due to the mode and not to a closed room.
        MapGame.Records(a: "a001a004a005a011a019a026");
        Draw(game, 1);
        Assert.All(UnlockTable.MarkedRooms(1), r => Assert.False(MapGame.Shown(game, UnlockTable.Marker(r.Code))));
        Assert.All(StageTable.RuneRoomsOf(1), r => Assert.False(MapGame.Shown(game, UnlockTable.Button(r.Code))));
    }

    /// <summary>
    /// Winning a014 opens s014 until that room is in the hard record or its rune in skill 1; either
    /// one shows btn_a_boss instead, even with just a001 won. Owning s024 merely closes its room.
    /// With an empty hard record, owned runes show nothing.
    /// </summary>
    [Theory]
    // hard record a, skill 1, skill 2, then btn_s_014, btn_a_boss, btn_s_024 shown
    [InlineData("a014", "", "", true, false, false)]
    [InlineData("a014s014", "", "", false, true, false)]
    [InlineData("a014", "s014", "", false, true, false)]
    [InlineData("a001", "s010s014", "", false, true, false)]
    [InlineData("a023", "", "", false, false, true)]
    [InlineData("a023", "", "s024", false, false, false)]
    [InlineData("", "s014", "s024", false, false, false)]
    public void zone_a_s_rune_rooms_open_from_their_stages_and_owning_the_rune_settles_them(string hard_a, string skill_1,
        string skill_2, bool room_14, bool boss, bool room_24)
    {
        using var game = MapGame.Open();
        game_manager.hard_mode_chk = 1;
        game_manager.skill_1_string = skill_1;
        game_manager.skill_2_string = skill_2;
        MapGame.Records(hard_a: hard_a);
        Draw(game, 1);

        Assert.Equal(room_14, MapGame.Shown(game, "btn_s_014"));
        Assert.Equal(boss, MapGame.Shown(game, "btn_a_boss"));
        Assert.Equal(room_24, MapGame.Shown(game, "btn_s_024"));
    }

    [Fact]
    public void owning_rune_4_of_skill_1_opens_nothing_in_normal_mode()
    {
        using var game = MapGame.Open();
        game_manager.skill_1_string = "s014";
        // Neither s012 nor s014 is won here, so the rune in skill 1 is the one thing that could
        // show btn_a_boss.
        MapGame.Records(a: "a001a014");
        Draw(game, 1);
        Assert.False(MapGame.Shown(game, "btn_a_boss"));
    }

    [Fact]
    public void zone_e_in_hard_mode_has_no_marker_for_s092_and_shows_its_rune_room_after_e023()
    {
        using var game = MapGame.Open();
        game_manager.hard_mode_chk = 1;
        MapGame.Records(hard_d: "d030", hard_e: "e022");
        Draw(game, 5);
        Assert.False(MapGame.Shown(game, "btn_s_094"));

        MapGame.Records(hard_d: "d030", hard_e: "e023");
        Draw(game, 5);
        Assert.True(MapGame.Shown(game, "btn_s_094"));
        Assert.True(MapGame.Shown(game, "btn_s_092"));
        // Passes both when the marker object does not exist and when it exists but is switched
        // off.
        Assert.True(game.Find("btn_z_092") is not { ActiveSelf: true });
    }

    /// <summary>
    /// The order of the codes counts as well. Zone 5 lacks s092, which fits the missing marker in
    /// the test above.
    /// </summary>
    [Theory]
    [InlineData(1, "s010 s011 s020 s080 s030 s081")]
    [InlineData(2, "s022 s040 s031 s082 s013 s050")]
    [InlineData(3, "s023 s083 s042 s051 s043 s070")]
    [InlineData(4, "s071 s053 s072 s060 s061 s063")]
    [InlineData(5, "s090 s091 s093")]
    public void the_marked_rooms_are_the_normal_rooms_without_a_rune_room(int zone, string rooms) =>
        Assert.Equal(rooms.Split(' '), UnlockTable.MarkedRooms(zone).Select(r => r.Code));

    /// <summary>
    /// For example, s014 is paired with s012, whose arrow leads to a120, so winning s014 shows a120
    /// too. A blank second value stands for a pair that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("s014", "a120")]
    [InlineData("s024", "")]
    [InlineData("s084", "")]
    [InlineData("s034", "b150")]
    [InlineData("s044", "")]
    [InlineData("s054", "c120")]
    [InlineData("s074", "")]
    [InlineData("s064", "d023")]
    [InlineData("s094", "")]
    public void a_won_rune_room_shows_what_its_paired_room_shows(string rune, string shows)
    {
        var room = StageTable.RuneRooms.Single(r => r.Code == rune);
        Assert.Equal(shows.Length == 0 ? Array.Empty<string>() : new[] { shows }, UnlockTable.RuneShows(room));
        // The rune room and its paired room open from the same stage: a014 opens both s012 and
        // s014.
        Assert.Contains(UnlockTable.Graph[room.Zone], r => r.From == room.Opening && r.To.Contains(room.Paired));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void every_button_of_a_zone_is_reached_by_the_graph_and_every_room_by_its_opening_stage(int zone)
    {
        var graph = UnlockTable.Graph[zone];
        // Rune rooms are left out on purpose: they are not targets in the graph and are checked
        // through their opening stage in the last line.
        var codes = UnlockTable.StageCodes(zone).Concat(StageTable.NormalRoomsOf(zone).Select(r => r.Code)).ToHashSet();
        Assert.All(graph, r => Assert.Contains(r.From, codes));
        Assert.All(graph.SelectMany(r => r.To), to => Assert.Contains(to, codes));
        // Each source may have one rule at most, so its targets must be listed together.
        Assert.Equal(graph.Length, graph.Select(r => r.From).Distinct().Count());
        var reached = graph.SelectMany(r => r.To).ToHashSet();
        // The zone's first stage is exempt because no arrow inside the zone leads to it; it waits
        // for the zone before.
        Assert.All(codes.Where(c => c != StageTable.StageCode(zone, 1)), c => Assert.Contains(c, reached));
        Assert.All(StageTable.NormalRoomsOf(zone), room => Assert.Contains(graph, r => r.From == room.Opening && r.To.Contains(room.Code)));
        Assert.All(StageTable.RuneRoomsOf(zone), rune => Assert.Contains(graph, r => r.From == rune.Opening));
    }
}
