namespace MonsterChase.Platform;

/// <summary>Keeps secrets such as messaging tokens out of logs: all but the last four characters become '*'.</summary>
public static class TokenMask
{
    public const int Visible = 4;

    public static string Mask(string? token)
    {
        if (string.IsNullOrEmpty(token))
            return "";
        if (token.Length <= Visible)
            return new string('*', token.Length);
        return new string('*', token.Length - Visible) + token[^Visible..];
    }
}
