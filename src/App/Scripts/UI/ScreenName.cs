namespace ZAV;

/// <summary>The game's screens, as analytics knows them.</summary>
public enum ScreenName
{
    None = 0,
    Home = 1,
    Ingame = 2,
    Revive = 3,
    Win = 4,
    Lose = 5,
    Shop = 6,
    Settings = 7,
}
