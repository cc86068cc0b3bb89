/*
 * Hands out the surface shader program for a set of flags, compiled at first use and kept until
 * disposal. Lighting must be filled in between BeginPicture and the first Use, which copies it
 * into the program once per picture. EndWorld then undoes the widening that Use does for views
 * other than the sun's.
 */
using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>The variants of the surface shader, each compiled when it is first needed.</summary>
internal sealed class SurfaceShaders(GraphicsDevice device, Quality quality) : IDisposable
{
    private readonly Dictionary<Surface, ShaderProgram> programs = [];
    private readonly HashSet<Surface> upToDate = [];
    private readonly GuardBand guardBand =
        new(quality == Quality.Fast && device.IsSoftware ? GuardBand.LargestView(device.Gl) : 0);

    public Lighting Lighting { get; } = new(quality);

    /// <summary>Call once <see cref="Lighting"/> describes a new picture.</summary>
    public void BeginPicture() => upToDate.Clear();

    public ShaderProgram Use(Surface surface)
    {
        if (!programs.TryGetValue(surface, out var program)) programs[surface] = program = Compile(surface);
        program.Use();
        var fromTheSun = (surface & Surface.Shadow) != 0;
        // Add is true only at a variant's first use since BeginPicture, so later changes to
        // Lighting do not reach that program in this picture.
        if (upToDate.Add(surface))
        {
            Lighting.Apply(program, fromTheSun);
            if (!fromTheSun) program.Set("toClip", guardBand.Shrunk(Lighting.View.ToClip, Lighting.TargetSize));
        }

        if (!fromTheSun) guardBand.Widen(device.Gl, Lighting.TargetSize);
        device.Switch(EnableCap.CullFace, (surface & Surface.Unlit) == 0);
        return program;
    }

    /// <summary>Call once the world is drawn, before anything else is drawn over it.</summary>
    public void EndWorld() => GuardBand.Narrow(device.Gl, Lighting.TargetSize);

    /// <summary>For what is drawn over the solid world.</summary>
    public ShaderProgram UseBlended(Shading shading, Surface surface = Surface.Lit)
    {
        // Additive and Sweep share the unlit variant, so both uniforms are set at every call to
        // tell them apart.
        var program = Use(surface | Surface.Blended | shading switch
        {
            Shading.Lit => Surface.Lit,
            Shading.Water => Surface.Water,
            _ => Surface.Unlit,
        });
        program.Set("covering", shading == Shading.Additive ? 0f : 1f);
        program.Set("sweeping", shading == Shading.Sweep ? 1f : 0f);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
    }

    private ShaderProgram Compile(Surface surface)
    {
        if (quality == Quality.Fast) surface |= Surface.Fast;
        // The flags' names become the shader's switches: Blended with Water at fast quality gives
        // BLENDED, WATER and FAST, and no flags at all gives LIT.
        return new ShaderProgram(device, "surface", surface.ToString().ToUpperInvariant().Split(", "));
    }
}
