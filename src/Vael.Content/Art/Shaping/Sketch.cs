namespace Vael.Content.Art.Shaping;

/// <summary>What has been said about one limb so far, before it is turned into a mesh and a skin.</summary>
internal sealed class Sketch(string name, Vector3 pivot, Sketch? parent)
{
    private readonly List<Sketch> branches = [];

    public string Name { get; } = name;

    public Vector3 Pivot { get; } = pivot;

    public Sketch? Parent { get; } = parent;

    public float Detail { get; set; } = 1;

    /// <summary>Only the root's counts.</summary>
    public float Scale { get; set; } = 1;

    public float Weathering { get; set; } = parent?.Weathering ?? 0;

    public List<Piece> Pieces { get; } = [];

    /// <summary>This limb and all that hang from it, parents first.</summary>
    public IEnumerable<Sketch> Tree => branches.SelectMany(branch => branch.Tree).Prepend(this);

    public Sketch Branch(string name, Vector3 pivot)
    {
        branches.Add(new Sketch(name, pivot, this));
        return branches[^1];
    }
}

internal sealed record Piece(Shape Shape, Finish Finish)
{
    public List<Mark> Marks { get; } = [];

    public IEnumerable<Finish> Finishes => Marks.Select(mark => mark.Finish).Prepend(Finish);

    public Finish FinishAt(Vector3 position)
    {
        for (int i = Marks.Count - 1; i >= 0; i--)
        {
            if (Marks[i].Covers(position))
                return Marks[i].Finish;
        }

        return Finish;
    }
}

internal readonly record struct Mark(Func<Vector3, bool> Covers, Finish Finish);
