using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>
/// A hand that damages defenders directly. Props that answer only to the player accept it like the glove.
/// </summary>
public sealed class Hand : AAttacker
{
    [Authored] public bool hitObjectcollision;
}
