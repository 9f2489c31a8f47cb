/*
 * Five named settings that tell one sky from another, counted from zero.
 */
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

internal enum SkyKind { Day, Sunset, Night, Cave, Indoor }
