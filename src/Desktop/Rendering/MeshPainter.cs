using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>Sorts out which of a view's meshes are seen and which throw shadows, and how each is drawn.</summary>
internal sealed class MeshPainter(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    /// <summary>Things this large are scenery: blurred shadows show on them, and highlights do not.</summary>
    private const float LargeRadius = 2.5f;

    /// <summary>
    /// In pixels. Across a triangle of this size, light that is blended from its corners looks right.
    /// </summary>
    private const float FineGrain = 30;

    private readonly ShaderVariants shaders = new(gl, "Mesh");

    public MeshQueue Casters { get; } = new(gl, gathers: true);

    /// <summary>Near and small things first, so that what they hide is never shaded.</summary>
    public MeshQueue Opaque { get; } = new(gl, gathers: true);

    /// <summary>From far to near.</summary>
    public MeshQueue Transparent { get; } = new(gl, gathers: false);

    /// <param name="toShadow">The shadow map's projection, if the view has shadows.</param>
    /// <param name="height">Of the picture, in pixels.</param>
    public void Enqueue(View view, Matrix4x4? toShadow, int height)
    {
        var pixelsPerUnitAhead = height / (2 * MathF.Tan(float.DegreesToRadians(view.Lens.FieldOfView) / 2));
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
                Casters.Add(new MeshKind(mesh, shaders[ShaderFeatures.Caster], null, isMirrored), instance, rank: 0);
            if (!seen.MayShow(bounds))
                continue;

            var texture = material.Texture is null ? null : textures[material.Texture];
            var radius = bounds.Extent.Length();
            var distance = Vector3.Distance(view.Lens.Position, bounds.Centre);
            var grain = mesh.Grain * draw.Matrix.Y.Length() * pixelsPerUnitAhead / distance;
            var features = FeaturesOf(material, isInShadowMap, SizeClass(radius, grain));
            var kind = new MeshKind(mesh, shaders[features], texture, isMirrored);
            if (material.IsTransparent)
                Transparent.Add(kind, instance, draw.SortingOrder * view.Lens.Far - distance);
            else
                Opaque.Add(kind, instance, distance + radius);
        }
    }

    private static ShaderFeatures SizeClass(float radius, float grain) =>
        radius > LargeRadius ? ShaderFeatures.Large : grain < FineGrain ? ShaderFeatures.Fine : ShaderFeatures.None;

    private static ShaderFeatures FeaturesOf(Material material, bool isInShadowMap, ShaderFeatures sizeClass)
    {
        var features = material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (material.IsTransparent)
            features |= ShaderFeatures.Transparent;
        if (material.Shading == Shading.Unlit)
            return features;

        if (material.Shading == Shading.Fill)
            features |= ShaderFeatures.Fill;
        else if (material.Texture is null)
            features |= sizeClass;
        if (isInShadowMap)
            features |= ShaderFeatures.Shadowed;
        return features | ShaderFeatures.Lit;
    }
}
