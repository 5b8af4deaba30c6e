/*
 * Steps obMove through the positions in listPos while the circles run beside it, then raises the
 * end event. Two authoring keys add a position at the object's current place or remove the last
 * one.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>An explanation that walks an object through positions on the board, one step at a time.</summary>
public sealed class TutStepMove : TutBase
{
    public Transform? obMove;
    public float timeMove = 1f;
    public KeyCode keyGetPos = KeyCode.G;
    public KeyCode keyRemovePos = KeyCode.R;
    public List<Transform> listPos = [];
    public int idGetPos;

    protected override void Start()
    {
        base.Start();
        // The first position is the starting place, which is why the walk in StepMoveRoutine
        // begins at index 1.
        if (obMove != null && listPos.Count > 0)
            obMove.Position = listPos[0].Position;
    }

    public override void StartTut() => StartCoroutine(StepMoveRoutine());

    protected override void Update()
    {
        if (!AuthoringKeys.Active)
            return;
        if (Input.GetKeyDown(keyGetPos))
            RecordStepPosition();
        // The count check keeps RemoveAt from throwing on an empty list.
        if (Input.GetKeyDown(keyRemovePos) && listPos.Count > 0)
            listPos.RemoveAt(listPos.Count - 1);
    }

    public void RecordStepPosition()
    {
        if (obMove == null)
            return;
        var point = new GameObject("Step" + listPos.Count);
        point.Transform.SetParent(Transform, false);
        // Set in world space after parenting, so the point sits exactly where obMove stands
        // whatever this object's own position is.
        point.Transform.Position = obMove.Position;
        listPos.Add(point.Transform);
    }

    private IEnumerator StepMoveRoutine()
    {
        StartCoroutine(CirclesRoutine());
        yield return new WaitForSeconds(1f);
        if (obMove != null)
        {
            obMove.GameObject.SetActive(true);
            for (var i = 1; i < listPos.Count; i++)
            {
                obMove.TweenMove(listPos[i].Position, timeMove);
                yield return new WaitForSeconds(timeMove);
            }
        }
        // With 4 positions and timeMove 1 the end comes after 1 + 3 + 2 = 6 s; with one position
        // or none it comes after 3 s.
        yield return new WaitForSeconds(2f);
        InvokeEndEvent();
    }
}
