namespace Zorvane;

/// <summary>How the two item pop-ups show a potion kind: its power text and the gold one potion of it sells for.</summary>
public readonly record struct PotionView(string Power, int PricePer);

/// <summary>The pop-ups' potion rows, potion kind 1 first; the name colour and the star count follow the kind.</summary>
public static class PotionViewTable
{
    public static readonly PotionView[] Rows =
    {
        new("150", 100), new("300", 200), new("500", 300), new("1000", 400), new("30%", 500), new("50%", 600),
    };

    /// <summary>The name colour of potion kind 1 to 6: white, green, blue, violet, yellow, orange.</summary>
    public static Color NameColour(int kind) => kind switch
    {
        1 => game_manager.color_white,
        2 => game_manager.color_green,
        3 => game_manager.color_blue,
        4 => game_manager.color_violet,
        5 => game_manager.color_yellow,
        _ => game_manager.color_orange,
    };
}
