using Content.Effects;
using static Content.Props.Assembling;
using static Content.World.Colliders;

namespace Content.Props;

// An obstacle catches the aim, not the glove: a punch at something that shows beyond it flies straight through.
public static partial class PropKit
{
    /// <summary>A little above the camera, so that punches over a screen pass over the heads behind it too.</summary>
    private const float ScreenHeight = 4;

    private const float ScreenDepth = 0.3f;

    public static SceneObject Fence(float x = 0, float z = 11, float width = 6, float height = 1.4f) =>
        Part("Fence", ObstacleModels.Fence(width, height)).At(x, 0, z).Hard(width, height, ScreenDepth);

    /// <summary>Shows who is behind it and keeps them safe, if they stand a good unit back.</summary>
    public static SceneObject Glass(
        float x = 0, float z = 11, float width = 5, float height = ScreenHeight, float y = 0) =>
        new SceneObject("Glass").Shows(ObstacleModels.Pane(width, height), Materials.SeeThrough, castsShadow: false)
            .Framed(width, height).At(x, y, z);

    /// <inheritdoc cref="Glass"/>
    public static SceneObject Bars(
        float x = 0, float z = 11, float width = 5, float height = ScreenHeight, float y = 0) =>
        Part("Bars", ObstacleModels.Bars(width, height)).Framed(width, height).At(x, y, z);

    /// <summary>
    /// Wraps an enemy in a bubble that punches stop short of, so that only its prop can get at it. Wrap it before the
    /// prop takes it.
    /// </summary>
    /// <param name="isSunken">Whether its legs are inside the prop, which must stay open to punches.</param>
    public static SceneObject Bubbled(this SceneObject enemy, bool isSunken = false)
    {
        var legs = isSunken ? 0.9f : 0;

        // An enemy faces the player, so its own z points at the glove.
        var guard = new CapsuleCollider
        {
            Radius = 1,
            Height = 3 - legs,
            Centre = new Vector3(0, legs / 2, 0.6f),
            IsTrigger = true,
        };
        var skin = new SceneObject("Skin").Scaled(1.2f, 1.65f, 1.1f)
            .Shows(ObstacleModels.Bubble, Materials.SeeThrough, castsShadow: false);
        var burst = enemy.AddEffect(Bursts.Splash().At(y: 1.5f));
        return enemy.Holding(new SceneObject("Bubble").OnLayer(GameLayers.Rock).At(y: 1.6f).Holding(skin)
            .With(guard, new Burstable { inmate = enemy.Enemy, effect = burst }));
    }

    /// <summary>A shield on wheels that hides one enemy, and rolls along x and back.</summary>
    public static SceneObject Shield(float x, float z, float travel = 0, float seconds = 1.6f) =>
        Part("Shield", ObstacleModels.Shield).At(x, 0, z).Hard(2.4f, 3.6f, ScreenDepth)
            .Sliding(travel, seconds: seconds);

    /// <summary>Sails that turn about a hub at a height. Punches get through the gaps.</summary>
    public static SceneObject Windmill(float x, float z, float y = 3, int sails = 3, float secondsPerTurn = 6)
    {
        var hub = new SceneObject("Hub").At(y: y, z: -0.3f).Spinning(-Vector3.Forward, secondsPerTurn)
            .Holding(Enumerable.Range(0, sails).Select(sail =>
                Part("Sail", ObstacleModels.Sail).Turned(z: 360f * sail / sails)
                    .Hard(1.3f, ObstacleModels.SailLength, 0.2f)));
        return Part("Windmill", ObstacleModels.Post(y)).At(x, 0, z).Holding(hub);
    }

    /// <summary>A block of masonry. What stands on it takes its height as y.</summary>
    public static SceneObject Platform(float x, float z, float height = 1.5f, float width = 2.6f, float depth = 2.2f) =>
        Part("Masonry", ObstacleModels.Block(new Vector3(width, height, depth))).At(x, 0, z).Hard(width, height, depth);

    public static SceneObject Pillar(float x, float z, float height = 2.5f) =>
        Part("Pillar", ObstacleModels.Pillar(height)).At(x, 0, z).Hard(1.3f, height, 1.3f);

    /// <summary>A deck on stilts. Only the deck is in the way.</summary>
    public static SceneObject Tower(float x, float z, float height = 3, float width = 2.2f) =>
        Part("Tower", ObstacleModels.Tower(width, height)).At(x, 0, z)
            .Holding(new SceneObject("Deck").At(y: height - 0.26f).Hard(width, 0.26f, width));

    /// <summary>A beam to hang things from, with its underside at a height.</summary>
    public static SceneObject Gantry(float x, float z, float width = 5, float height = 6.5f) =>
        Part("Gantry", ObstacleModels.Gantry(width, height)).At(x, 0, z).Holding(
            new SceneObject("Left Post").At(x: -width / 2).Hard(0.34f, height, 0.34f),
            new SceneObject("Right Post").At(x: width / 2).Hard(0.34f, height, 0.34f));

    /// <summary>An open barrel for an enemy to rise out of. It catches punches, but lets the body fly out.</summary>
    public static SceneObject Tub(float x, float z) =>
        Part("Tub", ObstacleModels.Tub).At(x, 0, z).OnLayer(GameLayers.Rock)
            .With(Standing(1.9f, ObstacleModels.TubHeight, 1.9f, isTrigger: true));

    public static SceneObject Hole(float x, float z) => Part("Hole", ObstacleModels.Hole).At(x, 0, z);

    /// <summary>An open grave for an enemy to rise out of. Its stone catches the punches that come too late.</summary>
    public static SceneObject Grave(float x, float z) => Hole(x, z).Holding(
        Part("Headstone", ObstacleModels.Headstone).At(z: 1.2f).Turned(z: 3 * x).Hard(1.6f, 2.2f, ScreenDepth));

    /// <summary>A bowling lane along z, which shows where a ball will go.</summary>
    public static SceneObject Lane(float x, float from, float to) =>
        Part("Lane", ObstacleModels.Lane(to - from)).At(x, 0, from);

    /// <summary>A goal whose net stops balls and bodies.</summary>
    public static SceneObject Goal(
        float x = 0, float z = 13, float width = 6, float height = 3.2f, float depth = 2.2f) =>
        Part("Goal", ObstacleModels.Goal(new Vector3(width, height, depth))).At(x, 0, z)
            .Holding(new SceneObject("Net").At(z: depth + ScreenDepth / 2).Hard(width, height, ScreenDepth));

    /// <summary>Makes a thing travel some way from its place and back, for ever.</summary>
    public static SceneObject Sliding(this SceneObject thing, float x = 0, float y = 0, float seconds = 2) =>
        x == 0 && y == 0 ? thing : thing.Swaying(seconds, move: new Vector3(x, y, 0));

    private static SceneObject Framed(this SceneObject filling, float width, float height) =>
        filling.Hard(width, height, ScreenDepth).Holding(Part("Frame", ObstacleModels.Frame(width, height)));
}
