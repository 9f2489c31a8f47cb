namespace Zorvane;

/// <summary>
/// The unlock graph of the five zones and the hard-mode rules on top of it, as data, with the one reading of
/// it that the map draws from: which of a zone's buttons, icons and markers show for a clear record.
/// </summary>
public static class UnlockTable
{
    // One line per zone; "x -> y, z" shows y and z once x is won, "x -> nothing" only takes x's book icon off.
    private static readonly string[] graph_text =
    {
        "a001 -> s010; s010 -> a002; a002 -> a003, a004; a003 -> a005; a005 -> s011; s011 -> nothing; a004 -> s020; " +
        "s020 -> a006, a007; a007 -> a999; a006 -> a008; a008 -> a009; a009 -> a010; a010 -> a011; a011 -> s080; " +
        "s080 -> a012; a012 -> a013; a013 -> a014, a015; a014 -> s012; s012 -> a120; a015 -> a016; a016 -> a017; " +
        "a017 -> a018; a018 -> a019; a019 -> s030; s030 -> a020; a020 -> a021; a021 -> a022, a023; a023 -> s021; " +
        "s021 -> nothing; a022 -> a024; a024 -> a025, a026; a026 -> s081; s081 -> a029; a029 -> a150; a025 -> a027; " +
        "a027 -> a028; a028 -> a030",
        "b001 -> b002; b002 -> b003, b004; b004 -> s022; s022 -> nothing; b003 -> s040; s040 -> b005, b006; " +
        "b006 -> s031; s031 -> b008; b008 -> b999; b005 -> b007; b007 -> b009; b009 -> b010; b010 -> b011; " +
        "b011 -> s082; s082 -> b012; b012 -> b013; b013 -> b014; b014 -> b015, b016; b016 -> s032; s032 -> nothing; " +
        "b015 -> b017; b017 -> b018; b018 -> b019, b020; b020 -> s013; s013 -> b025; b025 -> b120; b019 -> b021; " +
        "b021 -> b022; b022 -> s050; s050 -> b023; b023 -> b024; b024 -> b026; b026 -> b027; b027 -> b028, b029; " +
        "b029 -> s041; s041 -> b150; b028 -> b030",
        "c001 -> c002; c002 -> c003, c004; c003 -> s023; s023 -> nothing; c004 -> s083; s083 -> c005; " +
        "c005 -> c006, c007; c006 -> s042; s042 -> nothing; c007 -> c008; c008 -> c009; c009 -> c010, c011; " +
        "c011 -> c999; c010 -> s051; s051 -> c012; c012 -> c013; c013 -> c014; c014 -> c015; c015 -> c016, c017; " +
        "c017 -> s033; s033 -> nothing; c016 -> c018; c018 -> c019, c020; c020 -> s052; s052 -> c120; c019 -> c021; " +
        "c021 -> s043; s043 -> c022; c022 -> s070; s070 -> c023; c023 -> c024; c024 -> c025, c026; c025 -> c029; " +
        "c029 -> c150; c026 -> c027; c027 -> c028; c028 -> c030",
        "d001 -> d002; d002 -> d003; d003 -> s053, d004; d004 -> s071; s071 -> nothing; s053 -> d005; " +
        "d005 -> d006, d007; d006 -> s072; s072 -> d999; d007 -> d008; d008 -> d009; d009 -> d010; d010 -> s060; " +
        "s060 -> d011; d011 -> d012; d012 -> d013; d013 -> d014; d014 -> d015, d016; d016 -> s073; s073 -> nothing; " +
        "d015 -> s061; s061 -> d017; d017 -> d018; d018 -> d019; d019 -> d020; d020 -> d021, d022; d021 -> s062; " +
        "s062 -> d023; d023 -> d120; d022 -> s063; s063 -> d024; d024 -> d025; d025 -> d026; d026 -> d027, d028; " +
        "d027 -> d150; d028 -> d029; d029 -> d030",
        "e001 -> e002; e002 -> e003; e003 -> s090; s090 -> e004; e004 -> e005, e006; e005 -> e999; e006 -> e007; " +
        "e007 -> e008; e008 -> e009; e009 -> e010; e010 -> e011; e011 -> e012, e013; e013 -> e120; e012 -> s091; " +
        "s091 -> e014; e014 -> e015; e015 -> e016; e016 -> e017; e017 -> e018; e018 -> e019; e019 -> e020; " +
        "e020 -> e021, e022; e021 -> e023; e023 -> s092; s092 -> nothing; e022 -> e024; e024 -> e025, e026; " +
        "e026 -> s093; s093 -> e029; e029 -> e150; e025 -> e027; e027 -> e028; e028 -> e030",
    };

    /// <summary>The graph of zone 1 to 5 (index 0 unused).</summary>
    public static readonly UnlockRule[][] Graph = new[] { Array.Empty<UnlockRule>() }.Concat(graph_text.Select(Parse)).ToArray();

    /// <summary>
    /// The normal rooms that carry a hard-mode marker: every one except those a rune room stands in for.
    /// </summary>
    public static IEnumerable<NormalRoom> MarkedRooms(int zone) =>
        StageTable.NormalRoomsOf(zone).Where(r => !StageTable.RuneRooms.Any(rune => rune.Paired == r.Code));

    /// <summary>What a won rune room shows: what its paired normal room's arrow shows.</summary>
    public static string[] RuneShows(RuneRoom rune) =>
        Graph[rune.Zone].Where(r => r.From == rune.Paired).SelectMany(r => r.To).ToArray();

    /// <summary>The object name of a code's button: btn_a_005, btn_a_boss, btn_a_world_boss, btn_a_rabbit, btn_s_010.</summary>
    public static string Button(string code)
    {
        string letter = code[..1], number = code[1..];
        return number switch
        {
            StageTable.BossNumber => "btn_" + letter + "_boss",
            StageTable.WorldBossNumber => "btn_" + letter + "_world_boss",
            StageTable.HuntingNumber => "btn_" + letter + "_rabbit",
            _ => "btn_" + letter + "_" + number,
        };
    }

    public static string SwordIcon(string code) => Button(code) + "_sword_icon";

    public static string BookIcon(string room) => "book_icon_" + room;

    public static string Marker(string room) => "btn_z_" + room[1..];

    /// <summary>The zone's 30 stage codes, then its boss stage, world boss and hunting stage.</summary>
    public static IEnumerable<string> StageCodes(int zone)
    {
        for (int n = 1; n <= StageTable.StagesPerZone; n++) yield return StageTable.StageCode(zone, n);
        char l = StageTable.Letter(zone);
        yield return l + StageTable.BossNumber;
        yield return l + StageTable.WorldBossNumber;
        yield return l + StageTable.HuntingNumber;
    }

    /// <summary>The stage codes of the zone that carry a sword icon.</summary>
    public static IEnumerable<string> SwordStages(int zone) =>
        Enumerable.Range(1, StageTable.StagesPerZone).Select(n => StageTable.StageCode(zone, n)).Where(StageTable.HasSwordIcon);

    /// <summary>Every object the rules of a zone show or hide, by name.</summary>
    public static IEnumerable<string> Objects(int zone)
    {
        foreach (var code in StageCodes(zone)) yield return Button(code);
        foreach (var code in SwordStages(zone)) yield return SwordIcon(code);
        foreach (var room in StageTable.NormalRoomsOf(zone))
        {
            yield return Button(room.Code);
            yield return BookIcon(room.Code);
        }
        foreach (var room in MarkedRooms(zone)) yield return Marker(room.Code);
        foreach (var rune in StageTable.RuneRoomsOf(zone)) yield return Button(rune.Code);
    }

    /// <summary>
    /// The objects of zone 1 to 5 that show, for the zone's record R and the previous zone's record P of the
    /// current mode; the owned skills matter only in hard mode in zone a.
    /// </summary>
    public static HashSet<string> Shown(int zone, string record, string previous, bool hard, string skill_1_string = "",
        string skill_2_string = "")
    {
        bool won(string code) => record.Contains(code, StringComparison.Ordinal);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        foreach (var code in SwordStages(zone)) shown.Add(SwordIcon(code));
        foreach (var room in StageTable.NormalRoomsOf(zone)) shown.Add(BookIcon(room.Code));
        if (zone == 1) shown.Add(Button("a001"));
        else if (previous.Contains(StageTable.LastStage(zone - 1), StringComparison.Ordinal))
            shown.Add(Button(StageTable.StageCode(zone, 1)));
        if (record.Length == 0) return shown;

        if (hard)
        {
            foreach (var room in StageTable.NormalRoomsOf(zone)) shown.Remove(BookIcon(room.Code));
            foreach (var room in MarkedRooms(zone))
                if (won(room.Opening) && !won(room.Code)) shown.Add(Marker(room.Code));
            foreach (var rune in StageTable.RuneRoomsOf(zone))
            {
                if (won(rune.Opening) && !won(rune.Code)) shown.Add(Button(rune.Code));
                if (won(rune.Code))
                    foreach (var code in RuneShows(rune)) shown.Add(Button(code));
            }
        }

        foreach (var rule in Graph[zone])
            if (won(rule.From))
                foreach (var code in rule.To) shown.Add(Button(code));
        foreach (var code in SwordStages(zone))
            if (won(code)) shown.Remove(SwordIcon(code));
        if (!hard)
            foreach (var room in StageTable.NormalRoomsOf(zone))
                if (won(room.Code)) shown.Remove(BookIcon(room.Code));

        if (hard && zone == 1)
        {
            // Owning the rune opens its room's way for good, whatever the hard record holds.
            if (skill_1_string.Contains("s014", StringComparison.Ordinal))
            {
                shown.Remove(Button("s014"));
                shown.Add(Button("a120"));
            }
            if (skill_2_string.Contains("s024", StringComparison.Ordinal)) shown.Remove(Button("s024"));
        }
        return shown;
    }

    private static UnlockRule[] Parse(string line) =>
        line.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(rule =>
        {
            var parts = rule.Split("->", StringSplitOptions.TrimEntries);
            var to = parts[1] == "nothing"
                ? Array.Empty<string>()
                : parts[1].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            return new UnlockRule(parts[0], to);
        }).ToArray();
}
