/*
 * Builds the loading screen in one call: a canvas with the pictures and a prompt, and a separate
 * loader entity with the scripts and sound. The same picture entities are the canvas's children
 * and the loader's list, so the script works on what is shown.
 */
using Vael.Content.Sound;
using Vael.Engine.Audio;
using Vael.Engine.Ui;
using Vael.Game.Core;

namespace Vael.Content.Screens;

public static class LoadingScreen
{
    public static void Build()
    {
        Entity[] pictures = [Picture(1, 0x101822), Picture(2, 0x2A2620), Picture(3, 0x120A1E)];
        var prompt = new UiBox();
        prompt.Pin(Anchor.Bottom, new(0, 48), new(900, 48));

        // The label starts disabled, so the prompt stays unseen until something enables it.
        Scene.Add(new Entity(Names.Canvas).With(new UiCanvas()).Holding(pictures).Holding(
            new Entity(LoadingBarScript.PromptName).With(
                prompt,
                new Label { Size = 36, Align = Anchor.Center, Enabled = false },
                new UILocalizationScript { MySubtitle = "LOADING_CONTINUE" })));
        Scene.Add(new Entity("Loader").With(
            new LoadingBarScript { images = pictures },
            new SoundSource { Loop = true },
            new LoadingScreenAudioScript { clips = [Sounds.SurfLoop, Sounds.WindLoop] }));
    }

    private static Entity Picture(int episode, uint colour) =>
        new Entity($"Episode{episode}") { Active = episode == 1 }.With(new Image { Color = Color.Hex(colour) });
}
