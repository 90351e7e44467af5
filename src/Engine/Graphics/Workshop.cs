using System.Collections.Concurrent;

namespace Engine.Graphics;

/// <summary>
/// Builds meshes and paints textures in the background as soon as they are thought of, so that no frame waits for one.
/// Only a host that draws opens it: without a window, nothing is ever made.
/// </summary>
public static class Workshop
{
    private const int Hands = 2;

    private static BlockingCollection<Action>? orders;

    /// <summary>Call it before the game is put together. Older assets are made when they are first drawn.</summary>
    public static void Open()
    {
        var queue = orders = [];
        for (var i = 0; i < Hands; i++)
            new Thread(() => Work(queue)) { Name = nameof(Workshop), IsBackground = true }.Start();
    }

    internal static void Order(Action make) => orders?.Add(make);

    private static void Work(BlockingCollection<Action> queue)
    {
        foreach (var make in queue.GetConsumingEnumerable())
            Log.Guard(make);
    }
}
