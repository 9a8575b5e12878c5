using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Templates;

/// <summary>What the use key does something with. Each is used from the side that it faces.</summary>
public static partial class Usables
{
    /// <summary>Every level hides one, for the achievement.</summary>
    public static Entity Soap => Memo.Of(static () =>
    {
        var soap = Breakables.Throwable(Props.Soap, "THING_SOAP", Stuff.Glass, health: 100, blow: 20).With(new SoapCheevoScript());
        (soap.Need<DestructibleObjectScript>().invincible, soap.Need<Body>().Friction) = (true, 0.15f);
        return soap;
    });

    /// <summary>Four of them make the player drunk.</summary>
    public static Entity Bottle =>
        Memo.Of(static () => Breakables.Loose(Props.Bottle, "THING_BOTTLE", Stuff.Glass, health: 1, Tags.Bottle));

    public static Entity Can => Memo.Of(static () => Breakables.Loose(Props.Can, "THING_CAN", Stuff.Metal, health: 40, Tags.Can));

    public static Entity Lotion =>
        Memo.Of(static () => Breakables.Loose(Props.Lotion, "THING_LOTION", Stuff.Glass, health: 10, Tags.Lotion));

    public static Entity Altar => Memo.Of(static () => Fixture(Props.Altar, Tags.Altar).With(
        Label("THING_ALTAR"),
        Voice(Sounds.HolyHealthPickup),
        new ParticleEmitter(MachineEffects.Blessing) { PlaysWhenEnabled = false },
        new SavePickupScript()));

    public static Entity FireWood => Memo.Of(static () =>
    {
        var hearth = Stuff.Wood.Health(100, size: 1);
        (hearth.invincible, hearth.firedamagepersecond, hearth.fire) = (true, 0, MachineEffects.Campfire);
        return Balanced(Props.FireWood, new(0, 0.45f, 0), Layers.Fixture, Tags.FireWood).With(Label("THING_FIREWOOD"), hearth);
    });

    /// <summary>Give a placed one something to find with <see cref="Breakables.Hiding"/>.</summary>
    public static Entity Grave =>
        Memo.Of(static () => Fixture(Props.GravePlot, Tags.GravePlot, Bounds.Around(new(0, 0.25f, 0), new(1.4f, 0.5f, 2.6f)))
            .With(Label("THING_GRAVE"), Stuff.Earth.Health(200, size: 1.5f)));

    /// <summary>A shot at it pulls the player there.</summary>
    public static Entity GrapplePoint =>
        Memo.Of(static () => Props.GrappleRing.AddTo(new("GrapplePoint") { Layer = Layers.Fixture, Tag = Tags.Grapple })
            .With(new SphereCollider { Radius = 1.1f }, new Flare { Color = Color.Hex(0x90ffb0), Brightness = 0.7f, Size = 5 })
            .With(new RotateConstantlyLoading { rotationspeed = 50, amounty = 1 }));
}
