namespace Vael.Content.Levels.Kit;

/// <summary>Somewhere to build: a whole level, or one space in it. The kit's words are extension methods on this.</summary>
public abstract class Site
{
    public Level Level => Owner;

    public abstract string Name { get; }

    /// <summary>What spots are measured from: the middle of a space's floor.</summary>
    public Vector3 Origin { get; protected init; }

    /// <summary>Supplies every surface that a word is not given. Changing it does not reline a space that is already carved.</summary>
    public abstract Theme Theme { get; set; }

    private protected abstract Level Owner { get; }

    /// <summary>Where a spot of this site is in the world.</summary>
    public Vector3 At(Spot spot) => spot.IsInWorld ? spot.Offset : Origin + spot.Offset;

    public Vector3 At(double x, double y, double z) => At((x, y, z));

    public Vector3 At(double x, double z) => At((x, z));

    /// <summary>Notes a fault in the description. The level still loads, so that it can be looked at, and logs each as an error.</summary>
    public void Mistake(string what, Vector3 where)
    {
        var place = (this as Space ?? Level.SpaceAt(where))?.Name ?? "outside";
        Level.Mistakes.Add($"{Level.Name}, {place}: {what} at ({where.X:0.#}, {where.Y:0.#}, {where.Z:0.#}).");
    }
}
