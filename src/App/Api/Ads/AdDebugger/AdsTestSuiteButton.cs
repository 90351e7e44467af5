namespace ZAV.Api.Ads;

/// <summary>A testers' button for the mediation's test suite, which on MAX is its debugger.</summary>
public sealed class AdsTestSuiteButton : AdsDebuggerButton;
