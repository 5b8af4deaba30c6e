using System.ComponentModel;
using System.Diagnostics;
using Debug = MonsterChase.Engine.Debug;

namespace MonsterChase.Platform;

/// <summary>
/// Opens web addresses (the store page, a rate link) in the system's browser. The address goes to the opener as one
/// argument with no shell in between, so no character in it can run a command; anything but http and https is refused.
/// </summary>
public static class ExternalLinks
{
    public const string StorePath = "/store/apps/details";

    /// <summary>Who starts the opener in this world; tests replace it.</summary>
    public static IExternalLauncher Launcher
    {
        get => LinkService.Instance.Launcher;
        set => LinkService.Instance.Launcher = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Opens the address; false (and logged) when it is refused or the opener cannot start.</summary>
    public static bool Open(string? address)
    {
        var refusal = AddressRules.Refusal(address);
        if (refusal != null)
        {
            Debug.LogWarning($"ExternalLinks: refused to open {Describe(address)}: {refusal}");
            return false;
        }
        try
        {
            Launcher.Launch(StartInfo(address!));
            Debug.Log($"ExternalLinks: opened {address}");
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Debug.LogError($"ExternalLinks: could not open {address}: {e.Message}");
            return false;
        }
    }

    /// <summary>The store's web page of an application: the store host from the settings, the store path and its id.</summary>
    public static string StorePageAddress(string applicationId)
    {
        ArgumentException.ThrowIfNullOrEmpty(applicationId);
        return PlatformSettings.Current.StoreHost.TrimEnd('/') + StorePath + "?id=" + Uri.EscapeDataString(applicationId);
    }

    public static ProcessStartInfo StartInfo(string address)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(address);
        return start;
    }

    // Windows: explorer hands an address to the default browser without a command interpreter parsing it.
    private static string Opener()
    {
        if (OperatingSystem.IsWindows())
            return "explorer.exe";
        return OperatingSystem.IsMacOS() ? "open" : "xdg-open";
    }

    private static string Describe(string? address)
    {
        if (address == null)
            return "nothing";
        var printable = new string([.. address.Take(80).Select(c => char.IsControl(c) ? '?' : c)]);
        return address.Length > 80 ? $"'{printable}...'" : $"'{printable}'";
    }

    private sealed class LinkService : PlatformService
    {
        public static LinkService Instance => World.Current.Service<LinkService>();

        public IExternalLauncher Launcher { get; set; } = new ProcessLauncher();
    }
}
