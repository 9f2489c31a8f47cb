using System.Globalization;

namespace Zorvane;

// Stand-ins until the artifact collection comes: a picked-up artifact or key is counted and stored; the
// collection's new marks come with its screen.
public partial class artifact_script
{
    /// <summary>Counts one more of "artifact_01" … "artifact_21", rebuilds the stats and stores artifacts and keys.</summary>
    public void artifact_insert(string what)
    {
        int n = number_of(what, "artifact_", 21);
        if (n > 0) game_manager.set_artifact_total(n, game_manager.artifact_total(n) + 1);
        var gm = game_manager.game_manager_singlton;
        gm.static_void_player_state_set();
        gm.artifact_save();
    }

    /// <summary>Counts one more of "key_01" … "key_10" and stores artifacts and keys.</summary>
    public void key_insert(string what)
    {
        int n = number_of(what, "key_", 10);
        if (n > 0) game_manager.set_key_total(n, game_manager.key_total(n) + 1);
        game_manager.game_manager_singlton.artifact_save();
    }

    private static int number_of(string what, string prefix, int last)
    {
        if (!what.StartsWith(prefix, StringComparison.Ordinal)) return 0;
        if (!int.TryParse(what.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return 0;
        return n >= 1 && n <= last ? n : 0;
    }
}
