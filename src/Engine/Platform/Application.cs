namespace Engine;

/// <summary>The running app: who it is, and whether it has the player's attention.</summary>
public static class Application
{
    private static bool windowHasFocus = true;
    private static bool isMinimised;
    private static int covers;
    private static bool isAnnouncing;

    public static string Identifier => Runtime.Game.Identifier;

    public static string Version => Runtime.Game.Version;

    public static bool IsEditor => false;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Whether something full-screen, such as an ad, has taken the input, the sound and game time.</summary>
    public static bool IsCovered => covers > 0;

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

    /// <summary>Covers may lie on one another: the game goes on when each has been taken off again.</summary>
    public static void Cover()
    {
        covers++;
        Announce();
    }

    public static void Uncover()
    {
        covers--;
        Announce();
    }

    /// <summary>A hook may itself cover the game. That is told once everyone has heard the news before it.</summary>
    private static void Announce()
    {
        if (isAnnouncing)
            return;

        isAnnouncing = true;
        while (isAnnouncing)
            isAnnouncing = AnnounceNextChange();
        if (IsPaused)
            Preferences.SaveNow();
    }

    /// <summary>Focus goes before a pause begins and comes back after it ends.</summary>
    private static bool AnnounceNextChange()
    {
        var paused = isMinimised || IsCovered;
        var focused = windowHasFocus && !paused;
        if (HasFocus && !focused)
            AnnounceFocus(false);
        else if (IsPaused != paused)
            AnnouncePause(paused);
        else if (!HasFocus && focused)
            AnnounceFocus(true);
        else
            return false;
        return true;
    }

    private static void AnnounceFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Runtime.Broadcast(component => component.RaiseFocus(hasFocus));
    }

    private static void AnnouncePause(bool isPaused)
    {
        IsPaused = isPaused;
        SoundOutput.Send(new SoundCommand(isPaused ? SoundAction.Suspend : SoundAction.Resume));
        Runtime.Broadcast(component => component.RaisePause(isPaused));
    }
}
