using Vael.Content.Templates;
using static Vael.Content.Levels.TrenchWords;

namespace Vael.Content.Levels;

// The stair down from the minster, and the field with the stone in its middle.
public sealed partial class MarineSnow
{
    // The loop stops well short of the field's walls, and the murk hides them from anywhere inside it.
    private const float LoopWidth = 90;

    private void Stair()
    {
        stair.Start((0, -6), Facing.North);
        stair.Light((0, 5, -4), Teal, range: 14, intensity: 1.2f);
        stair.Light((0, 4, 6), Pale, range: 10);
        stair.Prop(Dressing.Skeleton, (-6, 2), 70, solid: false);
        stair.Prop(Dressing.TubeWorms, (6, -5), scale: 1.3f);
        stair.Prop(Dressing.LampPolyp, (-5, -6), scale: 1.2f);
        stair.Place(Breakables.LobsterPot, (5, 4));
        stair.Place(Breakables.Bucket, (-5, -3));
        stair.Logbook("E3M6_LOG", (4, 0.05, -6), Facing.West);
        Scatter(stair, (Pickups.ShellBox, (-3, 2)), (Pickups.Bullets, (3, 2)), (Pickups.Armour, (0, 6)));
        Route.Go(stair.Place(Pickups.Shotgun, (0, -2))).Go(stair.Place(Pickups.Pistol, (2, 0)));

        Entity[] waiting = [.. stair.Group(Enemies.Wrecker, Facing.South, (-4, 7), (5, 7))];
        var mouth = stair.Join(field, 6, 6, Opening.Rough);
        stair.Alert((0, 3), (16, 4, 6), waiting);
        Route.FightUntil(stair.WhenGone(waiting)).Go(mouth.Before, field.At(0, -66));
    }

    /// <summary>The field loops until the player stands at the foot of the stone, and that is the switch it returns.</summary>
    private Entity Field()
    {
        Snowfall(field, new(150, 11, 150), perSecond: 160);
        Stone();

        var reached = field.Tripwire((0, 0), (12, 5, 12));
        field.Loop((0, -2, 0), (LoopWidth, 40, LoopWidth), until: reached);
        field.Fog((0, 0), (12, 5, 12), Plain.Fog, ClearFogStart, ClearFog);
        field.Hint((0, -56), (40, 4, 6), "E3M6_FIELD", seconds: 6);
        field.Subtitles((0, 0), (12, 5, 12), "E3M6_STONE");

        // A scatter of the fallen over the field, and their cairns, all alike, so that none of them can be steered by.
        foreach (var (x, z, yaw) in new[] { (-30, -20, 30), (24, -34, 200), (34, 18, 120), (-18, 30, 300), (12, 36, 60), (-38, 8, 250) })
        {
            field.Prop(Dressing.Skeleton, (x, z), yaw, solid: false);
            field.Rock((x + 3, z - 2), (2, 1.2, 2), Textures.BonePile);
        }

        foreach (var (x, z) in new[] { (-26, -32), (30, -12), (20, 30), (-34, 24), (-8, -38), (38, 38) })
            field.Light((x, 3, z), Violet, range: 14, intensity: 0.8f);

        // Those who lie in the snow get up once the player is out on it, whichever side the loop has brought him in by.
        var crossing = field.Tripwire((0, 0), (LoopWidth - 6, 5, LoopWidth - 6));
        var risen = field.WarpIn(
            crossing,
            (Enemies.Wrecker, (-12, -22)), (Enemies.Wrecker, (10, -24)), (Enemies.Wrecker, (-20, -10)), (Enemies.Wrecker, (18, -8)),
            (Enemies.Snapper, (-6, -28)), (Enemies.Snapper, (7, -30)), (Enemies.Harpooner, (-14, 8)), (Enemies.Harpooner, (14, 10)));
        Entity[] keepers =
        [
            field.Place(Enemies.BellDiver, (0, 10), Facing.South),
            field.Place(Enemies.Tusker, (-9, 4), Facing.South),
            .. field.Group(Enemies.Lamprey, Facing.South, (14, 8), (16, 5), (12, 12)),
        ];
        field.Alert((0, -10), (30, 5, 6), keepers);
        Drums(level, crossing, field.At(0, -20), [.. risen.enemies, .. keepers]);
        Scatter(field, (Pickups.Shells, (-10, -44)), (Pickups.Health, (12, -44)), (Pickups.ShellBox, (-16, -18)));
        Scatter(field, (Pickups.Bullets, (16, -16)), (Pickups.Armour, (0, -14)), (Breakables.Barrel, (-24, -28)));
        Scatter(field, (Breakables.OilDrum, (22, -26)), (Breakables.Crate, (-4, -30)));

        Route.Go(field.At(0, -40), field.At(0, -24)).FightUntil(level.WhenGone([.. risen.enemies, .. keepers]));
        Route.Go(field.At(0, -6)).Go(field.At(0, 1.4, -3.2));
        return reached;
    }

    /// <summary>The standing stone: one great blade of bone on a mound of the small ones, ribs round it, lit like the moon.</summary>
    private void Stone()
    {
        var bone = Slabs.Lit(Textures.Bone, glow: 0.35f);
        field.Platform((0, 0), (16, 0.7, 16), Plan.Octagon, top: Textures.BonePile);
        field.Platform((0, 0), (9, 1.4, 9), Plan.Octagon, top: Textures.BonePile);
        field.Block((0, 1.4, 0.5), (3.2, 19, 2.2), bone, yaw: 12);
        field.Block((0.4, 20.4, 0.5), (2.2, 3, 1.6), bone, yaw: 20);
        field.Block((-6, 0.7, -5), (1.2, 4.5, 1), bone, yaw: -30);
        field.Block((6.2, 0.7, 4.5), (1.1, 3.4, 0.9), bone, yaw: 50);
        field.Arch((-6, 0.7, -2), (6, 0.7, 2), height: 9, radius: 0.4f, Textures.Bone);
        field.Arch((-5, 0.7, 4), (5, 0.7, -4), height: 8, radius: 0.4f, Textures.Bone);
        field.Prop(Dressing.WhaleSkull, (0, 1.4, 3.2), 0, scale: 0.45f, onFloor: false);
        foreach (var (x, z, yaw) in new[] { (-3.2, -2.6, 20), (3.4, -2, -30), (-3.4, 2.2, 150) })
            field.Prop(Dressing.Skeleton, (x, 1.4, z), yaw, solid: false, onFloor: false);
        foreach (var (x, z) in new[] { (-1.8, -3.2), (1.8, -3.4), (-3.6, 0.6), (3.6, 1) })
            field.Prop(Dressing.Candle, (x, 1.4, z), onFloor: false);

        field.Light((0, 10, -5), Pale, range: 26, intensity: 1.6f);
        field.Light((0, 3, 0), Candle, range: 12, intensity: 1.3f);
        field.Light((0, 18, 4), Teal, range: 18);
        field.Glare(field.At(0, 24, 0.5), Pale, size: 14);
        field.Hang(Ambience.Spot(Sounds.Whispers, 24), field.At(0, 4, -5));
    }
}
