namespace MonsterChase.Game;

/// <summary>
/// The start-up plugin sequence as the boot routine drives it. The plugin manager implements this and installs
/// itself in <see cref="Current"/> when it wakes; with none installed the boot goes straight on.
/// </summary>
public interface IStartupSequence
{
    /// <summary>The first-open work (remote configuration, first app-open advertisement) has finished.</summary>
    bool isFirstOpen_Done { get; }

    void InitAll();

    void FirstOpen();
}

/// <summary>Holder of the installed start-up sequence.</summary>
public static class StartupSequence
{
    private static IStartupSequence? current;

    static StartupSequence() => GameStatics.OnReset(() => current = null);

    public static IStartupSequence? Current
    {
        get => current;
        set => current = value;
    }
}
