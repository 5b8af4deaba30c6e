namespace MonsterChase.Game;

/// <summary>
/// The definitions the game starts from: skins, minigames and bot names, read from content/data and checked.
/// A bad file throws <see cref="ContentException"/> naming the file and the field.
/// </summary>
public sealed class GameContent
{
    public const int MaxLevels = 1000;

    private GameContent()
    {
    }

    public IReadOnlyList<DataSkin> Clothes { get; private init; } = [];

    public IReadOnlyList<DataSkin> Head { get; private init; } = [];

    public IReadOnlyList<DataSkin> Pets { get; private init; } = [];

    public IReadOnlyList<MinigameConfig> MiniGames { get; private init; } = [];

    public int CountPlayAble { get; private init; }

    /// <summary>The bot-name file's text, as the game-state object parses it.</summary>
    public string NamesJson { get; private init; } = "";

    /// <summary>The folder next to the game's assembly that holds the definition files.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, GameAssembly.ContentFolder, "data");

    public static GameContent LoadDefault() => Load(DefaultFolder);

    public static GameContent Load(string folder) => Load(folder, ModeLevels.All());

    /// <summary>Reads the definitions and checks them, the modes' level lists against the level counts included.</summary>
    public static GameContent Load(string folder, IReadOnlyList<ModeLevelList> levels)
    {
        var names = Read(folder, ContentFiles.Names);
        var skins = Parse<ContentFiles.SkinFile>(ContentFiles.Skins, Read(folder, ContentFiles.Skins));
        var games = Parse<ContentFiles.MiniGameFile>(ContentFiles.MiniGames, Read(folder, ContentFiles.MiniGames));
        ContentChecks.Names(ContentFiles.Names, ParseNames(names));
        ContentChecks.Skins(ContentFiles.Skins, "clothes", skins.clothes);
        ContentChecks.Skins(ContentFiles.Skins, "head", skins.head);
        ContentChecks.Skins(ContentFiles.Skins, "pets", skins.pets);
        ContentChecks.MiniGames(ContentFiles.MiniGames, games);
        ContentChecks.Levels(ContentFiles.MiniGames, games.miniGames, levels);
        return new GameContent
        {
            Clothes = skins.clothes,
            Head = skins.head,
            Pets = skins.pets,
            MiniGames = games.miniGames,
            CountPlayAble = games.countPlayAble,
            NamesJson = names,
        };
    }

    private static string Read(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "(file)", $"cannot be read from {path}: {e.Message}");
        }
    }

    private static T Parse<T>(string file, string text)
    {
        try
        {
            return RecordJson.FromJson<T>(text);
        }
        catch (FormatException e)
        {
            throw new ContentException(file, "(file)", e.Message);
        }
    }

    private static List<NameEntry> ParseNames(string text) => Parse<List<NameEntry>>(ContentFiles.Names, text);
}
