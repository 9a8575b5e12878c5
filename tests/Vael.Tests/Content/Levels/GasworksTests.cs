/*
 * Checks that the lamps in E1M8 start dark and that two switches light separate groups: four lamps
 * in the retort house, then seven elsewhere while the four stay lit.
 */
namespace Vael.Tests.Content.Levels;

public sealed class GasworksTests : GameTest
{
    [Fact]
    public void EachSwitchLightsOnlyItsOwnPartOfTheWorks()
    {
        game.Load("E1M8");
        game.Wait(0.5f);
        Assert.Equal(0, Lit(InRetortHouse) + Lit(Elsewhere));

        SwitchNear(new(-34, 1.5f, 62)).dopress();
        game.Wait(0.5f);
        // Counting both places shows that the first switch lights nothing outside its own part.
        Assert.Equal((4, 0), (Lit(InRetortHouse), Lit(Elsewhere)));

        SwitchNear(new(52, 1.5f, 64)).dopress();
        game.Wait(0.5f);
        Assert.Equal((4, 7), (Lit(InRetortHouse), Lit(Elsewhere)));
    }

    private static bool InRetortHouse(Vector3 at) => at.X is > -67 and < -33 && at.Z is > 51 and < 93;

    /// <summary>
    /// Leaves out lamps at Z 42 or less, which these totals do not cover.
    /// </summary>
    private static bool Elsewhere(Vector3 at) => at.Z > 42 && !InRetortHouse(at);

    /// <summary>
    /// A lamp counts only when all its lights are on, so one lit in part fails the totals.
    /// </summary>
    private static int Lit(Func<Vector3, bool> where) => Scene.All<ToggleLightScript>()
        .Count(lamp => where(lamp.Entity.Position) && lamp.mylights.All(light => light.Need<Light>().Enabled));

    /// <summary>
    /// Picks the nearest button, so the given position need only be closer to the wanted switch
    /// than to any other.
    /// </summary>
    private static ButtonScript SwitchNear(Vector3 at) =>
        Scene.All<ButtonScript>().MinBy(button => button.Entity.Position.DistanceTo(at))!;
}
