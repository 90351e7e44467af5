/*
 * Uploads spans of unmanaged structs and points shader attributes at their fields, with the
 * struct's size as the stride.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Short forms for filling buffers and describing what is in them. Offsets are in bytes.</summary>
internal static unsafe class GlBuffers
{
    /// <summary>
    /// Replaces the buffer's whole store and leaves it bound; an empty span gives a store of zero
    /// bytes.
    /// </summary>
    public static void Fill<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> items,
        BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = items)
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
    }

    /// <summary>
    /// The bound vertex array records this together with the array buffer that is bound now.
    /// </summary>
    public static void FloatAttribute<T>(this GL gl, uint location, int floats, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
    }

    public static void ColorAttribute<T>(this GL gl, uint location, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }
}
