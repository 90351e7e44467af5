namespace Engine;

/// <summary>
/// The members that one of the engine's systems visits each frame, in the order they joined. Members may join and
/// leave during a visit: one that leaves is skipped, one that joins waits for the next visit.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> seats = [];
    private readonly Dictionary<T, int> seatOf = new(ReferenceEqualityComparer.Instance);
    private int visits;

    public int Count => seatOf.Count;

    public void Add(T member)
    {
        // A roster that is rarely visited must not fill up with empty seats.
        if (seats.Count == seats.Capacity)
            CloseGaps();
        if (seatOf.TryAdd(member, seats.Count))
            seats.Add(member);
    }

    public void Remove(T member)
    {
        if (seatOf.Remove(member, out var seat))
            seats[seat] = null;
    }

    public Visit GetEnumerator()
    {
        CloseGaps();
        visits++;
        return new Visit(this, seats.Count);
    }

    private void CloseGaps()
    {
        if (visits > 0 || seats.Count == Count)
            return;

        seats.RemoveAll(static member => member is null);
        for (var seat = 0; seat < seats.Count; seat++)
            seatOf[seats[seat]!] = seat;
    }

    public struct Visit(Roster<T> roster, int end) : IDisposable
    {
        private int seat = -1;

        public readonly T Current => roster.seats[seat]!;

        public bool MoveNext()
        {
            while (++seat < end)
            {
                if (roster.seats[seat] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.visits--;
    }
}
