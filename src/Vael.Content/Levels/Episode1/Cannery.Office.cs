/*
 * Fills the office above the gutting hall, hides a strongroom behind its ledgers, and turns the
 * hall into the way back to the yard. Office shows the yard's Combination as a row of pictures,
 * then calls Strongroom for the detour and ShiftChange for the lever, in the order they are
 * walked. The gallery doorway is made in Office and passed to ShiftChange, which gates it.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Cannery
{
    // It holds the combination, and looks down on the gutting hall, through which the way leads back to the yard.
    private void Office()
    {
        // The sill counts from the floor of the room that Join is called on: Upstairs from the
        // vats, but 0 from the office to the hall.
        vats.Join(office, width: 3, height: 3.6f, along: 12, sill: Upstairs).Door(Textures.PanelDoor);
        var toGallery = office.Join(hall, width: 3, height: 3.6f, along: 4, sill: 0);
        foreach (var along in new[] { -1, -5.5f })
            office.Join(hall, width: 3, height: 2, Opening.Window, along, sill: 1.2f);

        office.Inlay((0, -1), 12, 8, Textures.Carpet);
        office.Prop(Dressing.Desk, (0, -4));
        office.Prop(Dressing.Desk, (-7, 3), Facing.East);
        office.Prop(Dressing.Stove, (-10.5, 7), Facing.East);
        office.Prop(Dressing.LongcaseClock, (7, -8.3));
        office.Prop(Dressing.Bookcase, (-7, -8.3));
        office.Logbook("E1M3_LEDGER", (-0.75, 1.04, -4.25));
        office.Place(Usables.Gramophone, (9, -7));
        Scatter(office, Breakables.Chair, (-2.5, -5), (-9, 3));

        var chart = office.South.At(0, 2.1f);
        chart.KeepClear(8, 6);
        office.South.At(0, 3.55f).Sign("CHIMNEY", Palette.Red, width: 2.6f);
        // InRow also places the switches of the lock, so picture and switch keep the same order.
        // The row is 6 wide, 4.8 between the outer centres plus one picture of 1.2, and fits the 8
        // kept clear.
        foreach (var (place, on) in Combination.Index())
            InRow(chart, place).Picture(on ? Textures.SwitchOn : Textures.SwitchOff, 1.2f, 1.2f);
        office.Light(chart.Out(2), Color.White, range: 7, intensity: 1.2f);

        office.Group(Enemies.Tidewaiter, Facing.North, (-4, -2), (6, -4));
        office.Place(Enemies.Netman, (-9, -3), Facing.East);
        office.Place(Pickups.Armour, (4, -6));
        office.Place(Pickups.Health, (-4, 7));
        office.Place(Pickups.Grenades, (9, 1));
        Route.Go(office.At(2, 4), office.At(0, -1));
        Strongroom();
        ShiftChange(toGallery);
    }

    private void Strongroom()
    {
        var room = level.Room("strongroom", office.West.Beyond(along: -2), (6, 4, 7), Themes.Works);
        var way = office.Join(room, width: 2.5f, height: 3, Opening.Bare);
        var panel = way.SecretDoor(look: Textures.Ledgers);
        office.Place(Pickups.Coin, way.Before);
        room.Secret();
        room.Place(Pickups.Chalice, (-1, 1.5));
        Scatter(room, Pickups.Grenades, (-1, -1.5), (0, 0));
        Route.Secret(detour => detour.Use(panel).Wait(1.5f).Go(room).Go(office.At(0, 0)));
    }

    private void ShiftChange(Doorway toGallery)
    {
        var lever = office.East.At(7.2f).Lever();
        // One lever opens the gallery door and the yard shutter and calls in the new shift, so the
        // hall cannot be crossed to the yard before the ambush is set off.
        toGallery.Gate(lever);
        hall.Join(yard, width: 6, height: 5).Gate(lever, Textures.Shutter);
        hall.North.At(0, 6.6f).Sign("CHIMNEY\nYARD", Palette.Red);
        hall.SoundOn(lever, Sounds.Foghorn, (0, 8, 0));
        var shift = hall.WarpIn(
            lever,
            (Enemies.Wrecker, (0, -9)), (Enemies.Wrecker, (-2, -12)), (Enemies.Wrecker, (2, -14)), (Enemies.Netman, (10, -8)),
            (Enemies.BellDiver, (8, 11)), (Enemies.Tidewaiter, (-3, 14)));
        hall.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, lever), (0, 1, 0));
        // The calm waits for this shift alone; enemies left over from GuttingHall do not hold it
        // back.
        hall.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, shift.enemies), (0, 2, 0));
        Route.Use(lever).Wait(1).Go(hall.At(-16, Upstairs, 13)).Head(hall.At(-10, 13)).Go(hall.At(0, 14), yard.At(0, -14));
    }
}
