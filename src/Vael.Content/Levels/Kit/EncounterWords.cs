using Vael.Content.Levels.Kit.Building;
using Vael.Content.Templates;

namespace Vael.Content.Levels.Kit;

/// <summary>Enemies that come in groups, or do not simply stand and wait.</summary>
public static class EncounterWords
{
    /// <summary>Where enemies wait to be brought in: far below the level, under a lid that keeps them from seeing it.</summary>
    public const string WingsName = "Wings";

    private const float WingsDepth = 300, CellSize = 6;
    private const int CellsAcross = 12;

    /// <summary>One of a kind at each spot, all facing one way.</summary>
    public static Entity[] Group(this Site site, Entity enemy, Facing facing, params Spot[] spots) =>
        Array.ConvertAll(spots, spot => site.Place(enemy, spot, facing));

    /// <summary>An invisible box standing on <paramref name="at"/>, gone for good once its component has removed it.</summary>
    public static Entity Tripwire(this Site site, string name, Spot at, Extent size, Component component) =>
        site.Add(new Entity(name) { LocalPosition = site.At(at) + Vector3.Up * size.Height / 2 }.AsVolume(size)
            .With(component, new SavePickupScript()));

    /// <summary>Shows the text with this key, once, <paramref name="delay"/> seconds after the last of <paramref name="fight"/> is gone.</summary>
    public static Entity HintAfter(this Site site, Spot at, string key, Entity[] fight, float delay = 2, float seconds = 5) =>
        site.Add(new Entity("HintAfter") { LocalPosition = site.At(at) }.With(
            new TutorialMessageOnObjectDestroy { objects = fight, LocalizationTag = key, delaytime = delay, displaytime = seconds },
            new SavePickupScript()));

    /// <summary>Wakes them all when the player walks into the box.</summary>
    public static Entity Alert(this Site site, Spot at, Extent size, params Entity[] enemies) =>
        site.Tripwire("Alert", at, size, new AlertTriggerScript { enemies = enemies });

    /// <summary>Brings enemies in, awake, when the player walks into the box. They count as the level's from the start.</summary>
    public static TeleportEnemiesInScript WarpIn(this Site site, Spot at, Extent size, params (Entity Enemy, Spot At)[] arrivals) =>
        site.Tripwire("WarpIn", at, size, Warp(site, arrivals)).Need<TeleportEnemiesInScript>();

    /// <summary>The same when a switch is on; with none, when something calls for them.</summary>
    public static TeleportEnemiesInScript WarpIn(this Site site, Entity? onSwitch, params (Entity Enemy, Spot At)[] arrivals)
    {
        var warp = Warp(site, arrivals);
        (warp.buttontrigger, warp.mybutton) = (onSwitch is not null, onSwitch);
        site.Add(new Entity("WarpIn") { LocalPosition = warp.enemies[0].LocalPosition }.With(warp, new SavePickupScript()));
        return warp;
    }

    /// <summary>A walking enemy that is suddenly at <paramref name="at"/> when the player comes within <paramref name="reach"/>.</summary>
    public static Entity Lurker(this Site site, Entity enemy, Spot at, float reach = 5)
    {
        var lurker = Backstage(site, enemy);
        var trap = new Entity("Lurker") { Layer = Layers.Volume }.With(
            new SphereCollider { Radius = reach, IsTrigger = true },
            new LurkerSpawnerScript { createondie = Arrivals.WarpIn },
            new SavePickupScript());
        site.Place(trap, at, lift: enemy.LocalPosition.Y).Need<LurkerSpawnerScript>().myenemy = lurker;
        return lurker;
    }

    /// <summary>Puts out one of <paramref name="items"/> at once, and another some seconds after each is taken.</summary>
    public static Entity Restock(this Site site, Spot at, float every, params Entity[] items) => site.Place(
        new Entity("Restock").With(new ItemSpawnerScript { enemies = items, spawntime = every, immediatespawn = true }),
        at,
        lift: Placement.LiftOf(items[0]));

    /// <summary>A place on the floor where something will appear.</summary>
    public static Entity SpawnPoint(this Site site, Spot at) => site.Place(new Entity("SpawnPoint"), at, lift: 1.5f);

    private static TeleportEnemiesInScript Warp(Site site, (Entity Enemy, Spot At)[] arrivals) => new()
    {
        enemies = Array.ConvertAll(arrivals, arrival => Backstage(site, arrival.Enemy)),
        goals = Array.ConvertAll(arrivals, arrival => Goal(site, arrival.Enemy, arrival.At)),
        parts = Arrivals.WarpIn,
        awakenEnemies = true,
        resetattack = true,
    };

    internal static Entity Goal(Site site, Entity enemy, Spot at)
    {
        var goal = new Entity("WarpGoal").AsVolume(new(0.5f)).With(new TeleporterGoalScript());
        var placed = enemy.Need<BasicAIScript>().mymovementtype == MovementType.Flyer
            ? site.Hang(goal, at)
            : site.Place(goal, at, lift: enemy.Need<CapsuleCollider>().Height / 2);
        placed.Need<TeleporterGoalScript>().fosterparent = site.Level.Geometry;
        return placed;
    }

    private static Entity Backstage(Site site, Entity template)
    {
        var wings = site.Level.Things.Find(thing => thing.Name == WingsName) ?? site.Add(Wings());
        var (row, column) = Math.DivRem(wings.Children.Count, CellsAcross);
        var enemy = template.Copy();
        enemy.LocalPosition += wings.AddChild("Cell", new Vector3(column, 0, row) * CellSize).Position;
        return site.Add(enemy);
    }

    private static Entity Wings() => new Entity(WingsName) { Layer = Layers.World, LocalPosition = Vector3.Down * WingsDepth }.With(
        new BoxCollider { Size = new(400, 2, 400), Center = Vector3.Down },
        new BoxCollider { Size = new(400, 2, 400), Center = Vector3.Up * 10 });
}
