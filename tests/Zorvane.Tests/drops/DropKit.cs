using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.drops;

/// <summary>The drop manager and the inventory of a game started at home, and ways to lay and touch field drops.</summary>
internal static class DropKit
{
    public static TestGame Home(Action<StoredSettings>? prefill = null) => FlowGame.Home(prefill);

    public static item_drop_script Drops(TestGame game) => game.Manager.item_drop_obj_item_drop_script;

    public static inven_script Inven(TestGame game) => game.Manager.inven_manager_inven_script;

    /// <summary>Lays a value into field slot n as a landed drop would lie there.</summary>
    public static void Lay(TestGame game, int n, string value)
    {
        var d = Drops(game);
        item_drop_script.set_item_string(n, value);
        d.item_obj[n - 1].SetActive(true);
        d.item_text_obj[n - 1].SetActive(true);
        d.item_BoxCollider2D[n - 1].Enabled = true;
    }

    /// <summary>True while slot n's drop lies on the field and can be touched.</summary>
    public static bool Touchable(TestGame game, int n)
    {
        var d = Drops(game);
        return d.item_obj[n - 1].ActiveSelf && d.item_BoxCollider2D[n - 1].Enabled;
    }

    /// <summary>Fills slots 1 to count with distinct item codes and recounts, storing nothing.</summary>
    public static void Fill(TestGame game, int count)
    {
        for (int n = 1; n <= count; n++) game_manager.set_inven_string(n, "ringN101" + (100 + n));
        Inven(game).inven_number_chk();
    }

    public static int BubbleCount() => FlowGame.Count("player text: inven_no");
}
