using System.Collections.Concurrent;
using System.ComponentModel;

namespace Vael.Engine.Scenes;

/// <summary>Keeps a public member out of copies: working state, or a view of some other member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class whose instances belong to one component, so that a copy gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>
/// Duplicates an entity tree. Each component is made anew and given the original's public fields and settable properties,
/// so private state starts fresh. Arrays, lists and <see cref="CopiedAttribute"/> objects are duplicated, references into
/// the tree point into the copy, and everything else (assets, templates, delegates) is shared.
/// </summary>
/// <remarks>
/// The code that copies each type's members is written when its assembly is compiled, and registers itself through
/// <see cref="Plan"/> as the assembly loads: no code is made while the game runs, which some platforms forbid or mishandle.
/// </remarks>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class Copier
{
    private static readonly ConcurrentDictionary<Type, (Func<object>? Make, Action<Copier, object, object> Copy)> Plans = new();

    [ThreadStatic]
    private static Copier? idle;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    private Copier() { }

    /// <summary>Called by the compiled copy plans: how to make a <paramref name="type"/> and give it another's members.</summary>
    public static void Plan(Type type, Func<object>? make, Action<Copier, object, object> copy) => Plans[type] = (make, copy);

    public static bool HasPlan(Type type) => Plans.ContainsKey(type);

    internal static Entity Copy(Entity original)
    {
        var copier = idle ?? new Copier();
        idle = null;

        var copy = copier.CopyTree(original);
        foreach (var component in copier.originals)
            PlanOf(component.GetType()).Copy(copier, component, copier.twins[component]);

        copier.twins.Clear();
        copier.originals.Clear();
        idle = copier;
        return copy;
    }

    public T? Twin<T>(T? value, bool owned) where T : class
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return (T)twin;
        if (!owned)
            return value;

        var plan = PlanOf(value.GetType());
        twins[value] = twin = Make(value.GetType(), plan.Make);
        plan.Copy(this, value, twin);
        return (T)twin;
    }

    public T[]? CopyArray<T>(T[]? from, Func<Copier, T, T>? element)
    {
        if (from is null or [])
            return from;

        var to = new T[from.Length];
        for (var i = 0; i < to.Length; i++)
            to[i] = element is null ? from[i] : element(this, from[i]);
        return to;
    }

    public List<T>? CopyList<T>(List<T>? from, Func<Copier, T, T>? element) =>
        from is null ? null : Refill(from, new List<T>(from.Count), element);

    public List<T> Refill<T>(List<T> from, List<T> to, Func<Copier, T, T>? element)
    {
        to.Clear();
        foreach (var item in from)
            to.Add(element is null ? item : element(this, item));
        return to;
    }

    private Entity CopyTree(Entity original)
    {
        var copy = new Entity(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.LocalScale = original.LocalScale;
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation);
        twins[original] = copy;

        foreach (var component in original.Components)
        {
            var type = component.GetType();
            var twin = (Component)Make(type, PlanOf(type).Make);
            twin.Enabled = component.Enabled;
            twins[component] = copy.Add(twin);
            originals.Add(component);
        }
        foreach (var child in original.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    // A type whose constructor the plan cannot call is still made through it, by the runtime.
    private static object Make(Type type, Func<object>? make) => make?.Invoke() ?? Activator.CreateInstance(type, nonPublic: true)!;

    private static (Func<object>? Make, Action<Copier, object, object> Copy) PlanOf(Type type) =>
        Plans.TryGetValue(type, out var plan)
            ? plan
            : throw new InvalidOperationException($"{type} has no copy plan: its project does not build with the copy plan generator.");
}
