namespace Vael.Game.Frontend;

/// <summary>The last scene of the story: carries its object along a line, cuts to black, and goes on to the credits.</summary>
public sealed class EndStoryScript : Component
{
    public Vector3 begin, end;

    /// <summary>Each in seconds from the start of the scene.</summary>
    public float pantime, blackdelay, scenechangedelay;

    /// <summary>What the cut shows, and what it hides.</summary>
    public Entity blackoverlay = null!, parts = null!;

    private float elapsed;

    protected override void OnFrame()
    {
        Entity.Position = Vector3.Lerp(begin, end, Scalar.Saturate(elapsed / pantime));
        elapsed += Time.Delta;
        if (elapsed >= blackdelay)
            (blackoverlay.Active, parts.Active) = (true, false);
        if (elapsed >= scenechangedelay)
            SceneLoader.Load(SceneIds.CreditsName);
    }
}
