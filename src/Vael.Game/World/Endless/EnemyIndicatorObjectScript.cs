/*
 * The spawn node makes it and sets myenemy straight after; the first run then parents it to that
 * enemy, and OnFrame bobs, spins and shows or hides it.
 */
namespace Vael.Game.World;

/// <summary>Hovers over an enemy, and shows once that is the last one left.</summary>
public sealed class EnemyIndicatorObjectScript : Component
{
    public Entity? myenemy;
    public float myoffset, myrotatespeed;

    /// <summary>Cycles per second, and their height.</summary>
    public float bobspeed, bobamount;
    public Curve bobcurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0));

    private float bobi;

    protected override void OnFirstRun()
    {
        Need<Drawable>().Enabled = false;
        if (!myenemy.Exists())
        {
            Entity.Destroy();
            return;
        }

        Entity.SetParent(myenemy);
        Entity.LocalPosition = Vector3.Up * myoffset;
        // A random start keeps several indicators from bobbing in step.
        bobi = Rng.Value;
    }

    protected override void OnFrame()
    {
        bobi = Scalar.Wrap(bobi + Time.Delta * bobspeed, 1);
        Entity.Turn(0, myrotatespeed * Time.Delta, 0);
        // With the default curve the height climbs from myoffset to myoffset + bobamount at bobi
        // 0.5, then sinks back.
        Entity.LocalPosition = Entity.LocalPosition with { Y = myoffset + bobcurve.At(bobi) * bobamount };
        Need<Drawable>().Enabled = StatScript.Current is { showenemyindicators: true };
    }
}
