/*
 * Holds the definition file names and the classes for the skin and minigame definitions, whose
 * lists start empty rather than null.
 */
namespace MonsterChase.Game;

/// <summary>The record shapes of the definition files under content/data.</summary>
internal static class ContentFiles
{
    public const string Names = "names.json";
    public const string Skins = "skins.json";
    public const string MiniGames = "minigames.json";

    [Serializable]
    public sealed class SkinFile
    {
        public List<DataSkin> clothes = [];
        public List<DataSkin> head = [];
        public List<DataSkin> pets = [];
    }

    [Serializable]
    public sealed class MiniGameFile
    {
        /// <summary>
        /// Starts at -1 so that a file omitting it fails the range check in
        /// ContentChecks.MiniGames.
        /// </summary>
        public int countPlayAble = -1;
        public List<MinigameConfig> miniGames = [];
    }
}
