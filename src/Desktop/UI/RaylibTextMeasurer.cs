using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>Text widths from the loaded font, so the engine's line breaks match what is drawn.</summary>
internal sealed class RaylibTextMeasurer(UIFonts fonts) : ITextMeasurer
{
    public float Width(string text, float fontSize, bool bold) =>
        string.IsNullOrEmpty(text) ? 0f : Raylib.MeasureTextEx(fonts.For(bold), text, fontSize, 0f).X;

    public float LineHeight(float fontSize) => ApproximateTextMeasurer.Leading * fontSize;
}
