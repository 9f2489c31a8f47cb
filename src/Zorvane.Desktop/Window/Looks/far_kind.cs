using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>What stands far off on the horizon of a battlefield.</summary>
internal enum FarKind { Hills, Forest, Dunes, Mesas, CrystalSpires, RuinedCity, Mushrooms, DeadTrees, Volcanoes, Castle, Arches, Columns, Plains, TowerHall }
