namespace Zorvane;

public partial class game_manager
{
    /// <summary>A registration is under way, or the accepted name is being shown; input is ignored meanwhile.</summary>
    public bool player_name_ok_bool
    {
        get => name_form.busy;
        set => name_form.busy = value;
    }

    /// <summary>The nickname pop-up of the home screen and its parts.</summary>
    public GameObject player_name_input_pop = null!;
    public InputField player_name_input_field = null!;
    public Label player_name_insert_text = null!;
    public Label player_name_pop_text_1 = null!, player_name_pop_text_2 = null!;
    public GameObject player_name_btn = null!;

    private nickname_form? form;

    private nickname_form name_form => form ??= new(this, player_name_input_pop, player_name_insert_text,
        player_name_pop_text_1, player_name_btn,
        () => new(text_script.player_name_space, text_script.player_name_wrong, text_script.player_name_same_name,
            text_script.player_name_ok)) { answered = () => sound_script.sound_singleton.score_up_play() };

    /// <summary>The 32 printable ASCII characters that are neither letters, digits nor the blank.</summary>
    public const string refused_name_characters = "~`!@#$%^&*()_-+={}[]|\\;:'\"<>,.?/";

    /// <summary>Opens the nickname pop-up.</summary>
    public void player_name_pop_open()
    {
        player_name_ok_bool = false;
        player_name_pop_text_1.Text = text_script.player_name_insert;
        player_name_pop_text_2.Text = text_script.player_name_info;
        sound_script.sound_singleton.score_up_play();
        player_name_input_pop.SetActive(true);
        option_manager_option_script.canvas_option_close();
        player_name_btn.SetActive(true);
    }

    /// <summary>The confirm button.</summary>
    public void player_name_input_ok()
    {
        sound_script.sound_singleton.score_up_play();
        if (name_form.may_send()) player_name_db_set_corou();
    }

    /// <summary>True when any of the refused ASCII punctuation characters is in the name.</summary>
    public static bool name_has_refused_character(string name) => name.IndexOfAny(refused_name_characters.ToCharArray()) >= 0;

    /// <summary>The close button: hides the pop-up, nothing else.</summary>
    public void player_name_next_time() => player_name_input_pop.SetActive(false);

    /// <summary>Starts the registration sequence.</summary>
    public void player_name_db_set_corou()
    {
        Debug.Log(ServerForm.GoogleId());
        RunCoroutine(name_form.register(player_name_set_ok));
    }

    /// <summary>Stores the accepted name: the name the server accepted, even if the field changed meanwhile.</summary>
    public void player_name_set_ok() => RunCoroutine(player_name_set_ok(player_name_insert_text.Text));

    private IEnumerator player_name_set_ok(string name)
    {
        player_name = name;
        player_name_top_text.Text = player_name;
        yield return name_form.store(name);
    }

    /// <summary>With a nickname and network, asks the server whether the nickname was removed.</summary>
    public void chk_nick_name_delete()
    {
        if (player_name.Length == 0 || !Engine.Current.Network.Reachable) return;
        RunCoroutine(player_name_delete_chk());
    }

    /// <summary>The removal check: on "name_delete" the name is dropped and the pop-up asks for a new one.</summary>
    public IEnumerator player_name_delete_chk()
    {
        var request = player_check("!!!! nick_delete_chk", "/db/chk_ben_name.php");
        yield return request;
        Debug.Log(request.Text);
        if (request.Text != "name_delete") yield break;
        player_name_ok_bool = false;
        player_name_pop_text_1.Text = text_script.player_name_delete_re_info;
        player_name_pop_text_2.Text = text_script.player_name_info;
        player_name_input_pop.SetActive(true);
        player_name_btn.SetActive(true);
        dungeon_manager_dungeon_script.dungeon_close();
        player_name = "";
        player_name_top_text.Text = "";
        Prefs.DeleteKey("PLAYER_NAME");
    }
}
