namespace MonsterChase.Game;

/// <summary>An on-screen button that holds a named virtual button ("Jump", "HideBox") down from pointer down to pointer up.</summary>
public sealed class VirtualButtonControl : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public string buttonName = "Jump";

    [NonSerialized]
    private VirtualButton? button;

    [NonSerialized]
    private bool started;

    public VirtualButton? Button => button;

    // The name is set after the component is added, so the first registration waits for the start.
    protected override void Start()
    {
        started = true;
        button = VirtualInput.RegisterButton(buttonName);
    }

    protected override void OnEnable()
    {
        if (started)
            button = VirtualInput.RegisterButton(buttonName);
    }

    protected override void OnDisable()
    {
        if (button == null)
            return;
        button.Release();
        button.Remove();
        button = null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (button != null)
            button.Press();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (button != null)
            button.Release();
    }
}
