namespace Rotorwash.Content;

/// <summary>Words for showing off what the player has won.</summary>
internal static class Prizes
{
    /// <summary>A coloured card as wide as its column, with rays turning in it.</summary>
    public static Image PrizeWindow(this Panel panel, float height, ButtonStyle style)
    {
        Image window = panel.Space(panel.ItemWidth, height).Named("Prize").Card(style).Face;
        window.Sunburst(height - 20f);
        return window;
    }

    /// <summary>Confetti from the window's lower edge, as the screen appears.</summary>
    public static void Celebrate(this SceneObject root) =>
        root.Space(0f, 0f).Named(nameof(Confetti)).At(Anchor.Bottom, 0f, 0f).SceneObject.Add<Confetti>();
}
