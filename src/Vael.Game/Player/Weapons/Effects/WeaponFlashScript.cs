namespace Vael.Game.Player;

/// <summary>The light that a shot throws on the surroundings.</summary>
public sealed class WeaponFlashScript : Component
{
    /// <summary>The light's range, and how much of it is lost each second.</summary>
    public float flash, flashdecrease;

    protected override void OnFrame()
    {
        var light = Need<Light>();
        (light.Range, light.Enabled) = (flash, flash > 0);
        flash = MathF.Max(flash - Time.Delta * flashdecrease, 0);
    }
}
