using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>Sorts out which of a view's meshes are seen and which throw shadows, and how each is drawn.</summary>
internal sealed class MeshPainter(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    /// <summary>Blurring shadows is the dearest part of a pixel, and shows only on things of more than this radius.</summary>
    private const float LargeRadius = 2.5f;

    private readonly ShaderProgram depthOnly = new(gl, "Mesh", "DEPTH_ONLY");
    private readonly Dictionary<Look, ShaderProgram> programs = [];

    public MeshQueue Casters { get; } = new(gl, gathers: true);

    /// <summary>Near and small things first, so that what they hide is never shaded.</summary>
    public MeshQueue Opaque { get; } = new(gl, gathers: true);

    /// <summary>From far to near.</summary>
    public MeshQueue Transparent { get; } = new(gl, gathers: false);

    /// <param name="toShadow">The shadow map's projection, if the view has shadows.</param>
    public void Enqueue(View view, Matrix4x4? toShadow)
    {
        var seen = new Frustum(Projections.Through(view.Lens));
        var sunlit = new Frustum(toShadow.GetValueOrDefault());
        foreach (var draw in view.Meshes)
        {
            var (mesh, material) = (meshes[draw.Mesh], draw.Material);
            var bounds = mesh.Bounds.Transformed(draw.Matrix);
            var instance = new MeshInstance(draw, mesh.Bounds);
            var isMirrored = draw.Matrix.GetDeterminant() < 0;
            var isInShadowMap = toShadow.HasValue && sunlit.MayShow(bounds);
            if (isInShadowMap && draw.CastsShadow && !material.IsTransparent)
                Casters.Add(new MeshKind(mesh, depthOnly, null, isMirrored), instance, rank: 0);
            if (!seen.MayShow(bounds))
                continue;

            var texture = material.Texture is null ? null : textures[material.Texture];
            var isShadowed = isInShadowMap && material.Shading != Shading.Unlit;
            var radius = bounds.Extent.Length();
            var look = new Look(
                material.Shading, texture is not null, isShadowed, isShadowed && radius > LargeRadius, material.IsTransparent);
            var kind = new MeshKind(mesh, ProgramFor(look), texture, isMirrored);
            var distance = Vector3.Distance(view.Lens.Position, bounds.Centre);
            if (material.IsTransparent)
                Transparent.Add(kind, instance, draw.SortingOrder * view.Lens.Far - distance);
            else
                Opaque.Add(kind, instance, distance + radius);
        }
    }

    private ShaderProgram ProgramFor(Look look) =>
        programs.TryGetValue(look, out var program) ? program : programs[look] = new ShaderProgram(gl, "Mesh", [.. look.Defines()]);

    /// <summary>A variant of the mesh shader. A software renderer pays for every branch, taken or not.</summary>
    private readonly record struct Look(
        Shading Shading, bool IsTextured, bool IsShadowed, bool IsLarge, bool IsTransparent)
    {
        public IEnumerable<string> Defines()
        {
            if (Shading != Shading.Unlit)
                yield return "LIT";
            if (Shading == Shading.Fill)
                yield return "FILL";
            if (IsTextured)
                yield return "TEXTURED";
            if (IsShadowed)
                yield return "SHADOWED";
            if (IsLarge)
                yield return "LARGE";
            if (IsTransparent)
                yield return "TRANSPARENT";
        }
    }
}
