namespace MonsterChase.Game;

/// <summary>
/// The translated fixed texts of the shared screens. Arabic shows the English text: its letters join by their
/// neighbours, which the window's text drawing does not do. Hindi and Chinese are kept but never chosen.
/// </summary>
public static class GameTexts
{
    public static LocalizationData Loading { get; } = Text("LOADING", "Loading...", "Đang tải...", "Chargement...", "Wird geladen...", "Carregando...", "Caricamento...", "Cargando...", "Загрузка...", "로딩 중...", "読み込み中...", "กำลังโหลด...");

    public static LocalizationData Settings { get; } = Text("SETTINGS", "Settings", "Cài đặt", "Paramètres", "Einstellungen", "Configurações", "Impostazioni", "Ajustes", "Настройки", "설정", "設定", "ตั้งค่า");

    public static LocalizationData Sound { get; } = Text("SOUND", "Sound", "Âm thanh", "Son", "Ton", "Som", "Suono", "Sonido", "Звук", "효과음", "効果音", "เสียง");

    public static LocalizationData Music { get; } = Text("MUSIC", "Music", "Nhạc nền", "Musique", "Musik", "Música", "Musica", "Música", "Музыка", "음악", "音楽", "เพลง");

    public static LocalizationData Resume { get; } = Text("RESUME", "Resume", "Tiếp tục", "Reprendre", "Weiter", "Continuar", "Riprendi", "Reanudar", "Продолжить", "계속하기", "再開", "เล่นต่อ");

    public static LocalizationData Home { get; } = Text("HOME", "Home", "Trang chủ", "Accueil", "Start", "Início", "Home", "Inicio", "Главная", "홈", "ホーム", "หน้าหลัก");

    public static LocalizationData Save { get; } = Text("SAVE", "Save", "Lưu", "Enregistrer", "Speichern", "Salvar", "Salva", "Guardar", "Сохранить", "저장", "保存", "บันทึก");

    public static IReadOnlyList<LocalizationData> All => [Loading, Settings, Sound, Music, Resume, Home, Save];

    /// <summary>Tells the window every letter these texts may show, so its fonts load them.</summary>
    public static void RequireGlyphs()
    {
        foreach (var text in All)
        {
            foreach (var translation in new[] { text.en, text.vi, text.fr, text.de, text.pt, text.it, text.es, text.ru, text.ko, text.ja, text.th })
                TextGlyphs.Require(translation);
        }
    }

    private static LocalizationData Text(string key, string en, string vi, string fr, string de, string pt, string it, string es, string ru, string ko, string ja, string th) => new()
    {
        key = key,
        en = en,
        vi = vi,
        fr = fr,
        de = de,
        pt = pt,
        it = it,
        es = es,
        ru = ru,
        ko = ko,
        ja = ja,
        th = th,
        hi = en,
        ar = en,
        zh = en,
    };
}
