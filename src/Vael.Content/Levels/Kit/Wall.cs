namespace Vael.Content.Levels.Kit;

/// <summary>
/// One side of a space. <c>along</c> is measured from the space's middle: east on the north and south sides, north on the others.
/// </summary>
public readonly record struct Wall(Space Space, Vector3 Outward)
{
    /// <summary>The way that <c>along</c> counts.</summary>
    public Vector3 Sideways => Outward.X == 0 ? Vector3.Right : Vector3.Forward;

    /// <summary>A place on the wall's face.</summary>
    public Mount At(float along = 0, float height = 1.5f)
    {
        var start = Space.Origin + Sideways * along + Vector3.Up * height;
        var crossings = Space.Outline.Crossings(start, Outward).ToArray();
        if (crossings.Length == 0)
            Space.Mistake("a place on a wall lies past the wall's end", start);

        var position = start + Outward * crossings.LastOrDefault();
        var face = Space.Stretches.MinBy(stretch => stretch.DistanceTo(position));
        return new(Space, position, face.Normal);
    }

    /// <summary>A place for a new space on the other side.</summary>
    /// <param name="rise">How much higher its floor is.</param>
    /// <param name="gap">The thickness between the two: 2 unless given, but none between outdoor spaces, which then run together.</param>
    public Berth Beyond(float along = 0, float rise = 0, float? gap = null) =>
        new(Space.Origin + Sideways * along + Vector3.Up * rise, this, gap);
}

/// <summary>A place on a wall, for a switch, a sign or a lamp.</summary>
/// <param name="Normal">Out of the wall, into the open.</param>
public readonly record struct Mount(Site Site, Vector3 Position, Vector3 Normal)
{
    public Facing Facing => Facing.Along(Normal);

    /// <summary>To the right of someone who looks at the wall.</summary>
    public Vector3 Right => Vector3.Cross(Normal, Vector3.Up);

    /// <summary>A point so far out from the wall.</summary>
    public Vector3 Out(float distance) => Position + Normal * distance;

    /// <summary>Keeps the automatic dressing off a patch of wall centred here.</summary>
    public void KeepClear(float width, float height) =>
        Site.Level.KeepClear(Brush.Box(Position - Vector3.Up * height / 2, (width, height, 1.6), Facing.Yaw).Bounds);
}
