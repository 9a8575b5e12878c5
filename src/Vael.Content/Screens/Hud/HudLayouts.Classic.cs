/*
 * Builds the three episode HUDs, which differ only in name and in the HudBoard they are given.
 * ClassicLayout makes a ClassicHud, and the helpers fill its fields with the labels and images
 * they create while laying them over the matching parts of the painted board. The finished script
 * is attached to the root last. Positions taken from HudBoards are in picture pixels, which Over
 * turns into canvas units; the offsets inside a part are in canvas units already.
 */
using Vael.Content.Art.Lettering;
using Vael.Content.Screens.Kit;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Hud;

public static partial class HudLayouts
{
    private static Entity Harbour => Memo.Of(static () => ClassicLayout("ClassicE1", HudBoards.Harbour));

    private static Entity Wreck => Memo.Of(static () => ClassicLayout("ClassicE2", HudBoards.Wreck));

    private static Entity Trench => Memo.Of(static () => ClassicLayout("ClassicE3", HudBoards.Trench));

    private static Entity ClassicLayout(string name, HudBoard board)
    {
        // Made ahead of the widgets, because the out arguments and helpers below write straight
        // into it.
        var hud = new ClassicHud();
        var fittings = Sprite.Icon("Fittings", board.Fittings, Anchor.Bottom, 0, 0).Holding(
            Dial("HUD_HEALTH", HudBoards.HealthDial, Picture("Icon", HudIcons.Health), board.Ink, out hud.health),
            Dial("HUD_MORALE", HudBoards.MoraleDial, Picture("Icon", HudIcons.Morale), board.Ink, out hud.armor),
            Dial("HUD_AMMO", HudBoards.AmmoDial, AmmoIcon(), board.Ink, out hud.ammo),
            Rack(hud),
            KeyHooks(hud),
            Glow(hud, board));
        // The group goes on the inner board and the script on the root above it, so what is done
        // to the group acts on a child and not on the script's own entity.
        return Area(name, Area("Board", Running("Backing", board.Backing), fittings).With(hud.group = new UiGroup())).With(hud);
    }

    /// <summary>Lays a widget over a part of the board's picture, which is measured in pixels from its top left.</summary>
    private static Entity Over(this Entity widget, Rect part) =>
        widget.At(Anchor.TopLeft, part.X * Sprite.Scale, -part.Y * Sprite.Scale, part.Width * Sprite.Scale, part.Height * Sprite.Scale);

    /// <summary>
    /// The icon is fitted into a square of 40 with its proportions kept, since the pictures passed
    /// in differ in shape. The label goes back to the caller through number.
    /// </summary>
    private static Entity Dial(string key, Rect part, Entity icon, Color ink, out Label number) => Area(key,
            icon.Adjust<Image>(image => image.KeepsAspect = true).At(Anchor.TopLeft, 10, -9, 40, 40),
            Text("Number", size: TextSize.Title).Tinted(ink).Aligned(Anchor.Right).At(Anchor.TopRight, -12, -2, 96, 56).As(out number)
                .Adjust<Label>(label => label.Font = Fonts.Numerals),
            Caption(key, TextSize.Small).Across(Anchor.Bottom, 4, 22, margin: 8))
        .Over(part);

    private static Entity Rack(ClassicHud hud)
    {
        // Two rows, filled from left to right. With five columns, slot 7 falls in column 2 of row
        // 1, at 8 + 2 * 66 = 140 across and -11 - 33 = -44 down. An odd number of slots would
        // spill the last one into a third row, below the rack.
        const int Columns = PersistScript.WeaponSlots / 2;
        var pegs = HudIcons.Weapons
            .Select((weapon, slot) => Sprite.Icon($"Slot {slot + 1}", weapon, Anchor.TopLeft, 8 + slot % Columns * 66,
                -11 - slot / Columns * 33))
            .ToArray();
        hud.weapons = [.. pegs.Select(peg => peg.Need<Image>())];
        return Area("Weapons", pegs).Over(HudBoards.Rack);
    }

    /// <summary>
    /// Places 0, 1 and 2 land at -26, 0 and 26, centred on the box. The script's array keeps the
    /// order of HudIcons.Keys.
    /// </summary>
    private static Entity KeyHooks(ClassicHud hud)
    {
        var keys = HudIcons.Keys.Select((key, place) => Sprite.Icon(key.Name, key, Anchor.Center, (place - 1) * 26, 0)).ToArray();
        hud.keys = [.. keys.Select(key => key.Need<Image>())];
        return Area("Keys", keys).Over(HudBoards.KeyBox);
    }

    /// <summary>
    /// The wash reaches 60 below the board. Its left and top insets must stay zero: the lamp is its
    /// child and is placed by board pixels, so moving the wash's corner would pull the light off
    /// the painted lamp. Only the wash is handed to the script.
    /// </summary>
    private static Entity Glow(ClassicHud hud, HudBoard board) =>
        Picture("Glow", HudArt.Halo).Tinted(board.Ink.WithAlpha(0.35f)).Inset(bottom: -60).As<Image>(out hud.glow)
            .Holding(Picture("Lamp", HudArt.Halo).Tinted(board.Ink).Over(HudBoards.LampGlow));
}
