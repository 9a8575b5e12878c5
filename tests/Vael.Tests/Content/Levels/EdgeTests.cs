using Vael.Playtest.Inspection;

namespace Vael.Tests.Content.Levels;

/// <summary>Edges where the player was once held in mid-air by something he could not see, or was said to be.</summary>
public sealed class EdgeTests : GameTest
{
    public static TheoryData<string, Vector3, Vector3> Mended => new()
    {
        // Anchor Square's raised terrace ran up to the parapet over the quay, and a barrel stood against the parapet.
        { "E1M1", new(-40, 5, -12), new(4, 9, -8) },

        // An anchor stood on its crown on the Shelf's lip, and whoever stepped into its crook stayed there.
        { "E3M1", new(-17, -1, -28), new(-4, 6, -16) },

        // The bridge to the crag began a pace out from the lamp deck's sill, and the player walking back in stuck over the gap.
        { "E2M9", new(-2, 23, 32), new(2, 25, 35) },

        // An anchor stood leaning on the reef, and at a low frame rate whoever walked down its shank stayed in its crook.
        { "E2M9", new(-10, 1, 32.5f), new(-7.5f, 3, 34.5f) },
    };

    // Things that hold him where they can be seen, though they are thin enough to slip between rays: a stair's handrail, a
    // spiral stair's rail, the boards of a bulwark and the branches of a coral.
    public static TheoryData<string, Vector3, Vector3> Seen => new()
    {
        { "E1M8", new(-5.5f, 8, 61), new(-3, 10, 63.5f) },
        { "E2M2", new(10.5f, 9.7f, -76), new(12.5f, 11.7f, -74) },
        { "E2M1", new(11.5f, 5.5f, -33), new(13.5f, 7.5f, -30.5f) },
        { "E2M9", new(31, 0.5f, -9.5f), new(34, 3, -6.5f) },
    };

    [Theory]
    [MemberData(nameof(Mended))]
    [MemberData(nameof(Seen))]
    public void ThePlayerWalksOffTheEdgeOrIsHeldBySomethingThatHeCanSee(string level, Vector3 from, Vector3 to)
    {
        game.Load(level);
        var walk = new EdgeWalk(game) { Within = new(from, to) };
        var snags = walk.Walk().Where(snag => !snag.IsAtTheEnd).ToList();

        Assert.True(walk.Trials > 0);
        Assert.Empty(snags);
    }
}
