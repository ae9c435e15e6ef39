namespace Rotorwash.Game.Core;

/// <summary>
/// Decides between everything that wants slow motion or a pause: the request of the highest priority drives the time scale.
/// </summary>
public sealed class TimeController
{
    private const float DefaultSmoothing = 1f;
    private const float FixedDeltaTimePause = 10f;

    private readonly float _defaultTimeScale = GameTime.Scale;
    private readonly float _defaultFixedDeltaTime = GameTime.FixedStep;
    private readonly OrderedDictionary<int, TimeScaleChangeRequest> _requests = [];
    private int _nextToken = 1;
    private TimeScaleChangeRequest? _current;
    private float _currentSmoothing = DefaultSmoothing;

    public TimeController() => Timer.AddUpdateListener(ForceUpdate);

    public enum Priority
    {
        None = 0,
        Default = 10,
        BombExplosion = 100,
        LastEnemyOnChunkKilled = 1000,
        KillCamera = 2000,
        TutorialPause = 3000,
        GamePause = 10000,
    }

    /// <summary>Returns the request's token. At equal priority the earlier request keeps control.</summary>
    /// <param name="timeScale">The scale wanted.</param>
    /// <param name="priority">Its rank among the other requests.</param>
    /// <param name="smoothing">The most that the scale may change in a frame.</param>
    public int AddRequest(float timeScale, Priority priority, float? smoothing = null)
    {
        var request = new TimeScaleChangeRequest(_nextToken++, priority) { TimeScale = timeScale, Smoothing = smoothing };
        _requests.Add(request.Token, request);
        if (_current is null || _current.Priority < priority)
        {
            _current = request;
        }

        return request.Token;
    }

    public void UpdateRequest(int token, float timeScale, float? smoothing = null)
    {
        if (!_requests.TryGetValue(token, out TimeScaleChangeRequest? request))
        {
            Log.Error("Try to update key that doesn't exist");
            return;
        }

        request.TimeScale = timeScale;
        request.Smoothing = smoothing ?? request.Smoothing;
    }

    /// <summary>For a delayed update, whose request the end of the level may have cleared meanwhile.</summary>
    public void UpdateRequestIfOpen(int token, float timeScale, float? smoothing = null)
    {
        if (_requests.ContainsKey(token))
        {
            UpdateRequest(token, timeScale, smoothing);
        }
    }

    /// <summary>Removing the last request snaps back to normal speed.</summary>
    public void RemoveRequest(int token)
    {
        if (!_requests.Remove(token, out TimeScaleChangeRequest? removed) || removed != _current)
        {
            return;
        }

        // By place rather than through the values' enumerator, whose code would be made in the frame of a blast's end.
        _current = null;
        for (int i = 0; i < _requests.Count; i++)
        {
            TimeScaleChangeRequest request = _requests.GetAt(i).Value;
            if (request.Priority > (_current?.Priority ?? Priority.None))
            {
                _current = request;
            }
        }
        if (_current is null)
        {
            RestoreDefaults();
        }
    }

    /// <summary>One step towards the wanted scale. The scene's timer takes one in every frame.</summary>
    public void ForceUpdate()
    {
        _currentSmoothing = _current?.Smoothing ?? _currentSmoothing;
        MoveTowards(_current?.TimeScale ?? _defaultTimeScale);
        if (_current is { Smoothing: null } && Maths.Approximately(GameTime.Scale, _current.TimeScale))
        {
            _currentSmoothing = DefaultSmoothing;
        }
    }

    public void Clear()
    {
        RestoreDefaults();
        _requests.Clear();
        _current = null;
    }

    public void DeInit()
    {
        Timer.RemoveUpdateListener(ForceUpdate);
        Clear();
    }

    private void MoveTowards(float target)
    {
        bool stops = Maths.Approximately(target, 0f);
        GameTime.Scale = stops ? 0f : Maths.MoveTowards(GameTime.Scale, target, _currentSmoothing);

        // Physics keeps its one step a frame, so slow motion stays smooth.
        GameTime.FixedStep = stops ? FixedDeltaTimePause : GameTime.Scale * _defaultFixedDeltaTime;
    }

    private void RestoreDefaults()
    {
        GameTime.Scale = _defaultTimeScale;
        GameTime.FixedStep = _defaultFixedDeltaTime;
    }

    private sealed class TimeScaleChangeRequest(int token, Priority priority)
    {
        public int Token { get; } = token;
        public Priority Priority { get; } = priority;
        public float TimeScale { get; set; }
        public float? Smoothing { get; set; }
    }
}
