namespace Vael.Game.Core;

/// <summary>Marks a level's bar of soap.</summary>
public sealed class SoapCheevoScript : Component
{
    /// <param name="s">The level it was found in, like "E1M2".</param>
    public void acquiresoap(string s) => SteamStatsAndAchievements.Instance?.MarkLevel(SteamStatsAndAchievements.SoapKey, s);
}
