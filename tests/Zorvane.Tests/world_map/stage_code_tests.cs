/*
 * Checks what is worked out from a stage code, a letter followed by digits, without starting a
 * game. StageCode.Derive takes the code and the hard mode flag and returns kind, title, power,
 * lock, puzzle and hunting data, while StageCode.Zone and StageCode.Number read single parts of
 * the code. The later tests hold the lists in StageTable and UnlockTable to rules that tie them
 * together, such as which stages carry a sword icon and how room codes are formed.
 */
namespace Zorvane.Tests.world_map;

/// <summary>The stage vocabulary: what each form of stage code derives, and the tables it is read from.</summary>
public class stage_code_tests
{
    /// <summary>
    /// Power is the code's number plus 30 for each zone after a, plus 90 in hard mode: e018 in hard
    /// mode is 18 + 120 + 90 = 228. Boss and hunting codes follow the same sum, so c120 is 120 + 60
    /// = 180. Arrow and trap stages share the empty kind with plain stages and differ in title,
    /// which takes no HARD prefix.
    /// </summary>
    [Theory]
    // code, hard, kind, title, power (-1: none), lock
    [InlineData("a007", false, "", "STAGE 7", 7, 0)]
    [InlineData("a007", true, "", "HARD STAGE 7", 97, 0)]
    [InlineData("a001", true, "", "HARD STAGE 1", 91, 0)]
    [InlineData("a010", false, "", "ARROW TOWER", 10, 0)]
    [InlineData("a010", true, "", "ARROW TOWER", 100, 0)]
    [InlineData("a003", false, "", "TRAP DUNGEON", 3, 0)]
    [InlineData("e018", true, "", "TRAP DUNGEON", 228, 0)]
    [InlineData("a002", false, "boss_normal", "STAGE 2", 2, 0)]
    [InlineData("b030", false, "boss_normal", "STAGE 30", 60, 0)]
    [InlineData("b030", true, "boss_normal", "HARD STAGE 30", 150, 0)]
    [InlineData("c017", true, "", "HARD STAGE 17", 167, 0)]
    [InlineData("e030", false, "boss_normal", "STAGE 30", 150, 0)]
    [InlineData("a120", false, "boss_stage", "BOSS STAGE ", 120, 2)]
    [InlineData("a120", true, "boss_stage", "BOSS STAGE ", 210, 2)]
    [InlineData("c120", false, "boss_stage", "BOSS STAGE ", 180, 2)]
    [InlineData("c120", true, "boss_stage", "BOSS STAGE ", 270, 2)]
    [InlineData("a150", false, "world_boss", "WORLD BOSS!", 150, 3)]
    [InlineData("b150", true, "world_boss", "WORLD BOSS!", 270, 3)]
    [InlineData("e150", false, "world_boss", "WORLD BOSS!", 270, 3)]
    [InlineData("e150", true, "world_boss", "WORLD BOSS!", 360, 3)]
    [InlineData("a999", true, "rabbit", "HARD STAGE 999", 1089, 0)]
    [InlineData("d999", false, "rabbit", "STAGE 999", 1089, 0)]
    [InlineData("d999", true, "rabbit", "HARD STAGE 999", 1179, 0)]
    [InlineData("s014", true, "skill_puzzle", "TEMPLE OF ABILITY", -1, 0)]
    [InlineData("s040", false, "skill_puzzle", "TEMPLE OF ABILITY", -1, 0)]
    public void every_form_of_code_derives_its_kind_title_power_and_lock(string code, bool hard, string kind, string title, int power,
        int lock_number)
    {
        var info = StageCode.Derive(code, hard);

        Assert.Equal(kind, info.Kind);
        Assert.Equal(title, info.Title);
        // A row's -1 turns into null here: a skill room must have no power at all, which is not
        // the same as a power of 0.
        Assert.Equal(power < 0 ? null : power, info.Power);
        Assert.Equal(lock_number, info.LockNumber);
        // The lock follows the kind of boss and not its zone: a120 and c120 both wait for b030,
        // and a150 and e150 both wait for c030.
        Assert.Equal(lock_number switch { 2 => "b030", 3 => "c030", _ => "" }, info.LockStage);
    }

    /// <summary>
    /// The kind cannot be told from the last digit: s034 is a time puzzle and s054 a number puzzle.
    /// Only s051 and s071 fix a design here. A room without a puzzle, s015, and a code that is no
    /// room, a010, both give kind 0.
    /// </summary>
    [Theory]
    // code, puzzle kind (1 gem, 2 time, 3 circle, 4 shape, 5 picture, 6 number), design or picture (0 at random)
    [InlineData("s010", 1, 0)]
    [InlineData("s093", 1, 0)]
    [InlineData("s034", 2, 0)]
    [InlineData("s051", 3, 3)]
    [InlineData("s090", 3, 0)]
    [InlineData("s091", 4, 0)]
    [InlineData("s071", 5, 4)]
    [InlineData("s094", 5, 0)]
    [InlineData("s054", 6, 0)]
    [InlineData("s015", 0, 0)]
    [InlineData("a010", 0, 0)]
    public void a_room_s_code_derives_its_puzzle(string code, int kind, int design)
    {
        var puzzle = StageCode.Derive(code, false).Puzzle;

        Assert.Equal(kind, puzzle.Kind);
        Assert.Equal(design, puzzle.Design);
    }

    /// <summary>
    /// The key number equals the zone number except in zone 5, which uses key 9. Odd zones hunt
    /// rabbits and even zones mimics, but the kind is rabbit for all five.
    /// </summary>
    [Theory]
    [InlineData("a999", 1, 1, "Rabbit Hunting")]
    [InlineData("b999", 2, 2, "Mimic Hunting")]
    [InlineData("c999", 3, 3, "Rabbit Hunting")]
    [InlineData("d999", 4, 4, "Mimic Hunting")]
    [InlineData("e999", 5, 9, "Rabbit Hunting")]
    public void each_hunting_stage_names_its_zone_its_key_and_its_game(string code, int zone, int key, string title)
    {
        var info = StageCode.Derive(code, false);

        Assert.Equal("rabbit", info.Kind);
        Assert.Equal(zone, info.HuntingZone);
        Assert.Equal(key, info.HuntingKey);
        Assert.Equal(title, info.HuntingTitle);
    }

    [Theory]
    [InlineData("a017", 1)]
    [InlineData("b150", 2)]
    [InlineData("e999", 5)]
    [InlineData("s051", 0)]
    [InlineData("", 0)]
    public void a_code_s_zone_is_its_first_zone_letter_and_a_book_has_none(string code, int zone) =>
        Assert.Equal(zone, StageCode.Zone(code));

    /// <summary>
    /// The cases are a letter among the digits, no digits and no text at all. One bad character
    /// makes the whole number 0, so a0x7 does not become 7.
    /// </summary>
    [Theory]
    [InlineData("a0x7")]
    [InlineData("a")]
    [InlineData("")]
    public void a_damaged_code_derives_number_zero_instead_of_failing(string code)
    {
        Assert.Equal(0, StageCode.Number(code));
        Assert.StartsWith("STAGE ", StageCode.Derive(code, false).Title);
    }

    /// <summary>
    /// Zone 1 lists 19 of the numbers 1 to 30. Of the 11 left out, eight are its boss-normal
    /// stages, such as 002, and the other three are trap or arrow stages, such as 003 and 010. A
    /// stage that changes its type in the tables has to change here as well.
    /// </summary>
    [Theory]
    [InlineData(1, "001 004 005 006 007 009 011 012 014 015 017 019 020 022 023 025 026 028 029")]
    [InlineData(2, "001 004 005 006 008 009 011 012 014 016 017 019 020 022 023 025 026 028 029")]
    [InlineData(3, "001 003 004 005 006 008 010 011 012 014 016 017 019 020 022 023 025 026 028 029")]
    [InlineData(4, "001 003 004 005 006 008 010 011 013 015 016 017 019 021 022 023 024 026 027 029")]
    [InlineData(5, "001 003 004 005 007 009 011 012 013 014 016 017 019 021 022 023 025 026 028 029")]
    public void the_sword_icons_are_on_every_stage_that_is_not_a_boss_trap_or_arrow_stage(int zone, string numbers)
    {
        var expected = numbers.Split(' ').Select(n => StageTable.Letter(zone) + n);
        // Compares element by element, so SwordStages must also return the codes in rising order.
        Assert.Equal(expected, UnlockTable.SwordStages(zone));
    }

    [Fact]
    public void each_zone_has_eight_boss_normal_stages_ending_with_its_last_stage()
    {
        for (int zone = 1; zone <= 5; zone++)
        {
            var of_zone = StageTable.BossNormal.Where(c => StageCode.Zone(c) == zone).ToArray();
            Assert.Equal(8, of_zone.Length);
            Assert.Contains(StageTable.LastStage(zone), of_zone);
        }
    }

    [Fact]
    public void only_the_two_rooms_behind_trap_stages_replay_another_stage_than_their_opening()
    {
        // Room s040 replays b001 and s043 replays c019; in every other normal room the replay is
        // the stage that opens it. The pairs are compared in table order.
        var different = StageTable.NormalRooms.Where(r => r.Replay != r.Opening).Select(r => (r.Code, r.Replay));
        Assert.Equal(new[] { ("s040", "b001"), ("s043", "c019") }, different);
        // Ties each exception to its cause: a room may replay another stage only if the stage that
        // opens it is a trap stage.
        Assert.All(StageTable.NormalRooms.Where(r => r.Replay != r.Opening), r => Assert.True(StageTable.IsTrap(r.Opening)));
    }

    [Fact]
    public void room_codes_are_skill_codes_and_rune_rooms_end_in_4()
    {
        var all = StageTable.NormalRooms.Select(r => r.Code).Concat(StageTable.RuneRooms.Select(r => r.Code)).ToArray();
        // Normal and rune rooms are checked as one list, because a code used in both tables would
        // no longer identify one room.
        Assert.Equal(all.Length, all.Distinct().Count());
        Assert.All(all, c => Assert.Matches("^s0[1-9][0-4]$", c));
        // The last digit alone separates the two tables: 4 marks a rune room, 0 to 3 a normal one.
        Assert.All(StageTable.RuneRooms, r => Assert.EndsWith("4", r.Code));
        Assert.All(StageTable.NormalRooms, r => Assert.DoesNotMatch("4$", r.Code));
        // A room's code carries no zone, so a caller that needs one has to go through the tables,
        // as the map tests do with NormalRoomsOf and RuneRoomsOf.
        Assert.All(all, c => Assert.Equal(0, StageCode.Zone(c)));
    }
}
