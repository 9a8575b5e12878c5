namespace Vael.Game.World;

/// <summary>On a cupboard's door, for the use key to work.</summary>
public sealed class CupboardScript : Component
{
    /// <summary>Carries the animator and the sound.</summary>
    public Entity mybase = null!;

    /// <summary>Open.</summary>
    public bool currentstate;
}

/// <summary>Takes the rest of the cupboard along when its own object is destroyed.</summary>
public sealed class CupboardDestroyScript : Component
{
    public Entity? mybase;

    protected override void OnDestroyed() => mybase?.Destroy();
}
