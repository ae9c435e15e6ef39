namespace Rotorwash.Game.Core;

/// <summary>Shows the store's icon on its object's image. Every build so far uses the Android one.</summary>
public sealed class PlatformIconSelector : Component
{
    internal Sprite? AndroidIcon;
    internal Sprite? IosIcon;

    protected override void OnStart()
    {
        if (AndroidIcon is not null)
        {
            Get<Image>().Sprite = AndroidIcon;
        }
    }
}
