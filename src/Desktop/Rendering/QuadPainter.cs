/*
 * Uploads all vertices of a quad list at once, then draws its runs in order, setting the clip,
 * mask, shader and texture for each. The index buffer follows one fixed pattern, so it is shared
 * by all lists and rebuilt only when a list outgrows it. Scissor and stencil tests are global
 * state, which Draw switches off again at the end.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>Draws lists of quads, in the world or over it, one call for each run.</summary>
internal sealed unsafe class QuadPainter
{
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly ShaderVariants shaders;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// How many quads the index buffer can serve.
    /// </summary>
    private int capacity;

    public QuadPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures, shaders) = (gl, textures, new ShaderVariants(gl, "Quad"));
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // Attributes remember the buffer bound here. Draw later refills that same buffer, so they
        // need no new description.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.FloatAttribute<QuadVertex>(0, floats: 3, offset: 0);
        gl.FloatAttribute<QuadVertex>(1, floats: 2, offset: 12);
        gl.ColorAttribute<QuadVertex>(2, offset: 20);
        gl.FloatAttribute<QuadVertex>(3, floats: 1, offset: 24);
    }

    /// <summary>Draws on the bound surface, whose size is needed to clip.</summary>
    public void Draw(QuadList quads, Surface surface)
    {
        // Must come before MakeRoomFor, as the vertex array records which index buffer is bound.
        gl.BindVertexArray(layout);
        gl.Fill<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices, CollectionsMarshal.AsSpan(quads.Vertices));
        MakeRoomFor(quads.Vertices.Count / QuadList.Corners);

        var hasHoles = false;
        foreach (var (style, first, count) in quads.Runs)
        {
            // The stencil is cleared at the first hole only, so lists without holes skip that
            // cost, and later holes add to earlier ones.
            if (style.Masking == QuadMasking.CutsHole && !hasHoles)
            {
                // A clear obeys the scissor test, so a clip left by the run before would spare old
                // holes outside it.
                Clip(null, surface);
                gl.Clear(ClearBufferMask.StencilBufferBit);
                hasHoles = true;
            }

            Clip(style.Clip, surface);
            // Until a hole is cut the stencil holds nothing from this list, so masks are ignored.
            Mask(hasHoles ? style.Masking : QuadMasking.None);
            shaders[FeaturesOf(style)].Use();
            if (style.Texture is not null)
                textures[style.Texture].Bind();
            gl.DrawElements(PrimitiveType.Triangles, (uint)(count * TwoTriangles.Length), DrawElementsType.UnsignedInt,
                (void*)(first * TwoTriangles.Length * sizeof(int)));
        }

        // A scissor left on would also cut short later clears and copies between surfaces.
        Clip(null, surface);
        Mask(QuadMasking.None);
    }

    private void MakeRoomFor(int quads)
    {
        if (quads <= capacity)
            return;

        // Twice the need, so that a slowly growing list does not cause a rebuild each time.
        capacity = 2 * quads;
        var corners = new int[capacity * TwoTriangles.Length];
        // With four corners to a quad, index 7 belongs to quad 1 and is the second in its pattern,
        // giving 1 * 4 + 1 = 5.
        for (var i = 0; i < corners.Length; i++)
            corners[i] = i / TwoTriangles.Length * QuadList.Corners + TwoTriangles[i % TwoTriangles.Length];
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, corners, BufferUsageARB.StaticDraw);
    }

    private void Clip(Rect? clip, Surface surface)
    {
        if (clip is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var scale = new Vector2(surface.Width, surface.Height) / Screen.Size;
        // Both edges are rounded, not the size, so that areas which share an edge still meet. At a
        // scale of 2, 10.3 to 20.3 becomes 21 to 41, a size of 20.
        var min = Vector2.Round(area.Min * scale);
        // An inside-out area becomes empty and hides everything; a negative size could not be cast
        // to uint.
        var size = Vector2.Max(Vector2.Round(area.Max * scale) - min, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Mask(QuadMasking masking)
    {
        const int hole = 1;
        if (masking == QuadMasking.None)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }

        var cuts = masking == QuadMasking.CutsHole;
        gl.Enable(EnableCap.StencilTest);
        // A hole fails the test everywhere, so it paints no colour but writes 1 through the fail
        // operation. Other masked quads paint only where there is no 1, and leave the stencil as
        // it is.
        gl.StencilFunc(cuts ? StencilFunction.Never : StencilFunction.Notequal, hole, hole);
        gl.StencilOp(cuts ? StencilOp.Replace : StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    private static ShaderFeatures FeaturesOf(in QuadStyle style)
    {
        var features = style.Shading switch
        {
            QuadShading.Grey => ShaderFeatures.Grey,
            QuadShading.Additive => ShaderFeatures.Additive,
            QuadShading.Glyph => ShaderFeatures.Glyph,
            _ => ShaderFeatures.None,
        };
        if (style.Texture is not null)
            features |= ShaderFeatures.Textured;
        return style.Masking == QuadMasking.CutsHole ? features | ShaderFeatures.Hole : features;
    }
}
