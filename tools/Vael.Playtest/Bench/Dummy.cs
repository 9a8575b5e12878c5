/*
 * Builds a bare skeleton of trunk, head and four limbs in two parts each, then rigs it as a
 * ragdoll with ShapeOf choosing each part's box by its name.
 */
using Vael.Game.Core;

namespace Vael.Playtest.Bench;

/// <summary>A person of ten limbs and no looks, to throw about.</summary>
public static class Dummy
{
    private const string Trunk = "Trunk", Head = "Head";

    public static Entity Ragdoll => Memo.Of(static () =>
    {
        var trunk = new Entity(Trunk);
        trunk.AddChild(Head, new(0, 0.65f, 0));
        // The first two sockets are the shoulders and the last two the hips.
        foreach (var socket in (Vector3[])[new(-0.35f, 0.6f, 0), new(0.35f, 0.6f, 0), new(-0.13f, 0, 0), new(0.13f, 0, 0)])
            trunk.AddChild("Upper", socket).AddChild("Lower", new(0, -0.45f, 0));
        return Engine.Physics.Ragdoll.Rig(trunk, Layers.FreshRagdoll, ShapeOf);
    });

    private static Bounds? ShapeOf(Entity limb) => limb.Name switch
    {
        Trunk => Bounds.Around(new(0, 0.3f, 0), new(0.5f, 0.65f, 0.3f)),
        Head => Bounds.Around(new(0, 0.15f, 0), new(0.25f, 0.3f, 0.25f)),
        _ => Bounds.Around(new(0, -0.22f, 0), new(0.18f, 0.45f, 0.18f)),
    };
}
