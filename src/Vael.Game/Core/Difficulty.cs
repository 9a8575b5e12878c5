namespace Vael.Game.Core;

/// <param name="DamageMultiplier">Scales what enemies do to the player.</param>
public sealed record Difficulty(string NameKey, float DamageMultiplier)
{
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new("MENU_ACCESSIBLE", 0.1f),
        new("MENU_GO_EASY", 0.5f),
        new("MENU_I_CAN_TAKE_IT", 1),
        new("MENU_NO_QUARTER", 2),
        new("MENU_DIRORARU", 100),
    ];

    /// <returns>Null for a number that is no difficulty.</returns>
    public static Difficulty? At(int index) => (uint)index < All.Count ? All[index] : null;
}
