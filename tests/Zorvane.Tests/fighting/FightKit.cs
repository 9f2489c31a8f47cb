using Zorvane.Platform;
using Zorvane.Tests.monsters;

namespace Zorvane.Tests.fighting;

/// <summary>A battle with no wave spawned yet, the heroine in control at -300 facing right and the clock running.</summary>
internal static class FightKit
{
    public static TestGame Arena(string kind = "", string code = "a004")
    {
        var game = MonsterKit.Battle(kind, code);
        player_script.player_control_bool = true;
        game_manager.battle_time_int = 300;
        game_manager.player_hp_now = 1000;
        game_manager.player_attack_speed = 0.27f;
        game.Tick();
        return game;
    }

    public static player_script Player(TestGame game) => game.Manager.player_obj_player_script;

    public static string Animation(TestGame game) => Player(game).player_SkeletonAnimation.AnimationName;

    public static float HeroineX(TestGame game) => game.Get("player_obj").Transform.LocalPosition.X;

    /// <summary>A tap of the attack button: strike, then the button is up again.</summary>
    public static void Tap(TestGame game)
    {
        var p = Player(game);
        p.player_attack();
        p.player_attack_btn_press();
        p.player_attack_btn_release();
    }

    /// <summary>An ordinary monster of a kind set up at an x, its AI started as the spawning does.</summary>
    public static monster_script Monster(TestGame game, string kind, float x, int slot = 1)
    {
        MonsterKit.Kinds(game, kind);
        var s = MonsterKit.Activate(MonsterKit.Slot(game, slot));
        MonsterKit.PlaceX(s.GameObject, x);
        return s;
    }

    public static monster_script Boss(TestGame game, string kind, float x)
    {
        MonsterKit.Kinds(game, "slime_1", kind);
        var s = MonsterKit.Activate(MonsterKit.Boss(game, 1));
        MonsterKit.PlaceX(s.GameObject, x);
        return s;
    }

    /// <summary>A hidden collider of that hit object name, handed to the monster's contact handling directly.</summary>
    public static Collider2D Toucher(TestGame game, string name)
    {
        var o = new GameObject(name, game.Scene);
        o.SetActive(false);
        return o.AddComponent<BoxCollider2D>();
    }

    public static void Touch(TestGame game, monster_script s, string name) => s.OnTriggerEnter2D(Toucher(game, name));

    public static void Leave(TestGame game, monster_script s, string name) => s.OnTriggerExit2D(Toucher(game, name));

    /// <summary>A fixed attack roll: the range holds one value.</summary>
    public static void Base(int value)
    {
        inven_script.player_atk_low = value;
        inven_script.player_atk_high = value + 1;
    }
}
