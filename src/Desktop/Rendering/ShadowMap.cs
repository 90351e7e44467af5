using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The scene's depth as the sun sees it, around the ground ahead of the camera.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 1024;
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>How far ahead of the camera the map's centre lies.</summary>
    private const float Lead = 19;

    /// <summary>The map is this much narrower at its near end and wider at its far end, like the view.</summary>
    private const float Taper = 0.62f;

    /// <summary>Half of what the map covers: across the world's z axis, along it, and towards the sun.</summary>
    private static readonly Vector3 Reach = new(10, 17, 150);

    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        var depths = gl.GenTexture();
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(Flat, depths);
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent32f, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(ShaderProgram.PictureUnit);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world into the map. It moves by whole units, so that edges do not crawl.</summary>
    public static Matrix4x4 ProjectionFor(View view)
    {
        var direction = view.Sky.SunDirection.Normalized;
        var up = MathF.Abs(direction.Z) < 0.99f ? Vector3.Forward : Vector3.Up;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        var centre = Vector3.Transform(view.Lens.Position + view.Lens.Rotation * Vector3.Forward * Lead, toSunSpace);
        return toSunSpace
            * Matrix4x4.CreateTranslation(-Vector3.Round(centre))
            * Matrix4x4.CreateScale(Vector3.One / Reach)
            * (Matrix4x4.Identity with { M24 = Taper, M42 = Taper });
    }

    public void Draw(MeshQueue casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        casters.Flush(asShadows: true);

        // The view is prepared while the map is drawn.
        gl.Flush();
    }
}
