using Vael.Content.Sound;
using Vael.Engine.Audio;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Effects;
using Vael.Engine.Ui;
using Vael.Game.Core;
using Vael.Game.Frontend;
using Vael.Game.Input;
using static Vael.Content.Screens.Kit.Widgets;

namespace Vael.Content.Screens.Campaign;

/// <summary>What the screens between levels have in common. Each piece is dormant until it is added.</summary>
internal static class Stagehand
{
    /// <summary>With no menu in the scene, the camera also sees to the master volume.</summary>
    public static Entity Camera() => new Entity(LogoStuffScript.CameraName).With(
        new Camera(), new Bloom { Intensity = 0 }, new SoundListener(), new SetListenerVolumeBasedOnVolume());

    public static Entity Tune(SoundClip track, bool plays = true) => new Entity("Music").With(
        new SoundSource { Clip = track, Loop = track.IsLoop, AutoPlay = plays },
        new SetAudioSourceVolumeScript { music = true });

    public static SoundSource Effect(this Entity owner, string name, SoundClip clip) =>
        owner.AddChild(name, Vector3.Zero).Add(new SoundSource { Clip = clip });

    /// <summary>Keys, d-pad, cursor and the sounds of buttons.</summary>
    public static Entity Controls()
    {
        var events = new Entity("EventSystem");
        events.Effect(PlayButtonClickOnClick.SoundName, Sounds.MenuClick);
        return events.With(
            new DPadNavigator(), Cursor(), new MenuNavigationSoundMaker { selectionChange = events.Effect("Tick", Sounds.MenuMove) });
    }

    /// <summary>Black that lifts as the scene begins.</summary>
    public static Entity Curtain(float seconds = 0.5f) =>
        Patch("Curtain", Color.Black).With(new ImageFadeScript { fadespeed = 1 / seconds });

    /// <summary>A text that keeps drawing the eye.</summary>
    public static Entity Pulsing(this Entity text) =>
        text.With(new UiGroup(), new FadeOutCanvasGroup { fadespeed = 0.7f }, new ImagePulseScript { bpm = 120 });
}
