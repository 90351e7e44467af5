using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>
/// Slips one invisible thing of each kind into the first frames. Shaders are compiled when first used, which
/// would otherwise stall the first punch or blast.
/// </summary>
public sealed class Rehearsal
{
    /// <summary>One place within the shadows' reach and one beyond it.</summary>
    private static readonly float[] Distances = [10, 200];

    private static readonly Mesh Speck = new(() => new MeshData([new Vertex(default, Vector3.Up, 0)], [0, 0, 0]));
    private static readonly Texture Dot = new(2, 2);

    /// <summary>Stands in where a scene has no camera, and looks as black as that scene would.</summary>
    private static readonly Lens AnyLens =
        new(Vector3.Zero, Quaternion.Identity, FieldOfView: 60, Aspect: 1, Near: 1, Far: 300);

    private readonly Queue<Action<View, QuadList>> acts = new(Acts());

    public void Join(Drawing drawing)
    {
        if (!acts.TryDequeue(out var act))
            return;

        if (drawing.ScreenView is null)
            drawing.Views.Add(new View { Lens = AnyLens, Background = Color.Black });
        act(drawing.ScreenView!, drawing.Overlay);
    }

    private static IEnumerable<Action<View, QuadList>> Acts()
    {
        Material[] materials =
        [
            Material.Default,
            new() { Texture = Dot },
            new() { IsTransparent = true },
            new() { Shading = Shading.Unlit },
            new() { Shading = Shading.Unlit, IsTransparent = true },
        ];
        foreach (var (material, distance) in materials.SelectMany(material => Distances.Select(far => (material, far))))
            yield return (view, _) => view.Meshes.Add(new MeshDraw(Speck, material, Ahead(view.Lens, distance), true));

        var styles = Enum.GetValues<QuadShading>().Select(shading => new QuadStyle(Dot, shading));
        foreach (var style in styles.Append(new QuadStyle(Texture: null)))
        {
            yield return (view, _) => view.Quads.Add(style, default, default, default, default);
            yield return (_, overlay) => overlay.Add(style, default, default, default, default);
        }
    }

    private static Matrix4x4 Ahead(Lens lens, float distance) =>
        Matrix4x4.CreateTranslation(lens.Position + lens.Rotation * Vector3.Forward * distance);
}
