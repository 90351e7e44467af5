using System.Runtime.InteropServices;

namespace Content.Art;

/// <summary>
/// One solid of a <see cref="Model"/>. Each call changes it as it stands: scale, then turn, then place it.
/// </summary>
public sealed class Piece
{
    internal Piece(Surface surface) => Surface = surface;

    internal Surface Surface { get; private set; }

    public Piece Scaled(float factor) => Scaled(factor, factor, factor);

    public Piece Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Piece Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Piece Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Piece At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Adds its mirror image across x = 0.</summary>
    public Piece Paired() => Repeated(2, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes it a row of copies, each one step from the last.</summary>
    public Piece InRow(int count, float x = 0, float y = 0, float z = 0) =>
        Repeated(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Makes it a circle of copies round the y axis.</summary>
    public Piece InCircle(int count) => Repeated(count, Matrix4x4.CreateRotationY(MathF.Tau / count));

    /// <summary>Makes it a copy at each of some spots on the ground, each in a size of its own.</summary>
    public Piece Planted(params ReadOnlySpan<(float X, float Z, float Size)> spots)
    {
        var all = Surface.RoomForCopies(spots.Length);
        foreach (var (x, z, size) in spots)
        {
            var first = all.Corners.Count;
            all.Append(Surface);
            foreach (ref var corner in CollectionsMarshal.AsSpan(all.Corners)[first..])
                corner = corner with { Position = corner.Position * size + new Vector3(x, 0, z) };
        }

        Surface = all;
        return this;
    }

    /// <summary>Multiplies the colour of each corner by a colour that depends on where it is.</summary>
    public Piece Tinted(Func<Vector3, Color> tintAt) =>
        Changed(corner => corner with { Color = corner.Color * tintAt(corner.Position) });

    /// <summary>Darkens it towards its lowest point, as if less light reached there.</summary>
    public Piece Shaded(float amount = 0.25f)
    {
        var bottom = Surface.Corners.Min(corner => corner.Position.Y);
        var height = Surface.Corners.Max(corner => corner.Position.Y) - bottom;
        return height > 0 ? Tinted(point => Color.White.Darker(amount * (1 - (point.Y - bottom) / height))) : this;
    }

    /// <summary>Moves each corner. The light falls as it did before, unless the piece is then faceted.</summary>
    public Piece Warped(Func<Vector3, Vector3> move) =>
        Changed(corner => corner with { Position = move(corner.Position) });

    /// <summary>Makes each triangle a flat face, with a tint of its own by where its middle is.</summary>
    public Piece Faceted(Func<Vector3, Color>? tintAt = null)
    {
        Surface = Surface.Faceted(tintAt ?? (_ => Color.White));
        return this;
    }

    private Piece Transformed(Matrix4x4 matrix)
    {
        Surface.Transform(matrix);
        return this;
    }

    private Piece Changed(Func<Corner, Corner> change)
    {
        Surface.Change(change);
        return this;
    }

    private Piece Repeated(int count, Matrix4x4 step)
    {
        var all = Surface.RoomForCopies(count);
        for (var i = 0; i < count; i++)
        {
            all.Append(Surface);
            Surface.Transform(step);
        }

        Surface = all;
        return this;
    }
}
