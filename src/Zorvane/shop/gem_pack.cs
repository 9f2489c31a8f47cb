namespace Zorvane;

/// <summary>
/// One gem pack sold for real money: its number on the gem popup (1 to 6), its store product id, the gems it grants
/// (the larger packs grant more than their ids name) and its two fixed price labels.
/// </summary>
public sealed record GemPack(int Number, string ProductId, int Gems, string WonLabel, string DollarLabel)
{
    /// <summary>The pack's price label for a language code: won for "KOREA", dollars for every other.</summary>
    public string Label(string language) => language == "KOREA" ? WonLabel : DollarLabel;

    /// <summary>The line logged when the pack's purchase is granted, named by the gems granted.</summary>
    public string BuyLine => "buy gem_" + Gems.ToString(System.Globalization.CultureInfo.InvariantCulture) + " !!!!!!";
}
