namespace MonsterChase.Game;

/// <summary>One pipe of a cell: its open sides, the colours that reached it, and how far it is turned.</summary>
[Serializable]
public sealed class Pipe
{
    public S_PipeImage? pipeImage;
    public bool L;
    public bool R;
    public bool T;
    public bool B;
    public List<PipeColor> fillColor = [];
    public int currentRotation;

    public bool IsOpen(PipeSide side) => side switch
    {
        PipeSide.L => L,
        PipeSide.R => R,
        PipeSide.T => T,
        _ => B,
    };

    /// <summary>Turns the side flags a quarter at a time until the pipe stands at <paramref name="target"/> quarters.</summary>
    public void RotateTo(int target)
    {
        while (currentRotation != target)
        {
            if (currentRotation < target)
            {
                (R, B, L, T) = (T, R, B, L);
                currentRotation++;
            }
            else
            {
                (T, L, B, R) = (R, T, L, B);
                currentRotation--;
            }
        }
    }

    public void ClearColor() => fillColor.Clear();

    /// <summary>False for no colour or one already held.</summary>
    public bool AddColor(PipeColor colour)
    {
        if (colour == PipeColor.None || fillColor.Contains(colour))
            return false;
        fillColor.Add(colour);
        return true;
    }

    /// <summary>Adds each colour in order; returns how many were new.</summary>
    public int AddColor(IReadOnlyList<PipeColor> colours)
    {
        var added = 0;
        for (var i = 0; i < colours.Count; i++)
        {
            if (AddColor(colours[i]))
                added++;
        }
        return added;
    }
}
