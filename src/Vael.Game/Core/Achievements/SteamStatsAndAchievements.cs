/*
 * Routes figures and unlocks between the game and the two storefronts, Galaxy and Steam. Each
 * storefront counts as ready only after its statistics have arrived, which the two coroutines
 * begun in OnFirstRun bring about. Until then the private Galaxy and Steam properties return null,
 * so reads fall through to the next source or to 0 and false, and writes skip that storefront
 * without being queued. Statistic is the usual way in, by way of Instance.
 */
namespace Vael.Game.Core;

/// <summary>The back end of all statistics and achievements: reads from the first storefront that is ready, writes to every one.</summary>
public sealed partial class SteamStatsAndAchievements : Component
{
    /// <summary>
    /// Set by the callbacks that report received statistics, not by the start of a client.
    /// </summary>
    private static bool initializedGalaxy, initializedSteam;

    /// <summary>
    /// Static state outlives the component, so a reset has to clear it here.
    /// </summary>
    static SteamStatsAndAchievements() => Runtime.OnReset(() => (Instance, initializedGalaxy, initializedSteam) = (null, false, false));

    public static SteamStatsAndAchievements? Instance { get; private set; }

    private static IGalaxyService? Galaxy => initializedGalaxy ? Storefronts.Galaxy : null;

    private static ISteamService? Steam => initializedSteam ? Storefronts.Steam : null;

    /// <summary>
    /// A ready Galaxy settles the answer even with 0: if it holds 0 and Steam holds 5, the result
    /// is 0.
    /// </summary>
    public int GetStat(string id) => Galaxy?.GetStatInt(id) ?? (Steam is { } steam && steam.GetStat(id, out int value) ? value : 0);

    public float GetStatFloat(string id)
    {
        // Other figures are read as integers and widened, so "endless_waves" at 7 gives 7.0.
        if (!id.Contains("completion"))
            return GetStat(id);
        return Galaxy?.GetStatFloat(id) ?? (Steam is { } steam && steam.GetStat(id, out float value) ? value : 0);
    }

    public void SetStat(string id, int value) =>
        SetAtEach(id, galaxy => galaxy.SetStatInt(id, value), steam => steam.SetStat(id, value));

    public void SetStat(string id, float value) =>
        SetAtEach(id, galaxy => galaxy.SetStatFloat(id, value), steam => steam.SetStat(id, value));

    public bool GetAchievement(string id) =>
        Galaxy?.GetAchievement(id) ?? (Steam is { } steam && steam.GetAchievement(id, out var unlocked) && unlocked);

    /// <returns>Whether either storefront had it unlocked already.</returns>
    public bool UnlockAchievement(string id) => UnlockAtGalaxy(id) | UnlockAtSteam(id);

    protected override void OnCreated()
    {
        // Comes before the checks below, because a Statistic reads 0 while Instance is null.
        Instance = this;
        AchievementRules.Attach();
        foreach (var achievement in Achievements.AllAchievements)
            achievement.UnlockIfAllChecksSucceed();
    }

    protected override void OnFirstRun()
    {
        Run(StartSteam());
        Run(StartGalaxy());
    }

    // Each storefront takes the figure, keeps it and says so before the next one is asked.
    private void SetAtEach(string id, Action<IGalaxyService> setAtGalaxy, Action<ISteamService> setAtSteam)
    {
        if (Galaxy is { } galaxy)
        {
            setAtGalaxy(galaxy);
            StoredAtGalaxy(galaxy, id);
        }
        if (Steam is { } steam)
        {
            setAtSteam(steam);
            StoredAtSteam(steam, id);
        }
    }

    private static void StoredAtGalaxy(IGalaxyService galaxy, string id)
    {
        galaxy.StoreStatsAndAchievements();
        Log.Info($"Stored GOG Stat: {id}");
    }

    private static void StoredAtSteam(ISteamService steam, string id)
    {
        steam.StoreStats();
        Log.Info($"Stored STEAM Stat: {id}");
    }

    /// <summary>
    /// True means it was unlocked before this call; a fresh unlock returns false. UnlockAchievement
    /// joins both results with a non-short-circuiting operator, so Steam is asked even when this
    /// returns true.
    /// </summary>
    private static bool UnlockAtGalaxy(string id)
    {
        if (Galaxy is not { } galaxy)
            return false;
        if (galaxy.GetAchievement(id))
            return true;

        galaxy.SetAchievement(id);
        galaxy.StoreStatsAndAchievements();
        Log.Info($"Unlocked GOG Achivement: {id}");
        return false;
    }

    private static bool UnlockAtSteam(string id)
    {
        // A failed lookup also returns false, and nothing is set.
        if (Steam is not { } steam || !steam.GetAchievement(id, out var unlocked))
            return false;
        if (unlocked)
            return true;

        steam.SetAchievement(id);
        steam.StoreStats();
        Log.Info($"Unlocked STEAM Achievement: {id}");
        return false;
    }

    private static IEnumerable<Wait> StartSteam()
    {
        while (Storefronts.RunningSteam is null)
            yield return Wait.NextFrame;

        // Subscribed before the request, so that the answer cannot arrive unheard.
        Storefronts.RunningSteam.UserStatsReceived += () => initializedSteam = true;
        Storefronts.RunningSteam.RequestCurrentStats();
    }

    private static IEnumerable<Wait> StartGalaxy()
    {
        // Looks without creating a manager, so the wait goes on for as long as none has
        // initialized the client.
        while (!GogGalaxyManager.IsInitialized)
            yield return Wait.NextFrame;

        // Sign-in success leads to the statistics request, and only that request's success marks
        // Galaxy as ready.
        Storefronts.Galaxy!.SignInGalaxy(requireOnline: true, new GogAuthListener(Storefronts.Galaxy));
    }

    private sealed class GogAuthListener(IGalaxyService galaxy) : IGalaxyService.IAuthListener
    {
        public void OnAuthSuccess()
        {
            Log.Info("Signed in to GOG Galaxy");
            galaxy.RequestUserStatsAndAchievements(galaxy.GetGalaxyID(), new GogRequestStatsListener());
        }

        /// <summary>
        /// The ready flag is left alone, so a first failed sign-in keeps Galaxy out of reads and
        /// writes.
        /// </summary>
        public void OnAuthFailure() => Log.Info("failed to sign in to GOG");
    }

    private sealed class GogRequestStatsListener : IGalaxyService.IStatsListener
    {
        public void OnUserStatsAndAchievementsRetrieveSuccess() => initializedGalaxy = true;
    }
}
