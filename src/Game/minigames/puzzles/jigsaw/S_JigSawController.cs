/*
 * Runs a pipe board as a cycle of touch, turn, flood and verdict. Awake builds the cells,
 * Func_Setup floods them once and loads the turn count, and Func_PlayJigsaw opens the board to
 * touches. Func_RotationCell then closes the board and spends a turn, and the cell's
 * Event_MoveDone leads to OnCellTurnDone, which reopens it, floods again and checks for an end.
 * m_IsRotationCell is the gate for this cycle, and m_IsEnded keeps a result from being reported
 * twice.
 */
using System.Globalization;
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// One jigsaw pipe board: sets its cells up from their kinds, turns a touched cell a quarter at a time, floods the
/// sources' colour through every connected pipe after each turn, and ends won when every outlet is reached or lost
/// when the turns run out. A touch the cell cannot take is ignored: it spends no turn and leaves the board open.
/// </summary>
public sealed class S_JigSawController : Behaviour
{
    public const float HideLightDelay = 1f;

    public S_JigSawGameManager? m_JigsawManager;
    /// <summary>
    /// True while the board accepts a touch, not while a cell turns: it is false during a turn and
    /// after the end.
    /// </summary>
    public bool m_IsRotationCell;
    /// <summary>
    /// Stored row by row, because cells find their neighbours at index y * m_ColsNumber + x; on a
    /// board 4 wide, (1, 2) is index 9.
    /// </summary>
    public List<S_CellController> allCellList = [];
    public List<S_CellController> startCellList = [];
    public List<S_CellController> endCellList = [];
    public List<S_CellController> visibleCellList = [];
    public int m_RowsNumber;
    public int m_ColsNumber;
    public bool isGameOver;
    public int m_JigsawStep;
    public GameObject? m_LightPoint;
    public int m_NumberCellFilled;
    public PipeCellKind[] m_CellArrange = [];
    public S_CellController? m_TurningCell;
    public bool m_IsEnded;

    [NonSerialized]
    public Coroutine? m_EndRoutine;

    /// <summary>
    /// One list reused for each source. FillColor only reads it and pipes copy the values out, so
    /// overwriting its single element is harmless to colours already placed.
    /// </summary>
    [NonSerialized]
    private readonly List<PipeColor> sourceColour = [PipeColor.None];

    protected override void Awake()
    {
        Func_SetupCellType();
        m_IsRotationCell = false;
    }

    public void Func_SetupCellType()
    {
        // Emptied first, so a repeated set-up does not list a source or outlet twice.
        startCellList.Clear();
        endCellList.Clear();
        // A length mismatch is only logged; the loop below stops at the shorter of the two,
        // leaving the rest of the cells untouched.
        if (allCellList.Count != m_CellArrange.Length)
            Debug.LogError("Error, Check CellArrange or allCellList");
        var textures = m_JigsawManager != null ? m_JigsawManager.m_CellTextureArray : [];
        for (var i = 0; i < m_CellArrange.Length && i < allCellList.Count; i++)
        {
            var kind = m_CellArrange[i];
            var entry = PipeCellTable.Of(kind);
            var texture = Array.Find(textures, t => t.m_CellType == kind);
            var cell = allCellList[i];
            cell.defaultColor = entry.DefaultColor;
            cell.pipeCellType = entry.Role;
            if (cell.m_FillWater != null)
                cell.m_FillWater.Sprite = texture?.m_CellFilledTexture;
            var pipe = cell.FirstPipe;
            if (pipe.pipeImage != null)
                pipe.pipeImage.Sprite = texture?.m_CellTexture;
            (pipe.L, pipe.R, pipe.T, pipe.B) = (entry.L, entry.R, entry.T, entry.B);
            var euler = cell.Transform.LocalEulerAngles;
            // The angle and the side flags must come from the same entry, or the drawing would
            // show other openings than the flood uses.
            cell.Transform.LocalEulerAngles = new Vector3(Mathf.Repeat(euler.X, 360f), Mathf.Repeat(euler.Y, 360f), entry.Angle);
            if (entry.Role == PipeCellRole.Start)
                startCellList.Add(cell);
            else if (entry.Role == PipeCellRole.End)
                endCellList.Add(cell);
        }
    }

    /// <summary>Clears every visible pipe, then floods from each source in turn.</summary>
    public void RefillFromStarts()
    {
        // Old colours must go first: a pipe refuses a colour it already holds and the flood stops
        // there, and pipes now cut off would keep their water. A cell absent from visibleCellList
        // is not cleared.
        foreach (var cell in visibleCellList)
            cell.RemoveAllPipeColor();
        foreach (var start in startCellList)
        {
            if (start.pipeCellType != PipeCellRole.Start)
                continue;
            var pipe = start.FirstPipe;
            // This line and the next rely on a source having one open side, as each Start entry in
            // the table does; they test the sides in different orders.
            var next = pipe.T ? start.TopCell : pipe.B ? start.BottomCell : pipe.L ? start.LeftCell : start.RightCell;
            var direction = pipe.T ? PipeSide.T : pipe.R ? PipeSide.R : pipe.B ? PipeSide.B : PipeSide.L;
            if (next == null)
                continue;
            sourceColour[0] = start.defaultColor;
            next.FillColor(sourceColour, start, direction);
        }
    }

    /// <summary>
    /// Runs after the whole flood, since each cell's water depends on its final mix of colours.
    /// </summary>
    private void Recolour()
    {
        foreach (var cell in visibleCellList)
            cell.UpdatePipeColor();
    }

    /// <summary>The middle and outlet cells that hold the sources' colour; it grows as the water gets further.</summary>
    public int MatchCount()
    {
        if (startCellList.Count == 0)
            return 0;
        // The first source's colour stands for all of them in this count.
        var source = startCellList[0].defaultColor;
        var count = 0;
        foreach (var cell in visibleCellList)
        {
            // The pattern's "or" groups before &&, so the colour test applies to middle and outlet
            // cells alike.
            if (cell.pipeCellType is PipeCellRole.Middle or PipeCellRole.End && ColorManager.MixPipeColor(cell.FirstPipe.fillColor) == source)
                count++;
        }
        return count;
    }

    public void Func_Setup()
    {
        GameObject.SetActive(true);
        RefillFromStarts();
        Recolour();
        if (m_JigsawManager != null)
        {
            if (m_JigsawManager.m_IsTutorial && m_JigsawManager.m_TutorialJigsaw != null)
                m_JigsawManager.m_TutorialJigsaw.Func_ShowTutorialStep();
            m_JigsawStep = m_JigsawManager.m_JigsawStep;
        }
        Func_SetupTxtStep();
        // Cells already wet at the start form the baseline, so the first turn sounds a success
        // only if it adds to them.
        m_NumberCellFilled = MatchCount();
    }

    public void Func_SetupTxtStep()
    {
        if (m_JigsawManager != null && m_JigsawManager.m_TxtStep != null)
            m_JigsawManager.m_TxtStep.Text = m_JigsawStep.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Opens the board but leaves the turn count alone; Func_Setup loads that.
    /// </summary>
    public void Func_PlayJigsaw()
    {
        m_IsRotationCell = true;
        if (m_JigsawManager != null)
            m_JigsawManager.Func_TurnOnLight();
        m_IsEnded = false;
    }

    public void Func_RotationCell(S_CellController cell)
    {
        // CanTurn is checked before anything is spent: a refused turn would raise no
        // Event_MoveDone, and the board would stay closed.
        if (!m_IsRotationCell || !cell.CanTurn)
            return;
        var manager = m_JigsawManager;
        if (manager != null && manager.m_IsTutorial && manager.m_TutorialJigsaw != null)
            GuideTutorial(manager.m_TutorialJigsaw, cell.pos);
        if (manager != null)
            manager.Func_PlayFaceSound(SFXType._56_JigsawTurnCell);
        m_TurningCell = cell;
        m_IsRotationCell = false;
        // The side flags turn at once, the drawing over the following physics steps, and the flood
        // waits for the end of the move. A pipe open at R and B becomes open at B and L; from 3
        // the value wraps to 0.
        cell.RotationValue++;
        cell.Event_MoveDone += OnCellTurnDone;
        cell.Func_RotationRight();
        m_JigsawStep = Math.Max(0, m_JigsawStep - 1);
        Func_SetupTxtStep();
    }

    /// <summary>The tutorial goes on while the player turns the cell it marks, and hides at any other.</summary>
    private static void GuideTutorial(S_TutorialJigsaw tutorial, GridPos at)
    {
        // Steps 0 and 1 mark the second cell of the top row and step 2 the one below it. Any other
        // step gives (-1, -1), which matches no board cell, so the tutorial hides.
        var marked = tutorial.m_Step switch
        {
            0 or 1 => new GridPos(1, 0),
            2 => new GridPos(1, 1),
            _ => new GridPos(-1, -1),
        };
        if (at == marked)
            tutorial.Func_ShowTutorialStep();
        else
            tutorial.Func_HiddenTutorial();
    }

    private void OnCellTurnDone()
    {
        // Without this, a cell turned again would call the handler once for each earlier turn.
        if (m_TurningCell != null)
            m_TurningCell.Event_MoveDone -= OnCellTurnDone;
        // Reopened before the end check, because End may close the board again; the other order
        // would leave a finished board open.
        m_IsRotationCell = true;
        RefillFromStarts();
        Recolour();
        var count = MatchCount();
        if (count > m_NumberCellFilled && m_JigsawManager != null)
            m_JigsawManager.Func_PlayFaceSound(SFXType._57_JigsawTurnCellSuccess);
        m_NumberCellFilled = count;
        CheckJigsawEnd();
    }

    public void CheckJigsawEnd()
    {
        isGameOver = IsGameOver();
        if (m_IsEnded)
            return;
        // The win is tested before the turn count, so a last turn that reaches every outlet wins
        // even with 0 left.
        if (isGameOver)
        {
            End();
            if (m_JigsawManager != null)
                m_JigsawManager.Func_ReportWin();
            // After a win the light point stays for HideLightDelay; a loss hides it at once.
            m_EndRoutine = StartCoroutine(HideLightPointLater());
        }
        else if (m_JigsawStep <= 0)
        {
            End();
            if (m_JigsawManager != null)
                m_JigsawManager.Func_ReportLoss();
            ShowLightPoint(false);
        }
        else
        {
            return;
        }
        if (m_JigsawManager != null)
            m_JigsawManager.Func_TurnOffLight();
    }

    private void End()
    {
        m_IsEnded = true;
        m_IsRotationCell = false;
    }

    /// <summary>Every outlet's first colour is each source's colour (a board without sources or outlets is solved).</summary>
    public bool IsGameOver()
    {
        // An outlet is judged by the first colour that reached it, not by its mix, and a dry
        // outlet fails. Since each source is compared, sources of different colours can never all
        // match one outlet.
        foreach (var end in endCellList)
        {
            var fill = end.FirstPipe.fillColor;
            foreach (var start in startCellList)
            {
                if (fill.Count == 0 || fill[0] != start.defaultColor)
                    return false;
            }
        }
        return true;
    }

    private IEnumerator HideLightPointLater()
    {
        yield return new WaitForSeconds(HideLightDelay);
        m_EndRoutine = null;
        ShowLightPoint(false);
    }

    private void ShowLightPoint(bool on)
    {
        if (m_LightPoint != null)
            m_LightPoint.SetActive(on);
    }

    protected override void OnDisable()
    {
        // Cancels a pending hide, so the light point keeps its current state when the board is
        // disabled during the delay.
        if (m_EndRoutine != null)
            StopCoroutine(m_EndRoutine);
        m_EndRoutine = null;
    }
}
