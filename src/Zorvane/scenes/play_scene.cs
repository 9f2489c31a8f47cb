namespace Zorvane.Scenes;

/// <summary>
/// Builds the "play" scene: every object of the home screen, the battlefield and the screens, and the
/// references between the components, as an editor would have placed them. Each area of the scene is
/// put together in its own file; the managers come first so that every area can wire itself to them.
/// </summary>
internal static partial class play_scene
{
    internal static readonly Color panel = new(0.12f, 0.13f, 0.2f, 0.85f);

    public static Scene Build()
    {
        var scene = new Scene(SceneNames.Play);
        var p = new PlayScene(new SceneKit(scene));
        build_managers(p);
        build_world(p);
        build_battlefield(p);
        build_top_bar(p);
        build_home(p);
        build_screens(p);
        build_inventory(p);
        build_battle_ui(p);
        build_flow(p);
        build_battle(p);
        build_outcome(p);
        build_hits(p);
        build_monsters(p);
        build_map(p);
        build_growth(p);
        build_items(p);
        build_drops(p);
        build_server(p);
        build_text(p);
        build_tutorial(p);
        build_cover(p);
        return scene;
    }

    // Areas that later parts of the game fill in; an area without a body is left out of the build.
    static partial void build_flow(PlayScene p);
    static partial void build_items(PlayScene p);
    static partial void build_drops(PlayScene p);
    static partial void build_text(PlayScene p);
    static partial void build_server(PlayScene p);
    static partial void build_battle(PlayScene p);
    static partial void build_hits(PlayScene p);
    static partial void build_monsters(PlayScene p);
    static partial void build_map(PlayScene p);
    static partial void build_battlefield(PlayScene p);
}

/// <summary>What the areas of the play scene share while it is being built.</summary>
internal sealed class PlayScene
{
    public PlayScene(SceneKit kit) => K = kit;

    public SceneKit K { get; }

    public game_manager gm = null!;
    public player_script player = null!;
    public GameObject player_obj = null!;
    public GameObject pet_obj = null!;
    public sound_script sound = null!;
    public music_script music = null!;
    public inven_script inven = null!;
    public item_script item = null!;
    public item_drop_script item_drop = null!;
    public pet_script pet = null!;
    public skill_script skill = null!;
    public map_script map = null!;
    public monster_manager monsters = null!;
    public shop_script shop = null!;
    public medal_script medal = null!;
    public achieve_script achieve = null!;
    public roll_bonus_script roll = null!;
    public tutorial_script tutorial = null!;
    public bg_script bg = null!;
    public text_script text = null!;
    public option_script option = null!;

    // Components that more than one area may need; an area that needs one first makes it (p.x ??= ...).
    public dungeon_script? dungeon;
    public tower_script? tower;
    public mine_script? mine;
    public puzzle_script? puzzle;
    public game_ending_script? game_ending;

    private readonly Dictionary<string, Label> labels = new(StringComparer.Ordinal);

    /// <summary>Every label made through <see cref="TextLabel"/>, by object name; the language switch writes these.</summary>
    public IReadOnlyDictionary<string, Label> Labels => labels;

    /// <summary>
    /// A named interface label. The first call makes it; a later call with the same name moves the
    /// existing label under its new parent and place, so a label can be made before its screen exists.
    /// </summary>
    public Label TextLabel(string name, GameObject parent, float x, float y, float w, float h, string text = "",
        float size = 24, TextAlign align = TextAlign.Center)
    {
        if (labels.TryGetValue(name, out var existing))
        {
            existing.Transform.SetParent(parent.Transform);
            existing.Transform.LocalPosition = new Vector3(x, y, 0);
            existing.Transform.Size = new Vector2(w, h);
            existing.FontSize = size;
            existing.Align = align;
            if (text.Length > 0) existing.Text = text;
            return existing;
        }
        var l = K.Label(name, parent, x, y, w, h, text, size, align);
        labels[name] = l;
        return l;
    }
}
