namespace ZAV;

/// <summary>Chance among the members of an enumeration.</summary>
public static class EnumUtils
{
    /// <summary>Each name is as likely as any other. An enumeration without members gives zero.</summary>
    public static T GetRandomEnumValue<T>() where T : struct, Enum =>
        Enum.GetValues<T>() is { Length: > 0 } values ? values[Chance.Range(0, values.Length)] : default;
}
