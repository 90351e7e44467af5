namespace Torvik.Bramzo;

/// <summary>The theme of a level, which selects its sky.</summary>
public enum LevelType
{
    Normal,
    Halloween,
    Christmas,
    Gloxen,
    Dralith,
}
