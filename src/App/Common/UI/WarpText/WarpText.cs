namespace ZAV;

/// <summary>
/// Bends a line of text along a curve shortly after it is enabled. A later change of the text undoes it.
/// </summary>
public sealed class WarpText : Component
{
    private const float SettlingTime = 0.1f;

    /// <summary>The share of the line's width over which the curve's slope is measured.</summary>
    private const float SlopeStep = 0.0001f;

    [Authored] public Curve VertexCurve = new((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));
    [Authored] public float AngleMultiplier = 1;
    [Authored] public float SpeedMultiplier = 1;
    [Authored] public float CurveScale = 100;

    private Text? m_TextComponent;

    public void DoWrapText()
    {
        m_TextComponent ??= Object.Get<Text>()!;

        // Starting from straight text keeps a second enabling from bending it twice as far.
        m_TextComponent.Rebuild();
        var line = m_TextComponent.Bounds;
        foreach (ref var character in m_TextComponent.Characters)
        {
            var corners = character.Corners;
            var foot = new Vector2((corners.BottomLeft.X + corners.TopRight.X) / 2, character.Baseline);
            character.Corners = corners.Transformed(OntoCurve(foot, line));
        }
    }

    protected override void OnEnable() => CallAfter(SettlingTime, DoWrapText);

    /// <summary>Turns a character about its foot to the curve's slope, and raises it by the curve's height.</summary>
    private Matrix3x2 OntoCurve(Vector2 foot, Rect line)
    {
        var along = (foot.X - line.X) / line.Width;
        var height = VertexCurve.At(along) * CurveScale;
        var rise = VertexCurve.At(along + SlopeStep) * CurveScale - height;
        var angle = MathF.Atan2(rise, SlopeStep * line.Width);
        return Matrix3x2.CreateRotation(angle, foot) * Matrix3x2.CreateTranslation(0, height);
    }
}
