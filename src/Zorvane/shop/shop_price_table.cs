namespace Zorvane;

/// <summary>The shop's prices: the boxes follow the player level, the eggs and potions are fixed.</summary>
public static class ShopPriceTable
{
    /// <summary>Gold price of the gold item box at a player level.</summary>
    public static int BoxGold(int player_lv) => 300 * player_lv + 2000;

    /// <summary>Gem price of the gem item box at a player level.</summary>
    public static int BoxGem(int player_lv) => 5 * player_lv + 345;

    public const int PetGold = 30000, PetGem = 1500;

    /// <summary>The five-box bundle costs five gem boxes.</summary>
    public static int Box5Gem(int box_gem) => 5 * box_gem;

    /// <summary>Gold prices of potions 1 to 4 (index 0 to 3); potions 5 and 6 are sold for gems only.</summary>
    public static readonly int[] PotionGold = { 800, 2000, 5000, 12000 };

    /// <summary>Gem prices of potions 1 to 6 (index 0 to 5).</summary>
    public static readonly int[] PotionGem = { 20, 50, 120, 300, 20, 30 };

    /// <summary>The ad removal's price label: won for Korean players, dollars for the rest.</summary>
    public static string AdRemoveLabel(string language) => language == "KOREA" ? "3,300원" : "$ 2.9";

    /// <summary>The inventory grows to this many slots at most.</summary>
    public const int InvenMax = 30;
}
