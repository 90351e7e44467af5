/*
 * Packs one draw into the per-instance layout that GpuMesh.Draw describes to OpenGL. Each field
 * must fill 16 bytes and keep its place, because attributes are found by counting in steps of a
 * Vector4.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>What the shader takes for each copy of a mesh: its matrix, its colour and its fill.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshInstance
{
    public const int Attributes = 5;

    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Color color;
    private readonly Vector4 fill;

    public MeshInstance(in MeshDraw draw, in Box bounds)
    {
        // Transposing puts the translation in the fourth component of each row, so three rows hold
        // a whole affine transform.
        var rows = Matrix4x4.Transpose(draw.Matrix);
        (x, y, z, color) = (rows.X, rows.Y, rows.Z, draw.Material.Color);
        if (!draw.Material.IsTransparent)
            color = color.WithAlpha(1);
        if (draw.Material.Shading != Shading.Fill)
            return;

        // Measured in the mesh's own space: a centre of 1 and an extent of 0.5 give bottom 0.5 and
        // height 1.
        var (bottom, height) = (bounds.Centre.Y - bounds.Extent.Y, 2 * bounds.Extent.Y);
        fill = new Vector4(bottom, height, draw.Material.GetFloat(Material.FillAmount), 0);
    }
}
