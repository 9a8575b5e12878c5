/*
 * Keeps its entity across scene changes and passes a figure to the statistic with a given
 * identifier.
 */
namespace Vael.Game.Core;

/// <summary>Keeps the achievements' object alive, and sets statistics by identifier.</summary>
public sealed class CheevoManagerScript : Component
{
    public static CheevoManagerScript? Current => Scene.Find<CheevoManagerScript>(Names.Achievements);

    /// <summary>
    /// An unknown identifier is ignored; a known one also raises OnValueChanged.
    /// </summary>
    public void SetStat(string k, int v) => Statistics.FindByID(k)?.IntValue = v;

    protected override void OnFirstRun()
    {
        Entity.KeptAcrossScenes = true;
        if (Storefronts.RunningSteam is not { } steam)
            return;

        Log.Info(steam.GetPersonaName());
        Log.Enabled = false;
    }
}
