/*
 * Paints one level point and plays its animations. A kind and a colour choose the picture:
 * SetupPointInner shows either the boss portrait or the plain icon, and the colour methods repaint
 * with the kind last stored by Init or SetPointType. A boss also has a skin, which may be set
 * before or after the colour, because UpdateBossSprite rebuilds the portrait from both stored
 * values. The selection marker is separate, and ZoomOut and ZoomIn touch it only on the selected
 * boss.
 */
namespace Rotorwash.Game.UI;

/// <summary>The icons of the kinds of level in one colour.</summary>
public sealed record MainMenuMapPointInner(Sprite Simple, Sprite Hostage, Sprite Hard);

/// <summary>The portraits of one boss skin in each colour, looking ahead and looking to the right.</summary>
public sealed record MapPointBossSprite(
    string Name, Sprite Green, Sprite Gray, Sprite Yellow, Sprite GreenRight, Sprite GrayRight, Sprite YellowRight);

/// <summary>One level on the map or on the stage's strip.</summary>
public sealed class MainMenuMapPoint : Component
{
    public const string CompleteTrigger = "Complete";
    public const string InBossTrigger = "InBoss";
    public const string InAlphaTrigger = "InAlpha";
    public const string OutAlphaTrigger = "OutAlpha";

    private const float CompleteDelay = 0.75f;
    private const float LargestPulse = 1.3f;
    private const float SmallestPulse = 0.9f;
    private const float PulseSeconds = 0.4f;

    internal MainMenuMapPointInner _greenState = null!;
    internal MainMenuMapPointInner _grayState = null!;
    internal MainMenuMapPointInner _yellowState = null!;
    internal MapPointBossSprite[] _bossSprites = [];
    internal Transform _iconParent = null!;
    internal Image _pointImage = null!;
    internal Image _bossImage = null!;
    internal Image _selectedImage = null!;
    internal Animator _selectedAnimator = null!;
    internal Transform _effectParent = null!;
    internal Template _effectPrefab = null!;
    internal Animator _animator = null!;

    private LevelType _pointType;
    private PointColor _color;
    private string? _skinName;
    private int _skinIndex;
    private bool _isSelected;

    /// <summary>Passed, ahead and current.</summary>
    public enum PointColor
    {
        Green,
        Gray,
        Yellow,
    }

    public static void StartYoYo(Transform target)
    {
        // The swing starts from the large end, whatever the scale was before: 1.3 down to 0.9 in
        // 0.4 seconds, then back, so a full beat takes 0.8 seconds.
        target.LocalScale = new Vector3(LargestPulse);
        target.ScaleTo(SmallestPulse, PulseSeconds).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo);
    }

    public void Init(LevelType pointType, bool passed, bool isCurrent, bool isMainScreen)
    {
        // Kept for later repaints: Complete turns the point green through SetupGreen, which has no
        // kind of its own to pass.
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
            // The point stays gray for 0.75 seconds and then turns green, so that the player sees
            // the change. Real time keeps the delay independent of the game's clock.
            Tweens.After(CompleteDelay, Complete, this).InRealTime();
        }
    }

    /// <summary>Leaves the point yellow, until it is given its real colour.</summary>
    public void SetPointType(LevelType type)
    {
        _pointType = type;
        SetupYellow();
    }

    /// <summary>The image index says which way the boss looks; the selected boss is that of the current district.</summary>
    public void SetBossSkin(string skinName, int imageIndex, bool isSelected)
    {
        (_skinName, _skinIndex, _isSelected) = (skinName, imageIndex, isSelected);
        UpdateBossSprite();
    }

    public void SetupGreen() => SetupPointInner(PointColor.Green, _pointType);

    public void SetupGray() => SetupPointInner(PointColor.Gray, _pointType);

    public void SetupYellow() => SetupPointInner(PointColor.Yellow, _pointType);

    public void SetupPointInner(PointColor color, LevelType pointType)
    {
        // Must be stored before UpdateBossSprite, which reads the field; a later SetBossSkin also
        // repaints in this colour.
        _color = color;
        _bossImage.SceneObject.SetActive(pointType == LevelType.Boss);
        _pointImage.SceneObject.SetActive(pointType != LevelType.Boss);
        if (pointType == LevelType.Boss)
        {
            UpdateBossSprite();
        }
        else if (GetSpriteByColor(color) is { } icons)
        {
            // A kind without an icon here keeps the sprite that the image already has.
            _pointImage.Sprite = pointType switch
            {
                LevelType.Simple => icons.Simple,
                LevelType.Hostage => icons.Hostage,
                LevelType.Hard => icons.Hard,
                _ => _pointImage.Sprite,
            };
        }
    }

    public MainMenuMapPointInner? GetSpriteByColor(PointColor color) => color switch
    {
        PointColor.Green => _greenState,
        PointColor.Gray => _grayState,
        PointColor.Yellow => _yellowState,
        _ => null,
    };

    /// <summary>Bosses in a row look left, ahead, right and ahead, so that the same face does not repeat exactly.</summary>
    public void UpdateBossSprite()
    {
        // An unknown or unset skin falls back to the first entry, as when a district initialises
        // its boss before a skin is given. A boss point therefore needs at least one entry in the
        // array.
        MapPointBossSprite boss = Array.Find(_bossSprites, entry => entry.Name == _skinName) ?? _bossSprites[0];
        bool looksAside = _skinIndex % 2 == 1;
        _bossImage.Sprite = _color switch
        {
            PointColor.Green => looksAside ? boss.GreenRight : boss.Green,
            PointColor.Yellow => looksAside ? boss.YellowRight : boss.Yellow,
            _ => looksAside ? boss.GrayRight : boss.Gray,
        };
        // The marker uses the yellow portrait whatever the point's own colour, but looks the same
        // way as the boss.
        _selectedImage.Sprite = looksAside ? boss.YellowRight : boss.Yellow;
        if (looksAside)
        {
            // Only right-looking portraits exist, so the left look is a mirror image: index 1
            // gives a scale of -1 and looks left, index 3 gives 1 and looks right, and index 5 is
            // mirrored again. Both images are flipped together so that the marker still matches
            // the boss.
            _bossImage.Transform.LocalScale = _selectedImage.Transform.LocalScale = new Vector3(_skinIndex % 4 == 1 ? -1f : 1f, 1f, 1f);
        }
    }

    public void Complete()
    {
        SetupGreen();
        _animator.SetTrigger(CompleteTrigger);
    }

    public void PlayInAnimation() => _animator.SetTrigger(MapMotion.In);

    public void PlayBossInAnimation() => _animator.SetTrigger(InBossTrigger);

    public void PlayInAlpha()
    {
        // The object may have been hidden by PlayOutAlpha, so it is activated before its animator
        // gets the trigger.
        SceneObject.SetActive(true);
        _animator.SetTrigger(InAlphaTrigger);
    }

    public void PlayOutAlpha() => _animator.HideAfter(OutAlphaTrigger);

    public void TurnOffWithAnimation() => _animator.HideAfter(MapMotion.Out);

    /// <summary>
    /// Adds another copy of the effect on each call; HideEffect removes them all.
    /// </summary>
    public void ShowEffect() => _effectPrefab.Instantiate(_effectParent);

    public void HideEffect() => _effectParent.RemoveChildren();

    /// <summary>On the whole map, the current district's boss is marked.</summary>
    public void ZoomOut()
    {
        if (_isSelected)
        {
            _selectedImage.SceneObject.SetActive(true);
            _selectedAnimator.SetTrigger(InAlphaTrigger);
        }
    }

    /// <summary>
    /// Takes the mark off the selected boss. A time of zero means a jump with no flight to fade
    /// during, so the marker is switched off at once; otherwise it fades and its object stays
    /// active.
    /// </summary>
    public void ZoomIn(float time)
    {
        if (!_isSelected)
        {
            return;
        }

        if (time == 0f)
        {
            _selectedImage.SceneObject.SetActive(false);
        }
        else
        {
            _selectedAnimator.SetTrigger(OutAlphaTrigger);
        }
    }
}
