namespace Vael.Game.Core;

/// <summary>What the use key says about this object.</summary>
public sealed class InteractText : LocalizedMessage
{
    /// <summary>Carries an achievement trigger, which using this object activates.</summary>
    public Entity? cheevounlocker;
}
