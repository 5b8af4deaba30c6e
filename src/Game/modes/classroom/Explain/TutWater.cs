/*
 * Fills A from empty to full beside the circles, then raises the end event.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>An explanation that fills a shape like water.</summary>
public sealed class TutWater : TutBase
{
    public BoardFillImage? A;
    public float timeFill = 3f;

    protected override void Start()
    {
        base.Start();
        if (A != null)
            A.FillAmount = 0f;
    }

    public override void StartTut() => StartCoroutine(FillWaterRoutine());

    private IEnumerator FillWaterRoutine()
    {
        StartCoroutine(CirclesRoutine());
        yield return new WaitForSeconds(1f);
        if (A != null)
            A.TweenFill(1f, timeFill);
        // Leaves the full shape on view for 3 s: with timeFill 3 the end comes 7 s after the
        // start.
        yield return new WaitForSeconds(timeFill + 3f);
        InvokeEndEvent();
    }
}
