namespace MonsterChase.Engine;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}

/// <summary>One stored value with its type, so a read with another type can fall back to the caller's default.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string String)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, "");

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, "");

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0f, value);
}
