namespace Vael.Game.Player;

/// <summary>A ring of weapons that stays open while "last weapon" is held, and draws the one pointed at when it is let go.</summary>
public sealed class WeaponWheel : Component
{
    private const float HoldToOpen = 0.15f;
    private const float LockAfterClosing = 0.1f;
    private const float DeadZone = 0.6f;
    private const float SegmentDegrees = 40;
    private const int SegmentsEachSide = 4;

    /// <summary>The one at <see cref="angleRef"/>, then four down the right side, then four down the left.</summary>
    public WWSegment[] segs = [];
    public Vector2 angleRef = Vector2.UnitY;
    public Label? weaponname;

    public WWSegment? selected;
    public bool active;

    /// <summary>The look motion since it opened, with left as positive, as a stick has it.</summary>
    private Vector2 pointed;
    private float lockLeft;

    internal static bool IsAskedFor => MyInputManager.Instance?.GetKeyTime(Actions.LastUsedWeapon) >= HoldToOpen;

    private static MyMouseLook Look => Scene.Need<MyMouseLook>(Names.MainCamera);

    public void Init()
    {
        (active, selected, pointed, lockLeft) = (true, null, default, 0);
        Look.wheelLock = true;
        foreach (var segment in segs)
        {
            segment.Entity.Active = true;
            segment.Init();
        }
    }

    public void Deactivate()
    {
        if (selected is { selected: true })
            selected.Select();
        foreach (var segment in segs)
            segment.Entity.Active = false;
        weaponname?.Text = "";
        (active, lockLeft) = (false, LockAfterClosing);
    }

    /// <summary>Keeps the view still a moment longer, or the flick that chose a weapon would turn it.</summary>
    public void LookLock()
    {
        if (lockLeft > 0 && (lockLeft -= Time.UnscaledDelta) <= 0)
            Look.wheelLock = false;
    }

    protected override void OnFrame()
    {
        LookLock();
        var isWanted = PersistScript.Current is { enableWeaponWheel: true } && Controls.Held(Actions.LastUsedWeapon);
        if (!active && isWanted && IsAskedFor && !InGameMenuScript.IsOpen)
            Init();
        else if (active && !isWanted)
            Deactivate();

        if (active)
            Point();
    }

    private void Point()
    {
        pointed += MyInputManager.Instance!.LookAxes * new Vector2(-1, 1);
        var pointer = pointed + (Controls.Pad is { } pad ? new Vector2(pad.rightStickX.GetAxis(), pad.rightStickY.GetAxis()) : default);
        if (MathF.Abs(pointer.X) < DeadZone && MathF.Abs(pointer.Y) < DeadZone)
            return;

        if (SegmentTowards(pointer) is { } segment)
        {
            selected?.selected = false;
            (selected, segment.selected) = (segment, true);
        }

        weaponname?.Text = selected is { IsUsable: true } ? Texts.Get(selected.weaponName) : "";
    }

    /// <returns>None for a direction exactly between two.</returns>
    private WWSegment? SegmentTowards(Vector2 pointer)
    {
        var steps = new Vector3(pointer, 0).AngleTo(new Vector3(angleRef, 0)) / SegmentDegrees + 0.5f;
        if (steps < 1)
            return segs[0];

        var side = pointer.X < 0 ? 0 : SegmentsEachSide;
        return steps % 1 == 0 || pointer.X == 0 ? null : segs[side + Math.Min((int)steps, SegmentsEachSide)];
    }
}
