namespace Vael.Content.Levels.Kit.Building;

/// <summary>What fills a point of a level.</summary>
internal enum Matter
{
    /// <summary>Beyond the level: it can be seen through, but not entered.</summary>
    Void,
    Solid,

    /// <summary>Where the game is played.</summary>
    Air,
}

/// <summary>
/// Where brushes overlap, the later stage wins, and within a stage the later brush. So the order of a description hardly matters.
/// </summary>
internal enum Stage
{
    Land,

    /// <summary>The bulk of buildings and cliffs, which give way to every space.</summary>
    Mass,
    Outdoors,

    /// <summary>The walls round indoor spaces, which is why a room in a yard stands there as a building.</summary>
    Shell,
    Facade,
    Indoors,
    Opening,
    Built,

    /// <summary>Small solids, which hide in the rest without cutting it up.</summary>
    Detail,
}

/// <summary>One brush's part in a level.</summary>
/// <param name="Coat">None for a solid that is felt but not seen.</param>
internal sealed record Piece(Brush Brush, Matter Matter, Stage Stage, Coat? Coat, bool Collides = true)
{
    public long Rank { get; set; }
}
