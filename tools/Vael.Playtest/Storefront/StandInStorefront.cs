using Vael.Engine.Platform;

namespace Vael.Playtest.Storefront;

/// <summary>
/// A storefront client that keeps statistics and unlocks in memory, for the playtests that earn achievements. It speaks to the game
/// through the same client interface as a real storefront, and outlives the games started over it, as an account outlives a
/// session. It stands in for the client that leaves the game's log on, so that a playtest still sees every error.
/// </summary>
public sealed class StandInStorefront : IGalaxyService
{
    private readonly Dictionary<string, float> stats = [];
    private readonly List<string> unlocked = [];
    private readonly Queue<Action> deliveries = [];

    /// <summary>Called with each achievement as it is unlocked.</summary>
    public event Action<string>? Unlocked;

    /// <summary>In the order they were unlocked.</summary>
    public IReadOnlyList<string> Achievements => unlocked;

    public float Stat(string id) => stats.GetValueOrDefault(id);

    public void Init(string clientId, string clientSecret) { }

    // A real client calls its listeners back while it is pumped, never from inside the request.
    public void ProcessData()
    {
        while (deliveries.TryDequeue(out var delivery))
            delivery();
    }

    public void Shutdown(bool unloadModule) => deliveries.Clear();

    public void SignInGalaxy(bool requireOnline, IGalaxyService.IAuthListener listener) => deliveries.Enqueue(listener.OnAuthSuccess);

    public ulong GetGalaxyID() => 1;

    public void RequestUserStatsAndAchievements(ulong? user = null, IGalaxyService.IStatsListener? listener = null)
    {
        if (listener is not null)
            deliveries.Enqueue(listener.OnUserStatsAndAchievementsRetrieveSuccess);
    }

    public int GetStatInt(string id) => (int)stats.GetValueOrDefault(id);

    public float GetStatFloat(string id) => stats.GetValueOrDefault(id);

    public void SetStatInt(string id, int value) => stats[id] = value;

    public void SetStatFloat(string id, float value) => stats[id] = value;

    public bool GetAchievement(string id) => unlocked.Contains(id);

    public void SetAchievement(string id)
    {
        if (unlocked.Contains(id))
            return;
        unlocked.Add(id);
        Unlocked?.Invoke(id);
    }

    public void StoreStatsAndAchievements() { }

    public void ResetStatsAndAchievements()
    {
        stats.Clear();
        unlocked.Clear();
    }
}
