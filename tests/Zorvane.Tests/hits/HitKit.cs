using Zorvane.Tests.battle;
using Zorvane.Tests.items;

namespace Zorvane.Tests.hits;

/// <summary>A battle in control with plain numbers (level 1, 250 hit points, no defence or block, zone 1, power 1).</summary>
internal static class HitKit
{
    public static TestGame Battle(string kind = "", string code = "a004")
    {
        var game = BattleGame.InControl(kind: kind, code: code);
        Plain();
        return game;
    }

    public static void Plain()
    {
        game_manager.player_lv = 1;
        game_manager.player_hp_max = 250;
        game_manager.player_hp_now = 250;
        game_manager.player_def = 0;
        game_manager.player_block_rate = 0;
        game_manager.stage_monster_power = 1;
        game_manager.hard_mode_chk = 0;
        map_script.zone_select_num = 1;
        player_script.player_control_bool = true;
        player_script.player_super_bool = false;
    }

    public static player_script Player(TestGame game) => BattleGame.Player(game);

    /// <summary>Puts the heroine at x facing right, standing.</summary>
    public static void Stand(TestGame game, float x = 0)
    {
        var t = game.Get("player_obj").Transform;
        t.LocalPosition = new Vector3(x, -100, 0);
        t.LocalScale = new Vector3(300, 300, 300);
        BattleGame.Body(game).SetAnimation(0, "idle", true);
    }

    /// <summary>Makes an object of a name (and tag) at x and has it start touching the heroine.</summary>
    public static GameObject Touch(TestGame game, string name, float x, string tag = "Untagged")
    {
        var o = new GameObject(name, game.Scene) { Tag = tag };
        o.Transform.LocalPosition = new Vector3(x, -100, 0);
        var c = o.AddComponent<BoxCollider2D>();
        Player(game).OnTriggerEnter2D(c);
        return o;
    }

    public static void Leave(TestGame game, GameObject o) => Player(game).OnTriggerExit2D(o.Get<BoxCollider2D>());

    public static ScriptedRandom Rolls(params int[] values) => ScriptedRandom.Install(values);
}
