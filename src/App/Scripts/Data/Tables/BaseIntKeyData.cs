namespace Torvik.Bramzo;

/// <summary>A table with whole numbers for keys, which needs no checks.</summary>
public abstract class BaseIntKeyData<V> : BaseData<int, V>
{
    public override void OnValidateKey() { }

    public override void OnValidateValue() { }

    public override void OnValidateData() { }
}
