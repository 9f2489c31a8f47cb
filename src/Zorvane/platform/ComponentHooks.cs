using System.Collections;
using System.Reflection;

namespace Zorvane.Platform;

/// <summary>Which engine hooks a component type overrides, found once per type.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    Trigger = 4,
    Application = 8,
}
