using Zorvane.Tests.core;

namespace Zorvane.Tests.battle;

/// <summary>Starts a returning player's game past the tutorial and enters battles through the real fade transition.</summary>
internal static class BattleGame
{
    public static TestGame Home(Action<StoredSettings>? prefill = null, int tutorial = 2) => FlowGame.Home(s =>
    {
        s.SetInt("TUTORIAL_SAVE_CHK", tutorial);
        prefill?.Invoke(s);
    });

    public static player_script Player(TestGame game) => game.Manager.player_obj_player_script;

    public static SkeletonAnimation Body(TestGame game) => game.Get("player_obj").Get<SkeletonAnimation>();

    public static float X(TestGame game, string name = "player_obj") => game.Get(name).Transform.LocalPosition.X;

    /// <summary>
    /// Picks a stage as an entry does (its code derived into the set-up, the kind as the test names it, the monster
    /// power left as it is), presses the battle button and runs the fade until it has built the battle; the
    /// heroine's entry has just begun.
    /// </summary>
    public static void Enter(TestGame game, string kind = "", string code = "a004")
    {
        game_manager.stage_set(StageCode.Derive(code, game_manager.hard_mode_chk == 1) with { Kind = kind, Power = null });
        game.Manager.battle_btn_click();
        for (int i = 0; i < 300 && game_manager.game_state != "battle"; i++) game.Tick();
        Assert.Equal("battle", game_manager.game_state);
    }

    /// <summary>Runs frames until the heroine has control; returns how many it took.</summary>
    public static int UntilControl(TestGame game, int limit = 400)
    {
        for (int i = 0; i < limit; i++)
        {
            if (player_script.player_control_bool) return i;
            game.Tick();
        }
        throw new InvalidOperationException("the heroine never got control");
    }

    /// <summary>A battle on an ordinary stage, entered and handed over, with the log and the sounds cleared.</summary>
    /// <summary>
    /// A battle in which she has control. The stage's monsters are cleared from the field, so that her own
    /// rules (and the random draws they make) are all that runs; a test that wants them keeps them.
    /// </summary>
    public static TestGame InControl(Action<StoredSettings>? prefill = null, string kind = "", string code = "a004",
        bool keep_monsters = false)
    {
        var game = Home(prefill);
        Enter(game, kind, code);
        UntilControl(game);
        if (!keep_monsters)
        {
            var monsters = game.Get("monster_set").Get<monster_manager>();
            foreach (var m in monsters.monster_obj) m.SetActive(false);
            foreach (var m in monsters.boss_monster_obj) m.SetActive(false);
        }
        game.RunSeconds(1);
        Log.Clear();
        FlowGame.Sounds(game);
        return game;
    }

    public static int Count(string line) => Log.Lines.Count(l => l == line);

    /// <summary>How many passes of 1/60 s of frame time a sum has to take to exceed a limit, in 32-bit floats.</summary>
    public static int PassesToExceed(float limit)
    {
        float t = 0;
        int n = 0;
        while (t <= limit)
        {
            t += Time.FrameSeconds;
            n++;
        }
        return n;
    }
}
