namespace Rotorwash.Game.Meta;

/// <summary>Gives its object the look of a locked floor, an outline round a see-through body, and fades that away.</summary>
public sealed class OutLineShaderAdapter : Component
{
    /// <summary>The part of the remaining way that one frame covers.</summary>
    private const float fadeSpeed = 0.05f;

    // The fade only ever creeps up on its end.
    private const float CloseEnough = 0.005f;

    internal float _mOutLineWidth = 0.03f;
    internal float _mMainAlpha;

    private readonly MaterialOverrides prop = new();
    private List<Renderer> _renderers = [];
    private (float Width, float Alpha) _look;
    private (float Width, float Alpha) _target;

    public bool needUpdate => _look != _target;

    public void DisableOutLine() => _target = (0f, 1f);

    public void EnableOutLine() => _target = (_mOutLineWidth, _mMainAlpha);

    protected override void OnCreate()
    {
        _renderers = FindAllInChildren<Renderer>().FindAll(renderer => renderer is MeshRenderer or SkinnedRenderer);
        EnableOutLine();
        Apply(_target);
    }

    protected override void OnUpdate()
    {
        if (needUpdate)
        {
            Apply(MathF.Abs(_target.Alpha - _look.Alpha) < CloseEnough
                ? _target
                : (float.Lerp(_look.Width, _target.Width, fadeSpeed), float.Lerp(_look.Alpha, _target.Alpha, fadeSpeed)));
        }
    }

    private void Apply((float Width, float Alpha) look)
    {
        _look = look;
        foreach (Renderer renderer in _renderers)
        {
            renderer.ReadOverrides(prop);
            prop.Set(MaterialProperty.OutlineWidth, look.Width);
            prop.Set(MaterialProperty.BodyAlpha, look.Alpha);
            renderer.WriteOverrides(prop);
        }
    }
}
