/*
 * Builds an OpenGL program from an embedded GLSL resource and offers typed setters for its
 * uniforms. The constructor expands the includes, puts the defines in front, compiles the same
 * text for both stages and links them, throwing with the driver's log if a step fails. Use has to
 * come before Set, because a uniform call writes to the program in use, not to this object's
 * handle.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>A file of <c>Shaders/</c>, compiled once with VERTEX defined and once with FRAGMENT.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations hold until a program is linked again, which happens once here. A name the program
    /// lacks is kept as -1, which OpenGL's uniform calls silently ignore.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GraphicsDevice device, string name, params string[] switches)
    {
        gl = device.Gl;
        handle = gl.CreateProgram();
        // The switches stand before the file's text so that its conditions can see them. Attach
        // puts the version line before all of this, where GLSL demands it.
        var source = string.Concat(switches.Select(on => $"#define {on}\n")) + Read(name + ".glsl");
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define PASSED in\n" + source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 is stored row by row for row vectors. Read untransposed as OpenGL's columns, it
    /// becomes the matrix for column vectors, so a shader writes matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source, string name)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This merely marks the shader: while attached it lives on, and it goes when the program
        // is deleted.
        gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files pass through Read themselves, so includes may nest but must not form a
        // circle.
        return IncludeLine().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex IncludeLine();
}
