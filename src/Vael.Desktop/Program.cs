using Vael.Content.Levels;
using Vael.Desktop;
using Vael.Desktop.Platform;

// Opening the window leaves the other cores idle.
_ = Task.Run(() => TitleBackdrop.View);

try
{
    using var window = GameWindow.Open();
    DesktopHost.Run(window, args);
    return 0;
}
catch (NoDisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
