using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>Makes an enemy panic once something has touched it and it has lived.</summary>
public sealed class Startle : Component
{
    public const string State = "Startled";

    protected override void OnStart()
    {
        var enemy = Object.Get<EnemyHumanoid>()!;
        enemy.OnObjectInteract += () => enemy.animator!.SetBool(State, true);
    }
}
