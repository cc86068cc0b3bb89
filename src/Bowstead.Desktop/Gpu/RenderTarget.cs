/*
 * Wraps an OpenGL framebuffer, or the window's own as handle 0, with the texture and renderbuffers
 * attached to it. The static factories run the constructor, which binds the new framebuffer, and
 * then attach storage to whatever is bound, so nothing else may be bound between those steps.
 * Clear, FillFrom and Read bind the target themselves, while ResolveTo changes the read and draw
 * bindings separately. Renderbuffer storage is added to the device's Bytes when attached and taken
 * off again by Dispose.
 */
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>Something to draw into: the window, or a picture off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Framebuffer = FramebufferTarget.Framebuffer;
    private const int Samples = 4;

    private readonly GraphicsDevice device;
    private readonly uint handle;
    private readonly List<uint> buffers = [];
    private long bufferBytes;

    private RenderTarget(GraphicsDevice device, PixelSize size, uint handle)
    {
        this.device = device;
        this.handle = handle;
        Size = size;
        // A generated name becomes a framebuffer object at its first bind, and the factories'
        // attach calls act on the bound framebuffer, not on this handle.
        Bind();
    }

    public PixelSize Size { get; }

    /// <summary>What was drawn, for the kinds of target that can be sampled.</summary>
    public GpuTexture? Texture { get; private set; }

    public static RenderTarget Window(GraphicsDevice device, PixelSize size) => new(device, size, 0);

    public static RenderTarget Colors(GraphicsDevice device, PixelSize size, bool withDepth = false)
    {
        var target = new RenderTarget(device, size, device.Gl.GenFramebuffer());
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, TextureKind.Colors);
        // Zero samples gives single-sampled storage. The depth buffer has to agree in sample count
        // with the plain 2D colour texture, or the framebuffer is incomplete.
        if (withDepth) target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, 0);
        return target;
    }

    public static RenderTarget Multisampled(GraphicsDevice device, PixelSize size)
    {
        var target = new RenderTarget(device, size, device.Gl.GenFramebuffer());
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, Samples);
        return target;
    }

    public static RenderTarget Depths(GraphicsDevice device, PixelSize size, TextureKind kind)
    {
        var target = new RenderTarget(device, size, device.Gl.GenFramebuffer());
        target.AttachTexture(FramebufferAttachment.DepthAttachment, kind);
        // There is no colour attachment here, and a draw or read buffer that names a missing one
        // makes the framebuffer incomplete. The setting is stored with the framebuffer, so once is
        // enough.
        device.Gl.DrawBuffer(DrawBufferMode.None);
        device.Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        device.Gl.BindFramebuffer(Framebuffer, handle);
        device.Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(Color color)
    {
        Bind();
        // OpenGL's clear obeys the depth mask, and FillTarget leaves that off. Without this line
        // the old depths would survive the clear.
        device.Gl.DepthMask(true);
        device.Gl.ClearColor(color.R, color.G, color.B, color.A);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Runs the program in use over every pixel.</summary>
    public void FillFrom(GpuTexture source)
    {
        Bind();
        source.Bind();
        // Depth test, depth writes and face culling stay off afterwards, so the next drawing of
        // solid things has to switch them on again.
        device.FillTarget();
    }

    /// <summary>Copies to a target of the same size, making one value of each pixel's samples.</summary>
    public void ResolveTo(RenderTarget other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        var (width, height) = Size;
        device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        device.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        // A multisampled source needs equal rectangles on both sides, and a depth copy accepts no
        // filter but Nearest. Afterwards the other target is still bound for drawing and this one
        // for reading, until a Bind sets both.
        device.Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Needs a single-sampled target, as OpenGL refuses to read pixels from a multisampled one;
    /// that has to go through ResolveTo first.
    /// </summary>
    public Bitmap Read()
    {
        var stride = Size.Width * 4;
        var read = new byte[stride * Size.Height];
        Bind();
        device.Gl.ReadPixels<byte>(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, read);

        // OpenGL gives the bottom row first.
        var pixels = new byte[read.Length];
        // Turns the rows over: with a height of 3, row 0 goes to row 2, row 1 stays and row 2 goes
        // to row 0.
        for (var row = 0; row < Size.Height; row++)
            read.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Size.Height - 1 - row) * stride));
        return new Bitmap(Size, pixels);
    }

    public void Dispose()
    {
        // OpenGL ignores the deletion of framebuffer 0, so disposing of the window's target leaves
        // the window's own framebuffer alone.
        device.Gl.DeleteFramebuffer(handle);
        buffers.ForEach(device.Gl.DeleteRenderbuffer);
        Texture?.Dispose();
        device.Bytes -= bufferBytes;
    }

    private void AttachTexture(FramebufferAttachment place, TextureKind kind)
    {
        Texture = new GpuTexture(device, Size, kind);
        device.Gl.FramebufferTexture2D(Framebuffer, place, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    private void AttachBuffer(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = device.Gl.GenRenderbuffer();
        device.Gl.BindRenderbuffer(Kind, buffer);
        device.Gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        device.Gl.FramebufferRenderbuffer(Framebuffer, place, Kind, buffer);
        buffers.Add(buffer);
        // Both formats in use take four bytes a sample, and zero samples count as one. An area of
        // 5,000 pixels at four samples gives 4 × 5,000 × 4 = 80,000 bytes. The 4L keeps the
        // product out of int range trouble.
        var bytes = 4L * Size.Area * Math.Max(samples, 1);
        bufferBytes += bytes;
        device.Bytes += bytes;
    }
}
