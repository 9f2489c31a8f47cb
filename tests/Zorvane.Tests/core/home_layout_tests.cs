/*
 * Measures the home screen's buttons and the mine entrance's labels as ScreenBox rectangles and
 * fails when two of them overlap. The first test compares buttons pair by pair at two screen
 * widths, and the second goes into the mine by taps and back out.
 */
using Zorvane.Tests.input;

namespace Zorvane.Tests.core;

/// <summary>The home screen's buttons each stand clear of the others, on both screen shapes it lays out for.</summary>
public class home_layout_tests
{
    private static readonly string[] Buttons =
    [
        "command_btn", "option_btn", "blacksmith_main_btn", "restore_btn", "storage_main_btn", "day_bonus_btn",
        "roll_bonus_btn", "dungeon_day_btn", "map_btn", "menu_1", "menu_2", "menu_3", "menu_4", "menu_5", "menu_6",
        "menu_7", "menu_8", "menu_9",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 720)]
    public void no_two_buttons_overlap(int width, int height)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1), screenWidth: width, screenHeight: height, frames: 10);
        var boxes = Buttons.Select(b => (b, box: ScreenBox.Of(game.Get(b)))).ToArray();
        // Collisions are gathered rather than asserted one by one, so a failure lists each
        // overlapping pair. Starting j at i + 1 compares a pair once: 18 buttons give 153 pairs.
        var overlaps = new List<string>();
        for (int i = 0; i < boxes.Length; i++)
        for (int j = i + 1; j < boxes.Length; j++)
        {
            var (a, p) = boxes[i];
            var (b, q) = boxes[j];
            if (p.Overlaps(q, 0.5f))
                overlaps.Add(a + " " + p + " / " + b + " " + q);
        }
        Assert.Empty(overlaps);
    }

    [Fact]
    public void the_mine_entrance_back_button_leaves_the_top_bar_readable()
    {
        // The record must hold a030, because without it menu_8 opens the chapter lock pop-up
        // instead of the mine.
        using var game = FlowGame.Home(s => s.SetString("GAME_STAGE_CLEAR_A", "a030"));
        var hands = new Hands(game);
        hands.Tap("menu_8");
        game.Tick(30);
        Assert.Equal("mine_pop", game_manager.game_state);
        var back = ScreenBox.Of(game.Get("mine_top_left_back_btn"));
        foreach (var label in new[] { "player_lv_text", "player_hp_now_text", "player_hp_max_text", "challenger_lv_text", "canvas_mine_pop_obj" })
        {
            var q = ScreenBox.Of(game.Get(label));
            Assert.False(back.Overlaps(q, 0.5f), label + " " + q + " under the back button " + back);
        }
        hands.Tap("mine_top_left_back_btn");
        game.Tick(10);
        Assert.Equal("main", game_manager.game_state);
    }
}
