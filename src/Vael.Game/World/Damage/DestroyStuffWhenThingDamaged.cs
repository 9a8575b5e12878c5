/*
 * Lost health becomes a count of pieces whose own health is set to zero, which leaves their
 * scripts to finish them. The index only moves forward, so healing restores nothing.
 */
namespace Vael.Game.World;

/// <summary>Breaks <see cref="destroythese"/> one after another, in step with the health that <see cref="basedon"/> has lost.</summary>
public sealed class DestroyStuffWhenThingDamaged : Component
{
    public Entity?[] destroythese = [];
    public Entity? basedon;

    private DestructibleObjectScript? destmonitor;
    private float orighealth;
    private int currentindex;

    public void destroystuff()
    {
        float count = destroythese.Length;
        // With 4 pieces and 60 of 100 health left the target is 1.6, so pieces 0 and 1 break; once
        // the monitored object is gone, all do.
        var target = destmonitor.Exists() ? MathF.Min(count - destmonitor.myhealth * count / orighealth, count) : count;
        for (; currentindex < target; currentindex++)
            destroythese[currentindex].IfExists()?.Get<DestructibleObjectScript>()?.myhealth = 0;
    }

    protected override void OnFirstRun()
    {
        destmonitor = basedon?.Get<DestructibleObjectScript>();
        orighealth = destmonitor?.myhealth ?? 0;
    }

    protected override void OnFrame()
    {
        if (!destmonitor.Exists() || destmonitor.wasdamaged)
            destroystuff();
    }
}
