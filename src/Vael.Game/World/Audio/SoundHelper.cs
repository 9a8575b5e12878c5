namespace Vael.Game.World;

/// <summary>A small component that works the sound source of its own object.</summary>
public abstract class SoundHelper : Component
{
    protected SoundSource Source => field ??= Need<SoundSource>();
}
