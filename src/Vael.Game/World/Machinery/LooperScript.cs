namespace Vael.Game.World;

/// <summary>A box that the player cannot leave: going out by one face is coming in by the opposite one.</summary>
public sealed class LooperScript : Component
{
    public Entity pivot = null!;

    /// <summary>How far the box reaches from the pivot along each axis, and how far against it.</summary>
    public Vector3 maxbounds, minbounds;
    public Entity? parts;
    public bool teleporttopivot;

    protected override void OnFrame()
    {
        if (Scene.Find(Names.Player) is not { } player)
            return;

        var (low, high) = (pivot.Position - minbounds, pivot.Position + maxbounds);
        for (var axis = 0; axis < 3; axis++)
        {
            if (player.Position[axis] > high[axis])
                Wrap(player, axis, low[axis] + 1);
            if (player.Position[axis] < low[axis])
                Wrap(player, axis, high[axis] - 1);
        }
    }

    private void Wrap(Entity player, int axis, float to)
    {
        player.Position = teleporttopivot ? pivot.Position : player.Position.WithElement(axis, to);
        parts?.Spawn(player.Position, Quaternion.Identity);
        Get<SoundSource>()?.Play();
    }
}
