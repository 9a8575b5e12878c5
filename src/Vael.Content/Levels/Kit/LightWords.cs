using Vael.Content.Levels.Kit.Trimmings;

namespace Vael.Content.Levels.Kit;

/// <summary>Baked light, on top of what the themes and the outlook give.</summary>
public static class LightWords
{
    /// <summary>A pool of light with nothing to see at its middle. It is half as bright at half its range.</summary>
    public static void Light(this Site site, Spot at, Color color, float range = 12, float intensity = 1) =>
        site.Level.Lights.Add(LightSource.Point(site.At(at), color, range, intensity));

    public static void Spotlight(this Site site, Spot at, Spot aim, Color color, float angle = 60, float intensity = 1.5f)
    {
        var reach = site.At(aim) - site.At(at);
        site.Level.Lights.Add(LightSource.Spot(site.At(at), reach, color, reach.Length() * 2.2f, angle, intensity));
    }

    public static void Lamp(this Mount mount, Lamp? lamp = null)
    {
        mount.KeepClear(1, 1.2f);
        Fittings.Mount(mount, lamp ?? mount.Site.Theme.Lamp);
    }

    /// <summary>A lamp at <paramref name="at"/>, on a chain that long.</summary>
    public static void HangingLamp(this Site site, Spot at, float chain = 2, Lamp? lamp = null) =>
        Fittings.Hang(site.Level, lamp ?? site.Theme.Lamp, site.At(at), chain);

    public static void LampPost(this Site site, Spot at, Lamp? lamp = null) =>
        Fittings.Post(site.Level, lamp ?? site.Theme.Lamp, site.At(at));
}
