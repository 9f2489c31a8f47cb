using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>What stands along the path, just behind the figures.</summary>
internal enum NearKind { Meadow, Forest, Palms, Ruins, RuinedCity, Crystals, Mushrooms, Swamp, Lava, Fortress, Dungeon, Temple, Archery, TowerHall }
