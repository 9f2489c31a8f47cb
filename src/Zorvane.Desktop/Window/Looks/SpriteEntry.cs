using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

internal sealed record SpriteEntry(SpriteLook Draw);
