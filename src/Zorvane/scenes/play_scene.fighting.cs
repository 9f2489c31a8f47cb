namespace Zorvane.Scenes;

internal static partial class play_scene
{
    // The heroine's reach areas in world units, centred on her: close (melee), boss close, middle (leaps), long (throws).
    private const float reach_close = 300, reach_boss = 500, reach_middle = 900, reach_long = 1800, reach_height = 400;

    /// <summary>
    /// What the heroine fights with: the run attack and combo areas, the reach areas the monsters read, the slash
    /// and dust particles of her strikes, and the combo display's references.
    /// </summary>
    private static void build_fighting(PlaySceneParts p)
    {
        var k = p.K;
        var player = p.player;
        var body = p.player_obj;

        area(k, body, "run_attack_area", 0.3f, 0.25f, 0.6f, 0.6f);
        // Combo 1 strikes as an ordinary hit, which presses the monster down while the combo acts.
        player.combo_1_BoxCollider2D = area(k, body, "hit_area", 0.35f, 0.25f, 0.8f, 0.6f);
        player.combo_1_BoxCollider2D.Enabled = false;
        player.combo_2_BoxCollider2D = area(k, body, "combo_2_diving", 0f, 0.25f, 1.6f, 0.6f);
        player.combo_2_BoxCollider2D.Enabled = false;

        reach(k, body, "player_area", reach_close);
        reach(k, body, "player_area_3", reach_boss);
        reach(k, body, "player_area_2", reach_middle);
        reach(k, body, "player_long_area", reach_long);

        player.slash_1_ParticleSystem = particle(k, body, "slash_1", "slash", 0.15f, 0.2f, 0.25f);
        player.slash_skill_ParticleSystem = particle(k, body, "slash_skill", "slash_skill", 0.15f, 0.2f, 0.3f);
        player.run_dash_attack_ParticleSystem = particle(k, body, "run_dash_attack_dust", "dash_dust", 0f, 0f, 0.4f);

        player.combo_set_obj = k.Scene.Find("combo_set_obj") ?? k.Obj("combo_set_obj", p.gm.canvas_battle_ui, -470, 150, active: false);
        player.combo_text = p.TextLabel("combo_text", player.combo_set_obj, 0, -48, 200, 30, "COMBO", 22);
        player.puzzle_puzzle_script = p.puzzle ??= k.Add<puzzle_script>(k.Obj("puzzle_manager"));
    }

    private static BoxCollider2D area(SceneKit k, GameObject body, string name, float x, float y, float w, float h)
    {
        var box = k.Add<BoxCollider2D>(k.Obj(name, body, x, y));
        box.Size = new Vector2(w, h);
        return box;
    }

    // Her own units are 300 to the world's, so a reach given in world units is scaled down.
    private static void reach(SceneKit k, GameObject body, string name, float width) =>
        area(k, body, name, 0, reach_height / 2 / 300, width / 300, reach_height / 300);

    private static ParticleSystem particle(SceneKit k, GameObject body, string name, string effect, float x, float y, float seconds)
    {
        var ps = k.Add<ParticleSystem>(k.Obj(name, body, x, y));
        ps.EffectName = effect;
        ps.Duration = seconds;
        return ps;
    }
}
