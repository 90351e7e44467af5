using ZAV;

namespace Torvik.Bramzo.Level;

/// <summary>The root of a level. It shows one part at a time, and wins the level when the last is cleared.</summary>
public class LevelCtrl : Component, ILevel
{
    [Authored] public LevelType LevelType;

    [Authored] private LevelPart[] _parts = [];
    private int _currentPartIndex;

    public virtual LevelPart[] AllParts => _parts;

    /// <summary>Collects the parts below it. Call it when the template is complete.</summary>
    public void OnValidate() => _parts = [.. Object.GetAllInChildren<LevelPart>()];

    public virtual void NextPart()
    {
        _currentPartIndex++;
        if (_currentPartIndex >= _parts.Length)
        {
            LevelClear();
            return;
        }

        var (cleared, next) = (_parts[_currentPartIndex - 1], _parts[_currentPartIndex]);
        Transition.Instance.FadeIn(SwapParts);

        void SwapParts()
        {
            cleared.Object.SetActive(false);
            next.Object.SetActive(true);
            Transition.Instance.FadeOut();
        }
    }

    public virtual void PreviousPart()
    {
        _parts[_currentPartIndex].Object.SetActive(false);
        _currentPartIndex--;
        if (_currentPartIndex >= 0)
            _parts[_currentPartIndex].Object.SetActive(true);
    }

    public virtual void LevelClear() => GameCtrl.Instance.OnGameEnd();

    protected override void OnStart()
    {
        foreach (var part in _parts)
            part.Object.SetActive(false);
        _parts[_currentPartIndex].Object.SetActive(true);

        foreach (var part in _parts)
            part.OnPartClear += NextPart;
    }
}
