namespace Vael.Engine.Rendering.Drawing;

/// <summary>The light in one camera's view: baked light for things without a lightmap, and the live lights that matter most.</summary>
public sealed class ViewLights(View view)
{
    private const int MostLiveLights = 24;

    /// <summary>What is held this close shares the light at the eye, even while it pokes into a wall.</summary>
    private const float ArmsReach = 2.2f;

    private readonly List<LightSource> live = [];
    private LightProbes? probes;
    private LightSample suns;
    private Comparison<LightSource>? byImportance;

    /// <summary>The ambient light and any live suns.</summary>
    public LightSample Ambient { get; private set; }

    /// <summary>All but the live point and spot lights, which are added pixel by pixel.</summary>
    public LightSample Around(Vector3 point) =>
        probes is null ? Ambient : probes.At(point.DistanceTo(view.Eye) < ArmsReach ? view.Eye : point, view.Eye) + suns;

    /// <summary>Fills <paramref name="found"/> with the most important live lights that reach a box, and tells how many.</summary>
    public int Reaching(in Bounds box, Span<LightSource> found)
    {
        var count = 0;
        foreach (var light in live)
            if (count < found.Length && light.Reaches(box))
                found[count++] = light;
        return count;
    }

    internal void Gather()
    {
        probes = Scene.First<LightProbes>() is { IsRunning: true, Field: not null } found ? found : null;
        suns = default;
        live.Clear();
        foreach (var light in Scene.All<Light>())
        {
            if (light is not { IsRunning: true, Baked: false, Intensity: > 0, Range: > 0 })
                continue;
            if (light.Kind == LightKind.Sun)
                suns = suns.With(light.Source.Radiance, -light.Entity.Forward);
            else if (view.Sees(light.Entity.Position, light.Range))
                live.Add(light.Source);
        }

        Ambient = suns + new LightSample(Atmosphere.Ambient.Rgb * Atmosphere.AmbientIntensity);
        live.Sort(byImportance ??= (a, b) => Importance(b).CompareTo(Importance(a)));
        if (live.Count > MostLiveLights)
            live.RemoveRange(MostLiveLights, live.Count - MostLiveLights);
    }

    private float Importance(in LightSource light) => light.Intensity * light.Range / (light.Range + light.Position.DistanceTo(view.Eye));
}
