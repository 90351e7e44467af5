using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;

namespace Content.Props;

public static partial class PropKit
{
    private const float BlastTravelSeconds = 0.3f;

    /// <summary>
    /// Makes a ball, a cannon's shot, a falling car or a blast set off the cannons, cars and barrels that it reaches.
    /// The props go into the stage with it.
    /// </summary>
    public static SceneObject SettingOff(this SceneObject cause, params SceneObject[] props)
    {
        var striker = cause.GetInChildren<AAttacker>() ?? throw new ArgumentException($"'{cause}' strikes nothing.");
        foreach (var prop in props)
        {
            var target = prop.GetAllInChildren<AInteractable>()
                .First(part => part is CannonCtrl or CarObject or BombTrigger);
            striker.Object.Add(new Nudge { target = target, delay = striker is Bomb ? BlastTravelSeconds : 0 });
        }

        return new SceneObject("Chain Reaction").Holding(cause).Holding(props);
    }
}
