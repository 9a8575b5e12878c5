using Vael.Engine.Storage;
using Vael.Engine.Video;

namespace Vael.Content.Screens.Campaign;

/// <summary>What the screens around the levels show of an episode. Its film and still are made by <c>./playtest.sh films</c>.</summary>
public sealed class Episode
{
    public const float FilmSeconds = 8;

    private readonly Lazy<Texture> still;

    private Episode(int number, int firstLevel, int mapScene, SeaChart chart, SoundClip opening)
    {
        (Number, FirstLevel, MapScene, Chart, Opening) = (number, firstLevel, mapScene, chart, opening);
        still = new(
            () => ImageFile.Decode(Resources.Find<byte[]>(StillResource) ?? [], StillResource), LazyThreadSafetyMode.PublicationOnly);
    }

    public static IReadOnlyList<Episode> All { get; } =
    [
        new(1, SceneIds.Episode1, SceneIds.Map1, SeaCharts.LowWater, Music.LowWaterOpening),
        new(2, SceneIds.Episode2, SceneIds.Map2, SeaCharts.DrySea, Music.DrySeaOpening),
        new(3, SceneIds.Episode3, SceneIds.Map3, SeaCharts.Trench, Music.TrenchOpening),
    ];

    public int Number { get; }

    public int FirstLevel { get; }

    public int MapScene { get; }

    public SeaChart Chart { get; }

    /// <summary>The film's soundtrack.</summary>
    public SoundClip Opening { get; }

    public string NameKey => $"MENU_EPISODE_{Number}";

    public string FilmResource => $"Films/episode{Number}.clip";

    public string StillResource => $"Films/episode{Number}.jpg";

    public VideoClip Film => VideoClip.FromResource(FilmResource);

    /// <summary>A frame of the film, wide enough for the widest screen.</summary>
    public Texture Still => still.Value;

    public static Episode Of(int scene) => All[SceneIds.EpisodeOf(scene) - 1];
}
