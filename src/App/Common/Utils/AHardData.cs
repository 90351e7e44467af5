/*
 * Holds authored items for lookup by index, or by chance among those that a subclass does not
 * count as unlocked.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZAV;

/// <summary>A data asset that is a fixed list of items.</summary>
public abstract class AHardData<T> : SettingsAsset
{
    [Authored] public T[] data = [];

    public T[] AllData => data;

    public T GetItem(int idx)
    {
        // Logs the index and the length before the access below throws.
        if (idx < 0 || idx >= data.Length)
            Logs.LogError($"Cannot found item with idx={idx}, total data length={data.Length}");
        return data[idx];
    }

    public bool GetRandomNotUnlocked([MaybeNullWhen(false)] out T result)
    {
        // Unless IsUnlocked is overridden, every item counts as locked and can be drawn.
        var locked = Array.FindAll(data, item => !IsUnlocked(item));
        result = locked.Length > 0 ? locked[Chance.Range(0, locked.Length)] : default;
        return locked.Length > 0;
    }

    public virtual bool IsUnlocked(T item) => false;
}
