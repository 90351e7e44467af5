using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;

/// <summary>A table of enemy templates.</summary>
public sealed class EnemyData : BaseIntKeyData<EnemyHumanoid>
{
    public override string Path => "Content/Characters";
}
