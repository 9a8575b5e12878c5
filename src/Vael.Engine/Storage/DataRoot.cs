namespace Vael.Engine.Storage;

/// <summary>The one folder that the game writes to.</summary>
public static class DataRoot
{
    private static string? folder;

    static DataRoot() => Runtime.OnReset(() => folder = null);

    /// <summary>There is no default, so that no test or tool can reach a player's saves by accident.</summary>
    public static string Folder
    {
        get => folder ?? throw new InvalidOperationException("The host has not chosen a data root.");
        set => folder = Path.GetFullPath(value).Replace(Path.DirectorySeparatorChar, '/').TrimEnd('/');
    }

    /// <summary>Where this user's programs keep their data.</summary>
    public static string ForUser(string game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), game);
}
