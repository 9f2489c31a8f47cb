using Zorvane.Tests.core;

namespace Zorvane.Tests.items;

/// <summary>A returning player at home with items laid into the bag, and the inventory screen's taps.</summary>
internal static class InvenGame
{
    public static TestGame Home(Action<StoredSettings>? prefill = null) => FlowGame.Home(s =>
    {
        s.SetString("LANGUAGE_STRING", "ENGLISH");
        prefill?.Invoke(s);
    });

    public static inven_script Inven(TestGame game) => game.Manager.inven_manager_inven_script;

    /// <summary>Lays codes into slots 1, 2, … and redraws the bag, as a load would have left them.</summary>
    public static void Bag(TestGame game, params string[] codes)
    {
        for (int n = 1; n <= codes.Length; n++) game_manager.set_inven_string(n, codes[n - 1]);
        Inven(game).inven_all_set();
    }

    /// <summary>Puts items on as a load would have, then redraws the equipment and the stats.</summary>
    public static void Wear(TestGame game, params string[] codes)
    {
        foreach (var code in codes)
        {
            if (code.StartsWith("weap", StringComparison.Ordinal)) game_manager.player_weap_eqip_string = code;
            else if (code.StartsWith("armo", StringComparison.Ordinal)) game_manager.player_armo_eqip_string = code;
            else if (code.StartsWith("helm", StringComparison.Ordinal)) game_manager.player_helm_eqip_string = code;
            else if (code.StartsWith("belt", StringComparison.Ordinal)) game_manager.player_belt_eqip_string = code;
            else if (code.StartsWith("ring", StringComparison.Ordinal)) game_manager.player_ring_eqip_string = code;
            else if (code.StartsWith("neck", StringComparison.Ordinal)) game_manager.player_neck_eqip_string = code;
            else game_manager.player_eqip_potion_string = code;
        }
        Inven(game).set_eqip_all();
    }

    /// <summary>The bag button of the home menu.</summary>
    public static void Open(TestGame game) => Click(game, "menu_1");

    public static void Click(TestGame game, string name)
    {
        game.Get(name).Get<Button>().Click();
        game.Tick();
    }

    /// <summary>A tap on inventory slot n.</summary>
    public static void TapSlot(TestGame game, int n) => Click(game, "inven_item_" + n);

    public static bool Shown(TestGame game, string name) => game.Get(name).ActiveInHierarchy;

    public static string Text(TestGame game, string name) => game.Get(name).Get<Label>().Text;

    public static float X(TestGame game, string name) => game.Get(name).Transform.LocalPosition.X;

    public static float Y(TestGame game, string name) => game.Get(name).Transform.LocalPosition.Y;

    public static string? Sprite(TestGame game, string name) => game.Get(name).Get<Image>().Sprite?.Name;

    public static int Filled()
    {
        int count = 0;
        for (int n = 1; n <= inven_script.slot_count; n++)
            if (game_manager.inven_string(n).Length != 0) count++;
        return count;
    }
}
