using Content.Audio;
using ZAV;

namespace Content;

/// <summary>Every template and settings asset that the game loads by path.</summary>
internal static class ResourceCatalogue
{
    public static void RegisterAll()
    {
        Resources.Register<BootstrapConfig>(AppSettings.Build);
        Resources.Register<SFX>(SoundBank.Manager);
        Resources.Register<SoundData>(SoundBank.Table);
    }
}
