using Vael.Content.Templates;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

/// <summary>What hurts. Spots are taken as given, and not settled on the floor.</summary>
public static class HazardWords
{
    private const float Deadly = 1000;

    /// <summary>A ram that pounds the floor at <paramref name="at"/>, and kills on its way down.</summary>
    /// <param name="stroke">How far it lifts; at least 4.</param>
    /// <param name="phase">How far down its stroke it starts, from 0 to 1, to put a row of them out of step.</param>
    public static Entity Crusher(this Site site, Spot at, float width = 4, float depth = 4, float stroke = 5, float phase = 0)
    {
        const float HeadHeight = 1.6f, Lead = 0.6f, RiseSpeed = 2.6f, FallSpeed = 13;
        var floor = site.At(at);
        site.Inlay(at, width + 0.6f, depth + 0.6f, Textures.Hazard);
        site.Inlay(at, width - 0.4f, depth - 0.4f, Textures.TreadPlate);
        site.Level.KeepClear(Brush.Box(floor, (width, stroke + HeadHeight, depth)).Bounds);

        var sleeve = floor + Vector3.Up * (stroke + HeadHeight + 0.2f);
        if (site.Level.SpaceAt(floor + Vector3.Up) is { IsOutdoors: false } room && room.Bounds.Max.Y > sleeve.Y)
            site.Level.Trim(Brush.Rod(sleeve, sleeve with { Y = room.Bounds.Max.Y + room.RoofRise }, 0.8f, 0.8f), Textures.Iron);

        // Its origin is on the ram's face, and the deadly part goes a little ahead so that nobody is pushed aside instead.
        var crusher = new Entity("Crusher") { LocalPosition = floor + Vector3.Up * stroke * (1 - phase) }
            .AsVolume(new(width - 0.5f, Lead * 2, depth - 0.5f));
        var head = Brush.Box(default, (width, HeadHeight, depth)).Bounds;
        var rod = Brush.Rod(Vector3.Up * HeadHeight, Vector3.Up * (HeadHeight + stroke + 2), 0.5f, 0.5f);
        return site.Add(crusher.Holding(
            Slabs.Block("Ram", head, new(Textures.RivetedPlate, Textures.Iron, Textures.TreadPlate)),
            Slabs.Drawn("Band", Brush.Box(Vector3.Up * 0.05f, (width + 0.1, 0.5, depth + 0.1)), Textures.Hazard),
            Slabs.Drawn("Rod", rod, Textures.Brass)).With(Voice(Sounds.CrusherSlam), new ThumperScript
            {
                doy = true,
                startcoor = crusher.LocalPosition.Y,
                upcoor = floor.Y + stroke,
                downcoor = floor.Y + 0.2f,
                upspeed = RiseSpeed,
                downspeed = FallSpeed,
            }));
    }

    /// <summary>
    /// A toothed roller, 4 long and 2 thick, whose middle is at <paramref name="at"/>. It lies across the way that it faces.
    /// It shreds what breaks and flings loose things away, but does the player no harm.
    /// </summary>
    public static Entity Grinder(this Site site, Spot at, Facing facing = default)
    {
        var (middle, turn) = (site.At(at), facing.From(site.At(at)));
        foreach (var end in new[] { -2.2f, 2.2f })
            site.Level.Detail(Brush.Box(middle + turn * new Vector3(end, -1.1f, 0), (0.5, 1.6, 1.1), turn.Angles.Y), Textures.RivetedPlate);

        var grinder = new Entity("Grinder") { LocalAngles = new(0, 0, 90) }.AsVolume(new(1.7f, 4, 1.7f));
        var roller = grinder.AddChild(Fixture(Dressing.GrinderRoller, Tags.DisallowDecals, Bounds.Around(default, new(4, 0.7f, 0.7f))));
        roller.LocalAngles = new(0, 0, -90);
        return site.Hang(
            grinder.With(new grinderscript { myspeed = 300 }, Drone(Sounds.GrinderLoop)), at, facing);
    }

    /// <summary>A blade 3 across whose middle is at <paramref name="at"/>, with its flat side the way that it faces.</summary>
    /// <param name="to">It runs there and back.</param>
    public static Entity Saw(this Site site, Spot at, Facing facing = default, Spot? to = null, Entity? stoppedBy = null)
    {
        var saw = site.Hang(Dressing.SawBlade.CreateRigid().AsVolume(new(2.3f, 2.3f, 0.3f)), at, facing).With(Hurting(20, every: 0.35f));
        var (start, end) = (site.At(at), site.At(to ?? at));
        var along = saw.Right * (Vector3.Dot(end - start, saw.Right) < 0 ? -1.7f : 1.7f);
        if (start.Y == end.Y)
            site.Level.Trim(Brush.Strip(start - along, end + along, 0.5f, -1.6f, -0.1f), Textures.Hazard);
        if (to is not null)
            saw.Add(new MovingThingScript { points = [start, end], speed = 4 });
        return saw.With(new BuzzSawInteractScript
        {
            mybutton = stoppedBy ?? saw.With(new ButtonScript()),
            reversebuttonstate = true,
            rotationamount = Vector3.Forward,
            rotationspeed = 800,
            mysound = saw.AddChild("Sound").With(Drone(Sounds.SawLoop)),
        });
    }

    /// <summary>A burner in the floor that flares and rests, <paramref name="seconds"/> each.</summary>
    public static Entity FireVent(this Site site, Spot at, float seconds = 2, float height = 4)
    {
        site.Prop(Props.FireVent, at, solid: false, onFloor: false);
        site.Light(site.At(at) + Vector3.Up, Color.Hex(0xff6820), range: 5, intensity: 0.7f);
        var vent = site.Zone("FireVent", at, (1.6, height, 1.6));
        var flames = vent.AddChild(
            new Entity("Flames") { Active = false, LocalPosition = Vector3.Down * height / 2, LocalAngles = MachineEffects.Skyward });
        flames.With(new ParticleEmitter(MachineEffects.Jet(height)), Drone(Sounds.FlameJetLoop));
        flames.AddChild("Glow", at: Vector3.Forward * height / 2)
            .With(new Light { Color = Color.Hex(0xff8030), Range = 8, Intensity = 1.3f }, new DisableLightForLowSpecMode());
        return vent.With(
            new FireAnomolyScript { firedelay = seconds, myflames = flames },
            new DoDamageOverTime { hurtamount = 12, hurtime = 0.4f, Enabled = false });
    }

    /// <summary>A spout that spits straight out of its wall.</summary>
    public static Entity Trap(this Mount mount, float every = 1.5f, float speed = 22, float damage = 12, Entity? projectile = null) =>
        mount.Hang(EnemyProjectiles.Emitter(projectile ?? EnemyProjectiles.Spit, every, speed, damage))
            .With(new MeshRenderer(Props.Spout.Mesh, Props.Spout.Material));

    public static Entity HurtZone(this Site site, Spot at, Extent size, float damage = 10, float every = 0.5f) =>
        site.Zone("HurtZone", at, size).With(Hurting(damage, every));

    /// <summary>For the bottom of a chasm.</summary>
    public static Entity KillZone(this Site site, Spot at, Extent size) => site.HurtZone(at, size, Deadly, every: 0.1f);

    private static DoDamageOverTime Hurting(float damage, float every) => new() { hurtamount = damage, hurtime = every, dohurt = true };
}
