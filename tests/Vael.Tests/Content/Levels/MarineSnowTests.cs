/*
 * Walks the player over the edge of a looping field twice, before and after a visit to the stone
 * in its middle. A save and load comes between the visit and the second walk, so the loop must
 * stay broken in the loaded game.
 */
using Vael.Content.Levels;

namespace Vael.Tests.Content.Levels;

public sealed class MarineSnowTests : StageTest
{
    // The field's loop reaches 45 each way from the stone in its middle; its walls stand at 75.
    private const float LoopEdge = 45;

    public MarineSnowTests() => game.Load(MarineSnow.Definition.Id);

    [Fact]
    public void TheFieldLeadsBackIntoItselfUntilThePlayerStandsAtTheStoneAndAfterThatItHasSidesEvenInASavedGame()
    {
        StandAt(new(0, 0, -30));
        game.Wait(0.5f);
        StandAt(new(0, 0, LoopEdge - 1));
        AimAt(Eye.Position + Vector3.Forward * 20);
        game.Press("forward");
        // From 44 the walk crosses the edge at 45 and must come out near -45; a negative Z shows
        // that the jump has happened.
        game.Until(() => Feet.Z < 0, within: 2);
        game.Release("forward");
        Assert.InRange(Feet.Z, -LoopEdge, -LoopEdge + 3);

        StandAt(new(0, 1.4f, -3.2f));
        game.Wait(0.5f);
        SaveAndLoad();
        StandAt(new(0, 0, LoopEdge - 1));
        AimAt(Eye.Position + Vector3.Forward * 20);
        game.Press("forward");
        // Six past the edge is further than the loop would let anyone go.
        game.Until(() => Feet.Z > LoopEdge + 6, within: 2);
        game.Release("forward");
        Assert.InRange(Feet.X, -1, 1);
    }
}
