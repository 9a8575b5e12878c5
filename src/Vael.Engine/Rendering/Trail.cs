namespace Vael.Engine.Rendering;

/// <summary>A ribbon that starts at its entity and runs back along the way that it came.</summary>
public sealed class Trail : Ribbon
{
    private const int Joints = 10;

    private float sinceJoint;

    /// <summary>How many seconds of the way it shows.</summary>
    public float Duration { get; set; } = 0.3f;

    protected override void OnEnabled() => Points.Clear();

    protected override void OnLateFrame()
    {
        sinceJoint += Time.Delta;
        if (Points.Count < 2 || sinceJoint >= Duration / Joints)
        {
            if (Points.Count > Joints)
                Points.RemoveAt(Joints);
            Points.Insert(0, default);
            sinceJoint = 0;
        }

        Points[0] = Entity.Position;
    }
}
