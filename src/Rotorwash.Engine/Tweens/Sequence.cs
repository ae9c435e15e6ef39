namespace Rotorwash.Engine;

/// <summary>
/// Tweens, waits and callbacks on one timeline. A step follows the sequence's clock, so it must be whole before it is added.
/// A step that is killed or loses its owner is left out, and the rest keep their times.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, double Start, double End)> _steps = [];
    private double _lastStart;
    private double _end;

    internal Sequence(object? owner)
        : base(owner)
    {
    }

    private protected override double PlaySeconds => _end;

    /// <summary>Starts the step when everything before it has ended.</summary>
    public Sequence Append(Tween step)
    {
        _lastStart = _end;
        return Join(step);
    }

    /// <summary>Starts the step together with whatever was appended last.</summary>
    public Sequence Join(Tween step)
    {
        if (step.IsStep || step == this || double.IsInfinity(step.TotalSeconds))
        {
            throw new ArgumentException("A step must have an end, and can be in one sequence only.", nameof(step));
        }

        step.IsStep = true;
        _steps.Add((step, _lastStart, _lastStart + step.TotalSeconds));
        _end = Math.Max(_end, _steps[^1].End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _end;
        _end += Math.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0f, callback));

    public override void Kill()
    {
        base.Kill();
        _steps.ForEach(static step => step.Tween.Kill());
    }

    internal override void KillIfOwnedBy(object owner)
    {
        base.KillIfOwnedBy(owner);
        foreach ((Tween tween, _, _) in _steps)
        {
            tween.KillIfOwnedBy(owner);
        }
    }

    // Steps are listed by their start, so even one long frame ends each before it starts the next.
    private protected override void Show(double time)
    {
        for (int i = 0; i < _steps.Count && IsActive && time + Tolerance >= _steps[i].Start; i++)
        {
            (Tween tween, double start, double end) = _steps[i];
            tween.Seek(time + Tolerance >= end ? double.PositiveInfinity : time - start);
        }
    }
}
