namespace Desktop;

/// <summary>Tells the engine every few seconds how full the machine's memory is.</summary>
internal sealed class MemoryWatch
{
    private const double Interval = 5;

    private double nextLook;

    public void LookWhenDue(double now)
    {
        if (now < nextLook)
            return;

        nextLook = now + Interval;
        Memory.Report(Memory.Measure());
    }
}
