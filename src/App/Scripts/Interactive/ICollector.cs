namespace ZAV.Interactive;

/// <summary>Something that touches and picks up what it runs into.</summary>
public interface ICollector
{
    void CollectCash(ulong value);

    void BeDefense();

    void EndGame(bool win);
}
