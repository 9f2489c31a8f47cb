using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.modes;

/// <summary>A player past chapter 1 at home with a pickaxe, and the mine's hands; the swings' rolls can be scripted.</summary>
internal sealed class MineGame : IDisposable
{
    public MineGame(int level = 1, int energy = 100, int gold = 0, string bought = "", string language = "ENGLISH",
        Action<StoredSettings>? more = null)
    {
        Game = FlowGame.Home(s =>
        {
            s.SetString("LANGUAGE_STRING", language);
            s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
            s.SetInt("MINE_EQIP_NUM", level);
            s.SetInt("MINE_ENERGY", energy);
            s.SetInt("GOLD_TOTAL", gold);
            s.SetString("MEDAL_ITEM_GET_STRING", bought);
            more?.Invoke(s);
        });
        Hands = new Hands(Game);
        // Unscripted swings find nothing, so a test sees only the drops it asks for.
        Mine.mine_roll = () => Rolls.Count > 0 ? Rolls.Dequeue() : 999;
    }

    public TestGame Game { get; }
    public Hands Hands { get; }
    public Queue<int> Rolls { get; } = new();
    public mine_script Mine => Game.Manager.mine_manager_mine_script;

    /// <summary>The rolls asked for so far: one a swing.</summary>
    public int Swings { get; private set; }

    public void CountSwings()
    {
        var inner = Mine.mine_roll;
        Mine.mine_roll = () =>
        {
            Swings++;
            return inner();
        };
    }

    /// <summary>Opens the entrance pop-up and starts mining, then waits until she stands at the rock.</summary>
    public void Enter()
    {
        Hands.Tap("menu_8");
        Assert.Equal("mine_pop", game_manager.game_state);
        Hands.Tap("mine_start_btn");
        Assert.Equal("mine", game_manager.game_state);
        for (int i = 0; i < 600 && Game.Get("player_obj").Transform.LocalPosition.X < 320; i++) Game.Tick();
        Assert.True(Game.Get("player_obj").Transform.LocalPosition.X >= 320, "she never reached the rock");
        // The cart rolls in a little after her walk; the first swing's roll comes 0.73 s after this.
        Game.Tick(10);
    }

    /// <summary>Leaves through the leave confirmation and waits for the home screen.</summary>
    public void Leave()
    {
        Hands.Tap("mine_end_btn");
        Assert.Equal("mine_end_pop", game_manager.game_state);
        Hands.Tap("mine_home_pop_btn_ok");
        Assert.Equal("main", game_manager.game_state);
        Game.RunSeconds(2f);
    }

    public string Text(string name) => Game.Get(name).Get<Label>().Text;

    public bool Shown(string name) => Game.Get(name).ActiveInHierarchy;

    public void Dispose() => Game.Dispose();
}
