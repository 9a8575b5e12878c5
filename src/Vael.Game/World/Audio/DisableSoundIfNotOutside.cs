namespace Vael.Game.World;

/// <summary>Wind or rain that fades away while the player has a roof overhead.</summary>
public sealed class DisableSoundIfNotOutside : SoundHelper
{
    private const float SkyHeight = 10000;

    /// <summary>In levels per second.</summary>
    public float volumefadeinmultiplier;

    public LayerMask blockinglayers;

    private float originalvolume;
    private Entity? plr;

    public bool checkoutside() => plr.Exists() && !Cast.Ray(plr.Position, Vector3.Up, SkyHeight, blockinglayers);

    protected override void OnFirstRun() => (originalvolume, plr) = (Source.Volume, Scene.Find(Names.Player));

    protected override void OnFrame() =>
        Source.Volume = Scalar.MoveTowards(Source.Volume, checkoutside() ? originalvolume : 0, volumefadeinmultiplier * Time.Delta);
}
