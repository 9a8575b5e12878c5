namespace Vael.Game.Player;

/// <summary>Sizes the crosshair, which jumps at a shot or a pickup and shrinks back.</summary>
public sealed class CrosshairSizeScript : Component
{
    public float menusize = 1;

    /// <summary>The extra size, and how much of it is lost each second.</summary>
    public float plus, sizetime;

    protected override void OnFrame()
    {
        plus = MathF.Max(plus - Time.Delta * sizetime, 0);
        var screen = Scene.Find<ScreenSizeScript>(Names.Player);
        Entity.LocalScale = new(screen is null ? 1 + plus : screen.currentsize * (menusize + plus));
    }
}
