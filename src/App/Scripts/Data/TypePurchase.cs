namespace Torvik.Bramzo;

/// <summary>The catalogue's note on how a glove is bought. The shop unlocks every glove by ads.</summary>
public enum TypePurchase
{
    Coin = 0,
    Diamond = 1,
    WatchAds = 2,
    Default = 3,
}
