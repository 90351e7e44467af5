namespace Desktop;

/// <summary>What meshes must share to be drawn in one call.</summary>
/// <param name="IsMirrored">Whether the transform turns the triangles inside out.</param>
internal readonly record struct MeshKind(GpuMesh Mesh, ShaderProgram Program, GpuTexture? Texture, bool IsMirrored);
