namespace Engine.UI;

/// <summary>Stretches a sprite over an area in up to nine pieces, so that its border keeps its shape.</summary>
internal static class Slices
{
    private const int PerAxis = 3;

    /// <summary>Only what lies inside <paramref name="shown"/> is drawn.</summary>
    public static void Draw(QuadPen pen, Sprite? sprite, float borderScale, Rect area, Rect shown, Color color)
    {
        var border = sprite?.Border ?? Vector4.Zero;
        var (before, after) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        var pixels = sprite is null ? Vector2.One : new Vector2(sprite.Texture.Width, sprite.Texture.Height);

        // A border that does not fit shrinks on both axes alike, which keeps round corners round.
        var room = area.Size / Vector2.Max(before + after, new Vector2(float.Epsilon));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + before * scale, area.Max - after * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, before / pixels, Vector2.One - after / pixels, Vector2.One];

        pen = pen.Using(sprite?.Texture);
        for (var row = 0; row < PerAxis; row++)
        {
            for (var column = 0; column < PerAxis; column++)
            {
                var piece = Cell(cuts, column, row);
                var visible = piece.Intersection(shown);
                if (visible is not { Width: > 0, Height: > 0 })
                    continue;

                var uv = Cell(uvCuts, column, row);
                var uvMin = uv.PointAt((visible.Min - piece.Min) / piece.Size);
                var uvMax = uv.PointAt((visible.Max - piece.Min) / piece.Size);
                pen.Add(visible, Rect.Between(uvMin, uvMax), color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) => Rect.Between(
        new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
