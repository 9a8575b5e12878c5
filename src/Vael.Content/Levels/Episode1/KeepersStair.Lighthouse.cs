/*
 * Builds the lighthouse where the level starts, from the hall at its foot to the lantern roof, and
 * returns the tower so that the cottage can be joined to it. The stair is laid first because its
 * steps then serve as spots for coins and for the route, which runs from the gallery down to the
 * floor. The outer paint, lamp room and stairwell follow, and these only add to the finished
 * tower. The round work shares one scheme: a bearing, a distance from the axis and a height become
 * a point, and twelve 30-degree panes make up a ring.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class KeepersStair
{
    /// <summary>
    /// Distances from the tower's axis and heights above its floor. The deck is at 24 and the eaves
    /// at 24 + 7 = 31, and much of the geometry here is derived from these, so a change moves the
    /// stairs, deck, glazing and roof together. The hoops, wall fittings and most paint courses
    /// have heights of their own and would stay behind.
    /// </summary>
    private const float TowerRadius = 7, GalleryRadius = 10.5f, GalleryHeight = 24, GlazingHeight = 7;
    private const int Panes = 12;
    private const float Pane = 360f / Panes;

    private static Space Lighthouse(Space headland)
    {
        var level = headland.Level;
        var theme = Themes.Lighthouse with { Roofing = Textures.TreadPlate, Clutter = [] };
        var tower = level.Room("lighthouse", (76, 24, 0), (TowerRadius * 2, GalleryHeight - 0.6, TowerRadius * 2),
            theme.Without(Features.Beams | Features.Pilasters), plan: Plan.Round);
        // A sweep of 690 degrees over a rise of 24 is nearly two turns, or about 3.13 up for each
        // quarter turn. The fittings in the stairwell are spaced to match.
        var stairs = tower.SpiralStairs((0, 0), TowerRadius, GalleryHeight, start: 210, sweep: 690);
        Paintwork(tower);
        LampRoom(tower);
        Stairwell(tower);

        tower.Scatter(Pickups.Coin, stairs[^1], stairs[^3], stairs[^6]);
        tower.Hint((0, 3), (9, 3, 7), "E1M1_HINT_USE");

        // At 9.2 out the player stands on the open gallery, between the glazing frame at 7.5 and
        // the rail at 10.4.
        var start = Around(tower, 262, 9.2f, GalleryHeight);
        tower.Start(start, facing: 256);
        // Handed over as a callback on the rig, which sets the camera's opening pitch when the
        // change is applied.
        level.RigChanges.Add(rig => rig.MainCamera.Need<MyMouseLook>().xRotation = 14);
        tower.Subtitles(start, (3, 3, 3), "E1M1_OPENING", "E1M1_LANTERNS");
        // The step indices run from the last step to the fourth, so the route goes downhill and
        // ends on the tower floor.
        level.Route.Go(Around(tower, 240, 5.5f, GalleryHeight), stairs[^1], stairs[^5], stairs[7], stairs[3], tower.At(0, 3));
        return tower;
    }

    private static void Stairwell(Space tower)
    {
        // The clockwork's weight hangs down the middle.
        tower.Cylinder((0, 6, 0), (0, GalleryHeight - 0.6, 0), 0.07f, Textures.Rope, sides: 4);
        tower.Cylinder((0, 4, 0), (0, 6, 0), 0.7f, Textures.Brass);
        tower.Light((1.5, 8, 1.5), Amber, range: 13, intensity: 0.5f);
        tower.North.At(2.8f, 2.6f).Lamp();
        tower.Light((0, 2.5, 4), Amber, range: 8);
        tower.Scatter(Breakables.OilDrum, (4.6, -2), (3.7, -3.6));
        tower.Prop(Dressing.RopeCoil, (5, 1));

        // The red of the tower's courses comes through inside as painted hoops, and the lamp's brass as a last one under the deck.
        foreach (var (height, paint, thickness) in new[]
            { (5.8f, Textures.RedWash, 0.2f), (11.5f, Textures.RedWash, 0.2f), (17.2f, Textures.RedWash, 0.2f), (22.6f, Textures.Brass, 0.14f) })
        {
            // Each piece spans 10 degrees. The last runs from 350 to 360 and so closes the hoop on
            // the first. The pieces don't collide, which keeps the hoops from catching anyone on
            // the stairs.
            const int Pieces = 36;
            for (var piece = 0; piece < Pieces; piece++)
            {
                var (from, to) = (Around(tower, piece * 360f / Pieces, 6.62f, height), Around(tower, (piece + 1) * 360f / Pieces, 6.62f, height));
                tower.Level.Detail(Brush.Rod(from, to, thickness, thickness, sides: 4), paint, collides: false);
            }
        }

        // From here down the fittings go north, west, south, east, north, west at 20, 16.8, 13.7,
        // 10.6, 7.5 and 4.4. That is a quarter turn and about 3.1 lower each time, the stair's own
        // pitch, so they meet the player in turn on the way down.
        tower.North.At(0, 20).Sign("HIGH WATER\n1871", Palette.Slate);
        tower.Light((3, 21.5, 3), Amber, range: 10);
        tower.West.At(0, 16.8f).Lamp();
        tower.South.At(0, 13.7f).Picture(Textures.SeaChart, 2.6f, 2.6f);
        tower.East.At(0, 10.6f).Lamp();
        tower.North.At(0, 7.5f).Sign("HIGH WATER\nUSUALLY", Palette.Slate);
        tower.Prop(Dressing.Lifebuoy, tower.West.At(0, 4.4f).Position, Facing.East, scale: 1.4f, solid: false, onFloor: false);
    }

    private static void Paintwork(Space tower)
    {
        // Lays one painted band from bottom to top, with its outer face going from the lower
        // distance to the upper and its inner face at 7.6, clear of the room's radius of 7. Only
        // the band that starts at -0.5 leaves out pane 0, the others being above 5.
        void Course(float bottom, float top, float lower, float upper, Surface paint)
        {
            for (var pane = 0; pane < Panes; pane++)
            {
                // The cottage stands against the north side.
                if (pane > 0 || bottom > 5)
                    tower.Level.Detail(Sector(tower, pane, (7.6f, bottom), (lower, bottom), (upper, top), (7.6f, top)), paint);
            }
        }

        Course(-0.5f, 2, 9.6f, 9.3f, Textures.Ashlar);
        Course(5.5f, 9.5f, 8.4f, 8.4f, Textures.RedWash);
        Course(14, 18, 8.4f, 8.4f, Textures.RedWash);
        // Flares from 8 to 10.2 and stops at 23.6, the underside of the deck slab, so that it
        // carries the gallery visually.
        Course(21.5f, GalleryHeight - 0.4f, 8, GalleryRadius - 0.3f, Textures.Whitewash);
        foreach (var bearing in new[] { 215, 285 })
            tower.Spotlight(Around(tower, bearing, 15, 1.5f), Around(tower, bearing, 8, 15), Amber, angle: 75, intensity: 1.3f);
    }

    private static void LampRoom(Space tower)
    {
        const float Deck = GalleryHeight, Eaves = Deck + GlazingHeight;
        var (level, iron) = (tower.Level, Textures.Iron);
        for (var pane = 0; pane < Panes; pane++)
        {
            // Pane 0 is centred on bearing 0 and runs from -15 to 15. Uprights are set on the left
            // edge only, since the right edge is the next pane's left and would get a second one.
            float left = (pane - 0.5f) * Pane, right = left + Pane;
            level.Solid(Sector(tower, pane, (7.4f, Deck - 0.4f), (GalleryRadius, Deck - 0.4f), (GalleryRadius, Deck), (7.4f, Deck)),
                new Coat(iron, Textures.TreadPlate));
            // Stands just outside the deck's edge and reaches the eaves, far above the 1.1 of the
            // rail, so the rail can't be jumped.
            level.Barrier(Sector(tower, pane, (GalleryRadius, Deck), (11, Deck), (11, Eaves), (GalleryRadius, Eaves)));
            tower.Beam(Around(tower, left, 7.5f, Deck), Around(tower, left, 7.5f, Eaves), 0.35f, iron);
            tower.Beam(Around(tower, left, 7.5f, Deck + 4.4f), Around(tower, right, 7.5f, Deck + 4.4f), 0.2f, iron);
            tower.Beam(Around(tower, left, 10.4f, Deck), Around(tower, left, 10.4f, Deck + 1.1f), 0.14f, iron);
            tower.Beam(Around(tower, left, 10.4f, Deck + 0.7f), Around(tower, right, 10.4f, Deck + 0.7f), 0.07f, Textures.Brass);
            // Panes 2 to 6 take in bearings 45 to 195, the stretch opened over the top of the
            // stair.
            if (pane is >= 2 and <= 6)
                StairHead(tower, pane);
        }

        // The roof's sections share their meeting radius, 8.8 to 5.5 and then 5.5 to 0.8, and have
        // as many sides as there are panes, so that the edges line up.
        tower.Cylinder((0, Eaves, 0), (0, Eaves + 2.6, 0), 8.8f, new Coat(Textures.Verdigris, Under: Textures.RivetedPlate), 5.5f, Panes);
        tower.Cylinder((0, Eaves + 2.6, 0), (0, Eaves + 4.4, 0), 5.5f, Textures.Verdigris, 0.8f, Panes);
        tower.Cylinder((0, Eaves + 4.4, 0), (0, Eaves + 9, 0), 0.5f, Textures.Brass, 0, 6);
        level.Barrier(Brush.Rod(tower.At(0, Deck, 0), tower.At(0, Eaves, 0), 1.9f, 1.9f));
        var beam = level.Add(LighthouseBeam.At(tower.At(0, Deck + 3.4, 0), yaw: 165));
        // The beam's origin is 3.4 above the deck, so the lens drops by the same amount to stand
        // on it.
        beam.AddChild(Figures.Lens.CreateRigid()).LocalPosition = Vector3.Down * 3.4f;
        tower.Hang(Ambience.Spot(Sounds.ClockLoop, 16), (0, Deck + 2, 2.5));
        for (var bearing = 15; bearing < 360; bearing += 90)
            tower.Light(Around(tower, bearing, 3.5f, Deck + 4), LighthouseBeam.Lamplight, range: 13, intensity: 0.6f);
        // Bearing 330 is outside the opened stretch of 45 to 195, so there is floor under the
        // desk.
        tower.Prop(Dressing.Desk, Around(tower, 330, 5.6f, Deck), facing: tower);
        tower.Place(Pickups.Tonic, Around(tower, 0, 9, Deck));
        tower.Place(Pickups.Coin, Around(tower, 60, 9, Deck));
        tower.Place(Pickups.Pearl, Around(tower, 100, 9, Deck));
    }

    /// <summary>
    /// Opens the floor over one pane of the stair and rails it off. The cut runs from 3.5 to 7.2
    /// out, short of the gallery slab that begins at 7.4, and from 1 below the deck to 1 above it.
    /// </summary>
    private static void StairHead(Space tower, int pane)
    {
        const float Deck = GalleryHeight;
        var (left, right) = ((pane - 0.5f) * Pane, (pane + 0.5f) * Pane);
        tower.Level.Carve(Sector(tower, pane, (3.5f, Deck - 1), (7.2f, Deck - 1), (7.2f, Deck + 1), (3.5f, Deck + 1)), Textures.Iron);
        tower.Railing(Around(tower, left, 7.5f, Deck), Around(tower, right, 7.5f, Deck));
    }

    /// <summary>One side's share of a ring about the tower, with a section given as distances out and up.</summary>
    private static Brush Sector(Space tower, int pane, params (float Out, float Up)[] section) => new(
        from edge in new[] { pane - 0.5f, pane + 0.5f }
        from corner in section
        select Around(tower, edge * Pane, corner.Out, corner.Up));

    /// <summary>
    /// Bearing 0 points along Forward and the offset is turned about the vertical. The height is
    /// measured from the floor of the given space, not from the level's origin.
    /// </summary>
    private static Vector3 Around(Space middle, float bearing, float distance, float height) =>
        middle.At(0, height, 0) + Quaternion.Around(Vector3.Up, bearing) * Vector3.Forward * distance;
}
