/*
 * Explains an answer by sliding one picture to pos, or several to the matching entries of listPos
 * when useList is on. StartTut replaces the base version, so the circles run beside the move and
 * the end event comes from MoveImagesRoutine alone. The authoring key records target positions
 * through SetPositions.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>An explanation that moves a picture (or several) to where it belongs on the board.</summary>
public sealed class TutChoseImage2D : TutBase
{
    public Transform? trans;
    public Transform? pos;
    public float timeMove = 3f;
    public Vector3 angle;
    public KeyCode keySetPos = KeyCode.A;
    public bool useList;
    public List<Transform> listTrans = [];
    public List<Transform> listPos = [];

    protected override void Start()
    {
        base.Start();
        if (trans == null)
            return;
        trans.GameObject.SetActive(false);
        // The target takes the picture's depth before the next step changes it. With the picture
        // at z 2 and this object at z 5, the move runs from z 5 to z 2.
        if (pos != null)
            pos.Position = pos.Position.WithZ(trans.Position.Z);
        trans.Position = trans.Position.WithZ(Transform.Position.Z);
    }

    public override void StartTut() => StartCoroutine(MoveImagesRoutine());

    protected override void Update()
    {
        if (AuthoringKeys.Active && Input.GetKeyDown(keySetPos))
            SetPositions();
    }

    /// <summary>The targets take the pictures' current places; a missing target is made at its picture.</summary>
    public void SetPositions()
    {
        if (pos != null && trans != null)
            pos.Position = trans.Position;
        for (var i = 0; i < listTrans.Count; i++)
        {
            // Indexes rise by one, so a target added here lands at index i and the assignment
            // below finds it.
            if (i >= listPos.Count)
            {
                var point = new GameObject("Pos" + i);
                point.Transform.SetParent(Transform, false);
                listPos.Add(point.Transform);
            }
            listPos[i].Position = listTrans[i].Position;
        }
    }

    private IEnumerator MoveImagesRoutine()
    {
        StartCoroutine(CirclesRoutine());
        yield return new WaitForSeconds(1f);
        if (useList)
        {
            // Pictures without a matching target are left alone, since the loop stops at the
            // shorter list.
            for (var i = 0; i < listTrans.Count && i < listPos.Count; i++)
            {
                listTrans[i].GameObject.SetActive(true);
                listTrans[i].TweenMove(listPos[i].Position, timeMove);
            }
        }
        else if (trans != null)
        {
            trans.GameObject.SetActive(true);
            trans.TweenRotate(angle, timeMove);
            if (pos != null)
                trans.TweenMove(pos.Position, timeMove);
        }
        // The end depends on the move only: with timeMove 3 it comes 1 + 3 + 0.5 = 4.5 s after the
        // start, whether or not the circles are done.
        yield return new WaitForSeconds(timeMove + 0.5f);
        InvokeEndEvent();
    }
}
