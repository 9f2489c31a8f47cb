namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    private readonly string nickname;
    private int nameTries;
    private string typedName = "";
    private bool nameSent;

    /// <summary>The nickname the server accepted, or null.</summary>
    public string? AcceptedName { get; private set; }

    /// <summary>The title: tap to start, then as a new player type a nickname and press Enter to create it.</summary>
    private void Title(Scene scene, InputRouter router)
    {
        var title = scene.FindAll<title_script>().FirstOrDefault();
        if (title is null || title.game_load_ing_bool) return;
        // A Korean start shows the privacy notice over the nickname box: read, it is closed first.
        if (Shown(title.canvas_policy))
        {
            Tap(scene, router, "policy_close_btn", wait: 10);
            return;
        }
        if (!Shown(title.player_name_input_pop))
        {
            if (Shown(title.start_btn)) Tap(scene, router, title.start_btn, wait: 40);
            return;
        }
        if (title.player_name_ok_bool)
        {
            if (title.player_name_pop_text_1.Text == title.player_name_ok && AcceptedName is null)
            {
                AcceptedName = typedName;
                Log.Notice("autoplay: the nickname " + typedName + " was accepted");
            }
            return;
        }
        if (nameSent)
        {
            // The answer is in: a taken name is tried again with a number, anything else ends the run.
            string said = title.player_name_pop_text_1.Text;
            if (said == title.player_name_same_name && nameTries < 5)
            {
                nameSent = false;
                return;
            }
            if (said != title.player_name_insert) Fail("the nickname " + typedName + " was refused: " + said);
            return;
        }
        var field = title.player_name_insert_text.GameObject.Transform.Parent!.GameObject;
        if (InputField.Focused?.GameObject != field)
        {
            Tap(scene, router, field, wait: 10);
            return;
        }
        if (tapWait > 0) return;
        // Whatever is in the box goes first, letter by letter, as a player clears it.
        if (title.player_name_insert_text.Text.Length > 0)
        {
            Press(GameKey.Backspace);
            return;
        }
        typedName = nameTries == 0 ? nickname : nickname + nameTries;
        nameTries++;
        pending.Add(InputEvent.Typed(typedName));
        Press(GameKey.Enter);
        nameSent = true;
        tapWait = 20;
    }
}
