using System.Collections;
using System.Reflection;
using Zorvane.Desktop.Looks;
using Zorvane.Platform;

namespace Zorvane.Tests.window;

/// <summary>
/// Every picture, skeleton, effect and monster skin the scenes create has a look of its own in the window, not the
/// placeholder of its initials an unknown name is drawn as.
/// </summary>
public class looks_complete_tests
{
    /// <summary>The names of every picture a component shows or holds to show later, by the component that holds it.</summary>
    private static IEnumerable<(string name, string where)> Pictures(Scene scene)
    {
        foreach (var c in scene.FindAll<Component>())
        {
            string where = c.GetType().Name + " on " + c.GameObject.Name;
            for (var t = c.GetType(); t is not null && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    switch (f.GetValue(c))
                    {
                        case Sprite s: yield return (s.Name, where); break;
                        case IEnumerable list and not string:
                            foreach (var o in list) if (o is Sprite s) yield return (s.Name, where);
                            break;
                    }
                }
                foreach (var p in t.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                {
                    if (p.PropertyType == typeof(Sprite) && p.GetIndexParameters().Length == 0 && p.GetValue(c) is Sprite s)
                        yield return (s.Name, where);
                }
            }
        }
    }

    private static List<string> Missing(Scene scene, LookRegistry looks)
    {
        var missing = new List<string>();
        // Picture lists count from 1; their empty slot 0 is never shown.
        foreach (var (name, where) in Pictures(scene).Distinct())
            if (name.Length > 0 && !looks.HasSprite(name)) missing.Add("picture " + name + " (" + where + ")");
        foreach (var k in scene.FindAll<SkeletonAnimation>())
        {
            if (!looks.HasSkeleton(k.SkeletonName)) missing.Add("skeleton " + k.SkeletonName + " on " + k.GameObject.Name);
            if (k.SkeletonName == "monster" && k.Skin != "default" && !MonsterKinds.Has(k.Skin))
                missing.Add("monster skin " + k.Skin + " on " + k.GameObject.Name);
        }
        foreach (var e in scene.FindAll<ParticleSystem>())
        {
            // An effect without a name would be drawn as the placeholder whenever it plays.
            if (e.EffectName.Length == 0) missing.Add("an effect without a name on " + e.GameObject.Name);
            else if (!looks.HasEffect(e.EffectName)) missing.Add("effect " + e.EffectName + " on " + e.GameObject.Name);
        }
        return missing.Distinct().ToList();
    }

    [Fact]
    public void every_name_the_title_and_the_play_scene_create_has_a_look_of_its_own()
    {
        var looks = LookRegistry.CreateDefault();
        var missing = new List<string>();
        using (var title = TestGame.StartAtTitle()) missing.AddRange(Missing(title.Scene, looks));
        using (var tutorial = TestGame.Start()) missing.AddRange(Missing(tutorial.Scene, looks));
        using (var home = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1))) missing.AddRange(Missing(home.Scene, looks));

        Assert.True(missing.Count == 0, "drawn as placeholders:\n" + string.Join("\n", missing.Distinct()));
    }

    [Fact]
    public void the_signs_over_her_head_have_looks_of_their_own()
    {
        using var game = drops.DropKit.EmptyBattle();
        var player = battle.BattleGame.Player(game);
        var icon = game.Get("player_icon").Get<SkeletonAnimation>();
        // The icon's bubbles show the sign of its skin; its other animations are signs of their own.
        string Sign() => icon.AnimationName is "bubble_on" or "bubble_off" ? icon.Skin : icon.AnimationName;

        var signs = new List<string>();
        game.Manager.player_damage(5, 1);
        game.RunSeconds(0.05f);
        Assert.True(player_script.baby_lost_bool);
        signs.Add(Sign());
        foreach (var played in new[] { "lv_up", "e_mark", "q_mark" })
        {
            player.player_icon_play(played);
            signs.Add(Sign());
        }
        Assert.All(signs, s => Assert.True(BattleLooks.DrawsSign(s), "the sign " + s + " is drawn as a placeholder"));
    }

    [Fact]
    public void every_monster_kind_has_a_look_of_its_own()
    {
        Assert.All(monster_kind_table.Kinds, k => Assert.True(MonsterKinds.Has(k.Name), "no look for the monster " + k.Name));
    }
}
