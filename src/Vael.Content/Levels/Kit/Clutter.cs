/*
 * Scatters small props from a theme's list around a space. Strew proposes spots, first along walls
 * and then, on rough ground, over the whole floor; Drop tests each one and quietly gives up on
 * those that don't fit. Every choice draws on the level's single run of random numbers, so an
 * extra or missing roll changes all that is rolled afterwards.
 */
using Vael.Content.Art.Shaping;

namespace Vael.Content.Levels.Kit;

/// <summary>The things that themes leave lying about, to say what a place was for.</summary>
public static class Clutter
{
    /// <summary>
    /// Functions rather than models, so that nothing is fetched until a choice is called.
    /// </summary>
    public static readonly Func<Model>[] Harbour =
        [() => Dressing.HerringBarrel, () => Dressing.Sacks, () => Dressing.LobsterPot, () => Dressing.RopeCoil, () => Dressing.FishBox];

    public static readonly Func<Model>[] Home =
        [() => Dressing.Bookcase, () => Dressing.Bench, () => Dressing.Chair, () => Dressing.Stool];

    public static readonly Func<Model>[] Factory = [() => Dressing.TinStack, () => Dressing.HerringBarrel, () => Dressing.FishBox];

    public static readonly Func<Model>[] Naval = [() => Dressing.ShellRack, () => Dressing.RopeCoil, () => Dressing.Sacks];

    public static readonly Func<Model>[] Shore = [() => Dressing.Wrack, () => Dressing.Boulder, () => Dressing.Starfish];

    public static readonly Func<Model>[] SeaFloor =
        [() => Dressing.SaltCrystals, () => Dressing.Wrack, () => Dressing.Starfish, () => Dressing.Skeleton];

    public static readonly Func<Model>[] Deep =
        [() => Dressing.Coral, () => Dressing.FanCoral, () => Dressing.TubeWorms, () => Dressing.Anemone, () => Dressing.Kelp];

    private const float NarrowestCluttered = 9;
    /// <summary>
    /// Lower models may lie anywhere on rough ground; only taller ones can be solid.
    /// </summary>
    private const float LowEnoughToTread = 0.6f;

    /// <summary>Heaps some against stretches of bare wall and, on rough ground, drops the flat ones anywhere.</summary>
    internal static void Strew(Space space)
    {
        var (level, choices) = (space.Level, space.Theme.Clutter);
        // An empty list must stop here, as Pick would index into nothing.
        if (choices.Length == 0 || MathF.Min(space.Width, space.Depth) < NarrowestCluttered)
            return;

        var isWild = space.Theme.Bumps > 0;
        // The filter runs lazily, so each bay's roll comes after the previous bay's props have
        // taken theirs.
        foreach (var bay in space.Stretches.SelectMany(wall => wall.Bays(5.5f)).Where(_ => level.Roll() < 0.4f))
        {
            var along = level.Roll(0.15f, 0.4f) * bay.Length;
            // The cast rounds down, giving one to three tries.
            for (var count = (int)level.Roll(1, 3.6f); count > 0 && along < bay.Length; count--)
            {
                var model = level.Pick(choices)();
                var size = model.Bounds.Size;
                if (bay.IsBare(along, size.X + 0.6f, 0, MathF.Min(size.Y, 0.9f)))
                    Drop(space, model, bay.At(along, 0, size.Z / 2 + (isWild ? 1.2f : 0.45f)),
                        Facing.Along(bay.Normal).Yaw + level.Roll(-8, 8), !isWild);
                // Moves on even when nothing was dropped; a model 1 wide advances 1.8.
                along += size.X / 2 + 1.3f;
            }
        }

        var flat = choices.Select(make => make()).Where(model => model.Bounds.Size.Y < LowEnoughToTread).ToArray();
        // Testing for flat models here keeps Pick from an empty list.
        foreach (var spot in Building.Spread.Over(space.Bounds, 13).Where(_ => isWild && flat.Length > 0))
            Drop(space, level.Pick(flat), spot + new Vector3(level.Roll(-5, 5), 0, level.Roll(-5, 5)), level.Roll(0, 360), solid: false);
    }

    private static void Drop(Space space, Model model, Vector3 foot, float yaw, bool solid)
    {
        var (level, size) = (space.Level, model.Bounds.Size);
        // Raised slightly to clear the floor itself, and at least 1.5 high so that low things need
        // headroom too.
        var room = Brush.Box(foot + Vector3.Up * 0.1f, size with { Y = MathF.Max(size.Y, 1.5f) }, yaw);
        // Open at the point and solid just under the foot's level, so nothing overhangs an edge.
        bool IsOverFloor(Vector3 point) => level.IsOpen(point) && level.IsSolid(point with { Y = foot.Y - 0.1f });
        if (!room.Points.Append(foot + Vector3.Up).All(IsOverFloor) || level.IsKeptClear(room.Bounds))
            return;

        // Seaweed has no business in a cottage that stands on the shore.
        if (space.IsOutdoors && level.SpaceAt(foot + Vector3.Up) is { IsOutdoors: false })
            return;

        space.Prop(model, foot, yaw, solid: solid && size.Y > LowEnoughToTread);
        // Relies on Prop having just put its placement last in the list.
        level.Placements[^1] = level.Placements[^1] with { IsClutter = true };
    }
}
