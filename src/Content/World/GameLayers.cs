namespace Content.World;

/// <summary>The layers of the game's world.</summary>
public static class GameLayers
{
    /// <summary>An enemy's bones. The glove strikes stars from this layer.</summary>
    public const int Bone = 6;

    /// <summary>An enemy's own box, which props hit and aiming ignores.</summary>
    public const int EnemyBox = 7;

    public const int Prop = 8;

    /// <summary>Ground, walls and whatever else is hard. The glove strikes chips from this layer.</summary>
    public const int Rock = 9;

    public const int Glove = 10;

    /// <summary>An unseen wall behind the action, so that a punch at the sky still has somewhere to go.</summary>
    public const int Backdrop = 11;

    /// <summary>Seen by the shop's camera alone.</summary>
    public const int Showcase = 12;

    /// <summary>The small block that keeps an enemy's root body on its feet.</summary>
    public const int Footing = 13;

    /// <summary>A dead enemy's bones, which still bump into things but take neither aim nor punches.</summary>
    public const int Fallen = 14;

    /// <summary>What a loose prop lands and rolls on. It meets rock alone.</summary>
    public const int Debris = 15;

    /// <summary>Blasts and spikes, which only enemies notice.</summary>
    public const int Hazard = 16;

    /// <summary>What the player can aim at.</summary>
    public static LayerMask Aimable { get; } = LayerMask.Of(Bone, Prop, Rock, Backdrop);

    /// <summary>Tells physics which layers pass through one another. All others meet.</summary>
    public static void Separate()
    {
        PhysicsWorld.Ignore(Footing, LayerMask.AllBut(Rock, Prop));
        PhysicsWorld.Ignore(EnemyBox, LayerMask.Of(Bone, EnemyBox, Rock));
        PhysicsWorld.Ignore(Fallen, LayerMask.Of(Glove, EnemyBox));
        PhysicsWorld.Ignore(Debris, LayerMask.AllBut(Rock));
        PhysicsWorld.Ignore(Hazard, LayerMask.AllBut(EnemyBox, Prop));
        PhysicsWorld.Ignore(Backdrop, LayerMask.All);
        PhysicsWorld.Ignore(Showcase, LayerMask.All);
    }
}
