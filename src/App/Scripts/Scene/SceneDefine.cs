/// <summary>The build indices of the game's scenes.</summary>
public static class SceneDefine
{
    public const int SplashScene = 0;
    public const int HomeScene = 1;
}
