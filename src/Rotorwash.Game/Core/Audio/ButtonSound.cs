namespace Rotorwash.Game.Core;

/// <summary>Clicks as the button on its object goes down.</summary>
public sealed class ButtonSound : Component
{
    protected override void OnCreate()
    {
        Button button = Get<Button>();
        button.Pressed += () =>
        {
            if (button.Interactable)
            {
                AudioManager.Play("ButtonClick");
            }
        };
    }
}
