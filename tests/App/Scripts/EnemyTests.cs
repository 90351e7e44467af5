using Torvik.Bramzo;
using Torvik.Bramzo.Ragdoll;
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;

namespace Tests;

public class EnemyTests
{
    private const float NoBlow = -1;

    /// <summary>
    /// A prop knocks an enemy over, and the enemy dies of the throw itself or of a blow before or during the stand-up.
    /// With nothing but the game's own parts, a dead body stays in the hands of physics, and only the living get up.
    /// </summary>
    [Theory]
    [InlineData(TypeObject.Toilet, 100, NoBlow, true)]
    [InlineData(TypeObject.Balloon, 100, NoBlow, true)]
    [InlineData(TypeObject.Chair, 150, 1, true)]
    [InlineData(TypeObject.Balloon, 150, 2.5f, true)]
    [InlineData(TypeObject.Chair, 150, NoBlow, false)]
    public void Only_the_living_rise_after_a_prop_s_throw(TypeObject prop, float health, float blowAfter, bool dies) =>
        Launch.Bare(game =>
        {
            var enemy = Bare(health);
            var bones = enemy.ragdollCtrl!.allBones;
            game.Step();
            enemy.OnInteract(Scenes.Create("Prop").Add(Prop(prop)));
            if (blowAfter != NoBlow)
            {
                game.Wait(blowAfter);
                var fist = Scenes.Create("Fist").With(new BoxCollider()).Add(new Fist { damage = 100 });
                bones[0].OnInteract(fist);
            }

            game.Wait(6);
            var lying = bones.All(bone => !bone.rb!.IsKinematic);
            Assert.Equal((dies, dies), (enemy.Dead, lying));
        });

    /// <summary>An enemy with a two-bone ragdoll and nothing more: no face, no animator, no level content.</summary>
    private static EnemyHumanoid Bare(float health)
    {
        var root = Scenes.Add(new SceneObject("Enemy").At(z: 8).With(new BoxCollider { IsTrigger = true }));
        var body = Scenes.Add(new SceneObject("Body"), root.Transform);
        var bones = new[] { "Hips", "Chest" }.Select(name =>
        {
            var bone = Scenes.Add(new SceneObject(name).At(y: 1), body.Transform);
            var rigid = bone.Add(new Body { IsKinematic = true, Mass = 1 });
            return bone.Add(new BoneInteract { rb = rigid, col = bone.Add(new BoxCollider()) });
        }).ToList();
        var ragdoll = body.Add(new RagdollCtrl
        {
            allBones = bones,
            boneTransforms = [.. bones.Select(bone => bone.Transform)],
            mainRigidbody = bones[0].rb!,
        });
        return root.Add(new EnemyHumanoid { health = health, ragdollCtrl = ragdoll });
    }

    private static ObjectInteract Prop(TypeObject kind) => kind switch
    {
        TypeObject.Toilet => new Toilet(),
        TypeObject.Balloon => new Balloon(),
        _ => new ChairInteract(),
    };

    private sealed class Fist : AAttacker;
}
