namespace Torvik.Bramzo;

/// <summary>A table of values by key. Its two views are built once and do not follow later changes.</summary>
public abstract class BaseData<K, V> : SettingsAsset, IBaseDataAction where K : notnull
{
    [Authored] public BaseDataStruct<K, V>[] datas = [];

    private V[] values = [];
    private Dictionary<K, V>? dataDict;

    /// <summary>The folder in which the table's values are authored.</summary>
    public abstract string Path { get; }

    public int DataLength => datas.Length;

    /// <summary>Of entries that share a key, the first counts.</summary>
    public Dictionary<K, V> DataDict =>
        dataDict ??= datas.DistinctBy(entry => entry.key).ToDictionary(entry => entry.key, entry => entry.value);

    public V[] GetAllValue() => values.Length > 0 ? values : values = Array.ConvertAll(datas, entry => entry.value);

    public abstract void OnValidateKey();

    public abstract void OnValidateValue();

    public abstract void OnValidateData();
}
