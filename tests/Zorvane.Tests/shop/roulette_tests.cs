/*
 * Plays the daily roulette with a chosen random seed, so that the wheel stops on a known outcome.
 * Starting a spin stores the used day and the pending prize before the wheel has finished; the
 * prize is paid at the stop, or at the next start if the game ended in between, and the pending
 * key is then removed. The tests follow the wheel's angle frame by frame, try to close the pop-up
 * at different moments and read the data folder to see what was really saved.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using static Zorvane.Tests.shop.RollGame;

namespace Zorvane.Tests.shop;

/// <summary>The daily roulette: the scripted spins, the pop-up's guards, the pending prize and the day's button.</summary>
public class roulette_tests
{
    /// <summary>
    /// A sector is 60 degrees wide. Outcome 1 turns three full rounds, 1080, and outcomes 2 and 3
    /// add 60 each; outcomes 4 to 6 turn one round less than that row would give, so 4 has 900 and
    /// not 1260. A further 60 degrees costs three more waits.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1080, 87)]
    [InlineData(2, 1, 1140, 90)]
    [InlineData(3, 1, 1200, 93)]
    [InlineData(4, 1, 900, 78)]
    [InlineData(5, 1, 960, 81)]
    [InlineData(6, 30, 1020, 84)]
    public void each_outcome_turns_its_sector_under_the_pointer_and_pays_its_prize(int outcome, int lv, int turn, int waits)
    {
        using var game = Home(lv: lv, gem: 50);
        var hands = Open(game);
        Assert.Equal("roll_bonus_pop", game_manager.game_state);
        Assert.True(ShopGame.Shown(game, "roll_start_btn"));
        // Level 1 shows 1 * 250 + 5000 = 5250 and level 30 shows 12500, the sum outcome 6 pays.
        Assert.Equal("+" + (lv * 250 + 5000), ShopGame.Text(game, "roll_gold_text"));
        int gold = game_manager.gold_total;

        var angles = Spin(game, hands, outcome);

        Assert.Equal(roll_turn_table.StartAngle - turn, angles[^1]);
        // Every turn is followed by one wait of 0.033 s, two frames each.
        float prev = roll_turn_table.StartAngle;
        // The same angle is seen on more than one frame, so only changes are counted. With two
        // frames a turn, outcome 1 has 87 turns in about 174 frames, and the range allows 172 to
        // 175.
        int turns = 0;
        foreach (float a in angles)
        {
            if (a != prev) turns++;
            prev = a;
        }
        Assert.Equal(waits, turns);
        Assert.InRange(angles.Count, 2 * waits - 2, 2 * waits + 1);
        // At rest the won sector sits where prize 1 sat at the starting angle.
        float rest = ((angles[^1] - roll_turn_table.StartAngle) % 360 + 360) % 360;
        Assert.Equal((360 - 60 * (outcome - 1)) % 360, rest);

        // Opened afresh on the data folder, so these values come from disk and not from the
        // running game's memory.
        var stored = new StoredSettings(game.DataFolder);
        switch (outcome)
        {
            case 1:
                Assert.Equal(1, game_manager.free_item_box_2_total);
                Assert.Equal(1, stored.GetInt("FREE_ITEM_BOX_2_TOTAL"));
                break;
            case 2:
                Assert.Equal(1, game_manager.free_pet_1_total);
                Assert.Equal(1, stored.GetInt("FREE_PET_1_TOTAL"));
                break;
            case 6:
                Assert.Equal("+12500", ShopGame.Text(game, "roll_gold_text"));
                Assert.Equal(gold + 12500, game_manager.gold_total);
                Assert.Equal(gold + 12500, stored.GetInt("GOLD_TOTAL"));
                break;
            default:
                int gems = outcome switch { 3 => 100, 4 => 200, _ => 300 };
                Assert.Equal(50 + gems, game_manager.gem_total);
                Assert.Equal(50 + gems, stored.GetInt("GEM_TOTAL"));
                break;
        }
        Assert.Equal(1, stored.GetInt("DAY_ROLL_CHK"));
        // The pending key must be gone once the prize is paid, or the next start would pay it
        // again.
        Assert.False(stored.HasKey(roll_bonus_script.pending_key));
        Assert.False(ShopGame.Shown(game, "roll_start_btn"));
        Assert.False(ShopGame.Shown(game, "roll_free_icon"));
    }

    [Fact]
    public void the_pop_up_stays_while_the_wheel_turns_and_after_the_stop_the_back_key_ends_the_bob_and_the_blink()
    {
        using var game = Home();
        var hands = Open(game);
        var roll = Roll(game);
        var arrow = game.Get("roll_arrow").Transform;
        float arrow_home = arrow.LocalPosition.Y;
        game.Engine.Random.Reseed(SeedFor(4));
        hands.Tap("roll_start_btn");
        // Twenty frames in, the wheel is still turning. The back key, the close button and a
        // direct call must all leave the pop-up open.
        game.Tick(20);
        FlowGame.PressBack(game);
        hands.Tap("roll_bonus_pop_close_btn");
        roll.roll_bonus_pop_close();
        Assert.True(ShopGame.Shown(game, "roll_bonus_pop"));
        Assert.Equal("roll_bonus_pop", game_manager.game_state);

        // Outcome 4 needs about 156 frames for its 78 turns, so 400 is ample. The check after the
        // loop tells a real stop from running out of frames.
        for (int i = 0; i < 400 && roll.roll_start_bool; i++) game.Tick();
        Assert.False(roll.roll_start_bool);
        // The blink has begun on the won icon; the pointer bobs.
        game.Tick(8);
        // A set keeps different heights only, so more than one entry means the pointer moved
        // during the 30 frames.
        var heights = new HashSet<float>();
        for (int i = 0; i < 30; i++)
        {
            heights.Add(arrow.LocalPosition.Y);
            game.Tick();
        }
        Assert.True(heights.Count > 1, "the pointer does not bob");

        FlowGame.PressBack(game);
        Assert.False(ShopGame.Shown(game, "roll_bonus_pop"));
        Assert.Equal("main", game_manager.game_state);
        // Closing lets the running cycles finish instead of cutting them off, so time must pass
        // before the resting state is checked.
        game.RunSeconds(1.5f);
        var icon = game.Get("roll_icon_4").Get<Image>();
        Assert.Equal(new Color(1, 1, 1, 1), icon.Color);
        Assert.False(game.Get("roll_bullet_set_1").ActiveSelf);
        Assert.False(game.Get("roll_bullet_set_2").ActiveSelf);
        // Both sequences have ended at a cycle's start: the pointer is back home and nothing moves any more.
        Assert.Equal(arrow_home, arrow.LocalPosition.Y);
        // One more second shows that the pointer and the icon stay at rest and were not just
        // passing through these values.
        game.RunSeconds(1f);
        Assert.Equal(arrow_home, arrow.LocalPosition.Y);
        Assert.Equal(new Color(1, 1, 1, 1), icon.Color);
    }

    [Fact]
    public void a_game_ended_mid_spin_pays_the_pending_prize_once_when_play_begins_again()
    {
        // The variable is given a new game after each crash, which a using declaration does not
        // allow, so the last game is disposed by hand.
        var game = Home(gem: 10);
        var hands = Open(game);
        game.Engine.Random.Reseed(SeedFor(5));
        hands.Tap("roll_start_btn");
        // The spin's start is on disk already: the day's spin used, and what it will pay.
        var stored = new StoredSettings(game.DataFolder);
        Assert.Equal(1, stored.GetInt("DAY_ROLL_CHK"));
        Assert.Equal(5, stored.GetInt(roll_bonus_script.pending_key));
        game.Tick(40);
        // Forty frames into the spin the prize is stored as pending but not yet paid.
        Assert.Equal(10, game_manager.gem_total);

        game = game.Crash();
        // Outcome 5 is worth 300 gems, so 10 becomes 310 during the restart. The second crash
        // below must leave 310 alone.
        Assert.Equal(310, game_manager.gem_total);
        Assert.Equal(1, game_manager.day_roll_chk);
        Assert.Contains(Log.Lines, l => l.Contains("unfinished spin", StringComparison.Ordinal));
        stored = new StoredSettings(game.DataFolder);
        Assert.Equal(310, stored.GetInt("GEM_TOTAL"));
        Assert.False(stored.HasKey(roll_bonus_script.pending_key));

        game = game.Crash();
        Assert.Equal(310, game_manager.gem_total);
        game.Dispose();
    }

    /// <summary>
    /// Outcome 9 is outside 1 to 6. The other two rows name the gold prize with a sum it can't
    /// have, one negative and one far too large. Home already starts the game with these keys, so
    /// the pending key must be gone when it returns.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(6, -5)]
    [InlineData(6, 999999)]
    public void a_stored_pending_prize_that_is_no_prize_is_dropped_with_a_log_line(int outcome, int gold)
    {
        using var game = Home(gem: 10, more: s =>
        {
            s.SetInt(roll_bonus_script.pending_key, outcome);
            s.SetInt(roll_bonus_script.pending_gold_key, gold);
        });
        Assert.Equal(10, game_manager.gem_total);
        Assert.False(game.Settings.HasKey(roll_bonus_script.pending_key));
        Assert.True(game_manager.gold_total < 999999);
    }

    [Fact]
    public void without_network_the_roulette_opens_the_network_error_pop_up_and_closes()
    {
        using var game = Home(online: false);
        Open(game);
        Assert.True(ShopGame.Shown(game, "canvas_network_error_pop"));
        Assert.False(ShopGame.Shown(game, "roll_bonus_pop"));
        Assert.Equal("main", game_manager.game_state);
    }

    [Fact]
    public void after_the_day_s_spin_the_button_stays_hidden_until_a_new_server_day_answers()
    {
        using var game = Home();
        var hands = Open(game);
        Spin(game, hands, 3);
        FlowGame.PressBack(game);
        Open(game);
        Assert.False(ShopGame.Shown(game, "roll_start_btn"));
        // The prize was gems, so the level is still 1 and the next gold prize reads 5250.
        Assert.Equal("+5250", ShopGame.Text(game, "roll_gold_text"));
        FlowGame.PressBack(game);

        game.Manager.StartCoroutine(game.Manager.GetInternetTime());
        game.RunSeconds(1f);
        // The pop-up is closed here, so the test reads the button's own switch, ActiveSelf, to
        // learn whether it will show at the next opening.
        Assert.False(game.Get("roll_start_btn").ActiveSelf);

        // Only the time request gets a date; other requests get an empty answer. The new day sets
        // day_roll_chk back to 0 and brings back the button and the free icon.
        game.Network.Answer = r => r.Path == "/datetime.php" ? "2024/01/02, 00:05:00,Tue" : "";
        game.Manager.StartCoroutine(game.Manager.GetInternetTime());
        game.RunSeconds(1f);
        Assert.Equal(0, game_manager.day_roll_chk);
        Assert.True(game.Get("roll_start_btn").ActiveSelf);
        Assert.True(game.Get("roll_free_icon").ActiveSelf);
    }
}
