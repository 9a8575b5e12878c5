using Vael.Content.Art.Shaping;
using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// One face of a <see cref="Chamber"/>, described as the floor that it can become: x runs across it, y up from it and z along it,
/// all from its middle.
/// </summary>
/// <param name="Colour">The same for every face that looks this way, and for the nodes that make one the floor.</param>
internal sealed record Side(Space Room, Vector3 Origin, Quaternion Turn, float Width, float Length, Color Colour, Surface Glow)
{
    /// <summary>A node this far from an edge is at eye level for someone on the face beyond it.</summary>
    public const float EyeLevel = 1.8f;

    public Vector3 Up => Turn * Vector3.Up;

    private Level Level => Room.Level;

    public Vector3 At(Spot at) => Origin + Turn * at.Offset;

    /// <summary>A box that stands on the spot.</summary>
    public Bounds Box(Spot at, Extent size)
    {
        var turned = Vector3.Abs(Turn * (Vector3)size);
        return Snapped(Bounds.Around(At(at) + Up * size.Height / 2, turned));
    }

    public void Block(Spot at, Extent size, Surface surface)
    {
        Level.Solid(Brush.Box(Box(at, size)), surface);
        Level.KeepClear(Box(at, size));
    }

    public void Inlay(Spot at, float width, float length, Surface surface) =>
        Level.Solid(Brush.Box(Box(at with { Offset = at.Offset + Vector3.Down * 0.2f }, (width, 0.2, length))), surface);

    /// <summary>A shining line that shows the way, by right angles.</summary>
    public void Runner(params Spot[] through)
    {
        foreach (var (from, to) in through.Zip(through.Skip(1)))
        {
            var (middle, span) = (new Spot((from.Offset + to.Offset) / 2), Vector3.Abs(to.Offset - from.Offset));
            Inlay(middle, span.X + 0.5f, span.Z + 0.5f, Glow);
            Level.KeepClear(Box(middle, (span.X + 2, 2, span.Z + 2)));
        }
    }

    public Entity Node(Spot at, bool astonishes = false)
    {
        Level.Solid(Brush.Rod(At(at) - Up * 0.2f, At(at), 1.7f, 1.7f, 10), Glow);
        Level.Solid(Brush.Rod(At(at) - Up * 0.2f, At(at), 1.25f, 1.25f, 10), Textures.Basalt);
        Room.Light(At(at) + Up * 3, Colour, range: 8, intensity: 0.6f);
        return Room.GravityNode(At(at), Up, astonishes);
    }

    public void Prop(Model model, Spot at, float scale = 1, float yaw = 0, bool solid = false)
    {
        var stand = new Entity(model.Name) { LocalScale = new(scale), LocalPosition = At(at), LocalRotation = Heading(yaw) };
        Level.Props.Add(new(model.Mesh, model.Material, stand, solid));
        Level.KeepClear(model.Bounds.Transformed(stand.WorldMatrix));
    }

    /// <summary>Stands a pickup or an enemy on it, the right way up for it. A pickup stays put however the level turns.</summary>
    public Entity Put(Entity template, Spot at, float yaw = 180)
    {
        var thing = Room.Hang(template, At(at) + Up * template.LocalPosition.Y);
        thing.LocalRotation = Heading(yaw);
        thing.Get<PickupGravity>()?.usegravity = false;
        return thing;
    }

    public Entity Barnacle(Spot at)
    {
        var barnacle = Room.Hang(Enemies.Barnacle, At(at) + Up * 0.6f);
        barnacle.LocalRotation = Turn * Quaternion.FromAngles(-90, 0, 0);
        return barnacle;
    }

    /// <summary>A brass stand with a world on it: cover from one side, an overhang from the next.</summary>
    public void Globe(Model world, Spot at, float radius)
    {
        var foot = At(at);
        Room.Cylinder(foot, foot + Up * 0.6f, radius, Textures.Verdigris, endRadius: radius * 0.8f);
        Room.Cylinder(foot, foot + Up * 2, radius * 0.6f, Textures.Brass, endRadius: radius * 0.3f);
        Prop(world, at with { Offset = at.Offset + Vector3.Up * (1.5f + radius) }, radius, solid: true);
    }

    /// <summary>Has the bot go there, once this is the floor.</summary>
    public Side Walk(params Spot[] spots)
    {
        foreach (var spot in spots)
            Level.Route.Head(At(spot));
        return this;
    }

    /// <summary>Has the bot fetch a pickup that is put there for it.</summary>
    public Entity Supply(Entity template, Spot at)
    {
        var item = Put(template, at);
        Level.Route.Go(item);
        return item;
    }

    /// <summary>A secret cubby in the south wall, level with this face, and the bot's way in and out of it.</summary>
    /// <param name="isSealed">Cracked rock has to be shot away first.</param>
    public void Niche(float x, Entity prize, bool isSealed, LevelRoute detour)
    {
        var (wall, hollow) = (-Length / 2, Box((x, 0, -Length / 2 - 2.5), (3.2, 3.2, 5)));
        Level.Carve(Brush.Box(hollow), Textures.TealCoral);
        Level.KeepClear(hollow.Grown(2));
        Room.Light(hollow.Center, Colour, range: 8);
        Room.Secret(hollow.Center with { Y = hollow.Min.Y, Z = hollow.Center.Z - 1 }, (3.2, 3.2, 3));
        Put(Pickups.Pearl, (x, wall + 1.5));
        Walk((x, wall + 5));
        if (isSealed)
        {
            var plug = Box((x, 0, wall - 0.3), (3.2, 3.2, 0.5));
            detour.Shoot(Room.Fragile(plug.Center with { Y = plug.Min.Y }, plug.Size, Textures.GlowRock, Stuff.Stone));
        }

        Supply(prize, (x, wall - 3.5));
        Walk((x, wall + 5));
    }

    /// <summary>Lights it along both edges, and lets the reef take whatever has not been asked for.</summary>
    public void Overgrow()
    {
        Model[] growths = [Dressing.Coral, Dressing.FanCoral, Dressing.BrainCoral, Dressing.TubeWorms, Dressing.Anemone, Dressing.Kelp];
        var rows = (int)MathF.Round(Length / 15);
        for (var row = 0; row < rows; row++)
        {
            Spot lamp = ((row % 2 - 0.5) * Width * 0.55, (row + 0.5) * Length / rows - Length / 2);
            Room.Light(At(lamp) + Up * 4, Color.Lerp(Colour, Color.White, 0.35f), range: 9 + Width / 4, intensity: 0.8f);
            if (Width > 20 && IsFree(lamp))
                Prop(Dressing.LampPolyp, lamp);
        }

        for (var tries = 0; tries < Width * Length / 330; tries++)
        {
            Spot spot = ((tries % 2 - 0.5) * Width * Level.Roll(0.5f, 0.88f), Length * Level.Roll(-0.45f, 0.45f));
            if (IsFree(spot))
                Prop(Level.Pick(growths), spot, Level.Roll(0.9f, 1.2f + Width / 50), Level.Roll(0, 360));
        }
    }

    // A quarter turn leaves rounding errors, which would be slivers between brushes that are meant to meet.
    private static Bounds Snapped(Bounds box) => new(Vector3.Round(box.Min * 100) / 100, Vector3.Round(box.Max * 100) / 100);

    private bool IsFree(Spot spot) => !Level.IsKeptClear(Box(spot, (1.5, 2, 1.5)));

    private Quaternion Heading(float yaw) => Turn * Quaternion.Around(Vector3.Up, yaw);
}
