/*
 * Puts timber under the ceiling of a room to suit the shape of its roof. Raise either sends a rib
 * from each corner to the centre, or walks along the longer side and sets a Frame across the room
 * at each bay. Frame adds the ties, posts and braces that the roof calls for, and leaves sloping
 * or curved timbers to Rib. The ribs follow Roofs.Profile, so they keep to the shape of the roof
 * above.
 */
namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>The timbers under a ceiling: one frame to each bay, across the room's shorter way.</summary>
internal static class Rafters
{
    private const float BayWidth = 5.5f;
    private const float Thickness = 0.5f;

    public static void Raise(Space room)
    {
        var (level, eaves) = (room.Level, room.Bounds.Center with { Y = room.Bounds.Max.Y });
        if (room.Roof != Roof.Flat && !Roofs.IsSquare(room))
        {
            foreach (var corner in room.Outline.Corners)
                Rib(room, corner with { Y = eaves.Y }, eaves);
            return;
        }

        var (along, across) = room.Width < room.Depth ? (Vector3.Forward, Vector3.Right) : (Vector3.Right, Vector3.Forward);
        var half = along * MathF.Max(room.Width, room.Depth) / 2;
        // Frames stand at the start of a bay, so the first one, which would lie against the end
        // wall, is skipped.
        foreach (var bay in new Stretch(level, eaves - half, eaves + half).Bays(BayWidth).Skip(1))
        {
            // Crossings are paired as entry and exit, so a room with a notch gets one frame for
            // each part of the line inside it. This relies on their coming in order along the
            // line. Distinct drops a corner counted twice, and a leftover single crossing is
            // ignored.
            foreach (var span in room.Outline.Crossings(bay.From, across).Distinct().Chunk(2).Where(span => span.Length == 2))
                Frame(room, bay.From + across * span[0], bay.From + across * span[1]);
        }
    }

    private static void Frame(Space room, Vector3 from, Vector3 to)
    {
        var (level, timber, middle) = (room.Level, room.Theme.Frame, (from + to) / 2);
        // Lowered by half its thickness, so that the top of the beam touches the ceiling.
        var tie = new Stretch(level, from, to).Moved(Vector3.Down * Thickness / 2);
        if (room.Roof == Roof.Flat)
        {
            // Probes just above the ceiling line, so the beam breaks off under a hole instead of
            // crossing it.
            foreach (var run in tie.Runs(at => level.IsSolid(tie.At(at, Thickness))).Where(run => run.Length > 1).ToList())
                level.TrimBeam(run.From, run.To, Thickness, timber);
        }
        else
        {
            Rib(room, from, middle);
            Rib(room, to, middle);
        }

        if (room.Roof == Roof.Gabled)
        {
            level.TrimBeam(tie.From, tie.To, Thickness, timber);
            level.TrimBeam(middle, middle + Vector3.Up * room.RoofRise, Thickness * 0.7f, timber);
        }

        // Reversing the tie lets the same offsets serve both ends. Low rooms get no braces, as
        // their feet, 1.4 below the tie, would come down to head height.
        foreach (var side in new[] { tie, tie.Reversed }.Where(_ => room.Roof != Roof.Vaulted && room.Height >= 5))
        {
            // A knee brace lands on the wall, so it keeps off signs, pictures and openings there.
            var foot = new Bounds(side.At(0, -1.4f), side.At(0, -1.4f)).Including(side.At(0.6f, -0.8f));
            if (level.IsSolid(side.At(-0.2f, -1.3f)) && level.IsOpen(side.At(0.2f, -1.3f)) && !level.IsKeptClear(foot))
                level.TrimBeam(side.At(0, -1.4f), side.At(1.4f), Thickness * 0.6f, timber);
        }
    }

    private static void Rib(Space room, Vector3 foot, Vector3 middle)
    {
        // A profile point's X runs from 0 at the middle to 1 at the foot, and its Y is a share of
        // the roof's rise. The line is set 0.1 lower to bring the timber out below the surface.
        var line = Array.ConvertAll(
            Roofs.Profile(room), point => Vector3.Lerp(middle, foot, point.X) + Vector3.Up * (room.RoofRise * point.Y - 0.1f));
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            room.Level.TrimBeam(from, to, room.Roof == Roof.Vaulted ? Thickness * 1.4f : Thickness, room.Theme.Frame);
    }
}
