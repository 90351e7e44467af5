using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using Torvik.Bramzo.PunchAction;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Harness;

/// <summary>Lets a story play levels: by real touches, aimed through the camera.</summary>
public static class PlayOperations
{
    /// <summary>In units a second, on its way out. It comes back twice as fast.</summary>
    internal const float GloveSpeed = 20;

    /// <summary>A little more than the game takes to accept its first touch.</summary>
    internal const double StartSeconds = 0.3;

    extension(Game game)
    {
        public LevelCtrl Level =>
            Scenes.Find<LevelCtrl>() ?? throw new InvalidOperationException("No level is in play.");

        /// <summary>The part of the level that is in play.</summary>
        public LevelPart Stage => game.Level.AllParts.Single(part => part.Object.IsActive);

        /// <summary>The enemies of the current part that are still alive.</summary>
        public Objective[] Targets => [.. game.Stage.allObject.Where(objective => !objective.Dead)];

        public bool IsWon => UIGameHUD.Initialized && UIGameHUD.Instance.Get<WinUI>()!.Object.IsActive;

        /// <summary>
        /// Waits from the launch until the first level can be played. An app-open ad is the story's to close.
        /// </summary>
        public void WaitForHome()
        {
            game.WaitUntil(() => Scenes.ActiveIndex == SceneDefine.HomeScene && Scenes.Find<FirstLoading>() is null);
            game.WaitUntil(() => !Transition.Instance.IsShowing);
        }

        /// <summary>Makes these the game's only levels, and opens the one that is the player's current.</summary>
        public void Play(params LevelCtrl?[] levels)
        {
            GameData.Instance.levelData = new LevelData { data = levels };
            GameData.Instance.InitAllLevels(null);
            game.OpenHome();
        }

        /// <summary>Opens one of the game's own levels, counted from 1.</summary>
        public void Play(int level)
        {
            UserData.SetLevel(level);
            game.OpenHome();
        }

        /// <summary>Punches an enemy in the body, or anything else in the middle of its collider.</summary>
        public void Punch(Component target) => game.PunchAt(MiddleOf(target));

        /// <summary>
        /// Punches at where a point of the world is on the screen, and waits for the glove to come back.
        /// </summary>
        public void PunchAt(Vector3 worldPoint)
        {
            game.Tap(OnScreen(worldPoint));

            // A miss flies on past the point, and takes longer to come back.
            game.Wait(RoundTrip(MathF.Max(worldPoint.Length(), PunchCtrl.Instance.HitPosition.Length())));
        }

        /// <summary>Waits until a won level has given way to the next, and that can be played.</summary>
        public void WaitForNextLevel()
        {
            var level = game.Level;
            game.WaitUntil(() => !level.Exists());
            game.Wait(StartSeconds);
        }

        /// <summary>Closes the rating popup, if it shows.</summary>
        public void DeclineRating()
        {
            if (game.Shows("RATE US"))
                game.PressBack();
        }

        private void OpenHome()
        {
            Scenes.Load(SceneDefine.HomeScene);
            game.Step();
            game.Wait(StartSeconds);
        }
    }

    /// <summary>The seconds until the arm is ready again: out, back, and a few frames.</summary>
    public static double RoundTrip(float distance) => distance / GloveSpeed + distance / (2 * GloveSpeed) + 0.1;

    public static Vector3 MiddleOf(Component target)
    {
        var body = target is EnemyHumanoid { ragdollCtrl: { } ragdoll } ? ragdoll.mainRigidbody : target;
        return body.Object.GetInChildren<Collider>()?.WorldCentre ?? body.Transform.Position;
    }

    internal static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).XY;
}
