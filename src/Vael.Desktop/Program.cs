using Vael.Desktop;
using Vael.Desktop.Platform;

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
