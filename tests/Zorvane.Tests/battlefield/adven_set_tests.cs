/*
 * Checks adven_set, which lays twelve traps over twelve slots, moves the markers and starts the
 * falling-rock, arrow and rolling-stone loops. TrapBattle builds the game and sets the static
 * battle fields those loops read; a test then scripts or reseeds the random source, calls
 * adven_set and usually runs game time. The order matters: draws are consumed in a fixed sequence
 * (slot, position and part waits for each trap in turn, then the loops' first waits), so a script
 * must be installed before adven_set. Results are read from object positions, the loops' running
 * flags, the log, the sounds and the recorded draw ranges.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.items;
using static Zorvane.Tests.battlefield.BattlefieldKit;

namespace Zorvane.Tests.battlefield;

public class adven_set_tests
{
    // A trap battle under way at a level, set up directly so that nothing else draws from the random source: a battle
    // entered through the fade runs the stage's own hazard loops, which only leaving the battle ends.
    private static TestGame TrapBattle(int level)
    {
        // Home comes first and the statics after it, so the level, state, kind and code set here
        // are the ones adven_set sees.
        var game = Home();
        game_manager.player_lv = level;
        game_manager.game_state = "battle";
        game_manager.stage_select_string = "adven";
        game_manager.game_map_select_string = "a003";
        return game;
    }

    // Trap draws that take the first free slot each time and put each trap at the start of its slot; each part of a
    // trap draws its first wait (1 s here) as it is started, right after its trap is placed.
    private static int[] FirstSlots(TestGame game) =>
        Enumerable.Range(1, 12).SelectMany(k => new[] { 0, k * 1000 }.Concat(PartWaits(game, k - 1))).ToArray();

    /// <summary>
    /// Takes the number of parts from the game's own trap arrays, so the scripts keep step when a
    /// trap gains or loses a part. The trap index counts from 0, while the slots in FirstSlots
    /// count from 1.
    /// </summary>
    private static IEnumerable<int> PartWaits(TestGame game, int trap) => Enumerable.Repeat(1, Bg(game).trab_trab_ground_script[trap].Length);

    private static int PartCount(TestGame game) => Bg(game).trab_trab_ground_script.Sum(parts => parts.Length);

    [Theory]
    [InlineData(1234)]
    [InlineData(7)]
    [InlineData(99)]
    public void the_twelve_traps_sit_one_per_slot(int seed)
    {
        using var game = TrapBattle(10);
        // Reseeded after the game is built, so draws made while building it don't shift the
        // sequence under test.
        game.Engine.Random.Reseed(seed);

        Bg(game).adven_set();

        var slots = new List<int>();
        for (int t = 0; t < 12; t++)
        {
            float x = X(game, "trab_" + t + "_obj");
            // Integer division gives the slot: an x of 7142 is slot 7 and must lie in 7000 to
            // 7199.
            int slot = (int)x / 1000;
            Assert.InRange(x, slot * 1000, slot * 1000 + 199);
            Assert.Equal(x, MathF.Floor(x));
            slots.Add(slot);
        }
        // Sorted, the slots must be exactly 1 to 12, so no slot is used twice and none is left
        // out. The empty list below shows that each drawn slot was taken out of it.
        Assert.Equal(Enumerable.Range(1, 12), slots.Order());
        Assert.Empty(Bg(game).trab_x_pos_list);
    }

    [Fact]
    public void the_slots_are_drawn_from_those_left_and_each_x_from_its_slot()
    {
        using var game = TrapBattle(10);
        var draws = new List<int>();
        var starts = new List<int>();
        for (int t = 0; t < 12; t++)
        {
            starts.Add(draws.Count);
            // Picks the last free slot each time, at its far end: trap 0 draws index 11 of 12 and
            // x 12199, trap 11 draws index 0 of 1 and x 1199. Slots therefore fill from the right,
            // the opposite of FirstSlots.
            draws.AddRange(new[] { 11 - t, (12 - t) * 1000 + 199 });
            draws.AddRange(PartWaits(game, t));
        }
        var random = ScriptedRandom.Install(draws.ToArray());

        Bg(game).adven_set();

        for (int t = 0; t < 12; t++)
        {
            // The recorded range has an exclusive top that shrinks by one per trap, from (0, 12)
            // to (0, 1), as used slots leave the list.
            Assert.Equal((0, 12 - t), random.Draws[starts[t]]);
            Assert.Equal(12000 - 1000 * t + 199, X(game, "trab_" + t + "_obj"));
        }
    }

    [Fact]
    public void the_set_up_moves_the_markers_and_starts_every_part_of_every_trap()
    {
        using var game = TrapBattle(10);

        Bg(game).adven_set();

        Assert.True(game.Get("bg_adven_set_obj").ActiveSelf);
        Assert.Equal(18000, X(game, "wave_clear_chk"));
        Assert.Equal(15000, X(game, "bg_limit_right"));
        // Twelve traps have 23 parts between them, and each part logs one start. The names below
        // sample traps with one part and with several.
        Assert.Equal(23, LogCountStarting("trab_start_corou "));
        foreach (var part in new[] { "trab_0", "trab_3_1", "trab_6_2", "trab_8_3", "trab_11_1" })
            Assert.Equal(1, LogCount("trab_start_corou " + part));
    }

    [Theory]
    // level, falling rocks, arrows, rolling stones, timer bounds
    [InlineData(1, false, false, true, 20, 50)]
    [InlineData(10, false, false, true, 20, 50)]
    [InlineData(11, false, true, true, 15, 40)]
    [InlineData(20, false, true, true, 15, 40)]
    [InlineData(21, true, true, true, 15, 30)]
    [InlineData(25, true, true, true, 15, 30)]
    [InlineData(40, true, true, true, 10, 30)]
    [InlineData(50, true, true, true, 10, 20)]
    [InlineData(70, true, true, true, 10, 15)]
    public void the_hazards_and_their_timers_follow_the_level(int level, bool rocks, bool arrows, bool stones, int min, int max)
    {
        // The level must be in place before adven_set, which picks the loops and timer bounds from
        // it. The rows for 10 and 11, and for 20 and 21, fix the levels at which arrows and then
        // rocks join in; stones roll in every row.
        using var game = TrapBattle(level);

        Bg(game).adven_set();

        var bg = Bg(game);
        Assert.Equal(rocks, bg.rock_drop_corou_bool);
        Assert.All(bg.arrow_corou_bool, b => Assert.Equal(arrows, b));
        Assert.All(bg.rock_roll_corou_bool, b => Assert.Equal(stones, b));
        Assert.Equal((min, max), (bg.wait_time_min, bg.wait_time_max));
        Assert.Equal(1, LogCount("wait_time_min = " + min + "// wait_time_max = " + max));
    }

    [Fact]
    public void at_level_25_stones_and_arrows_wait_15_to_29_s_and_rocks_18_to_36_s()
    {
        using var game = TrapBattle(25);
        // The rock loop draws first (a float step: 0 is the shortest wait), then arrows 1 to 4, then stones 1 to 4.
        var random = ScriptedRandom.Install(FirstSlots(game));
        // The bounds at this level are 15 and 30 with the top excluded, so 29 is the longest wait
        // an arrow or stone can draw. The rock's 0 gives 18 s, and both rock limits are 1.2 times
        // the bounds.
        random.Then(0, 29, 29, 29, 29, 29, 29, 29, 29);

        Bg(game).adven_set();

        // Skips 24 trap draws (slot and x for twelve traps), one wait per part and the single rock
        // draw, which leaves the eight arrow and stone waits.
        Assert.Equal(Enumerable.Repeat((15, 30), 8), random.Draws.Skip(25 + PartCount(game)).Take(8));
        game.RunSeconds(17.9f);
        // Reading the sounds also empties them, so each later check hears only what started since
        // the one before.
        Assert.DoesNotContain("warning_1", FlowGame.Sounds(game));
        game.RunSeconds(0.2f);
        Assert.Single(FlowGame.Sounds(game), s => s == "warning_1");
        var e = effect_script.effect_script_singleton;
        Assert.True(e.golem_ground_warning_obj_1.ActiveSelf);
        Assert.False(e.golem_rock_1.ActiveSelf);

        // The next rock wait: the longest step of the float draw is 36 s, after the second of the drop.
        random.Then(1 << 24);
        game.RunSeconds(1.05f);
        // The first rock set off a second after its circle began; it strikes under her a moment later.
        Assert.True(e.golem_rock_1.ActiveSelf);
        // About 19.35 s in: the rock has landed and gone, and its dust has played once, while
        // arrows and stones still have some 10 s to wait.
        game.RunSeconds(0.2f);
        Assert.False(e.golem_rock_1.ActiveSelf);
        Assert.Equal(1, e.ground_rock_ParticleSystem_golem_1.PlayCount);
        Assert.Equal(0, LogCountStarting("stone_attack "));
        game.RunSeconds(10.8f);
        Assert.Equal(4, LogCountStarting("stone_attack "));
        Assert.Equal(4, LogCountStarting("rock_roll_corou stone_roll_obj_"));
        // Reaches 55.85 s, just short of the second circle. It is due near 56 s: 18 s for the
        // first wait, about 2 s for the drop and 36 s for the next wait, so the last 0.3 s crosses
        // it.
        game.RunSeconds(25.7f);
        Assert.False(e.golem_ground_warning_obj_1.ActiveSelf);
        Assert.DoesNotContain("warning_1", FlowGame.Sounds(game));
        game.RunSeconds(0.3f);
        Assert.True(e.golem_ground_warning_obj_1.ActiveSelf);
        Assert.Single(FlowGame.Sounds(game), s => s == "warning_1");
    }

    [Fact]
    public void the_loops_throw_arrows_from_beyond_the_view_and_send_the_stones()
    {
        using var game = TrapBattle(15);
        Heroine(game, 4000, 1);
        PlaceCamera(game, 4300);
        var random = ScriptedRandom.Install(FirstSlots(game));
        // Level 15 has arrows and stones but no rocks, so eight waits are enough, each at the
        // lowest bound of 15 s.
        random.Then(15, 15, 15, 15, 15, 15, 15, 15);
        Bg(game).adven_set();
        // Throws away the sounds of the set-up, so the four counted at the end come from the
        // stones alone.
        FlowGame.Sounds(game);

        game.RunSeconds(15.05f);

        // The arrows start 800 to either side of the camera, not of the heroine: 4300 + 800 is
        // 5100 and 4300 - 800 is 3500, two from each side. Both carry her x of 4000.
        Assert.Equal(2, LogCount("stone_attack 5100 -50 0 4000 2"));
        Assert.Equal(2, LogCount("stone_attack 3500 -50 0 4000 2"));
        for (int n = 1; n <= 4; n++)
        {
            Assert.Equal(1, LogCount("rock_roll_corou stone_roll_obj_" + n));
            // Each stone came in 1000 from her and has rolled a few steps toward her.
            Assert.True(game.Get("stone_roll_obj_" + n).ActiveSelf);
            Assert.InRange(MathF.Abs(X(game, "stone_roll_obj_" + n) - 4000), 950, 999);
        }
        Assert.Equal(4, FlowGame.Sounds(game).Count(s => s == "stone_roll"));
    }

    [Fact]
    public void a_stone_still_rolling_is_left_alone()
    {
        using var game = TrapBattle(5);
        var random = ScriptedRandom.Install(FirstSlots(game));
        // At level 5 only the four stone loops run, so four waits follow the trap draws. Stone 2
        // is switched on during those waits, so its loop finds it already rolling when its turn
        // comes.
        random.Then(20, 20, 20, 20);
        Bg(game).adven_set();
        game.Get("stone_roll_obj_2").SetActive(true);

        game.RunSeconds(20.05f);

        Assert.Equal(0, LogCount("rock_roll_corou stone_roll_obj_2"));
        Assert.Equal(1, LogCount("rock_roll_corou stone_roll_obj_1"));
        Assert.True(game.Get("stone_roll_obj_2").ActiveSelf);
    }

    [Theory]
    [InlineData("main", "adven", false)]
    [InlineData("battle", "", false)]
    [InlineData("battle", "adven", true)]
    public void leaving_or_winning_ends_each_loop_at_its_next_test(string state, string kind, bool win)
    {
        using var game = TrapBattle(30);
        Bg(game).adven_set();
        // Changed only after the loops have started, since each loop looks at these fields when
        // its wait is over. Each row breaks one condition alone: the state, the kind or the win.
        game_manager.game_state = state;
        game_manager.stage_select_string = kind;
        player_script.battle_win_bool = win;

        // The draws are not scripted here, so the time must cover the longest waits: 29 s for
        // arrows and stones, then 7 s more to pass the rocks' 36 s.
        game.RunSeconds(29.1f);
        Assert.All(Bg(game).arrow_corou_bool, b => Assert.False(b));
        Assert.All(Bg(game).rock_roll_corou_bool, b => Assert.False(b));
        game.RunSeconds(7);

        var bg = Bg(game);
        Assert.False(bg.rock_drop_corou_bool);
        Assert.Equal(0, LogCountStarting("stone_attack "));
        Assert.Equal(0, LogCountStarting("rock_roll_corou "));
        Assert.Equal(0, effect_script.effect_script_singleton.ground_rock_ParticleSystem_golem_1.PlayCount);
        Assert.False(effect_script.effect_script_singleton.golem_ground_warning_obj_1.ActiveSelf);
    }

    [Fact]
    public void the_trap_day_dungeon_keeps_its_loops_running_without_the_trap_kind()
    {
        using var game = TrapBattle(30);
        game_manager.stage_select_string = "dungeon_day_trap";
        // With the kind no longer "adven", this flag is what keeps the loops going past their
        // waits.
        bg_script.dungeon_day_adven_bool = true;
        var random = ScriptedRandom.Install(FirstSlots(game));
        random.Then(0, 15, 15, 15, 15, 15, 15, 15, 15);
        Bg(game).adven_set();

        game.RunSeconds(15.05f);

        Assert.Equal(4, LogCountStarting("stone_attack "));
        Assert.True(Bg(game).rock_drop_corou_bool);
    }

    [Fact]
    public void a_loop_still_running_serves_the_next_trap_battle_alone()
    {
        using var game = TrapBattle(25);
        var random = ScriptedRandom.Install();
        Bg(game).adven_set();
        // The first call also drew nine loop waits: one for rocks, four for arrows and four for
        // stones. No time passes before the second call, so all nine loops are still waiting, and
        // second copies would show up as extra draws.
        int draws = random.Draws.Count;

        Bg(game).adven_set();

        // Only the second layout's 24 trap draws and its parts' first waits: no loop started a second copy of itself.
        Assert.Equal(draws + 24 + PartCount(game), random.Draws.Count);
    }
}
