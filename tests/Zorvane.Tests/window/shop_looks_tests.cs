/*
 * Gathers the names of sprites and effects from the shop's object trees, adds four sprite lists,
 * and requires a look for each. Unlike a plain lookup, it also pins how many different product
 * pictures and effects there are, and that the shop shares the pet rules' icon list instead of
 * holding a copy.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.core;

namespace Zorvane.Tests.window;

public class shop_looks_tests
{
    [Fact]
    public void every_picture_and_effect_of_the_shop_and_its_purchase_pop_up_has_a_look_of_its_own()
    {
        using var game = FlowGame.Home();
        var shop = game.Manager.shop_manger_shop_script;
        var looks = LookRegistry.CreateDefault();

        var names = new List<string>();
        var effects = new List<string>();
        void walk(GameObject o)
        {
            if (o.GetComponent<Image>()?.Sprite is { } sprite) names.Add(sprite.Name);
            if (o.GetComponent<ParticleSystem>() is { } effect) effects.Add(effect.EffectName);
            foreach (var child in o.Transform.Children) walk(child.GameObject);
        }
        walk(shop.canvas_shop);
        walk(shop.shop_free_icon);
        // These lists hold pictures the purchase pop-up may show later, which the walk cannot see
        // on an object yet.
        foreach (var list in new[] { shop.shop_buy_pop_box_egg_sprite_script, shop.shop_buy_pop_btn_sprite_script, shop.frame_sprite_script,
                     shop.star_sprite_script })
            names.AddRange(list.sprite_img.Select(p => p!.Name));

        // The four products are four pictures, each on its own card.
        Assert.Equal(4, Enumerable.Range(1, 4).Select(n => game.Get("shop_product_" + n + "_picture").Get<Image>().Sprite!.Name).Distinct().Count());
        Assert.Contains("shop_buy_btn_gem", names);
        Assert.Contains("shop_pet_glow", names);
        Assert.All(names.Distinct(), n => Assert.True(looks.HasSprite(n), "no look for " + n));
        // Repeated names count once; a new or dropped effect name in the walked trees must change
        // this number as well.
        Assert.Equal(6, effects.Distinct().Count());
        Assert.All(effects, e => Assert.True(looks.HasEffect(e), "no look for " + e));
        // A hatched pet shows the pet rules' own frames and thirteen kinds' icons.
        Assert.Same(game.Manager.pet_manger_pet_script.pet_icon_Image, shop.pet_get_icon_Image);
    }
}
