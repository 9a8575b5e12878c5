using Vael.Content.Art.Lettering;
using Vael.Content.Screens.Hud;
using Vael.Engine.Storage;
using Vael.Game.Input;

namespace Vael.Content;

/// <summary>Puts the game together. Every host starts it this same way.</summary>
public static class VaelGame
{
    public const string Title = "Vael";

    /// <summary>They run before the first scene. None needs another, and one that fails does not stop the game.</summary>
    private static readonly Action[] StartUpSteps =
    [
        VaelGameData.Initialize,
        TouchDiag.Install,
        HudLayouts.Register,
    ];

    public static void SetUp(string dataRoot)
    {
        DataRoot.Folder = dataRoot;
        Font.Default = Fonts.Keeper;
        PackagedData.Register();
        foreach (var scene in SceneList.All)
            SceneLoader.Register(scene);

        foreach (var step in StartUpSteps)
            RunGuarded(step);
    }

    /// <summary>Asks for the first scene of the list, which the next frame loads.</summary>
    public static void Boot() => SceneLoader.Load(SceneLoader.Listed[0].Index);

    private static void RunGuarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            Log.Error($"Start-up failed in {step.Method.DeclaringType?.Name}.{step.Method.Name}: {fault}");
        }
    }
}
