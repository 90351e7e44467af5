using System.Diagnostics;

namespace Tests;

/// <summary>
/// The OpenGL objects that a program in a process of its own holds: a small library, built from <c>gl-census.c</c>,
/// that SDL loads in place of libGL and that counts what is made and deleted.
/// </summary>
public sealed class GlCensus : IDisposable
{
    private readonly TempFolder folder = new("gl-census-");

    public GlCensus()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "gl-census.c");
        string[] options = ["-shared", "-fPIC", "-O2", "-o", Library, source, "-Wl,--no-as-needed", "-l:libGL.so.1"];
        using var build = Process.Start(new ProcessStartInfo("gcc", options) { RedirectStandardError = true })!;
        var complaint = build.StandardError.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, $"gcc could not build the census:\n{complaint}");
    }

    /// <summary>What the program's environment needs for it to be counted.</summary>
    public string[] Settings => [$"SDL_OPENGL_LIBRARY={Library}", $"GL_CENSUS={folder.File("census")}"];

    private string Library => folder.File("gl-census.so");

    /// <summary>How many objects of each kind are alive, by the last change.</summary>
    public Dictionary<string, long> Read()
    {
        Patience.Until(() => File.Exists(folder.File("census")), () => "Nothing was counted: is libGL loaded?");
        return File.ReadAllLines(folder.File("census"))
            .Select(line => line.Split(' '))
            .ToDictionary(pair => pair[0], pair => long.Parse(pair[1]));
    }

    public void Dispose() => folder.Dispose();
}
