using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>A sprite's look, and where on it a caption may lie clear of its rim and its pictures (null: the default room).</summary>
internal sealed record SpriteEntry(SpriteLook Draw, CaptionRoom? Room = null);
