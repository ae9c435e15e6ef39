namespace Rotorwash.Engine;

public enum LoopMode
{
    /// <summary>Each pass jumps back to the start.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>Moves one value. It reads its start when it begins, and from then on overwrites whatever else moves that value.</summary>
public sealed class ValueTween : Tween
{
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _write;
    private Ease _ease = Ease.OutQuad;
    private LoopMode _loopMode;
    private double _passes = 1;
    private double _pass;

    /// <param name="owner">What it dies with.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="begin">Reads the start, and returns what writes the value for a share of the way.</param>
    internal ValueTween(object? owner, float seconds, Func<Action<float>> begin)
        : base(owner) => (_seconds, _begin) = (seconds > 0f ? seconds : 0f, begin);

    private protected override double PlaySeconds => _seconds == 0f ? 0.0 : _seconds * _passes;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Repeats without end, or for a number of passes; there and back are two.</summary>
    public ValueTween Looping(LoopMode mode, int? passes = null)
    {
        (_loopMode, _passes) = (mode, passes is { } count ? Math.Max(count, 1) : double.PositiveInfinity);
        return this;
    }

    private protected override void Show(double time)
    {
        float progress = 1f;
        if (double.IsFinite(time))
        {
            _pass = Math.Floor(time / _seconds);
            progress = (float)((time / _seconds) - _pass);
        }
        else if (double.IsFinite(_passes))
        {
            _pass = _passes - 1;
        }
        else if (_loopMode == LoopMode.Yoyo)
        {
            _pass = 1;
        }

        _write ??= _begin();
        _write(_loopMode switch
        {
            LoopMode.Yoyo when _pass % 2 == 1 => _ease.Apply(1f - progress),
            LoopMode.Incremental => (float)_pass + _ease.Apply(progress),
            _ => _ease.Apply(progress),
        });
    }
}
