/*
 * Walks the object trees of the ending in a started game, gathers the names of their sprites and
 * skeletons, and checks each against the default look registry. The walk reads the sprites set at
 * that moment, so one assigned later is not covered. Known names are looked for first, because the
 * checks over whole lists would pass on empty ones.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.core;

namespace Zorvane.Tests.window;

public class ending_looks_tests
{
    [Fact]
    public void every_picture_of_the_ending_has_a_look_of_its_own()
    {
        using var game = FlowGame.Home();
        var ending = game.Manager.game_endding_game_ending_script;
        var looks = LookRegistry.CreateDefault();
        var sprites = new List<string>();
        var skeletons = new List<string>();
        void walk(GameObject o)
        {
            if (o.GetComponent<Image>()?.Sprite is { } image) sprites.Add(image.Name);
            if (o.GetComponent<SpriteRenderer>()?.Sprite is { } sprite) sprites.Add(sprite.Name);
            if (o.GetComponent<SkeletonAnimation>() is { } skeleton) skeletons.Add(skeleton.SkeletonName);
            foreach (var child in o.Transform.Children) walk(child.GameObject);
        }
        // The baby's tree is entered at its parent, which brings in the siblings of the spine
        // object too.
        foreach (var o in new[] { ending.ending_set, ending.baby_icon_spine_obj.Transform.Parent!.GameObject, ending.monster_set_obj,
                     ending.canvas_end_ui, ending.player_text_obj_tuto, ending.end_black_bg.GameObject })
            walk(o);

        Assert.Contains("ending_shore", sprites);
        Assert.Contains("ending_water_glint", sprites);
        Assert.Contains("ending_next_btn", sprites);
        Assert.Contains("ending_baby", skeletons);
        Assert.All(sprites.Distinct(), n => Assert.True(looks.HasSprite(n), "no look for " + n));
        // This is the answer for a name without a look; a skeleton that has one must return
        // another instance.
        var unknown = looks.FindSkeleton("no skeleton of the game");
        Assert.All(skeletons.Distinct(), n => Assert.NotSame(unknown, looks.FindSkeleton(n)));
    }
}
