namespace Benchmarks;

/// <summary>Lets a trial jump from level to level.</summary>
internal static class LevelOpening
{
    /// <summary>Opens a level with nothing in front of it.</summary>
    public static void Open(this Game game, int level)
    {
        game.Play(level);
        game.DeclineRating();
    }
}
