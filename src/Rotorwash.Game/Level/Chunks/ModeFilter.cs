namespace Rotorwash.Game.Level;

/// <summary>
/// Keeps a part of a chunk out of the modes that it is not made for. Towers and streets are built from the same chunks, but a
/// fight that is timed for a lap of nine seconds would be over before the player of a street has seen it.
/// </summary>
public sealed class ModeFilter : Component
{
    internal GameMode[] _modes = [];

    protected override void OnCreate()
    {
        if (!_modes.Contains(LevelController.GetGameMode()))
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
        }
    }
}
