/*
 * Draws one skeleton, described by its info, with the pen.
 */
using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

internal delegate void SkeletonLook(Pen pen, SkeletonInfo skeleton);
