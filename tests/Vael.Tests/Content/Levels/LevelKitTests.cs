/*
 * Tests the kit that levels are described with, from its error messages to the geometry, placing
 * and routes it builds. Most tests go through InHall, which wraps a few lines of description in a
 * plain hall, and then either call Prepare and inspect the built level or use Load to play it. Two
 * tables hold the cases for the theories: mistakes with the message each must give, and
 * furnishings with the space that trimmings must leave free. The sealed-level test takes two whole
 * levels and checks them with rays, the navigation ground and a bot.
 */
using Vael.Content.Art;
using Vael.Content.Art.Models;
using Vael.Content.Levels.Kit;
using Vael.Engine.Navigation;
using Vael.Engine.Physics.Geometry;
using Vael.Playtest.Bots;
using Vael.Playtest.Survey;

namespace Vael.Tests.Content.Levels;

public class LevelKitTests : StageTest
{
    /// <summary>
    /// One shared template for the tests that place something; what a load puts in the scene can be
    /// destroyed and comes back with the next load.
    /// </summary>
    private static readonly Entity Marker = new("Marker");

    /// <summary>
    /// Each slip holds a piece of the expected message and the description that causes it. The hall
    /// reaches 10 each way and is 6 high, so a room 30 along its north side or 9 up shares no wall
    /// with it, (14, 0) is 4 beyond the wall, and stairs that rise 4 over a run of 2 are too steep.
    /// </summary>
    private static readonly Dictionary<string, (string Expected, Action<Space> Describe)> Slips = new()
    {
        ["past the corner"] = ("opening to 'far' joins nothing", hall =>
            hall.Join(hall.Room("far", hall.North.Beyond(along: 30), (8, 5, 8), Plain))),
        ["over the ceiling"] = ("opening to 'attic' joins nothing", hall =>
            hall.Join(hall.Room("attic", hall.North.Beyond(rise: 9), (8, 5, 8), Plain))),
        ["in the wall"] = ("'Marker' is inside a wall", hall => hall.Place(Marker, (14, 0))),
        ["hung in the void"] = ("'Marker' is inside a wall or outside", hall => hall.Hang(Marker, (0, 30, 0))),
        ["route in the wall"] = ("route runs into a wall", hall => hall.Level.Route.Go(hall.At(0, -15))),
        ["too steep"] = ("by no more than it runs", hall => hall.Stairs((0, 0, 0), (0, 4, 2))),
        ["dead end"] = ("passage ends outside", hall => hall.Passage(Plain, [(0, 8), (0, 30)])),
        ["bow tie"] = ("crosses itself", hall => hall.Room("knot", (40, 0, 0), [(0, 0), (9, 9), (9, 0), (0, 9)], 5, Plain)),
    };

    /// <summary>
    /// The theories get only the names and look the delegates up by them.
    /// </summary>
    public static TheoryData<string> SlipNames => [.. Slips.Keys];

    // What a theme would put within reach of the south wall, unless something else is there already.
    private static readonly Dictionary<string, (Features Features, Action<Space> Furnish, Bounds Reach, bool GlassOnly)> Fittings = new()
    {
        // The knee braces of the ceiling timbers land on the wall 1.4 under the ceiling.
        ["a chart where the braces land"] = (Features.Beams,
            hall => hall.South.At(0, 4.6f).Picture(Textures.SeaChart, 19, 1.2f),
            new(new(-9.5f, 4.1f, -9.85f), new(9.5f, 5.1f, -9.3f)), GlassOnly: false),
        ["a sign across the pipes"] = (Features.Pipes,
            hall => hall.South.At(0, 5).Picture(Textures.SeaChart, 19, 1.2f),
            new(new(-8.5f, 4.7f, -9.85f), new(8.5f, 5.3f, -9.2f)), GlassOnly: false),
        // Its ends fall between the points that the cornice is tested at, so the cornice must stop short of them.
        ["a chart across the cornice"] = (Features.Cornice,
            hall => hall.South.At(0, 5.5f).Picture(Textures.SeaChart, 4.1f, 0.8f),
            new(new(-2.05f, 5.65f, -9.85f), new(2.05f, 5.85f, -9.7f)), GlassOnly: false),
        // The shelves stand a little off the wall, so the wall itself is bare where a lamp would be fixed.
        ["shelves in front of the lamps"] = (Features.Lamps,
            hall =>
            {
                // Nine shelves from X -8 to 8, half a unit in from the south wall at Z -10.
                for (var x = -8.0; x <= 8; x += 2)
                    hall.Prop(Dressing.BottleShelf, (x, -9.5), Facing.North);
            },
            new(new(-9.5f, 2, -10), new(9.5f, 4, -8.5f)), GlassOnly: true),
    };

    public static TheoryData<string> FittingNames => [.. Fittings.Keys];

    private static Theme Plain => new(Textures.Planks, Textures.Brick, Textures.Plaster, Textures.Kerb);

    [Theory]
    [MemberData(nameof(SlipNames))]
    public void A_mistake_is_an_error_that_names_the_level(string slip)
    {
        var level = InHall(Slips[slip].Describe);

        // Exactly one mistake may match the expected text; others that do not match it are let
        // through.
        var mistake = Assert.Single(level.Prepare().Mistakes, text => text.Contains(Slips[slip].Expected));
        Assert.StartsWith("Trial, ", mistake);
    }

    /// <summary>
    /// The flight rises 4 over a run of 1. The message must give the room and the foot of the
    /// stairs, and the level must load all the same.
    /// </summary>
    [Fact]
    public void A_level_with_a_mistake_still_loads_and_says_where_it_is() =>
        game.ExpectError("Trial, hall: a flight must rise, and by no more than it runs at (1, 0, 2)", () =>
            Load(InHall(hall => hall.Stairs((1, 0, 2), (1, 4, 3)))));

    [Fact]
    public void Overlapping_rooms_and_flush_solids_leave_each_face_drawn_exactly_once()
    {
        var level = InHall(hall =>
        {
            // The wing covers X 0 to 20, so half of it lies inside the hall. The two inlays
            // overlap as well, and the iron box has its top level with the floor, so a face drawn
            // twice would add to the area.
            hall.Room("wing", (10, 0, 0), (20, 6, 8), Plain);
            hall.Inlay((0, 0), 6, 6, Textures.Carpet);
            hall.Inlay((2, 2), 6, 6, Textures.Parquet);
            hall.Level.Detail(Brush.Box(hall.At(-6, -1, -6), (3, 1, 3)), Textures.Iron);
        }).Prepare();

        // Adds up the triangles that face one way, each being half the length of the cross product
        // of two of its sides.
        float AreaFacing(Vector3 way) =>
            Drawn(level).Where(t => Vector3.Dot(t.Normal, way) > 0.99f).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2);
        // The floor is the hall's 400 and the 80 of the wing that sticks out.
        Assert.Equal(20 * 20 + 10 * 8, AreaFacing(Vector3.Up), 0.01f);
        // Facing left are the hall's east wall, less the 8 by 6 where the wing passes through, and
        // the wing's end wall, which is just that 8 by 6: 120 together.
        Assert.Equal(20 * 6, AreaFacing(Vector3.Left), 0.01f);
    }

    [Theory]
    [MemberData(nameof(FittingNames))]
    public void Trimmings_keep_out_of_the_way_of_what_is_on_or_against_a_wall(string furnishing)
    {
        var (features, furnish, reach, glassOnly) = Fittings[furnishing];
        // Builds the hall with the one feature under test and counts the triangles whose bounding
        // box touches the reach. With glassOnly, only unlit materials count, so that the shelves
        // themselves do not.
        int Within(Action<Space> describe) => InHall(describe, Plain with { Features = features }).Prepare().Geometry.Children
            .Select(chunk => chunk.Get<MeshRenderer>())
            .Where(drawn => drawn?.Mesh is not null && (!glassOnly || drawn.Material is { Unlit: true }))
            .SelectMany(drawn => TriangleTree.TrianglesOf(drawn!.Mesh!))
            .Count(t => new Bounds(t.A, t.A).Including(t.B).Including(t.C).Overlaps(reach));

        // The bare hall must have trimming there, or the zero below would prove nothing.
        Assert.NotEqual(0, Within(_ => { }));
        Assert.Equal(0, Within(furnish));
    }

    [Fact]
    public void Things_settle_on_whatever_is_built_under_them_even_afterwards()
    {
        // A capsule 3 high has its middle 1.5 above its foot, so this one rests at 1.5 on the bare
        // floor.
        var tall = new Entity("Tall").With(new CapsuleCollider { Height = 3 });
        var level = InHall(hall =>
        {
            hall.Place(Marker, (0, 4, 0));
            hall.Place(Marker, (5, 5));
            hall.Place(tall, (-5, 5), facing: hall.At(0, 5));
            // Described after the marker at (5, 5), yet that marker must end up on top of it at
            // 1.5. The first marker, placed at 4, comes down to the floor at 0.
            hall.Platform((5, 5), (4, 1.5, 4));
        }).Prepare();

        Assert.Equal([0, 1.5, 1.5], level.Things.Select(thing => Math.Round(thing.Position.Y, 3)));
        // From (-5, 5) the point (0, 5) is straight along X, which is a yaw of 90.
        Assert.Equal(90, level.Things[2].Angles.Y, 0.01f);
    }

    [Fact]
    public void Every_load_gets_fresh_things_wired_to_each_other_from_one_description()
    {
        var described = 0;
        var level = InHall(hall =>
        {
            described++;
            hall.Level.Route.Use(hall.Place(Marker, (3, 3)));
        });

        Load(level);
        // With the first load's marker gone, the one found below can only come from the second
        // load.
        Scene.Need("Marker").DestroyNow();
        game.Load("Trial");

        // The route must point at the very entity in the scene, not at an equal one or at the
        // template.
        Assert.Same(Scene.Need("Marker"), Scene.First<LevelRoute>()!.Waypoints[0].Target);
        // Two loads, but the description ran once, so what it built is kept and reused.
        Assert.Equal(1, described);
    }

    [Theory]
    [InlineData("Sample")]
    [InlineData("Course")]
    public void A_level_is_sealed_and_its_route_can_be_walked(string id)
    {
        var definition = id == "Sample" ? SampleStreet.Definition : KitCourse.Definition;
        Load(definition);
        var route = Scene.First<LevelRoute>()!.Waypoints;
        var shell = TriangleTree.Of(definition.Prepare().Geometry.Need<MeshCollider>().Mesh!);
        // A fixed seed sends the same rays on each run, so a hole that is found can be found
        // again.
        var random = new Random(1);
        foreach (var waypoint in route)
        {
            Assert.True(NavGround.Current.Nearest(Feet, 2)
                .Reaches(NavGround.Current.Nearest(waypoint.Position, 2)), $"no way to {waypoint.Position}");
            for (var ray = 0; ray < 500; ray++)
            {
                // Each part runs from -0.5 to 0.5, so rays go out to all sides, up and down
                // included. In a sealed shell each of the 500 must hit something.
                var direction = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
                Assert.True(shell.Raycast(waypoint.Position + Vector3.Up, direction.Normalized, 1000, out _),
                    $"a hole from {waypoint.Position} to {direction}");
            }
        }

        // Enemies would hinder the bot. They are copied to an array first, as destroying them
        // changes what the tag finds.
        foreach (var enemy in Scene.Tagged(Tags.Enemy).ToArray())
            enemy.DestroyNow();
        new Bot(game).Follow(route.Count);
        Assert.InRange(Feet.DistanceTo(route[^1].Position), 0, 2.5f);
    }

    [Theory]
    [InlineData(Border.Wall, 1)]
    [InlineData(Border.Railing, 0)]
    public void A_blow_marks_a_wall_but_not_the_air_over_a_railing(Border border, int marks)
    {
        Load(new(91, "Trial", "Trial", 60, level =>
        {
            var yard = level.Outdoors("yard", (0, 0, 0), (20, 6, 20), Plain);
            yard.Bound(border, yard.North);
            yard.Start((0, 8), Facing.North);
        }));
        // The yard's north edge is 2 units ahead of the start, so a second's walk brings the
        // player up against it.
        game.Hold("forward", 1);

        game.Tap("fire");
        game.Wait(0.5f);

        // A wall takes one mark; over a railing the blow meets only air, and a mark there would
        // hang in it.
        Assert.Equal(marks, Scene.Need<ParticleEmitter>("BulletHoles(Clone)").Count);
    }

    /// <summary>
    /// The hall is centred on the origin, 20 square and 6 high, and the tests' numbers rest on
    /// that. The start is set before the description runs, off to one side of the middle.
    /// </summary>
    private static LevelDefinition InHall(Action<Space> describe, Theme? theme = null) => new(91, "Trial", "Trial", 60, level =>
    {
        var hall = level.Room("hall", (0, 0, 0), (20, 6, 20), theme ?? Plain);
        hall.Start((-8, -2));
        describe(hall);
    });

    /// <summary>
    /// Chunks without a renderer or mesh yield null, which OfType drops.
    /// </summary>
    private static IEnumerable<Triangle> Drawn(BuiltLevel level) =>
        level.Geometry.Children.Select(chunk => chunk.Get<MeshRenderer>()?.Mesh).OfType<Mesh>().SelectMany(TriangleTree.TrianglesOf);

    /// <summary>
    /// The scene has to be registered before it can be loaded by its id.
    /// </summary>
    private void Load(LevelDefinition level)
    {
        SceneLoader.Register(level.Scene);
        game.Load(level.Id);
        game.Wait(0.5f);
    }
}
