namespace Vael.Game.World;

/// <summary>Travels round a loop of places, measured in whatever it hangs under.</summary>
public sealed class MovingThingScript : Component
{
    private const string NextStopTag = "nextstop";

    public Vector3[] points = [];
    public float speed;
    public int currentpoint;

    private SaveSlot save;

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    protected override void OnFrame()
    {
        // Or a ferry that was saved under way would cut straight across to its first stop.
        if (save.Saving)
            save.Write(NextStopTag, currentpoint);
        else if (save.Loading && save.Has(NextStopTag))
            currentpoint = Math.Clamp(save.ReadInt(NextStopTag), 0, points.Length - 1);

        var (goal, stride) = (points[currentpoint], speed * Time.Delta);
        Entity.LocalPosition += (goal - Entity.LocalPosition).Normalized * stride;
        if (Entity.LocalPosition.DistanceTo(goal) <= stride)
            currentpoint = (currentpoint + 1) % points.Length;
    }
}
