using Silk.NET.OpenGL;

namespace Vael.Desktop.Graphics;

/// <summary>A linked vertex and fragment shader. Uniforms are set by name while it is in use; one that it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles Shaders/NAME.vert and Shaders/NAME.frag with the given macros defined.</summary>
    public ShaderProgram(GL gl, string vertexName, string fragmentName, params IEnumerable<string> defines)
    {
        this.gl = gl;
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, $"{vertexName}.vert");
        Attach(ShaderType.FragmentShader, header, $"{fragmentName}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {fragmentName} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>A macro for each flag that is set, named as the flag is but in capitals.</summary>
    public static IEnumerable<string> MacrosFor<T>(T flags) where T : struct, Enum =>
        Enum.GetValues<T>().Where(flag => flags.HasFlag(flag)).Select(flag => $"{flag}".ToUpperInvariant());

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    /// <summary>Ties the samplers to texture units 0, 1, 2 and so on.</summary>
    public ShaderProgram WithSamplers(params ReadOnlySpan<string> names)
    {
        Use();
        for (var unit = 0; unit < names.Length; unit++)
            Set(names[unit], unit);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader it multiplies from the left.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var source = new StreamReader(stream);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"{header}#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
