namespace Kalvenor.Engine;

/// <summary>Moves one value from where it is to a goal.</summary>
sealed class PropertyTween<T>(object? target, string? property, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    : Tween(target, duration)
{
    T from = default!;
    bool isOverruled;

    internal override void Yield(object target, string name, Tween newer) => isOverruled |= newer != this && Target == target && name == property;

    private protected override void Begin()
    {
        // Whatever began before this has no say over it: one that began earlier in this very frame may have held it back already.
        isOverruled = false;
        from = get();
        if (Target is not null && property is not null)
            TakeOver(property);
    }

    private protected override void StartCycle() => isOverruled = false;

    private protected override void Apply(float time, int cycle)
    {
        if (isOverruled)
            return;
        var share = Duration > 0 ? time / Duration : 1;
        var progress = Curve.At(LoopMode == LoopMode.Yoyo && cycle % 2 == 1 ? 1 - share : share);
        if (LoopMode == LoopMode.Incremental)
            progress += cycle;
        set(blend(from, to, progress));
    }
}
