/*
 * Ties a storefront identifier to a list of checks on statistics. AddCheck stores a check and also
 * subscribes to its statistic, so a change there leads through UnlockIfAllChecksSucceed to Unlock.
 * The unlocked state is not kept here but asked of SteamStatsAndAchievements each time.
 */
namespace Vael.Game.Core;

/// <summary>Unlocks at the storefront once all its checks pass. Writing a statistic runs the checks that depend on it.</summary>
public sealed class Achievement
{
    private readonly List<StatisticCheck> checks = [];

    private Achievement(string id) => ID = id;

    public event Action<Achievement>? OnUnlocked;

    public string ID { get; }

    public bool Unlocked => SteamStatsAndAchievements.Instance?.GetAchievement(ID) ?? false;

    public static Achievement CreateWithID(string id) => new(id);

    public Achievement AddCheck(StatisticCheck check)
    {
        checks.Add(check);
        // The handler tests the whole list, not just this check, so the statistics may be met in
        // any order.
        check.Statistic.OnValueChanged += _ => UnlockIfAllChecksSucceed();
        return this;
    }

    public Achievement AddCheck(Statistic statistic, bool value) => AddCheck(new BoolStatisticCheck(statistic, value));

    public Achievement AddCheck(Statistic statistic, int value) => AddCheck(new IntStatisticCheck(statistic, value));

    public Achievement AddCheck(Statistic statistic, Func<Statistic, bool> test) => AddCheck(new DelegateStatisticCheck(statistic, test));

    public void UnlockIfAllChecksSucceed()
    {
        if (checks.TrueForAll(check => check.CheckStatistic()))
            Unlock();
    }

    public void UnlockIfAnyChecksSucceed()
    {
        // AddCheck does not subscribe this test; it runs only when called directly.
        if (checks.Exists(check => check.CheckStatistic()))
            Unlock();
    }

    public void UnlockIfTrue(Statistic statistic)
    {
        if (statistic.BoolValue)
            Unlock();
    }

    public void Unlock()
    {
        // True means that listeners are not told again. Without an Instance the result counts as
        // false, and OnUnlocked is raised.
        var wasUnlocked = SteamStatsAndAchievements.Instance?.UnlockAchievement(ID) ?? false;
        if (!wasUnlocked)
            OnUnlocked?.Invoke(this);
    }

    internal void Forget()
    {
        checks.Clear();
        OnUnlocked = null;
    }
}
