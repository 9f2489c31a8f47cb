using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>
/// A sale and a dismantling in the bag, then a level at the blacksmith, with the window closed at every step and
/// some frames after it: what she had when she left is what comes back, and after the whole errand all of it.
/// </summary>
public class bag_smith_leaving_tests
{
    private static TestGame Errand() => Home(s =>
    {
        s.SetInt("PLAYER_LV", 40);
        s.SetInt("GOLD_TOTAL", 1000000);
        s.SetInt("INVEN_MAX_INT", 30);
        for (int g = 1; g <= 5; g++) s.SetInt("STONE_TOTAL_" + g, 60);
        s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN110140abcd");
        s.SetString("PLAYER_HELM_EQIP_STRING", "helmN107130ab");
        s.SetString("INVEN_1_STRING", "helmN109139abc");
        s.SetString("INVEN_2_STRING", "weapN105120a");
        s.SetString("INVEN_3_STRING", "beltN104110");
        s.SetString("INVEN_4_STRING", "weapN111142abcdi");
    });

    // The errand's taps in order, each run with the frame it takes.
    private static readonly Action<TestGame>[] taps =
    [
        g => Open(g),
        g => TapSlot(g, 2),
        g => Click(g, "view_pop_sell_btn"),
        g => Click(g, "item_sell_small_pop"),
        g => TapSlot(g, 3),
        g => Click(g, "view_pop_broken_btn"),
        g => Click(g, "item_broken_small_pop"),
        g => Click(g, "canvas_inven_close_btn"),
        g => Click(g, "blacksmith_main_btn"),
        g => TapSlot(g, 1),
        g => Click(g, "view_pop_upgrade_btn"),
        g => Click(g, "upgrade_pop_btn_ok_lv"),
        g => Click(g, "canvas_inven_close_btn"),
    ];

    /// <summary>The progress the errand changes, as the game holds it.</summary>
    private static string Held()
    {
        var stones = string.Join(" ", Enumerable.Range(1, 5).Select(game_manager.stone_total));
        var bag = string.Join(" ", Enumerable.Range(1, 4).Select(n => "[" + game_manager.inven_string(n) + "]"));
        return $"{bag} gold {game_manager.gold_total} stones {stones}";
    }

    public static TheoryData<int, int> Moments()
    {
        var data = new TheoryData<int, int>();
        for (int tap = 0; tap < taps.Length; tap++)
            foreach (int frames in new[] { 0, 1, 2, 5, 40 })
                data.Add(tap, frames);
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void closing_the_window_after_any_tap_keeps_what_she_had(int last_tap, int frames_after)
    {
        using var game = Errand();
        for (int t = 0; t <= last_tap; t++) taps[t](game);
        game.Tick(frames_after);
        string left = Held();

        using var back = game.Restart();
        back.RunSeconds(1.5f);

        Assert.Equal(left, Held());
    }

    [Fact]
    public void the_whole_errand_comes_back_sold_dismantled_and_levelled()
    {
        using var game = Errand();
        foreach (var tap in taps) tap(game);
        var cost = UpgradeCost.Of("helmS109139abc");

        using var back = game.Restart();
        back.RunSeconds(1.5f);

        Assert.Equal("helmS109140abc", game_manager.inven_string(1));
        Assert.Equal("", game_manager.inven_string(2));
        Assert.Equal("", game_manager.inven_string(3));
        Assert.Equal("weapS111142abcdi", game_manager.inven_string(4));
        Assert.Equal(1000000 + inven_script.sell_price("weapS105120a") - cost.GoldLv, game_manager.gold_total);
        // The one-star belt made one stone of the first grade before the level spent its stones.
        Assert.Equal(61 - cost.StonesLv[0], game_manager.stone_total(1));
        for (int g = 2; g <= 5; g++) Assert.Equal(60 - cost.StonesLv[g - 1], game_manager.stone_total(g));
    }
}
