/*
 * Plays the artifact collection through a running TestGame and checks the static counts in
 * game_manager, the stored settings and the scene's objects. Home seeds the settings before the
 * game starts, PickUp sends an item through the drop code, and Open enters the window by its menu
 * button and hands back the Hands that go on tapping. The counts are static, so a test creates its
 * game first and then reads or changes them. Marks are looked at with Shown while the window is
 * open, and with ActiveSelf where the window may be closed.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.drops.DropKit;

namespace Zorvane.Tests.shop;

/// <summary>The artifact collection: pickups counted and marked new, the window's slots, marks and summary, the detail pop-up.</summary>
public class artifact_collection_tests
{
    /// <summary>A player in English who has cleared a010, so the collection opens.</summary>
    private static TestGame Home(Action<StoredSettings>? more = null) => ShopGame.Home(more: s =>
    {
        s.SetString("GAME_STAGE_CLEAR_A", "a001a002a003a004a005a006a007a008a009a010");
        // Runs after the stage record is written, so a test's own settings can add to it or
        // replace it.
        more?.Invoke(s);
    });

    /// <summary>
    /// Goes through the drop code instead of calling the collection directly. The drop is laid as
    /// number 1 and taken as "item_1", so the two must agree.
    /// </summary>
    private static void PickUp(TestGame game, string what)
    {
        Lay(game, 1, what);
        Drops(game).item_get("item_1");
    }

    /// <summary>
    /// Needs a state in which menu_6 can be tapped. State and canvas are both asserted here, so a
    /// window that fails to open stops the test before its marks are read.
    /// </summary>
    private static Hands Open(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("menu_6");
        Assert.Equal("artifact", game_manager.game_state);
        Assert.True(ShopGame.Shown(game, "canvas_artifact"));
        return hands;
    }

    private static bool Shown(TestGame game, string name) => ShopGame.Shown(game, name);

    [Fact]
    public void an_artifact_at_its_maximum_is_marked_new_and_max_and_stays_at_the_maximum()
    {
        using var game = Home(s => s.SetInt("ARTIFACT_14_TOTAL", 10));
        // The saved 10 tests the limit only while the maximum is 10 as well.
        Assert.Equal(10, game_manager.artifact_14_max_lv);
        // Kept from before the pickup: an eleventh level slipping into the skill figures would
        // move this value even if the shown count stayed at 10.
        float cut = game_manager.artifact_skill_5_colltime_minus;
        // The badge must start dark, or the later check would not prove that the pickup lit it.
        Assert.False(game.Get("main_new_artifact").ActiveSelf);

        PickUp(game, "artifact_14");

        Assert.Equal(10, game_manager.artifact_14_total);
        Assert.Equal(10, game.Settings.GetInt("ARTIFACT_14_TOTAL"));
        Assert.Equal(cut, game_manager.artifact_skill_5_colltime_minus);
        Assert.True(game.Get("main_new_artifact").ActiveSelf);
        Open(game);
        Assert.True(Shown(game, "artifact_14_obj"));
        Assert.True(Shown(game, "new_artifact_14"));
        Assert.True(Shown(game, "max_artifact_obj_14"));
        Assert.Equal("10", ShopGame.Text(game, "artifact_14_number_text"));
        Assert.False(Shown(game, "artifact_13_obj"));
        // The summary counts ten levels: the same line as a player who never went past ten.
        var text = text_script.text_script_singlton;
        // Leaves the line for artifact 14 in the static artifact_text_each, which the window's
        // summary must then contain.
        text.artifact_text_set(14);
        Assert.Contains(text_script.artifact_text_each, ShopGame.Text(game, "artifact_state_text"));
    }

    [Fact]
    public void a_key_at_99_stays_99_once_stored()
    {
        using var game = Home(s => s.SetInt("KEY_4_TOTAL", 99));
        PickUp(game, "key_04");
        Assert.Equal(99, game_manager.key_4_total);
        // A second StoredSettings on the same folder reads what was written out, not what the
        // running game holds in memory.
        Assert.Equal(99, new StoredSettings(game.DataFolder).GetInt("KEY_4_TOTAL"));
        Open(game);
        Assert.Equal("99", ShopGame.Text(game, "key_4_number_text"));
        Assert.True(Shown(game, "new_key_4"));
    }

    /// <summary>
    /// Names use two digits, artifacts 01 to 21 and keys 01 to 10. The cases step just outside: 22
    /// and 11 are one too high, key_00 is one too low, artifact_7 lacks its zero and artifact_077
    /// has a digit too many.
    /// </summary>
    [Theory]
    [InlineData("artifact_22")]
    [InlineData("artifact_7")]
    [InlineData("artifact_077")]
    [InlineData("key_00")]
    [InlineData("key_11")]
    public void an_unknown_name_changes_no_count_but_shows_the_badge_and_stores(string what)
    {
        using var game = Home();
        // An unstored change shows whether the pickup stored the collection.
        game_manager.artifact_3_total = 4;
        // Calls the insert methods directly, since the names matter here and not the drop; the
        // prefix picks the method.
        var art = game.Manager.artifact_manager_artifact_script;
        if (what.StartsWith("key", StringComparison.Ordinal)) art.key_insert(what);
        else art.artifact_insert(what);

        Assert.True(game.Get("main_new_artifact").ActiveSelf);
        Assert.Equal(4, game.Settings.GetInt("ARTIFACT_3_TOTAL"));
        // The sum over all 21 artifacts and 10 keys is still the 4 set above; one wrongly counted
        // pickup would make it 5.
        Assert.Equal(4, Enumerable.Range(1, 21).Sum(game_manager.artifact_total) + Enumerable.Range(1, 10).Sum(game_manager.key_total));
        Assert.DoesNotContain(Enumerable.Range(1, 21), n => art.new_artifact[n].ActiveSelf);
        Assert.DoesNotContain(Enumerable.Range(1, 10), n => art.new_key[n].ActiveSelf);
    }

    [Fact]
    public void keys_without_any_artifact_show_the_no_artifact_message()
    {
        using var game = Home(s => s.SetInt("KEY_2_TOTAL", 3));
        Open(game);
        Assert.True(Shown(game, "key_2_obj"));
        Assert.Equal("3", ShopGame.Text(game, "key_2_number_text"));
        Assert.Equal(ArtifactTextTable.NoArtifact[1], ShopGame.Text(game, "artifact_state_text"));
        // Looks at the wording too, because a comparison with the table alone would also pass if
        // the table's entry were wrong.
        Assert.Contains("boss", ShopGame.Text(game, "artifact_state_text"), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Slots and settings write the number plainly, item names pad it to two digits: artifact_9_obj
    /// and ARTIFACT_9_TOTAL belong to artifact_09.
    /// </summary>
    [Theory]
    [InlineData("artifact_9_obj", "artifact_09", "ARTIFACT_9_TOTAL")]
    [InlineData("artifact_12_obj", "artifact_12", "ARTIFACT_12_TOTAL")]
    [InlineData("key_10_obj", "key_10", "KEY_10_TOTAL")]
    public void the_detail_names_the_item_with_a_two_digit_number_and_copies_its_count(string slot, string name, string key)
    {
        using var game = Home(s => s.SetInt(key, 3));
        var hands = Open(game);
        hands.Tap(slot);
        Assert.Equal("artifact_view", game_manager.game_state);
        Assert.True(Shown(game, "artifact_view_pop_obj"));
        var text = text_script.text_script_singlton;
        // Asks the text script for the same item again, which leaves the expected name and class
        // in its fields for comparison with the pop-up.
        text.item_name_set(name);
        Assert.Equal(text.item_text_final.Text, ShopGame.Text(game, "artifact_view_name_text"));
        Assert.Equal(text_script.item_class_string, ShopGame.Text(game, "artifact_view_info_2_text"));
        // Without this, two empty texts would count as a match above.
        Assert.NotEqual("", ShopGame.Text(game, "artifact_view_name_text"));
        Assert.Equal("3", ShopGame.Text(game, "count_text"));
        // Compares two truths: the first info text must be empty for a key and filled for an
        // artifact.
        Assert.Equal(name.StartsWith("key", StringComparison.Ordinal), ShopGame.Text(game, "artifact_view_info_1_text") == "");
    }

    [Fact]
    public void closing_the_detail_keeps_the_marks_and_closing_the_collection_clears_them()
    {
        using var game = Home();
        PickUp(game, "artifact_05");
        game.Tick(30);
        PickUp(game, "key_01");
        var hands = Open(game);
        hands.Tap("artifact_5_obj");
        // Back closes one layer at a time, so this press returns to the collection and not to the
        // main screen.
        FlowGame.PressBack(game);
        Assert.Equal("artifact", game_manager.game_state);
        Assert.False(Shown(game, "artifact_view_pop_obj"));
        Assert.True(Shown(game, "new_artifact_5"));
        Assert.True(game.Get("main_new_artifact").ActiveSelf);

        // The close-all while the detail is open keeps them too.
        hands.Tap("artifact_5_obj");
        game.Manager.canvas_all_close();
        // The window is closed now, so the object's own flag is read; it tells whether the mark
        // would show on the next opening.
        Assert.True(game.Get("new_artifact_5").ActiveSelf);
        Assert.True(game.Get("main_new_artifact").ActiveSelf);

        Open(game);
        Assert.False(Shown(game, "artifact_view_pop_obj"));
        game.RunSeconds(1f);
        // With no detail open, this back press closes the collection itself, which is what clears
        // the marks.
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("new_artifact_5").ActiveSelf);
        Assert.False(game.Get("new_key_1").ActiveSelf);
        Assert.False(game.Get("main_new_artifact").ActiveSelf);
        // Clearing the marks must leave the counts alone.
        Assert.Equal(1, game_manager.artifact_5_total);
        Assert.Equal(1, game_manager.key_1_total);
    }
}
