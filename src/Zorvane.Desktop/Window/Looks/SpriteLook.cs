/*
 * Draws one sprite, centred on the pen's origin.
 */
using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

internal delegate void SpriteLook(Pen pen, SpriteInfo sprite);
