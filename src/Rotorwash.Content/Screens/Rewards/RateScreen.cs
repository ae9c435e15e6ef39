/*
 * Registers the rating popup: a question, a row of five stars, and a button to send the answer.
 * The stars are gathered in a RateStarsController, which the screen holds.
 */
namespace Rotorwash.Content;

internal static class RateScreen
{
    public static void Register() => ScreenTemplates.Add(UIScreens.AndroidRateGameScreen, Panels.Popup<AndroidRateGameScreen>(
        "rate_title",
        (screen, panel) =>
        {
            panel.Text("", TextStyle.Body with { Size = 40f }).Localised("rate_question");
            RowLayout row = panel.Row(spacing: 4f);
            row.Padding = new Insets(0f, 16f);
            screen._rateStars = row.SceneObject.Add(new RateStarsController { _stars = [.. Enumerable.Range(1, 5).Select(Star)] });
            screen._rateButton = panel.Button("", ButtonStyle.Go).Localised("rate_button");
            screen._closeButton = panel.CloseButton;

            // Indices run from 1 to 5, so a star's index equals the rating it stands for. The lit
            // star is larger, 106 against 96, and is made second, so it covers the dim one.
            RateStar Star(int index)
            {
                SceneObject star = row.Part($"Star{index}", new Button()).Sized(106f).SceneObject;
                star.Add<ButtonSound>();
                Image off = star.Icon(Icons.Star, 96f);
                off.Color = UiColors.Ink.WithAlpha(0.25f);
                Image on = star.Icon(Icons.Star, 106f);
                on.Playing(UiMotion.PoppingUp);
                return star.Add(new RateStar { _index = index, _onImage = on.SceneObject, _offImage = off.SceneObject });
            }
        }));
}
