using System.Runtime.CompilerServices;

namespace Vael.Content.Art.Shaping;

/// <summary>A finished model: rigid limbs that share one painted skin, and the clips that move them.</summary>
public sealed partial class Model
{
    /// <summary>The limb that all the others hang from.</summary>
    public const string Root = "Body";

    /// <summary>Pixels of skin to the unit.</summary>
    public const double UsualDensity = 40;

    /// <summary>Roughly the most pixels one skin may have; a larger model gets coarser ones.</summary>
    private const float SkinBudget = 480 * 480;

    private readonly Lazy<Mesh> whole;

    /// <param name="name">Also the name of the entities made from it.</param>
    /// <param name="describe">Adds shapes and limbs to the root.</param>
    /// <param name="density">Pixels of skin to the unit: raise it for what is small or held close.</param>
    public Model(string name, Action<Part> describe, double density = UsualDensity)
    {
        var root = new Sketch(Root, Vector3.Zero, null);
        describe(new Part(root));
        var islands = root.Tree.SelectMany(limb => limb.Pieces.SelectMany(piece => Island.Of(limb, piece))).ToList();
        float affordable = Math.Min((float)density * MathF.Sqrt(root.Scale), MathF.Sqrt(SkinBudget / islands.Sum(island => island.Area)));
        islands.ForEach(island => island.Density = affordable * island.Limb.Detail);

        Name = name;
        var described = islands.SelectMany(i => i.Facets).SelectMany(f => f.Corners)
            .Aggregate(Bounds.Empty, (b, c) => b.Including(c.Position));
        Bounds = new Bounds(described.Min * root.Scale, described.Max * root.Scale);
        Material = SkinPainter.Begin(name, islands, described);

        Dictionary<Sketch, Limb> limbs = [];
        foreach (var sketch in root.Tree)
        {
            var mesh = MeshOf(islands.Where(island => island.Limb == sketch), sketch.Pivot, root.Scale, Material.Texture!);
            limbs[sketch] = new Limb(sketch.Name, sketch.Parent is null ? null : limbs[sketch.Parent], sketch.Pivot * root.Scale, mesh);
        }

        Limbs = [.. limbs.Values];
        whole = new Lazy<Mesh>(() => Frozen(Pose.Rest));
    }

    public string Name { get; }

    /// <summary>Around the whole model at rest.</summary>
    public Bounds Bounds { get; }

    public Material Material { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Limb> Limbs { get; }

    public Repertoire? Moves { get; init; }

    /// <summary>The whole model at rest, as one mesh.</summary>
    public Mesh Mesh => whole.Value;

    public Limb this[string limb] => Limbs.FirstOrDefault(l => l.Name == limb) ?? throw new KeyNotFoundException($"{Name} has no {limb}.");

    /// <summary>The calling member's one shared model, named after it and made on first use.</summary>
    public static Model Of(
        Action<Part> describe,
        Func<Repertoire>? moves = null,
        double density = UsualDensity,
        [CallerMemberName] string member = "",
        [CallerFilePath] string file = "") =>
        Memo.Named(name => new Model(name, describe, density) { Moves = moves?.Invoke() }, member, file);

    /// <summary>The whole model as one mesh, held in a pose.</summary>
    public Mesh Frozen(Pose pose) => Frozen(limb => pose[limb]);

    public Mesh Frozen(Clip clip, float time) => Frozen(limb => clip.Sample(limb, time));

    /// <summary>Where a limb's pivot is, in the model's space, at a moment of a clip.</summary>
    public Vector3 Locate(string limb, Clip clip, float time) => Placement(this[limb], name => clip.Sample(name, time)).Translation;

    private static Matrix4x4 Placement(Limb? limb, Func<string, LimbPose> poseOf)
    {
        if (limb is null)
            return Matrix4x4.Identity;

        var pose = poseOf(limb.Name);
        return Matrix4x4.CreateScale(Vector3.One + pose.Growth) * Matrix4x4.CreateFromQuaternion(pose.Rotation)
            * Matrix4x4.CreateTranslation(limb.Offset + pose.Shift) * Placement(limb.Parent, poseOf);
    }

    private static Mesh? MeshOf(IEnumerable<Island> islands, Vector3 pivot, float scale, Texture skin)
    {
        Dictionary<Vertex, int> numbers = [];
        List<int> indices = [];
        foreach (var island in islands)
        {
            foreach (var corner in island.Facets.SelectMany(facet => facet.Corners))
            {
                var uv = island.PixelOf(corner) / new Vector2(skin.Width, skin.Height);
                var vertex = new Vertex((corner.Position - pivot) * scale, corner.Normal, uv, Color.White);
                numbers.TryAdd(vertex, numbers.Count);
                indices.Add(numbers[vertex]);
            }
        }

        return indices.Count > 0 ? new Mesh([.. numbers.Keys], [.. indices]) : null;
    }

    private Mesh Frozen(Func<string, LimbPose> poseOf)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var limb in Limbs.Where(limb => limb.Mesh is not null))
        {
            var placement = Placement(limb, poseOf);
            indices.AddRange(limb.Mesh!.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(limb.Mesh.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized,
            }));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
