using System.Reflection;

namespace Vael.Content.Sound;

/// <summary>Lists what <see cref="Sounds"/> and <see cref="Music"/> hold, for the gallery and the checks.</summary>
public static class SoundCatalogue
{
    public static IEnumerable<SoundClip> Effects => ClipsOf(typeof(Sounds));

    public static IEnumerable<SoundClip> Tracks => ClipsOf(typeof(Music));

    private static IEnumerable<SoundClip> ClipsOf(Type catalogue) =>
        catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static).SelectMany(property => property.GetValue(null) switch
        {
            SoundClip clip => [clip],
            SoundClip[] clips => clips,
            CreatureSounds creature => creature.All,
            _ => [],
        }).Distinct();
}
