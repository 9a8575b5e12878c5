namespace Vael.Playtest.Gallery;

/// <param name="Parts">Comma-separated parts of names, as in "Figures.Wrecker,Barrel"; null matches everything.</param>
internal sealed record NameFilter(string? Parts)
{
    public bool Matches(string catalogue, string name) =>
        Parts is null || Parts.Split(',').Any(part => $"{catalogue}.{name}".Contains(part, StringComparison.OrdinalIgnoreCase));
}
