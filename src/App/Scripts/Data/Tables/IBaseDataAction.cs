namespace Torvik.Bramzo;

/// <summary>The checks that a keyed table offers to whoever authors it.</summary>
public interface IBaseDataAction
{
    void OnValidateKey();

    void OnValidateValue();

    void OnValidateData();
}
