namespace Engine.Tweening;

/// <summary>A tween of one value, which it reads when it first moves and writes from then on.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private readonly T end;
    private T? start;

    internal ValueTween(
        Destroyable target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        : base(target, seconds) => (this.get, this.set, this.end, this.blend) = (get, set, end, blend);

    /// <summary>Sets out from this value, which is applied at once, even before a delay.</summary>
    public Tween From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Apply(float progress) => set(blend(start ??= get(), end, progress));
}
