/*
 * Pairs a skeleton's look with an optional front look.
 */
using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

internal sealed record SkeletonEntry(SkeletonLook Draw, SkeletonLook? Front);
