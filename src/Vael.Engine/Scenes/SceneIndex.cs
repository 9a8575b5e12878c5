/*
 * Keeps sorted lists of active entities and their components, so that look-ups need not walk the
 * tree. Entities add and remove themselves as their activity changes, and their components are
 * passed on to the type indexes that accept them. Roots differs in holding root entities that are
 * switched off too. The sorting rests on Order, which must not change while an item is listed.
 */
namespace Vael.Engine.Scenes;

/// <summary>The active entities by name, tag and component type, each in the order in which they entered the scene.</summary>
internal static class SceneIndex
{
    public static readonly Ordered<Entity> Roots = new(entity => entity);
    public static readonly Keyed Names = new(), Tags = new();

    // A type gets its index when it is first asked for.
    private static readonly List<IComponentIndex> Types = [];
    private static readonly Dictionary<Type, IComponentIndex[]> IndexesByType = [];

    private interface IComponentIndex
    {
        void Add(Component component);

        void Remove(Component component);
    }

    public static List<T> OfType<T>() where T : Component => ComponentIndex<T>.Instance.Found.Items;

    public static void Add(Entity entity)
    {
        Names.Add(entity, entity.Name);
        Tags.Add(entity, entity.Tag);
        foreach (var component in entity.Components)
            Add(component);
    }

    public static void Remove(Entity entity)
    {
        Names.Remove(entity, entity.Name);
        Tags.Remove(entity, entity.Tag);
        foreach (var component in entity.Components)
            Remove(component);
    }

    public static void Add(Component component)
    {
        foreach (var index in IndexesFor(component))
            index.Add(component);
    }

    public static void Remove(Component component)
    {
        foreach (var index in IndexesFor(component))
            index.Remove(component);
    }

    private static IComponentIndex[] IndexesFor(Component component)
    {
        var type = component.GetType();
        if (!IndexesByType.TryGetValue(type, out var indexes))
            IndexesByType[type] = indexes = MatchIndexes(type);
        return indexes;
    }

    /// <summary>
    /// Reads back the type argument of each index. A component enters the index of its own class
    /// and those of its base classes, where these have been asked for.
    /// </summary>
    private static IComponentIndex[] MatchIndexes(Type type) =>
        [.. Types.Where(index => type.IsAssignableTo(index.GetType().GenericTypeArguments[0]))];

    public sealed class Ordered<T>(Func<T, Entity> entityOf) where T : class
    {
        public List<T> Items { get; } = [];

        public void Add(T item) => Items.Insert(FirstAfter(entityOf(item).Order), item);

        public void Remove(T item)
        {
            // Components of one entity share its Order, so this walks back through the run of
            // equals to find the item itself. An absent item changes nothing.
            var order = entityOf(item).Order;
            for (var i = FirstAfter(order) - 1; i >= 0 && entityOf(Items[i]).Order == order; i--)
                if (Items[i] == item)
                    Items.RemoveAt(i);
        }

        /// <summary>
        /// Binary search for the place after the last item whose Order is not above the given one.
        /// Among orders 1, 3, 3, 7, asking for 3 gives index 3, so equals stay in the sequence they
        /// were added.
        /// </summary>
        private int FirstAfter(long order)
        {
            var (low, high) = (0, Items.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = entityOf(Items[middle]).Order <= order ? (middle + 1, high) : (low, middle);
            }
            return low;
        }
    }

    public sealed class Keyed
    {
        /// <summary>
        /// Shared by all unknown keys, so nothing may be added to it.
        /// </summary>
        private static readonly List<Entity> None = [];

        private readonly Dictionary<string, Ordered<Entity>> byKey = [];

        public List<Entity> this[ReadOnlySpan<char> key] =>
            byKey.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var found) ? found.Items : None;

        public void Add(Entity entity, string key)
        {
            if (!byKey.TryGetValue(key, out var found))
                byKey[key] = found = new(entity => entity);
            found.Add(entity);
        }

        /// <summary>
        /// The key must be one that was added before, or the dictionary throws. The Name and Tag
        /// setters therefore call Move while the old value is still known.
        /// </summary>
        public void Remove(Entity entity, string key) => byKey[key].Remove(entity);

        public void Move(Entity entity, string from, string to)
        {
            if (from == to)
                return;

            Remove(entity, from);
            Add(entity, to);
        }
    }

    private sealed class ComponentIndex<T> : IComponentIndex where T : Component
    {
        private ComponentIndex()
        {
            // Collects what is already active, since Add only brings later arrivals.
            foreach (var root in Roots.Items.Where(root => root.IsActive))
                root.GetAllInChildren<T>().ForEach(Found.Add);
            Types.Add(this);
            // Cached matches lack this new index, so they must be worked out again.
            IndexesByType.Clear();
        }

        public static ComponentIndex<T> Instance => field ??= new();

        public Ordered<T> Found { get; } = new(component => component.Entity);

        public void Add(Component component) => Found.Add((T)component);

        public void Remove(Component component) => Found.Remove((T)component);
    }
}
