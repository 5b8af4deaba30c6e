/*
 * Sequences the quiz with timed coroutines: the first question, the right and wrong answers, the
 * explanation and the move to the next question or the win. A right answer advances
 * idCurrentQuestion, plays the explanation if there is one, and then reaches NextQuestionRoutine
 * or Win. PlayExplanation, Expect and EndExplanation share pendingExplanationEnd and
 * explanationGuard, so a continuation runs once whether the explanation or the time limit ends it.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The timed routines of the answer flow.</summary>
public sealed partial class ClassManager
{
    /// <summary>
    /// Seconds an explanation may take; a longer one is overtaken by the quiz while it still plays.
    /// </summary>
    public const float ExplanationBound = 30f;

    /// <summary>The explanation playing and the continuation waiting for its end, so a late or repeated end runs it once.</summary>
    [NonSerialized]
    private Action? pendingExplanationEnd;

    [NonSerialized]
    private Coroutine? explanationGuard;

    /// <summary>
    /// Missing level data counts as an empty list, so comparing an index with this also protects
    /// the dataClass! accesses.
    /// </summary>
    private int QuestionCount => dataClass != null ? dataClass.listQuestion.Count : 0;

    private IEnumerator StartGameRoutine()
    {
        // The waits below run on scaled time and would not elapse while the game is still paused.
        TimeScales.Resume();
        if (QuestionCount == 0)
            yield break;
        currentQuestion = dataClass!.listQuestion[idCurrentQuestion];
        SetupAnswerButtons();
        yield return new WaitForSeconds(0.5f);
        CreateQuestion(currentQuestion);
        yield return new WaitForSeconds(3f);
        if (Preferences.GetInt(FirstPlayKey, 0) == 0)
        {
            // Stored before the tutorial starts, so leaving halfway through does not make it play
            // again.
            Preferences.SetInt(FirstPlayKey, 1);
            if (tutClass != null)
                tutClass.StartTut();
        }
    }

    private IEnumerator AnswerTrueRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        // From here the index names the next question while currentQuestion is still the answered
        // one, whose explanation is needed below. With 3 questions, the last right answer makes it
        // 3, equal to QuestionCount, and leads to the win.
        idCurrentQuestion++;
        if (student != null)
            student.LookCam();
        yield return new WaitForSeconds(1.5f);
        var explained = currentQuestion != null && currentQuestion.tut != null;
        if (idCurrentQuestion < QuestionCount)
        {
            if (explained)
            {
                PlayExplanation(OnExplanationEnd);
                yield break;
            }
            yield return new WaitForSeconds(2f);
            StartCoroutine(NextQuestionRoutine());
        }
        else if (explained)
        {
            PlayExplanation(OnLastExplanationEnd);
        }
        else
        {
            Win();
        }
    }

    private void OnExplanationEnd() => StartCoroutine(AfterExplanationRoutine(false));

    private void OnLastExplanationEnd() => StartCoroutine(AfterExplanationRoutine(true));

    /// <summary>
    /// Shared ending of both explanation callbacks: the celebration is the same, and win decides
    /// between the win screen and the next question.
    /// </summary>
    private IEnumerator AfterExplanationRoutine(bool win)
    {
        yield return new WaitForSeconds(0.5f);
        if (board != null && board.fxAnswerTrue != null)
            board.fxAnswerTrue.Play();
        if (enemy != null)
            enemy.AnswerTrue();
        yield return new WaitForSeconds(2f);
        if (win)
        {
            Win();
            yield break;
        }
        if (board != null)
            board.OffQuestion();
        // Gives the fade started by OffQuestion time to finish before the next question is drawn
        // on the same board.
        yield return new WaitForSeconds(3f);
        StartCoroutine(NextQuestionRoutine());
    }

    private void Win()
    {
        currentStatus = GameStatus.win;
        if (gui != null)
            gui.Func_ShowWinAlert(maxLevel);
    }

    /// <summary>The banner, then the next question in place of the last one; past the end of the list it wins instead.</summary>
    private IEnumerator NextQuestionRoutine()
    {
        if (idCurrentQuestion >= QuestionCount)
        {
            Win();
            yield break;
        }
        if (waveUI != null)
            waveUI.ShowQuestion(idCurrentQuestion + 1);
        // Matches the banner's own 1.5 s, so the old question is replaced as the banner goes away.
        yield return new WaitForSeconds(1.5f);
        if (currentQuestion != null)
            Destroy(currentQuestion.GameObject);
        currentQuestion = dataClass!.listQuestion[idCurrentQuestion];
        SetupAnswerButtons();
        CreateQuestion(currentQuestion);
        // Gives the player back the control that submitting an answer took away.
        if (student != null)
            student.ResetCam();
    }

    private IEnumerator AnswerFalseRoutine()
    {
        currentStatus = GameStatus.lose;
        if (student != null && student.prepareAnswer != null)
            student.prepareAnswer.AnswerFalse();
        if (student != null)
            student.LookCam();
        yield return new WaitForSeconds(1.5f);
        var timeMove = enemy != null ? enemy.timeMove : 0f;
        var timeScare = enemy != null ? enemy.timeScare : 0f;
        if (enemy != null)
            enemy.MoveToScrare();
        if (board != null)
            board.ResetColor();
        // Board and question vanish 0.1 s before the monster arrives. Without an enemy timeMove is
        // 0, and Max keeps the wait from going negative.
        yield return new WaitForSeconds(Math.Max(0f, timeMove - 0.1f));
        if (board != null)
            board.AnswerFail(false);
        if (currentQuestion != null)
            currentQuestion.GameObject.SetActive(false);
        // Counted from this point, not from the start: with timeMove 1 and timeScare 0.3 the call
        // comes 1.5 + 0.9 + 1.3 = 3.7 s after the routine began.
        Invoke(nameof(CallRevival), timeMove + timeScare);
    }

    /// <summary>
    /// Plays the question's explanation and runs <paramref name="callback"/> once when it ends; an explanation that
    /// never ends (or an empty path) is given up after <see cref="ExplanationBound"/> seconds or at once.
    /// </summary>
    public void PlayExplanation(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var tut = currentQuestion != null ? currentQuestion.tut : null;
        var explanation = tut != null ? tut.GetComponent<TutBase>() : null;
        var path = tut != null ? tut.GetComponent<PosTutData>() : null;
        if (explanation != null)
        {
            explanation.GameObject.SetActive(true);
            // The callback is registered before StartTut, so even an explanation that ends
            // immediately finds it waiting.
            Expect(callback);
            explanation.eventEnd.AddListener(EndExplanation);
            explanation.StartTut();
        }
        else if (path != null && tutFindWay != null && path.allPos.Length > 0)
        {
            Expect(callback);
            tutFindWay.eventEnd.AddListener(EndExplanation);
            tutFindWay.StartTut(path);
        }
        else if (idCurrentQuestion < QuestionCount)
        {
            StartCoroutine(NextQuestionRoutine());
        }
        else
        {
            Win();
        }
    }

    private void Expect(Action callback)
    {
        pendingExplanationEnd = callback;
        // A guard left from an earlier explanation would end the new one too soon, so it is
        // stopped first.
        if (explanationGuard != null)
            StopCoroutine(explanationGuard);
        explanationGuard = StartCoroutine(ExplanationGuardRoutine());
    }

    private IEnumerator ExplanationGuardRoutine()
    {
        yield return new WaitForSeconds(ExplanationBound);
        // Cleared first so that EndExplanation does not try to stop the coroutine it is being
        // called from.
        explanationGuard = null;
        if (pendingExplanationEnd != null)
            Debug.LogWarning("The explanation never ended; the quiz goes on");
        EndExplanation();
    }

    private void EndExplanation()
    {
        var callback = pendingExplanationEnd;
        // Emptied before the callback runs, so a second end finds null and does nothing, and a
        // continuation registered by the callback itself is not wiped.
        pendingExplanationEnd = null;
        if (explanationGuard != null)
        {
            StopCoroutine(explanationGuard);
            explanationGuard = null;
        }
        callback?.Invoke();
    }

    /// <summary>
    /// The target returns to the pool after the delay, so the caller must not go on using it past
    /// that time.
    /// </summary>
    private IEnumerator DelayRecycleRoutine(GameObject target, float delay)
    {
        yield return new WaitForSeconds(delay);
        ObPooling.Recycle(target);
    }
}
