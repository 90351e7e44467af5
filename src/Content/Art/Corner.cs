namespace Content.Art;

/// <summary>A vertex while its colour can still be changed.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);
