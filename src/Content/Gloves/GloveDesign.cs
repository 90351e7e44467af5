namespace Content.Gloves;

/// <summary>One glove as a player meets it.</summary>
/// <param name="Mesh">
/// About one unit across, round the origin, with its wrist at z = -0.5 and its knuckles ahead.
/// </param>
/// <param name="Trim">The colour of the launcher that goes with it.</param>
/// <param name="IconTurn">Shows its best side; without one, its back with the knuckles up and to the right.</param>
public sealed record GloveDesign(string Name, int Ads, Mesh Mesh, Color Trim, Quaternion? IconTurn = null)
{
    private const int IconSize = 224;

    private static readonly Quaternion UsualTurn = Quaternion.Euler(0, 0, -32) * Quaternion.Euler(-68, 0, 0);

    public Sprite Icon => field ??= Portrait.Of(Mesh, IconTurn ?? UsualTurn, IconSize);
}
