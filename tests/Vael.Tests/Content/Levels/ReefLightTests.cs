/*
 * Lets a bot play E2M9 up to the lamp, then checks the subtitle and the voice that should greet
 * the player there.
 */
using Vael.Content.Levels.Kit;
using Vael.Content.Sound;
using Vael.Engine.Audio;
using Vael.Playtest.Bots;

namespace Vael.Tests.Content.Levels;

public sealed class ReefLightTests : GameTest
{
    [Fact]
    public void TheRedKeyOpensTheLightAndOrrinSpeaksAtItsLamp()
    {
        game.Load(SceneIds.Persistent);
        game.Load("E2M9");
        var route = Scene.First<LevelRoute>()!.Waypoints;
        var bot = new Bot(game);
        // Stops after the last waypoint that is both above 23 and short of Z 31; the index plus
        // one is the number of waypoints to follow.
        bot.Follow(route.FindLastIndex(waypoint => waypoint.Position.Y > 23 && waypoint.Position.Z < 31) + 1);
        bot.LetGo();
        game.Wait(0.5f);

        Assert.InRange(Scene.Need(Names.Player).Position.Y, 23, 27);
        Assert.Equal(Texts.Get("E2M9_ORRIN"), Scene.Need<Label>(Names.SubtitleText).Text);
        Assert.Contains(Scene.All<SoundSource>(), voice => voice.Clip == Sounds.OrrinLines[0] && voice.IsPlaying);
    }
}
