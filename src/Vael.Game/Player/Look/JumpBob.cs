namespace Vael.Game.Player;

/// <summary>Brings the weapon camera back to its height after a jump or a landing has jolted it.</summary>
public sealed class JumpBob : Component
{
    public float returnspeed;

    /// <summary>Allows no jolts at all.</summary>
    public bool disabled;

    private float originaly;

    protected override void OnFirstRun() => originaly = Entity.LocalPosition.Y;

    protected override void OnFrame()
    {
        var place = Entity.LocalPosition;
        Entity.LocalPosition = place with { Y = disabled ? originaly : Scalar.MoveTowards(place.Y, originaly, returnspeed * Time.Delta) };
    }
}
