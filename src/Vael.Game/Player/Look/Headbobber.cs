namespace Vael.Game.Player;

/// <summary>Swings the hands in time with the stride. One for each axis, at different speeds, draws a figure of eight.</summary>
public sealed class Headbobber : Component
{
    private const float SettleRate = 5, TicksPerSecond = 60;

    /// <summary>Radians per sixtieth of a second.</summary>
    public float bobbingSpeed = 0.18f;

    public float bobbingAmount = 0.2f;
    public float midpoint;
    public bool dox, doy;

    private float timer, strength;

    protected override void OnFrame()
    {
        if (MyControllerScript.Instance is not { } player || !player.SwayCheckGrounded() || Controls.Held(Actions.Zoom))
            strength = 0;
        else
            strength = player.IsSteered ? 1 : MathF.Max(strength - SettleRate * Time.Delta, 0);

        var offset = midpoint + MathF.Sin(timer) * bobbingAmount * MathF.Min(1, 2 * strength);
        timer = strength == 0 ? 0 : Scalar.Wrap(timer + bobbingSpeed * TicksPerSecond * Time.Delta, MathF.Tau);

        var place = Entity.LocalPosition;
        Entity.LocalPosition = new(dox ? offset : place.X, doy ? offset : place.Y, place.Z);
    }
}
