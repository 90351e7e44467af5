namespace Torvik.Bramzo;

/// <summary>What a glove costs.</summary>
public struct ShopProperties
{
    public TypePurchase typePurchase;

    /// <summary>The rewarded ads that unlock it.</summary>
    public int CountADS;
}
