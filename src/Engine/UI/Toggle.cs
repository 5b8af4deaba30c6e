/*
 * Holds an on/off state and keeps the mark's opacity, the listeners and the toggle's group in step
 * with it. Clicks and writes from code meet in Set, which may refuse a change; the group turns
 * other toggles off through ForceOff, which skips that check. Enabling registers the toggle with
 * its group and disabling removes it.
 */
namespace MonsterChase.Engine;

/// <summary>An on/off switch: a click flips it, its mark graphic shows when on; in a group only one is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField]
    private bool isOn = true;

    [SerializeField]
    private Graphic? graphic;

    [SerializeField]
    private ToggleGroup? group;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The mark shown while on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowMark();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group != null)
                group.Unregister(this);
            group = value;
            // An inactive toggle is not registered here; OnEnable does it later.
            if (group != null && IsActiveAndEnabled)
                group.Register(this);
            if (group != null && isOn)
                group.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable())
            return;
        IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (group != null)
            group.Register(this);
        ShowMark();
    }

    protected override void OnDisable()
    {
        if (group != null)
            group.Unregister(this);
        base.OnDisable();
    }

    /// <summary>Another toggle of the group went on.</summary>
    internal void ForceOff()
    {
        isOn = false;
        ShowMark();
        OnValueChanged.Invoke(false);
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        // The last toggle on in a group cannot be switched off, by click or by code, unless the
        // group allows it.
        if (!value && group != null && !group.AllowSwitchOff && group.IsOnlyOneOn(this))
            return;
        // Stored before the group is told, so listeners of the toggles it turns off already see
        // this one on. Those listeners are called even when notify is false.
        isOn = value;
        if (value && group != null)
            group.TurnedOn(this);
        ShowMark();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowMark()
    {
        if (graphic != null)
            graphic.Tint = graphic.Tint.WithAlpha(isOn ? 1f : 0f);
    }
}
