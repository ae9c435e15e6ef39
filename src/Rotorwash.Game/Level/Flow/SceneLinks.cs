namespace Rotorwash.Game.Level;

/// <summary>The fixtures of the current scene. They are null outside the scenes that have them.</summary>
public static class SceneLinks
{
    /// <summary>At or below this height over width, the camera's clips use their wider framing.</summary>
    private const float WidestPhoneShape = 1.51f;

    public static Camera? MainCamera { get; private set; }

    public static Transform? MainCameraTransform => MainCamera?.Transform;

    public static Animator? MainCameraAnimator { get; private set; }

    public static Transform? MainCameraHolder => MainCameraAnimator?.Transform;

    public static Canvas? Canvas { get; set; }

    public static Camera? UiCamera => Canvas?.Camera;

    public static Animator? HelicopterAnimator { get; set; }

    public static LevelController? LevelController { get; set; }

    /// <summary>Only while a level is being played.</summary>
    public static CurveProgress? CurveProgress { get; set; }

    public static WeaponHolder? WeaponHolder { get; set; }

    /// <summary>The level's root, for code that exists only inside the gameplay scene.</summary>
    public static LevelController Level => LevelController ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>The canvas, for code that exists only on a screen.</summary>
    public static Canvas RequiredCanvas => Canvas ?? throw new InvalidOperationException("This scene has no canvas.");

    public static void InitMainCamera(Camera camera)
    {
        MainCamera = camera;
        MainCameraAnimator = GameCore.InGameScene ? camera.FindInParents<Animator>() : null;
        MainCameraAnimator?.SetBool("Aspect43", (float)Display.Height / Display.Width <= WidestPhoneShape);
    }

    public static void Clear()
    {
        MainCamera = null;
        MainCameraAnimator = HelicopterAnimator = null;
        Canvas = null;
        LevelController = null;
        CurveProgress = null;
        WeaponHolder = null;
    }
}
