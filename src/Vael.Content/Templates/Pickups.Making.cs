using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Vael.Content.Art.Shaping;

namespace Vael.Content.Templates;

// Each kind is made once, and takes its name, and from that its message's key, from the member that asks for it.
public static partial class Pickups
{
    private const float RestHeight = 0.8f, PrizeHeight = 1.2f, Reach = 0.9f;

    /// <summary>Added to the light that falls on an item, so that it shows in the darkest corner.</summary>
    private const float OwnLight = 0.18f;

    private static Entity Gun(Model model, int weapon, int rounds, string tag = Tags.WeaponPickup, [CallerMemberName] string name = "") =>
        Memo.Of(() => Item(name, tag, Enlarged(model)).Holding(Glow(0xb89058))
            .With(Load(name, weapon, rounds, givesWeapon: true), Settling()), name);

    private static Entity Ammunition(Model model, int weapon, int rounds, [CallerMemberName] string name = "") =>
        Memo.Of(() => Item(name, Tags.WeaponPickup, Standing(model)).With(Load(name, weapon, rounds, givesWeapon: false), Settling()),
            name);

    private static Entity Comfort(
        Func<Model, Entity> pose, Model model, float health = 0, float morale = 0, bool passes100 = false,
        [CallerMemberName] string name = "") =>
        Memo.Of(() => Item(name, Tags.HealthPickup, pose(model)).With(Settling(), new HealthPickupScript
        {
            myhealthcontent = health,
            myarmorcontent = morale,
            doublehealth = passes100,
            doublearmor = passes100,
            message = MessageKey(name),
        }), name);

    private static Entity Treasure(Model model, float morale, [CallerMemberName] string name = "") =>
        Memo.Of(() => Comfort(Turning, model, morale: morale, passes100: true, name: name).Chiming(Sounds.TreasurePickup), name);

    /// <summary>Something that its tag says all about. It hangs at chest height, in a glow of its own colour.</summary>
    private static Entity Prize(
        Model model, string tag, uint glow, Func<Model, Entity>? pose = null, [CallerMemberName] string name = "") =>
        Memo.Of(() => Item(name, tag, (pose ?? Turning)(model), PrizeHeight).Holding(Glow(glow)), name);

    private static Entity Item(string name, string tag, Entity model, float height = RestHeight) =>
        new Entity($"{name}Pickup") { Tag = tag, Layer = Layers.Pickup, LocalPosition = Vector3.Up * height }
            .With(new SphereCollider { Radius = Reach, IsTrigger = true }, new SavePickupScript())
            .Holding(model);

    private static WeaponPickupScript Load(string name, int weapon, int rounds, bool givesWeapon) =>
        new() { giveweapon = givesWeapon, weaponcontent = Weapon.SlotOf(weapon), ammocontent = rounds, message = MessageKey(name) };

    private static Entity Chiming(this Entity item, SoundClip sound) => item.With(new PickupChime { clip = sound });

    private static PickupGravity Settling() => new() { targetHeight = RestHeight, fallSpeed = 8, interpolate = true };

    private static Entity Standing(Model model) => Shown(model, Vector3.Down * (RestHeight + model.Bounds.Min.Y), OwnLight);

    private static Entity Turning(Model model) => Hovering(Shown(model, -model.Bounds.Center, OwnLight));

    /// <summary>At its true size a weapon would be a dark thread. The smaller it is the more it grows, and most of all in girth.</summary>
    private static Entity Enlarged(Model weapon)
    {
        var scale = new Vector3(1.7f, 1.35f, 1) * 1.85f / MathF.Sqrt(weapon.Bounds.Size.Length());
        var tilt = Quaternion.FromAngles(-18, 0, 0);
        var shown = Shown(weapon, tilt * (-weapon.Bounds.Center * scale), 3 * OwnLight);
        (shown.LocalScale, shown.LocalRotation) = (scale, tilt);
        return Hovering(shown);
    }

    private static Entity Hovering(Entity shown) =>
        new Entity("Hover").With(new PickupHover { degreesPerSecond = 110, bobHeight = 0.08f }).Holding(shown);

    private static Entity Shown(Model model, Vector3 at, float ownLight)
    {
        var material = model.Material.Copy();
        material.Emission = Color.White.Shaded(ownLight);
        return new Entity("Model") { Layer = Layers.Decoration, LocalPosition = at }.With(new MeshRenderer(model.Mesh, material));
    }

    private static Entity Glow(uint colour) =>
        new Entity("Glow") { Layer = Layers.Decoration }.With(new Flare { Color = Color.Hex(colour), Brightness = 0.5f, Size = 4 });

    private static string MessageKey(string name) => $"PICKUP{Regex.Replace(name, "[A-Z]", "_$0").ToUpperInvariant()}";
}
