namespace Rotorwash.Content;

/// <summary>Words for what holds other things and shows nothing itself.</summary>
public static class Containers
{
    extension(SceneElement parent)
    {
        /// <summary>The width that a column has for its items; elsewhere, that of a comfortable line.</summary>
        internal float ItemWidth => parent.Find<ColumnLayout>() is { FitsWidth: false } column
            ? column.Rect.Size.X - column.Padding.Total.X
            : Panel.DefaultWidth - 2f * Panel.SidePadding;

        /// <summary>The root of a scene's screens.</summary>
        public Canvas Canvas(int order = 0) => parent.Part("Canvas", new Canvas { Order = order });

        /// <summary>An empty rectangle over its parent.</summary>
        public UiRect Group(string name) => parent.Part(name, new UiRect()).Stretch();

        /// <summary>The part of the window that a phone would show: as high as the window, but never wider than the reference.</summary>
        public UiRect Stage() =>
            parent.Group("Stage").Stretch(Anchor.Bottom, Anchor.Top, new Insets(-Engine.Canvas.ReferenceWidth * 0.5f, 0f));

        /// <summary>A stage that grows with a wide window, so that what is pinned to its sides stands clear of the tower.</summary>
        public UiRect WideStage()
        {
            UiRect stage = parent.Stage();
            stage.SceneObject.Add(new FollowWindowWidth { Widest = 1240f });
            return stage;
        }

        /// <summary>Empty room in a row or column, or a place for something that the game puts there.</summary>
        public UiRect Space(float width, float height) => parent.Part("Space", new UiRect()).Sized(width, height);

        /// <summary>Its children stand side by side, and it takes their size.</summary>
        public RowLayout Row(float spacing = Placement.Margin) =>
            parent.Part("Row", new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

        /// <summary>Its children stand one below the other, and it takes their height. Texts and bars in it take its width.</summary>
        public ColumnLayout Column(float spacing = Placement.Margin) =>
            parent.Part("Column", new ColumnLayout { Spacing = spacing, FitsHeight = true }).Wide(parent.ItemWidth);

        /// <summary>Its children become cells of one size, and it takes their size.</summary>
        public GridLayout Grid(int columns, float cellWidth, float cellHeight, float spacing = 16f) => parent.Part("Grid", new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            FitsWidth = true,
            FitsHeight = true,
        });

        /// <summary>A grid that scrolls up and down in a recess. Cells go into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollGrid(float height, int columns, float cellWidth, float cellHeight, float spacing = 16f) =>
            parent.Scrolling(height, spacing, view =>
            {
                view.Box(UiColors.Well, radius: 16f);
                return view.Grid(columns, cellWidth, cellHeight, spacing);
            });

        /// <summary>A column that scrolls up and down. Items go into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollList(float height, float spacing = 16f) =>
            parent.Scrolling(height, spacing, view => view.Column(spacing).Across(Anchor.Top));

        /// <summary>A place for a 3D model, lit and seen from a little above, at that many canvas units to one of its own.</summary>
        public UiRect ModelStand(float scale, float yaw = 150f)
        {
            UiRect stand = parent.Space(0f, 0f).Named("Stand");
            stand.Transform.LocalScale = new Vector3(scale);
            stand.Transform.LocalRotation = Quaternion.Euler(Vector3.UnitX * -12f) * Quaternion.Euler(Vector3.UnitY * yaw);
            return stand;
        }

        /// <summary>A new child that carries the component.</summary>
        public T Part<T>(string name, T component) where T : Component => parent.SceneObject.AddChild(name).Add(component);

        private ScrollView Scrolling(float height, float endPadding, Func<ScrollView, Layout> addContent)
        {
            ScrollView view = parent.Part("Scroll", new ScrollView()).Sized(parent.ItemWidth, height);
            Layout content = addContent(view).Named("Content");
            content.Padding = new Insets(0f, endPadding);
            view.Content = content.Rect;
            view.Content.AnchorMin = view.Content.AnchorMin with { Y = 1f };
            view.Content.AnchorMax = view.Content.AnchorMax with { Y = 1f };
            view.Content.Pivot = Anchor.Top;
            view.Content.AnchoredPosition = Vector2.Zero;
            return view;
        }
    }
}
