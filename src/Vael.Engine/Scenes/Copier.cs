using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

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
internal sealed class Copier
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, Action<Copier, object, object>> MemberCopiers = new();

    [ThreadStatic]
    private static Copier? idle;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Entity Copy(Entity original)
    {
        var copier = idle ?? new Copier();
        idle = null;

        var copy = copier.CopyTree(original);
        foreach (var component in copier.originals)
            copier.CopyMembers(component, copier.twins[component]);

        copier.twins.Clear();
        copier.originals.Clear();
        idle = copier;
        return copy;
    }

    private Entity CopyTree(Entity original)
    {
        var copy = new Entity(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.LocalScale = original.LocalScale;
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation);
        twins[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            twins[component] = copy.Add(twin);
            originals.Add(component);
        }
        foreach (var child in original.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private void CopyMembers(object from, object to) => MemberCopiers.GetOrAdd(from.GetType(), Compile)(this, from, to);

    private T? Twin<T>(T? value) where T : class
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return (T)twin;
        if (!Traits<T>.IsOwned)
            return value;

        twins[value] = twin = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
        CopyMembers(value, twin);
        return (T)twin;
    }

    private T Element<T>(T value) => Traits<T>.Duplicate is { } duplicate ? duplicate(this, value) : value;

    private T[]? CopyArray<T>(T[]? from)
    {
        if (from is null or [])
            return from;

        var to = new T[from.Length];
        for (var i = 0; i < to.Length; i++)
            to[i] = Element(from[i]);
        return to;
    }

    private List<T>? CopyList<T>(List<T>? from) => from is null ? null : Refill(from, new List<T>(from.Count));

    private List<T> Refill<T>(List<T> from, List<T> to)
    {
        to.Clear();
        foreach (var item in from)
            to.Add(Element(item));
        return to;
    }

    private static Action<Copier, object, object> Compile(Type type)
    {
        var copier = Expression.Parameter(typeof(Copier));
        var (from, to) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var members = type.GetFields(PublicInstance).Concat<MemberInfo>(type.GetProperties(PublicInstance).Where(IsReadable))
            .Where(member => member.DeclaringType != typeof(Component) && !member.IsDefined(typeof(NotCopiedAttribute)));

        List<Expression> steps = [Expression.Empty()];
        foreach (var member in members)
        {
            var source = Expression.MakeMemberAccess(Expression.Convert(from, type), member);
            var target = Expression.MakeMemberAccess(Expression.Convert(to, type), member);
            if (member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true })
                steps.Add(Expression.Assign(target, Duplicate(copier, source) ?? source));
            else if (IsList(source.Type))
                steps.Add(Expression.Call(copier, nameof(Refill), source.Type.GenericTypeArguments, source, target));
        }
        return Expression.Lambda<Action<Copier, object, object>>(Expression.Block(steps), copier, from, to).Compile();
    }

    /// <returns>Null for a type whose values are simply shared.</returns>
    private static Expression? Duplicate(Expression copier, Expression value) => value.Type switch
    {
        { IsSZArray: true } array => Expression.Call(copier, nameof(CopyArray), [array.GetElementType()!], value),
        var list when IsList(list) => Expression.Call(copier, nameof(CopyList), list.GenericTypeArguments, value),
        var type when MayHaveTwin(type) => Expression.Call(copier, nameof(Twin), [type], value),
        _ => null,
    };

    private static bool IsReadable(PropertyInfo property) =>
        property.GetMethod is { IsPublic: true } && property.GetIndexParameters() is []
        && property.PropertyType is { IsByRef: false, IsByRefLike: false };

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static bool MayHaveTwin(Type type) =>
        type == typeof(Entity) || type.IsInterface || type.IsAssignableTo(typeof(Component)) || type.IsDefined(typeof(CopiedAttribute));

    private static class Traits<T>
    {
        public static readonly bool IsOwned = typeof(T).IsDefined(typeof(CopiedAttribute));

        public static readonly Func<Copier, T, T>? Duplicate = CompileDuplicate();

        private static Func<Copier, T, T>? CompileDuplicate()
        {
            var (copier, value) = (Expression.Parameter(typeof(Copier)), Expression.Parameter(typeof(T)));
            return Copier.Duplicate(copier, value) is { } body
                ? Expression.Lambda<Func<Copier, T, T>>(body, copier, value).Compile()
                : null;
        }
    }
}
