/*
 * Checks the state object that carries a run from level to level: its starting values, that one
 * instance survives a level load, and how far each of its two resets reaches.
 */
namespace Vael.Tests.Game.Core;

public class PersistScriptTests : GameTest
{
    [Fact]
    public void ALevelStartedAloneGetsAFreshStateThatOutlivesIt()
    {
        var state = PersistScript.FindOrCreate();
        Assert.Equal((100, 25, 1), (state.playerhealth, state.playerarmor, state.selectedweapon));
        Assert.Equal(("none", -1), (state.lastfilename, state.altlevel));

        game.Stage(() => { });

        Assert.Same(state, PersistScript.FindOrCreate());
        Assert.Same(state, PersistScript.Current);
    }

    [Fact]
    public void HardcoreLosesOnlyTheWeaponsAndANewRunLosesTheRest()
    {
        // Values unlike the defaults go in first, so that each reset shows what it touches.
        var state = PersistScript.FindOrCreate();
        (state.weaponinventory[4], state.ammoinventory[4], state.ammoinventory[9], state.permduals) = (true, 30, 7, true);
        (state.playerhealth, state.totalminutes, state.lastfilename, state.dummydifficulty, state.hardcore) = (3, 12, "save", 4, true);

        state.resetweapons();
        // Slots 0 and 9 are the ones left owned, each with 1 round: slot 4 drops from 30 to 0 and
        // slot 9 from 7 to 1. Health and played minutes stay.
        Assert.Equal([true, false, false, false, false, false, false, false, false, true], state.weaponinventory);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 1], state.ammoinventory);
        Assert.Equal((false, 3, 12), (state.permduals, state.playerhealth, state.totalminutes));

        state.reseteverything();
        Assert.Equal((100, 0, "none"), (state.playerhealth, state.totalminutes, state.lastfilename));
        // Difficulty and hardcore survive even the full reset.
        Assert.Equal((4, true), (state.dummydifficulty, state.hardcore));
    }
}
