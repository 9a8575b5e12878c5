using Vael.Content.Art.Models;
using Vael.Content.Sound;
using Vael.Content.Templates;
using Vael.Engine.Rendering;
using Vael.Game.Core;
using Vael.Game.World;

namespace Vael.Content.Levels.Kit;

/// <summary>The props that need more said than where they stand.</summary>
public static class FurnishingWords
{
    public static Entity Chest(this Site site, Entity holding, Spot at, Facing facing = default)
    {
        var chest = site.Place(Usables.Chest, at, facing);
        chest.Need<TreasureChestScript>().myitem = holding;
        return chest;
    }

    /// <summary>An open book exactly at <paramref name="at"/>, which shows the text with this key.</summary>
    public static Entity Logbook(this Site site, string key, Spot at, Facing facing = default) => site.Hang(Usables.Logbook, at, facing).Saying(key);

    /// <summary>Has a placed, solid thing show the text with this key when it is used.</summary>
    /// <param name="statistic">One of <see cref="StatisticNames"/>, to raise for an achievement.</param>
    public static Entity Saying(this Entity thing, string key, string? statistic = null)
    {
        var remark = thing.Get<InteractText>() ?? thing.Add(new InteractText());
        remark.LocalizationTag = key;
        if (statistic is not null)
            remark.cheevounlocker = thing.With(new CheevoTriggerScript { cheevname = statistic });
        return thing;
    }

    /// <summary>A block that can be shot to pieces, or broken by a collapse.</summary>
    public static Entity Fragile(this Site site, Spot at, Extent size, Coat coat, Stuff stuff, float health = 30) =>
        site.Add(Slabs.Block("Fragile", Brush.Box(site.At(at), size).Bounds, coat)).With(stuff.Health(health, ((Vector3)size).Length() / 2));

    /// <summary>A wall lamp that burns while a switch is on. Its light is live and casts no shadows, so have few.</summary>
    public static Entity SwitchedLamp(this Mount mount, Entity control, Color? color = null, float range = 16)
    {
        var (model, glow) = (Dressing.WallLamp, color ?? Lamps.Lantern.Color);
        var lamp = mount.Hang(model.CreateRigid());
        var flame = lamp.AddChild("Flame", at: Vector3.Forward * 1.2f).With(new Light { Color = glow, Range = range, Intensity = 1.4f });
        mount.Site.SoundOn(control, Sounds.LightsOn, mount.Position);
        return lamp.With(new ToggleLightScript { mybutton = control, mylights = [flame], litmat = model.Material, unlitmat = new(model.Material.Texture) });
    }
}
