/*
 * Offers two Galaxy requests, bound to keys and callable as methods. Both go through Ask, which
 * logs before and after the request and turns a StorefrontException into a warning.
 */
namespace Vael.Game.Core;

/// <summary>For developers: R wipes the GOG statistics and achievements, E fetches them again.</summary>
public sealed class ResetGOGStatsScript : Component
{
    public void ResetStatsAndAchievements() => Ask(
        galaxy => galaxy.ResetStatsAndAchievements(),
        before: "Trying to reset user stats and achievements",
        after: "User stats and achievements reset",
        failure: "Could not get reset user stats and achievements for reason: ");

    public void RequestUserStatsAndAchievements() => Ask(
        galaxy => galaxy.RequestUserStatsAndAchievements(),
        before: "Requesting Stats and Achievements",
        after: "Got them cheevos",
        failure: "Achievements definitions could not be retrived for reason: ");

    protected override void OnFrame()
    {
        if (Keys.Pressed(InputKey.R))
        {
            Log.Info("resetting GOG stats and cheevos");
            ResetStatsAndAchievements();
        }
        // With both keys pressed in the same frame, the reset goes first.
        if (Keys.Pressed(InputKey.E))
            RequestUserStatsAndAchievements();
    }

    /// <summary>
    /// Only a StorefrontException is caught here; other exceptions reach the caller.
    /// </summary>
    private static void Ask(Action<IGalaxyService> request, string before, string after, string failure)
    {
        Log.Info(before);
        try
        {
            // A missing client is thrown as the same exception type, so it ends in the same
            // warning as a failed request.
            request(Storefronts.Galaxy ?? throw new StorefrontException("There is no client."));
            Log.Info(after);
        }
        catch (StorefrontException fault)
        {
            Log.Warning(failure + fault.Message);
        }
    }
}
