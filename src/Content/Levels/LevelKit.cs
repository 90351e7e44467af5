using Content.Sceneries;
using Torvik.Bramzo.Level;

namespace Content.Levels;

/// <summary>Makes a level out of a place and the stages that are played in it.</summary>
public static class LevelKit
{
    private const float GroundThickness = 10;
    private const float GroundSize = 200;
    private const float BackdropDistance = 22;

    public static LevelCtrl Level(Scenery scenery, params SceneObject[] stages)
    {
        var level = new SceneObject("Level").Holding(scenery.Build(), Ground(), Backdrop()).Holding(stages)
            .Add(new LevelCtrl { LevelType = scenery.Look });
        level.OnValidate();
        return level;
    }

    /// <summary>One part of a level. It is cleared when every enemy in it is down.</summary>
    public static SceneObject Stage(params IEnumerable<SceneObject> things)
    {
        var stage = new SceneObject("Stage").Inactive().Holding(things);
        stage.Add<LevelPart>().OnValidate();
        return stage;
    }

    private static SceneObject Ground() => new SceneObject("Ground").OnLayer(GameLayers.Rock)
        .At(y: -GroundThickness / 2)
        .With(new BoxCollider { Size = new Vector3(GroundSize, GroundThickness, GroundSize) });

    /// <summary>A trigger, so that it catches aiming rays and lets bodies fly through.</summary>
    private static SceneObject Backdrop() => new SceneObject("Backdrop").OnLayer(GameLayers.Backdrop)
        .At(z: BackdropDistance)
        .With(new BoxCollider { Size = new Vector3(GroundSize, GroundSize, 0.1f), IsTrigger = true });
}
