namespace Vael.Engine.Scenes;

/// <summary>Scratch lists for the main thread, for work that may be entered again while it is under way.</summary>
public static class Pool<T>
{
    private static readonly Stack<List<T>> Idle = new();

    public static List<T> Rent() => Idle.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Idle.Push(list);
    }
}
