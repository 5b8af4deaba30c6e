namespace MonsterChase.Game;

/// <summary>
/// The keyboard's way through a popup: Escape presses its way out (close, back, cancel) and Return its confirm
/// button. Only the popup shown last answers, so one press closes one popup.
/// </summary>
public sealed class PopupKeys : Behaviour
{
    private static readonly List<PopupKeys> Shown = [];
    private static int answeredFrame = -1;

    /// <summary>Pressed by Escape; none leaves Escape to the popup below.</summary>
    public Button? back;

    /// <summary>Pressed by Return.</summary>
    public Button? submit;

    /// <summary>Runs before Escape presses <see cref="back"/> (a name popup puts the saved name back first).</summary>
    [NonSerialized]
    public Action? beforeBack;

    static PopupKeys() => GameStatics.OnReset(() =>
    {
        Shown.Clear();
        answeredFrame = -1;
    });

    /// <summary>Gives <paramref name="popup"/> its keys: Escape presses <paramref name="wayOut"/>, Return <paramref name="confirm"/>.</summary>
    public static PopupKeys Bind(GameObject popup, Button? wayOut, Button? confirm = null)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var keys = popup.GetComponent<PopupKeys>() ?? popup.AddComponent<PopupKeys>();
        keys.back = wayOut;
        keys.submit = confirm;
        return keys;
    }

    /// <summary>A popup whose one button is both its way out and its confirm.</summary>
    public static PopupKeys BindOk(GameObject popup, Button ok) => Bind(popup, ok, ok);

    protected override void OnEnable()
    {
        Shown.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void Update()
    {
        if (answeredFrame == Time.FrameCount || !ReferenceEquals(Topmost(), this))
            return;
        var escape = Input.GetKeyDown(KeyCode.Escape);
        var button = escape ? back : Input.GetKeyDown(KeyCode.Return) ? submit : null;
        if (!Usable(button))
            return;
        answeredFrame = Time.FrameCount;
        if (escape)
            beforeBack?.Invoke();
        button!.OnClick.Invoke();
    }

    /// <summary>The last shown popup that has a usable key.</summary>
    private static PopupKeys? Topmost()
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Usable(Shown[i].back) || Usable(Shown[i].submit))
                return Shown[i];
        }
        return null;
    }

    private static bool Usable(Button? button) =>
        button != null && button.GameObject.ActiveInHierarchy && button.IsInteractable();
}
