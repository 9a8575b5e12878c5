using Vael.Content.Art.Shaping;
using Vael.Content.Templates;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

/// <summary>Ways of getting about other than on foot. Spots are taken as given, and not settled on the floor.</summary>
public static class TravelWords
{
    private const float DeckThickness = 0.5f;

    /// <summary>A player thrown upward at one unit a step rises this far; the height goes with the square of the speed.</summary>
    private const float HeightAtUnitSpeed = 43.5f;

    /// <summary>A ladder up a wall, from <paramref name="from"/> over the floor to the height of the ledge that it leads to.</summary>
    public static Entity Ladder(this Wall wall, float along, float height, float from = 0, bool iron = false)
    {
        var foot = wall.At(along, from);
        return wall.Space.Ladder(foot.Position, height - from, Facing.Along(-foot.Normal), iron);
    }

    /// <param name="foot">On the face that it leans against.</param>
    /// <param name="climbing">The way that its climber looks.</param>
    public static Entity Ladder(this Site site, Spot foot, float height, Facing climbing, bool iron = false)
    {
        var (bottom, yaw) = (site.At(foot), climbing.YawFrom(site.At(foot)));
        site.Level.KeepClear(Brush.Box(bottom, (2.5, height + 2, 2.4), yaw).Bounds);
        return site.Hang(iron ? Ladders.Iron(height) : Ladders.Wooden(height), bottom, yaw + 180);
    }

    /// <summary>
    /// A platform on a column that sinks into the floor, worked by a switch with a plate at each end: a press at either sends it to
    /// the other end, or calls it from there.
    /// </summary>
    /// <param name="at">The middle of its deck at the start.</param>
    /// <param name="rise">How far it goes up from there, or down when negative.</param>
    /// <param name="startCall">A plate beside the deck at the start, in reach from the deck and from the floor there.</param>
    /// <param name="endCall">The same at the other end.</param>
    /// <returns>The switch.</returns>
    public static Entity Lift(
        this Site site, Spot at, float rise, Mount startCall, Mount endCall, float width = 4, float depth = 4, float speed = 5)
    {
        var (top, stroke) = (site.At(at) + Vector3.Up * 0.06f, MathF.Abs(rise));
        var lift = Deck("Lift", top, width, depth);
        var column = Brush.Box(Vector3.Down * (stroke + DeckThickness / 2), (width - 0.1f, stroke, depth - 0.1f)).Bounds;
        lift.AddChild(Slabs.Block("Column", column, Textures.Girder));
        site.Level.KeepClear(Brush.Box(top + Vector3.Up * MathF.Min(0, rise), (width + 1.6f, stroke + 2, depth + 1.6f)).Bounds);

        var car = new Entity("Lift") { LocalPosition = top };
        lift.LocalPosition -= top;
        var call = startCall.CallSwitch(endCall);
        site.Add(DoorWords.Sliding(car.Holding(lift), call, Vector3.Up * rise, Sounds.LiftLoop, speed));
        return call;
    }

    /// <summary>A deck that goes round and round these places, which are the middle of its top.</summary>
    public static Entity Ferry(this Site site, Spot[] through, float width = 4, float depth = 4, float speed = 4)
    {
        var deck = Deck("Ferry", site.At(through[0]), width, depth);
        Vector3[] stops = [.. through.Select(stop => site.At(stop) + Vector3.Down * DeckThickness / 2)];
        foreach (var stop in stops)
            site.Level.KeepClear(Bounds.Around(stop, new(width + 2, 3, depth + 2)));
        return site.Add(deck.With(new MovingThingScript { points = stops, speed = speed }, Drone(Sounds.LiftLoop), new SavePickupScript()));
    }

    /// <summary>
    /// A block that moves by <paramref name="travel"/> while a switch is on: a bridge, a rising step, a floor that drops.
    /// </summary>
    public static Entity Mover(this Site site, Spot at, Extent size, Extent travel, Entity control, Coat? coat = null, float speed = 4)
    {
        var block = Slabs.Block("Mover", Brush.Box(site.At(at), size).Bounds, coat ?? new Coat(site.Theme.Trim, site.Theme.Floor));
        return site.Add(DoorWords.Sliding(block, control, travel, Sounds.StoneDoor, speed));
    }

    /// <summary>Throws whatever steps on it so high. The player steers in the air.</summary>
    public static Entity JumpPad(this Site site, Spot at, float height)
    {
        var pad = site.Zone("JumpPad", at, (2.2, 0.6, 2.2))
            .With(new JumpPadScript { myjumpamount = MathF.Sqrt(height / HeightAtUnitSpeed), allowLanding = true }, Voice(Sounds.JumpPad));
        Beacon(site, at, Props.JumpPad, Color.Hex(0xffb848), speed: 6);
        return pad;
    }

    /// <summary>A whirlpool that sends the player, still facing as he was, to a ring elsewhere. It kills whatever stands there.</summary>
    public static Entity Teleporter(this Site site, Spot from, Spot to, bool onlyPlayer = true)
    {
        Beacon(site, from, Props.TideRing, MachineEffects.TideLight, speed: 2.5f);
        site.Prop(Props.TideRing, to, solid: false, onFloor: false, scale: 0.8f);
        var gate = site.Warp(from, (1.8, 2.5, 1.8), to).With(Drone(Sounds.TeleporterLoop));
        gate.Need<TeleporterScript>().onlyplayer = onlyPlayer;
        var pool = gate.AddChild(Slabs.Disc("Whirlpool", 1.4f, Textures.Whirlpool))
            .With(new RotateConstantlyLoading { rotationspeed = 140, amounty = 1 });
        pool.LocalPosition = Vector3.Down * 1.12f;
        return gate;
    }

    /// <summary>A teleporter of any size with nothing to see, such as one that catches a fall.</summary>
    public static Entity Warp(this Site site, Spot at, Extent size, Spot to)
    {
        var goal = site.Zone("Arrival", to, (2, LevelRig.PlayerHeight + 0.2, 2))
            .With(new TeleporterGoalScript { fosterparent = site.Level.Geometry });
        return site.Zone("Teleporter", at, size)
            .With(new TeleporterScript { goal = goal, parts = MachineEffects.Teleport, onlyplayer = true });
    }

    /// <summary>Once the player is inside this box, leaving by one face brings him in by the opposite one, until a switch is on.</summary>
    public static Entity Loop(this Site site, Spot at, Extent size, Entity until)
    {
        var inside = site.Tripwire(site.At(at) + Vector3.Up * 1.2f, Vector3.Max((Vector3)size - new Vector3(2.4f), new(0.1f)));
        var loop = site.Add(new Entity("Loop") { LocalPosition = site.At(at) + Vector3.Up * size.Height / 2 });
        loop.With(new LooperScript { pivot = loop, minbounds = (Vector3)size / 2, maxbounds = (Vector3)size / 2 });
        return site.Only(loop, from: inside, until);
    }

    private static Entity Deck(string name, Vector3 top, float width, float depth) =>
        Slabs.Block(
            name,
            Brush.Box(top + Vector3.Down * DeckThickness, (width, DeckThickness, depth)).Bounds,
            new(Textures.Hazard, Textures.TreadPlate, Textures.Iron));

    private static void Beacon(Site site, Spot at, Model model, Color glow, float speed)
    {
        site.Prop(model, at, solid: false, onFloor: false);
        site.Light(site.At(at) + Vector3.Up * 1.5f, glow, range: 7);
        site.Add(new Entity("Motes") { LocalPosition = site.At(at), LocalAngles = MachineEffects.Skyward })
            .With(new ParticleEmitter(MachineEffects.Motes with { Speed = speed }) { StartColor = glow });
    }
}
