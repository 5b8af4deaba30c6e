using System.Collections;

namespace MonsterChase.Game;

/// <summary>The loading panels' bar: fills by a fiftieth every 0.02 s of game time, then holds full for a moment.</summary>
internal static class LoadingBarFill
{
    public const float Step = 0.02f;
    public const float Hold = 0.8f;

    public static IEnumerator Run(ProgressBar? progressBar)
    {
        var bar = progressBar != null ? progressBar.image : null;
        var value = 0f;
        while (value < 1f)
        {
            value += Step;
            if (bar != null)
                bar.FillAmount = value;
            yield return new WaitForSeconds(Step);
        }
        yield return new WaitForSeconds(Hold);
        if (bar != null)
            bar.FillAmount = 1f;
    }
}
