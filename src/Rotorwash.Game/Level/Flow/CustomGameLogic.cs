/*
 * Hides the level bar at the start if the settings say so, and plays the start animation that
 * belongs to the game mode.
 */
namespace Rotorwash.Game.Level;

public static class CustomGameLogic
{
    public static void StartLevel(LevelBar levelBar)
    {
        if (!GlobalSettings.ShowLevelBar)
        {
            levelBar.SceneObject.SetActive(false);
        }
    }

    public static void StartLevelAnimation(
        GameMode mode, List<PatternController> chunks, Transform cameraParent, float? rotateTo, Action onEnded) =>
        ModeServicesFabric.GetStartGameAnimation(mode, chunks, cameraParent, rotateTo).Play(onEnded);
}
