namespace Rotorwash.Game.Level;

/// <summary>What a hint shows: words in a colour, or a picture.</summary>
public sealed record HintFace(string Text, Color Color, Sprite? Picture = null);

/// <summary>One label of praise or warning. Its animation brings it in and hides it again.</summary>
public sealed class GameHint : Component
{
    internal Label? _label;
    internal Image? _picture;
    internal Animator _animator = null!;

    private float? _lifetime;
    private bool _preserveWorldPosition;
    private Vector3 _worldPosition;

    /// <summary>Raised just before the label destroys itself.</summary>
    public event Action<GameHint>? OnHintDestroyed;

    public enum HintType
    {
        HeadShot,
        Rampage,
        DoubleKill,
        TripleKill,
        KillingSpree,
        Checkpoint,
        HostageTutorial,
        SingleKill,
    }

    public HintType CurrentType { get; private set; }

    // Late, so that it sees the camera where this frame will be drawn from.
    protected override void OnLateUpdate()
    {
        if (_preserveWorldPosition)
        {
            MoveOverWorldPosition();
        }

        _lifetime -= GameTime.Delta;
        if (_lifetime <= 0f)
        {
            DestroyHint();
        }
    }

    public void Show(HintType type, HintFace face)
    {
        CurrentType = type;
        _label?.Text = face.Text;
        _label?.Color = face.Color;
        _picture?.Sprite = face.Picture;
        _animator.SetTrigger(type switch
        {
            HintType.Rampage or HintType.Checkpoint => "Show2",
            HintType.HostageTutorial => "ShowHostage",
            _ => "Show",
        });
    }

    /// <summary>Shows it over a point of the level for so many seconds of game time, following the point if asked to.</summary>
    public void Show(HintType type, HintFace face, float lifetime, bool preserveWorldPosition, Vector3 worldPosition)
    {
        _lifetime = lifetime;
        _preserveWorldPosition = preserveWorldPosition;
        _worldPosition = worldPosition;
        MoveOverWorldPosition();
        Show(type, face);
    }

    public void DestroyHint()
    {
        _lifetime = null;
        OnHintDestroyed?.Invoke(this);
        SceneObject.Destroy();
    }

    private void MoveOverWorldPosition() =>
        Transform.Position = SceneLinks.Canvas!.ScreenToWorld(SceneLinks.MainCamera!.WorldToScreen(_worldPosition).XY);
}
