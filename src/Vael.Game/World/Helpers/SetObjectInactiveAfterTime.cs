namespace Vael.Game.World;

/// <summary>Each time its entity is switched on, it stays on for <see cref="activetime"/> seconds.</summary>
public sealed class SetObjectInactiveAfterTime : Component
{
    public float activetime;
    public float activetimer;

    protected override void OnFrame()
    {
        if ((activetimer += Time.Delta) >= activetime)
            (activetimer, Entity.Active) = (0, false);
    }
}
