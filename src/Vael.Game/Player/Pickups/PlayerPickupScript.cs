/*
 * Matches an item's tag to a handler, which decides whether the player takes it. OnOverlap filters
 * out what cannot be taken now, and TryPickupItem finds the handler in the table. The key and
 * flashlight handlers apply their effect and end in Take, which plays the sound and removes the
 * item. The handler's answer travels back the same way, and only a true raises OnItemPickedUp.
 * Held keys live on the SelectionScript found through Inventory, not here.
 */
namespace Vael.Game.Player;

/// <summary>Takes whatever the player touches and has a use for. What he cannot use yet stays where it is.</summary>
public sealed partial class PlayerPickupScript : Component
{
    private const float SoftFlash = 0.3f, HolyFlash = 0.6f, KeyFlash = 0.8f;
    private const float CrosshairKick = 1.5f;
    private const float HintSeconds = 3;

    /// <summary>By the item's tag. Each answers whether the item was taken.</summary>
    private static readonly Dictionary<string, Func<PlayerPickupScript, Entity, bool>> Handlers = new()
    {
        [Tags.WeaponPickup] = (player, item) => player.pickupweapon(item),
        [Tags.SuperShotgun] = (player, item) => player.pickupweapon(item),
        [Tags.Sword] = (player, item) => player.PickUpSword(item),
        [Tags.Backpack] = (player, item) => player.backpackpickup(item),
        [Tags.HealthPickup] = (player, item) => player.pickuphealth(item),
        [Tags.HolyHealth] = (player, item) => player.pickupholyhealth(item),
        [Tags.RedKey] = (player, item) => player.pickupredkey(item),
        [Tags.BlueKey] = (player, item) => player.pickupbluekey(item),
        [Tags.YellowKey] = (player, item) => player.pickupyellowkey(item),
        [Tags.FlashlightPickup] = (player, item) => player.flashlightpickup(item),
        [Tags.WeaponEnhancer] = (player, item) => player.pickupenhance(item),
        [Tags.FastFire] = (player, item) => player.weaponspeedpickup(item),
        [Tags.Climbing] = (player, item) => player.climbpickup(item),
        [Tags.SlowTime] = (player, item) => player.superhotpickup(item),
        [Tags.LavaSuit] = (player, item) => player.lavasuitpickup(item),
    };

    public SoundSource? weaponpickupsound, healthpickupsound, armorpickupsound, ammopickupsound, holyhealthpickupsound, keysound;

    /// <summary>Plays the sounds that items bring with them.</summary>
    public SoundSource? chimesound;

    public LayerMask pickupblockinglayers = Masks.Level;
    public bool doautoswitch;

    /// <summary>
    /// The event is static, so its subscribers would outlive the player they were added for. The
    /// reset drops them all.
    /// </summary>
    static PlayerPickupScript() => Runtime.OnReset(() => OnItemPickedUp = null);

    public static event Action? OnItemPickedUp;

    /// <summary>
    /// Looked up anew at each use. TakeKey gets a ref into the component found, so the key flags
    /// must stay fields: an ordinary property cannot be passed by ref.
    /// </summary>
    private static SelectionScript Inventory => Scene.Need<SelectionScript>(Names.WeaponAnimator);

    /// <summary>
    /// False for a tag without a handler, as for an item that is refused. A direct call skips the
    /// checks for death and walls, and does not raise OnItemPickedUp.
    /// </summary>
    public bool TryPickupItem(Entity item) => Handlers.TryGetValue(item.Tag, out var handler) && handler(this, item);

    public bool pickupredkey(Entity item) => TakeKey(item, ref Inventory.haveredkey, "PICKUP_RED_KEY", Names.DamageOverlay);

    public bool pickupbluekey(Entity item) => TakeKey(item, ref Inventory.havebluekey, "PICKUP_BLUE_KEY", Names.WeaponFlashOverlay);

    public bool pickupyellowkey(Entity item) => TakeKey(item, ref Inventory.haveyellowkey, "PICKUP_YELLOW_KEY", Names.PowerFlashOverlay);

    public bool flashlightpickup(Entity item)
    {
        StatScript.Current?.brokenflashlight = false;
        MessageLine.Tutorial.Show(Texts.Get("PICKUP_FLASHLIGHT"), HintSeconds);
        return Take(item, holyhealthpickupsound);
    }

    protected override void OnOverlap(Collider other)
    {
        // An item just taken can still overlap, but Take has switched its collider off, so it
        // fails here and is not counted twice.
        if (other is not { Enabled: true, Entity: var item } || !Handlers.ContainsKey(item.Tag) || Need<PlayerHealthManagement>().iamdead)
            return;

        // A hit on the line means that a wall stands between player and item. This test comes
        // first because a handler may change the player's state as soon as it runs.
        if (!Cast.Line(Entity.Position, item.Position, pickupblockinglayers) && TryPickupItem(item))
            OnItemPickedUp?.Invoke();
    }

    private static void Announce(string message)
    {
        MessageLine.Notice.Show(message);
        Scene.Find<CrosshairSizeScript>(Names.Crosshair)?.plus = CrosshairKick;
    }

    private static void Announce(string message, string overlay, float strength = SoftFlash)
    {
        Announce(message);
        Scene.Find<Image>(overlay)?.SetColorAlpha(strength);
    }

    // The item lasts until the end of the frame, which may hold more physics steps.
    private bool Take(Entity item, SoundSource? sound)
    {
        if (item.Get<PickupChime>()?.clip is { } chime)
            chimesound?.Play(chime);
        else
            sound?.Play();

        item.Get<Collider>()?.Enabled = false;
        item.Destroy();
        return true;
    }

    /// <summary>
    /// Has no ground for refusal: a key of a colour already held is taken too. The ref points at
    /// the flag in the inventory, so setting it here is what gives the key.
    /// </summary>
    private bool TakeKey(Entity item, ref bool held, string message, string overlay)
    {
        held = true;
        Announce(Texts.Get(message), overlay, KeyFlash);
        return Take(item, keysound);
    }
}
