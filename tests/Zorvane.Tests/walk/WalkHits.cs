namespace Zorvane.Tests.walk;

/// <summary>
/// What hurt the heroine in a walked battle, for a failure's message: each loss of health is put down to the strike
/// touching her at that frame (a boss special's collider or a stone), else to a monster swinging beside her.
/// </summary>
public sealed class WalkHits
{
    private readonly Scene scene;
    private readonly Dictionary<string, (int hits, long lost)> causes = new();
    private int hpBefore = -1;

    public WalkHits(Scene scene) => this.scene = scene;

    /// <summary>The cause of the last loss.</summary>
    public string Last { get; private set; } = "";

    /// <summary>After every frame.</summary>
    public void Frame()
    {
        int hp = game_manager.player_hp_now, lost = hpBefore - hp;
        hpBefore = hp;
        if (lost <= 0 || game_manager.game_state != game_manager.state_battle) return;
        Last = Cause();
        var c = causes.GetValueOrDefault(Last);
        causes[Last] = (c.hits + 1, c.lost + lost);
    }

    private string Cause()
    {
        var gm = game_manager.game_manager_singlton;
        var body = gm.player_obj_player_script.player_area_BoxCollider2D;
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy || (player_script.strike_of(o.Name) is null && o.Tag != "stone")) continue;
            if (o.GetComponent<Collider2D>() is { Enabled: true } col && col.Overlaps(body)) return Named(o);
        }
        float x = gm.player_obj_player_script.Transform.LocalPosition.X;
        var near = gm.monster_set_monster_manager.all_slots
            .Where(m => m.GameObject.ActiveSelf && m.monster_hp_now > 0)
            .OrderBy(m => MathF.Abs(m.Transform.LocalPosition.X - x)).FirstOrDefault();
        return near is null ? "nothing seen"
            : near.kind + " " + near.monster_SkeletonAnimation.AnimationName + (near.boss_big_attack_bool ? " (special)" : "");
    }

    // A strike's name is shared by many: the field that holds it tells which it is.
    private static string Named(GameObject o)
    {
        var effects = effect_script.effect_script_singleton;
        foreach (var f in typeof(effect_script).GetFields())
            if (f.GetValue(effects) is var v && (ReferenceEquals(v, o) || (v is GameObject[] a && a.Contains(o)))) return o.Name + "=" + f.Name;
        foreach (var m in game_manager.game_manager_singlton.monster_set_monster_manager.all_slots)
        foreach (var f in typeof(monster_script).GetFields())
            if (f.FieldType == typeof(GameObject) && ReferenceEquals(f.GetValue(m), o)) return o.Name + "=" + m.kind + "." + f.Name;
        return o.Name + "<" + o.Transform.Parent?.GameObject.Name;
    }

    /// <summary>The causes by health lost, most first.</summary>
    public override string ToString() => string.Join("; ", causes.OrderByDescending(c => c.Value.lost)
        .Select(c => FormattableString.Invariant($"{c.Key} x{c.Value.hits} = {c.Value.lost}")));
}
