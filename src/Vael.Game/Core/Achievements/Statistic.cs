namespace Vael.Game.Core;

/// <summary>A lifetime figure. It lives at the storefront: without one it reads 0 and writes are dropped.</summary>
public sealed class Statistic
{
    private Statistic(string id) => ID = id;

    /// <summary>After every write, whether or not the value changed or a storefront took it.</summary>
    public event Action<Statistic>? OnValueChanged;

    public string ID { get; }

    public bool BoolValue
    {
        get => IntValue != 0;
        set => IntValue = value ? 1 : 0;
    }

    public int IntValue
    {
        get => SteamStatsAndAchievements.Instance?.GetStat(ID) ?? 0;
        set
        {
            SteamStatsAndAchievements.Instance?.SetStat(ID, value);
            OnValueChanged?.Invoke(this);
        }
    }

    public float FloatValue
    {
        get => SteamStatsAndAchievements.Instance?.GetStatFloat(ID) ?? 0;
        set
        {
            SteamStatsAndAchievements.Instance?.SetStat(ID, value);
            OnValueChanged?.Invoke(this);
        }
    }

    public static Statistic CreateWithID(string id) => new(id);

    internal void Forget() => OnValueChanged = null;
}
