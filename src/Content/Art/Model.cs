namespace Content.Art;

/// <summary>
/// A mesh in the making: coloured solids, each added at the origin and then put in its place. Round solids stand on
/// the y axis, and <c>sides</c> is their number of faces round it.
/// </summary>
public sealed class Model
{
    private const int UsualSides = 12;

    private readonly List<Piece> pieces = [];

    /// <summary>A mesh that is sculpted later, perhaps on another thread.</summary>
    public static Mesh Of(Action<Model> sculpt) => new(() => Sculpt(sculpt).ToMeshData());

    /// <summary>Several solids that are placed as one.</summary>
    public Piece Group(Action<Model> sculpt) => Add(Sculpt(sculpt), Color.White);

    /// <summary>A copy of a finished mesh.</summary>
    public Piece Include(Mesh mesh) => Add(Surface.Of(mesh.Data), Color.White);

    /// <summary>A box round the origin. Rounding its edges takes it from 12 triangles to 108.</summary>
    public Piece Box(float width, float height, float depth, Color color, float rounding = 0) =>
        Add(Solids.Box(new Vector3(width, height, depth) / 2, rounding), color);

    public Piece Ball(float radius, Color color, int sides = UsualSides) =>
        Add(Solids.Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, sides * 2 / 3)), sides), color);

    /// <summary>The upper half of a ball, open below.</summary>
    public Piece Dome(float radius, Color color, int sides = UsualSides) =>
        Add(Solids.Lathe(Outlines.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, sides / 3)), sides), color);

    /// <summary>A capsule round the origin; its height includes the caps.</summary>
    public Piece Capsule(float radius, float height, Color color, int sides = UsualSides)
    {
        var (cap, steps) = (new Vector2(0, MathF.Max(0.001f, height / 2 - radius)), Math.Max(2, sides / 4));
        return Lathe([.. Outlines.Arc(-cap, radius, -90, 0, steps), .. Outlines.Arc(cap, radius, 0, 90, steps)],
            color, sides);
    }

    /// <summary>A cylinder round the origin.</summary>
    public Piece Cylinder(float radius, float height, Color color, int sides = UsualSides) =>
        Cone(radius, height, color, radius, sides);

    /// <summary>A cone round the origin, pointing up, or cut off where it has a top radius.</summary>
    public Piece Cone(float radius, float height, Color color, float topRadius = 0, int sides = UsualSides) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)],
            color, sides);

    /// <summary>A ring that lies flat.</summary>
    public Piece Ring(float radius, float thickness, Color color, int sides = UsualSides) =>
        Lathe(Outlines.Arc(new Vector2(radius, 0), thickness / 2, -180, 180, 8), color, sides);

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up, turned round. Sharp corners stay sharp.
    /// </summary>
    public Piece Lathe(Vector2[] profile, Color color, int sides = UsualSides) =>
        Add(Solids.Lathe(profile, sides), color);

    /// <summary>A tube with closed ends along a path, tapering if it has another radius at the end.</summary>
    public Piece Tube(Vector3[] path, float radius, Color color, float? endRadius = null, int sides = 8) =>
        Add(Solids.Tube(path, radius, endRadius ?? radius, sides), color);

    /// <summary>A flat outline in the x-y plane, given some depth.</summary>
    public Piece Slab(Vector2[] outline, float depth, Color color) => Add(Solids.Slab(outline, depth), color);

    /// <summary>
    /// A sheet over the unit square; it faces up when the first number runs along x and the second along z.
    /// </summary>
    public Piece Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Color color) =>
        Add(Solids.Sheet(columns, rows, pointAt), color);

    /// <summary>
    /// A flat outline of (x, z) points that faces up. It is a fan, so each point must see the origin.
    /// </summary>
    public Piece Patch(Vector2[] outline, Color color) => Add(Solids.Patch(outline), color);

    /// <summary>A faceted lump. Each seed gives another.</summary>
    public Piece Boulder(float radius, Color color, int seed = 0) =>
        Ball(radius, color, sides: 7).Warped(point => point * (1 + 0.22f * Wobble(point / radius, seed))).Faceted();

    private static Surface Sculpt(Action<Model> sculpt)
    {
        var model = new Model();
        sculpt(model);
        return Surface.Joined(model.pieces.ConvertAll(piece => piece.Surface));
    }

    private static float Wobble(Vector3 point, int seed) =>
        MathF.Sin(point.X * 5.1f + seed * 1.7f) * MathF.Cos(point.Y * 4.3f + point.Z * 3.7f + seed * 2.9f);

    private Piece Add(Surface surface, Color color)
    {
        var piece = new Piece(surface);
        pieces.Add(piece);
        return color == Color.White ? piece : piece.Tinted(_ => color);
    }
}
