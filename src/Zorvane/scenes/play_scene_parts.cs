namespace Zorvane.Scenes;

/// <summary>What the areas of the play scene share while it is being built.</summary>
internal sealed class PlaySceneParts
{
    public PlaySceneParts(SceneKit kit) => K = kit;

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

    /// <summary>
    /// A label the language switch writes as <paramref name="target"/> while its object bears another name: for a
    /// caption beside an object that already has the target's name.
    /// </summary>
    public Label TextLabelAs(string target, string name, GameObject parent, float x, float y, float w, float h, string text = "",
        float size = 24, TextAlign align = TextAlign.Center)
    {
        var l = K.Label(name, parent, x, y, w, h, text, size, align);
        labels[target] = l;
        return l;
    }
}
