/*
 * Loads one scene in a headless game, lets time pass, taps any requested keys and saves a single
 * picture. Size and language are dealt with before the scene is loaded, and the camera is placed
 * after the last key. Errors the game has logged are printed and make the outcome a failure,
 * though the picture is still written.
 */
using Vael.Engine.Input;
using Vael.Engine.Platform;
using Vael.Engine.Storage;
using Vael.Game.Core;

namespace Vael.Playtest.Verbs;

/// <summary>Lets a scene settle, then draws it.</summary>
public static class ShotVerb
{
    public const string Usage =
        "SCENE --out FILE [--at x,y,z,yaw,pitch] [--language N] [--size w,h] [--seconds N] [--keys KEY,KEY]";

    private const float BetweenKeys = 0.4f;

    public static Outcome Run(CommandLine command)
    {
        var (scene, file, view) = (command.Word("The scene"), command.Required("--out"), command.Numbers("--at", 5));
        using var game = new HeadlessGame(command.Game);
        if (command.Numbers("--size", 2) is [var width, var height])
            Display.Resize((int)width, (int)height);
        if (command.Option("--language") is not null)
            ChooseLanguage(game, command.Number("--language", 0));

        // A scene that parses as a whole number is loaded by index, and anything else by name,
        // such as "E1M1".
        if (int.TryParse(scene, out var index))
            game.Load(index);
        else
            game.Load(scene);
        game.Wait(command.Number("--seconds", 1f));
        // Each key is followed by its own pause, so two keys add 0.8 seconds to the settling time.
        foreach (var name in command.Option("--keys")?.Split(',') ?? [])
        {
            game.Tap(Keys.TryParse(name, out var key) ? key : throw new UsageException($"\"{name}\" is not a key."));
            game.Wait(BetweenKeys);
        }
        // Without --at the picture is taken from wherever the game left the camera.
        if (view is [var x, var y, var z, var yaw, var pitch])
            Studio.LookFrom(new(x, y, z), yaw, pitch);

        using var studio = new Studio();
        var picture = studio.Save(file);
        foreach (var error in game.Errors.Distinct())
            Console.WriteLine(error);
        return new(game.Errors.Count == 0, ("width", picture.Width), ("height", picture.Height));
    }

    private static void ChooseLanguage(HeadlessGame game, int language)
    {
        var path = VaelGameData.GetPath(VaelGameData.SettingsFile);
        var settings = IniDocument.Load(path);
        settings.Set("SETTINGS", "language", $"{language}");
        settings.Save(path);

        // It is the menu that applies the settings, and the screens between levels have none.
        game.Load(SceneIds.Menu);
        game.Frame();
    }
}
