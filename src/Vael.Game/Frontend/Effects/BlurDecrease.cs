using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>Clears the blur that a scene opens with.</summary>
public sealed class BlurDecrease : Component
{
    private const float FadePerSecond = 2.5f;

    protected override void OnFrame() => Get<MotionBlur>()?.Amount -= FadePerSecond * Time.Delta;
}
