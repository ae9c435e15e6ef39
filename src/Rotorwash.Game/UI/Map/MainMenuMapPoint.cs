namespace Rotorwash.Game.UI;

/// <summary>The icons of the kinds of level in one colour.</summary>
public sealed record MainMenuMapPointInner(Sprite Simple, Sprite Hostage, Sprite Hard);

/// <summary>One level on the map or on the stage's strip.</summary>
public sealed class MainMenuMapPoint : Component
{
    public const string CompleteTrigger = "Complete";

    private const float CompleteDelay = 0.75f;
    private const float LargestPulse = 1.3f;
    private const float SmallestPulse = 0.9f;
    private const float PulseSeconds = 0.4f;

    internal MainMenuMapPointInner _greenState = null!;
    internal MainMenuMapPointInner _grayState = null!;
    internal MainMenuMapPointInner _yellowState = null!;
    internal Transform _iconParent = null!;
    internal Image _pointImage = null!;
    internal Image _bossImage = null!;
    internal Animator _animator = null!;

    private LevelType _pointType;

    /// <summary>Passed, ahead and current.</summary>
    public enum PointColor
    {
        Green,
        Gray,
        Yellow,
    }

    public static void StartYoYo(Transform target)
    {
        target.LocalScale = new Vector3(LargestPulse);
        target.ScaleTo(SmallestPulse, PulseSeconds).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo);
    }

    public void Init(LevelType pointType, bool passed, bool isCurrent, bool isMainScreen)
    {
        _pointType = pointType;
        SetupPointInner(passed ? PointColor.Green : PointColor.Gray, pointType);
        if (passed || !isCurrent)
        {
            return;
        }

        if (isMainScreen)
        {
            StartYoYo(_iconParent);
        }
        else
        {
            Tweens.After(CompleteDelay, Complete, this).InRealTime();
        }
    }

    public void Complete()
    {
        SetupPointInner(PointColor.Green, _pointType);
        _animator.SetTrigger(CompleteTrigger);
    }

    public void SetupPointInner(PointColor color, LevelType pointType)
    {
        _bossImage.SceneObject.SetActive(pointType == LevelType.Boss);
        _pointImage.SceneObject.SetActive(pointType != LevelType.Boss);
        MainMenuMapPointInner icons = color switch
        {
            PointColor.Green => _greenState,
            PointColor.Yellow => _yellowState,
            _ => _grayState,
        };
        _pointImage.Sprite = pointType switch
        {
            LevelType.Simple => icons.Simple,
            LevelType.Hostage => icons.Hostage,
            LevelType.Hard => icons.Hard,
            _ => _pointImage.Sprite,
        };
    }
}
