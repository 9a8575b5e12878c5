using Vael.Playtest.Inspection;

namespace Vael.Tests.Content.Levels;

/// <summary>Edges where the player was once held in mid-air by something he could not see.</summary>
public sealed class EdgeTests : GameTest
{
    public static TheoryData<string, Vector3, Vector3> Mended => new()
    {
        // Anchor Square's raised terrace ran up to the parapet over the quay, and a barrel stood against the parapet.
        { "E1M1", new(-40, 5, -12), new(4, 9, -8) },

        // An anchor stood on its crown on the Shelf's lip, and whoever stepped into its crook stayed there.
        { "E3M1", new(-17, -1, -28), new(-4, 6, -16) },
    };

    [Theory]
    [MemberData(nameof(Mended))]
    public void ThePlayerWalksOffTheEdgeOrIsHeldBySomethingThatHeCanSee(string level, Vector3 from, Vector3 to)
    {
        game.Load(level);
        var walk = new EdgeWalk(game) { Within = new(from, to) };
        var snags = walk.Walk().Where(snag => !snag.IsAtTheEnd).ToList();

        Assert.True(walk.Trials > 0);
        Assert.Empty(snags);
    }
}
