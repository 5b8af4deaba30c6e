/*
 * Checks that DataFolderLock gives a user-data folder to one holder at a time, and tells a folder
 * in use apart from one that cannot be used.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>One holder per user-data folder; the lock goes with its holder.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_second_holder_is_refused_with_the_folder_named_until_the_first_lets_go()
    {
        Assert.Equal(DataFolderLock.Outcome.Held, DataFolderLock.TryAcquire(out var first, out _));

        // The refusal holds within one process too, and it comes back as an outcome with a message
        // and a null lock, not as an exception.
        Assert.Equal(DataFolderLock.Outcome.InUse, DataFolderLock.TryAcquire(out var second, out var message));
        Assert.Null(second);
        Assert.Contains($"already running with the data folder {sandbox.Folder}", message, StringComparison.Ordinal);

        first!.Dispose();
        Assert.Equal(DataFolderLock.Outcome.Held, DataFolderLock.TryAcquire(out var third, out _));
        third!.Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_reported_as_unusable()
    {
        var blocker = sandbox.PathOf("a-file");
        File.WriteAllText(blocker, "");
        // A path below a plain file can never become a folder, whatever rights the test runs with.
        var folder = Path.Combine(blocker, "data");
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, folder);

        Assert.Equal(DataFolderLock.Outcome.Unusable, DataFolderLock.TryAcquire(out var held, out var message));

        Assert.Null(held);
        // Only the start and end are compared, since the reason in the brackets comes from the
        // system and differs between platforms.
        Assert.StartsWith($"the user-data folder {folder} cannot be used (", message, StringComparison.Ordinal);
        Assert.EndsWith("nothing is saved this session", message, StringComparison.Ordinal);
    }
}
