namespace Rotorwash.Content;

/// <summary>Something thick: a face on a darker lip, in an outline. On a button it sinks when pressed and greys when disabled.</summary>
public sealed class Slab : Component
{
    private const float PressDepth = 0.75f;
    private const float SinkPerSecond = 22f;

    private Image _body = null!;
    private Image _lip = null!;
    private float _lipHeight;
    private Control? _control;
    private float _sunk;

    /// <summary>What <see cref="Show"/> last drew, since a screen holds a hundred slabs that are mostly still.</summary>
    private float _shownSunk;
    private bool _shownDisabled;

    /// <summary>What stands on the slab goes in here.</summary>
    public Image Face { get; private set; } = null!;

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    internal static Slab Build(SceneElement root, ButtonStyle style, float radius, float lip)
    {
        Image body = root.Box(UiColors.Ink, radius).Named("Body");
        var slab = new Slab { _body = body, _lipHeight = lip, _control = root.Find<Control>() };
        slab._lip = body.Box(style.Lip, radius - Pictures.EdgeWidth).Named("Lip").Fill(Pictures.EdgeWidth);
        slab.Face = slab._lip.Box(style.Face, radius - Pictures.EdgeWidth).Named("Face");
        slab.Style = style;
        body.IsHollow = slab._lip.IsHollow = true;
        return root.SceneObject.Add(slab);
    }

    /// <summary>Lets the cameras leave out what it covers; only for a slab whose colours are all solid.</summary>
    public Slab HidingTheWorld()
    {
        _body.HidesTheWorld = true;
        return this;
    }

    protected override void OnLateUpdate()
    {
        if (_control is not null)
        {
            _sunk = Maths.MoveTowards(_sunk, _control.IsPressed ? 1f : 0f, SinkPerSecond * GameTime.RealDelta);
            if (_sunk != _shownSunk || !_control.Interactable != _shownDisabled)
            {
                Show();
            }
        }
    }

    private void Show()
    {
        _shownDisabled = _control is { Interactable: false };
        _shownSunk = _sunk;
        (Face.Color, _lip.Color) = _shownDisabled ? ButtonStyle.Disabled : Style;
        float depth = _sunk * _lipHeight * PressDepth;
        _body.Rect.Stretch(new Insets(0f, 0f, 0f, depth));
        Face.Rect.Stretch(new Insets(0f, _lipHeight - depth, 0f, 0f));
    }
}
