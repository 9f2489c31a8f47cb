using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>One battlefield background: its colours and what its sky, far and near layers show.</summary>
internal sealed record BattlefieldTheme(string Name, Palette Colours, SkyKind Sky, FarKind Far, NearKind Near, MoteKind Motes);
