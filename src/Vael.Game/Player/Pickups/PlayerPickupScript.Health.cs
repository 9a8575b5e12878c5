/*
 * Raises the player's health and armor from items, capping each gain through Raised, then
 * announces it and hands the item to Take.
 */
namespace Vael.Game.Player;

public sealed partial class PlayerPickupScript
{
    private const float UsualMost = PlayerHealthManagement.Full, Most = 2 * UsualMost;
    private const float HolyHealth = 50;

    public bool pickuphealth(Entity item)
    {
        var (body, contents) = (Need<PlayerHealthManagement>(), item.Need<HealthPickupScript>());
        // With Full at 100, a plain content of 25 lifts 90 to 100 but leaves 150 alone; a double
        // item, or a content above 100, may reach 200.
        var health = Raised(body.myhealth, contents.myhealthcontent, contents.doublehealth);
        var armor = Raised(body.myarmor, contents.myarmorcontent, contents.doublearmor);
        // An item that would change neither value is refused; a gain in just one of them is enough
        // to use it up.
        if (health == body.myhealth && armor == body.myarmor)
            return false;

        (body.myhealth, body.myarmor) = (health, armor);
        Announce(Texts.Get(contents.message), Names.HealthFlashOverlay);
        return Take(item, contents.myarmorcontent > 0 ? armorpickupsound : healthpickupsound);
    }

    public bool pickupholyhealth(Entity item)
    {
        var body = Need<PlayerHealthManagement>();
        body.myhealth = Raised(body.myhealth, HolyHealth, isDouble: true);
        Announce(Texts.Get("PICKUP_HALLOWED_HEALTH"), Names.PowerFlashOverlay, HolyFlash);
        return Take(item, holyhealthpickupsound);
    }

    /// <summary>A value that already stands above the item's limit is left as it is.</summary>
    private static float Raised(float value, float content, bool isDouble) =>
        MathF.Max(value, MathF.Min(value + content, isDouble || content > UsualMost ? Most : UsualMost));
}
