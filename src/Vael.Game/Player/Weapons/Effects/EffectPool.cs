namespace Vael.Game.Player;

/// <summary>
/// Copies of an effect that take turns, so that a long fight makes no garbage. An effect starts over when it is activated.
/// </summary>
internal sealed class EffectPool(Entity? template)
{
    /// <summary>More than the pellets of the biggest blast.</summary>
    private const int Size = 48;

    private readonly Entity?[] copies = new Entity?[Size];
    private int next;

    public Entity? Place(Vector3 position, Quaternion rotation)
    {
        ref var copy = ref copies[next];
        next = (next + 1) % Size;
        if (!copy.Exists())
            return copy = template?.Spawn(position, rotation);

        copy.Active = false;
        copy.SetPose(position, rotation);
        copy.Active = true;
        return copy;
    }
}
