/*
 * Builds what lies west of the stone: the pilgrims' camp, the tent in it that holds the red key,
 * and two secrets, a bath house and a cairn. The constructor has already laid out the spaces; each
 * method furnishes them and adds the bot's steps to the level's one route, so the order of calls
 * is the order of play. Camp ends by calling Reliquary and passes on its switch, which Describe
 * hands to Rift. BathHouse and Cairn keep their steps in secret detours.
 */
using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// West of the stone: the camp where the first pilgrims to the trench stopped, and did not go on.
public sealed partial class MarineSnow
{
    /// <returns>The switch that is on once the red key has been taken.</returns>
    private Entity Camp(Entity reached)
    {
        // The box covers the camp's whole floor, 46 by 56. Its height sets how long a flake lives,
        // 11 / 1.3 or about 8.5 seconds, and 80 a second over that time, with the margin of 1.4,
        // gives a capacity of 947.
        Snowfall(camp, new(46, 11, 56), perSecond: 80);
        var way = field.Join(camp, 6, 7, Opening.Rough, along: 10);
        field.Light(way.Before + Vector3.Up * 3, Coral, range: 10, intensity: 1.4f);
        field.LampPost(way.Before + new Vector3(3, 0, -4), Lamps.Ember);
        field.West.At(16, 4.5f).Sign("CAMP", width: 3);

        // A terrace along the west cliff for the camp's lookouts, with the graves below it.
        var terrace = camp.Platform((-16, -8), (12, 3, 22), top: Textures.Planks);
        // Both stairs end at the terrace's edges, which are z 3 to the north and x -10 to the
        // east. If the terrace moves or changes height, they must follow, and so must the pickups
        // and enemies set at height 3.
        camp.Stairs((-16, 0, 8), (-16, 3, 3.2), width: 4);
        camp.Stairs((-6.2, 0, -14), (-9.8, 3, -14), width: 3);
        foreach (var z in new[] { -16, -8, 0 })
            camp.Prop(Dressing.HangingLantern, (-21.5, 5.5, z), Facing.East, onFloor: false);
        foreach (var (x, z) in new[] { (-4, -20), (-1, -20), (2, -20), (5, -20) })
            camp.Place(Usables.Grave, (x, z), Facing.North);
        camp.Prop(Dressing.Gravestone, (0.5, -23), 0);

        // Windbreaks of sailcloth on bone poles, round the fires.
        foreach (var (x, z) in new[] { (4, 8), (10, -6) })
        {
            camp.Place(Usables.FireWood, (x, z));
            camp.Light((x, 1.5, z), Coral, range: 11, intensity: 1.5f);
            camp.Pillar((x - 3, z + 3), 3.5f, radius: 0.2f, Textures.Bone);
            camp.Pillar((x + 3, z + 3), 3.5f, radius: 0.2f, Textures.Bone);
            camp.Drape(camp.At(x - 3, 3.4, z + 3), camp.At(x + 3, 3.4, z + 3), 3, Textures.Sailcloth);
            camp.Prop(Dressing.Bench, (x, z - 2.5), Facing.North);
        }

        camp.Place(Viscera.Raw, (5.5, 6.5));
        camp.Prop(Dressing.MarketStall, (16, 14), Facing.West);
        camp.Prop(Dressing.Handcart, (14, -16), 30);
        camp.Prop(Dressing.Sacks, (4, 22));
        camp.Prop(Dressing.FishRack, (16, 2), Facing.West);
        camp.Prop(Dressing.NetRack, (10, 18), Facing.South);
        camp.Rock((-19, -24), (5, 4, 5));
        camp.Light((-16, 6, -8), Teal, range: 16, intensity: 1.1f);
        camp.Light((0, 6, 20), Violet, range: 14);
        camp.Logbook("E3M6_PILGRIM", (13, 0.05, 12), Facing.West);

        Scatter(camp, (Pickups.ShellBox, (-16, 3, -16)), (Pickups.RifleBelt, (-14, 3, 0)), (Pickups.Health, (12, 12)));
        Scatter(camp, (Pickups.Health, (-2, 14)), (Pickups.Shells, (8, -14)), (Usables.Lotion, (2, 18)));
        Scatter(camp, (Breakables.Barrel, (18, -10)), (Breakables.Stool, (2, 5)), (Breakables.FishBox, (6, 25)));
        Scatter(camp, (Breakables.PowderKeg, (-15, 12)), (Breakables.Crate, (18, 20)));

        // FightUntil below waits for these and no others, so an enemy added to the camp but not to
        // this list would not hold the bot back from the terrace.
        Entity[] pilgrims =
        [
            .. camp.Group(Enemies.Wrecker, Facing.East, (6, 4), (12, -2), (0, 12), (-4, -8)),
            .. camp.Group(Enemies.Harpooner, Facing.East, (-16, 3, -2), (-15, 3, -14)),
            camp.Place(Enemies.Tidewaiter, (-18, 3, -8), Facing.East),
            .. camp.Group(Enemies.Netman, Facing.East, (8, 16), (14, -12)),
        ];
        Drums(level, way.Tripwire(), camp.Origin, pilgrims);
        Route.Go(field.At(-40, 10), way.Before, way.After).Go(camp.Place(Pickups.AssaultRifle, (18, 8)));
        Route.Go(camp.At(10, 0)).FightUntil(camp.WhenGone(pilgrims)).Go(camp.At(-16, 0, 9), terrace);

        return Reliquary();
    }

    /// <summary>The tent where they kept what they had brought down: the red key, on a chest of bones.</summary>
    private Entity Reliquary()
    {
        // The tent stands inside the camp and the join is made from its side, so door.Before is in
        // the tent and door.After in the camp. That is why the route below goes in by After and
        // then Before.
        var door = reliquary.South.Join(camp, 3, 3.5f);
        reliquary.Light((0, 3, 0), Candle, range: 9, intensity: 1.2f);
        var altar = reliquary.Platform((0, 2.5), (4, 0.7, 2), top: Textures.Glyphs);
        var key = reliquary.Place(Pickups.RedKey, altar);
        reliquary.Spotlight((0, 4.5, 0), altar, Color.Hex(0xff6048), angle: 50, intensity: 2);
        reliquary.Prop(Dressing.Candle, (-1.4, 0.7, 2.5), onFloor: false);
        reliquary.Prop(Dressing.Candle, (1.4, 0.7, 2.5), onFloor: false);
        reliquary.Prop(Dressing.Skeleton, (-4.2, -1.5), 80, solid: false);
        Scatter(reliquary, (Pickups.Health, (4, -2)), (Pickups.ShellBox, (4, 2)), (Breakables.Chair, (-3, 2)));

        var taken = reliquary.WhenGone(key);
        // These spots are in the camp's measure, not the tent's, so the mourners rise outside
        // while the player is at the altar. The door is near (-10, 14.5) there, and the closest
        // Wrecker, at (-8, 10), is less than five from it.
        var mourners = camp.WarpIn(
            taken, (Enemies.Tusker, (4, 0)), (Enemies.Wrecker, (-8, 10)), (Enemies.Wrecker, (10, 10)), (Enemies.Snapper, (0, -10)),
            (Enemies.Netman, (14, 4)));
        Drums(level, taken, camp.At(0, 10), mourners.enemies);
        Route.Go(camp.At(-10, 10), door.After, door.Before).Go(key).Go(door.After).FightUntil(level.WhenGone(mourners.enemies));
        return taken;
    }

    /// <summary>Behind the camp's south cliff, a hot spring that someone walled in to wash.</summary>
    private void BathHouse()
    {
        // The 14 has to match the one the constructor gives Beyond for this room, or the door
        // would not line up with it.
        var wall = camp.Join(bathHouse, 3, 3.2f, Opening.Bare, along: 14).SecretDoor();
        camp.Light(camp.At(14, 1, -26), Teal, range: 5, intensity: 1.6f);
        camp.Hint((14, -22), (8, 4, 5), "E3M6_BATH", seconds: 5);
        bathHouse.Secret();
        bathHouse.Basin((1, 0), (4, 0.6, 4), Liquid.GlowWater, Plan.Round);
        bathHouse.Light((0, 3, 0), Teal, range: 8, intensity: 1.3f);
        bathHouse.Place(Usables.Sink, (-3.2, 1.5), Facing.East);
        Scatter(bathHouse, (Pickups.HolyHealth, (-2.5, 2.5)), (Pickups.RifleBelt, (2.5, 2.5)));
        var soap = bathHouse.Place(Usables.Soap, (-2.6, -1.5));
        // The wait gives the wall time to open. The bot then stops 2.1 from the basin's middle,
        // just outside its radius of 2, and beside the soap.
        Route.Secret(detour => detour.Go(camp.At(14, -25)).Use(wall).Wait(2.5f).Go(bathHouse.At(-0.5, -1.5)).Use(soap)
            .Go(camp.At(14, -20)));
    }

    /// <summary>Up a path cut in the field's north-west cliff, to where a pilgrim sat down to watch the stone.</summary>
    private void Cairn()
    {
        var top = field.Ledge((-66, 6, 70), 10, 8, top: Textures.TrenchRock);
        // The stair ends at the ledge's east edge, x -61. All this lies outside the loop, which
        // reaches 45 from the middle, so it has to wait for the stone.
        field.Stairs((-52, 0, 72), (-61, 6, 72), width: 3);
        field.Rock((-50, 68), (4, 3, 3));
        field.Secret(top, (10, 3, 6));
        field.Prop(Dressing.Skeleton, (-68, 6, 69), 135, solid: false, onFloor: false);
        field.Rock((-64, 6, 70), (1.6, 1.4, 1.6), Textures.BonePile);
        field.Light(top + Vector3.Up * 2, Candle, range: 8);
        Scatter(field, (Pickups.HeavyArmour, top), (Pickups.Chalice, top + new Vector3(-3, 0, 2)));
        field.Hint((-52, 64), (10, 4, 6), "E3M6_CAIRN");
        Route.Secret(detour => detour.Go(field.At(-46, 64), field.At(-47, 72)).Go(top).Go(field.At(-47, 72)));
    }
}
