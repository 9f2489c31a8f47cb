/*
 * Gathers sprite names from four object trees and three sprite lists of the skill rules, and
 * requires a look for each name. The walk covers what is on the objects now, the lists what they
 * can be given later.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.core;

namespace Zorvane.Tests.window;

public class skill_looks_tests
{
    [Fact]
    public void every_picture_of_the_skill_screen_the_banner_and_the_skill_lists_has_a_look_of_its_own()
    {
        using var game = FlowGame.Home();
        var s = game.Manager.skill_manager_skill_script;
        var looks = LookRegistry.CreateDefault();

        var names = new List<string>();
        void walk(GameObject o)
        {
            if (o.GetComponent<Image>()?.Sprite is { } sprite) names.Add(sprite.Name);
            foreach (var child in o.Transform.Children) walk(child.GameObject);
        }
        walk(s.canvas_skill);
        walk(game.Get("canvas_skill_alarm"));
        walk(s.new_main_skill_icon);
        walk(s.skill_1_arrow_obj);
        foreach (var list in new[] { s.skill_icon_sprite_script, s.skill_icon_battle_sprite_script, s.lune_sprite_script })
            names.AddRange(list.sprite_img.Select(p => p!.Name));

        // The highest icon numbers show that the lists were filled as far as these entries.
        Assert.Contains("skill_icon_9", names);
        Assert.Contains("lune_icon_14", names);
        Assert.Contains("skill_lock", names);
        Assert.All(names.Distinct(), n => Assert.True(looks.HasSprite(n), "no look for " + n));
    }
}
