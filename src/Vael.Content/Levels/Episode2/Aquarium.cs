using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>
/// The glass house that a seaside town built for its fish, and the sea took back with them. The drain from the graveyard comes
/// out in its outfall. Round the galleries of empty tanks, in to the great one, over to the crab tank for the blue key, and out by
/// the pump room towards the pearl beds. There is a fish in every secret.
/// </summary>
public static partial class Aquarium
{
    private const int LevelAfter = SceneIds.Episode2 + 7;

    private static readonly Color Tankglow = Color.Hex(0x60e8d0), Daylight = Color.Hex(0xfff2dc);

    public static LevelDefinition Definition { get; } = new(Index: SceneIds.Secret2, "E2MS", "The Aquarium", Par: 180, Describe);

    private static Theme Tiles => Themes.Wardroom with
    {
        Floor = Textures.ChequerTiles,
        Wall = Textures.WhiteTiles,
        Wainscot = Textures.GreenTiles,
        Trim = Textures.Brass,
        Window = null,
        Clutter = [],
    };

    private static Surface Glass => Memo.Of(static () => ((Surface)Textures.Glass)
        .Changed(look => (look.Blending, look.Tint) = (Blending.Translucent, new(0.6f, 1, 0.95f, 0.35f))));

    private static void Describe(Level level)
    {
        level.Outlook = Outlooks.WhiteDawn with { FogStart = 30, FogEnd = 200, Ambient = new(0.4f, 0.42f, 0.44f) };
        level.Add(Soundtrack.Theme(Music.DrySeaCalm));
        level.Add(Ambience.Bed(Sounds.InteriorLoop));
        level.Add(Ambience.NowAndThen(16, Sounds.Drip, Sounds.HullGroan));

        var lobby = Lobby(level);
        Outfall(lobby);
        Office(lobby);
        var hall = GreatHall(level);
        WestGallery(lobby, hall);
        var east = EastGallery(lobby, hall);
        CrabTank(east);
        PumpRoom(hall, east);
    }

    /// <summary>A fish in a secret, as promised on the posters.</summary>
    private static void Fish(this Space space, Spot at) =>
        space.Prop(Dressing.Herring, space.At(at) + Vector3.Up * 0.9f, 90, scale: 1.6f, solid: false, onFloor: false);

    /// <summary>A pane of glass between two places on the floor.</summary>
    private static void Pane(this Site site, Vector3 from, Vector3 to, float height) =>
        site.Level.Detail(Brush.Strip(from, to, 0.2f, 0, height), Glass);
}
