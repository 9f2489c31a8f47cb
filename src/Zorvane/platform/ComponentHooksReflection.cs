/*
 * Works out by reflection which engine hooks a component type overrides. Component.Attach asks
 * Find for the flags, and the result is cached per type, so later instances cost only a dictionary
 * lookup under the lock.
 */
using System.Collections;
using System.Reflection;

namespace Zorvane.Platform;

internal static class ComponentHooksReflection
{
    private static readonly Dictionary<Type, ComponentHooks> known = new();

    public static ComponentHooks Find(Type t)
    {
        lock (known)
        {
            if (known.TryGetValue(t, out var h)) return h;
            h = ComponentHooks.None;
            if (Overrides(t, nameof(Component.Update))) h |= ComponentHooks.Update;
            if (Overrides(t, nameof(Component.FixedUpdate))) h |= ComponentHooks.FixedUpdate;
            // Overriding either the enter or the exit hook is enough.
            if (Overrides(t, nameof(Component.OnTriggerEnter2D)) || Overrides(t, nameof(Component.OnTriggerExit2D)))
                h |= ComponentHooks.Trigger;
            if (Overrides(t, nameof(Component.OnApplicationPause)) || Overrides(t, nameof(Component.OnApplicationFocus))
                || Overrides(t, nameof(Component.OnApplicationQuit)))
                h |= ComponentHooks.Application;
            known[t] = h;
            return h;
        }
    }

    private static bool Overrides(Type t, string name)
    {
        // Finds the most derived version, so an override inherited from an intermediate base class
        // counts too. An overload with the same name but other parameters would make GetMethod
        // throw.
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
