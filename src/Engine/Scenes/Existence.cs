using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test for a reference to a scene object or a component.</summary>
public static class Existence
{
    /// <summary>False for no reference at all and for a reference to something destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Destroyable? thing) => thing is { IsDestroyed: false };
}
