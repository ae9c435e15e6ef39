namespace Rotorwash.Game.UI;

/// <summary>A button that plays a rewarded video and reports the result. Its owner grants the reward.</summary>
public sealed class SimpleRewardedButtonHandler : Component
{
    public const string PumpParameter = "normal_is_pump";

    private const float FlyTextDepth = -400f;

    internal Button _button = null!;
    internal Animator? _animator;
    internal SceneObject? _watchAdLoadingObject;
    internal float _updateFrequency = 1f;
    internal bool _shouldPump = true;

    /// <summary>A <see cref="FlyText"/>, for a press before <see cref="Init"/>.</summary>
    internal Template? _adsNotAvailableText;

    private string? _adPlace;
    private float _updateTimer;
    private bool _isVideoPending;

    /// <summary>Raised once for each video that this button started; true when the reward was earned.</summary>
    public event Action<bool>? VideoWatched;

    public Button Button => _button;

    /// <summary>Whether a video was ready when last asked. The button stays as <see cref="Init"/> left it either way.</summary>
    public bool IsCanShowReward { get; private set; }

    protected override void OnCreate() => _button.Clicked += OnButtonClick;

    protected override void OnStart() => SetShouldPump(_shouldPump);

    protected override void OnLateUpdate()
    {
        _updateTimer -= GameTime.RealDelta;
        if (_updateTimer <= 0f)
        {
            _updateTimer = _updateFrequency;
            UpdateState();
        }
    }

    /// <summary>Binds the button to a placement, and shows it only if that has a video ready now.</summary>
    public void Init(string adPlace)
    {
        _adPlace = adPlace;
        UpdateState();
        _watchAdLoadingObject?.SetActive(false);
        SceneObject.SetActive(korrinMgr.instance.IsAdReady(adPlace));
    }

    public void SetShouldPump(bool pump)
    {
        _shouldPump = pump;
        _animator?.SetBool(PumpParameter, pump);
    }

    private void UpdateState() => IsCanShowReward = _adPlace is not null && VeltoKitWrapper.CanShowRewarded(_adPlace);

    private void OnButtonClick()
    {
        if (_adPlace is null)
        {
            ShowNoAdsText();
        }
        else if (!_isVideoPending)
        {
            _isVideoPending = true;
            korrinMgr.instance.WatchVideo(_adPlace, OnWatchVideoClosed);
        }
    }

    private void OnWatchVideoClosed(bool success)
    {
        _isVideoPending = false;
        if (this.Exists())
        {
            VideoWatched?.Invoke(success);
        }
    }

    private void ShowNoAdsText()
    {
        if (_adsNotAvailableText?.Instantiate(Transform) is not { } text)
        {
            return;
        }

        text.FindInChildren<Label>()?.Text = LocalisedString.GetLocalisedString("noads");

        // On the canvas it is neither clipped nor hidden with the button.
        text.Transform.LocalPosition = Vector3.Zero;
        text.Transform.SetParent(SceneLinks.RequiredCanvas.Transform);
        text.Transform.LocalPosition = text.Transform.LocalPosition with { Z = FlyTextDepth };
    }
}
