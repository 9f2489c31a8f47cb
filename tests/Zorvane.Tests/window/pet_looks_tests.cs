/*
 * Gathers sprite names from three object trees and four sprite lists of the pet rules, then
 * requires a look for each name. The lists are read whole because the walk sees only the picture
 * an object holds now, not those it may be given later.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.core;

namespace Zorvane.Tests.window;

public class pet_looks_tests
{
    [Fact]
    public void every_picture_of_the_pet_window_its_pop_up_marks_and_lists_has_a_look_of_its_own()
    {
        using var game = FlowGame.Home();
        var pet = game.Manager.pet_manger_pet_script;
        var looks = LookRegistry.CreateDefault();

        var names = new List<string>();
        void walk(GameObject o)
        {
            if (o.GetComponent<Image>()?.Sprite is { } sprite) names.Add(sprite.Name);
            foreach (var child in o.Transform.Children) walk(child.GameObject);
        }
        walk(pet.pet_canvas);
        walk(pet.new_main_pet);
        walk(pet.pet_main_up_icon);
        // A null entry in a list fails the test here, since p! only quiets the compiler.
        foreach (var list in new[] { pet.star_sprite_script, pet.pet_eqip_bg_frame_sprite_script, pet.pet_frame_sprite_Script,
                     pet.pet_icon_sprite_Script })
            names.AddRange(list.sprite_img.Select(p => p!.Name));

        Assert.Contains("pet_cover", names);
        Assert.Contains("pet_bg_frame_6", names);
        Assert.Contains("pet_icon_13", names);
        Assert.All(names.Distinct(), n => Assert.True(looks.HasSprite(n), "no look for " + n));
        Assert.Equal("pet", pet.pet_canvas_SkeletonAnimation.SkeletonName);
    }
}
