/*
 * Readies everything a batch of world geometry needs before it is drawn. Prepare turns the
 * material, the lightmap and the lights in reach into a set of feature flags, gets the program for
 * that set, then fills in its uniforms and binds its textures. Programs are compiled on first need
 * and kept by their flags. The light arrays are scratch space that each Prepare overwrites, so
 * their contents hold for one batch only.
 */
using Silk.NET.OpenGL;
using Vael.Engine.Rendering;
using Vael.Engine.Rendering.Baking;
using Vael.Engine.Rendering.Drawing;

namespace Vael.Desktop.Graphics;

/// <summary>
/// The one shader that draws the world, compiled for each mix of features that turns up, so no pixel pays for one it lacks.
/// </summary>
internal sealed class SurfaceShaders(GL gl, GpuTextures textures)
{
    /// <summary>
    /// Compile hands the same number to the shader as MOST_LIGHTS, so that the two sides agree on
    /// the room for lights.
    /// </summary>
    private const int LightsPerBatch = 4;

    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly LightSource[] lights = new LightSource[LightsPerBatch];
    private readonly Vector4[] lightRows = new Vector4[3 * LightsPerBatch];

    /// <summary>
    /// MacrosFor turns the names into macros, LiveLights into LIVELIGHTS, so renaming a flag
    /// changes what the shader sees. A member worth 0 would count as set in every mix, because
    /// HasFlag is true for it.
    /// </summary>
    [Flags]
    private enum Features
    {
        Lit = 1,
        Lightmap = 2,
        Cutout = 4,
        Glow = 8,
        EmissionMap = 16,
        Detail = 32,
        Twitch = 64,
        LiveLights = 128,
    }

    /// <summary>Puts in use the program, textures and values that a batch is drawn with.</summary>
    /// <returns>How many live lights shade it.</returns>
    public int Prepare(Batch batch, DrawList list)
    {
        var (stage, material, mesh, lightmap, _) = batch.Key;
        var lit = material.IsLit && stage != DrawStage.Sky;
        var lightCount = lit ? list.Lights.Reaching(batch.Bounds, lights) : 0;
        // Uniforms go to whichever program is in use, so Use must come before any Set.
        var program = ProgramFor(FeaturesOf(material, lit, lightmap is not null), lightCount).Use();
        program.Set("projection", list.View.Projection);
        program.Set("tint", material.Tint.Rgba);
        program.Set("emission", material.Emission.Rgb);
        program.Set("tiling", new Vector4(material.Scale, material.Offset.X, material.Offset.Y));
        program.Set("detailOffset", material.DetailOffset);
        program.Set("twitch", material.Twitch);
        program.Set("formShading", mesh is null ? 0f : 1f);
        program.Set("twoSided", material.TwoSided ? 1f : 0f);
        SetFog(program, material, fogged: Atmosphere.Fog && !material.IgnoresFog && stage != DrawStage.Sky);
        SetLights(program, lightCount, list.View.Eye);

        // Holes and sprites' edges would fade away with distance if they were averaged.
        var mipmapped = mesh is not null && material.Blending != Blending.Cutout && stage != DrawStage.Sky;
        // The units 0 to 3 used from here on follow the order of the sampler names given in
        // Compile.
        textures.BindSurface(material.Texture, 0, mipmapped);
        if (lightmap is not null)
            textures.Bind(lightmap, 1);
        // Glow and emission maps share unit 2. The glow map wins if there are both, just as in
        // FeaturesOf.
        if ((material.GlowMap ?? material.EmissionMap) is { } glow)
            textures.BindSurface(glow, 2);
        if (material.Detail is not null)
            textures.BindSurface(material.Detail, 3);
        return lightCount;
    }

    /// <summary>
    /// A lightmap counts only on a lit surface. LiveLights is left out here because ProgramFor
    /// decides on it.
    /// </summary>
    private static Features FeaturesOf(Material material, bool lit, bool lightmapped) =>
        (lit ? Features.Lit : 0)
        | (lit && lightmapped ? Features.Lightmap : 0)
        | (material.Blending == Blending.Cutout ? Features.Cutout : 0)
        | (material.GlowMap is not null ? Features.Glow : material.EmissionMap is not null ? Features.EmissionMap : 0)
        | (material.Detail is not null ? Features.Detail : 0)
        | (material.Twitch != 0 ? Features.Twitch : 0);

    private static void SetFog(ShaderProgram program, Material material, bool fogged)
    {
        // The pair is a slope and an offset. Fog from 20 to 120 gives 0.01 and -0.2, so a distance
        // of 70 comes to 0.7 - 0.2 = 0.5. Without fog both are zero, and the floor keeps an end
        // equal to the start from dividing by zero.
        var perUnit = fogged ? 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 1e-3f) : 0;
        program.Set("fogRange", new Vector2(perUnit, -Atmosphere.FogStart * perUnit));
        // Additive surfaces fade to black, which adds nothing; the fog's own colour would be added
        // on top of the fog already behind them.
        program.Set("fogColor", material.Blending == Blending.Additive ? Vector3.Zero : Atmosphere.FogColor.Rgb);
    }

    private void SetLights(ShaderProgram program, int count, Vector3 eye)
    {
        for (var i = 0; i < count; i++)
        {
            ref readonly var light = ref lights[i];
            // Positions are relative to the eye. A range of 10 gives 0.01, which times the squared
            // distance reaches 1 right at the range.
            lightRows[3 * i] = new(light.Position - eye, 1 / (light.Range * light.Range));
            lightRows[3 * i + 1] = new(light.Direction, light.ConeEdge);
            // For a ConeEdge of 0.5 the factor is 4, so a rise from 0.5 to 0.75 already comes to
            // 1. ConeEdge must stay below 1.
            lightRows[3 * i + 2] = new(light.Radiance, 2 / (1 - light.ConeEdge));
        }

        // A program keeps its uniforms between batches, so a count of zero has to be sent too, or
        // the last batch's lights would linger.
        program.Set("lightCount", count);
        if (count > 0)
            program.Set("lights", lightRows.AsSpan(0, 3 * count));
    }

    /// <summary>
    /// For a lit surface with no lights near, flags of 1 first become 129 and that program is
    /// compiled. The next such batch finds 129 present and gets the plain program for 1.
    /// </summary>
    private ShaderProgram ProgramFor(Features features, int lightCount)
    {
        // A new kind of surface is drawn once with live lights, so that the driver compiles that now and not at the first gunshot.
        if (lightCount > 0 || ((features & Features.Lit) != 0 && !programs.ContainsKey(features | Features.LiveLights)))
            features |= Features.LiveLights;
        return programs.GetValueOrDefault(features) ?? (programs[features] = Compile(features));
    }

    private ShaderProgram Compile(Features features)
    {
        // Each string lands after a #define, so a name, a space and a value make a constant.
        string[] constants = [$"MOST_LIGHTS {LightsPerBatch}", $"BRIGHTEST_LIGHT {Lightmapper.BrightestLight:0.0}"];
        return new ShaderProgram(gl, "Surface", "Surface", [.. ShaderProgram.MacrosFor(features), .. constants])
            .WithSamplers("albedoMap", "lightmap", "glowMap", "detailMap");
    }
}
