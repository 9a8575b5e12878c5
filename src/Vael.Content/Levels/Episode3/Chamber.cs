namespace Vael.Content.Levels;

/// <summary>
/// A room that rolls about its length. Its doors are in its end walls, each level with one side, so the side that is down decides
/// which can be walked through. Nobody can be stranded in one: from every side some node is in reach.
/// </summary>
internal sealed class Chamber
{
    private const float DoorSize = 5;

    /// <summary>In the order that they come underfoot to someone who keeps to his right, facing north.</summary>
    private static readonly (float Roll, Surface Ground, Color Colour, Surface Glow)[] Looks =
    [
        Look(0, Textures.BasaltPavement, 0x50f0d0),
        Look(90, ((Surface)Textures.RedCoral).Tinted(Color.Gray(0.68f)), 0xff9068),
        Look(180, ((Surface)Textures.OrreryBrass).Tinted(Color.Gray(0.75f)).Tiled(8), 0xffe070),
        Look(270, ((Surface)Textures.TrenchRock).Tiled(4), 0xd0a0ff),
    ];

    private static readonly Surface Pearly = Shining(Color.Hex(0xf0f8ff));

    private readonly Side[] sides;
    private readonly HashSet<Side> hinged = [];

    public Chamber(Level level, string name, Spot at, Extent size)
    {
        var theme =
            Themes.Orrery with { Wall = Textures.DrownedStone, Features = Features.None, Wainscot = null, Window = null, Clutter = [] };
        Room = level.Room(name, level.At(at), size, theme);
        sides = Array.ConvertAll(Looks, look =>
        {
            var turn = Quaternion.FromAngles(0, 0, look.Roll);
            var (across, drop) = look.Roll % 180 == 0 ? (size.Width, size.Height / 2) : (size.Height, size.Width / 2);
            var side = new Side(Room, Middle + Vector3.Round(turn * Vector3.Down) * drop, turn, across, size.Depth, look.Colour, look.Glow);
            side.Inlay((0, 0), across, size.Depth, look.Ground);
            return side;
        });
        North = new(Room, Middle + Vector3.Forward * size.Depth / 2, Quaternion.FromAngles(270, 0, 0), size.Width, size.Height,
            Color.White, Pearly);
        Array.ForEach(sides, Brace);
        level.Afterwards(Finish);
    }

    private static Texture Mosaic => Memo.Of(static () => new Canvas(32, 32)
        .Paint((x, y) => Color.Gray(x % 4 == 0 || y % 4 == 0 ? 0.6f : 0.8f + 0.2f * Noise.Hash(x / 4, y / 4, 0))).ToTexture());

    public Space Room { get; }

    public Vector3 Middle => Room.Bounds.Center;

    public Side Floor => sides[0];

    public Side East => sides[1];

    public Side Ceiling => sides[2];

    public Side West => sides[3];

    public Side North { get; }

    /// <summary>A pair of nodes at the edge where <paramref name="side"/> meets the next, so that the turn can be taken back.</summary>
    public (Entity Onward, Entity Back) Hinge(Side side, float z, bool astonishes = false)
    {
        var next = After(side);
        hinged.UnionWith([side, next]);
        return (next.Node((Side.EyeLevel - next.Width / 2, z), astonishes), side.Node((side.Width / 2 - Side.EyeLevel, z - 4.5)));
    }

    /// <summary>Lays the line to a new hinge from a spot on the side, and has the bot follow it and turn.</summary>
    public void TurnFrom(Side side, Spot from, float z, bool astonishes = false)
    {
        side.Runner(from, (from.Offset.X, z), (side.Width / 2 - 0.3, z));
        side.Walk((from.Offset.X, z), (side.Width / 2 - 4.5, z + 1.5));
        Room.Level.Route.Use(Hinge(side, z, astonishes).Onward).Wait(1);
    }

    /// <summary>A square opening to the space north or south, level with a side.</summary>
    public Doorway Portal(Side side, float x, Space to)
    {
        var middle = side.At((x, DoorSize / 2, 0)) - Room.Origin;
        var way = Room.Join(to, DoorSize, DoorSize, Opening.Bare, MathF.Round(middle.X, 1), MathF.Round(middle.Y - DoorSize / 2, 1));
        var z = way.Position.Z - Middle.Z;
        foreach (var post in (float[])[x - DoorSize / 2 - 0.25f, x + DoorSize / 2 + 0.25f])
            Trim(side.Box((post, 0, z), (0.6, DoorSize, way.Length + 0.8)), Textures.Brass);
        Trim(side.Box((x, DoorSize - 0.05, z), (DoorSize + 2, 0.8, way.Length + 1)), side.Glow);
        foreach (var end in (float[])[z - 3.5f, z + 3.5f])
            Room.Light(side.At((x, 4, end)), side.Colour, range: 9, intensity: 0.8f);
        Room.Level.KeepClear(side.Box((x, 0, z), (7, 5, 10)));
        return way;
    }

    private static (float, Surface, Color, Surface) Look(float roll, Surface ground, uint colour) =>
        (roll, ground, Color.Hex(colour), Shining(Color.Hex(colour)));

    private static Surface Shining(Color colour) =>
        new(new Material(Mosaic) { Unlit = true, Tint = colour }, Tile: 2);

    private Side After(Side side) => sides[(Array.IndexOf(sides, side) + 1) % sides.Length];

    private void Trim(Bounds box, Surface surface) => Room.Level.Trim(Brush.Box(box), surface);

    /// <summary>Its share of the brass hoops that hold the room together.</summary>
    private void Brace(Side side)
    {
        var (bays, half) = (MathF.Round(side.Length / 14), side.Width / 2);
        var knee = 1.5f + MathF.Min(Room.Width, Room.Height) / 10;
        for (var hoop = 0; hoop <= bays; hoop++)
        {
            var z = (hoop / bays - 0.5f) * (side.Length - 1.4f);
            side.Inlay((0, z), side.Width, 1.4f, Textures.Verdigris);
            Room.Level.TrimBeam(side.At((half - knee, -0.4, z)), side.At((half + 0.4, knee, z)), 1, Textures.Brass);
        }

        Trim(side.Box((half - 0.2, 0), (0.4, 0.4, side.Length)), Textures.Brass);
    }

    private void Finish()
    {
        // Only a blast could throw anyone onto these.
        foreach (var next in sides.Except(hinged).Select(After).Where(_ => hinged.Count > 0))
            next.Node((Side.EyeLevel - next.Width / 2, 3 - next.Length / 2));
        Array.ForEach(sides, side => side.Overgrow());
    }
}
