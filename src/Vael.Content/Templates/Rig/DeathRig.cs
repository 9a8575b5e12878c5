using static Vael.Game.Player.PlayerHealthManagement;

namespace Vael.Content.Templates;

/// <summary>
/// What a dead player falls in. Its ball finds the floor, from a crouch or from mid-air, while the animation lays the body
/// on its side in such a way that the eye ends up inside the ball, clear of walls.
/// </summary>
internal static class DeathRig
{
    public static Entity Template => Memo.Of(static () => new Entity("DeathRig") { Layer = Layers.NeverTeleported }
        .With(new Body { FreezesRotation = true }, new SphereCollider { Radius = 0.42f }, new Animator { Repertoire = Moves() })
        .Holding(new Entity(DeathCarrier)));

    private static Repertoire Moves() => new Repertoire(new Clip("Standing", Pose.Rest)).On(DeathTrigger, new Clip("Collapse", Pose.Rest)
        .Key(0.3, Keeled(roll: 14, pitch: -8))
        .Key(0.7, Keeled(roll: 74, pitch: -4))
        .Key(0.85, Keeled(roll: 64, pitch: -6))
        .Key(1.2, Keeled(roll: 70, pitch: -8)));

    private static Pose Keeled(double roll, double pitch) =>
        Pose.Rest.Turn(DeathCarrier, pitch, 0, roll).Move(DeathCarrier, 0.5 * Math.Sin(double.DegreesToRadians(roll)), -roll / 600, 0);
}
