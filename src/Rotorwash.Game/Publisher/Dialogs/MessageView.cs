namespace Rotorwash.Game.Publisher;

/// <summary>The toast. A new message replaces the one on show.</summary>
public sealed class MessageView : Component
{
    private const float ShownSeconds = 2f;

    /// <summary>How far short of the window's edge a backdrop may end and still count as covering it, for rounding.</summary>
    private const float PixelSlack = 0.5f;

    internal SceneObject MsgGo = null!;
    internal Label MsgContent = null!;

    /// <summary>Where the toast may stand, filling the place, in order of preference.</summary>
    internal UiRect[] Places = [];

    private enum Sight
    {
        Nothing,
        Text,
        Cover,
    }

    protected override void OnCreate() => KREventCenter.ShowMessage += ShowMessage;

    protected override void OnDestroy() => KREventCenter.ShowMessage -= ShowMessage;

    public void ShowMessage(string content)
    {
        // Off and on again, so that its entrance plays anew.
        MsgGo.SetActive(false);
        if (FreePlace() is { } place)
        {
            MsgGo.Transform.SetParent(place.Transform, keepWorldPose: false);
        }

        MsgGo.SetActive(true);
        MsgContent.Text = content;
        StopRoutines();
        StartRoutine(HideLater());
    }

    /// <summary>Text in the screens under the toast's canvas that shows in that box, not behind something over the whole window.</summary>
    private static Sight Frontmost(Transform transform, Rect box)
    {
        if (!transform.SceneObject.ActiveSelf)
        {
            return Sight.Nothing;
        }

        // From the front: the last child is drawn last, and a parent before its children.
        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (Frontmost(transform.Children[i], box) is not Sight.Nothing and Sight sight)
            {
                return sight;
            }
        }

        if (transform.Find<Label>() is { IsActiveAndEnabled: true } label && !string.IsNullOrWhiteSpace(label.Text)
            && label.Rect.ScreenBox.Intersection(box) is { Width: > 0f, Height: > 0f })
        {
            return Sight.Text;
        }

        return transform.Find<Image>() is { IsActiveAndEnabled: true, Color.A: > 0f } image && CoversWindow(image.Rect.ScreenBox)
            ? Sight.Cover
            : Sight.Nothing;
    }

    private static bool CoversWindow(Rect box) =>
        box.Min.X <= PixelSlack && box.Min.Y <= PixelSlack && box.Max.X >= Display.Width - PixelSlack && box.Max.Y >= Display.Height - PixelSlack;

    /// <summary>The first place that hides no text of the screens, or the first place if every one does.</summary>
    private UiRect? FreePlace()
    {
        int order = FindInParents<Canvas>()?.Order ?? int.MaxValue;
        foreach (UiRect place in Places)
        {
            if (!HidesText(place.ScreenBox, order))
            {
                return place;
            }
        }

        return Places.Length > 0 ? Places[0] : null;
    }

    private static bool HidesText(Rect box, int order)
    {
        IReadOnlyList<Canvas> canvases = Canvas.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            Sight sight = canvases[i].Order < order ? Frontmost(canvases[i].Transform, box) : Sight.Nothing;
            if (sight != Sight.Nothing)
            {
                return sight == Sight.Text;
            }
        }

        return false;
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        MsgGo.SetActive(false);
    }
}
