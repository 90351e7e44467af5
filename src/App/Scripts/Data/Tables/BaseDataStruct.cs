namespace Torvik.Bramzo;

/// <summary>One entry of a keyed table.</summary>
public struct BaseDataStruct<K, V>
{
    public K key;
    public V value;
    public LevelType LevelType;
    public PropertiesLevel PropertiesLevel;
}
