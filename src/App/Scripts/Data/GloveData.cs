using ZAV;

namespace Torvik.Bramzo;

/// <summary>The glove catalogue, in shop order. The first glove is the starter, which every player owns.</summary>
public sealed class GloveData : SettingsAsset
{
    [Authored] public GloveInfo[] gloves = [];
    [Authored] public float currentProgressDefault;

    public GloveInfo[] GlovesData => gloves;

    /// <summary>The percentage that one won level adds to the reward glove's bar.</summary>
    public float CurrentProgressDefault => currentProgressDefault;

    public GloveInfo? GetGlove(string id) => Array.Find(gloves, glove => glove.id == id);

    /// <summary>For a stored id, which may name a glove that the catalogue no longer has.</summary>
    public GloveInfo GetGloveOrStarter(string id) => GetGlove(id) ?? gloves[0];

    public bool IsOwnedAll() => gloves.All(glove => UserData.IsOwnedGlove(glove.id));

    /// <summary>Gives each glove the id of its place in the catalogue.</summary>
    public void Refresh()
    {
        for (var i = 0; i < gloves.Length; i++)
            gloves[i].id = $"glove_{i}";
    }
}
