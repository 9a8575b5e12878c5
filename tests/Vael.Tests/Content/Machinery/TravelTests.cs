/*
 * Builds a small hall for a test, puts the player through a piece of travel machinery in it, and
 * checks where he, the machine or the things around him end up. Build comes first, since the
 * positions used afterwards belong to the hall it makes. StandAt, Use, Walk or held keys then act
 * for the player, and Wait or Until lets game time pass before Feet or an entity's position is
 * read. Some tests save and load halfway to see that a journey or its result survives. The lift,
 * ladder and bot tests share one ledge, whose measures are tied together by Ledge and the two
 * plate positions.
 */
using Vael.Content.Levels.Kit;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Machinery;

public sealed class TravelTests : HallTest
{
    /// <summary>
    /// Serves as the ledge's height, the lift's travel and the ladder's height at once. The lift
    /// test allows two seconds for a ride of this length, so a higher ledge may need longer waits.
    /// </summary>
    private const float Ledge = 6;

    [Fact]
    public void ALiftGoesOnlyWhereItsCallPlatesSendItFromEitherEnd()
    {
        Build(hall => LiftBesideLedge(hall));
        static Entity Car() => Scene.Need("Lift");
        // Where he stands decides whether he rides: x = 0.5, z = 3 is on the car, x = 3 is beside
        // it.
        void Press(Vector3 plate, Vector3 from)
        {
            StandAt(from);
            Use(plate);
        }

        Press(BottomPlate, from: new(0.5f, 0, 3));
        game.Wait(2);
        Assert.Equal(Ledge, Feet.Y, 0.2f);
        // Saved with car and rider at the top, so a load that put either back at the bottom would
        // show in the next check.
        SaveAndLoad();
        game.Wait(1);
        Assert.Equal(Ledge, Feet.Y, 0.2f);

        // Left at the top, it stays there until it is called.
        StandAt(new(-6, 0, 0));
        // Longer than the two seconds allowed for a ride, so a car that went back by itself would
        // be caught.
        game.Wait(3);
        Assert.Equal(Ledge, Car().Position.Y, 0.2f);
        // Pressed from beside the car, which therefore comes down empty; that is why the car is
        // watched here and not Feet.
        Press(BottomPlate, from: new(3, 0, 3));
        game.Wait(2);
        Assert.Equal(0, Car().Position.Y, 0.2f);

        Press(TopPlate, from: new(3, Ledge, 7));
        game.Wait(2);
        Assert.Equal(Ledge, Car().Position.Y, 0.2f);
        // The same plate that has just called the car up now sends it down, because it is already
        // at the top. This time he stands on it and must arrive with it.
        Press(TopPlate, from: new(0.5f, Ledge, 3));
        game.Wait(2);
        Assert.Equal(0, Car().Position.Y, 0.2f);
        Assert.Equal(0, Feet.Y, 0.2f);
    }

    [Fact]
    public void AFerryTakesItsRiderThereAndBack()
    {
        Build(hall => hall.Ferry([(-6, 3, 0), (6, 3, 0)]));
        StandAt(Scene.Need("Ferry").Position + Vector3.Up * 0.3f);

        // Nothing moves the player but the ferry. The limits lie half a unit short of its stops at
        // 6 and -6, and the final height of 3 shows that he did not fall off.
        game.Until(() => Feet.X > 5.5f, within: 4);
        game.Until(() => Feet.X < -5.5f, within: 4);
        Assert.Equal(3, Feet.Y, 0.2f);
    }

    [Fact]
    public void AFerryKeepsToItsRoundAfterALoad()
    {
        Build(hall => hall.Ferry([(-6, 3, -6), (-6, 3, 6), (6, 3, 6), (6, 3, -6)]));
        // X stays at -6 along the first leg, so passing -4 means that the ferry is on its second.
        // Had the load sent it back to its first stop, it would have 12 units more to cover before
        // the corner at (6, 6).
        game.Until(() => Scene.Need("Ferry").Position.X > -4);

        SaveAndLoad();

        game.Until(() => Scene.Need("Ferry").Position is { X: > 5.5f, Z: > 5.5f }, within: 3);
    }

    [Fact]
    public void ALadderLeadsOntoARailedLedge()
    {
        Build(hall => WithLedge(hall).Ladder((0, 5), Ledge, Facing.North));
        View.SnapTo(-10, 0);
        // One held key has to cover the walk, the climb and the step over the edge. The ledge's
        // front is at z = 7.5 - 5 / 2 = 5, where the ladder stands.
        game.Hold("forward", 2.5f);

        Assert.Equal(Ledge, Feet.Y, 0.2f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void AJumpPadThrowsThePlayerAsHighAsItSays(float height)
    {
        Build(hall => hall.JumpPad((0, 5), height));
        StandAt(new(0, 0, 5));
        // The first moment of falling is the top of the throw, so Feet.Y is then the height
        // reached.
        game.Until(() => Legs.gravityforce < 0);

        Assert.Equal(height, Feet.Y, 0.7f);
    }

    [Fact]
    public void AShotAtAGrapplePointPullsThePlayerUpToIt()
    {
        Build(hall => hall.Hang(Usables.GrapplePoint, (0, 8, 8)));
        DrawPistol();
        Shoot(new(0, 8, 8));

        Assert.True(Feet is { Y: > 3, Z: > 4 }, Feet.ToString());
    }

    [Fact]
    public void ATeleportKillsWhoeverStandsAtItsEnd()
    {
        Build(hall =>
        {
            Annex(hall).Door();
            hall.Teleporter((-5, 0), (0, 20));
            // Stands on the very spot where the teleporter ends. The player's full health
            // afterwards shows that the arrival costs him nothing.
            hall.Place(Enemies.Wrecker, (0, 20));
        });

        StandAt(new(-5, 0, 0));
        game.Wait(0.5f);

        Assert.Equal(20, Feet.Z, 1.5f);
        Assert.Empty(Scene.Tagged(Tags.Enemy));
        Assert.Equal(100, Health.myhealth);
    }

    [Fact]
    public void ALoopHoldsThePlayerFromWhenHeEntersUntilItsSwitch()
    {
        // The loop is 6 deep around z = 5 and so reaches from 2 to 8. After three seconds of
        // walking the timer of 4 still holds him inside; after two more it has let him go.
        Build(hall => hall.Loop((0, 5), (20, 12, 6), until: hall.Timer(4)));
        Assert.Equal(0, Feet.Z, 0.1f);

        Walk(3);
        Assert.InRange(Feet.Z, 2, 8.4f);

        Walk(2);
        Assert.True(Feet.Z > 9);
    }

    [Fact]
    public void ASwimmerGetsOutOverTheBank()
    {
        Build(hall => hall.Basin((0, 0, -5), (8, 5, 6)));
        StandAt(new(0, -4, -5));
        game.Wait(0.5f);
        Assert.True(Legs.inwater);

        // Forward is the one key pressed, so the steep pitch has to bring him up from 4 below the
        // brim. The basin ends at z = -5 + 6 / 2 = -2, which puts Feet.Z > 0 well onto the bank.
        View.SnapTo(-40, 0);
        game.Press("forward");
        game.Until(() => Feet.Z > 0 && Legs.CheckGrounded(), within: 4);

        Assert.False(Legs.inwater);
        Assert.Equal((0, 100), (MathF.Round(Feet.Y), Health.myhealth));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void AGravityNodeMakesItsFaceTheFloorAndTheLevelWorksAfterALoad(int x, int y, int z)
    {
        var up = new Vector3(x, y, z);
        // Goes from the hall's middle to the face opposite to up, axis by axis. Up (1, 0, 0) gives
        // (-10, 6, 0), a wall; up (0, -1, 0) gives (0, 12, 0), the ceiling.
        var face = new Vector3(0, 6, 0) - up * new Vector3(10, 6, 10);
        Build(hall =>
        {
            hall.GravityNode(face, up);
            hall.Mover((-6, 2, -6), (1, 1, 1), travel: (0, 3, 0), hall.Timer(0));
            hall.Hang(Pickups.RedKey, (6, 3, 6));
            hall.Hang(Enemies.Barnacle, (-7, 11.4, 7));
        });
        var orrery = Scene.Need("GravitySwitch").Need<Collider>().Bounds.Center;
        // Steps aside along an axis at right angles to up, so that he is not put into the face
        // that carries the node.
        StandAt(orrery + new Vector3(x == 0 ? 2.5f : 0, -1.7f, x == 0 ? 0 : 2.5f));
        Use(orrery);
        game.Wait(3);
        var (level, stood) = (Scene.Need("Level"), Feet);
        Assert.Equal(0, Vector3.Dot(level.ToLocal(stood) - face, up), 0.2f);

        SaveAndLoad();
        game.Wait(1);

        // Looked up again after the load. ToLocal turns world positions back into the hall's own,
        // so the same expected numbers serve for all five faces.
        level = Scene.Need("Level");
        Assert.Equal(1, (level.Rotation * up).Y, 0.001f);
        Assert.Equal(0, Atmosphere.SkyFrame!.Rotation.AngleTo(level.Rotation), 0.1f);
        Assert.Equal(0, Feet.DistanceTo(stood), 0.2f);
        // The mover was given by its underside: 2 + 3 of travel + half its height of 1 makes 5.5.
        Assert.Equal(0, level.ToLocal(Scene.Need("Mover").Position).DistanceTo(new(-6, 5.5f, -6)), 0.01f);
        Assert.Equal(0, level.ToLocal(Scene.Tagged(Tags.Enemy).Single().Position).DistanceTo(new(-7, 11.4f, 7)), 0.01f);
        Assert.Equal(0, level.ToLocal(Scene.Need("RedKeyPickup").Position).DistanceTo(new(6, 3, 6)), 0.01f);
    }

    [Fact]
    public void TheBotWorksItsWayThroughMachinery()
    {
        Build(hall =>
        {
            var way = hall.Join(hall.Level.Room("cell", hall.South, (10, 6, 10), hall.Theme));
            var door = way.SlidingDoor(Key.Red);
            var lift = LiftBesideLedge(hall);
            hall.Ladder((6, 5), Ledge, Facing.North);
            // The order matters: the ladder leads to the red key on the ledge, the key opens the
            // door, and the lift comes last. The wait for the ride is 1 + 6 / 5 = 2.2 seconds.
            hall.Level.Route.Go(hall.At(6, 3)).Climb(hall.At(6, Ledge, 7)).Go(hall.Place(Pickups.RedKey, (-6, Ledge, 8)))
                .Go(hall.At(6, Ledge, 7)).Head(hall.At(6, 0, 1)).Use(door).Wait(1)
                .Go(hall.At(0, -2)).Head(hall.At(0.5f, 3)).Use(lift).Wait(1 + Ledge / 5).Head(hall.At(0, Ledge, 8));
        });

        new Bot(game).Follow(Scene.First<LevelRoute>()!.Waypoints.Count);

        Assert.Equal(0, Feet.DistanceTo(new(0, Ledge, 8)), 2f);
    }

    /// <summary>
    /// The ledge's front is at z = 5: the lower plate sits just before it and the upper one just
    /// behind it, 1.3 above the floor and the ledge.
    /// </summary>
    private static readonly Vector3 BottomPlate = new(3.2f, 1.3f, 4.85f), TopPlate = new(3.2f, Ledge + 1.3f, 5.3f);

    /// <summary>A lift at the ledge's foot, with a call plate beside it on the ledge's face and another over the ledge's edge.</summary>
    private static Entity LiftBesideLedge(Space hall) =>
        WithLedge(hall).Lift((0, 3), Ledge, new Mount(hall, BottomPlate, Vector3.Back), new Mount(hall, TopPlate, Vector3.Forward));

    /// <summary>
    /// Fills z from 5 to 10 with its top at Ledge. It returns the hall, not the platform, so that a
    /// ladder or lift can be chained on.
    /// </summary>
    private static Space WithLedge(Space hall)
    {
        hall.Platform((0, 7.5), (20, Ledge, 5), rails: true);
        return hall;
    }
}
