namespace Vael.Engine.Platform;

/// <summary>The storefront clients that the host has found. The shipped hosts provide neither.</summary>
public static class Storefronts
{
    static Storefronts() => Runtime.OnReset(() => (Steam, Galaxy) = (null, null));

    public static ISteamService? Steam { get; set; }

    public static IGalaxyService? Galaxy { get; set; }

    /// <summary>The Steam client, once it is up.</summary>
    public static ISteamService? RunningSteam => Steam is { IsInitialized: true } ? Steam : null;
}

/// <summary>What the game asks of Steam. Notifications arrive on the main thread.</summary>
public interface ISteamService
{
    event Action UserStatsReceived;

    bool IsInitialized { get; }

    void RequestCurrentStats();

    bool GetStat(string id, out int value);

    bool GetStat(string id, out float value);

    void SetStat(string id, int value);

    void SetStat(string id, float value);

    void StoreStats();

    bool GetAchievement(string id, out bool unlocked);

    void SetAchievement(string id);

    string GetPersonaName();

    string GetCurrentGameLanguage();
}

/// <summary>What the game asks of GOG Galaxy. Listeners are called inside <see cref="ProcessData"/>.</summary>
/// <remarks>Any operation may throw <see cref="StorefrontException"/>.</remarks>
public interface IGalaxyService
{
    interface IAuthListener
    {
        void OnAuthSuccess();

        void OnAuthFailure();
    }

    interface IStatsListener
    {
        void OnUserStatsAndAchievementsRetrieveSuccess();
    }

    void Init(string clientId, string clientSecret);

    void ProcessData();

    void Shutdown(bool unloadModule);

    void SignInGalaxy(bool requireOnline, IAuthListener listener);

    ulong GetGalaxyID();

    /// <param name="user">Null for the one who is signed in.</param>
    void RequestUserStatsAndAchievements(ulong? user = null, IStatsListener? listener = null);

    int GetStatInt(string id);

    float GetStatFloat(string id);

    void SetStatInt(string id, int value);

    void SetStatFloat(string id, float value);

    bool GetAchievement(string id);

    void SetAchievement(string id);

    void StoreStatsAndAchievements();

    void ResetStatsAndAchievements();
}

public sealed class StorefrontException(string message) : Exception(message);
