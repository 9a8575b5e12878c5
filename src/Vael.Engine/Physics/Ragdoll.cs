namespace Vael.Engine.Physics;

/// <summary>Turns a figure made of nested limb entities, each with its origin at its joint, into a ragdoll.</summary>
public static class Ragdoll
{
    private const float ThinnestLimb = 0.08f;

    // Joints hold only between bodies of much the same weight.
    private const float TrunkMass = 2;
    private const float LimbMass = 1;

    /// <summary>Rigs a dormant figure, or a live one before its next step, and returns it.</summary>
    /// <param name="shapeOf">
    /// The box around a limb in its own space, or null for what should just ride along. Fewer limbs cost less: hands, feet and
    /// whatever is carried are best left out. All the limbs must hang under one of them.
    /// </param>
    public static Entity Rig(Entity figure, int layer, Func<Entity, Bounds?> shapeOf)
    {
        foreach (var limb in figure.Tree().ToArray())
            if (shapeOf(limb) is { } shape)
                AddLimb(limb, layer, shape);
        return figure;
    }

    private static void AddLimb(Entity limb, int layer, Bounds shape)
    {
        var size = shape.Size;
        var longest = size.Y >= size.X && size.Y >= size.Z ? 1 : size.X >= size.Z ? 0 : 2;
        var axis = Vector3.Zero.WithElement(longest, MathF.CopySign(1, shape.Center[longest]));
        var radius = MathF.Max((Vector3.Sum(size) - size[longest]) / 4, ThinnestLimb);
        var isTrunk = limb.Parent?.GetInParents<Body>() is null;

        limb.Layer = layer;
        limb.Add(new Body { Mass = isTrunk ? TrunkMass : LimbMass, Friction = 0.9f, Drag = 0.1f, SpinDrag = 5 });
        // A flat trunk keeps the whole figure from rolling away.
        limb.Add<Collider>(isTrunk
            ? BoxCollider.Around(shape)
            : new CapsuleCollider { Center = shape.Center, Axis = axis, Height = size[longest], Radius = radius });
        if (!isTrunk)
            limb.Add(new Joint { Axis = axis });
    }
}
