namespace Services;

/// <summary>One parameter of a Firebase event: a text, a 64-bit integer or a double.</summary>
public readonly struct FirebaseParameter
{
    public FirebaseParameter(string name, string value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, long value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
