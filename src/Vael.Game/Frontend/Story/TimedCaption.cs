namespace Vael.Game.Frontend;

/// <summary>Shows its group for a stretch of the scene, fading in and out.</summary>
public sealed class TimedCaption : Component
{
    private const float FadeSeconds = 0.7f;

    public float from, until;

    protected override void OnFrame() =>
        Need<UiGroup>().Alpha = MathF.Min(Time.SinceSceneLoad - from, until - Time.SinceSceneLoad) / FadeSeconds;
}
