namespace Torvik.Bramzo.Level;

/// <summary>A level: parts that are played one after another.</summary>
public interface ILevel
{
    LevelPart[] AllParts { get; }

    void NextPart();

    void PreviousPart();

    void LevelClear();
}
