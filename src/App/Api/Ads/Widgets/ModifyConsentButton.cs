namespace ZAV.Api.Ads;

/// <summary>The button that would reopen the consent form. No SDK here has one, so it hides itself.</summary>
public sealed class ModifyConsentButton : Component
{
    protected override void OnStart() => Object.SetActive(false);
}
