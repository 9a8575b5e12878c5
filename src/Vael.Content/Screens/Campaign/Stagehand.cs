using Vael.Content.Screens.Kit;
using Vael.Engine.Rendering.Effects;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>What the screens between levels have in common. Each piece is dormant until it is added.</summary>
internal static class Stagehand
{
    public const float ScreenHeight = 720;

    /// <summary>With no menu in the scene, the camera also sees to the master volume.</summary>
    public static Entity Camera() => new Entity(LogoStuffScript.CameraName).With(
        new Camera(), new Bloom { Intensity = 0 }, new SoundListener(), new SetListenerVolumeBasedOnVolume());

    public static Entity Tune(SoundClip track, bool plays = true) => new Entity("Music").With(
        new SoundSource { Clip = track, Loop = track.IsLoop, AutoPlay = plays },
        new SetAudioSourceVolumeScript { music = true });

    public static SoundSource Effect(this Entity owner, string name, SoundClip clip) =>
        owner.AddChild(name, Vector3.Zero).Add(new SoundSource { Clip = clip });

    /// <summary>An episode's still, filling the height of the screen and losing its sides on a narrow one.</summary>
    public static Entity Backcloth(Episode episode) =>
        Picture($"Episode{episode.Number}", episode.Still).Along(Anchor.Center, 0, ScreenHeight * AspectOf(episode.Still));

    /// <summary>The same in the world, far ahead of a camera, where its effects reach it and models can stand before it.</summary>
    public static Entity Hang(this Entity camera, Episode episode, float brightness)
    {
        const float Distance = 100;
        var height = 2 * Distance * MathF.Tan(camera.Need<Camera>().FieldOfView / 2 * Scalar.ToRadians);
        var size = new Vector2(height * AspectOf(episode.Still), -height);
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        var cloth = new Mesh(
            [.. corners.Select(uv => new Vertex(new((uv - Anchor.Center) * size, 0), Vector3.Back, uv, Color.White))], [0, 1, 2, 0, 2, 3]);
        camera.AddChild("Backcloth", Vector3.Forward * Distance)
            .Add(new MeshRenderer(cloth, new Material(episode.Still) { Unlit = true, Tint = Color.Gray(brightness) }));
        return camera;
    }

    public static Entity EpisodeBeaten(int episode) =>
        new Entity("EpisodeBeaten").With(new CheevoTriggerScript { episodecheevo = true, episodenumber = episode });

    /// <summary>Add it last, so that it has the last word on hiding the system's cursor.</summary>
    public static Entity Pointer() => new Entity("Pointer").With(Cursor());

    /// <summary>Keys, d-pad and the sounds of buttons.</summary>
    public static Entity Controls()
    {
        var events = new Entity("EventSystem");
        events.Effect(PlayButtonClickOnClick.SoundName, Sounds.MenuClick);
        return events.With(new DPadNavigator(), new MenuNavigationSoundMaker { selectionChange = events.Effect("Tick", Sounds.MenuMove) });
    }

    /// <summary>Black that lifts as the scene begins.</summary>
    public static Entity Curtain(float seconds = 0.5f) =>
        Patch("Curtain", Color.Black).With(new ImageFadeScript { fadespeed = 1 / seconds });

    /// <summary>A text that keeps drawing the eye.</summary>
    public static Entity Pulsing(this Entity text) =>
        text.With(new UiGroup(), new FadeOutCanvasGroup { fadespeed = 0.7f }, new ImagePulseScript { bpm = 120 });

    /// <summary>Comes up softly when it is first shown.</summary>
    public static Entity FadingIn(this Entity widget) => widget.With(new UiGroup { Alpha = 0 }, new FadeInCanvasGroup { fadespeed = 4 });

    /// <summary>Shown between two moments of the scene.</summary>
    public static Entity Timed(this Entity text, float from, float until) =>
        text.With(new UiGroup { Alpha = 0 }, new TimedCaption { from = from, until = until });

    private static float AspectOf(Texture picture) => (float)picture.Width / picture.Height;
}
