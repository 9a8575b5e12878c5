/*
 * Builds the cards, dice, books, coins, candles and tankards that the level's other methods set
 * about the dresser and the shelf. Each builder turns its spot into a world point with site.At and
 * adds its shapes to the level there. Cards, dice and books put their pictures on through Print.
 * Card reads its spot as the middle of the card, while the rest read theirs as the foot.
 */
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels;

// Small things, built large.
public static partial class ShipInTheBottle
{
    /// <summary>
    /// CardGame and HouseOfCards hold heights that follow from these: a card lying flat has its
    /// middle at 0.06, half the thickness, and one leaning at 70 degrees stands about 9.4 high.
    /// Change a size here and those have to change too.
    /// </summary>
    private const float CardWidth = 7, CardLength = 10, CardThickness = 0.12f;

    private static Surface[] Bindings => Memo.Of(static () => Array.ConvertAll(
        [Color.Hex(0xb84438), Color.Hex(0x4c8464), Color.Hex(0xc09858), Color.Hex(0x5468a8), Color.Hex(0x8c5c44)],
        dye => ((Surface)Textures.BookCloth).Tinted(dye).Tiled(8)));

    /// <summary>A picture on a rectangle at any angle. Of a strip of several frames, it shows one.</summary>
    private static void Print(Level level, Surface picture, Vector3 middle, Vector3 right, Vector3 down, int frame = 0, int frames = 1)
    {
        // Mapping measures a point from this corner as a share of each edge, then squeezes the
        // share across into one frame, so frame 2 of 6 runs from 2/6 to 3/6. The two edges must be
        // square to each other, and their order decides which way the picture faces, as the normal
        // is their cross product.
        var corner = middle - (right + down) / 2;
        Vector2 Mapping(Vector3 point) => new(
            (frame + Vector3.Dot(point - corner, right) / right.LengthSquared()) / frames,
            Vector3.Dot(point - corner, down) / down.LengthSquared());
        level.LooseFacets.Add(new Facet(
            [corner, corner + right, corner + right + down, corner + down], Vector3.Cross(right, down).Normalized, picture, Mapping));
    }

    /// <param name="lean">Degrees from lying face up.</param>
    private static void Card(Site site, Spot middle, float yaw, float lean = 0)
    {
        var (level, at, turn) = (site.Level, site.At(middle), Quaternion.FromAngles(-lean, yaw, 0));
        Vector3 right = turn * Vector3.Right * CardWidth, down = turn * Vector3.Back * CardLength, face = turn * Vector3.Up * CardThickness;
        level.Barrier(new(
            from across in new[] { right, -right }
            from along in new[] { down, -down }
            from side in new[] { face, -face }
            select at + (across + along + side) / 2));
        Print(level, level.Pick([Textures.AceOfAnchors, Textures.ThreeOfHerring]), at + face / 2, right, down);
        // Reversing right but not down turns the normal over, so the back faces away from the
        // front without being mirrored.
        Print(level, Textures.CardBack, at - face / 2, -right, down);
    }

    private static void Die(Site site, Spot at, float size, float yaw)
    {
        var (level, middle, turn) = (site.Level, site.At(at) + Vector3.Up * size / 2, Quaternion.Around(Vector3.Up, yaw));
        level.Barrier(Brush.Box(site.At(at), new Vector3(size), yaw));
        // The top takes the frame thrown and the four sides take the next ones, wrapping after 5.
        // A throw of 4 shows 4 on top and 5, 0, 1, 2 around, which leaves 3 for the underside,
        // where nothing is printed.
        var thrown = (int)level.Roll(0, 6);
        foreach (var (side, (pitch, round)) in new[] { (90, 0), (0, 0), (0, 90), (0, 180), (0, 270) }.Index())
        {
            var view = turn * Quaternion.FromAngles(pitch, round, 0);
            Print(level, Textures.DieFaces, middle + view * Vector3.Back * size / 2,
                view * Vector3.Right * size, view * Vector3.Down * size, frame: (thrown + side) % 6, frames: 6);
        }
    }

    /// <summary>With its spine to the south, standing or, if it is wider than it is high, lying.</summary>
    private static void Book(Site site, Spot at, Extent size, string? title = null)
    {
        const float Board = 0.35f;
        // A book as wide as it is high stands. The two axes chosen below, through the covers and
        // along the spine, let the same code build both kinds.
        var (level, foot, lies) = (site.Level, site.At(at), size.Width > size.Height);
        var (cloth, box) = (level.Pick(Bindings), Brush.Box(foot, size).Bounds);
        var (through, along) = lies ? (Vector3.Up, Vector3.Right) : (Vector3.Right, Vector3.Up);
        // Taking this off one end of the box leaves a cover 0.35 thick at the other: a book 3.5
        // thick gives up 3.15.
        var leaves = through * (Vector3.Dot(box.Size, through) - Board);
        level.Barrier(Brush.Box(box));
        level.Trim(Brush.Box(box.Grown(-Board)), ((Surface)Textures.PageEdges).Tiled(6),
            grain: lies ? default : Vector3.Up + Vector3.Forward);
        level.Trim(Brush.Box(new Bounds(box.Min, box.Max - leaves)), cloth);
        level.Trim(Brush.Box(new Bounds(box.Min + leaves, box.Max)), cloth);
        level.Trim(Brush.Box(new Bounds(box.Min + through * Board, (box.Max - through * Board) with { Z = box.Min.Z + Board })), cloth);

        var spine = box.Center with { Z = box.Min.Z };
        var thickness = Vector3.Dot(box.Size, through);
        foreach (var share in new[] { -0.38f, 0.38f })
        {
            // Dividing by 2.02 and not 2 stops the band just short of the covers' outer faces, so
            // that the two never lie in one plane.
            var band = through * thickness + along * 0.4f + Vector3.Forward * 0.2f;
            var middle = spine + along * Vector3.Dot(box.Size, along) * share;
            level.Trim(Brush.Box(new Bounds(middle - band / 2.02f, middle + band / 2.02f)), Textures.Gilt);
        }

        foreach (var side in lies ? [Vector3.Up] : new[] { Vector3.Left, Vector3.Right })
        {
            var down = lies ? Vector3.Back * size.Depth : Vector3.Down * size.Height;
            // Crossing down with side makes Print's normal come out as side again, so the tooling
            // faces outwards on whichever cover it is.
            var right = Vector3.Cross(down.Normalized, side) * (lies ? size.Width : size.Depth);
            Print(level, Textures.BookTooling, box.Center + side * (thickness / 2 + 0.04f), right, down);
        }

        if (title is not null)
            Print(level, Textures.Sign(title, Palette.Tar), spine + Vector3.Back * 0.06f, along * thickness * 1.6f,
                (lies ? Vector3.Down : Vector3.Right) * thickness * 0.8f);
    }

    private static void Coins(Site site, Spot at, int count)
    {
        const float Radius = 2.4f;
        Surface edge = Textures.Gilt, face = ((Surface)Textures.Guinea).Tiled(Radius * 2);
        for (var coin = 0; coin < count; coin++)
        {
            var foot = site.At(at) + new Vector3(site.Level.Roll(-0.25f, 0.25f), coin * 0.5f, site.Level.Roll(-0.25f, 0.25f));
            // The face tile is as wide as the coin, so it has to be anchored at the corner of each
            // coin's own square, or the sideways scatter would push the picture off centre.
            var mint = new Coat(coin % 2 == 0 ? edge : edge.Dimmed, face) { Anchor = foot + new Vector3(Radius, 0, Radius) };
            site.Cylinder(foot, foot + Vector3.Up * 0.5f, Radius, mint, sides: 12);
        }
    }

    private static void Candle(Site site, Spot at, float scale = 30)
    {
        var flame = site.At(at) + Vector3.Up * 0.44f * scale;
        site.Prop(Dressing.Candle, at, site.Level.Roll(0, 360), scale, solid: false, onFloor: false);
        // The prop is not solid, so two rods, one for the stick and one for the dish, stand in for
        // it.
        site.Level.Barrier(Brush.Rod(site.At(at), flame, 0.06f * scale, 0.04f * scale));
        site.Level.Barrier(Brush.Rod(site.At(at), site.At(at) + Vector3.Up * 0.04f * scale, 0.14f * scale, 0.14f * scale));
        site.Light(flame, Candlelight, range: scale * 1.7f, intensity: 0.9f);
        site.Glare(flame, Candlelight, size: scale * 0.25f);
    }

    private static void Tankard(Site site, Spot at, float yaw, float scale = 44)
    {
        site.Prop(Dressing.Tankard, at, yaw, scale, onFloor: false);
        // The head on the ale, at 0.285 of the scale: 12.54 up at the usual 44, which is where
        // Tankards puts its secret.
        site.Cylinder(at, site.At(at) + Vector3.Up * 0.285f * scale, 0.095f * scale, Textures.SaltCrust);
    }
}
