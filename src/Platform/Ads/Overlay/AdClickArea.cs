namespace MonsterChase.Platform;

/// <summary>Runs an action when the area is clicked; it sits on the ad's body and on banner strips.</summary>
internal sealed class AdClickArea : Behaviour, IPointerClickHandler
{
    [NonSerialized]
    private Action? onClick;

    public void Bind(Action action) => onClick = action;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
            onClick?.Invoke();
    }
}
