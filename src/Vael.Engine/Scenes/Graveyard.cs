namespace Vael.Engine.Scenes;

/// <summary>Holds what has been told to go until the end of the frame in which its time comes.</summary>
internal static class Graveyard
{
    private static readonly PriorityQueue<Entity, (float Time, long Order)> Entities = new();
    private static readonly Queue<Component> Components = new();

    static Graveyard() => Runtime.OnReset(() =>
    {
        Entities.Clear();
        Components.Clear();
    });

    public static void Schedule(Entity entity, float afterSeconds) => Entities.Enqueue(entity, (Time.Now + afterSeconds, entity.Order));

    public static void Schedule(Component component) => Components.Enqueue(component);

    /// <summary>One corpse that is still waiting for its time would keep the whole of its old level in memory.</summary>
    public static void ForgetTheDestroyed()
    {
        var waiting = Entities.UnorderedItems.Where(item => item.Element.Exists()).ToArray();
        Entities.Clear();
        Entities.EnqueueRange(waiting);
    }

    public static void Bury()
    {
        while (Components.TryDequeue(out var component))
            component.DestroyNow();
        while (Entities.TryPeek(out _, out var due) && due.Time <= Time.Now)
            Entities.Dequeue().DestroyNow();
    }
}
