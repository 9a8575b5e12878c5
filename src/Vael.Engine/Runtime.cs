namespace Vael.Engine;

public static class Runtime
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);
}
