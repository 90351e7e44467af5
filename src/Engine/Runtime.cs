namespace Engine;

/// <summary>
/// The engine from the outside: a host starts it, steps it frame by frame, draws it and shuts it down.
/// </summary>
public static class Runtime
{
    public static IHost Host { get; private set; } = null!;

    internal static GameDefinition Game { get; private set; } = null!;

    public static void Start(IHost host, GameDefinition game)
    {
        (Host, Game) = (host, game);
        Preferences.Load(host.DataFolder);
        Scenes.OpenFirst(game);
        Settle();
    }

    /// <summary>Simulates one frame that covers <paramref name="elapsed"/> seconds of real time.</summary>
    public static void Step(double elapsed)
    {
        Clock.BeginFrame(elapsed);
        Component.RunStartHooks();

        InputQueue.BeginFrame();
        EventSystem.Dispatch();

        ObjectTaps.Deliver();
        while (Clock.TakePhysicsStep())
        {
            PhysicsWorld.Step();
            Routine.ResumeAll(FramePhase.PhysicsStep);
        }

        Component.RunFrameHooks();
        AssetLoader.CompletePending();
        DelayedCall.RunDue();
        Routine.ResumeAll(FramePhase.Routines);

        AimConstraint.UndoAll();
        Tween.AdvanceAll();
        ClipDriver.AdvanceAll();
        AimConstraint.AimAll();
        ParticleEmitter.AdvanceAll();

        Settle();
        PhysicsWorld.EndFrame();
        Routine.ResumeAll(FramePhase.EndOfFrame);
        Destroyable.DestroyDoomed();
        if (Scenes.AdvanceLoads())
            Settle();
        Preferences.SaveWhenDue();
    }

    /// <summary>
    /// Lists what the current frame looks like. It changes nothing, so a host without a window skips it.
    /// </summary>
    public static void Draw(Drawing drawing)
    {
        drawing.Clear();
        Camera.DrawAll(drawing);
        Overlay.Draw(drawing.Overlay);
    }

    public static void ShutDown()
    {
        Broadcast(component => component.RaiseQuit());
        Preferences.SaveNow();
    }

    internal static void Broadcast(Action<Component> raise)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
                raise(component);
        }
    }

    /// <summary>Whatever came to life during the frame starts now, so that nothing is ever drawn half set up.</summary>
    private static void Settle()
    {
        Component.RunStartHooks();
        Canvas.UpdateAll();
    }
}
