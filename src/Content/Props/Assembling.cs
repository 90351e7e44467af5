using Content.Characters;
using Torvik.Bramzo.Ultilities;
using static Content.World.Colliders;

namespace Content.Props;

/// <summary>The steps that prop templates are put together with.</summary>
internal static class Assembling
{
    public static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).Shows(mesh);

    public static SceneObject Part(string name, Mesh[] byLook) =>
        Part(name, byLook[0]).With(new ThemedMesh { byLook = byLook });

    /// <summary>A group that takes an enemy's place, for the enemy and the prop that goes with it.</summary>
    public static SceneObject InPlaceOf(SceneObject enemy, string name) =>
        new SceneObject(name).At(enemy.Transform.LocalPosition);

    /// <summary>What a loose prop lands on. Enemies neither stop it nor get stuck in it.</summary>
    public static SceneObject Hull(Collider shape) => new SceneObject("Hull").OnLayer(GameLayers.Debris).With(shape);

    extension(SceneObject self)
    {
        public EnemyHumanoid Enemy =>
            self.Get<EnemyHumanoid>() ?? throw new ArgumentException($"'{self}' is no enemy.");

        public MeshRenderer[] Renderers => [.. self.GetAllInChildren<MeshRenderer>()];

        /// <summary>Gives it a box that the player can aim at and that stops no body.</summary>
        public SceneObject Punchable(float width, float height, float depth) =>
            self.OnLayer(GameLayers.Prop).With(Standing(width, height, depth, isTrigger: true));

        public SceneObject Hard(float width, float height, float depth) =>
            self.OnLayer(GameLayers.Rock).With(Standing(width, height, depth));

        public ParticleEmitter AddEffect(SceneObject effect) => self.AddChild(effect).Get<ParticleEmitter>()!;

        public SceneObject Posed(MotionClip pose)
        {
            self.Enemy.animator!.Clip = pose;
            return self;
        }

        /// <summary>Sits an enemy on a seat whose middle is above its parent's origin.</summary>
        public SceneObject Seated(float seatHeight) =>
            self.Posed(Poses.Sit).At(y: seatHeight - Poses.SeatHeight, z: -Poses.SeatBack);
    }
}
