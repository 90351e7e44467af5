/// <summary>Marks the UI of the Christmas season.</summary>
public sealed class ChristmasUICtrl : Component;
