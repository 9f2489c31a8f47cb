/*
 * Collects the picture numbers in the throwers' table, plus 1 and 2, and checks that each has a
 * look and that no two share a drawing method.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.battle;

namespace Zorvane.Tests.window;

public class thrown_looks_tests
{
    [Fact]
    public void every_picture_a_thrower_passes_has_its_own_look_in_the_window()
    {
        using var game = BattleGame.Home();
        var pictures = fly_script_manager.fly_script_manager_singlton.stone_sprite_script.sprite_img;
        var looks = LookRegistry.CreateDefault();
        var used = monster_ai_table.Throwers.Values.Append(1).Append(2).Distinct().Order().ToList();

        // This range check comes first because the numbers index the picture list below; 0 is
        // refused too.
        Assert.All(used, n => Assert.InRange(n, 1, pictures.Count - 1));
        Assert.All(used, n => Assert.True(looks.HasSprite(pictures[n].Name), "no look for picture " + n + " " + pictures[n].Name));
        var drawings = used.Select(n => looks.FindSprite(pictures[n].Name).Draw.Method).ToList();
        Assert.Equal(drawings.Count, drawings.Distinct().Count());
    }
}
