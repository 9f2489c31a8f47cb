/*
 * Checks how owned and switched-on medal perks become flags, sprites and visible objects in the
 * home scene. The state rests on two stored strings of joined codes, one for perks owned and one
 * for perks switched on; play start rebuilds the static flags from them, and the on/off button
 * updates the string, the flag and the picture together. Tests either buy a perk with taps or
 * start the game with both strings already filled.
 */
using static Zorvane.Tests.shop.MedalGame;

namespace Zorvane.Tests.shop;

/// <summary>The perks' switches, the flags they set and the home decorations they show.</summary>
public class medal_perk_tests
{
    /// <summary>
    /// The first tap arms the purchase and the second pays, so the perk must already be selected
    /// and affordable.
    /// </summary>
    private static void Buy(input.Hands hands)
    {
        hands.Tap("medal_view_buy_btn");
        hands.Tap("medal_view_buy_btn");
    }

    [Fact]
    public void the_wings_start_switched_on_and_the_switch_turns_their_flag_off_and_on()
    {
        using var game = Home(150);
        var hands = Select(game, "w001");
        Assert.False(Shown(game, "medal_view_onoff_btn_set"));
        Buy(hands);
        Assert.Equal("w001", game_manager.medal_item_use_string);
        Assert.True(medal_script.medal_item_w001_bool);
        Assert.True(Shown(game, "medal_view_onoff_btn_set"));
        Assert.Equal("switch_on", game.Get("medal_on_off_btn").Get<Image>().Sprite!.Name);

        hands.Tap("medal_on_off_btn");
        Assert.False(medal_script.medal_item_w001_bool);
        Assert.Equal("", game_manager.medal_item_use_string);
        // A missing key would read back as "?", so this passes only if switching off really saved
        // the emptied list.
        Assert.Equal("", OnDisk(game).GetString("MEDAL_ITEM_USE_STRING", "?"));
        Assert.Equal("switch_off", game.Get("medal_on_off_btn").Get<Image>().Sprite!.Name);
        hands.Tap("medal_on_off_btn");
        Assert.True(medal_script.medal_item_w001_bool);
    }

    [Fact]
    public void the_cooking_pot_switched_off_clears_its_flag_and_hides_the_pot_at_once()
    {
        using var game = Home(0, bought: "m002", on: "m002");
        Assert.True(medal_script.medal_item_m002_bool);
        Assert.True(game.Get("main_cook_pot_obj").ActiveSelf);
        var hands = Select(game, "m002");
        Assert.False(Shown(game, "medal_view_buy_btn_set"));
        hands.Tap("medal_on_off_btn");
        Assert.False(medal_script.medal_item_m002_bool);
        Assert.False(game.Get("main_cook_pot_obj").ActiveSelf);
    }

    [Fact]
    public void the_alpaca_switched_on_shows_the_second_storage_picture_and_off_the_first()
    {
        // The perk is owned but not switched on, so the storage must still show its first picture.
        using var game = Home(0, bought: "m001");
        var storage = game.Get("storage_main_btn").Get<Image>();
        Assert.Equal("home_storage_1", storage.Sprite!.Name);
        var hands = Select(game, "m001");
        hands.Tap("medal_on_off_btn");
        Assert.Equal("home_storage_2", storage.Sprite!.Name);
        hands.Tap("medal_on_off_btn");
        Assert.Equal("home_storage_1", storage.Sprite!.Name);
    }

    /// <summary>
    /// The two a-perks follow the owned list alone, while m002 and w001 must be both owned and on.
    /// Row 3 owns them switched off, and row 5 has them on without owning them; both leave the
    /// flags false. Row 4 shows that the order of codes does not matter.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false, false, false)]
    [InlineData("a001a002", "", true, true, false, false)]
    [InlineData("m002w001", "", false, false, false, false)]
    [InlineData("m002w001", "w001m002", false, false, true, true)]
    [InlineData("a002", "m002w001", false, true, false, false)]
    public void play_start_rebuilds_the_four_flags_from_the_stored_lists(string bought, string on, bool a001, bool a002, bool m002,
        bool w001)
    {
        using var game = Home(0, bought: bought, on: on);
        Assert.Equal((a001, a002, m002, w001), (medal_script.medal_item_a001_bool, medal_script.medal_item_a002_bool,
            medal_script.medal_item_m002_bool, medal_script.medal_item_w001_bool));
        Assert.Equal(a002, game.Get("pet_mole").ActiveSelf);
        Assert.Equal(m002, game.Get("main_cook_pot_obj").ActiveSelf);
        foreach (var perk in MedalItemTable.Perks)
        {
            bool owned = bought.Contains(perk.Code, StringComparison.Ordinal);
            // The frame and the price depend on ownership only, so a perk that is owned but
            // switched off still shows the "get" frame and no price.
            Assert.Equal(owned ? "medal_frame_get" : "medal_frame", game.Get("medal_item_" + perk.Number + "_btn").Get<Image>().Sprite!.Name);
            Assert.Equal(!owned, game.Get("medal_" + perk.Number + "_cost_obj").ActiveSelf);
        }
    }

    [Fact]
    public void the_shop_shows_the_medals_and_the_seven_prices()
    {
        using var game = Home(321);
        Open(game);
        Assert.Equal("321", Text(game, "medal_total_text"));
        // The prices are listed by item number. The last two, 1 and 3, equal the medals charged
        // per stone in the stone_1 and stone_2 exchanges.
        Assert.Equal(new[] { "150", "50", "50", "100", "150", "1", "3" },
            Enumerable.Range(1, 7).Select(n => Text(game, "medal_" + n + "_cost_text")));
        Assert.False(Shown(game, "medal_item_view_obj"));
    }
}
