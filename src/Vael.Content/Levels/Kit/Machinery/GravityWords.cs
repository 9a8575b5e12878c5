using Vael.Content.Templates;
using static Vael.Content.Templates.Fitments;

namespace Vael.Content.Levels.Kit;

public static class GravityWords
{
    // A switch undoes a node's angles one by one, which only comes out right for a turn about a single axis.
    private static readonly Vector3[] Stances =
        [new(0, 0, 0), new(0, 0, 90), new(0, 0, 180), new(0, 0, 270), new(90, 0, 0), new(270, 0, 0)];

    /// <summary>An orrery on a wall, which becomes the floor when it is used.</summary>
    public static Entity GravityNode(this Mount mount, bool astonishes = false) =>
        mount.Site.GravityNode(mount.Position, mount.Normal, astonishes);

    /// <summary>An orrery on any face. The first one makes the whole level turn, with all that is placed in it.</summary>
    /// <param name="up">Out of the face that it stands on, along one of the six axes.</param>
    /// <param name="astonishes">The player says so afterwards.</param>
    public static Entity GravityNode(this Site site, Spot at, Vector3 up, bool astonishes = false)
    {
        if (!site.Level.Geometry.Has<GravitySwitchingObjectScript>())
            MakeTurning(site.Level);

        var node = site.Add(Fixture(Props.GravitySwitch, Tags.GravitySwitcher));
        node.LocalPosition = site.At(at);
        node.LocalAngles = Stances.MaxBy(angles => Vector3.Dot(Quaternion.FromAngles(angles) * Vector3.Up, up));
        site.Level.KeepClear(Bounds.Around(site.At(at) + up, new(3)));
        site.Light(site.At(at) + up * 3, MachineEffects.TideLight, range: 9);
        return node.With(new GravitySwitcherNodeScript { showtext = astonishes }, Label("THING_ORRERY"));
    }

    private static void MakeTurning(Level level)
    {
        // Bullet holes would be left hanging in the air by the first turn.
        level.Geometry.With(new GravitySwitchingObjectScript()).Tag = Tags.DisallowDecals;
        level.RigChanges.Add(rig =>
        {
            var skyBox = rig.SkyCamera.AddChild("SkyBox").With(new FollowOb { obisskycam = true, skycamrotated = Vector3.Zero });
            rig.GravityRotater.Need<GravitySwitcherRotaterScript>().cubebox = Atmosphere.SkyFrame = skyBox;
        });
    }
}
