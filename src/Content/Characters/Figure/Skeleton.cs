namespace Content.Characters;

/// <summary>The eleven dressed bones of a figure about 2.6 units tall, standing on the origin and facing +z.</summary>
internal sealed class Skeleton
{
    public const float Height = 2.6f;
    public const float HeadCentre = 0.46f;
    public const float ChestCentre = 0.2f;
    public const float UpperArm = 0.3f;
    public const float Forearm = 0.33f;
    public const float Thigh = 0.34f;
    public const float Shin = 0.46f;

    /// <summary>
    /// The arms are authored held out sideways, the middle of their range, since joints count from there.
    /// </summary>
    public const float ArmSpread = 90;

    public const float ChestHeight = 1.03f;

    private const float HipHeight = 0.88f;

    private static readonly Mesh Stars = Model.Of(m => m.Slab(Outlines.Star(5, 0.16f, 0.075f), 0.05f, Features.Gold)
        .At(z: 0.55f).InCircle(4));

    public Skeleton(Costume costume)
    {
        // Standing up again puts the enemy's root where the hips lie, less their local position. Under a pelvis of
        // their own that is next to nothing, so the root comes down on the floor and not below it.
        Hips = Root.AddChild(new SceneObject("Pelvis").At(y: HipHeight))
            .AddChild(new SceneObject("Hips").Shows(costume.HipsMesh));
        Chest = Hips.AddChild(new SceneObject("Chest").At(y: ChestHeight - HipHeight).Shows(costume.ChestMesh));
        Head = Chest.AddChild(new SceneObject("Head").At(y: 0.57f).Shows(costume.HeadMesh));
        Face = Head.AddChild(new SceneObject("Face").At(y: HeadCentre).Shows(costume.ExpressionMesh, castsShadow: false)
            .Holding(new SceneObject("Eyes").At(y: Features.EyeHeight).Shows(costume.EyesMesh, castsShadow: false)));
        KnockedOutFace = Head.AddChild(new SceneObject("Knocked-out Face").At(y: HeadCentre).Inactive()
            .Shows(costume.KnockedOutMesh, castsShadow: false)
            .Holding(new SceneObject("Stars").At(y: 0.75f).Shows(Stars, Materials.Glowing, castsShadow: false)
                .Spinning(Vector3.Up, seconds: 1.2f)));

        foreach (var (side, sign) in Sides)
        {
            var arm = Chest.AddChild(new SceneObject($"Arm{side}").At(sign * 0.43f * costume.Girth, 0.4f)
                .Turned(z: sign * ArmSpread).Shows(costume.UpperArmMesh));
            var forearm = new SceneObject($"Forearm{side}").At(y: -UpperArm).Shows(costume.ForearmMesh);
            Arms.Add((arm, arm.AddChild(forearm)));
            var thigh = Hips.AddChild(new SceneObject($"Thigh{side}")
                .At(sign * 0.21f * costume.Girth, Thigh + Shin - HipHeight)
                .Shows(costume.ThighMesh));
            Legs.Add((thigh, thigh.AddChild(new SceneObject($"Shin{side}").At(y: -Thigh).Shows(costume.ShinMesh))));
        }
    }

    /// <summary>The ending of a limb's name, and the way along x that it lies.</summary>
    public static (string Name, int Sign)[] Sides { get; } = [("L", -1), ("R", 1)];

    public SceneObject Root { get; } = new("Figure");

    public SceneObject Hips { get; }

    public SceneObject Chest { get; }

    public SceneObject Head { get; }

    public SceneObject Face { get; }

    public SceneObject KnockedOutFace { get; }

    public List<(SceneObject Upper, SceneObject Lower)> Arms { get; } = [];

    public List<(SceneObject Upper, SceneObject Lower)> Legs { get; } = [];

    /// <summary>A box from the soles to the crown.</summary>
    public static BoxCollider BoxAround(float width, float depth, bool isTrigger) =>
        Colliders.Standing(width, Height, depth, isTrigger);

    /// <summary>Keeps an effect ready, switched off, at the middle of a figure.</summary>
    public static ParticleEmitter Burst(SceneObject root, SceneObject effect) =>
        root.AddChild(effect.At(y: Height / 2).Inactive()).Get<ParticleEmitter>()!;
}
