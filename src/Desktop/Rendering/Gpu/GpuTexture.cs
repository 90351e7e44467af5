using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>A texture in graphics memory. Its colours are multiplied by alpha, so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Leans towards the larger of two mipmaps, which keeps sprites sharp.</summary>
    private const float Sharpening = -0.4f;

    private readonly uint handle = gl.GenTexture();
    private int? paintedRevision;
    private Surface? surface;

    /// <summary>Where a camera draws the picture, which is then shown in place of a painted one.</summary>
    public Surface Surface => surface ??= new Surface(gl, texture.Width, texture.Height);

    public void Bind()
    {
        if (surface is not null)
        {
            surface.BindPicture();
            return;
        }

        gl.BindTexture(Flat, handle);
        if (paintedRevision != texture.Revision)
            Upload();
    }

    public void Dispose()
    {
        surface?.Dispose();
        gl.DeleteTexture(handle);
    }

    private static uint Premultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        return Scaled(0) | Scaled(8) | Scaled(16) | alpha << 24;

        uint Scaled(int shift) => ((pixel >> shift & 0xFF) * alpha / 255) << shift;
    }

    private void Upload()
    {
        paintedRevision = texture.Revision;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

        // Row by row, so that no second copy of a large picture is needed.
        var row = stackalloc uint[texture.Width];
        var painted = texture.Pixels;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                row[x] = Premultiplied(painted?[y * width + x] ?? 0);
            gl.TexSubImage2D(Flat, 0, 0, y, width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, Sharpening);

        // Blending two mipmaps doubles the cost, and shows only on patterns that run into the distance.
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
    }
}
