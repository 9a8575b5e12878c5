using Vael.Engine.Platform;

namespace Vael.Playtest;

/// <summary>How a headless run starts. With the same options and the same input it repeats exactly.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>At 50 every frame holds exactly one physics step.</summary>
    public int Fps { get; init; } = 50;

    public PlatformKind Platform { get; init; }

    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>A folder that outlives the run. Without one the run gets a temporary folder of its own.</summary>
    public string? DataRoot { get; init; }

    /// <summary>False lets logged errors gather in <see cref="HeadlessGame.Errors"/>, for a playtest that counts them.</summary>
    public bool FailsOnError { get; init; } = true;

    /// <summary>A storefront client for the game to find, which outlives the run. The shipped game finds none.</summary>
    public IGalaxyService? Storefront { get; init; }
}
