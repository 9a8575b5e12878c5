namespace Vael.Game.Core;

/// <summary>On an enemy that there is an achievement for treating in a certain way.</summary>
public sealed class CheeveChecks : Component
{
    /// <summary>The telefrag is reported by the damageable object itself.</summary>
    public const int TipsyKill = 0, Telefrag = 1, Poisoned = 2;

    private const float Tipsy = 4;

    public int cheeveId;

    private bool poisonReported;

    private static PlayerHealthManagement? Player => Scene.Find<PlayerHealthManagement>(Names.Player);

    /// <summary>When the enemy dies.</summary>
    public void ForceCheck()
    {
        if (cheeveId == TipsyKill && Player?.drunkness >= Tipsy)
            Statistics.TipsyKill.IntValue = 1;
    }

    public void CheckCheeves(int id)
    {
        // Once per enemy: a storefront asked to store the figure in every frame of the rage would be flooded.
        if (id == Poisoned && !poisonReported && Get<BasicAIScript>() is { berserkenemy: true } && Player?.myhealth > 0)
        {
            poisonReported = true;
            Statistics.Poisoned.IntValue = 1;
        }
    }

    protected override void OnFirstRun() => Need<DestructibleObjectScript>().cheeveObj = true;

    protected override void OnFrame() => CheckCheeves(cheeveId);
}
