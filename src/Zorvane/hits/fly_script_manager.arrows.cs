namespace Zorvane;

/// <summary>
/// The heroine's arrows on arrow stages: seven that are shot straight from her height, a quiver of at most 15 that
/// refills one arrow every 0.1 s while none of the ten arrow objects is shown, its icons and the red warning.
/// </summary>
public partial class fly_script_manager
{
    /// <summary>Arrows left in the quiver, 0 to 15.</summary>
    public static int arrow_int;

    public const int arrow_max = 15, arrows_shot = 7;

    /// <summary>The heroine, where arrows start and missiles measure their range from.</summary>
    public GameObject player_obj = null!;

    /// <summary>Arrows 1 to 10 (index 0 to 9), named "player_arrow"; the first seven are shot, all ten hold the refill.</summary>
    public GameObject[] player_arrow = new GameObject[10];

    /// <summary>The arrow shot last.</summary>
    public GameObject? select_player_arrow;

    /// <summary>The quiver display: icon k (index k - 1) is shown while at least k arrows are left.</summary>
    public GameObject[] arrow_icon = new GameObject[arrow_max];

    /// <summary>The red warning of an empty quiver, and whether it blinks now.</summary>
    public GameObject arrow_red_obj = null!;
    public bool arrow_red_bool;

    private Coroutine? arrow_refill;

    /// <summary>
    /// The arrival on an arrow stage: a full quiver and the refill loop. A loop still running from an earlier
    /// arrival (a retry) is kept, so the quiver never refills twice as fast.
    /// </summary>
    public void arrow_count_start()
    {
        arrow_int = arrow_max;
        if (arrow_refill is null || arrow_refill.Done) arrow_refill = StartCoroutine(arrow_count_corou());
        arrow_icon_chk();
    }

    public IEnumerator arrow_count_corou()
    {
        while (game_manager.game_state is not (game_manager.state_map or game_manager.state_main))
        {
            if (!any_arrow_shown())
            {
                arrow_int = Math.Min(arrow_int + 1, arrow_max);
                arrow_icon_chk();
            }
            yield return WaitCache.Seconds(0.1f);
        }
    }

    private bool any_arrow_shown()
    {
        foreach (var a in player_arrow)
            if (a.ActiveSelf) return true;
        return false;
    }

    /// <summary>Shoots one arrow to the side dir (1 right, -1 left); with all seven in the air nothing is spent.</summary>
    public void player_arrow_start(int dir)
    {
        for (int i = 0; i < arrows_shot; i++)
        {
            if (player_arrow[i].ActiveSelf) continue;
            select_player_arrow = player_arrow[i];
            StartCoroutine(player_arrow_corou(player_arrow[i], 20f * dir));
            player_arrow_scale_set(dir);
            return;
        }
    }

    /// <summary>One arrow less, the display refreshed, the arrow turned to the shot's side.</summary>
    public void player_arrow_scale_set(int dir)
    {
        arrow_int = Math.Max(arrow_int - 1, 0);
        arrow_icon_chk();
        if (select_player_arrow is null) return;
        var s = select_player_arrow.Transform.LocalScale;
        select_player_arrow.Transform.LocalScale = new Vector3(dir <= 0 ? -300 : 300, s.Y, s.Z);
    }

    // The flight runs on the manager, so it tests its own end each frame.
    private IEnumerator player_arrow_corou(GameObject arrow, float speed)
    {
        var from = player_obj.Transform.LocalPosition;
        arrow.Transform.LocalPosition = new Vector3(from.X, from.Y + 85, arrow.Transform.LocalPosition.Z);
        arrow.SetActive(true);
        while (true)
        {
            yield return null;
            arrow.Transform.Translate(speed, 0);
            float x = arrow.Transform.LocalPosition.X;
            if (x > 700 || x < -1100 || game_manager.game_state != game_manager.state_battle)
            {
                arrow.SetActive(false);
                yield break;
            }
        }
    }

    /// <summary>Shows icons 1 to <see cref="arrow_int"/>; an empty quiver blinks the red warning.</summary>
    public void arrow_icon_chk()
    {
        for (int k = 0; k < arrow_max; k++) arrow_icon[k].SetActive(k < arrow_int);
        if (arrow_int == 0) StartCoroutine(arrow_red_start());
    }

    /// <summary>Three blinks of the red warning; a second one does not start while one runs.</summary>
    public IEnumerator arrow_red_start()
    {
        if (arrow_red_bool) yield break;
        arrow_red_bool = true;
        yield return game_manager.wait_0033;
        for (int i = 0; i < 3; i++)
        {
            arrow_red_obj.SetActive(true);
            yield return game_manager.wait_0033;
            arrow_red_obj.SetActive(false);
            yield return game_manager.wait_0033;
        }
        arrow_red_bool = false;
    }
}
