using Vael.Engine.Physics;
using Vael.Game.Core;

namespace Vael.Tests.Game.Player;

public class MovementTests : StageTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_running_jump_is_the_same_at_any_frame_rate(int fps)
    {
        game.Fps = fps;
        Begin();
        game.Press("forward");
        game.Wait(0.5f);

        var (start, apex) = (Feet, 0f);
        game.Press("jump");
        for (var frame = 0; frame < fps; frame++)
        {
            game.Frame();
            apex = MathF.Max(apex, Feet.Y - start.Y);
        }

        // A second at the cap of 0.33 a step, and 0.2 + 0.19 + ... + 0.01 upwards, both divided by the friction.
        Assert.Equal(50 * 0.33 / 1.15, Feet.Z - start.Z, 0.02);
        Assert.Equal(2.1 / 1.15, apex, 0.01);
        Assert.True(Legs.CheckGrounded());
    }
}
