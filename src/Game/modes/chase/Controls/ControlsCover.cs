namespace MonsterChase.Game;

/// <summary>Whether a point of the level shows, from the play camera, under one of the chase screen's on-screen controls.</summary>
public static class ControlsCover
{
    /// <summary>Screen pixels kept clear around each control, so an item does not peek out from under its edge.</summary>
    private const float Margin = 40f;

    public static bool Covers(Vector3 world)
    {
        var camera = Camera.Main;
        var ui = UIManager.instance;
        if (camera == null || ui == null || ui.TouchRotation == null || ui.TouchRotation.Transform.Parent == null)
            return false;
        var seen = camera.WorldToScreenPoint(world);
        if (seen.Z <= 0f)
            return false;
        var point = new Vector2(seen.X, seen.Y);
        // Everything on the controls layer but the rotate area, which is the open view itself.
        foreach (var child in ui.TouchRotation.Transform.Parent.ChildList)
        {
            if (child is not RectTransform rect || child == ui.TouchRotation.Transform || !rect.GameObject.ActiveInHierarchy)
                continue;
            var r = rect.ScreenRect;
            if (new Rect(r.X - Margin, r.Y - Margin, r.Width + (2f * Margin), r.Height + (2f * Margin)).Contains(point))
                return true;
        }
        return false;
    }
}
