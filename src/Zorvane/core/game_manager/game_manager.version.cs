using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>The newest version number the server answered.</summary>
    public int game_v;

    /// <summary>The pop-up that points to the store when the server knows a newer version.</summary>
    public GameObject game_v_pop = null!;

    /// <summary>The version check: a newer number on the server than this build's offers the update.</summary>
    public IEnumerator game_v_chk()
    {
        var request = ServerForm.Get("/db/zorvane_v_chk.php");
        yield return request;
        Debug.Log(request.Text);
        // A failed request answers the empty text, which is no number and shows nothing.
        if (!int.TryParse(request.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) yield break;
        game_v = v;
        if (game_v_now < game_v) game_v_pop_open();
    }

    public void game_v_pop_open() => game_v_pop.SetActive(true);

    public void game_v_pop_close() => game_v_pop.SetActive(false);

    /// <summary>The version pop-up's button: the game's page in the store.</summary>
    public void game_v_click() => StorePage.Open(store_page_address);
}
