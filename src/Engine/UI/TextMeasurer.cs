namespace MonsterChase.Engine;

/// <summary>Font metrics the text layout needs; headless runs use an approximation, the window the real font.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a single-line string at a font size.</summary>
    float Width(string text, float fontSize, bool bold);

    /// <summary>Distance from one baseline to the next at a font size.</summary>
    float LineHeight(float fontSize);
}

/// <summary>Every character 0.55 of the size wide, lines 1.2 of the size tall: close to a sans font, and exact for tests.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float Advance = 0.55f;
    public const float Leading = 1.2f;

    public static ApproximateTextMeasurer Instance { get; } = new();

    public float Width(string text, float fontSize, bool bold) => (text?.Length ?? 0) * Advance * fontSize;

    public float LineHeight(float fontSize) => Leading * fontSize;
}
