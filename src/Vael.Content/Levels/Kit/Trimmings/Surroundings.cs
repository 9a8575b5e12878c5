/*
 * Lays ground tiles out past the fog, then scatters rocks, houses and wrecks around the level's
 * spaces. Raise walks a jittered grid, skips spots near a space, and lets Stand choose by skyline,
 * distance, side of the sea and one random roll. Crag, House and Wreck build the pieces and can
 * also be called directly. Rolls come from the level, so adding or reordering them shifts what
 * later rolls decide.
 */
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit.Trimmings;

/// <summary>The land around a level and what stands on it, out to the fog.</summary>
internal sealed class Surroundings(Level level, float ground)
{
    private const float LandTile = 96;
    private const float Reach = 90;

    /// <summary>
    /// Measured once, at construction, so the spaces must be in the level before this object is
    /// made.
    /// </summary>
    private readonly Bounds extent = level.Spaces.Aggregate(Bounds.Empty, (all, space) => all.Including(space.Bounds));

    /// <summary>
    /// Needs at least one space and a chosen Outlook, since fog, ground and skyline are read from
    /// it here.
    /// </summary>
    public void Raise()
    {
        var land = extent.Grown(level.Outlook.FogEnd + LandTile / 2);
        var tiles = Spread.Over(land, LandTile).ToArray();
        // Divides the land by the columns and rows really laid, so the tiles fill it exactly: 500
        // across in 5 columns gives 100 each, not 96.
        var size = new Vector3(
            land.Size.X / tiles.DistinctBy(tile => tile.X).Count(), 200, land.Size.Z / tiles.DistinctBy(tile => tile.Z).Count());
        // Each tile is sunk by its own height to put its top at ground level, and the extra 0.5
        // makes neighbours overlap instead of leaving seams.
        foreach (var tile in tiles)
            level.Add(Brush.Box(tile with { Y = ground - size.Y }, size + new Vector3(0.5f, 0, 0.5f)), Matter.Solid, Stage.Land,
                level.Outlook.Ground.Tiled(10));

        var seaward = level.Seaward.From(extent.Center) * Vector3.Forward;
        foreach (var cell in Spread.Over(extent.Grown(Reach), 17))
        {
            var spot = (cell + new Vector3(level.Roll(-5, 5), 0, level.Roll(-5, 5))) with { Y = ground };
            var nearest = level.Spaces.MinBy(space => Distance(space, spot))!;
            // The sea begins well inside the extent: if that measures 100 toward the sea, its edge
            // is 50 from the centre but spots count as at sea beyond 20.
            var atSea = Vector3.Dot(spot - extent.Center, seaward) > Vector3.Dot(extent.Size, Vector3.Abs(seaward)) * 0.2f;
            if (Distance(nearest, spot) is > 14 and var distance)
                Stand(spot, distance, MathF.Max(0, nearest.Origin.Y - ground), atSea);
        }
    }

    /// <summary>
    /// Height is ignored, so a spot above or below a space's bounds is at distance 0 and stays
    /// empty.
    /// </summary>
    private static float Distance(Space space, Vector3 spot) => (space.Bounds.ClosestPoint(spot) - spot).Flat.Length();

    private void Stand(Vector3 spot, float distance, float terrace, bool atSea)
    {
        // One roll serves all the cases and the first match wins, so the limits are cumulative. In
        // an inland town beyond 60, a roll under 0.5 gives a crag, 0.5 to 0.75 a house and the
        // rest nothing; steeples, which need under 0.05, therefore stand only within 60.
        var luck = level.Roll();
        switch (level.Outlook.Skyline)
        {
            case Skyline.Town or Skyline.Hills when !atSea && distance > 60 && luck < 0.5f:
                Crag(spot, 55, terrace + level.Roll(25, 50));
                break;
            case Skyline.Town when !atSea && luck < 0.75f:
                // Height grows with distance, by 9 at 50 away, so that farther houses show over
                // nearer ones.
                House(spot, terrace + level.Roll(6, 11) + distance * 0.18f, steeple: luck < 0.05f);
                break;
            case Skyline.Town or Skyline.Wrecks or Skyline.Hills when luck < 0.09f:
                Wreck(spot);
                break;
            case Skyline.Wrecks when luck < 0.2f && distance > 45:
                Crag(spot, level.Roll(14, 40), level.Roll(8, 26));
                break;
            case Skyline.Spires when luck < 0.45f:
                // Distance is above 14 here, so the upper limit stays over 9 while still holding
                // back the girth of spires close to a space.
                Crag(spot, level.Roll(9, MathF.Min(distance, 24)), terrace + level.Roll(20, 65));
                break;
            case not Skyline.None when luck < 0.3f:
                Crag(spot, level.Roll(4, 11), level.Roll(1.5f, 4));
                break;
        }
    }

    public void Crag(Vector3 foot, float girth, float height) =>
        level.Scenery(Brush.Rock(foot, (girth, height * 2, girth), level.NextSeed()), level.Outlook.Rock.Tiled(12));

    public void House(Vector3 foot, float height, bool steeple)
    {
        var (half, yaw) = (steeple ? 2.5f : level.Roll(3.5f, 5), level.Pick([0f, 90f]) + level.Roll(-12, 12));
        var turn = Quaternion.Around(Vector3.Up, yaw);
        var run = turn * Vector3.Forward * (steeple ? half : level.Roll(4.5f, 6.5f));
        height += steeple ? 12 : 0;
        var coat = new Coat(level.Pick([Textures.SootyBrick, Textures.Brick, Textures.Rubble]), Textures.RoofSlates);
        level.Scenery(Brush.Swept(
            foot - run, foot + run, [new(-half, 0), new(-half, height), new(0, height + half), new(half, height), new(half, 0)]), coat);
        // This is the eaves, not the ridge, which is another half higher; the spire, chimney and
        // windows are all placed from it.
        var top = foot + Vector3.Up * height;
        level.Scenery(steeple ? Brush.Rod(top, top + Vector3.Up * 14, 3, 0, 6) : Brush.Box(top + run * 0.6f, (1.1, half + 1.6, 1.1)),
            steeple ? Textures.RoofSlates : coat);

        // The filter is lazy: each wall's coin toss comes after the previous window's rolls.
        // Turning it into an array first would change the order of rolls.
        foreach (var face in new[] { run, -run, turn * Vector3.Right * half, turn * Vector3.Left * half }.Where(_ => level.Roll() < 0.5f))
        {
            // The window slides at most 1.5 from the wall's middle, within the 2.5 of the
            // narrowest half wall.
            var mount = new Mount(level, top + face - Vector3.Up * level.Roll(1.5f, 4), face.Normalized);
            (mount with { Position = mount.Position + mount.Right * level.Roll(-1.5f, 1.5f) }).Show(Textures.LitWindow, 1.1f, 1.6f, 0.15f);
        }
    }

    public void Wreck(Vector3 foot)
    {
        var (turn, scale) = (Quaternion.FromAngles(level.Roll(-8, 8), level.Roll(0, 360), level.Roll(10, 28)), level.Roll(0.7f, 1.15f));
        Vector3 On(float x, float y, float z) => foot + turn * new Vector3(x, y, z) * scale;

        // Half a hull in the wreck's own coordinates; the other half mirrors X, and On then
        // scales, turns and moves every point.
        Vector3[] side =
            [new(0, -1, -7), new(0, -1, 6), new(0, 4.5f, 10), new(2, 3.8f, -8), new(3, 3, -2), new(2.6f, 3.3f, 4), new(2.2f, 0, -1)];
        level.Scenery(new Brush(side.SelectMany(p => new[] { On(p.X, p.Y, p.Z), On(-p.X, p.Y, p.Z) })), Textures.WreckPlanks);
        // The yard's ends sit at 0.75 and 0.8 of the mast, so it hangs askew: 12 and 12.8 on a
        // mast of 16.
        foreach (var (z, height) in new[] { (3f, level.Roll(14, 20)), (-3.5f, level.Roll(8, 15)) })
        {
            level.Scenery(Brush.Rod(On(0, 2, z), On(0, height, z), 0.3f, 0.14f, 4), Textures.Beam);
            level.Scenery(Brush.Beam(On(-3.5f, height * 0.75f, z), On(3.5f, height * 0.8f, z), 0.25f), Textures.Beam);
        }
    }
}
