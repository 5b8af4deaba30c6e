namespace MonsterChase.Engine;

/// <summary>
/// The world's UI: the live canvases, the layout pass (before pointer events and again before drawing, each only
/// when something changed) and the ordered list of what is drawn. Pointer hits walk the same list backwards, so what is drawn on top is hit first.
/// </summary>
internal sealed class UISystem : IWorldService
{
    private readonly List<Canvas> canvases = [];
    private readonly List<UIDrawItem> items = [];
    private readonly List<Canvas> roots = [];
    private int registrations;
    private int collectedFrame = -1;
    private long settledAt = -1;

    public static UISystem Current => World.Current.Service<UISystem>();

    /// <summary>Font metrics for text layout; the window host installs the real font's.</summary>
    public ITextMeasurer Measurer { get; set => UIRevision.Set(ref field, value); } = ApproximateTextMeasurer.Instance;

    public void Attach(World world)
    {
        world.AddSystem(FramePhase.Input, UpdateLayout);
        world.AddSystem(FramePhase.LateUpdate, UpdateLayout);
        world.Service<EventSystem>();
    }

    public int Register(Canvas canvas)
    {
        UIRevision.Bump();
        if (!canvases.Contains(canvas))
            canvases.Add(canvas);
        return ++registrations;
    }

    public void Unregister(Canvas canvas)
    {
        UIRevision.Bump();
        canvases.Remove(canvas);
    }

    /// <summary>Root canvases, bottom first: by sorting order, then in the order they appeared.</summary>
    public IReadOnlyList<Canvas> RootCanvases()
    {
        canvases.RemoveAll(c => c == null);
        roots.Clear();
        foreach (var c in canvases)
        {
            if (c.IsRootCanvas)
                roots.Add(c);
        }
        roots.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Registration.CompareTo(b.Registration));
        return roots;
    }

    /// <summary>
    /// Lays the UI out, when anything it depends on changed since the last pass that settled: a pass runs before
    /// pointer events and again before drawing only if something moved in between, so a still screen costs nothing.
    /// </summary>
    public void UpdateLayout() => UpdateLayout(force: false);

    /// <param name="force">Lays out even when nothing changed (an explicit rebuild asked for by game code).</param>
    public void UpdateLayout(bool force)
    {
        var skip = settledAt == UIRevision.Value && !force;
        if (skip && !CheckSkips)
        {
            Skipped++;
            return;
        }
        var before = UIRevision.Value;
        var list = RootCanvases();
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Fit();
            LayoutTree(list[i].RectTransform);
        }
        collectedFrame = -1;
        if (skip)
        {
            // Checking: the pass that would have been skipped must have changed nothing.
            Skipped++;
            if (UIRevision.Value != before)
                MissedChanges++;
        }
        // A pass that moved something may not have settled (a fitter above a group that grew below it): the next runs too.
        settledAt = UIRevision.Value == before ? before : -1;
    }

    /// <summary>Runs the passes it would skip, counting in <see cref="MissedChanges"/> those that moved anything (a change not tracked).</summary>
    internal bool CheckSkips { get; set; }

    internal int Skipped { get; private set; }

    internal int MissedChanges { get; private set; }

    internal static void LayoutTree(RectTransform rect)
    {
        rect.Refresh();
        foreach (var c in rect.GameObject.Components)
        {
            if (c is ContentSizeFitter fitter && fitter.Enabled)
                fitter.Apply();
        }
        foreach (var c in rect.GameObject.Components)
        {
            if (c is LayoutGroup group && group.Enabled)
                group.Apply();
        }
        foreach (var child in rect.ChildList)
        {
            if (child is RectTransform r && r.GameObject.ActiveInHierarchy)
                LayoutTree(r);
        }
    }

    /// <summary>Everything drawn this frame, bottom first (rebuilt after each layout pass).</summary>
    public IReadOnlyList<UIDrawItem> DrawList()
    {
        if (collectedFrame == Time.FrameCount && items.Count > 0)
            return items;
        items.Clear();
        var list = RootCanvases();
        for (var i = 0; i < list.Count; i++)
            Collect(list[i].RectTransform, new UIDrawState(1f, true, null));
        collectedFrame = Time.FrameCount;
        return items;
    }

    private void Collect(RectTransform rect, UIDrawState state)
    {
        var go = rect.GameObject;
        if (!go.ActiveInHierarchy)
            return;
        foreach (var c in go.Components)
        {
            if (c is CanvasGroup g && g.Enabled)
            {
                state = g.IgnoreParentGroups
                    ? state with { Alpha = g.Alpha, BlocksRaycasts = g.BlocksRaycasts }
                    : state with { Alpha = state.Alpha * g.Alpha, BlocksRaycasts = state.BlocksRaycasts && g.BlocksRaycasts };
            }
        }
        foreach (var c in go.Components)
        {
            if (c is RectMask m && m.Enabled)
            {
                var r = rect.ScreenRect;
                state = state with { Clip = state.Clip is { } clip ? Intersect(clip, r) : r };
            }
        }
        foreach (var c in go.Components)
        {
            if (c is Graphic graphic && graphic.Enabled)
                items.Add(new UIDrawItem(graphic, state.Alpha, state.Clip, state.BlocksRaycasts));
        }
        foreach (var child in rect.ChildList)
        {
            if (child is RectTransform r)
                Collect(r, state);
        }
    }

    /// <summary>The top-most raycast target under a screen point, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var list = DrawList();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var item = list[i];
            if (item.Graphic == null || !item.BlocksRaycasts || !item.Graphic.RaycastTarget)
                continue;
            if (item.Clip is { } clip && !clip.Contains(screenPoint))
                continue;
            if (item.Graphic.Raycast(screenPoint))
                return item.Graphic;
        }
        return null;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.XMin, b.XMin);
        var yMin = MathF.Max(a.YMin, b.YMin);
        var xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax));
        var yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    private readonly record struct UIDrawState(float Alpha, bool BlocksRaycasts, Rect? Clip);
}

/// <summary>One graphic to draw: its group alpha and, under a mask, the screen rectangle it is clipped to.</summary>
internal readonly record struct UIDrawItem(Graphic Graphic, float Alpha, Rect? Clip, bool BlocksRaycasts);
