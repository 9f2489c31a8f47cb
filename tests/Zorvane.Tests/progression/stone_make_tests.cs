/*
 * Drives the blacksmith's crafting window through its plus, minus, OK and close buttons and checks
 * labels, stock and saved totals. Crafting opens the window on a given stock, Tap plans a
 * conversion, and Counts and Changes read the five grades' labels back. A press alters a plan held
 * apart from the stock, and nothing is paid or stored until OK is clicked, so the tests compare
 * the labels with Stones() around that click. Totals live in static members of game_manager, so
 * each test starts and disposes a game of its own.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;
using static Zorvane.Tests.progression.SmithGame;

namespace Zorvane.Tests.progression;

/// <summary>The blacksmith's stone crafting: the plan of the eight buttons, held repeats, the cost and the confirmation.</summary>
public class stone_make_tests
{
    private static TestGame Crafting(int[] stones, int gold)
    {
        var game = Smith(stones, gold);
        Click(game, "stone_make_btn");
        return game;
    }

    /// <summary>A tap: press and release in the same frame.</summary>
    private static void Tap(TestGame game, string what)
    {
        var b = game.Get("stone_make_" + what).Get<Button>();
        // The press itself converts; releasing before the tick keeps the held repeat from adding a
        // second conversion.
        b.Press();
        b.Release();
        game.Tick();
    }

    /// <summary>
    /// Label strings rather than numbers, grade 1 at index 0, because a large count is shown
    /// shortened.
    /// </summary>
    private static string[] Counts(TestGame game) => Enumerable.Range(1, 5).Select(g => Text(game, "stone_make_pop_" + g + "_now_text")).ToArray();

    /// <summary>
    /// The signed difference between plan and stock, where an untouched grade reads +0.
    /// </summary>
    private static string[] Changes(TestGame game) => Enumerable.Range(1, 5).Select(g => Text(game, "stone_" + g + "_make_text")).ToArray();

    [Fact]
    public void a_plan_moves_the_planned_counts_and_the_cost_and_confirming_pays_and_stores()
    {
        using var game = Crafting(new[] { 0, 3, 7, 0, 0 }, 1800);
        Assert.Equal("inven_pop", game_manager.game_state);
        Assert.Equal(new[] { "0", "3", "7", "0", "0" }, Counts(game));
        Assert.Equal(new[] { "+0", "+0", "+0", "+0", "+0" }, Changes(game));

        // From 0, 3, 7 the two splits of grade 3 give 0, 13, 5. The merge takes one split back to
        // 0, 8, 6, and the grade 4 stone uses five of grade 3, leaving 0, 8, 1, 1. The cost
        // follows the net conversions, 600 + 1200 = 1800, not the four presses.
        Tap(game, "minus_3");
        Tap(game, "minus_3");
        Tap(game, "plus_3");
        Tap(game, "plus_4");
        Assert.Equal(new[] { "0", "8", "1", "1", "0" }, Counts(game));
        Assert.Equal(new[] { "+0", "+5", "-6", "+1", "+0" }, Changes(game));
        Assert.Equal("1800", Text(game, "stone_make_gold_cost"));
        Assert.Equal(new[] { 0, 3, 7, 0, 0 }, Stones());

        FlowGame.Sounds(game);
        Click(game, "stone_make_pop_ok_btn");
        Assert.Contains("alarm", FlowGame.Sounds(game));
        // The gold equalled the cost, so an exact match must be enough to pay.
        Assert.Equal(0, game_manager.gold_total);
        Assert.Equal(new[] { 0, 8, 1, 1, 0 }, Stones());
        Assert.Equal(new[] { 0, 8, 1, 1, 0 }, Enumerable.Range(1, 5).Select(g => game.Settings.GetInt("STONE_TOTAL_" + g)));
        Assert.Equal("8", Text(game, "blacksmith_stone_2_text"));
        // A fresh plan from the new totals.
        Assert.Equal("0", Text(game, "stone_make_gold_cost"));
        Assert.Equal(new[] { "+0", "+0", "+0", "+0", "+0" }, Changes(game));
        Assert.Equal(new[] { "0", "8", "1", "1", "0" }, Counts(game));
    }

    [Fact]
    public void too_little_gold_flashes_the_cost_keeps_the_plan_and_spends_nothing()
    {
        // The same presses as in the paying test cost 1800, so this purse is one gold short.
        using var game = Crafting(new[] { 0, 3, 7, 0, 0 }, 1799);
        Tap(game, "minus_3");
        Tap(game, "minus_3");
        Tap(game, "plus_3");
        Tap(game, "plus_4");
        FlowGame.Sounds(game);
        game.Get("stone_make_pop_ok_btn").Get<Button>().Click();
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        var seen = Colours(game, "stone_make_gold_cost", 0.5f);
        Assert.Equal(new[] { game_manager.color_red, game_manager.color_white, game_manager.color_red, game_manager.color_white }, seen);
        Assert.Equal(1799, game_manager.gold_total);
        Assert.Equal(new[] { 0, 3, 7, 0, 0 }, Stones());
        Assert.Equal("1800", Text(game, "stone_make_gold_cost"));
        Assert.Equal(new[] { "0", "8", "1", "1", "0" }, Counts(game));
    }

    /// <summary>
    /// Columns: stock, presses, planned counts, cost. A conversion swaps five stones of one grade
    /// for one of the next, or back, for the same price either way. With 25 stones, five merges
    /// into grade 2 cost 5 × 300, and the merge into grade 3 uses those planned stones for 600
    /// more, 2100 in all.
    /// </summary>
    public static TheoryData<int[], string[], int[], int> Plans => new()
    {
        // Plus then minus of one grade undoes itself; so does minus then plus.
        { new[] { 5, 0, 0, 0, 0 }, new[] { "plus_2", "minus_2" }, new[] { 5, 0, 0, 0, 0 }, 0 },
        { new[] { 0, 1, 0, 0, 0 }, new[] { "minus_2", "plus_2" }, new[] { 0, 1, 0, 0, 0 }, 0 },
        { new[] { 0, 0, 1, 0, 0 }, new[] { "minus_3" }, new[] { 0, 5, 0, 0, 0 }, 600 },
        { new[] { 25, 0, 0, 0, 0 }, new[] { "plus_2", "plus_2", "plus_2", "plus_2", "plus_2", "plus_3" }, new[] { 0, 0, 1, 0, 0 }, 2100 },
        { new[] { 0, 0, 0, 0, 1 }, new[] { "minus_5" }, new[] { 0, 0, 0, 5, 0 }, 2400 },
        { new[] { 0, 0, 0, 5, 0 }, new[] { "plus_5" }, new[] { 0, 0, 0, 0, 1 }, 2400 },
        // Without five of the lower grade, or one of the grade, a press changes nothing.
        { new[] { 4, 0, 0, 0, 0 }, new[] { "plus_2", "minus_2", "minus_3" }, new[] { 4, 0, 0, 0, 0 }, 0 },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void each_press_plans_one_conversion_priced_by_the_higher_grade(int[] stones, string[] presses, int[] planned, int cost)
    {
        // No gold at all: planning does not ask whether the plan can be paid.
        using var game = Crafting(stones, 0);
        foreach (var what in presses) Tap(game, what);
        Assert.Equal(planned.Select(n => n.ToString()), Counts(game));
        Assert.Equal(cost.ToString(), Text(game, "stone_make_gold_cost"));
        Assert.Equal(stones, Stones());
    }

    [Fact]
    public void a_held_button_acts_at_the_press_at_a_third_of_a_second_and_every_three_hundredths_after()
    {
        // 17 stones allow three merges of five and leave 2, so it is the stock that stops the
        // conversions while the button stays down for all 150 frames.
        using var game = Crafting(new[] { 17, 0, 0, 0, 0 }, 0);
        var inven = Inven(game);
        var button = game.Get("stone_make_plus_2").Get<Button>();
        button.Press();
        Assert.Equal(1, inven.remember_stone_2_int);
        var changes = new List<int>();
        for (int f = 1; f <= 150; f++)
        {
            int before = inven.remember_stone_2_int;
            game.Tick();
            if (inven.remember_stone_2_int != before) changes.Add(f);
        }
        // About 0.33 s (20 frames) after the press, then 0.03 s (two frames) later; 17 stones allow no fourth.
        Assert.Equal(2, changes.Count);
        Assert.InRange(changes[0], 20, 22);
        Assert.InRange(changes[1] - changes[0], 2, 3);
        Assert.Equal(3, inven.remember_stone_2_int);
        Assert.Equal(2, inven.remember_stone_1_int);
        Assert.Equal("900", Text(game, "stone_make_gold_cost"));

        // Released, the repeat ends at its next check; a new press starts one again.
        button.Release();
        game.RunSeconds(0.1f);
        Assert.False(inven.btn_press_bool_plus_2);
        Tap(game, "minus_2");
        Assert.Equal(2, inven.remember_stone_2_int);
        // A second is well past the 0.33 s delay, so a repeat left running by the tap would show
        // here.
        game.RunSeconds(1f);
        Assert.Equal(2, inven.remember_stone_2_int);
    }

    [Fact]
    public void counts_above_99999_read_99999_plus_and_a_confirmation_caps_them()
    {
        using var game = Crafting(new[] { 999999, 0, 0, 0, 999999 }, 100000);
        Assert.Equal(new[] { "99999+", "0", "0", "0", "99999+" }, Counts(game));
        // The change labels and the stock keep exact numbers: grade 5 goes to 999998, although a
        // count label reads the same for both values.
        Tap(game, "minus_5");
        Assert.Equal("-1", Text(game, "stone_5_make_text"));
        Assert.Equal("+5", Text(game, "stone_4_make_text"));
        Click(game, "stone_make_pop_ok_btn");
        Assert.Equal(new[] { 999999, 0, 0, 5, 999998 }, Stones());
        Assert.Equal(97600, game_manager.gold_total);
    }

    [Fact]
    public void closing_drops_the_plan_and_the_back_key_closes_through_the_inventory()
    {
        using var game = Crafting(new[] { 10, 0, 0, 0, 0 }, 5000);
        Tap(game, "plus_2");
        Click(game, "stone_make_pop_close_btn");
        Assert.False(Shown(game, "stone_make_pop_obj"));
        Assert.Equal("inven", game_manager.game_state);
        Assert.Equal(10, game_manager.stone_1_total);
        // Opening again shows that the plan was dropped and not just hidden.
        Click(game, "stone_make_btn");
        Assert.Equal("0", Text(game, "stone_make_gold_cost"));
        game.Manager.inven_pop_close();
        Assert.False(Shown(game, "stone_make_pop_obj"));
        Assert.Equal(5000, game_manager.gold_total);
    }

    /// <summary>
    /// An empty plan costs 0, which the gold covers, so a check of the purse alone would let it
    /// through; the missing alarm and the open window show that nothing was confirmed.
    /// </summary>
    [Fact]
    public void confirming_an_empty_plan_does_nothing()
    {
        using var game = Crafting(new[] { 10, 0, 0, 0, 0 }, 5000);
        FlowGame.Sounds(game);
        Click(game, "stone_make_pop_ok_btn");
        Assert.DoesNotContain("alarm", FlowGame.Sounds(game));
        Assert.Equal(5000, game_manager.gold_total);
        Assert.True(Shown(game, "stone_make_pop_obj"));
    }
}
