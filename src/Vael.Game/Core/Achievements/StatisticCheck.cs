/*
 * Pairs a statistic with a test that reads its current figure on each call and keeps no result.
 */
namespace Vael.Game.Core;

/// <summary>One condition of an achievement.</summary>
public abstract class StatisticCheck(Statistic statistic)
{
    public Statistic Statistic { get; } = statistic;

    public abstract bool CheckStatistic();
}

/// <summary>
/// A figure other than 0 reads as true, so 2 matches true just as 1 does.
/// </summary>
public sealed class BoolStatisticCheck(Statistic statistic, bool value) : StatisticCheck(statistic)
{
    public bool Value { get; } = value;

    public override bool CheckStatistic() => Statistic.BoolValue == Value;
}

/// <summary>
/// Exact equality, not a threshold: with 5 wanted, 6 fails.
/// </summary>
public sealed class IntStatisticCheck(Statistic statistic, int value) : StatisticCheck(statistic)
{
    public int Value { get; } = value;

    public override bool CheckStatistic() => Statistic.IntValue == Value;
}

public sealed class DelegateStatisticCheck(Statistic statistic, Func<Statistic, bool> test) : StatisticCheck(statistic)
{
    public Func<Statistic, bool> Delegate { get; } = test;

    public override bool CheckStatistic() => Delegate(Statistic);
}
