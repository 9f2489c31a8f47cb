using System.Globalization;

namespace Zorvane;

/// <summary>The blacksmith's entry: the flag that lays the next inventory opening out for it, and its material counters.</summary>
public partial class inven_script
{
    public const int stone_shown_cap = 99999;

    /// <summary>The five enhancement stone counters and the two legendary stone counters of the blacksmith.</summary>
    public Label blacksmith_stone_1_text = null!, blacksmith_stone_2_text = null!, blacksmith_stone_3_text = null!,
        blacksmith_stone_4_text = null!, blacksmith_stone_5_text = null!, blacksmith_stone_legend_1_text = null!,
        blacksmith_stone_legend_2_text = null!;

    /// <summary>The home screen's blacksmith button: the inventory screen opened next is the blacksmith's.</summary>
    public void blacksmith_open() => blacksmith_open_bool = true;

    /// <summary>Redraws the material counters and puts the previews behind the blacksmith's pop-ups while it is open.</summary>
    public void black_smith_open_set()
    {
        int order = blacksmith_open_bool ? 0 : 11;
        item_manager_item_script.player_canvas.SortingOrder = order;
        pet_SkeletonAnimation.SortingOrder = order;
        var stones = new[] { blacksmith_stone_1_text, blacksmith_stone_2_text, blacksmith_stone_3_text, blacksmith_stone_4_text,
            blacksmith_stone_5_text };
        for (int n = 1; n <= 5; n++) stones[n - 1].Text = stone_count_text(game_manager.stone_total(n));
        blacksmith_stone_legend_1_text.Text = game_manager.stone_legend_1_total.ToString(CultureInfo.InvariantCulture);
        blacksmith_stone_legend_2_text.Text = game_manager.stone_legend_2_total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A stone count as the counters show it: "99999+" above 99999.</summary>
    public static string stone_count_text(int count) =>
        count > stone_shown_cap ? "99999+" : count.ToString(CultureInfo.InvariantCulture);
}
