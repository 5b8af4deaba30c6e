namespace MonsterChase.Game;

/// <summary>
/// The level author's path tool: with drawing on (D), the pointer draws a line on whatever is tagged "Board" and the
/// points go into a <see cref="PosTutData"/>; Z held takes points back, S makes a new line and path. Its keys act only
/// where <see cref="AuthoringKeys"/> allows them; no scene of the game carries it.
/// </summary>
public sealed class DrawByLine : Behaviour
{
    public const string BoardTag = "Board";

    public Transform? posSpaw;
    public LineRenderer? line;
    public PosTutData? posData;
    public LineRenderer? linePrefab;
    public PosTutData? posTutPrefab;
    public float distanceMin = 0.1f;
    public bool drawing;
    public int idPos = 1;
    public Vector3 lastBoardPoint;
    public RaycastHit lastHit;

    protected override void Update()
    {
        if (!AuthoringKeys.Active)
            return;
        HandleKeys();
        DrawPoint();
    }

    public void HandleKeys()
    {
        if (Input.GetKeyDown(KeyCode.D))
            drawing = !drawing;
        if (Input.GetKey(KeyCode.Z))
            RemoveLastPoint();
        if (Input.GetKeyDown(KeyCode.S))
            CreateLineAndData();
    }

    public void RemoveLastPoint()
    {
        if (idPos <= 0)
            return;
        idPos--;
        if (line != null)
            line.PositionCount = idPos + 1;
    }

    public void CreateLineAndData()
    {
        if (line == null && linePrefab != null)
            line = Instantiate(linePrefab, posSpaw != null ? posSpaw.Position : Vector3.Zero, Quaternion.Identity);
        if (posData == null && posTutPrefab != null)
            posData = Instantiate(posTutPrefab);
    }

    /// <summary>The pointer's point on the board joins the line when it is far enough from the last one.</summary>
    public void DrawPoint()
    {
        var camera = Camera.Main;
        if (!drawing || line == null || camera == null)
            return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit))
            return;
        lastHit = hit;
        if (hit.GameObject != null && hit.GameObject.CompareTag(BoardTag))
            lastBoardPoint = hit.Point;
        if (line.PositionCount <= idPos)
            line.PositionCount = idPos + 1;
        if (Vector3.Distance(lastBoardPoint, line.GetPosition(idPos)) < distanceMin)
            return;
        idPos++;
        line.PositionCount = idPos + 1;
        line.SetPosition(idPos, lastBoardPoint);
        line.SetPosition(0, line.GetPosition(2 <= idPos ? 2 : idPos));
        line.SetPosition(1, line.GetPosition(2 <= idPos ? 2 : idPos));
        if (posData != null)
        {
            var points = new Vector3[line.PositionCount];
            for (var i = 0; i < points.Length; i++)
                points[i] = line.GetPosition(i);
            posData.allPos = points;
        }
    }
}
