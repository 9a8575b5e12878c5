/*
 * Builds the way in to the aquarium and the galleries on either side of it. Nothing is kept
 * between calls, so a room reaches the next method only as an argument or a return value. The
 * lobby must come first, since the others are joined to it, and the great hall must exist before
 * the galleries, which open from the lobby at one end and into the hall at the other. Spots given
 * to a room count from that room's own middle.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

// The way in, and the galleries of tanks on either hand.
public static partial class Aquarium
{
    /// <summary>
    /// Adds nothing to the route: the player starts in the outfall, which Describe builds next and
    /// which writes the first leg.
    /// </summary>
    private static Space Lobby(Level level)
    {
        var lobby = level.Room("lobby", (0, 0, -40), (44, 7, 16), Tiles, Roof.Vaulted);
        lobby.North.At(0, 4.5f).Sign("AQUARIUM", Palette.Sea, width: 6);
        lobby.Block((0, 2), (8, 1.2, 2.5), new Coat(Textures.Panelling, Textures.Brass));
        lobby.Prop(Dressing.Bench, (-10, -5), Facing.North);
        lobby.Prop(Dressing.Bench, (10, -5), Facing.North);
        lobby.Prop(Dressing.Painting, (-16, 2.5, -7.6), Facing.North, onFloor: false);
        lobby.Pillar((-8, 4), 7, 0.6f);
        lobby.Pillar((8, 4), 7, 0.6f);
        lobby.Group(Breakables.Chair, 0, (-3, 4), (3, 4.5));
        lobby.Place(Breakables.FishBox, (14, -4));
        lobby.Light((0, 5, 0), Tankglow, range: 16);
        lobby.HangingLamp((-14, 0));
        lobby.HangingLamp((14, 0));
        lobby.Group(Enemies.Wrecker, Facing.South, (-6, 5), (6, 6), (-15, 4), (16, 3));
        lobby.Supplies((-18, -5), Pickups.Shells, Pickups.Health);
        return lobby;
    }

    /// <summary>Where the drain from the graveyard comes out, and where the keeper does.</summary>
    private static void Outfall(Space lobby)
    {
        var level = lobby.Level;
        var outfall = level.Room("outfall", lobby.South.Beyond(), (10, 5, 10), Tiles with { Wall = Textures.Verdigris, Floor = Textures.RustPlate });
        var door = outfall.Join(lobby, width: 3, height: 3.5f);
        door.Door();
        outfall.Cylinder((0, 2, -5.5), (0, 2, -3.5), 1.8f, Textures.Verdigris);
        // The bore runs from z -6 to -3.4, past both ends of the pipe at -5.5 and -3.5, so no cap
        // is left across it. 1.4 against the pipe's 1.8 leaves a rim of 0.4.
        level.Carve(Brush.Rod(outfall.At(0, 2, -6), outfall.At(0, 2, -3.4f), 1.4f, 1.4f, 10), Textures.Coal);
        outfall.Flood(0.3f);
        outfall.Light((0, 3.5, -2), Tankglow, range: 9);
        outfall.Start((0, -1.5), Facing.North);
        // This box and the one for the subtitles are set on the starting point itself, so the
        // player is in both on arrival.
        outfall.Achievement((0, -1.5), (8, 4, 6), StatisticNames.ReachedSecretLevelInEpisode2);
        outfall.Subtitles((0, -1.5), (8, 4, 6), "E2MS_START");
        outfall.Supplies((-3, 2), Pickups.Shells, Pickups.Bullets, Pickups.Armour);
        level.Route.Go(outfall.At(0, 2)).Go(door.After, lobby.At(-4, -3));
    }

    /// <summary>The keeper's office, and behind his filing, the prize he never showed.</summary>
    private static void Office(Space lobby)
    {
        var level = lobby.Level;
        var office = level.Room("keeper's office", lobby.East.Beyond(along: -2), (8, 5, 9), Tiles with { Floor = Textures.Parquet });
        // The -2 must match the one given to Beyond above, or the doorway would miss the middle of
        // the office.
        var door = lobby.Join(office, width: 3, height: 3.5f, along: -2);
        office.Prop(Dressing.Desk, (1, 2), Facing.West);
        office.Prop(Dressing.Bookcase, (3.4, -2.5), Facing.West);
        office.Place(Usables.Sink, (-3.2, -3.5), Facing.East);
        office.Place(Usables.Soap, (-2.5, -3.2));
        office.Logbook("E2MS_LOG", (1, 0.95, 2), Facing.West);
        office.HangingLamp((0, 0));
        office.Place(Enemies.Netman, (2, -1), Facing.West);

        // Holds the target, not the lettering over it. Hitting it opens the secret door, which is
        // why the detour shoots where others use. At 2 along the wall it is clear of the closet,
        // which is 4 wide about -2.
        var sign = office.North.At(2, 2.4f).Target();
        office.North.At(2, 3.6f).Sign("FEED\nME", Palette.Sea, width: 2);
        var closet = level.Room("prize tank", office.North.Beyond(along: -2), (4, 4, 4), Tiles with { Wall = Textures.GreenTiles });
        var way = office.Join(closet, 2.4f, 3, Opening.Bare, along: -2);
        way.SecretDoor(openedBy: sign, look: Textures.WhiteTiles);
        closet.Secret();
        closet.Fish((0, 0.5));
        closet.Light((0, 3, 0), Tankglow, range: 6);
        closet.Supplies((0, -0.5), Pickups.Armour, Pickups.Pearl);

        level.Route.Go(door.After).Go(office.At(0, 0))
            .Secret(detour => detour.Shoot(sign).Wait(1.5f).Go(closet.At(0, 0)).Go(way.Before))
            .Go(door.Before);
    }

    /// <summary>Eel tanks behind glass, where they wait to be let out.</summary>
    private static void WestGallery(Space lobby, Space hall)
    {
        var level = lobby.Level;
        var gallery = level.Room("eel gallery", (-20, 0, -12), (8, 6, 36), Tiles);
        var tank = level.Room("eel tank", (-32, 0, -10), (12, 7, 28), Tiles with { Wall = Textures.GreenTiles, Floor = Textures.Sand });
        var way = lobby.Join(gallery, width: 4, height: 4.5f, along: -20);
        gallery.Join(hall, width: 4, height: 4.5f);
        foreach (var along in new[] { -8f, -1, 6 })
        {
            gallery.West.Join(tank, 5, 3, Opening.Window, along, sill: 0.8f);
            gallery.Light((-3, 3, along), Tankglow, range: 7, intensity: 0.9f);
        }

        tank.Light((0, 5, 0), Tankglow, range: 18, intensity: 1.2f);
        tank.Prop(Dressing.Kelp, (-3, -8), scale: 1.4f);
        tank.Prop(Dressing.Kelp, (-4, 6), scale: 1.2f);
        tank.Prop(Dressing.BrainCoral, (2, -2));
        tank.Rock((-2, 8), (4, 2, 4));
        // The box is 8 wide, as the gallery is, so nobody walks through to the hall without
        // crossing it and opening the gate. The alert and the battle repeat its place and size;
        // move all three together.
        var tripwire = gallery.Tripwire((0, -6), (8, 4, 2));
        var hatch = tank.Join(gallery, width: 3, height: 3.5f, along: 11);
        hatch.Gate(openedBy: tripwire);
        // Kept apart from the others because the route fights until eels[0] is gone.
        var eels = tank.Group(Enemies.Harpooner, Facing.East, (1, -9), (2, 1));
        var more = tank.Group(Enemies.Wrecker, Facing.East, (0, -4), (1, 6), (3, 9), (2, 11));
        tank.Place(Enemies.Tusker, (-2, -12), Facing.East);
        gallery.Alert((0, -6), (8, 4, 2), [.. eels, .. more]);
        gallery.Battle((0, -6), (8, 4, 2), [.. eels, .. more]);
        gallery.Supplies((2, 10), Pickups.ShellBox, Pickups.Health, Pickups.Health);
        gallery.Place(Pickups.HuntingRifle, (-2, 0));
        gallery.Place(Pickups.RifleRounds, (-2, 2));

        // One pane has gone, and someone boarded it over.
        var broken = level.Room("sprat tank", gallery.West.Beyond(along: -16), (5, 4, 4), Tiles with { Wall = Textures.GreenTiles });
        // Along -16 in the gallery is z -28 in the level, so this room spans -30 to -26 and stays
        // clear of the eel tank, which begins at -24.
        var boarded = gallery.Join(broken, 3, 2.5f, Opening.Bare, along: -16, sill: 0);
        var boards = boarded.Boards();
        broken.Secret();
        broken.Fish((0, 0));
        broken.Light((0, 3, 0), Tankglow, range: 6);
        broken.Supplies((0, 0), Pickups.ShellBox, Pickups.SmallHealth);

        // The detour leaves from -16 and returns there, short of the tripwire at -6, so the secret
        // is done with before the fight breaks out.
        level.Route.Go(way.After).Secret(detour => detour.Go(gallery.At(0, -16)).Shoot(boards).Go(broken.At(0, 0)).Go(gallery.At(0, -16)))
            .Go(gallery.At(0, -5)).FightUntil(eels[0]).Go(gallery.At(0, 14));
    }

    /// <summary>
    /// Writes no leg of the route; CrabTank does that for this gallery, which is returned for it
    /// and for PumpRoom to build on.
    /// </summary>
    private static Space EastGallery(Space lobby, Space hall)
    {
        var level = lobby.Level;
        var gallery = level.Room("shell gallery", (20, 0, -12), (8, 6, 36), Tiles);
        // The opening is measured from the lobby's middle, which lies at x 0, so 20 is also the
        // gallery's own x.
        lobby.Join(gallery, width: 4, height: 4.5f, along: 20);
        gallery.Join(hall, width: 4, height: 4.5f);
        gallery.Light((0, 4, -10), Tankglow, range: 10);
        gallery.Light((0, 4, 10), Daylight, range: 10);
        gallery.Prop(Dressing.Bench, (-2.5, 0), Facing.East);
        gallery.Group(Enemies.Wrecker, Facing.North, (1, -8), (-1, 4), (2, 8));
        gallery.Place(Enemies.Harpooner, (0, 14), Facing.South);
        gallery.Group(Enemies.Snapper, Facing.South, (-2, -2), (2, 2));
        gallery.Supplies((-2, -14), Pickups.Shells, Pickups.Bullets);
        return gallery;
    }
}
