namespace Vael.Game.World;

/// <summary>Turns a switch on a while after an object is gone.</summary>
public sealed class SetButtonOnObjectDeath : Component
{
    public Entity mybutton = null!;
    public Entity? myobject;
    public float delay;

    private float timer;

    protected override void OnFrame()
    {
        if (myobject.Exists())
            return;

        timer = MathF.Min(timer + Time.Delta, delay);
        if (timer >= delay)
            mybutton.Need<ButtonScript>().buttonstate = true;
    }
}
