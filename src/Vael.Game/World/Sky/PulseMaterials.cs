namespace Vael.Game.World;

/// <summary>Swells and dims the glow of shared materials.</summary>
public sealed class PulseMaterials : Component
{
    public Material[] mats = [];

    /// <summary>Per second; it changes sign at full glow and at none.</summary>
    public float pulseSpeed = 1;
    public float currentEmissionAmount;

    protected override void OnFrame()
    {
        currentEmissionAmount += Time.Delta * pulseSpeed;
        if (currentEmissionAmount is > 1 or < 0)
            (currentEmissionAmount, pulseSpeed) = (Scalar.Saturate(currentEmissionAmount), -pulseSpeed);
        foreach (var material in mats)
            material.Emission = Color.Gray(currentEmissionAmount);
    }
}
