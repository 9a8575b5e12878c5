namespace Vael.Engine.Ui;

/// <summary>
/// Labels that share one are drawn at one size, the largest at which each of them fits its box, so that a list whose longest entry
/// must shrink does not come out in alternating sizes.
/// </summary>
public sealed class TextFit
{
    private readonly Dictionary<Label, float> fits = [];

    /// <summary>The size, in screen pixels, that every member can take; infinite until one has been laid out.</summary>
    internal float Smallest { get; private set; } = float.PositiveInfinity;

    /// <summary>Takes the size at which a member fits on its own, and says whether the shared size changed.</summary>
    internal void Report(Label member, float screenPixels)
    {
        if (fits.TryGetValue(member, out var known) && known == screenPixels)
            return;

        fits[member] = screenPixels;
        Smallest = fits.Values.Min();
    }
}
