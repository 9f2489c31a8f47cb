using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.drops;

/// <summary>
/// The drop manager and the inventory of a game started at home, ways to lay and touch field drops, and a battle
/// entered from the map in which she walks with the move buttons.
/// </summary>
internal static class DropKit
{
    public static TestGame Home(Action<StoredSettings>? prefill = null) => FlowGame.Home(prefill);

    public static item_drop_script Drops(TestGame game) => game.Manager.item_drop_obj_item_drop_script;

    public static inven_script Inven(TestGame game) => game.Manager.inven_manager_inven_script;

    /// <summary>Lays a value into field slot n as a landed drop would lie there.</summary>
    public static void Lay(TestGame game, int n, string value)
    {
        var d = Drops(game);
        item_drop_script.set_item_string(n, value);
        d.item_obj[n - 1].SetActive(true);
        d.item_text_obj[n - 1].SetActive(true);
        d.item_BoxCollider2D[n - 1].Enabled = true;
    }

    /// <summary>True while slot n's drop lies on the field and can be touched.</summary>
    public static bool Touchable(TestGame game, int n)
    {
        var d = Drops(game);
        return d.item_obj[n - 1].ActiveSelf && d.item_BoxCollider2D[n - 1].Enabled;
    }

    /// <summary>Fills slots 1 to count with distinct item codes and recounts, storing nothing.</summary>
    public static void Fill(TestGame game, int count)
    {
        for (int n = 1; n <= count; n++) game_manager.set_inven_string(n, "ringN101" + (100 + n));
        Inven(game).inven_number_chk();
    }

    public static int BubbleCount() => FlowGame.Count("player text: inven_no");

    /// <summary>A returning player with hearts opens the map, taps the stage and its battle button, and gets control.</summary>
    public static TestGame MapBattle(string code = "a001")
    {
        var game = BattleGame.Home(s => s.SetInt("HEART_NOW", 5));
        game.Manager.map_btn_click();
        game.RunSeconds(0.3f);
        MapGame.Map(game).map_pop_open(code);
        MapGame.Click(game, "map_pop_battle_btn");
        for (int i = 0; i < 600 && game_manager.game_state != "battle"; i++) game.Tick();
        Assert.Equal("battle", game_manager.game_state);
        BattleGame.UntilControl(game);
        return game;
    }

    /// <summary>A battle from the map with its monsters sent away, past the face the baby shows at the start, during which nothing drops it.</summary>
    public static TestGame EmptyBattle()
    {
        var game = MapBattle();
        foreach (var m in game.Manager.monster_set_monster_manager.all_slots) m.GameObject.SetActive(false);
        game.RunSeconds(2.5f);
        return game;
    }

    public static Button ButtonNamed(TestGame game, string name) => game.Get(name).Get<Button>();

    public static float HerX(TestGame game) => BattleGame.X(game);

    public static item_get_script Lying(TestGame game, int n) => Drops(game).item_obj_get_script[n - 1];

    /// <summary>True once slot n's drop is being picked up or is gone from the field.</summary>
    public static bool Taken(TestGame game, int n) => !Drops(game).slot_busy(n) || Lying(game, n).get_ani_bool;

    /// <summary>
    /// Holds the move button toward a place until done; a press the heroine refused (knocked down, say) is let go
    /// and pressed again, as a player does.
    /// </summary>
    public static bool WalkToward(TestGame game, Func<float> x, Func<bool> done, float seconds = 15)
    {
        var right = ButtonNamed(game, "btn_right_obj");
        var left = ButtonNamed(game, "btn_left_obj");
        try
        {
            for (int i = 0; i < seconds * 60; i++)
            {
                if (done()) return true;
                bool to_right = x() > HerX(game);
                var toward = to_right ? right : left;
                var away = to_right ? left : right;
                if (away.Held) away.Release();
                if (toward.Held && player_script.move_string != (to_right ? "right" : "left")) toward.Release();
                else if (!toward.Held) toward.Press();
                game.Tick();
            }
            return done();
        }
        finally
        {
            right.Release();
            left.Release();
            game.Tick();
        }
    }
}
