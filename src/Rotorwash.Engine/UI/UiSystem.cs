namespace Rotorwash.Engine;

/// <summary>The user interface's share of the frame.</summary>
internal static class UiSystem
{
    public static void Reset()
    {
        Label.Substitution = null;
        UiPointer.Reset();
    }

    public static void HandleInput()
    {
        FitCanvases();
        UiPointer.Route();
    }

    /// <summary>Runs last, so that whatever the frame added or removed is in its place when it is drawn.</summary>
    public static void LayOut()
    {
        FitCanvases();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Layout.Apply(Canvas.All[i]);
        }
    }

    private static void FitCanvases()
    {
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas.All[i].Fit();
        }
    }
}
