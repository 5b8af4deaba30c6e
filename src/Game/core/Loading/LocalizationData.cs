namespace MonsterChase.Game;

/// <summary>One translated text: its key and one string per language, in this order.</summary>
public sealed class LocalizationData
{
    public string key = "";
    public string en = "";
    public string vi = "";
    public string ko = "";
    public string ja = "";
    public string fr = "";
    public string de = "";
    public string pt = "";
    public string hi = "";
    public string ar = "";
    public string ru = "";
    public string it = "";
    public string es = "";
    public string zh = "";
    public string th = "";

    /// <summary>
    /// The string shown for a system language (its English name); every language without a field of its own, Chinese
    /// included, gets English. An empty field shows empty.
    /// </summary>
    public string For(string systemLanguage) => systemLanguage switch
    {
        "Vietnamese" => vi,
        "Korean" => ko,
        "Japanese" => ja,
        "French" => fr,
        "German" => de,
        "Portuguese" => pt,
        "Arabic" => ar,
        "Russian" => ru,
        "Italian" => it,
        "Spanish" => es,
        "Thai" => th,
        _ => en,
    };
}
