using Vael.Content.Templates;

namespace Vael.Content.Levels;

public static partial class LastLight
{
    // The pit is no wider than Vovava's reach, so there is nowhere in it to stand and be safe.
    private const float PitRadius = 38, PitDepth = 5;
    private const float LensRing = 46, LensHeight = 6;

    /// <summary>How far out from Vovava's middle the unseen wall round its body stands: as far as the glowing rock.</summary>
    private const float BodyClearance = 13;

    /// <summary>In the order that they are uncovered: the first in full view from the way in, then to and fro.</summary>
    private static readonly float[] LensBearings = [45, 225, 315, 135];

    private static void Rim(Space rim)
    {
        foreach (var bearing in LensBearings)
        {
            var foot = Toward(bearing, LensRing);
            rim.Cylinder(foot, foot + Vector3.Up * 2.6f, 5.6f, Textures.Whitewash, endRadius: 5.1f, sides: 12);
            rim.Cylinder(foot + Vector3.Up * 2.6f, foot + Vector3.Up * 5.2f, 5.1f, Textures.RedWash, endRadius: 4.6f, sides: 12);
            rim.Cylinder(foot + Vector3.Up * 5.2f, foot + Vector3.Up * LensHeight, 4.8f, Textures.Verdigris, endRadius: 5.6f, sides: 12);
            rim.Light(Toward(bearing, LensRing - 12) + Vector3.Up * 3, Lamplight, range: 20, intensity: 1.1f);
        }

        // Ribs lean in over the pit, like a jaw about to close.
        foreach (var bearing in (float[])[0, 22, 68, 90, 112, 158, 202, 248, 270, 292, 338])
        {
            Spot[] curve =
                [Toward(bearing, 47) + Vector3.Down, Toward(bearing, 48) + Vector3.Up * 10, Toward(bearing, 41) + Vector3.Up * 21];
            rim.Tube(curve, 1.7f, Textures.Bone, endRadius: 0.15f);
            rim.Prop(bearing % 90 == 0 ? Dressing.FanCoral : Dressing.Coral, Toward(bearing + 4, 43), bearing, scale: 1.8f, solid: false);
        }

        rim.Inlay((0, -48), 6, 20, Textures.Flagstones);
        rim.LampPost((-4, -40), Lamps.Lantern);
        rim.LampPost((4, -40), Lamps.Lantern);
        rim.Level.Route.Go(rim.At(0, -52));

        // Behind its back, for whoever dares to tiptoe round.
        var hoard = Toward(0, 53);
        rim.Secret(hoard, (6, 3, 5));
        rim.Prop(Dressing.Skeleton, hoard + Vector3.Right * 2, 200, solid: false);
        rim.Glare(hoard + new Vector3(-3, 3, 0), Lamplight, size: 3, blink: 1.5f);
        var prize = rim.Place(Pickups.WeaponEnhancer, hoard);
        rim.Level.Route.Secret(detour => detour.Go(Toward(90, 53)).Go(prize).Go(Toward(90, 53), rim.At(0, -52)));
    }

    private static void Arena(Space rim)
    {
        var (level, floor) = (rim.Level, Vector3.Down * PitDepth);
        Pit(rim, floor);

        var boss = rim.Add(Vovava.Create());
        boss.SetLocalPose(floor + Vector3.Up * Vovava.Lift, Facing.South.From(floor));
        var mind = boss.Need<BossAIScript>();
        var lenses =
            Array.ConvertAll(LensBearings, bearing => DrownedLens.Raise(rim, Toward(bearing, LensRing) + Vector3.Up * LensHeight, floor));
        mind.chunks = [.. lenses.Select(lens => lens.Beam)];
        mind.chunkblockers = [.. lenses.Select(lens => lens.Shutter)];
        mind.crackblockers = [.. lenses.Select(lens => lens.Crust)];
        mind.mymusic = rim.Add(Soundtrack.Cue(Music.LastLight));
        mind.lowervolumemusicnode = rim.Add(Soundtrack.Cue(Music.TrenchCalm));
        mind.veryendblocker = rim.Add(new Entity("Daybreak") { Active = false, LocalPosition = Vector3.Up * 21 }.With(
            new Flare { Color = Lamplight, Size = 26 }, new Light { Color = Lamplight, Range = 80, Intensity = 1.2f }));

        Extent pit = (PitRadius * 2, 2, PitRadius * 2);
        rim.Once(floor, pit, new TriggerVovavaScript { vovava = boss });
        rim.Hint(floor, pit, "E3M10_SHUTTERS", seconds: 7);
        Reinforcements(rim, lenses, mind.veryendblocker);

        level.Route.Go(rim.At(0, -41)).Head(floor + Toward(180, 30));
        foreach (var (index, lens) in lenses.Index())
        {
            var stand = floor + Toward(LensBearings[index], 22);
            level.Route.Go(stand).FightUntil(lens.Crust).Go(stand).Shoot(lens.Shutter).Shoot(boss);
        }

        level.Route.Wait(12);
    }

    private static void Pit(Space rim, Vector3 floor)
    {
        rim.Pit((0, 0), (PitRadius * 2, PitDepth, PitRadius * 2), Plan.Round, new Coat(Textures.DrownedStone, Textures.BasaltPavement));
        rim.Level.Solid(Brush.Rod(floor + Vector3.Down * 0.1f, floor, 13, 13, 14), Textures.GlowRock);
        rim.Level.Barrier(Brush.Rod(floor, floor + Vector3.Up * 0.9f, 6.8f, 6.8f));

        // Near its body an arm is still on its way down into the floor, or curled at the height of a head: the player is kept
        // back from where it would close over the view, and shots go through.
        rim.Add(new Entity("BodyClearance") { Layer = Layers.PlayerBarrier, LocalPosition = floor }.With(
            new CapsuleCollider { Radius = BodyClearance, Height = BodyClearance * 5 }));
        Entity[][] supplies =
        [
            [Pickups.RifleBelt], [Pickups.Health], [Pickups.ShellBox], [Pickups.Rivets, Pickups.Grenades],
            [Pickups.RifleBelt], [Pickups.Health], [Pickups.RifleRounds, Pickups.Bolts], [Pickups.Bullets, Pickups.Armour],
        ];
        foreach (var (index, items) in supplies.Index())
        {
            var bearing = index * 45 + 22.5f;
            var place = floor + Toward(bearing, index % 2 == 0 ? 19 : 28);
            rim.Inlay(place, 3, 3, Textures.Glyphs, bearing);
            rim.Restock(place, every: 14, items);
            rim.Light(place + Vector3.Up * 4, index % 2 == 0 ? Lamps.Glow.Color : Lamps.Ember.Color, range: 15, intensity: 0.9f);
            rim.Inlay(floor + Toward(index * 45, 25), 1.6f, 23, Textures.OrreryBrass, index * 45);
            rim.Prop(Dressing.TubeWorms, floor + Toward(bearing, 35.5f), bearing, scale: 1.4f, solid: false);
        }
    }

    /// <summary>Each time that it shakes off the light, it calls for worse. None of them outlives it.</summary>
    private static void Reinforcements(Space rim, DrownedLens[] lenses, Entity daybreak)
    {
        static (Entity, Spot) Afloat(float bearing) => (Enemies.LanternJelly, Toward(bearing, 30) + Vector3.Up * 3);
        static (Entity, Spot) Afoot(Entity enemy, float bearing) => (enemy, Toward(bearing, 33) + Vector3.Down * PitDepth);

        (Entity, Spot)[][] waves =
        [
            [Afloat(200), Afloat(250), Afoot(Enemies.Snapper, 180), Afoot(Enemies.Snapper, 270)],
            [Afloat(315), Afoot(Enemies.Wrecker, 290), Afoot(Enemies.Wrecker, 340), Afoot(Enemies.Harpooner, 0),
                Afoot(Enemies.Harpooner, 90)],
            [Afloat(100), Afloat(170), Afoot(Enemies.BellDiver, 135),
                .. Enumerable.Range(0, 4).Select(i => Afoot(Enemies.Lamprey, 60 + i * 6))],
        ];
        var hold = daybreak.AddChild("Hold").With(new DestroyObjectAfterTime { lifetime = 0.5f });
        foreach (var enemy in waves.Zip(lenses.Skip(1), (wave, lens) => rim.WarpIn(lens.Uncovered, wave)).SelectMany(warp => warp.enemies))
        {
            var flesh = enemy.Need<DestructibleObjectScript>();
            (flesh.dieifnull, flesh.dieifthisnull) = (true, hold);
        }
    }
}
