namespace Vael.Game.World;

/// <summary>A sliding door or a lift: it goes wherever the state of its switch says.</summary>
public sealed class DoorScript : Component
{
    public Entity mybutton = null!;
    public Entity? mysound;

    /// <summary>Measured in whatever it hangs under, so that they hold in a level that turns.</summary>
    public Vector3 closedcoordinates, opencoordinates;

    /// <summary>Units per second, on each axis separately.</summary>
    public float myspeed;

    /// <summary>
    /// In place of the two positions: leave along <see cref="relativevector"/>, in its own axes,
    /// and be gone after <see cref="relativetime"/>.
    /// </summary>
    public bool dorelative;
    public Vector3 relativevector;
    public float relativetime;

    // Doors that a load opens do so in silence.
    private float soundelay = 1;
    private float relativetimer;
    private bool laststate;

    protected override void OnFirstRun() => laststate = ButtonScript.IsOn(mybutton);

    protected override void OnFrame()
    {
        var open = ButtonScript.IsOn(mybutton);
        soundelay = MathF.Max(0, soundelay - Time.Delta);
        if (open != laststate && soundelay == 0)
            mysound?.Get<SoundSource>()?.Play();
        laststate = open;

        if (dorelative)
            Leave(open);
        else
            SlideTowards(open ? opencoordinates : closedcoordinates);
    }

    private void SlideTowards(Vector3 target)
    {
        var reach = new Vector3(myspeed * Time.Delta);
        if (Entity.LocalPosition != target)
            Entity.LocalPosition = Vector3.Clamp(target, Entity.LocalPosition - reach, Entity.LocalPosition + reach);
    }

    private void Leave(bool moving)
    {
        if (moving && relativetimer < relativetime)
        {
            Entity.Position += Entity.Rotation * relativevector.Normalized * myspeed * Time.Delta;
            relativetimer += Time.Delta;
        }
        if (relativetimer >= relativetime)
            Entity.Destroy();
    }
}
