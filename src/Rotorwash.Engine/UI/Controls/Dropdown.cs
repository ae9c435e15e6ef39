namespace Rotorwash.Engine;

/// <summary>Shows one of its options. A click opens the list of all of them, in front of everything else on the canvas.</summary>
public sealed class Dropdown : Control
{
    private const float InFrontOfAll = -10_000f;

    private string[] _options = [];
    private int _index;
    private SceneObject? _backdrop;

    /// <summary>The player chose another option. Setting <see cref="Index"/> raises nothing.</summary>
    public event Action<int>? Changed;

    public Label? Caption { get; set; }

    /// <summary>
    /// The open list: a rectangle as high as the list may grow, with a <see cref="ScrollView"/> on or in it whose content lays out
    /// the items and fits their height. It is given the drop-down's width.
    /// </summary>
    public Template ListTemplate { get; set; } = null!;

    /// <summary>One option: a <see cref="Toggle"/>, which is on for the chosen one, with a <see cref="Label"/> in it.</summary>
    public Template ItemTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            Close();
            _options = [.. value];
            Index = Math.Min(Index, _options.Length - 1);
        }
    }

    /// <summary>The chosen option; a value past either end means that end.</summary>
    public int Index
    {
        get => _index;
        set
        {
            _index = Math.Max(0, Math.Min(value, _options.Length - 1));
            ShowChoice();
        }
    }

    /// <summary>The chosen option's text; empty when there is none.</summary>
    public string Choice => _options.ElementAtOrDefault(Index) ?? "";

    public bool IsOpen => _backdrop is not null;

    /// <summary>Chooses the option with that text. Without one the index is -1, so that every option is a change.</summary>
    public void ShowOption(string text)
    {
        _index = Array.IndexOf(_options, text);
        ShowChoice();
    }

    public void Close()
    {
        _backdrop?.Destroy();
        _backdrop = null;
    }

    internal override void OnClick(PointerEvent pointer)
    {
        if (!IsOpen && _options.Length > 0)
        {
            Open();
        }
    }

    protected override void OnStart() => ShowChoice();

    protected override void OnDisable() => Close();

    private void ShowChoice() => Caption?.Text = Choice;

    private void Open()
    {
        // The list hangs from the canvas, where no scroll view cuts it, on a backdrop that catches a click beside it.
        _backdrop = Rect.Canvas.SceneObject.AddChild("DropdownList", Vector3.Forward * InFrontOfAll);
        _backdrop.Layer = ShownLayer(Transform);
        Button outside = _backdrop.Add<Button>();
        outside.Rect.Stretch();
        outside.Clicked += Close;

        UiRect list = ListTemplate.Instantiate<UiRect>(_backdrop.Transform);
        ScrollView view = list.FindInChildren<ScrollView>() ?? throw new InvalidOperationException($"{ListTemplate} has no scroll view.");
        Toggle[] items = [.. Enumerable.Range(0, _options.Length).Select(index => AddItem(index, view.Content.Transform))];
        Layout.Apply(list);
        PlaceList(list, list.Size.Y - MathF.Max(0f, view.Rect.Size.Y - view.Content.Size.Y));
        view.CenterOn(items[Math.Max(0, Index)].Rect);
    }

    private static int ShownLayer(Transform transform) =>
        transform.SceneObject.Layer == 0 && transform.Parent is { } parent ? ShownLayer(parent) : transform.SceneObject.Layer;

    private Toggle AddItem(int index, Transform parent)
    {
        Toggle item = ItemTemplate.Instantiate<Toggle>(parent);
        item.IsOn = index == Index;
        item.FindInChildren<Label>()?.Text = _options[index];
        item.Changed += _ => Choose(index);
        return item;
    }

    /// <summary>Below the drop-down, or above it where there is no room below.</summary>
    private void PlaceList(UiRect list, float height)
    {
        Rect box = Rect.ScreenBox;
        Vector2 min = Canvas.ScreenToCanvas(box.Min);
        Vector2 max = Canvas.ScreenToCanvas(box.Max);
        float edge = Canvas.Size.Y * 0.5f;
        float top = min.Y - height >= -edge ? min.Y : MathF.Min(max.Y + height, edge);
        list.Place(Anchor.Center, new Vector2(min.X, top), new Vector2(max.X - min.X, height), Anchor.TopLeft);
    }

    private void Choose(int index)
    {
        Close();
        if (index != Index)
        {
            Index = index;
            Changed?.Invoke(index);
        }
    }
}
