using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>
/// Slips one invisible thing of each kind into the first frames. Shaders are compiled when first used, which
/// would otherwise stall the first punch or blast.
/// </summary>
public sealed class Rehearsal
{
    /// <summary>One place within the shadows' reach and one beyond it.</summary>
    private static readonly float[] Distances = [10, 60];

    /// <summary>Fine, ordinary and large things each have a shader of their own.</summary>
    private static readonly float[] Heights = [0.01f, 4, 10];

    private static readonly Mesh Triangle = new(() => new MeshData(
        [default, new Vertex { Position = Vector3.Up }, new Vertex { Position = Vector3.Right }], [0, 1, 2]));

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
        foreach (var (height, distance) in Heights.SelectMany(height => Distances.Select(far => (height, far))))
            yield return (view, _) => AddHairline(view, Material.Default, height, distance);

        foreach (var isTransparent in (bool[])[false, true])
        {
            var unlit = new Material { Shading = Shading.Unlit, IsTransparent = isTransparent };
            yield return (view, _) => AddHairline(view, unlit, Heights[0], Distances[0]);
        }

        var styles = Enum.GetValues<QuadShading>().Select(shading => new QuadStyle(Dot, shading));
        foreach (var style in styles.Append(new QuadStyle(Texture: null)))
        {
            yield return (view, _) => view.Quads.Add(style, default, default, default, default);
            yield return (_, overlay) => overlay.Add(style, default, default, default, default);
        }
    }

    /// <summary>Squeezed to no width at all, a triangle covers no pixel.</summary>
    private static void AddHairline(View view, Material material, float height, float distance)
    {
        var place = view.Lens.Position + view.Lens.Rotation * Vector3.Forward * distance;
        var matrix = Matrix4x4.CreateScale(0, height, 0) * Matrix4x4.CreateTranslation(place);
        view.Meshes.Add(new MeshDraw(Triangle, material, matrix, CastsShadow: true));
    }
}
