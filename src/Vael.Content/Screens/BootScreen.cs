/*
 * Shows a terminal-style start-up page with a looping drive sound, then names the persistent scene
 * as the next one. Build makes a single label, places it on the canvas and hands it to the script
 * that receives the lines.
 */
using Vael.Content.Art.Lettering;

namespace Vael.Content.Screens;

/// <summary>The lighthouse's own machinery, checking itself over.</summary>
public static class BootScreen
{
    /// <summary>
    /// Dots pad each reading to start after 22 characters, so keep that count when editing a label.
    /// The colour tags take no part in it.
    /// </summary>
    private static readonly DosLoadingScreen.TextEntry[] Lines =
    [
        new(0.35f, "VAEL LIGHT STATION - KEEPER'S TERMINAL"),
        new(0.15f, "Board of Lights and Buoys, pattern 4"),
        new(0.2f, ""),
        new(0.2f, "Lamp oil ............ OK"),
        new(0.15f, "Clockwork ........... OK"),
        new(0.15f, "Lens ................ OK"),
        new(0.25f, "Foghorn ............. OK"),
        new(0.2f, "Cigars .............. 1"),
        new(0.6f, "Tide gauge .......... <color=#e8503c>NO READING</color>"),
        new(0.5f, "Tide gauge, again ... <color=#e8503c>NO SEA</color>"),
        new(0.15f, ""),
        new(0.6f, "Abort, Retry, Follow? F"),
    ];

    public static void Build()
    {
        var text = new Label { Font = Fonts.Terminal, Size = 24, Align = Anchor.TopLeft, Color = Color.Hex(0xFFB84A) };
        var page = new UiBox();
        page.Stretch(48, 40, 48, 40);

        Scene.Add(new Entity(Names.Canvas)
            .With(new UiCanvas(), new Image { Color = Color.Hex(0x080605) })
            .Holding(new Entity("Text").With(page, text)));
        // The script must get the same label that the canvas holds, or its text would not appear
        // on the page. The next scene's name is the constant SceneList registers, which keeps the
        // two in step.
        Scene.Add(new Entity("Terminal").With(
            new SoundSource { Clip = Sounds.BootDriveLoop, Loop = true, AutoPlay = true, Volume = 0.5f },
            new DosLoadingScreen
            {
                textField = text,
                textEntries = Lines,
                finalText = "Lighting the lamp...",
                nextScene = PersistentObjects.SceneName,
            }));
    }
}
