/*
 * Draws the views of a Drawing with OpenGL and returns the surface that holds the finished frame.
 * Views with a target texture come first, so that the screen's view can show their result, and the
 * overlay goes on top. DrawView queues a view's meshes in the MeshPainter and draws in passes:
 * shadow casters, opaque meshes, sky, transparent meshes, quads. It switches depth testing, depth
 * writes, culling and blending between them, so the order of its steps matters.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>Turns a <see cref="Drawing"/> into pixels: textures first, then the screen, then the overlay.</summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MeshPainter meshPainter;
    private readonly QuadPainter quadPainter;
    private readonly ShadowMap shadowMap;
    private readonly ShaderProgram sky;
    private readonly ShaderProgram smooth;
    private readonly uint noVertices;
    private readonly uint uniforms;
    /// <summary>
    /// Owned here and reused until the size changes, when it is disposed; a caller should not hold
    /// on to it past the next Draw.
    /// </summary>
    private Surface? frame;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh.Data));
        textures = new GpuCache<Texture, GpuTexture>(texture => new GpuTexture(gl, texture));
        meshPainter = new MeshPainter(gl, meshes, textures);
        quadPainter = new QuadPainter(gl, textures);
        shadowMap = new ShadowMap(gl);
        sky = new ShaderProgram(gl, "Sky");
        smooth = new ShaderProgram(gl, "Smooth");
        (noVertices, uniforms) = (gl.GenVertexArray(), gl.GenBuffer());

        // Bound once to slot 0; Share only refills this buffer, so its values hold for later draws
        // until it is called again.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms);
        // Expects colours already multiplied by their alpha: half-transparent red is (0.5, 0, 0,
        // 0.5). Clear multiplies for the same reason.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public int ResourceCount => meshes.Count + textures.Count;

    /// <summary>Draws the game's screen at a size in pixels, and returns the surface that holds it.</summary>
    public Surface Draw(Drawing drawing, int width, int height, Smoothing smoothing)
    {
        if (frame is null || frame.Width != width || frame.Height != height)
        {
            frame?.Dispose();
            frame = new Surface(gl, width, height);
        }

        foreach (var view in drawing.Views)
        {
            if (view.Target is not null)
                DrawView(view, textures[view.Target].Surface, smoothing);
        }

        if (drawing.ScreenView is { } onScreen)
            DrawView(onScreen, frame, smoothing);
        else
            Clear(frame, Color.Black);

        frame.Bind();
        // Replaces the last view's uniforms, which would otherwise place the overlay by that
        // view's projection.
        Share(new ViewUniforms(Projections.OfScreen()));
        gl.Enable(EnableCap.Blend);
        quadPainter.Draw(drawing.Overlay, frame);

        meshes.EndFrame();
        textures.EndFrame();
        return frame;
    }

    private void DrawView(View view, Surface surface, Smoothing smoothing)
    {
        var draft = surface.DraftFor(smoothing);
        // Only the screen's view can have a shadow. A view drawn to a texture gets null, and so a
        // zero matrix in its uniforms and no shadow pass.
        Matrix4x4? toShadow = view.Target is null ? ShadowMap.ProjectionFor(view) : null;
        meshPainter.Enqueue(view, toShadow, surface.Height);
        Share(new ViewUniforms(view, toShadow.GetValueOrDefault()));

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        if (toShadow.HasValue)
            shadowMap.Draw(meshPainter.Casters);
        Clear(draft, view.Background ?? view.Sky.Horizon);
        meshPainter.Opaque.Flush();

        // From here on things are tested against the opaque meshes but leave no depth, so
        // see-through surfaces do not cut each other out.
        gl.DepthMask(false);
        if (view.Background is null)
            DrawSky();
        gl.Enable(EnableCap.Blend);
        meshPainter.Transparent.Flush();
        gl.Disable(EnableCap.CullFace);
        quadPainter.Draw(view.Quads, draft);

        // OpenGL skips clearing depth while depth writes are off, so without this the next view
        // would be tested against this one's depths.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        // A multisampled draft is copied to the surface; otherwise a shader pass smooths it on the
        // way.
        if (smoothing == Smoothing.Multisampled)
            draft.CopyTo(surface);
        else
            Filter(draft, surface);
    }

    private void DrawSky()
    {
        gl.Enable(EnableCap.ClipDistance0);
        Cover(sky);
        gl.Disable(EnableCap.ClipDistance0);
    }

    /// <summary>
    /// Relies on DrawView having turned depth testing and blending off, so that the triangle simply
    /// overwrites the surface.
    /// </summary>
    private void Filter(Surface draft, Surface surface)
    {
        surface.Bind();
        draft.BindPicture();
        Cover(smooth);
    }

    private void Cover(ShaderProgram program)
    {
        program.Use();
        // Culling is still on when the sky is drawn, so the covering triangle's winding has to
        // count as the front.
        gl.FrontFace(FrontFaceDirection.CW);
        // The core profile draws nothing without a bound vertex array, even an empty one. With no
        // vertex data, the shader itself has to place the three corners.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Clear(Surface surface, Color color)
    {
        surface.Bind();
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Share(in ViewUniforms values) =>
        gl.Fill(BufferTargetARB.UniformBuffer, uniforms, new ReadOnlySpan<ViewUniforms>(in values));
}
