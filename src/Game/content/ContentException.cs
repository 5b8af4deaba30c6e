namespace MonsterChase.Game;

/// <summary>A content file is missing or wrong; the message names the file and the field.</summary>
public sealed class ContentException : Exception
{
    public ContentException()
    {
    }

    public ContentException(string message)
        : base(message)
    {
    }

    public ContentException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public ContentException(string file, string field, string problem)
        : base($"{file}: {field}: {problem}")
    {
        File = file;
        Field = field;
    }

    public string File { get; } = "";

    public string Field { get; } = "";
}
