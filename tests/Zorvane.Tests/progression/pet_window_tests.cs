/*
 * Checks the pet window inside a whole running game. Home starts the game with the given pet
 * codes, Open shows the window and returns the object that taps its buttons, and Pet gives the
 * script whose objects and texts are examined. Progress sits in static fields of game_manager,
 * which the tests share, so an old value has to be read before the step that changes it, and each
 * game has to be disposed. The tests advance the frames themselves with Tick and RunSeconds, which
 * makes blinking and back presses repeatable.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using Zorvane.Tests.outcome;
using static Zorvane.Tests.progression.PetGame;

namespace Zorvane.Tests.progression;

/// <summary>The pet window: its note and covers, the cards, the preview, equipping, the pop-up, the marks and the blink.</summary>
public class pet_window_tests
{
    [Fact]
    public void with_no_pets_the_window_shows_the_note_ten_covers_no_previews_and_the_first_background()
    {
        using var game = Home([]);
        Open(game);
        var pet = Pet(game);

        Assert.True(pet.pet_canvas.ActiveInHierarchy);
        Assert.True(pet.pet_no_text_obj.ActiveSelf);
        Assert.All(Enumerable.Range(1, 10), n => Assert.True(pet.lock_pet[n].ActiveSelf));
        // With no slot equipped the frame is parked at x 10000, far from the cards, so its
        // position is what tells that nothing is in use.
        Assert.Equal(10000, pet.pet_use_frame_obj.Transform.LocalPosition.X);
        Assert.False(pet.pet_canvas_spine.ActiveSelf);
        Assert.False(game.Get("pet_obj").ActiveSelf);
        Assert.Equal(("", "", ""), (pet.main_pet_name_text.Text, pet.main_pet_info_text.Text, pet.main_pet_class_text.Text));
        Assert.Equal("pet_bg_frame_1", pet.pet_eqip_bg_frame_SpriteRenderer.Sprite!.Name);
        Assert.False(pet.pet_pop.ActiveSelf);
    }

    [Fact]
    public void a_card_shows_its_pets_frame_icon_stars_name_lines_level_bar_and_lock()
    {
        // Slot 1 stays empty so that the card has to follow the slot number and not the count of
        // pets. In "4c07hab" the 4 gives frame and star 4, c gives icon 3, 07 gives level 7, and
        // the letters h, a and b give the three info lines.
        using var game = Home(["", "4c07hab"], locks: [2], exp: [0, 24500]);
        Open(game);
        var pet = Pet(game);

        Assert.False(pet.lock_pet[2].ActiveSelf);
        Assert.True(pet.lock_pet[1].ActiveSelf);
        Assert.Equal("pet_frame_4", pet.slot_pet_frame[2].Sprite!.Name);
        Assert.Equal("pet_icon_3", pet.slot_pet_icon[2].Sprite!.Name);
        Assert.Equal("item_star_4", pet.star_pet[2].Sprite!.Name);
        Assert.Equal("<color='#FF00FF'>Otter</color>", pet.slot_pet_name[2].Text);
        Assert.Equal(3, pet.slot_pet_info[2].Text.Split('\n').Length);
        Assert.Equal("7", pet.pet_lv_text[2].Text);
        Assert.Equal(7, game_manager.pet_slot_2_lv);
        // 24500 points fill half of the bar at level 7, so the scale is 0.5 and the level-up icon
        // stays off below.
        Assert.Equal(0.5f, pet.pet_exp_bar[2].Transform.LocalScale.X);
        // This is the lock asked for with locks: [2]. It is separate from lock_pet, the cover of
        // an empty slot, which is off for the same card.
        Assert.True(pet.pet_lock_slot[2].ActiveSelf);
        Assert.False(pet.pet_lv_up_icon[2].ActiveSelf);
        Assert.False(pet.pet_no_text_obj.ActiveSelf);
    }

    /// <summary>
    /// One case per entry of PetCode.Kinds, so a kind added to that table is tested without
    /// touching this file.
    /// </summary>
    public static TheoryData<char> Kinds => new(PetCode.Kinds.Select(k => k.Kind));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void the_equipped_kind_dresses_both_previews_in_its_skin_flying_kinds_lower(char kind)
    {
        var row = PetCode.KindOf(kind)!.Value;
        // Builds a grade 1, level 1 code that carries the kind's own letter. Kind 'b' gives "1b01"
        // followed by that letter.
        string code = "1" + kind + "01" + row.OwnLetter;
        using var game = Home([code], eqip: 1);
        Open(game);
        var pet = Pet(game);

        // Only kinds b, h and l hang at -70; the others stand at 50. A new flying kind has to be
        // added to this pattern too.
        Assert.Equal(kind is 'b' or 'h' or 'l' ? -70 : 50, pet.pet_canvas_spine.Transform.LocalPosition.Y);
        Assert.Equal(row.Skin, pet.pet_canvas_SkeletonAnimation.Skin);
        Assert.Equal(row.Skin, game.Get("pet_obj").Get<SkeletonAnimation>().Skin);
        Assert.Equal(row.Skin, pet_script.pet_eqip_set_name);
        Assert.Equal("pet_bg_frame_1", pet.pet_eqip_bg_frame_SpriteRenderer.Sprite!.Name);
        Assert.Equal("<color='#cccccc'>Normal</color>", pet.main_pet_class_text.Text);
    }

    [Fact]
    public void equipping_slot_4_moves_the_frame_there_dresses_the_pets_in_idle_and_one_back_press_closes()
    {
        using var game = Home(["1a01b", "2b01a", "3c01ha", "4g01dab"]);
        var hands = Open(game);
        var pet = Pet(game);
        // Read before the equip, because the static field is overwritten. The check below asks
        // only for a rise, so it does not depend on the size of the bonus.
        int atk = game_manager.player_atk;

        hands.Tap("slot_4_obj");
        Assert.Equal("pet_pop", game_manager.game_state);
        hands.Tap("pet_select_btn");

        Assert.Equal("4g01dab", game_manager.pet_now_string);
        Assert.Equal(4, game_manager.pet_eqip_slot_num);
        Assert.Equal(pet.slot_obj[4].Transform.LocalPosition.X, pet.pet_use_frame_obj.Transform.LocalPosition.X);
        Assert.Equal("pet", game_manager.game_state);
        Assert.False(pet.pet_pop.ActiveSelf);
        Assert.True(game_manager.player_atk > atk);
        // The window's preview and the home screen's pet are separate skeletons, so equipping must
        // set skin and looping idle animation on both.
        foreach (var preview in new[] { pet.pet_canvas_SkeletonAnimation, game.Get("pet_obj").Get<SkeletonAnimation>() })
        {
            Assert.Equal("navi", preview.Skin);
            Assert.Equal("idle", preview.AnimationName);
            Assert.True(preview.GetCurrent(0)!.Loop);
        }
        Assert.True(pet.pet_canvas_spine.ActiveSelf);

        game.RunSeconds(0.3f);
        // Equipping has already closed the pop-up, so this single press reaches the window itself.
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(pet.pet_canvas.ActiveInHierarchy);
        // Back home the pet stands beside the heroine again.
        Assert.Equal(-350, game.Get("pet_obj").Transform.LocalPosition.X);
    }

    [Fact]
    public void the_back_key_closes_the_pop_up_first_then_the_window_and_closing_clears_the_new_marks()
    {
        using var game = Home([]);
        // The pet comes in through pet_insert after the start, which sets its new mark. The other
        // tests hand their pets to Home.
        Pet(game).pet_insert("1a01b");
        var hands = Open(game);
        var pet = Pet(game);
        hands.Tap("slot_1_obj");
        Assert.True(pet.pet_pop.ActiveSelf);

        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("pet", game_manager.game_state);
        Assert.False(pet.pet_pop.ActiveSelf);
        // Closing only the pop-up returns to state "pet" and must keep the mark. It goes when the
        // window closes.
        Assert.True(pet.new_pet_obj[1].ActiveSelf);

        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(pet.new_pet_obj[1].ActiveSelf);
        Assert.False(pet.new_main_pet.ActiveSelf);
    }

    [Fact]
    public void selling_the_last_pet_leaves_the_note_hidden_until_the_window_opens_again()
    {
        using var game = Home(["1a01b"]);
        var hands = Open(game);
        var pet = Pet(game);

        Sell(game, hands, 1);
        // A sale puts the cover back on the slot at once, but the note is decided when the window
        // opens, so it stays hidden here although no pet is left.
        Assert.False(pet.pet_no_text_obj.ActiveSelf);
        Assert.True(pet.lock_pet[1].ActiveSelf);

        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        game.RunSeconds(0.3f);
        Open(game);
        Assert.True(pet.pet_no_text_obj.ActiveSelf);
    }

    [Fact]
    public void an_empty_slots_button_does_nothing()
    {
        using var game = Home(["1a01b"]);
        Open(game);
        var pet = Pet(game);
        // Takes out the sounds played so far, so that the check below sees only those caused by
        // the clicks.
        FlowGame.Sounds(game);

        pet.pet_slot_click(2);
        // Set by hand because the click on an empty slot opens nothing. This way pet_select_click
        // has to refuse the empty slot by itself.
        pet.select_slot_num = 2;
        pet.pet_select_click();

        Assert.Empty(FlowGame.Sounds(game));
        Assert.False(pet.pet_pop.ActiveSelf);
        Assert.Equal(0, game_manager.pet_eqip_slot_num);
        Assert.Equal("", game_manager.pet_now_string);
        Assert.Equal("pet", game_manager.game_state);
    }

    [Fact]
    public void the_level_up_marks_blink_by_003_a_frame_and_stop_at_full_opacity_on_the_home_screen()
    {
        // 2000 points fill the bar of the level 1 pet in slot 1, while slot 2 has none, so only
        // the first mark should blink.
        using var game = Home(["1a01b", "1b01a"], exp: [2000, 0]);
        var hands = Open(game);
        var pet = Pet(game);
        var image = pet.pet_lv_up_Image[1];

        game.Tick();
        Assert.Equal(0.97f, image.Color.A, 4);
        game.Tick();
        Assert.Equal(0.94f, image.Color.A, 4);
        Assert.Equal(1f, pet.pet_lv_up_Image[2].Color.A);
        // From 0.94, steps of 0.03 reach 0.01 in about 31 frames, so the limit of 40 leaves room
        // and still ends the loop if the fade stalls. The next frame must then be brighter, which
        // proves the turn.
        for (int i = 0; i < 40 && image.Color.A > 0.01f; i++) game.Tick();
        float low = image.Color.A;
        game.Tick();
        Assert.True(image.Color.A > low);

        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.True(pet.pet_lv_up_on_off_ani_start_bool);
        // Going home does not cut the blink off: it runs on until the opacity is back at 1 or
        // slightly above, and only then drops the flag. 80 frames cover a full fade down and up,
        // about 67 frames.
        for (int i = 0; i < 80 && pet.pet_lv_up_on_off_ani_start_bool; i++) game.Tick();
        Assert.False(pet.pet_lv_up_on_off_ani_start_bool);
        Assert.True(pet.opercity_float >= 1);
        float rest = image.Color.A;
        game.Tick(5);
        Assert.Equal(rest, image.Color.A);
    }

    [Fact]
    public void the_home_menu_and_the_inventory_show_the_level_up_mark_of_a_full_bar()
    {
        using var game = Home(["1a01b", "1b01a"], eqip: 2, exp: [2000, 0]);
        var pet = Pet(game);
        Assert.True(pet.pet_main_up_icon.ActiveSelf);

        game.Manager.canvas_inven_open();
        // The inventory's mark follows the equipped pet, here slot 2 with an empty bar, while the
        // home menu's mark above also counts the full pet in slot 1.
        Assert.False(pet.inven_pet_up_icon.ActiveSelf);
        game.Manager.canvas_all_close();

        // Selling the full pet takes the menu's mark away the next time the home screen is arranged.
        var hands = Open(game);
        Sell(game, hands, 1);
        game.Manager.canvas_all_close();
        Assert.False(pet.pet_main_up_icon.ActiveSelf);

        // Experience given to the heroine reaches the equipped pet as well, which fills its bar
        // and turns the inventory's mark on.
        game.Manager.player_exp_set(2000);
        game.Manager.canvas_inven_open();
        Assert.True(pet.inven_pet_up_icon.ActiveSelf);
    }

    [Fact]
    public void a_battle_won_with_a_pet_gives_it_the_heroines_experience_and_its_level_up_survives_a_restart()
    {
        // Not a using variable, because Restart below replaces the game. The finally block
        // disposes whichever one is current.
        var game = OutcomeKit.Battle(s =>
        {
            Pets(["1f01a"], eqip: 1, exp: [1990], food: 5)(s);
            s.SetInt("PLAYER_LV", 30);
        });
        try
        {
            int before = game_manager.player_now_exp;
            OutcomeKit.Win(game, 200, 10);
            // The gain is measured rather than fixed, so the test holds for any reward as long as
            // the pet gets the same amount. A gain of 50 would leave the pet at 1990 + 50 = 2040.
            int gained = game_manager.player_now_exp - before;
            Assert.True(gained > 0);
            Assert.Equal(1990 + gained, game_manager.pet_slot_exp(1));

            game.Get("clear_home_btn").Get<Button>().Click();
            game.RunSeconds(2);
            Assert.Equal("main", game_manager.game_state);
            Assert.True(Pet(game).pet_main_up_icon.ActiveSelf);

            var hands = Open(game);
            hands.Tap("slot_1_obj");
            hands.Tap("pet_lv_up_btn");
            Assert.Equal("1f02a", game_manager.pet_now_string);
            // The level-up costs 2 of the 5 food. The same 3 must come back from the stored
            // settings after the restart, along with level 2 and experience 0.
            Assert.Equal(3, game_manager.pet_food_total);

            game = game.Restart(90);
            Assert.Equal("1f02a", game_manager.pet_slot_1_string);
            Assert.Equal("1f02a", game_manager.pet_now_string);
            Assert.Equal(0, game_manager.pet_slot_1_exp);
            Assert.Equal(2, game_manager.pet_slot_1_lv);
            Assert.Equal(3, game_manager.pet_food_total);
        }
        finally { game.Dispose(); }
    }
}
