namespace ZAV.Observer;

/// <summary>The channel whose events are plain numbers.</summary>
internal sealed class IntEventObserver : EventObserver<int, object>;
