/*
 * Keeps one roster of components per recurring callback and walks it when that callback is run.
 * Enlist files a component under the callbacks its type overrides, which are worked out once per
 * type. RunFirstRuns must come before Run in a frame, because it fixes the Order up to which
 * components take part.
 */
using System.Reflection;

namespace Vael.Engine.Scenes;

internal enum Callback
{
    /// <summary>
    /// The first four values double as indexes into Rosters, so they must keep these places.
    /// </summary>
    Step,
    Frame,
    LateFrame,
    Interface,
    Created,
    Enabled,
    FirstRun,
    Disabled,
    Destroyed,
}

/// <summary>Calls the recurring callbacks, each on just the components that override it.</summary>
internal static class Lifecycle
{
    private static readonly Callback[] Recurring = [Callback.Step, Callback.Frame, Callback.LateFrame, Callback.Interface];
    private static readonly List<Component>[] Rosters = [[], [], [], []];
    private static readonly Dictionary<Type, Callback[]> Overridden = [];
    private static readonly Comparison<Component> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    private static List<Component> awaitingFirstRun = [], havingFirstRun = [];

    // Whatever is created after the frame has begun waits for the next one.
    private static long lastOrderThisFrame, lastOrder;

    static Lifecycle() => Runtime.OnReset(() =>
    {
        awaitingFirstRun.Clear();
        Array.ForEach(Rosters, roster => roster.Clear());
    });

    public static void Enlist(Component component)
    {
        lastOrder = component.Order;
        var type = component.GetType();
        if (!Overridden.TryGetValue(type, out var callbacks))
            Overridden[type] = callbacks = FindOverridden(type);
        foreach (var callback in callbacks)
            Rosters[(int)callback].Add(component);
    }

    public static void QueueFirstRun(Component component) => awaitingFirstRun.Add(component);

    public static void RunFirstRuns()
    {
        lastOrderThisFrame = lastOrder;
        foreach (var roster in Rosters)
            roster.RemoveAll(static component => component.IsDestroyed);

        // A first run may enable a component that has been waiting since the scene was built.
        while (awaitingFirstRun.Exists(static component => component.Order <= lastOrderThisFrame))
        {
            (havingFirstRun, awaitingFirstRun) = (awaitingFirstRun, havingFirstRun);
            // Components queue as they are enabled, so they are sorted to run oldest first. Any
            // queued meanwhile land in the other list, for another pass.
            havingFirstRun.Sort(ByOrder);
            foreach (var component in havingFirstRun)
            {
                if (component.Order <= lastOrderThisFrame)
                    component.EnsureFirstRun();
                else
                    awaitingFirstRun.Add(component);
            }
            havingFirstRun.Clear();
        }
    }

    public static void Run(Callback callback)
    {
        var roster = Rosters[(int)callback];
        // Goes by index because a callback may enlist components and lengthen the roster. Stopping
        // at the first newer one relies on components being enlisted in rising Order.
        for (var i = 0; i < roster.Count && roster[i].Order <= lastOrderThisFrame; i++)
            if (roster[i] is { IsRunning: true, HasHadFirstRun: true } component)
                component.Call(callback);
    }

    /// <summary>
    /// A callback that is not overridden still has Component as its declaring type. Method names
    /// are built from the enum, so Step looks for OnStep and both must be renamed together.
    /// </summary>
    private static Callback[] FindOverridden(Type type) => Array.FindAll(Recurring, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));
}
