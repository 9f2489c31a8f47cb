using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // A boss's big strike that takes this share of her health or more teaches her to read their warnings; lighter
    // ones she shrugs off and keeps striking.
    private const float StrikeHurts = 0.1f;
    // She keeps this far outside a red circle, a red lane or a strike's path.
    private const float DodgeGap = 40;
    // A circle still growing is taken at the size the smallest of them reaches.
    private const float CircleAtLeast = 420;
    // A strike on the move is feared along its way for this many frames ahead.
    private const int StrikeLead = 12;
    // Ground marked wider than this from her to its edge she cannot leave in time: she stays, keeping her dash.
    private const float TooWide = 600;
    // She does not walk up to a red mark closer than this.
    private const float KeepOutStep = 30;

    // Peak: the width a circle of a kind she has seen grows to, taken at once while it still grows.
    private sealed record Warning(SpriteRenderer Look, bool Lane, float Peak);

    private Scene? dodgeScene;
    private readonly List<Warning> warnings = new();
    private readonly List<(GameObject o, Collider2D col)> strikes = new();
    private readonly Dictionary<GameObject, float> strikeWas = new();
    private readonly List<(float min, float max)> danger = new(), marks = new();
    private readonly List<(float min, float max, float moved)> coming = new();
    private bool strikesKnown, evading, wasEvading;
    private int strikeHpBefore = -1;

    /// <summary>Times she stepped, walked or dashed out of a boss's warned strike.</summary>
    public int StrikesDodged { get; private set; }

    /// <summary>The red marks a player sees (circles and lanes; the slime's circle is the leap's, read apart) and every boss strike.</summary>
    private void FindMarks(Scene scene)
    {
        if (dodgeScene == scene) return;
        dodgeScene = scene;
        warnings.Clear();
        strikes.Clear();
        strikeWas.Clear();
        var effects = effect_script.effect_script_singleton;
        foreach (var r in scene.FindAll<SpriteRenderer>())
        {
            if (r.Sprite?.Name is not ("warning_circle" or "warning_line")) continue;
            if (r.GameObject == effects.ground_red_circle || r.GameObject == effects.ground_red_circle_2) continue;
            float peak = ground_circle_table.Circles.FirstOrDefault(c => ground_circle_table.Object(effects, c) == r.GameObject)?.PeakX ?? 0;
            warnings.Add(new Warning(r, r.Sprite.Name == "warning_line", peak * r.Size.X));
        }
        foreach (var o in scene.Objects)
            if (o.Name.StartsWith("boss_big_attack_col", StringComparison.Ordinal) && o.GetComponent<Collider2D>() is { } col)
                strikes.Add((o, col));
    }

    /// <summary>
    /// Every frame of a battle: health lost while a boss's strike is out teaches her, when it hurts, to keep out of
    /// the warned ones.
    /// </summary>
    private void WatchStrikes(Scene scene)
    {
        int hp = game_manager.player_hp_now, lost = strikeHpBefore - hp;
        strikeHpBefore = hp;
        if (strikesKnown || lost < game_manager.player_hp_max * StrikeHurts) return;
        FindMarks(scene);
        var body = game_manager.game_manager_singlton.player_obj_player_script.player_area_BoxCollider2D;
        if (!strikes.Any(s => s.o.ActiveInHierarchy && s.col.Enabled && s.col.Overlaps(body))) return;
        strikesKnown = true;
        Log.Notice(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: a boss's strike took {lost} of her {game_manager.player_hp_max} health on {game_manager.game_map_select_string}; she keeps out of the warned ones now"));
    }

    /// <summary>
    /// The ground that is about to be struck: each red circle about its middle, each red lane from the boss along
    /// its way, each strike out where it is and, when it moves, along its way; overlapping ones as one.
    /// </summary>
    private void MarkDanger()
    {
        danger.Clear();
        coming.Clear();
        foreach (var w in warnings)
        {
            var o = w.Look.GameObject;
            if (!o.ActiveInHierarchy) continue;
            float x = o.Transform.Position.X, size = w.Look.Size.X * o.Transform.LocalScale.X;
            if (w.Lane) danger.Add(size > 0 ? (x - size, x) : (x, x - size));
            else
            {
                float half = MathF.Max(MathF.Max(MathF.Abs(size), w.Peak), CircleAtLeast) / 2;
                danger.Add((x - half, x + half));
            }
        }
        foreach (var (o, col) in strikes)
        {
            if (!o.ActiveInHierarchy || !col.Enabled)
            {
                strikeWas.Remove(o);
                continue;
            }
            var (min, max) = col.Bounds;
            float mid = (min.X + max.X) / 2, moved = strikeWas.TryGetValue(o, out var was) ? mid - was : 0;
            strikeWas[o] = mid;
            danger.Add(moved >= 0 ? (min.X, max.X + moved * StrikeLead) : (min.X + moved * StrikeLead, max.X));
            if (MathF.Abs(moved) >= 1) coming.Add((min.X, max.X, moved));
        }
        marks.Clear();
        marks.AddRange(danger);
        danger.Sort((a, b) => a.min.CompareTo(b.min));
        for (int i = danger.Count - 1; i > 0; i--)
        {
            if (danger[i].min > danger[i - 1].max + DodgeGap) continue;
            danger[i - 1] = (danger[i - 1].min, MathF.Max(danger[i - 1].max, danger[i].max));
            danger.RemoveAt(i);
        }
    }

    /// <summary>
    /// Once a boss's strike has hurt her, whenever she stands on ground a warning marks (or in a strike's way) she
    /// makes for its nearer edge that is not past the area's limits, dashing when the dash is ready, for nothing
    /// touches her while a dash lasts; true while she does.
    /// </summary>
    private bool DodgeStrikes(Scene scene, game_manager gm)
    {
        if (!strikesKnown) return false;
        FindMarks(scene);
        MarkDanger();
        var (bodyMin, bodyMax) = gm.player_obj_player_script.player_area_BoxCollider2D.Bounds;
        bool dashReady = !skill_script.dash_coll_bool && !player_script.dash_start_bool;
        // A strike on its way at her she dashes through, toward where it comes from: nothing touches her while a
        // dash lasts, and past it she stands behind it.
        foreach (var (min, max, moved) in coming)
        {
            bool toward = moved > 0 ? min < bodyMax.X && max + moved * StrikeLead + DodgeGap > bodyMin.X
                : max > bodyMin.X && min + moved * StrikeLead - DodgeGap < bodyMax.X;
            bool over = max > bodyMin.X && min < bodyMax.X;
            if (!toward || over || !dashReady) continue;
            want.Add(moved > 0 ? GameKey.Left : GameKey.Right);
            Press(GameKey.Dash);
            return Evaded();
        }
        (float min, float max)? on = null;
        foreach (var d in danger)
            if (bodyMax.X + DodgeGap > d.min && bodyMin.X - DodgeGap < d.max) on = d;
        if (on is not var (from, to))
        {
            wasEvading = false;
            return false;
        }
        var bg = gm.bg_bg_script;
        float left = bg.bg_limit_left.Transform.LocalPosition.X, right = bg.bg_limit_right.Transform.LocalPosition.X;
        float half = (bodyMax.X - bodyMin.X) / 2, x = (bodyMin.X + bodyMax.X) / 2;
        float outLeft = from - DodgeGap - half, outRight = to + DodgeGap + half;
        bool leftOpen = outLeft > left, rightOpen = outRight < right;
        bool goRight = leftOpen == rightOpen ? outRight - x < x - outLeft : rightOpen;
        if ((goRight ? outRight - x : x - outLeft) > TooWide) return false;
        want.Add(goRight ? GameKey.Right : GameKey.Left);
        if (dashReady) Press(GameKey.Dash);
        return Evaded();
    }

    private bool Evaded()
    {
        if (!wasEvading) StrikesDodged++;
        evading = wasEvading = true;
        return true;
    }

    /// <summary>Her walk this frame stops short of ground a warning marks, once she has learned to read them.</summary>
    private void KeepOutOfDanger(game_manager gm)
    {
        if (!strikesKnown || marks.Count == 0) return;
        var (bodyMin, bodyMax) = gm.player_obj_player_script.player_area_BoxCollider2D.Bounds;
        // Each mark apart: on ground too wide to leave she still steps onto no further mark.
        foreach (var (min, max) in marks)
        {
            if (want.Contains(GameKey.Right) && bodyMax.X + DodgeGap + KeepOutStep > min && bodyMax.X + DodgeGap <= min) want.Remove(GameKey.Right);
            if (want.Contains(GameKey.Left) && bodyMin.X - DodgeGap - KeepOutStep < max && bodyMin.X - DodgeGap >= max) want.Remove(GameKey.Left);
        }
    }
}
