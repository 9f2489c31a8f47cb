/*
 * Compares the battle themes of each zone with those of the other zones and of the special battle
 * places, then the zone's scenery with that of the other zones. Each theory row takes one zone as
 * its own and treats the rest as the others.
 */
using Zorvane.Desktop.Looks;

namespace Zorvane.Tests.window;

public class zone_looks_tests
{
    /// <summary>
    /// Backgrounds outside the five zones; of the tower's list only the last entry is taken.
    /// </summary>
    private static readonly int[] OwnPlaces =
    {
        BattlefieldTable.TrapBackground, BattlefieldTable.DayBossBackground, BattlefieldTable.ArrowBackground,
        BattlefieldTable.TowerBackgroundByDraw[^1],
    };

    private static IEnumerable<int> Backgrounds(BattlefieldTable.Zone z) => [z.First, z.Second];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void a_zones_battle_backgrounds_show_nothing_another_zone_or_the_temple_dungeon_field_or_tower_shows(int zone)
    {
        var mine = Backgrounds(BattlefieldTable.Zones[zone]).Select(BattlefieldThemes.Of).ToList();
        var others = BattlefieldTable.Zones.Where((_, i) => i != zone).SelectMany(Backgrounds).Concat(OwnPlaces)
            .Select(BattlefieldThemes.Of).ToList();

        // One shared part is enough to fail: far layer, near layer and colours are compared
        // separately. The zone's own two backgrounds may share parts with each other.
        Assert.All(mine, t => Assert.DoesNotContain(others, o => o.Far == t.Far || o.Near == t.Near || o.Colours == t.Colours));
        // The home screen and the map chart of the zone are coloured apart from every other zone's.
        var home = Scenery.Zones[zone];
        Assert.All(Scenery.Zones.Where((_, i) => i != zone), o => Assert.NotEqual(home, o));
    }
}
