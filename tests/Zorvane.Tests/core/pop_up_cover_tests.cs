/*
 * Opens pop-ups through simulated taps and compares the box of each dark cover with the box of the
 * whole screen. Home starts a game at a given width with extra settings, Hands performs the taps,
 * and AssertCovers does the measuring. The widths 1280 and 1440 at height 720 give the shapes 16:9
 * and 2:1, and a cover sized for the narrower one would leave strips at the sides of the other.
 */
using Zorvane.Platform;
using Zorvane.Tests.input;

namespace Zorvane.Tests.core;

/// <summary>The dark cover behind a pop-up reaches every edge of the screen, on both screen shapes.</summary>
public class pop_up_cover_tests
{
    public static TheoryData<int, string, string> ShopPops()
    {
        var data = new TheoryData<int, string, string>();
        (string button, string cover)[] pops =
        [
            ("shop_product_1_btn", "shop_buy_pop"), ("shop_potion_btn", "shop_potion_pop"), ("shop_pet_food_btn", "pet_food_pop"),
            ("shop_gold_btn", "gold_buy_pop_obj"), ("shop_gem_btn", "gem_buy_pop"), ("shop_box5_pop_open_btn", "shop_box5_pop"),
        ];
        // Two widths times six pop-ups give twelve cases.
        foreach (int width in new[] { 1280, 1440 })
            foreach (var (button, cover) in pops) data.Add(width, button, cover);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShopPops))]
    public void the_cover_of_a_shop_pop_up_leaves_no_strip_of_the_home_screen_bright(int width, string button, string cover)
    {
        using var game = Home(width, s => s.SetInt("GEM_TOTAL", 5000));
        var hands = new Hands(game);
        hands.Tap("menu_4");
        // Makes sure the shop is open, so a failed first tap is not mistaken for a cover problem.
        Assert.Equal("shop", game_manager.game_state);
        hands.Tap(button);
        AssertCovers(game, cover);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1440)]
    public void the_cover_of_an_item_at_the_blacksmith_leaves_no_strip_bright(int width)
    {
        using var game = Home(width, s => s.SetString("INVEN_1_STRING", "helmN109139abc"));
        var hands = new Hands(game);
        hands.Tap("blacksmith_main_btn");
        hands.Tap("inven_item_1");
        AssertCovers(game, "blacksmith_pop_on_black_bg");
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1440)]
    public void the_rewarded_video_covers_the_whole_screen(int width)
    {
        using var game = Home(width, s => s.SetInt("HEART_NOW", 2));
        var hands = new Hands(game);
        hands.Tap("heart_plus_btn_top");
        hands.Tap("heart_pop_btn");
        AssertCovers(game, "ad_video_card");
    }

    private static TestGame Home(int width, Action<StoredSettings> more)
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            more(s);
        }, screenWidth: width, screenHeight: 720);
        // Lets the opening fade pass before the first tap.
        game.RunSeconds(1.5f);
        return game;
    }

    private static void AssertCovers(TestGame game, string cover)
    {
        game.Tick(5);
        var shown = game.Get(cover);
        // A hidden cover could still have a box of the right size, so it must be visible before
        // its size counts.
        Assert.True(shown.ActiveInHierarchy, cover + " did not open");
        // The box is centred on the origin and takes half extents, hence the halved width and
        // height.
        var screen = ScreenBox.Around(0, 0, Canvas.Width / 2, Canvas.ReferenceHeight / 2);
        var box = ScreenBox.Of(shown);
        Assert.True(box.Contains(screen), cover + " covers " + box + " of the screen " + screen);
    }
}
