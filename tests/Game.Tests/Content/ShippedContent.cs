namespace MonsterChase.Game.Tests.Content;

/// <summary>Copies of the shipped definition files that a test may damage.</summary>
internal static class ShippedContent
{
    public static string CopyInto(string parent)
    {
        var folder = Path.Combine(parent, "content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(GameContent.DefaultFolder, "*.json"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }
}
