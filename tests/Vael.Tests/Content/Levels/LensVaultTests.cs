/*
 * Tests two things in one level: the turning drums of the lens stack, and the enemies that come
 * when the red key is taken. The drums are sampled twice, two seconds apart, and their texture
 * offsets are compared with their angles. The enemies are counted inside fixed bounds before the
 * key is taken, after it, and again after a save and load.
 */
using Vael.Content.Levels;

namespace Vael.Tests.Content.Levels;

public sealed class LensVaultTests : StageTest
{
    private static readonly Bounds Stack = Bounds.Around(new(22, 8, -19), new(34, 20, 34));

    // The stack and the shop off its west side, since those who arrive make straight for the player.
    private static readonly Bounds StackAndShop = Bounds.Around(new(12, 8, -19), new(54, 20, 34));

    public LensVaultTests() => game.Load(LensVault.Definition.Id);

    [Fact]
    public void TheDrumsOfTheLensStackTurnEachItsOwnWayAndTheLightInTheGlassSlidesWithThem()
    {
        var drums = Scene.All<SkyScript>().Select(sky => sky.Entity).ToList();
        Assert.Equal(4, drums.Count);
        Assert.All(drums, drum => Assert.True(Stack.Contains(drum.Position)));
        game.Wait(0.5f);
        var before = drums.Select(drum => drum.Angles.Y).ToList();
        game.Wait(2);

        // Signed differences show which way each drum went; at least one must pass 20 degrees in
        // each direction.
        var turned = drums.Select((drum, i) => Scalar.AngleBetween(before[i], drum.Angles.Y)).ToList();
        Assert.Contains(turned, angle => angle > 20);
        Assert.Contains(turned, angle => angle < -20);
        foreach (var drum in drums)
        {
            var (yaw, pitch) = (drum.Angles.Y, drum.Angles.X);
            var glass = drum.Need<MeshRenderer>().Material!;
            // A full turn slides the texture by one whole width, so a yaw of 90 at level pitch
            // gives an offset of (0.25, 0).
            Assert.Equal(0, Vector2.Distance(glass.Offset, new(yaw / 360, -pitch / 360)), 0.001f);
        }

        // Drums sharing a material would share its offset too, so each needs its own.
        Assert.Equal(drums.Count, drums.Select(drum => drum.Need<MeshRenderer>().Material).Distinct().Count());
    }

    [Fact]
    public void TakingTheKeyFromThePolishingShopBringsSixIntoTheStackAndASaveThereHolds()
    {
        game.Wait(0.5f);
        int InTheStack() => Scene.Tagged(Tags.Enemy).Count(enemy => StackAndShop.Contains(enemy.Position));
        var before = InTheStack();
        var key = Scene.Tagged(Tags.RedKey).Single();

        Player.Position = key.Position + Vector3.Up;
        game.Until(() => !key.Exists());
        game.Wait(1);
        Assert.Equal(before + 6, InTheStack());

        SaveAndLoad();
        game.Wait(1);
        // The same count shows that loading neither loses the six nor brings six more.
        Assert.Equal(before + 6, InTheStack());
    }
}
