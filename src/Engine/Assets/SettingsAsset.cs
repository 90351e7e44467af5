namespace Engine;

/// <summary>An asset that is a set of authored values.</summary>
public abstract class SettingsAsset : Asset
{
    protected SettingsAsset() => Name = GetType().Name;

    /// <summary>A copy whose authored values can be changed without touching the original's.</summary>
    public static T CopyOf<T>(T original) where T : SettingsAsset => Copier.CopyAsset(original);
}
