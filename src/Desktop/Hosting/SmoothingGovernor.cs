namespace Desktop;

/// <summary>Gives up multisampling for good once the machine has shown that it cannot keep the beat with it.</summary>
public sealed class SmoothingGovernor
{
    /// <summary>By how many the late frames must outnumber the punctual ones. A mere hitch never does.</summary>
    private const int Patience = 90;

    private int arrears;

    public Smoothing Smoothing { get; private set; }

    public void Note(bool frameWasLate)
    {
        arrears = Math.Max(0, arrears + (frameWasLate ? 1 : -1));
        if (arrears >= Patience)
            Smoothing = Smoothing.Filtered;
    }
}
