namespace Engine;

/// <summary>The running app: who it is, and whether it has the player's attention.</summary>
public static class Application
{
    private static bool windowHasFocus = true;
    private static bool isMinimised;

    public static string Identifier => Runtime.Game.Identifier;

    public static string Version => Runtime.Game.Version;

    public static string DataFolder => Runtime.Host.DataFolder;

    public static bool IsEditor => false;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Whether something full-screen, such as an ad, has taken the input, the sound and game time.</summary>
    public static bool IsCovered { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void SetWindowFocus(bool hasFocus)
    {
        windowHasFocus = hasFocus;
        Announce();
    }

    public static void SetMinimised(bool minimised)
    {
        isMinimised = minimised;
        Announce();
    }

    public static void SetCovered(bool covered)
    {
        IsCovered = covered;
        Announce();
    }

    /// <summary>Focus goes before a pause begins and comes back after it ends.</summary>
    private static void Announce()
    {
        var paused = isMinimised || IsCovered;
        if (paused || !windowHasFocus)
            AnnounceFocus(false);
        if (paused != IsPaused)
        {
            IsPaused = paused;
            SoundOutput.Send(new SoundCommand(paused ? SoundAction.Suspend : SoundAction.Resume));
            Runtime.Broadcast(component => component.RaisePause(paused));
            if (paused)
                Preferences.SaveNow();
        }

        if (!paused && windowHasFocus)
            AnnounceFocus(true);
    }

    private static void AnnounceFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        Runtime.Broadcast(component => component.RaiseFocus(hasFocus));
    }
}
