/*
 * Holds an editable string, a caret index and a focus flag, and keeps a label and a placeholder in
 * step with the string. OnSelect starts an edit, Update turns each frame's input into changes
 * while focused, and EndEdit closes the edit and raises OnEndEdit. Typed and deleted characters go
 * through Replace, which calls SetText and then moves the caret. SetText also serves the public
 * setters, so the length limit and caret bound hold for code and keyboard alike.
 */
namespace MonsterChase.Engine;

/// <summary>
/// A one-line text entry. Selecting it (a press) focuses it; typed characters come from <see cref="Input.InputString"/>,
/// Backspace and Delete remove, the arrows and Home/End move the caret. Return or losing focus ends the edit.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    [SerializeField]
    private string text = string.Empty;

    [SerializeField]
    private Text? textComponent;

    [SerializeField]
    private Graphic? placeholder;

    [SerializeField]
    private int characterLimit;

    /// <summary>
    /// Set by OnSelect only while interactable, so the object can be selected without being
    /// focused.
    /// </summary>
    [NonSerialized]
    private bool focused;

    /// <summary>
    /// Stays within 0..text.Length; SetText pulls it back when the text gets shorter.
    /// </summary>
    [NonSerialized]
    private int caret;

    /// <summary>
    /// Start of the blink cycle, restarted by each edit so the caret shows while typing.
    /// </summary>
    [NonSerialized]
    private float focusTime;

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Runs with the text when the edit ends (Return, or focus moving away).</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    /// <summary>The label that shows the text on one line; its rich text is turned off so typed tags stay visible.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            ShowText();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            ShowText();
        }
    }

    /// <summary>Most characters allowed; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            // Runs the current text through the new limit, which cuts it and notifies listeners if
            // it is too long.
            SetText(text, true);
        }
    }

    /// <summary>
    /// Blinks per second in unscaled time: at 0.85 the caret shows for about 0.59 s, then hides as
    /// long. Zero or less keeps it steady.
    /// </summary>
    [field: SerializeField]
    public float CaretBlinkRate { get; set; } = 0.85f;

    [field: SerializeField]
    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    [field: SerializeField]
    public float CaretWidth { get; set; } = 3f;

    public bool IsFocused => focused;

    /// <summary>Caret index into the text (0..length).</summary>
    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, text.Length);
    }

    /// <summary>The caret shows: focused, in the visible half of its blink.</summary>
    public bool CaretVisible =>
        focused && (CaretBlinkRate <= 0f || ((Time.UnscaledTime - focusTime) * CaretBlinkRate * 2f % 2f) < 1f);

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public void ActivateInputField() => EventSystem.Current.SetSelectedGameObject(GameObject);

    public void DeactivateInputField()
    {
        // While this object is selected, clearing the selection leaves OnDeselect to end the edit;
        // if selection is already elsewhere, the edit is ended directly.
        if (ReferenceEquals(EventSystem.Current.CurrentSelectedGameObject, GameObject))
            EventSystem.Current.SetSelectedGameObject(null);
        else
            EndEdit();
    }

    public void OnSelect(BaseEventData eventData)
    {
        if (!IsInteractable())
            return;
        focused = true;
        caret = text.Length;
        focusTime = Time.UnscaledTime;
    }

    public void OnDeselect(BaseEventData eventData) => EndEdit();

    /// <summary>The caret's rectangle in the text component's local space, when it shows.</summary>
    public bool TryGetCaretRect(out Rect localRect)
    {
        localRect = default;
        if (!CaretVisible || textComponent == null)
            return false;
        var layout = textComponent.Layout;
        var measurer = UISystem.Current.Measurer;
        var box = textComponent.RectTransform.Rect;
        var lineWidth = measurer.Width(text, layout.FontSize, textComponent.Bold);
        // The line's start depends on its full width: an 80 wide line in a 200 wide box at
        // alignment 0.5 starts 60 in. The width of the text before the caret is then added.
        var left = (box.Width - lineWidth) * textComponent.Alignment.Horizontal();
        var x = box.X + left + measurer.Width(text[..caret], layout.FontSize, textComponent.Bold);
        // A layout without lines has no top to read, so the position comes from the alignment.
        // Tops count down from the box's upper edge, hence the subtraction from YMax below.
        var top = layout.Lines.Count > 0 ? layout.Lines[0].Top : (box.Height - layout.LineHeight) * textComponent.Alignment.FromTop();
        localRect = new Rect(x, box.YMax - top - layout.LineHeight, CaretWidth, layout.LineHeight);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the label and placeholder up to date with a text that was loaded into the field
        // without passing through SetText.
        ShowText();
    }

    protected override void OnDisable()
    {
        if (focused)
            DeactivateInputField();
        base.OnDisable();
    }

    protected override void Update()
    {
        base.Update();
        if (!focused)
            return;
        // Losing interactability in mid-edit ends the edit before this frame's input is read.
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        var typed = Input.InputString;
        // Backspace and Return can arrive both as characters and as key presses; this flag stops
        // one Backspace from deleting twice.
        var typedBackspace = typed.Contains('\b');
        var typedReturn = typed.Contains('\n') || typed.Contains('\r');
        foreach (var c in typed)
        {
            if (c == '\b')
                Backspace();
            else if (c is '\n' or '\r')
                break;
            else if (!char.IsControl(c))
                Insert(c);
        }
        if (!typedBackspace && Input.GetKeyDown(KeyCode.Backspace))
            Backspace();
        if (Input.GetKeyDown(KeyCode.Delete) && caret < text.Length)
            Replace(text.Remove(caret, 1), caret);
        // The property clamps, so the arrows stop at either end of the text.
        if (Input.GetKeyDown(KeyCode.LeftArrow))
            CaretPosition = caret - 1;
        if (Input.GetKeyDown(KeyCode.RightArrow))
            CaretPosition = caret + 1;
        if (Input.GetKeyDown(KeyCode.Home))
            caret = 0;
        if (Input.GetKeyDown(KeyCode.End))
            caret = text.Length;
        // Comes last so that OnEndEdit receives the text with this frame's typing included.
        if (typedReturn || Input.GetKeyDown(KeyCode.Return))
            DeactivateInputField();
    }

    private void Insert(char c)
    {
        if (characterLimit > 0 && text.Length >= characterLimit)
            return;
        Replace(text.Insert(caret, c.ToString()), caret + 1);
    }

    private void Backspace()
    {
        if (caret > 0)
            Replace(text.Remove(caret - 1, 1), caret - 1);
    }

    private void Replace(string newText, int newCaret)
    {
        // Listeners run inside this call, before the caret moves, and may change the text again;
        // the caret is therefore clamped to whatever length results.
        SetText(newText, true);
        caret = Math.Clamp(newCaret, 0, text.Length);
        focusTime = Time.UnscaledTime;
    }

    private void EndEdit()
    {
        if (!focused)
            return;
        // Cleared before the event, so a handler that deactivates the field again returns at the
        // check above and OnEndEdit runs once per edit.
        focused = false;
        OnEndEdit.Invoke(text);
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        if (characterLimit > 0 && value.Length > characterLimit)
            value = value[..characterLimit];
        // Compared after the cut: with a limit of 3, setting "abcd" over "abc" raises no event,
        // but the display is still refreshed.
        if (value == text)
        {
            ShowText();
            return;
        }
        text = value;
        caret = Math.Min(caret, text.Length);
        // The label is updated before listeners run, so they see it match the text.
        ShowText();
        if (notify)
            OnValueChanged.Invoke(text);
    }

    private void ShowText()
    {
        if (textComponent != null)
        {
            textComponent.SupportRichText = false;
            textComponent.Wrap = false;
            textComponent.Value = text;
        }
        if (placeholder != null)
            placeholder.Enabled = text.Length == 0;
    }
}
