namespace Vael.Game.World;

/// <summary>Travels round a loop of places, measured in whatever it hangs under.</summary>
public sealed class MovingThingScript : Component
{
    public Vector3[] points = [];
    public float speed;
    public int currentpoint;

    protected override void OnFrame()
    {
        var (goal, stride) = (points[currentpoint], speed * Time.Delta);
        Entity.LocalPosition += (goal - Entity.LocalPosition).Normalized * stride;
        if (Entity.LocalPosition.DistanceTo(goal) <= stride)
            currentpoint = (currentpoint + 1) % points.Length;
    }
}
