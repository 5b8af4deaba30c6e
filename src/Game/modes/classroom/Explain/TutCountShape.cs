/*
 * Counts shapes by flashing them one after another. FlashShapeRoutine handles the shape at
 * idImage, then starts itself again for the next one, and ends the explanation 1 s after the last.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>An explanation that counts shapes: each one flashes in turn while the counter shows its number.</summary>
public sealed class TutCountShape : TutBase
{
    public TextLabel? textCount;
    public List<GameObject> listObTut = [];
    public float timeShow = 1f;
    public float delayFlash = 0.2f;
    public float flashTimeLeft;
    public int idImage;

    public override void StartTut()
    {
        // With useCircle on and delayEvent not 0, the base routine raises the end event too.
        // Whichever comes first clears the listeners, so the other reaches nobody.
        base.StartTut();
        idImage = 0;
        foreach (var shape in listObTut)
            shape.SetActive(false);
        if (textCount != null)
            textCount.GameObject.SetActive(true);
        StartCoroutine(FlashShapeRoutine());
    }

    private IEnumerator FlashShapeRoutine()
    {
        if (idImage >= listObTut.Count)
        {
            yield return new WaitForSeconds(1f);
            InvokeEndEvent();
            yield break;
        }
        flashTimeLeft = timeShow;
        if (textCount != null)
            textCount.Text = (idImage + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var shape = listObTut[idImage];
        // Shapes start hidden, so an even number of toggles leaves one hidden and an odd number
        // leaves it shown: 1 s at 0.25 s gives four, ending hidden. delayFlash must be above 0 or
        // the loop never ends.
        while (flashTimeLeft > 0f)
        {
            shape.SetActive(!shape.ActiveSelf);
            yield return new WaitForSeconds(delayFlash);
            flashTimeLeft -= delayFlash;
        }
        idImage++;
        if (idImage < listObTut.Count)
        {
            StartCoroutine(FlashShapeRoutine());
            yield break;
        }
        yield return new WaitForSeconds(1f);
        InvokeEndEvent();
    }
}
