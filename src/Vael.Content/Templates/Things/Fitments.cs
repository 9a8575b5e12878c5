using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

/// <summary>The pieces that props and machines have in common.</summary>
internal static class Fitments
{
    public static NameDisplayScript Label(string key) => new() { MySub = key };

    public static SoundSource Voice(SoundClip? clip, float range = 50) =>
        new() { Clip = clip, SpatialBlend = 1, Near = range / 6, Far = range };

    public static SoundSource Drone(SoundClip clip, float range = 25, bool playing = true) =>
        new() { Clip = clip, Loop = true, AutoPlay = playing, SpatialBlend = 1, Near = range / 6, Far = range };

    /// <summary>A model that stays where it is put, solid all over unless given other boxes.</summary>
    public static Entity Fixture(Model model, string tag = Entity.Untagged, params Bounds[] solids)
    {
        var fixture = model.AddTo(new Entity(model.Name) { Layer = Layers.Fixture, Tag = tag });
        foreach (var solid in solids.DefaultIfEmpty(model.Bounds))
            fixture.Add(BoxCollider.Around(solid));
        return fixture;
    }

    /// <summary>A solid model as one entity, whose origin is the point <paramref name="origin"/> of the model.</summary>
    public static Entity Balanced(Model model, Vector3 origin, int layer, string tag)
    {
        var mesh = new Mesh(
            [.. model.Mesh.Vertices.Select(vertex => vertex with { Position = vertex.Position - origin })], model.Mesh.Indices);
        return new Entity(model.Name) { Layer = layer, Tag = tag, LocalPosition = Vector3.Up * (origin.Y - model.Bounds.Min.Y) }
            .With(new MeshRenderer(mesh, model.Material), BoxCollider.Around(mesh.Bounds));
    }
}
