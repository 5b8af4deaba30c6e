namespace MonsterChase.Game;

/// <summary>How each <see cref="PipeCellKind"/> is set up: source colour, role, open sides and the turn that draws it.</summary>
public static class PipeCellTable
{
    public readonly record struct Entry(PipeColor DefaultColor, PipeCellRole Role, bool L, bool R, bool T, bool B, float Angle);

    private static readonly Entry[] Entries =
    [
        new(PipeColor.None, PipeCellRole.Middle, false, true, false, true, 270f),
        new(PipeColor.None, PipeCellRole.Middle, false, true, true, false, 180f),
        new(PipeColor.None, PipeCellRole.Middle, true, false, true, false, 90f),
        new(PipeColor.None, PipeCellRole.Middle, true, false, false, true, 0f),
        new(PipeColor.None, PipeCellRole.End, true, false, false, false, 180f),
        new(PipeColor.None, PipeCellRole.End, false, false, true, false, 270f),
        new(PipeColor.None, PipeCellRole.End, false, true, false, false, 0f),
        new(PipeColor.None, PipeCellRole.End, false, false, false, true, 90f),
        new(PipeColor.A, PipeCellRole.Start, true, false, false, false, 180f),
        new(PipeColor.A, PipeCellRole.Start, false, false, true, false, 270f),
        new(PipeColor.A, PipeCellRole.Start, false, true, false, false, 0f),
        new(PipeColor.A, PipeCellRole.Start, false, false, false, true, 90f),
        new(PipeColor.None, PipeCellRole.Middle, false, false, true, true, 0f),
        new(PipeColor.None, PipeCellRole.Middle, true, true, false, false, 90f),
        new(PipeColor.None, PipeCellRole.Middle, true, true, true, true, 0f),
        new(PipeColor.None, PipeCellRole.Middle, true, true, false, true, 0f),
        new(PipeColor.None, PipeCellRole.Middle, false, true, true, true, 270f),
        new(PipeColor.None, PipeCellRole.Middle, true, false, true, true, 90f),
        new(PipeColor.None, PipeCellRole.Middle, true, true, true, false, 180f),
        new(PipeColor.None, PipeCellRole.Blank, false, false, false, false, 0f),
    ];

    public static Entry Of(PipeCellKind kind) => Entries[(int)kind];

    /// <summary>
    /// The drawing of a kind before its set-up turn: its open sides turned back by the set-up angle, so that the
    /// turned cell shows exactly its open sides (a quarter of turn clockwise moves top to right).
    /// </summary>
    public static PipeSprite Drawing(PipeCellKind kind)
    {
        var e = Of(kind);
        var pipe = new Pipe { L = e.L, R = e.R, T = e.T, B = e.B, currentRotation = (int)(e.Angle / 90f) };
        pipe.RotateTo(0);
        return new PipeSprite { L = pipe.L, R = pipe.R, T = pipe.T, B = pipe.B };
    }
}
