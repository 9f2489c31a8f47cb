namespace Zorvane;

/// <summary>
/// The registration a nickname pop-up runs, the title's and the home screen's alike: the checks before a name is
/// sent, the request, the answer in the prompt line, and the accepted name stored. Each pop-up keeps its own texts,
/// its buttons and what follows an accepted name.
/// </summary>
internal sealed class nickname_form(Component owner, GameObject pop, Label field, Label prompt, GameObject confirm,
    Func<nickname_texts> texts)
{
    /// <summary>A registration is under way or an accepted name is on show; the confirm button is ignored meanwhile.</summary>
    public bool busy;

    /// <summary>The title's postpone button: hidden while a name is sent, back after any answer but an acceptance.</summary>
    public GameObject? postpone { get; init; }

    /// <summary>Called as the answer arrives, before it is shown.</summary>
    public Action? answered { get; init; }

    /// <summary>The local checks of the typed name: false, with the reason in the prompt line, for one that must not be sent.</summary>
    public bool may_send()
    {
        var name = field.Text;
        if (name.Length == 0 || busy) return false;
        if (name.Contains(' ')) prompt.Text = texts().space;
        else if (game_manager.name_has_refused_character(name)) prompt.Text = texts().wrong;
        else return true;
        return false;
    }

    /// <summary>Sends the typed name and shows the answer; an accepted name starts the pop-up's own storing sequence.</summary>
    public IEnumerator register(Func<string, IEnumerator> accepted)
    {
        confirm.SetActive(false);
        postpone?.SetActive(false);
        busy = true;
        var name = field.Text;
        var request = ServerForm.NameInsert(name);
        yield return request;
        busy = false;
        Debug.Log(request.Text);
        answered?.Invoke();
        switch (request.Text)
        {
            case "name_exist":
                ask_again(texts().same_name);
                break;
            case "wrong_name":
                ask_again(texts().wrong);
                break;
            case "insert_ok":
                owner.RunCoroutine(accepted(name));
                break;
            default:
                prompt.Text = "Network Error !";
                postpone?.SetActive(true);
                break;
        }
    }

    /// <summary>The accepted name, stored and flushed at once and on show for a second before the pop-up closes.</summary>
    public IEnumerator store(string name)
    {
        busy = true;
        prompt.Text = texts().ok;
        Prefs.SetString("PLAYER_NAME", name);
        // Made lasting at once: the server keeps the name whatever happens to the game now.
        Prefs.Save();
        yield return WaitCache.Seconds(1f);
        pop.SetActive(false);
        busy = false;
    }

    private void ask_again(string why)
    {
        prompt.Text = why;
        confirm.SetActive(true);
        postpone?.SetActive(true);
    }
}
