/*
 * Lists the kinds of motes; None is the default value.
 */
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

internal enum MoteKind { None, Fireflies, Embers, Dust, Leaves }
