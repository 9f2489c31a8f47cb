using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

internal enum MoteKind { None, Snow, Fireflies, Embers, Dust, Leaves }
