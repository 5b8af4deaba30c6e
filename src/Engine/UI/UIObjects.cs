namespace MonsterChase.Engine;

/// <summary>Small helpers shared by the UI components.</summary>
internal static class UIObjects
{
    /// <summary>The object's rectangle, swapping a plain transform for one on first use.</summary>
    public static RectTransform Rect(GameObject go) =>
        go.Transform as RectTransform ?? go.AddComponent<RectTransform>();

    public static bool IsLive(Component c) =>
        c != null && c.Owner != null && c.GameObject.ActiveInHierarchy && (c is not Behaviour b || b.Enabled);

    /// <summary>Walks canvas groups upward: false when one of them turns interaction off.</summary>
    public static bool GroupsAllowInteraction(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
            {
                if (c is CanvasGroup g && g.Enabled)
                {
                    if (!g.Interactable)
                        return false;
                    if (g.IgnoreParentGroups)
                        return true;
                }
            }
        }
        return true;
    }
}

/// <summary>Axis-indexed access (0 x, 1 y) for code that treats both axes alike.</summary>
internal static class AxisExtensions
{
    public static float Axis(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(this Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
