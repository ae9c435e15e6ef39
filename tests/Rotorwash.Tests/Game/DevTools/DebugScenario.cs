using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>Plays with debugging allowed, and works the debug menu by pointer and keys.</summary>
public abstract class DebugScenario : ScenarioTest
{
    protected static DebugMenu Menu => Scene.Find<DebugMenu>() ?? throw new InvalidOperationException("The debug menu is not open.");

    protected static bool IsMenuOpen => Scene.Find<DebugMenu>() is not null;

    protected static DebugFunctionality Hook => Scene.Find<DebugFunctionality>()!;

    protected void Begin(SavedGame save)
    {
        Launch(save.Hosting("enableDebug", true));
        Pilot.ReachMenu();
    }

    /// <summary>As on a desktop: through the settings, or in a level through the pause.</summary>
    protected void Open()
    {
        if (Driver.Shown<SettingsScreen>() is null)
        {
            LevelBar bar = Game.WaitFor<LevelBar>();
            Game.Click((bar._iconPause.ActiveSelf ? bar._iconPause : bar._iconSettings).Get<Button>());
        }

        Game.Click(Game.WaitFor<SettingsScreen>()._gmButton!);
        Game.Wait(0.4f);
    }

    /// <summary>Turns to the control's page, rolls the wheel until it is in view, and clicks it.</summary>
    protected T Use<T>(T control) where T : Control
    {
        if (!control.SceneObject.ActiveInHierarchy)
        {
            Game.Click(Menu.tabs.Single(page => page.tab.FindAllInChildren<T>(includeInactive: true).Contains(control)).button);
        }

        for (int notch = 0; notch < 100 && !Driver.CanClick(control) && control.FindInParents<ScrollView>() is { } view; notch++)
        {
            Vector2 middle = view.Rect.ScreenBox.Center;
            Input.Post(new PointerMoved(middle));
            Input.Post(new WheelTurned(MathF.Sign(control.Rect.ScreenBox.Center.Y - middle.Y)));
            Game.Wait(0.2f);
        }

        Game.Click(control);
        return control;
    }

    protected T Use<T>(string caption) where T : Control =>
        Use(Menu.FindAllInChildren<T>(includeInactive: true).Single(control => control.SceneObject.Name == caption));

    protected void Press(string caption) => Use<Button>(caption);

    protected void Type(string caption, string text)
    {
        InputField field = Use<InputField>(caption);
        while (field.Text.Length > 0)
        {
            Game.Press(Key.Backspace);
        }

        Input.Post(new TextTyped(text));
        Game.Press(Key.Enter);
    }

    protected void Choose(Dropdown list, string option)
    {
        Use(list);
        Use(list.Rect.Canvas.Transform.FindChild("DropdownList")!.FindAllInChildren<Toggle>()[list.Options.ToList().IndexOf(option)]);
    }

    /// <summary>Whether the action leads to another load of a scene, which is then waited for.</summary>
    protected bool Reloads(Action action)
    {
        LevelController? before = SceneLinks.LevelController;
        action();
        Game.WaitUntil(() => !SceneLoader.IsActive && SceneLinks.LevelController is null or { IsUndecided: true }, "the scene");
        return SceneLinks.LevelController != before;
    }

    protected bool CloseReloads() => Reloads(() => Press("Close"));
}
