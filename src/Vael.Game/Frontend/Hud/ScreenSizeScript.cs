namespace Vael.Game.Frontend;

/// <summary>One pair of keys runs from a small view, through the full screen, to the full screen with ever less HUD.</summary>
public sealed class ScreenSizeScript : Component
{
    private const float Smallest = 0.2f, Step = 0.1f;
    private const float BoardCoversWeaponFrom = 0.9f;

    private static readonly Vector3 ClassicWeaponOffset = new(0, -0.03f, 0);

    public Entity? weaponOffset;
    public float currentsize = 1;

    /// <summary>Carried between levels and in saves. The detail level itself belongs to the HUD.</summary>
    public int huddetail;

    private Camera?[] cameras = [];

    public bool UsingClassicHudWeaponOffset =>
        HudBase.Current is { DetailLevel: 0 } hud
        && (hud is ClassicHud || PersistScript.Current?.activehud == (int)ActiveHud.StandardBackground)
        && currentsize >= BoardCoversWeaponFrom;

    public void sethudstuff()
    {
        // Nothing has to be refreshed: the view follows its size every frame.
    }

    protected override void OnFirstRun() =>
        cameras = [Scene.Find<Camera>(Names.MainCamera), Scene.Find<Camera>(Names.SkyCamera), Scene.Find<Camera>(Names.WeaponCam)];

    protected override void OnFrame()
    {
        if (HudBase.Current is not { } hud)
            return;

        if (NamedInput.Pressed("screensizeup"))
            Grow(hud);
        if (NamedInput.Pressed("screensizedown"))
            Shrink(hud);

        currentsize = Math.Clamp(currentsize, Smallest, 1);
        var margin = (1 - currentsize) / 2;
        foreach (var camera in cameras)
            camera?.Viewport = new Rect(margin, margin, currentsize, currentsize);
        weaponOffset?.LocalPosition = UsingClassicHudWeaponOffset ? ClassicWeaponOffset : Vector3.Zero;
    }

    private void Grow(HudBase hud)
    {
        if (currentsize < 1)
            Resize(Step);
        else if (hud.DetailLevel < hud.MaxDetailLevel)
            hud.DetailLevel++;
    }

    private void Shrink(HudBase hud)
    {
        if (hud.DetailLevel > 0)
            hud.DetailLevel--;
        else
            Resize(-Step);
    }

    // Tenths do not add up exactly, and a size just short of 1 would swallow a press.
    private void Resize(float change) => currentsize = MathF.Round(currentsize + change, 2);
}
