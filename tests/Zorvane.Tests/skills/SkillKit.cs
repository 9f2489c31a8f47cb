using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.skills;

/// <summary>Battles with skills equipped (and their codes owned), pressed through the battle's skill buttons.</summary>
internal static class SkillKit
{
    /// <summary>A battle in control with these skills in slots 1 and 2 and the given skill and rune codes owned.</summary>
    public static TestGame Battle(int slot_1, int slot_2 = 0, string codes = "", string kind = "", string code = "a004",
        Action<StoredSettings>? more = null)
    {
        var game = BattleGame.InControl(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetInt("SKILL_SLOT_1", slot_1);
            s.SetInt("SKILL_SLOT_2", slot_2);
            Own(s, codes, slot_1, slot_2);
            more?.Invoke(s);
        }, kind, code);
        // The rune values as the skill screen's refresh writes them from what is owned.
        game.Manager.skill_manager_skill_script.skill_text_set();
        game_manager.player_hp_now = game_manager.player_hp_max;
        return game;
    }

    /// <summary>Stores the skill codes (and the skills of both slots) into their skills' owned texts.</summary>
    public static void Own(StoredSettings s, string codes, params int[] slots)
    {
        var by_skill = new Dictionary<int, string>();
        foreach (int n in slots)
            if (n is >= 1 and <= 9) by_skill[n] = SkillCode.Code(n, 0);
        foreach (var c in codes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.True(SkillCode.TryParse(c, out int n, out _), c);
            by_skill[n] = by_skill.GetValueOrDefault(n, SkillCode.Code(n, 0)) + c;
        }
        foreach (var (n, text) in by_skill) s.SetString("SKILL_" + n + "_STRING", text);
    }

    /// <summary>A tap of skill button 1 or 2 as the window gives it: pressed, then let go.</summary>
    public static void Press(TestGame game, int slot)
    {
        var b = game.Get("skill_btn_" + slot).Get<Button>();
        b.Press();
        b.Release();
    }

    public static player_script Player(TestGame game) => BattleGame.Player(game);

    public static skill_script Skills(TestGame game) => game.Manager.skill_manager_skill_script;

    public static string Animation(TestGame game) => BattleGame.Body(game).AnimationName;

    public static string Label(TestGame game, string name) => game.Get(name).Get<Label>().Text;

    /// <summary>Runs frames while a condition holds; returns the seconds it held (frames of 1/60 s).</summary>
    public static float While(TestGame game, Func<bool> holds, float limit = 60)
    {
        int frames = 0;
        while (holds())
        {
            game.Tick();
            frames++;
            if (frames > limit * 60) throw new InvalidOperationException("still holding after " + limit + " s");
        }
        return frames * Time.FrameSeconds;
    }

    /// <summary>A still target tagged "monster" with a body collider at x, standing on the battlefield's ground.</summary>
    public static GameObject Target(TestGame game, float x, string tag = "monster")
    {
        var o = new GameObject("target_" + x, game.Scene) { Tag = tag };
        o.Transform.LocalPosition = new Vector3(x, -100, 0);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(100, 200);
        box.Offset = new Vector2(0, 100);
        return o;
    }

    public static int MissileSounds(TestGame game) => FlowGame.Sounds(game).Count(s => s == "mm_sound_1");
}
