/*
 * Builds the templates for props that can be thrown and broken. Each property makes its entity
 * through Throwable or Explosive; Explosive starts from Throwable, which starts from Loose, and
 * each layer overwrites settings on the same DestructibleObjectScript. Memo.Of keeps the result,
 * so a change to a returned template reaches whatever else uses it. Spawnables finds these
 * properties by reflection, so they must stay public, static and of type Entity.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Templates;

/// <summary>Loose things to pick up, throw and break.</summary>
public static class Breakables
{
    public static Entity Barrel => Memo.Of(static () => Throwable(Dressing.Barrel, "THING_BARREL", Stuff.Wood, health: 35, blow: 70));

    /// <summary>
    /// Builds a barrel of its own instead of reusing Barrel, because Hiding changes the entity it
    /// is given.
    /// </summary>
    public static Entity HerringBarrel => Memo.Of(static () =>
        Throwable(Dressing.HerringBarrel, "THING_BARREL", Stuff.Wood, health: 35, blow: 70).Hiding(Usables.Can));

    public static Entity Crate => Memo.Of(static () => Throwable(Dressing.Crate, "THING_CRATE", Stuff.Wood, health: 30, blow: 60));

    public static Entity FishBox => Memo.Of(static () => Throwable(Dressing.FishBox, "THING_CRATE", Stuff.Wood, health: 15, blow: 40));

    public static Entity LobsterPot => Memo.Of(static () => Throwable(Dressing.LobsterPot, "THING_POT", Stuff.Wood, health: 15, blow: 30));

    public static Entity Stool => Memo.Of(static () => Throwable(Dressing.Stool, "THING_STOOL", Stuff.Wood, health: 15, blow: 35));

    public static Entity Chair => Memo.Of(static () => Throwable(Dressing.Chair, "THING_CHAIR", Stuff.Wood, health: 20, blow: 45));

    public static Entity Herring => Memo.Of(static () => Throwable(Dressing.Herring, "THING_HERRING", Stuff.Flesh, health: 60, blow: 10));

    public static Entity Bucket => Memo.Of(static () => Throwable(Dressing.Bucket, "THING_BUCKET", Stuff.Metal, health: 120, blow: 30)
        .With(new BounceSparks { sparks = MachineEffects.Sparks, minimumvelocity = 6 }));

    /// <summary>Goes off when it is shot, thrown or burnt.</summary>
    public static Entity PowderKeg => Memo.Of(static () => Explosive(Dressing.PowderKeg, "THING_POWDER", Stuff.Wood, health: 10));

    /// <summary>Catches fire at the first hit, and goes off a moment later.</summary>
    public static Entity OilDrum => Memo.Of(static () =>
    {
        var drum = Explosive(Dressing.OilDrum, "THING_OIL", Stuff.Metal, health: 40);
        drum.Need<DestructibleObjectScript>().fireondamage = true;
        return drum;
    });

    /// <summary>Has a breakable thing leave an item behind. For a placed copy, never for a template.</summary>
    public static Entity Hiding(this Entity breakable, Entity item)
    {
        // The item list is replaced, not extended, so a second call drops the first item.
        var health = breakable.Need<DestructibleObjectScript>();
        (health.spawnitems, health.itemstospawn, health.spawnoffset) = (true, [item], 0.4f);
        return breakable;
    }

    /// <param name="blow">The damage that it does when thrown.</param>
    internal static Entity Throwable(Model model, string label, Stuff stuff, float health, float blow)
    {
        var prop = Loose(model, label, stuff, health, Tags.PickUpObject);
        var body = prop.Need<DestructibleObjectScript>();
        (body.throwdamage, body.impactdamage) = (blow, 15);
        return prop;
    }

    internal static Entity Loose(Model model, string label, Stuff stuff, float health, string tag)
    {
        // Half the diagonal of the bounds. Mass grows with its square: a cube with sides of 1
        // gives about 0.87, and so a mass of 1 + 0.75 * 8 = 7. The material plays no part in the
        // mass.
        var size = model.Bounds.Size.Length() / 2;
        return Balanced(model, model.Bounds.Center, Layers.Prop, tag)
            .With(new Body { Mass = 1 + size * size * 8 }, stuff.Health(health, size), Voice(Sounds.PropThud), Label(label));
    }

    private static Entity Explosive(Model model, string label, Stuff stuff, float health)
    {
        var keg = Throwable(model, label, stuff, health, blow: 40);
        // Must follow Throwable, whose impactdamage of 15 is replaced here by the full health.
        // Burning takes half the health each second, so the oil drum, with 40, loses 20 a second
        // and lasts about two seconds from full.
        var charge = keg.Need<DestructibleObjectScript>();
        (charge.allowfire, charge.firedamagepersecond, charge.impactdamage) = (true, health / 2, health);
        charge.gibs = Explosions.Large;
        return keg;
    }
}
