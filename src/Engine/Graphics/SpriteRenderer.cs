namespace Engine.Graphics;

/// <summary>Shows a sprite, unlit, in its object's x-y plane. Sprites overlap in the order of enabling.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Without one it is a plain rectangle.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>In local units. The sprite's border keeps its size, and the middle stretches.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    [Authored] public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Gives the border its size.</summary>
    [Authored] public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Turns it to the camera, whatever its object's rotation.</summary>
    [Authored] public bool FacesCamera { get; set; }

    internal override void Draw(View view)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return;

        var border = Sprite?.Border ?? Vector4.Zero;
        var (xs, us) = Cuts(Size.X, Pivot.X, border.X, border.Z, Sprite?.Texture.Width ?? 1);
        var (ys, vs) = Cuts(Size.Y, Pivot.Y, border.Y, border.W, Sprite?.Texture.Height ?? 1);
        var (style, tint) = (new QuadStyle(Sprite?.Texture), Color.Packed);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column] < xs[column + 1] && ys[row] < ys[row + 1])
                {
                    view.Quads.Add(style,
                        Corner(column, row), Corner(column, row + 1),
                        Corner(column + 1, row + 1), Corner(column + 1, row));
                }
            }
        }

        QuadVertex Corner(int column, int row) =>
            new(ToWorld(new Vector3(xs[column], ys[row], 0), view.Lens), new Vector2(us[column], vs[row]), tint);
    }

    private Vector3 ToWorld(Vector3 point, Lens lens) =>
        FacesCamera ? Transform.Position + lens.Rotation * (point * Transform.WorldScale) : Transform.ToWorld(point);

    /// <summary>The four lines that slice one axis: where they lie on the object, and where on the texture.</summary>
    private (Vector4 Local, Vector4 Texture) Cuts(float length, float pivot, float before, float after, int pixels)
    {
        var unitsPerPixel = MathF.Min(1 / PixelsPerUnit, length / (before + after));
        var local = new Vector4(0, before * unitsPerPixel, length - after * unitsPerPixel, length);
        return (local - new Vector4(length * pivot), new Vector4(0, before / pixels, 1 - after / pixels, 1));
    }
}
