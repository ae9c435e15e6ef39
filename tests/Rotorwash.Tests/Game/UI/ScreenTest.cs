/*
 * Sets up what a screen needs to run without a level: the weapon and character configurations, a
 * canvas and a screen manager fed from the prefab mapping. Derived tests first swap templates with
 * Replace, then show screens through Screens and press their controls with Tap. Place puts a
 * single widget on the canvas without any screen.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

/// <summary>A scene with nothing but a canvas for the game's screens.</summary>
public abstract class ScreenTest : GameTest
{
    private readonly UIPrefabMapping _mapping;

    protected ScreenTest()
    {
        GlobalSettings.SetWeaponConfig(Resources.Require<WeaponCustomizationConfig>(WeaponCustomizationConfig.ResourcePath));
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        _mapping = Resources.Require<UIPrefabMapping>(UIPrefabMapping.ResourcePath);
        // The canvas must exist before StartManager, which hangs the manager on it and uses it as
        // the parent of the screens.
        SceneLinks.Canvas = Canvas = new SceneObject("Screens").Canvas();
        StartManager();
        Step();
    }

    protected Canvas Canvas { get; }

    protected static ScreenManager Screens => ScreenManager.Instance;

    /// <summary>Waits for its screen to come in, then clicks it.</summary>
    protected static void Tap(SceneElement control)
    {
        Run(0.4f);
        Click(control.Get<UiRect>().ScreenBox.Center);
    }

    /// <summary>Gives a kind another template. No screen may be shown yet.</summary>
    protected void Replace(UIScreens kind, Action<SceneObject> recipe)
    {
        Resources.RegisterTemplate($"Test/{kind}", recipe);
        _mapping.mapping.Add(new SinglePrefabMapping(kind, GameObjectLink.To($"Test/{kind}")));
        // Each replacement adds a new manager, so Screens is looked up through Instance on every
        // use and a reference kept from before would be to an older one.
        StartManager();
    }

    /// <summary>Gives each kind an empty popup.</summary>
    protected void ReplaceWithPopups(params UIScreens[] kinds) =>
        Array.ForEach(kinds, kind => Replace(kind, root => root.Add(new EmptyPopup(kind))));

    protected T Place<T>(Func<SceneObject, T> recipe)
    {
        // Filled in by the recipe, which runs inside Instantiate; the default is never returned
        // unless the recipe yields it.
        T made = default!;
        new Template("Widget", root => made = recipe(root.Fill())).Instantiate(Canvas.Transform);
        return made;
    }

    private void StartManager()
    {
        ScreenManager.SetMapping(_mapping);
        Canvas.SceneObject.Add(new ScreenManager { _screensParent = Canvas.Transform, _notHideScreensParent = Canvas.Transform });
    }

    protected sealed class EmptyPopup(UIScreens kind) : PopupScreen
    {
        public override UIScreens GetScreenType() => kind;
    }
}
