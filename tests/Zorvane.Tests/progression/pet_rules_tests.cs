/*
 * Plays the pet rules through the real pet window and checks slots, wallet, marks and stored
 * settings afterwards. PetGame supplies the steps: Home stores the pets before the game starts,
 * Open enters the window, and Sell presses twice because the first press just asks. Slots and the
 * arrays of marks are counted from 1, while the code arrays given to Home start at 0. Totals and
 * slots are static game state, so after a restart or crash the same calls read the new game.
 * Sounds are read off before a step whose warning matters.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using static Zorvane.Tests.progression.PetGame;

namespace Zorvane.Tests.progression;

/// <summary>The pet rules: insert and the waiting line, experience, the level-up, sales, locks, the sort and what each stores.</summary>
public class pet_rules_tests
{
    /// <summary>
    /// Slots 2 and 6 are both empty, and the lower one must be filled while the other stays empty
    /// and unmarked.
    /// </summary>
    [Fact]
    public void a_new_pet_takes_the_first_empty_slot_with_experience_0_and_both_new_marks_and_is_stored()
    {
        var codes = Ten();
        codes[1] = "";
        codes[5] = "";
        using var game = Home(codes);
        game_manager.set_pet_slot_exp(2, 0);
        var pet = Pet(game);

        pet.pet_insert("3d01fa");

        Assert.Equal("3d01fa", game_manager.pet_slot_string(2));
        Assert.Equal("", game_manager.pet_slot_string(6));
        Assert.Equal(0, game_manager.pet_slot_exp(2));
        Assert.True(pet.new_pet_obj[2].ActiveSelf);
        Assert.False(pet.new_pet_obj[6].ActiveSelf);
        Assert.True(pet.new_main_pet.ActiveSelf);
        Assert.Equal("3d01fa", game.Settings.GetString("PET_SLOT_2_STRING"));
    }

    /// <summary>
    /// With no free slot the pet goes to a separate stored line and shows no mark, so the player
    /// learns of it when it enters a slot. Ten slots must stay exactly as they were until the sale.
    /// </summary>
    [Fact]
    public void with_ten_filled_a_restored_pet_waits_unseen_across_a_restart_and_enters_the_slot_a_sale_frees()
    {
        var game = Home(Ten());
        // The variable is given the restarted game further down, which a using declaration does
        // not allow, so the finally block disposes whichever game is current.
        try
        {
            Pet(game).pet_insert("2k01e");

            Assert.Equal(Ten(), Slots());
            Assert.False(Pet(game).new_main_pet.ActiveSelf);
            Assert.All(Enumerable.Range(1, 10), n => Assert.False(Pet(game).new_pet_obj[n].ActiveSelf));
            Assert.Equal("2k01e", game.Settings.GetString("PET_WAIT_STRING"));

            game = game.Restart(90);
            Assert.Equal("2k01e", game_manager.pet_wait_string);
            Assert.Equal(Ten(), Slots());

            var hands = Open(game);
            Sell(game, hands, 5);

            Assert.Equal("2k01e", game_manager.pet_slot_string(5));
            Assert.Equal(0, game_manager.pet_slot_exp(5));
            Assert.True(Pet(game).new_pet_obj[5].ActiveSelf);
            Assert.Equal("", game_manager.pet_wait_string);
            Assert.Equal("2k01e", game.Settings.GetString("PET_SLOT_5_STRING"));
            Assert.Equal("", game.Settings.GetString("PET_WAIT_STRING"));
        }
        finally { game.Dispose(); }
    }

    /// <summary>
    /// Slot 1 is equipped and all others but 3 and 7 are locked, so the bulk sale frees exactly
    /// those two. The pet that waited longest takes the lower slot.
    /// </summary>
    [Fact]
    public void two_waiting_pets_enter_the_slots_a_bulk_sale_frees_oldest_first()
    {
        using var game = Home(Ten(), eqip: 1, locks: [2, 4, 5, 6, 8, 9, 10]);
        var pet = Pet(game);
        pet.pet_insert("2k01e");
        pet.pet_insert("3m01ia");
        var hands = Open(game);

        hands.Tap("pet_all_sell_btn");
        hands.Tap("pet_all_sell_ok_btn");

        Assert.Equal("2k01e", game_manager.pet_slot_string(3));
        Assert.Equal("3m01ia", game_manager.pet_slot_string(7));
        Assert.Equal("", game_manager.pet_wait_string);
        Assert.Equal("2k01e", game.Settings.GetString("PET_SLOT_3_STRING"));
    }

    /// <summary>
    /// Each code breaks one rule: empty, grade 7, level 21, a letter in the level, unknown kind z,
    /// and a grade 3 code with the length of grade 1. A refused code must not end up in the waiting
    /// line either, or it would come back at the next sale.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7a01b")]
    [InlineData("1a21b")]
    [InlineData("1a0xb")]
    [InlineData("1z01b")]
    [InlineData("3a01b")]
    public void a_restored_code_that_breaks_the_layout_is_refused_and_logged(string code)
    {
        using var game = Home([]);
        Pet(game).pet_insert(code);

        Assert.All(Slots(), s => Assert.Equal("", s));
        Assert.Equal("", game_manager.pet_wait_string);
        Assert.Contains(Log.Lines, l => l.StartsWith("pet_insert: refused", StringComparison.Ordinal));
        Assert.False(Pet(game).new_main_pet.ActiveSelf);
    }

    /// <summary>
    /// Codes already in the store get other treatment than restored ones: they are kept as they are
    /// and drawn as raw text, so a player's slot is not wiped. Being equipped, the broken pet in
    /// slot 3 is the one an award would go to, and it must gain nothing.
    /// </summary>
    [Fact]
    public void a_stored_broken_code_is_kept_and_drawn_without_crashing()
    {
        using var game = Home(["9x", "1a01b", "3q55"], eqip: 3);
        Open(game);

        Assert.Equal("9x", game_manager.pet_slot_string(1));
        Assert.Equal("3q55", game_manager.pet_now_string);
        Assert.Equal("9x", Pet(game).slot_pet_name[1].Text);
        // This object marks an empty slot, as the sale test shows, so a broken code still counts
        // as a filled one.
        Assert.False(Pet(game).lock_pet[1].ActiveSelf);
        game.Manager.player_exp_set(100);
        Assert.Equal(0, game_manager.pet_slot_exp(3));
    }

    /// <summary>
    /// Level 1 is the exception, as the square rule would give 1000. From there it holds: level 3
    /// needs 1000 times 9, level 19 needs 1000 times 361. One point below the limit the bar is not
    /// yet full, and at three times the limit it must not grow past 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2000)]
    [InlineData(2, 4000)]
    [InlineData(3, 9000)]
    [InlineData(10, 100000)]
    [InlineData(19, 361000)]
    public void the_limits_are_2000_at_level_1_and_a_thousand_times_the_square_after(int level, int limit)
    {
        using var game = Home([]);
        Assert.Equal(limit, pet_script.exp_limit(level));
        var pet = Pet(game);
        pet.pet_exp_bar_set(level, limit - 1);
        Assert.True(pet.bar_scale < 1);
        pet.pet_exp_bar_set(level, limit);
        Assert.Equal(1f, pet.bar_scale);
        pet.pet_exp_bar_set(level, limit * 3);
        Assert.Equal(1f, pet.bar_scale);
    }

    /// <summary>
    /// The limit at level 3 is 9000. The check comes before the award, not after: 8900 is below it,
    /// so all 300 are added and give 9200, and the next award finds the pet full and adds nothing.
    /// </summary>
    [Fact]
    public void a_level_3_pet_gains_a_whole_award_past_its_limit_then_nothing_and_only_the_equipped_pet_gains()
    {
        using var game = Home(["1a01b", "3d03fa"], eqip: 2, exp: [100, 8900]);

        game.Manager.player_exp_set(300);
        Assert.Equal(9200, game_manager.pet_slot_exp(2));
        Assert.Equal(100, game_manager.pet_slot_exp(1));
        game.Manager.player_exp_set(300);
        Assert.Equal(9200, game_manager.pet_slot_exp(2));

        Open(game);
        // Even at 9200 of 9000 the bar is drawn at exactly full length.
        Assert.Equal(1f, Pet(game).pet_exp_bar[2].Transform.LocalScale.X);
        Assert.True(Pet(game).pet_lv_up_icon[2].ActiveSelf);
        Assert.False(Pet(game).pet_lv_up_icon[1].ActiveSelf);
    }

    /// <summary>
    /// Level 20 is the last level, so the stored 5 points neither grow nor show on the bar, and the
    /// max mark takes the place of the level-up button.
    /// </summary>
    [Fact]
    public void a_level_20_pet_gains_nothing_and_shows_an_empty_bar_and_the_max_mark()
    {
        using var game = Home(["4c20hab"], eqip: 1, exp: [5]);
        game.Manager.player_exp_set(1000);
        Assert.Equal(5, game_manager.pet_slot_exp(1));

        var hands = Open(game);
        var pet = Pet(game);
        Assert.Equal(0f, pet.pet_exp_bar[1].Transform.LocalScale.X);
        Assert.True(pet.pet_lv_max_obj[1].ActiveSelf);
        Assert.False(pet.pet_lv_up_icon[1].ActiveSelf);
        Assert.Equal("20", pet.pet_lv_text[1].Text);

        hands.Tap("slot_1_obj");
        Assert.True(pet.pet_pop_lv_max_obj.ActiveSelf);
        Assert.False(pet.pet_lv_up_btn.ActiveSelf);
    }

    /// <summary>
    /// Level 9 and grade 3 cost 12 snacks, exactly what the player has, and 81000 is the full bar
    /// of level 9.
    /// </summary>
    [Fact]
    public void a_full_bar_level_up_costs_level_plus_grade_food_and_gives_the_next_level_with_experience_0()
    {
        using var game = Home(["1a01b", "3d09fa"], exp: [0, 81000], food: 12);
        var hands = Open(game);
        var pet = Pet(game);

        hands.Tap("slot_2_obj");
        Assert.True(pet.pet_lv_up_btn.ActiveSelf);
        Assert.Equal("12", pet.pet_food_lv_up_text.Text);
        Assert.Equal("Pet snacks increases pet's ability.", pet.pet_lv_up_info_text.Text);
        hands.Tap("pet_lv_up_btn");

        Assert.Equal("3d10fa", game_manager.pet_slot_string(2));
        Assert.Equal(0, game_manager.pet_slot_exp(2));
        Assert.Equal(0, game_manager.pet_food_total);
        Assert.Equal("0", pet.pet_food_total_text.Text);
        Assert.Equal("pet_pop", game_manager.game_state);
        Assert.True(pet.pet_pop.ActiveSelf);
        Assert.Equal("10", pet.pet_pop_lv.Text);
        // Experience is back at 0, so the button has to vanish until the bar is full again.
        Assert.False(pet.pet_lv_up_btn.ActiveSelf);
        // No pet was equipped, and levelling one up must not equip it.
        Assert.Equal("", game_manager.pet_now_string);
        Assert.Equal(1, pet.upgrade_ParticleSystem.PlayCount);
    }

    /// <summary>
    /// The bar is full and 11 snacks are one short of 12, so food is the only thing missing.
    /// </summary>
    [Fact]
    public void short_of_food_the_hint_and_total_flash_red_white_red_and_nothing_is_spent()
    {
        using var game = Home(["3d09fa"], exp: [81000], food: 11);
        var hands = Open(game);
        var pet = Pet(game);
        hands.Tap("slot_1_obj");
        FlowGame.Sounds(game);

        hands.Tap("pet_lv_up_btn");

        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.Equal("Not enough pet snacks!", pet.pet_lv_up_info_text.Text);
        var seen = new List<(Color info, Color food)>();
        for (int i = 0; i < 30; i++)
        {
            // Colours are noted before the tick, so entry 0 is the state right after the press and
            // entry n the state after n ticks.
            seen.Add((pet.pet_lv_up_info_text.Color, pet.pet_food_total_text.Color));
            game.Tick();
        }
        var red = game_manager.color_red;
        var white = game_manager.color_white;
        Assert.Equal((red, red), seen[0]);
        Assert.Equal((white, white), seen[7]);
        Assert.Equal((red, red), seen[13]);
        // The hint holds its second red longer than the total does: here the total is white again
        // while the hint is still red.
        Assert.Equal((red, white), seen[19]);
        Assert.Equal((white, white), seen[25]);
        Assert.Equal("3d09fa", game_manager.pet_slot_string(1));
        Assert.Equal(11, game_manager.pet_food_total);
        Assert.Equal(81000, game_manager.pet_slot_exp(1));
    }

    /// <summary>
    /// The pet in slot 1 is levelled either way; what differs is whether it or the pet in slot 2 is
    /// equipped. The equipped code is a copy kept beside the slot's code, so both must change
    /// together, and the attack value must follow just in that case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void levelling_the_equipped_pet_changes_its_code_and_the_stats_another_pet_neither(bool equipped)
    {
        using var game = Home(["3d09fa", "1a01b"], eqip: equipped ? 1 : 2, exp: [81000, 0], food: 50);
        var hands = Open(game);
        string now = game_manager.pet_now_string;
        int atk = game_manager.player_atk;

        hands.Tap("slot_1_obj");
        hands.Tap("pet_lv_up_btn");

        Assert.Equal(equipped ? "3d10fa" : now, game_manager.pet_now_string);
        if (equipped) Assert.True(game_manager.player_atk > atk);
        else Assert.Equal(atk, game_manager.player_atk);
    }

    /// <summary>
    /// Grades 1 to 3 pay gold and grades 4 to 6 pay gems, so one of the two amounts is 0 in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData("1a01b", 1000, 0)]
    [InlineData("2a01b", 3000, 0)]
    [InlineData("3a01ba", 5000, 0)]
    [InlineData("4a01bab", 0, 100)]
    [InlineData("5a01baba", 0, 200)]
    [InlineData("6a01bcaba", 0, 300)]
    public void a_sale_takes_two_presses_and_pays_by_grade(string code, int gold, int gems)
    {
        // Both totals start at 10, so a payment that replaced the total and did not add to it
        // would be noticed.
        using var game = Home(["1a01b", code], more: s => { s.SetInt("GOLD_TOTAL", 10); s.SetInt("GEM_TOTAL", 10); });
        var hands = Open(game);
        var pet = Pet(game);

        hands.Tap("slot_2_obj");
        hands.Tap("pet_sell_btn");
        Assert.Equal(code, game_manager.pet_slot_string(2));
        Assert.True(pet.pet_sell_small_pop_obj.ActiveSelf);
        // With one amount at 0 the sum is simply the price shown, for instance +5000 for grade 3
        // and +100 for grade 4.
        Assert.Equal("+" + (gold + gems), pet.pet_sell_small_pop_text.Text);
        Assert.Equal(gold > 0, pet.pet_sell_small_pop_gold_obj.ActiveSelf);
        hands.Tap("pet_sell_btn");

        Assert.Equal("", game_manager.pet_slot_string(2));
        Assert.Equal((10 + gold, 10 + gems), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal("pet", game_manager.game_state);
        Assert.False(pet.pet_pop.ActiveSelf);
        Assert.True(pet.lock_pet[2].ActiveSelf);
    }

    /// <summary>
    /// The press is answered by the lock growing to 1.25 times its size and settling back at 1
    /// within thirty ticks. The second press comes after that and must not sell either, as the
    /// first never opened the price question.
    /// </summary>
    [Fact]
    public void a_locked_pet_shakes_its_lock_with_the_warning_and_is_kept()
    {
        using var game = Home(["1a01b"], locks: [1]);
        var hands = Open(game);
        var pet = Pet(game);
        hands.Tap("slot_1_obj");
        Assert.True(pet.pop_pet_lock_ok_obj.ActiveSelf);
        FlowGame.Sounds(game);

        hands.Tap("pet_sell_btn");
        var scales = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            scales.Add(pet.pop_pet_lock_ok_obj.Transform.LocalScale.X);
            game.Tick();
        }
        hands.Tap("pet_sell_btn");

        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.Equal(1.25f, scales.Max());
        Assert.Equal(1f, pet.pop_pet_lock_ok_obj.Transform.LocalScale.X);
        Assert.False(pet.pet_sell_small_pop_obj.ActiveSelf);
        Assert.Equal("1a01b", game_manager.pet_slot_string(1));
        Assert.Equal(0, game_manager.gold_total);
    }

    /// <summary>
    /// Nothing else is equipped, so the code and slot number must be cleared, the attack must fall,
    /// and the pet must vanish from both the window and the home screen.
    /// </summary>
    [Fact]
    public void selling_the_equipped_pet_unequips_it_and_recomputes_the_stats()
    {
        using var game = Home(["3d09fa"], eqip: 1);
        int atk = game_manager.player_atk;
        var hands = Open(game);

        Sell(game, hands, 1);

        Assert.Equal("", game_manager.pet_now_string);
        Assert.Equal(0, game_manager.pet_eqip_slot_num);
        Assert.True(game_manager.player_atk < atk);
        Assert.False(Pet(game).pet_canvas_spine.ActiveSelf);
        Assert.False(game.Get("pet_obj").ActiveSelf);
    }

    /// <summary>
    /// Slots 1, 2 and 4 can be sold; slot 3 is equipped, 5 is empty and 6 is locked. One grade 3
    /// pet gives 5000 gold and two grade 5 pets give 200 gems each, hence 400.
    /// </summary>
    [Fact]
    public void the_bulk_sale_marks_every_unlocked_unequipped_pet_warns_on_the_others_and_pays_both_totals()
    {
        using var game = Home(["3a01ba", "5a01baba", "1a01b", "5b01aabc", "", "2c01h"], eqip: 3, locks: [6]);
        var hands = Open(game);
        var pet = Pet(game);

        hands.Tap("pet_all_sell_btn");
        Assert.Equal(new[] { 1, 2, 4 }, Enumerable.Range(1, 10).Where(n => pet.pet_sell_icon[n].ActiveSelf));
        Assert.Equal("+5000", pet.pet_all_sell_gold_text.Text);
        Assert.Equal("+400", pet.pet_all_sell_gem_text.Text);

        FlowGame.Sounds(game);
        // In bulk sale mode a tap marks a pet and does not open its pop-up. The equipped and the
        // locked pet refuse the mark with a warning.
        hands.Tap("slot_3_obj");
        // The warning sounds at most once a second.
        game.RunSeconds(1.1f);
        hands.Tap("slot_6_obj");
        Assert.Equal(2, FlowGame.Sounds(game).Count(s => s == "baby_warning"));
        Assert.Equal(new[] { 1, 2, 4 }, Enumerable.Range(1, 10).Where(n => pet.pet_sell_icon[n].ActiveSelf));
        Assert.False(pet.pet_pop.ActiveSelf);
        // Two taps take the mark off and put it back, so the total must return to 5000.
        hands.Tap("slot_1_obj");
        hands.Tap("slot_1_obj");
        Assert.Equal("+5000", pet.pet_all_sell_gold_text.Text);

        hands.Tap("pet_all_sell_ok_btn");

        // The kept pets stay in their slots: a sale leaves gaps, and just the sort closes them.
        Assert.Equal(new[] { "", "", "1a01b", "", "", "2c01h", "", "", "", "" }, Slots());
        Assert.Equal((5000, 400), (game_manager.gold_total, game_manager.gem_total));
        Assert.False(pet.pet_all_sell_active_bool);
        Assert.False(pet.pet_sell_bottom_btn_set.ActiveSelf);
        Assert.Equal("1a01b", game_manager.pet_now_string);
    }

    /// <summary>
    /// The pets move from slots 1, 3 and 4 to 3, 1 and 2, and the empty slots go to the end.
    /// Whatever is stored per slot has to travel along: experience 40, 0, 70, 900 becomes 70, 900,
    /// 40, 0, and the lock goes from slot 3 to 1. The equipped pet stays the same, but its slot
    /// number must change from 1 to 3, or another pet would count as equipped.
    /// </summary>
    [Fact]
    public void the_sort_orders_by_letters_and_moves_experience_locks_and_the_equipped_slot()
    {
        using var game = Home(["1m04i", "", "5g02dabc", "3j01ca", ""], eqip: 1, locks: [3], exp: [40, 0, 70, 900]);
        var hands = Open(game);

        hands.Tap("pet_sort_btn");

        Assert.Equal(new[] { "5g02dabc", "3j01ca", "1m04i", "", "", "", "", "", "", "" }, Slots());
        Assert.Equal(new[] { 70, 900, 40, 0, 0, 0, 0, 0, 0, 0 }, Enumerable.Range(1, 10).Select(game_manager.pet_slot_exp));
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, Enumerable.Range(1, 10).Select(game_manager.pet_slot_lock));
        Assert.Equal(3, game_manager.pet_eqip_slot_num);
        Assert.Equal("1m04i", game_manager.pet_now_string);
        Assert.True(Pet(game).pet_lock_slot[1].ActiveSelf);
        Assert.Equal(play_scene_x(3), Pet(game).pet_use_frame_obj.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Takes the expected position of the frame from the scene's own slot layout, so a changed
    /// layout does not break the sort test.
    /// </summary>
    private static float play_scene_x(int slot) => Zorvane.Scenes.play_scene.pet_slot_x(slot);

    /// <summary>
    /// The two lock pictures are also the buttons: tapping the open one locks the pet and shows the
    /// closed one, and tapping that unlocks it. Both directions must reach the settings at once.
    /// </summary>
    [Fact]
    public void a_lock_and_an_unlock_show_their_looks_and_marks()
    {
        using var game = Home(["1a01b"]);
        var hands = Open(game);
        var pet = Pet(game);
        hands.Tap("slot_1_obj");

        hands.Tap("pop_pet_lock_no_obj");
        Assert.Equal(1, game_manager.pet_slot_lock(1));
        Assert.True(pet.pop_pet_lock_ok_obj.ActiveSelf);
        Assert.True(pet.pet_lock_slot[1].ActiveSelf);
        Assert.Equal(1, game.Settings.GetInt("PET_SLOT_1_LOCK"));

        hands.Tap("pop_pet_lock_ok_obj");
        Assert.Equal(0, game_manager.pet_slot_lock(1));
        Assert.True(pet.pop_pet_lock_no_obj.ActiveSelf);
        Assert.False(pet.pet_lock_slot[1].ActiveSelf);
        Assert.Equal(0, game.Settings.GetInt("PET_SLOT_1_LOCK"));
    }

    /// <summary>
    /// These names must match the cases of the switch below. A name without a case would do
    /// nothing, and the test would still pass, as it would compare an unchanged game with itself.
    /// </summary>
    public static TheoryData<string> Trades => new() { "single sale", "bulk sale", "level-up", "sort and lock" };

    /// <summary>
    /// A trade touches several values, such as slot, experience, lock and wallet. If a flush caught
    /// just some of them, a crash could leave a sold pet with its price, so all of them are
    /// compared before and after.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trades))]
    public void each_trade_is_stored_whole_by_the_next_flush_of_another_feature(string trade)
    {
        var game = Home(["1m04i", "", "5g02dabc", "3j01ca", "3d09fa"], eqip: 1, exp: [40, 0, 70, 900, 81000], food: 20);
        try
        {
            var hands = Open(game);
            switch (trade)
            {
                case "single sale": Sell(game, hands, 4); break;
                case "bulk sale":
                    hands.Tap("pet_all_sell_btn");
                    // Takes the mark off slot 5, which leaves slots 3 and 4 for sale, so gems and
                    // gold are both paid.
                    hands.Tap("slot_5_obj");
                    hands.Tap("pet_all_sell_ok_btn");
                    break;
                case "level-up":
                    // Level 9 and grade 3 take 12 of the 20 snacks.
                    hands.Tap("slot_5_obj");
                    hands.Tap("pet_lv_up_btn");
                    break;
                case "sort and lock":
                    hands.Tap("pet_sort_btn");
                    hands.Tap("slot_2_obj");
                    hands.Tap("pop_pet_lock_no_obj");
                    break;
            }
            // The values are copied into arrays and tuples now, because the static state they come
            // from belongs to the new game after the crash.
            var slots = Slots();
            var exp = Enumerable.Range(1, 10).Select(game_manager.pet_slot_exp).ToArray();
            var locks = Enumerable.Range(1, 10).Select(game_manager.pet_slot_lock).ToArray();
            var wallet = (game_manager.gold_total, game_manager.gem_total, game_manager.pet_food_total);
            var eqip = (game_manager.pet_eqip_slot_num, game_manager.pet_now_string);

            // Saving medals has nothing to do with pets, but its flush must carry the finished
            // trade along. The crash right after it leaves no time for a later save.
            game.Manager.medal_save();
            game = game.Crash(90);

            Assert.Equal(slots, Slots());
            Assert.Equal(exp, Enumerable.Range(1, 10).Select(game_manager.pet_slot_exp).ToArray());
            Assert.Equal(locks, Enumerable.Range(1, 10).Select(game_manager.pet_slot_lock).ToArray());
            Assert.Equal(wallet, (game_manager.gold_total, game_manager.gem_total, game_manager.pet_food_total));
            Assert.Equal(eqip, (game_manager.pet_eqip_slot_num, game_manager.pet_now_string));
        }
        finally { game.Dispose(); }
    }
}
