using System.Globalization;

namespace Zorvane;

public partial class artifact_script
{
    /// <summary>Adds one picked-up artifact ("artifact_01" to "artifact_21"), marks it new and stores the collection.</summary>
    public void artifact_insert(string what)
    {
        main_new_artifact.SetActive(true);
        int n = number_of(what, "artifact_", 21);
        if (n > 0)
        {
            game_manager.set_artifact_total(n, Saturating.Add(game_manager.artifact_total(n), 1));
            new_artifact[n].SetActive(true);
        }
        var gm = game_manager.game_manager_singlton;
        gm.static_void_player_state_set();
        gm.artifact_save();
    }

    /// <summary>Adds one picked-up key ("key_01" to "key_10"), marks it new and stores the collection.</summary>
    public void key_insert(string what)
    {
        main_new_artifact.SetActive(true);
        int n = number_of(what, "key_", 10);
        if (n > 0)
        {
            game_manager.set_key_total(n, Saturating.Add(game_manager.key_total(n), 1));
            new_key[n].SetActive(true);
        }
        game_manager.game_manager_singlton.artifact_save();
    }

    /// <summary>The number of a name that is exactly the prefix and two digits from 01 to last; else 0.</summary>
    private static int number_of(string what, string prefix, int last)
    {
        if (what.Length != prefix.Length + 2 || !what.StartsWith(prefix, StringComparison.Ordinal)) return 0;
        if (!int.TryParse(what.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return 0;
        return n >= 1 && n <= last ? n : 0;
    }

    /// <summary>The item name of artifact or key num: the number always in two digits.</summary>
    public static string item_name(string prefix, int num) => prefix + num.ToString("00", CultureInfo.InvariantCulture);
}
