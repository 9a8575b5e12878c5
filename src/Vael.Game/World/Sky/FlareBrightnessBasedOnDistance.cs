/*
 * Looks the player up once, then sets brightness from distance each frame; without a player the
 * last value stays.
 */
namespace Vael.Game.World;

/// <summary>Dims its flare as the player walks away.</summary>
public sealed class FlareBrightnessBasedOnDistance : Component
{
    public float maxdistance = 60;
    public float maxbrightness = 1;

    private Entity? plr;
    private Flare flr = null!;

    protected override void OnFirstRun() => (plr, flr) = (Scene.Find(Names.Player), Need<Flare>());

    protected override void OnFrame()
    {
        // The range runs backwards, from maxdistance to 0, so nearer means brighter.
        if (plr.IfExists() is { } player)
            flr.Brightness = maxbrightness * Scalar.Progress(maxdistance, 0, Entity.Position.DistanceTo(player.Position));
    }
}
