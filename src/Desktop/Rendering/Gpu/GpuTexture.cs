using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>A texture in graphics memory. Its colours are multiplied by their alpha, so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Leans towards the larger of two mipmaps, which keeps sprites sharp.</summary>
    private const float Sharpening = -0.4f;

    private readonly uint handle = gl.GenTexture();
    private int? paintedRevision;
    private Surface? surface;

    /// <summary>Lets a camera draw into the texture.</summary>
    public Surface Surface
    {
        get
        {
            Bind();
            return surface ??= new Surface(gl, texture.Width, texture.Height, handle);
        }
    }

    public void Bind()
    {
        gl.BindTexture(Flat, handle);
        if (paintedRevision != texture.Revision)
            Upload();
    }

    public void Dispose()
    {
        surface?.Dispose();
        gl.DeleteTexture(handle);
    }

    private static uint[] Premultiplied(uint[] pixels)
    {
        var result = new uint[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (pixel, alpha) = (pixels[i], pixels[i] >> 24);
            result[i] = (pixel & 0xFF) * alpha / 255 | (pixel >> 8 & 0xFF) * alpha / 255 << 8
                | (pixel >> 16 & 0xFF) * alpha / 255 << 16 | alpha << 24;
        }

        return result;
    }

    private void Upload()
    {
        var painted = texture.Paint();
        paintedRevision = texture.Revision;
        fixed (uint* pixels = painted is null ? new uint[texture.Width * texture.Height] : Premultiplied(painted))
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        if (painted is not null)
            gl.GenerateMipmap(Flat);

        // Blending two mipmaps doubles the cost, and shows only on patterns that run into the distance.
        var filter = painted is null ? GLEnum.Linear
            : texture.Repeats ? GLEnum.LinearMipmapLinear
            : GLEnum.LinearMipmapNearest;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, Sharpening);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
