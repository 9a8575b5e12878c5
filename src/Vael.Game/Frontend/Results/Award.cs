namespace Vael.Game.Frontend;

/// <summary>An honour for the way in which a level was finished.</summary>
/// <param name="Key">Its key in the scores file.</param>
public sealed record Award(string Key, string NameKey, Statistic Statistic, Func<PersistScript, bool> IsEarned)
{
    public static Award Pacifist { get; } = new("pacifist", "MENU_PACIFIST", Statistics.GotPacifistAward, run => run.pacifistaward);

    public static Award Untouchable { get; } = new("ninja", "MENU_UNTOUCHABLE", Statistics.GotUntouchableAward, run => run.ninjaaward);

    public static Award Completionist { get; } =
        new("completionist", "MENU_COMPLETIONIST", Statistics.GotCompletionistAward, run => run.completionistaward);

    public static Award LowTech { get; } = new("lowtech", "MENU_LOW_TECH", Statistics.GotLowTechAward, run => run.lowtechaward);

    public static IReadOnlyList<Award> All { get; } = [Pacifist, Untouchable, Completionist, LowTech];
}
