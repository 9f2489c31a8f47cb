using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>The colours of one landscape.</summary>
internal sealed record Palette(C SkyTop, C SkyLow, C Far, C Near, C Ground, C GroundLow, C Path, C Accent);
