using ZAV;

namespace Content;

/// <summary>Every template and settings asset that the game loads by path.</summary>
internal static class ResourceCatalogue
{
    public static void RegisterAll()
    {
        Resources.Register<BootstrapConfig>(AppSettings.Build);
    }
}
