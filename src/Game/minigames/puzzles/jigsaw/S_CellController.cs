namespace MonsterChase.Game;

/// <summary>
/// One cell of a jigsaw pipe board: its pipes, its place among its neighbours, the flood of colours through it, the
/// water it shows when the source's colour reaches it, and a quarter turn when the player's hand touches it.
/// </summary>
public sealed partial class S_CellController : S_PuzzleButton
{
    public static readonly Vector3 StarLocalPosition = new(0f, 0f, 0.06f);
    public const float StarScale = 0.42f;

    public GridPos pos;
    public PipeColor defaultColor;
    public PipeCellRole pipeCellType;
    public List<Pipe> pipes = [];
    public bool m_IsHint;
    public int m_RotationValue;
    public S_JigSawController? m_JigsawController;
    public S_StarEndJigsaw? m_StarEndJigSawAnimation;
    public S_StarEndJigsaw? m_StarEndObj;
    public S_PipeImage? m_FillWater;

    /// <summary>The cell's tile behind its pipes; its colour marks a hint cell.</summary>
    public Material? m_Background;

    [NonSerialized]
    public TweenSequence? m_FillSequence;

    public Pipe FirstPipe => pipes[0];

    public S_CellController? RightCell => At(pos.x + 1, pos.y);

    public S_CellController? LeftCell => At(pos.x - 1, pos.y);

    public S_CellController? TopCell => At(pos.x, pos.y - 1);

    public S_CellController? BottomCell => At(pos.x, pos.y + 1);

    public S_CellController? Neighbour(PipeSide side) => side switch
    {
        PipeSide.L => LeftCell,
        PipeSide.R => RightCell,
        PipeSide.T => TopCell,
        _ => BottomCell,
    };

    /// <summary>The cell at (x, y) of this cell's board, or none off the board or on a blank cell.</summary>
    private S_CellController? At(int x, int y)
    {
        var board = m_JigsawController;
        if (board == null || x < 0 || y < 0 || x >= board.m_ColsNumber || y >= board.m_RowsNumber)
            return null;
        var i = (y * board.m_ColsNumber) + x;
        if (i >= board.allCellList.Count)
            return null;
        var cell = board.allCellList[i];
        return cell != null && cell.pipeCellType != PipeCellRole.Blank ? cell : null;
    }

    /// <summary>Quarter turns clockwise, 0 to 3; every pipe's sides follow. A hint cell keeps its turn.</summary>
    public int RotationValue
    {
        get => m_RotationValue;
        set
        {
            if (m_IsHint)
                return;
            m_RotationValue = value < 0 ? 3 : value > 3 ? 0 : value;
            foreach (var pipe in pipes)
                pipe.RotateTo(m_RotationValue);
        }
    }

    public bool IsHint
    {
        get => m_IsHint;
        set
        {
            var colours = ColorManager.intance;
            if (m_Background != null && colours != null)
                m_Background.Color = value ? colours.hintCellBGColor : colours.normalCellBGColor;
            m_IsHint = value;
        }
    }

    /// <summary>The flood: colours entering from <paramref name="from"/>, moving in <paramref name="direction"/>.</summary>
    public void FillColor(IReadOnlyList<PipeColor> colours, S_CellController from, PipeSide direction)
    {
        if (pipeCellType == PipeCellRole.Start)
            return;
        foreach (var pipe in pipes)
        {
            if (!pipe.IsOpen(Opposite(direction)))
                continue;
            // A pipe takes each colour once, so a loop of pipes ends the flood.
            if (pipe.AddColor(colours) == 0)
                return;
            for (var side = PipeSide.L; side <= PipeSide.B; side++)
            {
                if (!pipe.IsOpen(side))
                    continue;
                var next = Neighbour(side);
                if (next != null && next != from)
                    next.FillColor(colours, this, side);
            }
        }
    }

    public static PipeSide Opposite(PipeSide side) => side switch
    {
        PipeSide.L => PipeSide.R,
        PipeSide.R => PipeSide.L,
        PipeSide.T => PipeSide.B,
        _ => PipeSide.T,
    };

    public void RemoveAllPipeColor()
    {
        foreach (var pipe in pipes)
            pipe.ClearColor();
    }

    /// <summary>Middle and outlet cells show water when their colour is a source's (with several sources the last decides).</summary>
    public void UpdatePipeColor()
    {
        if (pipeCellType is not (PipeCellRole.End or PipeCellRole.Middle) || m_JigsawController == null)
            return;
        var mixed = ColorManager.MixPipeColor(FirstPipe.fillColor);
        foreach (var source in m_JigsawController.startCellList)
            Func_FillPipe(mixed == source.defaultColor);
    }

    public void Func_FillPipe(bool filled)
    {
        KillFill();
        var sequence = Tween.Sequence();
        var image = FirstPipe.pipeImage;
        if (image != null && image.m_Material != null)
            sequence.Join(image.m_Material.TweenFade(filled ? 0f : 1f, filled ? 1f : 0.5f));
        if (m_FillWater != null && m_FillWater.m_Material != null)
            sequence.Join(m_FillWater.m_Material.TweenFade(filled ? 1f : 0f, filled ? 0.5f : 1f));
        m_FillSequence = sequence;
        if (filled && pipeCellType == PipeCellRole.End)
        {
            ShowStar();
            return;
        }
        RemoveStar();
    }

    private void ShowStar()
    {
        RemoveStar();
        if (m_StarEndJigSawAnimation == null)
            return;
        var star = EngineObject.Instantiate(m_StarEndJigSawAnimation, Transform, false);
        star.Transform.LocalPosition = StarLocalPosition;
        star.Transform.LocalScale = Vector3.One * StarScale;
        star.GameObject.SetActive(true);
        m_StarEndObj = star;
        star.Func_StartAnim();
    }

    private void RemoveStar()
    {
        if (m_StarEndObj != null)
            Destroy(m_StarEndObj.GameObject);
        m_StarEndObj = null;
    }

    private void KillFill()
    {
        if (m_FillSequence != null && m_FillSequence.IsActive())
            m_FillSequence.Kill();
        m_FillSequence = null;
    }

    /// <summary>Only middle cells turn when the hand touches them.</summary>
    protected override void Pressed()
    {
        if (pipeCellType == PipeCellRole.Middle && m_JigsawController != null)
            m_JigsawController.Func_RotationCell(this);
    }

    protected override void OnDisable()
    {
        KillFill();
    }
}
