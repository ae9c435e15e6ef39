namespace Rotorwash.Game.UI;

public delegate void BackButtonPressed();

/// <summary>The root of every screen: created from its template when shown, destroyed when it has closed.</summary>
public abstract class BaseScreen : Component
{
    public const string TRIGGER_CLOSE_SCREEN = "Disappear";

    /// <summary>The state in which a close animation is over.</summary>
    public const string FinishedState = "Finished";

    private readonly List<DisappearAnimationData> _screenAnimators = [];
    private readonly Dictionary<UIComponents, SceneObject> _instantiatedComponents = [];
    private int _finishedAnimators;
    private bool _controlOverVeltokitBanner;
    private bool _hasClosed;

    /// <summary>Raised once, when the screen has closed and the manager has forgotten it.</summary>
    public event Action<BaseScreen>? onClose;

    public event Action<BaseScreen>? Activated;

    public event Action<BaseScreen>? Deactivated;

    public bool CloseOnBack { get; set; }

    /// <summary>True from the first <see cref="Close"/> on.</summary>
    public bool IsClosing { get; private set; }

    private static bool BannersAllowed => VeltoKitInternal.Storage.instance.rateAppPopupWasShowed && GlobalSettings.ShowBanners;

    public static Label? GetTextByPath(SceneObject root, string path) => root.Transform.FindChild(path)?.Find<Label>();

    public abstract UIScreens GetScreenType();

    /// <summary>Runs before the manager counts the screen as shown.</summary>
    public virtual void Show()
    {
        foreach ((UIComponents kind, Transform parent) in GetUsedComponentsDictionary())
        {
            Template template = ScreenManager.Instance.GetComponent(kind)
                ?? throw new InvalidOperationException($"\"{UIPrefabMapping.ResourcePath}\" names no template for {kind}.");
            _instantiatedComponents[kind] = template.Instantiate(parent);
        }

        if (ShouldHideVeltokitBanner())
        {
            _controlOverVeltokitBanner = true;
            HideVeltokitBanner();
        }
    }

    public virtual void AfterShown()
    {
    }

    public virtual void Activate()
    {
        SceneObject.SetActive(true);
        Activated?.Invoke(this);
    }

    public virtual void Deactivate()
    {
        SceneObject.SetActive(false);
        Deactivated?.Invoke(this);
    }

    /// <summary>Plays the close animations and then closes. A second call, from the back key and a button, does nothing.</summary>
    public void Close()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        OnClosing();
        Log.Info($"BaseScreen Close {SceneObject.Name}");

        // An animation that nobody can see would never end.
        if (_screenAnimators.Count == 0 || !SceneObject.ActiveInHierarchy)
        {
            FinishClosingNow();
        }
        else
        {
            CloseWithAnimation();
        }
    }

    /// <summary>Closing will set the trigger and wait until the animator is in <see cref="FinishedState"/>.</summary>
    public void RegisterScreenAnimator(Animator animator, string trigger = TRIGGER_CLOSE_SCREEN) =>
        _screenAnimators.Add(new DisappearAnimationData(animator, trigger));

    public SceneObject GetUIComponent(UIComponents componentType) => _instantiatedComponents[componentType];

    /// <summary>Cuts short the close animations, if they have begun.</summary>
    internal void FinishClosingNow()
    {
        if (IsClosing && !_hasClosed)
        {
            _hasClosed = true;
            OnCloseAnimationFinished();
        }
    }

    protected override void OnUpdate()
    {
        if (KeyPressed(Key.Escape))
        {
            OnBack();
        }
    }

    protected virtual void OnBack()
    {
        if (CloseOnBack)
        {
            Close();
        }
    }

    /// <summary>The screen's own clean-up, run once as closing begins.</summary>
    protected virtual void OnClosing()
    {
    }

    protected virtual void OnCloseAnimationFinished()
    {
        Log.Info("BaseScreen OnCloseAnimationFinished");
        if (ShouldHideVeltokitBanner() && _controlOverVeltokitBanner)
        {
            ShowVeltokitBanner();
        }

        Log.Info("BaseScreen after banner");
        try
        {
            InvokeClosedEvent();
        }
        finally
        {
            DestroySelf();
        }
    }

    protected virtual bool ShouldHideVeltokitBanner() => false;

    /// <summary>The shared pieces that this screen wants, each with the element to put it under.</summary>
    protected virtual Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => [];

    protected void CloseWithAnimation()
    {
        Log.Info("BaseScreen CloseWithAnimation");
        _screenAnimators.ForEach(animation => StartRoutine(StartSingleCloseAnimation(animation)));
    }

    protected void InvokeClosedEvent()
    {
        Log.Info($"Invoke closed event {this} {onClose is not null}");
        if (onClose is not { } handlers)
        {
            return;
        }

        Log.Info($"Invocation list length: {handlers.GetInvocationList().Length}");
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            Log.Info($"{handler.Target ?? handler.Method.DeclaringType}---->{handler.Method.Name}");
        }

        onClose = null;
        handlers(this);
    }

    protected void DestroySelf() => SceneObject.Destroy();

    private static void HideVeltokitBanner()
    {
        if (BannersAllowed)
        {
            VeltoKitWrapper.HideBanner();
        }
    }

    private static void ShowVeltokitBanner()
    {
        if (BannersAllowed)
        {
            VeltoKitWrapper.ShowBanner();
        }
    }

    private IEnumerator<Wait> StartSingleCloseAnimation(DisappearAnimationData animation)
    {
        Log.Info("StartSingleCloseAnimation");
        Animator animator = animation.Animator;
        animator.SetTrigger(animation.Trigger);
        yield return Wait.Until(() => !animator.IsActiveAndEnabled || animator.IsIn(FinishedState));

        Log.Info($"BaseScreen {this} close animation finished {_finishedAnimators} {_screenAnimators.Count}");
        if (++_finishedAnimators == _screenAnimators.Count)
        {
            FinishClosingNow();
        }
    }

    private sealed record DisappearAnimationData(Animator Animator, string Trigger);
}
