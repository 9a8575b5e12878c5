/*
 * Checks what using two things does: firewood in one level catches fire, while lotion in another
 * vanishes with a message.
 */
namespace Vael.Tests.Content.Levels;

public sealed class HomeComfortTests : GameTest
{
    [Theory]
    [InlineData("E3M10", Tags.FireWood)]
    [InlineData("E3M1", Tags.Lotion)]
    public void TheWoodInTheKeepersHutLightsAndTheLotionInTheCellIsNoUse(string level, string tag)
    {
        game.Load(level);
        game.Frames(2);
        var thing = Scene.FirstTagged(tag)!;
        var bed = Scene.Tagged(Tags.Bed).MinBy(bed => bed.Position.DistanceTo(thing.Position))!;
        var legs = Scene.Need<MyControllerScript>(Names.Player);
        legs.resetmovement();
        // Two fifths of the way from the thing to the bed, at a height taken from the bed, keeps
        // the thing within reach.
        legs.Entity.Position = Vector3.Lerp(thing.Position, bed.Position, 0.4f) with { Y = bed.Position.Y + 1.2f };
        game.Frames(5);

        var eye = Scene.Need(Names.MainCamera);
        var angles = Quaternion.Facing(thing.Position + Vector3.Up * 0.3f - eye.Position).Angles;
        // The pitch goes in as a signed turn from zero, so looking down and looking up differ in
        // sign.
        eye.Need<MyMouseLook>().SnapTo(Scalar.AngleBetween(0, angles.X), angles.Y);
        game.Frame();
        game.Tap("use");
        game.Frames(2);

        // The lotion must be gone as well as the message shown, so both are compared as one pair.
        if (tag == Tags.FireWood)
            Assert.True(thing.Need<DestructibleObjectScript>().onfire);
        else
            Assert.Equal((false, Texts.Get("INTERACT_NO_HOSE")), (thing.Exists(), Scene.Need<Label>(Names.TutorialMessageText).Text));
    }
}
