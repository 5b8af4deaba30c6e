namespace MonsterChase.Engine;

/// <summary>A control that runs its listeners when clicked (pressed and released over it) while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button()
    {
        PressedScale = 0.95f;
    }

    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable())
            return;
        OnClick.Invoke();
    }
}
