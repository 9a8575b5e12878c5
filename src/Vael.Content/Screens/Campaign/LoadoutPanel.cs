/*
 * Builds the weapon dialog and wires it to a LoadoutStuffScript made by the caller. Entry makes a
 * row with a tick box, and Gun adds a counter for ammunition to it. Create stores each row's
 * script in the field of loadout meant for it, links the related weapons and returns the dialog
 * hidden. The caller must put that same loadout into the scene, since the buttons are bound to it.
 */
using Vael.Content.Screens.Hud;
using Vael.Content.Screens.Kit;
using Vael.Content.Templates;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>The dialog in which the weapons for a level chosen on the map are picked.</summary>
internal static class LoadoutPanel
{
    /// <summary>
    /// Eleven rows of 46 below a top margin of 88 end at 594. The buttons at the foot begin at 612
    /// in a panel 684 high, so one more row needs a taller panel or a smaller step.
    /// </summary>
    private const float RowStep = 46, CounterWidth = 300, Padding = 32;

    public static Entity Create(LoadoutStuffScript loadout)
    {
        // Fills the script fields of loadout as the rows are made, so it must come before the
        // lines that link them. The pistols and shotguns point to their pairs, while the shotgun
        // and the super shotgun point to each other.
        var rows = Column("Rows", 0,
            Gun(Weapon.Pistol, step: 10).As(out loadout.pistolscript),
            Entry("WEAPON_DUAL_PISTOLS").As(out loadout.dualpistolscript),
            Gun(Weapon.Shotgun, step: 5).As(out loadout.shotgunscript),
            Entry("WEAPON_DUAL_SHOTGUNS").As(out loadout.dualshotgunscript),
            Gun(Weapon.SuperShotgun, step: 5).As(out loadout.supershotgunscript),
            Gun(Weapon.AssaultRifle, step: 25).As(out loadout.assaultriflescript),
            Gun(Weapon.HuntingRifle, step: 2).As(out loadout.huntingriflescript),
            Gun(Weapon.Crossbow, step: 5).As(out loadout.crossbowscript),
            Gun(Weapon.Mortar, step: 5).As(out loadout.mortarscript),
            Gun(Weapon.Riveter, step: 5).As(out loadout.riveterscript),
            Entry("WEAPON_SWORD").As(out loadout.swordscript));
        (loadout.pistolscript.matchthisstate, loadout.shotgunscript.matchthisstate) = (loadout.dualpistolscript, loadout.dualshotgunscript);
        (loadout.shotgunscript.matchthis, loadout.supershotgunscript.matchthis) = (loadout.supershotgunscript, loadout.shotgunscript);

        var panel = Panel("Panel",
            Headline("MAP_LOADOUT").Across(Anchor.Top, -24, 52, Padding),
            rows.Across(Anchor.Top, -88, 0, Padding),
            Foot("AllButton", "MAP_ALL", loadout.GetAll, Anchor.BottomLeft, Padding),
            Foot("NoneButton", "MAP_NONE", loadout.ResetAll, Anchor.Bottom, 0),
            Foot("CloseButton", "MENU_OK", loadout.toggleloadoutscreen, Anchor.BottomRight, -Padding));
        // Also kept in loadoutback, so that the script has hold of what it must show and hide.
        // KeepsFocus is set on the group that covers the whole screen.
        return loadout.loadoutback = Patch("Loadout", Ink.Night.WithAlpha(0.7f)).Solid().Hidden()
            .With(new UiGroup { KeepsFocus = true })
            .Holding(panel.At(Anchor.Center, 0, 0, 840, 684));
    }

    private static Entity Foot(string name, string key, Action action, Vector2 anchor, float x) =>
        PlateButton(name, key, action).With(new PlayButtonClickOnClick()).At(anchor, x, 28, 240, 44);

    /// <summary>
    /// Used alone for weapons without a counter, the pairs and the sword. The right-hand 300 is
    /// left free in these too, so that all names line up.
    /// </summary>
    private static Entity Entry(string key)
    {
        var entry = new LoadoutEntryScript();
        var name = Row(LoadoutStuffScript.FirstRowName, NewButton(entry.weaponbutton), Caption(key).As(out var caption));
        // Clears the tick box on the left, which ends at 12 + 30 = 42, and the weapon's icon on
        // the right.
        caption.Inset(left: 56, right: 80);
        entry.myname = name.Inset(right: CounterWidth).Holding(
            Well("Box").At(Anchor.Left, 12, 0, 30, 30).Holding(Picture("Tick", ChartMarkers.Tick).Inset(3, 3, 3, 3).As(out entry.check)));
        return Area(key, name).Across(Anchor.Top, 0, RowStep).With(new UiGroup(), entry);
    }

    private static Entity Gun(int weapon, int step)
    {
        // The slot, not the weapon number, is the index for the name, the icon and the greatest
        // ammunition alike.
        var slot = Weapon.SlotOf(weapon);
        var row = Entry(Weapon.NameKeys[slot]).As<LoadoutEntryScript>(out var entry);
        (entry.max, entry.interval) = ((int)LevelRig.MostAmmunition[slot], step);
        // Counted from the right edge, the controls take 124 for Max, a gap of 8, then 44, 72 and
        // 44. That makes 292, which must stay within CounterWidth.
        return row.Holding(
            Sprite.Icon("Icon", HudIcons.Weapons[slot], Anchor.Right, -CounterWidth - 12, 0),
            PlateButton("Minus", "-", entry.minus).At(Anchor.Right, -248, 0, 44, 38),
            Text("Count").Tinted(Ink.Bright).At(Anchor.Right, -176, 0, 72, 38).As<Label>(out entry.mynumbers),
            PlateButton("Plus", "+", entry.plus).At(Anchor.Right, -132, 0, 44, 38),
            PlateButton("Max", "MAP_MAX", entry.Max).With(new PlayButtonClickOnClick()).At(Anchor.Right, 0, 0, 124, 38));
    }
}
