using Vael.Content.Templates;
using Vael.Engine.Navigation;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

/// <summary>What fills an opening. Each word returns the part that is used; one that slides by itself is also a switch.</summary>
public static class DoorWords
{
    private const float Thickness = 0.3f;
    private const float SlideSpeed = 6, GrindSpeed = 3;

    /// <summary>A hinged door that swings into the second space. Enemies push it open.</summary>
    public static Entity Door(this Doorway way, Texture? look = null)
    {
        var frame = way.Level.Add(new Entity("DoorFrame"));
        frame.SetLocalPose(way.Position + way.Direction * (way.Length - Thickness) / 2, way.Facing.From(way.Position));
        var hinge = frame.AddChild("Hinge", at: new((Thickness - way.Width) / 2, 0, 0));
        var door = hinge.AddChild(Slabs.Panel("Door", new(way.Width, way.Height, Thickness * 0.7f), look ?? Textures.WoodDoor));
        (door.Tag, door.LocalPosition) = (Tags.NormalDoor, new((way.Width - Thickness) / 2, way.Height / 2, 0));
        return door.With(
            new NormalDoorScript { mypivot = hinge, openrotation = -95, openspeed = 260 }, Voice(Sounds.WoodDoor), Label("PROMPT_OPEN"));
    }

    /// <summary>Slides open for good when it is used by someone who has the key, whose colour it shows.</summary>
    public static Entity SlidingDoor(this Doorway way, Key needs = Key.None, Texture? look = null)
    {
        Surface face = look ?? Textures.IronDoor;
        if (needs != Key.None)
        {
            var (picture, glow) = Locks.LookOf(needs);
            face = Slabs.Lit(picture);
            way.Level.Light(way.Before + Vector3.Up * way.Height * 0.7f, glow, range: 7, intensity: 0.8f);
        }

        var door = Leaf(way, face, Thickness)
            .With(new ButtonScript().Needing(needs), Label(needs == Key.None ? "PROMPT_OPEN" : "THING_UNLOCK"));
        door.Tag = Tags.Button;
        return way.Level.Add(Sliding(door, door, Travel(way), Sounds.MetalDoor, SlideSpeed));
    }

    /// <summary>Bars, or a door of the given look, open while a switch elsewhere is on.</summary>
    public static Entity Gate(this Doorway way, Entity openedBy, Texture? look = null) =>
        way.Level.Add(Sliding(Barrier(way, look), openedBy, Travel(way), Sounds.MetalDoor, SlideSpeed));

    /// <summary>A gate that starts open, slams at one switch and opens again at another.</summary>
    public static Entity TrapGate(this Doorway way, Entity shutBy, Entity openedBy, Texture? look = null)
    {
        // The gate shuts within a carriage, and the carriage takes it away again.
        var (gate, travel) = (Barrier(way, look), Travel(way));
        gate.LocalPosition += travel;
        Sliding(gate, shutBy, -travel, Sounds.DoorSlam, SlideSpeed * 3);
        var carriage = new Entity($"Carriage{way.Level.Things.Count}").Holding(gate);
        way.Level.Add(Sliding(carriage, openedBy, travel, Sounds.MetalDoor, SlideSpeed, heardAt: gate));
        return gate;
    }

    /// <summary>A piece of the first space's wall that grinds away when it is used, or at a switch. For a bare opening.</summary>
    public static Entity SecretDoor(this Doorway way, Entity? openedBy = null, Surface? look = null)
    {
        var wall = Plug(way, "SecretDoor", look ?? way.From.Theme.Wall).With(Obstacle(way));
        if (openedBy is null)
            wall.With(new ButtonScript()).Tag = Tags.Button;
        return way.Level.Add(Sliding(wall, openedBy ?? wall, Travel(way), Sounds.StoneDoor, GrindSpeed));
    }

    /// <summary>Cracked masonry that only an explosion brings down. For a bare opening.</summary>
    public static Entity BlastWall(this Doorway way, Surface? look = null) =>
        way.Level.Add(Plug(way, "BlastWall", look ?? Textures.CrackedBrick))
            .AsBlastableWall(Across(way, default, Thickness).Size).With(Obstacle(way)).Saying("THING_CRACKED");

    /// <summary>Planks across an opening, which any weapon breaks.</summary>
    public static Entity Boards(this Doorway way) =>
        way.Level.Add(Leaf(way, Textures.BoardedDoor, Thickness)).With(Stuff.Wood.Health(25, way.Width * 0.7f));

    /// <summary>Has a slab move by <paramref name="travel"/> while a switch is on.</summary>
    internal static Entity Sliding(
        Entity slab, Entity control, Vector3 travel, SoundClip? sound, float speed, Entity? heardAt = null) => slab.With(
        new DoorScript
        {
            mybutton = control,
            mysound = sound is null ? null : (heardAt ?? slab).AddChild("Sound").With(Voice(sound, range: 80)),
            closedcoordinates = slab.LocalPosition,
            opencoordinates = slab.LocalPosition + travel,
            myspeed = speed,
        },
        new SavePickupScript());

    // Up into the wall where there is enough of it to hide in, and otherwise down into the floor.
    private static Vector3 Travel(Doorway way) =>
        (way.Level.IsSolid(way.Position + Vector3.Up * (way.Height * 2 - 0.1f)) ? Vector3.Up : Vector3.Down) * (way.Height + 0.05f);

    private static Entity Barrier(Doorway way, Texture? look)
    {
        var gate = look is null
            ? Slabs.Block("Gate", Across(way, way.Position, 0.08f), ((Surface)Textures.Bars).Tiled(2)).With(Obstacle(way))
            : Leaf(way, look, Thickness);
        return gate.With(new InteractText { LocalizationTag = "THING_OPENS_ELSEWHERE" });
    }

    private static Entity Leaf(Doorway way, Surface face, float thickness)
    {
        var leaf = Slabs.Panel("SlidingDoor", new(way.Width, way.Height, thickness), face);
        leaf.SetLocalPose(way.Position + Vector3.Up * way.Height / 2, way.Facing.From(way.Position));
        return leaf.With(new NavObstacle { Size = new(way.Width, way.Height, 1) });
    }

    // Set back by a hair from the face of the wall, which it would flicker against as it slid.
    private static Entity Plug(Doorway way, string name, Surface look)
    {
        var sill = way.Position - way.Direction * ((way.Length - Thickness) / 2 - 0.04f);
        return Slabs.Block(name, Across(way, sill, Thickness), new(look) { Anchor = way.From.Origin });
    }

    private static NavObstacle Obstacle(Doorway way) => new() { Size = Across(way, default, 1).Size };

    private static Bounds Across(Doorway way, Vector3 sill, float thickness) =>
        Brush.Box(sill, (way.Width, way.Height, thickness), way.Facing.Yaw).Bounds;
}
