namespace Engine.UI;

/// <summary>One line of text that the player can type into after tapping it.</summary>
public sealed class InputField : Layout, IPressListener
{
    private const double BlinkSeconds = 0.5;
    private const float CaretGap = 6;

    private double lastTyped;

    /// <summary>Raised with the text when the enter key is pressed.</summary>
    public event Action<string>? Submitted;

    [Authored] public string Value { get; set; } = "";

    [Authored] public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    [Authored] public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label that blinks behind the last character.</summary>
    [Authored] public Graphic? Caret { get; set; }

    public bool HasFocus => Focused == this;

    internal static InputField? Focused { get; set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => (Focused, lastTyped) = (this, Clock.RealTime);

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Focused = null;
    }

    internal void Type(string keys)
    {
        lastTyped = Clock.RealTime;
        foreach (var key in keys)
        {
            if (key == '\n')
            {
                Submit();
                return;
            }

            if (key == InputQueue.Backspace && Value.Length > 0)
                Value = Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
            else if (!char.IsControl(key))
                Value += key;
        }
    }

    internal override void Arrange()
    {
        (Label.Value, Label.HasMarkup) = (Value, false);
        Placeholder?.Enabled = Value.Length == 0 && !HasFocus;
        Caret?.Enabled = HasFocus && (long)((Clock.RealTime - lastTyped) / BlinkSeconds) % 2 == 0;
        if (Caret is { Enabled: true, Transform: var caret })
            caret.LocalPosition = caret.LocalPosition with { X = Label.Bounds.Max.X + CaretGap };
    }

    private void Submit()
    {
        Focused = null;
        Log.Guard(this, static self => self.Submitted?.Invoke(self.Value));
    }
}
