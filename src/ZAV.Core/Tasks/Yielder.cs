/*
 * Keeps one wait object for each length in two dictionaries, one for game time and one for real
 * time, and hands that same object out whenever the length is asked for again.
 */
namespace ZAV;

/// <summary>Shared waits for routines, so that only the first wait of each length allocates.</summary>
public static class Yielder
{
    private const int InitialCapacity = 10;
    private const float MillisecondsPerSecond = 1000;

    private static readonly Dictionary<float, Wait> waitForSeconds = new(InitialCapacity);
    private static readonly Dictionary<float, Wait> waitForSecondsRealtime = new(InitialCapacity);

    public static readonly Wait EndOfFrame = Engine.Wait.EndOfFrame;
    public static readonly Wait PhysicsStep = Engine.Wait.PhysicsStep;

    /// <summary>Waits in game time.</summary>
    public static Wait Wait(float seconds) => Cached(waitForSeconds, seconds, Engine.Wait.Seconds);

    public static Wait WaitRealtime(float seconds) => Cached(waitForSecondsRealtime, seconds, Engine.Wait.RealSeconds);

    /// <summary>
    /// The divisor is a float, so 1500 becomes 1.5 rather than 1, and shares its cached entry with
    /// Wait(1.5f).
    /// </summary>
    public static Wait WaitForMiliseconds(uint miliseconds) => Wait(miliseconds / MillisecondsPerSecond);

    private static Wait Cached(Dictionary<float, Wait> cache, float seconds, Func<float, Wait> create)
    {
        if (!cache.TryGetValue(seconds, out var wait))
            cache[seconds] = wait = create(seconds);
        return wait;
    }
}
