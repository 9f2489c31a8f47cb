using System.Globalization;

namespace Zorvane;

/// <summary>
/// An event gift the server offers: its id, the text its pop-up shows and its gift ("gem" with the amount, "box",
/// "pet" or "legend"). A refusal is any answer holding the letters "no", or the empty answer.
/// </summary>
public sealed record EventOffer(string Id, string Text, string Gift, int Gems)
{
    public const string GemGift = "gem", BoxGift = "box", PetGift = "pet", LegendGift = "legend";

    /// <summary>What keeps an event answer from being an offer, or null with the offer read.</summary>
    public static string? Read(string answer, out EventOffer? offer)
    {
        offer = null;
        if (answer.Length == 0) return "empty";
        if (answer.Contains("no", StringComparison.Ordinal)) return "refused";
        var fields = answer.Split(',');
        if (fields.Length < 3) return "fewer than three fields";
        string gift = fields[2];
        int gems = 0;
        if (gift.Contains(GemGift, StringComparison.Ordinal))
        {
            // A gem gift only ever adds: a sign or anything but digits after "gem" is no amount.
            if (!int.TryParse(gift.Replace(GemGift, "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out gems))
                return "gem amount is not a whole number";
            gift = GemGift;
        }
        else if (gift is not (BoxGift or PetGift or LegendGift)) return "unknown gift";
        offer = new EventOffer(fields[0], fields[1], gift, gems);
        return null;
    }
}
