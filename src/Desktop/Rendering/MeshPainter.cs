using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>Sorts out which of a view's meshes are seen and which throw shadows, and how each is drawn.</summary>
internal sealed class MeshPainter(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    /// <summary>Blurring shadows is the dearest part of a pixel, and shows only on things this large.</summary>
    private const float LargeRadius = 2.5f;

    private readonly ShaderVariants shaders = new(gl, "Mesh");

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
                Casters.Add(new MeshKind(mesh, shaders[ShaderFeatures.Caster], null, isMirrored), instance, rank: 0);
            if (!seen.MayShow(bounds))
                continue;

            var texture = material.Texture is null ? null : textures[material.Texture];
            var radius = bounds.Extent.Length();
            var kind = new MeshKind(mesh, shaders[FeaturesOf(material, isInShadowMap, radius)], texture, isMirrored);
            var distance = Vector3.Distance(view.Lens.Position, bounds.Centre);
            if (material.IsTransparent)
                Transparent.Add(kind, instance, draw.SortingOrder * view.Lens.Far - distance);
            else
                Opaque.Add(kind, instance, distance + radius);
        }
    }

    private static ShaderFeatures FeaturesOf(Material material, bool isInShadowMap, float radius)
    {
        var features = material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (material.IsTransparent)
            features |= ShaderFeatures.Transparent;
        if (material.Shading == Shading.Unlit)
            return features;

        if (material.Shading == Shading.Fill)
            features |= ShaderFeatures.Fill;
        if (isInShadowMap)
            features |= radius > LargeRadius ? ShaderFeatures.Shadowed | ShaderFeatures.Large : ShaderFeatures.Shadowed;
        return features | ShaderFeatures.Lit;
    }
}
