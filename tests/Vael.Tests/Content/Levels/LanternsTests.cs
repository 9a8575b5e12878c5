/*
 * Checks that the court's six lamps and the cistern gate both wait for one lever, first by walking
 * into the shut gate and then by setting the lever's button state.
 */
namespace Vael.Tests.Content.Levels;

public sealed class LanternsTests : StageTest
{
    private static bool[] CourtLamps => [.. Scene.All<ToggleLightScript>().SelectMany(lamp => lamp.mylights).Select(flame => flame.Need<Light>().Enabled)];

    [Fact]
    public void TheLamplightersLeverLightsTheCourtAndOpensTheCisternAndNothingElseDoes()
    {
        game.Load("E3M4");
        game.Wait(0.5f);
        Assert.Equal(6, CourtLamps.Length);
        Assert.DoesNotContain(true, CourtLamps);

        // The cistern gate holds against a player walking east into it.
        StandAt(new(24, -3, 43));
        AimAt(new(60, -1, 43));
        game.Press("forward");
        game.Wait(2.5f);
        Assert.InRange(Feet.X, 24, 31);
        Assert.InRange(Feet.Z, 40, 46);

        var lever = Scene.All<ToggleLightScript>().First().mybutton.Need<ButtonScript>();
        lever.buttonstate = true;
        game.Wait(0.5f);
        Assert.DoesNotContain(false, CourtLamps);
        // Forward has been held since the gate was tried, so the player walks through as soon as
        // it gives way.
        game.Until(() => Feet.X > 36, within: 6);
    }
}
