/*
 * Checks three mechanisms of E3M1, each in a freshly loaded level: a fall that repeats, a lever
 * that stops a pump, and a glass object that reacts to where it lies. Positions and button states
 * are set directly, and the game then runs until the level responds.
 */
using Vael.Engine.Audio;

namespace Vael.Tests.Content.Levels;

public sealed class TheShelfTests : GameTest
{
    private static Entity Player => Scene.Need(Names.Player);

    [Fact]
    public void TheWellHasNoBottomUntilThePlayerSteersOntoTheSill()
    {
        game.Load("E3M1");
        Player.Position = new(52, -40, 88);
        // A fall alone cannot raise the player from below -140 to above -100, so each lap proves
        // that they were carried back up.
        for (var lap = 0; lap < 3; lap++)
        {
            game.Until(() => Player.Position.Y < -140);
            game.Until(() => Player.Position.Y > -100);
        }

        game.Press("forward");
        game.Until(() => Player.Position.Z > 112);
        Assert.InRange(Player.Position.Y, -116, -114);
    }

    [Fact]
    public void TheLeverStopsThePumpAndLetsTheGlasslingOut()
    {
        game.Load("E3M1");
        var pump = Scene.First<RotationPulseScript>()!.Entity;
        Player.Position = new(-66, -35, 62);
        game.Wait(3);
        Assert.True(Scene.Need("Wisp").Position.Z > 70);
        Assert.True(pump.Need<SoundSource>().Volume > 0);

        // Full health after 3 seconds here shows that nothing attacks while the pump runs, so the
        // later loss can be put down to the lever.
        Player.Position = new(-72, -35, 76);
        game.Wait(3);
        Assert.Equal(100, PlayerHealthManagement.Current!.myhealth);

        // The lever is found through the component that silences the pump, so the test needs
        // neither its name nor its place.
        pump.Need<StopSoundOnButtonPress>().mybutton.Need<ButtonScript>().buttonstate = true;
        game.Until(() => PlayerHealthManagement.Current.myhealth < 100);
        Assert.Equal((0, false), (pump.Need<SoundSource>().Volume, pump.Need<RotateConstantlyLoading>().Enabled));
    }

    [Fact]
    public void AFloatTakesTheColourOfItsPlaceOpensTheAumbryAndBreaksIntoASpark()
    {
        game.Load("E3M1");
        var bowl = Scene.First<ObjectButtonActivation>()!;
        var glass = bowl.objects[0];
        game.Wait(0.5f);
        var before = glass.Need<MeshRenderer>().OwnMaterial.Emission;
        Assert.NotEqual(Color.Black, before);

        glass.Position = bowl.Entity.Position;
        game.Wait(0.5f);
        Assert.True(ButtonScript.IsOn(bowl.Entity));
        Assert.NotEqual(before, glass.Need<MeshRenderer>().OwnMaterial.Emission);

        var crab = Scene.Need("Snapper").Need<DestructibleObjectScript>();
        var health = crab.myhealth;
        glass.Position = crab.Entity.Position + new Vector3(0, -0.2f, -2.5f);
        // The damage goes to the glass and not to the crab, so the crab's loss must come from what
        // the breaking sets off.
        glass.Need<DestructibleObjectScript>().Hurt(100, leavesRagdoll: false);
        game.Until(() => crab.myhealth < health, within: 1);
    }
}
