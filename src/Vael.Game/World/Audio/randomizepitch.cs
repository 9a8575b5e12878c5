namespace Vael.Game.World;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Detunes its sound a little, so that copies of one effect do not all sound alike.</summary>
public sealed class randomizepitch : SoundHelper
{
    protected override void OnCreated() => Source.Pitch = Rng.Range(0.9f, 1.1f);
}
