namespace Vael.Game.Frontend;

/// <summary>The bar of a power-up. Raising <see cref="time"/> fills it, and it empties as that runs out.</summary>
public sealed class DecreaseBarOverTime : Component
{
    public float time;

    /// <summary>Carries the power-up's icon, which shows while there is time left.</summary>
    public Entity? setCanvasInactive;

    /// <summary>The time that a full bar stands for.</summary>
    public float origTime;

    public float timeLastFrame;

    protected override void OnFrame()
    {
        if (time > timeLastFrame)
            origTime = time;

        // A pause must not bring back the icon of a bar that is already empty.
        time = MathF.Max(0, time - Time.Delta);
        setCanvasInactive?.Need<Image>().Enabled = time > 0;
        Need<Image>().Fill = time > 0 ? time / origTime : 0;
        timeLastFrame = time;
    }
}
