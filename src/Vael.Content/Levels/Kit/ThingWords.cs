using Vael.Content.Art.Shaping;
using Vael.Content.Levels.Kit.Building;

namespace Vael.Content.Levels.Kit;

/// <summary>
/// Putting things in a level. Each word that takes a template returns the dormant copy, to be adjusted and wired to others.
/// </summary>
public static class ThingWords
{
    /// <summary>Where the player's feet are when the level begins.</summary>
    public static void Start(this Site site, Spot at, Facing facing = default) =>
        site.Level.PlayerStart = Settle(site, new Entity("the start"), at, facing, lift: 0);

    /// <summary>Stands a copy on the floor under <paramref name="at"/>, or on top of what has been built there.</summary>
    /// <param name="lift">The height of its origin over the floor; worked out from its shape unless given.</param>
    public static Entity Place(this Site site, Entity template, Spot at, Facing facing = default, float? lift = null) =>
        site.Add(Settle(site, template.Copy(), at, facing, lift ?? Placement.LiftOf(template)));

    /// <summary>Puts a copy exactly at <paramref name="at"/>: a flyer, a trigger, something on a shelf.</summary>
    public static Entity Hang(this Site site, Entity template, Spot at, Facing facing = default) =>
        site.Add(Settle(site, template.Copy(), at, facing, lift: null));

    /// <summary>Fixes a copy to a wall, facing out of it.</summary>
    public static Entity Hang(this Mount mount, Entity template, float proud = 0)
    {
        mount.KeepClear(1.6f, 1.6f);
        return mount.Site.Hang(template, mount.Out(proud), mount.Facing);
    }

    /// <summary>Adds an entity as it is, uncopied and unchecked.</summary>
    public static Entity Add(this Site site, Entity thing)
    {
        site.Level.Things.Add(thing);
        return thing;
    }

    /// <summary>Builds a model into the level, where it casts shadows and costs next to nothing.</summary>
    /// <param name="onFloor">False leaves its origin exactly at <paramref name="at"/>.</param>
    /// <param name="tilt">Pitch and roll in degrees, for wrecks.</param>
    public static void Prop(
        this Site site, Model model, Spot at, Facing facing = default, float scale = 1, bool solid = true, bool onFloor = true,
        (float Pitch, float Roll) tilt = default)
    {
        var stand = new Entity(model.Name) { LocalScale = new(scale), LocalPosition = site.At(at) };
        stand.LocalRotation = Quaternion.FromAngles(tilt.Pitch, facing.YawFrom(site.At(at)), tilt.Roll);
        site.Level.KeepClear(model.Bounds.Transformed(stand.WorldMatrix));
        site.Level.Props.Add(new(model.Mesh, model.Material, stand, solid));
        if (onFloor)
            site.Level.Placements.Add(new(site, stand, 0) { IsProp = true });
    }

    private const float PictureProud = 0.08f;

    /// <summary>A texture shown once, flat on a wall: a sign, a chart, a sham door or window.</summary>
    public static void Picture(this Mount mount, Surface picture, float width, float height)
    {
        mount.KeepClear(width, height);
        var bulge = mount.Bulge(width);
        if (bulge > 0.02f)
        {
            // A flat board on a curved wall stands out on a backing block, so that its ends stay clear of the wall and its trim.
            var depth = bulge + PictureProud + 0.3f;
            var foot = mount.Out(bulge + PictureProud - 0.01f - depth / 2) + Vector3.Down * height * 0.47f;
            mount.Site.Level.Detail(Brush.Box(foot, (width * 0.94f, height * 0.94f, depth), mount.Facing.Yaw), new Coat(Textures.Planks),
                collides: false);
        }

        mount.Show(picture, width, height, proud: PictureProud + bulge);
    }

    /// <summary>A painted board, with "\n" between its lines.</summary>
    public static void Sign(this Mount mount, string text, Ramp? paint = null, float width = 3) =>
        mount.Picture(Textures.Sign(text, paint ?? Palette.Slate), width, width / 2);

    /// <summary>A sheet seen from both sides and walked through, hanging down from a line: a net, a sail, a curtain of kelp.</summary>
    public static void Drape(this Site site, Spot from, Spot to, float drop, Surface surface) =>
        site.Level.Trim(Brush.Strip(site.At(from), site.At(to), 0.02f, -drop, 0), surface);

    /// <summary>How far the wall comes out in front of the mount across a width, where the mount is on its space's wall.</summary>
    internal static float Bulge(this Mount mount, float width)
    {
        if (mount.Site is not Space space)
            return 0;

        const float Back = 2;
        float Forward(float along)
        {
            var origin = mount.Out(Back) + mount.Right * along;
            var hits = space.Outline.Crossings(origin, -mount.Normal).Where(distance => distance > 0).ToArray();
            return hits.Length == 0 ? float.NegativeInfinity : Back - hits.Min();
        }

        if (MathF.Abs(Forward(0)) > 0.05f)
            return 0;

        return MathF.Max(0, MathF.Max(Forward(-width / 2), Forward(width / 2)));
    }

    internal static void Show(this Mount mount, Surface picture, float width, float height, float proud)
    {
        var (right, down) = (mount.Right * width, Vector3.Down * height);
        var corner = mount.Out(proud) - (right + down) / 2;
        Vector2 Mapping(Vector3 point) => new(Vector3.Dot(point - corner, right) / (width * width), (corner.Y - point.Y) / height);
        mount.Site.Level.LooseFacets.Add(
            new([corner, corner + right, corner + right + down, corner + down], mount.Normal, picture, Mapping));
    }

    private static Entity Settle(Site site, Entity thing, Spot at, Facing facing, float? lift)
    {
        var position = site.At(at);
        thing.SetLocalPose(position + Vector3.Up * (lift ?? 0), facing.From(position) * thing.LocalRotation);
        site.Level.Placements.Add(new(site, thing, lift));
        site.Level.KeepClear(Bounds.Around(position + Vector3.Up, new(1.4f, 1, 1.4f)));
        return thing;
    }
}
