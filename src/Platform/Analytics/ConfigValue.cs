using System.Globalization;

namespace MonsterChase.Platform;

public enum ConfigValueSource
{
    /// <summary>No value for the key: the empty text.</summary>
    Static,
    Default,
    Remote,
}

/// <summary>One remote-configuration value: held as text, read as the type the caller asks for.</summary>
public readonly record struct ConfigValue(string StringValue, ConfigValueSource Source)
{
    private static readonly string[] TrueTexts = ["1", "true", "t", "yes", "y", "on"];
    private static readonly string[] FalseTexts = ["", "0", "false", "f", "no", "n", "off"];

    /// <summary>True or false from the usual texts (1/0, true/false, yes/no, on/off); anything else throws.</summary>
    public bool BooleanValue
    {
        get
        {
            var text = StringValue.Trim();
            if (TrueTexts.Contains(text, StringComparer.OrdinalIgnoreCase))
                return true;
            if (FalseTexts.Contains(text, StringComparer.OrdinalIgnoreCase))
                return false;
            throw new FormatException($"remote config value '{StringValue}' is not a boolean");
        }
    }

    /// <summary>The whole number; the empty text is 0; anything else that is not a whole number throws.</summary>
    public long LongValue
    {
        get
        {
            if (StringValue.Length == 0)
                return 0;
            if (long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
                return whole;
            if (double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && Math.Floor(d) == d && Math.Abs(d) < 9e18)
                return (long)d;
            throw new FormatException($"remote config value '{StringValue}' is not a whole number");
        }
    }

    /// <summary>The number; the empty text is 0; anything else that is not a number throws.</summary>
    public double DoubleValue
    {
        get
        {
            if (StringValue.Length == 0)
                return 0;
            return double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d)
                ? d
                : throw new FormatException($"remote config value '{StringValue}' is not a number");
        }
    }
}
