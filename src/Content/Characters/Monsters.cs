using Content.Audio;
using Content.Effects;
using Content.Gloves;
using Torvik.Bramzo;
using Torvik.Bramzo.Ragdoll;
using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>Builds a monster, with the line that it must not reach and the words for when it does.</summary>
internal static class Monsters
{
    /// <summary>In rogues' heights.</summary>
    public const float UsualSize = 1.6f;

    /// <summary>From here it towers over the glove, and its face is still in the picture.</summary>
    private const float FinishLine = 4.2f;

    /// <summary>A bigger one has to stop further off for that.</summary>
    private const float SetbackPerSize = 5;

    private static readonly Vector2 BarSize = new(2.8f, 0.42f);

    private static readonly Sprite BarFrame = BarSprite(p =>
        p.Fill(Pill(0), Color.White).Fill(Pill(3), Palette.Ink));

    private static readonly Sprite BarFill = BarSprite(p => p.Fill(Pill(7), Palette.Red.Light, Color.Hex(0xE8203A)));

    public static SceneObject Build(Costume costume, Vector3 place, int punches, float speed, float size, float phase)
    {
        var skeleton = new Skeleton(costume);
        var finish = new SceneObject("Finish").At(z: FinishLine + (size - UsualSize) * SetbackPerSize)
            .Add<FinishPoint>();
        var loseText = Labels.Title("YOU LOSE", size: 170).Anchored(Anchor.Centre, y: -120).Inactive();
        var root = new SceneObject(costume.Name).OnLayer(GameLayers.EnemyBox).At(place).Turned(y: 180).Scaled(size)
            .Holding(skeleton.Root).With(Skeleton.BoxAround(width: 1.8f, depth: 1.2f, isTrigger: true));
        var body = root.Add(new Body { IsKinematic = true });
        var (frame, fill) = HealthBar(root, size);

        root.With(new GloxenMove { isMoveLoop = false, speed = speed, pointFinsh = finish.Transform }, new EnemyMonster
        {
            health = punches * Arm.Damage,
            takeHitSound = FightSounds.MonsterHit,
            rg = body,
            animator = root.Add(new Animator
            {
                Clip = Poses.Stomp,
                States = [new(Poses.Gloat, "Idle", "Hit"), new(Poses.Flinch, "Hit"), new(Poses.Loom, "Idle")],
                Phase = phase,
            }),

            // The ragdoll is not told of the animator and its one bone has no body, so no hit takes it off its feet.
            ragdollCtrl = skeleton.Root.Add(new RagdollCtrl { allBones = [HitBone(root)], mainRigidbody = body }),
            hpBar = frame,
            fillBar = fill,
            effectBlood = Skeleton.Burst(root, Bursts.Goo()),
            effectExplosion = Skeleton.Burst(root, Bursts.Blast()),
            txtYouLose = loseText.RectTransform,
        });
        return new SceneObject("Monster")
            .Holding(root, finish.Object, Panels.Canvas("Defeat", CanvasOrder.Level).Holding(loseText));
    }

    /// <summary>It lies on the chest, which is where the stars fly from.</summary>
    private static BoneInteract HitBone(SceneObject root)
    {
        var chest = new Vector3(0, 1.5f, 0.6f);
        var box = Skeleton.BoxAround(width: 1.9f, depth: 1, isTrigger: false);
        box.Centre -= chest;
        return root.AddChild(new SceneObject("Hit Bone").OnLayer(GameLayers.Bone).At(chest).With(box))
            .Add(new BoneInteract { col = box });
    }

    /// <summary>Both sprites grow from their left end, as the player sees them.</summary>
    private static (SpriteRenderer Frame, SpriteRenderer Fill) HealthBar(SceneObject root, float size)
    {
        // Over a giant's head it would leave the picture, so a giant has it before its knees.
        var (y, z) = size > UsualSize ? (0.45f, 0.8f) : (Skeleton.Height + 0.68f, 0);
        var bar = root.AddChild(new SceneObject("Health Bar").At(BarSize.X / 2 / size, y, z).Scaled(1 / size));
        return (bar.Add(Bar(BarFrame)), bar.AddChild(new SceneObject("Fill")).Add(Bar(BarFill)));

        static SpriteRenderer Bar(Sprite sprite) =>
            new() { Sprite = sprite, Size = BarSize, Pivot = new Vector2(0, 0.5f), FacesCamera = true };
    }

    private static Sprite BarSprite(Action<Painting> paint) =>
        Painting.Sprite(64, 42, paint, new Vector4(22, 0, 22, 0));

    private static Shape Pill(float inset) => Shape.Box(62, 40, rounding: 20).Grown(-inset);
}
