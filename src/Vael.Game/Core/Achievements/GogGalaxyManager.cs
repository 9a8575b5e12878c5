/*
 * Owns the Galaxy client's life through a single component that outlives scene changes. OnCreated
 * claims the singleton and initializes the client, OnFrame lets it process its data, and
 * OnDestroyed shuts it down. SteamStatsAndAchievements waits for IsInitialized before it signs in.
 */
namespace Vael.Game.Core;

/// <summary>Starts, pumps and shuts down the GOG Galaxy client, where there is one.</summary>
public sealed class GogGalaxyManager : Component
{
    private static GogGalaxyManager? singleton;

    // Credentials come from the environment, so that they are never in the sources.
    public string clientID = Environment.GetEnvironmentVariable("VAEL_GOG_CLIENT_ID") ?? "";
    public string clientSecret = Environment.GetEnvironmentVariable("VAEL_GOG_CLIENT_SECRET") ?? "";

    private bool isInitialized;

    /// <summary>
    /// Reading this may add an entity to the scene; IsInitialized only looks.
    /// </summary>
    public static GogGalaxyManager Instance => singleton ?? Scene.Add(new Entity("GogGalaxyManager")).Add(new GogGalaxyManager());

    public static bool IsInitialized => singleton is { isInitialized: true };

    protected override void OnCreated()
    {
        // A second manager removes its own entity. Its OnDestroyed then stops at the singleton
        // test, so the first one's client keeps running.
        if (singleton is not null)
        {
            Entity.Destroy();
            return;
        }

        singleton = this;
        Entity.KeptAcrossScenes = true;
        if (Storefronts.Galaxy is { } galaxy)
            Initialize(galaxy);
    }

    protected override void OnFrame()
    {
        if (isInitialized)
            Storefronts.Galaxy?.ProcessData();
    }

    protected override void OnDestroyed()
    {
        if (singleton != this)
            return;

        singleton = null;
        if (isInitialized)
            Storefronts.Galaxy?.Shutdown(unloadModule: true);
    }

    private void Initialize(IGalaxyService galaxy)
    {
        try
        {
            galaxy.Init(clientID, clientSecret);
            Log.Info("Galaxy SDK was initialized");
            // Reached only if Init did not throw; otherwise there is no pumping and no shutdown.
            isInitialized = true;
        }
        catch (StorefrontException fault)
        {
            Log.Error($"Failed to initialize GOG Galaxy: Error = {fault.Message}");
        }
    }
}
