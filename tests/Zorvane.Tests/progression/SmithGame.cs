using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.progression;

/// <summary>A returning player in the blacksmith with stones, gold and gems, and the colour changes of a label.</summary>
internal static class SmithGame
{
    /// <summary>At home with the given wallet and codes in the bag, then through the home screen's blacksmith button.</summary>
    public static TestGame Smith(int[]? stones = null, int gold = 0, int gems = 0, Action<StoredSettings>? prefill = null,
        params string[] bag)
    {
        var game = Home(s =>
        {
            for (int n = 1; n <= bag.Length; n++) s.SetString("INVEN_" + n + "_STRING", bag[n - 1]);
            if (stones is not null)
                for (int g = 1; g <= stones.Length; g++) s.SetInt("STONE_TOTAL_" + g, stones[g - 1]);
            s.SetInt("GOLD_TOTAL", gold);
            s.SetInt("GEM_TOTAL", gems);
            prefill?.Invoke(s);
        });
        Click(game, "blacksmith_main_btn");
        FlowGame.Sounds(game);
        return game;
    }

    /// <summary>The bag's slot n, then the upgrade button of its pop-up.</summary>
    public static void UpgradeSlot(TestGame game, int n)
    {
        TapSlot(game, n);
        Click(game, "view_pop_upgrade_btn");
    }

    public static int[] Stones() => Enumerable.Range(1, 5).Select(game_manager.stone_total).ToArray();

    public static Color ColorOf(TestGame game, string name) => game.Get(name).Get<Label>().Color;

    /// <summary>Runs frames and notes each colour the label takes, its first colour included.</summary>
    public static List<Color> Colours(TestGame game, string name, float seconds)
    {
        var label = game.Get(name).Get<Label>();
        var seen = new List<Color> { label.Color };
        int frames = (int)MathF.Ceiling(seconds * 60);
        for (int f = 0; f < frames; f++)
        {
            game.Tick();
            if (label.Color != seen[^1]) seen.Add(label.Color);
        }
        return seen;
    }
}
