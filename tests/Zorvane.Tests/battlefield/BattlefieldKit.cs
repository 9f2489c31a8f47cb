using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.battlefield;

/// <summary>A returning player's game at home, and short ways to read and place the battlefield's objects.</summary>
internal static class BattlefieldKit
{
    public static TestGame Home(Action<StoredSettings>? prefill = null) => FlowGame.Home(prefill);

    public static bg_script Bg(TestGame game) => game.Manager.bg_bg_script;

    public static float X(TestGame game, string name) => game.Get(name).Transform.LocalPosition.X;

    public static void PlaceX(TestGame game, string name, float x)
    {
        var t = game.Get(name).Transform;
        t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z);
    }

    public static Transform Camera(TestGame game) => game.Get("camera_main").Transform;

    public static void PlaceCamera(TestGame game, float x, float y = -35) =>
        Camera(game).LocalPosition = new Vector3(x, y, 0);

    /// <summary>Puts the heroine at x facing right (+1) or left (-1), playing an animation.</summary>
    public static void Heroine(TestGame game, float x, int facing, string animation = "idle")
    {
        var t = game.Get("player_obj").Transform;
        t.LocalPosition = new Vector3(x, -100, 0);
        t.LocalScale = new Vector3(300 * facing, 300, 300);
        game.Get("player_obj").Get<SkeletonAnimation>().SetAnimation(0, animation, true);
    }

    public static int LogCount(string line) => Log.Lines.Count(l => l == line);

    public static int LogCountStarting(string prefix) => Log.Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>How many rock breaks the two shared sets have played so far.</summary>
    public static int RockBreaks()
    {
        var fx = effect_script.effect_script_singleton;
        return fx.ground_rock_ParticleSystem_golem_1.PlayCount + fx.ground_rock_ParticleSystem_golem_2.PlayCount;
    }
}
