using Content.World;
using Torvik.Bramzo.Ragdoll;
using Torvik.Bramzo.Ultilities;
using ZAV;
using ZAV.Interactive;
using static Harness.PlayOperations;

namespace Harness;

/// <summary>
/// Plays like a person who knows no level by heart: looks at what is in plain sight, picks an enemy or a prop, and taps
/// it. It only ever looks and touches.
/// </summary>
public sealed class Player(Game game, int seed = 1)
{
    private const float StandingStill = 0.5f;
    private const float Reach = 25;
    private const double Glance = 0.1;
    private const double Patience = 120;

    private static readonly Rect PlayArea = new(40, 200, 1000, 1350);

    private readonly Random whim = new(seed);

    public int Punches { get; private set; }

    /// <summary>Plays until the win shows, and tells whether it did in time.</summary>
    public bool TryToWin(double seconds = Patience) => PlayUntil(() => game.IsWon, seconds);

    /// <summary>Plays until something is so, and tells whether it was in time.</summary>
    public bool PlayUntil(Func<bool> isDone, double seconds = Patience)
    {
        var deadline = game.Host.Uptime + seconds;
        while (!isDone() && game.Host.Uptime < deadline)
        {
            if (Pick() is { } mark)
                Punch(mark);
            game.Wait(Glance + whim.NextDouble() * Glance);
        }

        return isDone();
    }

    /// <summary>Wins the level, closes whatever pops up after it, and waits for the next level.</summary>
    public void WinAndGoOn()
    {
        var level = game.Level;
        if (!TryToWin())
            throw new TimeoutException($"Level {UserData.CurrentLevel} was not won in {Punches} punches.");

        game.WaitUntil(() => !level.Exists() || game.ShowingAd is not null);
        CloseInterruptions();
        game.WaitUntil(() => !level.Exists());
        game.Wait(StartSeconds);
        CloseInterruptions();
    }

    /// <summary>Closes a full-screen ad and the rating popup, if they show.</summary>
    public void CloseInterruptions()
    {
        if (game.ShowingAd is not null)
            game.CloseAd();
        game.DeclineRating();
    }

    /// <summary>Punches anywhere in the play area, as fast as the arm allows.</summary>
    public void Flail(int punches)
    {
        for (var i = 0; i < punches && !game.IsWon; i++)
        {
            var point = PlayArea.Min + PlayArea.Size * new Vector2(whim.NextSingle(), whim.NextSingle());
            if (SurfaceAt(point) is { } surface)
                PunchUnlessWon(surface.Point);
        }
    }

    /// <summary>Punches once at each enemy in sight, and pays no heed to the props.</summary>
    public void Brawl()
    {
        foreach (var mark in InSight().Where(mark => mark.Object.Get<BoneInteract>() is not null).ToArray())
        {
            if (!game.IsWon && mark.Exists())
                Punch(mark);
        }
    }

    /// <summary>The enemies and props that a tap would land on right now, each by one of its colliders.</summary>
    public static IEnumerable<Collider> InSight() => Scenes.FindAll<AInteractable>()
        .Where(thing => thing is Objective { Dead: false } or ObjectInteract or Ball or CarObject)
        .Select(thing => CollidersOf(thing).FirstOrDefault(IsInSight)).OfType<Collider>();

    private static IEnumerable<Collider> CollidersOf(AInteractable thing) =>
        thing is EnemyHumanoid { ragdollCtrl: { } body }
            ? body.allBones.Select(bone => bone.col).OfType<Collider>()
            : [thing.BoxCollider];

    private static bool IsInSight(Collider collider) =>
        collider.IsRunning && SurfaceAt(OnScreen(collider.WorldCentre))?.Collider == collider;

    private static RayHit? SurfaceAt(Vector2 screenPoint) =>
        Screen.SafeArea.Contains(screenPoint) && !EventSystem.IsOverUI(screenPoint)
            ? PhysicsWorld.Raycast(Camera.Main!.RayThrough(screenPoint), GameLayers.Aimable)
            : null;

    /// <summary>A monster comes first, since it is coming closer.</summary>
    private Collider? Pick()
    {
        Collider[] marks = [.. InSight()];
        return marks.FirstOrDefault(mark => mark.Object.GetInParents<EnemyMonster>() is not null)
            ?? (marks.Length > 0 ? marks[whim.Next(marks.Length)] : null);
    }

    private void Punch(Collider mark)
    {
        var (before, then) = (mark.WorldCentre, game.Host.Uptime);
        game.Step();
        if (!mark.Exists())
            return;

        var now = mark.WorldCentre;
        var sideways = new Vector3((now.X - before.X) / (float)(game.Host.Uptime - then), 0, 0);
        PunchUnlessWon(sideways.Length() < StandingStill ? now : Beyond(now + sideways * (now.Length() / GloveSpeed)));
    }

    /// <summary>To meet a thing that is not there yet, one punches through that spot at what lies behind.</summary>
    private static Vector3 Beyond(Vector3 spot) =>
        PhysicsWorld.Raycast(new Ray(spot, spot.Normalized), GameLayers.Aimable)?.Point ?? spot;

    /// <summary>Watches for the win while the glove is out: the next level follows only a second later.</summary>
    private void PunchUnlessWon(Vector3 point)
    {
        if (SurfaceAt(OnScreen(point)) is not { } surface)
            return;

        Punches++;
        game.Tap(OnScreen(point));
        var back = game.Host.Uptime + RoundTrip(MathF.Min(Reach, surface.Point.Length()));
        game.WaitUntil(() => game.IsWon || game.Host.Uptime >= back);
    }
}
