/*
 * Checks that the pictures and effects of a battle with skills have a look in the window's
 * registry, and that each slot button shows the icon of the skill it holds. The first test gathers
 * names from the running scene, then tests fixed lists against both that harvest and the registry.
 * A name therefore fails when the battle no longer uses it as well as when nothing draws it.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.skills;

namespace Zorvane.Tests.window;

public class battle_skill_looks_tests
{
    [Fact]
    public void every_picture_and_effect_of_skills_in_battle_has_a_look_and_no_placeholder()
    {
        using var game = SkillKit.Battle(1, 9, kind: StageTable.ArrowKind, code: "a010");
        var looks = LookRegistry.CreateDefault();
        var sprites = new HashSet<string>();
        var effects = new HashSet<string>();
        foreach (var o in game.Scene.Objects)
        {
            if (o.GetComponent<SpriteRenderer>()?.Sprite is { } s) sprites.Add(s.Name);
            if (o.GetComponent<Image>()?.Sprite is { } i) sprites.Add(i.Name);
            if (o.GetComponent<ParticleSystem>() is { } ps) effects.Add(ps.EffectName);
        }
        var fly = fly_script_manager.fly_script_manager_singlton;
        // The loop sees only sprites set on a component at this moment, so those held in script
        // fields, the streak and the battle icons, are added by hand.
        sprites.Add(fly.magic_missile_streak_sprite.Name);
        var s_ = game.Manager.skill_manager_skill_script;
        sprites.UnionWith(s_.skill_icon_battle_sprite_script.sprite_img.Select(p => p!.Name));

        foreach (var name in new[] { "skill_backdrop", "skill_9_soul", "skill_9_soul_top", "skill_6_arrow",
                     "player_arrow", "magic_missile", "magic_missile_streak", "arrow_icon", "arrow_red_warning", "btn_cooldown" })
        {
            Assert.Contains(name, sprites);
            Assert.True(looks.HasSprite(name), "no look for " + name);
        }
        for (int n = 0; n <= 9; n++) Assert.True(looks.HasSprite("skill_battle_icon_" + n), "no look for battle icon " + n);
        foreach (var name in new[] { "skill_spark", "skill_circle", "heal", "wind_wheel", "skill_5_blast", "skill_8_dash", "bless_aura",
                     "combo_2_burst", "dash_final_burst", "player_hurt", "stone_hit", "stone_puff", "item_sparkle", "rock_chips" })
        {
            Assert.Contains(name, effects);
            // Delegates are equal when they have the same method and target, so a name that
            // resolves to the shared placeholder fails here.
            Assert.NotEqual((EffectLook)Placeholders.Effect, looks.FindEffect(name));
        }
    }

    [Fact]
    public void each_slot_shows_its_skills_own_battle_icon()
    {
        using var game = SkillKit.Battle(3, 8);
        // The button's number is the slot, not the skill: slot 1 holds skill 3.
        Assert.Equal("skill_battle_icon_3", game.Get("skill_1_btn").Get<Image>().Sprite!.Name);
        Assert.Equal("skill_battle_icon_8", game.Get("skill_2_btn").Get<Image>().Sprite!.Name);
    }
}
