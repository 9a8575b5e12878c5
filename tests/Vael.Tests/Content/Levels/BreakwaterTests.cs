/*
 * Puts the player in the magazine and checks that he gets the yellow key and that at least four
 * more enemies arrive within the sea step's bounds.
 */
namespace Vael.Tests.Content.Levels;

public sealed class BreakwaterTests : GameTest
{
    private static readonly Bounds SeaStep = new(new(-1, -5, 12), new(11, 3, 92));

    private static Entity Player => Scene.Need(Names.Player);

    private static int OnTheSeaStep => Scene.Tagged(Tags.Enemy).Count(enemy => SeaStep.Contains(enemy.Position));

    [Fact]
    public void TakingTheKeyFromTheMagazineCallsTheLastWatchOutOntoTheSeaStep()
    {
        game.Load("E1M9");
        game.Wait(1);
        // Enemies may already be standing there, so the wait below counts from this number.
        var before = OnTheSeaStep;

        Player.Position = new(7, -6.9f, 112.5f);
        game.Until(() => OnTheSeaStep >= before + 4, within: 5);
        Assert.True(Scene.Need<SelectionScript>(Names.WeaponAnimator).haveyellowkey);
    }
}
