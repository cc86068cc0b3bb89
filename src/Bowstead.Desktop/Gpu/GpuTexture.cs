/*
 * Owns one OpenGL texture, either for colours or as a depth map for shadows, and keeps the
 * device's byte count in step with it. The constructor reserves the storage, Write fills part of
 * it from a bitmap, and Dispose gives it back. The calls need the OpenGL context to be current on
 * the calling thread.
 */
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>A smoothly sampled picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int BytesPerPixel = 4;

    private readonly GraphicsDevice device;

    public GpuTexture(GraphicsDevice device, PixelSize size, TextureKind kind = TextureKind.Colors)
    {
        this.device = device;
        Size = size;
        var gl = device.Gl;
        Handle = gl.GenTexture();
        Bind();
        var (stored, given) = kind == TextureKind.Colors
            ? (InternalFormat.Rgba8, PixelFormat.Rgba)
            : (InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is written or rendered.
        gl.TexImage2D(Target, 0, stored, (uint)size.Width, (uint)size.Height, 0, given, PixelType.UnsignedByte, null);
        Choose(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Choose(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Choose(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Choose(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling then yields the result of a depth comparison instead of the depth itself, which
        // is what a shadow sampler in GLSL expects.
        if (kind == TextureKind.ShadowMap) Choose(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // Both formats take 4 bytes a pixel, so one constant serves: 1024 × 1024 counts as 4 MB.
        // Dispose subtracts the same sum and should run only once.
        device.Bytes += size.Area * BytesPerPixel;
    }

    public GpuTexture(GraphicsDevice device, Bitmap bitmap) : this(device, bitmap.Size) => Write(0, 0, bitmap);

    public uint Handle { get; }
    public PixelSize Size { get; }

    /// <summary>
    /// Leaves the given unit active. Construction and Write bind to unit 0, replacing the 2D
    /// texture that was bound there.
    /// </summary>
    public void Bind(int unit = 0)
    {
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        device.Gl.BindTexture(Target, Handle);
    }

    /// <summary>
    /// The bitmap must fit inside the texture at this offset, or OpenGL rejects the write. Its top
    /// row lands at y, the lowest row of the area in texture coordinates.
    /// </summary>
    public void Write(int x, int y, Bitmap bitmap)
    {
        var (width, height) = ((uint)bitmap.Size.Width, (uint)bitmap.Size.Height);
        Bind();
        device.Gl.TexSubImage2D<byte>(Target, 0, x, y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
    }

    public void Dispose()
    {
        device.Gl.DeleteTexture(Handle);
        device.Bytes -= Size.Area * BytesPerPixel;
    }

    private void Choose(TextureParameterName setting, GLEnum value) => device.Gl.TexParameter(Target, setting, (int)value);
}
