/*
 * Builds the powder store beneath the crane head, where the yellow key lies, and a secret cache
 * off its west side. Taking the key brings in the guards and changes the music; the key is also
 * returned and passed on to SeaStep, where it sets off the last wave outside. Cache is called
 * between the leg to the key and the leg out, so its detour falls there.
 */
using Vael.Content.Templates;

namespace Vael.Content.Levels;

public sealed partial class Breakwater
{
    /// <returns>The yellow key, which opens the light.</returns>
    private Entity Magazine(Entity lever)
    {
        var way = seaStep.Join(magazine, width: 3.5f, height: 2.8f, along: -3);
        // The lever stands in the watch house, so Head must run first and the player must go there
        // before coming down here.
        way.Gate(lever, Textures.Shutter);
        seaStep.North.At(-3, 3.4f).Sign("POWDER", Palette.Red, width: 2.6f);
        seaStep.Light(way.Before + Vector3.Up * 2.5f, Lamps.Alarm.Color, range: 7);
        foreach (var x in new[] { -7.5, 7.5 })
        {
            // These racks are 1.2 high, hence the kegs' y of 1.2, and run from z -4 to 8, so the
            // kegs at -2, 2 and 6 all stand on them.
            magazine.Block((x, 2), (2.5, 1.2, 12), Textures.Planks);
            Scatter(magazine, Breakables.PowderKeg, (x, 1.2, -2), (x, 1.2, 2), (x, 1.2, 6));
        }

        magazine.Pillar((0, 3), radius: 0.6f, surface: Textures.Brick);
        magazine.Light((0, 4, 4), Warm, range: 12);
        magazine.Light((0, 3, -6), Storm, range: 8);
        var key = magazine.Place(Pickups.YellowKey, (3, 8.5));
        magazine.Spotlight((3, 5.5, 8.5), (3, 0, 8.5), Color.Hex(0xffd020), angle: 35);

        Entity[] keepers =
        [
            .. magazine.Group(Enemies.Lamprey, Facing.South, (-3, 4), (-1, 6), (2, 2), (-4, 8)),
            .. magazine.Group(Enemies.Wrecker, Facing.South, (4, 4), (-5, -1)),
        ];
        Drums(way.After, keepers);
        // The key's disappearance becomes a switch that the guards and the fight music share. The
        // calm hung below follows the guards alone; the keepers have their own through Drums.
        var taken = magazine.WhenGone(key);
        var guard = magazine.WarpIn(
            taken, (Enemies.Wrecker, (-5, -6)), (Enemies.Wrecker, (5, -6)), (Enemies.Wrecker, (0, 8)), (Enemies.BellDiver, (-5, 8)));
        magazine.Hang(Soundtrack.OnSwitch(Music.LowWaterFight, taken), (0, 1, 0));
        magazine.Hang(Soundtrack.AfterAll(Music.LowWaterCalm, guard.enemies), (0, 2, 0));
        magazine.Place(Pickups.ShellBox, (6, -8));
        magazine.Place(Pickups.Health, (-6, 9));
        Route.Go(head.At(9, -14)).Go(seaStep.At(4, 32)).Go(way.Before).Wait(1).Go(way.After).Go(magazine.At(0, 0)).Go(key)
            .Wait(1).Go(magazine.At(0, -2));
        Cache();
        Route.Go(way.After).Go(way.Before);
        return key;
    }

    // The one wall of the magazine that was never pointed, with a keg put by it as if on purpose.
    private void Cache()
    {
        var cache = level.Room("cache", magazine.West.Beyond(along: 5), (5, 3.5, 5), Themes.Cellar.Without(Features.Lamps) with { Clutter = [] });
        magazine.Join(cache, width: 2.4f, height: 2.8f, Opening.Bare).BlastWall();
        var keg = magazine.Place(Breakables.PowderKeg, (-8, 7.5));
        cache.Secret();
        cache.Light((0, 2.5, 0), Warm, range: 6);
        cache.Block((-1.6, 1.6), (1.6, 1.2, 1.6), Textures.Crate);
        cache.Prop(Dressing.PowderKeg, (1.5, 1.6), 30);
        cache.Prop(Dressing.RopeCoil, (1.4, -1.6));
        cache.Place(Pickups.HolyHealth, (0, 1));
        cache.Place(Pickups.RifleBelt, (-1, -1));
        // The route shoots the keg, not the wall: the blast opens the way, and the wait gives it
        // time before the walk in.
        Route.Secret(detour => detour.Go(magazine.At(2, 4)).Shoot(keg).Wait(1.5f).Go(cache.At(0, 0)).Go(magazine.At(0, -2)));
    }
}
