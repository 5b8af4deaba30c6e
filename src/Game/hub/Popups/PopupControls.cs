namespace MonsterChase.Game;

/// <summary>What a popup's own behaviour does with the controls of its template: bind a click, show or hide.</summary>
internal static class PopupControls
{
    /// <summary>Runs <paramref name="handler"/> when the button on <paramref name="target"/> is clicked; nothing without one.</summary>
    public static void Bind(GameObject? target, Action handler)
    {
        var button = target != null ? target.GetComponent<Button>() : null;
        if (button != null)
            button.OnClick.AddListener(handler);
    }

    public static void Show(GameObject? target, bool shown)
    {
        if (target != null)
            target.SetActive(shown);
    }
}
