namespace Rotorwash.Engine;

/// <summary>
/// Plays a graph on its object and the objects below. Deactivating the object sends it back to the default state; disabling the
/// component only holds it, and leaves the objects to others. Bools, ints and floats are kept through both.
/// </summary>
public sealed class Animator : Component
{
    private float[] _values = [];
    private int[] _setInFrame = [];
    private PoseWriter? _pose;
    private bool _isPosed;

    private Playhead _playhead;
    private Playhead? _fading;
    private float _fadeSeconds;
    private float _fadeElapsed;

    /// <summary>Changes with every jump to a state, so that a step can tell when a callback made one.</summary>
    private int _visit;
    private int _behavioursVisit;
    private StateBehaviour[] _behaviours = [];

    private int? _heldSinceFrame;

    /// <summary>A new graph starts in its default state, with its own parameters.</summary>
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            _values = value is null ? [] : [.. value.Parameters.Select(parameter => parameter.Initial)];
            _setInFrame = new int[_values.Length];
            Rebind();
            Restart();
        }
    }

    /// <summary>Never below 0. An event's handler that sets 0 stops the clip exactly at that event.</summary>
    public float Speed { get; set => field = value > 0f ? value : 0f; } = 1f;

    public TimeMode TimeMode { get; set; }

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public string StateName => Graph is null ? "" : _playhead.State.Name;

    /// <summary>The current state's clip; of a blend, the lowest.</summary>
    public Clip? CurrentClip => Graph is null ? null : _playhead.State.Clip;

    /// <summary>0 at the state's start and 1 at its end; a loop counts on.</summary>
    public float NormalisedTime => (float)_playhead.Progress;

    internal bool IsListed { get; set; }

    internal bool IsRunning => IsActiveAndEnabled && !IsDoomed && Graph is not null;

    private bool IsFading => _fadeElapsed < _fadeSeconds;

    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0f);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1f : 0f);

    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    public bool GetBool(string name) => ValueOf(name, ParameterKind.Bool) != 0f;

    public int GetInt(string name) => (int)ValueOf(name, ParameterKind.Int);

    public float GetFloat(string name) => ValueOf(name, ParameterKind.Float);

    /// <summary>Prefer this to comparing <see cref="StateName"/>: waiting for a state that does not exist is reported.</summary>
    public bool IsIn(string state) => FindState(state) is { } wanted && wanted == _playhead.State;

    /// <summary>Jumps to a state. Events before that time are skipped; one right at it is raised, even at speed 0.</summary>
    public void Play(string state, float normalisedTime = 0f) => Enter(FindState(state), normalisedTime, fade: 0f);

    /// <summary>As <see cref="Play"/>, within the current state.</summary>
    public void Seek(float normalisedTime) => Play(StateName, normalisedTime);

    public void CrossFade(string state, float seconds) => Enter(FindState(state), 0f, seconds);

    /// <summary>For a hierarchy that has changed: gives the old objects their authored values back, and finds the objects anew.</summary>
    public void Rebind()
    {
        _pose?.ReleaseAll();
        _pose = null;
        _isPosed = false;
    }

    /// <summary>What the graph needs and this object lacks: animated objects, their components, and listeners for events.</summary>
    public IEnumerable<string> FindProblems() => Graph is null
        ? [$"{this} has no graph."]
        : MissingChannels(Graph).Concat(Graph.States
            .SelectMany(state => state.Clip.Events)
            .Where(clipEvent => clipEvent.FindListener(SceneObject) is null)
            .Select(DescribeUnheard)
            .Distinct());

    internal void Update()
    {
        Bind();
        Advance(0f);
        TakeTransition(timedOnly: false);
        Advance(GameTime.DeltaOf(TimeMode) * Speed);
        for (int i = 0; i < _behaviours.Length && IsRunning; i++)
        {
            _behaviours[i].OnUpdate(this);
        }

        TakeTransition(timedOnly: true);
        Pose();
    }

    internal void PoseIfNew()
    {
        if (!_isPosed)
        {
            Pose();
        }
    }

    protected override void OnEnable()
    {
        if (SceneObject.ActivatedFrame > _heldSinceFrame)
        {
            Restart();
        }

        if (SceneObject.ActivatedFrame == GameTime.Frame)
        {
            DropOldTriggers();
        }

        _heldSinceFrame = null;
        _isPosed = false;
        Animators.Enlist(this);
    }

    protected override void OnDisable()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            _heldSinceFrame = GameTime.Frame;
        }
        else
        {
            Restart();
        }
    }

    private void Restart()
    {
        _behaviours = [];
        Enter(Graph?.States[0], 0f, fade: 0f);
    }

    private void DropOldTriggers()
    {
        for (int i = 0; i < _values.Length; i++)
        {
            if (Graph!.Parameters[i].Kind == ParameterKind.Trigger && _setInFrame[i] != GameTime.Frame)
            {
                _values[i] = 0f;
            }
        }
    }

    private void Enter(AnimatorState? state, float progress, float fade)
    {
        if (state is null)
        {
            return;
        }

        // One old state plays on beneath a fade. When a fade is cut short, the mixed pose stands in for both.
        _fading = IsFading && _isPosed ? null : _playhead;
        _pose?.Freeze();
        (_fadeSeconds, _fadeElapsed) = (fade, 0f);
        _playhead = new Playhead(state, progress);
        _visit++;
    }

    private void TakeTransition(bool timedOnly)
    {
        if (!IsRunning)
        {
            return;
        }

        foreach (Transition transition in _playhead.State.Transitions)
        {
            if (!Holds(transition))
            {
                continue;
            }

            // A timed transition never overtakes one that comes before it: that one is taken in the next update.
            if (!timedOnly || transition.ExitTime > 0f)
            {
                UseTriggers(transition);
                Enter(Graph!.FindState(transition.To), 0f, transition.Fade);
                Advance(0f);
            }

            return;
        }
    }

    private bool Holds(Transition transition)
    {
        foreach ((int parameter, Condition condition) in transition.Tests)
        {
            if (!condition.Holds(_values[parameter]))
            {
                return false;
            }
        }

        return _playhead.HasReached(transition.ExitTime);
    }

    private void UseTriggers(Transition transition)
    {
        foreach ((int parameter, Condition condition) in transition.Tests)
        {
            if (condition.Kind == ParameterKind.Trigger)
            {
                _values[parameter] = 0f;
            }
        }
    }

    private void Advance(float seconds)
    {
        if (IsRunning && _behavioursVisit != _visit)
        {
            SwitchBehaviours();
        }

        if (!IsRunning)
        {
            return;
        }

        if (IsFading && _fading is { } fading)
        {
            fading.Advance(seconds, _values);
            _fading = fading;
        }

        _fadeElapsed += seconds;
        _playhead.Advance(seconds, _values);
        RaiseDueEvents();
    }

    private void SwitchBehaviours()
    {
        StateBehaviour[] leaving = _behaviours;
        Func<StateBehaviour>[] factories = _playhead.State.Behaviours;
        _behaviours = factories.Length == 0 ? [] : Array.ConvertAll(factories, static create => create());
        _behavioursVisit = _visit;
        foreach (StateBehaviour behaviour in leaving)
        {
            behaviour.OnExit(this);
        }

        foreach (StateBehaviour behaviour in _behaviours)
        {
            behaviour.OnEnter(this);
        }
    }

    private void RaiseDueEvents()
    {
        int visit = _visit;
        while (visit == _visit && IsRunning && _playhead.TakeDueEvent(out double progress) is { } clipEvent)
        {
            Raise(clipEvent);
            if (Speed == 0f && visit == _visit)
            {
                _playhead.Progress = Math.Min(_playhead.Progress, progress);
            }
        }
    }

    private void Raise(ClipEvent clipEvent)
    {
        if (clipEvent.FindListener(SceneObject) is not { } listener)
        {
            Log.Error(DescribeUnheard(clipEvent));
            return;
        }

        try
        {
            clipEvent.Handler(listener, clipEvent.Argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, listener);
        }
    }

    // Not before the first update, so that what the creator sets after instantiating counts as authored.
    private PoseWriter Bind()
    {
        if (_pose is null)
        {
            _pose = new PoseWriter(Graph!.Channels, Transform);
            foreach (string problem in MissingChannels(Graph))
            {
                Log.Error(problem);
            }
        }

        return _pose;
    }

    private void Pose()
    {
        if (IsRunning)
        {
            _isPosed = true;
            Bind().Write(_playhead, IsFading ? _fading : null, IsFading ? _fadeElapsed / _fadeSeconds : 1f, _values);
        }
    }

    private void Set(string name, ParameterKind kind, float value)
    {
        if (FindParameter(name, kind) is var index and >= 0)
        {
            (_values[index], _setInFrame[index]) = (value, GameTime.Frame);
        }
    }

    private float ValueOf(string name, ParameterKind kind) => FindParameter(name, kind) is var index and >= 0 ? _values[index] : 0f;

    private int FindParameter(string name, ParameterKind kind)
    {
        int index = Graph?.IndexOf(name, kind) ?? -1;
        if (index < 0)
        {
            Log.Error(Describe($"has no {kind} parameter \"{name}\""));
        }

        return index;
    }

    private AnimatorState? FindState(string name)
    {
        AnimatorState? state = Graph?.FindState(name);
        if (state is null)
        {
            Log.Error(Describe($"has no state \"{name}\""));
        }

        return state;
    }

    private IEnumerable<string> MissingChannels(AnimatorGraph graph) => graph.Channels
        .Where(channel => channel.Locate(Transform) is null)
        .Select(channel => Describe($"animates the {channel}, which is not there"));

    private string DescribeUnheard(ClipEvent clipEvent) =>
        Describe($"raises an event for {clipEvent.ListenerType.Name}, which the object does not carry");

    private string Describe(string problem) => $"Animator on \"{Transform?.Path}\": the graph \"{Graph?.Name ?? "(none)"}\" {problem}.";
}
