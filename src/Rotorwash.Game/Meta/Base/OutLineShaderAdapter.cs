namespace Rotorwash.Game.Meta;

/// <summary>Gives its object the look of a locked floor: an outline round a see-through body.</summary>
public sealed class OutLineShaderAdapter : Component
{
    internal float _mOutLineWidth = 0.03f;
    internal float _mMainAlpha;

    protected override void OnCreate()
    {
        if (FindInChildren<Renderer>() is not { } renderer)
        {
            return;
        }

        var overrides = new MaterialOverrides();
        renderer.ReadOverrides(overrides);
        overrides.Set(MaterialProperty.OutlineWidth, _mOutLineWidth);
        overrides.Set(MaterialProperty.BodyAlpha, _mMainAlpha);
        renderer.WriteOverrides(overrides);
    }
}
