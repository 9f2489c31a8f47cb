/*
 * Walks eight object trees of the inventory, adds the names from two sprite lists, and requires a
 * look for each name found. The four names looked for first make sure that the gathering worked,
 * as a check over an empty list would pass.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.core;

namespace Zorvane.Tests.window;

public class selling_looks_tests
{
    [Fact]
    public void every_picture_of_the_locks_confirmations_slot_pictures_and_bulk_pop_ups_has_a_look_of_its_own()
    {
        using var game = FlowGame.Home();
        var inven = game.Manager.inven_manager_inven_script;
        var looks = LookRegistry.CreateDefault();

        var names = new List<string>();
        // The walk does not ask whether an object is active, so the pop-ups are read without being
        // opened first.
        void walk(GameObject o)
        {
            if (o.GetComponent<Image>()?.Sprite is { } sprite) names.Add(sprite.Name);
            foreach (var child in o.Transform.Children) walk(child.GameObject);
        }
        walk(inven.item_sell_contents_obj);
        walk(inven.item_sell_small_pop);
        walk(inven.item_broken_small_pop);
        walk(inven.item_remove_small_pop);
        walk(inven.item_sell_pop);
        walk(inven.item_broken_pop);
        walk(inven.item_remove_all_pop);
        walk(game.Get("inven_sort_btn"));
        names.AddRange(inven.slot_sell_sprite_script.sprite_img.Select(p => p!.Name));
        names.AddRange(inven.item_lock_sprite_script.sprite_img.Select(p => p!.Name));

        Assert.Contains("check_mark", names);
        Assert.Contains("check_box", names);
        Assert.Contains("slot_sell_0", names);
        Assert.Contains("stone_icon_5", names);
        Assert.All(names.Distinct(), n => Assert.True(looks.HasSprite(n), "no look for " + n));
    }
}
