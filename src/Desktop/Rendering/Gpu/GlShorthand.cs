/*
 * Works on whatever is bound: sampling goes to the bound texture, and attributes go to the bound
 * vertex array, reading from the bound array buffer. That buffer must therefore be bound, by Fill
 * or by hand, before its attributes are described.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Short forms of OpenGL calls that go together. Offsets are in bytes.</summary>
internal static unsafe class GlShorthand
{
    /// <summary>Sets how the bound texture is read when it is shown small, and beyond its edges.</summary>
    public static void SetSampling(this GL gl, GLEnum filter, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void Fill<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> items,
        BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        // Pinned just for the call, since BufferData copies the items before it returns.
        fixed (T* first = items)
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
    }

    public static void FloatAttribute<T>(this GL gl, uint location, int floats, int offset) where T : unmanaged
    {
        // Without this the shader would read one constant value for every vertex.
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
    }

    public static void ColorAttribute<T>(this GL gl, uint location, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        // Normalised, so that a byte of 255 arrives as 1 and 51 as 0.2.
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }
}
