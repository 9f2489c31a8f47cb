namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The labels the language switch writes and the options screen's six language buttons. A label another area
    /// has already placed stays where it is; the rest wait in a hidden holder until their screens take them.
    /// </summary>
    static void build_text(PlaySceneParts p)
    {
        var k = p.K;
        var text = p.text;
        var canvas = k.Canvas("canvas_text_unplaced", 0);
        var holder = k.Obj("text_labels_unplaced", canvas, active: false);

        foreach (var row in LabelTextTable.Rows)
        {
            text.labels[row.Target] = p.Labels.TryGetValue(row.Target, out var placed)
                ? placed
                : p.TextLabel(row.Target, holder, 0, 0, 480, 80, "", 24);
        }
        // The Korean switch never writes it, so the scene's text is what Korean players read.
        var gem = text.labels["upgrade_gem_text"];
        if (gem.Text.Length == 0) gem.Text = "부족";

        text.map_title_text = p.Labels.TryGetValue("map_title_text", out var title)
            ? title
            : p.TextLabel("map_title_text", holder, 0, 0, 480, 60, "", 30);

        build_language_buttons(p, canvas);
    }

    /// <summary>Hands the language switch the captions the areas gave their own buttons and pop-ups.</summary>
    static void build_captions(PlaySceneParts p)
    {
        foreach (var row in SceneCaptionTable.Rows)
            p.text.labels[row.Target] = Find(p.K.Scene, row.Target).GetComponent<Label>()
                ?? throw new InvalidOperationException(row.Target + " is not a label");
    }

    private static void build_language_buttons(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var option = p.option;
        var group = k.Obj("language_btn_set", canvas, active: false);
        var sprites = k.Add<sprite_script>(k.Obj("language_btn_sprite", group));
        sprites.sprite_img.Add(new Sprite("lang_btn_on"));
        sprites.sprite_img.Add(new Sprite("lang_btn_off"));
        option.language_btn_sprite_script = sprites;

        Image button(string name, int slot, string caption, string code)
        {
            var b = k.Button(name, group, -375 + slot * 150, 0, 140, 56, "lang_btn_off", caption,
                () => option.language_btn_click(code), captionSize: 20);
            return b.GameObject.Get<Image>();
        }
        option.kor_btn_Image = button("kor_btn", 0, "한국어", "KOREA");
        option.eng_btn_Image = button("eng_btn", 1, "English", "ENGLISH");
        option.jap_btn_Image = button("jap_btn", 2, "日本語", "JAPAN");
        option.chn_btn_Image = button("chn_btn", 3, "简体中文", "CHINA");
        option.tai_btn_Image = button("tai_btn", 4, "繁體中文", "TAIWAN");
        option.rus_btn_Image = button("rus_btn", 5, "Русский", "RUSIA");
    }
}
