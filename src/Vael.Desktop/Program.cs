using Vael.Content;
using Vael.Content.Levels;
using Vael.Desktop;
using Vael.Desktop.Platform;
using Vael.Engine.Storage;

// Opening the window leaves the other cores idle.
_ = Task.Run(() => TitleBackdrop.View);

// The log comes first, so that a machine that cannot show the game still keeps a word of why.
var dataRoot = DataRoot.ForUser(VaelGame.Title);
using var log = new LogFile(dataRoot);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"Vael crashed: {crash.ExceptionObject}");

try
{
    using var window = GameWindow.Open();
    DesktopHost.Run(window, dataRoot, args);
    return 0;
}
catch (NoDisplayException problem)
{
    // Started from a desktop there is no console to read, so the reason is also shown in a box where the platform can draw one.
    Log.Error(problem.Message);
    GameWindow.Refuse(problem.Message);
    return 1;
}
