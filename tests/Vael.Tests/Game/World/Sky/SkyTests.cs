/*
 * Checks the scripts behind fog, sky scenery, animated materials, beacons and blowing dust. Each
 * test puts the script on a bare entity, runs the game for a known time and compares the outcome
 * with a value worked out by hand from the script's settings.
 */
namespace Vael.Tests.Game.World;

public class SkyTests : GameTest
{
    [Fact]
    public void AFogZoneActsOnThePlayerOnlyAndLastsUntilTheNextScene()
    {
        Scene.Add(new Entity("Zone") { Layer = Layers.Volume }.With(
            new BoxCollider { Size = new(4), IsTrigger = true }, new SetFogColor { end = 12 }));
        // The prop sits inside the zone before there is a player, so a zone that answered to any
        // body would already have changed the fog.
        Scene.Add(new Entity("Prop") { Layer = Layers.Prop }.With(new Body(), new SphereCollider()));
        game.Frames(2);
        Assert.NotEqual(12, Atmosphere.FogEnd);

        var player = Scene.Add(new Entity(Names.Player) { Layer = Layers.Player }.With(new CharacterBody()));
        game.Frames(2);
        // Leaving the zone must not undo the fog; only the empty stage below, which counts as a
        // new scene, does so.
        player.Position = new(50, 0, 0);
        game.Frames(2);
        Assert.Equal(12, Atmosphere.FogEnd);

        game.Stage(() => { });
        Assert.NotEqual(12, Atmosphere.FogEnd);
    }

    [Fact]
    public void SkySceneryRidesWithTheSkyCameraWithoutTurningWithIt()
    {
        var camera = Scene.Add(new Entity(Names.SkyCamera) { LocalPosition = new(1, 2, 3) }).Add(new Camera());
        var moon = Scene.Add(new Entity("Moon").With(
            new FollowOb { obisskycam = true, offsets = new(0, 40, 5), globaly = true, skycamrotated = new(0, 30, 0) },
            new SkyColorScript { solidcolor = true }));
        game.Frame();
        camera.Entity.Angles = new(20, 90, 0);
        game.Frame();

        // X and z are the camera's 1 and 3 plus the offsets 0 and 5. Because of globaly, y is the
        // offset's own 40 and not 42. The camera's turn must neither swing the moon round nor
        // change its yaw of 30.
        Assert.True(moon.Position.DistanceTo(new(1, 40, 8)) < 0.001f && moon.Rotation.AngleTo(Quaternion.FromAngles(0, 30, 0)) < 0.01f);
        Assert.Equal((camera.Entity, Backdrop.Color), (moon.Parent, camera.Backdrop));
    }

    [Fact]
    public void MaterialsTurnPulseAndPlayTheirSheets()
    {
        Material sky = new(), coral = new();
        var fire = Scene.Add(new Entity("Fire").With(
            new MeshRenderer(),
            new TextureAnimation { uvAnimationTileX = 4, uvAnimationTileY = 2 },
            new RotateSkyboxScript { dasbox = sky, rotatespeed = -50 },
            new PulseMaterials { mats = [coral], pulseSpeed = 2 }));
        game.Wait(0.76f);

        var sheet = fire.Need<MeshRenderer>().Material!;
        // A sheet of 4 by 2 tiles shows a quarter by a half of the texture at a time, and an
        // offset of 0.75 is its last column.
        Assert.Equal((new(0.25f, 0.5f), new(0.75f, 0.5f)), (sheet.Scale, sheet.Offset));
        // Turning at -50 degrees a second for 0.76 seconds gives -38, which wraps round to 322.
        Assert.Equal(322, sky.Rotation, 0.01f);
        Assert.Equal(0.5f, coral.Emission.R, 0.05f);
    }

    [Fact]
    public void ASlidingSkyShiftsAWholeTileForAWholeTurn()
    {
        var panel = Scene.Add(new Entity("Panel") { LocalAngles = new(45, 90, 0) }.With(new MeshRenderer(), new SkyScript()));
        game.Frame();

        // A whole turn of 360 degrees is one tile, so a yaw of 90 shifts by 0.25 and a pitch of 45
        // by -0.125.
        Assert.Equal(0, Vector2.Distance(panel.Need<MeshRenderer>().Material!.Offset, new(0.25f, -0.125f)), 0.001f);
    }

    [Fact]
    public void ABeaconBlinksAndDimsWithDistance()
    {
        var player = Scene.Add(new Entity(Names.Player) { LocalPosition = new(15, 0, 0) });
        var flare = new Flare();
        Scene.Add(new Entity("Beacon").With(
            flare, new BlinkFlare { blinktime = 0.5f }, new FlareBrightnessBasedOnDistance { maxdistance = 20, maxbrightness = 2 }));

        game.Wait(0.6f);
        // At 15 of 20 units a quarter of the brightness of 2 is left. At 30 units the same sum
        // would give -1, so the result has to stop at 0.
        Assert.Equal((Color.Clear, 0.5f), (flare.Color, flare.Brightness));
        player.Position = new(30, 0, 0);
        game.Wait(0.5f);
        Assert.Equal((Color.White, 0f), (flare.Color, flare.Brightness));
    }

    [Fact]
    public void AGustWaitsForTheLastOneToBlowOver()
    {
        var dust = new ParticleEmitter(new() { Burst = 3, Lifetime = 0.3f, Variation = 0 }) { PlaysWhenEnabled = false };
        Scene.Add(new Entity("Dust").With(dust, new BlowingDustScript { windfrequency = 5 }));

        game.Until(() => dust.IsPlaying);
        // The wait is shorter than the 0.3 seconds that a particle lives, so the first burst is
        // still in the air. A second gust on top of it would make the count 6.
        game.Wait(0.25f);
        Assert.Equal(3, dust.Count);
    }
}
