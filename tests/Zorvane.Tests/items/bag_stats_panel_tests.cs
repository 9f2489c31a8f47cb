using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>
/// The equipment panel's heroine: her stats as names beside numbers, in every language, and the blacksmith's and
/// the storage's backdrops drawn over her preview, her stats, her level and name and the pet's preview.
/// </summary>
public class bag_stats_panel_tests
{
    private const string Names = "Health\nAttack power\nArmor\nCritical Probability\nCritical Damage\nAccuracy ratio\nWeapon Block";

    [Fact]
    public void the_bag_shows_the_stat_names_beside_their_numbers_and_a_language_switch_keeps_the_numbers()
    {
        using var game = Home();
        Open(game);
        var names = text_script.text_script_singlton.labels["player_state_text"];
        var numbers = game.Get("player_state_text").Get<Label>();

        Assert.NotSame(names, numbers);
        Assert.Equal(Names, names.Text);
        Assert.Equal("250\n5\n0\n5%\n150%\n0%\n5%\n", numbers.Text);
        Assert.True(names.GameObject.ActiveInHierarchy && numbers.GameObject.ActiveInHierarchy);

        game.Scene.FindComponent<option_script>()!.language_btn_click("KOREA");
        game.Tick();
        Assert.StartsWith("체력\n공격력", names.Text);
        Assert.Equal("250\n5\n0\n5%\n150%\n0%\n5%\n", numbers.Text);

        // The names and the numbers stand side by side, line for line, inside the equipment panel.
        var n = ScreenBox.Of(names.GameObject);
        var v = ScreenBox.Of(numbers.GameObject);
        Assert.True(n.Left < v.Left, n + " / " + v);
        Assert.True(ScreenBox.Of(game.Get("inven_bottom_bg_eqip")).Contains(n), n.ToString());
        Assert.True(ScreenBox.Of(game.Get("bg_black_smith")).Contains(n), n.ToString());
        Assert.True(ScreenBox.Of(game.Get("bg_black_smith")).Contains(v), v.ToString());
    }

    [Theory]
    [InlineData("storage_bg_obj")]
    [InlineData("bg_black_smith")]
    public void the_backdrop_of_the_other_layouts_is_drawn_over_what_the_equipment_panel_shows(string backdrop)
    {
        using var game = Home();
        var order = DrawOrder(game.Get("canvas_inven"));
        foreach (var under in new[] { "player_inven", "player_state_text", "player_state_names", "player_lv_text", "player_name_text",
                     "inven_pet", "inven_bottom_bg_eqip" })
            Assert.True(order[under] < order[backdrop], under + " is drawn over " + backdrop);
        // What those layouts show of their own stays over it.
        foreach (var over in new[] { "inven_item_1", "eqip_weap", "storage_item_1", "item_view_pop", "eqip_view_pop" })
            Assert.True(order[over] > order[backdrop], over + " is drawn under " + backdrop);
    }

    /// <summary>Each object's place in the canvas's drawing: parents first, children in their order.</summary>
    private static Dictionary<string, int> DrawOrder(GameObject root)
    {
        var order = new Dictionary<string, int>();
        void walk(GameObject o)
        {
            order.TryAdd(o.Name, order.Count);
            foreach (var c in o.Transform.Children) walk(c.GameObject);
        }
        walk(root);
        return order;
    }
}
