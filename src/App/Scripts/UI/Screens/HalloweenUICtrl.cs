/// <summary>Marks the UI of the Halloween season.</summary>
public sealed class HalloweenUICtrl : Component;
