/*
 * Walks the object trees of the storage, its expand buttons and pop-up, the blacksmith and the
 * option change, collects the sprite name of each image met, and asks the default look registry
 * for a look under each name.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.core;

namespace Zorvane.Tests.window;

public class storage_looks_tests
{
    [Fact]
    public void every_picture_of_the_storage_the_blacksmith_s_counters_and_the_option_change_has_a_look_of_its_own()
    {
        using var game = FlowGame.Home();
        var inven = game.Manager.inven_manager_inven_script;
        var looks = LookRegistry.CreateDefault();

        var names = new List<string>();
        void walk(GameObject o)
        {
            // An object without an image or sprite adds nothing, but its children are still
            // visited.
            if (o.GetComponent<Image>()?.Sprite is { } sprite) names.Add(sprite.Name);
            foreach (var child in o.Transform.Children) walk(child.GameObject);
        }
        walk(inven.storage_bg_obj);
        walk(game.Get("storage_places"));
        walk(inven.storage_expand_btn_1);
        walk(inven.storage_expand_btn_2);
        walk(inven.storage_expand_buy_pop_obj);
        walk(inven.bg_black_smith);
        walk(inven.option_change_pop);
        walk(game.Get("blacksmith_main_btn"));

        // Assert.All passes on an empty list, so these three names prove the walk reached the
        // parts.
        Assert.Contains("storage_expand_row", names);
        Assert.Contains("option_slot_flash", names);
        Assert.Contains("item_people_stone_2", names);
        Assert.All(names.Distinct(), n => Assert.True(looks.HasSprite(n), "no look for " + n));
    }
}
