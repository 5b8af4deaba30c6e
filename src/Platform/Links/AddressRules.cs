namespace MonsterChase.Platform;

/// <summary>What counts as a web address the game may hand to the system: absolute http or https, printable, short.</summary>
public static class AddressRules
{
    public const int MaxLength = 2048;

    public static bool IsWebAddress(string? address) => Refusal(address) == null;

    /// <summary>Why the address is refused, or null when it is a fine web address.</summary>
    public static string? Refusal(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return "the address is empty";
        if (address.Length > MaxLength)
            return $"the address is longer than {MaxLength} characters";
        if (address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c)))
            return "the address holds a control or blank character";
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return "the address is not an absolute address";
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            return $"the scheme '{uri.Scheme}' is not http or https";
        if (!address.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase) || string.IsNullOrEmpty(uri.Host))
            return "the address names no host";
        return null;
    }
}
