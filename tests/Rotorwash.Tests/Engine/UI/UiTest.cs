namespace Rotorwash.Tests;

/// <summary>A canvas in a window of half the reference size, so that a mix-up of pixels and units shows.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Display.Resize(375, 667);
        Root = new SceneObject("Canvas").Add<Canvas>();
    }

    protected Canvas Root { get; }

    /// <summary>The screen point of a canvas point.</summary>
    protected static Vector2 At(float x, float y) => Canvas.CanvasToScreen(new Vector2(x, y));

    protected static void MoveTo(float x, float y) => Send(new PointerMoved(At(x, y)));

    protected static void Hold(bool isDown) => Send(new PointerButtonChanged(PointerButton.Left, isDown));

    protected static void Send(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        Step();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        AssertNear(new Vector3(expected, 0f), new Vector3(actual, 0f), tolerance);

    /// <summary>Asserts where a rectangle is shown, in canvas units.</summary>
    protected static void AssertBox(UiRect rect, float left, float bottom, float right, float top)
    {
        AssertNear(new Vector2(left, bottom), Canvas.ScreenToCanvas(rect.ScreenBox.Min));
        AssertNear(new Vector2(right, top), Canvas.ScreenToCanvas(rect.ScreenBox.Max));
    }

    protected T Put<T>(SceneElement? parent = null, float x = 0f, float y = 0f, float width = 100f, float height = 100f)
        where T : Component, new()
    {
        T component = (parent ?? Root).SceneObject.AddChild(typeof(T).Name).Add<T>();
        UiRect.Of(component).Place(Anchor.Center, new Vector2(x, y), new Vector2(width, height));
        return component;
    }
}
