/*
 * Checks a freshly started level for whatever would keep it from being completed or saved, and
 * describes each problem as a line of text. Faults gathers the results of four independent checks
 * at the moment it is called; an endless arena, or a scene without a StatScript, yields an empty
 * list. Fallen is a separate check whose filter runs as its result is enumerated, so the bodies
 * must still be in the scene then. The enemy and key checks both need a LevelRoute in the scene.
 */
using System.Text.RegularExpressions;
using Vael.Content.Levels.Kit;
using Vael.Engine.Navigation;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.World;

namespace Vael.Playtest.Inspection;

/// <summary>What must be true of a level that has just started, for it to be finished with every kill and saved without loss.</summary>
public static partial class LevelStandards
{
    private const float EyeHeight = 1.7f;

    public static IEnumerable<string> Faults() =>
        StatScript.Current is { endlessarena: false } stats ? [.. Facts(stats), .. Savers(), .. Enemies(), .. KeysOffTheRoute()] : [];

    /// <summary>To be asked after the level has run for a while.</summary>
    public static IEnumerable<string> Fallen() =>
        from body in Scene.All<Body>().Select(body => body.Entity).Append(Scene.Find(Names.Player)).OfType<Entity>()
        where !Cast.Ray(body.Position + Vector3.Up, Vector3.Down, 500, Masks.Level)
            && body.Get<Body>() is null or { HasGravity: true, IsKinematic: false }
        select $"'{body}' has fallen out of the world, to {body.Position:0.#}";

    private static IEnumerable<string> Facts(StatScript stats)
    {
        if (!LevelId().IsMatch(stats.episodeandlevel))
            yield return $"\"{stats.episodeandlevel}\" is no level identifier";
        // All zeros match the pattern, so an unset time has to be refused by itself.
        if (!ParTime().IsMatch(stats.partime) || stats.partime == "00.00.00")
            yield return $"\"{stats.partime}\" is no par time";
    }

    private static IEnumerable<string> Savers()
    {
        // Distinct keeps an entity with two of these components from being counted as its own
        // twin.
        var savers = Wiring.AllComponents
            .Where(component => component is SavePickupScript or DestructibleObjectScript or ButtonScript
                or NameDisplayScript or TreasureChestScript)
            .Select(component => component.Entity).Distinct();
        // Two savers with one identity would share a slot, so the saved state of one could not be
        // told from the other's.
        var twins = savers.GroupBy(saver => SaveSlot.For(saver).Identity).Where(group => group.Count() > 1);
        // Only these two components count as a saver here; a button or chest script does not
        // excuse the entity.
        var unsaved = Wiring.AllComponents.Where(CanBeLost).Select(component => component.Entity).Distinct()
            .Where(thing => !thing.Has<SavePickupScript>() && !thing.Has<DestructibleObjectScript>());
        return twins.Select(group => $"{group.Count()} savers are all {group.Key}")
            .Concat(unsaved.Select(thing => $"'{thing}' at {thing.Position:0.#} can be lost for good but has no saver"));
    }

    /// <summary>
    /// A door counts only when dorelative is set, and a collider only by the layer of its entity.
    /// </summary>
    private static bool CanBeLost(Component component) =>
        component is TextTriggerScript or AlertTriggerScript or TeleportEnemiesInScript or Ambush
            or FadeTriggerScript or DestroyObjectOnTriggerEnter
            or DoorScript { dorelative: true } or Collider { Entity.Layer: Layers.Pickup or Layers.Secret };

    private static IEnumerable<string> Enemies()
    {
        var route = Scene.First<LevelRoute>()!;
        var ground = NavGround.Current;
        var stops = route.Waypoints.ConvertAll(waypoint => route.Entity.ToWorld(waypoint.Position));
        var footing = stops.ConvertAll(stop => ground.Nearest(stop, 3));
        // With a gravity switcher in the level, the test for reach and sight is skipped.
        var turns = Scene.First<GravitySwitcherNodeScript>() is not null;

        foreach (var enemy in Scene.Tagged(Tags.Enemy))
        {
            var place = FightingPlaceOf(enemy);
            // The agent's base offset is taken off first, so that the search starts at its feet,
            // not its pivot.
            var floor = ground.Nearest(place + Vector3.Down * (enemy.Get<NavAgent>()?.BaseOffset ?? 0), 1.5f);
            bool IsSeenFrom(Vector3 stop) => !Cast.Line(stop + Vector3.Up * EyeHeight, place, Masks.Level);

            // Each enemy reports only the first fault that applies. One without a NavAgent needs
            // no ground under it, and a single stop that reaches or sees the enemy is enough.
            if (enemy.Has<NavAgent>() && !floor.IsOnSurface)
                yield return $"'{enemy}' at {place:0.#} is not on walkable ground";
            else if (enemy.Get<DestructibleObjectScript>() is null or { invincible: true })
                yield return $"'{enemy}' at {place:0.#} cannot be hurt";
            else if (!turns && !footing.Exists(stop => stop.Reaches(ground.Nearest(place, 12))) && !stops.Exists(IsSeenFrom))
                yield return $"'{enemy}' at {place:0.#} can be neither reached nor seen from the route";
        }
    }

    /// <summary>For one that waits in the wings, where it will be brought in.</summary>
    private static Vector3 FightingPlaceOf(Entity enemy) =>
        Scene.All<TeleportEnemiesInScript>().SelectMany(warp => warp.enemies.Zip(warp.goals))
            .FirstOrDefault(pair => pair.First == enemy).Second?.Position
        ?? Scene.All<LurkerSpawnerScript>().FirstOrDefault(trap => trap.myenemy == enemy)?.Entity.Position
        ?? enemy.Position;

    // The bot proves that what is on the route can be reached.
    private static IEnumerable<string> KeysOffTheRoute() =>
        from key in new[] { "RedKeyTag", "BlueKeyTag", "YellowKeyTag" }.SelectMany(tag => Scene.Tagged(tag))
        where !Scene.First<LevelRoute>()!.Waypoints.Exists(waypoint => waypoint.Target == key)
        select $"the route does not fetch '{key}'";

    /// <summary>
    /// E1M10 and E3MS pass; E4M1, E1M0 and E1M11 do not.
    /// </summary>
    [GeneratedRegex(@"^E[1-3]M([1-9]|10|S)$")]
    private static partial Regex LevelId();

    /// <summary>
    /// The middle pair stops at 59, so 01.59.00 passes and 01.60.00 does not.
    /// </summary>
    [GeneratedRegex(@"^\d\d\.[0-5]\d\.\d\d$")]
    private static partial Regex ParTime();
}
