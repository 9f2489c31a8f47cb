using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // Set once a claim was pressed: the gems it pays are counted from here.
    private int gemsBeforeClaim = -1;

    /// <summary>Gems the achievement window's claim buttons paid her so far.</summary>
    public int GemsClaimed { get; private set; }

    /// <summary>The home menu's badge says an achievement's reward waits to be claimed.</summary>
    private static bool ClaimWaits() =>
        game_manager.game_manager_singlton?.archieve_manager_archieve_script.achieve_main_free_obj is { ActiveInHierarchy: true };

    /// <summary>
    /// The achievement window, opened from the home menu while its badge shows: each shown claim button is pressed,
    /// one at a time (a claim may show the next level's), then the back key closes it.
    /// </summary>
    private void Achievements(Scene scene, InputRouter router)
    {
        NoteClaim();
        if (tapWait > 0) return;
        var achieve = game_manager.game_manager_singlton.archieve_manager_archieve_script;
        for (int n = 1; n <= 12; n++)
        {
            if (!Shown(achieve.achieve_btn[n])) continue;
            int gems = game_manager.gem_total;
            if (Tap(scene, router, achieve.achieve_btn[n])) gemsBeforeClaim = gems;
            return;
        }
        Back();
    }

    private void NoteClaim()
    {
        if (gemsBeforeClaim < 0 || tapWait > 0) return;
        int paid = game_manager.gem_total - gemsBeforeClaim;
        gemsBeforeClaim = -1;
        GemsClaimed += paid;
        Log.Notice(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: an achievement claimed for {paid} gems, gems {game_manager.gem_total}"));
    }
}
