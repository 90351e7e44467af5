namespace Content.Characters;

/// <summary>
/// What a figure looks like: its colours, its build and its trimmings. Its meshes are shared by all who wear it.
/// </summary>
public sealed class Costume(string name)
{
    public string Name => name;

    public required Color Skin { get; init; }

    public required Color Shirt { get; init; }

    public required Color Trousers { get; init; }

    public required Color Shoes { get; init; }

    /// <summary>The upper arms; the shirt's colour unless given.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>The skin's colour unless given, as are the hands.</summary>
    public Color? Forearms { get; init; }

    public Color? Hands { get; init; }

    /// <summary>Rings at the wrists and ankles.</summary>
    public Color? Cuffs { get; init; }

    public Color? Belt { get; init; }

    public Color? Claws { get; init; }

    /// <summary>The crosses of the knocked-out eyes.</summary>
    public Color Crosses { get; init; } = Features.Ink;

    /// <summary>How much wider than usual the trunk is.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>How much thicker than usual the limbs are.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>What is on <see cref="Ovoid.Head"/> for good: hat, hair, ears, nose.</summary>
    public required Action<Model> OnHead { get; init; }

    /// <summary>Brows and mouth, which go when it is knocked out.</summary>
    public required Action<Model> Expression { get; init; }

    /// <summary>What blinks.</summary>
    public Action<Model> Eyes { get; init; } = m => m.Eyes();

    /// <summary>What is on <see cref="Ovoid.Chest"/>.</summary>
    public required Action<Model> OnChest { get; init; }

    public Action<Model>? Tail { get; init; }

    internal Mesh HeadMesh => field ??= Model.Of(m => m.Group(head =>
    {
        head.Egg(Ovoid.Head, Skin).Shaded(0.1f);
        OnHead(head);
    }).At(y: Skeleton.HeadCentre));

    internal Mesh ExpressionMesh => field ??= Model.Of(Expression);

    internal Mesh EyesMesh => field ??= Model.Of(m => m.Group(Eyes).At(y: -Features.EyeHeight));

    internal Mesh KnockedOutMesh => field ??= Model.Of(m => m.KnockedOutFace(Crosses));

    internal Mesh ChestMesh => field ??= Model.Of(m => m.Group(chest =>
    {
        chest.Egg(Ovoid.Chest, Shirt).Shaded(0.12f);
        OnChest(chest);
    }).Scaled(Girth, 1, Girth).At(y: Skeleton.ChestCentre));

    internal Mesh HipsMesh => field ??= Model.Of(m => m.Group(SculptHips).Scaled(Girth, 1, Girth));

    internal Mesh UpperArmMesh => field ??= Model.Of(m => Limb(m, 0.135f, Skeleton.UpperArm, Sleeves ?? Shirt));

    internal Mesh ForearmMesh => field ??= Model.Of(SculptForearm);

    internal Mesh ThighMesh => field ??= Model.Of(m => Limb(m, 0.165f, Skeleton.Thigh, Trousers));

    internal Mesh ShinMesh => field ??= Model.Of(SculptShin);

    /// <summary>Thin limbs still end in big hands and feet.</summary>
    private float Extremities => MathF.Max(Brawn, 0.95f);

    public override string ToString() => name;

    private void Limb(Model m, float radius, float length, Color color) =>
        m.Capsule(radius * Brawn, length + 2 * radius * Brawn, color, sides: 8).At(y: -length / 2);

    private void SculptHips(Model m)
    {
        m.Egg(0.41f, 0.28f, 0.34f, Trousers, sides: 12);
        Tail?.Invoke(m);
        if (Belt is not { } belt)
            return;

        m.Cylinder(0.425f, 0.11f, belt, sides: 16).Scaled(1, 1, 0.84f).At(y: 0.09f);
        m.Box(0.19f, 0.15f, 0.05f, Features.Gold).At(0, 0.09f, 0.355f);
        m.Box(0.1f, 0.07f, 0.06f, belt).At(0, 0.09f, 0.355f);
    }

    private void SculptForearm(Model m)
    {
        var color = Hands ?? Skin;
        Limb(m, 0.115f, Skeleton.Forearm - 0.1f, Forearms ?? Skin);
        if (Cuffs is { } cuff)
            m.Cylinder(0.15f * Brawn, 0.09f, cuff, sides: 8).At(y: 0.12f - Skeleton.Forearm);
        m.Group(fist =>
        {
            fist.Egg(0.17f, 0.16f, 0.16f, color, sides: 9);
            fist.Ball(0.07f, color, sides: 6).At(-0.095f, -0.11f, 0.03f).InRow(3, x: 0.095f);
            fist.Egg(0.065f, 0.09f, 0.065f, color, sides: 6).At(0, -0.01f, 0.16f);
            if (Claws is { } claw)
                fist.Cone(0.04f, 0.12f, claw, sides: 5).Turned(x: 160).At(-0.095f, -0.21f, 0.05f).InRow(3, x: 0.095f);
        }).Scaled(Extremities).At(y: -Skeleton.Forearm - 0.04f * Extremities);
    }

    private void SculptShin(Model m)
    {
        Limb(m, 0.14f, Skeleton.Shin - 0.25f, Trousers);
        if (Cuffs is { } cuff)
            m.Cylinder(0.17f * Brawn, 0.09f, cuff, sides: 8).At(y: 0.24f - Skeleton.Shin);
        m.Group(foot =>
        {
            foot.Dome(1, Shoes, sides: 10).Scaled(0.19f, 0.21f, 0.3f).At(0, 0.04f, 0.09f);
            foot.Cylinder(1, 0.05f, Claws is null ? Shoes.Darker(0.4f) : Shoes, sides: 10).Scaled(0.2f, 1, 0.31f)
                .At(0, 0.025f, 0.09f);
            if (Claws is { } claw)
                foot.Cone(0.045f, 0.14f, claw, sides: 5).Turned(x: 95).At(-0.1f, 0.07f, 0.38f).InRow(3, x: 0.1f);
        }).Scaled(MathF.Sqrt(Extremities)).At(y: -Skeleton.Shin);
    }
}
