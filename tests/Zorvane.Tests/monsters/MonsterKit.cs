using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.monsters;

/// <summary>A running battle with an empty field, and short ways to reach the monster slots.</summary>
internal static class MonsterKit
{
    /// <summary>
    /// A returning player's game in a battle entered through the battle button and the fade: once the heroine has
    /// walked in and the stage's first wave is out, that wave is cleared away and the waves are reset, so the test
    /// brings what fights. The monster power is the test's; the heroine stands at -300 facing right, so the camera
    /// rests at 0.
    /// </summary>
    public static TestGame Battle(string kind = "", string code = "a004", int power = 4, int zone = 1, bool hard = false,
        Action<StoredSettings>? prefill = null)
    {
        var game = FlowGame.Home(prefill);
        game_manager.hard_mode_chk = hard ? 1 : 0;
        map_script.zone_select_num = zone;
        BattleGame.Enter(game, kind, code);
        BattleGame.UntilControl(game);
        game.RunSeconds(1.5f);
        var m = Manager(game);
        m.monster_all_reset();
        foreach (var s in m.all_slots) s.monster_hp_now = s.monster_hp_max = 0;
        game_manager.stage_monster_power = power;
        game_manager.player_hp_now = Math.Max(1, game_manager.player_hp_now);
        Heroine(game, -300);
        Camera(game).LocalPosition = new Vector3(0, -35, 0);
        m.wave_reset();
        Log.Clear();
        return game;
    }

    public static monster_manager Manager(TestGame game) => game.Manager.monster_set_monster_manager;

    /// <summary>Monster slot 1 to 15.</summary>
    public static monster_script Slot(TestGame game, int n) => Manager(game).monster_monster_script[n - 1];

    /// <summary>Boss slot 1 to 6.</summary>
    public static monster_script Boss(TestGame game, int n) => Manager(game).boss_monster_script[n - 1];

    public static IEnumerable<monster_script> Alive(TestGame game) =>
        Manager(game).all_slots.Where(s => s.GameObject.ActiveSelf && s.Enabled && s.monster_hp_now > 0);

    public static Transform Camera(TestGame game) => game.Get("camera_main").Transform;

    public static void Heroine(TestGame game, float x)
    {
        var t = game.Get("player_obj").Transform;
        t.LocalPosition = new Vector3(x, -100, 0);
        t.LocalScale = new Vector3(300, 300, 300);
    }

    public static float X(monster_script s) => s.Transform.LocalPosition.X;

    public static void PlaceX(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Takes every hit point the monster has left.</summary>
    public static void Kill(monster_script s) => s.monster_hp_down(s.monster_hp_now);

    /// <summary>Sets the kinds of the battle and writes them into the slots, as the stage composition does.</summary>
    public static void Kinds(TestGame game, string kind, params string[] bosses)
    {
        var m = Manager(game);
        for (int i = 0; i < 5; i++) m.monster_skin_string[i] = kind;
        for (int i = 0; i < 6; i++) m.boss_skin_string[i] = i < bosses.Length ? bosses[i] : "";
        m.skin_all_set();
    }

    /// <summary>Activates a slot as the spawning does: component on, object shown, set up.</summary>
    public static monster_script Activate(monster_script s)
    {
        s.Enabled = true;
        s.GameObject.SetActive(true);
        s.monster_first_set();
        return s;
    }
}
