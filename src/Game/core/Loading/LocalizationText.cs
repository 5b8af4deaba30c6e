namespace MonsterChase.Game;

/// <summary>Puts the system language's translation of <see cref="textData"/> on the text label of its object when it starts.</summary>
public sealed class LocalizationText : Behaviour
{
    public LocalizationData? textData;

    [NonSerialized]
    private Text? label;

    protected override void Start()
    {
        label = GetComponent<Text>();
        if (label == null || textData == null)
            return;
        label.Value = textData.For(Application.SystemLanguage);
    }

    /// <summary>Puts a translated label on <paramref name="text"/>'s object.</summary>
    public static LocalizationText Attach(Text text, LocalizationData data)
    {
        ArgumentNullException.ThrowIfNull(text);
        var localized = text.GameObject.AddComponent<LocalizationText>();
        localized.textData = data;
        text.Value = data.en;
        return localized;
    }
}
