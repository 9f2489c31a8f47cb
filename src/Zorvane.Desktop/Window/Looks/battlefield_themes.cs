/*
 * Maps a background index to a theme that pairs a palette with the kinds of sky, far layer, near
 * layer and motes to show. Callers go through Of, which wraps the number into range and reads
 * ByIndex; the themes are built once, when the class is initialised, and shared from then on. Nine
 * palettes are private to the class and five come from Scenery, so an edit to one of those five
 * reaches beyond this table.
 */
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>The fourteen backgrounds by index: two per zone, the trap temple, the dungeon hall, the arrow field, the tower.</summary>
internal static class BattlefieldThemes
{
    /// <summary>
    /// The eight colours are matched by position, so swapping two still compiles and only shows as
    /// a wrong picture.
    /// </summary>
    private static readonly Palette Forest = new(Rgb(0x6FB6E8), Rgb(0xCDEBD6), Rgb(0x4F8A55), Rgb(0x3E7446),
        Rgb(0x4E8E44), Rgb(0x3A6E34), Rgb(0xC8B07A), Rgb(0xF2C14E));
    private static readonly Palette Dungeon = new(Rgb(0x2A2630), Rgb(0x4A4250), Rgb(0x3A3440), Rgb(0x55505C),
        Rgb(0x5E5862), Rgb(0x3E3942), Rgb(0x77707A), Rgb(0xFFA94D));
    private static readonly Palette Temple = new(Rgb(0x3E8C8A), Rgb(0xCFE7C2), Rgb(0x6E8F6A), Rgb(0x8A9A72),
        Rgb(0x8C8A5E), Rgb(0x6A6A44), Rgb(0xB9A77A), Rgb(0x7FE0A0));
    private static readonly Palette Canyon = new(Rgb(0x6FA9E0), Rgb(0xF6D6A8), Rgb(0xC4643C), Rgb(0xB0542F),
        Rgb(0xD9925A), Rgb(0xB5703E), Rgb(0xEBC58C), Rgb(0x3AA6A6));
    private static readonly Palette CrystalCave = new(Rgb(0x160A24), Rgb(0x5A1E5E), Rgb(0x7A2E8A), Rgb(0x5A2A6A),
        Rgb(0x3A1E44), Rgb(0x24122E), Rgb(0x54385E), Rgb(0xFF5A8A));
    private static readonly Palette Swamp = new(Rgb(0x1C2230), Rgb(0x4C5A4E), Rgb(0x2E3A32), Rgb(0x3A4A3A),
        Rgb(0x3E4E36), Rgb(0x2C3826), Rgb(0x5E5A40), Rgb(0xB8F06A));
    private static readonly Palette Field = new(Rgb(0xF08A4B), Rgb(0xFFE0A3), Rgb(0x9CBF6A), Rgb(0x7FAF55),
        Rgb(0x88B85A), Rgb(0x6A9A44), Rgb(0xD9C08A), Rgb(0xE5484D));
    private static readonly Palette Tower = new(Rgb(0x221A33), Rgb(0x3E2F5A), Rgb(0x3A2E52), Rgb(0x54467A),
        Rgb(0x5A4E7E), Rgb(0x3E345A), Rgb(0x7A6EA0), Rgb(0xC79BFF));
    private static readonly Palette Fortress = new(Rgb(0x4A4E66), Rgb(0xE0A878), Rgb(0x6A6470), Rgb(0x5E5A5E),
        Rgb(0x7A7460), Rgb(0x5A5646), Rgb(0xA89C84), Rgb(0xFF8A3A));

    /// <summary>
    /// Position is the index: inserting or reordering entries changes which background an existing
    /// number picks, and adding one at the end changes how out-of-range numbers wrap. Static
    /// initialisers run from top to bottom, so this table has to stay below the palettes it reads.
    /// </summary>
    public static readonly BattlefieldTheme[] ByIndex =
    {
        new("deep forest", Forest, SkyKind.Day, FarKind.Forest, NearKind.Forest, MoteKind.Leaves),
        new("forest edge", Scenery.Meadow, SkyKind.Day, FarKind.Hills, NearKind.Meadow, MoteKind.None),
        new("dunes", Scenery.Desert, SkyKind.Day, FarKind.Dunes, NearKind.Palms, MoteKind.None),
        new("dungeon hall", Dungeon, SkyKind.Indoor, FarKind.Arches, NearKind.Dungeon, MoteKind.Dust),
        new("trap temple", Temple, SkyKind.Sunset, FarKind.Columns, NearKind.Temple, MoteKind.Fireflies),
        new("dusk wood", Scenery.Dusk, SkyKind.Sunset, FarKind.Mushrooms, NearKind.Mushrooms, MoteKind.Fireflies),
        new("swamp", Swamp, SkyKind.Night, FarKind.DeadTrees, NearKind.Swamp, MoteKind.Fireflies),
        new("red canyon", Canyon, SkyKind.Day, FarKind.Mesas, NearKind.Ruins, MoteKind.Dust),
        new("ruined city", Scenery.Ruins, SkyKind.Day, FarKind.RuinedCity, NearKind.RuinedCity, MoteKind.Dust),
        new("fallen fortress", Fortress, SkyKind.Sunset, FarKind.Castle, NearKind.Fortress, MoteKind.Dust),
        new("archery field", Field, SkyKind.Sunset, FarKind.Plains, NearKind.Archery, MoteKind.None),
        new("tower floor", Tower, SkyKind.Indoor, FarKind.TowerHall, NearKind.TowerHall, MoteKind.Dust),
        new("lava cave", Scenery.Chaos, SkyKind.Cave, FarKind.Volcanoes, NearKind.Lava, MoteKind.Embers),
        new("crystal cave", CrystalCave, SkyKind.Cave, FarKind.CrystalSpires, NearKind.Crystals, MoteKind.Embers),
    };

    /// <summary>
    /// The first remainder keeps the sign of index, so the length is added and the remainder taken
    /// again to land in 0 to 13. With 14 themes, -1 gives -1, then 13, the crystal cave; 14 gives
    /// 0, then 14, then 0, the deep forest.
    /// </summary>
    public static BattlefieldTheme Of(int index) => ByIndex[((index % ByIndex.Length) + ByIndex.Length) % ByIndex.Length];
}
