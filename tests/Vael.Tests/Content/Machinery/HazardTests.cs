/*
 * Puts the player or a prop into the kit's hazards and measures the outcome, with the hall built
 * anew for each case. The Hazards table pairs a name with the step that furnishes the hall, and
 * the theories pick their hazard by that name, so a renamed entry must be renamed in their data
 * too. The remaining tests cover zones that act on entry, a drum with a delayed blast, and what a
 * save keeps of zones that have already acted.
 */
using Vael.Content.Levels.Kit;

namespace Vael.Tests.Content.Machinery;

public sealed class HazardTests : HallTest
{
    private static readonly Vector3 Spot = new(0, 0, 6);

    /// <summary>
    /// Everything is built at or around Spot, so that one position serves for all. The stopped
    /// variants use a timer of 0, which is up by the time the player steps in.
    /// </summary>
    private static readonly Dictionary<string, Action<Space>> Hazards = new()
    {
        ["lava"] = hall => hall.Basin(Spot, (4, 1, 4), Liquid.Lava),
        ["brine"] = hall => hall.Basin(Spot, (4, 1, 4), Liquid.Brine),
        ["water"] = hall => hall.Basin(Spot, (4, 1, 4)),
        ["vent"] = hall => hall.FireVent(Spot, seconds: 1),
        ["saw"] = hall => hall.Saw(Spot + Vector3.Up),
        ["stopped saw"] = hall => hall.Saw(Spot + Vector3.Up, stoppedBy: hall.Timer(0)),
        ["grinder"] = hall => hall.Grinder(Spot + new Vector3(0, 1, 1)),
        ["trap"] = hall => hall.North.At().Trap(every: 1, damage: 10),
        ["trap turned off"] = hall => hall.Only(hall.North.At().Trap(every: 1), until: hall.Timer(0)),
        ["chasm"] = hall => hall.KillZone(Spot, (4, 1, 4)),
        ["crusher"] = hall => hall.Crusher(Spot),
    };

    /// <summary>
    /// A range of 0 to 0 demands no harm at all, which covers the stopped machines, plain water,
    /// and the grinder, which stands 1 beyond the spot.
    /// </summary>
    [Theory]
    [InlineData("lava", 60, 60)]
    [InlineData("brine", 8, 12)]
    [InlineData("water", 0, 0)]
    [InlineData("vent", 24, 48)]
    [InlineData("saw", 100, 140)]
    [InlineData("stopped saw", 0, 0)]
    [InlineData("grinder", 0, 0)]
    [InlineData("trap", 10, 20)]
    [InlineData("trap turned off", 0, 0)]
    public void TwoSecondsInAHazardCost(string hazard, float least, float most)
    {
        Build(Hazards[hazard]);
        // Armour is set to 0 so that the whole cost shows in the health, and the difficulty is
        // fixed because damage may depend on it. Both are set while the player is still clear of
        // the hazard.
        var health = Health;
        (health.myarmor, PersistScript.Current!.dummydifficulty) = (0, 2);
        // The basins are 1 deep, so the player is put down at their floor and not at the rim.
        StandAt(Spot + Vector3.Down * (hazard is "lava" or "brine" or "water" ? 1 : 0));
        game.Wait(2);

        Assert.InRange(100 - health.myhealth, least, most);
    }

    [Fact]
    public void ACrusherSparesWhoeverPassesWhileItRisesAndKillsWhoeverStays()
    {
        Build(Hazards["crusher"]);
        var (ram, health) = (Scene.Need("Crusher"), Health);
        // The player steps in once the ram is above 2.2 and must be unhurt when it passes 4.8.
        // They then stay where they are, so the death that follows can only come from its descent.
        game.Until(() => ram.Position.Y > 2.2f);
        StandAt(Spot);
        game.Until(() => ram.Position.Y > 4.8f);
        Assert.Equal(100, health.myhealth);

        game.Until(() => health.myhealth <= 0, within: 1);
    }

    [Theory]
    [InlineData("crusher")]
    [InlineData("saw")]
    [InlineData("grinder")]
    [InlineData("vent")]
    public void AMachineDestroysWhatIsLeftInIt(string hazard)
    {
        Build(hall =>
        {
            Hazards[hazard](hall);
            // The box is moved 0.5 for the grinder, which does not sit on the spot itself.
            hall.Place(Breakables.FishBox, Spot + Vector3.Forward * (hazard == "grinder" ? 0.5f : 0));
        });

        game.Until(() => Scene.Find("FishBox") is null, within: 8);
    }

    [Fact]
    public void ZonesChangeTheFogLockSavingAndLightALamp()
    {
        Build(hall =>
        {
            hall.Fog(Spot, (4, 4, 4), Color.White, start: 2, end: 9);
            hall.SaveLock(Spot, (4, 4, 4));
            // Nobody touches the switch, so the lamp can only be lit by the tripwire, and one
            // condition of the two must be enough.
            hall.West.At().SwitchedLamp(hall.AnyOf(hall.East.At().Switch(), hall.Tripwire(Spot, (4, 4, 4))));
        });
        // Reads fog, save lock and lamp together; 9 is the end distance given to the fog zone
        // above.
        static (bool, bool, bool) State() =>
            (Atmosphere.FogEnd == 9, SaveManagerScript.Current!.disallowloading, Scene.Need<Light>("Flame").Enabled);
        Assert.Equal((false, false, false), State());

        StandAt(Spot);
        game.Frames(2);

        Assert.Equal((true, true, true), State());
    }

    [Fact]
    public void AnOilDrumBurnsBeforeItBlowsInTheBoardsBesideIt()
    {
        Build(hall =>
        {
            Annex(hall).Boards();
            hall.Place(Breakables.OilDrum, (0, 8));
        });
        DrawPistol();
        Shoot(Scene.Need("OilDrum").Position);
        // Shoot has already waited half a second, so the drum must outlast the hit by at least
        // that long.
        Assert.NotNull(Scene.Find("OilDrum"));

        game.Wait(1.5f);
        Assert.True(CanPass());
    }

    [Fact]
    public void AOneOffZoneActsOnceAndStaysGoneInASave()
    {
        Build(hall =>
        {
            hall.Hint(Spot, (4, 4, 4), "THING_CRACKED");
            hall.Collapse(Spot, (4, 4, 4), hall.Fragile((5, 0), (2, 2, 2), hall.Theme.Wall, Stuff.Stone));
            hall.BreakFlashlight((-6, 0), (2, 2, 2));
        });
        StandAt(Spot);
        Assert.Equal(Texts.Get("THING_CRACKED"), Hint);
        StandAt(new(-6, 0, 0));
        // The save is made in the middle of the hall, outside all three zones, so that stepping to
        // Spot after the load is a fresh entry which would set off any zone still there.
        StandAt(default);

        SaveAndLoad();
        StandAt(Spot);

        Assert.NotEqual(Texts.Get("THING_CRACKED"), Hint);
        Assert.Null(Scene.Find("Fragile"));
        Assert.True(StatScript.Current!.brokenflashlight);
    }
}
