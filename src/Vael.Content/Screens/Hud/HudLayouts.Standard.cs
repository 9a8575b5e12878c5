/*
 * Builds the standard HUD and its two variants from one StandardLayout, which differ in the
 * background passed in and in one flag. StandardLayout creates the StandardHud and each helper
 * builds a group of widgets and stores its labels, images and UiGroup in it. Full and compact
 * counters are both built in every variant, the compact ones starting transparent. The compact
 * counters are derived from the full ones, which must therefore be built first.
 */
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Hud;

public static partial class HudLayouts
{
    private const float SlotWidth = 32, KeyScale = 3;

    private static readonly Color HealthInk = Color.Hex(0xffe9dc), MoraleInk = Color.Hex(0xc4e0ff), AmmoInk = Color.Hex(0xffcf66);

    /// <summary>The other layouts borrow its touch controls when they need them.</summary>
    private static Entity Standard => Memo.Of(static () => StandardLayout("Standard", Dusk()).Holding(TouchSurface.Create()));

    /// <summary>
    /// Same widgets on a timber strip in place of the dusk. Running tints nothing, so the
    /// background's full alpha is what the script records.
    /// </summary>
    private static Entity StandardOnDeck => Memo.Of(static () => StandardLayout("StandardBG", Running("Background", HudBoards.Deck)));

    /// <summary>
    /// The tree is the same as the standard one; only the script's flag differs, set once the
    /// layout is complete.
    /// </summary>
    private static Entity Minimalist => Memo.Of(static () =>
        StandardLayout("Minimalist", Dusk()).Adjust<StandardHud>(hud => hud.useMinimalistDetailLevel = true));

    private static Entity Dusk() => Picture("Background", HudArt.Shade).Tinted(Ink.Night.WithAlpha(0.7f)).Across(Anchor.Bottom, 0, 110);

    /// <summary>A strip that repeats along the bottom of even the widest screen.</summary>
    private static Entity Running(string name, Texture strip)
    {
        // Used twice below: the texture coordinates run to 16 and the picture is 16 strips wide,
        // so a copy keeps its natural size. Change one without the other and the pattern
        // stretches. A strip of 128 pixels covers 2048, before scaling.
        const int Repeats = 16;
        return Picture(name, strip).Adjust<Image>(image => image.Uv = new Rect(0, 0, Repeats, 1))
            .At(Anchor.Bottom, 0, 0, strip.Width * Repeats * Sprite.Scale, strip.Height * Sprite.Scale);
    }

    /// <summary>
    /// The background must carry an Image on its own entity, not on a child, as it is looked up
    /// here.
    /// </summary>
    private static Entity StandardLayout(string name, Entity background)
    {
        // The starting alpha is kept beside the image, 0.7 for the dusk, so that it is still known
        // after the image's colour has been changed.
        var hud = new StandardHud { Background = background.Need<Image>(), BackgroundAlpha = background.Need<Image>().Color.A };
        // Tinted with no alpha, so it is there but invisible until its colour is changed.
        var glow = Picture("Glow", HudArt.Shade).Tinted(Ink.Lamp.WithAlpha(0)).Across(Anchor.Bottom, 0, 40).As<Image>(out hud.Glow);
        // Arguments are evaluated from left to right, and CompactCounters reads the labels that
        // Counters stores. Swapping the two would pass null.
        return Area(name, background, glow, Counters(hud), CompactCounters(hud), WeaponStrip(hud), KeyRing(hud)).With(hud);
    }

    private static Entity Counters(StandardHud hud) => Area("Main",
            Counter("Health", HealthInk, Picture("Icon", HudIcons.Health), out hud.Health).At(Anchor.BottomLeft, 16, 8, 140, 56),
            Counter("Morale", MoraleInk, Picture("Icon", HudIcons.Morale), out hud.Armor).At(Anchor.BottomLeft, 164, 8, 140, 56),
            Counter("Ammo", AmmoInk, AmmoIcon(), out hud.Ammo).At(Anchor.BottomRight, -12, 8, 140, 56))
        .With(hud.MainGroup = new UiGroup());

    private static Entity Counter(string name, Color ink, Entity icon, out Label number) => Area(name,
        icon.Adjust<Image>(image => image.KeepsAspect = true).At(Anchor.Left, 0, 0, 40, 40),
        Text("Number", size: TextSize.Title).Tinted(ink).Aligned(Anchor.Left).Inset(left: 48).As(out number));

    /// <summary>
    /// Makes a new entity at each call, since the full and compact counters and the classic dial
    /// need one apiece. It shows the first picture until the script chooses another from the same
    /// array.
    /// </summary>
    private static Entity AmmoIcon() => Picture("Icon", HudIcons.Ammunition[0]).With(new HeldWeaponIcon { pictures = HudIcons.Ammunition });

    private static Entity CompactCounters(StandardHud hud) => Area("Minimal",
            CompactCounter(0, Picture("Icon", HudIcons.Health), hud.Health!),
            CompactCounter(1, Picture("Icon", HudIcons.Morale), hud.Armor!),
            CompactCounter(2, AmmoIcon(), hud.Ammo!))
        .With(hud.MinimalGroup = new UiGroup { Alpha = 0 });

    /// <summary>
    /// Name and colour come from the full counter, and InheritText is pointed at its label, so the
    /// script needs no second set of numbers. The label must already have a parent, which Counter
    /// gives it. Place 2 starts at 16 + 2 * 84 = 184.
    /// </summary>
    private static Entity CompactCounter(int place, Entity icon, Label full) => Area(full.Entity.Parent!.Name,
            icon.Adjust<Image>(image => image.KeepsAspect = true).At(Anchor.Left, 0, 0, 20, 20),
            Text("Number").Tinted(full.Color).Aligned(Anchor.Left).Inset(left: 26).With(new InheritText { inheritfrom = full.Entity }))
        .At(Anchor.BottomLeft, 16 + place * 84, 10, 80, 30);

    private static Entity WeaponStrip(StandardHud hud)
    {
        // The strip is exactly as wide as its slots together, so it stays centred if their number
        // changes.
        var strip = Area("Slots").At(Anchor.Bottom, 0, 0, PersistScript.WeaponSlots * SlotWidth, 76);
        (hud.WeaponNumbers, hud.AmmoIcons) = (new Graphic[PersistScript.WeaponSlots], new Image[PersistScript.WeaponSlots]);
        // HudIcons.Ammunition must have a picture for every slot, or the indexing throws. The two
        // arrays are filled under the same index, so a weapon's number and icon stay paired.
        for (var slot = 0; slot < PersistScript.WeaponSlots; slot++)
        {
            // Labels follow the number keys: slot 0 shows 1, and slot 9 shows 0 because 10 % 10 is
            // 0.
            var number = Text("Number", $"{(slot + 1) % 10}", TextSize.Small).Tinted(Ink.Bright).Across(Anchor.Bottom, 0, 22);
            var icon = Sprite.Icon("Ammo", HudIcons.Ammunition[slot], Anchor.Bottom, 0, 22);
            strip.AddChild(Area($"Slot {slot + 1}", icon, number).At(Anchor.BottomLeft, slot * SlotWidth, 6, SlotWidth, 56));
            (hud.WeaponNumbers[slot], hud.AmmoIcons[slot]) = (number.Need<Label>(), icon.Need<Image>());
        }

        var name = Text("Name", size: TextSize.Small).Aligned(Anchor.Right).At(Anchor.BottomRight, -16, 58, 290, 20)
            .As<Label>(out hud.Weapon);
        return Area("Weapons", strip, name).With(hud.WeaponGroup = new UiGroup());
    }

    /// <summary>
    /// Anchored left, centre and right, the three keys spread themselves over the 116 units. The
    /// indices rely on the red, blue, yellow order of HudIcons.Keys.
    /// </summary>
    private static Entity KeyRing(StandardHud hud) => Area("Keys",
            Sprite.Icon("Red", HudIcons.Keys[0], Anchor.Left, 0, 0, KeyScale).As<Image>(out hud.RedKeyIndicator),
            Sprite.Icon("Blue", HudIcons.Keys[1], Anchor.Center, 0, 0, KeyScale).As<Image>(out hud.BlueKeyIndicator),
            Sprite.Icon("Yellow", HudIcons.Keys[2], Anchor.Right, 0, 0, KeyScale).As<Image>(out hud.YellowKeyIndicator))
        .At(Anchor.BottomRight, -184, 4, 116, 56)
        .With(hud.KeyGroup = new UiGroup());
}
