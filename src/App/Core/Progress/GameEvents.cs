using Torvik.Bramzo;

namespace ZAV;

/// <summary>The events of the game, which travel over the event bus.</summary>
public static class GameEvents
{
    public record struct OnGameStart : IEventParam;

    public record struct OnGameEnd(bool isWin) : IEventParam;

    public record struct OnGamePause : IEventParam;

    public record struct OnGameResume : IEventParam;

    /// <summary>An enemy has died.</summary>
    public record struct OnObjectInteract(Transform enemy) : IEventParam;

    /// <summary>The player aims at a point of the world.</summary>
    public record struct OnSetTargetPunch(Vector3 posTarget) : IEventParam;

    public record struct OnKilledEnemy : IEventParam;

    public record struct OnEquipGlove(string IDGlove) : IEventParam;

    public record struct OnShop(bool isOpen) : IEventParam;

    public record struct OnLoadLevelCompleted(LevelType LevelType, int levelIdx) : IEventParam;

    public record struct OnFirstPunch : IEventParam;

    public record struct OnFindNextReward : IEventParam;

    /// <summary>The player claims a glove, or else a seasonal level.</summary>
    public record struct OnEndGameClaimReward(bool gloveReward, LevelType LevelType = LevelType.Normal) : IEventParam;

    /// <summary>A walking enemy has reached the player.</summary>
    public record struct OnTouchPlayer : IEventParam;

    public record struct OnUpdateLevelHalloween(PropertiesLevel LevelCtrl) : IEventParam;
}
