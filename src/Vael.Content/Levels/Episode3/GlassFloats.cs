using Vael.Content.Templates;

namespace Vael.Content.Levels;

/// <summary>Net floats that take on the colour of the nearest light. What shines in them gets out when they break.</summary>
internal static class GlassFloats
{
    private const float SparkSpeed = 45;

    public static Entity Float => Memo.Of(static () =>
    {
        var spark = PlayerProjectiles.Energy.Copy().With(new InheritPlayerLookDirectionOnSpawn { vel = SparkSpeed });
        var glass = Breakables.Throwable(Dressing.GlassFloat, "THING_FLOAT", Stuff.Glass, health: 20, blow: 25).Hiding(spark);
        glass.Need<MeshRenderer>().UsesProbes = false;
        return glass.With(new LightTriggerOBJECTSCRIPT(), new LightTriggerPHYSICSScript());
    });

    /// <summary>A level that has floats needs this among its rig changes.</summary>
    /// <param name="dark">Their colour where no light reaches.</param>
    public static Action<LevelRig> Lighting(Color dark) => rig =>
        rig.FilteringSwitcher.Add(new LightTriggerMASTERSCRIPT { useambient = true, ambientcolor = dark });
}
