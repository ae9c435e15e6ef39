namespace Rotorwash.Game.Core;

/// <summary>Changes the scene behind a fade. It lives on an overlay that outlasts the change and then destroys itself.</summary>
public sealed class SceneLoader : Component
{
    public const string TemplatePath = "Prefabs/SceneLoader";

    /// <summary>The length of each half of an ordinary change.</summary>
    public const float DefaultFadeTime = 0.4f;

    // The long frames around a load must not swallow the fade.
    private const float LongestStep = 0.035f;

    private static readonly Color Shade = new(0.05f, 0.05f, 0.05f);

    internal Image _fadeImage = null!;

    private bool _isStarted;
    private bool _isLoadingScene;
    private bool _isExitFromScene;
    private bool _skipFrame;
    private string _sceneName = "";
    private float _fadeTime;
    private float _transitionTime;
    private double _startLoadingTime;

    /// <summary>Whether a change is under way. Callers that can be asked twice test this: a second load starts a second change.</summary>
    public static bool IsActive { get; private set; }

    /// <summary>Whether the present scene is fading out. Unlike <see cref="IsActive"/>, this is false while a new one fades in.</summary>
    public static bool IsLeavingScene => Scene.FindAll<SceneLoader>().Exists(loader => loader._isExitFromScene || loader._isLoadingScene);

    public static void Load(string sceneName, float fadeTime = DefaultFadeTime)
    {
        Resources.Require<Template>(TemplatePath).Instantiate<SceneLoader>().FadeToScene(sceneName, fadeTime);
        IsActive = true;
    }

    protected override void OnUpdate()
    {
        if (!_isStarted || _isLoadingScene)
        {
            return;
        }

        if (_skipFrame)
        {
            _skipFrame = false;
            return;
        }

        _transitionTime += MathF.Min(GameTime.RealDelta, LongestStep);
        float progress = _fadeTime > 0f ? Maths.Clamp01(_transitionTime / _fadeTime) : 1f;
        _fadeImage.Alpha = _isExitFromScene ? progress : 1f - progress;
        if (_transitionTime < _fadeTime)
        {
            return;
        }

        if (_isExitFromScene)
        {
            BeginLoad();
        }
        else
        {
            Log.Info($"Scene loading time: {GameTime.RealNow - _startLoadingTime:F3}");
            SceneObject.Destroy();
        }
    }

    protected override void OnDestroy() => IsActive = false;

    private void FadeToScene(string sceneName, float fadeTime)
    {
        _startLoadingTime = GameTime.RealNow;
        _sceneName = sceneName;
        _fadeTime = fadeTime;
        _isStarted = _isExitFromScene = true;
        _fadeImage.Color = Shade.WithAlpha(0f);
        SceneObject.KeepAcrossScenes();
    }

    private void BeginLoad()
    {
        // Should there be no such scene, the overlay fades back in over the old one instead of hiding it for good.
        _isExitFromScene = false;
        _transitionTime = 0f;
        Scene.Load(_sceneName);
        _isLoadingScene = true;
        Scene.Loaded += OnSceneLoaded;
    }

    private void OnSceneLoaded(string sceneName)
    {
        Scene.Loaded -= OnSceneLoaded;
        _isLoadingScene = false;
        _skipFrame = true;
    }
}
