using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.tower;

/// <summary>
/// A returning player who has finished zone a, on the world map with a server that tells the time, answers the honour
/// season and takes tower records; and the ways into the tower screen, its pop-ups and its battles.
/// </summary>
internal sealed class TowerKit
{
    public const string Season = "7,8,,A,B,C,D,E,300,250,200,150,100,Week 7,Thu";

    public TestGame Game { get; }

    /// <summary>The weekday the server's clock answers.</summary>
    public string Day { get; set; } = "Wed";

    /// <summary>The honour answer, or a whole time answer in place of the usual one.</summary>
    public string Honor { get; set; } = Season;
    public string? Time { get; set; }

    public string RecordAnswer { get; set; } = "ok";

    public List<WebRequest> Sent => Game.Network.Sent;

    private TowerKit(TestGame game)
    {
        Game = game;
        game.Network.Answer = Answer;
    }

    public static TowerKit Map(Action<StoredSettings>? prefill = null, bool finished = true, bool online = true)
    {
        var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            if (finished) s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
            prefill?.Invoke(s);
        }, online: true);
        var kit = new TowerKit(game);
        text_script.language_string = "ENGLISH";
        game.Manager.map_btn_click();
        game.RunSeconds(0.2f);
        game.Network.Reachable = online;
        game.Network.Sent.Clear();
        Log.Clear();
        return kit;
    }

    /// <summary>The map's tower entrance pressed, and a few frames for the season's answer.</summary>
    public static TowerKit Open(Action<StoredSettings>? prefill = null, string? day = null, string? honor = null)
    {
        var kit = Map(prefill);
        if (day is not null) kit.Day = day;
        if (honor is not null) kit.Honor = honor;
        kit.Enter();
        return kit;
    }

    public void Enter()
    {
        Game.Get("tower_entrance").Get<Button>().Click();
        Game.Tick(3);
    }

    private string? Answer(WebRequest r) => r.Path switch
    {
        "/datetime.php" => Time ?? "2026/03/12, 10:00:00," + Day,
        "/db/zorvane_tower_honor.php" => Honor,
        "/db/tower_insert.php" => RecordAnswer,
        _ => "",
    };

    public tower_script Tower => Game.Manager.tower_manager_tower_script;

    public int Requests(string path) => Sent.Count(r => r.Path == path);

    public bool Shown(string name) => Game.Get(name).ActiveSelf;

    public string Text(string name) => Game.Get(name).Get<Label>().Text;

    public void Click(string name)
    {
        Game.Get(name).Get<Button>().Click();
        Game.Tick();
    }

    /// <summary>Scrolls the list so that the row index under the marker is this.</summary>
    public void ScrollTo(int row)
    {
        var content = Game.Get("floor_contents");
        var at = content.Transform.LocalPosition;
        content.Transform.LocalPosition = new Vector3(at.X, row * tower_script.RowHeight, at.Z);
        Game.Tick();
    }

    /// <summary>A floor of the climb won, as the battle rules end it.</summary>
    public void Win(int floor)
    {
        tower_script.floor_select_num = floor;
        Game.Manager.player_obj_player_script.player_tower_next();
        Game.Tick();
    }
}
