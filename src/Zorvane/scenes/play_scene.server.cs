/*
 * Builds two parts of the home screen and stores their objects and labels in the fields of gm. The
 * nickname pop-up gets its entry box from NameField, and its buttons call gm's handlers. Both
 * panels are created hidden, and nothing here shows them.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The nickname pop-up and the flagged-player pop-up of the home screen.</summary>
    static void build_server(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        // The ??= keeps a dungeon_script that p already holds and adds one only when there is
        // none, so the scene does not get a second.
        p.dungeon ??= k.Add<dungeon_script>(k.Obj("dungeon_manager"));

        var canvas = k.Canvas("canvas_player_name", 66);
        var pop = k.Image("player_name_input_pop", canvas, 0, 0, 720, 380, "panel", panel, active: false).GameObject;
        gm.player_name_input_pop = pop;
        gm.player_name_pop_text_1 = p.TextLabel("player_name_pop_text_1", pop, 0, 135, 660, 70, "", 26);
        gm.player_name_pop_text_2 = p.TextLabel("player_name_pop_text_2", pop, 0, 75, 660, 60, "", 18);
        (gm.player_name_input_field, gm.player_name_insert_text) = NameField(p, pop, 0, -10);

        var ok = k.Button("player_name_btn", pop, -130, -125, 220, 64, "btn_round", "", gm.player_name_input_ok);
        p.TextLabel("player_name_pop_ok_btn_text", ok.GameObject, 0, 0, 220, 64, "Create", 22);
        gm.player_name_btn = ok.GameObject;
        // The field exists before its button, so the link between them can only be made once both
        // are built.
        gm.player_name_input_field.SubmitButton = ok;
        var next = k.Button("player_name_next_btn", pop, 130, -125, 220, 64, "btn_round", "", gm.player_name_next_time);
        p.TextLabel("player_name_next_btn_text", next.GameObject, 0, 0, 220, 64, "next time", 22);

        var hack_canvas = k.Canvas("canvas_hack_player", 95);
        var hack = k.Image("hack_player_pop", hack_canvas, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.9f), active: false);
        // This Button is given no click handler here, so a press on the black cover starts
        // nothing.
        k.Add<Button>(hack.GameObject);
        gm.hack_player_pop = hack.GameObject;
        p.TextLabel("hack_info_text", hack.GameObject, 0, 0, 900, 300, "", 28);
    }

    /// <summary>A text entry box for a nickname: twelve letters at most, a press gives it the keyboard.</summary>
    internal static (InputField field, Label text) NameField(PlaySceneParts p, GameObject parent, float x, float y)
    {
        var k = p.K;
        var box = k.Image("player_name_input_field", parent, x, y, 440, 64, "field", new Color(0.05f, 0.05f, 0.08f, 1f));
        var field = k.Add<InputField>(box.GameObject);
        field.CharacterLimit = 12;
        // The label is 420 wide in a box of 440, which leaves 10 free at either side.
        field.TextComponent = k.Label("player_name_insert_text", box.GameObject, 0, 0, 420, 56, "", 28);
        return (field, field.TextComponent);
    }
}
