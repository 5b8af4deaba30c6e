namespace MonsterChase.Game;

/// <summary>
/// The translated fixed texts of the shared screens. The window font carries Latin and Vietnamese glyphs only, so
/// the languages in other scripts hold the English text until it carries theirs.
/// </summary>
public static class GameTexts
{
    public static LocalizationData Loading { get; } = Latin("LOADING", "Loading...", "Đang tải...", "Chargement...", "Wird geladen...", "Carregando...", "Caricamento...", "Cargando...");

    public static LocalizationData Settings { get; } = Latin("SETTINGS", "Settings", "Cài đặt", "Paramètres", "Einstellungen", "Configurações", "Impostazioni", "Ajustes");

    public static LocalizationData Sound { get; } = Latin("SOUND", "Sound", "Âm thanh", "Son", "Ton", "Som", "Suono", "Sonido");

    public static LocalizationData Music { get; } = Latin("MUSIC", "Music", "Nhạc nền", "Musique", "Musik", "Música", "Musica", "Música");

    public static LocalizationData Resume { get; } = Latin("RESUME", "Resume", "Tiếp tục", "Reprendre", "Weiter", "Continuar", "Riprendi", "Reanudar");

    public static LocalizationData Home { get; } = Latin("HOME", "Home", "Trang chủ", "Accueil", "Start", "Início", "Home", "Inicio");

    public static LocalizationData Save { get; } = Latin("SAVE", "Save", "Lưu", "Enregistrer", "Speichern", "Salvar", "Salva", "Guardar");

    private static LocalizationData Latin(string key, string en, string vi, string fr, string de, string pt, string it, string es) => new()
    {
        key = key,
        en = en,
        vi = vi,
        fr = fr,
        de = de,
        pt = pt,
        it = it,
        es = es,
        ko = en,
        ja = en,
        hi = en,
        ar = en,
        ru = en,
        zh = en,
        th = en,
    };
}
