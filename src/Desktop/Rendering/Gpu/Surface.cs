/*
 * Wraps a framebuffer with its attachments. A plain surface draws into a texture that shaders can
 * read, while a multisampled one has only renderbuffers and must be copied to a plain one to be
 * read. DraftFor keeps one twin of the same size for that, and CopyTo brings its colours across.
 * Binding is global state: construction, Read and copying all change it, so call Bind before
 * drawing.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Something to draw on: colour and depth, and a stencil unless it is multisampled.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly uint picture;
    /// <summary>
    /// Renderbuffers made by Attach, kept so that Dispose can delete them.
    /// </summary>
    private readonly List<uint> buffers = [];
    private Surface? draft;

    public Surface(GL gl, int width, int height, bool isMultisampled = false)
    {
        (this.gl, Width, Height, handle) = (gl, width, height, gl.GenFramebuffer());
        // Attachments go to the bound framebuffer, so this comes before any of them.
        Bind();
        if (isMultisampled)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, Samples);
            return;
        }

        picture = gl.GenTexture();
        BindPicture();
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would be incomplete.
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, Flat, picture, 0);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// GenTexture never gives 0, so 0 means that the constructor returned before making a picture.
    /// </summary>
    private bool IsMultisampled => picture == 0;

    /// <summary>A twin on which a view is drawn, before it comes here with its edges smoothed.</summary>
    public Surface DraftFor(Smoothing smoothing)
    {
        var multisamples = smoothing == Smoothing.Multisampled;
        // With no draft yet, the left side is null, which equals neither true nor false, so one is
        // made.
        if (draft?.IsMultisampled == multisamples)
            return draft;

        draft?.Dispose();
        // A new twin is left bound, but a kept one is not, so callers must bind the result
        // themselves.
        return draft = new Surface(gl, Width, Height, multisamples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Makes what has been drawn here the texture that shaders read.</summary>
    public void BindPicture() => gl.BindTexture(Flat, picture);

    public void CopyTo(Surface other) => CopyTo(other.handle, 0, 0);

    public void CopyToWindow(int x, int y) => CopyTo(0, x, y);

    /// <summary>
    /// Needs room for Width * Height pixels, which come with the bottom row first.
    /// </summary>
    public void Read(Span<uint> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        draft?.Dispose();
        gl.DeleteFramebuffer(handle);
        // Deleting texture 0, as a multisampled surface does, has no effect.
        gl.DeleteTexture(picture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(target, buffers[^1]);
        // Zero samples gives ordinary storage, so both kinds of surface can share this method.
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, target, buffers[^1]);
    }

    /// <summary>
    /// Framebuffer 0 is the window. Source and target areas are equal in size, as resolving
    /// multisamples requires.
    /// </summary>
    private void CopyTo(uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
