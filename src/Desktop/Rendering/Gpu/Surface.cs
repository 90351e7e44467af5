using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Something to draw on: colour and depth, and a stencil unless it is multisampled.</summary>
internal sealed class Surface : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;
    private const int Samples = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];
    private Surface? multisampled;

    /// <summary>A surface whose colours go into a texture, or into a buffer of its own if none is given.</summary>
    public Surface(GL gl, int width, int height, uint? texture = null, int samples = 0)
    {
        (this.gl, Width, Height, handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        if (texture is { } picture)
            gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
        else
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);

        if (samples > 0)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
        else
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A twin with several samples a pixel. What is drawn there arrives here with smooth edges.</summary>
    public Surface Multisampled => multisampled ??= new Surface(gl, Width, Height, samples: Samples);

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(Surface other) => CopyTo(other.handle, 0, 0);

    public void CopyToWindow(int x, int y) => CopyTo(0, x, y);

    public void Read(Span<uint> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(target, buffers[^1]);
        gl.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, target, buffers[^1]);
    }

    private void CopyTo(uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
