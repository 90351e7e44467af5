/*
 * Runs the benchmark trials, each in a child process of this same program. The parent prints the
 * heading and starts the children; a child, marked by its first argument, runs its trial on a
 * temporary folder and prints its own rows. Its exit code carries the verdict back: 0 if all
 * limits held, 1 if one was missed.
 */
using System.Diagnostics;
using System.Globalization;
using Benchmarks;

const string InThisProcess = "--in-this-process";

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var trials = new OrderedDictionary<string, Action<string>>
{
    ["ragdolls"] = RagdollTrial.Run,
    ["drawing"] = DrawingTrial.Run,
    ["idle"] = IdleTrial.Run,
    ["playthrough"] = PlaythroughTrial.Run,
    ["start"] = StartTrial.Run,
    ["memory"] = MemoryTrial.Run,
};

switch (args)
{
    case []:
        Report.Heading();
        // A miss does not stop the later trials; the highest exit code becomes that of the whole
        // run.
        return trials.Keys.Select(RunAlone).ToList().Max();
    case [var name] when trials.ContainsKey(name):
        Report.Heading();
        return RunAlone(name);
    case [InThisProcess, var name]:
        using (var data = new TempFolder())
            trials[name](data.Path);
        return Report.AllHold ? 0 : 1;
    default:
        Console.Error.WriteLine($"Name one of {string.Join(", ", trials.Keys)}, or nothing to run them all.");
        return 2;
}

// A process holds one launch, and only a fresh one shows what the first time of anything costs.
static int RunAlone(string trial)
{
    using var process = Process.Start(Programs.Named("Benchmarks", InThisProcess, trial))!;
    process.WaitForExit();
    return process.ExitCode;
}
