namespace Vael.Content.Templates;

/// <summary>Unseen boxes, centred on their entity, that do something to the player who walks in.</summary>
public static class PlayerTriggers
{
    public static Entity Crouch(Vector3 size, bool crouched = true) => Always(new SetCrouchStateScript { mystate = crouched }, size);

    /// <summary>Holds the player to a creep until he enters one that has <paramref name="slow"/> off.</summary>
    public static Entity Creep(Vector3 size, bool slow = true) => Always(new FOrceWalk { walk = slow }, size);

    /// <summary>For enemies: those who come through awake turn on each other.</summary>
    public static Entity Berserk(Vector3 size) => Always(new BerserkScript(), size);

    public static Entity Freeze(Vector3 size, float seconds) => Once(new FreezePlayerScript { freezetime = seconds }, size);

    public static Entity Turn(Vector3 size, float yaw, float pitch = 0) =>
        Once(new TurnPlayerScript { lookdir = new(pitch, yaw, 0) }, size);

    public static Entity Holster(Vector3 size) => Once(new HolsterWeapon(), size);

    /// <summary>The jolt and the grunt of a hard fall, without the harm.</summary>
    public static Entity Jolt(Vector3 size, float degrees = 25) =>
        Once(new DoCameraBuck { cambuck = degrees, weaponbuck = 0.15f, playhurt = true }, size);

    public static Entity BreakFlashlight(Vector3 size) => Once(new BreakFlashlightScript(), size);

    public static Entity SetHealth(Vector3 size, float health, float armor) =>
        Once(new SetPlayerHealthScript { health = health, armor = armor }, size);

    /// <summary>No box but a spot, which shakes the view within <paramref name="range"/>: always, or while a switch is on.</summary>
    public static Entity Tremor(float range, float degrees = 0.8f, Entity? whileOn = null) => new Entity("Tremor").With(
        new ShakeScreenBasedOnDistanceScript
        {
            maxshake = degrees,
            maxdistance = range,
            shakeinterval = 0.03f,
            usebutton = whileOn is not null,
            mybutton = whileOn,
        });

    private static Entity Always(Component rule, Vector3 size) => new Entity(rule.GetType().Name).AsVolume(size).With(rule);

    private static Entity Once(OneShotTrigger rule, Vector3 size) => Always(rule, size).With(new SavePickupScript());
}
