namespace Vael.Game.World;

/// <summary>Travels round a loop of places in the world.</summary>
public sealed class MovingThingScript : Component
{
    public Vector3[] points = [];
    public float speed;
    public int currentpoint;

    protected override void OnFrame()
    {
        var (goal, stride) = (points[currentpoint], speed * Time.Delta);
        Entity.Position += (goal - Entity.Position).Normalized * stride;
        if (Entity.Position.DistanceTo(goal) <= stride)
            currentpoint = (currentpoint + 1) % points.Length;
    }
}
