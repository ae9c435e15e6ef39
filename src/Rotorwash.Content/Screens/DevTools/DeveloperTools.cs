namespace Rotorwash.Content;

/// <summary>The developers' own canvas, which stays when the HUD is switched off, and the empty scene.</summary>
internal static class DeveloperTools
{
    /// <summary>Over the screens and the banner, under the publisher's dialogs.</summary>
    private const int CanvasOrder = 850;

    private const float FaintAlpha = 0.3f;

    public static void Register() => Resources.RegisterScene(SceneNames.Empty, scene => scene.Add("Camera").Add<Camera>());

    /// <returns>The object that holds it all. It is inactive until the screen manager finds debugging allowed.</returns>
    public static SceneObject Build(SceneObject root, LevelController level)
    {
        root.Layer = (int)Layers.UIAlwaysOn;
        Canvas canvas = root.Canvas(CanvasOrder).Hidden();
        canvas.Camera = level._mainCanvas.Camera;

        UiRect stage = canvas.WideStage();
        Overlay(stage, "Fps", line: 0).SceneObject.Add<FpsCounterUi>();
        UiRect faint = stage.Group("WithoutHud");
        faint.SceneObject.Add<UiGroup>().Alpha = FaintAlpha;
        canvas.Group("Hook").SceneObject.Add(new DebugFunctionality
        {
            _debugMenuPrefab = DebugMenuScreen.Template,
            _uiCamera = canvas.Camera!,
            _difficultyText = new DifficultyOverlay(Overlay(stage, "Difficulty", line: 1)),
            _chunkNameText = Overlay(stage, "Chunk", line: 2),
            _levelController = level,
            _platform = level._platformTransform,
            _cameraParentTransform = level._cameraParent,
            _menuButton = faint.IconButton(Icons.Hammer, ButtonStyle.Special).Sized(76f, 84f).Pin(Anchor.TopLeft).Hidden(),
            _startButton = faint.IconButton(Icons.Play, ButtonStyle.Go).Pin(Anchor.Bottom).Hidden(),
        });
        return canvas.SceneObject;
    }

    private static Label Overlay(UiRect stage, string name, int line) =>
        stage.Text("", TextStyle.Plain with { Color = Palette.Lime }).Named(name).Pin(Anchor.Top, 230f + 44f * line);
}
