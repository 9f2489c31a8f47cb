namespace Zorvane;

/// <summary>The portal's price in gems by the floor fought: from each floor on, the gems of its row.</summary>
public static class TowerPortalCostTable
{
    public static readonly (int From, int Gems)[] Rows =
    {
        (0, 100), (100, 120), (200, 140), (300, 160), (400, 180), (500, 200), (600, 250), (700, 300), (800, 350), (900, 400),
        (1000, 500),
    };

    public static int Cost(int floor)
    {
        int gems = Rows[0].Gems;
        foreach (var (from, price) in Rows)
            if (floor >= from) gems = price;
        return gems;
    }
}
