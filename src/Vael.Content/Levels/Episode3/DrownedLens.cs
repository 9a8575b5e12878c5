/*
 * Builds one lens for the fight and returns its pieces in a record, so the fight can drive them.
 * `Raise` works out a single facing and eye point from foot and lair, and sets crust, shutter,
 * beacon and beam by them. Progress is told by entities going away: the crust's end rings the bell
 * and lights the beacon, and the shutter's end puts the beacon out. The beam is added inactive, so
 * whoever holds the record has to switch it on.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// One phase of the last fight: Vovava's blows shake off the crust, the player shoots off the shutter, and the beam shines.
/// </summary>
/// <param name="Uncovered">A switch that is on once the crust is gone.</param>
internal sealed record DrownedLens(Entity Crust, Entity Shutter, Entity Beam, Entity Uncovered)
{
    private const float Scale = 1.6f, ShutterHealth = 90;

    /// <summary>
    /// Scaled here because it is added to a position in level units: before turning, the eye is at
    /// (0, 5.44, 3.2) from the foot.
    /// </summary>
    private static readonly Vector3 BullsEye = new Vector3(0, 3.4f, 2) * Scale;
    private static readonly Color Glare = Color.Hex(0xffe8b0);
    private static readonly Material Rays = new(Softness()) { Blending = Blending.Additive, IgnoresFog = true };

    /// <param name="lair">The floor under Vovava.</param>
    public static DrownedLens Raise(Site site, Vector3 foot, Vector3 lair)
    {
        var turn = ((Facing)lair).From(foot);
        var eye = foot + turn * BullsEye;
        site.Prop(Figures.Lens, foot, lair, Scale, solid: false, onFloor: false);

        // This box reaches 3.2 forward in model units and the shutter's centre is only 2 forward,
        // so the invincible crust encloses the shutter until it is gone.
        var crust = Breakable(site, Figures.LensCrust, foot, turn, Stuff.Stone.Health(100, size: 7),
            new(new(-3.2f, 0, -3.2f), new(3.2f, 6.6f, 3.2f)));
        (crust.Tag, crust.Need<DestructibleObjectScript>().invincible) = (Tags.BlockCrossbow, true);
        var shutter = Breakable(site, Figures.Shutter, eye, turn, Stuff.Metal.Health(ShutterHealth, size: 5),
            Bounds.Around(default, new(3.1f, 3.1f, 0.5f)));

        var uncovered = site.WhenGone(crust);
        site.SoundOn(uncovered, Sounds.GreatBell, eye);
        site.Only(site.Add(Beacon(eye + turn * Vector3.Forward)), from: uncovered, until: site.WhenGone(shutter));
        return new(crust, shutter, site.Add(Shining(eye, lair + Vector3.Up * 14)), uncovered);
    }

    private static Entity Breakable(Site site, Art.Shaping.Model model, Vector3 at, Quaternion turn, DestructibleObjectScript health,
        Bounds solid)
    {
        // The emission is set on a copy, or other users of the model's material would glow too.
        var material = model.Material.Copy();
        material.Emission = Color.Gray(0.25f);
        var thing = new Entity(model.Name) { Layer = Layers.Fixture, LocalPosition = at, LocalRotation = turn, LocalScale = new(Scale) };
        return site.Add(thing.With(new MeshRenderer(model.Mesh, material), BoxCollider.Around(solid), health));
    }

    /// <summary>Light that leaks past the shutter and up to the sea, to be seen over Vovava's shoulder.</summary>
    private static Entity Beacon(Vector3 at) => new Entity("Beacon") { LocalPosition = at }.With(
        Ray(at + Vector3.Up * 3, at + Vector3.Up * 46, 2, 7, Color.Hex(0xff7838)),
        new Flare { Color = Color.Hex(0xff9848), Size = 7 });

    private static Entity Shining(Vector3 from, Vector3 onto)
    {
        var wound = onto.MoveTowards(from, 6.5f);
        var sparks = ParticleStyles.Sparks with { Rate = 50, Loops = true, Speed = 13, Size = 0.22f, Lifetime = 1, Area = new(4, 4, 1) };
        var beam = new Entity("Beam") { Active = false, LocalPosition = from.MoveTowards(onto, 0.6f) }.With(
            Ray(from, onto, 4, 15, Glare.WithAlpha(0.55f)), Ray(from, onto, 1.8f, 4, Glare), new Flare { Color = Glare, Size = 10 });
        // A child's position is relative to its parent, hence the subtraction. It holds only while
        // the beam has no rotation or scale of its own.
        var burn = beam.AddChild("Burn", wound - beam.LocalPosition);
        // Turned back up the beam, so the glow, 7 units forward of a burn 6.5 short of the target,
        // hangs 13.5 units short of it.
        burn.LocalRotation = Quaternion.Facing(from - onto);
        burn.With(new ParticleEmitter(sparks), Fitments.Drone(Sounds.FireLoop, range: 50));
        burn.AddChild("Glow", Vector3.Forward * 7).Add(new Light { Color = Glare, Range = 22, Intensity = 0.8f });
        return beam;
    }

    private static Ribbon Ray(Vector3 from, Vector3 to, float width, float endWidth, Color color) => new()
    {
        Material = Rays,
        Points = [.. Enumerable.Range(0, 9).Select(step => Vector3.Lerp(from, to, step / 8f))],
        StartWidth = width,
        EndWidth = endWidth,
        StartColor = color,
        EndColor = color.WithAlpha(color.A * 0.45f),
    };

    private static Texture Softness()
    {
        const int Rows = 16;
        var texture = new Texture("Rays", 1, Rows) { Filter = TextureFilter.Bilinear, Repeats = false };
        // Dividing by Rows - 1 brings both edges to zero: rows 0 and 15 are clear, rows 7 and 8
        // reach about 0.99.
        for (var row = 0; row < Rows; row++)
            texture[0, row] = Color.White.WithAlpha(MathF.Pow(MathF.Sin(MathF.PI * row / (Rows - 1)), 2));
        return texture;
    }
}
