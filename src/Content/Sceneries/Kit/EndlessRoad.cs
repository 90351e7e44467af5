using Torvik.Bramzo;

namespace Content.Sceneries;

/// <summary>A roadside that streams away from the camera for ever, under one coloured ring after another.</summary>
internal static class EndlessRoad
{
    public const float TileLength = 48;

    private const float Speed = 12;

    /// <summary>A new tile ends here, just out of sight under the camera.</summary>
    private const float Entrance = -6;

    /// <summary>Tiles are taken away from here on, so something must hide the road beyond.</summary>
    public const float Exit = 135;

    /// <param name="roadside">One tile, from z 0 to <see cref="TileLength"/>.</param>
    /// <param name="ring">Stands on every other tile, and takes the colour.</param>
    public static SceneObject Build(Mesh roadside, Mesh ring, Color ringColor)
    {
        const float Start = Entrance - TileLength;
        var (plain, ringed) = (Tile(Start, isRinged: false), Tile(Start, isRinged: true));
        var road = new SceneObject("Endless road").Holding(plain.Inactive(), ringed.Inactive());
        road.Add(new EnvironmentIdea1
        {
            groundNoCircleOb = plain.Get<GroundMove>()!,
            groundOb = ringed.Get<GroundMove>()!,
            deltaZ = TileLength,
        });

        // These stand in for the tiles that would have come before the first frame.
        for (var i = 0; Entrance + i * TileLength < Exit; i++)
            road.AddChild(Tile(Entrance + i * TileLength, isRinged: i % 2 == 0));
        return road;

        SceneObject Tile(float z, bool isRinged)
        {
            var tile = Life.Figure("Tile", roadside).At(z: z)
                .With(new GroundMove { speed = Speed, timeRecycle = (Exit - z) / Speed });
            if (isRinged)
            {
                var hoop = tile.AddChild(new SceneObject("Ring").Shows(ring).At(z: TileLength * 0.8f));
                hoop.Add(new CirleMove { meshRenderer = hoop.Get<MeshRenderer>()!, color = ringColor });
            }

            return tile;
        }
    }
}
