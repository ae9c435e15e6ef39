namespace Rotorwash.Game.UI;

/// <summary>Shows nothing. It is there for as long as a level is being played.</summary>
public sealed class FakeGameScreen : BaseScreen
{
    public override UIScreens GetScreenType() => UIScreens.GameScreen;
}
