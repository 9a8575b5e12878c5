using Vael.Content.Art.Shaping;

namespace Vael.Content.Levels;

/// <summary>Words for the rooms of a ship that has turned over.</summary>
internal static class Capsized
{
    private const float GirderSpacing = 6.5f;
    private static readonly (float Pitch, float Roll) Over = (0, 180);

    /// <summary>Furniture that is still bolted to what was the floor.</summary>
    public static void Overhead(this Space room, Model model, Facing facing, float scale, params Spot[] spots)
    {
        foreach (var spot in spots)
            room.Prop(model, room.At(spot) with { Y = room.Bounds.Max.Y }, facing, scale, solid: false, onFloor: false, Over);
    }

    /// <summary>A rug or a hatch, flat against what was the floor.</summary>
    public static void Overhead(this Space room, Surface surface, Spot at, float width, float depth)
    {
        var patch = Brush.Box(room.At(at) with { Y = room.Bounds.Max.Y - 0.06f }, (width, 0.2, depth));
        room.Level.Detail(patch, new Coat(surface) { Anchor = patch.Bounds.Min }, collides: false);
    }

    /// <summary>Lamps that hung from the ceiling, and now stand on their rusted chains.</summary>
    public static void StandingLamps(this Space room, Color color, params Spot[] spots)
    {
        foreach (var spot in spots)
        {
            room.Prop(Dressing.HangingLantern, spot, scale: 1.6f, solid: false, onFloor: false, tilt: Over);
            room.Light(room.At(spot) + Vector3.Up * 3.6f, color, range: 13, intensity: 1.1f);
            room.Glare(room.At(spot) + Vector3.Up * 2.4f, color.WithAlpha(0.6f), size: 2.6f);
        }
    }

    public static void StandingChandelier(this Space room, Spot at)
    {
        room.Prop(Dressing.Chandelier, at, scale: 1.3f, solid: false, onFloor: false, tilt: Over);
        room.Light(room.At(at) + Vector3.Up * 3.3f, Lamps.Lantern.Color, range: 14, intensity: 1.1f);
    }

    /// <summary>Panelling along the top of the walls, and pipes and deck beams underfoot.</summary>
    public static void TurnOver(this Space room, Surface dado) => room.Level.Afterwards(() =>
    {
        var (level, top, floor) = (room.Level, room.Height, room.Bounds);
        foreach (var wall in room.Stretches)
        {
            wall.Band(top - 1.7f, top, 0.06f, dado);
            wall.Band(top - 1.85f, top - 1.7f, 0.13f, room.Theme.Trim);
            foreach (var run in wall.Runs(along => wall.IsFaced(along, 0.5f)).Where(run => run.Length > 3).ToList())
                level.Trim(Brush.Rod(run.At(0.4f, 0.5f, 0.4f), run.At(run.Length - 0.4f, 0.5f, 0.4f), 0.2f, 0.2f, 6), Textures.Verdigris);
        }

        for (var z = floor.Min.Z + GirderSpacing / 2; z < floor.Max.Z; z += GirderSpacing)
        {
            Vector3 port = floor.Min with { Z = z }, starboard = port with { X = floor.Max.X };
            level.Trim(Brush.Strip(port, starboard, 0.6f, 0, 0.2f), Textures.Girder, Vector3.Right);
        }
    });

    public static void Inverted(this Mount mount, Surface picture, float width, float height)
    {
        mount.KeepClear(width, height);
        mount.Show(picture, -width, -height, proud: 0.17f);
    }

    public static void InvertedSign(this Mount mount, string text, Ramp paint) => mount.Inverted(Textures.Sign(text, paint), 3, 1.5f);

    /// <summary>A door that nobody can reach any more.</summary>
    public static void HighDoor(this Wall wall, float along, Texture look) =>
        wall.At(along, wall.Space.Height - 1.9f).Inverted(look, 2.2f, 3.2f);

    /// <summary>A companionway that comes down from the old floor, and ends in the air.</summary>
    public static void HangingSteps(this Space room, Spot from, Vector3 run)
    {
        const int Treads = 8;
        var (top, side) = (room.At(from) with { Y = room.Bounds.Max.Y }, Vector3.Cross(Vector3.Up, run).Normalized);
        foreach (var edge in new[] { side, -side })
            room.Level.TrimBeam(top + edge, top + run + edge, 0.22f, Textures.Brass);
        foreach (var tread in Enumerable.Range(1, Treads).Select(step => top + run * step / (Treads + 0.5f)))
            room.Level.Trim(Brush.Strip(tread - side, tread + side, 0.5f, 0, 0.1f), Textures.TreadPlate);
    }
}
