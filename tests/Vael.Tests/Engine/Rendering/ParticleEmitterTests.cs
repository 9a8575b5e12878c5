/*
 * Runs particle emitters on game time and checks how many particles live, when an emitter is done,
 * and how Play and Stop pass to the emitters of child entities. Counts are exact because the
 * styles have no variation or lifetimes longer than the test.
 */
using Vael.Engine.Rendering.Drawing;

namespace Vael.Tests.Engine.Rendering;

public class ParticleEmitterTests : GameTest
{
    private static readonly ParticleStyle Puff = new() { Burst = 5, Lifetime = 0.5f, Variation = 0 };

    [Fact]
    public void ABurstTakesItsEntityWithItOnceItsSmokeHasClearedToo()
    {
        var puff = new Entity("Puff").With(new ParticleEmitter(Puff) { DestroysWhenDone = true }).Spawn(default, Quaternion.Identity);
        // The child's particles live for 1 second against 0.5 for the parent's. At 0.8 seconds the
        // parent is empty but must still exist, and at 1.2 both are done and it goes.
        puff.AddChild("Smoke").Add(new ParticleEmitter(Puff with { Lifetime = 1 }));

        game.Wait(0.4f);
        Assert.Equal(5, puff.Need<ParticleEmitter>().Count);
        game.Wait(0.4f);
        Assert.Equal((0, true), (puff.Need<ParticleEmitter>().Count, puff.Exists()));
        game.Wait(0.4f);
        Assert.False(puff.Exists());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AStreamGivesTheSameNumberAtAnyFrameRate(int fps)
    {
        game.Fps = fps;
        var stream = Scene.Add(new Entity("Stream")).Add(new ParticleEmitter(new() { Rate = 41, Duration = 0.5f, Lifetime = 10 }));

        game.Wait(1);
        // 41 a second for half a second is 20.5, of which 20 are whole. None has died, as they
        // live for 10 seconds.
        Assert.Equal(20, stream.Count);
    }

    [Fact]
    public void PlayAndStopReachTheEmittersBelow()
    {
        var gun = Scene.Add(new Entity("Gun"));
        var flash = gun.Add(new ParticleEmitter(Puff) { PlaysWhenEnabled = false });
        var smoke = gun.AddChild("Smoke")
            .Add(new ParticleEmitter(Puff with { Loops = true, Duration = 0.2f }) { PlaysWhenEnabled = false });
        game.Frame();
        Assert.False(flash.IsPlaying);

        flash.Play();
        game.Wait(1);
        // The flash was a single burst and is over, while the smoke loops until it is stopped.
        Assert.Equal((false, true), (flash.IsPlaying, smoke.IsPlaying));

        // Stopping the finished flash must still reach the smoke, whose last particles need 0.5
        // seconds to die.
        flash.Stop();
        game.Wait(0.6f);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void DecalsStayWhereTheyWereMadeAndTheOldestGiveWay()
    {
        var camera = Scene.Add(new Entity("Eye") { LocalPosition = new(20, 0, -60) }).Add(new Camera());
        var holes = Scene.Add(new Entity("Holes")).Add(new ParticleEmitter(ParticleStyle.Decal(new(), size: 0.1f, capacity: 20)));
        for (var x = 0; x < 50; x++)
        {
            holes.Entity.Position = new(x, 0, 0);
            holes.Emit();
            game.Frame();
        }

        var list = new DrawList();
        list.Fill(camera, new(1280, 720));
        Assert.Equal(20, holes.Count);
        // 50 marks were made at x = 0 to 49 with room for 20, so those at 30 to 49 are left. They
        // also stayed put while the emitter moved on.
        Assert.Equal(30, list.Batches[0].Bounds.Min.X, 0.2f);
        Assert.Equal(49, list.Batches[0].Bounds.Max.X, 0.2f);
    }
}
