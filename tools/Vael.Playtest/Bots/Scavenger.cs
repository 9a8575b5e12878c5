using Vael.Game.Core;
using Vael.Game.Player;

namespace Vael.Playtest.Bots;

/// <summary>The bot's eye for what lies about and is worth a few steps.</summary>
public sealed class Scavenger(Legs legs)
{
    private const float LowHealth = 60, HighestShelf = 2.2f;

    private readonly Dictionary<Entity, float> timeSpent = [];

    private static PlayerHealthManagement Body => Scene.Need<PlayerHealthManagement>(Names.Player);

    /// <returns>Whether it is on its way to something.</returns>
    public bool Fetch(float within) => Fetch(within, IsOfUse);

    /// <summary>The same for what cannot wait until a fight is over: health or firepower, once it has run low.</summary>
    public bool FetchUrgently(float within) =>
        (Body.myhealth < LowHealth && Fetch(within, Heals)) || (Gunner.IsDownToPistols && Fetch(within, Arms));

    private static bool Heals(Entity item) =>
        item.Tag == Tags.HolyHealth || item.Get<HealthPickupScript>() is { myhealthcontent: >= 10 } or { myarmorcontent: >= 50 };

    private static bool Arms(Entity item) => item.Tag == Tags.Backpack || item.Get<WeaponPickupScript>() switch
    {
        { weaponcontent: var slot } when Gunner.Inventory.Owns(slot + 1) => slot + 1 is not (Weapon.Pistol or Weapon.Mortar),
        var gun => gun is { giveweapon: true },
    };

    private static bool IsOfUse(Entity item)
    {
        if (item.Get<WeaponPickupScript>() is { giveweapon: false, weaponcontent: var slot })
            return Gunner.Inventory.ammoinventory[slot] < Gunner.Inventory.maxammo[slot];

        const float Full = PlayerHealthManagement.Full;
        return item.Get<HealthPickupScript>() is not { myarmorcontent: 0, doublehealth: false, myhealthcontent: <= Full }
            || Body.myhealth < Full;
    }

    // One that it cannot reach, or cannot take, is given up after a moment.
    private bool Fetch(float within, Func<Entity, bool> isWanted)
    {
        var pickup = Scene.All<SavePickupScript>().Select(saver => saver.Entity)
            .Where(item => item.Layer == Layers.Pickup && Legs.DistanceTo(item) < within && isWanted(item))
            .Where(item => timeSpent.GetValueOrDefault(item) < 1 + within / 6 && MathF.Abs(item.Position.Y - Legs.Feet.Y) < HighestShelf)
            .Where(item => legs.WayTo(item.Position) < within && !Crushers.HangOver(item.Position))
            .MinBy(Legs.DistanceTo);
        if (pickup is null)
            return false;

        var isTouching = Legs.DistanceTo(pickup) < 1;
        timeSpent[pickup] = timeSpent.GetValueOrDefault(pickup) + Time.Delta * (isTouching ? 30 : 1);
        legs.WalkTo(pickup.Position);
        return true;
    }
}
