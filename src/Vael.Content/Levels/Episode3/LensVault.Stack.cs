/*
 * Builds the tall room at the heart of the vault and the shop beside it. OntoTheBalcony opens the
 * room at balcony height and calls LensStack for the landmark, whose drums Drum makes as meshes
 * wrapped in the painted Refraction texture. StackFloor then adds the fights above and below, and
 * Shop adds the key and the ambush that taking it sets off. They run in that order, and each adds
 * its steps to the Route they share.
 */
using Vael.Content.Art.Painting;
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The lens stack: drums of lighthouse glass piled on a plinth and turning, looked down on from the balcony, and the polishing
// shop off its floor where the key is kept.
public sealed partial class LensVault
{
    /// <summary>
    /// Balcony must equal the height of the mirror hall's floor above the stack's, 12 against 0 in
    /// the constructor, or the door between them would miss the ledge.
    /// </summary>
    private const float Balcony = 12, Plinth = 3;

    /// <summary>
    /// Prisms seen edge on, with the lamp's light bent through them into one bright column; it slides round the glass as the drum turns.
    /// </summary>
    private static Texture Refraction => Memo.Of(static () => new Canvas().Paint((x, y) =>
    {
        // Two soft stripes: a full one centred on x 20, and one half as wide at x 48 with 0.45 of
        // its strength.
        var column = MathF.Exp(-MathF.Pow((x - 20) / 6f, 2)) + 0.45f * MathF.Exp(-MathF.Pow((x - 48) / 3f, 2));
        // A ramp from 0 to 1 that restarts every 8 rows, so each prism is darkest in its first row
        // and brightest in its last.
        var prism = y % 8 / 7f;
        var glass = Color.Lerp(Palette.Teal[0.2f], Palette.Teal[0.5f], prism * prism);
        // At x 20 the share of amber climbs from 0.55 in a prism's first row to 1 in its last,
        // which breaks the column into steps; Min keeps the sum of the stripes from passing 1.
        return Color.Lerp(glass, Palette.Amber.Light, MathF.Min(1, column * (0.55f + 0.45f * prism)));
    }).ToTexture());

    /// <summary>
    /// Unlit, so the painted light keeps its strength whatever lamps stand near the drums.
    /// </summary>
    private static Material Glass => Memo.Of(static () => new Material(Refraction) { Unlit = true });

    /// <summary>A turning drum of lens glass, standing on <paramref name="at"/>.</summary>
    private static Entity Drum(Vector3 at, float radius, float height, float degreesPerSecond)
    {
        // Twenty sides of two triangles give 120 vertices. None are shared, so the index list is
        // simply 0 to 119. Only the side wall is built, and the ends stay open.
        const int Sides = 20, Pictures = 2;
        var corners = new List<Vertex>();
        for (var side = 0; side < Sides; side++)
        {
            Vertex Corner(int edge, float y)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * edge / Sides);
                var outward = new Vector3(sin, 0, cos);
                // The texture goes twice round the drum, so it has to repeat. From outside, higher
                // edges lie further left, and the minus sign makes u grow to the right, so the
                // picture is not mirrored. Edge 20 sits on edge 0 but keeps u -2, which lets the
                // last face close the ring without squeezing the texture. Height must be above
                // zero, as v divides by it.
                return new(outward * radius + Vector3.Up * y, outward, new(-Pictures * (float)edge / Sides, 1 - y / height), Color.White);
            }

            // Seen from outside, each face's corners run clockwise.
            corners.AddRange([Corner(side, 0), Corner(side + 1, height), Corner(side, height)]);
            corners.AddRange([Corner(side, 0), Corner(side + 1, 0), Corner(side + 1, height)]);
        }

        var mesh = new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
        return new Entity("LensDrum") { Layer = Layers.Fixture, Tag = Tags.DisallowDecals, LocalPosition = at }.With(
            new MeshRenderer(mesh, Glass), new RotateConstantly { rotationspeed = degreesPerSecond, amounty = 1 }, new SkyScript());
    }

    /// <summary>The landmark: four drums, each narrower than the one below, between brass bands, on a plinth too high to climb.</summary>
    private void LensStack()
    {
        var foot = stack.Platform((0, 2), (10, Plinth, 10), Plan.Octagon, top: Textures.Brass);
        (float Radius, float Height, float Speed)[] drums = [(3.4f, 4, 14), (2.8f, 3.5f, -20), (2.2f, 3, 26), (1.6f, 2.5f, -34)];
        // The running height of the pile, starting at the plinth's top. Each pass lays a band 0.3
        // thick, then the glass on it.
        var y = foot.Y;
        foreach (var (radius, height, speed) in drums)
        {
            stack.Cylinder(foot with { Y = y }, foot with { Y = y + 0.3f }, radius + 0.3f, Textures.Brass, sides: 16);
            // The speeds change sign from drum to drum, so neighbours turn against each other.
            level.Add(Drum(foot with { Y = y + 0.3f }, radius, height, speed));

            // The glass itself stops nothing, so a solid core just inside it keeps anyone who is thrown up there out of it.
            stack.Cylinder(foot with { Y = y + 0.3f }, foot with { Y = y + 0.3f + height }, radius - 0.1f, Textures.DrownedStone, sides: 16);
            // The four passes add 4.3, 3.8, 3.3 and 2.8, so the cap starts 14.2 above the plinth.
            // Any new drum has to fit beneath the 26-unit roof along with the cap and lamp.
            y += height + 0.3f;
        }

        stack.Cylinder(foot with { Y = y }, foot with { Y = y + 0.4f }, 1.9f, Textures.Verdigris, endRadius: 0.6f, sides: 16);
        level.Glare(foot with { Y = y + 1 }, Amber, size: 6);
        level.Light(foot with { Y = y + 1.5f }, Amber, range: 30, intensity: 1.4f);
        level.Light(foot with { Y = foot.Y + 2 }, Teal, range: 16, intensity: 1.2f);
        foreach (var (x, z) in new[] { (-12, -8), (12, -8), (-12, 12), (12, 12) })
            stack.Spotlight(foot with { Y = foot.Y + 4 }, stack.At(x, 0, z), x < 0 ? Amber : Teal, angle: 25, intensity: 1.8f);
    }

    private void OntoTheBalcony()
    {
        // The sill counts from the floor of the mirror hall, the first room named, so 0 comes out
        // on the balcony; the store below, joined from the stack, needs a sill of Balcony for the
        // same level.
        var door = mirrors.Join(stack, 4, 4, sill: 0);
        stack.South.Gallery(Balcony, depth: 4);
        // The stairs climb 12 over a run of 20 and end at z -13, the front edge of the 4-deep
        // balcony.
        stack.Stairs((-14, 0, 7), (-14, Balcony, -13), width: 3);
        stack.Light((0, Balcony + 3, -15), Violet, range: 14);
        LensStack();

        // Behind a curtain of kelp at the balcony's west end, the dark lamps that were never hung.
        var store = level.Room("dark lamp store", stack.West.Beyond(along: -15, rise: Balcony), (7, 4.5f, 6), Themes.Drowned with { Clutter = [] });
        // The store was placed with the same along and rise, so the opening meets it; change one
        // pair and the other must follow.
        var gap = stack.Join(store, 3, 3.5f, Opening.Rough, along: -15, sill: Balcony);
        var mouth = gap.Position + Vector3.Up * 3.6f;
        // The kelp is 3.2 wide and 3.6 long, a little more than the 3 by 3.5 gap it has to hide.
        stack.Drape(mouth + Vector3.Back * 1.6f, mouth + Vector3.Forward * 1.6f, 3.6f, Textures.Kelp);
        stack.Hint((-13, Balcony, -15), (6, 4, 4), "E3M9_KELP");
        store.Secret();
        store.Light((0, 3, 0), Teal, range: 7);
        store.Prop(Dressing.ShellRack, (0, 2.3), Facing.South);
        Scatter(store, (Pickups.HeavyArmour, (0, 0)), (Pickups.Grenades, (-2, -1)), (Pickups.Mortar, (2, -1)));
        Route.Go(door.After);
        Route.Secret(detour => detour.Go(stack.At(-12, Balcony, -15)).Go(store.Origin).Go(stack.At(-12, Balcony, -15)));
    }

    private void StackFloor()
    {
        Scatter(stack, (Pickups.ShellBox, (-10, 12)), (Pickups.Health, (10, -8)), (Pickups.Health, (-6, -10)), (Pickups.RifleBelt, (12, 12)));
        Scatter(stack, (Pickups.Armour, (-13, 12)), (Pickups.Health, (-12, 2)));
        Scatter(stack, (Breakables.Barrel, (14, -14)), (Breakables.PowderKeg, (-8, 14)), (Breakables.Crate, (15, 8)));
        foreach (var (x, z) in new[] { (15, -10), (15, 6), (-8, 15), (8, 15) })
            stack.Pillar((x, z), 26, radius: 0.8f, Textures.DrownedStone);

        // The enemies are split by height because the route clears the balcony before it takes the
        // stairs, and the floor only after picking up the gun there.
        Entity[] high = [.. stack.Group(Enemies.Harpooner, Facing.South, (-9, Balcony, -15), (10, Balcony, -15))];
        Entity[] low =
        [
            .. stack.Group(Enemies.Wrecker, Facing.South, (-8, 6), (8, 4), (0, 12), (-10, -4)),
            stack.Place(Enemies.BellDiver, (8, 12), Facing.South),
            stack.Place(Enemies.Tusker, (10, -6), Facing.West),
        ];
        stack.Hang(Enemies.LanternJelly, (-6, 9, 4), Facing.South);
        stack.Hang(Enemies.LanternJelly, (7, 10, 6), Facing.South);
        // One wire at the balcony door covers both groups, though the route waits for them
        // separately.
        Drums(level, stack.Tripwire((0, Balcony, -15), (8, 4, 4)), stack.Origin, [.. high, .. low]);
        Route.FightUntil(level.WhenGone(high)).Go(stack.At(-14, Balcony, -14.5)).Go(stack.At(-14, 0, 9));
        Route.Go(stack.Place(Pickups.SuperShotgun, (-10, 8))).FightUntil(level.WhenGone(low));
    }

    private void Shop()
    {
        // This lands at z -19 + 11 = -8, inside the shop's span of -20 to -4.
        var door = stack.West.Join(shop, 4, 4, along: 11);
        shop.Light((0, 5, 0), Amber, range: 14, intensity: 1.2f);
        shop.Light((-6, 4, 5), Coral, range: 8);
        shop.Prop(Dressing.GrinderRoller, (-6, -5), Facing.East);
        shop.Prop(Dressing.Cog, (-7.5, 5.5), Facing.East, scale: 1.2f);
        shop.Prop(Dressing.SawBlade, (2, -6.5), Facing.North);
        shop.Prop(Dressing.Bench, (-3, 5), Facing.South);
        shop.Prop(Dressing.Desk, (4, 5.5), Facing.South);
        shop.Prop(Figures.Lens, (-7, 0.0, -1), Facing.East, scale: 0.4f, onFloor: false, tilt: (0, 12));
        Scatter(shop, (Breakables.Crate, (6, -6)), (Breakables.FishBox, (7, -4)), (Breakables.Bucket, (-2, -6)));
        Scatter(shop, (Pickups.Shells, (3, -3)), (Pickups.Health, (6, 3)), (Pickups.Bolts, (-4, 2)));
        Scatter(shop, (Pickups.Health, (-7, -6)), (Pickups.ShellBox, (6, 6)));

        Entity[] crew =
        [
            shop.Place(Enemies.Tusker, (-4, -3), Facing.East),
            .. shop.Group(Enemies.Wrecker, Facing.East, (-6, 3), (0, 5)),
            .. shop.Group(Enemies.Snapper, Facing.East, (2, -4), (-2, 0)),
        ];
        Drums(level, door.Tripwire(), shop.Origin, crew);
        var key = shop.Place(Pickups.RedKey, (-7, 5.5));
        // The key counts as gone once it is taken, and this one signal drives both the ambush and
        // its drums, so it needs the key to be placed first.
        var taken = level.WhenGone(key);
        var ambush = stack.WarpIn(
            taken,
            (Enemies.Glassling, (-4, 8)), (Enemies.Glassling, (6, -2)), (Enemies.Wrecker, (-12, 0)), (Enemies.Wrecker, (12, 4)),
            (Enemies.Harpooner, (-4, Balcony, -15)), (Enemies.Harpooner, (4, Balcony, -15)));
        Drums(level, taken, stack.At(0, 0, 12), ambush.enemies);
        // The route returns to the door before it waits for the ambush, since those enemies arrive
        // in the stack room and not in the shop.
        Route.Go(door.Before, door.After).FightUntil(level.WhenGone(crew)).Go(key).Go(door.Before)
            .FightUntil(level.WhenGone(ambush.enemies));
    }
}
