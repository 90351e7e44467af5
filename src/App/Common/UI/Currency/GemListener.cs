/*
 * Supplies the base class with the gem balance and the gem event's counting flag; counting happens
 * there.
 */
namespace ZAV;

/// <summary>Shows the player's gems.</summary>
public sealed class GemListener : CurrencyListener<UserData.OnGemChanged>
{
    public override CurrencyType CurrencyType => CurrencyType.Gem;

    public override ulong Value => UserData.CurrentGem;

    protected override bool CanShowCounting(UserData.OnGemChanged param) => param.showCounting;
}
