/*
 * Keeps figures and achievements in memory behind two storefront interfaces, so that code written
 * for either one can run without a client. The setters for both number types end in Write, which
 * stores a float and counts the call, and the getters read the same dictionary. Requests answer
 * before they return, so a caller has to subscribe or pass its listener beforehand.
 */
namespace Vael.Tests.Game.Core;

/// <summary>Stands in for either storefront client. It answers every request at once.</summary>
public sealed class FakeStorefront : ISteamService, IGalaxyService
{
    public event Action? UserStatsReceived;

    public Dictionary<string, float> Stats { get; } = [];

    public List<string> Unlocked { get; } = [];

    /// <summary>How many times each figure was written.</summary>
    public Dictionary<string, int> Writes { get; } = [];

    public bool IsInitialized => true;

    public void RequestCurrentStats() => UserStatsReceived?.Invoke();

    /// <summary>
    /// An id that was never written succeeds here with 0, while the float overload returns false
    /// for it.
    /// </summary>
    public bool GetStat(string id, out int value)
    {
        value = GetStatInt(id);
        return true;
    }

    public bool GetStat(string id, out float value) => Stats.TryGetValue(id, out value);

    public void SetStat(string id, int value) => Write(id, value);

    public void SetStat(string id, float value) => Write(id, value);

    public bool GetAchievement(string id, out bool unlocked)
    {
        unlocked = GetAchievement(id);
        return true;
    }

    public bool GetAchievement(string id) => Unlocked.Contains(id);

    /// <summary>
    /// Repeated unlocks stay visible, because the list keeps duplicates.
    /// </summary>
    public void SetAchievement(string id) => Unlocked.Add(id);

    public string GetPersonaName() => "keeper";

    public string GetCurrentGameLanguage() => "koreana";

    public void SignInGalaxy(bool requireOnline, IGalaxyService.IAuthListener listener) => listener.OnAuthSuccess();

    public ulong GetGalaxyID() => 1;

    public void RequestUserStatsAndAchievements(ulong? user, IGalaxyService.IStatsListener? listener) =>
        listener?.OnUserStatsAndAchievementsRetrieveSuccess();

    /// <summary>
    /// The cast drops the fraction, so a stored 2.9 reads as 2.
    /// </summary>
    public int GetStatInt(string id) => (int)GetStatFloat(id);

    public float GetStatFloat(string id) => Stats.GetValueOrDefault(id);

    public void SetStatInt(string id, int value) => Write(id, value);

    public void SetStatFloat(string id, float value) => Write(id, value);

    public void ResetStatsAndAchievements() => Stats.Clear();

    /// <summary>What the client was started with.</summary>
    public (string Id, string Secret)? Credentials { get; private set; }

    public void Init(string clientId, string clientSecret) => Credentials = (clientId, clientSecret);

    public void ProcessData() { }

    public void Shutdown(bool unloadModule) { }

    public void StoreStats() { }

    public void StoreStatsAndAchievements() { }

    /// <summary>
    /// Writing an unchanged value still counts. An unknown id starts from 0, so its first write
    /// gives 1.
    /// </summary>
    private void Write(string id, float value)
    {
        Stats[id] = value;
        Writes[id] = Writes.GetValueOrDefault(id) + 1;
    }
}
