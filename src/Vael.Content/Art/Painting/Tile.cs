namespace Vael.Content.Art.Painting;

/// <summary>Where a pixel lies in a pattern of bricks, boards or cells.</summary>
/// <param name="Luck">A number from 0 to 1 shared by the whole tile.</param>
/// <param name="Edge">Pixels to the nearest joint; 0 in the joint itself.</param>
/// <param name="Offset">Pixels from the tile's middle.</param>
public readonly record struct Tile(float Luck, float Edge, Vector2 Offset)
{
    /// <summary>A second number for the tile, unrelated to <see cref="Luck"/>.</summary>
    public float Whim => Luck * 97 % 1;
}

/// <summary>Divides a canvas into tiles.</summary>
public delegate Tile Pattern(int x, int y);

/// <summary>An amount for each pixel.</summary>
public delegate float Field(int x, int y);
